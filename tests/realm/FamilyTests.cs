/*
 * Checks the emperor's household: the rank and favour of consorts, nights, births, marriages and
 * the upbringing of children. The constructor weds consort 4 at rank 5, and tests act on her or on
 * children from Beget. Orders go through Action, whose Result is compared by Outcome or Refused;
 * seasons pass through EndMonth. Chance comes from host.Script, which must be filled before the
 * step that draws.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class FamilyTests : RealmTest
{
    readonly Concubine lady;

    public FamilyTests() => lady = Wed(4, 5);

    /// <summary>
    /// She starts at rank 5, and a smaller number stands higher. Two steps up to 3 bring 2 favour,
    /// two steps down to 7 cost 4, so a fall weighs double.
    /// </summary>
    [Theory]
    [InlineData(Rank.Empress, "queenChange", "冊升{0}為皇后。{0}寵愛+3 行動-1 ")]
    [InlineData(3, "concubineChange", "冊升{0}為貴妃。{0}寵愛+2 行動-1 ")]
    [InlineData(7, "concubineCold", "貶降{0}為昭儀。{0}寵愛-4 行動-1 ")]
    [InlineData(Rank.ColdPalace, "concubineCold", "將{0}打入冷宮。{0}寵愛-36 行動-1 ")]
    public void FavourFollowsRank(int rank, string actionKey, string text)
    {
        Outcome(lady.Action("concubineChange", rank), actionKey, Template.Fill(text, [lady.name]));
        Assert.Equal(rank, lady.jobId);
    }

    [Fact]
    public void AFullRankIsRefusedBeforeTheCost()
    {
        Wed(5, Rank.Empress);
        King.actionPt = 0;
        // With no actions left the full rank is still the reason given, so it is checked first;
        // the maids have room, and there the cost stops her.
        Refused(() => lady.Action("concubineChange", Rank.Empress), "reachMaxCount");
        Refused(() => lady.Action("concubineChange", Rank.Maid), "notEnoughActionPt");
        Refused(() => lady.Action("concubineSleep", 0), "notEnoughActionPt");
    }

    /// <summary>
    /// The rows sit at the limits of her influence: 70 in wisdom gives 1 where 69 in honesty gives
    /// nothing, and honesty of 20 takes 1 where wisdom of 21 does not. A fight of 20 costs 1 of
    /// life and 59 costs 2, but 19 costs none.
    /// </summary>
    [Theory]
    [InlineData(100, 90, 59, 65, "智慧+3 仁德+2 壽命-2 快樂+2 ")]
    [InlineData(70, 69, 19, 55, "智慧+1 快樂+2 ")]
    [InlineData(21, 20, 20, 49, "仁德-1 壽命-1 ")]
    [InlineData(50, 50, 0, 20, "快樂-1 ")]
    public void ANightRubsOffOnTheEmperor(int wisdom, int honesty, int fight, int charm, string gains)
    {
        lady.p = [wisdom, honesty, fight, charm];
        Assert.Equal(new Result(Raw, "msg", $"{gains}{lady.name}寵愛+2 行動-3 ", "concubineSleep", "Girl/4"), lady.Action("concubineSleep", 0));
    }

    /// <summary>
    /// The draw must lie below 0.5 and the emperor be 15; at 14, or with a male favourite, even a
    /// draw of 0 changes nothing. The unscripted draw of 0.5 therefore brings no pregnancy.
    /// </summary>
    [Theory]
    [InlineData(Rank.Empress, 15, 0.49, 1)]
    [InlineData(Rank.Empress, 15, 0.5, 0)]
    [InlineData(Rank.Empress, 14, 0, 0)]
    [InlineData(Rank.MaleFavourite, 20, 0, 0)]
    public void ConceptionGoesByRank(int rank, int emperorsAge, double draw, int pregnant)
    {
        King.age = emperorsAge;
        host.Script(draw);
        Wed(4, rank).Action("concubineSleep", 0);
        Assert.Equal(pregnant, lady.pregnant);
    }

    [Fact]
    public void ThreeNightsInARowWithOneConsortBringHerSister()
    {
        King.actionPt = 20;
        Wed(8, Rank.Maid);
        // The night with consort 4 breaks the count, so the sixth night is the first to be third
        // in a row. It costs nothing: five nights at 3 actions take 20 down to 5. ToList below
        // runs this lazy query once, as running it again would spend further nights.
        var nights = new[] { 8, 8, 4, 8, 8, 8 }.Select(id => game.concubine[id].Action("concubineSleep", 0).type);
        Assert.Equal(["msg", "msg", "msg", "msg", "msg", "image"], nights.ToList());
        Assert.Equal((Rank.Maid, 5), (game.concubine[9].jobId, King.actionPt));
    }

    [Theory]
    [InlineData(0.6, ChildJob.Prince)]
    [InlineData(0.5, ChildJob.Princess)]
    public void AChildIsBornAfterFourSeasonsAndMustBeNamed(double draw, int job)
    {
        lady.pregnant = 1;
        host.Script(draw);
        for (var season = 0; season < 4; season++) lady.EndMonth();
        Assert.Single(game.evt).TriggerEvent();
        Assert.Equal((0, 60, 10000 - 36), (lady.pregnant, lady.loyalty, Capital.money));

        // Starting from 0, a final 1 shows that the three refused names left the walk where it was
        // and the accepted one moved it on.
        host.evtId = 0;
        foreach (var (name, refusal) in new[] { ("", "inputEmpty"), ("治1", "inputInvalid"), (King.name, "haveSameName") })
        {
            Type("sonName", name, "select");
            Refused(() => lady.Action("saveSonName", 0), refusal);
        }
        Type("sonName", "治", "select");
        Outcome(lady.Action("saveSonName", 0), "saveSonName", "改名為治。");
        Assert.Equal((job, lady.name, King.name, 1), (game.child[1].jobId, game.child[1].motherStr, game.child[1].fatherStr, host.evtId));
    }

    /// <summary>
    /// A maid with charm 50 keeps her favour, with 51 she loses 1, and an empty treasury takes 1
    /// more. A consort wed to a prince loses nothing even then.
    /// </summary>
    [Theory]
    [InlineData(Rank.Empress, 50, 100, 51)]
    [InlineData(Rank.Maid, 50, 100, 50)]
    [InlineData(Rank.Maid, 51, 100, 49)]
    [InlineData(Rank.Maid, 51, 0, 48)]
    [InlineData(Rank.ColdPalace, 10, 0, 49)]
    [InlineData(Rank.WedToPrince, 51, 0, 50)]
    public void FavourDriftsWithTheYearAndWithUnpaidSalary(int rank, int charm, int money, int favour)
    {
        Wed(5, Rank.Empress);
        (Wed(4, rank).p[3], Capital.money) = (charm, money);
        lady.EndMonth();
        Assert.Equal(favour, lady.loyalty);
    }

    [Fact]
    public void APrinceMarriesAnyoneButHisMother()
    {
        var prince = Beget(ChildJob.Prince, 16, motherId: 5);
        lady.pregnant = 1;
        Refused(() => prince.Action("princeMarry", 5), "marryMother");
        Outcome(prince.Action("princeMarry", 4), "princeMarry", $"許配{lady.name}與{prince.name}。{prince.name}孝義+10 行動-1 ");
        Assert.Equal((Rank.WedToPrince, prince.id, 0, lady.name), (lady.jobId, lady.husbandId, lady.pregnant, prince.wifeStr));

        // The draws lie on either side of the chance for a prince's wife: 0.9 is not enough, 0.91
        // is.
        host.Script(0.9, 0.91);
        lady.EndMonth();
        lady.EndMonth();
        Assert.Equal(1, lady.pregnant);
    }

    [Fact]
    public void ThereIsOnlyOneCrownPrince()
    {
        var (elder, younger) = (Beget(ChildJob.CrownPrince), Beget(ChildJob.Prince));
        Refused(() => younger.Action("princeChange", 0), "reachMaxCount");
        Outcome(elder.Action("princeChange", 0), "princeCancel", $"貶降{elder.name}為皇子。{elder.name}孝義-20 行動-1 ");
        Outcome(younger.Action("princeChange", 0), "princeChange", $"冊升{younger.name}為太子。{younger.name}孝義+10 行動-1 ");
        Assert.Equal(younger.id, Court.princeId);
    }

    [Theory]
    [InlineData(ChildJob.Princess, 0.82, ChildJob.PrincessMarriedAbroad, 93)]
    [InlineData(ChildJob.Princess, 0.84, ChildJob.Princess, 83)]
    [InlineData(ChildJob.Prince, 0.84, ChildJob.Prince, 83)]
    public void AChildSentAbroadComesHomeIfDeclined(int job, double draw, int jobAfter, int relation)
    {
        var child = Beget(job, 16);
        // The tutor is there to be lost: the proposal clears him from the child and puts the
        // official back at court before the answer comes.
        Appoint(0, Post.CourtOfficial).Action("childTeach", child.id);
        host.Script(draw);
        Outcome(child.Action("childMarry", Japan.id), "politicOrder", "向日本提出和親。");
        Assert.Equal(("和親", "", Post.CourtOfficial), (child.jobStr, child.teacherStr, game.minister[0].jobId));
        Refused(() => child.Action("childMarry", Japan.id), "hasMission", "禮部尚書");

        // A draw of 0.82 is accepted and adds 10 to the relation; 0.84 is declined and leaves it
        // at 83.
        Resolve();
        Assert.Equal((jobAfter, relation, "無"), (child.jobId, Japan.relation, Court.politeMission));
        Assert.StartsWith("與日本外交和親", game.evt[0].ShowPrimeMsg().msg, StringComparison.Ordinal);
    }

    [Fact]
    public void AChildLearnsFromTutorParentsAndWife()
    {
        // Ability 2 gains just the 1 that comes without help, so 66 from the tutor and 60 from
        // mother and wife are too little. Ability 3 starts at 998 and stops at the cap of 999.
        var (father, child) = (Beget(ChildJob.Prince), Beget(ChildJob.Prince, ability: 100, motherId: 4));
        (father.p[1], lady.p[2], game.concubine[5].p[2], child.fatherId, child.wifeId) = (9, 60, 60, father.id, 5);
        child.p[3] = 998;
        Appoint(0, Post.CourtOfficial).p = [100, 67, 66, 100];
        game.minister[0].Action("childTeach", child.id);
        child.EndMonth();
        Assert.Equal([105, 104, 101, 999], child.p);
    }

    /// <summary>
    /// Id 0 is a real child, the emperor, who lends his name but no bonus; -1 stands for no parent
    /// and gives an empty name.
    /// </summary>
    [Theory]
    [InlineData(0, "世民")]
    [InlineData(-1, "")]
    public void AnEmperorOrAMissingParentGivesNoBonus(int fatherId, string father)
    {
        var child = Beget(ChildJob.Prince);
        child.fatherId = fatherId;
        child.EndMonth();
        Assert.Equal([1, 1, 1, 1], child.p);
        Assert.Equal(("", father), (child.motherStr, child.fatherStr));
    }

    /// <summary>
    /// The confined prince turns 90 as well, but no death is queued for him.
    /// </summary>
    [Theory]
    [InlineData(ChildJob.CrownPrince, 51, "childMDead 1")]
    [InlineData(ChildJob.Princess, 49, "childFDead 1")]
    [InlineData(ChildJob.ConfinedPrince, 49, "")]
    public void ChildrenAgeWithTheYearAndDieAtNinety(int job, int loyalty, string events)
    {
        var child = Beget(job, 89);
        child.loyalty = 50;
        child.EndMonth();
        Assert.Equal((90, loyalty, events), (child.age, child.loyalty, Queued));
    }
}
