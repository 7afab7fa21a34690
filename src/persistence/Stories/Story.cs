namespace Vermilion.Persistence;

/// <summary>How one scenario differs from the start that all of them share.</summary>
/// <param name="Abilities">The emperor's wisdom, honesty, fight and charm.</param>
/// <param name="Provinces">The realm's provinces, which take the governors in their order.</param>
sealed record Story(int Generation, int Age, int[] Abilities, int[] Provinces)
{
    public int CapitalMoney { get; init; } = 10_000;

    public int? CapitalSoldiers { get; init; }

    public int? PrimeMinister { get; init; }

    /// <summary>They become court officials, unless they hold a post already.</summary>
    public int[] Court { get; init; } = [];

    public (int Id, int Rank)[] Consorts { get; init; } = [];

    public int[] Buildings { get; init; } = [];

    public StoryHeir? Heir { get; init; }
}

/// <param name="Ability">Each of his four abilities.</param>
sealed record StoryHeir(int Age, int Ability, int Loyalty, int Mother);
