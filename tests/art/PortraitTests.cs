/*
 * Compares in order, so the portraits must follow the consort table row by row, in name, sex and
 * path.
 */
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
}
