using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Smooth curves that pass through their points, as bodies and cloth are drawn.</summary>
public static class Spline
{
    public static SKPoint[] Points(params ReadOnlySpan<float> xy)
    {
        var points = new SKPoint[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    /// <summary>The point a fraction of the way along the smooth curve through the points.</summary>
    public static SKPoint Along(this SKPoint[] points, float fraction)
    {
        var i = Math.Min((int)(fraction * (points.Length - 1)), points.Length - 2);
        float t = fraction * (points.Length - 1) - i, s = 1 - t;
        SKPoint from = points[i], to = points[i + 1], leaving = from + points.Tangent(i), arriving = to - points.Tangent(i + 1);
        return from * (s * s * s) + leaving * (3 * s * s * t) + arriving * (3 * s * t * t) + to * (t * t * t);
    }

    /// <summary>Smooth runs of points, joined at corners into one open outline.</summary>
    public static Outline Through(params ReadOnlySpan<SKPoint[]> runs)
    {
        Outline outline = $"M{runs[0][0]}";
        foreach (var run in runs)
        {
            outline.Add($"L{run[0]}");
            for (var i = 1; i < run.Length; i++) outline.Add($"C{run[i - 1] + run.Tangent(i - 1)}{run[i] - run.Tangent(i)}{run[i]}");
        }
        return outline;
    }

    /// <summary>A limb or a ribbon: so wide on either side of each point of its spine, and open at its root.</summary>
    public static Outline Swelling(SKPoint[] spine, params ReadOnlySpan<float> radii)
    {
        SKPoint[] left = new SKPoint[spine.Length], right = new SKPoint[spine.Length];
        for (var i = 0; i < spine.Length; i++)
        {
            var side = spine.Tangent(i).Across() * radii[i];
            (left[i], right[^(i + 1)]) = (spine[i] + side, spine[i] - side);
        }
        return Through(left, right);
    }

    /// <summary>The way the curve is going at one of its points, a third of a span long.</summary>
    public static SKPoint Tangent(this SKPoint[] points, int i) =>
        (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / (i == 0 || i == points.Length - 1 ? 3 : 6);
}
