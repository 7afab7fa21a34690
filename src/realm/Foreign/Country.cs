namespace Vermilion.Realm;

/// <summary>A colour on the map, each part from 0 to 1.</summary>
public readonly record struct MapColor(float r, float g, float b, float a);

/// <summary>A state: the player's realm, a foreign power, or the rebels.</summary>
public sealed partial class Country(CurrentData game, RawCountry country, int _id) : Entity(game)
{
    public const int RealmId = 0;

    public int id { get; } = _id;
    public string name { get; } = country.name;

    /// <summary>The quality of its army, in battle and as the goal of its training.</summary>
    public int fight { get; } = country.fight;

    public MapColor color { get; } = new(country.color[0] / 255f, country.color[1] / 255f, country.color[2] / 255f, 1);

    /// <summary>Its goodwill towards the realm, 0-100.</summary>
    public int relation { get; set; } = country.relation;

    /// <summary>Its <see cref="Pact"/> with the realm.</summary>
    public int pactId { get; set; }

    public int taxRate { get; set; } = country.taxRate;

    /// <summary>The hostility built up since its last plot or war.</summary>
    public int planChance { get; set; } = country.planChance;

    public int force => Provinces.Sum(province => province.force);
    public int soldier => Arithmetic.Capped(Provinces.Sum(province => (long)province.soldier));
    public int placeNo => Provinces.Count();
    public int avgLoyalty => Mean(province => province.loyalty);
    public int avgLoyaltyR => Mean(province => province.loyaltyR);

    /// <summary>Whether it borders on the realm.</summary>
    public bool side => Provinces.Any(province => province.side);

    public string sideStr => side ? "O" : "X";
    public string pactStr => constant.place.countryPactStr[pactId];

    /// <summary>Its relation as the realm's buildings raise it.</summary>
    public int relationR => (int)(relation * ((float)game.GetPlaceBonus("relation", RealmId) / constant.general.pMax + 1));

    /// <summary>Any treaty brings trade, as much as the smaller of the two economies can carry.</summary>
    public int tradeIncome
    {
        get
        {
            if (id == RealmId || !HasTreaty) return 0;

            var trade = Arithmetic.Nearest(Math.Min(game.Realm.force, force) * 0.05 * relation * 0.01);
            return trade - game.Staff.ShareOf(Post.Rites, trade);
        }
    }

    /// <summary>What it holds. The capital is no province.</summary>
    internal IEnumerable<Place> Provinces => game.Provinces.Where(province => province.countryId == id);

    internal bool HasLand => Provinces.Any();
    internal bool AtWar => pactId == Pact.War;
    internal bool HasTreaty => pactId is not (Pact.None or Pact.War);

    /// <summary>Whether it is bound to help defend the realm.</summary>
    internal bool IsAlly => pactId is Pact.Protector or Pact.DefensiveAlliance;

    public void ChangeValue(string _key, int _change) => ChangeByName(_key, _change, _key switch
    {
        "relation" => constant.general.pMax,
        "planChance" => constant.general.generalMax,
        _ => NoCeiling,
    });

    /// <summary>One of its provinces, or -1 when it has none.</summary>
    public int GetRandomPlaceId() => HasLand ? game.Pick(Provinces.ToList()).id : -1;

    int Mean(Func<Place, int> measure) => HasLand ? Provinces.Sum(measure) / placeNo : 0;

    /// <summary>The relation that it takes to sign a pact, and to keep it.</summary>
    int RelationNeededFor(int pact) => pact switch
    {
        Pact.NonAggression => constant.place.noWarPactRelation,
        Pact.Protected => constant.place.protectPactRelation,
        Pact.Protector => constant.place.beProtectPactRelation,
        Pact.DefensiveAlliance => constant.place.joinProtectPactRelation,
        _ => 0,
    };
}
