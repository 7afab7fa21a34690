/*
 * Describes the large crowns and hats as a hairline and two painters, and stacks their parts by
 * order of painting. What stands or hangs behind, such as wings, plumes and loose hair, is mostly
 * in the first painter; the second lays down the body of the crown and most of its stones, birds
 * and hangings. Dome paints a jewelled body from a rim, CrownWing a side wing and GoldTwig a
 * sprig. Diadem paints the brow band, and follows Dome where both are used, so that it lies over
 * the lower edge.
 */
using SkiaSharp;
using static Vermilion.Art.Jewels;

namespace Vermilion.Art;

// The crowns of queens and empresses, and the headdresses of other peoples.
sealed partial record Coiffure
{
    /// <summary>
    /// The middle tone of the fur: Fur adds a darker and a lighter one of its own.
    /// </summary>
    static readonly SKColor Sable = Ochre.Dark(.62f);

    /// <summary>The drum-shaped crown of Shang, bristling with bone pins.</summary>
    public static readonly Coiffure ShangDrum = new(Hairline.Parted, (h, b) =>
    {
        LooseBehind(h);
        // The pins splay because they turn about a common point at 0, -30. The upright one runs
        // from -50 to -86, and the drum, whose top reaches about -54, hides its foot.
        foreach (var angle in (float[])[-33, -17, 0, 17, 33])
            b.At(0, -30, 1, () => b.Edged("M-1-20L-1.5-44L-4-48L0-56L4-48L1.5-44L1-20z", Jade), turn: angle);
    }, (h, b) =>
    {
        b.Edged(h.Seen("M-29-22Q0-36 29-22L31-48Q0-60-31-48z").Closed, h.Accent);
        // The two bands follow the lower and upper edges of the drum. For y = -47 the control
        // point is at -60, the same as in the drum's own top edge, so a change of shape is needed
        // in both places.
        foreach (var y in (float[])[-23, -47]) b.Edged(h.Seen(Curve.Of($"M-30 {y}Q0 {y - 13} 30 {y}")).Band(3.5f).Closed, Gilt);
        b.Dotted(h.Seen("M-23-37Q0-46 23-37"), 5, 1, () => b.Line("M-4 5V-5H4V3H-1.5V-2H1.5", Gilt, .9f));
        h.Pair(-30, -22, 1, () => b.Dangle(30, Jade));
    });

    /// <summary>Gold leaves that tremble at every step: the northern courts.</summary>
    public static readonly Coiffure GoldLeaves = new(Hairline.Wings, (h, _) => h.Behind(6, () => h.Knot(0, -52, 26, 17)), (h, b) =>
    {
        h.Pin(0, -40, 1, () =>
        {
            // Five twigs fan out from one point, and the plate painted next covers the place where
            // they meet.
            foreach (var angle in (float[])[-64, -32, 0, 32, 64]) b.At(0, -4, 1, () => GoldTwig(b), turn: angle);
            b.Edged("M-8 6L-9-6L0-12L9-6L8 6z", Gilt);
            b.Gem(2.6f, h.Accent);
        });
    });

    /// <summary>The flower-tree crown of Sui and Tang, with its two side wings.</summary>
    public static readonly Coiffure FlowerTrees = new(Hairline.Swept, (h, b) =>
    {
        b.Mirrored(() => CrownWing(b, -26, -14, -12, Gilt));
        h.Knot(0, -50, 28, 21);
    }, (h, b) =>
    {
        // The rows run from the outer arc to the inner, so that lower flowers can cover the stems
        // hanging from the row above. The count also picks the colour: the row of 6 takes the
        // accent, so a new count there needs a new test below.
        foreach (var (arc, count) in ((Curve, int)[])[("M-38-44C-32-88 32-88 38-44", 9), ("M-27-44C-20-71 20-71 27-44", 6),
            ("M-13-46Q0-55 13-46", 3)])
            b.Dotted(h.Seen(arc), count, 1, () =>
            {
                // Stem first, so that the flower covers its top.
                b.Line("M0 0v11", Gilt, .6f);
                b.At(0, 0, 1.15f, () => b.Rosette(count == 6 ? h.Accent : Snow));
            });
        Diadem(h, b, Gilt, h.Accent);
    });

