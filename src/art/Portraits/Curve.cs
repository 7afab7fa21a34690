using SkiaSharp;

namespace Vermilion.Art;

/// <summary>One unbroken curve as a row of points, so that it can be bent, blended with another and given a swelling width.</summary>
sealed class Curve(SKPoint[] points)
{
    const float Step = 2.2f;
    const int MostPoints = 80;

    public static implicit operator Curve(string data) => Of(data);

    /// <summary>The first curve of some path data.</summary>
    public static Curve Of(Outline outline)
    {
        using var path = outline.ToPath();
        using var measure = new SKPathMeasure(path, false, 8);
        return Sample((int)Math.Clamp(measure.Length / Step, 10, MostPoints), along => measure.GetPosition(along * measure.Length));
    }

    /// <summary>The smooth curve through some points.</summary>
    public static Curve Through(params SKPoint[] knots) => Sample((knots.Length - 1) * 5 + 1, knots.Along);

    public static Curve Sample(int count, Func<float, SKPoint> at)
    {
        var samples = new SKPoint[count];
        for (var i = 0; i < count; i++) samples[i] = at(i / (count - 1f));
        return new(samples);
    }

    /// <summary>The point so far along, from 0 to 1.</summary>
    public SKPoint this[float along]
    {
        get
        {
            var (index, rest) = Locate(along, points.Length);
            return points[index].Towards(points[index + 1], rest);
        }
    }

    public Curve Reversed => new([.. Enumerable.Reverse(points)]);

    /// <summary>Mirrored about x = 0.</summary>
    public Curve Flipped => Bent(point => new(-point.X, point.Y));

    public Outline Open => Ruled(points);

    public Outline Closed => Polygon(points);

    public SKRect Bounds => new(points.Min(point => point.X), points.Min(point => point.Y), points.Max(point => point.X),
        points.Max(point => point.Y));

    SKPoint[] Points => points;

    public Curve Bent(Func<SKPoint, SKPoint> bend) => new(Array.ConvertAll(points, point => bend(point)));

    public Curve Moved(float right, float down) => Bent(point => point + new SKPoint(right, down));

    public Curve Then(Curve next) => new([.. points, .. next.Points]);

    public Curve Part(float from, float to) =>
        Sample(Math.Max(6, (int)(points.Length * Math.Abs(to - from))), along => this[from + (to - from) * along]);

    public Curve Towards(Curve other, float amount) =>
        Sample(Math.Max(points.Length, other.Points.Length), along => this[along].Towards(other[along], amount));

    /// <summary>The curve that runs beside this one, on its right hand, at distances spread evenly along it.</summary>
    public Curve Beside(params float[] distances) => Offset(distances, 1);

    /// <summary>The rim of a band along this curve, with widths spread evenly along it.</summary>
    public Curve Band(params float[] widths) => Offset(widths, .5f).Then(Offset(widths, -.5f).Reversed);

    /// <summary>The same curve through fewer points, for a wash that has no edge to show the corners.</summary>
    public Curve Coarse => points.Length <= 14 ? this : Sample(14, along => this[along]);

    Curve Offset(float[] distances, float share)
    {
        var moved = new SKPoint[points.Length];
        for (var i = 0; i < moved.Length; i++)
            moved[i] = points[i] + points.Tangent(i).Across() * (share * Eased(distances, i / (moved.Length - 1f)));
        return new(moved);
    }

    static float Eased(float[] values, float along)
    {
        if (values.Length == 1) return values[0];
        var (index, rest) = Locate(along, values.Length);
        return float.Lerp(values[index], values[index + 1], (rest + rest * rest * (3 - 2 * rest)) / 2);
    }

    static (int Index, float Fraction) Locate(float along, int count)
    {
        var position = Math.Clamp(along, 0, 1) * (count - 1);
        var index = Math.Min((int)position, count - 2);
        return (index, position - index);
    }
}
