using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Rivers, lakes and the sea.</summary>
public static class Waters
{
    public static readonly SKColor Torrent = Azurite.Mix(Malachite, .3f);

    /// <summary>Rippled water right across the picture between two heights.</summary>
    public static void Water(this Brush b, float y, float bottom, int seed = 0, SKColor? colour = null)
    {
        var water = colour ?? Season.Spring.Colours().Water;
        b.Wash(Box(0, y, b.Width, bottom - y), [water.Light(.55f), water, water.Mix(Azurite, .25f)], y, bottom);
        b.Ripples(new(0, y + 3, b.Width, bottom), seed, water);
    }

    /// <summary>Water of any shape, with a bank around it.</summary>
    public static void Lake(this Brush b, Outline shore, int seed = 0, Season season = Season.Spring)
    {
        using var path = shore.ToPath();
        var bounds = path.TightBounds;
        var land = season.Colours();
        b.Line(shore, season.Cover(land.Foot.Light(.25f)), 4);
        b.Wash(shore, [land.Water.Light(.3f), land.Water, land.Water.Mix(Azurite, .25f)], bounds.Top, bounds.Bottom);
        if (season != Season.Winter) b.Inside(shore, () => b.Ripples(bounds, seed, land.Water));
        b.Line(shore, Ink.Faint(.55f), .5f);
    }

    /// <summary>A pond centred on (x, y).</summary>
    public static void Pond(this Brush b, float x, float y, float width, float height, int seed = 0, Season season = Season.Spring)
    {
        var random = new Random(seed);
        SKPoint[] rim = [.. Spaced(30, 0, 330).Select(angle => SKPoint.Empty.Heading(angle, random.Within(.4f, .58f)))];
        b.Lake(Rounded([.. rim.Select(point => new SKPoint(x + point.X * width, y + point.Y * height))]), seed, season);
    }

    /// <summary>A river that winds from (nearX, the bottom of the picture) away to (farX, farY).</summary>
    public static void River(this Brush b, float nearX, float farX, float farY, float width = 150, Season season = Season.Spring) =>
        b.Lake(b.Winding(nearX, farX, farY, width), 0, season);

    /// <summary>Rows of crested waves between two heights, right across the picture: the sea, or a flood in a muddy colour.</summary>
    public static void Waves(this Brush b, float y, float bottom, int seed = 0, SKColor? colour = null)
    {
        var random = new Random(seed);
        var water = colour ?? Azurite.Mix(Malachite, .35f);
        b.Fill(Box(0, y, b.Width, bottom - y), water.Light(.3f));
        for (float foot = y + 5, size = .55f; foot < bottom + 8; foot += 13 * size, size = MathF.Min(size * 1.2f, 1.4f))
            for (var x = random.Within(-30, 0); x < b.Width + 30; x += size * random.Within(36, 46))
                b.At(x, foot + random.Within(-2, 2), size, () => b.Wave(water, random.Next(3) == 0));
    }

    /// <summary>Water falling from (x, y) into its own spray.</summary>
    public static void Waterfall(this Brush b, float x, float y, float width, float height)
    {
        b.Wash($"M{x - width * .3f} {y}h{width * .6f}q{width * .2f} 4 {width * .25f} {height}h{-width * 1.1f}"
            + $"q0 {4 - height} {width * .25f} {-height}z",
            [Azurite.Light(.65f), Snow, Snow, Snow.Faint(0)], y, y + height);
        b.Line(Every(.2f, -.3f, .3f, t =>
            $"M{x + t * width * .8f} {y + 1}q{t * width * .5f} 6 {t * width * .6f} {height * (.8f - MathF.Abs(t))}"),
            Azurite.Faint(.4f), .4f);
        b.Mist(x, y + height * .92f, width * 5, width * 2.2f);
    }

