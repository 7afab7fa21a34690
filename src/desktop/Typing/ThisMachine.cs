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

    public IDisposable? Watch(string folder, Action<string> written)
    {
        try
        {
            var watcher = new FileSystemWatcher(folder) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
            watcher.Created += (_, file) => written(file.Name ?? "");
            watcher.Changed += (_, file) => written(file.Name ?? "");
            watcher.Renamed += (_, file) => written(file.Name ?? "");
            watcher.EnableRaisingEvents = true;
            return watcher;
        }
        catch (ArgumentException)
        {
            // There is no such folder, or it went as it was watched.
            return null;
        }
    }
}
