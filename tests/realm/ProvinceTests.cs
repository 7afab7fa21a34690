/*
 * Checks a province's derived figures, the limits on its values, and the orders a player can give
 * it: develop, transfer, recruit, discharge, train and scout. An order reads its arguments from
 * the host's panel, so tests fill inputs with Type and Choose before calling Order. A refusal must
 * leave the game unchanged, which lets one test walk through several refusals before the order
 * that succeeds. Transfers and recruits are paid for at once but delivered by a queued event,
 * which Resolve carries out.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class ProvinceTests : RealmTest
{
    Result Order(string key) => Hebei.Action(key, 0);

    /// <summary>
    /// Overwrites all three inputs, so an empty string clears what an earlier call typed.
    /// </summary>
    void Load(string soldiers, string money, string grain)
    {
        Type("soldierTransfer", soldiers);
        Type("moneyTransfer", money);
        Type("foodTransfer", grain);
    }

    Result Send(string soldiers, string money, string grain)
    {
        Load(soldiers, money, grain);
        Choose("transferMinister", Governor(1).name);
        Choose("transferPlace", Capital.name);
        return Order("transfer");
    }

    [Fact]
    public void TheEconomyFollowsFromPeopleLoyaltyAndLevels()
    {
        // The four groups share out the whole population: 151 + 75 + 94 + 427 = 747.
        Assert.Equal((151, 75, 94, 427), (Hebei.argMan, Hebei.indMan, Hebei.busMan, Hebei.idleMan));
        Assert.Equal((120, 15, 52, 71), (Hebei.tax, Hebei.cost, Hebei.centralGain, Hebei.foodBalance));
        Assert.Equal((2, -25, "747+", "43-"), (Hebei.manGrowth, Hebei.loyaltyGrowth, Hebei.manStr, Hebei.loyaltyRStr));
        Assert.Equal(("唐", "日本"), (Hebei.countryStr, Japanese.countryStr));
    }

    [Fact]
    public void BuildingsBenefitOnlyTheRealm()
    {
        Complete("arg", "manGrowth");
        // With nobody living in either province, growth that depends on people drops out, and the
        // 5 left in Hebei comes from the completed building.
        Hebei.man = Japanese.man = 0;
        Assert.Equal((251, 5), (Hebei.argR, Hebei.manGrowth));
        Assert.Equal((293, 0), (Japanese.argR, Japanese.manGrowth));
    }

    /// <summary>
    /// The ceiling depends on both key and province: agriculture stops at 2000 in province 9 but at
    /// 4000 in province 10, while industry in province 9 may reach 4000. Values also stop at 0 on
    /// the way down.
    /// </summary>
    [Theory]
    [InlineData(9, "arg", 1800, 500, 2000)]
    [InlineData(10, "arg", 1800, 500, 2300)]
    [InlineData(10, "arg", 3800, 500, 4000)]
    [InlineData(9, "ind", 3800, 500, 4000)]
    [InlineData(1, "loyalty", 90, 20, 100)]
    [InlineData(1, "money", 99_999_990, 20, 99_999_999)]
    [InlineData(1, "food", 5, -20, 0)]
    public void KeyedChangesStopAtTheCeilingOfTheirKindAndTerrain(int placeId, string key, int start, int change, int end)
    {
        var place = game.place[placeId];
        place[key] = start;
        place.ChangeValue(key, change);
        Assert.Equal(end, place[key]);
    }

    /// <summary>
    /// A half goes to the even neighbour: 1.5 and 2.5 both give 2, and 3.5 gives 4. Rounding halves
    /// up would pay 3 for 25 soldiers.
    /// </summary>
    [Theory]
    [InlineData(15, 2)]
    [InlineData(25, 2)]
    [InlineData(35, 4)]
    public void SoldiersArePaidATenthRoundedToEven(int soldiers, int pay)
    {
        Hebei.soldier = soldiers;
        Assert.Equal(pay, Hebei.soldierCost);
    }

    /// <summary>
    /// The rows sit on the class limits at 1500 and 7000. The workforce is bounded by the
    /// development levels, here by agriculture alone, and not by the population. People times
    /// loyalty is about ten billion, too large for an int, so the calculation has to be done in a
    /// wider type.
    /// </summary>
    [Theory]
    [InlineData(1499, 0)]
    [InlineData(1500, 1)]
    [InlineData(6999, 2)]
    [InlineData(7000, 3)]
    public void WealthGoesByTheWorkersEvenAmongAHundredMillionPeople(int work, int wealthClass)
    {
        (Hebei.man, Hebei.loyalty, Hebei.arg, Hebei.ind, Hebei.bus) = (99_999_999, 100, work, 0, 0);
        Assert.Equal((work, wealthClass), (Hebei.force, Hebei.richId));
    }

    [Fact]
    public void TheGovernorIsThreeQuartersOfTheAdministrationsHonesty()
    {
        Governor(1).p[1] = 90;
        Assert.Equal(90, Hebei.avgHonest);
        Appoint(1, Post.ProvincialOfficial, 1).p[1] = 10;
        Appoint(2, Post.Commoner, 1).p[1] = 40;
        // 90 × 0.75 + (10 + 40) / 2 × 0.25 = 73.75, cut to 73. The commoner counts towards the
        // average as well. Once the governor is stationed elsewhere, his share counts as zero and
        // 6.25 becomes 6.
        Assert.Equal(73, Hebei.avgHonest);
        Governor(1).placeId = 2;
        Assert.Equal((6, 2), (Hebei.avgHonest, Hebei.ministerCount));
    }

    /// <summary>
    /// Skill and morale are averages weighted by headcount. In the third row the total is capped at
    /// 99,999,999, yet the averages still come from the full numbers, whose products exceed an int.
    /// Removing all soldiers, or adding none to none, must give zeros and not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 200, 25, 50)]
    [InlineData(0, 30, 30, 0, 60)]
    [InlineData(60_000_000, 60_000_000, 99_999_999, 25, 50)]
    [InlineData(100, -100, 0, 0, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void TroopsMergeByTheirNumbers(int present, int joining, int soldiers, int skill, int morale)
    {
        Garrison(Hebei, present, 50, 40);
        Hebei.AddSoldier(joining, 0, 60);
        Assert.Equal((soldiers, skill, morale), GarrisonOf(Hebei));
    }

    [Fact]
    public void DevelopmentReplacesTheOldMissionsButNotTraining()
    {
        var (farmer, trainer) = (Appoint(1, Post.ProvincialOfficial, 1), Appoint(2, Post.ProvincialOfficial, 1));
        (Governor(1).missionId, trainer.missionId) = (Mission.Walls, Mission.Training);
        Assert.Equal(["", farmer.name + " +3", Governor(1).name + " +3"], Hebei.GetDevelopMinisterList(Mission.Agriculture));
        // Position 0 is the blank entry, meaning that nobody holds the mission. The governor, on
        // the walls, is found at position 2 of his list. The trainer is missing from the
        // development list because training is managed separately.
        Assert.Equal((2, 0, 2), (Hebei.GetDevelopMinisterIndex(4), Hebei.GetDevelopMinisterIndex(1), Hebei.GetTrainMinisterIndex()));

        Choose("developMinister1", farmer.name + " +3");
        Choose("developMinister6", farmer.name + " +2");
        // One official can't take two missions in the same order. Blanking the second choice lets
        // it through, and the governor loses his walls because he was not chosen again.
        Refused(() => Order("develop"), "hasMission", farmer.name);
        Choose("developMinister6", "");
        Outcome(Order("develop"), "politicOrder", "河北開發。");
        Assert.Equal((Mission.Agriculture, Mission.None, Mission.Training), (farmer.missionId, Governor(1).missionId, trainer.missionId));
    }

    /// <summary>
    /// These people are stationed in Hebei and still count in ministerCount, but the lists that
    /// offer officials must leave them out.
    /// </summary>
    [Theory]
    [InlineData(Post.Rebel)]
    [InlineData(Post.Dead)]
    [InlineData(Post.Prisoner)]
    [InlineData(Post.Commoner)]
    [InlineData(Post.Captive)]
    public void OnlyServingOfficialsAreOfferedOrSentOnMissions(int post)
    {
        var outcast = Appoint(1, post, 1);
        Assert.Equal(["", Governor(1).name], Hebei.GetFreeMinisterList());
        Assert.Equal(["", Governor(1).name], Hebei.GetTrainMinisterList());
        Assert.Equal(["", Governor(1).name + " +3"], Hebei.GetDevelopMinisterList(Mission.Agriculture));
        Assert.Equal(2, Hebei.ministerCount);

        (Hebei.money, Hebei.food) = (100, 100);
        Load("", "10", "");
        Type("soldierRecuitNo", "1");
        foreach (var dropdown in (string[])["transferMinister", "soldierRecuitMinister", "trainMinister"]) Choose(dropdown, outcast.name);
        Choose("transferPlace", Capital.name);
        Refused(() => Order("transfer"), "noAvailableMinister");
        Refused(() => Order("soldierRecuit"), "noAvailableMinister");
        Refused(() => Order("placeTrain"), "noAvailableMinister");
        Choose("developMinister1", outcast.name + " +3");
        // The development order is not expected to be refused; what matters is that the outcast
        // ends up without a mission.
        Order("develop");
        Assert.Equal(Mission.None, outcast.missionId);
    }

    /// <summary>
    /// Numbers are checked field by field, soldiers, money, then grain, and the first bad one
    /// decides: with money too large and grain negative the answer is exceedMax. After that come
    /// the stocks of 88 soldiers, 17 money and 229 food, and last the minister. A blank field is
    /// accepted as long as another is filled.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "mustBePositiveInt")]
    [InlineData("-5", "10", "", "mustBePositiveInt")]
    [InlineData("1", "", "99999999999", "exceedMax")]
    [InlineData("-1", "", "99999999999", "mustBePositiveInt")]
    [InlineData("", "99999999999", "-1", "exceedMax")]
    [InlineData("89", "18", "230", "notEnoughSoldier")]
    [InlineData("88", "18", "230", "notEnoughMoney")]
    [InlineData("88", "17", "230", "notEnoughFood")]
    [InlineData("88", "17", "229", "noAvailableMinister")]
    public void TransfersAreRefusedInOrder(string soldiers, string money, string grain, string refusal)
    {
        Load(soldiers, money, grain);
        Refused(() => Order("transfer"), refusal);
    }

    [Fact]
    public void NoSoldierLeavesTheCapitalDuringAParade()
    {
        Court.Action("parade");
        Choose("transferMinister", Holder(Post.Works).name);
        Choose("transferPlace", Capital.GetPlaceTransferList()[0]);
        Load("1", "100", "");
        Refused(() => Capital.Action("transfer", 0), "paradeCantTransferSoldier");
        // The same convoy without its soldier passes, so the parade holds back troops but not
        // money.
        Load("", "100", "");
        Assert.False(Capital.Action("transfer", 0).IsError);
    }

    [Fact]
    public void ATransferLeavesNowAndArrivesAtTheEndOfTheTurn()
    {
        Outcome(Send("88", "10", "200"), "politicOrder", $"{Governor(1).name}輸送88兵，10金，200糧到中央。");
        // The event carries the origin, the official, soldiers with their skill and morale, money,
        // food and the destination. The goods leave Hebei when the order is given: 17 - 10 = 7
        // money and 229 - 200 = 29 food.
        Assert.Equal(("transfer 1 181 88 43 43 10 200 0", 7, 29, (0, 0, 0)), (Queued, Hebei.money, Hebei.food, GarrisonOf(Hebei)));

        Resolve();
        Assert.Equal((10010, 10200, (188, 46, 46)), (Capital.money, Capital.food, GarrisonOf(Capital)));
        Assert.Equal($"河北{Governor(1).name}輸送88兵，10金，200糧到中央。", game.evt[0].ShowPrimeMsg().msg);
        Assert.Equal(Mission.None, Governor(1).missionId);
    }

    /// <summary>
    /// A robbed convoy adds three losses to its event. The rates fit 100 - soldiers × (30 + 40) /
    /// 100 - 4: 100 soldiers give 26, 20 give 82, and 200 give nothing. Money and grain lose the
    /// same amount, 260 each in the second row, and no loss exceeds what was sent: in the third row
    /// the 20 soldiers and 5 grain are lost whole while 180 money arrives.
    /// </summary>
    [Theory]
    [InlineData(20, 1000, 900, 0.69, "transfer 1 181 20 30 40 1000 900 0", 20, 1000, 900)]
    [InlineData(100, 1000, 900, 0.71, "transferThief 1 181 100 30 40 1000 900 0 26 260 260", 74, 740, 640)]
    [InlineData(20, 1000, 5, 0.71, "transferThief 1 181 20 30 40 1000 5 0 20 820 5", 0, 180, 0)]
    [InlineData(200, 1000, 0, 0.71, "transferThief 1 181 200 30 40 1000 0 0 0 0 0", 200, 1000, 0)]
    public void BanditsTakeNoMoreThanWasSent(
        int soldiers, int money, int grain, double draw, string convoy, int soldiersLeft, int moneyLeft, int grainLeft)
    {
        (Governor(1).p, Hebei.money, Hebei.food) = ([10, 50, 40, 50], 1000, 1000);
        Garrison(Hebei, 200, 30, 40);
        host.Script(draw);
        Send($"{soldiers}", $"{money}", $"{grain}");
        Assert.Equal(convoy, Queued);

        Resolve();
        Assert.Equal((100 + soldiersLeft, 10000 + moneyLeft, 10000 + grainLeft), (Capital.soldier, Capital.money, Capital.food));
    }

    [Fact]
    public void BanditsCanTakeTheWholeTreasuryButNoMore()
    {
        (Governor(1).p, Hebei.money) = ([10, 50, 0, 50], int.MaxValue);
        host.Script(0.71);
        Send("", $"{int.MaxValue}", "");
        Assert.Equal($"transferThief 1 181 0 43 43 {int.MaxValue} 0 0 0 {int.MaxValue} 0", Queued);

        Resolve();
        Assert.Equal(10000, Capital.money);
    }

    [Fact]
    public void SoldiersAloneNeitherMeetBanditsNorTouchTheStores()
    {
        // The stores start one above the general ceiling, so even a change of zero that applied
        // the limit would show. The governor's p[0] of 0 and a draw of 0.99 would otherwise invite
        // bandits, as 0.71 does against a p[0] of 10.
        var overCap = Raw.constant.general.generalMax + 1;
        (Governor(1).p[0], Hebei.money, Hebei.food) = (0, overCap, overCap);
        host.Script(0.99);
        Send("88", "", "");
        Assert.Equal(("transfer 1 181 88 43 43 0 0 0", overCap, overCap), (Queued, Hebei.money, Hebei.food));
    }

    [Fact]
    public void AConvoyTurnsBackFromALostProvince()
    {
        // The convoy carries 300 money to province 2 and loses 100. As that province now belongs
        // to another country, the remaining 200 return to Hebei, 17 + 200 = 217, and province 2
        // keeps its own 12.
        var robbed = Queue("transferThief", 1, 181, 0, 0, 0, 300, 0, 2, 0, 100, 0);
        game.place[2].countryId = 2;
        Resolve();
        Assert.Equal((217, 12), (Hebei.money, game.place[2].money));
        Assert.Equal($"河南被佔領了，{Governor(1).name}把物資運回河北時遇到山賊，流失了0兵，100金，0糧。", robbed.ShowPrimeMsg().msg);
    }

    /// <summary>
    /// Each recruit costs one money and one inhabitant. Loyalty drops further without a governor,
    /// by 12 against 10 for 150 recruits, and even 5 recruits cost one point.
    /// </summary>
    [Theory]
    [InlineData(150, true, -10)]
    [InlineData(150, false, -12)]
    [InlineData(5, true, -1)]
    public void RecruitingCostsMoneyPeopleAndLoyalty(int recruits, bool governed, int loyaltyChange)
    {
        var recruiter = Appoint(1, Post.ProvincialOfficial, 1);
        (Governor(1).placeId, Hebei.money, Hebei.soldier) = (governed ? 1 : 2, recruits, 0);
        Refused(() => Order("soldierRecuit"), "mustBePositiveInt");
        Type("soldierRecuitNo", "99999999999");
        Refused(() => Order("soldierRecuit"), "exceedMax");
        Type("soldierRecuitNo", $"{recruits + 1}");
        Refused(() => Order("soldierRecuit"), "soldierRecuitMaxExceed");
        Type("soldierRecuitNo", $"{recruits}");
        Refused(() => Order("soldierRecuit"), "noAvailableMinister");

        Choose("soldierRecuitMinister", recruiter.name);
        Outcome(Order("soldierRecuit"), "politicOrder", $"{recruiter.name}進行徵兵。民忠-{-loyaltyChange} 金-{recruits}");
        Assert.Equal((0, 747 - recruits, Mission.Recruiting), (Hebei.money, Hebei.man, recruiter.missionId));
        Resolve();
        // The recruits arrive when the event resolves, with no skill and with morale equal to the
        // province's loyalty after the order.
        Assert.Equal(((recruits, 0, 43 + loyaltyChange), Mission.None), (GarrisonOf(Hebei), recruiter.missionId));
    }

    [Fact]
    public void DischargedSoldiersGoHomeAndLeaveNobodyToTrain()
    {
        Refused(() => Order("soldierFire"), "mustBePositiveInt");
        // One more than an int can hold, so it must be refused as too large before it is compared
        // with the garrison.
        Type("soldierFireNo", "2147483648");
        Refused(() => Order("soldierFire"), "exceedMax");
        Type("soldierFireNo", "89");
        Refused(() => Order("soldierFire"), "notEnoughSoldier");
        Type("soldierFireNo", "88");
        Outcome(Order("soldierFire"), "soldierFire", "解僱了88士兵。");
        Assert.Equal((835, (0, 0, 0)), (Hebei.man, GarrisonOf(Hebei)));

        // The official is checked before the garrison, so the lack of soldiers shows only after
        // someone has been chosen.
        Refused(() => Order("placeTrain"), "noAvailableMinister");
        Choose("trainMinister", Governor(1).name);
        Refused(() => Order("placeTrain"), "notEnoughSoldier");
    }

    [Fact]
    public void TrainingAndScoutingToggle()
    {
        Choose("trainMinister", Governor(1).name);
        Order("placeTrain");
        Assert.Equal(Governor(1).name, Hebei.trainMinister);
        // Repeating the order with the same official chosen cancels the training, and "X" stands
        // for no trainer.
        Order("placeTrain");
        Assert.Equal("X", Hebei.trainMinister);

        Assert.True(Japanese.Action("ministerScoutList", 0).IsError);
        Japanese.Action("scout", Appoint(1, Post.CourtOfficial).id);
        Japanese.EndMonthEnemy();
        Assert.Equal(PlaceStatus.Scouted, Japanese.statusId);
        // While a scout is at work, asking for the list of scouts calls off the mission instead.
        // As with sending the scout, the province's status follows at its next season end.
        Outcome(Japanese.Action("ministerScoutList", 0), "politicOrder", "取消對日本進行偵察。");
        Japanese.EndMonthEnemy();
        Assert.Equal(PlaceStatus.Normal, Japanese.statusId);
    }
}
