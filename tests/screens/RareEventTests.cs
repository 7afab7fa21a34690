/*
 * Brings about events that need a particular company, age or number of tries, by writing the
 * conditions into the realm and then tapping as a player would. The constructor puts the game in
 * the palace for each case, with 20 action points and abilities of 500, and a test overrides what
 * it needs different. Where a deed is repeated and its last box is to be examined, the loop closes
 * boxes before each step and not after it.
 */
using Vermilion.Content;

namespace Vermilion.Tests.Screens;

/// <summary>The events that random play seldom or never comes upon, each set up by hand and then brought about by taps.</summary>
public class RareEventTests : ScreenTest
{
    public RareEventTests()
    {
        BeginInPalace();
        (Game.king.actionPt, Game.king.p) = (20, [500, 500, 500, 500]);
    }

    /// <summary>
    /// Each row gives the event's key, the province visited, the deed, how often it is done, and
    /// the officials placed there. For m109 that is province 8, pv_arg three times, with 110 and
    /// 111.
    /// </summary>
    [Theory]
    [InlineData("m3", 9, "pv_flo", 1, 4)]
    [InlineData("m13", 1, "pv_ind", 3)]
    [InlineData("m15", 1, "pv_train", 1, 16)]
    [InlineData("m68", 8, "pv_bus", 3)]
    [InlineData("m69", 9, "pv_def", 1, 67)]
    [InlineData("m109", 8, "pv_arg", 3, 110, 111)]
    [InlineData("m110", 6, "pv_food", 1, 111)]
    [InlineData("m121", 7, "pv_loyal", 1, 122)]
    [InlineData("m197", 2, "pv_beg", 3)]
    [InlineData("m220", 3, "pv_pol", 3)]
    [InlineData("m226", 3, "pv_flo", 3)]
    [InlineData("c3", 4, "pv_robGirl", 1, 17)]
    [InlineData("c11", 4, "pv_robGirl", 1, 121)]
    [InlineData("c17", 5, "pv_loyal", 1, 169)]
    [InlineData("c30", 2, "pv_bus", 3, 23)]
    [InlineData("c41", 1, "pv_food", 3)]
    [InlineData("c49", 6, "pv_def", 1, 264)]
    [InlineData("c66", 7, "pv_arg", 3)]
    public void AVisitInTheRightCompanyMeetsALegend(string key, int province, string deed, int times, params int[] company)
    {
        const int RedHare = 9, Drummer = 29;
        (Game.item[RedHare].count, Game.concubine[Drummer].jobId) = (1, Rank.Maid);
        foreach (var id in company) (Game.minister[id].jobId, Game.minister[id].placeId) = (Post.ProvincialOfficial, province);

        Player.Tap("gate", "privateVisitList");
        Player.TapRow(province, "privateVisit");
        for (var done = 0; done < times; done++)
        {
            Player.CloseBoxes();
            Player.Tap(deed);
        }
        Assert.Equal((Raw.evt[key].name, Raw.evt[key].msg), (Player.Title, Player.BoxText));
    }

    [Theory]
    [InlineData(50, 7, "competitionIA", Ability.Wisdom)]
    [InlineData(70, 9, "competitionMil", Ability.Fight)]
    public void AContestForThePrizeIsHeldWhenTheEmperorAgreesToIt(int age, int prize, string key, int ability)
    {
        (Game.king.age, Game.king.monthAge, Game.king.p) = (age - 1, 3, [100, 100, 100, 100]);
        // One prize is in store, the emperor is a season short of the age, and his abilities drop
        // to 100 so that the gain of 50 stands out.
        Game.item[prize].count = 1;
        EndSeason();
        // Whatever else the birthday brings comes first; an offer to climb the holy mountain is declined.
        for (var box = 0; box < 10 && Player.Title != Raw.evt[key].name; box++)
        {
            if (Player.Showing == "tarzan") Player.Tap("tarzan2");
            else Player.TapAnywhere();
        }
        // The event names its winner in value[0]. His loyalty is set to 50 before the contest is
        // agreed to, so that the reward of 20 shows as 70.
        var winner = Game.minister[Game.evt.Single(evt => evt.key == key).value[0]];
        winner.loyalty = 50;

        AssertOutcome(Raw.evt[key].name);
        Assert.Equal(key, Player.Showing);
        Player.Tap(key + "1");

        Assert.StartsWith(Raw.action[key + "1"].msg.Replace("{0}", winner.name), Player.BoxText);
        Assert.Equal((70, 0, 150), (winner.loyalty, Game.item[prize].count, Game.king.p[ability]));
    }

