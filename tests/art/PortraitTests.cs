using Vermilion.Art;

namespace Vermilion.Tests.Art;

public class PortraitTests
{
    [Fact]
    public void EveryConsortSatForHerOwnPortrait()
    {
        var consorts = TestContent.Raw.concubine;

        Assert.Equal(consorts.Select(consort => (consort.name, consort.man == 1)), Portraits.Roll);
        Assert.Equal(consorts.Select(consort => consort.path), Portraits.All.Select(picture => picture.Path));
    }

    [Fact]
    public void PointsKeptAsPointsJoinWrittenPathData()
    {
        var joined = Outline.Box(0, 0, 2, 2).Then(Trace.Ruled(new(5, 5), new(9, 7)));

        using var path = joined.ToPath();

        Assert.Equal(new(0, 0, 9, 7), path.Bounds);
    }
}
