using SkiaSharp;
using Vermilion.Platform;

namespace Vermilion.Art;

/// <summary>
/// Lacquer plaques, each painted once for its size, state and place within a pixel. A list shows the same plaque on every row,
/// and filling its gradient anew each frame costs more than all the rest of the frame.
/// </summary>
sealed class PlaqueCache : IDisposable
{
    /// <summary>A plaque is placed to a quarter of a pixel, which the eye cannot tell from exact.</summary>
    const int Steps = 4;

    /// <summary>Far more than any screen shows; past it the cache starts afresh.</summary>
    const int MostKept = 512;

    readonly Dictionary<(int Width, int Height, int State, int Scale, int X, int Y), SKImage> images = [];

    /// <summary>Paints what <paramref name="paint"/> draws within <paramref name="region"/> of the canvas, from the cache.</summary>
    public void Draw(SKCanvas canvas, Rect region, int state, Action<Brush> paint)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = matrix.MapRect(region.ToSkia());
        var (left, top) = ((int)MathF.Floor(pixels.Left), (int)MathF.Floor(pixels.Top));
        var (x, y) = ((int)((pixels.Left - left) * Steps), (int)((pixels.Top - top) * Steps));
        var key = ((int)MathF.Ceiling(pixels.Width) + 1, (int)MathF.Ceiling(pixels.Height) + 1, state, (int)MathF.Round(matrix.ScaleX * 1000), x, y);

        if (!images.TryGetValue(key, out var image))
        {
            if (images.Count >= MostKept) Dispose();
            images[key] = image = Paint(key.Item1, key.Item2, matrix.ScaleX, (float)x / Steps, (float)y / Steps, region, paint);
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        foreach (var image in images.Values) image.Dispose();
        images.Clear();
    }

    static SKImage Paint(int width, int height, float scale, float x, float y, Rect region, Action<Brush> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.Translate(-region.X, -region.Y);
        using (var brush = new Brush(canvas, region.Right, region.Bottom)) paint(brush);
        return surface.Snapshot();
    }
}
