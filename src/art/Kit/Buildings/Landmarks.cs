using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The notable works of the provinces and of the lands to the east and north, standing on (x, y).</summary>
public static class Landmarks
{
    static readonly SKColor Weathered = Ochre.Dark(.5f), Granite = 0xFFB9B6A6;

    /// <summary>A wall that climbs along the given points, with a tower on every second one. It shrinks towards the last.</summary>
    public static void RidgeWall(this Brush b, float scale, params (float X, float Y)[] course)
    {
        for (var i = course.Length - 1; i > 0; i--)
        {
            SKPoint near = new(course[i - 1].X, course[i - 1].Y), far = new(course[i].X, course[i].Y);
            var size = scale * (1 - .7f * i / course.Length);
            SKPoint[] walk = [.. Spaced(4 * size / SKPoint.Distance(near, far), 0, 1)
                .Select(t => near.Towards(far, t) + new SKPoint(0, MathF.Sin(t * MathF.PI) * 4 * size))];
            b.Shape(Each(walk, foot => Box(foot.X - 1.2f * size, foot.Y - 12.5f * size, 2.4f * size, 4 * size)), Walls.Brick.Light(.5f), .3f);
            b.Shape(Polygon([.. walk, .. walk.Reverse().Select(foot => foot - new SKPoint(0, 10 * size))]), Walls.Brick.Light(i % 2 * .35f), .45f);
            b.Line(Each(3, course => Ruled([.. walk.Select(foot => foot - new SKPoint(0, (course + 1) * 2.5f * size))])), Ink.Faint(.2f), .3f);
            if (i % 2 == 1) b.Keep(far.X, far.Y + 2 * size, size * .55f, Walls.Brick.Light(.3f));
        }
    }

    /// <summary>A square battlemented tower, of brick or of rammed earth; 30 by 44.</summary>
    public static void Keep(this Brush b, float x, float y, float scale, SKColor colour) => b.At(x, y, scale, () =>
    {
        b.Block(15, 38, 16, colour, colour.Light(.4f), batter: 3);
        b.Line(Every(4.5f, 4, 34, up => $"M{up / 13 - 15} {-up}H{15 - up / 13}"), colour.Dark(.5f).Faint(.3f), .4f);
        b.Shape(Every(6.6f, -12, 8, left => Box(left, -42, 4, 4)), colour, .3f);
        b.Fill(Arch(-5, -23, 4, 8).Then(Arch(5, -23, 4, 8)), Lacquer.Dark(.5f));
    });

    /// <summary>A square pagoda of masonry that tapers through its storeys; 100 tall and a finial.</summary>
    public static void BrickPagoda(this Brush b, float x, float y, float scale, int storeys, float width, SKColor colour) => b.At(x, y, scale, () =>
    {
        var rise = 100f / storeys;
        for (var storey = 0; storey < storeys; storey++)
        {
            var half = width / 2 * (1 - .58f * MathF.Pow((float)storey / storeys, storeys > 9 ? 2.4f : 1));
            b.From(0, storey * rise, -half / 2, () =>
            {
                b.Block(half, rise, half, colour, colour);
                b.Fill(Arch(0, 0, rise * .34f, rise * .58f), Lacquer.Dark(.4f));
                b.From(0, rise * .84f, -1.5f, () => b.Block(half + 2.4f, rise * .16f, half + 3, colour.Dark(.3f), colour.Dark(.1f), batter: -1));
            });
        }
        b.Shape("M-5-101l4-4q-2-3 1-9q3 6 1 9l4 4z", Gold, .3f);
    });

