namespace Vermilion.Realm;

/// <summary>How a legendary official or consort is found: by the right action in the right place.</summary>
sealed record Encounter(int PlaceId, string ActionKey, bool IsWithConsort, int PersonId)
{
    const int GreatAbility = 500;

    /// <summary>Where two could happen at once, the first does.</summary>
    static readonly Encounter[] All =
    [
        Consort(7, at: 0, "dance") with { Gift = Ability.LoyalSpirit, Thrice = true },
        Official(13, at: 1, "pv_ind") with { Gift = Ability.Honesty, Thrice = true },
        Official(15, at: 1, "pv_train") with { Gift = Ability.Fight, Present = [16] },
        Consort(41, at: 1, "pv_food") with { Gift = Ability.Wisdom, Thrice = true },
        Official(197, at: 2, "pv_beg") with { Gift = Ability.Honesty, Thrice = true },
        Consort(30, at: 2, "pv_bus") with { Present = [23], Thrice = true },
        Official(220, at: 3, "pv_pol") with { Gift = Ability.Fight, Thrice = true, Also = game => game.concubine[29].HasAppeared },
        Official(226, at: 3, "pv_flo") with { Gift = Ability.Wisdom, Thrice = true },
        Consort(3, at: 4, "pv_robGirl") with { Present = [17] },
        Consort(11, at: 4, "pv_robGirl") with { Present = [121] },
        Consort(17, at: 5, "pv_loyal") with { Present = [169] },
        Official(110, at: 6, "pv_food") with { Gift = Ability.LoyalSpirit, Present = [111] },
        Consort(49, at: 6, "pv_def") with { Present = [264] },
        Official(121, at: 7, "pv_loyal") with { Gift = Ability.LoyalSpirit, Present = [122], Also = HasRedHare },
        Consort(66, at: 7, "pv_arg") with { Gift = Ability.Honesty, Thrice = true },
        Official(68, at: 8, "pv_bus") with { Gift = Ability.LoyalSpirit, Thrice = true },
        Official(109, at: 8, "pv_arg") with { Gift = Ability.Honesty, Present = [110, 111], Thrice = true },
        Official(3, at: 9, "pv_flo") with { Gift = Ability.Wisdom, Present = [4] },
        Official(69, at: 9, "pv_def") with { Gift = Ability.Wisdom, Present = [67] },
    ];

    public string EventKey => (IsWithConsort ? "c" : "m") + PersonId.Text();

    /// <summary>The ability in which the emperor must be great.</summary>
    int? Gift { get; init; }

    /// <summary>The officials who must be stationed there.</summary>
    int[] Present { get; init; } = [];

    /// <summary>Whether it takes the third time in a row.</summary>
    bool Thrice { get; init; }

    Func<CurrentData, bool> Also { get; init; } = _ => true;

    /// <summary>The encounter that an action leads to where the emperor is, or null.</summary>
    public static Encounter? Find(CurrentData game, string actionKey) =>
        Array.Find(All, encounter => encounter.PlaceId == game.king.placeId && encounter.ActionKey == actionKey && encounter.IsDue(game));

    static Encounter Official(int id, int at, string actionKey) => new(at, actionKey, false, id);

    static Encounter Consort(int id, int at, string actionKey) => new(at, actionKey, true, id);

    static bool HasRedHare(CurrentData game) => game.item[Item.RedHare].IsHeld;

    bool IsDue(CurrentData game) =>
        !(IsWithConsort ? game.concubine[PersonId].HasAppeared : game.minister[PersonId].HasAppeared)
        && (Gift is not { } ability || game.king.p[ability] >= GreatAbility)
        && Present.All(id => game.minister[id].placeId == PlaceId)
        && (!Thrice || game.IsThirdInARow)
        && Also(game);
}
