using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>The gear of ceremony and war, for a person 100 tall, standing on (x, y).</summary>
public static class Regalia
{
    static readonly SKColor Steel = 0xFFC5CCCB;

    /// <summary>A great drum on its stand, its head to the viewer; 54 by 80.</summary>
    public static void GreatDrum(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-20-1L-11-40M20-1L11-40M-18-12h36M-25-1h10M15-1h10", Furniture.Rosewood, 3.4f);
        b.Shape("M4-78H-10C-33-76-33-32-10-30H4z", Cinnabar);
        b.Shape(Oval(4, -54, 21, 24), Cinnabar.Dark(.2f));
        b.Shape(Oval(5, -54, 17, 20), Silk.Light(.3f), .5f);
        b.Line(Oval(5, -54, 7, 8).Then("M5-62c-6 2-5 8 0 8s6 6 0 8"), Cinnabar, 1.2f);
        foreach (var stud in Spaced(24, 0, 336)
            .Select(angle => SKPoint.Empty.Heading(angle, 1))) b.Dot(4.4f + stud.X * 19, -54 + stud.Y * 22, .9f, Gold);
    });

    /// <summary>A bronze bell in its frame; 76 by 96.</summary>
    public static void GreatBell(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Mirrored(() => b.Shape("M22 0l5-6v-82h5v82l5 6z", Cinnabar, .5f));
        b.Shape("M-39-96q7 4 14 4h50q7 0 14-4l-3 10h-72z", Cinnabar.Dark(.2f), .5f);
        b.Line("M0-86v8", Ink, 2.4f);
        b.Shape("M-20-28Q-15-38-15-62Q-15-79 0-79T15-62Q15-38 20-28q-5 3-10-1q-10 6-20 0q-5 4-10 1z", Lamps.Bronze);
        b.Line("M-15-66h30M-15-52h30M-17-38h34M-5-66v28M5-66v28", Gold, .6f);
    });

    /// <summary>A flag streaming right from a pole, with one character on it if given; 52 by 140.</summary>
    public static void Flag(
        this Brush b, float x, float y, float scale = 1, SKColor? colour = null, string sign = "", float turn = 0) => b.At(x, y, scale, () =>
    {
        var silk = colour ?? Cinnabar;
        b.Shape("M0-130Q20-136 42-128l10-1l-7 7l9 3l-9 5l8 5l-9 3l7 7l-10 0l-3 7l-5-5l-6 5l-4-6l-7 5l-4-5l-6 6l-6-4z", Gold, .4f);
        b.Shape("M0-130Q20-136 42-128Q45-114 40-102Q20-108 0-101z", silk, .4f);
        b.Line("M14-131q3 13 0 26M30-131q3 13 0 26", silk.Dark(.3f).Faint(.5f), .6f);
        b.Text(sign, 21, -118, 20, Paper, .6f);
        b.Line("M0 0v-134", Lacquer, 1.8f);
        b.Shape("M0-144l2.5 8l-2.5 3l-2.5-3z", Gold, .3f);
    }, turn: turn);

    /// <summary>A long banner hanging from a crossbar, with characters down it if given; 26 by 140. White for mourning.</summary>
    public static void Streamer(
        this Brush b, float x, float y, float scale = 1, SKColor? colour = null, string words = "") => b.At(x, y, scale, () =>
    {
        var silk = colour ?? Gold;
        b.Line("M0 0v-134q0-7 8-6l7 3v5", Lacquer, 1.6f);
        b.Shape("M6-126h18q2 36 0 70l2 16l-6-12l-3 14l-3-14l-6 12l-1-16q1-34-1-70z", silk, .4f);
        b.Shape("M4-125l11-8l11 8z", silk.Dark(.35f), .4f);
        foreach (var (i, word) in words.Index()) b.Text(word.ToString(), 15.5f, -114 + i * 15, 13, Ink, .3f);
    });

    /// <summary>A fringed canopy of state on a pole; 60 by 140.</summary>
    public static void StateCanopy(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var silk = colour ?? Gold;
        b.Line("M0 0v-140", Lacquer, 1.8f);
        b.Shape(Each(7, i => $"M{i * 8 - 28} -118v10q4 5 8 0v-10z"), Cinnabar, .35f);
        b.Shape("M-29-124Q-12-128 0-137Q12-128 29-124v9Q0-111-29-115z", silk, .5f);
        b.Line("M-29-124Q0-120 29-124M-29-116q-4 12-1 24M29-116q4 12 1 24", Cinnabar, .9f);
    });

    /// <summary>A rack of pole arms; 70 by 112.</summary>
    public static void WeaponRack(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        Outline[] heads =
        [
            "M0-112l3.5 13l-3.5 6l-3.5-6z", "M-1-90v-8q-3-9 6-15q-1 10 2 16l-4 7z",
            "M0-112l2 10v6h3q3-3 2-7q7 8 0 17q1-5-2-7h-7v-9z", "M-1-106h3v3q5 0 8-5q5 9 0 18q-3-6-8-6v5h-3z",
        ];
        foreach (var (i, head) in heads.Index())
            b.At(i * 15 - 23, 0, 1, () =>
            {
                b.Line("M0-6v-88", Lacquer, 1.7f);
                b.Shape(head, Steel, .4f);
                b.Fill("M0-92l-4 9h8z", Cinnabar);
            });
        b.Shape("M-35 0v-62h4v62zM31 0v-62h4v62zM-37-56h74v4h-74zM-35-10h70v5h-70z", Cinnabar.Dark(.2f), .4f);
    });

    /// <summary>An archery target with arrows in it, its centre 56 high; 44 by 78.</summary>
    public static void Target(this Brush b, float x, float y, float scale = 1, int arrows = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-14 0L-3-50M16 0L4-50M-11-14h24", Ochre.Dark(.4f), 2.4f);
        foreach (var (radius, colour) in new[] { (22, Roofs.Thatch), (17, Paper), (11, Azurite),
            (5, Cinnabar) }) b.Shape(Oval(0, -56, radius * .82f, radius), colour, .4f);
        for (var i = 0; i < arrows; i++)
            b.At(i * 2, -56 + i * (i % 2 * 10 - 5), 1, () =>
            {
                b.Line("M0 0h-30", Ink, .9f);
                b.Shape("M-23 0l-4-2.5h-6l3 2.5l-3 2.5h6z", Paper, .3f);
            }, turn: 6 + i * 3);
    });

    /// <summary>A lacquered coffin on trestles, seen from the side; 120 by 52.</summary>
    public static void Coffin(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-44 0l3-12h8l3 12zM30 0l3-12h8l3 12z", Furniture.Rosewood, .5f);
        b.Shape("M-52-12l-3-24L56-44l-4 32z", Lacquer);
        b.Shape("M-58-35l-1-7Q10-44 63-54l-3 11z", Lacquer.Dark(.3f));
        b.Line("M-48-16l-2-16L51-39l-3 23z", Gold, .7f);
        foreach (var across in new[] { -28, 0, 28 }) b.Roundel(across, -26, 7, Gold);
    });

    /// <summary>A stone stele or spirit tablet with characters down it; 34 by 76.</summary>
    public static void Stele(
        this Brush b, float x, float y, float scale = 1, string words = "", SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var stone = colour ?? Tile.Light(.2f);
        b.Shape("M-12-8v-56q0-12 12-12t12 12v56z", stone);
        b.Shape("M-18 0v-5l4-5h28l4 5v5z", stone.Light(.25f));
        b.Line("M-8.5-14v-49q8.5-12 17 0v49z", Gold.Faint(.7f), .5f);
        foreach (var (i, word) in words.Index()) b.Text(word.ToString(), 0, -56 + i * 12, 11, Gold.Light(.4f), .3f);
    });

    /// <summary>A stone lion on its plinth, facing right; 36 by 62.</summary>
    public static void StoneLion(this Brush b, float x, float y, float scale = 1, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        var stone = Walls.Brick.Light(.25f);
        b.Shape("M-18 0v-4h3v-9h-3v-4h36v4h-3v9h3v4z", stone.Dark(.1f), .5f);
        b.Shape("M-13-17Q-17-28-9-33Q-19-36-15-45q7 2 8 10Q-4-42-2-46H11Q14-36 11-22q5 1 4 5H5l-1-11l-4 6q4 2 3 5z", stone, .5f);
        b.Shape(Billow(3, -50, 11, 11, 9, new Random(1)), stone.Dark(.2f), .5f);
        b.Shape("M3-56q8-3 11 2q4 1 3 5l-6 1l5 3q-3 4-10 2q-5-5-3-13z", stone, .5f);
        b.Line("M9-53h1.5M-4-54q3-1 2 3M-4-47q3-1 2 3M-9-27q7-3 7 5", Ink, .7f);
    }, mirrored);
}
