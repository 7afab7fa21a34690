using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>A command letter of path data, or a number.</summary>
readonly record struct PathToken(char Command, float Number)
{
    public const char NoCommand = '\0';
}

/// <summary>
/// Turns path data into a Skia path. Skia's own reader is not used because it reads numbers by the C locale, which SDL
/// changes for a moment while the window opens, just as the title is being painted.
/// </summary>
ref struct PathReader(ReadOnlySpan<PathToken> tokens, SKPathBuilder path)
{
    readonly ReadOnlySpan<PathToken> tokens = tokens;
    int next;
    char command, lastCommand;
    SKPoint pen, start, lastControl;

    /// <summary>What the numbers are measured from: the pen for a lower-case command.</summary>
    readonly SKPoint Origin => char.IsAsciiLetterLower(command) ? pen : SKPoint.Empty;

    public static SKPath Read(List<PathToken> tokens)
    {
        using var path = new SKPathBuilder();
        var reader = new PathReader(CollectionsMarshal.AsSpan(tokens), path);
        while (reader.next < tokens.Count) reader.Step();
        var finished = path.Detach();

        // Skia works this out when a path is first drawn. Left until then, the strips that share the path would race for it,
        // and the same picture would not always get the same pixels.
        _ = finished.Convexity;
        return finished;
    }

    void Step()
    {
        // Numbers without a letter repeat the last command; after a move they draw lines.
        if (tokens[next].Command != PathToken.NoCommand) command = tokens[next++].Command;
        else command = command switch { 'M' => 'L', 'm' => 'l', 'Z' or 'z' => PathToken.NoCommand, _ => command };

        var kind = char.ToUpperInvariant(command);
        switch (kind)
        {
            case 'M': path.MoveTo(start = pen = Point()); break;
            case 'L': path.LineTo(pen = Point()); break;
            case 'H': path.LineTo(pen = new(Origin.X + Number(), pen.Y)); break;
            case 'V': path.LineTo(pen = new(pen.X, Origin.Y + Number())); break;
            case 'Q': path.QuadTo(lastControl = Point(), pen = Point()); break;
            case 'T': path.QuadTo(lastControl = Smoothly(lastCommand is 'Q' or 'T'), pen = Point()); break;
            case 'C': path.CubicTo(Point(), lastControl = Point(), pen = Point()); break;
            case 'S': path.CubicTo(Smoothly(lastCommand is 'C' or 'S'), lastControl = Point(), pen = Point()); break;
            case 'A': Arc(); break;
            case 'Z': path.Close(); pen = start; break;
            default: throw new FormatException($"Path data has no command at token {next}.");
        }
        lastCommand = kind;
    }

    void Arc() => path.ArcTo(
        new SKPoint(Number(), Number()),
        Number(),
        Number() != 0 ? SKPathArcSize.Large : SKPathArcSize.Small,
        Number() != 0 ? SKPathDirection.Clockwise : SKPathDirection.CounterClockwise,
        pen = Point());

    /// <summary>The control point that carries the last curve on without a corner.</summary>
    readonly SKPoint Smoothly(bool afterCurve) => afterCurve ? pen + (pen - lastControl) : pen;

    SKPoint Point() => Origin + new SKPoint(Number(), Number());

    float Number() => next < tokens.Length && tokens[next].Command == PathToken.NoCommand
        ? tokens[next++].Number
        : throw new FormatException($"Path data lacks a number for {command}.");
}