    /// <summary>One great phoenix over a high chignon.</summary>
    public static readonly Coiffure GreatPhoenix = new(Hairline.Clouds, (h, b) => h.Behind(4, () =>
        b.Mirrored(() => h.Lock("M0-82C-22-88-40-62-28-38", "M0-44C-6-44-10-42-12-38"))), (h, b) =>
    {
        h.Pair(-28, -50, 1, () => b.Hairpin(-24, -8, h.Accent, 44));
        h.Pair(-32, -36, 1, () => b.Hairpin(-15, 2, Jade, 24));
        h.Pin(0, -45, 1.6f, () => b.GoldPhoenix(h.Accent));
        h.Pair(-30, -20, 1, () => b.Rosette(Kingfisher));
    });

    /// <summary>The tall blue crown of a Song empress, with three wings a side.</summary>
    public static readonly Coiffure DragonCrown = new(Hairline.Sleek, (_, b) => b.Mirrored(() =>
    {
        // The roots step down from -16 to -8 to 0 while the tilt goes from -8 to -28 to -48, so
        // the three wings spread like a fan, later ones over earlier ones.
        for (var wing = 0; wing < 3; wing++) CrownWing(b, -24, -16 + wing * 8, -8 - wing * 20, Kingfisher.Dark(.25f));
    }), (h, b) =>
    {
        Dome(h, b, "M-30-18C-46-50-34-84 0-85C34-84 46-50 30-18Q0-40-30-18z", Azurite.Dark(.15f));
        h.Pin(0, -54, 1.05f, () => b.GoldPhoenix(Coral));
        Diadem(h, b, Azurite, Snow);
    });

    /// <summary>The kingfisher crown of Ming, hung with ropes of pearls.</summary>
    public static readonly Coiffure PhoenixCrown = new(Hairline.Sleek, null, (h, b) =>
    {
        h.Pair(-28, -52, 1, () => b.Hairpin(-21, -6, Coral));
        // The ropes hang 49 out, which is the 28 of the hairpins plus the 21 passed to them, so
        // the two calls should move together.
        h.Pair(-49, -55, 1.25f, () => b.Dangle(66, Coral));
        Dome(h, b, "M-31-17C-42-44-28-72 0-72C28-72 42-44 31-17Q0-40-31-17z", Kingfisher.Dark(.15f));
        h.Pair(-22, -44, .6f, () => b.GoldPhoenix(Coral), -28);
        h.Pin(0, -56, .95f, () => b.GoldPhoenix(Coral));
        Diadem(h, b, Gilt, Coral);
    });

    /// <summary>A crown of fresh flowers.</summary>
    public static readonly Coiffure Garland = new(Hairline.Wings, (h, _) => h.Behind(4, () => h.Knot(0, -52, 25, 20)), (h, b) =>
    {
        h.Pin(-2, -66, .9f, () => b.PeonyHead(Snow.Mix(Blossom, .4f)));
        h.Pair(-25, -44, .72f, () => b.PeonyHead(Blossom));
        // The middle bloom is painted after its two large neighbours, so that it lies over them.
        h.Pin(0, -46, .95f, () => b.PeonyHead(h.Accent.Mix(Blossom, .45f)));
        h.Pair(-33, -27, 1, () => b.Floret(Snow));
        h.Pair(-36, -22, 1, () => b.Dangle(26, Jade));
    });

    /// <summary>A singer's stage jewels: a row of brilliants, kingfisher sprays and silk flowers.</summary>
    public static readonly Coiffure StageJewels = new(Hairline.Draped, (h, _) =>
    {
        LooseBehind(h);
        h.Behind(6, () => h.Knot(0, -50, 27, 19));
    }, (h, b) =>
    {
        b.Dotted(h.Seen("M-36-26C-34-76 34-76 36-26"), 11, 1.1f, () => b.Rosette(Kingfisher));
        b.Dotted(h.Seen("M-27-10C-24-42 24-42 27-10"), 13, 1, () => b.Gem(1.9f, Silver.Light(.6f)));
        h.Pin(0, -44, .8f, () => b.GoldPhoenix(Kingfisher));
        h.Pair(-38, -18, 1, () => b.Dangle(46, Coral));
        h.Pair(-33, -13, .58f, () => b.PeonyHead(Blossom));
    });

