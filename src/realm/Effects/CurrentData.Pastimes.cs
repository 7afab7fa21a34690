namespace Vermilion.Realm;

public sealed partial class CurrentData
{
    const int LastYearOfInfancy = 6;
    const double ChanceOfImmortal = 0.01;

    /// <summary>Whether the action just counted is exactly the third of its kind in a row.</summary>
    internal bool IsThirdInARow => host.Flow.repeatActionCount == 3;

    /// <summary>
    /// Carries out a palace pastime or an action of a private visit, once <see cref="CheckAction"/> has passed.
    /// An encounter takes the place of the action, its cost included.
    /// </summary>
    public Result TakeAction(string _key, int _recordId, int _refId)
    {
        var key = VariantOf(_key, _recordId);
        CountRepeat(key);

        var encounter = Encounter.Find(this, key);
        if (encounter is { IsWithConsort: false }) return Meet("event", encounter.EventKey);
        if (Distraction(key) is { } distraction) return Meet("event", distraction);
        if (encounter is not null) return Meet("image", encounter.EventKey);
        return new Result(raw, "msg", TriggerActions(key, _recordId, _refId), key);
    }

    internal void CountRepeat(string key)
    {
        var flow = host.Flow;
        flow.repeatActionCount = flow.repeatAction == key ? flow.repeatActionCount + 1 : 1;
        flow.repeatAction = key;
    }

    internal Result Meet(string boxType, string eventKey)
    {
        TriggerEventActions(eventKey, -1, -1);
        return new Result(raw, boxType, raw.evt[eventKey].msg, eventKey);
    }

    string VariantOf(string key, int subjectId) => key switch
    {
        "childSee" when child[subjectId].age > LastYearOfInfancy => child[subjectId].jobId == ChildJob.Princess ? "childSeeF" : "childSeeM",
        "momSee" when king.age >= King.AgeAtMothersDeath => "momSee2",
        "physicalExecise" when king.age >= King.AgeOfTaiChi => "taiChi",
        "ministerSee0" => "ministerSee" + minister[subjectId].highPId.Text(),
        _ => key,
    };

    /// <summary>The event that uses up the rest of a turn in which the emperor has left the capital, or null.</summary>
    string? Distraction(string key)
    {
        if (king.placeId == Place.CapitalId) return null;
        if (key == "pv_brothel" && IsThirdInARow) return "sleep";
        return NewDice().NextDouble() < ChanceOfImmortal ? "immortal" : null;
    }
}
