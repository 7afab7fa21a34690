using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Ornaments and flowers at the size of a portrait's head, each centred on the origin unless it says otherwise.</summary>
static class Jewels
{
    public static readonly SKColor Kingfisher = 0xFF2E8FB0, Jade = 0xFF8CC4A4, Coral = 0xFFD8483A, Gilt = 0xFFE8C063, Silver = 0xFFD5D9D8;

    public static void Pearl(this Brush b, float radius) => b.Gem(radius, Snow.Mix(Silk, .3f));

    public static void Gem(this Brush b, float radius, SKColor colour)
    {
        b.Dot(0, 0, radius + .25f, colour.Dark(.5f));
        b.Dot(0, 0, radius, colour);
        b.Dot(-radius * .3f, -radius * .3f, radius * .35f, SKColors.White.Faint(.7f));
    }

    /// <summary>A stone in a rosette of gold, 10 across.</summary>
    public static void Rosette(this Brush b, SKColor stone)
    {
        b.Whorl(6, () => b.Edged("M0 0Q-3.4-3 0-5.4Q3.4-3 0 0", Gilt, .3f));
        b.Gem(1.9f, stone);
    }

    public static void PearlRow(this Brush b, Curve line, int count, float radius = 1.1f) => b.Dotted(line, count, 1, () => b.Pearl(radius));

    /// <summary>Hangs 9 below the origin.</summary>
    public static void Earring(this Brush b, SKColor stone)
    {
        b.Line("M0 0v6", Gold, .5f);
        b.Pearl(.9f);
        b.At(0, 7, 1, () => b.Stretched(1, 1.4f, () => b.Gem(1.5f, stone)));
    }

    /// <summary>Three strings of pearls that hang from the origin and end in drops.</summary>
    public static void Dangle(this Brush b, float length, SKColor drop)
    {
        foreach (var x in (float[])[-2.6f, 2.6f, 0])
        {
            var end = length - Math.Abs(x) * 1.5f;
            b.Line($"M0 0L{x} 3V{end}", Gold.Dark(.2f), .35f);
            b.PearlRow(new([new(x, 4), new(x, end - 3)]), Math.Max(2, (int)(end / 3.6f)), .75f);
            b.At(x, end, 1, () => b.Stretched(1, 1.5f, () => b.Gem(1.1f, drop)));
        }
    }

    /// <summary>A gold pin from the origin to a jewelled head at (x, y), from which strings may hang.</summary>
    public static void Hairpin(this Brush b, float x, float y, SKColor stone, float strings = 0)
    {
        b.Edged(new Curve([new(0, 0), new(x, y)]).Band(1, 1.6f).Closed, Gilt, .25f);
        if (strings > 0) b.At(x, y + 2, 1, () => b.Dangle(strings, stone));
        b.At(x, y, .8f, () => b.Rosette(stone));
    }

    /// <summary>The half-moon back of a comb, 24 wide, standing on the origin.</summary>
    public static void CombBack(this Brush b, SKColor colour)
    {
        for (var x = -10f; x <= 10; x += 1.25f) b.Line($"M{x} -1v3.5", colour.Faint(.8f), .45f);
        b.Edged("M-12 0C-11-12 11-12 12 0Q0-2-12 0z", colour);
        b.Line("M-9-2C-7-8.5 7-8.5 9-2", colour.Dark(.4f), .35f);
        b.PearlRow("M-11.5-2C-9-11.5 9-11.5 11.5-2", 11, .8f);
        b.At(0, -4, 1, () => b.Gem(1.5f, Coral));
    }

