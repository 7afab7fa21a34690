/*
 * Draws a dragon along a curved spine: Dragon samples Course into evenly numbered points, gives
 * each a girth, and places fins, body, belly and scales from those two arrays. Legs and head are
 * separate helpers drawn about their own origins. Far legs, fins and tail tuft go before the body,
 * near legs and head after it.
 */
using SkiaSharp;
using static Vermilion.Art.Spline;

namespace Vermilion.Art;

public static class Dragons
{
    const int Segments = 44;

    /// <summary>
    /// Runs from the neck to the tail, so index 0 is the head end. The head and tail tuft are
    /// placed by hand at its ends and must move with it.
    /// </summary>
    static readonly SKPoint[] Course =
        Points(52, -26, 34, -28, 28, -10, 38, 10, 20, 24, -2, 10, -12, -14, -32, -20, -46, -2, -56, 16, -74, 14, -86, -6);

    /// <summary>A dragon coiling to the right through the air about (x, y); 190 by 100.</summary>
    public static void Dragon(this Brush b, float x, float y, float scale, SKColor? colour = null, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        var scales = colour ?? Gold;
        SKPoint[] spine = [.. Enumerable.Range(0, Segments + 1).Select(i => Course.Along((float)i / Segments))];
        // Girth is about 5.2 at the neck, peaks at 7.5 near point 16 and shrinks to about 1.3 at
        // the tail.
        float[] girth = [.. Enumerable.Range(0, Segments + 1).Select(i => 1 + 6.5f * MathF.Sin(.7f + 2.4f * i / Segments))];
        // Side 0 is the spine and 1 or -1 an edge of the body. It reads the next point, so i must
        // stay below Segments; the shorter counts below ensure that.
        SKPoint Off(int i, float side) => spine[i] + (spine[i + 1] - spine[i]).Across() * girth[i] * side;

        b.DragonLeg(36, 8, -70, scales.Dark(.15f));
        b.DragonLeg(-44, -4, 75, scales.Dark(.15f));
        // Fin bases sit at .8 of the girth, so the body painted later covers them and only the
        // tips show.
        b.Shape(Each(Segments - 2, i => $"M{Off(i, .8f)}L{Off(i + 1, 1.750f)}L{Off(i + 1, .8f)}z"), Cinnabar, .3f);
        b.Shape("M-84-2Q-96-6-95-20Q-91-15-89-16Q-91-24-85-29Q-85-20-81-19Q-78-10-84-2z", Cinnabar, .4f);
        b.Shape(Swelling(spine, girth), scales, .6f);
        b.Line(Through([.. Enumerable.Range(0, Segments - 4).Select(i => Off(i, -.68f))]), Paper, 2);
        b.Line(Each(Segments - 3, i => $"M{Off(i, .9f)}Q{Off(i + 1, .6f)}{Off(i, .3f)}Q{Off(i + 1, 0)}{Off(i, -.35f)}"), scales.Dark(.5f), .4f);
        b.DragonLeg(22, 22, -15, scales);
        b.DragonLeg(-38, -12, -5, scales);
        b.At(54, -27, 1, () => b.DragonHead(scales));
    }, mirrored);

    static void DragonLeg(this Brush b, float x, float y, float turn, SKColor scales) => b.At(x, y, 1, () =>
    {
        b.Shape("M-5 11l-8 1l4 2l-5 4l10-2z", Cinnabar, .3f);
        b.Shape("M8 21q6-4 9 1q-4-2-7 1q7 1 6 7q-2-4-7-4q2 5-2 8q1-5-2-8q-4 0-5 3q-1-6 6-7z", Snow, .4f);
        // One width for each of the four points. Painted last, the limb hides the roots of claws
        // and tuft.
        b.Shape(Swelling(Points(0, 0, -3, 12, 2, 18, 8, 24), 4.5f, 3.2f, 2.2f, 2.4f), scales, .5f);
    }, turn: turn);

    static void DragonHead(this Brush b, SKColor scales)
    {
        b.Shape("M2-7Q-8-14-18-11l6 3Q-19-6-21 0l8-1Q-16 5-15 11l7-5Q-7 13-2 16L4 6z", Cinnabar, .4f);
        b.Line("M4-8Q-2-18-14-21M-4-16l-1-7M7-9Q5-19-3-26", Ochre.Dark(.45f), 1.8f);
        b.Fill("M8 1L25 0L21 8z", Lacquer);
        b.Shape("M13 1l1.5 3.5L16 1M20 .5l1.5 4.5L23 .5", Snow, .25f);
        // Painted over the mouth and teeth, whose red and white show only through the gap between
        // the jaws.
        b.Shape("M-4-4Q0-11 8-10Q13-11 14-6L21-6Q25-12 28-7Q30-1 25 .5L8 2Q14 7 23 7Q22 12 15 11L4 9Q-6 7-4-4z", scales, .6f);
        b.Shape(Oval(9, -5, 2.6f, 2), Snow, .4f);
        b.Dot(9.8f, -5, 1.1f, Ink);
        b.Line("M23-3C34 2 34-14 42-12M22-2C30 12 36 4 40 12M5-8l8 1", Lacquer, .7f);
    }
}
