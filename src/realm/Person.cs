namespace Vermilion.Realm;

/// <summary>An official, a consort or a child.</summary>
public abstract class Person(CurrentData game, int id, string name, int[] p) : Entity(game)
{
    public int id { get; } = id;
    public string name { get; set; } = name;

    /// <summary>The four abilities, without any building's bonus.</summary>
    public int[] p { get; set; } = p;

    public int loyalty { get; set; }

    public string p0 => p[Ability.Wisdom].Text();
    public string p1 => p[Ability.Honesty].Text();
    public string p2 => p[Ability.Fight].Text();
    public string p3 => p[Ability.LoyalSpirit].Text();

    /// <summary>The best ability, the first among equals.</summary>
    public int highPId => BestAbility(except: -1);

    public void ChangeLoyalty(int _change) => loyalty = ChangedPercentage(loyalty, _change);

    protected int BestAbility(int except)
    {
        var best = -1;
        for (var ability = 0; ability < Ability.Count; ability++)
        {
            if (ability != except && (best < 0 || p[ability] > p[best])) best = ability;
        }
        return best;
    }
}