    /// <summary>A granite pagoda of three thin roofs on a double plinth; 44 by 84.</summary>
    public static void StonePagoda(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Block(22, 6, 18, Granite, Granite.Light(.4f));
        b.From(0, 6, 3, () => b.Block(16, 12, 13, Granite, Granite.Light(.4f)));
        foreach (var (foot, half, tall) in new[] { (21, 9f, 14), (41, 7.5f, 7), (54, 6f, 6) })
            b.At(-4, -foot, 1, () =>
            {
                b.Shape(Box(-half, -tall, half * 2, tall), Granite, .4f);
                b.Shape($"M{-half} {1 - tall}l-8-3l-1-2q7 .5 10-2H{half - 1}q3 2.5 10 2l-1 2l-8 3z", Granite.Dark(.22f), .4f);
            });
        b.Line("M-4-66v-18m-3 15h6m-5.5-3.5h5m-4.5-3.5h4", Granite.Dark(.45f), 1.3f);
    });

    /// <summary>A vermilion shrine gate; 84 by 70.</summary>
    public static void Torii(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var red = Cinnabar.Mix(Flame, .35f);
        b.Line(Every(3, 3, 15, down => $"M{MathF.Sin(down) * 2 - 28} {down}h7m42 0h7"), red.Faint(.45f), 1.3f);
        b.Shape("M-34-49h68v5h-68zM-2.5-49v-10h5v10z", red, .5f);
        b.Mirrored(() =>
        {
            b.Shape("M21 0L19-59h6L28 0z", red, .5f);
            b.Shape("M20.5 1v-7h8v7z", Ink, .3f);
        });
        b.Shape("M-38-65Q0-59 38-65l-2 6Q0-55-36-59z", red, .5f);
        b.Shape("M-43-70Q0-62 43-70l-2 5Q0-59-41-65z", Tile.Dark(.3f), .5f);
    });

    /// <summary>A home dug into a cliff: an arched front of lattice and a door, with peppers drying; 30 by 32.</summary>
    public static void CaveHome(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Arch(0, 0, 29, 32), Landforms.Loess.Light(.45f), .4f);
        b.Shape(Arch(0, 0, 23, 29), Paper, .5f);
        b.Inside(Arch(0, 0, 23, 29), () => b.Line(Every(3, -12, 12, bar => $"M{bar} -8v-22M-12 {bar - 20}h24"), Weathered, .4f));
        b.Shape("M-11.5 0v-17h10V0z", Weathered, .4f);
        b.Shape("M-1.5 0v-8h13V0z", Walls.Brick, .4f);
        b.Fill(Every(2, -22, -10, down => Blade(new(17, down), 90 + MathF.Sin(down * 2) * 35, 5, 2)), Cinnabar);
    });

    /// <summary>A railed walk of planks, propped from a cliff, along the given points.</summary>
    public static void PlankRoad(this Brush b, float scale, params (float X, float Y)[] course)
    {
        SKPoint[] bends = [.. course.Select(bend => new SKPoint(bend.X, bend.Y))];
        SKPoint[] posts = [.. bends.Zip(bends[1..]).SelectMany(leg =>
            Spaced(9 * scale / SKPoint.Distance(leg.First, leg.Second), 0, 1).Select(t => leg.First.Towards(leg.Second, t)))];
        b.Line(Each(posts, post => $"M{post}m0 {-8 * scale}v{13 * scale}m0 {-5 * scale}l{-7 * scale} {15 * scale}"), Weathered.Dark(.3f), scale);
        b.Line(Ruled(bends), Ink, 4.2f * scale);
        b.Line(Ruled(bends), Gold.Light(.2f), 3.2f * scale);
        b.At(0, -7 * scale, 1, () => b.Line(Ruled(bends), Cinnabar, scale));
    }

    /// <summary>A bridge of planks on posts, its waterline centred on (x, y); 76 by 14. A broken one has lost its middle.</summary>
    public static void PlankBridge(this Brush b, float x, float y, bool broken = false) => b.At(x, y, 1, () => b.Mirrored(() =>
    {
        b.Line("M15 2v-13M20-1v-12M15-2l5-8", Weathered, 1.4f);
        b.Shape(broken ? "M38-4L16-13L7-3l2 3l8-9L37-1z" : "M38-4L16-13H0v4H15L37-1z", Ochre, .4f);
    }));

    /// <summary>A bridge of ropes that sags 16 between two points at the height <paramref name="y"/>.</summary>
    public static void RopeBridge(this Brush b, float left, float right, float y)
    {
        Outline deck = $"M{left} {y}Q{(left + right) / 2} {y + 32} {right} {y}";
        b.Line(Every(.06f, 0, 1, t => $"M{float.Lerp(left, right, t)} {y + 64 * t * (1 - t)}v-12"), Weathered, .5f);
        b.Line(deck, Ink, 3.2f);
        b.Line(deck, Ochre.Light(.2f), 2.2f);
        b.At(0, -12, 1, () => b.Line(deck, Weathered, 1));
        b.Line($"M{left} {y + 2}v-18M{right} {y + 2}v-18", Weathered, 2.4f);
    }

    /// <summary>A steppe grave figure holding a cup; 24 by 62.</summary>
    public static void StoneMan(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-11 0L-13-36Q-12-42-6-43Q-11-48-9-56Q0-68 9-56Q11-48 6-43Q12-42 13-36L11 0Q0 2-11 0z", Granite.Dark(.08f), .6f);
        b.Fill("M-11 0L-13-36Q-12-42-6-43Q-9-20-6 1z", Ink.Faint(.16f));
        b.Line("M-6-55q4-3 5.5 1l-1 5h3l-1-5q2-4 5.5-1M-5-53h2m6 0h2M-6-49q1 3 6 1.5q5 1.5 6-1.5M-1.5-45h3M-6-43q6 4 12 0M-10-37q-2 14 8 8"
            + "M10-37q2 16-5 17M-11-17h22M-3-14l11 6", Ink.Faint(.7f), .6f);
        b.Shape("M-3-35h7l-2.5 4v3h-2v-3z", Granite.Light(.3f), .4f);
    });

    /// <summary>A herder's low tent of black yak hair; 76 by 30.</summary>
    public static void BlackTent(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-22-17l-9-5l-8 23M22-17l9-5l8 23M-31-22V0M31-22V0M-10-26v-5M10-26v-5", Weathered, .6f);
        b.Shape("M-28 0l6-17Q-14-20-10-27Q0-24 10-27Q14-20 22-17l6 17z", Ink.Mix(Ochre, .22f), .5f);
        b.Line("M-22-17Q0-13 22-17M-13-15l-2 15M13-15l2 15", Paper.Faint(.7f), .7f);
        b.Fill("M-6 0L0-15L6 0z", Flame.Dark(.3f));
    });

    /// <summary>A round-headed opening whose sill is centred on (x, y).</summary>
    public static Outline Arch(float x, float y, float width, float height) =>
        $"M{x - width / 2} {y}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{y}z";
}
