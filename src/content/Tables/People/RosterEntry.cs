namespace Vermilion.Content;

/// <summary>An official or a consort as written in the tables. The rest of the row follows from these.</summary>
sealed record RosterEntry(int Id, string Name, int[] Abilities, string Biography)
{
    /// <summary>Nobody with an ability this high sits an examination or stands for selection: the emperor must meet them himself.</summary>
    const int PeerlessAbility = 99;

    public bool IsPeerless => Abilities.Max() >= PeerlessAbility;

    public static RosterEntry[] InOrder(RosterEntry[] people) => RowOrder.Verified(people, person => person.Id);
}
