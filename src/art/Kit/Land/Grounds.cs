using SkiaSharp;

namespace Vermilion.Art;

public enum Soil { Grass, Earth, Paving, Snowy, Cracked }

/// <summary>What people stand on, and what lies heaped on it.</summary>
public static class Grounds
{
    /// <summary>The ground from the height <paramref name="y"/> to the bottom of the picture.</summary>
    public static void Ground(this Brush b, float y, Soil soil = Soil.Grass, int seed = 0, Season season = Season.Spring)
    {
        var random = new Random(seed);
        if (season == Season.Winter) soil = Soil.Snowy;
        SKColor colour = soil switch
        {
            Soil.Grass => season.Colours().Grass,
            Soil.Paving => 0xFFD5CBB0,
            Soil.Snowy => Season.Winter.Colours().Grass,
            _ => 0xFFD3B27A,
        };
        b.Wash(Box(0, y - 4, b.Width, 4.5f), [colour.Light(.35f).Faint(0), colour.Light(.35f)], y - 4, y);
        b.Wash(Box(0, y, b.Width, b.Height - y), [colour.Light(.35f), colour, colour.Dark(.08f)], y, b.Height);
        if (soil == Soil.Paving) b.Flagstones(y, colour.Dark(.4f).Faint(.45f));
        else if (soil == Soil.Cracked) b.Cracks(y, random);
        else b.Swells(y, soil == Soil.Snowy ? Azurite.Light(.45f) : colour.Dark(.3f), soil == Soil.Grass ? 46 : 10, random);
    }

    /// <summary>Grassland seen from high above, from the height <paramref name="y"/> down: pale far off, with swells and tufts.</summary>
    public static void Plain(this Brush b, float y, int seed = 0, Season season = Season.Spring)
    {
        const float Distance = 90;
        var random = new Random(seed);
        var land = season.Colours();
        var grass = land.Grass.Mix(season.Cover(Silk), .25f);
        b.Fill(Box(0, y, b.Width, b.Height - y), grass);
        b.Wash(Box(0, y, b.Width, Distance), [grass.Light(.6f), grass], y, y + Distance);
        foreach (var foot in Spaced(6, y + 40, b.Height + 10))
        {
            float x = random.Within(-60, b.Width), wide = random.Within(60, 130), tall = random.Within(8, 15);
            var tone = random.Next(4) == 0 ? land.Foot : land.Slope;
            Outline brow =
                $"M{x} {foot}q{wide * .15f} {-tall * .2f} {wide * .25f} {-tall * .7f}t{wide * .3f} {-tall * .1f}t{wide * .45f} {tall * .8f}";
            b.Wash(brow, [tone.Faint(.5f), tone.Faint(0)], foot - tall, foot);
        }
        b.Line(Each(260, _ => $"M{random.Within(0, b.Width)} {random.Within(y + 40, b.Height)}l-1-1.5m2 1.5v-2m1 2l1-1.5"),
            land.Slope.Dark(.3f).Faint(.45f), .4f);
    }

    /// <summary>The joints of a paved floor, from the height <paramref name="y"/> down, drawing together in the distance.</summary>
    public static void Flagstones(this Brush b, float y, SKColor joint)
    {
        b.Line(Every(26, -b.Width / 2, b.Width / 2, x => $"M{b.Width / 2 + x} {y}L{b.Width / 2 + x * 1.9f} {b.Height}"), joint, .45f);
        b.Line(Each(6, row => $"M0 {y + (b.Height - y) * MathF.Pow(row / 6f, 1.45f)}H{b.Width}"), joint, .45f);
    }

    /// <summary>A road that winds from (nearX, the bottom of the picture) away to (farX, farY).</summary>
    public static void Road(this Brush b, float nearX, float farX, float farY, float width = 110, SKColor? colour = null)
    {
        var road = b.Winding(nearX, farX, farY, width);
        b.Fill(road, colour ?? Silk.Light(.2f));
        b.Line(road, Ochre.Dark(.2f).Faint(.5f), .5f);
        b.Line(b.Winding(nearX, farX, farY, width * .35f), Ochre.Faint(.3f), .6f);
    }

    /// <summary>Plots of summer crops between banks, from the height <paramref name="y"/> down to <paramref name="bottom"/>.</summary>
    public static void Plots(this Brush b, float y, float bottom, int seed = 0)
    {
        var random = new Random(seed);
        var land = Season.Summer.Colours();
        for (float top = y, deep = (bottom - y) / 8.2f; top < bottom - 1; top += deep, deep *= 1.5f)
            for (float x = random.Within(-60, -20), wide; x < b.Width + 20; x += wide)
            {
                wide = deep * 2 + random.Within(30, 70);
                var soil = land.Grass.Mix(random.Next(3) == 0 ? Ochre : land.Leaf, random.Within(.1f, .6f));
                b.Plot(x, top, wide, deep, soil, land.Leaf.Dark(.3f));
            }
    }

    /// <summary>One slanting plot with rows of plants; (x, y) is its far left corner.</summary>
    public static void Plot(this Brush b, float x, float y, float width, float depth, SKColor soil, SKColor crop)
    {
        Outline plot = $"M{x} {y}h{width}l{depth * .9f} {depth}h{-width}z";
        var size = Math.Clamp(depth / 9, 1.1f, 3.4f);
        b.Fill(plot, soil);
        b.Line(plot, Ochre.Light(.45f), 1.3f);
        b.Line(Every(size * 2.4f, size * 1.8f, depth - size * .7f, down => Every(size * 3, 3, width - 3, across =>
            $"M{x + across + down * .9f - size * .5f} {y + down - size}l{size * .5f} {size}l{size * .5f} {-size}")), crop, .5f);
    }

