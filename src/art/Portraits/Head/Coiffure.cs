/*
 * Each hairdress pairs a hairline with two painting steps, one for what lies behind the head and
 * one for what is set upon it. The steps are stored as lambdas, so nothing is painted until a
 * caller runs them with a Hairdresser and a Brush, and the accent is read from the Hairdresser
 * only then. Shapes are given for a head seen full face, with x negative to the left and y
 * negative upwards. Behind, Pin, Pair and Seen then shift them for the turn and bow of the head.
 * Within a step later strokes cover earlier ones, so the order of calls decides what hides what.
 */
using SkiaSharp;
using static Vermilion.Art.Dyes;
using static Vermilion.Art.Jewels;

namespace Vermilion.Art;

/// <summary>A way of dressing the hair.</summary>
/// <param name="Hairline">Null for a shaven head.</param>
/// <param name="Back">What rises or hangs behind the head.</param>
/// <param name="Front">What is set on it.</param>
sealed partial record Coiffure(Hairline? Hairline, Action<Hairdresser, Brush>? Back, Action<Hairdresser, Brush>? Front)
{
    /// <summary>Loose under a band of shells and jade, as in the oldest days.</summary>
    public static readonly Coiffure Antique = new(Hairline.Parted, (h, b) =>
    {
        // Stays outside the block below because it sets its own depth of 8; nested there, the two
        // shifts would add up.
        LooseBehind(h);
        h.Behind(10, () =>
        {
            // The shells share a foot at (0, -48), so the upright one reaches y -77. They come
            // before the knot, which hides their feet.
            foreach (var angle in (float[])[-56, -28, 0, 28, 56])
                b.At(0, -48, 1, () => b.Edged("M-1 0L-2.2-24L0-29L2.2-24L1 0z", Paper), turn: angle);
            h.Knot(0, -49, 15, 11);
        });
    }, (h, b) =>
    {
        OverShoulder(h, -1);
        Headband(h, b, h.Accent);
        // Follows the headband so that the stones lie on it. At the middle this line is at y -30
        // and the band's at -30.5, and both go through Seen, so they move together.
        b.Dotted(h.Seen("M-27-21Q0-39 27-21"), 9, 1, () => b.Gem(1.7f, Jade));
    });

    /// <summary>
    /// Hair hanging behind and over both shoulders, under one broad knot. The front tresses are
    /// laid before the comb and the flower, which would otherwise be covered.
    /// </summary>
    public static readonly Coiffure Unbound = new(Hairline.Draped, (h, _) =>
    {
        LooseBehind(h);
        h.Behind(14, () => h.Knot(0, -47, 17, 11));
    }, (h, b) =>
    {
        OverShoulder(h, -1);
        OverShoulder(h, 1);
        h.Pin(0, -44, .9f, () => b.CombBack(Jade));
        h.Pin(-27, -26, 1.1f, () => b.Floret(h.Accent.Light(.4f)));
    });

    /// <summary>Drawn back and tied low, with a tail brought over one shoulder.</summary>
    public static readonly Coiffure LowTail = new(Hairline.Draped, (h, _) => h.Behind(16, () => h.Knot(-12, 22, 21, 17, -30)), (h, b) =>
    {
        // The tail narrows to 8 at its third width and swells again below. The bow is placed by
        // hand at that waist, so a change to this curve or its widths means moving the bow too.
        h.Tress("M-27 12C-33 34-22 50-27 76S-24 110-30 128", 13, 12, 8, 13, 9, 0);
        b.At(-25.5f, 58, 1, () => Bow(b, h.Accent));
        h.Pin(-29, -16, 1, () => b.Hairpin(-10, -8, Jade));
        h.Pin(-25, -27, .9f, () => b.Floret(Snow));
    });

    /// <summary>A plain knot held by a thorn.</summary>
    public static readonly Coiffure ThornPin = new(Hairline.Swept, (h, b) => h.Behind(14, () =>
    {
        b.Edged("M-32-60L30-48L-32-57.5zM-24-58l-4-7l6 7", Ochre.Dark(.2f));
        // Covers the middle of the thorn, leaving its two ends in sight. The ribbon painted in
        // front uses the same depth of 14, so it keeps to the foot of this knot as the head turns.
        h.Knot(0, -54, 15, 13, -20);
    }), (h, b) => h.Behind(14, () => b.Riband("M-14-45Q0-50 14-44", h.Accent, 5)));

