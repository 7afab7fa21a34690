namespace Vermilion.Realm;

/// <summary>An official of the roster, whether or not he has appeared yet.</summary>
public sealed partial class Minister : Courtier
{
    static readonly string[] BonusTypes = ["ministerP0", "ministerP1", "ministerP2", "ministerP3"];

    public Minister(CurrentData game, RawMinister _minister, int _id) : base(game, _id, _minister.name, _minister.p, BonusTypes) =>
        loyalty = p[Ability.LoyalSpirit];

    /// <summary>His station.</summary>
    public int placeId
    {
        get;
        set
        {
            field = value;
            game.Staff.Discard();
        }
    }

    /// <summary>His <see cref="Post"/>.</summary>
    public int jobId
    {
        get;
        set
        {
            field = value;
            game.Staff.Discard();
        }
    }

    /// <summary>His title of nobility, 0 for none.</summary>
    public int titleId { get; set; }

    /// <summary>His <see cref="Mission"/>.</summary>
    public int missionId { get; set; }

    /// <summary>The province, state, child or building that the mission is about.</summary>
    public int missionId2 { get; set; }

    /// <summary>His second-best ability.</summary>
    public int highPId2 => BestAbility(except: highPId);

    // How far he can teach a child in each ability.
    public int wisdomR => Arithmetic.OnChildScale(wisdom);
    public int honestR => Arithmetic.OnChildScale(honest);
    public int fightR => Arithmetic.OnChildScale(fight);
    public int yiqiR => Arithmetic.OnChildScale(yiqi);

    public int salary => raw.ministerJob[jobId].salary + raw.ministerTitle[titleId].salary;
    public string titleStr => raw.ministerTitle[titleId].title;
    public string jobStr => (jobId is Post.Governor or Post.ProvincialOfficial ? Station.name : "") + raw.ministerJob[jobId].job;

    public string missionStr => constant.minister.missionStr[missionId] + missionId switch
    {
        Mission.Tutoring => game.child[missionId2].name,
        Mission.Rumour or Mission.Sabotage or Mission.Scouting => game.place[missionId2].name,
        Mission.Construction => game.building[missionId2].name,
        _ => "",
    };

    public int missionEffect => GetMissionEffect(missionId);

    public override bool HasAppeared => jobId > Post.NotAppeared;

    internal bool IsInService => HasAppeared && jobId <= Post.ProvincialOfficial;

    /// <summary>In service, but without an office of his own.</summary>
    internal bool IsRankAndFile => jobId is Post.CourtOfficial or Post.ProvincialOfficial;

    internal bool IsBusy => missionId > Mission.None;

    protected override bool WasEverMet => game.host.Goal.HasMetMinister(id);

    Place Station => game.place[placeId];

    /// <summary>What a season of development or training under him would gain at his station.</summary>
    public int GetMissionEffect(int _missionId) => _missionId switch
    {
        Mission.Agriculture => (int)(JointAbility(Post.Revenue, Ability.Honesty) / 60f * Station.argModifier),

        // These two factors are crossed so that each peaks on the terrain where its sector can grow the most.
        Mission.Industry => (int)(JointAbility(Post.Revenue, Ability.LoyalSpirit) / 60f * Station.busModifier),
        Mission.Commerce => (int)(JointAbility(Post.Revenue, Ability.Wisdom) / 60f * Station.indModifier),

        Mission.Walls => (int)(JointAbility(Post.Works, Ability.Fight) / constant.place.defModifier),
        Mission.FloodControl => (int)(JointAbility(Post.Works, Ability.Wisdom) / constant.place.floModifier),
        Mission.PublicOrder => (int)(JointAbility(Post.Justice, Ability.LoyalSpirit) / constant.place.polModifier),
        Mission.Training => fight / constant.place.trainModifier,
        _ => 0,
    };

    internal void EnterService(int post)
    {
        jobId = post;
        game.host.Goal.UpdateMinister(id);
    }

    internal void Assign(int mission, int targetId) => (missionId, missionId2) = (mission, targetId);

    /// <summary>Drops whatever he was doing for another post or state, such as captivity.</summary>
    internal void Become(int post) => (jobId, missionId) = (post, Mission.None);

    /// <summary>Sets out for a post at a station, which takes him until the end of the turn.</summary>
    internal void Relocate(int stationId, int post) => (placeId, jobId, missionId) = (stationId, post, Mission.Move);

    /// <summary>His own ability, his governor's, and that of the minister who oversees the work.</summary>
    float JointAbility(int office, int ability) =>
        game.Staff.AbilityOf(office, ability) + (Station.Governor?.pRevised(ability) ?? 0) + pRevised(ability);
}
