namespace Vermilion.Art;

/// <summary>Every picture of the game.</summary>
public static class Album
{
    /// <summary>What every picture's resource path begins with.</summary>
    public const string Folder = "Img/";

    /// <summary>The pictures by subject; the gallery makes contact sheets of each group.</summary>
    public static IReadOnlyList<(string Name, Picture[] Pictures)> Groups { get; } =
    [
        ("backgrounds", Backgrounds.All),
        ("court", Court.All),
        ("map", WorldMap.All),
        ("portraits", Portraits.All),
        ("places", [.. ProvinceViews.All, .. ForeignViews.All, .. TownViews.All, .. OfficeViews.All]),
        ("actions-palace", [.. PastimeScenes.All, .. FamilyScenes.All, .. AudienceScenes.All]),
        ("actions-orders", OrderScenes.All),
        ("actions-visits", VisitScenes.All),
        ("events-reign", [.. YouthScenes.All, .. PrimeScenes.All, .. OldAgeScenes.All]),
        ("events-realm", [.. DisasterScenes.All, .. ProvinceScenes.All, .. DecreeScenes.All]),
        ("events-abroad", [.. DiplomacyScenes.All, .. WarScenes.All]),
        ("events-legends", LegendScenes.All),
    ];

    static readonly Dictionary<string, Picture> ByPath = Groups.SelectMany(group => group.Pictures).ToDictionary(picture => Folder + picture.Path);

    public static IEnumerable<Picture> All => ByPath.Values;

    /// <summary>
    /// Paints a few pictures small and throws them away. The first use of each motif is slow, since its code must be readied;
    /// the game gets that over with while the player looks at the title.
    /// </summary>
    public static void WarmUp()
    {
        foreach (var path in (string[])["Event/start", "Bg/court", "Bg/0", "Girl/0", "Bg/map"]) ByPath[Folder + path].Render(.1f).Dispose();
    }

    /// <summary>The picture of a resource path such as "Img/Event/start", or null when there is none.</summary>
    public static Picture? Find(string path) => ByPath.GetValueOrDefault(path);
}
