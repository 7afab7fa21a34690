namespace Vermilion.Realm;

/// <summary>The capital, a province or a foreign land. Any but the capital can change hands.</summary>
public sealed partial class Place(CurrentData game, RawPlace place, int _id) : Entity(game)
{
    public const int CapitalId = 0;

    public int id { get; } = _id;
    public string name { get; } = place.name;

    /// <summary>Its <see cref="Terrain"/>.</summary>
    public int typeId { get; } = place.typeId;

    /// <summary>The neighbouring places.</summary>
    public int[] sideId { get; } = [.. place.sideId];

    /// <summary>Its button on the map: x, y, width and height.</summary>
    public int[] pos { get; } = [.. place.pos];

    // Farming, industry and commerce, up to the ceilings of the terrain.
    public int arg { get; set; } = place.arg;
    public int ind { get; set; } = place.ind;
    public int bus { get; set; } = place.bus;

    // Walls, flood control, public order and the people's loyalty, 0-100.
    public int def { get; set; } = place.def;
    public int flo { get; set; } = place.flo;
    public int pol { get; set; } = place.pol;
    public int loyalty { get; set; } = place.loyalty;

    // The garrison.
    public int soldier { get; set; } = place.soldier;
    public int skill { get; set; } = place.skill;
    public int morale { get; set; } = place.morale;

    /// <summary>The population.</summary>
    public int man { get; set; } = place.man;

    public int money { get; set; } = place.money;
    public int food { get; set; } = place.food;

    /// <summary>The owner.</summary>
    public int countryId { get; set; } = place.countryId;

    /// <summary>Its <see cref="PlaceStatus"/>.</summary>
    public int statusId { get; set; } = place.statusId;

    /// <summary>Seasons since its last disaster.</summary>
    public int disasterChance { get; set; }

    /// <summary>Whether it borders on the realm.</summary>
    public bool side => Neighbours.Any(neighbour => neighbour.IsOurs);

    public string sideStr => side ? "O" : "X";
    public string statusStr => constant.place.statusStr[statusId];
    public string countryStr => IsOurs ? game.king.dynastyName : Owner.name;
    public string pactStr => Owner.pactStr;
    public int relationR => Owner.relationR;

    internal Country Owner => game.country[countryId];
    internal bool IsOurs => countryId == Country.RealmId;
    internal bool AtWar => statusId == PlaceStatus.AtWar;

    IEnumerable<Place> Neighbours => sideId.Select(neighbourId => game.place[neighbourId]);

    /// <summary>Changes the amount of that name within its bounds. An empty garrison has neither skill nor morale.</summary>
    public void ChangeValue(string _key, int _change) => Change(_key, _change);

    /// <summary>
    /// Merges troops into the garrison, averaging skill and morale by their numbers. No troops joining none leave it
    /// empty, and an empty garrison has neither skill nor morale.
    /// </summary>
    public void AddSoldier(int _newSoldier, int _newSkill, int _newMorale)
    {
        if (soldier == 0)
        {
            (soldier, skill, morale) = _newSoldier == 0 ? (0, 0, 0) : (_newSoldier, _newSkill, _newMorale);
            return;
        }
        (skill, morale) = (Blend(skill, _newSkill), Blend(morale, _newMorale));
        ChangeValue("soldier", _newSoldier);

        int Blend(long present, long joining)
        {
            var troops = (long)soldier + _newSoldier;
            return troops == 0 ? 0 : (int)((soldier * present + _newSoldier * joining) / troops);
        }
    }

    /// <summary>Pays in full or not at all.</summary>
    internal bool TryPay(int amount)
    {
        if (money < amount) return false;

        ChangeValue("money", -amount);
        return true;
    }

    /// <summary>A season makes hundreds of these changes, so the usual amounts are spared the lookup by name.</summary>
    /// <returns>The new amount.</returns>
    int Change(string key, int change)
    {
        var changed = key switch
        {
            "arg" => arg = Changed(arg),
            "ind" => ind = Changed(ind),
            "bus" => bus = Changed(bus),
            "def" => def = Changed(def),
            "flo" => flo = Changed(flo),
            "pol" => pol = Changed(pol),
            "loyalty" => loyalty = Changed(loyalty),
            "soldier" => soldier = Changed(soldier),
            "skill" => skill = Changed(skill),
            "morale" => morale = Changed(morale),
            "man" => man = Changed(man),
            "money" => money = Changed(money),
            "food" => food = Changed(food),
            "disasterChance" => disasterChance = Changed(disasterChance),
            _ => ChangeByName(key, change, CeilingOf(key)),
        };
        if (soldier == 0) (skill, morale) = (0, 0);
        return changed;

        int Changed(int amount) => CurrentData.ChangeValue(amount, change, CeilingOf(key));
    }

    int CeilingOf(string key) => key switch
    {
        "arg" => constant.place.argMax[typeId],
        "ind" => constant.place.indMax[typeId],
        "bus" => constant.place.busMax[typeId],
        "def" or "flo" or "pol" or "loyalty" or "skill" or "morale" => constant.place.pMax,
        "soldier" or "man" or "money" or "food" or "disasterChance" => constant.general.generalMax,
        _ => NoCeiling,
    };
}