    /// <summary>The great false chignon of a Han empress, with six pins.</summary>
    public static readonly Coiffure SixPins = new(Hairline.Wings, (h, b) => h.Behind(8, () =>
    {
        b.Mirrored(() =>
        {
            // Three pins a side, mirrored, make the six. The roots step down by 7, and only the
            // lowest has strings: it runs from (-22, -34) to (-54, -32), and the others pass 0,
            // which hangs nothing.
            for (var pin = 0; pin < 3; pin++)
                b.At(-22, -48 + pin * 7, 1, () => b.Hairpin(-28 - pin * 2, -16 + pin * 9, h.Accent, pin == 2 ? 26 : 0));
            // Both edges start at x 0, so this half and its mirror image meet without a gap.
            // Coming after the pins, it hides their roots.
            h.Lock("M0-72C-18-78-42-62-34-34", "M0-42C-8-42-16-40-20-30");
        });
    }), (h, b) => h.Pin(0, -42, 1, () => b.GoldPhoenix(h.Accent)));

    /// <summary>A wide fan of hair in the manner of Chu, stuck with jade.</summary>
    public static readonly Coiffure Fanned = new(Hairline.Parted, (h, b) => h.Behind(10, () =>
    {
        h.Tress("M-14 10C-24 40-20 60-14 80", 26, 26, 16);
        // Laid before the fan of hair, which covers the middle of the bar and leaves the ends
        // showing beside the dangles.
        b.Edged("M-52-50L52-56v3L-52-47z", Jade);
        h.Lock("M-18-36C-52-66-22-80 0-80S52-66 18-36", "M-8-38C-8-44-4-46 0-46S8-44 8-38");
        b.Mirrored(() => b.At(-48, -50, 1, () => b.Dangle(30, h.Accent)));
    }), (h, b) =>
    {
        h.Pin(0, -45, 1.3f, () => b.CombBack(Gilt));
        h.Pair(-22, -36, .9f, () => b.Rosette(h.Accent));
        h.Sidelocks(34);
    });

    /// <summary>Slipping to one side, "as if fallen from a horse".</summary>
    public static readonly Coiffure Tumbling = new(Hairline.Sidelong, (h, _) => h.Behind(6, () =>
    {
        h.Lock("M18-40C14-72-38-74-54-42C-62-22-50-6-36-12", "M4-38C-4-44-18-42-24-34C-28-28-28-22-30-18");
        // Placed over the end of the lock, so the strands seem to run into the knot.
        h.Knot(-44, -20, 14, 11, 70);
    }), (h, b) =>
    {
        h.Pin(20, -40, 1, () => b.Hairpin(19, -11, h.Accent, 26));
        Posy(h, b, -27, -33);
        h.Sidelocks(30);
    });

    /// <summary>
    /// A single rope of hair that rises, doubles back on itself and thins from 24 at the root to 1
    /// at the tip.
    /// </summary>
    public static readonly Coiffure Serpent = new(Hairline.Peaked, (h, _) => h.Behind(4, () =>
    {
        h.Tress("M2-40C-22-56-14-72 4-76C24-80 22-98 6-98C-6-98-12-90-22-94", 24, 18, 13, 9, 1);
    }), (h, b) =>
    {
        b.PearlRow(h.Seen("M-20-44Q0-53 16-46"), 12);
        h.Pin(18, -44, 1, () => b.Hairpin(20, -14, Kingfisher, 30));
        h.Pin(-24, -36, 1.1f, () => b.Rosette(h.Accent));
        h.Sidelocks(44);
    });

    /// <summary>Three tall loops, like a flying fairy's.</summary>
    public static readonly Coiffure FlyingLoops = new(Hairline.Parted, (h, b) => h.Behind(6, () =>
    {
        b.Riband("M-24-34C-58-20-34 14-60 44", h.Accent);
        // The upright loop comes last so that it stands in front of the two slanting ones.
        foreach (var angle in (float[])[-42, 42, 0]) b.At(0, -38, 1, () => h.Tress("M-2 0C-26-58 26-58 2 0", 6, 8, 6), turn: angle);
    }), (h, b) =>
    {
        h.Pin(0, -42, .75f, () => b.GoldPhoenix(Kingfisher));
        h.Pair(-27, -28, .9f, () => b.Hairpin(-13, -4, h.Accent, 20));
        h.Sidelocks(38);
    });

