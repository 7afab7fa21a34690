using System.Diagnostics;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>
/// An input method daemon on a session bus of its own, serving the programs of a virtual display as a Linux desktop's
/// would. Its settings live in a folder of its own, which goes with it. It can be restarted, and stopped for a while, as
/// a daemon that crashes or hangs is.
/// </summary>
public abstract class InputMethod : IDisposable
{
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>How many of the daemon's last lines are kept, to tell why it ended.</summary>
    const int LinesKept = 12;

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vermilion-im-");
    readonly List<Process> processes = [];
    readonly Queue<string> lastSaid = new();

    /// <param name="server">What XMODIFIERS names it by.</param>
    /// <param name="wayland">
    /// The Wayland display that the session names, for a daemon and programs in a Wayland session whose windows are X's all
    /// the same, as on a desktop whose compositor SDL cannot draw on; null for an X session.
    /// </param>
    protected InputMethod(VirtualDisplay display, string server, string? wayland)
    {
        // A program finds IBus's own bus by the file that IBus leaves in the settings folder.
        (Display, Wayland) = (display, wayland);
        Environment = [("DISPLAY", display.Name), ("XDG_CONFIG_HOME", home.FullName),
            .. wayland is null ? [] : new[] { ("XDG_SESSION_TYPE", "wayland"), ("WAYLAND_DISPLAY", wayland) }];
        try
        {
            var bus = Start("dbus-daemon", "--session", "--nofork", "--print-address=1");
            Bus = bus.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The session bus did not start.");
            Environment = [.. Environment, ("DBUS_SESSION_BUS_ADDRESS", Bus), ("XMODIFIERS", "@im=" + server)];
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>What a program needs to reach the daemon.</summary>
    public (string Name, string Value)[] Environment { get; }

    /// <summary>The daemon's name in the game's log.</summary>
    public abstract string Name { get; }

    /// <summary>The bus that a program reaches the daemon on now.</summary>
    public abstract string Address { get; }

    /// <summary>How a program finds that bus, for the trial's report.</summary>
    public abstract string FoundBy { get; }

    /// <summary>The Wayland display that the session names; null in an X session.</summary>
    public string? Wayland { get; }

    protected VirtualDisplay Display { get; }

    /// <summary>The session bus.</summary>
    protected string Bus { get; }

    /// <summary>The daemon's settings folder, its home for whatever it reads and writes.</summary>
    protected string Home => home.FullName;

    /// <summary>The daemon's own process, which a restart replaces.</summary>
    protected Process? Daemon { get; set; }

    /// <summary>Null while the daemon runs; once it has ended of itself, how it ended and the last that it said.</summary>
    public string[]? Ending
    {
        get
        {
            if (Daemon is not { HasExited: true } daemon) return null;
            lock (lastSaid) return [$"{Name} ended with {daemon.ExitCode}, saying last:", .. lastSaid];
        }
    }

    /// <summary>
    /// Ends the daemon and starts another in its place, which serves once this returns, and tells how long after this began
    /// the new one served: a program may find it from then on, before this returns.
    /// </summary>
    public abstract TimeSpan Restart();

    /// <summary>Stops the daemon where it is, as a debugger or a starved machine does: it hears nothing and says nothing.</summary>
    public void Stop() => Signal("STOP");

    /// <summary>Lets a stopped daemon go on, with whatever was said to it meanwhile.</summary>
    public void Continue() => Signal("CONT");

    /// <summary>Runs a command of the daemon's and returns what it printed.</summary>
    protected string Run(string program, params string[] arguments)
    {
        using var command = Process.Start(Command(program, arguments))!;
        _ = command.StandardError.ReadToEndAsync();
        var output = command.StandardOutput.ReadToEndAsync();
        if (!command.WaitForExit(Patience)) command.Kill();
        return output.Result.Trim();
    }

    /// <summary>Starts a process that lasts as long as this. The services that the bus starts write to its error stream.</summary>
    protected Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(Command(program, arguments))!;
        processes.Add(process);
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Keeps the last lines that the daemon writes, on either stream, which it writes its log to.</summary>
    protected void Hear(Process daemon)
    {
        daemon.OutputDataReceived += Keep;
        daemon.ErrorDataReceived += Keep;
        daemon.BeginOutputReadLine();

        void Keep(object sender, DataReceivedEventArgs said)
        {
            if (said.Data is not { Length: > 0 } line) return;
            lock (lastSaid)
            {
                if (lastSaid.Count == LinesKept) lastSaid.Dequeue();
                lastSaid.Enqueue(line);
            }
        }
    }

    /// <summary>Ends a process that this started, and forgets it.</summary>
    protected void End(Process process)
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        processes.Remove(process);
        process.Dispose();
    }

    void Signal(string signal)
    {
        var daemon = Daemon ?? throw new InvalidOperationException($"{Name} has no process to signal.");
        using var kill = Process.Start("kill", ["-" + signal, daemon.Id.Text()]);
        kill.WaitForExit();
        if (kill.ExitCode != 0) throw new InvalidOperationException($"{Name} could not be sent SIG{signal}.");
    }

    /// <summary>
    /// Keeps the daemon's data, and the accessibility bus that its toolkit would look for, to itself. It serves the virtual
    /// display alone: a Wayland display of the desktop that the trial runs on is not named to it, nor the folder where its
    /// socket is.
    /// </summary>
    ProcessStartInfo Command(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["WAYLAND_DISPLAY"], start.Environment["XDG_RUNTIME_DIR"]) = (null, null);
        foreach (var (name, value) in Environment) start.Environment[name] = value;
        (start.Environment["XDG_CACHE_HOME"], start.Environment["XDG_DATA_HOME"], start.Environment["NO_AT_BRIDGE"]) = (Home, Home, "1");
        return start;
    }

