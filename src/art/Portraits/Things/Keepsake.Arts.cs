/*
 * Builds ready-made things for a portrait's hands as static values, each pairing a posture with a
 * lambda that draws the thing. The lambda runs only when Paint is invoked with a brush. Wielded,
 * Flower and Lute choose the posture and wrap the drawing in a shift or tilt, while Blade, Rod and
 * Tassel draw what several things share. Heights grow downward, so negative y lies above the hand
 * at the origin. Later shapes cover earlier ones, so the order of calls matters.
 */
using SkiaSharp;
using static Vermilion.Art.Jewels;

namespace Vermilion.Art;

// Instruments, weapons and flowers.
sealed partial record Keepsake
{
    public static readonly Keepsake
        Pipa = Lute("M-4-92C-6-56-30-34-30-4C-30 30 30 30 30-4C30-34 6-56 4-92z", Gold.Light(.3f)),
        MoonLute = Lute("M-4-92V-40A32 32 0 1 0 4-40V-92z", Ochre.Light(.35f)),
        Zither = new(Posture.Plucking, b => b.At(-Posture.Plucking.Leading.Hold.X, -1, 1, () =>
        {
            // Subtracting the hold's x centres the drawing on the line that hold is measured from,
            // not on the hand. The table goes first because the zither's lower edge, at y 21,
            // overlaps the table's top at 8.
            b.Edged(Box(-140, 8, 280, 120), Furniture.Rosewood);
            b.Edged(Box(-140, 8, 280, 22), Ochre.Light(.2f));
            b.Dotted("M-120 50H120", 9, 1.6f, () => b.Line("M-6 6V-5H6V4H-2V-1H2", Gold, .6f));
            b.Edged("M-98-10H-72l4 2l4-2L50-13l6 3l6-3H96V21H-98z", Lacquer.Dark(.5f));
            b.Edged("M-98-10H-72l4 2l4-2L50-13l6 3l6-3H96V15H62l-6-3l-6 3L-64 13l-4-2l-4 2H-98z", Lacquer.Mix(Cinnabar, .2f));
            // The seven strings spread to the right, from 2.2 apart to 3.4 apart. The bridge drawn
            // next spans y -12 to 14 and so hides their right ends, which lie between -9 and 11.4.
            for (var wire = 0; wire < 7; wire++) b.Line($"M-97 {-5 + wire * 2.2f}L86 {-9 + wire * 3.4f}", Paper, .35f);
            b.Edged(Box(85, -12, 3, 26), Ochre);
            b.Dotted("M-76-7.5L60-10.5", 13, 1, () => b.Dot(0, 0, .7f, Gilt));
        })),
        Flute = Wielded(38, b =>
        {
            Rod(b, 46, -92, 4.4f, Jade);
            b.Dotted("M0-22V-62", 6, 1, () => b.Dot(0, 0, 1, Ink));
            foreach (var y in (float[])[-88, -72, 38]) Rod(b, y + 2.5f, y, 5, Gilt);
            // The turn of -38 cancels the 38 given to Wielded, so the tassel hangs plumb; change
            // both together.
            b.At(0, 40, 1.2f, () => Tassel(b, Cinnabar), turn: -38);
        }),
        Sceptre = Wielded(32, b =>
        {
            b.Edged(Curve.Of("M0 30C-4 0 6-30 0-60").Band(6, 5, 7, 5).Closed, Jade);
            b.Edged("M0-54C-20-52-18-70-8-69C-6-80 6-80 8-69C18-70 20-52 0-54", Jade);
            b.At(0, -65, 1.2f, () => b.Rosette(Coral));
            b.At(0, 30, 1.2f, () => Tassel(b, Gilt), turn: -32);
        }),
        Sword = Wielded(24, b => Blade(b, 140)),
        Dagger = Wielded(24, b => Blade(b, 78)),
        Spear = Wielded(20, b =>
        {
            Rod(b, 190, -150, 4.2f, Lacquer);
            // Eleven strands leave one point at y -150, which the blade then covers. Math.Abs
            // matters because -5 % 2 is -1 in C# and would hand Dark a negative amount; with it,
            // odd strands get .2 and even ones 0.
            for (var hair = -5; hair <= 5; hair++)
                b.Swell(Curve.Of($"M0-150Q{hair * 2} -144 {hair * 1.8f + 5} -120"), Coral.Dark(Math.Abs(hair) % 2 * .2f), 2, 2.6f, 0);
            b.Edged("M-2-150L-6-164L0-194L6-164L2-150zM0-150V-190", Silver);
        }),
        Axe = Wielded(22, b =>
        {
            Rod(b, 90, -128, 5, Lacquer);
            b.Edged("M-9-116H10Q26-116 34-126Q46-100 34-74Q26-84 10-84H-9z", Bronze.Light(.15f));
            b.Line("M31-120Q41-100 31-80M10-111h14v8h-9v-4h5M10-89h14v-8h-9v4h5M5-116V-84", Gilt, 1);
        }),
        Banner = Wielded(20, b =>
        {
            b.Edged("M0-176C20-176 36-150 62-146C40-130 24-104 0-104z", Gilt);
            b.Edged("M0-168C16-166 28-150 48-145C32-132 20-114 0-112z", Cinnabar);
            b.Text("令", 17, -140, 22, Paper);
            Rod(b, 190, -180, 3.6f, Lacquer);
            b.Edged("M-3-180L0-194L3-180z", Gilt);
        }),
        Bow = Wielded(20, b =>
        {
            b.Line("M22-104V104", Paper, .7f);
            // One limb is drawn twice, the second time with its heights negated, so the two pass
            // through x 22 at y -104 and 104, where the string ends. The grip covers their join.
            foreach (var way in (float[])[1, -1])
                b.Stretched(1, way, () => b.Edged(Curve.Of("M0 0C0-16-10-30-6-52S24-88 22-104Q20-112 14-116").Band(6, 6, 4.6f, 3,
                    2).Closed, Lacquer.Mix(Cinnabar, .4f)));
            Rod(b, 15, -15, 6.6f, Gilt);
        }),
        Drumstick = Wielded(28, b =>
        {
            b.Riband("M0 20C16 40 0 56 26 80", Coral, 7);
            Rod(b, 22, -54, 4.6f, Ochre);
            b.At(0, -58, 1, () => b.Gem(8, Cinnabar));
        }),
        FishingRod = Wielded(20, b =>
        {
            b.Edged(Curve.Of("M0 60C0-40-8-130 2-196").Band(4.4f, 3.4f, 1.2f).Closed, Gold);
            b.At(2, -196, 1, () =>
            {
                b.Line("M0 0V124", Ink.Faint(.7f), .35f);
                b.Edged("M0 124C-9 132-7 146-1 154L-6 163L0 160L6 163L1 154C7 146 9 132 0 124", Flame);
                b.Dot(-2, 130, .9f, Ink);
            }, turn: -20);
        });

