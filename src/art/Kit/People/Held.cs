/*
 * Describes things a figure can hold as painters that run later, when a brush is supplied. Each
 * Held wraps one painter with flags that tell the pose how to treat it, and the shared instances
 * are varied by copying with And or a with expression. All drawing is relative to the grip at the
 * origin, with negative y upward, so a shape's numbers decide where the hand meets it. Banner and
 * OnTray build new items from arguments, while HeldParts supplies the shafts and hanging baskets
 * that several painters repeat.
 */
using System.Numerics;
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// Something in the hand, painted upright with the grip at the origin; the pose tilts it. Any motif will do:
/// <c>new Held(b => b.Dot(0, -4, 4, Gold))</c>. The longer form of painter is also told where the other hand is.
/// </summary>
public sealed record Held(Action<Brush, Vector2> Paint)
{
    /// <summary>
    /// The ink width round most main shapes. It is private to this record, so HeldParts writes its
    /// own widths and a change here leaves the blades of Spear and Halberd as they are.
    /// </summary>
    const float Edge = .45f;

    /// <summary>
    /// The painters read these colours when they run, not when the fields below are initialised.
    /// </summary>
    static readonly SKColor Wood = Ochre.Dark(.35f), Steel = Snow.Mix(Azurite, .2f), Wicker = Gold.Mix(Ochre, .5f);

    /// <summary>
    /// The number of lambda parameters chooses the constructor: one comes here and has the other
    /// hand's position dropped, two go straight to the primary constructor.
    /// </summary>
    public Held(Action<Brush> paint) : this((b, _) => paint(b)) { }

    /// <summary>Never tilts, as a tray or a hanging lantern.</summary>
    public bool Level { get; init; }

    /// <summary>Painted behind the body.</summary>
    public bool OnBack { get; init; }

    /// <summary>
    /// Set for Shield, whose face spreads over the grip on every side.
    /// </summary>
    public bool HidesHand { get; init; }

    /// <summary>What the other hand holds.</summary>
    public Held? Second { get; init; }

    /// <summary>
    /// Returns a copy and leaves the shared instance alone. There is one place for a second item,
    /// so a.And(b).And(c) keeps c and loses b.
    /// </summary>
    public Held And(Held second) => this with { Second = second };

    public static readonly Held Tablet = new(b => b.Shape("M-1.8 3Q-2.2-10-.6-21Q1-22.5 2.4-21Q1.4-10 2 3z", Snow, Edge));

    public static readonly Held Scroll = new(b =>
    {
        b.Line("M0-15V10", Lacquer, 1.8f);
        b.Shape(Box(-2.4f, -13, 4.8f, 21), Paper, Edge);
        b.Line("M-2.4-6h4.8l2 4", Cinnabar, 1);
    });

    /// <summary>Spread between the two hands: for <see cref="Pose.Read"/>.</summary>
    public static readonly Held Edict = new((b, other) =>
    {
        // The far roller stays at least 14 to the right, so the sheet keeps some width and cannot
        // fold over itself when the hands come close or cross.
        var far = new Vector2(MathF.Max(other.X, 14), other.Y);
        // The upper edge is written in relative steps and the lower in absolute ones, yet they run
        // parallel 18 apart. With the other hand at (20, 0) the top goes from (0, -14) by way of
        // (10, -12) to (20, -14), and the bottom returns from (20, 4) by way of (10, 6) to (0, 4).
        b.Shape($"M0-14q{far.X / 2} {far.Y / 2 + 2} {far}v18Q{far.X / 2} {far.Y / 2 + 6} 0 4z", Gold.Light(.4f), Edge);
        // Four columns of writing, at .2, .4, .6 and .8 of the way across. The bound of .9 lies
        // midway between steps, so rounding in the float sum cannot add or lose a column.
        // Multiplying the whole vector makes the columns follow the slope between the hands.
        for (var t = .2f; t < .9f; t += .2f) b.Line($"M{far * t}m0-10.5v2.5m0 1.3v3m0 1.3v2", Ink, .8f);
        b.Line($"M0-16V6M{far}m0-16v22", Lacquer, 1.8f);
    })
    { Level = true };

    public static readonly Held Book = new(b =>
    {
        b.Shape("M-2 1L-3-13L6-12L15-15V-1L6 2.5z", Azurite, Edge);
        b.Shape("M-1-.5L-1.6-14Q3-15 6-12Q9-16 14-16V-2.5Q9-2.5 6 1Q3-1.5-1-.5zM6-12V1", Snow, .35f);
        b.Line("M1-12v9M3.5-11.5v9M9-12.5v9M11.5-13.5v9", Ink.Faint(.7f), .5f);
    });

