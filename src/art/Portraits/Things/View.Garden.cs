/*
 * Paints backdrops of plants and creatures, each from a lambda that takes a brush and a seed.
 * Bough, Bed and Flight hold shared layouts and are given a second lambda that draws one twig,
 * flower or creature around its own origin. Where a Random is used, it is created from the seed
 * inside the painting lambda, so the same seed repeats the same picture. Adding or reordering a
 * draw therefore changes what comes after it.
 */
namespace Vermilion.Art;

// Boughs, flowers and small creatures, near enough to be painted leaf by leaf.
sealed partial record View
{
    public static readonly View
        WhitePlum = Bough(b => b.FloweringTwig(Snow)),
        RedPlum = Bough(b => b.FloweringTwig(Jewels.Coral)),
        PeachBough = Bough(b => b.FloweringTwig(Blossom)),
        Maples = Bough(b => b.MapleTwig());

    public static readonly View
        Willows = new(.2f, (b, seed) =>
        {
            var random = new Random(seed);
            foreach (var x in (float[])[4, 18, 34, 52, 74, 196, 216, 234])
            {
                // Twigs shorten towards x 125 and leave the middle open: at x 4 the length is 133
                // to 206, at x 74 only 56 to 87.
                var length = Math.Abs(x - 125) * random.Within(1.1f, 1.7f);
                b.WillowTwig(Curve.Of($"M{x + 14} {-length * .4f}Q{x - 2} {length * .2f} {x + random.Within(-8, 4)} {length}"));
            }
        }),
        BambooGrove = new(.25f, (b, seed) =>
        {
            var random = new Random(seed);
            foreach (var (x, lean) in ((float, float)[])[(12, 2), (30, 5), (222, -3)])
                b.At(x, 366, 1, () =>
                {
                    // Segments are 41 tall but 42 apart, which leaves a thin gap at the joints.
                    // Whatever the random start, nine fit before -370. The cane grows up from y
                    // 366 and leans about that foot.
                    for (var node = random.Within(-20, 0); node > -370; node -= 42)
                    {
                        b.Edged($"M-3 {node}q1-20 0-41h6q-1 21 0 41z", Malachite.Light(.25f));
                        // The mirror flag is an argument, so its draw is taken before the leaves
                        // make theirs from the same Random.
                        if (node < -130) b.At(0, node, 1, () => BambooLeaves(b, random), mirrored: random.Next(2) == 0);
                    }
                }, turn: lean);
        }),
        LotusPond = new(.15f, (b, _) =>
        {
            foreach (var (x, y, tilt) in ((float, float, float)[])[(16, 176, 14), (226, 150, -16), (4, 250, -8), (236, 236, 10)])
                b.At(x, y, 1, () =>
                {
                    b.Swell("M0 0Q-6 80 4 200", Malachite.Dark(.2f), 2);
                    b.Edged("M-36 2Q-30-16-12-14Q2-22 16-14Q34-14 37 2Q26 14 12 11Q0 18-14 11Q-28 14-36 2", Malachite.Light(.15f));
                    b.Stretched(1, .42f, () => b.Whorl(11, () => b.Line("M0-3V-30", Jewels.Jade, .7f)));
                }, turn: tilt);
            foreach (var (x, y, size) in ((float, float, float)[])[(30, 120, 1.3f), (208, 98, 1)])
            {
                b.Swell(Curve.Of($"M{x} {y}q-8 100 6 240"), Malachite.Dark(.2f), 1.6f);
                b.At(x, y, size, () => b.LotusCup(Blossom.Mix(Jewels.Coral, .3f)));
            }
        }),
        Peonies = Bed(b => b.At(0, 0, 1.5f, () => b.PeonyHead(Blossom))),
        WhitePeonies = Bed(b => b.At(0, 0, 1.4f, () => b.PeonyHead(Snow.Mix(Blossom, .25f)))),
        Asters = Bed(b => b.At(0, 0, 1.4f, () => b.Aster(Jewels.Gilt))),
        Poppies = new(.05f, (b, seed) =>
            b.At(0, 130, 1, () => Bed(brush => brush.At(0, 0, 2, () => brush.Floret(Jewels.Coral))).Paint(b, seed))),
        Swallows = Flight(b =>
        {
            b.Fill("M14-1L9-3Q5-5 1-2Q-2-12-14-17Q-7-8-6 0L-22 0L-11 3L-20 9L-4 4Q-3 12-8 19Q3 13 4 4Q9 3 14-1", Ink.Mix(Azurite, .3f));
            b.Fill("M10 1Q4 6-4 4Q3 1 10 1", Snow);
        }),
        Butterflies = Flight(b => b.Mirrored(() =>
        {
            b.Edged("M0 0C3-12 14-12 11-3Q9 0 4 1C12 3 6 13 0 3z", Jewels.Gilt.Light(.3f), .35f);
            b.Dot(7, -5, 1.4f, Azurite);
            b.Line("M0 5V-3L3-9", Ink, .6f);
        })),
        FoxTails = new(.1f, (b, _) =>
        {
            // Outer tails come first and the upright one last, on top. Both tails of a pair get
            // the same positive turn and differ only in the mirror flag.
            foreach (var angle in (float[])[-64, 64, -48, 48, -32, 32, -16, 16, 0])
                b.At(120, 270, 1, () =>
                {
                    Curve spine = "M0 0C-14-70 22-130 4-190Q-2-214 12-236";
                    b.Wash(spine.Band(8, 22, 38, 34, 0).Closed, [Flame, Snow, Paper.Mix(Blossom, .3f)], -250, -90);
                    // The distances are half the widths given to Band, so offsets -1 and 1 trace
                    // the tail's edges and the others run inside. Change both sets together.
                    foreach (var offset in (float[])[-1, -.4f, .3f, 1])
                        b.Line(spine.Beside(4 * offset, 11 * offset, 19 * offset, 17 * offset, 0).Open, Ochre.Faint(.5f), .4f);
                }, mirrored: angle < 0, turn: Math.Abs(angle));
        });

