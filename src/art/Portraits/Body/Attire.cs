/*
 * Describes dress as data plus painting routines: an Attire joins colours and a textile to a Cut,
 * whose delegates draw the front, the mantle and the cloak. The routines read their colours from
 * the Tailor's Attire, so one cut serves many outfits. Coordinates are the sitter's own, with x 0
 * down the middle and y growing downwards. Within a routine, later calls cover earlier ones, and
 * the order of garments depends on that. SleevedArm and Posture.Idle also read Sleeve, so changing
 * it alters the arms too.
 */
using SkiaSharp;
using static Vermilion.Art.Jewels;

namespace Vermilion.Art;

/// <summary>What a sitter wears.</summary>
/// <param name="Trim">Collar and cuffs, or the skirt where one shows.</param>
/// <param name="Accent">Sash, shawl and the ornaments in the hair.</param>
sealed record Attire(Cut Cut, SKColor Robe, SKColor Trim, SKColor Accent, Textile Textile);

/// <summary>The cut of a dress.</summary>
/// <param name="Sleeve">From 0, close to the arm, to 1, trailing.</param>
/// <param name="Front">What is seen on the body, between the arms.</param>
/// <param name="Mantle">What lies over the shoulders.</param>
sealed record Cut(float Sleeve, Action<Tailor, Brush> Front, Action<Tailor, Brush>? Mantle = null)
{
    /// <summary>What is worn over the sleeves as well.</summary>
    public Action<Tailor, Brush>? Cloak { get; init; }

    /// <summary>How far down the robe opens at the throat; the collar covers this edge.</summary>
    public float Neckline { get; init; } = 66;

    /// <summary>The wrapped robe of antiquity and Han, three collars deep.</summary>
    public static readonly Cut Wrapped = new(1, (t, b) =>
    {
        // The wrap's edge starts at y 168, just below the sash.
        t.Border(t.Seen(t.Closing("M38 168C20 200-20 220-50 262")), t.Attire.Trim, 11);
        CrossedCollar(t, 10);
        Sash(t, b, 146, 15);
    });

    /// <summary>A short jacket and a skirt, sleeves fit for work.</summary>
    public static readonly Cut Homespun = new(.22f, (t, b) =>
    {
        CrossedCollar(t, 6);
        Skirt(t, 142);
        // Sits at the skirt's own level and must follow it, to hide the seam where skirt and
        // jacket meet.
        Sash(t, b, 142, 9);
    });

    /// <summary>A wide-sleeved jacket, a pleated skirt and a floating stole: Wei and Jin.</summary>
    public static readonly Cut Floating = new(.9f, (t, b) =>
    {
        CrossedCollar(t, 7);
        Skirt(t, 134);
        Sash(t, b, 134, 13);
    }, (t, b) =>
    {
        // The two ends are drawn as separate curves, not mirrored, so the stole floats unevenly.
        b.Riband("M-46 152C-104 126-70 196-112 226S-96 270-120 300", t.Attire.Accent.Faint(.8f), 11);
        b.Riband("M46 152C100 146 74 200 108 220S100 270 120 300", t.Attire.Accent.Faint(.8f), 11);
    });

    /// <summary>A skirt tied high over a close jacket, and a shawl: early Tang.</summary>
    public static readonly Cut HighWaisted = new(.25f, HighWaist) { Neckline = 88, Cloak = Shawl };

    /// <summary>The same under a great-sleeved gown: high Tang.</summary>
    public static readonly Cut GreatSleeved = new(1, (t, b) =>
    {
        b.PearlRow(t.Seen("M-12 48C-10 66 10 66 12 48"), 13);
        // The pearl string is lowest at y 61.5, so the coral at 65 hangs right beneath it.
        t.Pin(0, 65, .75f, () => b.Rosette(Coral));
        HighWaist(t, b);
        // The gown's borders go on last because the gown is the outer layer: they cross over the
        // sash and the skirt.
        Lapels(t, "M-17 47C-26 80-28 130-30 170S-36 260-38 300", t.Attire.Accent, 9);
    })
    { Neckline = 88 };

