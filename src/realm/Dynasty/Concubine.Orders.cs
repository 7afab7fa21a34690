/*
 * Carries out the orders given for a consort: a change of rank, a night with the emperor, and the
 * naming of her newborn. Action picks the order and hands back its Result. A night may start a
 * pregnancy, which EndMonth carries on to a birth event, and NameNewborn answers that event by
 * adding the child to the dynasty.
 */
namespace Vermilion.Realm;

public sealed partial class Concubine
{
    /// <summary>The third night in a row with this consort brings her sister to the palace.</summary>
    const int ElderSisterId = 8;

    const int YoungerSisterId = 9;
    const int LastYearOfBoyhood = 14;

    /// <param name="_refId">The new rank, for "concubineChange".</param>
    public Result Action(string _action, int _refId) => _action switch
    {
        "concubineChange" => ChangeRank(raw.concubineJob[_refId]),
        "concubineSleep" => SpendNight(),
        "saveSonName" => NameNewborn(),
        _ => Result.UnknownOrder,
    };

    Result ChangeRank(RawConcubineJob rank)
    {
        // A maxCount of 0 or less sets no limit.
        if (rank.maxCount > 0 && game.concubine.Count(other => other.jobId == rank.id) >= rank.maxCount) return Refuse("reachMaxCount");
        if (Unaffordable("concubineChange") is { } refusal) return refusal;

        var (key, text) = rank.id switch
        {
            Rank.ColdPalace => ("concubineCold", raw.action["concubineCold"].Output([name])),
            _ when rank.id > jobId => ("concubineCold", game.Message("demoteMsg", name, rank.job)),
            _ => (rank.id == Rank.Empress ? "queenChange" : "concubineChange", game.Message("promoteMsg", name, rank.job)),
        };
        var favourPerGrade = raw.action[key].effectValue[0];
        // Must come before jobId changes, since the favour follows the number of grades moved: at
        // 4 a grade, going from rank 5 to 3 gives +8, and from 3 to 5 gives -8.
        text += game.Affect("concubineLoyalty", (jobId - rank.id) * favourPerGrade, id);
        jobId = rank.id;
        return Outcome(key, text + game.Affect("actionPt", -game.CostOf("concubineChange", "actionPt")));
    }

    Result SpendNight()
    {
        if (Unaffordable("concubineSleep") is { } refusal) return refusal;
        // The sister's arrival takes the place of the night, with neither its gains nor a
        // conception.
        if (NightBringsSister()) return game.Meet("image", "c9");

        // The division for life drops the fraction: a fight of 59 gives -2, and one below 20 gives
        // 0.
        var text = game.Affect("p0", Influence(wisdom))
            + game.Affect("p1", Influence(honest))
            + game.Affect("life", fight / -20)
            + game.Affect("happy", Delight(yiqi));
        ConceiveByEmperor();
        return new Result(raw, "msg", text + game.TriggerActions("concubineSleep", id, -1), "concubineSleep", path);
    }

    bool NightBringsSister()
    {
        if (id != ElderSisterId)
        {
            // A night with anyone else overwrites the record of repeats, which breaks the elder
            // sister's run.
            game.host.Flow.repeatAction = "concubineSleep";
            game.host.Flow.repeatActionCount = 1;
            return false;
        }
        game.CountRepeat("evt_c9");
        return game.IsThirdInARow && !game.concubine[YoungerSisterId].HasAppeared;
    }

    static int Influence(int ability) => ability switch
    {
        >= 100 => 3,
        >= 90 => 2,
        >= 70 => 1,
        > 20 => 0,
        _ => -1,
    };

    /// <summary>
    /// A charm of 80 gives 4 and one of 50 gives 1, while 21 to 49 gives nothing.
    /// </summary>
    static int Delight(int charm) => charm switch
    {
        >= 50 => Arithmetic.Nearest((charm - 40) * 0.1),
        > 20 => 0,
        _ => -1,
    };

    /// <summary>The higher her rank, the likelier.</summary>
    void ConceiveByEmperor()
    {
        var canConceive = pregnant == 0 && game.king.age > LastYearOfBoyhood && jobId != Rank.MaleFavourite;
        // A salary of 4 gives a chance of 0.2, and one of 20 or more makes it certain.
        if (canConceive && game.NewDice().NextDouble() < salary * 0.05) pregnant = Conceived;
    }

    /// <summary>Answers the birth event that the walk stands on.</summary>
    Result NameNewborn()
    {
        var givenName = game.TypedName("sonName");
        // A refusal leaves evtId alone, so the walk stays on this birth and another name can be
        // tried.
        if (CurrentData.NameFault(givenName) is { } fault) return Refuse(fault);
        if (game.child.Exists(other => other.name == givenName)) return Refuse("haveSameName");

        // Read before evtId moves on, as the event's key is what tells a son from a daughter.
        var isSon = game.evt[game.host.Flow.evtId].key == "birthM";
        game.child.Add(new Child(game, givenName, id, husbandId, isSon ? ChildJob.Prince : ChildJob.Princess));
        game.host.Flow.evtId++;
        return Announce("saveSonName", givenName);
    }
}
