namespace Vermilion.Realm;

/// <summary>What content rows show with the help of a running game.</summary>
public static class ContentViews
{
    /// <summary>Her biography, with her portrait once she has been met in some game (<paramref name="goal_obtain"/> 1).</summary>
    public static Result ShowDesc(this RawConcubine consort, int goal_obtain) =>
        goal_obtain == 1 ? new Result("image", consort.desc) { path = consort.path } : new Result("msg", consort.desc);

    /// <summary>The rank as a list row whose "concubine" column names the holder of a rank for one.</summary>
    public static IListRow WithHolder(this RawConcubineJob rank, CurrentData game) => new RankRow(rank, game);

    sealed class RankRow(RawConcubineJob rank, CurrentData game) : IListRow
    {
        string HolderName => (rank.maxCount == 1 ? game.central.FirstOfRank(rank.id)?.name : null) ?? "";

        public string?[] GetFieldValue(string[] _fieldName, string[] _fieldType) =>
            ListRow.Render(_fieldName, _fieldType, column => column == "concubine" ? HolderName : rank.ValueOf(column));
    }
}
