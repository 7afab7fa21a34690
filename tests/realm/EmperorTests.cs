/*
 * Covers the emperor's month end: life lost to misery, the events tied to his age, and whom those
 * events pick. Turn clears the queue, puts him just before a birthday and runs King.EndMonth, so
 * its text holds that birthday's events alone. Repeated within a test, it keeps the other changes
 * made so far.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class EmperorTests : RealmTest
{
    string Turn(int age)
    {
        game.evt.Clear();
        (King.age, King.monthAge) = (age - 1, 3);
        // With monthAge at 3, this month completes the year and lifts the age by one to the value
        // asked for.
        King.EndMonth();
        return Queued;
    }

    /// <summary>
    /// The loss fits 30 less a tenth of health plus happiness, halves rounded to even: 175 gives
    /// 17.5, then 18 and a loss of 12; 165 gives 16.5, then 16 and a loss of 14.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 10, "")]
    [InlineData(100, 75, 12, "")]
    [InlineData(100, 65, 14, "")]
    [InlineData(4, 5, 29, "sick")]
    [InlineData(0, 0, 30, "sick; happy")]
    public void MiseryShortensLife(int health, int happy, int lifeLost, string events)
    {
        (King.health, King.happy, King.placeId, King.location) = (health, happy, 3, Location.PrivateVisit);
        King.EndMonth();
        Assert.Equal((3000 - lifeLost, events, 20, 0, Location.Palace), (King.life, Queued, King.age, King.placeId, King.location));
    }

    [Theory]
    [InlineData(15, "adult")]
    [InlineData(20, "hunting")]
    [InlineData(25, "fairy")]
    [InlineData(26, "")]
    [InlineData(30, "kill")]
    [InlineData(35, "")]
    [InlineData(40, "momDead")]
    [InlineData(45, "scold 201")]
    [InlineData(50, "")]
    [InlineData(55, "complain 201")]
    [InlineData(60, "birthday")]
    [InlineData(65, "history 201")]
    [InlineData(70, "tarzan")]
    [InlineData(75, "headache")]
    [InlineData(80, "taiChi; tenOldMan")]
    [InlineData(85, "life")]
    public void BirthdaysBringTheirEvents(int age, string events) => Assert.Equal(events, Turn(age));

    /// <summary>
    /// The steps build on each other: a pact with country 6 stops the campaign, taking place 21
    /// opens target 26, and a busy grand general stops it again.
    /// </summary>
    [Fact]
    public void TheCampaignAgainstTheTurksNeedsAFreeGeneralAndNoPact()
    {
        Capital.soldier = 500;
        Assert.Equal("kill; fight 16", Turn(30));
        game.country[6].pactId = Pact.NonAggression;
        Assert.Equal("kill", Turn(30));
        game.place[21].countryId = Country.RealmId;
        Assert.Equal("kill; fight 26", Turn(30));
        Holder(Post.GrandGeneral).missionId = Mission.Training;
        Assert.Equal("kill", Turn(30));
    }

    [Fact]
    public void TheEmpressesRivalIsSoughtByCharmThenFightThenWisdom()
    {
        Wed(1, Rank.Empress);
        Wed(2, Rank.ColdPalace).p = [90, 90, 90, 90];
        Assert.Equal("", Turn(35));
        Wed(4, Rank.Maid).p[0] = 90;
        Assert.Equal("concubine 1 4", Turn(35));
        Wed(5, Rank.Maid).p[2] = 60;
        Assert.Equal("concubine 1 5", Turn(35));
        // Charm of 51 outranks fight of 60 and wisdom of 90, so the kind of ability counts before
        // its size; of two equals the first is named.
        Wed(6, Rank.Maid).p[3] = Wed(8, Rank.Maid).p[3] = 51;
        Assert.Equal("concubine 1 6", Turn(35));
    }

    [Fact]
    public void TheLeastHonestIsJailedAndContestsNeedTheirPrizes()
    {
        Appoint(1, Post.CourtOfficial);
        // He is jailed for an honesty of 10 although Governor(4) has 5, so that governor is passed
        // over.
        var crook = Appoint(2, Post.ProvincialOfficial, 3);
        (crook.p, crook.missionId) = ([99, 10, 50, 50], Mission.Walls);
        Governor(4).p = [80, 5, 50, 50];
        Governor(5).p[2] = 80;
        (Holder(Post.GrandGeneral).p[2], Holder(Post.GrandGeneral).missionId) = (90, Mission.War);
        game.item[7].count = game.item[9].count = 1;

        Assert.Equal("sellOfficial 2; competitionIA 184", Turn(50));
        Assert.Equal((Post.Prisoner, 0, Mission.None), (crook.jobId, crook.placeId, crook.missionId));
        Assert.Equal("tarzan; competitionMil 185", Turn(70));
    }

    [Theory]
    [InlineData(50, "history 201")]
    [InlineData(99, "history 201; princeKill 1")]
    [InlineData(100, "history 201; prince 2")]
    public void AnAblerBrotherThreatensTheCrownPrince(int ability, string events)
    {
        Beget(ChildJob.CrownPrince, ability: 50);
        Beget(ChildJob.Prince, ability: ability);
        Assert.Equal(events, Turn(65));
    }

    /// <summary>
    /// The fourth child is picked: the crown prince is spared, 30 is too young and an ability of
    /// 100 is not frail, while 31 and 99 just qualify.
    /// </summary>
    [Fact]
    public void TheFirstFrailGrownChildDies()
    {
        Beget(ChildJob.CrownPrince, 40);
        Beget(ChildJob.Prince, 30);
        Beget(ChildJob.Prince, 31, 100);
        Beget(ChildJob.Princess, 31, 99);
        Assert.Equal("headache; childFDead 4", Turn(75));
    }

    [Fact]
    public void HisAbilitiesCompareWithOfficialsOnALogarithmicScale()
    {
        King.p = [0, 10, 500, 1000];
        // The values fit 100 × log10(p) / 3, cut to a whole number: 10 gives 33, 500 gives 89.97
        // and so 89. Zero has no logarithm and stays 0.
        Assert.Equal([0, 33, 89, 100], Enumerable.Range(0, 4).Select(King.pRevised));
    }
}
