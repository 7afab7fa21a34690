using System.Diagnostics;

namespace Vermilion.Bench;

/// <summary>
/// An input method daemon on a session bus of its own, serving the programs of a virtual display as a Linux desktop's
/// would. Its settings live in a folder of its own, which goes with it.
/// </summary>
public abstract class InputMethod : IDisposable
{
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vermilion-im-");
    readonly List<Process> processes = [];

    /// <param name="server">What XMODIFIERS names it by.</param>
    protected InputMethod(VirtualDisplay display, string server)
    {
        // A program finds IBus's own bus by the file that IBus leaves in the settings folder.
        Environment = [("DISPLAY", display.Name), ("XDG_CONFIG_HOME", home.FullName)];
        try
        {
            var bus = Start("dbus-daemon", "--session", "--nofork", "--print-address=1");
            var address = bus.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The session bus did not start.");
            Environment = [.. Environment, ("DBUS_SESSION_BUS_ADDRESS", address), ("XMODIFIERS", "@im=" + server)];
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>What a program needs to reach the daemon.</summary>
    public (string Name, string Value)[] Environment { get; }

    /// <summary>The daemon's settings folder, its home for whatever it reads and writes.</summary>
    protected string Home => home.FullName;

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

    /// <summary>Keeps the daemon's data, and the accessibility bus that its toolkit would look for, to itself.</summary>
    ProcessStartInfo Command(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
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

/// <summary>IBus with one engine, serving through XIM and on its own bus.</summary>
public sealed class IbusDaemon : InputMethod
{
    public IbusDaemon(VirtualDisplay display, string engine) : base(display, "ibus")
    {
        try
        {
            var daemon = Start("ibus-daemon", "--xim", "--panel=disable", "--replace");
            daemon.BeginOutputReadLine();

            // Some engines are taken while the command still reports a failure, so the daemon is asked which one it has.
            for (var waited = Stopwatch.StartNew(); Run("ibus", "engine") != engine; Thread.Sleep(200))
            {
                if (daemon.HasExited || waited.Elapsed > Patience) throw new InvalidOperationException($"IBus would not take the engine {engine}.");
                Run("ibus", "engine", engine);
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
