using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The strokes and washes of fine-line painting.</summary>
static class FineLine
{
    /// <summary>A stroke that swells and thins through the given widths.</summary>
    public static void Swell(this Brush b, Curve spine, SKColor colour, params float[] widths) => b.Fill(spine.Band(widths).Closed, colour);

    /// <summary>Colour that is deepest on a line and fades away on both sides of it.</summary>
    public static void Bleed(this Brush b, Curve spine, SKColor colour, float width)
    {
        const int Coats = 2;
        spine = spine.Coarse;
        var thin = colour.WithAlpha((byte)(colour.Alpha / Coats));
        for (var coat = 1f; coat <= Coats; coat++)
            b.Swell(spine, thin, 0, width * coat / Coats, width * coat / Coats, width * coat / Coats, 0);
    }

    /// <summary>An oval glow.</summary>
    public static void Tinge(this Brush b, SKPoint centre, float across, float down, SKColor colour) =>
        b.At(centre.X, centre.Y, 1, () => b.Stretched(1, down / across, () => b.Glow(0, 0, across, colour)));

    /// <summary>Colour inside a line of a darker tone of itself.</summary>
    public static void Edged(this Brush b, Outline outline, SKColor fill, float line = .45f)
    {
        b.Fill(outline, fill);
        b.Line(outline, fill.Dark(.62f), line);
    }

    /// <summary>Paints so many times round the origin.</summary>
    public static void Whorl(this Brush b, int count, Action draw, float start = 0)
    {
        for (var i = 0; i < count; i++) b.At(0, 0, 1, draw, turn: start + i * 360f / count);
    }

    /// <summary>Paints at so many even steps from one end of a curve to the other.</summary>
    public static void Dotted(this Brush b, Curve spine, int count, float scale, Action draw)
    {
        for (var i = 0f; i < count; i++) b.At(spine[i / (count - 1)].X, spine[i / (count - 1)].Y, scale, draw);
    }
}