    [Fact]
    public void TheThirdNightBringsTheYoungerSister()
    {
        const int Elder = 8;
        Game.concubine[Elder].jobId = Rank.Maid;
        for (var night = 0; night < 3; night++)
        {
            Player.CloseBoxes();
            Player.Tap("pool", "concubineSleepList");
            Player.TapRow(Elder, "concubineSleep");
        }
        Assert.Equal(("image", Raw.evt["c9"].msg), (Player.Showing, Player.BoxText));
    }

    [Fact]
    public void AWretchedEmperorIsDoctoredAndEntertainedAndMournsHisDaughter()
    {
        (Game.king.health, Game.king.happy, Game.king.monthAge) = (0, 0, 3);
        Game.child.Add(new(Game, "李安", -1, 0, ChildJob.Princess) { age = 89 });
        EndSeason();
        // Closing one box uncovers the next, so the keys stand in the order in which the events
        // must be shown.
        foreach (var key in new[] { "sick", "happy", "childFDead" }) AssertOutcome(Raw.evt[key].name);
        Assert.Equal("palace", Player.Showing);
    }

    [Fact]
    public void TheReportTellsOfAFinishedWorkAndOfBandits()
    {
        const int Tower = 4;
        // The least wise official has his wisdom cut to 0 to lead the convoys, and the tower is
        // set one step short of completion.
        var fool = Game.minister.MinBy(official => official.wisdom)!;
        (fool.jobId, fool.p[Ability.Wisdom]) = (Post.CourtOfficial, 0);
        (Game.Capital.soldier, Game.building[Tower].complete) = (500, Game.building[Tower].time - 1);

        HoldCourt();
        Player.Tap("politicWork", "buildingList");
        Player.TapRow(Tower, "build");
        Player.CloseBoxes();
        Player.Tap("politic_back", "politicMan");
        // Bandits fall on every other convoy of such an escort.
        for (var sent = 0; sent < 20 && !Game.evt.Exists(evt => evt.key == "transferThief"); sent++)
        {
            // Clearing the mission puts him back among the free officials; if he were missing
            // there, IndexOf would give -1 and choose no entry.
            fool.missionId = Mission.None;
            Player.Tap("placeTransfer");
            Player.Choose("transferMinister", Game.Capital.GetFreeMinisterList().IndexOf(fool.name));
            Player.Type("moneyTransfer", "300");
            Player.Tap("transfer");
            Player.CloseBoxes();
        }
        Player.Tap("politic_back");
        EndSeason();
        HoldCourt();

        var titles = new HashSet<string>();
        // The first tap opens the report, and each further one goes to the next box until none is
        // open. The report may hold other news as well, hence a superset.
        for (Player.Tap("politicPrime", "primeEvent"); Player.BoxIsOpen; Player.TapAnywhere()) titles.Add(Player.Title);
        Assert.Superset(new HashSet<string> { Raw.evt["buildComplete"].name, Raw.evt["transferThief"].name }, titles);
    }

    /// <summary>
    /// Enters the court from the palace. Boxes are closed before the taps, which an open one would
    /// get in the way of, and again after, since entering may bring up more.
    /// </summary>
    void HoldCourt()
    {
        Player.CloseBoxes();
        Player.Tap("politic", "politicPalace");
        Player.CloseBoxes();
        Player.Wait(4);
    }
}
