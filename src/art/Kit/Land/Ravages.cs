using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>What disasters bring and what they leave behind.</summary>
public static class Ravages
{
    /// <summary>A locust about (x, y), heading right; 44 by 26.</summary>
    public static void Locust(this Brush b, float x, float y, float scale = 1, float turn = 0) => b.At(x, y, scale, () =>
    {
        var shell = Gold.Mix(Malachite, .4f).Dark(.15f);
        b.Shape("M6-3Q4-20-6-24Q-14-14 2-2z", Paper.Mix(Flame, .3f).Faint(.8f), .4f);
        b.Shape("M10-4Q-8-5-22 2Q-8 7 10 4z", shell, .5f);
        b.Shape("M6-3Q-8-18-24-15Q-16-4 4 0z", Paper.Faint(.8f), .4f);
        b.Line("M5-2L-20-14M-15 0v4M-11-1v5.5M-7-2v7M14-4q3-8 9-9M13-4q1-8 5-11M9 4l3 5l4 1M5 4l1 6l3 1M-12-7L-17 10l-4 1", Ink, .6f);
        b.Shape("M3 3Q-2-6-12-8Q-8 3 3 3zM9-4Q17-7 17 4Q13 7 9 4z", shell.Mix(Flame, .35f), .5f);
        b.Dot(13.5f, -1.5f, 1.5f, Ink);
    }, turn: turn);

    /// <summary>A dark cloud of insects along a line, thickening towards its end.</summary>
    public static void Swarm(this Brush b, SKPoint from, SKPoint to, float breadth, int seed = 0)
    {
        var random = new Random(seed);
        foreach (var t in Spaced(.1f, 0, 1))
        {
            var centre = from.Towards(to, t);
            float spread = breadth * (.3f + t * .7f), wing = 1.2f + t * 2;
            b.Glow(centre.X, centre.Y, spread * 1.25f, Ink.Faint(.42f));
            b.Fill(Each(70, _ => $"M{random.Around(centre, spread * 1.3f, spread)}l{wing * 1.6f} {wing * .3f}l{-wing} {-wing}v{wing * .5f}z"),
                Ink.Mix(Ochre, random.Within(0, .3f)));
        }
    }

    /// <summary>Dead, broken stalks rooted along a line centred on (x, y); 30 tall.</summary>
    public static void DeadStalks(this Brush b, float x, float y, float width, float scale = 1, int seed = 0) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var stalks = Every(9, -width / scale / 2, width / scale / 2, root =>
            $"M{root} {random.Within(-2, 2)}l{random.Within(-3, 3)} {-random.Within(14, 30)}l{random.Within(-9, 9)} {random.Within(2, 10)}");
        b.Line(stalks, Ochre.Dark(.6f), 1.5f);
        b.Line(stalks, Gold.Light(.2f), .6f);
    });

    /// <summary>A crack in the ground that opens from (x, y) towards the viewer; 150 by 80.</summary>
    public static void Fissure(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        Outline gap = "M0 0L-14 9L2 16L-26 30L-8 42L-44 58L-34 80H34L10 62L30 42L0 30L18 15L-6 8z";
        b.Shape(gap, Ochre.Dark(.45f), .9f);
        b.Inside(gap, () => b.At(3, 9, 1, () => b.Fill(gap, Ink)));
        b.Line("M-26 30l-20-3l-12 6l-22-4M30 42l22-5l10 7l26-4M-44 58l-22 2l-10 9M18 15l18-2l8 4M10 62l34 2l12 9", Ink, 1.1f);
    });

    /// <summary>A heap of fallen masonry resting on (x, y); 70 by 26.</summary>
    public static void Rubble(this Brush b, float x, float y, float scale = 1, int seed = 0, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var brick = colour ?? Walls.Brick;
        b.Shape("M-32 0Q-14-10 0-22Q16-12 32 0z", brick.Dark(.35f), .4f);
        foreach (var (up, half) in new[] { (20, 2), (14, 12), (8, 22), (2, 33) })
            foreach (var across in Spaced(11, -half, half))
                b.At(across + random.Within(-2, 2), -up, 1, () => b.Shape(Box(-5.5f, -3, 11, 6), brick.Light(random.Within(0, .4f)), .45f),
                    turn: random.Within(-35, 35));
    });

    /// <summary>A bank of snow whose foot, centred on (x, y), fades into the ground.</summary>
    public static void Snowdrift(this Brush b, float x, float y, float width, float height)
    {
        Outline brow = $"M{x - width / 2} {y}C{x - width * .2f} {y - height * .3f} {x - width * .15f} {y - height} {x + width * .08f} {y - height}"
            + $"S{x + width * .3f} {y - height * .2f} {x + width / 2} {y}";
        b.Wash(brow.Then($"q{-width / 2} 16 {-width} 0z"), [Snow, Snow, Snow.Mix(Azurite, .16f), Snow.Faint(0)], y - height, y + 8);
        b.Line(brow, Azurite.Faint(.45f), .6f);
    }

    /// <summary>Icicles hanging along a line centred on (x, y).</summary>
    public static void Icicles(this Brush b, float x, float y, float width) =>
        b.Shape(Every(5, x - width / 2, x + width / 2, at => $"M{at - 1.6f} {y}l1.6 {8 + MathF.Sin(at * 7) * 4}L{at + 1.6f} {y}z"),
            Snow.Mix(Azurite, .12f), .25f);

    /// <summary>A low bank of dust centred on (x, y); 30 tall.</summary>
    public static void DustBank(this Brush b, float x, float y, float width, int seed = 0)
    {
        var random = new Random(seed);
        foreach (var across in Spaced(13, -width / 2, width / 2))
            b.Fill(Billow(x + across, y - random.Within(2, 12), random.Within(11, 19), random.Within(7, 13), 7, random),
                Silk.Light(.3f).Faint(.4f));
    }
}
