using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Money and precious things, for a person 100 tall.</summary>
public static class Treasures
{
    /// <summary>A bound chest, heaped with gold when open; 46 by 30.</summary>
    public static void Chest(this Brush b, float x, float y, float scale = 1, bool open = false, bool empty = false,
        SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var lacquer = colour ?? Cinnabar.Dark(.2f);
        b.Shape(open ? "M-22-21l-3-22h50l-3 22z" : "M-23-21q0-9 6-9h34q6 0 6 9z", open ? lacquer.Dark(.55f) : lacquer.Light(.08f));
        if (open && !empty) b.GoldHeap(0, -18, .85f);
        b.Shape(Box(-23, -21, 46, 21), lacquer);
        b.Shape("M-17 0v-21h3v21zM14 0v-21h3v21zM-4-21h8v6l-4 3l-4-3z", Gold, .35f);
    });

    /// <summary>A pile of gold ingots; 46 by 22.</summary>
    public static void GoldHeap(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -10, 30, Gold.Light(.5f).Faint(.5f));
        for (var row = 2; row >= 0; row--)
            for (var i = 0; i < 4 - row; i++)
                b.Shape($"M{i * 11.5f + row * 5.7f - 21} {row * -6}l-2.5-6.5l3.5 1q2.7-4 5.5 0l3.5-1l-2.5 6.5z",
                    Gold.Light((i + row) % 2 * .3f), .35f);
    });

    /// <summary>Coins and ingots spilt about (x, y).</summary>
    public static void SpiltCoins(this Brush b, float x, float y, float spread, int count)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var at = random.Around(new(x, y), spread, spread / 5);
            b.Shape(Oval(at.X, at.Y, 2.6f, 1.6f), Gold.Light(i % 2 * .3f), .3f);
            b.Dot(at.X, at.Y, .55f, Lacquer);
        }
    }

    /// <summary>A porcelain vase; 20 by 38.</summary>
    public static void Vase(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        b.Shape("M-5 0l1-2Q-16-18-3-27v-7l-3-4h12l-3 4v7Q16-18 4-2l1 2z", colour ?? Malachite.Light(.6f), .5f);
        b.Line("M-7-22h14M-6-6h12M-7-14q3.5-6 7 0t7 0", Azurite, .9f);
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

    /// <summary>A jade disc on its stand at (x, y); 28 by 34.</summary>
    public static void JadeDisc(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -19, 28, Snow.Faint(.9f));
        b.Line(Oval(0, -19, 9, 9), Ink, 10);
        b.Line(Oval(0, -19, 9, 9), Malachite.Light(.55f), 9);
        foreach (var grain in Spaced(30, 0, 330).Select(angle => new SKPoint(0, -19).Heading(angle, 9))) b.Dot(grain.X, grain.Y, 1, Malachite);
        b.Shape("M-11 0l3-4l-4-7q12 8 24 0l-4 7l3 4z", Furniture.Rosewood, .4f);
    });

    /// <summary>A tree of red coral in a basin on (x, y); 50 by 70.</summary>
    public static void PottedCoral(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Timbers("M0-14Q-3-34 2-48V-68M0-26Q-16-30-17-46l-6-9M-17-44l6-13v-7M0-32Q16-36 16-50l7-9M16-48l-5-12M-10-31l-14-5M10-36l14-3M2-52l-7-9",
            3, Cinnabar.Mix(Flame, .3f));
        b.Shape("M-17-16H17L12-2l3 2h-30l3-2z", Azurite);
        b.Line("M-17-16H17M-9-9q3-4 6 0t6 0t6 0", Gold, 1.3f);
    });
}
