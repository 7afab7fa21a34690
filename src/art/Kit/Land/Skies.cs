using SkiaSharp;

namespace Vermilion.Art;

public enum Weather { Day, Dusk, Night, Storm, Wintry }

/// <summary>The sky and what drifts in it or falls from it.</summary>
public static class Skies
{
    static readonly (SKColor[] Sky, SKColor Cast, float Strength)[] Lights =
    [
        ([0xFFB5C8BC, 0xFFEBDFB9, 0xFFF0E0B4], Silk, 0),
        ([0xFF94708A, 0xFFE39A68, 0xFFF4D08A], 0xFF8A3E30, .2f),
        ([0xFF16233D, 0xFF27426A, 0xFF4F6C8A], 0xFF172848, .52f),
        ([0xFF3A424C, 0xFF6F7877, 0xFFB0AC94], 0xFF38434C, .3f),
        ([0xFF8795A0, 0xFFB9C0BF, 0xFFDEDDD0], 0xFFB4C2CE, .08f),
    ];

    /// <summary>Covers the whole picture; starry at night, hung with dark cloud in a storm.</summary>
    public static void Sky(this Brush b, Weather weather = Weather.Day, int seed = 0)
    {
        var random = new Random(seed);
        b.Wash(b.Sheet, Lights[(int)weather].Sky, 0, b.Height * .62f);
        if (weather == Weather.Night)
            for (var i = 0; i < 50; i++)
                b.Dot(random.Within(0, b.Width), random.Within(0, b.Height * .5f), random.Within(.3f, .9f),
                    Paper.Faint(random.Within(.4f, 1)));
        if (weather == Weather.Storm)
            foreach (var x in Spaced(55, 0, b.Width))
                b.Toned(0xFF2F3640, random.Within(.6f, .85f), () =>
                    b.Cloud(x, random.Within(14, 44), random.Within(.9f, 1.4f), random.Next()));
    }

    /// <summary>Paints in the light of the weather. Paint lamps and fires afterwards, so that they shine.</summary>
    public static void Under(this Brush b, Weather weather, Action draw) =>
        b.Toned(Lights[(int)weather].Cast, Lights[(int)weather].Strength, draw);

    /// <summary>Paints far off: 0 is clear, 1 is lost in the haze.</summary>
    public static void Hazed(this Brush b, float haze, Action draw) => b.Toned(0xFFD9D8BE, haze, draw);

    public static void Sun(this Brush b, float x, float y, float radius = 13)
    {
        b.Glow(x, y, radius * 3, Flame.Light(.3f).Faint(.55f));
        b.Wash(Oval(x, y, radius, radius), [Cinnabar.Mix(Flame, .3f), Flame], y - radius, y + radius);
    }

    public static void Moon(this Brush b, float x, float y, float radius = 13, bool crescent = false)
    {
        b.Glow(x, y, radius * 3.2f, Paper.Faint(crescent ? .2f : .45f));
        b.At(x, y, radius / 10, () =>
        {
            b.Fill(crescent ? "M2-9.8A10 10 0 1 0 9.5 3A7.8 7.8 0 0 1 2-9.8z" : Oval(0, 0, 10, 10), Paper);
            if (!crescent) b.Fill("M-5-4q3-3 5 0t-1 4q-5 1-4-4zM2 2q3-2 4 1t-3 3z", Silk.Faint(.7f));
        });
    }

