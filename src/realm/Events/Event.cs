namespace Vermilion.Realm;

/// <summary>
/// Something that happens in the realm. It is queued during a turn, resolved at the end of it, and then shown once, at the
/// start of the next turn or in the prime minister's report.
/// </summary>
public sealed partial class Event(CurrentData game, string _key, int[] _value) : Entity(game)
{
    readonly RawEvent row = game.raw.evt[_key];

    public Event(CurrentData game, string _key, int _statusId = EventStatus.Queued) : this(game, _key, []) => statusId = _statusId;

    public string name => row.name;
    public string type => row.type;
    public string msg => row.msg;
    public string[] effectId => row.effectId;
    public int[] effectValue => row.effectValue;
    public string path => row.path;

    /// <summary>The key of the choice panel that follows its box, or "".</summary>
    public string selectPanal => row.selectPanal;

    public string obtain => row.obtain;
    public string key => row.key;

    /// <summary>Whom and what it is about, as <see cref="EventLayout"/> lists for its key.</summary>
    public int[] value { get; set; } = _value;

    /// <summary>Its <see cref="EventStatus"/>.</summary>
    public int statusId { get; set; }

    /// <summary>Whether its box has been shown and its choice panel is due.</summary>
    public bool evtShown { get; set; }

    /// <summary>The office and mission of an order that keeps its official busy until the event is shown.</summary>
    (int Office, int Mission)? Ceremony => key switch
    {
        "examIA" or "examMil" => (Post.Personnel, Mission.Examination),
        "parade" => (Post.GrandGeneral, Mission.Parade),
        "worship" => (Post.Rites, Mission.Worship),
        _ => null,
    };

    string[] ValueNames => [.. EventLayout.ByKey[key].Zip(value, (kind, id) => EventLayout.NameOf(game, kind, id) ?? "")];

    string Text => key switch
    {
        "start1" => Output([game.king.name, game.king.dynastyName, game.king.title]),
        "start2" => Output([game.king.dynastyName, (game.king.gen - 1).Text(), game.king.name, game.king.title]),
        "childMarry" or "childMarryFail" => Output([game.country[value[1]].name]),
        "transfer" or "transferThief" => Convoy.Of(this).Report(game),
        _ => Output(ValueNames),
    };

    public string Output(string[] _parameter) => row.Output(_parameter);

    /// <summary>The box of a report, whose effects were applied when it was resolved.</summary>
    public Result ShowPrimeMsg() => Box();

    /// <summary>The box of a start-of-turn event, which takes effect now that it is shown.</summary>
    public Result TriggerEvent()
    {
        if (Ceremony is { } ceremony) Free(ceremony.Office);
        ApplyEffects(key is "birthM" or "birthF" ? value[0] : -1);

        if (key is "start1" or "start2") Enthrone();
        else if (key is "examIA" or "examMil") game.minister[value[0]].EnterService(Post.CourtOfficial);
        else if (key is "princeKill" or "childMDead" or "childFDead") game.child[value[0]].Die();
        return Box();
    }

    /// <summary>Applies the answer given on its choice panel, and moves the walk past it.</summary>
    public Result TriggerChoice(string _choice)
    {
        game.host.Flow.evtId++;
        return _choice switch
        {
            "history1" or "complain1" or "complain2" or "scold1" or "scold2" or "competitionIA1" or "competitionMil1" =>
                Perform(_choice, value[0], game.minister[value[0]].name),
            "concubine1" or "concubine2" => Perform(_choice, game.central.queenId),
            "headache1" or "headache2" or "fairy1" or "fairy2" or "tarzan1" or "tarzan2" or "life1" or "life2" => Perform(_choice, -1),
            "fight1" => Fight1(),
            "prince1" => Prince1(),
            _ => Outcome(_choice, ""),
        };
    }

    /// <summary>
    /// Takes it out of the queue. If it was never shown its official is still waiting for that, and is freed. If it was,
    /// he may since have been given other work, or the same again, and is left to it.
    /// </summary>
    internal void Drop()
    {
        game.evt.Remove(this);
        if (Ceremony is not var (office, mission) || game.Staff.HolderOf(office)?.missionId != mission) return;

        var orderedAgain = game.evt.Exists(other => other.statusId == EventStatus.Queued && other.Ceremony == Ceremony);
        if (!orderedAgain) Free(office);
    }

    Result Box() => new(raw, "event", Text, key);

    void Free(int office) => game.Staff.HolderOf(office)?.missionId = Mission.None;

    void ApplyEffects(int subjectId) => game.TriggerEventActions(key, subjectId, -1);

    void Enthrone()
    {
        game.king.location = Location.Court;
        game.host.Flow.StartGame();
    }

    /// <summary>The proposed campaign is accepted, and half the capital's army marches.</summary>
    Result Fight1() => game.central.March(game.place[value[0]], Arithmetic.Half(Capital.soldier));

    /// <summary>The proposed prince replaces the crown prince.</summary>
    Result Prince1()
    {
        game.central.CrownPrince?.Demote();
        return game.child[value[0]].Promote();
    }
}