    /// <summary>A calm lake from the height <paramref name="y"/> down, holding the sun's glitter and whatever is painted on y = 0.</summary>
    public static void StillWater(this Brush b, float y, float sunAt, Action reflected)
    {
        var random = new Random(3);
        b.Wash(Box(0, y, b.Width, b.Height - y), [Paper.Mix(Malachite, .14f), Malachite.Light(.5f).Mix(Azurite, .12f)], y, b.Height);
        b.At(0, y + 1, 1, () => b.Stretched(1, -.45f, () => b.Toned(Malachite.Light(.72f), .75f, reflected)));
        b.Line(Each(7, i => $"M{sunAt - 6 - i % 3 * 4} {y + 8 + i * 5}h{10 + i % 3 * 8}"), Flame.Light(.35f).Faint(.7f), 1);
        b.Line(Each(14, _ => $"M{random.Within(0, b.Width)} {random.Within(y + 36, b.Height)}h{random.Within(14, 40)}"), Snow.Faint(.6f), .6f);
    }

    /// <summary>A low grassy bank whose waterline is centred on (x, y).</summary>
    public static void GrassBank(this Brush b, float x, float y, float width, float height) =>
        b.Shape($"M{x - width / 2} {y}c{width * .1f} {-height * 1.3f} {width * .85f} {-height * 1.3f} {width} 0"
            + $"q{-width / 2} {height * .4f} {-width} 0z", Season.Spring.Colours().Grass, .4f);

    /// <summary>A flood led out of a gorge at (x, y), widening down to the lower right; 130 deep.</summary>
    public static void GuidedFlood(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        Outline course = "M-16 0H18C22 30 60 44 110 52V135H-100V84C-50 70-22 46-16 0z";
        b.Wash(course, [Snow, Torrent.Light(.35f), Torrent], 0, 110);
        b.Inside(course, () => b.At(-130, 0, 1, () => b.Waves(58, 140, 4, Torrent)));
        b.Line(Each(9, i => $"M{i * 3.6f - 14} 1C{i * 4.8f - 17} 30 {i * 11 - 28} 44 {i * 16 - 42} 62"), Torrent.Faint(.7f), .6f);
        var random = new Random(2);
        foreach (var across in Spaced(17, -42, 100)) b.Shape(Billow(across, 61 + random.Within(-4, 2), 13, 6, 8, random), Snow, .3f);
    });

    /// <summary>The moon's track on water, widening from (x, y) towards the viewer; 30 deep.</summary>
    public static void Moonglade(this Brush b, float x, float y) =>
        b.Line(Every(4, y + 3, y + 30, row => $"M{x - (row - y) * .4f + row % 3 * 4} {row}h{6 + (row - y) * .6f}"), Paper.Faint(.7f), 1);

    /// <summary>Level glints on calm water between two heights, thickest down the middle of a scene.</summary>
    public static void Glints(this Brush b, float top, float bottom) =>
        b.Line(Every(5, top, bottom, y => $"M{y * 47 % 290} {y}h24M{160 - y % 3 * 5} {y}h20"), Paper.Faint(.5f), .7f);

    static void Ripples(this Brush b, SKRect area, int seed, SKColor water)
    {
        var random = new Random(seed);
        foreach (var colour in new[] { Paper.Faint(.65f), water.Dark(.4f).Faint(.4f) })
            b.Line(Each((int)(area.Width * area.Height / 520), _ =>
                $"M{random.Within(area.Left - 10, area.Right)} {random.Within(area.Top, area.Bottom)}q2.5-1.8 5 0t5 0t5 0m-11 2"
                    + $"q2.5-1.5 5 0t5 0"), colour, .45f);
    }

    static void Wave(this Brush b, SKColor water, bool breaking)
    {
        b.Wash("M-30 4Q-14-2-6-11Q2-18 10-11Q16-1 30 4V12H-30z", [water.Light(.45f), water, water.Dark(.15f)], -15, 10);
        b.Line("M-22 4Q-10-1-4-8Q2-13 8-7Q12 0 20 4M-14 5Q-6 1-2-4Q2-8 6-3Q8 2 13 5M-6 6Q2-4 6 6", Paper.Faint(.55f), .5f);
        b.Line("M-30 4Q-14-2-6-11Q2-18 10-11Q16-1 30 4", water.Dark(.6f), .5f);
        if (!breaking) return;
        b.Line("M-13-3Q-7-15 3-15.5Q9-15 11-11M0-15q7-5 12-1M5-15q8-1 10 4M-6-12q2-6 8-7", Snow, 1.2f);
        foreach (var (x, y) in new[] { (14, -18), (18, -14), (8, -21), (18, -8) }) b.Dot(x, y, .9f, Snow);
    }
}