    /// <summary>
    /// Even seeds grow the limb from x 0; odd ones start at 240 and mirror it, so it enters from
    /// the other side. The loose twig at (246, 190) is mirrored along with it.
    /// </summary>
    static View Bough(Action<Brush> twig) => new(.1f, (b, seed) => b.At(seed % 2 * 240, 0, 1, () =>
    {
        Curve limb = "M-8 170L14 120L10 84L34 44L76 22L128 14";
        b.Swell(limb, Lacquer.Mix(Tile, .5f), 11, 8, 5, 3, 1);
        foreach (var (along, angle, size) in ((float, float, float)[])[(.14f, 36, .9f), (.36f, 50, .8f), (.5f, -14, 1), (.68f, 30, .7f),
            (.8f, 84, 1), (.98f, 92, 1)])
            b.At(limb[along].X, limb[along].Y, size, () => twig(b), turn: angle);
        b.At(246, 190, 1.1f, () => twig(b), turn: -30);
    }, mirrored: seed % 2 == 1));

    static View Bed(Action<Brush> flower) => new(.15f, (b, seed) =>
    {
        var random = new Random(seed);
        // On either side the flowers run from high to low, so nearer ones cover the stems behind
        // them. Poppies reuses this whole layout, moved 130 down.
        foreach (var (x, y) in ((float, float)[])[(20, 128), (222, 104), (36, 176), (214, 164), (8, 222), (232, 220)])
            b.At(x, y + random.Within(-10, 10), random.Within(.8f, 1.05f), () =>
            {
                b.Swell("M0 0Q-8 60 2 220", Malachite.Dark(.3f), 1.4f);
                b.Edged(Each(5, leaf => Blade(new(-3, 20 + leaf * 9), leaf % 2 * 130 + random.Within(0, 50), 24, 7)),
                    Malachite.Light(.1f));
                flower(b);
            });
    });

    static View Flight(Action<Brush> creature) => new(.05f, (b, _) =>
    {
        b.At(34, 56, 1.1f, () => creature(b), turn: 20);
        b.At(206, 36, .9f, () => creature(b), mirrored: true, turn: -14);
        b.At(212, 124, .7f, () => creature(b), mirrored: true, turn: 30);
    });

    static void BambooLeaves(Brush b, Random random)
    {
        b.Line("M0 0Q10-12 22-12", Malachite.Dark(.3f), .7f);
        // Integer division sets the leaves in pairs along the twig, at x 8, 15 and 22. The
        // remainder fans them out at 0, 47, 94, 31, 78 and 15 before the random shift. They are
        // filled together, so a cluster has one shade.
        b.Fill(Each(6, leaf => Blade(new(8 + leaf / 2 * 7, -8 - leaf / 2 * 2), leaf * 47 % 110 + random.Within(-14, 8),
            random.Within(22, 32), 4.5f)), Malachite.Dark(random.Within(0, .3f)));
    }
}
