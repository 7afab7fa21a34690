/*
 * Checks what the end of a season does to a province, with the chance draws scripted so that each
 * outcome is fixed. Hebei goes through EndMonth and the foreign land through EndMonthEnemy, which
 * consume draws in a set order; adding, removing or moving a draw in either one shifts the meaning
 * of the numbers here. Outcomes are read from the province's fields and from Queued, and some
 * tests then call Resolve to apply the queued events.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class ProvinceSeasonTests : RealmTest
{
    const int Spring = 4, Summer = 1, Autumn = 2, Winter = 3;

    /// <summary>The draws of an uneventful season up to the weather: loyalty, rebellion, rising, riot, bandits.</summary>
    static readonly double[] Calm = [0.9, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// Gives tests that name no season a fixed one, since the season decides which draws and events
    /// follow.
    /// </summary>
    public ProvinceSeasonTests() => King.monthAge = Summer;

    /// <summary>
    /// Also fails when the season asks for more draws than were given, so the length of the list is
    /// part of what is checked.
    /// </summary>
    void Run(params double[] draws)
    {
        host.Script(draws);
        Hebei.EndMonth();
        Assert.Equal(0, host.ExtraDraws);
    }

    [Fact]
    public void AProvinceEarnsEatsAndGrows()
    {
        // Only the loyalty draw differs from a calm season: 0.24 goes with a loss of one, from 43
        // to 42. Money ends at 17 + 120 tax - 52 for the centre - 9 pay for 88 soldiers = 76.
        Run([0.24, .. Calm[1..], 0, 0]);
        Assert.Equal((17 + 120 - 52 - 9, 229 + 71, 749, 42, 1), (Hebei.money, Hebei.food, Hebei.man, Hebei.loyalty, Hebei.disasterChance));
        Assert.Equal("", Queued);
    }

    [Fact]
    public void UnderSiegeOnlyTheSoldiersEat()
    {
        (Hebei.statusId, Hebei.food, Governor(1).missionId) = (PlaceStatus.AtWar, 87, Mission.Walls);
        // Passing no draws asserts that a besieged season asks for none.
        Run();
        Assert.Equal((0, 38, 17, 28, ""), (Hebei.food, Hebei.morale, Hebei.money, Hebei.def, Queued));
    }

    [Fact]
    public void AnArmyTooLargeGoesUnpaidAndUnfed()
    {
        // Both shortages strike at once: morale falls by ten, from 43 to 33, against five for the
        // lack of food alone in the siege test.
        Hebei.soldier = 5000;
        Hebei.EndMonth();
        Assert.Equal((33, 42, "noFood 1; noMoney 1"), (Hebei.morale, Hebei.loyalty, Queued));
    }

    [Fact]
    public void MissionsWorkUntilTheirCeilings()
    {
        for (var mission = 1; mission <= 7; mission++) Appoint(mission, Post.ProvincialOfficial, 1).missionId = mission;
        (Hebei.ind, Hebei.flo, Hebei.skill, Hebei.food) = (1999, 98, 49, 9000);
        // Officials 1 to 7 hold the mission of their own number. Industry stops at 2000 and flo at
        // 100, which ends missions 2 and 5; the zeros in the last assertion mark those two, while
        // the others carry on.
        Hebei.EndMonth();

        Assert.Equal((232, 2000, 146, 30, 100, 62), (Hebei.arg, Hebei.ind, Hebei.bus, Hebei.def, Hebei.flo, Hebei.pol));
        Assert.Equal((88, 50, 45), GarrisonOf(Hebei));
        Assert.Equal([1, 0, 3, 4, 0, 6, 7], game.minister[1..8].Select(official => official.missionId));
    }

    /// <summary>
    /// The draws listed here follow the seven of Calm. The second must pass a threshold between
    /// 0.74 and 0.76 for a disaster, and the third chooses which: in summer 0.6 is a flood and 0.5
    /// a drought. A disaster resets the count of seasons to 0, but a bumper crop leaves it running.
    /// Spring takes no further draw here.
    /// </summary>
    [Theory]
    [InlineData(Summer, "", 1, 0.8, 0.74)]
    [InlineData(Summer, "flood 1", 0, 0.8, 0.76, 0.6)]
    [InlineData(Summer, "drought 1", 0, 0.8, 0.76, 0.5)]
    [InlineData(Autumn, "locust 1", 0, 0.8, 0.76, 0.6)]
    [InlineData(Autumn, "", 1, 0.8, 0.76, 0.5)]
    [InlineData(Autumn, "bumperCrop 1", 1, 0.8, 0.74, 0.6)]
    [InlineData(Winter, "earthquake 1", 0, 0.8, 0.76, 0.6)]
    [InlineData(Winter, "snow 1", 0, 0.8, 0.76, 0.5)]
    [InlineData(Spring, "pLoyaltyNotEnough 1", 1)]
    public void EachSeasonHasItsFortunes(int season, string events, int seasonsSinceDisaster, params double[] draws)
    {
        King.monthAge = season;
        Run([.. Calm, .. draws]);
        Assert.Equal((events, seasonsSinceDisaster), (Queued, Hebei.disasterChance));
    }

    [Fact]
    public void AWellKeptLoyalProvinceSendsTribute()
    {
        (King.monthAge, Hebei.def, Hebei.loyalty) = (Spring, 30, 80);
        Run([.. Calm, 0.25]);
        Assert.Equal("pLoyaltyComplete 1; item 1", Queued);
    }

    [Fact]
    public void RiotsAndBanditsComeWhereOrderIsWeak()
    {
        (Hebei.loyalty, Hebei.pol, Hebei.food) = (15, 15, 9000);
        Run(0.9, 0, 0.5, 0.5, 0.51, 0.5, 0.51, 0, 0);
        // Resolving moves the events from queued to reported, so they are looked up by Report
        // instead of through Queued.
        Resolve();
        Assert.Equal(("riot 1; thief 1", 13, 123), (Describe(EventStatus.Report), Hebei.loyalty, Hebei.bus));
    }

    /// <summary>
    /// With the office of Justice vacant a draw of 0.01 is enough for a rebellion; the row with the
    /// office filled uses 0.51.
    /// </summary>
    [Theory]
    [InlineData(true, 0.51)]
    [InlineData(false, 0.01)]
    public void ADisloyalOfficialRebelsPastTheMinisterOfJustice(bool justiceFilled, double draw)
    {
        if (!justiceFilled) Vacate(Post.Justice);
        var leader = Appoint(1, Post.ProvincialOfficial, 1);
        (leader.loyalty, Governor(1).missionId) = (20, Mission.Walls);
        Run(0.9, draw, 0.51);
        Assert.Equal("rebell 1 1", Queued);

        Resolve();
        Assert.Equal((21, Post.Rebel, Post.Captive, Mission.None), (Hebei.countryId, leader.jobId, Governor(1).jobId, Governor(1).missionId));
    }

    [Fact]
    public void TheIdleRiseAgainstAWeakGarrisonOnly()
    {
        Hebei.loyalty = 15;
        Run(0.9, 0, 0.51);
        Assert.Equal("manRebell 1", Queued);

        // The first rising must be cleared or it would still be found. EndMonth is called directly
        // because a season without a rising goes on past the three scripted draws, and the check
        // looks for one key because so large an army can queue shortage events of its own.
        game.evt.Clear();
        Garrison(Hebei, 99_999_999, 100, 100);
        host.Script(0.9, 0, 0.51);
        Hebei.EndMonth();
        Assert.DoesNotContain("manRebell", Queued, StringComparison.Ordinal);
    }

    [Fact]
    public void AForeignLandGrowsTrainsAndTurnsLoyaltyIntoSoldiers()
    {
        // The first draw decides on training and the second on recruiting; 0.6 triggers either and
        // 0.5 neither.
        Garrison(Japanese, 70, 77, 78);
        host.Script(0.6, 0.5);
        Japanese.EndMonthEnemy();
        Assert.Equal((294, 131, 241, 62, (70, 79, 78)), (Japanese.arg, Japanese.ind, Japanese.bus, Japanese.def, GarrisonOf(Japanese)));

        host.Script(0.5, 0.6);
        Japanese.EndMonthEnemy();
        // People grow by 4 in each of two seasons and then lose 105 to the army, which goes from
        // 70 to 175. The recruits bring no skill, so 70 × 79 / 175 = 31.6 is cut to 31.
        Assert.Equal((40, 1017 + 4 + 4 - 105, (175, 31, 59)), (Japanese.loyalty, Japanese.man, GarrisonOf(Japanese)));
    }

    /// <summary>
    /// Each refusal row spoils one condition: the pact, the size of the army, the enmity draw, or
    /// the resolve draw, where 0.11 just misses a planChance of 10. Half the garrison marches, with
    /// halves rounded to even: 1001 gives 500 and 99,999,999 gives 50,000,000.
    /// </summary>
    [Theory]
    [InlineData(Pact.NonAggression, 1001, 0.84, 0.09, 500)]
    [InlineData(Pact.None, 99_999_999, 0.84, 0.09, 50_000_000)]
    [InlineData(Pact.Protector, 1001, 0.84, 0.09, 0)]
    [InlineData(Pact.None, 99, 0.84, 0.09, 0)]
    [InlineData(Pact.None, 1001, 0.82, 0.09, 0)]
    [InlineData(Pact.None, 1001, 0.84, 0.11, 0)]
    public void AStrongHostileNeighbourInvadesOnce(int pact, int soldiers, double enmity, double resolve, int army)
    {
        (Japan.pactId, Japan.planChance, Japanese.soldier, Hebei.soldier) = (pact, 10, soldiers, 0);
        host.Script(0, 0, enmity, resolve, 0.99, 0);
        if (army == 0) game.place[2..6].ForEach(other => other.soldier = 9999);
        Japanese.EndMonthEnemy();

        Assert.Equal(army == 0 ? [] : [(2, army, 1)], game.war.Select(war => (war.attackCountryId, war.attackSoldier, war.defendPlaceId)));
        // The army leaves its home garrison at once, and the pact and Hebei's status turn to war
        // together; a refused invasion changes none of the three.
        Assert.Equal((soldiers - army, army > 0, army > 0), (Japanese.soldier, Japan.pactId == Pact.War, Hebei.statusId == PlaceStatus.AtWar));
    }

    [Fact]
    public void AProtectedStateSendsTributeAtTheNewYear()
    {
        (King.monthAge, Japan.pactId) = (Spring, Pact.Protected);
        host.Script(0, 0, 0.25);
        Japanese.EndMonthEnemy();
        Assert.Equal(("item 12", 48), (Queued, Japanese.loyalty));
    }
}