    /// <summary>A gold phoenix with spread tail, 40 wide, facing the viewer with a drop in its beak.</summary>
    public static void GoldPhoenix(this Brush b, SKColor inlay)
    {
        foreach (var angle in (float[])[-50, 50, -25, 25, 0])
            b.At(0, 0, 1, () =>
            {
                b.Edged("M0 0C-1-8-6-15 0-22C6-15 1-8 0 0", Gilt, .35f);
                b.At(0, -15.5f, 1, () => b.Stretched(1, 1.5f, () => b.Gem(1.5f, inlay)));
            }, turn: angle);
        b.Mirrored(() =>
        {
            b.Edged("M1 0C6-7 14-6 21-10Q20-5 16-4Q17-1 12 0Q12 3 7 2.5Q4 4 1 3z", Gilt, .35f);
            b.Line("M4 0Q10-4 16-5M5 1.5L12-1", inlay, .8f);
        });
        b.Edged("M0 6C-5 2-2-3-1.4-6C-3-10 3-10 1.4-6C2-3 5 2 0 6", Gilt.Light(.25f), .35f);
        b.Line("M0 5v5", Gilt, .5f);
        b.At(0, 10, 1, () => b.Stretched(1, 1.4f, () => b.Gem(1.4f, Coral)));
    }

    /// <summary>A flower of five round petals, 10 across.</summary>
    public static void Floret(this Brush b, SKColor colour)
    {
        b.Whorl(5, () =>
        {
            b.Fill(Oval(0, -2.9f, 2.2f, 2.3f), colour);
            b.Line("M-2-2A2.2 2.3 0 1 1 2-2", colour.Dark(.4f), .25f);
        });
        b.Glow(0, 0, 3, colour.Mix(Cinnabar, .6f));
        b.Dot(0, 0, .9f, Gilt);
    }

    /// <summary>A double peony on its leaves, 30 across.</summary>
    public static void PeonyHead(this Brush b, SKColor colour)
    {
        b.Whorl(3, () => b.Edged("M0-6Q-7-13 0-20Q7-13 0-6V-17", Malachite, .3f), start: 65);
        foreach (var (size, count) in ((float, int)[])[(1, 7), (.72f, 6), (.44f, 5)])
            b.At(0, (size - 1) * 3, size, () => b.Whorl(count, () =>
            {
                Outline petal = "M0 0C-6-3-9-9-6-12Q-4-15-1.5-13.5Q1-16 3-13.5Q7-14 7.5-10C7-6 4-2 0 0";
                b.Wash(petal, [colour.Mix(Snow, .6f), colour, colour.Mix(Lacquer, .35f)], -15, -1);
                b.Line(petal, colour.Dark(.35f), .3f);
            }, start: size * 90));
        b.At(0, -2, 1, () => b.Whorl(6, () => b.Dot(0, -1.3f, .6f, Gilt)));
    }

    /// <summary>A chrysanthemum, 20 across.</summary>
    public static void Aster(this Brush b, SKColor colour)
    {
        Outline ring = Each(15, petal => Blade(default, petal * 24, 11, 2.2f));
        foreach (var size in (float[])[1, .78f, .54f, .3f])
            b.At(0, (size - 1) * 3, size, () => b.Edged(ring, colour.Light(size * .5f), .22f), turn: size * 55);
    }

    /// <summary>A lotus from the side, 34 wide, standing on the origin.</summary>
    public static void LotusCup(this Brush b, SKColor colour)
    {
        foreach (var angle in (float[])[-16, 16, -72, 72, -42, 42, 0])
            b.At(0, 0, 1, () =>
            {
                Outline petal = "M0 0C-8-4-7-14 0-20C7-14 8-4 0 0";
                b.Wash(petal, [colour, colour.Mix(Snow, .75f)], -19, -3);
                b.Line(petal, colour.Dark(.4f), .35f);
            }, turn: angle);
    }

    /// <summary>A length of thin silk along a line, creased lengthwise.</summary>
    public static void Tissue(this Brush b, Curve line, SKColor colour, params float[] widths)
    {
        b.Edged(line.Band(widths).Closed, colour, .4f);
        foreach (var share in (float[])[-.25f, .04f, .28f])
            b.Swell(line.Beside(Array.ConvertAll(widths, width => width * share)), colour.Dark(.3f).Faint(.6f), .6f, .3f, .7f, .3f, 0);
    }

    /// <summary>A strip of silk along a line, narrowing where it twists.</summary>
    public static void Riband(this Brush b, Curve line, SKColor colour, float width = 4) =>
        b.Edged(line.Band(width * .6f, width, width * .35f, width * 1.1f, width * .5f).Closed, colour, .35f);
}
