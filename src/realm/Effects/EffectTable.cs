/*
 * Carries out the effects that action and event rows list by key. CurrentData.TriggerAction calls
 * Apply, which looks the key up in a table of rules; the rule changes the emperor, a province, a
 * state, a person or an item, and its answer decides how TriggerAction words the message. Most
 * rules are a plain change wrapped by Told or Silent, while those that must name their subject
 * build the answer themselves. The table holds no game state, since each rule works on the game
 * passed to it.
 */
namespace Vermilion.Realm;

/// <summary>What each effect key of the content's action and event rows does.</summary>
static class EffectTable
{
    static readonly int[] ChiefOffices = [Post.PrimeMinister, Post.GrandGeneral, Post.Personnel, Post.Revenue];

    /// <summary>
    /// The amount is not a quantity in all rows: for itemGive, ministerAdd and concubineAdd it is
    /// the id of the record, so ministerAdd with 13 brings minister 13 into service. The rows
    /// disaster, bumper and manPercent ignore it and take their size from the province, so 1200
    /// people grow by 12. Rows that look up a record by subject id need a real one, as Meet passes
    /// -1.
    /// </summary>
    static readonly Dictionary<string, Rule> Rules = new()
    {
        ["actionPt"] = Told(Emperor("actionPt")),
        ["health"] = Told(Emperor("health")),
        ["happy"] = Told(Emperor("happy")),
        ["life"] = Told(Emperor("life")),
        ["p0"] = Told(Emperor("p0")),
        ["p1"] = Told(Emperor("p1")),
        ["p2"] = Told(Emperor("p2")),
        ["p3"] = Told(Emperor("p3")),
        ["seeMom"] = Silent(Emperor("seeMom")),

        ["arg"] = Told(Province("arg")),
        ["ind"] = Told(Province("ind")),
        ["bus"] = Told(Province("bus")),
        ["def"] = Told(Province("def")),
        ["flo"] = Told(Province("flo")),
        ["pol"] = Told(Province("pol")),
        ["morale"] = Told(Province("morale")),
        ["skill"] = Told(Province("skill")),
        ["placeMan"] = Told(Province("man")),
        ["placeLoyalty"] = Told(Province("loyalty")),
        ["placeMoney"] = Told(Province("money")),
        ["disaster"] = Silent((game, _, id) => game.place[id].ChangeValue("food", -game.place[id].foodIncome)),
        ["bumper"] = Silent((game, _, id) => game.place[id].ChangeValue("food", game.place[id].argMan)),

        ["money"] = Told((game, amount, _) => game.Capital.ChangeValue("money", amount)),
        ["soldierJoin"] = Told((game, amount, _) => game.Capital.AddSoldier(amount, 0, game.raw.constant.place.pMax)),
        ["foodRate"] = Silent((game, amount, _) => game.central.ChangeFoodRate(amount)),

        ["allPlaceLoyalty"] = Told(OwnPlaces((place, amount) => place.ChangeValue("loyalty", amount))),
        ["allMorale"] = Told(OwnPlaces((place, amount) => place.ChangeValue("morale", amount))),
        ["disasterChance"] = Silent(OwnPlaces((place, amount) => place.ChangeValue("disasterChance", amount))),
        ["manPercent"] = Silent(OwnPlaces((place, _) => place.ChangeValue("man", Arithmetic.Nearest(place.man * 0.01)))),

        ["relation"] = Told((game, amount, id) => game.country[id].ChangeValue("relation", amount)),
        ["allRelation"] = Told(ForeignStates("relation")),
        ["planChance"] = Silent(ForeignStates("planChance")),

        ["itemCount"] = CountItem,
        ["itemGive"] = Silent((game, itemId, _) => game.item[itemId].ChangeCount(-1)),

        ["ministerLoyalty"] = LoyaltyOf((game, id) => game.minister[id]),
        ["placeLordLoyalty"] = LoyaltyOf((game, id) => game.place[id].Governor),
        ["concubineLoyalty"] = LoyaltyOf((game, id) => id < 0 ? null : game.concubine[id]),
        ["childLoyalty"] = LoyaltyOf((game, id) => game.child[id]),
        ["allMinisterLoyalty"] = Silent(LoyaltyOfAll(game => game.minister.Where(official => official.HasAppeared))),
        ["fourMinister"] = Silent(LoyaltyOfAll(game => ChiefOffices.Select(game.Staff.HolderOf).OfType<Minister>())),

        ["ministerAdd"] = Silent((game, officialId, _) => game.minister[officialId].EnterService(Post.CourtOfficial)),
        ["concubineAdd"] = Silent((game, consortId, _) => game.concubine[consortId].EnterPalace(Rank.Maid)),
        ["mcSon"] = Told((game, amount, id) => game.child[id].ChangeP(game.king.mcSon, amount)),
    };

    delegate void Change(CurrentData game, int amount, int subjectId);

    /// <summary>
    /// The answer follows the contract of Apply, so null and "" are not interchangeable.
    /// </summary>
    delegate string? Rule(CurrentData game, int amount, int subjectId);

    /// <summary>Applies an effect. A key that is not in the table, such as "", changes nothing.</summary>
    /// <returns>The name that opens the effect's message, "" for a message that names nobody, null for no message.</returns>
    public static string? Apply(CurrentData game, string key, int amount, int subjectId) =>
        Rules.GetValueOrDefault(key)?.Invoke(game, amount, subjectId);

    /// <summary>
    /// With "" TriggerAction still writes the label and amount, without a name before them.
    /// </summary>
    static Rule Told(Change change) => Answering("", change);

    static Rule Silent(Change change) => Answering(null, change);

    /// <summary>
    /// The answer is fixed when the table is built, so a rule whose name depends on the subject
    /// cannot go through here.
    /// </summary>
    static Rule Answering(string? subjectName, Change change) => (game, amount, subjectId) =>
    {
        change(game, amount, subjectId);
        return subjectName;
    };

    /// <summary>
    /// King.ChangeValue clamps the result, but the message tells the amount asked for: health 3
    /// with -5 ends at 0 and reads -5.
    /// </summary>
    static Change Emperor(string key) => (game, amount, _) => game.king.ChangeValue(key, amount);

    static Change Province(string key) => (game, amount, id) => game.place[id].ChangeValue(key, amount);

    static Change OwnPlaces(Action<Place, int> change) => (game, amount, _) =>
    {
        foreach (var place in game.OwnPlaces) change(place, amount);
    };

    static Change ForeignStates(string key) => (game, amount, _) =>
    {
        foreach (var state in game.ForeignStates) state.ChangeValue(key, amount);
    };

    /// <summary>
    /// When the search finds nobody, as for concubineLoyalty with id -1, nothing changes and the
    /// null answer suppresses the message.
    /// </summary>
    static Rule LoyaltyOf(Func<CurrentData, int, Person?> find) => (game, amount, subjectId) =>
    {
        var person = find(game, subjectId);
        person?.ChangeLoyalty(amount);
        return person?.name;
    };

    /// <summary>
    /// The people are looked up at each use, so the effect reaches whoever qualifies then. Vacant
    /// chief offices drop out through OfType.
    /// </summary>
    static Change LoyaltyOfAll(Func<CurrentData, IEnumerable<Person>> people) => (game, amount, _) =>
    {
        foreach (var person in people(game)) person.ChangeLoyalty(amount);
    };

    static string CountItem(CurrentData game, int amount, int itemId)
    {
        game.item[itemId].ChangeCount(amount);
        return game.item[itemId].name;
    }
}