    public static readonly Held WritingBrush = new(b =>
    {
        b.Line("M0-10V6", Wood, 1.2f);
        b.Shape("M-1 5.5Q-1.4 8.5 0 11Q1.4 8.5 1 5.5z", Cinnabar, .25f);
    });

    public static readonly Held Fan = new(b =>
    {
        b.Shape(Oval(0, -13, 7, 7.5f), Snow, Edge);
        b.Line("M0 4V-6M-3-9Q0-12 3-17", Wood, .8f);
        // Both blossoms are joined into one outline and filled in a single call.
        b.Fill(Oval(-1.5f, -14, 1.6f, 1.6f).Then(Oval(3, -13, 1.3f, 1.3f)), Blossom);
    });

    public static readonly Held FeatherFan = new(b =>
    {
        b.Shape("M0-3C-10-9-8-20 0-24C8-20 10-9 0-3z", Snow, Edge);
        b.Line("M0-3V-23M0-3L-5-18M0-3L5-18", Tile, .35f);
        b.Line("M0 4V-5", Lacquer, 1.4f);
    });

    /// <summary>The long-handled fan carried behind the throne.</summary>
    public static readonly Held StateFan = new(b =>
    {
        b.Line("M0 34V-44", Lacquer, 1.5f);
        b.Shape("M0-40C-19-42-18-74 0-76C18-74 19-42 0-40z", Malachite, Edge);
        // Seven feather eyes fan out from (0, -54) in steps of 27 degrees, from -81 to 81.
        for (var i = -3; i <= 3; i++)
        {
            // The arm shortens by 2.2 for each step from the middle, to keep the ring inside the
            // green outline. The middle eye sits 17 up at (0, -71); the outermost have an arm of
            // 10.4 and land near (-10.3, -55.6) and (10.3, -55.6).
            var eye = new Vector2(0, -54) + new Vector2(0, -17 + Math.Abs(i) * 2.2f).Turned(i * 27);
            b.Line($"M0-46L{eye}", Gold, .5f);
            b.Dot(eye.X, eye.Y, 2.3f, Gold);
            b.Dot(eye.X, eye.Y, 1.4f, Azurite);
        }
        // Painted last to cover the lower ends of the gold ribs, which all start at (0, -46).
        b.Shape("M0-40C-8-42-7-55 0-56C7-55 8-42 0-40z", Cinnabar, Edge);
    });

    public static readonly Held Parasol = new(b =>
    {
        b.Line("M0 34V-80", Lacquer, 1.5f);
        b.Shape("M-23-68v11q4 3 7.6 .8q4 3 7.7 .6q4 2.6 7.7 0q4 2.6 7.7 0q4 2.4 7.7-.6q4 2 7.6-.8v-11z", Gold, Edge);
        // The canopy follows the hanging cloth so that its lower edge overlaps the cloth's
        // straight top.
        b.Shape("M-24-67Q-9-71 0-79Q9-71 24-67Q0-62-24-67z", Cinnabar, Edge);
        b.Line("M-23-57v9M23-57v9M-15.4-64v7M-7.7-63v7M0-63v7M7.7-63v7M15.4-64v7", Cinnabar, .6f);
    });

    public static readonly Held Sword = new(b =>
    {
        b.Shape("M-1.4-4V-36L0-41L1.4-36V-4z", Steel, Edge);
        b.Line("M0-3V5", Lacquer, 2);
        b.Shape("M-4-5.5Q0-4 4-5.5V-3.5Q0-2-4-3.5z", Gold, .35f);
        b.Dot(0, 5.5f, 1.6f, Gold);
    });

    public static readonly Held Sabre = new(b =>
    {
        b.Shape("M-1.3-4Q-1-22-4-37Q3-32 3.4-24L1.7-4z", Steel, Edge);
        b.Line("M0-3V6M-3-4h6.5", Lacquer, 1.8f);
    });

    /// <summary>
    /// The blade's lowest point, at -55, reaches just past the shaft's end at -56, so the two join
    /// without a gap.
    /// </summary>
    public static readonly Held Spear = new(b => b.Polearm("M0-72L2.4-60L0-55L-2.4-60z", Steel));

