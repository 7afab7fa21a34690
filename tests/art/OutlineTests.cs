/*
 * Compares Outline's reading of path data with Skia's own parser, both written back as SVG text,
 * and checks that outlines can be joined.
 */
using SkiaSharp;
using Vermilion.Art;

namespace Vermilion.Tests.Art;

public class OutlineTests
{
    /// <summary>
    /// The cases cover numbers run together (1.5.5-2-1 is four), smooth curves that reflect the
    /// previous control point, and arcs.
    /// </summary>
    [Theory]
    [InlineData("M1 2 3 4l1.5.5-2-1h3V9zm1 1H0v2")]
    [InlineData("M0 0q1 2 3 0t3 0T9 1c1-2 2-2 3 0s2 2 3 0S20 3 21 0t1 1")]
    [InlineData("M0 0a4 2 0 1 0 8 0A3 3 20 0 1 12 2")]
    public void PathDataMeansWhatItDoesToSkia(string data)
    {
        using var ours = ((Outline)data).ToPath();
        using var skias = SKPath.ParseSvgPathData(data);
        Assert.Equal(skias.ToSvgPathData(), ours.ToSvgPathData());
    }

    [Fact]
    public void PointsKeptAsPointsJoinWrittenPathData()
    {
        var joined = Outline.Box(0, 0, 2, 2).Then(Trace.Ruled(new(5, 5), new(9, 7)));

        using var path = joined.ToPath();

        Assert.Equal(new(0, 0, 9, 7), path.Bounds);
    }
}
