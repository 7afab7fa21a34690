namespace Vermilion.Realm;

/// <summary>How a reign ends, in the order of the content's phrases for it.</summary>
enum Ending
{
    Death,
    RealmLost,
    Abdication,
    MinistersCoup,
    SonsCoup,
}

public sealed partial class CurrentData
{
    /// <summary>A prime minister or grand general less loyal than this seizes the throne; so does an abler son no more loyal.</summary>
    const int CoupLoyalty = 30;

    const int UsurperAge = 30;

    /// <summary>The first ending that applies, or null while the reign goes on.</summary>
    internal Ending? CurrentEnding =>
        king.life == 0 ? Ending.Death
        : !Realm.HasLand ? Ending.RealmLost
        : king.age == raw.constant.king.ageMax ? Ending.Abdication
        : IsTreacherous(Post.PrimeMinister) || IsTreacherous(Post.GrandGeneral) ? Ending.MinistersCoup
        : Usurper is not null ? Ending.SonsCoup
        : null;

    Child? Usurper => child.Find(son =>
        son.jobId is ChildJob.CrownPrince or ChildJob.Prince
        && son.age >= UsurperAge
        && son.loyalty <= CoupLoyalty
        && son.p.Zip(king.p).All(ability => ability.First > ability.Second));

    Child? AblestPrince => child.Where(son => son.jobId == ChildJob.Prince && son.avgP > 0).MaxBy(son => son.avgP);

    /// <summary>If the reign has ended, shows the end screen and notes the heir.</summary>
    public bool EndGameCheck()
    {
        if (CurrentEnding is not { } ending) return false;

        var (picture, heirId) = ending switch
        {
            Ending.Death => ("end1", getEndPrinceId()),
            Ending.RealmLost => ("end2", -1),
            Ending.Abdication => ("end3", getEndPrinceId()),
            Ending.MinistersCoup => ("end4", -1),
            _ => ("end4", Usurper!.id),
        };
        host.Flow.endPrinceId = heirId;
        host.Flow.EndGame(picture);
        return true;
    }

    /// <summary>History's verdict on the reign. A likeness to a past emperor goes into the record of all games.</summary>
    public string getEndMsg() => new Evaluation(this).Pronounce();

    /// <summary>Why the era name typed for the heir will not do, or "".</summary>
    public string PrinceStartCheck() => NameFault(TypedName("titleName")) is { } fault ? Message(fault) : "";

    /// <summary>Crowns the heir, and play goes on.</summary>
    public void PrinceStart()
    {
        var heir = child[host.Flow.endPrinceId];
        king.PassTo(heir, TypedName("titleName"));
        ReorderInnerPalace(heir);
        heir.jobId = ChildJob.Emperor;
        king.relatedChildId = heir.id;
        foreach (var stale in evt.FindAll(queued => queued.statusId == EventStatus.StartOfTurn)) stale.Drop();
        AddStartEvt();
        RewindWalk();
        host.Flow.StartGame();
        host.Flow.LoadEvent();
    }

    /// <summary>The crown prince, or else the ablest prince; -1 when there is neither, or nothing left to rule.</summary>
    int getEndPrinceId() => Realm.HasLand && (central.CrownPrince ?? AblestPrince) is { } heir ? heir.id : -1;

    bool IsTreacherous(int office) => Staff.HolderOf(office)?.loyalty < CoupLoyalty;

    /// <summary>The heir's mother and the old empress become dowagers, his wife the empress; all others withdraw.</summary>
    void ReorderInnerPalace(Child heir)
    {
        central.Dowager?.jobId = Rank.ColdPalace;
        heir.Mother?.jobId = Rank.Dowager;
        central.Empress?.jobId = Rank.Dowager;
        foreach (var consort in concubine)
        {
            consort.pregnant = 0;
            if (consort.jobId == Rank.MaleFavourite) consort.jobId = Rank.FavouriteInColdPalace;
            else if (consort.jobId is > Rank.Empress and <= Rank.Maid) consort.jobId = Rank.ColdPalace;
        }
        heir.Wife?.jobId = Rank.Empress;
    }
}
