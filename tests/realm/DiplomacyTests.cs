/*
 * Checks dealings with one foreign state, Japan: the pacts it offers, why embassies are refused,
 * and how relations, pacts and plots move. Orders go through Japan.Action and monthly changes
 * through Japan.EndMonth, on a realm that the RealmTest base sets up. Where luck decides,
 * host.Script lays down the draws first, so their order is tested too.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class DiplomacyTests : RealmTest
{
    Minister Envoy => Holder(Post.Rites);

    Result Propose(int pact)
    {
        // The order takes the pact from the pactChoice control by its label, so the choice must
        // come before the action.
        Choose("pactChoice", Raw.constant.place.countryPactStr[pact]);
        return Japan.Action("signPact", 0);
    }

    [Theory]
    [InlineData(Pact.None, 80, 284, "互不侵犯 保護 防禦同盟")]
    [InlineData(Pact.None, 79, 283, "互不侵犯")]
    [InlineData(Pact.NonAggression, 70, 71, "無 被保護")]
    [InlineData(Pact.None, 59, 71, "")]
    [InlineData(Pact.War, 100, 284, "")]
    public void PactsOnOfferDependOnRelationAndArmies(int pact, int relation, int capitalSoldiers, string offered)
    {
        (Japan.pactId, Japan.relation, Capital.soldier) = (pact, relation, capitalSoldiers);
        Assert.Equal(offered, string.Join(' ', Japan.GetPactChoiceList()));
    }

    /// <summary>
    /// The obstacles are set up together and lifted one by one, which shows the order of the
    /// checks. Money of 99 is one short of the gift's 100.
    /// </summary>
    [Theory]
    [InlineData("diplomacyGift", "notEnoughMoney")]
    [InlineData("signPact", "noPactChoice")]
    public void EmbassiesAreRefusedInOrder(string order, string lastRefusal)
    {
        (Japan.pactId, Envoy.missionId, Capital.money) = (Pact.War, Mission.Worship, 99);
        Vacate(Post.Rites);
        Refused(() => Japan.Action(order, 0), "notAvailableInWar");
        Japan.pactId = Pact.None;
        Refused(() => Japan.Action(order, 0), "noAvailableMinister");
        Envoy.jobId = Post.Rites;
        Refused(() => Japan.Action(order, 0), "hasMission", "禮部尚書");
        Envoy.missionId = Mission.None;
        Refused(() => Japan.Action(order, 0), lastRefusal);
    }

    [Fact]
    public void AGiftKeepsTheEnvoyForTheSeason()
    {
        Outcome(Japan.Action("diplomacyGift", 0), "diplomacyGift", "金-100 外交友好+1 ");
        Assert.Equal((84, Mission.Diplomacy), (Japan.relation, Envoy.missionId));
        Envoy.EndMonth();
        Assert.Equal(Mission.None, Envoy.missionId);
    }

    [Theory]
    [InlineData(Pact.NonAggression, Ability.Wisdom)]
    [InlineData(Pact.Protected, Ability.Fight)]
    [InlineData(Pact.Protector, Ability.Honesty)]
    [InlineData(Pact.DefensiveAlliance, Ability.LoyalSpirit)]
    public void APactNeedsGoodwillAndThenTheRightAbility(int pact, int ability)
    {
        int Attempt(params double[] draws)
        {
            host.Script(draws);
            Propose(pact);
            Resolve();
            Assert.Equal(0, host.ExtraDraws);
            return Japan.pactId;
        }

        Envoy.p[ability] = 90;
        // Relation starts at 83, so 0.84 fails at once; 0.82 passes, then the ability of 90 stops
        // 0.91 and admits 0.89. The attempts share one realm, so the successful one comes last.
        Assert.Equal([Pact.None, Pact.None, pact], new[] { Attempt(0.84), Attempt(0.82, 0.91), Attempt(0.82, 0.89) });
    }

    [Fact]
    public void BreakingAPactOffendsEveryoneAtOnce()
    {
        Japan.pactId = Pact.NonAggression;
        Outcome(Propose(Pact.None), "cancelPact", "與日本解除條約。各國外交友好-5 ");
        Assert.Equal((Pact.None, 70, ""), (Japan.pactId, game.country[1].relation, Queued));
    }

    [Fact]
    public void TradeIsSkimmedOnlyByAnEnvoyWhoExists()
    {
        Assert.Equal(0, Japan.tradeIncome);
        Japan.pactId = Pact.NonAggression;
        Assert.Equal((477, 15), (Japan.force, Japan.tradeIncome));
        Vacate(Post.Rites);
        // The pact brings 15 with the post filled and 20 with it vacant: the envoy's cut is 5, and
        // an empty post takes none.
        Assert.Equal(20, Court.tradeIncome);
    }

    [Theory]
    [InlineData(Pact.None, 50, 1, Pact.None, 50, "")]
    [InlineData(Pact.None, 50, 4, Pact.None, 49, "")]
    [InlineData(Pact.War, 10, 1, Pact.War, 0, "")]
    [InlineData(Pact.NonAggression, 69, 4, Pact.None, 69, "cancelDiplomacy 2")]
    [InlineData(Pact.Protected, 50, 4, Pact.Protected, 50, "")]
    [InlineData(Pact.DefensiveAlliance, 80, 4, Pact.DefensiveAlliance, 81, "")]
    [InlineData(Pact.DefensiveAlliance, 79, 4, Pact.None, 79, "cancelDiplomacy 2")]
    public void RelationsDriftAndPactsLapse(int pact, int relation, int monthAge, int pactAfter, int relationAfter, string events)
    {
        (Japan.pactId, Japan.relation, King.monthAge) = (pact, relation, monthAge);
        // High draws keep plots out, leaving drift and lapse alone to explain the outcome.
        host.Script(0.99, 0.99);
        Japan.EndMonth();
        Assert.Equal((pactAfter, relationAfter, events, 1), (Japan.pactId, Japan.relation, Queued, Japan.planChance));
    }

    [Fact]
    public void AStateWithoutLandNeitherDriftsNorPaysNorPlots()
    {
        (Japan.pactId, Japan.relation, Japanese.countryId, King.monthAge) = (Pact.War, 50, 21, 4);
        // With no land left, the month must not draw even once.
        host.Script();
        var before = Snapshot();
        Japan.EndMonth();
        Assert.Equal(before, Snapshot());
        Assert.Equal(0, host.ExtraDraws);
    }

    [Fact]
    public void AProtectorStaysAsLongAsItIsPaid()
    {
        (Japan.pactId, Capital.money) = (Pact.Protector, 199);
        Japan.EndMonth();
        Assert.Equal((Pact.Protector, 99), (Japan.pactId, Capital.money));
        Japan.EndMonth();
        Resolve();
        // The remaining 99 cannot cover the fee of 100, so none of it is taken and the pact ends,
        // lowering relation from 83 to 78.
        Assert.Equal((Pact.None, 99, 78), (Japan.pactId, Capital.money, Japan.relation));
    }

    /// <summary>
    /// The third draw picks the plot and the fourth is held against the war minister: his 80 stops
    /// a rumour at 0.79 but not at 0.81, and his 30 does not stop destruction at 0.31. The last
    /// draw picks the target, 0.0 giving 1 and 0.999 giving 9. With the post vacant even 0.01 gets
    /// through.
    /// </summary>
    [Theory]
    [InlineData(true, "", 0.1, 0.09)]
    [InlineData(true, "", 0.1, 0.07, 0.6, 0.79)]
    [InlineData(true, "rumorEnemy 2 1", 0.1, 0.07, 0.6, 0.81, 0.0)]
    [InlineData(true, "destroyEnemy 2 9", 0.1, 0.07, 0.5, 0.31, 0.999)]
    [InlineData(false, "rumorEnemy 2 1", 0.1, 0.07, 0.6, 0.01, 0.0)]
    public void PlotsMustGetPastTheWarMinister(bool officeFilled, string events, params double[] draws)
    {
        (King.monthAge, Holder(Post.War).p) = (1, [80, 50, 30, 50]);
        if (!officeFilled) Vacate(Post.War);
        host.Script(draws);
        Japan.EndMonth();
        Assert.Equal((events, events == "" ? 1 : 0, 0), (Queued, Japan.planChance, host.ExtraDraws));
    }

    /// <summary>
    /// At 99,999,999 soldiers a land, 22 lands exceed int.MaxValue. A sum that wrapped below zero
    /// would make a huge army look tiny when pacts are offered.
    /// </summary>
    [Fact]
    public void AStatesSoldiersDoNotWrap()
    {
        foreach (var land in game.place.Skip(1)) (land.countryId, land.soldier) = (Japan.id, 99_999_999);
        Assert.Equal(int.MaxValue, Japan.soldier);
        Assert.Equal(["互不侵犯", "被保護"], Japan.GetPactChoiceList());
    }
}
