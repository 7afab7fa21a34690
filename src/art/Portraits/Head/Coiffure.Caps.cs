/*
 * Describes the simpler headgear as data: a coiffure is a hairline and two painters, which may be
 * null. The first painter holds buns, ties and cloth that belong behind the head, the second what
 * lies over the front, mostly placed through h.Seen or h.Pin. Nothing is painted while the fields
 * are set up; h.Accent is read when a painter runs. Later shapes cover earlier ones, so the order
 * of calls is part of the drawing. Topknot and Cloth carry the work that several caps share.
 */
using SkiaSharp;
using static Vermilion.Art.Jewels;

namespace Vermilion.Art;

// Cloths, caps and helmets: for men, and for women who work or fight.
sealed partial record Coiffure
{
    /// <summary>
    /// Cloth tests for this exact colour to choose pale creases, so a tint of it, as in ScholarCap,
    /// counts as ordinary cloth.
    /// </summary>
    static readonly SKColor Gauze = Ink.Mix(Tile, .3f);

    /// <summary>A cloth tied over the bun.</summary>
    public static readonly Coiffure Kerchief = new(Hairline.Draped, (h, b) => h.Behind(8, () =>
    {
        h.Knot(-20, 14, 17, 14, 50);
        b.Edged("M-16-44C-34-50-46-40-50-26C-38-26-26-34-16-44C-30-34-38-18-36-4C-26-14-20-30-16-44", h.Accent);
        Cloth(b, "M-21-38C-32-74 28-78 22-38z", h.Accent, "M-16-42Q-16-58-4-66", "M-8-42Q0-58 12-62", "M2-42Q14-48 20-54");
    }), (h, b) =>
    {
        h.Pin(19, -38, .85f, () => b.Floret(Snow));
        h.Sidelocks(30);
    });

    /// <summary>A working woman's cloth, wound right round the head.</summary>
    public static readonly Coiffure HeadCloth = new(Hairline.Parted, (h, b) =>
        b.Edged("M-28-16C-46-8-44 14-48 30L-34 34C-34 14-30 0-24-8z", h.Accent.Dark(.12f)), (h, b) =>
    {
        Cloth(b, h.Seen("M-32-8C-44-66 44-66 32-8Q24-32 0-34Q-24-32-32-8z"), h.Accent, h.Seen("M-32-16Q-14-44 24-42"),
            h.Seen("M-30-30Q-12-50 12-49"), h.Seen("M32-16Q22-36 4-38"));
        // Thirteen flowers of four dots, the first and last right on the ends of the line, since
        // Dotted steps by a twelfth of its length.
        b.Dotted(h.Seen("M-29-20Q0-54 29-20"), 13, 1, () => b.Whorl(4, () => b.Dot(0, -1, .6f, Paper)));
    });

    public static readonly Coiffure Helmet = new(Hairline.Parted, (_, b) =>
    {
        Outline guard = "M-30-24C-40-4-40 26-46 46Q-40 62 0 62T44 46C40 26 38-4 30-24z";
        b.Edged(guard, Tile);
        // Weave paints past the area it is given, here in rows from y -28 to 63, so the clip to
        // the guard must be in place. The rectangle is left, top, right, bottom and has to enclose
        // the guard.
        b.Inside(guard, () => Textile.Scales.Weave(b, new(-46, -24, 46, 62), Tile, Silver));
    }, (h, b) =>
    {
        // The crest is a fan of 14 hairs from one root at 0, -68, with tips that move from -44,
        // -56 to about -23, -48. The remainder by 3 gives three shades in turn, and the widths 1,
        // 3, 0 end a hair in a point.
        for (var hair = 0; hair < 14; hair++)
            b.Swell(Curve.Of($"M0-68C-6 {-92 + hair} {-30 + hair} {-88 + hair} {-44 + hair * 1.6f} {-56 + hair * .6f}"),
                Cinnabar.Dark(hair % 3 * .12f), 1, 3, 0);
        // Covers the root of the crest, so it has to come after it.
        b.Edged("M-4-54L-2-68L0-80L2-68L4-54z", Gilt);
        Cloth(b, h.Seen("M-32-12C-36-70 36-70 32-12Q22-28 0-22Q-22-28-32-12z"), Tile.Light(.4f), h.Seen("M0-56Q-18-46-19-26"),
            h.Seen("M0-56Q18-46 19-26"));
        b.Edged(h.Seen("M-32-13Q-22-29 0-23Q22-29 32-13").Band(4.5f).Closed, Gilt);
        h.Pin(0, -33, 1.5f, () => b.Rosette(Coral));
        h.Pair(-31, -14, 1, () => b.Edged("M2 4C-10 2-14-10-13-22Q-9-14-6-14Q-5-8 0-9z", Gilt));
    });

