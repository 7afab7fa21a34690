namespace Vermilion.Realm;

/// <summary>A person of the rosters, an official or a consort: met in play, collected across games, improved by buildings.</summary>
/// <param name="bonusTypes">The building bonus of each ability.</param>
public abstract class Courtier(CurrentData game, int id, string name, int[] abilities, string[] bonusTypes)
    : Person(game, id, name, [.. abilities])
{
    /// <summary>No examination or selection finds anyone more gifted; such people come only by an encounter.</summary>
    const int BestOrdinaryAbility = 98;

    public int wisdom => Effective(Ability.Wisdom);
    public int honest => Effective(Ability.Honesty);
    public int fight => Effective(Ability.Fight);

    /// <summary>Loyal spirit; a consort's charm.</summary>
    public int yiqi => Effective(Ability.LoyalSpirit);

    /// <summary>Whether met in this game, as the goal list says it.</summary>
    public string complete => GoalText(HasAppeared);

    /// <summary>Whether met in any game, as the goal list says it.</summary>
    public string goal => GoalText(WasEverMet);

    public abstract bool HasAppeared { get; }

    internal bool IsLegendary => p[highPId] > BestOrdinaryAbility;

    protected abstract bool WasEverMet { get; }

    /// <summary>An ability with the bonus of the realm's buildings. Any index but the first three means the fourth.</summary>
    public int pRevised(int _index) => _index is >= Ability.Wisdom and <= Ability.Fight ? Effective(_index) : yiqi;

    int Effective(int ability) => p[ability] + game.GetPlaceBonus(bonusTypes[ability], Country.RealmId);

    string GoalText(bool achieved) => game.Message(achieved ? "goalAchieved" : "goalNotAchieved");
}