    /// <summary>
    /// One loop drawn on the left and mirrored, with comb, flowers and pins set across its foot.
    /// </summary>
    public static readonly Coiffure TwinLoops = new(Hairline.Swept, (h, b) => h.Behind(5, () =>
        b.Mirrored(() => h.Tress("M-5-42C-4-98-58-82-16-40", 7, 10, 7))), (h, b) =>
    {
        h.Pin(0, -42, 1, () => b.CombBack(Gilt));
        h.Pair(-19, -41, 1.1f, () => b.Floret(h.Accent.Light(.4f)));
        h.Pair(-27, -31, .8f, () => b.Hairpin(-16, -5, Coral, 22));
    });

    /// <summary>Two loops swept back, like a startled swan's wings.</summary>
    public static readonly Coiffure SwanWings = new(Hairline.Peaked, (h, b) => h.Behind(4, () =>
    {
        h.Tress("M12-42C24-78-2-92-16-80C-24-72-10-64 0-66", 15, 14, 11, 8);
        h.Tress("M2-44C-4-72-38-76-42-58C-44-46-28-46-16-46", 18, 14, 11, 8);
    }), (h, b) =>
    {
        h.Pin(0, -48, 1.4f, () => b.Rosette(h.Accent));
        b.PearlRow(h.Seen("M-28-28Q0-50 28-28"), 19);
        h.Pair(-30, -26, 1, () => b.Dangle(24, h.Accent));
    });

    /// <summary>
    /// A coil rising out of a wide slanted knot. The knot is painted second, to lap over the foot
    /// of the coil.
    /// </summary>
    public static readonly Coiffure Conch = new(Hairline.Swept, (h, _) => h.Behind(5, () =>
    {
        h.Tress("M8-42C22-70-2-86-16-76C-26-66-14-54-2-60", 18, 15, 12, 8);
        h.Knot(-4, -50, 19, 11, -14);
    }), (h, b) =>
    {
        h.Pin(-18, -46, 1, () => b.Hairpin(-19, -9, h.Accent, 22));
        h.Pin(15, -40, 1, () => b.Floret(h.Accent.Light(.5f)));
        h.Pin(22, -34, .75f, () => b.Floret(Snow));
    });

    /// <summary>A single blade of hair turned over forward: early Tang.</summary>
    public static readonly Coiffure Crest = new(Hairline.Swept, (h, _) => h.Behind(4, () =>
        h.Lock("M-18-40C-32-72-8-98 28-86", "M14-40C8-56 14-72 28-86")), (h, b) =>
    {
        h.Pin(0, -41, 1.1f, () => b.CombBack(Jade));
        h.Pin(-19, -50, 1, () => b.Hairpin(-18, -12, h.Accent));
        h.Pin(-19, -44, 1, () => b.Hairpin(-23, -3, h.Accent, 20));
    });

    /// <summary>A mountain of hair crowned with a peony: high Tang.</summary>
    public static readonly Coiffure PeonyPeak = new(Hairline.Clouds, (h, _) => h.Behind(3, () =>
        h.Lock("M-26-38C-38-66-20-88 2-86", "M26-38C36-62 24-86 2-86")), (h, b) =>
    {
        // Seen gives no forward shift this high: its nearness is 0 above y -54. The flower
        // therefore moves by -1.9 for each unit of turn, close to the -1.35 of the hair at depth
        // 3, and stays on the peak.
        h.Pin(2, -78, 1.25f, () => b.PeonyHead(h.Accent.Mix(Blossom, .6f)));
        h.Pin(0, -41, .85f, () => b.GoldPhoenix(Kingfisher));
        h.Pair(-28, -44, 1, () => b.Hairpin(-19, -11, Coral, 34));
        // Pair negates the tilt for the right-hand comb, so the two lean as mirror images.
        h.Pair(-33, -16, .8f, () => b.CombBack(Gilt), -70);
    });

