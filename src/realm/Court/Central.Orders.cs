/*
 * Carries out the orders given at court, from taxes and examinations to war and the grain trade.
 * Action picks a handler by key, and most handlers receive the minister whose office does the
 * work. Each handler reads its input and makes its own checks before it changes anything, so a
 * refusal from them leaves the game as it was. Where a minister is employed, his missionId then
 * marks him as occupied. Some effects happen at once, while others are queued as events whose
 * values are already fixed.
 */
namespace Vermilion.Realm;

public sealed partial class Central
{
    /// <summary>
    /// The least that the capital must hold for a parade; exactly 100 is enough.
    /// </summary>
    const int SoldiersForParade = 100;

    /// <summary>The steward only finds consorts whose honesty is this close to his own.</summary>
    const int StewardsTaste = 5;

    /// <summary>
    /// The examinations and plots pass their key on, because it also names the event they queue, so
    /// renaming a key here means renaming that event too.
    /// </summary>
    public Result Action(string _action) => _action switch
    {
        "primeTax" => Entrust(Post.PrimeMinister, LevyTax),
        "parade" => Entrust(Post.GrandGeneral, HoldParade),
        "attack" => Entrust(Post.GrandGeneral, Attack),
        "centralTrain" => ToggleTraining(),
        "examIA" => Entrust(Post.Personnel, examiner => Examine(examiner, _action, Ability.Wisdom, over: Ability.Fight)),
        "examMil" => Entrust(Post.Personnel, examiner => Examine(examiner, _action, Ability.Fight, over: Ability.Wisdom)),
        "foodBuy" => Entrust(Post.Revenue, BuyGrain),
        "foodSell" => Entrust(Post.Revenue, SellGrain),
        "worship" => Entrust(Post.Rites, Worship),
        "rumor" => Plot(_action, Mission.Rumour, Ability.Wisdom),
        "destroy" => Plot(_action, Mission.Sabotage, Ability.Fight),
        "pardon" => Entrust(Post.Justice, Pardon),
        "concubineChoose" => Entrust(Post.Steward, SelectConsort),
        "setTaxRate" => SetTaxRates(),
        _ => Result.UnknownOrder,
    };

    /// <summary>Sends the grand general against a foreign province with part of the capital's army.</summary>
    internal Result March(Place target, int soldiers)
    {
        // The garrison's skill and morale are copied into the war, and its soldiers are then
        // deducted below. Nothing here compares the number with the garrison, so the caller must
        // do that first, as Attack does.
        game.war.Add(new War(game, Country.RealmId, soldiers, Capital.skill, Capital.morale, target.id));
        game.Staff.HolderOf(Post.GrandGeneral)?.missionId = Mission.War;
        Capital.ChangeValue("soldier", -soldiers);
        // The pact changes for the whole state that owns the province, but only the province
        // itself gets the AtWar status.
        target.Owner.pactId = Pact.War;
        target.statusId = PlaceStatus.AtWar;
        target.CheckScoutInWar();
        return Decree("attackMsg", target.name);
    }

    /// <summary>
    /// Queues the income as it stands now, already less the prime minister's share, so later
    /// changes in the provinces don't alter the sum.
    /// </summary>
    Result LevyTax(Minister primeMinister) => Schedule(primeMinister, Mission.Tax, "tax", taxIncome);

    /// <summary>The wiser the judge, the less public order it costs.</summary>
    Result Pardon(Minister judge) => Schedule(judge, Mission.Pardon, "pardon", Arithmetic.Nearest(15 - 0.1 * judge.wisdom));

    /// <summary>
    /// A candidate whose two abilities are equal passes the comparison in either examination. The
    /// one found is drawn now, and only his id waits in the event.
    /// </summary>
    Result Examine(Minister examiner, string key, int favoured, int over)
    {
        var candidates = game.minister.FindAll(one => !one.HasAppeared && one.p[favoured] >= one.p[over] && CanBeFound(one, examiner));
        return candidates.Count == 0 ? Refuse("noPerson") : Schedule(examiner, Mission.Examination, key, game.Pick(candidates).id);
    }

    /// <summary>The emperor's charm must draw him, the examiner must be his match, and honest men and crooks avoid each other.</summary>
    bool CanBeFound(Minister candidate, Minister examiner) =>
        !candidate.IsLegendary
        && candidate.p[candidate.highPId] <= game.king.pRevised(Ability.LoyalSpirit)
        && candidate.p[candidate.highPId2] <= examiner.pRevised(candidate.highPId2)
        && (candidate.p[Ability.Honesty], examiner.p[Ability.Honesty]) is not (( < 40, > 60) or ( > 60, < 40));

    /// <summary>
    /// The same key finds the event to queue and the name shown in the decree, so it must exist in
    /// raw.evt.
    /// </summary>
    Result Schedule(Minister holder, int mission, string eventKey, int value)
    {
        game.Queue(eventKey, value);
        holder.missionId = mission;
        return Decree("executeActionMsg", raw.evt[eventKey].name);
    }

    Result HoldParade(Minister general)
    {
        // Stage pays at once, so the means are checked before it is reached.
        if (Unaffordable("parade") is { } refusal) return refusal;
        return Capital.soldier < SoldiersForParade ? Refuse("notEnoughSoldier") : Stage(general, Mission.Parade, "parade");
    }

    /// <summary>
    /// Stage runs only when Unaffordable returns null, meaning there is no refusal.
    /// </summary>
    Result Worship(Minister celebrant) => Unaffordable("worship") ?? Stage(celebrant, Mission.Worship, "worship", 0);

