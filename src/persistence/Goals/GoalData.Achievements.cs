/*
 * Scores achievements by keeping, in this record, the best value ever reached for each thing
 * measured. A table links an achievement's type to the field that holds its best and to the way
 * the current game is scored. GetSuccessProgress folds the game's score into that field, and
 * GetActionBonus does so for every row before granting prizes, so asking for progress also changes
 * the record.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Persistence;

public sealed partial class GoalData
{
    /// <summary>
    /// Returns a reference, so that one table entry serves both to read the field and to raise it.
    /// </summary>
    delegate ref int Field(GoalData record);

    /// <summary>What one type of achievement measures: where its best value is kept, and how a game scores now.</summary>
    sealed record Measure(Field Best, Func<GoalData, CurrentData, int> Current);

    /// <summary>
    /// The keys must match the type column of the achievement rows. The Rich entries add up the
    /// counts from their index onward: counts of 5, 3, 2, 1 give 6, 3 and 1.
    /// </summary>
    static readonly Dictionary<string, Measure> Measures = new()
    {
        ["Age"] = new(goal => ref goal.age, (_, game) => game.king.age),
        ["P0"] = new(goal => ref goal.p0, (_, game) => game.king.p[Ability.Wisdom]),
        ["P1"] = new(goal => ref goal.p1, (_, game) => game.king.p[Ability.Honesty]),
        ["P2"] = new(goal => ref goal.p2, (_, game) => game.king.p[Ability.Fight]),
        ["P3"] = new(goal => ref goal.p3, (_, game) => game.king.p[Ability.LoyalSpirit]),
        ["Minister"] = new(goal => ref goal.ministerCount, (goal, _) => goal.GetMinsterCount()),
        ["Concubine"] = new(goal => ref goal.concubineCount, (goal, _) => goal.GetConcubineCount()),
        ["Child"] = new(goal => ref goal.childCount, (_, game) => game.child.Count - 1),
        ["Building"] = new(goal => ref goal.buildingCount, (_, game) => game.GetBuildingCount()),
        ["Place"] = new(goal => ref goal.placeCount, (_, game) => game.GetPlaceCount()),
        ["Rich1"] = new(goal => ref goal.richCount1, (_, game) => game.GetPlaceRichCount()[1..].Sum()),
        ["Rich2"] = new(goal => ref goal.richCount2, (_, game) => game.GetPlaceRichCount()[2..].Sum()),
        ["Rich3"] = new(goal => ref goal.richCount3, (_, game) => game.GetPlaceRichCount()[3..].Sum()),
    };

    public int GetActionBonus(CurrentData game)
    {
        var points = Raw.constant.king.actionPtDefault;
        foreach (var (id, row) in Raw.success.Index())
        {
            // Reaching the value exactly is enough. As the best never falls, a prize once earned
            // is granted again on later calls, even if the game's score has dropped.
            if (GetSuccessProgress(id, game) < row.value) continue;

            if (row.prizeType == "KingStory") UpdateKing(row.prizeValue, PastEmperorState.StoryOpen);
            else if (row.prizeType == "ActionPt") points++;
        }
        return points;
    }

    /// <summary>Raises the best value that an achievement measures to this game's, and gives it.</summary>
    public int GetSuccessProgress(int _id, CurrentData game)
    {
        // An unknown type scores 0, which still meets a row whose value is 0 or less.
        if (!Measures.TryGetValue(Raw.success[_id].type, out var measure)) return 0;

        // Without ref, the assignment below would raise a local copy and leave the record as it
        // was.
        ref var best = ref measure.Best(this);
        return best = Math.Max(best, measure.Current(this, game));
    }

    /// <summary>One row of the achievement list.</summary>
    public string?[] GetSuccessList(int _id, string[] _fieldName, string[] _fieldType)
    {
        var row = Raw.success[_id];
        return ListRow.Render(_fieldName, _fieldType, column => column switch
        {
            "name" => row.nameStr,
            "progress" => row.progressStr(this),
            "prize" => row.prize,
            _ => null,
        });
    }

    /// <summary>
    /// Reads the best without raising it, so it can lag behind the current game until
    /// GetSuccessProgress runs.
    /// </summary>
    internal int BestOf(string type) => Measures.TryGetValue(type, out var measure) ? measure.Best(this) : 0;
}
