namespace Vermilion.Content;

/// <summary>A state as a new game finds it.</summary>
public sealed class RawCountry(string name, int relation, int fight, byte[] color, int taxRate, int planChance)
{
    public readonly string name = name;
    public readonly int relation = relation;

    /// <summary>The quality of its army, 0-100.</summary>
    public readonly int fight = fight;

    /// <summary>Red, green and blue on the map.</summary>
    public readonly byte[] color = color;

    public readonly int taxRate = taxRate;

    /// <summary>How likely it is to plot against the realm.</summary>
    public readonly int planChance = planChance;
}

/// <summary>The capital, a province or a foreign land as a new game finds it.</summary>
public sealed class RawPlace(
    string name, int typeId, int arg, int ind, int bus, int def, int flo, int pol, int loyalty, int soldier,
    int skill, int morale, int man, int money, int food, int countryId, int statusId, int[] sideId, int[] pos)
{
    public readonly string name = name;

    /// <summary>Its <see cref="Terrain"/>.</summary>
    public readonly int typeId = typeId;

    /// <summary>Farming.</summary>
    public readonly int arg = arg;

    /// <summary>Industry.</summary>
    public readonly int ind = ind;

    /// <summary>Commerce.</summary>
    public readonly int bus = bus;

    /// <summary>Walls.</summary>
    public readonly int def = def;

    /// <summary>Flood control.</summary>
    public readonly int flo = flo;

    /// <summary>Public order.</summary>
    public readonly int pol = pol;

    public readonly int loyalty = loyalty;
    public readonly int soldier = soldier;
    public readonly int skill = skill;
    public readonly int morale = morale;

    /// <summary>Population.</summary>
    public readonly int man = man;

    public readonly int money = money;
    public readonly int food = food;

    /// <summary>The owner, 0 for the realm.</summary>
    public readonly int countryId = countryId;

    public readonly int statusId = statusId;

    /// <summary>The neighbouring places.</summary>
    public readonly int[] sideId = sideId;

    /// <summary>Its button on the map: x, y (growing upwards), width and height.</summary>
    public readonly int[] pos = pos;
}

/// <summary>A great work that the court can raise.</summary>
public sealed class RawBuilding(string name, string effect, int require, int time, int soldier, int cost, string type, int value)
{
    public readonly string name = name;
    public readonly string effect = effect;

    /// <summary>The wisdom the emperor needs to order it.</summary>
    public readonly int require = require;

    /// <summary>The progress that completes it.</summary>
    public readonly int time = time;

    public readonly int soldier = soldier;

    /// <summary>Money for each season of work.</summary>
    public readonly int cost = cost;

    /// <summary>What its bonus of <see cref="value"/> applies to.</summary>
    public readonly string type = type;

    public readonly int value = value;
}

/// <summary>A tribute item.</summary>
public sealed class RawItem(string name, string effect, string type, int[] p, string obtain)
{
    public readonly string name = name;
    public readonly string effect = effect;

    /// <summary>What the emperor gains by using it himself: "p0" to "p3", or "life".</summary>
    public readonly string type = type;

    /// <summary>What it gives an official best in wisdom, in fight and in loyal spirit, then a consort, then the emperor.</summary>
    public readonly int[] p = p;

    public readonly string obtain = obtain;
}
