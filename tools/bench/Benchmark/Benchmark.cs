/*
 * Measures start-up time and idle load from outside, by launching published programs on a virtual
 * display, and passes on the figures that the in-window run prints. Run publishes both programs
 * into a temporary folder, which also serves them as home, and goes through the three measurements
 * in turn. Report, Percentile and Milliseconds are shared with the in-window measurements. A
 * missed target is only printed, while a failed publish or in-window run raises an exception.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>Publishes the game and this program, and measures both as a player would run them, on a virtual display.</summary>
public static class Benchmark
{
    const int Starts = 15;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3), Idling = TimeSpan.FromSeconds(20);

    public static void Run()
    {
        var work = Directory.CreateTempSubdirectory("vermilion-bench-").FullName;
        try
        {
            Console.WriteLine("Publishing…");
            var game = Path.Combine(Publish("src/desktop", work), "Vermilion");
            var bench = Path.Combine(Publish("tools/bench", work), "Vermilion.Bench");

            using var display = new VirtualDisplay();
            MeasureStart(display, work, [game], [bench, "bare"]);
            MeasureIdle(display, work, [game]);

            // The output is read to its end before the exit is awaited, so the program cannot
            // stall on a full output pipe.
            using var inWindow = new GameProcess(display, work, [bench, "in-window"]);
            while (inWindow.Process.StandardOutput.ReadLine() is { } line) Console.WriteLine(line);
            if (inWindow.WaitForExit() is { ExitCode: not 0 } failure) throw new InvalidOperationException(failure.Errors);
        }
        finally
        {
            // The processes and the display are disposed of on leaving the try block, before their
            // folder goes.
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>Prints a figure beside its target.</summary>
    public static void Report(string what, double figure, string unit, double? atMost = null) =>
        Console.WriteLine(
            $"{what,-72}{figure,8:F2} {unit,-3}" + (atMost is { } target ? $" target {target}: {(figure <= target ? "met" : "MISSED")}" : ""));

    /// <summary>
    /// Takes the value at the nearest rank: of 15 times the median is the 8th (7.5 rounded up), and
    /// of 100 the 99th percentile is the second slowest. An empty sequence throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> times, int percent)
    {
        var sorted = times.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The two take turns, so that whatever else the machine is doing falls on both alike.</summary>
    static void MeasureStart(VirtualDisplay display, string home, string[] game, string[] bare)
    {
        // ToList runs the launches once; without it each of the two medians would start the
        // programs all over again.
        var times = Enumerable.Range(0, Starts).Select(_ => (Bare: TimeToFirstFrame(bare), Game: TimeToFirstFrame(game))).ToList();
        var (bareTime, gameTime) = (times.Select(time => time.Bare).Percentile(50), times.Select(time => time.Game).Percentile(50));
        Report("start to first frame, bare window (median)", bareTime, "ms");
        Report("start to first frame, the game (median)", gameTime, "ms");
        Report("  the game against the bare window", gameTime / bareTime, "×", 1.5);

        double TimeToFirstFrame(string[] command)
        {
            var start = Stopwatch.GetTimestamp();
            using var process = new GameProcess(display, home, command);
            process.WaitForFirstFrame();
            // The time is read before the process is disposed of, so closing it is not counted.
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>SDL's dummy driver takes sound at the pace of a real device. The music begins with the first tap.</summary>
    static void MeasureIdle(VirtualDisplay display, string home, string[] command)
    {
        using var game = new GameProcess(display, home, command, ("SDL_AUDIO_DRIVER", "dummy"));
        game.WaitForWindow();
        Report("idle and silent, share of a core", ShareOfCore(), "%", 1);
        game.Click(new Point(10, 10));
        Report("idle with music, share of a core", ShareOfCore(), "%", 3);

        // Processor time over wall time, after the start-up work has had time to settle: 0.2
        // seconds in 20 are 1 %. Work on several threads adds up.
        double ShareOfCore()
        {
            Thread.Sleep(Settling);
            var before = game.Process.TotalProcessorTime;
            Thread.Sleep(Idling);
            return 100 * (game.Process.TotalProcessorTime - before) / Idling;
        }
    }

    /// <summary>Publishes a project for a system, Linux on this machine's processor unless told, and returns the folder.</summary>
    public static string Publish(string project, string work, string? system = null)
    {
        // The path of the repository is stored in the assembly's metadata under this key, and
        // Single throws if it is missing.
        var repository = typeof(Benchmark).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "Repository").Value!;
        var output = Path.Combine(work, Path.GetFileName(project));
        // An X64 processor gives linux-x64.
        system ??= "linux-" + RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();
        using var dotnet = Process.Start("dotnet",
            ["publish", Path.Combine(repository, project), "--runtime", system, "--output", output, "--verbosity", "quiet"]);
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0 ? output : throw new InvalidOperationException($"Could not publish {project}.");
    }
}
