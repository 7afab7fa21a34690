/*
 * Paints a single locust from layered shapes, or a swarm from glows and specks strung along a
 * line. The locust's far wing goes under the body and its near wing over it.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Locusts, singly and in clouds.</summary>
public static class Insects
{
    /// <summary>A locust about (x, y), heading right; 44 by 26.</summary>
    public static void Locust(this Brush b, float x, float y, float scale = 1, float turn = 0) => b.At(x, y, scale, () =>
    {
        var shell = Gold.Mix(Malachite, .4f).Dark(.15f);
        b.Shape("M6-3Q4-20-6-24Q-14-14 2-2z", Paper.Mix(Flame, .3f).Faint(.8f), .4f);
        b.Shape("M10-4Q-8-5-22 2Q-8 7 10 4z", shell, .5f);
        b.Shape("M6-3Q-8-18-24-15Q-16-4 4 0z", Paper.Faint(.8f), .4f);
        b.Line("M5-2L-20-14M-15 0v4M-11-1v5.5M-7-2v7M14-4q3-8 9-9M13-4q1-8 5-11M9 4l3 5l4 1M5 4l1 6l3 1M-12-7L-17 10l-4 1", Ink, .6f);
        b.Shape("M3 3Q-2-6-12-8Q-8 3 3 3zM9-4Q17-7 17 4Q13 7 9 4z", shell.Mix(Flame, .35f), .5f);
        b.Dot(13.5f, -1.5f, 1.5f, Ink);
    }, turn: turn);

    /// <summary>A dark cloud of insects along a line, thickening towards its end.</summary>
    public static void Swarm(this Brush b, SKPoint from, SKPoint to, float breadth, int seed = 0)
    {
        // A fixed seed repeats the same cloud.
        var random = new Random(seed);
        foreach (var t in Spaced(.1f, 0, 1))
        {
            var centre = from.Towards(to, t);
            // Both grow with t: a breadth of 100 spreads 30 at the start and 100 at the end, while
            // the specks' wing size goes from 1.2 to 3.2.
            float spread = breadth * (.3f + t * .7f), wing = 1.2f + t * 2;
            b.Glow(centre.X, centre.Y, spread * 1.25f, Ink.Faint(.42f));
            // Seventy specks share one outline and so one colour, picked afresh at each step.
            b.Fill(Each(70, _ => $"M{random.Around(centre, spread * 1.3f, spread)}l{wing * 1.6f} {wing * .3f}l{-wing} {-wing}v{wing * .5f}z"),
                Ink.Mix(Ochre, random.Within(0, .3f)));
        }
    }
}
