using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Carpets, curtains, ribbons and other cloth, for a person 100 tall.</summary>
public static class Silks
{
    /// <summary>A bordered mat or carpet lying on the floor, centred on (x, y).</summary>
    public static void Mat(this Brush b, float x, float y, float width = 90, float depth = 16, SKColor? colour = null)
    {
        b.Shape(Rug(width / 2, depth / 2), colour ?? Roofs.Thatch.Light(.2f), .4f);
        b.Line(Rug(width / 2 - 5, depth / 2 - 2.2f), colour is null ? Malachite.Dark(.2f) : Gold, 1);
        b.Line(Oval(x, y, width * .16f, depth * .2f).Then(Oval(x, y, width * .08f, depth * .1f)), Gold.Faint(.7f), .7f);

        Outline Rug(float half, float deep) => $"M{x - half} {y + deep}l{deep} {-2 * deep}H{x + half - deep}l{deep} {2 * deep}z";
    }

    /// <summary>
    /// A valance between two x's with a curtain tied back at each end, hanging <paramref name="drop"/> from <paramref name="top"/>.
    /// </summary>
    public static void Curtains(
        this Brush b, float left, float right, float top, float drop, SKColor colour) => b.At((left + right) / 2, top, 1, () =>
    {
        var half = (right - left) / 2;
        b.Mirrored(() => b.At(half, 0, drop / 100, () =>
        {
            b.Shape("M0 0H-30Q-26 42-7 60Q-15 80-13 100H0z", colour, .4f);
            b.Line("M-22 6Q-19 40-5 59M-13 6Q-12 38-4 58M-5 62Q-9 80-7 99", colour.Dark(.4f), .5f);
            b.Line("M-8 60h8M-7 60q-4 7-3 14", Gold, 1.5f);
        }));
        float[] ties = [.. Spaced(40, -half, half)];
        var swag = ties[1] - ties[0];
        b.Shape(Each(ties[..^1], tie => $"M{tie} 0v6q{swag / 2} 18 {swag} 0v-6z"), colour.Dark(.1f), .4f);
        b.Line(Each(ties[..^1], tie => $"M{tie} 4q{swag / 2} 14 {swag} 0M{tie} 2q{swag / 2} 9 {swag} 0"), colour.Light(.3f), .5f);
        b.Shape(Each(ties, tie => $"M{tie - 1.2f} 0v15l-1 7h4.4l-1-7v-15z"), Gold, .3f);
    });

    /// <summary>Strings of beads between two x's, to be painted over whoever sits behind them.</summary>
    public static void BeadCurtain(this Brush b, float left, float right, float top, float bottom)
    {
        b.Fill(Box(left, top, right - left, bottom - top), Gold.Light(.5f).Faint(.22f));
        b.Line(Every(5, left, right, x => $"M{x} {top}V{bottom}"), Gold.Faint(.8f), .4f);
        foreach (var (i, x) in Spaced(5, left, right).Index())
            foreach (var y in Spaced(8, top + 3 + i % 2 * 4, bottom - 4 + i % 2 * 4))
                b.Dot(x, y, .7f, (i % 3 == 0 ? Malachite.Light(.4f) : Gold.Light(.5f)).Faint(.8f));
        b.Shape(Box(left - 3, top - 3, right - left + 6, 5), Furniture.Rosewood, .4f);
    }

    /// <summary>A round dancing carpet centred on (x, y).</summary>
    public static void RoundCarpet(this Brush b, float x, float y, float radius, SKColor field, SKColor border) =>
        b.At(x, y, radius / 50, () => b.Stretched(1, .26f, () =>
        {
            b.Shape(Oval(0, 0, 50, 50), border, .5f);
            b.Fill(Oval(0, 0, 41, 41), field);
            b.Fill(Every(30, 0, 330, angle => Blade(SKPoint.Empty.Heading(angle, 9), angle, 27, 7)), Gold.Faint(.6f));
            b.Fill(Every(12, 0, 348, angle => Blade(SKPoint.Empty.Heading(angle, 42), angle, 7, 3)), Paper);
        }));

    /// <summary>A dancer's long ribbon through the given points.</summary>
    public static void FlyingRibbon(this Brush b, SKColor silk, params SKPoint[] course)
    {
        b.Line(Flowing(course), silk.Dark(.5f), 3.6f);
        b.Line(Flowing(course), silk, 2.8f);
    }

    /// <summary>A quilt over whoever lies on a <see cref="Furniture.Bed"/> at (x, y), from the chest to the feet at the right.</summary>
    public static void BrocadeQuilt(this Brush b, float x, float y, float scale, SKColor silk) => b.At(x, y, scale, () =>
    {
        b.Shape("M-18-20Q-22-40-13-50Q8-48 26-50Q44-46 54-48Q64-42 64-19Q42-14 22-18T-18-20z", silk, .55f);
        b.Shape("M-18-20Q-22-40-13-50h7Q-14-38-10-19z", Snow, .45f);
        foreach (var across in new[] { 5, 27, 49 }) b.Roundel(across, -33, 7, Gold.Light(.3f));
    });

    /// <summary>Bolts of silk in a stack on (x, y); 56 by 30.</summary>
    public static void SilkRolls(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (i, silk) in new[] { Azurite, Cinnabar, Malachite.Light(.2f), Blossom }.Index())
        {
            float left = i % 2 * 4 - 26, top = -7.5f * (i + 1);
            b.Shape($"M{left} {top}h44a3.7 3.7 0 0 1 0 7.5h-44z", silk, .5f);
            b.Shape(Oval(left, top + 3.75f, 3, 3.75f), silk.Light(.5f), .4f);
            b.Line(Every(9, left + 8, left + 42, motif => $"M{motif} {top + 2}l2 2l-2 2l-2-2z"), Gold, .6f);
        }
    });

    /// <summary>A wedding sash that sags between two hands, with a rosette in the middle.</summary>
    public static void WeddingSash(this Brush b, SKPoint from, SKPoint to)
    {
        var middle = from.Towards(to, .5f) + new SKPoint(0, 28);
        b.FlyingRibbon(Cinnabar.Mix(Flame, .3f), from + new SKPoint(-1, 24), from, from, middle + new SKPoint(0, 9), to, to,
            to + new SKPoint(1, 24));
        b.Shape(Billow(middle.X, middle.Y, 10, 9.5f, 9, new Random(1)), Cinnabar.Mix(Flame, .3f), .5f);
        b.Shape(Billow(middle.X, middle.Y, 5.5f, 5, 6, new Random(2)), Cinnabar, .4f);
        b.Dot(middle.X, middle.Y, 1.6f, Gold);
    }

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
}