    /// <summary>The long open coat of Song, its two borders falling straight.</summary>
    public static readonly Cut LongCoat = new(.4f, (t, b) =>
    {
        t.Panel("M-17 70Q0 75 17 70L22 300H-22z", t.Attire.Accent.Light(.55f), Textile.Plain, "M-5 130L-8 300", "M5 130L8 300");
        t.Border(t.Seen("M-16 72Q0 77 16 72"), Paper, 4);
        // Only 16 to each side, as the coat is open no further; the borders drawn next cover its
        // ends.
        Sash(t, b, 126, 7, half: 16);
        Lapels(t, "M-12 42C-16 60-13 90-13 130S-18 240-20 300", Paper, 4);
        // At y 130 the pale border spans 11 to 15 from the middle and this one 14 to 22, so they
        // overlap by 1 and no robe shows between them.
        Lapels(t, "M-16 44C-21 60-18 90-18 130S-23 240-25 300", t.Attire.Trim, 8);
    })
    { Neckline = 88 };

    /// <summary>A standing collar with gold clasps under an open gown: Ming.</summary>
    public static readonly Cut Clasped = new(.8f, (t, b) =>
    {
        t.Panel("M-14 50H14L20 60L6 124H-6L-20 60z", t.Attire.Accent.Light(.6f), Textile.Plain);
        StandingCollar(t, b, Paper);
        Lapels(t, "M-17 48C-20 76-6 100-5 124V300", t.Attire.Trim, 9);
        // Covers the spot near y 124 where the two slanting borders meet and turn straight down.
        t.Pin(0, 122, 1.2f, () => b.Rosette(t.Attire.Accent));
    });

    /// <summary>
    /// Copies everything but the mantle. Static fields are set in the order they are written, so
    /// this has to stay below Clasped, which would still be null otherwise; the same holds for
    /// Ceremonial after Wrapped and PearlCaped after Manchu.
    /// </summary>
    public static readonly Cut CloudCollared = Clasped with { Mantle = CloudCollar };

    /// <summary>An empress's robe, with a long embroidered stole.</summary>
    public static readonly Cut Ceremonial = Wrapped with
    {
        Mantle = (t, b) => Tailor.BothSides("M-27 55C-30 90-20 140-16 190S-10 260-8 300", line =>
        {
            t.Collar(line.Moved(0, 2), t.Attire.Accent, 13);
            // 6.5 is half the stole's width of 13, which puts a row of pearls along each edge.
            foreach (var side in (float[])[-6.5f, 6.5f]) b.PearlRow(t.Seen(line).Beside(side).Part(.02f, .7f), 40, .9f);
        }),
    };

    /// <summary>A straight gown fastened at the side, with broad borders: Qing.</summary>
    public static readonly Cut Manchu = new(.38f, (t, b) =>
    {
        // The accent band spans 5.25 to 8.75 from the line and the trim reaches 5, so a thin
        // stripe runs beside the broad border.
        foreach (var (offset, colour, width) in ((float, SKColor, float)[])[(7, t.Attire.Accent, 3.5f), (0, t.Attire.Trim, 10)])
        {
            // The offset has the opposite sign to the lapels' because this line sets out from the
            // throat, while theirs arrive there.
            t.Border(t.Seen(t.Closing(Curve.Of("M3 66C-6 84-26 78-33 104S-36 200-46 300").Beside(-offset))), colour, width);
            Lapels(t, Curve.Of("M-19 50Q-17 65 1 65").Beside(offset), colour, width);
        }
        StandingCollar(t, b, t.Attire.Trim);
        b.Dotted(t.Seen(t.Closing("M0 66Q-12 84-29 92")), 3, 1, () => b.Gem(1.7f, Gilt));
    });