    /// <summary>A small lotus of jade or silk round the topknot, as Daoists wear.</summary>
    public static readonly Coiffure LotusCrown = new(Hairline.Swept, (h, b) => h.Behind(4, () =>
    {
        b.Mirrored(() => b.Riband("M-14-48C-48-44-34 0-48 40", h.Accent.Light(.5f), 5));
        // The long pin goes on before the knot, which then lies over its middle.
        b.Edged("M-36-52H36v2H-36z", Gilt);
        h.Knot(0, -55, 12, 14);
    }), (h, b) => h.Pin(0, -42, 1.3f, () => b.LotusCup(h.Accent.Light(.2f))));

    /// <summary>The tall boqta of a Mongol lady.</summary>
    public static readonly Coiffure Boqta = new(Hairline.Sleek, (_, b) =>
        b.Edged("M-28-30C-44 0-44 30-40 70H40C42 30 42 0 28-30z", Cinnabar.Dark(.25f)), (h, b) =>
    {
        // Three plumes turn about one root at 0, -96. The flared top of the column rises to about
        // -97 and is painted next, so it hides the root.
        foreach (var angle in (float[])[-30, -8, 14]) b.At(0, -96, 1, () => b.Edged("M0 0Q-5-10 0-19Q5-10 0 0", Malachite), turn: angle);
        b.Edged("M-12-42C-8-60-9-78-20-94Q0-100 22-95C11-78 9-60 13-42z", Cinnabar);
        b.PearlRow("M-18-92Q0-97 20-93", 13);
        foreach (var y in (float[])[-82, -68, -55]) b.At(1, y, 1, () => b.Rosette(Snow));
        // The cap reaches about -45 in the middle and so covers the foot of the column at -42.
        b.Edged(h.Seen("M-30-12C-34-56 34-56 30-12Q0-38-30-12z").Closed, Cinnabar);
        Diadem(h, b, Ink, Snow);
        h.Pair(-28, -10, 1.5f, () => b.Dangle(38, Coral));
    });

    /// <summary>
    /// The braids are split between the painters, so that the one on the right falls behind and the
    /// one on the left in front.
    /// </summary>
    public static readonly Coiffure FurHat = new(Hairline.Sleek, (h, _) => h.Braid("M27 0Q32 40 34 70", 11), (h, b) =>
    {
        h.Braid("M-27 10Q-27 60-32 110", 11);
        b.Edged(h.Seen("M-27-32C-26-58-8-66 0-72C8-66 26-58 27-32z").Closed, h.Accent);
        // The seams are opened into outlines before they are joined. Joining the curves themselves
        // would give one unbroken row of points, with a stray line from the foot of one seam to
        // the top of the next.
        b.Line(h.Seen("M0-72V-36").Open.Then(h.Seen("M0-72Q-14-56-16-36").Open).Then(h.Seen("M0-72Q14-56 16-36").Open), Gilt, .8f);
        h.Pin(0, -74, 1, () => b.Rosette(Coral));
        // The roll is 17 wide and comes after the hat, to hide its lower edge.
        b.Fur(h.Seen("M-31-12C-28-42 28-42 31-12"), Sable, 17);
    });

    /// <summary>The winged gilt crown of a Khitan empress.</summary>
    public static readonly Coiffure GiltWings = new(Hairline.Parted, null, (h, b) =>
    {
        // Wings first: the dome painted after them overlaps their inner edges.
        h.Pair(-24, -24, 1, () =>
        {
            b.Edged("M2 6C-12 2-20-20-19-42L-2-48L8-6z", Gilt.Dark(.08f));
            b.Dotted("M-4-6Q-11-20-11-37", 4, .7f, () => b.Rosette(Coral));
        });
        Dome(h, b, "M-29-19C-32-50-18-68 0-70C18-68 32-50 29-19Q0-40-29-19z", Gold);
        h.Pin(0, -70, .6f, () => b.GoldPhoenix(Coral));
        Diadem(h, b, Gilt, Kingfisher);
        h.Pair(-30, -16, 1.1f, () => b.Dangle(36, Flame));
    });

