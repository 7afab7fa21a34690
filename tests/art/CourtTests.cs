/*
 * Paints each court official on his whole sheet instead of the region normally shown, and fails if
 * anything visible lies outside that region.
 */
using SkiaSharp;
using Vermilion.Art;

namespace Vermilion.Tests.Art;

public class CourtTests
{
    [Fact]
    public void NoCourtOfficialIsCutOffByTheEdgeOfHisPicture() =>
        Assert.All(Court.All.Where(picture => picture.Path.StartsWith("Politic/", StringComparison.Ordinal)), picture =>
        {
            var whole = picture with { Region = SKRect.Create(picture.Width, picture.Height) };
            // Pixels run row by row: in a sheet 100 wide, index 250 is x 50, y 2. Alpha up to 8 is
            // ignored.
            Assert.DoesNotContain(Pixels(whole).Index(), pixel =>
                pixel.Item.Alpha > 8 && !picture.Region.Contains(pixel.Index % (int)picture.Width, pixel.Index / (int)picture.Width));
        });

    static SKColor[] Pixels(Picture picture)
    {
        using var image = picture.Render(1);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