    /// <summary>The same with a cape of pearls.</summary>
    public static readonly Cut PearlCaped = Manchu with
    {
        Mantle = (t, b) =>
        {
            Curve inner = "M-18 52C-18 72 18 72 18 52", outer = "M-51 74C-48 126 48 126 51 74";
            // Seven rows blend from the inner curve to the outer, with 14 pearls in the first and
            // 38 in the last. The divisor must stay a float: whole-number division would leave the
            // first six rows on the inner curve.
            for (var row = 0; row < 7; row++) b.PearlRow(t.Seen(inner.Towards(outer, row / 6f)), 14 + row * 4, 1.6f);
        },
    };

    /// <summary>The round-necked gown of Tang men, and of women who chose to wear it.</summary>
    public static readonly Cut RoundNecked = new(.35f, (t, b) =>
    {
        // The line runs on to x 1, so that it and its mirror image overlap at the throat instead
        // of leaving a gap.
        Lapels(t, "M-12.5 42Q-12.5 58 1 58", Paper, 5);
        Lapels(t, "M-16.5 46Q-16 63 1 63", t.Attire.Trim, 6);
        t.Pin(-15, 55, 1, () => b.Gem(1.6f, Gilt));
        Belt(t, b);
    });

    /// <summary>A rider's coat with turned-down lapels.</summary>
    public static readonly Cut Riding = new(0, (t, b) =>
    {
        t.Panel("M-13 44Q0 62 13 44L16 70L0 100L-16 70z", t.Attire.Accent, Textile.Plain);
        t.Border(t.Seen("M0 96V300"), t.Attire.Trim, 9);
        // Both lapels end at y 100 and cover the top of the front border, which starts at 96.
        Tailor.BothSides("M-13 44C-14 64-6 80 0 100L-30 78L-24 68L-29 58z", lapel => t.Panel(lapel, t.Attire.Trim, Textile.Specks));
        Belt(t, b);
    });

    public static readonly Cut Armour = new(0, (t, b) =>
    {
        t.Panel("M-30 58L0 66L30 58L40 100L35 150L52 260H-52L-35 150L-40 100z", t.Attire.Trim, Textile.Scales);
        Tailor.BothSides("M-26 57L-22 92L0 96", strap => t.Border(t.Seen(strap), Lacquer, 4));
        t.Pin(0, 108, 1, () =>
        {
            b.Gem(14, Gold);
            b.Edged(Oval(0, 0, 10.5f, 10.5f), Silver);
            b.Glow(-3, -3, 8, Snow);
        });
        Belt(t, b);
    }, (t, b) =>
    {
        Tailor.BothSides("M-28 55C-48 57-62 72-65 110Q-50 116-36 104C-38 86-34 70-28 55", plate =>
            t.Cloth(plate, t.Attire.Trim, Textile.Scales, [plate]));
        // Reaches 1 further than the plate at both ends, to cap its lower edge completely.
        Tailor.BothSides("M-66 110Q-50 117-35 104", rim => t.Border(rim, Gold, 4.5f));
        // Starts from the same corner as the shoulder plates, (28, 55) on either side, and is laid
        // over them to hide where they begin.
        t.Panel("M-13 41Q0 58 13 41L28 55Q20 72 0 76Q-20 72-28 55z", t.Attire.Accent, Textile.Plain, "M-19 50Q-10 68 4 68",
            "M19 50Q12 62-2 62");
        t.Pin(0, 74, 1, () => b.Mirrored(() => b.Edged("M0-3Q12 0 15 18Q3 14 0 3z", t.Attire.Accent)));
    });

    /// <summary>A cloak edged with fur over a close-sleeved robe.</summary>
    public static readonly Cut Cloaked = new(.1f, (t, b) =>
    {
        CrossedCollar(t, 7);
        Sash(t, b, 146, 12);
    }, (t, b) => b.Fur(t.Seen("M-22 50C-20 70 20 70 22 50"), t.Attire.Trim, 14))
    { Cloak = FurEdgedCloak };

