/*
 * Checks a game after each step and throws BrokenRuleException at the first rule that fails.
 * Inspect takes the present state as a SaveData, then checks that play can go on, that a refusal
 * changed nothing, and that realm, texts, log and saved slots are sound. It remembers the state,
 * the refusal and the slots seen last time, so an inspector belongs to one player and must run
 * after every step; Hand makes a new one at each restart.
 */
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Bench;

public sealed class BrokenRuleException(string message) : Exception(message);

/// <summary>What must hold after every step of a player, whatever the step was.</summary>
public sealed class Inspector(HeadlessGame player, MemoryFolder folder)
{
    /// <summary>A write puts a new array in the folder, so an array seen before is a slot already checked.</summary>
    readonly Dictionary<int, byte[]> checkedSlots = [];

    /// <summary>
    /// False during the first inspection, when slots already in the folder must load but have no
    /// known game to match.
    /// </summary>
    bool hasInspected;
    bool wasRefusing;
    SaveData? before;

    RawData Raw => player.UI.raw;

    /// <summary>
    /// The hit test must give this very widget, so one covered at its centre is out of reach.
    /// </summary>
    public static bool IsInReach(HeadlessGame player, Widget widget) => player.Front.HitTest(widget.Area.Centre) == widget;

    /// <exception cref="BrokenRuleException">Something does not hold.</exception>
    public void Inspect()
    {
        var now = player.UI.current is { } game ? new SaveData().Copy(game) : null;
        Require(CanGoOn(), "Nothing can be tapped, and nothing is awaited.");
        CheckRefusal(now);
        if (now is not null) CheckRealm(player.Game, now);
        CheckTexts();
        CheckFiles(now);
        (before, hasInspected) = (now, true);
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new BrokenRuleException(otherwise);
    }

    /// <summary>
    /// States are compared as text. Without a game the text is empty, so a refusal before any game
    /// starts compares equal.
    /// </summary>
    static string Written(SaveData? game) => game is null ? "" : Json.Write(game);

    bool CanGoOn() =>
        player.Stage.Front is { } front
        && (front.Tap is not null || player.IsWaiting || player.Shown<Button>().Any(button => IsInReach(player, button)));

    void CheckRefusal(SaveData? now)
    {
        // Only the step that brings the refusal up is compared with the state before it, not the
        // steps while it stays open.
        var refusing = player.Showing == "errorMsg" && player.Title == Raw.effect["error"].name;
        if (refusing && !wasRefusing) Require(Written(now) == Written(before), $"The refusal \"{player.BoxText}\" changed the game.");
        wasRefusing = refusing;
    }

    void CheckRealm(CurrentData game, SaveData now)
    {
        // A range error becomes a BrokenRuleException, so both kinds of breach reach the caller as
        // one type.
        try
        {
            var unnamed = !game.child.Exists(child => child.jobId == ChildJob.Emperor);
            new SaveCheck(now, Raw, isStory: unnamed).RequireGame();
        }
        catch (InvalidDataException e)
        {
            throw new BrokenRuleException($"A value is out of range: {e.Message}");
        }

        var inPlay = player.Stage.Root.Find<Layer>("game").Visible;
        if (game.minister.Find(official => !Releases.CanBeFreed(official, game, inPlay)) is { } stuck)
            throw new BrokenRuleException($"Nothing can free {stuck.name} ({stuck.id}, {stuck.jobStr}) from the mission {stuck.missionStr}.");
        if (Relations.FirstBroken(game) is { } broken) throw new BrokenRuleException(broken);
    }

    void CheckTexts()
    {
        if (!player.BoxIsOpen) return;

        // No name can hold a brace, so one in a box is a blank that was never filled.
        Require(player.BoxText.Trim() != "" && !player.BoxText.Contains('{'), $"A box says \"{player.BoxText}\".");
    }

    void CheckFiles(SaveData? now)
    {
        // Lines that start with "Playing" or tell of loading a slot with no file are expected; any
        // other fails. The log is then cleared, so each line is judged once.
        var trouble = player.Log.Lines.Find(line => !line.StartsWith("Playing", StringComparison.Ordinal) && !IsAboutEmptySlot(line));
        Require(trouble is null, $"The log says: {trouble}");
        player.Log.Lines.Clear();

        foreach (var slot in Slots)
        {
            // Compares array references, not contents: an unchanged slot costs nothing, and a
            // rewritten one is loaded again even if its bytes are equal.
            if (folder.Files.GetValueOrDefault(PathOf(slot)) is not { } bytes || bytes == checkedSlots.GetValueOrDefault(slot)) continue;

            checkedSlots[slot] = bytes;
            var reader = new HeadlessGame(Raw, new SeededChance(0), new MemoryFolder { Files = new(folder.Files) });
            Require(reader.UI.LoadGame(slot.Text()), $"Slot {slot} does not load: {string.Join(' ', reader.Log.Lines)}");
            // What lay in the folder at the start was saved from some other game.
            if (hasInspected)
                Require(Written(new SaveData().Copy(reader.Game)) == Written(now), $"Slot {slot} does not load as the game that was saved.");
        }
    }

    /// <summary>
    /// Slot 0 counts too: a saveCount of 3 gives slots 0 to 3.
    /// </summary>
    IEnumerable<int> Slots => Enumerable.Range(0, Raw.constant.general.saveCount + 1);

    static string PathOf(int slot) => Storage.savePath + slot.Text();

    bool IsAboutEmptySlot(string line) => Slots.Any(slot => !folder.Exists(PathOf(slot)) && line.Contains($"load {PathOf(slot)}"));
}
