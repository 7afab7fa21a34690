namespace Vermilion.Realm;

public sealed partial class Place
{
    /// <param name="_refId">The official, for "scout".</param>
    public Result Action(string _action, int _refId) => _action switch
    {
        "develop" => Develop(),
        "transfer" => Transfer(),
        "soldierRecuit" => SoldierRecuit(),
        "soldierFire" => SoldierFire(),
        "placeTrain" => Train(),
        "ministerScoutList" => ScoutCheck(),
        "scout" => Scout(_refId),
        _ => Result.UnknownOrder,
    };

    /// <summary>Recalls its scout, as the realm's army marches on it.</summary>
    public void CheckScoutInWar() => Watcher?.missionId = Mission.None;

    /// <summary>Replaces all of its development missions with those now chosen.</summary>
    Result Develop()
    {
        var assignments = new Dictionary<Minister, int>();
        for (var mission = Mission.Agriculture; mission <= Mission.PublicOrder; mission++)
        {
            var official = OfficialNamed(Chosen("developMinister" + mission.Text()).Split(' ')[0]);
            if (official is not null && !assignments.TryAdd(official, mission)) return Refuse("hasMission", official.name);
        }

        foreach (var official in Stationed.Where(official => official.missionId < Mission.Training)) official.missionId = Mission.None;
        foreach (var (official, mission) in assignments) official.missionId = mission;
        return Decree("developMsg", name);
    }

    /// <summary>The goods leave now and arrive at the end of the turn.</summary>
    Result Transfer()
    {
        if (TypedCargo() is not { } cargo) return RefuseCargo();
        if (soldier < cargo.Soldiers) return Refuse("notEnoughSoldier");
        if (money < cargo.Money) return Refuse("notEnoughMoney");
        if (food < cargo.Grain) return Refuse("notEnoughFood");
        if (OfficialNamed(Chosen("transferMinister")) is not { } escort) return Refuse("noAvailableMinister");
        if (ChosenPlace("transferPlace") is not { } destination) return Refuse("noAvailablePlace");
        if (cargo.Soldiers > 0 && IsHoldingParade) return Refuse("paradeCantTransferSoldier");

        escort.missionId = Mission.Transfer;
        var convoy = new Convoy(id, escort.id, cargo, skill, morale, destination.id);
        if (MeetsBandits(escort, cargo)) convoy = convoy.Robbed(escort.fight);
        game.Queue(convoy.EventKey, convoy.ToValues());
        if (cargo.Soldiers > 0) ChangeValue("soldier", -cargo.Soldiers);
        if (cargo.Money > 0) ChangeValue("money", -cargo.Money);
        if (cargo.Grain > 0) ChangeValue("food", -cargo.Grain);
        return Decree("transferMsg", [escort.name, .. cargo.Texts, destination.name]);
    }

    bool IsHoldingParade => id == CapitalId && game.Staff.HolderOf(Post.GrandGeneral)?.missionId == Mission.Parade;

    Cargo? TypedCargo() =>
        TypedNumber("soldierTransfer", ifEmpty: 0) is >= 0 and var soldiers
        && TypedNumber("moneyTransfer", ifEmpty: 0) is >= 0 and var coin
        && TypedNumber("foodTransfer", ifEmpty: 0) is >= 0 and var grain
        && (soldiers, coin, grain) != (0, 0, 0)
            ? new Cargo(soldiers, coin, grain)
            : null;

    /// <summary>Refuses the first amount that is no whole number of zero or more, or a load of nothing at all.</summary>
    Result RefuseCargo()
    {
        string[] amounts = ["soldierTransfer", "moneyTransfer", "foodTransfer"];
        return RefuseNumber(Array.Find(amounts, input => TypedNumber(input, ifEmpty: 0) is not >= 0) ?? amounts[0]);
    }

    /// <summary>Only money draws bandits, and an escort of wisdom 25 always avoids them.</summary>
    bool MeetsBandits(Minister escort, Cargo cargo) =>
        cargo.Money > 0 && game.NewDice().NextDouble() > (float)escort.wisdom / constant.general.pMax * 2 + 0.5;

    /// <summary>The recruits are paid now and join at the end of the turn. Honest officials make it less hated.</summary>
    Result SoldierRecuit()
    {
        if (TypedNumber("soldierRecuitNo") is not (> 0 and var recruits)) return RefuseNumber("soldierRecuitNo");
        if (recruits > soldierRecuitMax) return Refuse("soldierRecuitMaxExceed");
        if (OfficialNamed(Chosen("soldierRecuitMinister")) is not { } recruiter) return Refuse("noAvailableMinister");

        var trust = (Governor?.honest ?? 0) + recruiter.honest + 2 * constant.general.pMax;
        var loyaltyChange = -Math.Max(1, recruits * constant.place.soldierRecuitFactor / trust);
        game.Queue("soldierRecuit", id, recruiter.id, recruits);
        ChangeValue("man", -recruits);
        ChangeValue("money", -recruits);
        ChangeValue("loyalty", loyaltyChange);
        recruiter.missionId = Mission.Recruiting;
        return Decree("soldierRecuitMsg", recruiter.name, loyaltyChange.Text(), recruits.Text());
    }

    Result SoldierFire()
    {
        if (TypedNumber("soldierFireNo") is not (> 0 and var discharged)) return RefuseNumber("soldierFireNo");
        if (soldier < discharged) return Refuse("notEnoughSoldier");

        ChangeValue("soldier", -discharged);
        ChangeValue("man", discharged);
        return Announce("soldierFire", discharged.Text());
    }

    Result Train() => Trainer is { } trainer ? SoldierTrainCancel(trainer.id) : SoldierTrain();

    Result SoldierTrainCancel(int _ministerId) => game.minister[_ministerId].StopTraining();

    Result SoldierTrain()
    {
        if (OfficialNamed(Chosen("trainMinister")) is not { } trainer) return Refuse("noAvailableMinister");
        return soldier == 0 ? Refuse("notEnoughSoldier") : trainer.StartTraining();
    }

    /// <summary>Recalls the scout. When there is none, the error tells the screens to offer sending one instead.</summary>
    Result ScoutCheck()
    {
        if (Watcher is not { } scout) return new Result("error", "Load scoutMinisterList");

        scout.missionId = Mission.None;
        return Decree("scoutCancelMsg", name);
    }

    Result Scout(int _ministerId)
    {
        game.minister[_ministerId].Assign(Mission.Scouting, id);
        return Decree("scoutMsg", name);
    }

    /// <summary>
    /// The official whom a dropdown names, if he serves. A name left over from before he was dismissed, imprisoned or
    /// lost names nobody, as the empty choice does.
    /// </summary>
    Minister? OfficialNamed(string officialName) =>
        game.minister.ElementAtOrDefault(raw.GetMinisterId(officialName)) is { IsInService: true } official ? official : null;
}