    /// <summary>Schedules a ceremony, which is paid for at once.</summary>
    Result Stage(Minister holder, int mission, string key, params int[] values)
    {
        game.Queue(key, values);
        holder.missionId = mission;
        return Outcome("politicOrder", game.Message("executeActionMsg", raw.action[key].name) + game.TriggerActions(key, -1, -1));
    }

    Result SelectConsort(Minister steward)
    {
        if (Unaffordable("concubineChoose") is { } refusal) return refusal;

        // With a tolerance of 5, a steward of honesty 60 finds consorts from 55 to 65, both ends
        // included.
        var candidates = game.concubine.FindAll(one =>
            !one.HasAppeared
            && !one.IsLegendary
            && one.p[Ability.LoyalSpirit] <= game.king.pRevised(Ability.LoyalSpirit)
            && Math.Abs(one.p[Ability.Honesty] - steward.p[Ability.Honesty]) <= StewardsTaste);
        if (candidates.Count == 0) return Refuse("noPerson");

        steward.missionId = Mission.ConsortSelection;
        var chosen = game.Pick(candidates);
        // The argument reads jobId before EnterPalace runs, so the rank given depends on the one
        // held until now.
        chosen.EnterPalace(chosen.jobId == Rank.FavouriteNotAppeared ? Rank.MaleFavourite : Rank.Maid);
        return Perform("concubineChoose", -1, chosen.name);
    }

    /// <summary>
    /// The order of the arms matters: a drill can be called off even when no soldiers are left. A
    /// vacant office matches neither of the first two and goes on to Entrust.
    /// </summary>
    Result ToggleTraining() => game.Staff.HolderOf(Post.GrandGeneral) switch
    {
        { missionId: Mission.Training } general => general.StopTraining(),
        not null when Capital.soldier == 0 => Refuse("notEnoughSoldier"),
        _ => Entrust(Post.GrandGeneral, general => general.StartTraining()),
    };

    /// <summary>The outcome is drawn now; the end of the turn only reveals it.</summary>
    Result Plot(string key, int mission, int ability)
    {
        if (ChosenPlace("planPlace") is not { } target) return Refuse("noAvailablePlace");

        return Entrust(Post.War, plotter =>
        {
            plotter.Assign(mission, target.id);
            // The revised ability is a percentage: 70 succeeds in about 70 of 100 tries, 0 never
            // does, and 100 or more always does.
            var succeeds = game.NewDice().NextDouble() < plotter.pRevised(ability) * 0.01;
            game.Queue(succeeds ? key : key + "Fail", target.id);
            return Decree(key + "Msg", target.name);
        });
    }

    Result Attack(Minister general)
    {
        if (ChosenPlace("attackPlace") is not { } target) return Refuse("noAvailablePlace");
        // The pattern turns away a missing number as well as zero and negative ones.
        if (TypedNumber("soldierAttackNo") is not (> 0 and var soldiers)) return RefuseNumber("soldierAttackNo");
        if (soldiers > Capital.soldier) return Refuse("notEnoughSoldier");

        // The treaty must be cancelled before March, which overwrites the state's pactId.
        if (target.Owner.HasTreaty) game.TriggerActions("cancelPact", target.countryId, -1);
        return March(target, soldiers);
    }

    Result BuyGrain(Minister trader)
    {
        if (TypedNumber("foodAmount") is not (>= 0 and var grain)) return RefuseNumber("foodAmount");

        // Whole-number division rounds the price down. At a foodRate of 50 under a minister of
        // honesty 60, foodBuyPrice is 49 - 10 = 39, so 400 grain cost 10.
        var price = grain / foodBuyPrice;
        if (Capital.money < price) return Refuse("exceedMax");

        Trade(trader, -price, grain);
        return Announce("foodBuy", (-price).Text(), "+" + grain.Text());
    }

    Result SellGrain(Minister trader)
    {
        if (TypedNumber("foodAmount") is not (>= 0 and var grain)) return RefuseNumber("foodAmount");
        if (Capital.food < grain) return Refuse("exceedMax");

        // Selling takes more grain for each unit of money than buying yields. In the same case
        // foodSellPrice is 51 + 10 = 61, so 400 grain bring in 6.
        var proceeds = grain / foodSellPrice;
        Trade(trader, proceeds, -grain);
        return Announce("foodBuy", "+" + proceeds.Text(), (-grain).Text());
    }

    /// <summary>
    /// Both amounts are signed changes to the capital's stores, so a purchase passes negative money
    /// and a sale negative grain.
    /// </summary>
    void Trade(Minister trader, int money, int grain)
    {
        Capital.ChangeValue("money", money);
        Capital.ChangeValue("food", grain);
        trader.missionId = Mission.GrainTrade;
    }

    Result SetTaxRates()
    {
        // Both rates must lie between 0 and pMax, and neither is stored until both have passed, so
        // a bad transfer rate leaves the tax rate unchanged too.
        if (TypedNumber("taxRate", "select") is not (>= 0 and var tax)) return RefuseNumber("taxRate", "select");
        if (tax > constant.general.pMax) return Refuse("exceedMax");
        if (TypedNumber("transferRate", "select") is not (>= 0 and var transfer)) return RefuseNumber("transferRate", "select");
        if (transfer > constant.general.pMax) return Refuse("exceedMax");

        transferRate = transfer;
        game.Realm.taxRate = tax;
        return Outcome("setTaxRate", raw.action["setTaxRate"].name);
    }
}