    /// <summary>A monk's patchwork mantle, hooked over one shoulder.</summary>
    public static readonly Cut Monastic = new(.9f, (t, _) => CrossedCollar(t, 8), (t, b) =>
    {
        Curve mantle = "M24 52C44 58 58 66 60 96L62 300H-50L-40 150C-10 134 14 100 24 52";
        t.Panel(mantle, t.Attire.Accent, Textile.Plain);
        b.Inside(t.Seen(mantle).Closed, () => b.At(0, 150, 1, () =>
        {
            // Patches are set like bricks, with odd rows moved by half a patch. In C# the
            // remainder of a negative odd row is -1, so those rows move left instead of right,
            // which gives the same pattern at a pitch of 34.
            for (var row = -6; row < 8; row++)
                for (var column = -3; column < 4; column++) b.Line(Box(column * 34 + row % 2 * 17, row * 19, 34, 19), Gilt, 1.1f);
        }, turn: -42));
        t.Pin(22, 92, 1, () => b.Line(Oval(0, 0, 5.5f, 5.5f), Jade, 2.6f));
    });

    static void CrossedCollar(Tailor t, float width)
    {
        // Three bands from the throat outwards, each overlapping the one before. The trim is
        // centred at 4 + width / 2, so its inner edge stays at 4 for any width; for a width of 10
        // it spans 4 to 14, while the accent spans 1 to 5 and the paper ends at 2.5.
        foreach (var (colour, offset, band) in ((SKColor, float, float)[])[(Paper, 0, 5), (t.Attire.Accent, 3, 4),
            (t.Attire.Trim, 4 + width / 2, width)])
        {
            t.Collar(t.Closing(Curve.Of("M-12 41C-13 54-6 62 6 72").Beside(offset).Moved(0, offset * .5f)), colour, band);
            // Drawn second, so this side crosses over the other; it starts from the opposite
            // shoulder, hence the negative offset.
            t.Collar(t.Closing(Curve.Of("M12 41C13 62-14 74-44 112").Beside(-offset).Moved(0, offset * .5f)), colour, band);
        }
    }

    static void StandingCollar(Tailor t, Brush b, SKColor colour)
    {
        Tailor.BothSides("M-12.5 41Q-8 48 0 49V61Q-10 60-15 51z", side => b.Edged(t.Seen(side).Closed, colour));
        // The rosettes hide the seam at x 0, where the two halves of the collar touch.
        b.Dotted(t.Seen("M0 52V58"), 2, .5f, () => b.Rosette(Coral));
    }

    static void Lapels(Tailor t, Curve left, SKColor colour, float width) => Tailor.BothSides(left, line => t.Collar(line, colour, width));

    static void HighWaist(Tailor t, Brush b)
    {
        // The inner collar closes at y 88, the Neckline that the cuts using this front set for
        // themselves.
        Lapels(t, "M-13 43C-17 62-12 76 0 88", Paper, 4);
        Lapels(t, "M-17 46C-21 64-16 82-4 96", t.Attire.Accent, 5);
        Skirt(t, 98);
        Sash(t, b, 98, 10, half: 42);
    }

    static void Skirt(Tailor t, float top)
    {
        // Nine pleats fan out from 30 on either side at the waist to 52 at the hem, staying inside
        // the rim's 36 and 64.
        var pleats = Enumerable.Range(-4, 9).Select(pleat =>
            Curve.Of($"M{pleat * 7.5f} {top}Q{pleat * 9} {top + 70} {pleat * 13} {Tailor.Hem}"));
        Curve rim = Curve.Of($"M-64 {Tailor.Hem}Q-48 190-36 {top}").Then(Curve.Of($"M36 {top}Q48 190 64 {Tailor.Hem}"));
        // A patterned robe gets a specked skirt rather than its own textile again; a plain one
        // stays plain.
        t.Panel(rim, t.Attire.Trim, t.Attire.Textile == Textile.Plain ? Textile.Plain : Textile.Specks, [.. pleats]);
    }

