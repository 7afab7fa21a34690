/*
 * Fights one month of a siege and settles its outcome. EndMonth supplies the realm's attacking
 * army, sends home an ally whose pact no longer binds it, then lets Fight reduce both sides. The
 * troops left decide whether the siege is lifted, goes on, or ends in Conquer or FallToEnemy. An
 * ending calls End first and Conclude last, which queues the event that later clears the list of
 * wars once all have ended.
 */
namespace Vermilion.Realm;

public sealed partial class War
{
    const int WallsLostInAssault = 5;

    public void EndMonth()
    {
        if (HasEnded) return;
        if (IsOurAttack) SupplyArmy();
        if (progressId == WarProgress.Retreat) return;

        if (AllyHome is { Owner.IsAlly: false } formerAlly) LoseAlly(formerAlly);
        Fight();
        // Attackers are tested first, so a wiped-out army loses even against an empty garrison.
        // Allied troops alone cannot hold the province, since only defendSoldier counts.
        if (attackSoldier == 0) LiftSiege();
        else if (defendSoldier > 0) ContinueSiege();
        else if (IsOurAttack) Conquer();
        else FallToEnemy();
    }

    /// <summary>An army in the field takes one money and one grain for each soldier, or what there is.</summary>
    void SupplyArmy()
    {
        // Tested before paying: 1,500 money covers 1,000 soldiers, but the 500 left afterwards
        // would look like a shortage.
        if (Capital.money < attackSoldier) ChangeValue("attackMorale", constant.place.moraleMinus);
        if (Capital.food < attackSoldier) ChangeValue("attackMorale", constant.place.moraleMinus);
        Capital.ChangeValue("money", -attackSoldier);
        Capital.ChangeValue("food", -attackSoldier);
    }

    void LoseAlly(Place home)
    {
        home.AddSoldier(allianceSoldier, allianceSkill, allianceMorale);
        (alliancePlaceId, allianceSoldier, allianceSkill, allianceMorale) = (-1, 0, 0, 0);
    }

    /// <summary>The defenders strike first; whoever survives storms the walls.</summary>
    void Fight()
    {
        Besieged.statusId = PlaceStatus.AtWar;
        var garrisonStrike = Arithmetic.Nearest(Strike(defendSoldier, defendSkill, defendMorale, defendFight));
        var allyStrike = Arithmetic.Nearest(Strike(allianceSoldier, allianceSkill, allianceMorale, allianceFight));
        attackSoldier -= Math.Min(garrisonStrike + allyStrike, attackSoldier);
        if (attackSoldier > 0) Assault();
    }

    void Assault()
    {
        // Walls at 60 let 40% of the strike through, and at 100 or more none.
        var harm = Math.Max(0, 1 - defendDef * 0.01) * Strike(attackSoldier, attackSkill, attackMorale, attackFight);
        // Summed before any loss, so both shares use the same total: harm 300 against a garrison
        // of 800 and 200 allies takes 240 and 60.
        var defenders = defendSoldier + allianceSoldier;
        Besieged.ChangeValue("soldier", -LossOf(defendSoldier));
        allianceSoldier -= LossOf(allianceSoldier);
        Besieged.ChangeValue("def", -WallsLostInAssault);

        // The zero test avoids dividing 0 by 0 when no defenders are left.
        int LossOf(int troops) => troops == 0 ? 0 : Math.Min(Arithmetic.Nearest(harm * troops / defenders), troops);
    }

    /// <summary>
    /// For example, 10,000 soldiers with skill 50, morale 49 and fight 80 strike for 2,000.
    /// </summary>
    static double Strike(long soldiers, int skill, int morale, int fight) => soldiers * (skill + morale + 1) * 0.0025 * fight * 0.01;

    void ContinueSiege()
    {
        progressId = WarProgress.Ongoing;
        if (!IsOurAttack) SetDefendersMission(Mission.War);
        game.Queue(IsOurAttack ? "attack" : "defend", defendPlaceId);
    }

    void LiftSiege()
    {
        End();
        if (IsOurAttack) General?.missionId = Mission.Move;
        else SetDefendersMission(Mission.Move);
        Conclude(IsOurAttack ? "attackLost" : "defendWin");
    }

    void FallToEnemy()
    {
        End();
        Occupy();
        foreach (var official in Besieged.Stationed) official.Become(Post.Captive);
        Conclude("defendLost");
    }

    /// <summary>The stores are lost in the sack, and the grand general leaves his office to govern what he has won.</summary>
    void Conquer()
    {
        End();
        Occupy();
        (Besieged.money, Besieged.food) = (0, 0);
        foreach (var official in Besieged.Stationed)
        {
            if (official.jobId == Post.Rebel) official.Relocate(Place.CapitalId, Post.Prisoner);
            else if (official.jobId == Post.Captive) official.Relocate(defendPlaceId, Post.ProvincialOfficial);
        }
        General?.Relocate(defendPlaceId, Post.Governor);
        Conclude("attackWin");
    }

    void Occupy()
    {
        Besieged.countryId = attackCountryId;
        (Besieged.soldier, Besieged.skill, Besieged.morale) = (attackSoldier, attackSkill, attackMorale);
        // countryId has already changed, so the average counts this province: with one other at 40
        // and this one at 70 it is 55, and loyalty falls to 55.
        Besieged.loyalty = Math.Min(Attacker.avgLoyalty, Besieged.loyalty);
    }

    /// <summary>Whoever now holds the province takes heart, and the ally marches home.</summary>
    void Conclude(string outcome)
    {
        // Must follow Occupy, which would otherwise overwrite the raised morale with the
        // attackers' own.
        Besieged.ChangeValue("morale", constant.place.moraleWarWin);
        if (allianceSoldier > 0) AllyHome?.AddSoldier(allianceSoldier, allianceSkill, allianceMorale);
        game.Queue(outcome, defendPlaceId);
    }

    void SetDefendersMission(int mission)
    {
        foreach (var official in Besieged.Stationed) official.missionId = mission;
    }
}
