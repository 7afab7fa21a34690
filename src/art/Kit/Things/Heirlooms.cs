using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>The things that mark the turns of an emperor's life, for a person 100 tall.</summary>
public static class Heirlooms
{
    /// <summary>The bead crown off the head, resting on (x, y); 32 by 16.</summary>
    public static void EmptyCrown(this Brush b, float x, float y, float scale = 1) =>
        b.At(x, y + 5 * scale, scale, () => Hat.BeadCrown.Paint(b, Ink, Ink));

    /// <summary>An official's cap off the head, resting on (x, y); 40 by 14.</summary>
    public static void EmptyCap(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Mirrored(() => b.Shape("M6-4q8-4 14-2q1 4-14 3z", Ink.Light(.1f), .4f));
        b.Shape("M-8 0q-1-8 3-8q-1-7 5-7t5 7q4 0 3 8z", Ink.Light(.1f), .4f);
        b.Line("M-5-8q5-2 10 0M-7-2h14", Gold, .6f);
    });

    /// <summary>A golden seal with a beast for its knob, resting on (x, y); 14 by 17.</summary>
    public static void GoldenSeal(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Glow(0, -8, 20, Paper.Faint(.8f));
        b.Shape("M-5-9q-1-6 4-5q1-4 5-3q3 2 0 4l1 4z", Gold, .4f);
        b.Shape(Box(-7, -9, 14, 9), Gold.Light(.2f), .5f);
        b.Line("M-4-7h8v5h-8zM-4-12q-7 2-6 12", Cinnabar, .8f);
    });

    /// <summary>A jade disc on its stand at (x, y); 28 by 34.</summary>
    public static void JadeDisc(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -19, 28, Snow.Faint(.9f));
        b.Line(Oval(0, -19, 9, 9), Ink, 10);
        b.Line(Oval(0, -19, 9, 9), Malachite.Light(.55f), 9);
        foreach (var grain in Spaced(30, 0, 330).Select(angle => new SKPoint(0, -19).Heading(angle, 9))) b.Dot(grain.X, grain.Y, 1, Malachite);
        b.Shape("M-11 0l3-4l-4-7q12 8 24 0l-4 7l3 4z", Furniture.Rosewood, .4f);
    });

    /// <summary>A scroll of large characters hanging from (x, top), as wide and long as they need.</summary>
    public static void Inscription(this Brush b, float x, float top, string words, float size, SKColor paper, SKColor ink)
    {
        float half = size * .72f, length = size * (words.Length * 1.05f + .5f);
        b.Shape(Box(x - half, top, 2 * half, length), paper, .5f);
        b.Line(Box(x - half + 2.5f, top + 3, 2 * half - 5, length - 6), Gold, .7f);
        b.Line($"M{x - half} {top}h{2 * half}M{x - half - 2} {top + length}h{2 * half + 4}", Furniture.Rosewood, 2);
        foreach (var (i, word) in words.Index()) b.Text(word.ToString(), x, top + size * (i * 1.05f + .77f), size, ink, size / 36);
    }

    /// <summary>A long paper, closely written, that unrolls through the given points.</summary>
    public static void UnrolledPaper(this Brush b, float width, params SKPoint[] course)
    {
        b.Shape(Polygon([.. course, .. course.Reverse().Select(point => point + new SKPoint(0, width))]), Snow, .5f);
        foreach (var (from, to) in course.Zip(course.Skip(1)))
            b.Line(Every(4.5f / SKPoint.Distance(from, to), .08f, .92f, part =>
                $"M{from.Towards(to, part)}m0 {width * .16f}v{width * .18f}m0 1.6v{width * .12f}m0 1.6v{width * .16f}"), Ink.Faint(.75f), .9f);
        b.Line($"M{course[0]}m0-2v{width + 4}M{course[^1]}m0-2v{width + 4}", Lacquer, 2.6f);
    }

    /// <summary>A yellow paper charm hanging from (x, y); 8 by 22.</summary>
    public static void PaperCharm(this Brush b, float x, float y, float turn = 0) => b.At(x, y, 1, () =>
    {
        b.Shape(Box(-4, 0, 8, 22), Gold.Light(.25f), .35f);
        b.Line("M-2 3l2 2l2-2M-2 7h4l-4 3h4l-4 3h4M0 5v14l2-2", Cinnabar, .7f);
    }, turn: turn);

    /// <summary>A quilt over whoever lies on a <see cref="Furniture.Bed"/> at (x, y), from the chest to the feet at the right.</summary>
    public static void BrocadeQuilt(this Brush b, float x, float y, float scale, SKColor silk) => b.At(x, y, scale, () =>
    {
        b.Shape("M-18-20Q-22-40-13-50Q8-48 26-50Q44-46 54-48Q64-42 64-19Q42-14 22-18T-18-20z", silk, .55f);
        b.Shape("M-18-20Q-22-40-13-50h7Q-14-38-10-19z", Snow, .45f);
        foreach (var across in new[] { 5, 27, 49 }) b.Roundel(across, -33, 7, Gold.Light(.3f));
    });

    /// <summary>A medicine pot steaming on a clay stove at (x, y); 30 by 36.</summary>
    public static void MedicineStove(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-10 0l-3-19h26l-3 19z", Ochre.Mix(Cinnabar, .4f), .5f);
        b.Shape("M-5-3v-6q5-6 10 0v6z", Flame.Light(.3f), .4f);
        b.Glow(0, -7, 16, Flame.Faint(.5f));
        b.Shape("M-7-19q-7-6-3-11l-6-5l8 2h15l2 2h10v3h-8q1 6-4 9zM-6-33q6-6 12 0z", Tile, .5f);
        b.Wisp(-15, -35, .7f);
    });

    /// <summary>A footed dish heaped with peaches of long life on (x, y); 40 by 40.</summary>
    public static void PeachDish(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (across, up) in new[] { (0, -27), (-6, -18), (6, -18), (-12, -9), (12, -9), (0, -9) })
        {
            Outline peach = $"M{across} {up}c-10 0-8-10 1-14c7 4 9 14-1 14z";
            b.Wash(peach, [Cinnabar.Light(.2f), Blossom, Paper], up - 14, up);
            b.Line(peach, Ink, .35f);
        }
        b.Shape(Blade(new(-14, -10), 205, 12, 4).Then(Blade(new(14, -10), -25, 12, 4)), Malachite, .3f);
        b.Shape("M-20-10h40q-4 6-15 6l4 4h-18l4-4q-11 0-15-6z", Gold, .45f);
    });

    /// <summary>A vase lying in pieces about (x, y), its flowers spilt; 50 by 12.</summary>
    public static void BrokenVase(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Fill(Oval(2, 0, 26, 4), Azurite.Light(.5f).Faint(.6f));
        b.Shape("M-20 0q-6-8 1-13q6-2 12 1l-4 3l5 3l-4 2l3 4zM2 2l3-7l7 5zM15-2l7-6l4 2l-3 6zM-4 5l5-2l2 4z", Snow, .5f);
        b.Line("M-18-10q-3 4 0 8M-14-9q3 2 0 5M5-1l3 1M19-3l4-2", Azurite, 1);
        b.Line("M-6-4Q10-10 26 3", Malachite, .9f);
        foreach (var (across, up) in new[] { (10, -7), (18, -2), (27, 3) }) b.Dot(across, up, 2.6f, Cinnabar.Light(.3f));
    });

    /// <summary>A round bronze mirror on a stand at (x, y); 44 by 92.</summary>
    public static void CourtMirror(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M-15 0l12-8v-36q-16-2-21-18q24 22 48 0q-5 16-21 18v36l12 8z", Furniture.Rosewood, .5f);
        b.Shape(Oval(0, -70, 21, 21), Gold.Dark(.15f));
        b.Wash(Oval(0, -70, 17, 17), [Snow, Gold.Light(.4f)], -87, -53);
        b.Line("M-10-70l10-11M-7-64l15-16", Snow, 1.4f);
    });

    /// <summary>An empty swing whose seat is centred on (x, y), hung from a bough at the height <paramref name="top"/>.</summary>
    public static void IdleSwing(this Brush b, float x, float y, float top)
    {
        b.Shape(Tapering([new(x + 46, top + 34), new(x + 20, top), new(x - 26, top - 2)], 4, 2), Furniture.Rosewood.Dark(.4f), .4f);
        b.Line($"M{x - 14} {top}V{y}M{x + 14} {top}V{y}", Ochre.Light(.3f), 1.1f);
        b.Shape(Box(x - 18, y, 36, 3.5f), Cinnabar, .4f);
        b.Shape($"M{x - 7} {y - 1}h9q1 14 14 20q8 4 17 1q-10 9-23 2q-15-8-17-23z", Blossom, .4f);
    }

    /// <summary>Round paper money drifting over the whole picture.</summary>
    public static void DriftingCoins(this Brush b, int count, int seed = 0)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
            b.At(random.Within(0, b.Width), random.Within(20, b.Height), random.Within(.7f, 1.1f), () =>
            {
                b.Shape(Oval(0, 0, 3.4f, 2.3f), Gold.Light(.65f), .25f);
                b.Fill(Box(-.9f, -.7f, 1.8f, 1.4f), Ochre.Dark(.3f));
            }, turn: random.Within(-50, 50));
    }

    /// <summary>Jagged strokes of pain about a head at (x, y).</summary>
    public static void Throbbing(this Brush b, float x, float y, float radius)
    {
        foreach (var angle in Spaced(32, -170, -10))
            b.At(x, y, 1, () => b.Shape($"M{radius} 0l8-4v3l11-3l-8 7v-3z", Cinnabar.Mix(Flame, .4f), .3f), turn: angle);
    }

    /// <summary>Coloured balls in the air over a juggler's hands, which are either side of (x, y).</summary>
    public static void JuggledBalls(this Brush b, float x, float y, float radius)
    {
        SKColor[] colours = [Cinnabar, Gold, Snow, Malachite.Light(.2f)];
        foreach (var (i, angle) in Spaced(28, -172, -8).Index())
        {
            var ball = SKPoint.Empty.Heading(angle, radius);
            b.Shape(Oval(x + ball.X, y + ball.Y * 1.5f, 3.4f, 3.4f), colours[i % colours.Length], .4f);
        }
    }

    /// <summary>A lamp of oil in a lotus dish on a short stem at (x, y); 30 tall.</summary>
    public static void LotusLamp(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -22, 24, Gold.Light(.2f).Faint(.65f));
        b.Shape("M-6 0l5-4v-8q-7-1-8-7l5 2l4-3l4 3l5-2q-1 6-8 7v8l5 4z", Gold, .4f);
        b.Fill("M0-18q-6-4 2-14q-1 5 1 8q1 5-3 6z", Flame.Light(.2f));
        b.Fill("M0-18q-3-3 .5-7q2 5-.5 7z", Snow);
    });
}
