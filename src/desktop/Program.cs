using System.Text;
using Vermilion.Art;
using Vermilion.Content;
using Vermilion.Desktop.Typing;
using Vermilion.Platform;
using Vermilion.Screens;

namespace Vermilion.Desktop;

public static class Program
{
    /// <summary>What the log says before the family that the game writes in, and before the characters that it had no glyph for.</summary>
    public const string WritingInLine = "Writing in ", BoxesLine = "Drawn as boxes, for want of a font that has them: ";

    [STAThread]
    static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception e) when (e is StartupException or ContentException)
        {
            Complain(e.Message);
            return 1;
        }
    }

    static void Play()
    {
        var log = new ConsoleLog();

        // Which input method's daemon to reach is known by the time the window opens, without holding up what comes before.
        var naming = Task.Run(() => OperatingSystem.IsLinux() ? Daemon.Named(new ThisMachine(), log) : null);
        using var claim = DataFolder.Open().Claim(log);
        if (claim.HeldElsewhere) throw new StartupException("遊戲已在執行中。 The game is already running.");
        var folder = claim.Folder;

        var clock = new SystemClock();
        var stage = new Stage(new LetteringMetrics());
        var scheduler = new Scheduler(clock);
        using var painter = new StagePainter(stage);
        var audio = new SdlAudio(log);

        // The title and the icon are painted, the font found and the content read while the window opens.
        var title = Task.Run(() => painter.Prepare(Backgrounds.Title, Window.OpeningWidth, Window.OpeningHeight));
        var loading = Task.Run(LoadGame);
        var icon = Task.Run(() => Album.Find("Img/Icon")!.Render(2));
        var background = Task.WhenAll(Task.Run(() => RequireFont(log)), loading, title, icon);
        try
        {
            var daemon = naming.Result;
            using var window = new Window(daemon?.Module);
            window.Present((canvas, _, _) => canvas.Clear(Palette.Silk));
            background.GetAwaiter().GetResult();
            using (icon.Result) window.SetIcon(icon.Result);

            var loop = new GameLoop(window, stage, scheduler, painter, daemon?.Serving(window.Driver), clock, log);
            loop.PaintIfNeeded();
            log.Write(Window.FirstFrameLine);
            loop.ReachInputMethod();

            background = Task.Run(Album.WarmUp);
            using (audio.Start()) loop.Run();
            if (Lettering.Missing is { Count: > 0 } missing)
                log.Write(BoxesLine + string.Join(' ', missing.Select(Named)));
        }
        finally
        {
            // Whatever went wrong, nothing may still be painting or writing as the process ends.
            Task.WaitAny(background);
            if (loading.IsCompletedSuccessfully) loading.Result.Close();
        }

        UIControl LoadGame()
        {
            var raw = new RawData(RawData.rawPath);
            var adverts = new HouseAdvert(raw, stage, scheduler);
            return UIControl.Launch(raw, new(
                stage, scheduler, ResourceFolder.BesideExecutable, folder, clock, new FreshChance(), log, audio, adverts, GameLoop.Quit));
        }
    }

    static void RequireFont(ILog log)
    {
        if (!Lettering.IsAvailable)
            throw new StartupException("找不到中文字型。 No Chinese font is installed. LXGW WenKai suits the game best (on Debian: fonts-lxgw-wenkai).");
        log.Write(WritingInLine + Lettering.FaceName);
    }

    static string Named(Rune character) => $"U+{character.Value:X4} {(Rune.IsControl(character) ? "" : character.ToString())}".TrimEnd();

    /// <summary>On Windows and macOS the game has no terminal to write to.</summary>
    static void Complain(string message)
    {
        Console.Error.WriteLine(message);
        if (!OperatingSystem.IsLinux()) Window.ShowMessage(message);
    }
}

/// <summary>The machine lacks something that the game cannot start without.</summary>
sealed class StartupException(string message) : Exception(message);
