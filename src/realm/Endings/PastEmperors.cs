/*
 * Chooses the past emperor whom a finished reign resembles. getPKingIndex takes the rows listed
 * for the reign's ending and returns the id of the first whose test passes, so a demanding row
 * must stand above a looser one that would also accept the reign. Evaluation.Liken uses that id
 * both as the key into the content's past emperors and for the record of all games. Every value of
 * Ending needs a list here, because the lookup is by index and throws on a missing key.
 */
namespace Vermilion.Realm;

/// <summary>Whom history likens an emperor to. The numbers are rows of the content's rosters and buildings.</summary>
static class PastEmperors
{
    /// <summary>
    /// Zero is a valid id, so it cannot double as the sign for no match.
    /// </summary>
    public const int IdealRuler = 0;

    /// <summary>For each ending, the first that fits. Only a death can fit nobody.</summary>
    static readonly Dictionary<Ending, (int Id, Predicate<Reign> Fits)[]> Likenesses = new()
    {
        [Ending.SonsCoup] = [(17, _ => true)],
        [Ending.MinistersCoup] =
        [
            (16, r => r is { WeakestAbility: >= 500, Places: >= 10 } && r.checkBuilding(10)),
            (11, r => r.Places >= 5 && r.checkMinister(103, 116, 122)),
            (14, _ => true),
        ],
        [Ending.Abdication] =
        [
            (IdealRuler, r => r.WasPerfect),
            (29, r => WasLongAndGreat(r) && r.checkMinister(289, 290)),
            (19, r => r.checkConcubine(84, 85, 86, 87)),
            (3, _ => true),
        ],
        [Ending.RealmLost] =
        [
            (4, r => r.IsPeak(r.Fight) && r.Age <= 30 && r.checkMinister(61, 62, 63, 64, 65) && r.checkConcubine(6)),
            (13, r => r is { Wisdom: <= 100, Years: >= 40 } && r.checkMinister(109, 114, 115)),
            (9, r => r.Honesty >= 500),
            (27, r => r.Charm >= 500),
            (2, r => r.Age <= 30),
            (30, _ => true),
        ],
        [Ending.Death] =
        [
            (24, r => r.IsPeak(r.Fight) && r is { PlacesAtStart: 1, Places: 30 }),
            (21, r => r.IsPeak(r.Honesty) && Reunified(r)),
            (15, r => r is { Honesty: >= 500, Wisdom: >= 500, PlacesAtStart: 1, RichPlaces: >= 10 }
                && r.checkBuilding(15) && r.checkConcubine(57)),
            (1, r => r is { Wisdom: >= 500, Fight: >= 500 } && Founded(r)
                && r.checkMinister(49, 50, 54, 57, 59) && r.checkConcubine(43) && r.checkBuilding(0, 3, 11, 12, 17)),
            (5, r => r is { Honesty: >= 500, Charm: >= 500 } && Founded(r) && r.checkMinister(67, 68, 69) && r.checkConcubine(44)),
            (25, r => r is { Fight: >= 500, Charm: >= 500 } && Founded(r)
                && r.checkMinister(238, 239, 240, 243, 249) && r.checkConcubine(76)),
            (10, r => r is { Fight: >= 500, Charm: >= 500 } && Founded(r) && r.checkMinister(92, 95, 97, 99)),
            (12, r => r is { Charm: >= 500, PlacesAtStart: 1, Places: >= 1 }
                && r.checkMinister(109, 110, 111, 112, 113) && r.checkConcubine(91)),
            (18, r => r.IsPeak(r.Wisdom) && r is { Places: 30, RichPlaces: >= 10 }
                && r.checkMinister(148, 149, 150, 151) && r.checkConcubine(94)),
            (7, r => r is { Wisdom: >= 500, Charm: >= 500, PlacesAtStart: <= 10, Places: >= 20 }
                && r.checkMinister(80, 82, 83, 84, 88) && r.checkConcubine(77, 81)),
            (26, r => Reunified(r) && r.checkMinister(252)),
            (28, r => WasLongAndGreat(r) && r.checkMinister(275, 276, 277, 278)),
            (20, r => r is { Fight: >= 500, PlacesAtStart: <= 10, Places: >= 10, Years: >= 40 } && r.checkConcubine(17, 60)),
            (22, r => r is { Honesty: >= 500, PlacesAtStart: <= 10, RichPlaces: >= 10 } && r.checkMinister(196, 197)),
            (6, r => r is { Wisdom: >= 500, PlacesAtStart: <= 10, RichPlaces: >= 10 }),
            (8, r => r is { Fight: <= 100, Age: <= 30 } && r.checkConcubine(82)),
            (23, r => r is { PlacesAtStart: >= 10, Places: <= 5 }),
        ],
    };

    /// <summary>
    /// The cast to a nullable id makes an empty result null; with plain int it would be 0, the
    /// ideal ruler. A realm lost with Wisdom 300, Honesty 600 and Charm 600, whose Fight is not the
    /// peak, gives 9 and not 27, as the Honesty row comes first.
    /// </summary>
    public static int? getPKingIndex(Reign reign) =>
        Likenesses[reign.Ending].Where(row => row.Fits(reign)).Select(row => (int?)row.Id).FirstOrDefault();

    /// <summary>
    /// Whatever passes here passes Reunified too: 1 place grown to 12 satisfies both, 4 grown to 12
    /// only the other.
    /// </summary>
    static bool Founded(Reign reign) => reign is { PlacesAtStart: 1, Places: >= 10 };

    static bool Reunified(Reign reign) => reign is { PlacesAtStart: <= 5, Places: >= 10 };

    /// <summary>
    /// Testing the weakest ability holds all of them to 500. Abdication and Death both use this
    /// test and add their own ministers to it.
    /// </summary>
    static bool WasLongAndGreat(Reign reign) => reign is { WeakestAbility: >= 500, Years: >= 60, PlacesAtStart: <= 10, Places: >= 10 };
}
