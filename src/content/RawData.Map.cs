using Vermilion.Platform;

namespace Vermilion.Content;

public sealed partial class RawData
{
    /// <summary>A province as the map shows it while that state holds it.</summary>
    public MapProvince OnMap(int placeId, int countryId)
    {
        var (pos, rgb) = (place[placeId].pos, country[countryId].color);
        return new(placeId, place[placeId].name, new(pos[0], -pos[1], pos[2], pos[3]), rgb[0] << 16 | rgb[1] << 8 | rgb[2]);
    }

    /// <summary>Every province but the capital, in the colours of a new game.</summary>
    public MapProvince[] StartingMap() => [.. place.Select((row, id) => OnMap(id, row.countryId)).Skip(1)];
}
