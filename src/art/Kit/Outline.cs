using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// A shape as SVG path data. An interpolated string given where an outline is wanted has its numbers written with a
/// decimal point whatever the locale, so keep path data in an <c>Outline</c> and never in a <c>string</c>.
/// </summary>
[InterpolatedStringHandler]
public sealed class Outline(int literalLength, int formattedCount)
{
    readonly StringBuilder data = new(literalLength + 8 * formattedCount);

    /// <summary>Lines of very many points, kept as points: writing them out and reading them back costs more than painting them.</summary>
    List<(SKPoint[] Points, bool Closed)>? runs;

    public static implicit operator Outline(string data)
    {
        var outline = new Outline(data.Length, 0);
        outline.AppendLiteral(data);
        return outline;
    }

    public static Outline Box(float x, float y, float width, float height) => $"M{x} {y}h{width}v{height}h{-width}z";

    public static Outline Oval(float x, float y, float rx, float ry) => $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z";

    /// <summary>Straight lines through many points, as a figure of its own that no path data can continue.</summary>
    public static Outline Run(SKPoint[] points, bool closed) => new(0, 0) { runs = [(points, closed)] };

    /// <summary>This outline continued by another.</summary>
    public Outline Then(Outline next) => $"{this}{next}";

    public void AppendLiteral(string text) => data.Append(text);

    public void AppendFormatted(float number) => data.Append(CultureInfo.InvariantCulture, $" {MathF.Round(number, 2)} ");

    public void AppendFormatted(SKPoint point)
    {
        AppendFormatted(point.X);
        AppendFormatted(point.Y);
    }

    public void AppendFormatted(Outline other)
    {
        data.Append(other.data);
        if (other.runs is not null) (runs ??= []).AddRange(other.runs);
    }

    /// <summary>The caller disposes the path.</summary>
    public SKPath ToPath()
    {
        if (runs is null) return Parse();
        using var builder = new SKPathBuilder();
        foreach (var (points, closed) in runs) builder.AddPoly(points, closed);
        if (data.Length > 0)
        {
            using var written = Parse();
            builder.AddPath(written);
        }
        return builder.Detach();
    }

    SKPath Parse() => SKPath.ParseSvgPathData(data.ToString()) ?? throw new FormatException($"Not path data: {data}");
}
