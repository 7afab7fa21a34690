/*
 * Holds the starting scenarios as plain data, which StoryData.Create looks up by story id and
 * applies to a fresh game. An id that StoryIds yields but Stories lacks stops the build with a
 * KeyNotFoundException. Governors pairs with a scenario's Provinces by position: story 2 has only
 * province 1, so minister 93 governs it and the other nine fall back to the court. Offices are
 * filled first, then the prime minister, then the court, so an id may stand in several lists: in
 * story 17, 87 is in Court but already governs province 4.
 */
using static Vermilion.Content.Rank;

namespace Vermilion.Persistence;

/// <summary>The scenarios. People, places and buildings go by their rows in the content.</summary>
static class StoryTable
{
    /// <summary>The holders of the offices from grand general to steward, in the order of their posts.</summary>
    public static readonly int[] OfficeHolders = [47, 282, 78, 11, 185, 91, 5, 45];

    /// <summary>In every scenario they serve at court, but for those whom it needs as governors.</summary>
    public static readonly int[] Governors = [93, 275, 137, 87, 269, 278, 135, 96, 140, 127];

    /// <summary>
    /// A minister's row, not a post. AssignCourt puts this id at the head of the officials in every
    /// scenario, ahead of the story's own Court and the governors left without a province.
    /// </summary>
    public const int CourtOfficial = 94;

    /// <summary>
    /// Must stay above Stories: static fields are initialised in textual order, so below it the
    /// scenarios would get null for their provinces. Those that use it share this one array, so a
    /// write through one would change them all; AssignPlace only reads it.
    /// </summary>
    static readonly int[] AllTen = Run(1, 10);

    /// <summary>By story id: three for a nameless heir, then 10 + the row of a past emperor.</summary>
    public static readonly Dictionary<int, Story> Stories = new()
    {
        [0] = new(Generation: 2, Age: 20, Abilities: [50, 50, 50, 50], Provinces: AllTen),
        [1] = new(Generation: 2, Age: 20, Abilities: [50, 50, 50, 50], Provinces: Run(1, 5)),
        [2] = new(Generation: 2, Age: 20, Abilities: [50, 50, 50, 50], Provinces: [1]),
        [10] = new(Generation: 1, Age: 0, Abilities: [1000, 1000, 1000, 1000], Provinces: [5]) // the ideal ruler
        {
            CapitalMoney = 1_000_000,
        },
        [11] = new(Generation: 1, Age: 13, Abilities: [500, 250, 500, 250], Provinces: [10]) // 秦始皇
        {
            PrimeMinister = 49,
            Court = [45, .. Run(47, 59)],
            Consorts = [(43, Dowager)],
            Buildings = [0, 3, 11, 12, 17],
        },
        [14] = new(Generation: 1, Age: 23, Abilities: [250, 250, 1000, 250], Provinces: [4]) // 項羽
        {
            PrimeMinister = 60,
            Court = Run(60, 65),
            Consorts = [(6, Empress)],
        },
        [15] = new(Generation: 1, Age: 50, Abilities: [250, 500, 250, 500], Provinces: [8]) // 漢高祖
        {
            PrimeMinister = 67,
            Court = [61, .. Run(66, 74)],
            Consorts = [(44, Empress)],
            Heir = new(Age: 15, Ability: 50, Loyalty: 25, Mother: 44),
        },
        [17] = new(Generation: 7, Age: 16, Abilities: [500, 250, 250, 500], Provinces: AllTen) // 漢武帝
        {
            PrimeMinister = 84,
            Court = Run(77, 89),
            Consorts = [(55, Empress), (77, Maid), (81, MaleFavourite)],
            CapitalSoldiers = 1000,
        },
        [22] = new(Generation: 1, Age: 53, Abilities: [250, 500, 250, 250], Provinces: [8]) // 劉備
        {
            PrimeMinister = 109,
            Court = Run(109, 113),
            Consorts = [(91, Empress)],
            Heir = new(Age: 7, Ability: 0, Loyalty: 17, Mother: 91),
        },
        [28] = new(Generation: 2, Age: 28, Abilities: [1000, 500, 500, 500], Provinces: AllTen) // 唐太宗
        {
            PrimeMinister = 149,
            Court = Run(148, 160),
            Consorts = [(94, Empress)],
            Heir = new(Age: 7, Ability: 25, Loyalty: 17, Mother: 94),
            CapitalSoldiers = 1000,
        },
        [29] = new(Generation: 1, Age: 67, Abilities: [250, 250, 250, 250], Provinces: AllTen) // 武則天
        {
            PrimeMinister = 164,
            Court = Run(161, 164),
            Consorts = [(84, MaleFavourite), (85, MaleFavourite), (86, MaleFavourite), (87, MaleFavourite)],
        },
        [30] = new(Generation: 9, Age: 27, Abilities: [250, 250, 500, 250], Provinces: AllTen) // 唐玄宗
        {
            PrimeMinister = 169,
            Court = [165, .. Run(167, 174)],
            Consorts = [(17, Empress), (60, Maid)],
            Heir = new(Age: 0, Ability: 0, Loyalty: 10, Mother: 2),
        },
        [34] = new(Generation: 1, Age: 20, Abilities: [250, 250, 1000, 250], Provinces: [11]) // 成吉思汗
        {
            PrimeMinister = 229,
            Court = [229, 230],
            Consorts = [(45, Empress)],
            Heir = new(Age: 0, Ability: 0, Loyalty: 10, Mother: 45),
        },
        [38] = new(Generation: 4, Age: 8, Abilities: [500, 500, 500, 500], Provinces: AllTen) // 康熙帝
        {
            PrimeMinister = 283,
            Court = Run(274, 288),
            Consorts = [(70, Dowager)],
        },
        [40] = new(Generation: 12, Age: 3, Abilities: [0, 0, 0, 0], Provinces: AllTen) // 宣統帝
        {
            PrimeMinister = 301,
            Court = [297, 298, 300, 301],
            Consorts = [(47, Dowager)],
            CapitalMoney = 1000,
        },
    };

    /// <summary>
    /// Both ends are included, hence the + 1: Run(1, 5) counts 5 - 1 + 1 = 5 and gives 1, 2, 3, 4,
    /// 5. A last one below first gives an empty array; anything lower makes the count negative, and
    /// Enumerable.Range throws while the class is being initialised, which makes the whole table
    /// unusable.
    /// </summary>
    static int[] Run(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
