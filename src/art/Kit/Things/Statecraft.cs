using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>The things of government, tribute and public works, for a person 100 tall.</summary>
public static class Statecraft
{
    /// <summary>A sealed proclamation centred on (x, y), its words running down; 30 wide, 20 a word plus 18 tall.</summary>
    public static void Proclamation(this Brush b, float x, float y, float scale, string words, SKColor? paper = null) => b.At(x, y, scale, () =>
    {
        var half = words.Length * 10 + 9;
        b.Shape(Box(-15, -half, 30, half * 2), paper ?? Paper, .5f);
        b.Line($"M-17 {-half}h34M-17 {half}h34", Lacquer, 2.2f);
        foreach (var (i, word) in words.Index()) b.Text(word.ToString(), 0, 14 - half + i * 20, 20, Ink, .5f);
        b.Fill(Box(-12, half - 10, 7, 7), Cinnabar);
    });

    /// <summary>A winged cap and a seal left on a folded robe of office, which hangs over the edge at (x, y); 56 by 44.</summary>
    public static void CastOffRobe(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-24 0q-3-4 0-8h36q3 4 0 8l2 17q-14 4-28 0L-13 0z", Cinnabar);
        b.Line("M-23-4h34M-5 1l-1 16M5 1l1 16", Lacquer, .7f);
        b.Line("M-18-7q-3 12 0 20", Gold, 2.2f);
        b.Shape("M-14-8q-1-8 4-8q-1-8 5-8t5 8q4 0 3 8zM-14-13q-14-5-15-1q1 5 15 2zM3-13q14-5 15-1q-1 5-15 2z", Ink, .3f);
        b.Shape("M18 0v-7h10v7zM20.5-7q-1-5 2.5-5t2.5 5z", Gold, .45f);
    });

    /// <summary>A prisoner's board lying open on the ground with its chain, centred on (x, y); 80 by 18.</summary>
    public static void OpenCangue(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Mirrored(() => b.At(5, 0, 1, () => b.Shape("M0-8H22L28 8H0V3a7 3.5 0 0 0 0-7z", Ochre.Light(.1f)), turn: 7));
        b.Line(Each(9, link => Oval(-16 + link * 4.5f, 13 + MathF.Sin(link) * 2, 3, 1.6f)), Ink, 1);
    });

    /// <summary>A tree of red coral in a basin on (x, y); 50 by 70.</summary>
    public static void PottedCoral(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Timbers("M0-14Q-3-34 2-48V-68M0-26Q-16-30-17-46l-6-9M-17-44l6-13v-7M0-32Q16-36 16-50l7-9M16-48l-5-12M-10-31l-14-5M10-36l14-3M2-52l-7-9",
            3, Cinnabar.Mix(Flame, .3f));
        b.Shape("M-17-16H17L12-2l3 2h-30l3-2z", Azurite);
        b.Line("M-17-16H17M-9-9q3-4 6 0t6 0t6 0", Gold, 1.3f);
    });

    /// <summary>Loops of red silk with rosettes, between two x's at the height <paramref name="y"/>.</summary>
    public static void Festoon(this Brush b, float left, float right, float y, int loops)
    {
        var span = (right - left) / loops;
        var random = new Random(loops);
        b.Shape(Each(loops, loop => $"M{left + loop * span} {y}q{span / 2} {span * .5f} {span} 0q{-span / 2} {span * .25f} {-span} 0z"),
            Cinnabar.Mix(Flame, .25f), .4f);
        foreach (var x in Spaced(span, left, right))
        {
            b.Shape(Billow(x, y, 4.5f, 4.5f, 7, random), Cinnabar, .4f);
            b.Dot(x, y, 1.4f, Gold);
        }
    }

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

    /// <summary>Whispered words, as a vapour that curls from a mouth at (x, y) over to an ear <paramref name="reach"/> to the right.</summary>
    public static void Murmur(this Brush b, float x, float y, float reach) => b.At(x, y, reach / 60, () =>
    {
        b.Shape("M0 0C16-6 2-20 10-32C4-46 22-54 30-46C38-58 58-50 54-38C68-32 64-14 60-6C58-18 52-24 44-24C38-16 26-18 22-24C14-16 22-2 0 0z",
            Paper.Mix(Violet, .12f).Faint(.92f), .5f);
        b.Line("M14-32c-2-12 14-12 13-3c-1 5-7 4-6 0M33-38c2-12 18-8 14 0c-2 4-7 2-6-1M30-27q6 4 11-3q10-3 16 8", Violet, .9f);
    });

    /// <summary>The bare frame of a hall on its stone floor, half its rafters up, standing on (x, y); 190 by 135.</summary>
    public static void HallFrame(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var fresh = Gold.Mix(Ochre, .4f).Light(.15f);
        b.Block(95, 10, 40, Halls.Marble.Dark(.1f), Halls.Marble);
        b.Timbers(Every(50, -90, 60, post => $"M{post} -21v-66"), 4, fresh.Dark(.3f));
        b.Timbers(Every(50, -75, 75, post => $"M{post} -13v-66"), 6, Cinnabar);
        b.Timbers("M-82-68H82M-88-80H88M-62-104H62M-50-80v-24M50-80v-24M0-80v-48M-58-128H40", 4.5f, fresh);
        b.Timbers(Every(11, -56, 10, rafter => $"M{rafter} -130Q{rafter * 1.2f} -100 {rafter * 1.65f} -82"), 2, fresh);
        b.Shape("M-58-131Q-70-100-98-84Q-76-79-52-81Q-39-102-33-131z", Roofs.Glazed);
        b.Line("M-53-131Q-64-100-87-82M-48-131Q-58-100-78-81M-43-131Q-52-100-69-81M-38-131Q-45-100-60-81", Roofs.Glazed.Dark(.45f), .6f);
    });

    /// <summary>A stack of logs seen end on, resting on (x, y); 50 by 32.</summary>
    public static void LogPile(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        for (var layer = 0; layer < 3; layer++)
            foreach (var across in Spaced(12, layer * 6 - 18, 18 - layer * 6))
            {
                b.Shape(Oval(across, -6 - layer * 10, 6, 6), Gold.Light(.35f));
                b.Line(Oval(across, -6 - layer * 10, 2.8f, 2.8f), Ochre, .6f);
            }
    });

    /// <summary>Grain spilt on the ground about (x, y).</summary>
    public static void SpiltGrain(this Brush b, float x, float y, float width, SKColor? colour = null)
    {
        var random = new Random((int)x);
        b.Shape($"M{x - width / 3} {y}q{width / 3} {-width / 3} {width / 1.5f} 0q{-width / 3} 4 {-width / 1.5f} 0z", colour ?? Snow, .35f);
        b.Line(Each(40, _ => $"M{random.Around(new(x, y + 1), width * .7f, 5)}h.6"), colour ?? Snow, 1.1f);
    }
}
