namespace Vermilion.Platform;

/// <summary>One random generator.</summary>
public interface IDice
{
    /// <summary>A uniform draw from [0, 1).</summary>
    double NextDouble();

    /// <summary>A uniform draw from <paramref name="min"/> up to but excluding <paramref name="max"/>; min when they are equal.</summary>
    int Next(int min, int max);
}

/// <summary>Where generators come from. Every rule that draws asks for one of its own.</summary>
public interface IChance
{
    IDice NewDice();
}

/// <summary>The game's chance: every generator starts from a fresh seed, and nothing of it is ever saved.</summary>
public sealed class FreshChance : IChance
{
    public IDice NewDice() => new Dice(Guid.NewGuid().GetHashCode());
}

/// <summary>Chance that replays: the same seed gives the same game.</summary>
public sealed class SeededChance(int seed) : IChance
{
    readonly Dice dice = new(seed);

    public IDice NewDice() => dice;
}

sealed class Dice(int seed) : IDice
{
    readonly Random random = new(seed);

    public double NextDouble() => random.NextDouble();

    public int Next(int min, int max) => random.Next(min, max);
}
