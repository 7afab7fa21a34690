namespace Vermilion.Realm;

/// <summary>Whom history likens an emperor to. The numbers are rows of the content's rosters and buildings.</summary>
static class PastEmperors
{
    public const int IdealRuler = 0;

    /// <summary>For each ending, the first that fits. Only a death can fit nobody.</summary>
    static readonly Dictionary<Ending, (int Id, Predicate<Reign> Fits)[]> Likenesses = new()
    {
        [Ending.SonsCoup] = [(17, _ => true)],
        [Ending.MinistersCoup] =
        [
            (16, r => r is { WeakestAbility: >= 500, Places: >= 10 } && r.Built(10)),
            (11, r => r.Places >= 5 && r.Met(103, 116, 122)),
            (14, _ => true),
        ],
        [Ending.Abdication] =
        [
            (IdealRuler, r => r.WasPerfect),
            (29, r => WasLongAndGreat(r) && r.Met(289, 290)),
            (19, r => r.Took(84, 85, 86, 87)),
            (3, _ => true),
        ],
        [Ending.RealmLost] =
        [
            (4, r => r.IsPeak(r.Fight) && r.Age <= 30 && r.Met(61, 62, 63, 64, 65) && r.Took(6)),
            (13, r => r is { Wisdom: <= 100, Years: >= 40 } && r.Met(109, 114, 115)),
            (9, r => r.Honesty >= 500),
            (27, r => r.Charm >= 500),
            (2, r => r.Age <= 30),
            (30, _ => true),
        ],
        [Ending.Death] =
        [
            (24, r => r.IsPeak(r.Fight) && r is { PlacesAtStart: 1, Places: 30 }),
            (21, r => r.IsPeak(r.Honesty) && Reunified(r)),
            (15, r => r is { Honesty: >= 500, Wisdom: >= 500, PlacesAtStart: 1, RichPlaces: >= 10 } && r.Built(15) && r.Took(57)),
            (1, r => r is { Wisdom: >= 500, Fight: >= 500 } && Founded(r)
                && r.Met(49, 50, 54, 57, 59) && r.Took(43) && r.Built(0, 3, 11, 12, 17)),
            (5, r => r is { Honesty: >= 500, Charm: >= 500 } && Founded(r) && r.Met(67, 68, 69) && r.Took(44)),
            (25, r => r is { Fight: >= 500, Charm: >= 500 } && Founded(r) && r.Met(238, 239, 240, 243, 249) && r.Took(76)),
            (10, r => r is { Fight: >= 500, Charm: >= 500 } && Founded(r) && r.Met(92, 95, 97, 99)),
            (12, r => r is { Charm: >= 500, PlacesAtStart: 1, Places: >= 1 } && r.Met(109, 110, 111, 112, 113) && r.Took(91)),
            (18, r => r.IsPeak(r.Wisdom) && r is { Places: 30, RichPlaces: >= 10 } && r.Met(148, 149, 150, 151) && r.Took(94)),
            (7, r => r is { Wisdom: >= 500, Charm: >= 500, PlacesAtStart: <= 10, Places: >= 20 }
                && r.Met(80, 82, 83, 84, 88) && r.Took(77, 81)),
            (26, r => Reunified(r) && r.Met(252)),
            (28, r => WasLongAndGreat(r) && r.Met(275, 276, 277, 278)),
            (20, r => r is { Fight: >= 500, PlacesAtStart: <= 10, Places: >= 10, Years: >= 40 } && r.Took(17, 60)),
            (22, r => r is { Honesty: >= 500, PlacesAtStart: <= 10, RichPlaces: >= 10 } && r.Met(196, 197)),
            (6, r => r is { Wisdom: >= 500, PlacesAtStart: <= 10, RichPlaces: >= 10 }),
            (8, r => r is { Fight: <= 100, Age: <= 30 } && r.Took(82)),
            (23, r => r is { PlacesAtStart: >= 10, Places: <= 5 }),
        ],
    };

    public static int? Match(Reign reign) =>
        Likenesses[reign.Ending].Where(row => row.Fits(reign)).Select(row => (int?)row.Id).FirstOrDefault();

    static bool Founded(Reign reign) => reign is { PlacesAtStart: 1, Places: >= 10 };

    static bool Reunified(Reign reign) => reign is { PlacesAtStart: <= 5, Places: >= 10 };

    static bool WasLongAndGreat(Reign reign) => reign is { WeakestAbility: >= 500, Years: >= 60, PlacesAtStart: <= 10, Places: >= 10 };
}
