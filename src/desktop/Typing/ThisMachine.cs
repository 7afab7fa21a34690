namespace Vermilion.Desktop.Typing;

/// <summary>This machine, as far as finding an input method's daemon goes.</summary>
sealed class ThisMachine : Daemon.IMachine
{
    public string? Variable(string name) => Environment.GetEnvironmentVariable(name);

    public string? Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public bool Exists(string path) => File.Exists(path);

    /// <summary>Where the system lists no processes to look in, a process is taken to live.</summary>
    public bool IsRunning(int process) => !Directory.Exists("/proc/self") || Directory.Exists($"/proc/{process}");

    /// <summary>A process's environment as it was started with, which the system shows only to its own user.</summary>
    public IEnumerable<Func<string, string?>> EnvironmentsOf(string program) =>
        from process in Directory.Exists("/proc/self") ? Directory.EnumerateDirectories("/proc") : []
        where char.IsAsciiDigit(process[^1]) && Read(Path.Combine(process, "comm"))?.Trim() == program
        let environment = Read(Path.Combine(process, "environ"))
        where environment is not null
        let variables = environment.Split('\0').Select(pair => pair.Split('=', 2)).Where(pair => pair.Length == 2).DistinctBy(pair => pair[0])
            .ToDictionary(pair => pair[0], pair => pair[1])
        select (Func<string, string?>)variables.GetValueOrDefault;

    public bool HasOwner(string bus, string name) => BusName.HasOwner(bus, name, Daemon.TimeToAsk);

    /// <summary>Null too where the system will watch no more folders for this user: the daemon is then sought from time to time alone.</summary>
    public IDisposable? Watch(string folder, Action<string> written)
    {
        FileSystemWatcher? watcher = null;
        try
        {
            watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
            watcher.Created += Written;
            watcher.Changed += Written;
            watcher.Renamed += Written;
            watcher.EnableRaisingEvents = true;
            return watcher;
        }
        catch (Exception failure) when (failure is ArgumentException or IOException)
        {
            // There is no such folder, it went as it was watched, or the user's watches are all taken.
            watcher?.Dispose();
            return null;
        }

        void Written(object sender, FileSystemEventArgs file) => written(file.Name ?? "");
    }
}
