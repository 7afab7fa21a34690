/*
 * Settles an official's season: his errand, loyalty, salary and any drill of the army. EndMonth
 * runs the steps in a fixed order, since each may read the mission or loyalty that an earlier one
 * has set.
 */
namespace Vermilion.Realm;

public sealed partial class Minister
{
    public void EndMonth()
    {
        if (!HasAppeared) return;

        FinishErrand();
        if (jobId == Post.Prisoner) ChangeLoyalty(-1);
        // Checked before the salary, so loyalty lost to missed pay below can only count here next
        // season.
        if (loyalty == 0 && IsRankAndFile) game.Queue("mLeave", id);
        if (!Station.TryPay(salary)) ChangeLoyalty(-1);
        if (jobId == Post.GrandGeneral && missionId == Mission.Training) TrainArmy();
        if (game.king.IsNewYear) ChangeLoyalty(YearlyLoyalty());
    }

    /// <summary>
    /// Missions not named here, such as training or construction, carry over into the next season.
    /// </summary>
    void FinishErrand() => missionId = missionId switch
    {
        Mission.Diplomacy or Mission.ConsortSelection or Mission.GrainTrade => Mission.None,
        Mission.Move => Station.AtWar ? Mission.War : Mission.None,
        _ => missionId,
    };

    void TrainArmy()
    {
        if (Station.soldier == 0) missionId = Mission.None;
        else Station.Drill(this);
    }

    /// <summary>The two at the top are content. Everyone else resents each superior whom he outdoes.</summary>
    int YearlyLoyalty()
    {
        // A provincial official can lose up to 3 a year, one for each superior.
        if (jobId is Post.PrimeMinister or Post.GrandGeneral) return 1;
        if (!IsInService) return 0;

        var governor = jobId == Post.ProvincialOfficial ? Station.Governor : null;
        return Resentment(game.Staff.HolderOf(Post.PrimeMinister), Ability.Wisdom)
            + Resentment(game.Staff.HolderOf(Post.GrandGeneral), Ability.Fight)
            + Resentment(governor, Ability.Wisdom);
    }

    /// <summary>
    /// A tie or a vacant post causes no resentment.
    /// </summary>
    int Resentment(Minister? superior, int ability) => superior is not null && pRevised(ability) > superior.pRevised(ability) ? -1 : 0;
}
