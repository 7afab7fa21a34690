using Vermilion.Platform;

namespace Vermilion.Content;

static class RowOrder
{
    /// <summary>The ids written in a table are for its readers. The game goes by position, so the two must agree.</summary>
    public static TRow[] Verified<TRow>(TRow[] rows, Func<TRow, int> idOf)
    {
        for (var position = 0; position < rows.Length; position++)
            if (idOf(rows[position]) != position)
                throw new InvalidOperationException($"The row marked {idOf(rows[position]).Text()} stands at {position.Text()}.");
        return rows;
    }
}
