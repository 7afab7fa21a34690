using System.Diagnostics;

namespace Vermilion.Bench;

/// <summary>
/// An IBus daemon with one engine, on a session bus of its own, serving the programs of a virtual display through XIM as a
/// Linux desktop would. Its settings live in a folder of its own, which goes with it.
/// </summary>
public sealed class InputMethod : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vermilion-ibus-");
    readonly List<Process> processes = [];

    public InputMethod(VirtualDisplay display, string engine)
    {
        Environment = [("DISPLAY", display.Name), ("XDG_CONFIG_HOME", home.FullName), ("XDG_CACHE_HOME", home.FullName), ("NO_AT_BRIDGE", "1")];
        try
        {
            var bus = Start("dbus-daemon", "--session", "--nofork", "--print-address=1");
            var address = bus.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The session bus did not start.");
            Environment = [.. Environment, ("DBUS_SESSION_BUS_ADDRESS", address), ("XMODIFIERS", "@im=ibus")];

            var daemon = Start("ibus-daemon", "--xim", "--panel=disable", "--replace");
            daemon.BeginOutputReadLine();

            // Some engines are taken while the command still reports a failure, so the daemon is asked which one it has.
            for (var waited = Stopwatch.StartNew(); Ibus("engine") != engine; Thread.Sleep(200))
            {
                if (daemon.HasExited || waited.Elapsed > Patience) throw new InvalidOperationException($"IBus would not take the engine {engine}.");
                Ibus("engine", engine);
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>What a program needs to reach the daemon.</summary>
    public (string Name, string Value)[] Environment { get; }

    /// <summary>Runs the IBus command and returns what it printed.</summary>
    string Ibus(params string[] arguments)
    {
        using var command = Process.Start(Command("ibus", arguments))!;
        _ = command.StandardError.ReadToEndAsync();
        var output = command.StandardOutput.ReadToEndAsync();
        if (!command.WaitForExit(Patience)) command.Kill();
        return output.Result.Trim();
    }

    /// <summary>Starts a process that lasts as long as this. The services that the bus starts write to its error stream.</summary>
    Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(Command(program, arguments))!;
        processes.Add(process);
        process.BeginErrorReadLine();
        return process;
    }

    ProcessStartInfo Command(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Environment) start.Environment[name] = value;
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
    }
}
