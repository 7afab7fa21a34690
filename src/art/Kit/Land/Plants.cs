/*
 * Paints reeds, lotus, flowering bushes, a plantain, a blossoming bough and a grape vine, each by
 * its own method straight onto the Brush. Most work inside At, in the plant's own coordinates with
 * the root at 0, 0 and negative y upward. Random positions that several passes must share are
 * stored first, and parts are painted from back to front. Reeds, Lotus and Flowers vary with their
 * seed, whereas FloweringBough and Vine use a fixed one and so repeat the same random sequence at
 * each call.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Small plants, rooted at (x, y) unless they hang into the picture.</summary>
public static class Plants
{
    /// <summary>A clump of plumed reeds; 45 tall.</summary>
    public static void Reeds(
        this Brush b, float x, float y, float scale = 1, int seed = 0, Season season = Season.Summer) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var green = season == Season.Winter ? Ochre : season.Colours().Leaf;
        // Kept in an array because three passes use it: a lazy sequence would draw new heights
        // each time and part the plumes from their stems.
        SKPoint[] tips = [.. Spaced(4, -14, 18).Select(across => new SKPoint(across, -random.Within(24, 42)))];
        // Stems start at .4 of their tip's offset, so the clump is narrow at the root and fans out
        // above.
        b.Line(Each(tips, tip => $"M{tip.X * .4f} 0Q{tip.X * .5f} -18 {tip}"), green.Dark(.35f), .6f);
        b.Fill(Each(tips, tip => Blade(new(tip.X * .5f, tip.Y * .35f), random.Within(-150, -30), 16, 2)), green.Dark(.15f));
        b.Shape(Each(tips, tip => Blade(tip, random.Within(-70, -30), 9, 2.6f)), Silk.Light(.4f), .2f);
    });

    /// <summary>Lotus pads and flowers floating about (x, y); 60 wide.</summary>
    public static void Lotus(this Brush b, float x, float y, float scale = 1, int seed = 0, bool flowering = true) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        // Sorted by y so that nearer pads cover those further off. Sorting also draws all eight
        // places before the first pad takes its shape and tint.
        foreach (var pad in Enumerable.Range(0, 8).Select(_ => random.Around(default, 27, 8)).OrderBy(pad => pad.Y))
        {
            b.Shape(Billow(pad.X, pad.Y, 8, 3.2f, 8, random), Malachite.Light(random.Within(-.1f, .3f)), .3f);
            b.Line($"M{pad}m-5 0h10m-8-2l6 4m0-4l-6 4", Paper.Faint(.35f), .35f);
        }
        // The flowers draw from random after the pads, so turning them off leaves the pads as they
        // were.
        for (var i = 0; i < 3 && flowering; i++)
        {
            var bloom = random.Around(new(i * 16 - 16, -11), 5, 4);
            b.Line($"M{bloom}q-1 5 0 11", Malachite.Dark(.3f), .7f);
            // Petals go in pairs from the outermost inward; the upright one comes last, on top and
            // paler.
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
        // Two layers of 22 leaves, each with its own places, the dark one first so that it shows
        // as shadow between the brighter leaves.
        foreach (var green in new[] { Malachite.Dark(.4f), Malachite })
            b.Fill(Each(22, _ => Blade(random.Around(new(0, -8), 13, 7), random.Within(-210, 30), 10, 4)), green);
        foreach (var bloom in Spaced(7, -14, 14).Select(across => new SKPoint(across, -random.Within(7, 22))))
        {
            b.Shape(Billow(bloom.X, bloom.Y, 4.4f, 3.8f, 6, random), petal, .25f);
            b.Fill(Billow(bloom.X, bloom.Y - .4f, 2.5f, 2.1f, 5, random), petal.Light(.5f));
            b.Dot(bloom.X, bloom.Y - .4f, .9f, Gold);
        }
    });

    /// <summary>A plantain rooted at (x, y); 90 by 110.</summary>
    public static void Plantain(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-4 0l2-56h4l3 56z", Malachite.Mix(Gold, .4f), .5f);
        // The most slanting leaves come first and the nearly upright one last, over them. Each
        // starts 2 higher than the one before and is yellower and lighter: the darkening falls
        // from .2 to .2 - 4 * .05 = 0.
        foreach (var (i, turn) in new[] { -68, 62, -36, 34, -6 }.Index())
            b.At(0, -44 - i * 2, 1, () =>
            {
                b.Shape("M0-6C-12-16-12-44 4-60C14-44 11-16 0-6z", Malachite.Mix(Gold, i * .06f).Dark(.2f - i * .05f), .45f);
                b.Line(Every(6, -46, -16, up => $"M-6 {up - 4}l6 4l7-4").Then("M0 2Q-1-34 4-59"), Malachite.Light(.55f), .45f);
            }, turn: turn);
    });

    /// <summary>A bough in flower that reaches 170 to the right from (x, y), to hang into a picture from its edge.</summary>
    public static void FloweringBough(this Brush b, float x, float y, float scale, SKColor petals, bool mirrored = false) =>
        b.At(x, y, scale, () =>
    {
        var random = new Random(5);
        // The first limb is the main bough, 11 thick at its root; the others start at 4. Each side
        // limb begins on or close to the main one, so moving a point there means moving the limbs
        // that spring from it.
        SKPoint[][] limbs =
        [
            [new(-10, -4), new(28, 12), new(52, 4), new(88, 18), new(122, 10), new(170, 22)],
                [new(24, 9), new(36, 34), new(58, 42), new(70, 62)],
            [new(52, 6), new(70, -10), new(104, -12), new(122, -22)], [new(86, 15), new(102, 34), new(130, 40)],
                [new(4, 2), new(8, 34), new(22, 58)],
        ];
        foreach (var (i, limb) in limbs.Index()) b.Shape(Tapering(limb, i == 0 ? 11 : 4, 1), Furniture.Rosewood.Dark(.4f), .4f);
        // Zip pairs each point with the next to give the spans of a limb. Twigs begin .3 along a
        // span, which keeps the root of each limb bare.
        SKPoint[] joints = [.. limbs.SelectMany(limb => limb.Zip(limb[1..]).SelectMany(span =>
            Spaced(.34f, .3f, 1).Select(part => span.First.Towards(span.Second, part))))];
        // The list fixes the random ends, so that the flowers below sit where the twigs drawn here
        // stop. Buds stay near the joint instead.
        var twigs = joints.Select(joint => (From: joint, To: random.Around(joint, 13, 13))).ToList();
        b.Line(Each(twigs, twig => Ruled(twig.From, twig.To)), Furniture.Rosewood.Dark(.4f), .7f);
        foreach (var (from, to) in twigs)
        {
            var bud = random.Around(from, 6, 6);
            b.Dot(bud.X, bud.Y, 1.4f, petals.Mix(Cinnabar, .3f));
            b.At(to.X, to.Y, random.Within(.8f, 1.2f), () =>
            {
                b.Shape("M0-2C3-6 6-2 2-.6C7 0 4 5 1.2 1.7C2 6-3 6-1.2 1.7C-5 4-7-1-2-.6C-6-3-2-6 0-2z",
                    petals.Light(random.Within(0, .35f)), .18f);
                // The blossom has five petals and looks much the same after 360 / 5 = 72 degrees,
                // so this range covers its possible turns.
                b.Dot(0, 0, .9f, Gold);
            }, turn: random.Within(0, 72));
        }
    }, mirrored);

    /// <summary>A vine hung with grapes, trained along the top of the picture.</summary>
    public static void Vine(this Brush b)
    {
        var random = new Random(0);
        b.Line($"M0 9Q{b.Width / 4} 0 {b.Width / 2} 6T{b.Width} 8", Ochre.Dark(.5f), 2.4f);
        foreach (var x in Spaced(40, 14, b.Width - 12))
            b.At(x, random.Within(9, 17), 1, () =>
            {
                // Rows narrow downwards, from four grapes between -6 and 6 in row 0 to a single
                // one in row 4. The lowest is painted first so that upper grapes overlap those
                // beneath.
                for (var row = 4; row >= 0; row--)
                    foreach (var across in Spaced(4, row * 1.4f - 6, 6 - row * 1.4f))
                        b.Shape(Oval(across, row * 4 + random.Within(0, 1), 2.5f, 2.7f), Violet.Light(random.Within(0, .3f)), .3f);
            });
        // Leaves come last, to cover the stem and the tops of the bunches.
        foreach (var x in Spaced(9, 0, b.Width))
            b.Shape(Billow(x, random.Within(0, 12), 7, 6, 5, random), Malachite.Mix(Gold, random.Within(0, .4f)), .35f);
    }
}