    public static readonly Coiffure FurHood = new(Hairline.Draped, (h, b) =>
        b.Edged("M0-60C-52-60-58 10-30 66H28C56 10 50-60 0-60z", Cinnabar.Dark(.1f)), (h, b) =>
    {
        h.Pin(0, -33, .9f, () => b.Rosette(h.Accent));
        // The line is open below, from x -20 to 20 at y 50, so the fur leaves a gap under the
        // chin. Fur seeds its random numbers with a constant, so the hairs do not change from one
        // painting to the next.
        b.Fur(h.Seen("M-20 50C-48 20-44-46 0-46S48 20 20 50"), Snow, 14);
    });

    /// <summary>The sable court hat of Qing, red-fringed, with tiers of gold birds.</summary>
    public static readonly Coiffure CourtHat = new(Hairline.Sleek, null, (h, b) =>
    {
        b.Edged("M-29-42C-22-66 22-66 29-42z", Cinnabar);
        // The fringe spreads from one point at the top to ends 2.6 apart. A control point at .8 of
        // the end's x makes the threads bow outward over the crown before they drop.
        for (var x = -26f; x <= 26; x += 2.6f) b.Line($"M0-61Q{x * .8f} -58 {x} -44", Lacquer.Faint(.5f), .3f);
        // Tiers rise by 10, from -62 to -82, while the birds shrink from .5 to .42 to .34.
        for (var tier = 0; tier < 3; tier++) b.At(0, -62 - tier * 10, .5f - tier * .08f, () => b.GoldPhoenix(Snow));
        b.Dotted("M-21-49Q0-54 21-49", 5, .8f, () => b.Rosette(Snow));
        b.Fur(h.Seen("M-31-29Q0-43 31-29"), Sable.Dark(.5f), 19);
        b.Dotted(h.Seen("M-25-18Q0-31 25-18"), 13, 1, () => b.Gem(1.4f, Gilt));
    });

    /// <summary>The broad black satin board of the late Qing court.</summary>
    public static readonly Coiffure SatinBoard = new(Hairline.Sleek, (h, b) => h.Behind(4, () =>
        b.Mirrored(() => h.Lock("M1-80H-52Q-60-78-60-66L-58-36", "M1-40H-20Q-30-44-38-40L-58-36"))), (h, b) =>
    {
        // Placed with Pin and not Pair, so the tassel hangs at one end of the board only.
        h.Pin(-58, -42, 1.2f, () => b.Dangle(58, h.Accent));
        h.Pair(-42, -62, 1, () => b.Aster(h.Accent.Light(.4f)));
        h.Pair(-23, -70, 1, () => b.Rosette(Jade));
        h.Pair(-25, -45, 1.2f, () => b.Rosette(Kingfisher));
        h.Pin(0, -58, 1.1f, () => b.PeonyHead(h.Accent.Mix(Blossom, .6f)));
        b.PearlRow(h.Seen("M-24-33Q0-45 24-33"), 15, 1.3f);
    });

    /// <summary>An embroidered cap over many plaits, with a veil behind.</summary>
    public static readonly Coiffure Doppa = new(Hairline.Parted, (_, b) =>
        b.Edged("M-22-50C-50-30-52 30-74 100H66C50 30 46-30 22-50z", Snow.Faint(.6f), .3f), (h, b) =>
    {
        foreach (var plait in (Curve[])["M-29 6Q-36 60-42 124", "M-25 14Q-24 70-29 136", "M28 8Q30 60 36 126"]) h.Braid(plait, 7.5f);
        b.Edged(h.Seen("M-28-27L-25-50Q0-62 25-50L28-27Q0-39-28-27z").Closed, h.Accent);
        b.Dotted(h.Seen("M-19-41Q0-49 19-41"), 4, 1, () => b.Rosette(Jade));
        // The pearls repeat the curve of the cap's lower edge, so a change to one is needed in the
        // other.
        b.PearlRow(h.Seen("M-28-27Q0-39 28-27"), 19, 1.3f);
    });

