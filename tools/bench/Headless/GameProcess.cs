using System.Diagnostics;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>The real executable, running on a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly VirtualDisplay? display;
    readonly Task<string> errors;

    /// <summary>What the log said after the first frame, each line with when it was read, by the stopwatch's timestamp.</summary>
    readonly List<(string Line, long Read)> later = [];

    Task? following;

    /// <param name="display">Null for a machine without one.</param>
    /// <param name="dataHome">The game's data folder is "Vermilion" inside it.</param>
    /// <param name="command">The executable and its arguments; the game beside this program unless given.</param>
    public GameProcess(VirtualDisplay? display, string dataHome, string[]? command = null, params (string Name, string Value)[] environment)
    {
        this.display = display;
        command ??= [Path.Combine(AppContext.BaseDirectory, "Vermilion")];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null, ["XDG_DATA_HOME"] = dataHome,
                ["LC_ALL"] = "C.UTF-8", ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;

        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>What the log said up to the first frame.</summary>
    public List<string> Said { get; } = [];

    /// <summary>What the log has said so far, as it is read: up to the first frame, and after it once it is followed.</summary>
    public string[] Log
    {
        get
        {
            lock (later) return [.. Said, .. later.Select(said => said.Line)];
        }
    }

    /// <summary>
    /// When the log was read saying a line that begins so, after the first so many lines and the first frame, by the
    /// stopwatch's timestamp; null if it has not said one.
    /// </summary>
    public long? WhenSaid(string start, int after)
    {
        lock (later)
            return later.Skip(Math.Max(0, after - Said.Count)).Where(said => said.Line.StartsWith(start, StringComparison.Ordinal))
                .Select(said => (long?)said.Read).FirstOrDefault();
    }

    /// <summary>Reads on, in the background, what the log says after the first frame.</summary>
    public void FollowLog() => following ??= Task.Run(() =>
    {
        while (Process.StandardOutput.ReadLine() is { } line)
            lock (later) later.Add((line, Stopwatch.GetTimestamp()));
    });

    VirtualDisplay Display => display ?? throw new InvalidOperationException("There is no display.");

    /// <summary>Reads the log until it says that the first frame is up.</summary>
    public void WaitForFirstFrame()
    {
        while (Process.StandardOutput.ReadLine() is var line and not Desktop.Window.FirstFrameLine)
        {
            if (line is null) throw new InvalidOperationException($"The game exited before its first frame: {errors.Result}");
            Said.Add(line);
        }
    }

    /// <summary>Waits for the window, and gives it the keyboard as a window manager would.</summary>
    public void WaitForWindow()
    {
        WaitForFirstFrame();
        var window = "";
        WaitUntil(() => (window = Display.Xdotool("search", "--onlyvisible", "--pid", Process.Id.Text())) != "", "the window");
        Display.Xdotool("windowfocus", "--sync", window);
    }

    /// <summary>Waits for something that the game should bring about, and fails if it dies or takes a minute.</summary>
    public void WaitUntil(Func<bool> done, string what)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(20))
        {
            if (Process.HasExited) throw new InvalidOperationException($"The game exited while waiting for {what}: {errors.Result}");
            if (waited.Elapsed > Patience) throw new TimeoutException($"Gave up waiting for {what}.");
        }
    }

    /// <summary>
    /// Waits until the game has dealt with everything it was given and sleeps. Typing waits for this: the X server maps each
    /// character to a key only for a moment, so a key that a busy game reads late comes out as some other key.
    /// </summary>
    public void WaitUntilIdle()
    {
        var still = TimeSpan.FromMilliseconds(2);
        var last = Worked();
        for (var (waited, calm) = (Stopwatch.StartNew(), 0); calm < 3; last = Worked())
        {
            Thread.Sleep(50);
            calm = Worked() - last < still ? calm + 1 : 0;
            if (waited.Elapsed > Patience) throw new TimeoutException("The game never settled.");
        }

        TimeSpan Worked()
        {
            Process.Refresh();
            return Process.HasExited ? throw new InvalidOperationException($"The game exited while busy: {errors.Result}") : Process.TotalProcessorTime;
        }
    }

    public (int ExitCode, string Errors) WaitForExit() =>
        Process.WaitForExit(Patience) ? (Process.ExitCode, errors.Result) : throw new TimeoutException("The game did not exit.");

    /// <summary>Clicks the points one after another, without waiting for the game.</summary>
    public void Click(params Point[] points) => Display.Xdotool([.. points.SelectMany(point =>
    {
        var pixel = Viewport.Fit(Desktop.Window.OpeningWidth, Desktop.Window.OpeningHeight).ToPixels(new(point.X, point.Y, 0, 0));
        return new[] { "mousemove", ((int)pixel.X).Text(), ((int)pixel.Y).Text(), "mousedown", "1", "mouseup", "1" };
    })]);

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
