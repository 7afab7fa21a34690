namespace Vermilion.Art;

/// <summary>What stands in the fields, in good years and bad.</summary>
public static class Farmland
{
    /// <summary>Flooded terraces stepping down from the height <paramref name="y"/>, planted out with rice.</summary>
    public static void RiceTerraces(this Brush b, float y, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            float top = y + step * (7 + step * 1.5f), swing = step % 2 * 16 - 8, size = .5f + step * .14f;
            Outline bank = $"M-5 {top}C90 {top + swing} 190 {top - swing - 8} 315 {top + 4}";
            b.Wash(bank.Then($"V{b.Height}H-5z"), [step % 3 == 1 ? Malachite.Mix(Gold, .4f).Light(.2f) : Azurite.Mix(Malachite,
                .4f).Light(.5f), Paper], top, top + 50);
            b.Line(bank, Malachite.Dark(.15f), 3 * size);
            b.At(0, top, size, () => b.Line(Every(11, 0, b.Width / size, x => $"M{x - 2} 7l2 4v-5m2 1l-2 4"), Malachite, .5f / size));
        }
    }

    /// <summary>A plough with its share at (x, y): the handle is 22 back and 46 up, and the traces reach a yoke 112 ahead.</summary>
    public static void OxPlough(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        Outline frame = "M-24-47Q-12-36-8-2H8M-12-22Q10-40 32-22M4-2V-30";
        b.Line(frame, Ink, 3.8f);
        b.Line(frame, Timber, 2.8f);
        b.Shape("M4-10L20 1H2z", Tile.Light(.3f), .5f);
        b.Line("M32-22Q70-28 104-46", Ochre.Light(.4f), 1.1f);
        b.Line("M106-60q-5 8-2 17", Lacquer, 3);
    });

    /// <summary>A stack of straw; 44 by 40.</summary>
    public static void Haystack(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-19 0Q-23-14-17-22H17Q23-14 19 0Q0 3-19 0z", Gold.Dark(.12f), .5f);
        b.Shape("M-23-16Q-14-32-2-37l-2-5h8l-2 5Q14-32 23-16Q0-10-23-16z", Gold.Light(.15f), .5f);
        b.Line(Every(4, -18, 18, across => $"M{across * .15f} -35Q{across * .7f} -28 {across} -16m0 4v10"), Ochre.Dark(.2f), .4f);
    });

    /// <summary>Dead, broken stalks rooted along a line centred on (x, y); 30 tall.</summary>
    public static void DeadStalks(this Brush b, float x, float y, float width, float scale = 1, int seed = 0) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var stalks = Every(9, -width / scale / 2, width / scale / 2, root =>
            $"M{root} {random.Within(-2, 2)}l{random.Within(-3, 3)} {-random.Within(14, 30)}l{random.Within(-9, 9)} {random.Within(2, 10)}");
        b.Line(stalks, Ochre.Dark(.6f), 1.5f);
        b.Line(stalks, Gold.Light(.2f), .6f);
    });

    /// <summary>Furrows ploughed in from the left edge between two heights, the nearer ones longer.</summary>
    public static void Furrows(this Brush b, float top, float bottom) =>
        b.Line(Every(7, top, bottom, y => $"M0 {y}q60-4 {98 + (y - top) * 2} -1"), Ochre.Dark(.4f), 2.4f);
}
