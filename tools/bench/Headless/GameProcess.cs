using System.Diagnostics;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>A private X server for running the real executable, with a hand to click and type on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    public VirtualDisplay()
    {
        // Given a descriptor, Xvfb picks a free display and writes its number there once it is ready.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x768x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
            RedirectStandardOutput = true,
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Type(string text) => Xdotool("type", "--delay", "300", text);

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}

/// <summary>The real executable, running on a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly VirtualDisplay? display;
    readonly Task<string> errors;

    /// <param name="display">Null for a machine without one.</param>
    /// <param name="dataHome">The game's data folder is "Vermilion" inside it.</param>
    /// <param name="folder">Where the executable is; beside this program unless given.</param>
    public GameProcess(VirtualDisplay? display, string dataHome, string? folder = null, params (string Name, string Value)[] environment)
    {
        this.display = display;
        var start = new ProcessStartInfo(Path.Combine(folder ?? AppContext.BaseDirectory, "Vermilion"))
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
        Process.BeginOutputReadLine();
        errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    VirtualDisplay Display => display ?? throw new InvalidOperationException("There is no display.");

    /// <summary>Waits for the window, and gives it the keyboard as a window manager would.</summary>
    public void WaitForWindow()
    {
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

    public (int ExitCode, string Errors) WaitForExit() =>
        Process.WaitForExit(Patience) ? (Process.ExitCode, errors.Result) : throw new TimeoutException("The game did not exit.");

    public void Click(Point point)
    {
        var pixel = Viewport.Fit(Desktop.Window.OpeningWidth, Desktop.Window.OpeningHeight).ToPixels(new(point.X, point.Y, 0, 0));
        Display.Xdotool("mousemove", ((int)pixel.X).Text(), ((int)pixel.Y).Text(), "click", "1");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
