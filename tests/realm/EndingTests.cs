/*
 * Checks how a reign ends and the next begins. game.EndGameCheck picks the ending and the heir,
 * which show in the host's flow calls and endPrinceId; game.PrinceStart then seats that heir under
 * a typed era name. AssertEnding tests the first half, while Succeed skips it by setting
 * endPrinceId itself.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class EndingTests : RealmTest
{
    void AssertEnding(string picture, Child? heir, string phrase)
    {
        Assert.True(game.EndGameCheck());
        Assert.Equal((picture, heir?.id ?? -1), (host.FlowCalls[^1], host.endPrinceId));
        Assert.Contains($"年{phrase}，", game.getEndMsg(), StringComparison.Ordinal);
    }

    void Succeed(Child heir)
    {
        host.endPrinceId = heir.id;
        Type("titleName", "永徽", "select");
        game.PrinceStart();
    }

    /// <summary>
    /// Conditions are piled up, so each new ending shows that it outranks those before it. The last
    /// step gives back one life to reveal the fall of the realm, which death had hidden.
    /// </summary>
    [Fact]
    public void EndingsApplyInOrder()
    {
        var (heir, usurper) = (Beget(ChildJob.CrownPrince), Beget(ChildJob.Prince, 30, 51));
        usurper.loyalty = 31;
        Holder(Post.PrimeMinister).loyalty = 30;
        Assert.False(game.EndGameCheck());

        usurper.loyalty = 30;
        AssertEnding("end4", usurper, "被皇子奪位");
        Holder(Post.GrandGeneral).loyalty = 29;
        AssertEnding("end4", null, "被奸臣奪位");
        King.age = 90;
        AssertEnding("end3", heir, "退位");
        King.life = 0;
        AssertEnding("end1", heir, "駕崩");
        // The range copies the list but not the provinces, so the change reaches the realm's own
        // objects 1 to 10.
        game.place[1..11].ForEach(province => province.countryId = 21);
        AssertEnding("end1", null, "駕崩");
        King.life = 1;
        AssertEnding("end2", null, "亡國");
    }

    /// <summary>
    /// Each row misses by one condition: a year short of 30, charm of 50 where 51 is needed, or a
    /// daughter.
    /// </summary>
    [Theory]
    [InlineData(ChildJob.Prince, 29, 51)]
    [InlineData(ChildJob.Prince, 30, 50)]
    [InlineData(ChildJob.Princess, 30, 51)]
    public void OnlyAGrownSonBetterInEverythingUsurps(int job, int age, int charm)
    {
        Beget(job, age, 900).p[3] = charm;
        Assert.False(game.EndGameCheck());
    }

    /// <summary>
    /// A prince without ability and a princess of 99 leave no heir; of two princes at 20, the first
    /// wins.
    /// </summary>
    [Fact]
    public void WithoutACrownPrinceTheFirstAblestPrinceInherits()
    {
        King.life = 0;
        Beget(ChildJob.Prince);
        Beget(ChildJob.Princess, ability: 99);
        AssertEnding("end1", null, "駕崩");
        Beget(ChildJob.Prince, ability: 10);
        var ablest = Beget(ChildJob.Prince, ability: 20);
        Beget(ChildJob.Prince, ability: 20);
        AssertEnding("end1", ablest, "駕崩");
    }

    [Theory]
    [InlineData("", "inputEmpty")]
    [InlineData("永 徽", "inputInvalid")]
    [InlineData("永徽", null)]
    public void TheNewEraNeedsAName(string era, string? refusal)
    {
        Type("titleName", era, "select");
        Assert.Equal(refusal is null ? "" : Message(refusal), game.PrinceStartCheck());
    }

    /// <summary>
    /// The season follows monthAge modulo 4: 40 leaves 0, 春, and 43 leaves 3, 冬. At 95 the life
    /// left is 0.
    /// </summary>
    [Theory]
    [InlineData(30, 40, 3334, "春")]
    [InlineData(30, 43, 3292, "冬")]
    [InlineData(95, 40, 0, "春")]
    public void TheHeirTakesTheThrone(int age, int monthAge, int life, string season)
    {
        var heir = Beget(ChildJob.CrownPrince, age, 200);
        (King.monthAge, King.health, King.seeMom, King.actionPt, Japan.pactId) = (monthAge, 3, 9, 0, Pact.Protected);
        Succeed(heir);
        // Raising the emperor's ability to 201 while the child keeps 200 shows that the two do not
        // share one array.
        King.ChangeValue("p0", 1);

        Assert.Equal($"唐朝3世{heir.name}\n永徽1年{season}", King.panelTitle);
        Assert.Equal((age, life, 100, 0, 10, 11), (King.age, King.life, King.health, King.seeMom, King.actionPt, King.startPlaceNo));
        Assert.Equal((201, 200, heir.id, ChildJob.Emperor), (King.p[0], heir.p[0], King.relatedChildId, heir.jobId));
        Assert.Equal(["StartGame", "LoadEvent"], host.FlowCalls);
    }

    [Fact]
    public void TheInnerPalaceChangesHands()
    {
        // The index is the consort's id. Consort 5, the heir's wife, ends at 2, while 6, of the
        // same rank before, ends at 27; the heir's mother, 2, ends at 28 like the old empress.
        int[] before = [Rank.Dowager, Rank.Empress, 3, Rank.Maid, Rank.MaleFavourite, Rank.WedToPrince, Rank.WedToPrince, Rank.NotAppeared];
        for (var id = 0; id < before.Length; id++) Wed(id, before[id]).pregnant = 2;
        var heir = Beget(ChildJob.CrownPrince, 8, motherId: 2);
        heir.wifeId = 5;
        Queue("sick");
        Queue("riot", 1);
        Resolve();
        Succeed(heir);

        Assert.Equal([23, 28, 28, 23, 25, 2, 27, 0], game.concubine[..8].Select(consort => consort.jobId));
        Assert.DoesNotContain(game.concubine, consort => consort.pregnant > 0);
        Assert.Equal(("start2; assistant", "riot 1; startPoliticEvent"), (Describe(EventStatus.StartOfTurn), Describe(EventStatus.Report)));
    }

    /// <summary>
    /// The ceremony is ordered but its event is not triggered before the succession, so the
    /// official would stay busy unless the succession freed him.
    /// </summary>
    [Theory]
    [InlineData("examIA", Post.Personnel)]
    [InlineData("parade", Post.GrandGeneral)]
    [InlineData("worship", Post.Rites)]
    public void ACeremonyThatIsNeverShownFreesItsOfficial(string order, int office)
    {
        Assert.False(Court.Action(order).IsError);
        Resolve();
        Succeed(Beget(ChildJob.CrownPrince));
        Assert.Equal(Mission.None, Holder(office).missionId);
    }

    /// <summary>
    /// Here the ceremony has been shown and the general has a newer order, which the succession
    /// must not cancel, even when it is a parade again.
    /// </summary>
    [Theory]
    [InlineData("parade", Mission.Parade)]
    [InlineData("centralTrain", Mission.Training)]
    public void ACeremonyAlreadyShownLeavesHimToHisNextOrder(string nextOrder, int mission)
    {
        Court.Action("parade");
        Resolve();
        game.evt[0].TriggerEvent();
        Court.Action(nextOrder);
        Succeed(Beget(ChildJob.CrownPrince));
        Assert.Equal(mission, Holder(Post.GrandGeneral).missionId);
    }
}
