using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The weave of old silk, laid over a finished picture. One small tile is woven once and repeated.</summary>
static class SilkGrain
{
    const int TileSize = 192;

    static readonly SKImage Tile = Weave();

    /// <summary>Works in the canvas's own pixels, and leaves what is transparent so.</summary>
    public static void Lay(SKCanvas canvas, int width, int height)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        for (var y = 0; y < height; y += TileSize)
            for (var x = 0; x < width; x += TileSize)
                canvas.DrawImage(Tile, x, y, SKSamplingOptions.Default, paint);
    }

    static SKImage Weave()
    {
        var random = new Random(1);
        var pixels = new byte[TileSize * TileSize * 4];
        for (var x = 0; x < TileSize; x++)
        {
            var thread = 0;
            for (var y = 0; y < TileSize; y++)
            {
                if (y == 0 || random.Next(5) == 0) thread = random.Next(11);
                pixels[(y * TileSize + x) * 4 + 3] = (byte)(thread + random.Next(5));
            }
        }
        return SKImage.FromPixelCopy(new SKImageInfo(TileSize, TileSize, SKImageInfo.PlatformColorType, SKAlphaType.Premul), pixels);
    }
}
