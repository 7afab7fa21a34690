/*
 * Plays whole seasons through game.EndMonth and checks what they leave behind. Each test bends the
 * realm prepared by RealmTest to one condition, ends the month, then reads the result from the
 * realm or from host, which records the calls the turn makes to it. Figures that a test leaves
 * unset, such as the capital's starting morale of 50, come from that prepared realm.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class TurnTests : RealmTest
{
    [Fact]
    public void AQuietTurnStillShowsOneBoxInEachWalk()
    {
        Queue("birthday").statusId = EventStatus.StartOfTurn;
        King.actionPt = 0;
        game.place.ForEach(place => place.food = 9000);
        game.EndMonth();

        Assert.Equal(["noStartEvent", "noPoliticEvent"], game.evt.Select(filler => filler.key));
        Assert.Equal(["LoadEvent", "StartGame"], host.FlowCalls);
        Assert.Equal((0, EventStatus.StartOfTurn, "10/10"), (host.evtId, host.evtStatusId, King.actionPtStr));
    }

    /// <summary>
    /// One measure of food per soldier is just enough: 1000 feeds 1000, while 999 costs 5 morale. A
    /// transferRate of 0 costs another 5, hence 50, 45 and 40.
    /// </summary>
    [Theory]
    [InlineData(50, 1000, 50)]
    [InlineData(0, 1000, 45)]
    [InlineData(0, 999, 40)]
    public void ThisSeasonsIncomePaysTheCapitalsSoldiers(int transferRate, int food, int morale)
    {
        (Court.transferRate, Capital.money, Capital.food, Capital.soldier) = (transferRate, 50, food, 1000);
        // Worked out before the turn, since EndMonth may change the figures it rests on.
        var left = Math.Max(0, 50 + Court.income - Capital.cost);
        game.EndMonth();
        Assert.Equal((left, 0, morale), (Capital.money, Capital.food, Capital.morale));
    }

    [Theory]
    [InlineData(3, 95, true)]
    [InlineData(3, 85, false)]
    [InlineData(2, 95, false)]
    public void VolunteersComeAtTheNewYearFromALoyalPeople(int monthAge, int loyalty, bool come)
    {
        King.monthAge = monthAge;
        foreach (var province in game.place.Skip(1)) province.loyalty = loyalty;
        game.EndMonth();
        // Fifty join a hundred, so a value of 50 thins to 100 × 50 / 150 = 33.
        Assert.Equal(come ? (150, 33, 66) : (100, 50, 50), GarrisonOf(Capital));
    }

    [Fact]
    public void OnlyThoseAtHomeHaveASeason()
    {
        var (dowager, maid) = (Wed(4, Rank.Dowager), Wed(5, Rank.Maid));
        var (abroad, confined) = (Beget(ChildJob.PrinceMarriedAbroad), Beget(ChildJob.ConfinedPrincess));
        dowager.pregnant = maid.pregnant = 1;
        game.EndMonth();
        Assert.Equal((1, 2, 0, 1), (dowager.pregnant, maid.pregnant, abroad.p[0], confined.p[0]));
    }

    [Fact]
    public void ARealmWithoutOfficialsRunsOn()
    {
        foreach (var official in game.minister) (official.jobId, official.placeId) = (Post.NotAppeared, 0);
        Japan.pactId = Pact.Protected;
        for (var season = 0; season < 4; season++) game.EndMonth();
        Assert.Equal((21, 10), (King.age, game.Realm.placeNo));
    }

    [Fact]
    public void TheSeasonIsFinishedBeforeADeathEndsIt()
    {
        King.life = 5;
        Court.Action("primeTax");
        game.EndMonth();
        // The death replaces the usual LoadEvent and StartGame, yet the tax mission has already
        // been completed.
        Assert.Equal(["end1"], host.FlowCalls);
        Assert.Equal(Mission.None, Holder(Post.PrimeMinister).missionId);
    }
}