    /// <summary>A woman general's coronet with two pheasant plumes.</summary>
    public static readonly Coiffure Plumes = new(Hairline.Draped, (h, b) =>
    {
        b.Mirrored(() =>
        {
            Curve plume = "M-10-48C-20-112-92-110-96-20";
            // Widths are spread evenly along the line: 3 at the root, 6 a third of the way up, and
            // 0 at the tip.
            b.Edged(plume.Band(3, 6, 5, 0).Closed, Ochre.Light(.3f));
            // Bars start and stop short of the ends. The middle of a bar lies .008 of the length
            // nearer the root than its two sides, which bends it into a shallow V.
            for (var bar = .1f; bar < .95f; bar += .035f)
                b.Line($"M{plume.Beside(2)[bar]}L{plume[bar - .008f]}L{plume.Beside(-2)[bar]}", Lacquer, .8f);
        });
        h.Knot(0, -48, 22, 16);
    }, (h, b) =>
    {
        b.Dotted(h.Seen("M-33-34C-24-70 24-70 33-34"), 7, 1, () => b.Gem(5, h.Accent));
        h.Pin(0, -40, 1, () => b.GoldPhoenix(Kingfisher));
        Diadem(h, b, Gilt, Kingfisher);
        h.Pair(-32, -16, 1.1f, () => b.Dangle(34, Coral));
    });

    /// <summary>A topknot in a gold ring, and a band round the brow.</summary>
    public static readonly Coiffure BrowBand = new(Hairline.Swept, (h, b) => h.Behind(8, () =>
    {
        b.Riband("M-26-18C-48-22-54-2-78-8", h.Accent, 6);
        b.Riband("M-26-18C-44-6-48 18-70 22", h.Accent, 6);
        h.Knot(0, -58, 14, 14, 90);
        // The ring goes on after the knot, so that it lies over it.
        b.Edged("M-12-44V-52Q0-55 12-52V-44z", Gilt);
    }), (h, b) =>
    {
        b.Edged(h.Seen("M-31-14Q0-33 31-14").Band(5.5f, 7, 5.5f).Closed, h.Accent);
        // The rosette belongs on the middle of the band: halfway along that curve y is the mean of
        // -14 and -33, which is -23.5. GoldCrown gets its -21.5 from -14 and -29 in the same way,
        // so curve and rosette move together.
        h.Pin(0, -23.5f, .9f, () => b.Rosette(Jade));
    });

    /// <summary>The soft black cap of Tang, its two ties hanging.</summary>
    public static readonly Coiffure Futou = new(Hairline.Cropped, (h, b) => h.Behind(16, () =>
    {
        b.Edged(Curve.Of("M-16-14C-44-8-36 24-50 50").Band(3, 7, 9, 2).Closed, Gauze);
        b.Edged(Curve.Of("M20-14C46-8 40 24 52 48").Band(3, 7, 9, 2).Closed, Gauze);
        // The two lobes meet in a notch at 3, -70, and the crease runs down from it.
        Cloth(b, "M-17-40C-26-76-2-78 3-70C10-78 32-74 21-40z", Gauze, "M3-70V-46");
    }), (h, b) =>
    {
        Cloth(b, h.Seen("M-30-10C-36-60 36-60 30-10Q24-25 0-25Q-24-25-30-10z"), Gauze, h.Seen("M-28-22Q-16-40 0-44"),
            h.Seen("M28-22Q16-40 0-44"));
        h.Pin(0, -44, 1, () => b.Mirrored(() => b.Edged("M0 0Q-8-6-10 0Q-6 3 0 0", Gauze.Light(.15f))));
    });

