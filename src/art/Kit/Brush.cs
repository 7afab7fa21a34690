using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Paints flat mineral colour inside a fine ink line. Every motif is an extension of the brush.</summary>
public sealed class Brush(SKCanvas canvas, float width, float height) : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    Func<SKColor, SKColor> tone = colour => colour;

    /// <summary>The width of the picture being painted, in canvas units.</summary>
    public float Width => width;

    public float Height => height;

    /// <summary>The whole picture.</summary>
    public Outline Sheet => Box(0, 0, width, height);

    /// <summary>Notes the strokes of a painting without inking them. The caller disposes the result.</summary>
    public static SKPicture Record(float width, float height, Action<Brush> painting)
    {
        using var recorder = new SKPictureRecorder();
        using var brush = new Brush(recorder.BeginRecording(SKRect.Create(width, height)), width, height);
        painting(brush);
        return recorder.EndRecording();
    }

    /// <summary>Paints with the origin moved to (x, y). <paramref name="turn"/> is in degrees, clockwise before mirroring.</summary>
    public void At(float x, float y, float scale, Action draw, bool mirrored = false, float turn = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(mirrored ? -scale : scale, scale);
        canvas.RotateDegrees(turn);
        draw();
    }

    /// <summary>Paints stretched about the origin.</summary>
    public void Stretched(float across, float down, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(across, down);
        draw();
    }

    /// <summary>Paints on a slanting plane: a side wall, a floor.</summary>
    public void Slanted(SKMatrix plane, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(plane);
        draw();
    }

    /// <summary>Paints with every colour moved towards one: the haze of distance, the blue of night.</summary>
    public void Toned(SKColor towards, float amount, Action draw)
    {
        var outer = tone;
        tone = colour => outer(colour.Mix(towards.WithAlpha(colour.Alpha), amount));
        draw();
        tone = outer;
    }

    /// <summary>Paints twice: as given, and mirrored about x = 0.</summary>
    public void Mirrored(Action draw)
    {
        draw();
        At(0, 0, 1, draw, mirrored: true);
    }

    /// <summary>Paints about (x, y) the right way round even inside something mirrored, as writing must be.</summary>
    public void Legible(float x, float y, Action draw)
    {
        var view = canvas.TotalMatrix;
        At(x, y, 1, draw, mirrored: view.ScaleX * view.ScaleY < view.SkewX * view.SkewY);
    }

    /// <summary>Paints the layers one over another, each worked out on a thread of its own.</summary>
    public void Layers(params Action<Brush>[] layers)
    {
        var strokes = new SKPicture[layers.Length];
        Parallel.For(0, layers.Length, layer => strokes[layer] = Record(width, height, layers[layer]));
        foreach (var layer in strokes)
            using (layer) canvas.DrawPicture(layer);
    }

    /// <summary>Paints only inside an outline.</summary>
    public void Inside(Outline outline, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = outline.ToPath();
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    /// <summary>Colour inside an ink line.</summary>
    public void Shape(Outline outline, SKColor fill, float line = .7f)
    {
        using var path = outline.ToPath();
        canvas.DrawPath(path, Filling(fill));
        if (line > 0) canvas.DrawPath(path, Stroking(Ink, line));
    }

    /// <summary>Colour without a line.</summary>
    public void Fill(Outline outline, SKColor fill) => Shape(outline, fill, 0);

    public void Line(Outline outline, SKColor colour, float width = .6f)
    {
        using var path = outline.ToPath();
        canvas.DrawPath(path, Stroking(colour, width));
    }

    /// <summary>Colours that run into each other from one height down to another.</summary>
    public void Wash(Outline outline, SKColor[] colours, float top, float bottom) =>
        Wash(outline, colours, new SKPoint(0, top), new SKPoint(0, bottom));

    public void Wash(Outline outline, SKColor[] colours, SKPoint from, SKPoint to)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, [.. colours.Select(tone)], SKShaderTileMode.Clamp);
        Shade(outline, shader);
    }

    public void Dot(float x, float y, float radius, SKColor colour) => canvas.DrawCircle(x, y, radius, Filling(colour));

    /// <summary>A spot of colour that fades to nothing at its rim: a lamp's light, a blush.</summary>
    public void Glow(float x, float y, float radius, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, [tone(colour), tone(colour).WithAlpha(0)], SKShaderTileMode.Clamp);
        Shade(Oval(x, y, radius, radius), shader);
    }

    /// <summary>Writes one line centred on (x, y).</summary>
    public void Text(string text, float x, float y, float size, SKColor colour, float weight = 0) =>
        Lettering.Draw(canvas, text, x - Lettering.Measure(text, size) / 2, y, size, tone(colour), weight);

    public void Dispose() => paint.Dispose();

    void Shade(Outline outline, SKShader shader)
    {
        using var path = outline.ToPath();
        Filling(SKColors.Black).Shader = shader;
        canvas.DrawPath(path, paint);
        paint.Shader = null;
    }

    SKPaint Filling(SKColor colour)
    {
        paint.Color = tone(colour);
        paint.IsStroke = false;
        return paint;
    }

    SKPaint Stroking(SKColor colour, float strokeWidth)
    {
        paint.Color = tone(colour);
        paint.IsStroke = true;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