    /// <summary>A southern chieftain's horns of silver.</summary>
    public static readonly Coiffure SilverHorns = new(Hairline.Swept, (h, b) =>
    {
        // The final V-44 goes back up the middle of the plate. It encloses no area, so it adds a
        // rib to the line and nothing to the fill. The five feet meet at 0, -42, where the horns
        // then cover them.
        foreach (var angle in (float[])[-24, -12, 0, 12, 24])
            b.At(0, -42, 1, () => b.Edged("M0 0Q-7-30 0-48Q7-30 0 0V-44", Snow), turn: angle);
        // One horn, closed along x = 0, so that its mirror image meets it there without a gap.
        b.Mirrored(() => b.Edged("M0-42C-30-42-52-58-44-88C-38-66-22-58 0-58z", Silver));
        b.Dotted("M-35-61Q0-39 35-61", 9, 1, () => b.Gem(1.5f, h.Accent));
    }, (h, b) =>
    {
        // The diadem painted next covers the upper points of these drops at the middle of the
        // brow, so they seem to hang from it.
        b.Dotted(h.Seen("M-27-17Q0-37 27-17"), 13, 1, () => b.Edged("M0-2l-1.5 6h3z", Silver, .3f));
        Diadem(h, b, Silver, h.Accent);
    });

    /// <summary>
    /// Paints the brow band that several crowns share. The band reaches 3 to 3.5 from its line, so
    /// pearls 3.2 beside the line sit on one edge. The stones keep to the line itself, with 7
    /// percent of it left free at both ends.
    /// </summary>
    static void Diadem(Hairdresser h, Brush b, SKColor band, SKColor stones)
    {
        var line = h.Seen("M-30-20Q0-42 30-20");
        b.Edged(line.Band(6, 7, 6).Closed, band);
        b.PearlRow(line.Beside(3.2f), 25, .85f);
        b.Dotted(line.Part(.07f, .93f), 7, 1, () => b.Gem(1.9f, stones));
    }

    /// <summary>The body of a crown, covered with small clouds and pearls.</summary>
    static void Dome(Hairdresser h, Brush b, Curve rim, SKColor colour)
    {
        // The rim has to start at the lower left, go over the top and come back along the lower
        // edge, because the pearls at the end rely on that order.
        var seen = h.Seen(rim);
        b.Edged(seen.Closed, colour);
        b.Inside(seen.Closed, () =>
        {
            // Seven rows of eight, 11 apart across and 8.5 down, with odd rows shifted by 5.5.
            // Cloud 13 is column 5 of row 1, so it lands at 55 - 41 + 5.5 = 19.5 across and -73.5
            // down. The grid takes no account of the rim; the clip cuts it to shape.
            for (var cloud = 0; cloud < 56; cloud++)
                h.Pin(cloud % 8 * 11 - 41 + cloud / 8 % 2 * 5.5f, -82 + cloud / 8 * 8.5f, 1, () =>
                {
                    b.Edged("M0 4C-8 3-6-3-2.5-2C-2-6 2-6 2.5-2C6-3 8 3 0 4", colour.Light(.22f), .3f);
                    b.Pearl(1);
                });
            // Half of this wide stroke falls outside the clip, which leaves a soft shadow 4.5 wide
            // inside the rim and makes the crown look round.
            b.Line(seen.Closed, Ink.Faint(.18f), 9);
        });
        // Pearls keep to the first 74 percent of the rim, the arch, and leave the lower edge to
        // the diadem.
        b.PearlRow(seen.Part(0, .74f), 44, 1);
    }

    /// <summary>
    /// Draws a wing that grows to the left from a root at the origin; callers wrap it in Mirrored
    /// for the other side. The tilt turns it about that root, so the wing stays attached where x
    /// and y put it.
    /// </summary>
    static void CrownWing(Brush b, float x, float y, float tilt, SKColor colour) => b.At(x, y, 1, () =>
    {
        Curve rim = "M0-4C-14-4-24-10-33-7C-42-3-39 8-30 8C-20 8-12 3 0 4";
        b.Edged(rim.Closed, colour);
        // The rim is passed unclosed, so no pearls run across the root.
        b.PearlRow(rim, 26, .85f);
        b.At(-30, 0, .8f, () => b.Rosette(Coral));
    }, turn: tilt);

    static void GoldTwig(Brush b)
    {
        // The stem and its two branches end at the three points where leaves are set below, so
        // both lists must change together.
        b.Line("M0 0V-36M0-16L-6-22M0-23L6-29", Gilt, .8f);
        foreach (var (x, y) in ((float, float)[])[(0, -36), (-6, -22), (6, -29)])
            b.At(x, y, 1, () => b.Edged("M0 1C-6-2-2-6 0-9C2-6 6-2 0 1V-6", Gilt, .3f));
    }
}
