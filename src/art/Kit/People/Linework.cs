using System.Numerics;
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The flowing lines that bodies and cloth are drawn with.</summary>
static class Linework
{
    public static Vector2[] Points(params ReadOnlySpan<float> xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    /// <summary>Turned clockwise about the origin.</summary>
    public static Vector2 Turned(this Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The unit vector a quarter turn clockwise of this direction.</summary>
    public static Vector2 Across(this Vector2 direction) => Vector2.Normalize(new(-direction.Y, direction.X));

    public static float Degrees(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The point a fraction of the way along the smooth curve through the points.</summary>
    public static Vector2 Along(this Vector2[] points, float fraction)
    {
        var i = Math.Min((int)(fraction * (points.Length - 1)), points.Length - 2);
        float t = fraction * (points.Length - 1) - i, s = 1 - t;
        Vector2 from = points[i], to = points[i + 1];
        return s * s * s * from + 3 * s * s * t * (from + Heading(points, i)) + 3 * s * t * t * (to - Heading(points, i + 1)) + t * t * t * to;
    }

    /// <summary>Smooth runs of points, joined at corners into one open outline.</summary>
    public static Outline Flowing(params ReadOnlySpan<Vector2[]> runs)
    {
        Outline outline = $"M{runs[0][0]}";
        foreach (var run in runs)
        {
            outline.Add($"L{run[0]}");
            for (var i = 1; i < run.Length; i++) outline.Add($"C{run[i - 1] + Heading(run, i - 1)}{run[i] - Heading(run, i)}{run[i]}");
        }
        return outline;
    }

    /// <summary>A limb or a ribbon: so wide on either side of each point of its spine, and open at its root.</summary>
    public static Outline Tapering(Vector2[] spine, params ReadOnlySpan<float> radii)
    {
        Vector2[] left = new Vector2[spine.Length], right = new Vector2[spine.Length];
        for (var i = 0; i < spine.Length; i++)
        {
            var side = Heading(spine, i).Across() * radii[i];
            (left[i], right[^(i + 1)]) = (spine[i] + side, spine[i] - side);
        }
        return Flowing(left, right);
    }

    /// <summary>One stroke of a pointed brush, to be filled: it swells in the middle and ends in nothing.</summary>
    public static Outline Flick(Vector2 from, Vector2 through, Vector2 to, float width)
    {
        Vector2 pull = 2 * through - (from + to) / 2, swell = (to - from).Across() * width;
        return $"M{from}Q{pull + swell}{to}Q{pull - swell}{from}z";
    }

    /// <summary>Continues an outline in place, so that many small marks are painted at one go.</summary>
    public static void Add(this Outline outline, Outline more) => outline.AppendFormatted(more);

    /// <summary>Overlapping parts painted as one shape, with ink only round the whole.</summary>
    public static void Merged(this Brush b, SKColor colour, params ReadOnlySpan<Outline> parts)
    {
        foreach (var part in parts) b.Line(part, Ink, 1.1f);
        foreach (var part in parts) b.Fill(part, colour);
    }

    static Vector2 Heading(Vector2[] points, int i) =>
        (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / (i == 0 || i == points.Length - 1 ? 3 : 6);
}
