namespace Vermilion.Realm;

/// <summary>The court: its offices, its accounts and its grain prices. Every id is -1 while nobody holds the position.</summary>
public sealed partial class Central(CurrentData game) : Entity(game)
{
    /// <summary>The accounts reckon a thirtieth of the tax income for each protector.</summary>
    const int TaxPerEstimatedFee = 30;

    /// <summary>The percentage of each province's surplus that goes to the capital.</summary>
    public int transferRate { get; set; }

    /// <summary>The grain that one unit of money is worth.</summary>
    public int foodRate { get; set; }

    public int primeId => GetMasterId(Post.PrimeMinister);
    public int generalId => GetMasterId(Post.GrandGeneral);
    public int officialId => GetMasterId(Post.Personnel);
    public int manId => GetMasterId(Post.Revenue);
    public int politeId => GetMasterId(Post.Rites);
    public int soldierId => GetMasterId(Post.War);
    public int criminalId => GetMasterId(Post.Justice);
    public int workId => GetMasterId(Post.Works);
    public int insideId => GetMasterId(Post.Steward);
    public int queenId => Empress?.id ?? -1;
    public int momId => Dowager?.id ?? -1;
    public int princeId => CrownPrince?.id ?? -1;

    public string generalMission => MissionOf(Post.GrandGeneral);
    public string manMission => MissionOf(Post.Revenue);
    public string politeMission => MissionOf(Post.Rites);
    public string soldierMission => MissionOf(Post.War);

    public int taxIncome
    {
        get
        {
            var collected = game.Realm.Provinces.Where(land => land.statusId == PlaceStatus.Normal).Sum(land => land.centralGain);
            return collected - game.Staff.ShareOf(Post.PrimeMinister, collected);
        }
    }

    public int tradeIncome => game.ForeignStates.Sum(state => state.tradeIncome);

    public int protectIncome
    {
        get
        {
            var fees = StatesWith(Pact.Protected) * constant.central.protectCost;
            var received = fees - game.Staff.ShareOf(Post.Rites, fees);
            return received + Arithmetic.Nearest(received * game.GetPlaceBonus("countryTribute", Country.RealmId) * 0.01);
        }
    }

    /// <summary>What the capital receives each season. Every cost is paid where it arises.</summary>
    public int income => taxIncome + protectIncome + tradeIncome;

    /// <summary>The accounts' estimate. What each protector really takes is the fixed fee.</summary>
    public int protectCost
    {
        get
        {
            var fees = StatesWith(Pact.Protector) * (taxIncome / TaxPerEstimatedFee);
            return fees + game.Staff.ShareOf(Post.Rites, fees);
        }
    }

    public int concubineCost => game.concubine.Where(consort => consort.HasAppeared).Sum(consort => consort.salary);

    public int warCost => Arithmetic.Capped(game.war.Where(war => war.IsOurAttack && !war.HasEnded).Sum(war => (long)war.attackSoldier));

    public int buildCost => BuildingUnderWay?.costRevise ?? 0;
    public int cost => Arithmetic.Capped((long)Capital.cost + concubineCost + warCost + protectCost + buildCost);
    public int balance => income - cost;

    /// <summary>The grain that must be sold for one unit of money.</summary>
    public int foodSellPrice => foodRate + 1 + game.Staff.ShareOf(Post.Revenue, foodRate + 1);

    /// <summary>The grain that one unit of money buys.</summary>
    public int foodBuyPrice => Math.Max(1, foodRate - 1 - game.Staff.ShareOf(Post.Revenue, foodRate - 1));

    public string foodSellPriceStr => game.Message("foodPrice", foodSellPrice.Text());
    public string foodBuyPriceStr => game.Message("foodPrice", foodBuyPrice.Text());

    internal Concubine? Empress => FirstOfRank(Rank.Empress);
    internal Concubine? Dowager => FirstOfRank(Rank.Dowager);
    internal Child? CrownPrince => game.child.Find(child => child.jobId == ChildJob.CrownPrince);

    internal Building? BuildingUnderWay =>
        game.Staff.HolderOf(Post.Works) is { missionId: Mission.Construction } builder ? game.building[builder.missionId2] : null;

    IEnumerable<Place> Targets => game.place.Where(land => !land.IsOurs && !land.AtWar);

    public void ChangeFoodRate(int _change) => foodRate = ChangedPercentage(foodRate, _change);

    public List<string> GetAttackPlaceList() => ["", .. Targets.Where(land => land.side).Select(land => land.name)];

    public List<string> GetPlanPlaceList() => ["", .. Targets.Select(land => land.name)];

    internal Concubine? FirstOfRank(int rank) => game.concubine.Find(consort => consort.jobId == rank);

    int GetMasterId(int _jobId) => game.Staff.HolderOf(_jobId)?.id ?? -1;

    string MissionOf(int office) => game.Staff.HolderOf(office)?.missionStr ?? "";

    int StatesWith(int pact) => game.ForeignStates.Count(state => state.pactId == pact);
}
