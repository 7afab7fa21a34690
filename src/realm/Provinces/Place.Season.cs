/*
 * Runs a season for one of the realm's provinces: income, growth, upkeep, missions, then the
 * dangers. EndMonth sets the order, and the steps share one dice and the province's own levels.
 * Risings, disorder and disasters are queued as events that carry the province's id. A rising ends
 * the season early, so the later checks are skipped.
 */
namespace Vermilion.Realm;

public sealed partial class Place
{
    const int LoyaltyForTribute = 80;
    const double ChanceOfTribute = 0.25;

    /// <summary>What each development mission raises, from <see cref="Mission.Agriculture"/> on.</summary>
    static readonly string[] Sectors = ["arg", "ind", "bus", "def", "flo", "pol"];

    /// <summary>The season of one of the realm's provinces.</summary>
    public void EndMonth()
    {
        if (AtWar)
        {
            // A besieged province only feeds its soldiers: no tax, pay, growth or mission work.
            FeedGarrison();
            return;
        }

        var dice = game.NewDice();
        // Income comes before upkeep, so this season's tax can pay the garrison. Tax and harvest
        // are worked out before population and loyalty change.
        ChangeValue("money", tax - centralGain);
        ChangeValue("food", foodIncome - man);
        ChangeValue("man", manGrowth);
        DriftLoyalty(dice);
        ChangeValue("disasterChance", 1);
        PayGarrison();
        FeedGarrison();
        WorkMissions();
        // At most one rising a season: when an official rebels, the people are not tested.
        if (OfficialRebels(dice) || PeopleRise(dice)) return;

        RiskDisorder(dice);
        FaceSeason(dice);
        ReportEmptyStores();
    }

    internal void PayGarrison() => Supply("money", money, need: soldierCost);

    internal void FeedGarrison() => Supply("food", food, need: soldier);

    /// <summary>Raises skill towards the trainer's fight and morale towards his loyal spirit, and frees him once both are there.</summary>
    internal void Drill(Minister trainer)
    {
        var gain = trainer.GetMissionEffect(Mission.Training);
        // With gain 3 and a trainer's fight of 70, skill 66 becomes 69, 68 stops at 70, and 80
        // stays 80.
        if (skill + gain < trainer.fight) ChangeValue("skill", gain);
        else skill = Math.Max(skill, trainer.fight);
        if (morale + gain < trainer.yiqi) ChangeValue("morale", gain);
        else morale = Math.Max(morale, trainer.yiqi);
        if (skill >= trainer.fight && morale >= trainer.yiqi) trainer.missionId = Mission.None;
    }

    /// <summary>Soldiers who go short take what there is, and lose heart.</summary>
    void Supply(string store, int stock, int need)
    {
        if (stock < need) ChangeValue("morale", constant.place.moraleMinus);
        ChangeValue(store, -need);
    }

    void DriftLoyalty(IDice dice)
    {
        var drift = loyaltyGrowth;
        // A drift of -20 gives a 20 percent chance of losing one point.
        if (drift != 0 && dice.NextDouble() < Math.Abs(drift) * 0.01) ChangeValue("loyalty", Math.Sign(drift));
    }

    void WorkMissions()
    {
        foreach (var official in Stationed)
        {
            if (official.missionId == Mission.Training) Drill(official);
            else if (official.missionId is >= Mission.Agriculture and <= Mission.PublicOrder) WorkSector(official);
        }
    }

    void WorkSector(Minister official)
    {
        // Sectors must keep the order of the mission numbers, as the offset from Agriculture picks
        // the entry.
        var sector = Sectors[official.missionId - Mission.Agriculture];
        if (Change(sector, official.missionEffect) == CeilingOf(sector)) official.missionId = Mission.None;
    }

    /// <summary>The least loyal official may rise, unless the minister of justice overawes him.</summary>
    bool OfficialRebels(IDice dice)
    {
        // Both draws must succeed. With the minister's fight at 60 and the least loyalty at half
        // the alert level, the odds are 0.4 × 0.5, or 20 percent.
        var rebels = dice.NextDouble() > game.Staff.AbilityOf(Post.Justice, Ability.Fight) * 0.01
            && dice.NextDouble() > (float)minLoyalty / constant.place.ministerLoyaltyAlert;
        if (rebels) game.Queue("rebell", id, minLoyaltyMinisterId);
        return rebels;
    }

    /// <summary>The idle may rise when they are too many for the garrison.</summary>
    bool PeopleRise(IDice dice)
    {
        // 100 soldiers with skill and morale 50 and a maxFight of 60 give 1060, which holds down
        // 106 idle people but not 107.
        var rise = Strength * 0.1 + maxFight < idleMan * 10L && dice.NextDouble() > Contentment;
        if (rise) game.Queue("manRebell", id);
        return rise;
    }

    long Strength => (long)soldier * (skill + morale);

    /// <summary>From 1 up, the people never rise.</summary>
    float Contentment => (float)loyaltyR / constant.place.loyaltyAlert;

    void RiskDisorder(IDice dice)
    {
        if (dice.SumOfTwo() > avgHonest * 0.01 + Contentment) game.Queue("riot", id);
        if (dice.SumOfTwo() > maxFight * 0.01 + (float)polR / constant.place.polAlert) game.Queue("thief", id);
    }

    void FaceSeason(IDice dice)
    {
        if (game.king.IsNewYear) ReviewYear(dice);
        else if (game.king.Season == Season.Autumn) BringInHarvest(dice);
        else if (DisasterLooms(dice)) Suffer(DrawDisaster(dice));
    }

    void ReviewYear(IDice dice)
    {
        var neglected = defR < constant.place.defAlert || polR < constant.place.polAlert || floR < constant.place.floAlert;
        game.Queue(neglected ? "pLoyaltyNotEnough" : "pLoyaltyComplete", id);
        if (loyaltyR >= LoyaltyForTribute) MaySendTribute(dice);
    }

    void MaySendTribute(IDice dice)
    {
        if (dice.NextDouble() <= ChanceOfTribute) game.Queue("item", id);
    }

    /// <summary>Half of all harvests are ordinary, whatever looms.</summary>
    void BringInHarvest(IDice dice)
    {
        // Drawn before the toss. A threat that the toss cancels leaves disasterChance standing, as
        // only Suffer resets it here.
        var threatened = DisasterLooms(dice);
        if (!dice.Toss()) return;

        if (threatened) Suffer("locust");
        else game.Queue("bumperCrop", id);
    }

    /// <summary>
    /// A disasterChance of 20 and a floR of 50 put the bar at 1.3; a higher chance lowers it, a
    /// higher floR raises it.
    /// </summary>
    bool DisasterLooms(IDice dice) => dice.SumOfTwo() > 1 - disasterChance * 0.01 + floR * 0.01;

    string DrawDisaster(IDice dice) => (game.king.Season, dice.Toss()) switch
    {
        (Season.Summer, true) => "flood",
        (Season.Summer, false) => "drought",
        (_, true) => "earthquake",
        (_, false) => "snow",
    };

    void Suffer(string disaster)
    {
        game.Queue(disaster, id);
        disasterChance = 0;
    }

    void ReportEmptyStores()
    {
        // Runs after upkeep, so it sees what the season has left. Empty grain also costs loyalty;
        // an empty treasury is only reported.
        if (food == 0)
        {
            ChangeValue("loyalty", -1);
            game.Queue("noFood", id);
        }
        if (money == 0) game.Queue("noMoney", id);
    }
}