    /// <summary>Hair puffed round the cheeks, a knot tipped forward, and combs.</summary>
    public static readonly Coiffure Combs = new(Hairline.Clouds, (h, _) => h.Behind(-6, () =>
    {
        // The negative depth reverses the shift of Behind: at -6 the knots move 2.7 forward with
        // each unit of turn, where a positive depth would move them back.
        h.Knot(-6, -54, 19, 13, -10);
        h.Knot(14, -57, 17, 11, 35);
    }), (h, b) =>
    {
        h.Pin(0, -36, 1.1f, () => b.CombBack(Gilt));
        h.Pair(-27, -24, .8f, () => b.CombBack(Paper), -52);
        h.Pin(-22, -49, .62f, () => b.PeonyHead(h.Accent.Light(.3f)));
    });

    /// <summary>The towering chignon of the Southern Tang.</summary>
    public static readonly Coiffure Tower = new(Hairline.Wings, (h, _) => h.Behind(6, () =>
        h.Lock("M-15-40C-30-70-22-98-2-97", "M15-40C26-66 20-96-2-97")), (h, b) =>
    {
        b.PearlRow(h.Seen("M-20-64Q-2-58 17-64"), 12);
        h.Pin(0, -44, 1.1f, () => b.CombBack(Gilt));
        h.Pin(-18, -54, 1, () => b.Hairpin(-20, -14, Kingfisher, 30));
        h.Pin(14, -54, 1, () => b.Hairpin(20, -14, Kingfisher, 30));
        Posy(h, b, -28, -28);
    });

    /// <summary>One round knot bound with silk: Song.</summary>
    public static readonly Coiffure TrueLove = new(Hairline.Parted, (h, b) => h.Behind(8, () =>
    {
        b.Riband("M-12-46C-44-44-34-6-48 22", h.Accent);
        b.Edged("M-30-55L32-62v2.2L-30-53.5z", Jade);
        // With equal radii the tilt leaves the outline alone and only turns the strands, which run
        // up and down instead of from side to side.
        h.Knot(0, -58, 17, 17, 90);
    }), (h, b) =>
    {
        h.Behind(6, () => b.Edged("M-15-47Q0-52 15-47v4Q0-47-15-43z", h.Accent));
        b.PearlRow(h.Seen("M-20-38Q0-46 18-38"), 11);
        h.Sidelocks(26);
    });

    /// <summary>Coiled low behind one ear, with flowers.</summary>
    public static readonly Coiffure SideCoil = new(Hairline.Sidelong, (h, _) => h.Behind(8, () =>
    {
        h.Knot(-8, -46, 22, 12, -18);
        h.Knot(-29, 12, 19, 15, 60);
    }), (h, b) =>
    {
        h.Pin(-33, -12, 1, () => b.Hairpin(-15, -9, Jade, 24));
        Posy(h, b, -30, -17);
        h.Sidelocks(40);
    });

    /// <summary>Soft coils piled like a peony's petals: late Ming.</summary>
    public static readonly Coiffure Petals = new(Hairline.Peaked, (h, _) => h.Behind(8, () =>
    {
        h.Knot(-17, 14, 16, 13, 50);
        h.Knot(0, -66, 16, 11);
        h.Knot(-15, -54, 17, 11, -30);
        // The side knots follow the top one and overlap its foot; their opposite tilts make them a
        // matching pair.
        h.Knot(15, -54, 17, 11, 30);
    }), (h, b) =>
    {
        h.Pin(0, -47, 1.2f, () => b.Rosette(Kingfisher));
        h.Pin(24, -44, 1, () => b.Hairpin(17, -8, h.Accent, 28));
        h.Pin(-27, -36, .7f, () => b.PeonyHead(h.Accent.Light(.4f)));
        h.Sidelocks(30);
    });

    /// <summary>Tied up hard and high, for riding and fighting.</summary>
    public static readonly Coiffure HorseTail = new(Hairline.Swept, (h, b) => h.Behind(12, () =>
    {
        h.Tress("M0-44C-4-76-40-68-42-30S-44 30-66 62", 12, 17, 19, 13, 0);
        b.Riband("M-4-52C-30-60-46-44-72-54", h.Accent);
        b.Riband("M-4-52C-30-48-48-26-74-30", h.Accent);
        // The binding goes on last because it hides the root of the tail and the point where both
        // ribbons begin.
        b.Edged("M-9-44L-10-55L4-57L8-44z", h.Accent);
    }), (h, _) => h.Sidelocks(32));

