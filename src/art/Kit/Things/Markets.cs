using SkiaSharp;

namespace Vermilion.Art;

/// <summary>What goods are sold, weighed and counted with, for a person 100 tall.</summary>
public static class Markets
{
    /// <summary>A market booth under a striped awning; 110 by 120, its counter 36 high. The keeper is painted behind the counter.</summary>
    public static void MarketBooth(this Brush b, float x, float y, float scale, SKColor cloth, Action keeper) => b.At(x, y, scale, () =>
    {
        b.Line("M-48 0v-108M48 0v-108", Timber.Dark(.2f), 2.6f);
        keeper();
        b.Shape(Box(-50, -34, 100, 32), cloth.Dark(.2f), .5f);
        b.Line(Every(12, -42, 42, fold => $"M{fold} -30v27"), cloth.Dark(.5f), .5f);
        b.Shape(Box(-54, -38, 108, 5), Timber.Light(.2f), .5f);
        for (var stripe = -4; stripe < 4; stripe++)
            b.Shape($"M{stripe * 11} -124h11L{stripe * 14.5f + 14.5f} -106v4q-7.2 7-14.5 0v-4z", stripe % 2 == 0 ? cloth : Paper, .4f);
    });

    /// <summary>A steelyard in a frame on (x, y), weighing a sack at its right; 150 wide, its beam 118 high.</summary>
    public static void GreatSteelyard(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M12 0l7-8V-150h6V-8l7 8zM8-156H36v7H8z", Cinnabar);
        b.Line("M-78-114L70-122", Ink, 5);
        b.Line("M-78-114L70-122", Furniture.Rosewood.Light(.15f), 3.8f);
        foreach (var notch in Spaced(8, -72, 8)) b.Dot(notch, -118.2f - notch * .054f, .9f, Gold.Light(.4f));
        b.Line("M-48-118V-92M64-122V-94M64-94L42-42M64-94L86-42", Ink, .9f);
        b.Shape(Oval(22, -119.5f, 4, 4).Then("M-51-93h6q7 6 6 17h-18q-1-11 6-17z"), Gold);
        b.Sack(64, -41, 1.25f, "稅");
        b.Shape("M38-42H90Q64-28 38-42z", Lamps.Bronze);
    });

    /// <summary>An abacus standing on its edge on (x, y); 46 by 24.</summary>
    public static void CountingFrame(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Fill(Box(-23, -24, 46, 24), Paper);
        b.Line(Every(6, -18, 18, rod => $"M{rod} 0v-24"), Ink, .5f);
        b.Fill(Each(28, bead => Oval(bead % 7 * 6 - 18, bead < 7 ? -21 : bead / 7 * -2.8f - (bead % 7 % 3 == 0 ? 5 : 0), 2.5f, 1.4f)),
            Cinnabar);
        b.Line(Box(-23, -24, 46, 24).Then("M-23-17h46"), Furniture.Rosewood, 2);
    });
}
