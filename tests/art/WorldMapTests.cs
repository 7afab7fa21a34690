/*
 * Checks that the map's buttons agree with what is painted beneath them. Two tests walk over the
 * spots of a button or name box and ask Opened which province a tap there would reach. The third
 * paints the map before and after a change of owner and compares the colour at one spot.
 */
using Vermilion.Art;
using Vermilion.Platform;

namespace Vermilion.Tests.Art;

public class WorldMapTests
{
    static readonly MapProvince[] Provinces = TestContent.Raw.StartingMap();

    [Fact]
    public void WhereATapOpensAProvinceThatProvinceAndNoOtherIsPainted()
    {
        foreach (var province in Provinces)
        {
            using var territory = Geography.Territory(province.Id).ToPath();
            // A spot is wrong if its button opens there and it lies outside that button's own
            // territory, or inside another's. Spots covered by a later button are left out here
            // and judged with that button.
            Assert.Empty(
                from button in Provinces
                from spot in Spots(button.Plate)
                where territory.Contains(spot.X, spot.Y) != (button.Id == province.Id) && Opened(spot) == button.Id
                select $"{province.Name} at {spot}");
        }
    }

    [Fact]
    public void ATapAnywhereOnANameOpensItsProvince() =>
        Assert.All(Provinces, province => Assert.All(Spots(WorldMap.NameBox(province)), spot => Assert.Equal(province.Id, Opened(spot))));

    [Fact]
    public void AConquestRepaintsTheProvinceInItsNewOwnersColour()
    {
        // The Id of the province that changes hands; the others keep their entries.
        const int Rome = 30;
        MapProvince[] conquered = [.. Provinces.Select(province => province.Id == Rome ? TestContent.Raw.OnMap(Rome, 0) : province)];
        var corner = Provinces.Single(province => province.Id == Rome).Plate.Inset(10, 20);
        using var cache = new PictureCache { Budget = long.MaxValue };

        // Red minus green is at most 30 before the conquest and at least 70 after it, so a map
        // that was not repainted fails.
        Assert.InRange(Redness(Provinces), 0, 30);
        Assert.InRange(Redness(conquered), 70, 255);

        int Redness(MapProvince[] owners)
        {
            using var pixels = cache.Get(WorldMap.Showing(owners), 650, 480).PeekPixels();
            // Map units serve directly as pixel positions in the 650 by 480 painting.
            var colour = pixels.GetPixelColor((int)corner.Right, (int)corner.Y);
            return colour.Red - colour.Green;
        }
    }

    /// <summary>The later of two overlapping buttons is in front.</summary>
    static int Opened(Point spot) => Provinces.LastOrDefault(province => province.Plate.Contains(spot)).Id;

    /// <summary>The middle of every square unit.</summary>
    static IEnumerable<Point> Spots(Rect area) =>
        from across in Enumerable.Range(0, (int)area.Width)
        from down in Enumerable.Range(0, (int)area.Height)
        select new Point(area.X + across + .5f, area.Y + down + .5f);
}