    public static readonly Held Halberd = new(b => b.Polearm("M0-74L2-63L1-60H4Q5-64 8.5-67Q6-58 8.5-49Q5-52 4-57H-1L-2-63z", Steel));

    /// <summary>Strung and at rest.</summary>
    public static readonly Held Bow = new(b =>
    {
        b.Line("M-7-25V25", Ink, .35f);
        b.Line("M-5-29Q-8-26-5-21C2-13 1-6 0 0C1 6 2 13-5 21Q-8 26-5 29", Lacquer, 1.6f);
    });

    /// <summary>With the string and an arrow drawn back to the other hand: for <see cref="Pose.DrawBow"/>.</summary>
    public static readonly Held DrawnBow = new((b, other) =>
    {
        // The string runs from one tip of the bow to the drawing hand and on to the other tip, so
        // its angle follows the pose. The arrow below starts from that same point and must keep
        // using it to stay on the string.
        b.Line($"M-12-25L{other}L-12 25", Ink, .4f);
        b.Line("M-11-29Q-13-25-9-21C0-14 1-6 0 0C1 6 0 14-9 21Q-13 25-11 29", Lacquer, 1.7f);
        // The shaft ends at (10, -2), inside the head that is painted next.
        b.Line($"M{other}L10-2", Wood, .8f);
        b.Shape("M9-3.5L15-2.2L9-.5z", Steel, .35f);
    });

    public static readonly Held Shield = new(b =>
    {
        b.Shape("M2-21Q10-20 12-15V16Q10 21 2 23Q-6 21-8 16V-15Q-6-20 2-21z", Cinnabar.Dark(.2f), .6f);
        b.Line("M2-18Q8-17 9.5-14V15Q8 18 2 20Q-4 18-5.5 15V-14Q-4-17 2-18zM-2-9l4-4l4 4M-2 10l4 4l4-4", Gold, .7f);
        b.Shape(Oval(2, 0, 4.4f, 5), Gold, Edge);
    })
    { Level = true, HidesHand = true };

    public static readonly Held Hoe = new(b =>
    {
        b.Line("M0 9V-46", Wood, 1.7f);
        b.Shape("M-1.5-47L13-47L13.5-40L-1.5-43.5z", Tile.Light(.2f), Edge);
    });

    public static readonly Held Hammer = new(b =>
    {
        b.Line("M0 5V-20", Wood, 1.8f);
        b.Shape("M-6-24.5H6.5V-17.5H-6z", Tile.Light(.2f), Edge);
    });

    public static readonly Held Axe = new(b =>
    {
        b.Line("M0 6V-28", Wood, 1.8f);
        b.Shape("M-2-26H3L9-29Q12-23 9-17L3-21H-2z", Steel.Dark(.2f), Edge);
    });

    /// <summary>
    /// The T command mirrors the previous control point through the grip, from (2, 30) to (-2,
    /// -30), which gives the wood a smooth S-bend where the hand holds it.
    /// </summary>
    public static readonly Held Staff = new(b => b.Line("M0 58Q2 30 0 0T1-26C-5-32 3-39 6-33", Wood, 1.9f));

    /// <summary>An envoy's staff of office, hung with tufts.</summary>
    public static readonly Held TasselledStaff = new(b =>
    {
        b.Line("M0 58V-50Q2-60 9-55V-28", Wood, 1.2f);
        // Three tufts, starting at -52, -43 and -34. Each is 7 tall, so 2 of bare cord shows
        // between them, and the last ends at -27, just below the cord's end at -28.
        for (var y = -52; y < -30; y += 9) b.Shape($"M9 {y}q4 2 3.5 7h-7q-.5-5 3.5-7z", Cinnabar, .35f);
    });

    public static readonly Held Torch = new(b =>
    {
        // The glow comes first so that the handle and flame stay crisp on top of it.
        b.Glow(0, -24, 22, Flame.Faint(.45f));
        b.Line("M0 7V-17", Wood, 2.2f);
        b.Shape("M0-15C-8-18-4-25-3-29Q-1-26-.5-27Q-2-33 2-37C1-30 10-20 0-15z", Flame, .3f);
        b.Fill("M0-16Q-4-20 .5-26Q4-19 0-16z", Gold.Light(.5f));
    });

