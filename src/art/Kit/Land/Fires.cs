using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Fire, smoke and fireworks, rising from (x, y).</summary>
public static class Fires
{
    /// <summary>Tongues of flame with their glow; 40 by 55.</summary>
    public static void Fire(this Brush b, float x, float y, float scale = 1, int seed = 0) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        b.Glow(0, -18, 52, Flame.Faint(.5f));
        foreach (var (colour, size) in new[] { (Cinnabar, 1), (Flame, .78f), (Gold.Light(.45f), .45f) })
            b.Fill(Every(7, -12, 12, across =>
            {
                float tall = (56 - MathF.Abs(across) * 2) * size * random.Within(.75f, 1.1f),
                    root = across * size, tip = root * 1.4f + random.Within(-3, 7);
                return $"M{root - 5} 0C{root - 15} {-tall * .4f} {tip + 2} {-tall * .55f} {tip} {-tall}"
                    + $"C{tip + 10} {-tall * .6f} {root + 12} {-tall * .3f} {root + 5} 0z";
            }), colour);
        for (var i = 0; i < 8; i++) b.Dot(random.Within(-18, 22), -random.Within(40, 72), .7f, Gold.Light(.3f));
    });

    /// <summary>A billowing column that leans to the right; 100 tall. In a pale colour it is dust or steam.</summary>
    public static void Smoke(this Brush b, float x, float y, float scale = 1, int seed = 0, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var soot = colour ?? Tile.Dark(.2f);
        foreach (var t in Spaced(.09f, 1, .05f))
            b.Fill(Billow(t * t * 34 + random.Within(-4, 4), -t * 92, 5 + t * 19, 6 + t * 11, 8, random),
                soot.Light(t * .3f).Faint(.6f - t * .35f));
    });

    /// <summary>A thread of smoke from incense or a hearth; 50 tall.</summary>
    public static void Wisp(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
        b.Wash("M0 0C-7-10 7-16 0-26C-8-37 8-40 5-52C14-40-3-36 3-27C10-15-4-10 0 0z", [Snow.Faint(.2f), Snow.Faint(.9f)], -52, 0));

    /// <summary>A firework bursting about (x, y).</summary>
    public static void Starburst(this Brush b, float x, float y, float radius, SKColor colour)
    {
        SKPoint heart = new(x, y);
        b.Glow(x, y, radius * 1.3f, colour.Faint(.45f));
        b.Line(Every(20, 0, 340, angle => Ruled(heart.Heading(angle, radius * .25f), heart.Heading(angle, radius * .8f))),
            colour.Light(.4f), .9f);
        b.Fill(Every(20, 10, 350, angle => Oval(heart.Heading(angle, radius).X, heart.Heading(angle, radius).Y, 1.2f, 1.2f)),
            colour.Light(.6f));
    }
}
