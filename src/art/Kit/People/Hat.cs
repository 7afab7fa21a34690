/*
 * Defines hats and hairstyles as immutable records, each joining a default colour to a routine
 * that paints it. The routine receives the brush, the colour and the hair colour, so a copy made
 * with another Colour is repainted without new drawing code. Paths are fixed numbers around the
 * middle of the head, and later strokes cover earlier ones, so tails, feathers and knots usually
 * come before the cap that hides their roots. HatParts at the end holds the pieces that several
 * hats share, as extension methods on Brush.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Paints about the middle of a head that looks right: the brow is at y = -5, the crown at -10, the ears at x = ±7.</summary>
public delegate void HatPainter(Brush b, SKColor colour, SKColor hair);

/// <summary>A hat, a crown or a way of dressing the hair. Recolour one with <c>Hat.Headband with { Colour = Gold }</c>.</summary>
public sealed record Hat(SKColor Colour, HatPainter Paint)
{
    const float Edge = .4f;

    /// <summary>
    /// Must stay above the hats: static fields are set in textual order, and the hats below read
    /// these while they are being built. Moved to the end, they would still be the default, fully
    /// transparent colour.
    /// </summary>
    static readonly SKColor Gauze = Ink.Mix(Tile, .35f), Iron = Tile.Light(.3f);

    /// <summary>
    /// Also read outside the hats: FigurePainter paints the mantle of a shaven wearer with gold
    /// lines.
    /// </summary>
    public bool Shaven { get; init; }

    /// <summary>For a hat that looks quite different from straight ahead.</summary>
    public HatPainter? FromFront { get; init; }

    /// <summary>
    /// Paints nothing at all, so its colour never shows.
    /// </summary>
    public static readonly Hat Bald = new(Ink, (_, _, _) => { }) { Shaven = true };

    /// <summary>
    /// The colour is that of the ribbon; the knot takes the hair colour.
    /// </summary>
    public static readonly Hat Topknot = new(Azurite, (b, colour, hair) =>
    {
        b.Shape(Oval(-1.5f, -12.6f, 3.2f, 3.2f), hair, .3f);
        b.Line("M-4.4-10.4Q-1.5-9.4 1.4-10.6M-4.4-10.4q-4 1-5 5", colour, 1.2f);
    });

    /// <summary>The soft black cap of every day, its two tails hanging.</summary>
    public static readonly Hat SoftCap = new(Gauze, (b, colour, _) =>
    {
        // The tails go first, so that the cap covers the place where they are fastened.
        b.Fill("M-7.5-5C-13-5-12 3-16 9C-10.5 6-11-1-7-3zM-7.5-4C-10-1-8.5 6-11 12C-6.5 8-8 1-6.5-2z", colour);
        b.Cap(colour);
    });

    /// <summary>The court cap with stiff wings.</summary>
    public static readonly Hat WingedCap = new(Gauze, (b, colour, _) =>
    {
        b.Shape("M-7-6Q-19-11-20-7Q-19-3.5-7-5zM6-7Q15-11.5 16.5-8.5Q16-5.5 6-6z", colour, .3f);
        b.Cap(colour);
    });

    /// <summary>A minister's tall cap, ribbed with gold.</summary>
    public static readonly Hat RidgedCap = new(Gauze, (b, colour, _) =>
    {
        b.Shape("M-8.4-2L-9.5-16Q-6-17-4-13Q-2-21 5-20Q7.5-13 7.2-4.8Q0-7-8.4-2z", colour, Edge);
        b.Line("M-1.5-9Q-1.5-16 1-19M1.8-9.5Q1.6-15 3-19.4M5-9.5Q5-15 4.6-19M-8-4.5Q0-9 7-7M-12-10.5l4 .2", Gold, .7f);
        b.Dot(3, -7.6f, 1.3f, Cinnabar);
    });

    public static readonly Hat BeadCrown = new(Ink, (b, colour, _) =>
    {
        b.CrownCap(colour);
        b.Shape("M-15-19.5L-10-21.5L17-18.5L13-16z", colour, Edge);
        b.Line("M-15-19.3L13-15.8L17-18.3", Gold, .7f);
        // The strings hang from the edge of the tilted board, three at each end, so their heights
        // differ with its slope. Six beads reach 8.5 units down: from -18 to -9.5.
        b.Beads([(-14.5f, -18), (-12.3f, -17.7f), (11, -14.8f), (13, -14.6f), (14.9f, -15.6f), (16.8f, -16.8f)], 6);
    })
    {
        FromFront = (b, colour, _) =>
        {
            b.CrownCap(colour);
            b.Shape("M-12-17L-9.5-20.5H9.5L12-17z", colour, Edge);
            b.Line("M-12-16.8H12", Gold, .8f);
            // Nine strings 2.8 apart, from -11.2 to 11.2, so they are even about the middle of the
            // face. The beads run from y = -15.4 to -6.9.
            b.Beads([.. Enumerable.Range(0, 9).Select(i => (i * 2.8f - 11.2f, -15.4f))], 6);
        },
    };

    /// <summary>A small crown pinned over the topknot.</summary>
    public static readonly Hat Coronet = new(Gold, (b, colour, _) =>
    {
        // The pin is drawn first, and the crown over it leaves only the two ends showing.
        b.Line("M-9-12.2L7-12.8", colour.Dark(.2f), .9f);
        b.Shape("M-5-9.4C-8-16-3-19 0-18.5Q4.5-17 3.4-9.8Q-1-10.8-5-9.4z", colour, Edge);
        b.Line("M-3-11Q-4.5-15-2-18M-.5-11Q-1.4-15 0-18", colour.Dark(.45f), .4f);
        b.Dot(1.6f, -12.8f, 1.1f, Cinnabar);
    });

    public static readonly Hat ScholarCap = new(Gauze, (b, colour, _) =>
    {
        b.Fill("M-8-9C-13-3-11 6-16 14C-9 10-10 0-7-4z", colour);
        b.Shape("M-8.4-2.5L-8-17L1.5-18.5L7-16.5L7.2-4.8Q0-7-8.4-2.5z", colour, Edge);
        b.Line("M1.5-18L2.4-6.5M-8-11L2.2-9L7-12", colour.Light(.35f), .45f);
    });

    /// <summary>The high rounded gauze cap of the inner palace.</summary>
    public static readonly Hat PalaceCap = new(Gauze, (b, colour, _) =>
    {
        b.Shape("M-8.4 1C-10-8-9-20-3-20.5C4-21 7-13 7.2-4.8Q0-7-4-4L-5-1z", colour, Edge);
        b.Line("M-7.5-5Q0-9 6.8-7M-4.4-3Q-4 7 1.5 9.3", Cinnabar, .6f);
    });

    /// <summary>A constable's hat, with a red feather.</summary>
    public static readonly Hat FeatheredCap = new(Gauze, (b, colour, _) =>
    {
        // The feather's root lies under the cap, which is why it is painted first.
        b.Shape("M-5-10C-12-14-11-22-14-26C-6-23-5-16-3.5-11z", Cinnabar, .3f);
        b.Shape("M-8.6-2.5Q-9-9-6.5-11L-5-17Q-1-18.5 2-17L3-12Q7-11 7.6-4.8Q0-7-8.6-2.5z", colour, Edge);
        b.Line("M-8-5Q0-9 7-7", Cinnabar, 1.3f);
    });

    public static readonly Hat LotusCrown = new(Malachite.Light(.4f), (b, colour, _) =>
    {
        b.Line("M-10-11.5L8-12", Gold, .9f);
        b.Shape("M-4-9.6Q-8-13-7-17L-3.5-14.5Q-3-18-1-20Q1.4-18 1.6-14.5L5-17Q6-13 2.4-9.8zM-3.5-14.5L-1-10L1.6-14.5", colour, Edge);
    });

    /// <summary>
    /// Only the plume differs between the two helmets; Casque paints the rest. The colour is the
    /// metal, and the plume stays cinnabar in a recoloured copy.
    /// </summary>
    public static readonly Hat Helmet = new(Iron, (b, colour, _) => b.Casque(colour, "M-1-16C-3-22-8-20-9-14Q-5-18-1-16z"));

    /// <summary>A commander's helmet, winged and plumed.</summary>
    public static readonly Hat PlumedHelmet = new(Gold, (b, colour, _) =>
    {
        b.Casque(colour, "M-.5-16C1-28-12-30-18-16Q-14-20-12-19Q-14-15-14-11C-10-19-5-21-.5-16z");
        b.Shape("M-3.5-3C-9-3-12-8-12.5-13Q-10-10-8.5-10.5Q-4-9-3.5-3z", colour.Light(.4f), Edge);
    });

    public static readonly Hat FurCap = new(Cinnabar.Dark(.3f), (b, colour, hair) =>
    {
        // A braid in the hair colour, falling behind the ear; the fur painted last covers its top.
        b.Line("M-7 1Q-10 8-8.5 15", hair, 2);
        b.Shape("M-7.5-8Q-6-16-3-20Q4-16 6.5-9z", colour, Edge);
        // The brim must follow the crown of the cap, because it hides that shape's lower edge.
        b.Shape("M-5 3q-4 2-4.5-2q-2-2-.5-4.5q-1-4 2.5-4.5q2-2.5 5-1.5q3-1.5 5.5 0q4-.5 5 2.5q1.5 4-2 3.7Q0-6.5-4-3.5z", Silk.Mix(Ochre, .35f), Edge);
    });

    /// <summary>The tall felt hat of the caravan towns.</summary>
    public static readonly Hat PointedCap = new(Paper, (b, colour, _) =>
    {
        b.Shape("M-8-4C-8-14-3-23 4-24Q6.5-22 3.5-19Q7-12 7-6z", colour, Edge);
        b.Shape("M-8.8-2L-9-6Q0-11 7.8-8.5L7.4-4.8Q0-7-8.8-2z", Cinnabar, Edge);
    });

    public static readonly Hat Turban = new(Snow, (b, colour, _) =>
    {
        b.Shape("M-8 0C-14-8-8-17 0-16.5C9-17 11-8 7.2-4L3-6.5Q-4-4-8 0z", colour, Edge);
        b.Line("M3-6.5Q-2-12-8-12M3-6.5Q5-11 8-11.5M-9.5-5Q-5-8-1-9.5M1-10Q2-14 5-15", colour.Dark(.45f), .4f);
        b.Dot(3, -8, 1.4f, Cinnabar);
    });

    /// <summary>Short curls under a wreath.</summary>
    public static readonly Hat Wreath = new(Malachite, (b, colour, hair) =>
    {
        // Seven curls follow an arc over the head from back to front: the first at (-7.7, -3), the
        // fourth near (-2.2, -9.3) and the last near (5.6, -5.8).
        for (var i = 0; i < 7; i++) b.Dot(-.7f - 7 * MathF.Cos(i * .45f), -3 - 6.5f * MathF.Sin(i * .45f), 2.4f, hair);
        // Five leaves climb forward over the curls, 3 units along and 1.1 up at each step, from
        // (-8, -3) to (4, -7.4).
        for (var i = 0; i < 5; i++) b.Shape($"M{i * 3 - 8} {-3 - i * 1.1f}q0-3.5 3.5-3.5q0 3-3.5 3.5z", colour, .25f);
    });

    /// <summary>A small cap with two pheasant's feathers, worn in the north-east.</summary>
    public static readonly Hat TwinFeathers = new(Cinnabar, (b, colour, _) =>
    {
        // The feathers start between y = -10 and -13, inside the outline of the cap that is
        // painted over them.
        b.Shape("M-3-11Q-6-22-17-25Q-9-19-4.5-10zM0-13Q-1-25-11-31Q-4-23-1.6-12z", Ochre.Dark(.3f), .3f);
        b.Shape("M-6.5-8Q-6-15-1-16.5Q4.5-15 5-9Q0-10-6.5-8z", colour, Edge);
        b.Line("M-4.4-8Q-5 6 1.5 9.3", colour, .5f);
    });

    public static readonly Hat Straw = new(Gold.Light(.3f), (b, colour, _) =>
    {
        b.Shape("M-17-2.5Q-7-9-1.5-17Q6-11 16.5-7Q0-6.5-17-2.5z", colour, .45f);
        // Three of the straws run from the peak at (-1.5, -17), so they must move with the tip of
        // the shape above.
        b.Line("M-1.5-17L-9-4.5M-1.5-17L-2-6M-1.5-17L6-6.8M-9-9Q0-10 7-11", colour.Dark(.4f), .35f);
    });

    public static readonly Hat Headband = new(Paper, (b, colour, hair) =>
    {
        b.Shape(Oval(-2, -12, 3, 2.8f), hair, .3f);
        b.Shape("M-8.4-2L-8.2-5Q0-9.5 6.6-7.4L7.2-4.8Q0-6.5-8.4-2zM-8.3-3.5q-4-4-7-1.5q4 0 7 1.5q-5 1-5.5 6q3.5-2 5.5-6z", colour, .35f);
    });

    /// <summary>
    /// Discards the hat colour: this is loose hair only, and a copy with another Colour looks the
    /// same.
    /// </summary>
    public static readonly Hat Unkempt = new(Ink, (b, _, hair) =>
        b.Shape("M7.5-3L5-5.5L3.5-3.8L2-6L-2-4L-4 1L-4.5 9L-6.5 6L-8.5 12L-9.5 6L-12 8L-10-1L-12-2L-8.5-7L-9-10L-4-10.5L-2-13L1-11"
            + "Q8-10 7.5-3z", hair, .3f));

    /// <summary>A mourner's or a traveller's hood.</summary>
    public static readonly Hat Hood = new(Snow, (b, colour, _) =>
    {
        b.Shape("M7.6-4Q8-13-3-15C-11-12-10 2-14 15Q-8 17-4.5 11L-4-3Q1-7 7.6-4z", colour, .45f);
        b.Line("M-9-4Q0-10 7-7.5", colour.Dark(.35f), .8f);
    });

    /// <summary>A child's two tufts.</summary>
    public static readonly Hat Tufts = new(Cinnabar, (b, colour, hair) =>
    {
        b.Shape(Oval(-6.5f, -10.5f, 2.9f, 2.9f).Then(Oval(4.5f, -11.3f, 2.6f, 2.7f)), hair, .3f);
        b.Line("M-7.5-7.5L-3.5-10M2.2-10L6-8.4M-7.5-7.5l-3 3", colour, 1);
    });

    public static readonly Hat HighBun = new(Blossom, (b, colour, hair) =>
    {
        // Bun, pins and flower are painted in that order, so the flower lies on top. The hat
        // colour reaches only the flower.
        b.Shape("M-6-9C-12-15-8-24-1-23.5C6-23 6.5-15 3-10z", hair, .3f);
        b.Hairpins();
        b.HairFlower(2.5f, -11.5f, colour);
    });

    /// <summary>A heavy knot that slips to one side.</summary>
    public static readonly Hat FallingBun = new(Cinnabar, (b, colour, hair) =>
    {
        b.Shape("M3-10C3-19-10-20-14.5-12C-17-6-12-2-8-5z", hair, .3f);
        b.Line("M-1-10.5Q2-12.5 5-9.5M-8-9L-18-15", Gold, 1);
        b.HairFlower(-6, -9, colour);
    });

    public static readonly Hat TwinLoops = new(Gold, (b, colour, hair) =>
    {
        // One thick stroke makes both loops: it rises on the left, comes back to (-2, -11) and
        // goes on into the right loop.
        b.Line("M-3-10C-16-17-6-29-2-11C2-29 13-18 1-10", hair, 2.3f);
        b.Hairpins();
        b.HairFlower(-.5f, -11, colour);
    });

    /// <summary>A maid's two low knots.</summary>
    public static readonly Hat SideKnots = new(Cinnabar, (b, colour, hair) =>
    {
        b.Shape(Oval(-8.6f, -7.5f, 3.6f, 4.2f).Then(Oval(6.5f, -10, 3, 3.4f)), hair, .3f);
        b.Line("M-7.5-3.5Q-5-6-5.5-10M3.5-10.5L7-6.8M-7.5-3.5q-3 4-2.5 8", colour, .9f);
    });

    public static readonly Hat PhoenixCrown = new(Gold, (b, colour, hair) =>
    {
        b.Shape("M-7-9C-10-21 7-22 5-9z", hair, .3f);
        // Moves the mirror axis to x = -.6, so only the right half is written out. The bird, the
        // flower and the two bead strings are placed outside the mirroring but share that axis:
        // -15 and 13.8 average -.6.
        b.At(-.6f, 0, 1, () => b.Mirrored(() =>
        {
            b.Shape("M5-9Q12-8 15-14Q13-19 9-16Q11-13 5-13zM1-17Q3-24 9-23Q7-22 7.5-20Q5-20 5.5-18z", colour, Edge);
            b.Shape("M0-8.5Q5-8.5 8-5.5Q10-16 0-18", Azurite, Edge);
            b.Line("M0-9Q5-9 7.8-6.2M2.5-11q3-4 3.5 0", colour, 1.1f);
        }));
        b.Shape("M-.6-14Q-3.6-18-1.4-22Q-1-25 1.4-23.6L3-22.6L.8-22Q2.4-17-.6-14z", colour, .3f);
        b.HairFlower(-.6f, -12, Cinnabar);
        b.Beads([(-15, -12), (13.8f, -12)], 7);
    });

    public static readonly Hat Headscarf = new(Azurite.Light(.2f), (b, colour, _) =>
    {
        b.Shape("M6.5-7.5C4-15-6-17-11-11Q-12.5-6-9.5-1q-5 2-5 7q4-2 5-7q-1 5 1 8q1.5-4-.5-8Q-4-8 6.5-7.5z", colour, Edge);
        b.Fill(Oval(-6, -10, .7f, .7f).Then(Oval(-1.5f, -11.5f, .7f, .7f)).Then(Oval(-9, -6.5f, .7f, .7f)), Paper);
    });

    /// <summary>A bride's red veil, worn in place of a hat.</summary>
    public static readonly Hat BridalVeil = new(Cinnabar, (b, colour, _) =>
    {
        // Handheld.BridalVeil holds the same drawing, and neither refers to the other.
        b.Shape("M-15 9Q-11 0-11-9Q-10-13 0-13T11-9Q11 0 15 8L3 14z", colour, .45f);
        b.Line("M-14.5 8L3 13L14.5 7M-15 9v6M3 14v6M15 8v6", Gold, 1.1f);
        b.Line("M-6-10Q-7 0-9 9M8-10L11 7", colour.Dark(.4f), .4f);
        b.Roundel(2, 1, 5, Gold);
        b.GiltHeaddress(0, -11, .75f);
    });
}

/// <summary>The parts that several hats share.</summary>
file static class HatParts
{
    /// <summary>
    /// The black cap under both the soft and the winged cap. Both paint their tails or wings before
    /// calling it, so that it covers the joins.
    /// </summary>
    public static void Cap(this Brush b, SKColor colour)
    {
        b.Shape("M-8.5-1.5Q-9.5-8-7-11C-8.5-19.5 2.5-20 2.5-12Q7-11 7.2-4.8Q0-7-8.5-1.5z", colour, .4f);
        b.Line("M-7-10Q-2-12.5 2.5-11.8M-7.5-4.5Q-2-8 1-11", colour.Light(.3f), .4f);
    }

    /// <summary>
    /// The body of the bead crown, shared by the side and front views. The board is painted after
    /// it and covers its top.
    /// </summary>
    public static void CrownCap(this Brush b, SKColor colour)
    {
        b.Shape("M-8-3.5L-5.5-18H5.5L7.4-4.8Q0-7-8-3.5z", colour, .4f);
        b.Line("M-7.6-5.2Q0-8.5 7-6.3M-10.5-11H10", Gold, 1);
        b.Shape("M-1-8.2l-.6-4.5L1-15l2.6 2.3L3-8.2z", Gold, .3f);
    }

    /// <summary>
    /// Hangs a string of beads from each point, 1.7 units apart, with the top bead on the point
    /// itself. The colour depends on the row alone, so beads at the same place on different strings
    /// match: gold, cinnabar, malachite, then gold again. A count of 0 paints none.
    /// </summary>
    public static void Beads(this Brush b, (float X, float Y)[] strings, int count)
    {
        for (var i = 0; i < count; i++)
            foreach (var (x, y) in strings)
                b.Dot(x, y + i * 1.7f, .7f, (i % 3) switch { 0 => Gold.Light(.3f), 1 => Cinnabar, _ => Malachite });
    }

    /// <summary>
    /// Goes from back to front: plume, neck guard with its rows, then the bowl, which covers the
    /// root of the plume and the top of the guard. The shades are derived from metal, so one colour
    /// recolours the whole helmet.
    /// </summary>
    public static void Casque(this Brush b, SKColor metal, Outline plume)
    {
        b.Shape(plume, Cinnabar, .35f);
        b.Shape("M-8.6-5Q-10 4-12.5 8.5Q-7 11-3 8L-3.4-5z", metal.Dark(.2f), .4f);
        b.Line("M-9.3 0h6M-10 3h6.7M-11 6h7.8", metal.Light(.4f), .4f);
        b.Shape("M-9-3C-10-11-5-14-1.8-14.5L-.8-18.5L.4-14.5C5-14 8-10 8-4.4L3.4-5.4L2.8-3.8L1.8-5.4Q-4-5-9-3z", metal, .45f);
        b.Line("M-8.8-5.2Q0-8.5 7.6-6.6M-.6-14Q2.5-11 2.8-7.5", metal.Dark(.5f), .45f);
    }

    public static void Hairpins(this Brush b)
    {
        b.Line("M-6-10L-14-15.5v7M5-10L11-14.5", Gold, .7f);
        b.Dot(-14, -8, 1, Cinnabar);
    }

    public static void HairFlower(this Brush b, float x, float y, SKColor colour)
    {
        // Five petals at steps of 72 degrees, the first straight above the centre because sine
        // goes to x and minus cosine to y. At 1.7 out with a size of 1.4 they leave the middle to
        // the gold dot, which must come last.
        for (var i = 0; i < 5; i++) b.Dot(x + 1.7f * MathF.Sin(i * MathF.Tau / 5), y - 1.7f * MathF.Cos(i * MathF.Tau / 5), 1.4f, colour);
        b.Dot(x, y, .9f, Gold.Light(.4f));
    }
}