    /// <summary>A curling cloud with trailing tails, centred on its underside; 130 by 26.</summary>
    public static void Cloud(this Brush b, float x, float y, float scale = 1, int seed = 0, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var white = colour ?? Paper;
        var line = white.Mix(Ochre, .6f).Dark(.15f);
        Puff("M-68 3Q-48 3-36-3L34-4Q44 2 66 0Q50 8 30 6Q42 11 54 11Q26 15 6 8Q-14 12-30 7Q-50 9-68 3z");
        b.Fill(Oval(0, -7, 26, 7), white);
        foreach (var (across, up, size) in new[] { (-8, -13, 11f), (10, -11, 9f), (-24, -6, 8.5f), (25, -4, 8f), (-7, -2, 8f), (9, 0, 6.5f) })
        {
            float cx = across + random.Within(-3, 3), r = size * random.Within(.85f, 1.15f);
            b.At(cx, up, r / 10, () =>
            {
                Puff("M-12 5c-5-8 1-12 5-10c2-8 13-7 14 0c7 0 9 7 4 10");
                b.Line("M-7-5c0 9 10 10 10 3c0-4-5-4-4.5-.5", line, .5f);
            });
        }

        void Puff(Outline outline)
        {
            b.Fill(outline, white);
            b.Line(outline, line, .45f);
        }
    }, mirrored: seed % 2 == 1);

    /// <summary>A soft bank of mist centred on (x, y).</summary>
    public static void Mist(this Brush b, float x, float y, float width, float height, SKColor? colour = null) =>
        b.At(x, y, 1, () => b.Stretched(width / height, 1, () => b.Glow(0, 0, height / 2, colour ?? Paper.Faint(.9f))));

    /// <summary>A skein of geese led from (x, y); about 50 wide.</summary>
    public static void Skein(this Brush b, float x, float y, float scale = 1) =>
        b.At(x, y, scale, () => b.Fill(Each(7, Goose), Ink.Faint(.75f)));

    static Outline Goose(int place) => $"M{place * 6.5f} {(place % 2 == 0 ? 2.4f : -1.5f) * place}q-2-3-5-2q3 .5 5 3.5q2-3.5 5-4.5q-3 0-5 3z";

    /// <summary>Slanting rain over the whole picture.</summary>
    public static void Rain(this Brush b, int seed = 0)
    {
        var random = new Random(seed);
        b.Line(Each((int)(b.Width * b.Height / 330), _ => $"M{random.Within(0, b.Width + 10)} {random.Within(-15, b.Height)}l-5 16"),
            Paper.Faint(.5f), .5f);
    }

    /// <summary>Snow, or petals or leaves of another colour, falling over the whole picture.</summary>
    public static void Snowfall(this Brush b, int seed = 0, int flakes = 220, SKColor? colour = null)
    {
        var random = new Random(seed);
        for (var i = 0; i < flakes; i++)
            b.Dot(random.Within(0, b.Width), random.Within(0, b.Height), random.Within(.5f, 1.4f),
                (colour ?? Snow).Faint(random.Within(.6f, 1)));
    }

    /// <summary>A forked bolt striking down from (x, y); 90 long.</summary>
    public static void Lightning(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(-6, 36, 55, Paper.Faint(.4f));
        b.Fill("M0 0l-13 28l8 2l-15 28l6 1l-10 31l17-35l-6-1l10-16l12 10l3 18l1-20l-13-12l3-6l-8-2l12-26z", Gold.Light(.75f));
    });

    /// <summary>The seven stars of the Dipper, from the tip of the handle at (x, y); 110 by 36.</summary>
    public static void Dipper(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        SKPoint[] stars = [new(0, 12), new(24, 0), new(42, 4), new(64, 10), new(72, 30), new(102, 30), new(108, 6)];
        b.Line(Ruled(stars), Gold.Faint(.6f), .5f);
        foreach (var star in stars)
        {
            b.Glow(star.X, star.Y, 8, Paper.Faint(.6f));
            b.Fill($"M{star}m0-4l1 3l3 1l-3 1l-1 3l-1-3l-3-1l3-1z", Snow);
        }
    });

    /// <summary>Icicles hanging along a line centred on (x, y).</summary>
    public static void Icicles(this Brush b, float x, float y, float width) =>
        b.Shape(Every(5, x - width / 2, x + width / 2, at => $"M{at - 1.6f} {y}l1.6 {8 + MathF.Sin(at * 7) * 4}L{at + 1.6f} {y}z"),
            Snow.Mix(Azurite, .12f), .25f);

    /// <summary>Streaks of driven snow over the upper part of a scene.</summary>
    public static void Gusts(this Brush b) =>
        b.Line(Each(7, gust => $"M{gust * 83 % 260} {14 + gust * 21}q30-2 62 16"), Snow.Faint(.5f), .9f);
}
