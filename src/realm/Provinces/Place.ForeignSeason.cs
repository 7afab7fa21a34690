/*
 * Plays the season of a foreign province: it grows, trains, levies soldiers and may attack the
 * realm. EndMonthEnemy runs the steps in order, with one dice shared by the random ones. An
 * invasion adds a War and changes the owner's pact, which the later tribute test then reads.
 */
namespace Vermilion.Realm;

public sealed partial class Place
{
    /// <summary>A foreign ruler turns all loyalty above this into soldiers.</summary>
    const int LoyaltyLeftByLevy = 40;

    const int SoldiersPerLoyalty = 15;
    const int SmallestInvasion = 100;

    /// <summary>How many times stronger than its victim an invader must be.</summary>
    const int InvasionOdds = 4;

    /// <summary>The season of a land that the realm does not hold.</summary>
    public void EndMonthEnemy()
    {
        if (AtWar) return;

        var dice = game.NewDice();
        GrowUnaided();
        if (dice.Toss()) TrainToStandard();
        if (dice.Toss()) RaiseLevy();
        if (Owner.pactId != Pact.Protector) ThreatenNeighbours(dice);
        if (game.king.IsNewYear && Owner.pactId == Pact.Protected) MaySendTribute(dice);
        statusId = scouting ? PlaceStatus.Scouted : PlaceStatus.Normal;
    }

    void GrowUnaided()
    {
        if (game.king.IsNewYear) ChangeValue("loyalty", 1);
        ChangeValue("def", 1);
        ChangeValue("arg", Arithmetic.Nearest(argModifier));
        ChangeValue("ind", Arithmetic.Nearest(indModifier));
        ChangeValue("bus", Arithmetic.Nearest(busModifier));
        // Comes last because manGrowth reads the development just raised.
        ChangeValue("man", manGrowth);
    }

    void TrainToStandard()
    {
        // Tested before the gain, so it can overshoot by one: skill 60 under fight 61 becomes 62.
        if (skill < Owner.fight) ChangeValue("skill", 2);
        if (morale < Owner.fight) ChangeValue("morale", 2);
    }

    void RaiseLevy()
    {
        var spareLoyalty = loyalty - LoyaltyLeftByLevy;
        if (spareLoyalty <= 0 || soldier >= man / 5 || soldier >= force) return;

        var recruits = spareLoyalty * SoldiersPerLoyalty;
        // Loyalty 50 leaves 10 to spare and gives 150 recruits of skill 0, whose morale is the 50
        // read before it drops to 40.
        AddSoldier(recruits, 0, loyalty);
        ChangeValue("loyalty", -spareLoyalty);
        ChangeValue("man", -recruits);
    }

    void ThreatenNeighbours(IDice dice)
    {
        foreach (var neighbour in Neighbours)
        {
            // With relationR 60 and planChance 50 the odds are 0.4 × 0.5, or 20 percent. Invade
            // sets planChance to 0, so the last draw cannot succeed again in this loop.
            if (CouldOverrun(neighbour) && dice.NextDouble() > Owner.relationR * 0.01 && dice.NextDouble() < Owner.planChance * 0.01)
                Invade(neighbour);
        }
    }

    bool CouldOverrun(Place neighbour) =>
        neighbour is { IsOurs: true, statusId: PlaceStatus.Normal }
        && soldier >= SmallestInvasion
        && Strength >= InvasionOdds * neighbour.Strength;

    void Invade(Place victim)
    {
        var army = Arithmetic.Half(soldier);
        game.war.Add(new War(game, countryId, army, skill, morale, victim.id));
        Owner.pactId = Pact.War;
        Owner.planChance = 0;
        victim.statusId = PlaceStatus.AtWar;
        ChangeValue("soldier", -army);
    }
}
