/*
 * Paints a close view of a lacquered desk with a decree, a writing hand, an inkstone and a seal on
 * it. The public methods are extensions of Brush that hold no state between calls, so the caller's
 * order decides what overlaps, and LacquerDesktop belongs first because it washes the whole sheet.
 * The other objects are drawn inside At in coordinates of their own, from back to front. SealPrint
 * stamps the decree, while Finger and DragonSleeve build the hand. Skin and robe colours come from
 * Cast.Emperor.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>What is on the emperor's desk, seen from close above, and his hand at work there.</summary>
public static class ImperialDesk
{
    /// <summary>
    /// Written as alpha, red, green, blue. Decree, brush tip, ink and tassel share this red, so a
    /// change here keeps them matched.
    /// </summary>
    static readonly SKColor Vermilion = 0xFFD2321C, Jade = Malachite.Light(.55f);

    /// <summary>
    /// Each phrase fills one column, and four characters are all that fit: a fifth would sit at 54,
    /// past the paper's lower edge at 50.
    /// </summary>
    static readonly string[] Preamble = ["奉天承運", "皇帝詔曰", "布告天下", "咸使聞知"];

    /// <summary>The character 准, "granted", stroke by stroke as in <see cref="Calligraphy"/>.</summary>
    static readonly SKPoint3[][] Granted =
    [
        [new(6, 22, 2), new(14, 28, 9), new(19, 36, 10), new(17, 39, 3)],
        [new(5, 70, 4), new(11, 77, 11), new(18, 64, 6), new(26, 50, 1)],
        [new(44, 2, 3), new(48, 9, 9.5f), new(39, 29, 6.5f), new(25, 47, 1)],
        [new(39, 30, 4), new(41, 40, 7.5f), new(40, 78, 7), new(40, 94, 8.5f), new(39, 101, 3)],
        [new(61, 6, 2), new(68, 12, 8), new(71, 19, 8), new(68, 21, 2)],
        [new(44, 33, 3), new(62, 30, 5.5f), new(83, 27, 7.5f), new(89, 29, 4)],
        [new(45, 50, 3), new(63, 48, 5), new(78, 46, 6.5f), new(83, 47, 3)],
        [new(45, 67, 3), new(63, 65, 5), new(79, 63, 6.5f), new(84, 64, 3)],
        [new(62, 32, 4), new(64, 40, 7), new(63, 66, 6), new(63, 84, 6)],
        [new(42, 87, 4), new(64, 85, 6), new(88, 83, 8.5f), new(97, 86, 7)],
    ];

    /// <summary>Black lacquer with gilt clouds, over the whole picture.</summary>
    public static void LacquerDesktop(this Brush b)
    {
        b.Wash(b.Sheet, [Lacquer.Dark(.45f), Lacquer.Mix(Cinnabar, .22f), Lacquer], 0, b.Height);
        // Integer division lays the 48 clouds in six rows of eight, with odd rows shifted half a
        // step. Cloud 13 is column 5 of row 1, at x = 220 + 22 - 8 = 234 and y = 41 + 12 = 53. The
        // spacing is fixed and does not stretch with the picture.
        b.Line(Each(48, i => $"M{i % 8 * 44 + i / 8 % 2 * 22 - 8} {i / 8 * 41 + 12}c-7 0-7-8-1-8c1-6 11-6 11 1c7-2 8 7 1 7h9m-15-3q-3-4 2-4"),
            Gold.Faint(.22f), .7f);
        b.Glow(130, 120, 170, Flame.Faint(.22f));
    }

    /// <summary>A decree on brocade between two rollers, centred on (x, y), with its assent in vermilion; 284 by 146.</summary>
    public static void UnrolledDecree(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        // The shadow lies lower than the brocade, so a strip of 6 shows beneath it.
        b.Fill(Box(-132, -58, 274, 128), Ink.Faint(.45f));
        b.Shape(Box(-134, -64, 268, 128), Roofs.Glazed);
        b.Line(Every(12, -128, 118, key => $"M{key} -54v-6h8v6h-4v-3M{key} 60v-6h8v6h-4v-3"), Cinnabar.Dark(.2f), .8f);
        b.Wash(Box(-126, -50, 252, 100), [Paper, Gold.Light(.68f)], -50, 50);
        b.Line(Box(-126, -50, 252, 100), Cinnabar.Dark(.2f), .8f);
        b.Line(Every(24, 24, 120, rule => $"M{rule} -44V44"), Cinnabar.Faint(.3f), .5f);
        // Columns run from right to left, at 108, 84, 60 and 36, each midway between two of the
        // rules drawn above.
        foreach (var (column, words) in Preamble.Index())
            foreach (var (row, word) in words.Index()) b.Text(word.ToString(), 108 - column * 24, -20 + row * 18.5f, 17, Ink, .35f);
        b.SealPrint(-104, 27);
        b.Inscribe(Granted, -86, -41, 80, Vermilion, 1.12f);
        b.Mirrored(() =>
        {
            // The knobs are one long piece, and the roller painted over it leaves only the ends
            // showing.
            b.Shape("M131-73q5-4 10 0V73q-5 4-10 0z", Jade);
            // Two points make the gradient run across the roller, which gives it a round look.
            b.Wash(Box(128, -66, 16, 132), [Ochre.Dark(.2f), Gold.Light(.4f), Roofs.Glazed, Ochre.Dark(.4f)], new SKPoint(128, 0),
                new SKPoint(144, 0));
            b.Line(Box(128, -66, 16, 132), Ink);
        });
    }, turn: -3);

    /// <summary>A hand in a dragon sleeve, reaching in from the right, whose brush touches (x, y); the brush is 150 long.</summary>
    public static void HandWithVermilionBrush(this Brush b, float x, float y) => b.At(x, y, 1, () => b.At(0, -88, 1.12f, () =>
    {
        var skin = Cast.Emperor.Complexion;
        // These two fingers come before the brush so that it passes in front of them; the finger
        // and hand drawn after it close over it.
        b.Finger("M30 6Q22 15 13 16", 6, skin.Mix(Ochre, .2f));
        b.Finger("M26 0Q15 11 5 11", 6.8f, skin.Mix(Ochre, .12f));
        b.Shape("M-2.2-56h4.4L2.6 50h-5.2z", Malachite.Dark(.15f), .5f);
        b.Shape("M-2.8-58h5.6v7h-5.6zM-3 46h6l1 9h-8z", Gold, .4f);
        // The tip ends at 79, which at scale 1.12 is about 88.5, so the shift of -88 puts it on
        // (x, y), the pivot of the turn. Change the scale, the shift or this length only together.
        b.Shape("M-4 55C-7 64-2 72 0 79C3 72 7 64 4 55z", Vermilion, .4f);
        b.Finger("M24-9Q2-15-2 3", 7, skin);
        b.Shape("M56-19Q42-15 30-23C22-28 8-28 1-23Q-5-18-6-12C-6-7 0-7 1-11Q3-17 9-18Q17-18 20-12Q20-7 16-6L7-9C1-10 0-4 4-2"
            + "Q12 3 20 6C30 13 44 10 60 1z", skin, .55f);
        b.Line("M20-12Q24-8 29-8M6-24l2 3M3.5-7.5l4 1l-1 3l-3-1.6", skin.Dark(.45f), .45f);
        b.Shape("M14-7l4 1l-3 10.6l-4-2z", Malachite, .4f);
        // Comes last to cover the open end of the wrist.
        b.At(2, 7, 1, b.DragonSleeve, turn: -21);
    }), turn: 12);

    /// <summary>An inkstone wet with vermilion, and its stick, centred on (x, y); 76 by 40.</summary>
    public static void VermilionInkstone(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        // The arc has the same radii as the top oval, so the side meets the rim; resize both
        // together.
        b.Shape("M-28-2v7a28 17 0 0 0 56 0v-7z", Tile.Dark(.4f));
        b.Shape(Oval(0, -2, 28, 17), Tile.Light(.12f));
        b.Shape(Oval(0, -2, 22, 12.5f), Vermilion, .5f);
        b.Line("M-15-5q5-6 15-6", Paper.Faint(.7f), 1.3f);
        b.Shape("M36-14l9 2l-6 28l-9-2z", Vermilion.Dark(.15f), .5f);
        b.Line("M39.5-9l-4 19", Gold, 1.2f);
    });

    /// <summary>The jade seal of state with a lion for its knob and a tassel, standing on (x, y); 44 by 52.</summary>
    public static void SealOfState(this Brush b, float x, float y, float scale = 1, SKColor? stone = null) => b.At(x, y, scale, () =>
    {
        var colour = stone ?? Jade;
        b.Shape("M-21 0v-18l6-11h30l6 11V0z", colour.Dark(.12f));
        b.Shape("M-21-18l6-11h30l6 11z", colour.Light(.3f), .5f);
        b.Shape("M-13-22C-18-30-12-38-2-37L12-36q3 7 1 10l3 4H7L5-28H-3l2 6zM-13-30C-23-34-18-46-12-43Q-17-38-10-35z", colour, .6f);
        // The fixed seed gives the same curls at every painting.
        b.Shape(Billow(5, -40, 12, 11.5f, 12, new Random(1)), colour.Dark(.2f), .5f);
        b.Shape("M-1-44q7-6 14 0l1 7q-3 6-8 6t-8-6z", colour.Light(.25f), .5f);
        b.Line("M.5-44l4 2M11.5-44l-4 2M2-41h1M9-41h1M4.5-39h3M1.5-36q4.5-2 9 0q-4.5 5-9 0", colour.Dark(.7f), .7f);
        b.Line("M-9-30q5-4 6 2M-16-13h32v8h-32zM-11-9q3-4 5.5 0t5.5 0t5.5 0t5.5 0", colour.Dark(.55f), .6f);
        b.Line("M1-26Q-22-26-25-12", Vermilion, 1.3f);
        b.Shape("M-25-14q4 5 3 14h-7q0-9 4-14z", Vermilion, .35f);
    });

    /// <summary>
    /// Strokes the bone twice, the ink one unit wider, which leaves half a unit of outline on
    /// either side.
    /// </summary>
    static void Finger(this Brush b, Outline bone, float width, SKColor skin)
    {
        b.Line(bone, Ink, width + 1);
        b.Line(bone, skin, width);
    }

    static void DragonSleeve(this Brush b)
    {
        Outline sleeve = "M46-14C70-26 110-44 170-60V8C130 14 96 34 62 30Q42 14 46-14z";
        b.Shape("M42-11L52-15L62 24Q42 14 42-11z", Snow, .5f);
        b.Wash(sleeve, [Cast.Emperor.Robe.Light(.25f), Cast.Emperor.Robe, Ochre], -40, 34);
        // Clipping trims the dragon and the broad cuff band to the sleeve. The edge is inked
        // afterwards, outside the clip, so that nothing covers it.
        b.Inside(sleeve, () =>
        {
            b.Dragon(108, -4, .4f, Cinnabar, mirrored: true);
            b.Line("M50-20Q46 14 68 34", Azurite.Dark(.25f), 17);
            b.Line("M59-22Q55 12 77 34M52-12q5 3 0 6t1 7t2 7t4 7t5 7", Gold.Light(.3f), 1);
            b.Line("M76 24Q110 20 150 0M80-24Q110-32 140-46", Ochre.Dark(.3f).Faint(.6f), .7f);
        });
        b.Line(sleeve, Ink, .7f);
    }

    /// <summary>
    /// Reads down the right column, then the left: character 2 goes to x - 6, y - 6. The frame has
    /// room for just four.
    /// </summary>
    static void SealPrint(this Brush b, float x, float y)
    {
        b.Line(Box(x - 14, y - 14, 28, 28), Vermilion.Faint(.85f), 2);
        foreach (var (i, word) in "皇帝之寶".Index()) b.Text(word.ToString(), x + 6 - i / 2 * 12, y - 6 + i % 2 * 12, 12, Vermilion, .4f);
    }
}
