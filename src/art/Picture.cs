using SkiaSharp;

namespace Vermilion.Art;

/// <summary>A picture as a painting routine. The same path always gives the same picture, at any resolution.</summary>
/// <param name="Path">Its name below "Img/".</param>
public sealed record Picture(string Path, float Width, float Height, Action<Brush> Paint)
{
    /// <summary>In pixels. It does not depend on the machine, so that every machine gets the same pixels.</summary>
    const int StripHeight = 96;

    /// <summary>The part of the frame that holds any paint. Only this much is rendered and kept.</summary>
    public SKRect Region { get; init; } = SKRect.Create(Width, Height);

    /// <summary>What is under the paint: bare silk, or nothing for a picture laid over another.</summary>
    public SKColor Ground { get; init; } = Silk;

    /// <summary>The picture of an action or an event, above the text of its box.</summary>
    public static Picture Scene(string path, Action<Brush> paint) => new(path, 310, 225, paint);

    /// <summary>The picture at the left of an info pop-up.</summary>
    public static Picture Vignette(string path, Action<Brush> paint) => new(path, 184, 192, paint);

    public static Picture Portrait(string path, Action<Brush> paint) => new(path, 240, 340, paint);

    /// <summary>A background beside the emperor's panel.</summary>
    public static Picture Stage(string path, Action<Brush> paint) => new(path, 650, 480, paint);

    /// <summary>A cut-out laid over a stage, painted in the stage's coordinates and within <paramref name="region"/>.</summary>
    public static Picture CutOut(string path, SKRect region, Action<Brush> paint) =>
        Stage(path, paint) with { Region = region, Ground = SKColors.Transparent };

    /// <summary>A background that fills the canvas.</summary>
    public static Picture Screen(string path, Action<Brush> paint) => new(path, 800, 480, paint);

    /// <summary>Renders <see cref="Region"/> at so many pixels a unit. The caller disposes the image.</summary>
    public SKImage Render(float scale) => Render((int)MathF.Ceiling(Region.Width * scale), (int)MathF.Ceiling(Region.Height * scale));

    /// <summary>The strokes are noted once, and then inked in strips side by side, which is most of the work.</summary>
    public SKImage Render(int pixelWidth, int pixelHeight)
    {
        using var strokes = Brush.Record(Width, Height, Paint);
        using var bitmap = new SKBitmap(pixelWidth, pixelHeight, isOpaque: Ground.Alpha == byte.MaxValue);
        Parallel.For(0, (pixelHeight + StripHeight - 1) / StripHeight, strip =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(SKRect.Create(0, strip * StripHeight, pixelWidth, StripHeight));
            canvas.Clear(Ground);
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.Scale(pixelWidth / Region.Width, pixelHeight / Region.Height);
                canvas.Translate(-Region.Left, -Region.Top);
                canvas.DrawPicture(strokes);
            }
            SilkGrain.Lay(canvas, pixelWidth, pixelHeight);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
