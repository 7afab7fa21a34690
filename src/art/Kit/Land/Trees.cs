/*
 * Paints trees through Brush extension methods. Each painter opens a local frame at the root with
 * At, where up is negative y, and lays its shapes from back to front. Shape comes from a Random
 * seeded by the caller in most painters, so the same arguments repeat the same tree, and adding or
 * moving one random draw alters everything drawn after it. Branches grows the wood for the
 * blossoming, leafy and bare trees, Dabs scatters dots on its twigs, and Bough paints the pine's
 * foliage. SeasonTree turns a seed and a season into one of these painters, and Grove calls it for
 * each tree.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Trees, rooted at (x, y) and about 100 tall at scale 1. Small ones are painted with fewer strokes.</summary>
public static class Trees
{
    static readonly SKColor Bark = 0xFF5E4331, Needles = 0xFF27594B;
    static readonly Outline Roots = "M9 2Q3-1 2-9H-2Q-3-1-9 2l6-.5l3 2l3-2z";

    /// <summary>A leaning pine with flat boughs.</summary>
    public static void Pine(
        this Brush b, float x, float y, float scale = 1, int seed = 0, Season season = Season.Spring) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        // Seven points climb 15.5 apart to a top at -93, leaning 1.6 a step with up to 6 of
        // jitter. The first stays at 0 so that the trunk meets the roots.
        SKPoint[] trunk = [.. Enumerable.Range(0, 7).Select(i => new SKPoint(i == 0 ? 0 : i * 1.6f + random.Within(-6, 6), i * -15.5f))];
        b.Fill(Tapering(trunk, 8, 2), Bark.Mix(Cinnabar, .2f));
        b.Fill(Roots, Bark.Mix(Cinnabar, .2f));
        // Four flecks go to each trunk segment, a quarter of its length apart: i = 13 falls a
        // quarter of the way from trunk[3] to trunk[4].
        if (scale > .6f)
            b.Line(Each(14, i => $"M{trunk[i / 4].Towards(trunk[i / 4 + 1], i % 4 / 4f)}m{i % 2 * 2 - 2} -2q1 1.5 2 0"), Silk.Faint(.5f), .5f);
        // Odd limbs reach left and even ones right, shorter as they rise: i = 3 reaches 23 to 37,
        // i = 7 only 13 to 21. Limb 8 is a stub of 2 that carries the bough at the very top. The
        // fork index 2 + i / 2 ends at 6, the last trunk point, so the loop's limit and the
        // trunk's length must change together.
        for (var i = 3; i < 9; i++)
        {
            var fork = trunk[2 + i / 2];
            var reach = (i % 2 == 0 ? 1 : -1) * (i == 8 ? 2 : random.Within(.7f, 1.1f) * (44 - i * 3.6f));
            var tip = fork + new SKPoint(reach, i == 8 ? 0 : random.Within(-2, 10));
            b.Fill(Tapering([fork, fork.Towards(tip, .45f) - new SKPoint(0, 5), tip, tip + new SKPoint(1, -1)], 3.2f, 1), Bark);
            // Long limbs get a second bough halfway along, which hides the bare wood between trunk
            // and tip.
            if (MathF.Abs(reach) > 17) b.Bough(fork.Towards(tip, .5f) - new SKPoint(0, 6), 11, scale, season, random);
            b.Bough(tip, random.Within(13, 17), scale, season, random);
        }
    }, mirrored: seed % 2 == 1);

    /// <summary>A weeping willow: gold in autumn, frosted in winter.</summary>
    public static void Willow(
        this Brush b, float x, float y, float scale = 1, int seed = 0, Season season = Season.Spring) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var leaf = season == Season.Winter ? Tile.Light(.55f) : season.Colours().Leaf.Mix(Gold, .12f);
        SKPoint fork = new(5, -44);
        SKPoint[] crowns = [.. new[] { (-24, -72), (28, -76), (-8, -94), (14, -92), (2, -74) }
            .Select(at => random.Around(new(at.Item1, at.Item2), 5, 4))];
        // Soft curtains hang 52 below each crown and fade to nothing. They come before the wood so
        // that the limbs show in front.
        foreach (var crown in crowns)
            b.Wash($"M{crown.X - 17} {crown.Y + 52}q-3-58 17-57t17 57z",
                [leaf.Faint(season == Season.Winter ? .25f : .85f), leaf.Faint(.4f), leaf.Faint(0)], crown.Y, crown.Y + 52);
        b.Fill(Tapering([new(0, 0), new(-2, -16), new(6, -30), fork, new(3, -56)], 9, 4), Bark);
        b.Fill(Roots, Bark);
        // Each limb covers only 30% of the way across by the time it is 12 below its crown, so it
        // climbs steeply first and then bends outwards.
        b.Fill(Each(crowns, crown =>
            Tapering([fork, new(float.Lerp(fork.X, crown.X, .3f), crown.Y + 12), crown, crown + new SKPoint(1, -2)], 4, .6f)), Bark);
        // Each tone draws its own random strands, so the light ones fall between the dark ones
        // instead of covering them. Dividing the pen by scale keeps small trees' strands visible:
        // at scale .4 it is 1.05 here and .42 on the picture.
        foreach (var tone in new[] { leaf.Dark(.3f), leaf.Light(.3f) })
            b.Line(Each(crowns, crown => Each(scale > .6f ? 9 : 4, _ =>
            {
                // The strand rises a little as it leaves the crown, then falls almost plumb,
                // because its end lies only 5% further out than its last control point.
                var spread = random.Within(-19, 19);
                return $"M{crown}c{spread * .6f} -11 {spread} -2 {spread * 1.05f} {random.Within(30, 58)}";
            })), tone, MathF.Max(.6f, .42f / scale));
    }, mirrored: seed % 2 == 1);

    /// <summary>A peach or plum in flower.</summary>
    public static void BlossomTree(
        this Brush b, float x, float y, float scale = 1, int seed = 0, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var petal = colour ?? Blossom;
        // Three rounds of forking give 18 twigs, two give 9. The count also changes how many
        // random numbers are used, so a seed's tree differs on either side of scale .6.
        var (wood, twigs) = Branches(random, scale > .6f ? 3 : 2);
        b.Fill(Each(twigs, twig => Billow(twig.X, twig.Y, 12, 9, 6, random)), petal.Light(.2f).Faint(scale > .6f ? .45f : .8f));
        b.Fill(wood, Bark.Dark(.3f));
        // Darkest tone first, so the pale petals end up on top.
        foreach (var tone in new[] { petal.Mix(Cinnabar, .25f), petal, petal.Light(.7f) })
            b.Dabs(twigs, 3, 13, scale > .6f ? 1.6f : 2.6f, tone, random);
    }, mirrored: seed % 2 == 1);

    /// <summary>A broad-leaved tree of any colour.</summary>
    public static void LeafyTree(
        this Brush b, float x, float y, float scale = 1, int seed = 0, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var leaf = colour ?? Malachite;
        var (wood, twigs) = Branches(random, 2);
        // A dark mass behind the wood gives the crown its depth; the lighter clumps below go over
        // the wood.
        b.Fill(Each(twigs, twig => Billow(twig.X * .85f, twig.Y + 4, 16, 12, 7, random)), leaf.Dark(.35f));
        b.Fill(wood, Bark);
        // Clumps are drawn in to three quarters of the twigs' width, and two fixed ones close the
        // top, making 11. The list is filled at once, so these random draws come before those of
        // the loop.
        twigs = [.. twigs.Select(twig => new SKPoint(twig.X * .75f, twig.Y + random.Within(-10, 12))), new(-6, -88), new(10, -82)];
        // Up to scale .35 each third clump is dropped, leaving 7 of the 11. Sorting by y paints
        // the highest first, so that lower clumps overlap them.
        foreach (var twig in twigs.Where((_, i) => scale > .35f || i % 3 != 1).OrderBy(twig => twig.Y))
        {
            var mass = Billow(twig.X, twig.Y, 15, 10, 9, random);
            b.Fill(mass, leaf.Light(random.Within(0, .25f)));
            b.Line(mass, leaf.Dark(.6f), .5f);
        }
        b.Dabs(twigs, scale > .6f ? 9 : 2, 12, scale > .6f ? 1.2f : 2, leaf.Light(.45f), random);
        if (scale > .6f) b.Dabs(twigs, 7, 13, 1.1f, leaf.Dark(.3f), random);
    }, mirrored: seed % 2 == 1);

    /// <summary>
    /// Seeds from 0 up give three reds in turn, with .15, .5 or .85 of Flame.
    /// </summary>
    public static void Maple(this Brush b, float x, float y, float scale = 1, int seed = 0) =>
        b.LeafyTree(x, y, scale, seed, Cinnabar.Mix(Flame, seed % 3 * .35f + .15f));

    /// <summary>A tree without leaves, with snow along its boughs if asked.</summary>
    public static void BareTree(this Brush b, float x, float y, float scale = 1, int seed = 0, bool snowy = false) => b.At(x, y, scale, () =>
    {
        var (wood, _) = Branches(new Random(seed), 3);
        // The same wood in white, shifted up by 1.8 and painted first, leaves a rim of snow above
        // each bough once the bark covers the rest.
        if (snowy) b.At(-.4f, -1.8f, 1, () => b.Fill(wood, Snow));
        b.Fill(wood, Bark.Dark(.35f));
    }, mirrored: seed % 2 == 1);

    /// <summary>A narrow dark cypress.</summary>
    public static void Cypress(
        this Brush b, float x, float y, float scale = 1, int seed = 0, Season season = Season.Spring) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        b.Fill("M-3 0l1-30h4l1 30z", Bark);
        // Tiers go from the ground up, 12.5 apart but 23 tall, so each covers the tip of the one
        // below. The half width shrinks from 17 to 5.5.
        for (var tier = 0; tier < 6; tier++)
        {
            float half = 17 - tier * 2.3f, foot = -16 - tier * 12.5f, aside = random.Within(-2, 2);
            Outline skirt =
                $"M{aside - half} {foot}q{half * .7f} -7 {half} -23q{half * .3f} 16 {half} 23q{-half / 2} 4 {-half} 1q{-half / 2} 3 {-half} -1z";
            // In winter the upper two colours turn to snow while the hem stays dark, which keeps
            // the tiers apart.
            b.Wash(skirt, [season.Cover(Malachite), season.Cover(Needles.Light(.1f)), Needles.Dark(.2f)], foot - 18, foot + 1);
        }
    });

    /// <summary>A clump of bamboo.</summary>
    public static void Bamboo(this Brush b, float x, float y, float scale = 1, int seed = 0) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        foreach (var across in Spaced(scale > .6f ? 5 : 8, -12, 12))
        {
            // Stems fan out: one rooted at 12 ends near 22.8, give or take 6.
            SKPoint root = new(across, 0), tip = new(across * 1.9f + random.Within(-6, 6), -random.Within(75, 108));
            var green = Malachite.Dark(random.Within(-.15f, .4f));
            b.Line(Ruled(root, tip), green.Mix(Gold, .25f), 1.7f);
            b.Line(Every(.14f, .1f, .9f, t => $"M{root.Towards(tip, t)}m-1 0h2"), Needles.Dark(.4f), .6f);
            b.Fill(Every(scale > .6f ? .09f : .18f, .45f, 1, t =>
            {
                // Angles are in degrees with -90 straight up, so 20 to 160 points downwards. Three
                // blades spread 36 apart from that middle direction.
                var spray = random.Around(root.Towards(tip, t), 9, 3);
                var droop = random.Within(20, 160);
                return Each(3, i => Blade(spray, droop + (i - 1) * 36, random.Within(9, 14), scale > .6f ? 2.2f : 3.5f));
            }), green);
        }
    });

    public static void Palm(this Brush b, float x, float y, float scale = 1, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        b.Shape("M-4 0Q-3-45 8-82h4Q3-45 4 0z", Ochre.Dark(.25f), .5f);
        // The rings follow the trunk's curve: their left end moves from about -3 near the ground
        // to 6.3 at a height of 76.
        b.Line(Every(6, 4, 76, up => $"M{up * up / 620 - 3} {-up}h5"), Bark, .5f);
        // Fronds alternate left and right, from the lowest to the nearly upright.
        foreach (var (i, angle) in new[] { 160, 20, 190, -10, 220, -40, 255, -72 }.Index())
        {
            SKPoint crown = new(10, -82), bend = crown.Heading(angle, 24) - new SKPoint(0, 7),
                tip = crown.Heading(angle, 38) + new SKPoint(0, 9);
            // The nested Towards calls give the point at t on the quadratic curve from crown
            // through bend to tip, the same curve the rib is stroked along, so both must use the
            // same three points. The leaflets shorten from 8.5 to 4 towards the tip.
            b.Line(Every(.06f, .1f, 1, t =>
                $"M{crown.Towards(bend, t).Towards(bend.Towards(tip, t), t)}m-3 {9 - t * 5}l3 {t * 5 - 9}l3 {9 - t * 5}"),
                Needles.Mix(Malachite, i / 6f), 1.2f);
            b.Line($"M{crown}Q{bend}{tip}", Needles, .9f);
        }
    }, mirrored);

    /// <summary>Whichever tree the seed picks, dressed for the season.</summary>
    public static void SeasonTree(this Brush b, float x, float y, float scale = 1, int seed = 0, Season season = Season.Spring)
    {
        var leaf = season.Colours().Leaf;
        // The remainder is taken before Abs, so even the lowest int is a valid seed. Case order
        // matters: 0 is a pine in any season, and the winter catch-all must follow the cypress.
        // What is left, such as 4 in spring or 3 in autumn, falls to the leafy tree.
        switch (season, Math.Abs(seed % 5))
        {
            case (_, 0): b.Pine(x, y, scale, seed, season); break;
            case (Season.Spring, 1 or 2): b.BlossomTree(x, y, scale, seed); break;
            case (Season.Spring, 3): b.BlossomTree(x, y, scale, seed, Blossom.Light(.55f)); break;
            case (Season.Summer, 1): b.Willow(x, y, scale, seed, season); break;
            case (Season.Summer, 2): b.LeafyTree(x, y, scale, seed, leaf.Mix(Azurite, .35f)); break;
            case (Season.Autumn, 1 or 2): b.Maple(x, y, scale, seed); break;
            case (Season.Winter, 1): b.Cypress(x, y, scale, seed, season); break;
            case (Season.Winter, _): b.BareTree(x, y, scale, seed, snowy: true); break;
            default: b.LeafyTree(x, y, scale, seed, leaf); break;
        }
    }

    /// <summary>Mixed trees scattered over a patch of ground centred on (x, y).</summary>
    public static void Grove(this Brush b, float x, float y, float width, int count, float scale = .4f, int seed = 0,
        Season season = Season.Spring)
    {
        var random = new Random(seed);
        // Each tree gets its own slot of the width and a random place in it, which avoids gaps and
        // heaps: with width 200 and count 4, tree 1 lands between x - 50 and x. A count of 0
        // paints nothing.
        var roots = Enumerable.Range(0, count)
            .Select(i => new SKPoint(x + width * ((i + random.NextSingle()) / count - .5f), y + random.Within(-14, 14) * scale));
        // Trees higher on the picture count as further off and go first. OrderBy reads all the
        // roots before yielding one, so their random draws precede those for size and seed.
        foreach (var root in roots.OrderBy(root => root.Y))
            b.SeasonTree(root.X, root.Y, scale * random.Within(.75f, 1.1f), random.Next(), season);
    }

    /// <summary>A slim oasis poplar rooted at (x, y); 100 tall.</summary>
    public static void Poplar(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        // The position is the seed, so poplars whose x has the same whole part share one shape.
        var random = new Random((int)x);
        var leaf = colour ?? Malachite.Mix(Gold, .3f);
        b.Shape("M-2 0L-1-40h2L2 0z", Paper.Dark(.2f), .6f);
        // The sine makes the crown widest, 11 to each side, about 52 up, and narrows it to about 7
        // at 90.
        foreach (var up in Spaced(10, 90, 26))
            b.Shape(Billow(random.Within(-2, 2), -up, 4 + MathF.Sin(up / 33) * 7, 11, 9, random), leaf.Dark(random.Within(0, .22f)), .35f);
    });

    /// <summary>A crooked trunk that forks <paramref name="forks"/> times over, and the ends of its twigs.</summary>
    static (Outline Wood, List<SKPoint> Twigs) Branches(Random random, int forks)
    {
        // Grow appends to this outline, so it must be separate from the shared Roots, which other
        // painters fill as well.
        var wood = Roots.Then("");
        var twigs = new List<SKPoint>();
        Grow(SKPoint.Empty, random.Within(-98, -82), 32, 8, 0);
        return (wood, twigs);

        // Adds one limb, then either records its end as a twig or calls itself for each fork,
        // depth first. The first two levels split in three and later ones in two. The forks value
        // must not be negative, or the recursion never meets its end.
        void Grow(SKPoint from, float angle, float length, float girth, int depth)
        {
            var end = from.Heading(angle, length);
            // The limb runs slightly past its end to cover the joint, and narrows to .55 of its
            // girth, exactly what its children start with.
            wood.Add(Tapering([from, from.Heading(angle + random.Within(-20, 20), length / 2),
                end, end.Heading(angle, girth * .4f)], girth, girth * .55f));
            // Each new angle is drawn a tenth of the way back to upright: a limb at -90 turning by
            // 42 would head for -48 and ends at -52.2 before jitter. Limbs from the third level
            // are shortened by a further .7.
            if (depth == forks) twigs.Add(end);
            else
                foreach (var turn in depth < 2 ? new[] { -42, 0, 42 } : [-28, 28])
                    Grow(end, float.Lerp(angle + turn + random.Within(-13, 13), -90, .1f),
                        length * random.Within(.62f, .98f) * (depth == 2 ? .7f : 1), girth * .55f, depth + 1);
        }
    }

    static void Dabs(this Brush b, List<SKPoint> twigs, int each, float spread, float size, SKColor colour, Random random)
    {
        foreach (var twig in twigs)
            for (var i = 0; i < each; i++)
            {
                // Dabs scatter less in height than in width, which keeps the clusters flat.
                var at = random.Around(twig, spread, spread * .75f);
                b.Dot(at.X, at.Y, size * random.Within(.7f, 1.2f), colour);
            }
    }

    /// <summary>
    /// The scale only decides the detail here; at and half are already in the tree's own units.
    /// </summary>
    static void Bough(this Brush b, SKPoint at, float half, float scale, Season season, Random random)
    {
        b.Fill(Billow(at.X, at.Y - 2, half, 5.5f, 9, random), Needles.Dark(.15f));
        // A smaller, lighter pad set 2.5 higher leaves the dark one showing as shade beneath. In
        // winter this pad is the snow, and the needle tufts are left out so that it stays white.
        b.Fill(Billow(at.X, at.Y - 4.5f, half * .8f, 3.6f, 7, random), season.Cover(Malachite.Dark(.05f)));
        if (scale > .6f && season != Season.Winter)
            b.Line(Every(5.5f, -half * .8f, half * .8f, across =>
            {
                SKPoint tuft = new(at.X + across, at.Y - random.Within(0, 5));
                return Every(28, -160, -20, angle => Ruled(tuft, tuft.Heading(angle, 5.5f)));
            }), Needles.Dark(.45f), .35f);
    }
}