    public static readonly Held Lantern = new(b =>
    {
        b.Glow(17, 8, 22, Gold.Light(.3f).Faint(.6f));
        // The rod bends down at x 17 to meet the top of the lantern, whose middle is at (17, 8).
        // Level matters because a tilt would swing the hanging part away from the vertical.
        b.Line("M-4 2L17-7V1M17 15v7", Wood, .9f);
        b.Shape(Oval(17, 8, 6, 7), Cinnabar.Mix(Flame, .5f), Edge);
        b.Line("M17 1Q11 8 17 15Q23 8 17 1M14.5 1h5M14.5 15h5", Gold, .7f);
    })
    { Level = true };

    public static readonly Held Cup = new(b => b.Shape("M-3-7H5Q4.5-3.5 2-3V-1.5H0V-3Q-2.5-3.5-3-7z", Gold.Light(.2f), Edge)) { Level = true };

    public static readonly Held Bowl = new(b => b.Shape("M-4-7H9Q8-2.5 4.5-1.5H.5Q-3-2.5-4-7z", Malachite.Light(.55f), Edge)) { Level = true };

    /// <summary>With a wine pot and a cup on it.</summary>
    public static readonly Held Tray = OnTray(b =>
    {
        // The pot and the cup both have their base at y 0, as OnTray expects of its load.
        b.Shape("M-4 0Q-8-6-3.5-8V-12H-.5V-8Q2-7 2.4-5L5-8.5Q4-3 0 0z", Malachite.Light(.55f), Edge);
        b.Shape("M5-3.5h5L8.5 0h-2z", Gold, .35f);
    });

    public static readonly Held Casket = new(b =>
    {
        b.Shape("M-5-2V-11L-3-14H12L14-11V-2z", Cinnabar, Edge);
        b.Line("M-5-10H14M4.5-11.5v4M-3-3.5h15", Gold, 1);
    })
    { Level = true };

    public static readonly Held Purse = new(b =>
    {
        b.Shape("M-2 2C-10 9-6 16 0 16S10 9 2 2L3.5-2h-7z", Ochre, Edge);
        b.Line("M-2.5 3.5h5", Cinnabar, 1.2f);
    })
    { Level = true };

    public static readonly Held Gourd = new(b => b.Shape("M-1 1C-5 4-3 7-2 8C-9 12-5 18 0 18S9 12 2 8C3 7 5 4 1 1z", Gold.Mix(Flame, .4f), Edge)) { Level = true };

    /// <summary>
    /// A drop of 10 puts the rim 10 below the hand, with the cords meeting at the grip.
    /// </summary>
    public static readonly Held Basket = new(b => b.Pannier(0, 0, 10, Wicker)) { Level = true };

    public static readonly Held Pipa = new(b =>
    {
        b.Shape("M-1.3-29C-2-14-8-8-8 1C-8 10 8 10 8 1C8-8 2-14 1.3-29z", Ochre.Light(.3f), Edge);
        b.Line("M0-29l-2.5-5M-3-30h6M-3.5 4.5h7M-2-20h4M-2.5-16h5M-3.5-12h7", Lacquer, 1.1f);
        b.Line("M-.8-28V4M.8-28V4", Snow, .3f);
    });

    public static readonly Held Flute = new(b => b.Line("M0 12.5V-19", Malachite.Dark(.3f), 1.5f));

    public static readonly Held Whisk = new(b =>
    {
        b.Line("M0 5V-15", Lacquer, 1.3f);
        b.Shape("M0-15C3-23 12-18 11-5Q11 3 13 9C5 4 7-8 5-14Q3-17 0-15z", Snow, .35f);
    });

    public static readonly Held FishingRod = new(b =>
    {
        b.Line("M-8 5Q28-22 62-24", Wood, 1);
        // The line falls straight down from the rod's tip at (62, -24). Level keeps it vertical,
        // since a tilt would turn rod and line together.
        b.Line("M62-24V34", Ink.Faint(.7f), .3f);
    })
    { Level = true };

    /// <summary>A pole with a basket at either end: for <see cref="Pose.Shoulder"/>.</summary>
    public static readonly Held CarryingPole = new(b =>
    {
        b.Line("M-52 0Q-15-6 22 1", Wood, 1.9f);
        // The cords hang 3 in from either end of the pole, at -49 and 19, and the second starts 1
        // lower to follow the pole's slope.
        b.Pannier(-49, 0, 38, Wicker);
        b.Pannier(19, 1, 38, Wicker);
    })
    { Level = true };

