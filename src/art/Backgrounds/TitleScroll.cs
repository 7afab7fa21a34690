/*
 * Paints the start screen as a run of steps handed to Layers, from the sky through mountains,
 * palace and near shores to the cranes and the title. Later paint covers earlier paint, between
 * the steps and inside them, so the order of calls is the depth of the picture. The palace and
 * near-shore steps build their land with the same Shore helper. Icon stands apart and draws a
 * small emblem from the title's first character.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// The start screen: rivers and mountains with a palace among them. The title keeps to the left, clear of the pop-ups in the
/// middle, and the water along the bottom is left calm for the hint.
/// </summary>
static class TitleScroll
{
    static readonly SKColor Vermilion = 0xFFC5311F;
    static readonly LandColours Land = Season.Spring.Colours();

    /// <summary>In layers, because the first frame of the game waits for this picture.</summary>
    public static void Paint(Brush b) => b.Layers(Sky, FarShore, GreatMountain, PalaceOnTheShore, NearShores, Cranes, Title);

    public static void Icon(Brush b)
    {
        // The tile spans 1 to 63 each way. The gold line below repeats its shape 3.5 further in,
        // so change both paths together.
        b.Wash("M12 1h40q11 0 11 11v40q0 11-11 11h-40q-11 0-11-11v-40q0-11 11-11z", [Vermilion, Vermilion.Mix(Lacquer, .45f)], 0, 64);
        b.Line("M13 4.5h38q8.5 0 8.5 8.5v38q0 8.5-8.5 8.5h-38q-8.5 0-8.5-8.5v-38q0-8.5 8.5-8.5z", Gold, 1.5f);
        b.Inscribe(Calligraphy.Zhu, 9, 8.5f, 45, Snow, 1.3f);
    }

    static void Sky(Brush b)
    {
        b.Wash(b.Sheet, [0xFFDDBF82, 0xFFF0DFB0, 0xFFF3E7C4, 0xFFD5DDC0, 0xFFB4CDB9], 0, 480);
        b.Sun(352, 84, 24);
    }

    static void Cranes(Brush b)
    {
        foreach (var (x, y, size) in new[] { (282, 78, .42f), (318, 46, .34f), (412, 62, .28f) }) b.FlyingCrane(x, y, size);
    }

    static void Title(Brush b)
    {
        b.Inscribe(Calligraphy.Zhu, 42, 26, 150, Vermilion, 1.12f);
        b.Inscribe(Calligraphy.Pi, 42, 190, 146, Vermilion, 1.12f);
        b.At(218, 286, 1, () => Seal(b));
    }

    static void FarShore(Brush b)
    {
        b.At(250, 0, 1, () => b.FarRange(270, 130, 5));
        b.Hazed(.62f, () =>
        {
            // x serves twice, as the place and as Peak's last argument, so moving a peak changes
            // that argument too.
            foreach (var (x, height) in new[] { (20, 34), (130, 26), (240, 52) }) b.Peak(x, 362, 170, height, x);
        });
        b.Hazed(.45f, () =>
        {
            foreach (var (x, height) in new[] { (330, 140), (420, 190), (700, 240), (790, 200) }) b.Peak(x, 300, 270, height, x);
        });
        b.Mist(330, 298, 420, 56);
    }

    static void GreatMountain(Brush b)
    {
        // Drawn about its own foot, then enlarged: a height of 222 × 1.35 is about 300, which
        // lifts the summit from y 330 to near y 30.
        b.At(570, 330, 1.35f, () => b.Peak(0, 0, 290, 222, 12, Season.Summer));
        b.Waterfall(548, 176, 7, 140);
        b.Cloud(524, 176, 1.15f, 2);
        b.At(752, 352, 1.2f, () => b.Peak(0, 0, 230, 160, 27));
        b.Cloud(690, 226, .95f, 5);
        b.Hazed(.12f, () => b.Peak(402, 346, 230, 112, 41));
        b.Mist(580, 326, 440, 56);
    }

    static void PalaceOnTheShore(Brush b)
    {
        // The land goes down first, for the buildings to stand on. The halls then follow from the
        // rearmost foot at y 344 to the great one at 378.
        Shore(b, "M268 362Q330 340 440 338T830 330V400Q770 408 730 400Q700 406 640 404Q670 399 650 397Q580 404 500 398Q530 393 490 391"
            + "Q440 394 404 386Q440 382 420 378Q370 380 330 374Q350 371 330 369Q290 370 268 362z");
        b.Pagoda(352, 348, .6f, 7);
        b.Grove(400, 352, 150, 8, .3f, 4);
        b.Grove(730, 352, 150, 8, .34f, 9);
        b.Hall(640, 344, .8f, 5, 3, Roofs.Glazed, tiers: 2);
        b.Gallery(470, 362, 270, .6f);
        b.Hall(502, 366, .66f, 3, 2, Roofs.Jade, gabled: true);
        b.Hall(724, 368, .66f, 3, 2, Roofs.Jade, gabled: true);
        b.Hall(600, 378, .9f, 7, 2, Roofs.Glazed, tiers: 3);
        b.Hill(400, 374, 110, 16, 3);
        b.Hill(770, 398, 130, 22, 5);
        b.Willow(452, 384, .38f, 1);
        b.Grove(528, 390, 40, 3, .24f, 15);
        b.Grove(680, 392, 50, 3, .26f, 18);
        b.Pavilion(306, 366, .56f);
        b.Junk(250, 394, .2f);
        b.Junk(204, 376, .12f);
        b.Skiff(380, 402, .16f, mirrored: true);
    }

    static void NearShores(Brush b)
    {
        // The fixed seed repeats the same ripples at each painting. Both lines below draw on this
        // one generator, so a new count for the first also moves the second's ripples.
        var random = new Random(2);
        // A wave 32 long, with a second of 24 starting 4 further in and 2.5 lower; the index is
        // ignored.
        Outline Ripple(int _) => $"M{random.Within(0, 780)} {random.Within(408, 480)}q4-2 8 0t8 0t8 0t8 0m-28 2.5q4-2 8 0t8 0t8 0";
        b.Line(Each(90, Ripple), Paper.Faint(.55f), .5f);
        b.Line(Each(60, Ripple), Malachite.Faint(.25f), .5f);
        Shore(b, "M-9 430Q60 420 120 446T200 490H-9z");
        b.Peak(20, 486, 190, 104, 52, Season.Summer);
        b.BlossomTree(112, 466, .62f, 4);
        b.Boulder(140, 478, .9f, 1);
        Shore(b, "M830 428Q740 428 690 452T620 490H830z");
        b.Pine(772, 466, 1.15f, 3);
        b.Boulder(780, 484, 1.7f, 4);
        b.BlossomTree(706, 472, .55f, 7);
        b.Reeds(654, 482, .6f, 3);
    }

    static void Shore(Brush b, Outline edge)
    {
        // Copies go down at offsets (-14, 7), (-6, 3) and (0, 0), so the foot and bank show below
        // and to the left of the grass. In reverse order they would cover it.
        foreach (var (down, colour) in new[] { (7, Land.Foot.Light(.4f).Faint(.5f)), (3, Land.Foot), (0, Land.Grass.Mix(Land.Slope, .25f)) })
            b.At(-down * 2, down, 1, () => b.Shape(edge, colour, down == 3 ? .4f : 0));
    }

    /// <summary>"The emperor's own brush", cut in white on red.</summary>
    static void Seal(Brush b)
    {
        b.Fill("M-12-24l23.5-.5q2 0 2 2l-.5 45q0 2-2 2l-23-.5q-1.5 0-1.5-2l-.3-44q0-2 1.8-2z", Vermilion);
        b.Line(Box(-11, -22, 22, 44), Paper, .7f);
        b.Text("御", 0, -10, 18, Paper, .6f);
        b.Text("筆", 0, 10.5f, 18, Paper, .6f);
    }
}
