namespace Vermilion.Content;

/// <summary>
/// The officials, roughly in order of period. Stories, encounters and the likeness to a past emperor name them by id, so a row
/// never moves.
/// </summary>
/// <remarks>
/// The abilities are the game's balance as well as a portrait. An official's best ability sets the charm at which he appears, so
/// the famous mediocrities are who a young emperor can recruit; his loyal spirit is the loyalty he starts with.
/// </remarks>
static partial class MinisterTable
{
    static readonly RosterEntry[] Roster =
        RosterEntry.InOrder([.. Antiquity(), .. Han(), .. JinToTang(), .. SongAndYuan(), .. MingAndQing()]);

    public static RawMinister[] Rows() => [.. Roster.Select(Row)];

    public static string NameOf(int id) => Roster[id].Name;

    static RawMinister Row(RosterEntry official) => new(
        official.Name, [.. official.Abilities],
        official.IsPeerless ? EncounterTable.OfficialHint(official.Id) : Hints.Examination(official.Abilities), official.Biography);
}
