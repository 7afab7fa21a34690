using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Dykes, sluices and quays, for a person 100 tall.</summary>
public static class Waterworks
{
    /// <summary>A dyke of earth faced with baskets of stones, from the left edge to x, its top at the height y.</summary>
    public static void GabionDyke(this Brush b, float x, float y)
    {
        Outline bank = $"M-5 {y - 14}Q{x - 60} {y - 20} {x - 22} {y}Q{x} {y + 20} {x + 14} {b.Height + 5}H-5z";
        b.Wash(bank, [Ochre.Light(.35f), Ochre.Dark(.25f)], y - 14, b.Height);
        b.Line(bank, Ink, .6f);
        foreach (var i in Enumerable.Range(0, 5))
            b.At(x - 24 + i * 8.5f, y + 3 + i * 12, 1 + i * .08f, () =>
            {
                b.Shape(Oval(0, 0, 15, 7), Mountains.Granite, .5f);
                b.Inside(Oval(0, 0, 15, 7), () => b.Line(Every(6, -24, 18, cane => $"M{cane} -8l10 16m0-16l-10 16"), Timber, .8f));
            });
    }

    /// <summary>
    /// A sloping dyke of dressed stone from the left edge to <paramref name="right"/>, its top at the height <paramref name="y"/>.
    /// </summary>
    public static void StoneDyke(this Brush b, float right, float y)
    {
        Outline face = $"M-2 {y + 14}H{right}L{right + 22} {b.Height + 1}H-2z";
        b.Shape($"M-2 {y - 10}H{right - 18}L{right} {y + 14}H-2z", Silk.Mix(Ochre, .3f), .5f);
        b.Inside(face, () => b.Brickwork(-2, right + 24, y + 14, b.Height + 4, Walls.Brick));
        b.Line(face, Ink, .6f);
    }

    /// <summary>A sluice between stone piers, its board raised and the water running out at (x, y); 128 by 66.</summary>
    public static void Sluice(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Each(4, plank => Box(-20, -44 + plank * 6, 40, 6)), Timber, .4f);
        b.Waterfall(0, -20, 40, 24);
        b.Mirrored(() =>
        {
            b.Shape("M20 2V-32H40L64-6v8z", Mountains.Granite);
            b.Line("M20-21h30M20-10h40M30-32v11M38-21v11M29-10v12M48-10v12M10-44V-60", Ink.Faint(.6f), .5f);
            b.Shape("M20-32V-66h4v34zM0-63H30v4H0z", Cinnabar, .4f);
        });
    });

    /// <summary>A bamboo water wheel about its axle at (x, y), pouring into a flume on its left; 120 across.</summary>
    public static void IrrigationWheel(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var spokes = Every(15, 0, 165, angle => Ruled(SKPoint.Empty.Heading(angle, 60), SKPoint.Empty.Heading(angle, -60)));
        b.At(-6, -2, 1, () => b.Line(spokes.Then(Oval(0, 0, 55, 55)), Timber.Dark(.35f), 1));
        b.Line(spokes, Timber, 1.3f);
        b.Line(Oval(0, 0, 55, 55).Then(Oval(0, 0, 36, 36)), Timber.Dark(.15f), 2.6f);
        foreach (var angle in Spaced(22.5f, 0, 337.5f)) b.At(0, 0, 1, () =>
            b.Shape("M-7-62l13 3l-1 5l-13-3z", Roofs.Thatch.Light(.15f), .4f), turn: angle);
        b.Line("M-20 70L0 0L20 70", Timber.Dark(.4f), 4);
        b.Shape(Oval(0, 0, 6, 6), Timber.Light(.2f));
        b.Line("M-70-40V50", Timber.Dark(.3f), 2.4f);
        b.Line("M-16-60q-6 4-7 15M-34-54q-4 2-5 10M-24-47L-80-42q-9 2-10 58", Azurite.Light(.4f), 4);
        b.Line("M-24-47.5L-80-42.5q-9 2-10 58", Snow, 1.2f);
        b.Mist(-90, 16, 30, 12, Snow);
        b.Shape("M-18-46l-62 5v5l62-5z", Roofs.Thatch, .5f);
    });

    /// <summary>A quay of planks on piles from the left edge to x, its deck from the height y to the bottom of the picture.</summary>
    public static void PlankQuay(this Brush b, float x, float y)
    {
        b.Shape($"M{x - 46} {y + 4}v-20h7v20zM{x - 6} {b.Height - 6}v-26h8v26z", Furniture.Rosewood, .5f);
        b.Shape($"M-5 {y}H{x - 40}L{x} {b.Height + 2}H-5z", Ochre.Light(.25f));
        b.Line(Every(.125f, .125f, .875f, t => $"M0 {float.Lerp(y, b.Height, t)}H{x - 40 + 39 * t}"), Furniture.Rosewood.Faint(.6f), .5f);
    }
}
