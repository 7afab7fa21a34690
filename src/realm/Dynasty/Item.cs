namespace Vermilion.Realm;

/// <summary>A kind of tribute, which the emperor can use himself or give away.</summary>
public sealed class Item(CurrentData game, RawItem item, int _id) : Entity(game)
{
    /// <summary>The prize of the poetry contest.</summary>
    internal const int JadeDisc = 7;

    /// <summary>The prize of the martial contest.</summary>
    internal const int RedHare = 9;

    public int id { get; } = _id;
    public string name => item.name;
    public string effect => item.effect;

    /// <summary>The effect key of what the emperor gains by using it.</summary>
    public string type => item.type;

    /// <summary>The gains: of an official best in wisdom, in fight or in loyal spirit, of a consort, of the emperor.</summary>
    public int[] p { get; } = [.. item.p];

    public int count { get; set; }

    internal bool IsHeld => count > 0;

    /// <summary>The item that a province sends. The capital sends none.</summary>
    internal static int IdOfTributeFrom(int provinceId) => provinceId - 1;

    public void ChangeCount(int _change) => count = ChangedPercentage(count, _change);

    /// <param name="_refId">The official or the consort who receives it.</param>
    public Result Action(string _action, int _refId) => _action switch
    {
        "selfItem" => Spend(_action, () => game.Affect(type, p[4])),
        "ministerItem" => Spend(_action, () => Please(game.minister[_refId])),
        "concubineItem" => Spend(_action, () => game.Affect("concubineLoyalty", p[3], _refId)),
        _ => Result.UnknownOrder,
    };

    Result Spend(string actionKey, Func<string> gain) =>
        Unaffordable("ministerItem") ?? Outcome(actionKey, game.TriggerActions(actionKey, id, -1) + gain());

    /// <summary>A man whose best quality is his honesty cannot be bought.</summary>
    string Please(Minister official) => official.highPId switch
    {
        Ability.Wisdom => game.Affect("ministerLoyalty", p[0], official.id),
        Ability.Fight => game.Affect("ministerLoyalty", p[1], official.id),
        Ability.LoyalSpirit => game.Affect("ministerLoyalty", p[2], official.id),
        _ => game.Message("ministerLoyalty") + "+0",
    };
}