    /// <summary>A scholar's square cap with a jade plaque.</summary>
    public static readonly Coiffure ScholarCap = new(Hairline.Parted, (h, b) => h.Behind(10, () =>
        b.Mirrored(() => b.Riband("M-22-30C-46-6-32 30-50 70", Gauze, 7))), (h, b) =>
    {
        Cloth(b, h.Seen("M-30-16L-27-60Q0-72 27-60L30-16Q0-36-30-16z"), Gauze, h.Seen("M-29-24Q0-43 29-24"));
        // The folded front panel overlaps the top of the cap, from -61 down to -42 at its sides,
        // and is a little lighter to stand out from it.
        Cloth(b, h.Seen("M-26-61Q0-73 26-61L31-42Q0-52-31-42z"), Gauze.Light(.08f));
        h.Pin(0, -32, 1, () => b.Edged("M-4.5-3h9v6h-9z", Jade));
        h.Sidelocks(28);
    });

    /// <summary>A topknot in a small crown of jade, the back hair loose.</summary>
    public static readonly Coiffure JadeCrown = new(Hairline.Cropped, (h, b) =>
    {
        LooseBehind(h);
        h.Behind(5, () => Topknot(h, b, Jade));
    }, (h, _) => h.Sidelocks(46));

    public static readonly Coiffure GoldCrown = new(Hairline.Cropped, (h, b) => h.Behind(5, () => Topknot(h, b, Gilt)), (h, b) =>
    {
        b.Edged(h.Seen("M-28-14Q0-29 28-14").Band(2.6f).Closed, h.Accent);
        h.Pin(0, -21.5f, .7f, () => b.Rosette(Coral));
    });

    /// <summary>The tall narrow cap of the old states, tied under the chin.</summary>
    public static readonly Coiffure TallCap = new(Hairline.Cropped, (h, b) => h.Behind(2, () =>
    {
        // Pin, cap, then ring: the cap hides the middle of the pin, which then seems to pass
        // through it, and the ring hides the foot of the cap.
        b.Edged("M-26-50H26v2H-26z", Jade);
        Cloth(b, "M-12-40L-17-80Q-2-90 10-84L13-40z", Lacquer, "M-5-44L-9-82", "M4-44L1-84");
        b.Edged("M-14-40V-48H14V-40z", Gilt);
    }), (h, b) =>
    {
        b.Line(h.Seen("M-13-43C-32-26-30 10-27 34Q-26 50-28 66").Open, h.Accent, 1);
        b.Line(h.Seen("M13-43C32-26 30 10 27 34Q26 50 28 66").Open, h.Accent, 1);
    });

    /// <summary>A gauze basket cap over a kerchief, as Han courtiers wore.</summary>
    public static readonly Coiffure GauzeCap = new(Hairline.Cropped, (h, _) => h.Knot(0, -50, 11, 12), (h, b) =>
    {
        // Painted before the cage, so that it shows through the thin ink of the gauze.
        b.Edged(h.Seen("M-29-17Q0-37 29-17").Band(8).Closed, h.Accent);
        var cage = h.Seen("M-31 2C-34-20-32-50-26-70Q0-77 26-70C32-50 34-20 31 2L27-18Q0-40-27-18z").Closed;
        b.Edged(cage, Ink.Faint(.62f), .8f);
        b.Inside(cage, () =>
        {
            // Two sets of slanting threads, mirror images of each other. The thread that starts at
            // -110 has reached x -30 when it has climbed 80, just outside the cage's top corner at
            // -26, so the run from -110 to 40 fills the shape. The clip trims the rest.
            for (var x = -110f; x < 40; x += 2.5f) b.Line($"M{x} 2l80-80M{-x} 2l-80-80", Ink.Faint(.5f), .25f);
        });
        h.Pin(0, -38, 1, () => b.Edged("M-5 6L-6-4L0-9L6-4L5 6z", Gilt));
    });

