/*
 * Plays the rosters and scenarios through orders and passing seasons, to show that people can be
 * found, that the charm named in a hint is exact and that the first year brings no coup. The tests
 * take a game from one run, set the king's LoyalSpirit or answer the opening question, then give
 * orders and end seasons. Events gather in the game meanwhile, and helpers trigger them before the
 * next order or check.
 */
using System.Text.RegularExpressions;
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Persistence;

/// <summary>The rosters' abilities are the game's balance. These play them through the real rules and scenarios.</summary>
public class PlayabilityTests
{
    const int CoupLoyalty = 30;

    readonly GameRun run = new(new MemoryFolder());

    public static TheoryData<int> Stories => [.. StoryData.StoryIds(TestContent.Raw)];

    /// <summary>
    /// The order is really carried out, so a call changes the game even inside an assertion.
    /// </summary>
    static bool Order(CurrentData game, string order) => game.central.Action(order).type != "error";

    static void ShowEvents(CurrentData game) =>
        game.evt.FindAll(one => one.statusId == EventStatus.StartOfTurn).ForEach(one => one.TriggerEvent());

    /// <summary>Gives an official an office and repeats its order until nobody is left for him to find, without time passing.</summary>
    static void Exhaust(CurrentData game, Minister official, int office, string order)
    {
        Assert.NotEqual("error", official.Action("ministerJobChange", office).type);
        // Freeing the official and refilling action points and money on each pass keeps these from
        // causing a refusal. The loop ends only when the order returns an error.
        while (true)
        {
            game.evt.Clear();
            (official.missionId, game.king.actionPt, game.Capital.money) = (Mission.None, 10, 1000);
            if (!Order(game, order)) return;

            game.evt.ForEach(one => one.TriggerEvent());
        }
    }

    static List<Minister> AtCourt(CurrentData game) => game.minister.FindAll(one => one.HasAppeared && one.placeId == Place.CapitalId);

    [Theory]
    [InlineData("examIA")]
    [InlineData("examMil")]
    [InlineData("concubineChoose")]
    public void TheFirstSeasonFindsSomeone(string order)
    {
        var game = run.NewGame();
        game.king.p[Ability.LoyalSpirit] = 50;

        Assert.True(Order(game, order));
    }

    [Fact]
    public void TheFirstCourtFindsAnOfficialEverySeasonAndAConsortEveryYearAsCharmGrows()
    {
        var game = run.NewGame();
        // Charm climbs from 50 to 167 over the forty seasons, and a consort is sought in seasons
        // 0, 4, 8 and on to 36. examIA is tried only when examMil fails.
        for (var season = 0; season < 40; season++)
        {
            game.king.p[Ability.LoyalSpirit] = 50 + 3 * season;
            Assert.True(Order(game, "examMil") || Order(game, "examIA"), $"No official in season {season.Text()}.");
            if (season % 4 == 0) Assert.True(Order(game, "concubineChoose"), $"No consort in season {season.Text()}.");

            game.EndMonth();
            ShowEvents(game);
        }
    }

    [Fact]
    public void EveryoneWithoutAnEncounterCanBeFoundWithoutABuilding()
    {
        var game = run.OpenStory(0);
        game.king.p[Ability.LoyalSpirit] = 1000;

        var tried = new HashSet<Minister>();
        // The court is listed anew on each pass, so officials found by earlier searches join in;
        // the set gives each of them a single turn.
        while (AtCourt(game).Find(one => !tried.Contains(one)) is { } official)
        {
            tried.Add(official);
            Exhaust(game, official, Post.Personnel, "examIA");
            Exhaust(game, official, Post.Personnel, "examMil");
            Exhaust(game, official, Post.Steward, "concubineChoose");
        }

        var missing = game.minister.Where(one => !one.HasAppeared).Select(one => "m" + one.id.Text())
            .Concat(game.concubine.Where(one => !one.HasAppeared).Select(one => "c" + one.id.Text()));
        // The comparison is ordered: ministers, then consorts, must match the event rows whose
        // first effect adds a person, with keys such as m3.
        Assert.Equal(game.raw.eventList.Where(row => row.effectId[0] is "ministerAdd" or "concubineAdd").Select(row => row.key), missing);
    }

    [Fact]
    public void AHintNamesTheLeastCharmThatWillDo()
    {
        var game = run.OpenStory(0);
        var needs = game.raw.minister.Where(row => row.p.Max() < 99).Select(row => (row.obtain, Ability: row.p.Max()))
            .Concat(game.raw.concubine.Where(row => row.p.Max() < 99).Select(row => (row.obtain, Ability: row.p[Ability.LoyalSpirit])));

        Assert.All(needs, need =>
        {
            var charm = Numbers.Parse(Regex.Match(need.obtain, "魅力([0-9]+)").Groups[1].Value);
            // The two bounds make the hint exact. If charm 60 drew up to 70 and charm 61 up to 72,
            // a hint of 61 would pass for a need of 71 or 72 but fail for 70, where 60 already
            // does.
            Assert.InRange(need.Ability, Draw(charm - 1) + 1, Draw(charm));
        });

        int Draw(int charm)
        {
            game.king.p[Ability.LoyalSpirit] = charm;
            return game.king.pRevised(Ability.LoyalSpirit);
        }
    }

    [Theory]
    [MemberData(nameof(Stories))]
    public void NobodyIsDisloyalEnoughForACoupOrARebellionInTheFirstYear(int story) =>
        Assert.All(TestContent.Raw.panelField["mcMinister"].name, answer =>
        {
            var game = run.OpenStory(story);
            game.NameInput();
            game.InputMC("mcMinister", Numbers.Parse(answer));
            var governors = game.minister.FindAll(one => one.jobId == Post.Governor);
            Minister[] mighty = [game.minister[game.central.primeId], game.minister[game.central.generalId]];

            // Five checks: the opening position, then the start of the turn after each of four
            // seasons. The people were chosen before the loop, so a later change of office does
            // not drop them.
            for (var season = 0; season <= 4; season++)
            {
                ShowEvents(game);
                Assert.All(mighty, one => Assert.InRange(one.loyalty, CoupLoyalty, 100));
                Assert.All(governors, one => Assert.InRange(one.loyalty, game.raw.constant.place.ministerLoyaltyAlert, 100));
                game.EndMonth();
            }
        });
}
