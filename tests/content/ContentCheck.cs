/*
 * Checks the game's authored content against itself, without running a game. The rows refer to one
 * another through plain strings and numbers, which the compiler cannot verify, so the tests gather
 * the references and compare them with the keys and row counts. Names that have no row to answer
 * them are listed by hand at the top. Two of those lists are compared for equality, so a new
 * button or panel, or one taken away, may need a change there too.
 */
using System.Text.RegularExpressions;
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Tests.Content;

/// <summary>The rows name one another by key and by id. Everything they name must exist, and what they claim must be so.</summary>
public class ContentCheck
{
    static readonly RawData Raw = TestContent.Raw;

    /// <summary>
    /// Effect ids that stand for the emperor's own values. An item's type must be one of them, and
    /// their order here is the order in which a hall's help is compared.
    /// </summary>
    static readonly string[] EmperorValues = ["p0", "p1", "p2", "p3", "health", "happy", "life"];

    /// <summary>Effects of actions that show no label of their own.</summary>
    static readonly string[] Unlabelled = ["", "itemGive", "seeMom", "mcSon"];

    /// <summary>Buttons that are neither a panel nor an action row: steps of the game's flow, and orders that have no row.</summary>
    static readonly string[] Commands =
    [
        "back", "story_back", "politic_back", "map_back", "pv_back", "backToPalace", "cancel", "next", "quit", "startScreen",
        "princeStart", "soundBGMOnOff", "soundEffectOnOff", "pv_info", "checkPlace", "primeEvent",
        "showMinisterDesc", "showMinisterObtain", "showConcubineDesc", "showConcubineObtain", "showKingDesc", "showKingObtain",
        "primeTax", "examIA", "examMil", "pardon", "centralTrain", "attack", "rumor", "destroy", "foodSell", "build",
        "placeTrain", "soldierRecuit", "transfer", "develop", "scout", "signPact", "childMarry", "askAlliance", "retreat",
    ];

    /// <summary>Panels that the game opens itself, with no button of their name.</summary>
    static readonly string[] OpenedByTheGame =
    [
        "startChoice", "nameInput", "mcKing", "mcMinister", "mcConcubine", "mcSon", "mc0", "mc1", "mc2", "mc3", "mc4",
        "king", "palace", "private", "placeEnemyInfo", "placeInfo", "gamePrince", "gameOver",
    ];

    /// <summary>
    /// A panel's name and type arrays run side by side, one entry for each element. The prefix also
    /// takes in variants such as button3.
    /// </summary>
    static IEnumerable<string> ButtonsOf(PanelField panel) => panel.name.Where((_, index) => panel.type[index].StartsWith("button"));

    /// <summary>
    /// Ids and amounts are paired by position, and Zip stops at the shorter of the two.
    /// </summary>
    static IEnumerable<(string Id, int Amount)> AllEffects() =>
    [
        .. Raw.eventList.SelectMany(row => row.effectId.Zip(row.effectValue)),
        .. Raw.actionList.SelectMany(row => row.effectId.Zip(row.effectValue)),
    ];

    [Fact]
    public void EveryButtonIsAPanelAnActionOrACommand()
    {
        // Buttons whose name is a number are left out, since they name no panel, action or
        // command.
        var buttons = Raw.panelFieldList.SelectMany(ButtonsOf).Where(name => !Numbers.TryParse(name, out _));

        // Equality works both ways: an unknown button fails, and so does a listed command that no
        // button uses any more. Except also drops repeats, so a button found on many panels counts
        // once.
        Assert.Equal(Commands.Order(), buttons.Except(Raw.panelField.Keys).Except(Raw.action.Keys).Order());
    }

    [Fact]
    public void EveryPanelCanBeReached()
    {
        // A panel's button to itself is no way in, so it is not counted.
        var opened = Raw.panelFieldList.SelectMany(panel => ButtonsOf(panel).Except([panel.key]));
        var choices = Raw.eventList.Select(row => row.selectPanal);

        Assert.Equal(OpenedByTheGame.Order(), Raw.panelField.Keys.Except(opened).Except(choices).Order());
    }

    [Fact]
    public void EveryChoiceOfAnEventIsAnActionOrDeclines() =>
        Assert.All(Raw.eventList.Where(row => row.selectPanal != ""), row =>
        {
            // The lookup itself throws if the event names a panel that does not exist.
            var panel = Raw.panelField[row.selectPanal];
            Assert.Equal("event", panel.panel);
            Assert.Empty(ButtonsOf(panel).Except(Raw.action.Keys).Except(["cancel"]));
        });

    [Fact]
    public void EveryEffectThatAnActionReportsHasALabel() =>
        Assert.Empty(Raw.actionList.SelectMany(row => row.effectId).Except(Unlabelled).Except(Raw.effect.Keys));

    [Fact]
    public void EveryRowNamedByItsIdExists()
    {
        var rowCounts = new Dictionary<string, int>
        {
            ["ministerAdd"] = Raw.minister.Count,
            ["concubineAdd"] = Raw.concubine.Count,
            ["itemGive"] = Raw.item.Count,
        };

        // Ids are row numbers from 0, so with 100 consorts the highest allowed is 99.
        Assert.All(AllEffects().Where(effect => rowCounts.ContainsKey(effect.Id)),
            effect => Assert.InRange(effect.Amount, 0, rowCounts[effect.Id] - 1));
        Assert.All(Raw.place.SelectMany(row => row.sideId), id => Assert.InRange(id, 0, Raw.place.Count - 1));
        Assert.All(Raw.place.Where(row => row.countryId > 0), row => Assert.Equal(Raw.country[row.countryId].name, row.name));
        // Place 0 yields no item, so item 0 is the tribute of place 1, item 1 of place 2, and so
        // on. Moving a row in either table breaks the pairing.
        Assert.All(Raw.item, (row, id) => Assert.Equal(Raw.place[id + 1].name + "進貢", row.obtain));
        Assert.All(Raw.item, row => Assert.Contains(row.type, EmperorValues));
    }

    [Fact]
    public void AnAmountInAnEventsTextIsTheAmountItApplies() =>
        Assert.All(Raw.eventList, row =>
        {
            // Only a text that writes the label followed by a signed number makes a claim; the
            // others are passed over. The key and id are in both tuples just so that a failure
            // shows which row is wrong.
            foreach (var (id, amount) in row.effectId.Zip(row.effectValue))
                if (Raw.effect.TryGetValue(id, out var label) && Regex.Match(row.msg, label.name + "([+-][0-9]+)") is { Success: true } claim)
                    Assert.Equal((row.key, id, amount), (row.key, id, Numbers.Parse(claim.Groups[1].Value)));
        });

    [Theory]
    [InlineData("hanlin")]
    [InlineData("politic")]
    [InlineData("calligraphy")]
    [InlineData("temple")]
    [InlineData("gate")]
    public void AHallsHelpNamesJustWhatItsActionsChange(string hall)
    {
        var panel = Raw.panelField[hall];
        var changed = panel.name.Where(Raw.action.ContainsKey).SelectMany(key => Raw.action[key].effectId);

        // Both sides follow the order of EmperorValues, so they can be compared as sequences. A
        // value that changes but goes unmentioned fails, as does one mentioned that no action of
        // the hall changes.
        Assert.Equal(EmperorValues.Intersect(changed), EmperorValues.Where(id => panel.help.Contains(Raw.effect[id].name)));
    }
}
