/*
 * Runs the state's month: EndMonth checks that its pact still holds, shifts its relation, lets
 * hostility grow and may queue a plot against the realm.
 */
namespace Vermilion.Realm;

public sealed partial class Country
{
    public void EndMonth()
    {
        if (!HasLand) return;

        if (relation < RelationNeededFor(pactId)) RenouncePact();
        else ChangeValue("relation", RelationDrift);
        if (pactId == Pact.Protector && !Capital.TryPay(constant.central.protectCost)) RenouncePact();
        ChangeValue("planChance", 1);
        // A realm without land would give place -1, which the queued event could not look up.
        if (game.Realm.HasLand) Plot(game.NewDice());
    }

    int RelationDrift => pactId switch
    {
        Pact.War => -20,
        Pact.None when game.king.IsNewYear => -1,
        Pact.DefensiveAlliance when game.king.IsNewYear => 1,
        _ => 0,
    };

    void RenouncePact()
    {
        pactId = Pact.None;
        game.Queue("cancelDiplomacy", id);
    }

    /// <summary>The minister of war foils rumours with his wisdom and sabotage with his fight.</summary>
    void Plot(IDice dice)
    {
        // With planChance 30 and relationR 80 the roll must fall below 0.3 + 0.2 = 0.5.
        if (dice.SumOfTwo() >= planChance * 0.01 + (1 - relationR * 0.01)) return;

        var (plot, defence) = dice.Toss() ? ("rumorEnemy", Ability.Wisdom) : ("destroyEnemy", Ability.Fight);
        // A foiled plot returns before the reset, so planChance is kept.
        if (dice.NextDouble() <= game.Staff.AbilityOf(Post.War, defence) * 0.01) return;

        game.Queue(plot, id, game.Realm.GetRandomPlaceId());
        planChance = 0;
    }
}
