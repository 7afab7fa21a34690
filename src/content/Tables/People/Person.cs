using Vermilion.Platform;

namespace Vermilion.Content;

/// <summary>An official or a consort as written in the tables. The rest of the row follows from these.</summary>
sealed record Person(int Id, string Name, int[] Abilities, string Biography)
{
    /// <summary>Nobody with an ability this high sits an examination or stands for selection: the emperor must meet them himself.</summary>
    const int PeerlessAbility = 99;

    public bool IsPeerless => Abilities.Max() >= PeerlessAbility;

    public static Person[] Roster(Person[] people) => InOrder(people, person => person.Id);

    /// <summary>The ids written in a table are for its readers. The game goes by position, so the two must agree.</summary>
    public static TRow[] InOrder<TRow>(TRow[] rows, Func<TRow, int> idOf)
    {
        for (var position = 0; position < rows.Length; position++)
            if (idOf(rows[position]) != position)
                throw new InvalidOperationException($"The row marked {idOf(rows[position]).Text()} stands at {position.Text()}.");
        return rows;
    }
}
