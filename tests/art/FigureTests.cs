/*
 * Tests the painted figures through their pixels. One test crowds the listed figures and poses
 * into a single scene and paints it under two number formats; the other looks for court officials
 * who reach beyond their picture's region. Both read pixels through the same helper, and
 * reflection supplies the lists, so a new public static field joins the scene by itself.
 */
using System.Globalization;
using System.Reflection;
using SkiaSharp;
using Vermilion.Art;

namespace Vermilion.Tests.Art;

public class FigureTests
{
    [Fact]
    public void EveryoneCanTakeEveryPoseAndLooksTheSameWhereTheDecimalMarkIsAComma()
    {
        var things = Listed<Held>(typeof(Held));
        var everyone = Picture.Scene("everyone", b =>
        {
            // Figures take columns and poses rows. The index runs past the end of things for five
            // values in each cycle, which gives default instead of a thing to hold.
            foreach (var (column, who) in Listed<Figure>(typeof(Cast)).Index())
                foreach (var (row, pose) in Listed<Pose>(typeof(Pose)).Index())
                    b.Person(5 + column * 7, 8 + row * 4.4f, .05f, who, pose, things.ElementAtOrDefault((row + column) % (things.Length + 5)));
        });
        var usual = Pixels(everyone);

        var before = CultureInfo.CurrentCulture;
        // Numbers formatted by the current culture now read 1,5 instead of 1.5, which would spoil
        // any path data written that way.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Assert.True(usual.SequenceEqual(Pixels(everyone)));
        }
        finally
        {
            // Restored even when the assertion fails, so that later tests on this thread do not
            // inherit the comma.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void NoCourtOfficialIsCutOffByTheEdgeOfHisPicture() =>
        Assert.All(Court.All.Where(picture => picture.Path.StartsWith("Politic/", StringComparison.Ordinal)), picture =>
        {
            var whole = picture with { Region = SKRect.Create(picture.Width, picture.Height) };
            Assert.DoesNotContain(Pixels(whole).Index(), pixel =>
                pixel.Item.Alpha > 8 && !picture.Region.Contains(pixel.Index % (int)picture.Width, pixel.Index / (int)picture.Width));
        });

    /// <summary>
    /// Only public static fields are read, not properties, and OfType drops those of another type.
    /// </summary>
    static T[] Listed<T>(Type list) => [.. list.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>()];

    static SKColor[] Pixels(Picture picture)
    {
        using var image = picture.Render(1);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
