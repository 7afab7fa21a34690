using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Flags and what else is carried on a pole, for a person 100 tall.</summary>
public static class Banners
{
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

    /// <summary>A flag lying torn on the ground with its pole snapped, centred on (x, y); 100 by 20.</summary>
    public static void FallenColours(this Brush b, float x, float y, float scale, SKColor silk) => b.At(x, y, scale, () =>
    {
        b.Shape("M-8-8Q14-15 44-12l-3 5l10 2l-7 4l8 5l-14 0l2 6l-12-4l-6 5Q10 4-2 8Q0 0-8-8z", Gold, .5f);
        b.Shape("M-8-8Q14-15 38-11L40 1L28 2l-5 4Q10 1-2 5Q0 0-8-8z", silk, .4f);
        b.Line("M8-10q6 6 4 12M24-11q5 6 3 11", silk.Dark(.4f), .7f);
        b.Line("M48-14L-24-7M-28-5L-52 5", Lacquer, 2);
    });
}
