/*
 * Covers the orders of the court: Court.Action takes an order by name, checks it, and answers with
 * a refusal or a report. What the player would have typed or chosen is set first with Type and
 * Choose. Grain, tax rates and the choice of a concubine take effect at once. Other orders give an
 * official a mission and queue an event, which Resolve settles at the end of the turn, and some of
 * those act only when TriggerEvent shows them. The accounts are worked out from the state of the
 * game each time they are read.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class CourtTests : RealmTest
{
    Minister General => Holder(Post.GrandGeneral);

    [Theory]
    [InlineData("primeTax", Post.PrimeMinister)]
    [InlineData("parade", Post.GrandGeneral)]
    [InlineData("attack", Post.GrandGeneral)]
    [InlineData("centralTrain", Post.GrandGeneral)]
    [InlineData("examIA", Post.Personnel)]
    [InlineData("examMil", Post.Personnel)]
    [InlineData("foodBuy", Post.Revenue)]
    [InlineData("foodSell", Post.Revenue)]
    [InlineData("worship", Post.Rites)]
    [InlineData("rumor", Post.War)]
    [InlineData("destroy", Post.War)]
    [InlineData("pardon", Post.Justice)]
    [InlineData("concubineChoose", Post.Steward)]
    public void AnOrderNeedsItsOfficeFilledAndFreeBeforeAnythingElse(string order, int office)
    {
        // With the target chosen, the plots lack nothing else. With no money, the orders that cost
        // some would fail on it, so the refusals show that the office is checked first.
        Choose("planPlace", Japanese.name);
        Capital.money = 0;
        Holder(office).missionId = Mission.Transfer;
        Refused(() => Court.Action(order), "hasMission", Raw.ministerJob[office].job);
        Vacate(office);
        // The vacancy is reported even though the former holder still has a mission. The Grand
        // General has a refusal of his own.
        Refused(() => Court.Action(order), office == Post.GrandGeneral ? "noGeneral" : "noAvailableMinister");
    }

    [Fact]
    public void AnOfficeBelongsToItsFirstHolderFromTheMomentHeIsAppointed()
    {
        Assert.Equal(201, Court.primeId);
        // Official 201 keeps the post as well, but 7 stands before him in the list and is found
        // first.
        Appoint(7, Post.PrimeMinister);
        Assert.Equal(7, Court.primeId);
        Vacate(Post.Rites);
        // A vacant office reads as -1 and an empty mission, so neither value needs a check for the
        // holder before it is read.
        Assert.Equal((-1, ""), (Court.politeId, Court.politeMission));
    }

    [Fact]
    public void TheAccountsAddUpWithEveryonesShare()
    {
        // Provinces 1 to 10 without Hebei, which yields nothing once it is at war. The sum is
        // taken before its status changes.
        var gross = game.place[1..11].Sum(province => province.centralGain) - Hebei.centralGain;
        Hebei.statusId = PlaceStatus.AtWar;
        Vacate(Post.PrimeMinister);
        Assert.Equal((gross, gross), (Court.taxIncome, Court.income));

        // At honesty 60 the prime minister lets 278 of 348 through, which is 80 percent rounded
        // down. With the post vacant, above, the full sum arrived.
        Appoint(201, Post.PrimeMinister).p[1] = 60;
        game.country[1].pactId = game.country[3].pactId = Pact.Protected;
        game.country[4].pactId = game.country[5].pactId = Pact.Protector;
        Complete("countryTribute");
        Wed(1, Rank.Empress);
        Assert.Equal((348, 278, 165, 22), (gross, Court.taxIncome, Court.protectIncome, Court.protectCost));
        // The last term is the protection cost asserted above. The sum, 107, is what the balance
        // subtracts next.
        Assert.Equal(65 + 10 + 10 + 22, Court.cost);
        Assert.Equal(278 + 165 + Court.tradeIncome - 107, Court.balance);
    }

    [Fact]
    public void OnlyOurOwnUnfinishedWarsCost()
    {
        // Of the three armies, the first belongs to a war that has ended and the third to another
        // country. Only the 300 soldiers of the second cost, at one coin each.
        game.war.Add(new War(game, 0, 700, 50, 50, 12) { progressId = WarProgress.Ended });
        game.war.Add(new War(game, 0, 300, 50, 50, 15));
        game.war.Add(new War(game, 6, 900, 50, 50, 7));
        Assert.Equal(300, Court.warCost);
    }

    [Fact]
    public void TheAccountsStopAtTheLargestNumberInsteadOfWrapping()
    {
        // 22 armies of 99,999,999 make 2,199,999,978, just past the largest int of 2,147,483,647.
        // With 21 the sum would still fit.
        for (var army = 0; army < 22; army++) game.war.Add(new War(game, 0, 99_999_999, 50, 50, 12));
        Assert.Equal((int.MaxValue, int.MaxValue), (Court.warCost, Court.cost));
        // A wrapped cost would turn negative and make the balance look rich.
        Assert.True(Court.balance < 0);
    }

    /// <summary>
    /// The prices are in grain per coin, so a lower one is worse for buying and a higher one worse
    /// for selling. An honest official stays one beside the rate of 50, while honesty 0 moves them
    /// to 25 and 77. At rate 0 both are 1, so a trade does not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 49, 51)]
    [InlineData(50, 0, 25, 77)]
    [InlineData(0, 0, 1, 1)]
    public void CorruptionWidensTheGrainPrices(int rate, int honesty, int buy, int sell)
    {
        (Court.foodRate, Holder(Post.Revenue).p[1]) = (rate, honesty);
        Assert.Equal((buy, sell), (Court.foodBuyPrice, Court.foodSellPrice));
    }

    /// <summary>
    /// With an honest official, 100 grain at 49 per coin costs 2 coins, and 10000 grain at 51 per
    /// coin brings 196, the fractions being dropped. An amount of zero is accepted.
    /// </summary>
    [Theory]
    [InlineData("foodBuy", "100", "金-2 糧食+100", 9998, 10100)]
    [InlineData("foodBuy", "0", "金0 糧食+0", 10000, 10000)]
    [InlineData("foodSell", "10000", "金+196 糧食-10000", 10196, 0)]
    public void GrainIsTraded(string order, string amount, string text, int money, int food)
    {
        Holder(Post.Revenue).p[1] = 100;
        Type("foodAmount", amount);
        // A sale is reported under "foodBuy" as well, and leaves the same mission text as a
        // purchase.
        Outcome(Court.Action(order), "foodBuy", text);
        Assert.Equal((money, food, "買糧"), (Capital.money, Capital.food, Court.manMission));
    }

    /// <summary>
    /// A number too large for an int is still told apart by its sign: 2147483648 exceeds the
    /// maximum and -2147483649 is not positive. A leading plus is not accepted as part of a number.
    /// For a sale the stock of 10000 is the limit, so 10001 is one too many.
    /// </summary>
    [Theory]
    [InlineData("foodBuy", "", "mustBePositiveInt")]
    [InlineData("foodBuy", "-", "mustBePositiveInt")]
    [InlineData("foodBuy", "2147483648", "exceedMax")]
    [InlineData("foodBuy", "-2147483649", "mustBePositiveInt")]
    [InlineData("foodBuy", "+2147483648", "mustBePositiveInt")]
    [InlineData("foodBuy", "2147483647", "exceedMax")]
    [InlineData("foodSell", "-1", "mustBePositiveInt")]
    [InlineData("foodSell", "10001", "exceedMax")]
    [InlineData("foodSell", "99999999999", "exceedMax")]
    public void BadGrainAmountsAreRefused(string order, string amount, string refusal)
    {
        Type("foodAmount", amount);
        Refused(() => Court.Action(order), refusal);
    }

    /// <summary>
    /// The tax is judged before the transfer, which is why 101 beside an empty text exceeds the
    /// maximum and -1 beside 101 is not positive. 4294967316 is 20 more than 2 to the power of 32,
    /// so an unchecked conversion would accept it as 20.
    /// </summary>
    [Theory]
    [InlineData("101", "", "exceedMax")]
    [InlineData("-1", "101", "mustBePositiveInt")]
    [InlineData("20", "", "mustBePositiveInt")]
    [InlineData("20", "101", "exceedMax")]
    [InlineData("1e2", "20", "mustBePositiveInt")]
    [InlineData("99999999999", "-1", "exceedMax")]
    [InlineData("20", "4294967316", "exceedMax")]
    [InlineData("20", "4294967316.0", "mustBePositiveInt")]
    public void BothTaxRatesAreSetOrNeither(string tax, string transfer, string refusal)
    {
        Type("taxRate", tax, "select");
        Type("transferRate", transfer, "select");
        Refused(() => Court.Action("setTaxRate"), refusal);

        // The two ends of the range, 100 and 0, are both valid.
        Type("taxRate", "100", "select");
        Type("transferRate", "0", "select");
        Outcome(Court.Action("setTaxRate"), "setTaxRate", "稅率調整");
        Assert.Equal((100, 0), (game.Realm.taxRate, Court.transferRate));
    }

    [Fact]
    public void ATaxAndAPardonTakeEffectAtTheEndOfTheTurn()
    {
        // Taken before the order, because the event carries the amount worked out when the order
        // was given. The money itself does not move until Resolve.
        var tax = Court.taxIncome;
        Holder(Post.Justice).p[0] = 55;
        Outcome(Court.Action("primeTax"), "politicOrder", "下季將進行徵稅。");
        Court.Action("pardon");
        Assert.Equal(($"tax {tax}; pardon 10", 10000), (Queued, Capital.money));

        Resolve();
        Assert.Equal((10000 + tax, 39, 50, 754), (Capital.money, Hebei.loyalty, Hebei.pol, Hebei.man));
        // Both officials are free again as soon as the turn is settled, unlike those of the
        // ceremonies below.
        Assert.DoesNotContain(game.minister, official => official.missionId != Mission.None);
    }

    [Fact]
    public void CeremoniesArePaidAtOnceAndFreeTheirOfficialsWhenShown()
    {
        (Capital.soldier, Capital.money, Japan.planChance, Hebei.disasterChance) = (99, 199, 10, 10);
        // Money is checked before soldiers: both are one short here, and the refusal names the
        // money.
        Refused(() => Court.Action("parade"), "notEnoughMoney");
        Capital.money = 250;
        Refused(() => Court.Action("parade"), "notEnoughSoldier");
        Capital.soldier = 100;
        Outcome(Court.Action("parade"), "politicOrder", "下季將進行閱兵。金-200 ");
        // The parade takes 200 of the 250 coins and the worship the remaining 50, both when
        // ordered.
        Court.Action("worship");
        Resolve();
        Assert.Equal((0, "閱兵", "祭祀"), (Capital.money, Court.generalMission, Court.politeMission));

        // Resolve leaves the officials busy and the effects pending. Showing the events raises
        // morale, lowers the two chances from 10 to 6 and ends both missions.
        game.evt.ForEach(ceremony => ceremony.TriggerEvent());
        Assert.Equal((55, 6, 6), (Capital.morale, Japan.planChance, Hebei.disasterChance));
        Assert.Equal(("無", "無"), (Court.generalMission, Court.politeMission));
    }

    /// <summary>
    /// An examination for civil officials refuses a candidate whose fight exceeds his wisdom, the
    /// military one the reverse, and equal values suit both. Abilities adding up to 239 pass here
    /// and 240 do not. His honesty may lie 21 away from the examiner's in either direction, so 39
    /// suits an examiner of 60 but not one of 61.
    /// </summary>
    [Theory]
    [InlineData("examIA", 50, 50, 50, 50, 50, true)]
    [InlineData("examMil", 50, 50, 50, 50, 50, true)]
    [InlineData("examIA", 40, 50, 41, 20, 50, false)]
    [InlineData("examMil", 41, 50, 40, 20, 50, false)]
    [InlineData("examIA", 89, 50, 50, 50, 50, true)]
    [InlineData("examIA", 90, 50, 50, 50, 50, false)]
    [InlineData("examIA", 89, 50, 50, 51, 50, false)]
    [InlineData("examIA", 50, 39, 50, 50, 60, true)]
    [InlineData("examIA", 50, 39, 50, 50, 61, false)]
    [InlineData("examIA", 50, 61, 50, 50, 40, true)]
    [InlineData("examIA", 50, 61, 50, 50, 39, false)]
    public void AnExaminationFindsOnlyThoseWhoSuitEmperorAndExaminer(
        string exam, int wisdom, int honesty, int fight, int spirit, int examinersHonesty, bool found)
    {
        // Everyone else who might be found gets abilities too high to pass, so official 5 is the
        // only possible result.
        foreach (var official in game.minister.Where(official => !official.HasAppeared)) official.p = [98, 98, 98, 98];
        (King.p[3], Holder(Post.Personnel).p[1], game.minister[5].p) = (500, examinersHonesty, [wisdom, honesty, fight, spirit]);
        Assert.Equal((!found, found ? $"{exam} 5" : ""), (Court.Action(exam).IsError, Queued));
    }

    [Fact]
    public void TheGraduateIsNeverALegendNorTheLastCandidateAndJoinsWhenShown()
    {
        King.p[3] = 1000;
        game.minister[300].p[0] = 99;
        // A draw just below 1 reaches for the end of the candidates, yet 299 is taken and not 300,
        // although 300 was made a strong one.
        host.Script(0.9999);
        Court.Action("examIA");
        Resolve();
        // The settled examination only names him. He joins the court, and the examiner is freed,
        // when the event is shown.
        Assert.Equal(Post.NotAppeared, game.minister[299].jobId);

        Assert.Equal($"{game.minister[299].name}及第中舉。", game.evt[0].TriggerEvent().msg);
        Assert.Equal((Post.CourtOfficial, Mission.None), (game.minister[299].jobId, Holder(Post.Personnel).missionId));
        Assert.Equal([299], host.MetMinisters);
    }

    [Theory]
    [InlineData(10, Rank.Maid)]
    [InlineData(80, Rank.MaleFavourite)]
    public void TheStewardFindsAConsortLikeHimself(int id, int rank)
    {
        var consort = game.concubine[id];
        (Holder(Post.Steward).p[1], consort.p, consort.husbandId) = (80, [50, 74, 50, 56], -1);
        // Honesty 74 is six below the steward's 80 and fails, while 75 passes. The second set then
        // fails on its last value alone, as 56 in its place is accepted below.
        Refused(() => Court.Action("concubineChoose"), "noPerson");
        consort.p = [50, 75, 50, 57];
        Refused(() => Court.Action("concubineChoose"), "noPerson");

        consort.p[3] = 56;
        Outcome(Court.Action("concubineChoose"), "concubineChoose", $"{consort.name}中選。金-50 行動-3 ");
        // The emperor is entered as husband by his relatedChildId, and the rank depends on the
        // person chosen: a maid for 10, a male favourite for 80.
        Assert.Equal((rank, King.relatedChildId, Message("goalAchieved")), (consort.jobId, consort.husbandId, consort.goal));
    }

    [Fact]
    public void TrainingTogglesAndEndsAtTheGeneralsOwnLevel()
    {
        (General.p[2], General.p[3]) = (60, 40);
        Garrison(Capital, 0, 0, 0);
        Refused(() => Court.Action("centralTrain"), "notEnoughSoldier");
        // The capital still has no soldiers, so cancelling must come before the check for them, or
        // a training order could not be withdrawn.
        General.missionId = Mission.Training;
        Outcome(Court.Action("centralTrain"), "politicOrder", "取消訓練");

        Garrison(Capital, 100, 55, 45);
        Court.Action("centralTrain");
        General.EndMonth();
        // Skill rises by 3 and then by only 2, as it stops at the general's 60. Morale of 45 is
        // already above his 40 and is left alone, not lowered. The mission ends once neither can
        // rise.
        Assert.Equal((58, 45, Mission.Training), (Capital.skill, Capital.morale, General.missionId));
        General.EndMonth();
        Assert.Equal((60, 45, Mission.None), (Capital.skill, Capital.morale, General.missionId));
    }

    /// <summary>
    /// The ability is the chance in percent: a rumour goes by wisdom, so at 80 a draw of 0.79
    /// succeeds and 0.81 fails, and destruction goes by fight, so at 30 the line runs between 0.29
    /// and 0.31. Success takes 5 from morale or from the walls, and failure leaves both as they
    /// were.
    /// </summary>
    [Theory]
    [InlineData("rumor", 0.79, "rumor 12", 42, 61)]
    [InlineData("rumor", 0.81, "rumorFail 12", 47, 61)]
    [InlineData("destroy", 0.29, "destroy 12", 47, 56)]
    [InlineData("destroy", 0.31, "destroyFail 12", 47, 61)]
    public void PlotsRestOnTheWarMinistersWisdomOrFight(string plot, double draw, string outcome, int morale, int walls)
    {
        Holder(Post.War).p = [80, 50, 30, 50];
        Refused(() => Court.Action(plot), "noAvailablePlace");
        Choose("planPlace", Japanese.name);
        host.Script(draw);
        Outcome(Court.Action(plot), "politicOrder", Message(plot + "Msg", "日本"));
        Assert.EndsWith("日本", Court.soldierMission, StringComparison.Ordinal);

        Resolve();
        // The outcome is read as a report, and the minister is free whether the plot succeeded or
        // not.
        Assert.Equal((outcome, morale, walls, "無"), (Describe(EventStatus.Report), Japanese.morale, Japanese.def, Court.soldierMission));
    }

    [Fact]
    public void AnAttackBreaksThePactAndRecallsTheScout()
    {
        Refused(() => Court.Action("attack"), "noAvailablePlace");
        Choose("attackPlace", Japanese.name);
        // The negative number is 100 beyond 2 to the power of 32, as is the positive one below.
        // Cut to 32 bits, the latter would pass for 100, an army that the capital really has.
        foreach (var soldiers in new[] { "", "0", "-5", "-4294967396", "100.0" })
        {
            Type("soldierAttackNo", soldiers);
            Refused(() => Court.Action("attack"), "mustBePositiveInt");
        }
        Type("soldierAttackNo", "4294967396");
        Refused(() => Court.Action("attack"), "exceedMax");
        Type("soldierAttackNo", "101");
        Refused(() => Court.Action("attack"), "notEnoughSoldier");

        Type("soldierAttackNo", "100");
        Japan.pactId = Pact.NonAggression;
        // A scout is sent first so that there is one to recall when the attack begins.
        Japanese.Action("scout", Appoint(1, Post.CourtOfficial).id);
        Outcome(Court.Action("attack"), "politicOrder", "向日本發動進攻。");
        var war = Assert.Single(game.war);
        // The army takes over the skill and morale of the capital's garrison. As all 100 soldiers
        // leave, the garrison is set to zero throughout.
        Assert.Equal((100, 50, 50, WarProgress.NewAttack), (war.attackSoldier, war.attackSkill, war.attackMorale, war.progressId));
        Assert.Equal((0, 0, 0), GarrisonOf(Capital));
        Assert.Equal((Pact.War, 70, false, Mission.War), (Japan.pactId, game.country[1].relation, Japanese.scouting, General.missionId));
        // The list opens with an empty choice, and Japan is missing from it now that it is under
        // attack.
        Assert.Equal(["", "高麗", "奚", "東突厥", "回紇", "吐谷渾", "南詔"], Court.GetAttackPlaceList());
        Assert.Equal(20, Court.GetPlanPlaceList().Count);
    }
}
