using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Outlines that are worked out rather than drawn by hand. Many strokes in one outline are painted at one go.</summary>
public static class Trace
{
    public static Outline Each<T>(IEnumerable<T> items, Func<T, Outline> stroke)
    {
        Outline all = "";
        foreach (var item in items) all.Add(stroke(item));
        return all;
    }

    public static Outline Each(int count, Func<int, Outline> stroke) => Each(Enumerable.Range(0, count), stroke);

    /// <summary>A stroke at each of the places that <see cref="Spaced"/> gives.</summary>
    public static Outline Every(float step, float from, float to, Func<float, Outline> stroke) => Each(Spaced(step, from, to), stroke);

    /// <summary>Evenly spaced places about <paramref name="step"/> apart, both ends included.</summary>
    public static IEnumerable<float> Spaced(float step, float from, float to)
    {
        var gaps = Math.Max(1, (int)MathF.Round(MathF.Abs(to - from) / step));
        return Enumerable.Range(0, gaps + 1).Select(i => float.Lerp(from, to, (float)i / gaps));
    }

    /// <summary>Straight lines from point to point.</summary>
    public static Outline Ruled(params SKPoint[] points)
    {
        var ruled = new Outline(2, 2 * points.Length);
        ruled.AppendLiteral("M");
        foreach (var point in points) ruled.AppendFormatted(point);
        return ruled;
    }

    public static Outline Polygon(params SKPoint[] points) => Ruled(points).Then("z");

    /// <summary>From the first point to the last, rounding the corners between.</summary>
    public static Outline Flowing(params SKPoint[] points) => $"M{points[0]}{Bends(points)}";

    /// <summary>The rest of a <see cref="Flowing"/> line, from wherever the outline has got to.</summary>
    public static Outline Bends(SKPoint[] points) =>
        $"{Each(points.Length - 2, i => $"Q{points[i + 1]}{points[i + 1].Towards(points[i + 2], .5f)}")}L{points[^1]}";

    /// <summary>A closed shape with every corner rounded.</summary>
    public static Outline Rounded(params SKPoint[] points) =>
        $"M{points[^1].Towards(points[0], .5f)}{Each(points.Length, i => $"Q{points[i]}{points[i].Towards(points[(i + 1) % points.Length], .5f)}")}z";

    /// <summary>A band along a line that narrows from one width to another: a bough, a road.</summary>
    public static Outline Tapering(SKPoint[] spine, float from, float to)
    {
        return Rounded([Edge(0, 1), .. spine.Select((_, i) => Edge(i, 1)), .. spine.Select((_, i) => Edge(i, -1)).Reverse(), Edge(0, -1)]);

        SKPoint Edge(int i, int side)
        {
            var reach = side * float.Lerp(from, to, i / (spine.Length - 1f)) / 2;
            return spine[i] + spine.Tangent(i).Across() * reach;
        }
    }

    /// <summary>An oval with a scalloped rim: a mass of leaves, a puff of smoke.</summary>
    public static Outline Billow(float x, float y, float rx, float ry, int lobes, Random random)
    {
        var turn = random.Within(0, MathF.Tau);
        var scallops = Each(lobes, i =>
            $"Q{Rim(i + .5f, random.Within(1.1f, 1.45f))}{Rim(i + 1, i == lobes - 1 ? .85f : random.Within(.72f, .95f))}");
        return $"M{Rim(0, .85f)}{scallops}z";

        SKPoint Rim(float lobe, float reach) =>
            new(x + MathF.Cos(turn + lobe * MathF.Tau / lobes) * rx * reach, y + MathF.Sin(turn + lobe * MathF.Tau / lobes) * ry * reach);
    }

    /// <summary>A pointed leaf from its stalk, <paramref name="angle"/> degrees clockwise from the right.</summary>
    public static Outline Blade(SKPoint stalk, float angle, float length, float width)
    {
        var middle = stalk.Heading(angle, length * .4f);
        return $"M{stalk}Q{middle.Heading(angle + 90, width)}{stalk.Heading(angle, length)}Q{middle.Heading(angle - 90, width)}{stalk}z";
    }

    /// <summary>One stroke of a pointed brush, to be filled: it swells in the middle and ends in nothing.</summary>
    public static Outline Flick(SKPoint from, SKPoint through, SKPoint to, float width)
    {
        SKPoint pull = through * 2 - (from + to) / 2, swell = (to - from).Across() * width;
        return $"M{from}Q{pull + swell}{to}Q{pull - swell}{from}z";
    }
}