    /// <summary>A cloth knotted round the topknot, its ends blowing.</summary>
    public static readonly Coiffure Scarf = new(Hairline.Cropped, (h, b) => h.Behind(6, () =>
    {
        b.Riband("M-8-46C-40-56-40-14-66-6", h.Accent, 6);
        b.Riband("M-8-46C-44-38-30 4-54 28", h.Accent, 6);
        Cloth(b, "M-12-40C-28-76 26-78 13-40z", h.Accent, "M-5-46Q-10-56-6-66", "M4-46Q8-56 5-66");
        b.Edged("M-13-42V-47H13V-42z", h.Accent.Dark(.25f));
    }), (h, _) => h.Sidelocks(24));

    public static readonly Coiffure BoatmanCap = new(Hairline.Cropped, (h, b) => b.Riband("M-26-14C-44-8-40 14-54 26", Gilt, 7), (h, b) =>
    {
        Cloth(b, h.Seen("M-30-12C-36-46-20-68 4-66C26-62 34-40 30-12Q0-36-30-12z"), Gilt, h.Seen("M-22-30Q-16-54 2-62"),
            h.Seen("M6-34Q16-44 14-60"));
        // The brim is painted last to cover the lower edge of the cap.
        b.Edged(h.Seen("M-30-15Q0-38 30-15").Band(7).Closed, Gold);
    });

    /// <summary>
    /// No hairline and no painters, so code that paints a coiffure has to allow for null in all
    /// three places.
    /// </summary>
    public static readonly Coiffure Shaven = new(null, null, null);

    /// <summary>
    /// Shared by JadeCrown and GoldCrown, which call it inside h.Behind. The pin is painted first,
    /// so that the crown covers its middle and leaves the ends showing; it tapers from 3 high on
    /// the left to 1.5 on the right.
    /// </summary>
    static void Topknot(Hairdresser h, Brush b, SKColor crown)
    {
        b.Edged("M-27-53L27-51v1.5L-27-50z", Gilt);
        h.Knot(0, -52, 11, 12);
        Cloth(b, "M-12-41C-16-56-8-66 0-69C8-66 16-56 12-41z", crown, "M-5-43Q-8-56 0-68", "M5-43Q8-56 0-68");
        b.At(0, -49, 1, () => b.Gem(2, h.Accent));
    }

    /// <summary>
    /// Paints a shaded piece of headgear with creases. Path data given as a rim becomes a Curve,
    /// which samples the first contour and drops the rest, so a rim has to be a single outline.
    /// Creases are not clipped and must be drawn to fit inside it.
    /// </summary>
    static void Cloth(Brush b, Curve rim, SKColor colour, params Curve[] creases)
    {
        // The wash runs between the highest and lowest sampled points, not the control points: the
        // Kerchief rim has controls at -74 and -78, but its wash starts near -66.5.
        b.Wash(rim.Closed, [colour.Light(.16f), colour, colour.Dark(.18f)], rim.Bounds.Top, rim.Bounds.Bottom);
        b.Line(rim.Closed, colour.Dark(.7f), .55f);
        // Gauze is so dark that a darker crease would be lost on it.
        foreach (var crease in creases) b.Swell(crease, colour == Gauze ? colour.Light(.3f) : colour.Dark(.5f), .2f, .7f, .1f);
    }
}