    /// <summary>A low knot with a silver pin, and a plait down the back.</summary>
    public static readonly Coiffure Plaited = new(Hairline.Sleek, (h, b) => h.Behind(4, () =>
    {
        b.Edged("M-30-52L28-58v2L-30-50.5z", Silver);
        h.Knot(0, -53, 14, 10);
        h.Knot(0, -45, 22, 7);
        // Braid takes its count from the straight distance between the ends: about 70.1 / 11 * 2.2
        // gives 14, hence 15 small knots, painted from the tip upwards so that each overlaps the
        // one below.
        h.Braid("M-22 0Q-30 40-26 70", 11);
    }), (h, b) => h.Pin(-27, -28, 1, () => b.Floret(h.Accent.Light(.3f))));

    /// <summary>Wound to both sides on a flat pin: the Manchu "two handfuls".</summary>
    public static readonly Coiffure TwoHandfuls = new(Hairline.Fringed, (h, b) => h.Behind(8, () =>
    {
        b.Edged(Box(-50, -53, 100, 4), Jade);
        // The edges start at x 2, past the middle, so the two halves overlap instead of leaving a
        // seam. Both end at (-38, -30), which closes the lock to a point.
        b.Mirrored(() => h.Lock("M2-55C-16-58-40-58-45-48C-48-40-44-32-38-30", "M2-40C-10-40-18-38-22-36C-26-34-30-30-38-30"));
    }), (h, b) =>
    {
        Posy(h, b, -27, -42);
        h.Pin(26, -44, 1, () => b.Rosette(Kingfisher));
        // Pinned so far out, the tassel moves by -3.9 for each unit of turn against -3.6 for the
        // bar at depth 8, so it keeps its place beneath the bar.
        h.Pin(42, -48, 1, () => b.Dangle(30, h.Accent));
    });

    /// <summary>
    /// Two locks that share the line x 0 and together form one sheet down the back. It applies its
    /// own depth, so call it outside any other Behind.
    /// </summary>
    static void LooseBehind(Hairdresser h) => h.Behind(8, () =>
    {
        h.Lock("M-26-26C-42 10-40 50-22 90", "M0-30C0 10 0 50 0 90");
        h.Lock("M26-26C40 10 38 50 26 90", "M0-30C0 10 0 50 0 110");
    });

    /// <summary>
    /// Side must be -1 for the left or 1 for the right, as it only multiplies the x values: -1 runs
    /// from (-30, 0) to (-32, 140). The tress is not passed through Seen, so it hangs in place
    /// while the head turns.
    /// </summary>
    static void OverShoulder(Hairdresser h, int side) =>
        h.Tress(Curve.Of($"M{side * 30} 0C{side * 32} 30 {side * 22} 50 {side * 29} 80S{side * 26} 120 {side * 32} 140"), 5, 10, 12, 9, 0);

    /// <summary>
    /// The line is bent to the head before it is widened, so the band keeps its widths of 5, 6 and
    /// 5 however the head is turned.
    /// </summary>
    static void Headband(Hairdresser h, Brush b, SKColor colour) => b.Edged(h.Seen("M-31-17Q0-44 31-17").Band(5, 6, 5).Closed, colour);

    /// <summary>
    /// Leaves first, then two small flowers, and the largest over the middle to hide where they
    /// join. One Pin holds them all, so the bunch shifts as a whole.
    /// </summary>
    static void Posy(Hairdresser h, Brush b, float x, float y) => h.Pin(x, y, 1, () =>
    {
        b.Whorl(3, () => b.Edged("M0-4Q-4-9 0-14Q4-9 0-4", Malachite, .3f), start: -40);
        b.At(6, -7, .85f, () => b.Floret(Snow));
        b.At(-4, 8, .8f, () => b.Floret(h.Accent.Mix(Shell, .8f)));
        b.At(0, 0, 1.25f, () => b.Floret(h.Accent.Mix(Blossom, .7f)));
    });

    /// <summary>
    /// Drawn about the origin, so the caller places it with At. The knot comes after the tails to
    /// cover their joined ends.
    /// </summary>
    static void Bow(Brush b, SKColor colour)
    {
        b.Mirrored(() => b.Riband("M0 0C6 6 3 14 9 24", colour, 3));
        b.Edged("M-5.5-2.5h11v5h-11z", colour);
    }
}
