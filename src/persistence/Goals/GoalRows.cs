using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Persistence;

/// <summary>How the content's achievements and past emperors stand in the cross-game record.</summary>
public static class GoalRows
{
    extension(Success row)
    {
        public string nameStr => row.value.Text() + row.name;

        /// <summary>The best value ever reached of what it measures.</summary>
        public int progress(GoalData goal) => goal.BestOf(row.type);

        public string progressStr(GoalData goal) =>
            row.progress(goal) >= row.value ? goal.Message("goalAchieved") : GoalData.OutOf(row.progress(goal), row.value);
    }

    extension(RawPKing row)
    {
        /// <summary>Whether some reign has been likened to his. That his story is open does not count.</summary>
        public string goal(GoalData record) =>
            record.Message(PastEmperorState.IsMatched(record.king[row.id]) ? "goalAchieved" : "goalNotAchieved");

        /// <summary>His row with its "goal" column.</summary>
        public IListRow AsListRow(GoalData record) => new PastEmperorRow(row, record);
    }

    sealed class PastEmperorRow(RawPKing row, GoalData record) : IListRow
    {
        public string?[] GetFieldValue(string[] _fieldName, string[] _fieldType) =>
            ListRow.Render(_fieldName, _fieldType, column => column == "goal" ? row.goal(record) : row.ValueOf(column));
    }
}
