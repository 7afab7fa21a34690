using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The peaks and cliffs that mark out one land from another.</summary>
public static class Landforms
{
    public static readonly SKColor Loess = 0xFFD6AC6A, RedRock = 0xFFC2643E;

    /// <summary>A horn of rock and ice whose foot, centred on (x, y), fades into what is behind.</summary>
    public static void SnowPeak(this Brush b, float x, float y, float width, float height, int seed = 0)
    {
        var random = new Random(seed);
        SKPoint summit = new(x, y - height);
        SKPoint[] left = Spur(-.5f), right = Spur(.5f), spine = Spur(random.Within(-.05f, .12f));
        b.Wash(Polygon([.. left.Reverse(), .. right]), [Snow, Snow, Azurite.Light(.6f), Azurite.Light(.3f), Azurite.Light(.4f).Faint(0)],
            summit.Y, y);
        b.Wash(Polygon([.. left.Reverse(), .. spine]), [Azurite.Faint(.3f), Azurite.Faint(.45f), Azurite.Faint(0)], summit.Y, y);
        b.Fill(Each(right[1..^2].Concat(spine[1..^2]), root => Blade(root, random.Within(62, 105), height * random.Within(.14f, .26f), 2.4f)),
            Azurite.Faint(.4f));
        b.Line(Ruled([.. left[..^2].Reverse(), .. right[..^2]]), Ink.Faint(.65f), .5f);

        SKPoint[] Spur(float spread) => [summit, .. Spaced(.125f, .125f, 1).Select(down =>
            new SKPoint(x + width * (spread * down + random.Within(-.035f, .035f)), summit.Y + height * (down + random.Within(-.05f, .05f))))];
    }

    /// <summary>Snow peaks right across the picture with their feet at <paramref name="y"/>.</summary>
    public static void SnowRange(this Brush b, float y, float height, int seed = 0)
    {
        var random = new Random(seed);
        foreach (var (haze, size) in new[] { (.3f, 1f), (0f, .72f) })
            for (var x = random.Within(-10, 40); x < b.Width + 30; x += height * random.Within(.6f, 1))
                b.Hazed(haze, () => b.SnowPeak(x, y, height * size * 1.9f, height * size * random.Within(.75f, 1), random.Next()));
    }

    /// <summary>A lone snow-capped cone whose foot is centred on (x, y); 220 by 90.</summary>
    public static void Volcano(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        Outline cone = "M-110 0Q-44-30-12-88l6 1l4-3l6 3l7-1Q44-30 110 0";
        b.Wash(cone, [Azurite, Azurite, Azurite.Light(.3f), Azurite.Light(.6f).Faint(.2f)], -90, 0);
        b.Fill("M-33-56Q-21-71-12-88l6 1l4-3l6 3l7-1Q21-71 33-56l-10-6l1 11l-9-12l-2 14l-7-15l-5 16l-4-16l-9 13l1-12z", Snow);
        b.Line(cone, Ink.Faint(.6f), .5f);
    });

    /// <summary>A limestone tower tufted with scrub, its foot centred on (x, y).</summary>
    public static void Karst(this Brush b, float x, float y, float width, float height, int seed = 0)
    {
        var random = new Random(seed);
        var land = Season.Summer.Colours();
        (float Across, float Up)[] corners =
        [
            (-.8f, 0), (-.5f, .15f), (-.48f, .5f), (-.36f, .62f), (-.34f, .92f), (0, 1.04f),
            (.3f, .9f), (.36f, .5f), (.52f, .36f), (.54f, .12f), (.8f, 0),
        ];
        SKPoint[] rim = [.. corners.Select(corner =>
            new SKPoint(x + width * (corner.Across + random.Within(-.07f, .07f)), y - height * corner.Up * random.Within(.95f, 1.03f)))];
        b.Wash(Flowing(rim), [land.Summit, land.Slope, land.Slope.Light(.2f), land.Foot.Light(.3f)], y - height, y);
        b.Line(Flowing(rim), Ink.Faint(.6f), .5f);
        SKPoint[] ledges = [.. Enumerable.Range(0, 9).Select(_ => random.Around(new(x, y - height * .6f), width * .32f, height * .36f))];
        b.Line(Each(ledges, ledge => $"M{ledge}q-2 {height * .08f} 0 {height * .2f}"), Paper.Faint(.4f), .7f);
        b.Fill(Each(ledges, ledge => Billow(ledge.X, ledge.Y, width * .09f, 1.6f, 6, random)), land.Leaf.Dark(.45f));
    }

    /// <summary>A bare cliff of banded, gullied earth right across the picture, its brow falling from one height at the left to another.</summary>
    public static void Escarpment(this Brush b, float leftTop, float rightTop, float foot, SKColor earth, int seed = 0, float ragged = 4)
    {
        var random = new Random(seed);
        SKPoint[] brow = [.. Spaced(11, -8, b.Width + 8)
            .Select(x => new SKPoint(x, float.Lerp(leftTop, rightTop, x / b.Width) + random.Within(-ragged, ragged)))];
        var face = Flowing(brow).Then($"V{foot}H-8z");
        b.Wash(face, [earth.Dark(.1f), earth.Light(.12f), earth, earth.Light(.3f)], MathF.Min(leftTop, rightTop), foot);
        b.Inside(face, () =>
        {
            b.Line(Every(9, 8, 90, down => Flowing([.. brow.Select(point => new SKPoint(point.X, point.Y + down + random.Within(-1, 1)))])),
                earth.Dark(.4f).Faint(.2f), .6f);
            b.Fill(Each(brow, top => Blade(top, random.Within(84, 98), (foot - top.Y) * random.Within(.35f, 1), random.Within(2, 6))),
                earth.Mix(Lacquer, .5f).Faint(.3f));
        });
        b.Line(Flowing(brow), Ink.Faint(.65f), .55f);
    }

    /// <summary>
    /// A flat ledge that juts from the left edge as far as <paramref name="right"/>, its far rim at the height <paramref name="y"/>.
    /// </summary>
    public static void GrassyLedge(this Brush b, float right, float y) => b.At(right, y, 1, () =>
    {
        b.Shape("M0 16l-8 14l2 8l-14 20H-120V16z", Azurite.Mix(Malachite, .4f));
        Outline top = $"M{-right - 2} 2Q-180-6-110 2T-30 6Q6 10-1 19Q-14 34-52 38T-110 56H{-right - 2}z";
        b.Wash(top, [Malachite.Light(.45f), Malachite.Light(.1f)], 0, 50);
        b.Line(top.Then("M-20 31l-5 18M-44 37l-3 12"), Ink, .6f);
    });

    /// <summary>The grassy top of a crag, centred on (x, y), whose sides fall out of the picture; 270 wide.</summary>
    public static void SummitLawn(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        Outline rock = "M-136-2l-8 12l2 10l-10 26H156l-8-20l-9-6l-5-24z";
        b.Wash(rock, [Azurite, Malachite], 0, 46);
        b.Line(rock, Ink, .55f);
        b.Shape("M-136-2Q-128-20-84-19Q-20-26 50-20Q122-22 134-4Q120 12 70 12Q20 20-40 14Q-120 16-136-2z", Malachite.Light(.5f), .55f);
        foreach (var across in Spaced(44, -128, 132)) b.Boulder(across, 34 - MathF.Abs(across) / 9, 1.05f, (int)across + 200);
    });
}
