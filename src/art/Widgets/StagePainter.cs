using SkiaSharp;
using Vermilion.Platform;

namespace Vermilion.Art;

/// <summary>Paints the widget tree onto any Skia canvas, a window's or an image's.</summary>
public sealed class StagePainter(Stage stage) : IDisposable
{
    /// <summary>The cache holds this many canvases' worth of pictures.</summary>
    const int CachedCanvases = 8;

    readonly PictureCache pictures = new();
    readonly PlaqueCache plaques = new();

    /// <summary>Renders a picture ahead of the frame that will show it at that size.</summary>
    public void Prepare(Picture picture, int pixelWidth, int pixelHeight) => pictures.Get(picture, pixelWidth, pixelHeight);

    public void Paint(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var viewport = Viewport.Fit(pixelWidth, pixelHeight);
        var whole = viewport.ToPixels(Stage.Canvas);
        pictures.Budget = (long)(CachedCanvases * whole.Width * whole.Height);

        canvas.Clear(Lacquer.Dark(.75f));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(viewport.Left, viewport.Top);
        canvas.Scale(viewport.Scale);
        canvas.ClipRect(Stage.Canvas.ToSkia());

        using var brush = new Brush(canvas, Stage.Canvas.Width, Stage.Canvas.Height);
        var painter = new WidgetPainter(canvas, brush, stage, pictures, plaques);
        var dimming = stage.Root.ShownChildren.LastOrDefault(child => child is Layer { Dims: true });
        foreach (var layer in stage.Root.ShownChildren)
        {
            if (layer == dimming) canvas.DrawColor(Ink.Mix(Lacquer, .4f).Faint(.36f), SKBlendMode.SrcOver);
            painter.Paint(layer);
        }
    }

    /// <summary>The stage as a window of that size would show it. The caller disposes the image.</summary>
    public SKImage Snapshot(int pixelWidth, int pixelHeight)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight));
        Paint(surface.Canvas, pixelWidth, pixelHeight);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        pictures.Dispose();
        plaques.Dispose();
    }
}

static class WidgetGeometry
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static Outline Edge(this Rect rect) => Box(rect.X, rect.Y, rect.Width, rect.Height);

    public static Outline Rounded(this Rect rect, float radius)
    {
        float r = radius, across = rect.Width - 2 * r, down = rect.Height - 2 * r;
        return $"M{rect.X + r} {rect.Y}h{across}q{r} 0 {r} {r}v{down}q0 {r} {-r} {r}h{-across}q{-r} 0 {-r} {-r}v{-down}q0 {-r} {r} {-r}z";
    }

    /// <summary>The outline of a lacquer plaque: a rectangle with a bite out of each corner.</summary>
    public static Outline Notched(this Rect rect, float notch)
    {
        float n = notch, across = rect.Width - 2 * n, down = rect.Height - 2 * n;
        return $"M{rect.X + n} {rect.Y}h{across}q0 {n} {n} {n}v{down}q{-n} 0 {-n} {n}h{-across}q0 {-n} {-n} {-n}v{-down}q{n} 0 {n} {-n}z";
    }
}
