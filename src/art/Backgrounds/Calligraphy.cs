/*
 * Turns hand-placed points into brush strokes. Inscribe samples each stroke with Along, has Beside
 * move the samples out to both edges by the stroke's width there, and washes the closed outline
 * with ink before laying pale streaks over it. Later strokes cover earlier ones where they cross.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// The two characters of the title, stroke by stroke, so that they are the same with any typeface. Each fills a square of 100,
/// and a stroke is the places that the brush passes through, with how wide it spreads at each.
/// </summary>
static class Calligraphy
{
    public static readonly SKPoint3[][] Zhu =
    [
        [new(31, 11, 3), new(34, 17, 9), new(28, 31, 6.5f), new(17, 45, 1.2f)],
        [new(28, 33, 3), new(46, 31, 6), new(66, 26, 8), new(75, 27, 6)],
        [new(4, 54, 3), new(11, 56, 8.5f), new(44, 51, 5.5f), new(76, 46, 7.5f), new(88, 47, 9), new(92, 50, 4)],
        [new(46, 0, 2.5f), new(52, 7, 10.5f), new(51, 38, 7.5f), new(51, 72, 8.5f), new(51, 90, 9), new(50, 104, 1.5f)],
        [new(49, 52, 5), new(39, 67, 7.5f), new(23, 80, 5.5f), new(3, 89, .8f)],
        [new(52, 52, 2.5f), new(63, 66, 6), new(76, 78, 10.5f), new(85, 83, 12), new(104, 85, .8f)],
    ];

    public static readonly SKPoint3[][] Pi =
    [
        [new(1, 35, 3), new(8, 37, 8), new(23, 32, 6), new(37, 28, 4.5f)],
        [new(18, 2, 2.5f), new(24, 9, 10), new(23, 44, 6.5f), new(24, 76, 8), new(23, 90, 9.5f), new(19, 90, 7), new(8, 80, .8f)],
        [new(-1, 64, 3), new(6, 67, 9.5f), new(21, 57, 6), new(39, 44, .8f)],
        [new(42, 21, 2.5f), new(47, 27, 9), new(46, 54, 6), new(45, 75, 7), new(46, 80, 9), new(54, 73, 5), new(64, 64, .8f)],
        [new(47, 51, 3.5f), new(55, 48, 6.5f), new(63, 45, 4.5f)],
        [new(89, 26, 3), new(91, 33, 9), new(83, 43, 6), new(71, 51, 1.5f)],
        [new(66, 6, 2.5f), new(72, 13, 10), new(70, 44, 6.5f), new(70, 71, 7), new(76, 83, 8), new(90, 84, 9), new(98, 80, 9),
            new(98, 61, .8f)],
    ];

    /// <summary>Writes a character with the top left of its square at (x, y).</summary>
    public static void Inscribe(
        this Brush b, SKPoint3[][] character, float x, float y, float size, SKColor ink, float weight = 1) => b.At(x, y, size / 100, () =>
    {
        // Seeded anew on each call, so a character trembles alike at each painting; an added draw
        // would change the strokes after it.
        var random = new Random(1);
        foreach (var stroke in character)
        {
            SKPoint3[] track = [.. Spaced(.08f, 0, stroke.Length - 1).Select(along => Along(stroke, along))];
            // The tremble is added after the weight, so a bolder weight widens the stroke without
            // roughening its edge more.
            SKPoint[] Hair(float aside, float tremble) =>
                [.. track.Select((_, i) => Beside(track, i, aside * weight + random.Within(-tremble, tremble)))];
            // The second edge is reversed so that the outline goes down one side and back up the
            // other instead of crossing itself.
            b.Wash(Rounded([.. Hair(.5f, .025f), .. Hair(-.5f, .025f).Reverse()]), [ink.Dark(.14f), ink, ink.Mix(Flame, .15f)],
                Beside(track, 0, 0), Beside(track, track.Length - 1, 0));
            // Dry streaks run from a random sample in the third quarter to the stroke's end: with
            // 40 samples they start at 20 to 29.
            b.Line(Each(4, _ => Ruled(Hair(random.Within(-.4f, .4f), .01f)[random.Next(track.Length / 2, track.Length * 3 / 4)..])),
                Paper.Faint(.3f), .22f);
        }
    });

    /// <summary>A Catmull-Rom spline through the places of a stroke.</summary>
    static SKPoint3 Along(SKPoint3[] stroke, float along)
    {
        var t = along - (int)along;
        return new(Blend(place => place.X), Blend(place => place.Y), Blend(place => place.Z));

        float Blend(Func<SKPoint3, float> part)
        {
            // Clamping repeats the end places, so the first and last stretches have the four
            // neighbours that the curve needs.
            float Near(int step) => part(stroke[Math.Clamp((int)along + step, 0, stroke.Length - 1)]);
            float before = Near(-1), from = Near(0), to = Near(1), after = Near(2);
            // At t = 0 this is exactly the place itself. With neighbours 0, 0, 10, 20 and t = .5
            // it gives 4.375.
            return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
        }
    }

    static SKPoint Beside(SKPoint3[] track, int i, float aside)
    {
        // Looking three samples either way smooths the direction; at the ends the look is
        // one-sided.
        var ahead = track[Math.Min(i + 3, track.Length - 1)] - track[Math.Max(i - 3, 0)];
        return new SKPoint(track[i].X, track[i].Y).Heading(float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X)) + 90, aside * track[i].Z);
    }
}
