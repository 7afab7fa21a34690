namespace Vermilion.Realm;

public sealed partial class Event
{
    /// <summary>The office whose holder has finished his errand once the event is resolved.</summary>
    int? OfficeInCharge => key switch
    {
        "tax" => Post.PrimeMinister,
        "pardon" => Post.Justice,
        "rumor" or "destroy" or "rumorFail" or "destroyFail" => Post.War,
        "alliance" or "diplomacySuccess" or "diplomacyFail" or "childMarry" or "childMarryFail" => Post.Rites,
        _ => null,
    };

    /// <summary>Plots, proposals and revolts that a war has overtaken are not worth reporting.</summary>
    bool OvertakenByWar => key switch
    {
        "rumor" or "destroy" or "rumorFail" or "destroyFail" => game.place[value[0]].AtWar,
        "rumorEnemy" or "destroyEnemy" => game.place[value[1]].AtWar,
        "diplomacySuccess" or "diplomacyFail" => game.country[value[0]].AtWar,
        "childMarry" or "childMarryFail" => game.country[value[1]].AtWar,
        "rebell" or "manRebell" => game.place[value[0]] is { AtWar: true } or { IsOurs: false },
        _ => false,
    };

    /// <summary>What resolving it does. The other events only tell of something, or take effect when they are shown.</summary>
    Action? Consequence => key switch
    {
        "flood" or "drought" or "bumperCrop" or "locust" or "snow" or "earthquake" or "riot" or "thief"
            or "pLoyaltyNotEnough" or "pLoyaltyComplete" or "soldierJoin" or "cancelDiplomacy" or "rumor" or "destroy" =>
            () => ApplyEffects(value[0]),
        "rumorEnemy" or "destroyEnemy" => () => ApplyEffects(value[1]),
        "item" => () => ApplyEffects(Item.IdOfTributeFrom(value[0])),
        "diplomacySuccess" when !OvertakenByWar => () => game.country[value[0]].pactId = value[1],
        "childMarry" when !OvertakenByWar => () => ApplyEffects(value[1]),
        "childMarryFail" => BringChildHome,
        "tax" => CollectTax,
        "pardon" => OpenPrisons,
        "soldierRecuit" => EnlistRecruits,
        "transfer" or "transferThief" => () => Convoy.Of(this).Arrive(game),
        "rebell" or "manRebell" when !OvertakenByWar => Secede,
        "mLeave" => () => game.minister[value[0]].Become(Post.Commoner),
        "alliance" => BringHelp,
        "retreat" => () => game.war.Find(war => war.progressId == WarProgress.Retreat)?.Withdraw(),
        "attackWin" or "attackLost" or "defendWin" or "defendLost" => ForgetEndedWars,
        _ => null,
    };

    /// <summary>Resolves it at the end of the turn, and decides when it is shown.</summary>
    public void EndMonth()
    {
        statusId = type is "Place" or "War" or "Politic" ? EventStatus.Report : EventStatus.StartOfTurn;
        if (OfficeInCharge is { } office) Free(office);
        if (OvertakenByWar) statusId = EventStatus.Cancelled;
        Consequence?.Invoke();
    }

    void BringChildHome()
    {
        var child = game.child[value[0]];
        child.jobId = child.jobId == ChildJob.PrinceMarriedAbroad ? ChildJob.Prince : ChildJob.Princess;
    }

    void CollectTax()
    {
        Capital.ChangeValue("money", value[0]);
        ApplyEffects(-1);
    }

    void OpenPrisons()
    {
        foreach (var place in game.OwnPlaces) place.ChangeValue("pol", -value[0]);
        ApplyEffects(-1);
    }

    void EnlistRecruits()
    {
        var province = game.place[value[0]];
        province.AddSoldier(value[2], 0, province.loyaltyR);
        game.minister[value[1]].missionId = Mission.None;
    }

    void Secede()
    {
        var province = game.place[value[0]];
        province.countryId = constant.place.rebellCountryId;
        foreach (var official in province.Stationed) official.Become(Post.Captive);
        if (key == "rebell") game.minister[value[1]].jobId = Post.Rebel;
    }

    /// <summary>No help comes once the siege is decided, nor from an ally without land.</summary>
    void BringHelp()
    {
        var siege = game.war.Find(war => war.defendPlaceId == value[1] && war.progressId == WarProgress.Ongoing);
        if (siege is null || value[0] < 0) statusId = EventStatus.Cancelled;
        else siege.ReceiveHelp(game.place[value[0]]);
    }

    /// <summary>All at once or not at all, so that a war's id stays its position in the list.</summary>
    void ForgetEndedWars()
    {
        if (game.war.TrueForAll(war => war.HasEnded)) game.war.Clear();
    }
}
