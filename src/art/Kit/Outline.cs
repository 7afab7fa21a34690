using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// A shape, written as SVG path data. The numbers of an interpolated string go in as they are and never become text, which
/// is quick and the same in every locale; so keep path data in an <c>Outline</c> and never in a <c>string</c>.
/// </summary>
[InterpolatedStringHandler]
public sealed class Outline(int literalLength, int formattedCount)
{
    readonly List<PathToken> tokens = new(literalLength / 2 + formattedCount);

    public static implicit operator Outline(string data)
    {
        var outline = new Outline(data.Length, 0);
        outline.AppendLiteral(data);
        return outline;
    }

    public static Outline Box(float x, float y, float width, float height) => $"M{x} {y}h{width}v{height}h{-width}z";

    public static Outline Oval(float x, float y, float rx, float ry) => $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z";

    /// <summary>This outline continued by another.</summary>
    public Outline Then(Outline next) => $"{this}{next}";

    /// <summary>Continues this outline in place, so that many small marks are painted at one go.</summary>
    public void Add(Outline more) => tokens.AddRange(more.tokens);

    public void AppendLiteral(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            if (char.IsAsciiLetter(text[at])) tokens.Add(new(text[at++], 0));
            else if (text[at] is ' ' or ',') at++;
            else AppendFormatted(ReadNumber(text, ref at));
        }
    }

    public void AppendFormatted(float number) => tokens.Add(new(PathToken.NoCommand, number));

    public void AppendFormatted(SKPoint point)
    {
        AppendFormatted(point.X);
        AppendFormatted(point.Y);
    }

    public void AppendFormatted(Outline other) => Add(other);

    /// <summary>The caller disposes the path.</summary>
    public SKPath ToPath() => PathReader.Read(tokens);

    /// <summary>A number ends where the next can only begin: "1.5.5-2" is three of them.</summary>
    static float ReadNumber(string text, ref int at)
    {
        var start = at;
        var hasPoint = text[at++] == '.';
        for (; at < text.Length && (char.IsAsciiDigit(text[at]) || text[at] == '.' && !hasPoint); at++) hasPoint |= text[at] == '.';
        return float.Parse(text.AsSpan(start, at - start), CultureInfo.InvariantCulture);
    }
}
