using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Twigs seen close, at the size of a portrait's hands.</summary>
static class Sprays
{
    /// <summary>A crooked twig in flower, rising 70 from the origin.</summary>
    public static void FloweringTwig(this Brush b, SKColor petals)
    {
        foreach (var (twig, width) in ((Curve, float)[])[("M0 0L-2-20L4-34L2-52L8-70", 2.2f), ("M-2-20L10-28L22-44", 1.3f),
            ("M4-34L-8-46L-10-56", 1.2f)])
        {
            b.Swell(twig, Lacquer.Dark(.3f), width, width * .3f);
            b.Dotted(twig.Part(.8f, 1).Moved(1, 0), 2, 1, () => b.Gem(1.4f, petals.Mix(Cinnabar, .3f)));
        }
        foreach (var (x, y, size) in ((float, float, float)[])[(10, -29, 1), (1, -37, 1.1f), (-8, -45, .9f), (5, -54, 1), (18, -37, .8f),
            (-4, -25, .7f)])
            b.At(x, y, size, () => b.Floret(petals), turn: x * 9);
    }

    /// <summary>A twig of autumn maple, rising 60 from the origin.</summary>
    public static void MapleTwig(this Brush b)
    {
        b.Line("M0 0L-2-20L4-34L2-52M-2-20L16-32M4-34L-10-42", Lacquer, .8f);
        var leaf = Each(5, lobe => Blade(default, lobe * 42 - 174, 13 - Math.Abs(lobe - 2) * 2, 3.4f));
        foreach (var (x, y) in ((float, float)[])[(2, -50), (16, -32), (-10, -42), (-3, -18)])
            b.At(x, y, 1, () => b.Fill(leaf, Cinnabar.Mix(Gold, -y % 7 / 9)), turn: x * 5);
    }

    /// <summary>A willow's twig along a line, in leaf after its first third.</summary>
    public static void WillowTwig(this Brush b, Curve twig)
    {
        b.Swell(twig, Malachite.Mix(Ochre, .5f).Dark(.3f), 1.2f, .4f);
        for (var leaf = 0; leaf < 18; leaf++)
        {
            var root = twig[.3f + leaf * .04f];
            b.At(root.X, root.Y, 1, () =>
                b.Fill("M0 0Q-2.6 6 0 14Q2.6 6 0 0", Malachite.Mix(Gold, leaf % 3 * .2f)), turn: leaf % 2 * 56 - 30);
        }
    }
}
