using Vermilion.Bench;
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Screens;

/// <summary>A game on its start screen, and the steps that most tests take from there.</summary>
public abstract class ScreenTest
{
    protected static readonly RawData Raw = TestContent.Raw;

    protected ScreenTest() => Player = new(Raw, new SeededChance(1), Folder);

    protected MemoryFolder Folder { get; } = new();

    protected HeadlessGame Player { get; private set; }

    protected CurrentData Game => Player.Game;

    protected void Restart(IDataFolder? folder = null, IChance? chance = null)
    {
        Player.UI.Close();
        Player = new(Raw, chance ?? new SeededChance(1), folder ?? Folder);
    }

    protected void BeginInPalace()
    {
        Player.BeginGame();
        Player.Tap("politicBack", "backToPalace");
    }

    protected void EndSeason() => Player.Tap("endMonth", "endMonth");

    /// <summary>Asserts that the error box gives that message, and closes it.</summary>
    protected void AssertRefused(string messageKey)
    {
        Assert.Equal(("錯誤", Raw.effect[messageKey].name), (Player.Title, Player.BoxText));
        Player.TapAnywhere();
    }

    /// <summary>Asserts that the action box has that title, and closes it.</summary>
    protected void AssertOutcome(string title)
    {
        Assert.Equal(("action", title), (Player.Showing, Player.Title));
        Player.TapAnywhere();
    }

    protected IEnumerable<int> Listed() => Player.UI.tempTable!.records.Select(record => record.Id);
}