    /// <summary>The daemon first, then the bus, each with whatever it started.</summary>
    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
        processes.Clear();
        home.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}

/// <summary>
/// IBus with one engine, serving through XIM and on its own bus, whose address it writes into a file named for the display.
/// In a Wayland session it names one for the Wayland display, and perhaps another for the X display: only the first is
/// kept, as on a desktop whose IBus started before the X server that serves the older programs.
/// </summary>
public sealed class IbusDaemon : InputMethod
{
    readonly string engine;

    public IbusDaemon(VirtualDisplay display, string engine, string? wayland = null) : base(display, "ibus", wayland)
    {
        this.engine = engine;
        try
        {
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public override string Name => "IBus";

    public override string Address => File.ReadAllLines(AddressFile).Select(line => line.Split('=', 2)).First(pair => pair[0] == "IBUS_ADDRESS")[1];

    public override string FoundBy => $"its file …{Path.GetFileName(AddressFile)[^$"-unix-{Session}".Length..]}{(AddressFiles.Count() == 1 ? ", the only one" : "")}";

    /// <summary>The display that the daemon names its file for: the Wayland one in a Wayland session, else the X one by its number.</summary>
    string Session => Wayland ?? Display.Name.TrimStart(':');

    /// <summary>The files that IBus writes its address into, each named for the machine and a display; its cache of engines is beside them.</summary>
    IEnumerable<string> AddressFiles => Directory.EnumerateFiles(Path.Combine(Home, "ibus", "bus"), "*-unix-*");

    /// <summary>The file that IBus writes for the session.</summary>
    string AddressFile => AddressFiles.FirstOrDefault(file => file.EndsWith($"-unix-{Session}", StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"IBus wrote no file for the display {Session}.");

    /// <summary>
    /// Kills the daemon, as a crash ends it, and starts another: its bus has a new address, which it writes anew. A program
    /// finds it by that file, so it serves from the moment that the file was written.
    /// </summary>
    public override TimeSpan Restart()
    {
        var began = DateTime.UtcNow;
        End(Daemon!);
        Launch();
        return File.GetLastWriteTimeUtc(AddressFile) - began;
    }

    void Launch()
    {
        var daemon = Daemon = Start("ibus-daemon", "--xim", "--panel=disable", "--replace");
        Hear(daemon);

        // Some engines are taken while the command still reports a failure, so the daemon is asked which one it has.
        for (var waited = Stopwatch.StartNew(); Run("ibus", "engine") != engine; Thread.Sleep(200))
        {
            if (daemon.HasExited || waited.Elapsed > Patience) throw new InvalidOperationException($"IBus would not take the engine {engine}.");
            Run("ibus", "engine", engine);
        }

        var kept = AddressFile;
        if (Wayland is not null)
            foreach (var file in AddressFiles.Where(file => file != kept).ToList()) File.Delete(file);
    }
}
