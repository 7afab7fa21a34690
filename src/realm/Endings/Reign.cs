namespace Vermilion.Realm;

/// <summary>A finished reign, in the measures by which history judges it.</summary>
sealed class Reign(CurrentData game)
{
    public Ending Ending { get; } = game.CurrentEnding ?? Ending.SonsCoup;
    public int Years => game.king.RegnalYear;
    public int Age => game.king.age;
    public int Wisdom => game.king.p[Ability.Wisdom];
    public int Honesty => game.king.p[Ability.Honesty];
    public int Fight => game.king.p[Ability.Fight];
    public int Charm => game.king.p[Ability.LoyalSpirit];
    public int WeakestAbility => game.king.p.Min();
    public int PlacesAtStart => game.king.startPlaceNo;
    public int Places { get; } = game.GetPlaceCount();

    /// <summary>The realm's provinces in each wealth class above the poorest.</summary>
    public int[] Prospering { get; } = game.GetPlaceRichCount()[1..];

    public int RichPlaces => Prospering[^1];
    public bool AllPoor => Prospering.Sum() == 0;
    public int Ministers { get; } = game.GetMinisterCount();
    public int Consorts { get; } = game.GetConcubineCount();
    public int Children { get; } = game.GetChildCount();

    /// <summary>The whole dynasty, the dead and the emperors included.</summary>
    public int Family => game.child.Count;

    public bool WasFilial => game.king.seeMom >= 100;
    public bool WasPaternal { get; } = game.Offspring.Sum(child => child.loyalty) >= 100;

    /// <summary>Nothing was left to learn, meet, build or enrich.</summary>
    public bool WasPerfect =>
        IsPeak(WeakestAbility)
        && Ministers == game.minister.Count
        && Consorts == game.concubine.Count
        && game.GetBuildingCount() == game.building.Count
        && RichPlaces == game.Provinces.Count();

    public bool IsPeak(int ability) => ability == game.raw.constant.king.pMax;

    /// <summary>Whether he met all these officials.</summary>
    public bool checkMinister(params int[] officials) => officials.All(id => game.minister[id].HasAppeared);

    /// <summary>Whether he took all these consorts.</summary>
    public bool checkConcubine(params int[] consorts) => consorts.All(id => game.concubine[id].HasAppeared);

    /// <summary>Whether all these buildings stand.</summary>
    public bool checkBuilding(params int[] buildings) => buildings.All(id => game.building[id].completed);
}
