/*
 * Covers public works, the use of items and the tribute of provinces, on the game that RealmTest
 * sets up. Build only gives the order to the holder of the Works post or withdraws it. EndMonth
 * then takes the money and moves the work on, and completion is where the official gets his bonus
 * and is freed. Items act at once through Action, which takes the kind of use and the id of the
 * receiver.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class BuildingAndItemTests : RealmTest
{
    /// <summary>
    /// These are just enough for the road: the refusals below come at 199 wisdom and 499 soldiers.
    /// </summary>
    public BuildingAndItemTests() => (King.p[0], Capital.soldier) = (200, 500);

    Building Road => game.building[0];
    Minister Builder => Holder(Post.Works);

    /// <summary>
    /// The cost is 2000 divided by the builder's honesty in percent, so 80 gives 2000 * 100 / 80 =
    /// 2500. Honesty 0 gives a cost of 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(80, 2500)]
    [InlineData(100, 2000)]
    [InlineData(0, 0)]
    public void CorruptionRaisesTheCost(int honesty, int cost)
    {
        Builder.p[1] = honesty;
        Assert.Equal(cost, Road.costRevise);
    }

    /// <summary>
    /// All obstacles are set up together and lifted one at a time, so each refusal shows which
    /// check comes next. Money, soldiers and wisdom each start one short.
    /// </summary>
    [Fact]
    public void BuildingIsRefusedInOrder()
    {
        (Road.complete, King.p[0], Capital.money, Capital.soldier, Builder.missionId) = (Road.time, 199, 4114, 499, Mission.Transfer);
        Vacate(Post.Works);
        Refused(Road.Build, "noAvailableMinister");
        // With the post vacant there is no honesty to count, and the plain cost remains.
        Assert.Equal(2000, Road.costRevise);
        // Builder must still give the dismissed official here, as this line puts him back in
        // office.
        Builder.jobId = Post.Works;
        Refused(Road.Build, "completed");
        Road.complete = 0;
        Refused(Road.Build, "notEnoughWisdom");
        King.p[0] = 200;
        Refused(Road.Build, "notEnoughMoney");
        Capital.money++;
        Refused(Road.Build, "notEnoughSoldier");
        Capital.soldier++;
        Refused(Road.Build, "hasMission", Builder.name);
    }

    [Fact]
    public void WorkCanBeSwitchedAndCancelled()
    {
        game.building[4].Build();
        // The official has one mission at a time, so ordering the road replaces building 4, and
        // the cost is that of the road alone. The same order given again withdraws it.
        Outcome(Road.Build(), "politicOrder", "對秦直道進行建設工程。");
        Assert.Equal(("建設秦直道", 4000), (Builder.missionStr, Court.buildCost));
        Outcome(Road.Build(), "politicOrder", "取消建設");
        Assert.Equal(("無", 0), (Builder.missionStr, Court.buildCost));
    }

    [Fact]
    public void WorkGoesOnWhileItIsPaidForAndEndsInABonus()
    {
        Road.Build();
        Road.complete = 16;
        host.Script(0.49, 0.51, 0.1, 0.1);
        Road.EndMonth();
        Assert.Equal(("18/20", 6000, 50), (Road.progressStr, Capital.money, Builder.wisdom));

        // One coin short, then one soldier short. Both months pass without progress, payment or
        // event, but the order stands, so the last month finishes the road without a new one.
        Capital.money = 3999;
        Road.EndMonth();
        (Capital.money, Capital.soldier) = (4000, 499);
        Road.EndMonth();
        Capital.soldier = 500;
        Road.EndMonth();
        Assert.Equal("build 0 2; buildComplete 0", Queued);
        Assert.Equal(("已完成", 0, 60, Mission.None), (Road.progressStr, Capital.money, Builder.wisdom, Builder.missionId));
    }

    [Theory]
    [InlineData(Ability.Wisdom, 52)]
    [InlineData(Ability.Honesty, 50)]
    [InlineData(Ability.Fight, 54)]
    [InlineData(Ability.LoyalSpirit, 54)]
    public void AGiftPleasesAnOfficialByHisBestAbility(int best, int loyalty)
    {
        var sword = game.item[2];
        (sword.count, Builder.p[best]) = (2, 90);
        // A gift that brings nothing is reported without the official's name. Otherwise the gain
        // is counted from a loyalty of 50.
        var gain = best == Ability.Honesty ? "忠誠+0" : $"{Builder.name}忠誠+{loyalty - 50} ";
        Outcome(sword.Action("ministerItem", Builder.id), "ministerItem", "寶劍數量-1 行動-1 " + gain);
        Assert.Equal((loyalty, 1), (Builder.loyalty, sword.count));
    }

    [Fact]
    public void EachUseOfAnItemCostsAPoint()
    {
        // Three pieces but two action points, so the third use is refused for want of points while
        // a piece is still left.
        var ginseng = game.item[12];
        (ginseng.count, King.actionPt) = (3, 2);
        Outcome(ginseng.Action("selfItem", 0), "selfItem", "人參數量-1 行動-1 壽命+100 ");
        ginseng.Action("concubineItem", 4);
        Assert.Equal((3100, 60), (King.life, game.concubine[4].loyalty));
        Refused(() => ginseng.Action("selfItem", 0), "notEnoughActionPt");
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(30, 29)]
    public void EachProvinceSendsItsOwnTribute(int province, int itemId)
    {
        Queue("item", province).EndMonth();
        // Single also proves that no other item has come with it. The item's id is one below the
        // province's.
        Assert.Equal(itemId, Assert.Single(game.item, item => item.count == 1).id);
        Assert.Equal(Raw.item[itemId].obtain + "。", game.evt[0].ShowPrimeMsg().msg);
    }
}
