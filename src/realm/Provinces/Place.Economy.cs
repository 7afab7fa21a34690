namespace Vermilion.Realm;

public sealed partial class Place
{
    const int GrainPerFarmer = 6;

    /// <summary>The people whom recruiting must leave behind.</summary>
    const int SmallestPopulation = 100;

    // The levels as the realm's buildings raise them.
    public int argR => Rated(arg, "arg");
    public int indR => Rated(ind, "ind");
    public int busR => Rated(bus, "bus");
    public int defR => Rated(def, "def");
    public int floR => Rated(flo, "flo");
    public int polR => Rated(pol, "pol");
    public int loyaltyR => Rated(loyalty, "loyalty");

    public int develop => argR + indR + busR;

    // The workers of each sector.
    public int argMan => Workers(arg, argR);
    public int indMan => Workers(ind, indR);
    public int busMan => Workers(bus, busR);

    /// <summary>The working population.</summary>
    public int force => argMan + indMan + busMan;

    public int idleMan => man - force;

    public int tax
    {
        get
        {
            var levied = Arithmetic.Nearest((long)force * Owner.taxRate * 0.01);
            return levied - Arithmetic.CorruptionShare(levied, avgHonest);
        }
    }

    public int soldierCost => Arithmetic.Nearest(soldier * 0.1);
    public int cost => soldierCost + salaryCost;
    public int balance => tax - cost;

    /// <summary>The part of its surplus that goes to the capital.</summary>
    public int centralGain => Math.Max(0, (int)((float)balance * game.central.transferRate * 0.01));

    public int foodIncome => argMan * GrainPerFarmer;
    public int foodCost => man + soldier;
    public int foodBalance => foodIncome - foodCost;

    /// <summary>The population grows until there are four people to each point of development.</summary>
    public int manGrowth => game.GetPlaceBonus("manGrowth", countryId) + (man == 0 ? 0 : (int)(((float)develop / man - 0.25) * man * 0.01));

    /// <summary>The chance in percent that loyalty rises by a point in a season; below 0, that it falls.</summary>
    public int loyaltyGrowth => (int)(50 - Owner.taxRate - (constant.general.pMax - avgHonest) * 0.5);

    public string manStr => WithTrend(man, manGrowth);
    public string loyaltyRStr => WithTrend(loyaltyR, loyaltyGrowth);

    /// <summary>The wealth class, 0 for the poorest.</summary>
    public int richId
    {
        get
        {
            var workers = force;
            return Array.FindIndex(constant.place.richThreshold, threshold => workers < threshold);
        }
    }

    public string richStr => constant.place.richStr[richId];

    public float argModifier => constant.place.argModifier[typeId];
    public float indModifier => constant.place.indModifier[typeId];
    public float busModifier => constant.place.busModifier[typeId];

    public int soldierRecuitMax => Math.Min(Math.Min(man - SmallestPopulation, money), 10 * loyaltyR);

    static string WithTrend(int amount, int growth) => amount.Text() + (growth < 0 ? "-" : "+");

    int Rated(int level, string bonusType) => (int)(level * (1 + game.GetPlaceBonus(bonusType, countryId) * 0.01));

    /// <summary>The loyal part of the people, shared out among the sectors as far as each has work.</summary>
    int Workers(int level, int rating) => Math.Min(level, (int)((long)man * loyaltyR * 0.01 * rating / (develop + 1)));
}
