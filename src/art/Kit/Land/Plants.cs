using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>Small plants, rooted at (x, y).</summary>
public static class Plants
{
    /// <summary>A clump of plumed reeds; 45 tall.</summary>
    public static void Reeds(
        this Brush b, float x, float y, float scale = 1, int seed = 0, Season season = Season.Summer) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var green = season == Season.Winter ? Ochre : season.Colours().Leaf;
        SKPoint[] tips = [.. Spaced(4, -14, 18).Select(across => new SKPoint(across, -random.Within(24, 42)))];
        b.Line(Each(tips, tip => $"M{tip.X * .4f} 0Q{tip.X * .5f} -18 {tip}"), green.Dark(.35f), .6f);
        b.Fill(Each(tips, tip => Blade(new(tip.X * .5f, tip.Y * .35f), random.Within(-150, -30), 16, 2)), green.Dark(.15f));
        b.Shape(Each(tips, tip => Blade(tip, random.Within(-70, -30), 9, 2.6f)), Silk.Light(.4f), .2f);
    });

    /// <summary>Lotus pads and flowers floating about (x, y); 60 wide.</summary>
    public static void Lotus(this Brush b, float x, float y, float scale = 1, int seed = 0, bool flowering = true) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        foreach (var pad in Enumerable.Range(0, 8).Select(_ => random.Around(default, 27, 8)).OrderBy(pad => pad.Y))
        {
            b.Shape(Billow(pad.X, pad.Y, 8, 3.2f, 8, random), Malachite.Light(random.Within(-.1f, .3f)), .3f);
            b.Line($"M{pad}m-5 0h10m-8-2l6 4m0-4l-6 4", Paper.Faint(.35f), .35f);
        }
        for (var i = 0; i < 3 && flowering; i++)
        {
            var bloom = random.Around(new(i * 16 - 16, -11), 5, 4);
            b.Line($"M{bloom}q-1 5 0 11", Malachite.Dark(.3f), .7f);
            foreach (var angle in new[] { -165, -15, -130, -50, -90 })
                b.Shape(Blade(bloom, angle, 8, 3.8f), Blossom.Light(angle == -90 ? .45f : .05f), .2f);
        }
    });

    /// <summary>A bush in flower, such as a peony; 40 by 26.</summary>
    public static void Flowers(
        this Brush b, float x, float y, float scale = 1, int seed = 0, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var petal = colour ?? Blossom;
        foreach (var green in new[] { Malachite.Dark(.4f), Malachite })
            b.Fill(Each(22, _ => Blade(random.Around(new(0, -8), 13, 7), random.Within(-210, 30), 10, 4)), green);
        foreach (var bloom in Spaced(7, -14, 14).Select(across => new SKPoint(across, -random.Within(7, 22))))
        {
            b.Shape(Billow(bloom.X, bloom.Y, 4.4f, 3.8f, 6, random), petal, .25f);
            b.Fill(Billow(bloom.X, bloom.Y - .4f, 2.5f, 2.1f, 5, random), petal.Light(.5f));
            b.Dot(bloom.X, bloom.Y - .4f, .9f, Gold);
        }
    });

    /// <summary>A stack of straw; 44 by 40.</summary>
    public static void Haystack(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-19 0Q-23-14-17-22H17Q23-14 19 0Q0 3-19 0z", Gold.Dark(.12f), .5f);
        b.Shape("M-23-16Q-14-32-2-37l-2-5h8l-2 5Q14-32 23-16Q0-10-23-16z", Gold.Light(.15f), .5f);
        b.Line(Every(4, -18, 18, across => $"M{across * .15f} -35Q{across * .7f} -28 {across} -16m0 4v10"), Ochre.Dark(.2f), .4f);
    });
}
