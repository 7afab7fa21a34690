/*
 * Paints birds as extensions of the brush, each inside a frame opened with `At`, so the path
 * numbers stay fixed while the caller sets place, size and facing. Strokes cover those before
 * them, so the order of calls within a bird is its depth. Both cranes end with `CraneHead`, and
 * the flying one calls `Wing` on either side of its body.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Birds to match a person 100 tall, facing right.</summary>
public static class Fowl
{
    /// <summary>A red-crowned crane standing on (x, y); 50 by 76.</summary>
    public static void Crane(this Brush b, float x, float y, float scale, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        // The legs come first so that the body hides their upper ends.
        b.Line("M-2-32L-3-17L-2 0m-4 0h9M2-32L9-21L1-15l-1 4", Tile, 1);
        b.Shape("M-10-43Q-24-40-27-25l5-3l0 4l5-5l1 3L-6-33z", Ink, .3f);
        b.Shape("M-18-35Q-10-51 6-48Q13-48 11-55L15-56Q20-44 12-36Q0-26-18-35z", Snow, .5f);
        b.Line("M7-43Q2-33-12-35M2-42q-4 4-10 4", Tile.Light(.3f), .45f);
        b.Line("M13-55C11-62 7-67 12-72", Ink, 3.2f);
        // The head sits just past the end of the neck line at (12, -72) and hides its round cap.
        b.CraneHead(13, -72.5f);
    }, mirrored);

    /// <summary>A crane in flight about (x, y); 90 by 60.</summary>
    public static void FlyingCrane(this Brush b, float x, float y, float scale, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        b.Line("M-14 2L-42 8M-14 3L-40 12", Tile, .9f);
        // A stretch of -1 flips the wing upward, its tip going from y = 40 to -40. The body then
        // covers its root; the second wing, at .75, is painted over the body.
        b.Wing(-1);
        b.Shape("M-22 1Q-4-8 12-4L20-4V-1Q6 8-8 6z", Snow, .5f);
        b.Wing(.75f);
        b.Line("M19-2.5Q27-3 33-6", Ink, 2.8f);
        b.CraneHead(34, -6.5f);
    }, mirrored);

    /// <summary>Small birds on the wing, scattered over about 120 by 40 round (x, y).</summary>
    public static void Flock(this Brush b, float x, float y, float scale, int count = 7, int seed = 0, SKColor? colour = null)
    {
        // The same seed repeats the flock. Each bird draws beat, height, size and turn in that
        // order, so another draw in the loop would change the birds after it.
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var beat = random.Within(-7, 1);
            // Offsets are multiplied by scale because they lie outside the bird's own frame. Seven
            // birds at scale 1 are centred from -51.4 to 51.4, some 17 apart; a count of zero
            // paints none.
            b.At(x + ((i + .5f) / count - .5f) * 120 * scale, y + random.Within(-20, 20) * scale, scale * random.Within(.7f, 1),
                () => b.Fill($"M0 0Q-4-5-9 {beat}Q-4-2-1 2L3 1.5Q5-2 10 {beat}Q4-5 0 0z", colour ?? Ink), turn: random.Within(-15, 15));
        }
    }

    /// <summary>A parrot in a gilt ring hanging from (x, y); 28 by 66.</summary>
    public static void ParrotRing(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        // The cord ends at y = 16, where the ring's arc peaks: its ends are at 30 and it is 14
        // high.
        b.Line("M0 0v16M-13 46V30a13 14 0 0 1 26 0V46z", Gold.Dark(.2f), 1.2f);
        b.Shape("M-3 42l-6 24l10-22z", Azurite, .35f);
        b.Shape("M-1 27q3-6 7-2q2 4 0 8q1 9-6 13q-7-3-1-19z", Malachite.Light(.15f), .4f);
        b.Shape("M0 32q4 7-6 16q-2-10 6-16z", Malachite.Dark(.25f), .3f);
        b.Shape("M6 25q5 1 2 6l-2-2z", Cinnabar, .25f);
        b.Dot(3.6f, 26.5f, .7f, Ink);
    });

    static void Wing(this Brush b, float down) => b.Stretched(1, down, () =>
    {
        b.Shape("M-8 0L-17 8l3 1l-5 5l4 1l-3 5l8 0L0 4z", Ink, .3f);
        b.Shape("M8-1Q14 14 5 25Q-3 35-16 40l3-5l-5 1l4-5l-5 0l5-4l-4-1Q-8 16-8 1", Snow, .5f);
        b.Line("M3 20L-13 35M1 18L-14 31M0 16L-14 27", Tile.Light(.3f), .4f);
    });

    static void CraneHead(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M2-1L12 1.5L2 1.5z", Ochre, .3f);
        b.Shape(Oval(0, 0, 3, 2.2f), Snow, .4f);
        b.Fill(Oval(.5f, -1.7f, 1.9f, 1), Cinnabar);
        b.Dot(1.2f, .2f, .55f, Ink);
    });
}