    public static readonly Keepsake
        PlumSprig = Lifted(26, b => b.At(0, 12, 1.15f, () => b.FloweringTwig(Snow))),
        PeachSprig = Lifted(26, b => b.At(0, 12, 1.15f, () => b.FloweringTwig(Blossom))),
        Peony = Flower(b => b.At(0, 0, 1.3f, () => b.PeonyHead(Coral.Mix(Blossom, .4f)))),
        Hibiscus = Flower(b => b.At(0, 0, 1.15f, () => b.PeonyHead(Blossom.Light(.3f)))),
        DayLily = Flower(b => b.Whorl(6, () => b.Edged("M0 0Q-7-9 0-17Q7-9 0 0V-11", Flame.Light(.25f), .3f))),
        Orchid = Lifted(26, b =>
        {
            foreach (var leaf in (Curve[])["M0 12Q-4-40 20-74", "M0 12Q4-40 38-44", "M0 12Q2-30-8-58"])
                b.Swell(leaf, Malachite.Dark(.15f), .8f, 2.6f, 2.8f, 0);
            b.Dotted("M2-28Q4-44 14-54", 3, 1, () => b.Whorl(5, () => b.Edged("M0 0Q-3-4 0-8Q3-4 0 0", Snow.Mix(Violet, .12f), .25f)));
        }),
        WillowSprig = Lifted(20, b =>
        {
            foreach (var twig in (Curve[])["M0 12C0-60 34-70 52 8", "M0 0C2-44 22-44 34 14"]) b.WillowTwig(twig);
        }),
        Mulberry = Lifted(26, b =>
        {
            b.Swell("M0 14Q-2-24 4-52", Wood, 2.2f, 1.2f);
            foreach (var (y, angle) in ((float, float)[])[(-50, 8), (-38, -56), (-32, 66), (-18, -62)])
                b.At(1, y, 1, () => b.Edged("M0-3C-15-2-11-20 0-27C11-20 15-2 0-3V-22M0-9l-6-4M0-9l6-4M0-15l-4-3M0-15l4-3",
                    Malachite.Light(.15f), .35f), turn: angle);
            b.Dotted("M-4-44Q12-40 5-22", 3, 1, () => b.Edged(Oval(0, 0, 3, 4.6f), Snow, .3f));
        });