    /// <summary>A stand of ripe grain rooted along a line centred on (x, y); 42 tall.</summary>
    public static void Crop(
        this Brush b, float x, float y, float width, float scale = 1, int seed = 0, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var ripe = colour ?? Gold;
        SKPoint[] ears = [.. Spaced(2.6f, -width / scale / 2, width / scale / 2)
            .Select(across => new SKPoint(across + 3, -random.Within(24, 36)))];
        b.Wash(Rounded([.. ears, new(ears[^1].X, 6), new(0, 2), new(ears[0].X - 6, 6)]), [ripe.Light(.2f), ripe.Dark(.3f)], -30, 0);
        b.Line(Each(ears, ear => $"M{ear}q-3 12-3 {random.Within(-2, 2) - ear.Y}"), ripe.Dark(.45f), .6f);
        b.Shape(Each(ears, ear => Blade(ear, random.Within(-80, -25), 10, 3.8f)), ripe.Light(.4f), .25f);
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
    public static void Rubble(this Brush b, float x, float y, float scale = 1, int seed = 0) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var brick = Walls.Brick;
        b.Shape("M-32 0Q-14-10 0-22Q16-12 32 0z", brick.Dark(.35f), .4f);
        foreach (var (up, half) in new[] { (20, 2), (14, 12), (8, 22), (2, 33) })
            foreach (var across in Spaced(11, -half, half))
                b.At(across + random.Within(-2, 2), -up, 1, () => b.Shape(Box(-5.5f, -3, 11, 6), brick.Light(random.Within(0, .4f)), .45f),
                    turn: random.Within(-35, 35));
    });

    /// <summary>A low bank of dust centred on (x, y); 30 tall.</summary>
    public static void DustBank(this Brush b, float x, float y, float width, int seed = 0)
    {
        var random = new Random(seed);
        foreach (var across in Spaced(13, -width / 2, width / 2))
            b.Fill(Billow(x + across, y - random.Within(2, 12), random.Within(11, 19), random.Within(7, 13), 7, random),
                Silk.Light(.3f).Faint(.4f));
    }

    /// <summary>A bank of snow whose foot, centred on (x, y), fades into the ground.</summary>
    public static void Snowdrift(this Brush b, float x, float y, float width, float height)
    {
        Outline brow = $"M{x - width / 2} {y}C{x - width * .2f} {y - height * .3f} {x - width * .15f} {y - height} {x + width * .08f} {y - height}"
            + $"S{x + width * .3f} {y - height * .2f} {x + width / 2} {y}";
        b.Wash(brow.Then($"q{-width / 2} 16 {-width} 0z"), [Snow, Snow, Snow.Mix(Azurite, .16f), Snow.Faint(0)], y - height, y + 8);
        b.Line(brow, Azurite.Faint(.45f), .6f);
    }

    /// <summary>A band that narrows as it winds from the bottom of the picture into the distance.</summary>
    internal static Outline Winding(this Brush b, float nearX, float farX, float farY, float width)
    {
        return Rounded([.. Bank(-1), .. Bank(1).Reverse()]);

        IEnumerable<SKPoint> Bank(int side) => Spaced(.125f, -.25f, 1).Select(t => new SKPoint(
            float.Lerp(nearX, farX, t) + MathF.Sin(t * 8) * 26 * (1.1f - t) + side * width / 2 * (1.03f - t),
                farY + (b.Height - farY) * MathF.Pow(1 - t, 1.5f)));
    }

    static void Swells(this Brush b, float y, SKColor shade, int tufts, Random random)
    {
        for (var i = 0; i < 7; i++)
        {
            float x = random.Within(-40, b.Width), down = random.Within(y + 6, b.Height), wide = random.Within(50, 110);
            b.Wash($"M{x} {down}q{wide * .3f} -7 {wide * .55f} -4t{wide * .45f} 4q{-wide / 2} 8 {-wide} 0z",
                [shade.Faint(.25f), shade.Faint(0)], down - 5, down + 3);
        }
        b.Line(Each(tufts, _ => $"M{random.Within(0, b.Width)} {random.Within(y + 6, b.Height)}l-1.5-2.5m2.5 2.5v-3.5m1 3.5l1.8-2.6"),
            shade.Faint(.7f), .5f);
    }

    static void Cracks(this Brush b, float y, Random random)
    {
        for (float top = y + 2, deep = 4; top < b.Height; top += deep, deep *= 1.3f)
        {
            SKPoint[] joints = [.. Spaced(deep * 1.5f, -10, b.Width + 10).Select(x => random.Around(new(x, top), deep * .6f, deep * .3f))];
            var forks = Each(joints.Where((_, i) => i % 2 == 0), joint =>
                $"M{joint}l{random.Within(-.6f, .6f) * deep} {deep / 2}l{random.Within(-.6f, .6f) * deep} {deep / 2}");
            b.Line(Ruled(joints).Then(forks), Ochre.Dark(.5f), .3f + deep * .05f);
        }
    }
}