    /// <summary>For <see cref="Pose.Lug"/>.</summary>
    public static readonly Held Sack = new(b =>
    {
        // The neck is gathered just above the grip and the bulk lies at negative x, behind the
        // bearer, which is why the sack is marked OnBack.
        b.Shape("M0-3C-4-20-22-21-33-9C-42 2-37 16-27 17C-15 14-5 8 0-3z", Silk.Mix(Ochre, .3f), .6f);
        b.Line("M-4-6Q-14-14-24-10M-8-3Q-20-6-31 2", Ochre.Dark(.3f), .5f);
    })
    { Level = true, OnBack = true };

    /// <summary>For <see cref="Pose.Cradle"/>.</summary>
    public static readonly Held Baby = new(b =>
    {
        b.Shape("M-10-1C-10-8 0-11 5-15C12-19 18-10 12-5C6 1-8 5-10-1z", Cinnabar, Edge);
        b.Line("M-3-8L1 0M1-11L7-3", Gold, 1);
        b.Shape(Oval(9, -11, 4.1f, 4.1f), Skin, .35f);
        b.Line("M6.6-11.6q.8 .8 1.6 0M9.8-11q.8 .8 1.6 0M9-15l1 1.2", Ink, .45f);
        b.Dot(8.6f, -8.8f, .6f, Cinnabar);
    })
    { Level = true };

    /// <summary>A flag on a pole, flying backward, with a character on it if one is given.</summary>
    public static Held Banner(SKColor colour, string character = "") => new(b =>
    {
        // The gold flag is larger than the coloured one painted over it, so what remains visible
        // forms a ragged border.
        b.Shape("M0-76C-12-81-22-70-38-75l4 5l-6 3l5 4l-5 4l5 3l-4 6C-22-45-12-55 0-50z", Gold, Edge);
        b.Shape("M0-74C-12-78-21-68-32-71.5V-53C-21-49-12-57 0-52.5z", colour, .3f);
        // An empty character leaves the flag plain. The green channel stands in for brightness
        // when choosing a contrasting ink: 151 or more gets Ink, 150 or less gets Paper.
        if (character != "") b.Legible(-15, -63, () => b.Text(character, 0, 0, 15, colour.Green > 150 ? Ink : Paper, .5f));
        b.Line("M0 57V-80", Wood, 1.4f);
        b.Shape("M0-87l2 6l-2 2l-2-2z", Gold, .35f);
    });

    /// <summary>A tray with something on it, painted standing on the origin.</summary>
    public static Held OnTray(Action<Brush> load) => new(b => b.At(4, -4.5f, 1, () =>
    {
        // The load goes first and the tray's upper edge, at -.5, then covers the bottom half unit
        // of it, so things look set down and not floating. After the shift by (4, -4.5) the tray
        // spans -9 to 17 across and sits just above the hand.
        load(b);
        b.Shape("M-13-.5H13L10.5 2.2H-10.5z", Lacquer.Mix(Cinnabar, .4f), Edge);
    }))
    { Level = true };
}

/// <summary>The parts that several held things share.</summary>
file static class HeldParts
{
    /// <summary>
    /// The blade is given in the coordinates of the whole weapon, not about its own base, so it
    /// must be drawn near the shaft's top at -56. It is painted last, over the shaft and the red
    /// tassel.
    /// </summary>
    public static void Polearm(this Brush b, Outline blade, SKColor steel)
    {
        b.Line("M0 57V-56", Lacquer.Mix(Ochre, .25f), 1.4f);
        b.Shape("M0-56Q4.5-52 3-46L0-49L-3-46Q-4.5-52 0-56z", Cinnabar, .25f);
        b.Shape(blade, steel, .45f);
    }

    /// <summary>
    /// The point given is where the cords are tied, and the drawing is about the rim, drop lower.
    /// With y 1 and drop 38 the rim is at 39 and the base at 51, since the basket is 12 deep. The
    /// cords start at the rim and climb back by drop to the tie.
    /// </summary>
    public static void Pannier(this Brush b, float x, float y, float drop, SKColor wicker) => b.At(x, y + drop, 1, () =>
    {
        b.Line($"M-8 0L0 {-drop}L8 0", Ochre.Dark(.5f), .6f);
        // The heaped contents are painted before the basket, whose front then hides their flat
        // lower edge.
        b.Shape("M-8 0Q0-8 8 0z", Gold.Light(.5f), .35f);
        b.Shape("M-9.5 0H9.5Q9 9 6 12H-6Q-9 9-9.5 0z", wicker, .5f);
        b.Line("M-9 4H9M-8 8H8M-4 0L-3 12M4 0L3 12M0 0V12", wicker.Dark(.45f), .35f);
    });
}
