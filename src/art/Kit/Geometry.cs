using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The arithmetic of points and directions, and the choosing of them at random.</summary>
public static class Geometry
{
    extension(SKPoint)
    {
        public static SKPoint operator *(SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

        public static SKPoint operator /(SKPoint point, float divisor) => new(point.X / divisor, point.Y / divisor);

        public static SKPoint operator -(SKPoint point) => new(-point.X, -point.Y);
    }

    public static SKPoint Plus(this SKPoint point, float right, float down) => new(point.X + right, point.Y + down);

    public static SKPoint Towards(this SKPoint from, SKPoint to, float part) =>
        new(float.Lerp(from.X, to.X, part), float.Lerp(from.Y, to.Y, part));

    /// <summary>The point so far away, <paramref name="angle"/> degrees clockwise from the right.</summary>
    public static SKPoint Heading(this SKPoint from, float angle, float distance) =>
        from + new SKPoint(MathF.Cos(float.DegreesToRadians(angle)) * distance, MathF.Sin(float.DegreesToRadians(angle)) * distance);

    /// <summary>Turned clockwise about the origin.</summary>
    public static SKPoint Turned(this SKPoint point, float degrees) =>
        SKMatrix.CreateRotationDegrees(degrees).MapPoint(point);

    public static SKPoint Unit(this SKPoint point) => point / Math.Max(point.Length, 1e-5f);

    /// <summary>The unit vector a quarter turn clockwise of this direction.</summary>
    public static SKPoint Across(this SKPoint direction) => new SKPoint(-direction.Y, direction.X).Unit();

    public static float Degrees(this SKPoint direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static float Dot(this SKPoint one, SKPoint other) => one.X * other.X + one.Y * other.Y;

    public static float Within(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>A point somewhere in an oval.</summary>
    public static SKPoint Around(this Random random, SKPoint centre, float rx, float ry)
    {
        var unit = SKPoint.Empty.Heading(random.Within(0, 360), MathF.Sqrt(random.NextSingle()));
        return centre + new SKPoint(unit.X * rx, unit.Y * ry);
    }
}
