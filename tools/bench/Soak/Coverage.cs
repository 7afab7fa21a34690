/*
 * Tallies what random play reached. Note compares the panel showing after a step with the one
 * before it and records panels, events, endings and milestones; Add merges another tally into this
 * one, and Report sets what was seen against what the raw data lists. The collections have no
 * lock, so one thread at a time may fill a tally.
 */
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Bench;

/// <summary>How much was played, and what of the game was seen on the screen.</summary>
public sealed class Coverage(RawData raw)
{
    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    readonly HashSet<string> panels = [], endings = [];
    readonly HashSet<int> stories = [];
    readonly Dictionary<string, string> encountersByText =
        raw.eventList.Where(row => row.type == "Special").ToDictionary(row => row.msg, row => row.key);

    Best best;

    public int Taps { get; internal set; }

    public HashSet<string> Events { get; } = [];

    /// <summary>
    /// Zero for what was never counted, which lets Count and Add start an entry without a check.
    /// </summary>
    public int this[string what] => counts.GetValueOrDefault(what);

    /// <param name="before">What was showing before the step.</param>
    public void Note(HeadlessGame player, string before)
    {
        // Panels and events are noted before the early return, since a new event can show under
        // the same panel name. What follows counts changes of panel, so a panel that stays for ten
        // steps counts once.
        var showing = player.Showing;
        panels.Add(showing);
        if (player.Front.Name == "game") panels.Add("king");
        if (showing is "action" or "image") NoteEvent(player);
        if (showing == before) return;

        if (showing == "endMonth") best = Best.Of(best, Best.Of(player.Game));
        if (showing == "nameInput" && before != "errorMsg") stories.Add(player.Game.storyId);
        if (showing is "gamePrince" or "gameOver") NoteEnding(player);
        if (Milestone(before, showing, player) is { } milestone) Count(milestone);
    }

    /// <summary>
    /// Each measure takes its own maximum: bests of (10, 3, 5) and (4, 8, 2) merge to (10, 8, 5),
    /// which need not be the standing of one game.
    /// </summary>
    public void Add(Coverage other)
    {
        Taps += other.Taps;
        foreach (var (what, count) in other.counts) counts[what] = this[what] + count;
        best = Best.Of(best, other.best);
        panels.UnionWith(other.panels);
        endings.UnionWith(other.endings);
        stories.UnionWith(other.stories);
        Events.UnionWith(other.Events);
    }

    public string Report() => string.Join('\n',
        $"{Taps} taps: {string.Join(", ", counts.Select(entry => $"{entry.Value} {entry.Key}"))}",
        $"at most: {best.Years} years on the throne, {best.Provinces} provinces, {best.Family} in the family",
        Reached("scenarios", StoryData.StoryIds(raw).Select(id => id.Text()), stories.Select(id => id.Text())),
        Reached("endings", raw.constant.king.endMsg, endings),
        Reached("panels", raw.panelField.Keys, panels),
        Reached("events", raw.evt.Keys, Events));

    internal void Count(string what) => counts[what] = this[what] + 1;

    /// <summary>
    /// Works from what was missed, so anything seen that is not in the full list adds nothing: 20
    /// in all with 3 missed gives "17 of 20" and the three names.
    /// </summary>
    static string Reached(string what, IEnumerable<string> all, IEnumerable<string> seen)
    {
        var (count, missed) = (all.Count(), all.Except(seen).ToList());
        return $"{what}: {count - missed.Count} of {count}" + (missed.Count == 0 ? "" : $"; never reached: {string.Join(' ', missed)}");
    }

    /// <summary>
    /// The first arm that fits wins, so going from "birth" to "advert" counts as an advert and not
    /// as a birth.
    /// </summary>
    string? Milestone(string before, string showing, HeadlessGame player) => (before, showing) switch
    {
        (_, "errorMsg") when player.Title == raw.effect["error"].name => "refusals",
        (_, "advert") => "adverts",
        (_, "gamePrince" or "gameOver") => "reigns ended",
        ("endMonth", "action" or "end") => "seasons",
        ("princeInput", "action") => "successions",
        ("birth", "action") => "births",
        _ => null,
    };

    /// <summary>The walk's cursor stays on an event that has a choice to follow, and is otherwise just past the one in the box.</summary>
    void NoteEvent(HeadlessGame player)
    {
        // Encounters are known by their text alone. Other events are looked up in the queue, and
        // the title must agree, as the box may be showing something else; a cursor of 0 with no
        // choice pending finds nothing.
        if (encountersByText.TryGetValue(player.BoxText, out var encounter)) Events.Add(encounter);
        if (player.UI is not { evtId: >= 0 and var cursor, current.evt: var queue }) return;

        var shown = queue.ElementAtOrDefault(cursor) is { evtShown: true } asking ? asking : queue.ElementAtOrDefault(cursor - 1);
        if (shown is not null && shown.name == player.Title) Events.Add(shown.key);
    }

    void NoteEnding(HeadlessGame player)
    {
        var verdict = player.Shown<Paragraph>("endMsg").Text;
        endings.UnionWith(raw.constant.king.endMsg.Where(verdict.Contains));
    }

    /// <summary>How far any game got, by several measures.</summary>
    readonly record struct Best(int Years, int Provinces, int Family)
    {
        /// <summary>
        /// Whole years only: a monthAge of 11 gives 2.
        /// </summary>
        public static Best Of(CurrentData game) => new(game.king.monthAge / 4, game.Realm.placeNo, game.child.Count);

        public static Best Of(Best a, Best b) =>
            new(Math.Max(a.Years, b.Years), Math.Max(a.Provinces, b.Provinces), Math.Max(a.Family, b.Family));
    }
}