    static Keepsake Wielded(float tilt, Action<Brush> paint) => new(Posture.Wielding, b => b.At(0, 0, 1, () => paint(b), turn: tilt));

    static Keepsake Flower(Action<Brush> head) => Lifted(34, b =>
    {
        b.Swell("M0 20Q-3-16 0-44", Malachite.Dark(.25f), 1.4f, 1.6f);
        b.Edged("M-1-18Q8-32 19-26Q11-16-1-18L14-25", Malachite, .3f);
        b.At(0, -48, 1, () => head(b));
    });

    static Keepsake Lute(Outline belly, SKColor wood) => new(Posture.Strumming, b => b.At(6, -4, 1, () =>
    {
        // Even pegs start at x 0 and odd ones at -15, so they stick out right and left by turns.
        // The neck drawn next hides their inner ends.
        for (var peg = 0; peg < 4; peg++) b.Edged(Box(peg % 2 * -15, -140 + peg * 4.5f, 15, 2.4f), Paper);
        b.Edged("M-4-90V-140C-12-152 12-152 4-140V-90z", Lacquer);
        b.Fill(belly, wood);
        b.Line(belly, Lacquer, 1.8f);
        // Frets lie 7 apart and reach 4 to either side up to fret 5, then .8 more each time, to 8
        // at fret 10. Fret 4 falls at y -90, where the lacquered neck ends, so the colour changes
        // there from pale to dark.
        for (var fret = 0; fret < 11; fret++)
            b.Line($"M{-4 - Math.Max(0, fret - 5) * .8f} {-118 + fret * 7}H{4 + Math.Max(0, fret - 5) * .8f}", fret < 4 ? Paper : Wood, 1.3f);
        b.Mirrored(() => b.Fill("M12-32q8 6 3 14q1-8-3-14", Lacquer));
        b.Edged(Box(-10, 8, 20, 4), Lacquer);
        for (var wire = -1.5f; wire < 2; wire++) b.Line($"M{wire * 1.6f} -124L{wire * 4} 9", Snow, .35f);
    }, turn: 27));

    /// <summary>
    /// The length runs from the hand to the tip, not along the blade alone. The edges start at y
    /// -18 and turn inward 10 short of the tip, so length must exceed 28: 78 gives straight edges
    /// to -68 and a tip at -78.
    /// </summary>
    static void Blade(Brush b, float length)
    {
        b.Edged($"M-3.8-18V{10 - length}L0 {-length}L3.8 {10 - length}V-18z", Silver.Light(.4f));
        b.Fill($"M0-18V{-length}L3.8 {10 - length}V-18z", Tile.Faint(.3f));
        Rod(b, 16, -14, 5, Lacquer);
        // The blade ends at y -18 and the hilt begins at -14; the guard hides the gap.
        b.Edged("M-10-20Q0-17 10-20Q9-12 0-12T-10-20", Gilt);
        b.At(0, 19, 1.2f, () => Tassel(b, Cinnabar), turn: -18);
        b.At(0, 17, 1, () => b.Gem(3.6f, Gilt));
    }
}
