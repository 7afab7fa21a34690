using SkiaSharp;
using Vermilion.Art;
using Vermilion.Platform;

namespace Vermilion.Tests.Art;

public class PlaqueTests
{
    /// <summary>Plaques of one size share a painting; each, lying between pixels its own way, must still be where it was put.</summary>
    [Theory]
    [InlineData(1280, 768)]
    [InlineData(1000, 600)]
    [InlineData(803, 481)]
    public void EachPlaqueOfASizeLiesWhereItWasPut(int width, int height)
    {
        float[] lefts = [100.3f, 400.7f, 600.55f];
        const float Top = 200.45f, Width = 120, Height = 40;
        var stage = new Stage(new LetteringMetrics());
        var layer = stage.Root.Add(new Layer { Visible = true });
        foreach (var left in lefts) layer.Add(new Button { Text = "查看", Click = () => { }, Bounds = new(left, Top, Width, Height) });

        using var painter = new StagePainter(stage);
        painter.Snapshot(width, height).Dispose();
        using var frame = painter.Snapshot(width, height);
        using var pixels = SKBitmap.FromImage(frame);

        var viewport = Viewport.Fit(width, height);
        var middle = (int)viewport.ToPixels(new(0, Top + Height / 2, 0, 0)).Y;
        var empty = pixels.GetPixel(0, middle);
        foreach (var left in lefts)
        {
            // The gold line runs half its width outside the plaque, which is inset by one unit.
            var edge = viewport.ToPixels(new(left + 1 - .6f, Top, 0, 0)).X;
            var from = (int)edge - 6;
            var found = Enumerable.Range(from, 12).First(x => pixels.GetPixel(x, middle) != empty);
            Assert.InRange(found, edge - 1.5f, edge + 1.5f);
        }
    }
}