    static void Sash(Tailor t, Brush b, float level, float width, float half = 37)
    {
        // The curve sags by 4 in the middle, half of its control point's 8, which is why the knot
        // is pinned at level + 4. A narrow band may no longer cover a skirt's straight top edge
        // there.
        t.Border(t.Seen(Curve.Of($"M{-half} {level}Q0 {level + 8} {half} {level}")), t.Attire.Accent, width);
        t.Pin(0, level + 4, 1, () =>
        {
            var silk = t.Attire.Accent.Light(.25f);
            b.Riband("M-1 0C-10 40 2 80-10 150", silk, 6);
            b.Riband("M1 0C10 30 2 90 14 140", silk, 6);
            b.Mirrored(() => b.Edged("M0 0C8-8 16 0 12 10C8 14 3 6 0 0L9 6", silk));
            b.Gem(2.4f, Jade);
        });
    }

    static void Belt(Tailor t, Brush b)
    {
        var line = t.Seen("M-37 148Q0 157 37 148");
        b.Edged(line.Band(9).Closed, Lacquer);
        // The plaques leave out the outer 8% at each end, so that none juts beyond the leather.
        b.Dotted(line.Part(.08f, .92f), 7, 1, () => b.Edged(Box(-3, -3, 6, 6), Gilt));
    }

    static void Shawl(Tailor t, Brush b) => Tailor.BothSides("M-28 44C-48 70-48 110-50 150S-64 240-60 300", line =>
    {
        var rim = line.Band(16, 20, 13, 18, 22);
        // The edge is drawn in two lengths with a small break at the middle of the outline, and
        // the whole shawl is kept within UnderShoulders.
        b.Inside(Tailor.UnderShoulders, () =>
            t.Cloth(rim, t.Attire.Accent, Textile.Florets, [rim.Part(0, .49f), rim.Part(.51f, 1)], line.Part(.03f, .5f),
                line.Part(.4f, 1).Beside(3)));
    });

    static void FurEdgedCloak(Tailor t, Brush b)
    {
        // The outline runs down one edge and back up the other, so the second stretch is taken
        // backwards, from .92 to .55. Both then run from shoulder to hem, and the fold falls .45
        // of the way between them.
        Tailor.BothSides("M-27 56C-44 60-55 66-60 90C-70 140-80 220-88 300H-46C-48 200-44 110-24 62z", side =>
            t.Cloth(side, t.Attire.Accent, Textile.Plain, [side], side.Part(.08f, .44f).Towards(side.Part(.92f, .55f), .45f)));
        Tailor.BothSides("M-24 58C-44 110-47 180-47 250", edge => b.Fur(edge, t.Attire.Trim, 9));
    }

    static void CloudCollar(Tailor t, Brush b)
    {
        // The outer lobes come first, so that each pair nearer the middle overlaps them and the
        // central lobe lies on top. A lobe at 54 is pinned at (10.8, 53.8) and turned by -54,
        // which swings its tip outwards.
        foreach (var angle in (float[])[-54, 54, -28, 28, 0])
            t.Pin(angle * .2f, 57 - Math.Abs(angle) * .06f, .9f, () => b.At(0, 0, 1, () =>
            {
                Outline lobe = "M-5 4L-8 18C-20 22-16 38-6 36Q-3 42 0 45Q3 42 6 36C16 38 20 22 8 18L5 4z";
                b.Line("M0 45v8", Gold, .6f);
                b.Fill(lobe, t.Attire.Accent);
                b.Line(lobe, t.Attire.Accent.Dark(.6f), 2.2f);
                // Narrower than the dark line beneath, so .5 of that shows on each side of the
                // gilt.
                b.Line(lobe, Gilt, 1.2f);
                b.At(0, 29, 1, () => b.Floret(Snow));
                b.At(0, 54, 1, () => b.Pearl(1.5f));
            }, turn: -angle));
    }
}
