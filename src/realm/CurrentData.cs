namespace Vermilion.Realm;

/// <summary>The running game. It owns every entity, and entities name one another by their positions in its lists.</summary>
public sealed partial class CurrentData
{
    readonly Dictionary<string, Building[]> buildingsByBonus;

    /// <summary>A game as the content has it, for a scenario or a save to be laid over.</summary>
    public CurrentData(RawData raw, GameHost host)
    {
        this.raw = raw;
        this.host = host;
        Staff = new StaffRoll(this);
        king = new King(this);
        central = new Central(this);
        minister = [.. raw.minister.Select((row, id) => new Minister(this, row, id))];
        concubine = [.. raw.concubine.Select((row, id) => new Concubine(this, row, id))];
        place = [.. raw.place.Select((row, id) => new Place(this, row, id))];
        country = [.. raw.country.Select((row, id) => new Country(this, row, id))];
        building = [.. raw.building.Select((row, id) => new Building(this, row, id))];
        item = [.. raw.item.Select((row, id) => new Item(this, row, id))];
        buildingsByBonus = building.GroupBy(work => work.type).ToDictionary(works => works.Key, works => works.ToArray());
    }

    public RawData raw { get; }
    public GameHost host { get; }

    /// <summary>The scenario that the game began from.</summary>
    public int storyId { get; set; }

    public King king { get; }
    public Central central { get; }
    public List<Minister> minister { get; }
    public List<Concubine> concubine { get; }

    /// <summary>The whole dynasty, the emperors' own records included. No record is ever removed.</summary>
    public List<Child> child { get; } = [];

    public List<Place> place { get; }
    public List<Country> country { get; }
    public List<Building> building { get; }
    public List<Item> item { get; }
    public List<Event> evt { get; } = [];
    public List<War> war { get; } = [];

    /// <summary>Its money, grain and garrison are the court's treasury, granary and army.</summary>
    public Place Capital => place[Place.CapitalId];

    /// <summary>The player's own state.</summary>
    public Country Realm => country[Country.RealmId];

    internal StaffRoll Staff { get; }

    /// <summary>Every place but the capital, whoever holds it.</summary>
    internal IEnumerable<Place> Provinces => place.Skip(1);

    /// <summary>The capital and the provinces that the realm holds.</summary>
    internal IEnumerable<Place> OwnPlaces => place.Where(land => land.IsOurs);

    /// <summary>Every state but the realm, the rebels included.</summary>
    internal IEnumerable<Country> ForeignStates => country.Skip(1);

    public IDice NewDice() => host.Chance.NewDice();

    /// <summary>The provinces that the realm holds or protects.</summary>
    public int GetPlaceCount() => Provinces.Count(land => land.IsOurs || land.Owner.pactId == Pact.Protected);

    /// <summary>What the completed buildings add to <paramref name="_type"/>. Only the realm has any.</summary>
    public int GetPlaceBonus(string _type, int _countryId)
    {
        if (_countryId != Country.RealmId || !buildingsByBonus.TryGetValue(_type, out var works)) return 0;

        var bonus = 0;
        foreach (var work in works)
        {
            if (work.completed) bonus += work.value;
        }
        return bonus;
    }

    /// <summary>How many of the realm's provinces are in each wealth class, the poorest first.</summary>
    public int[] GetPlaceRichCount()
    {
        var counts = new int[raw.constant.place.richStr.Length];
        foreach (var province in Realm.Provinces) counts[province.richId]++;
        return counts;
    }

    /// <summary>Every official met in this game, whatever became of him.</summary>
    public int GetMinisterCount() => minister.Count(official => official.HasAppeared);

    /// <summary>Every consort taken into the palace in this game, whatever became of her.</summary>
    public int GetConcubineCount() => concubine.Count(consort => consort.HasAppeared);

    public int GetChildCount() => Offspring.Count();

    public int GetBuildingCount() => building.Count(work => work.completed);

    /// <summary>Those who count as this emperor's children: alive, and younger than he is.</summary>
    internal IEnumerable<Child> Offspring => child.Where(one => one.age < king.age && one.jobId < ChildJob.Dead);

    internal string Message(string key, params string[] parameters) => raw.effect[key].Output(parameters);

    /// <summary>Queues an event for the end of this turn.</summary>
    internal void Queue(string key, params int[] values) => evt.Add(new Event(this, key, values));

    /// <summary>Draws one candidate. The last of two or more is never drawn.</summary>
    internal T Pick<T>(List<T> candidates) => candidates[NewDice().Next(0, candidates.Count - 1)];
}
