/*
 * Times pictures, turns, panels and a long list, painting a headless game into a real window. The
 * constructor saves the crowded realm under 1, and LoadCrowdedRealm goes back to that save
 * whenever a fresh state is needed. Measure keeps a fixed order: pictures come before turns, whose
 * memory figures are meant to include them, and panels start from a reload. Frames counts an input
 * together with the painting that follows it, while Times measures whatever work it is given.
 */
using Vermilion.Art;
using Vermilion.Content;
using Vermilion.Desktop;
using Vermilion.Platform;
using static Vermilion.Bench.Benchmark;

namespace Vermilion.Bench;

/// <summary>The figures that are taken from inside: a crowded realm, painted into a real window.</summary>
sealed class InWindow : IDisposable
{
    const int Rounds = 10, Turns = 1000;
    const double FrameTarget = 16;

    /// <summary>The crowded realm is loaded again this often, before old age and revolts can thin it out.</summary>
    const int TurnsBetweenLoads = 20;

    readonly RawData raw;
    readonly Window window = new();
    readonly HeadlessGame player;
    readonly StagePainter painter;

    public InWindow(RawData raw)
    {
        this.raw = raw;
        player = CrowdedRealm.Start(raw);
        painter = new StagePainter(player.Stage);
        player.UI.SaveGame("1");
    }

    public void Measure()
    {
        Report("frame of the bare window, 99th percentile", Times(100, () => window.Present(BareWindow.Paint)).Percentile(99), "ms");
        MeasurePictures();
        MeasureTurns();
        MeasurePanels();
        MeasureLongList();
    }

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }

    /// <summary>Every picture is shown once. The title comes first and the warming up after it, as in the game.</summary>
    void MeasurePictures()
    {
        var easel = player.Stage.Root.Add(new Layer { Visible = true });
        // The sort puts the title first and leaves the rest in album order. The query is lazy, so
        // each picture is timed and shown before the next, and the warming up falls between the
        // first and the second.
        var times = Album.All.OrderByDescending(picture => picture.Path == "Bg/start").Select(picture =>
        {
            easel.Clear();
            easel.Add(new Image { Path = Album.Folder + picture.Path, Bounds = Stage.Canvas.Centred(picture.Width, picture.Height) });
            // Only this rendering is timed; the painting into the window that follows is not.
            var time = Milliseconds(() => picture.Render(Window.OpeningWidth / Stage.Canvas.Width).Dispose());
            Present();
            if (picture.Path == "Bg/start") Album.WarmUp();
            return (picture.Path, IsBackground: picture.Region.Width >= 650, Time: time);
        }).ToList();
        // Left in place, the easel would go on being painted in the later measurements.
        player.Stage.Root.Remove(easel);

        foreach (var (kind, isBackground, target) in new[] { ("picture", false, 50), ("background", true, 150) })
        {
            var ofKind = times.Where(entry => entry.IsBackground == isBackground).ToList();
            var slowest = ofKind.MaxBy(entry => entry.Time);
            Report($"first painting of a {kind}, median of {ofKind.Count}", ofKind.Select(entry => entry.Time).Percentile(50), "ms");
            Report($"  the slowest, {slowest.Path}", slowest.Time, "ms", target);
        }
    }

    void MeasureTurns()
    {
        List<double> times = [];
        for (var turn = 0; turn < Turns; turn++)
        {
            if (turn % TurnsBetweenLoads == 0 || player.Showing == "end") LoadCrowdedRealm();
            // Only the turn itself is timed. The boxes and choices it brings are then cleared,
            // with a painting before each tap, until the game or its end is in front.
            times.Add(Milliseconds(player.Game.EndMonth));
            while (player.Front.Name is not ("game" or "end"))
            {
                Present();
                if (player.BoxIsOpen) player.TapAnywhere();
                else player.Tap(player.Shown<Button>().Last());
            }
            Present();
            // With 1000 turns this reports after 250, 500, 750 and 1000.
            if ((turn + 1) % (Turns / 4) == 0) Report($"memory after every picture and {turn + 1} turns", Environment.WorkingSet / 1e6, "MB", 250);
        }
        Report("end of turn, crowded realm, median", times.Percentile(50), "ms", 2);
        Report("  99th percentile", times.Percentile(99), "ms", 2);
    }

    /// <summary>Each panel is opened once untimed, which puts its pictures in the cache.</summary>
    void MeasurePanels()
    {
        LoadCrowdedRealm();
        CrowdedRealm.AddTroubles(player.Game);
        // Frames has run all 11 openings before Skip drops the first time, which leaves 10 for
        // each panel.
        var times = raw.panelFieldList.SelectMany(panel => Frames(Rounds + 1, () => CrowdedRealm.Open(player, panel)).Skip(1)).ToList();
        Report("opening a panel to painted frame, median over all panels", times.Percentile(50), "ms");
        Report("  99th percentile", times.Percentile(99), "ms", FrameTarget);
    }

    void MeasureLongList()
    {
        CrowdedRealm.Open(player, raw.panelField["gameSetting"]);
        var opening = Enumerable.Range(0, 100).Select(_ =>
        {
            // Going back to the settings is done outside the timing, so each round measures the
            // opening alone.
            if (player.Showing != "gameSetting") player.Tap("list_back");
            return Frames(1, () => player.Tap("ministerGoalList"))[0];
        }).ToList();
        Report("the 302-row list, 99th percentile: opening", opening.Percentile(99), "ms", FrameTarget);

        var sorts = 0;
        // The headers are tapped in turn, 1 to 7 and then 1 again, so each frame sorts by another
        // column than the last.
        Report("  sorting", Frames(100, () => player.Tap((1 + sorts++ % 7).Text())).Percentile(99), "ms", FrameTarget);
        Report("  scrolling", Frames(100, () => player.Stage.Wheel(-1)).Percentile(99), "ms", FrameTarget);
    }

    void LoadCrowdedRealm()
    {
        // Without the reload the figures would describe some other realm, so a failed one ends the
        // run.
        if (!player.UI.LoadGame("1")) throw new InvalidOperationException("The crowded realm does not load: " + player.Log.Lines[^1]);
        player.UI.StartGame();
    }

    List<double> Frames(int count, Action input) => Times(count, () =>
    {
        input();
        Present();
    });

    static List<double> Times(int count, Action work) => [.. Enumerable.Range(0, count).Select(_ => Milliseconds(work))];

    void Present() => window.Present(painter.Paint);
}
