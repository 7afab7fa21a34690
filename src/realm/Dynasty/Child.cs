namespace Vermilion.Realm;

/// <summary>
/// A member of the dynasty. Each emperor has a record too, as husband and father. A new record takes the next id of its
/// game and must be added to that game's list at once. An id of -1 means nobody.
/// </summary>
public sealed partial class Child : Person
{
    const int AgeAtDeath = 90;

    /// <summary>A newborn.</summary>
    public Child(CurrentData game, string _name, int _motherId, int _fatherId, int _jobId)
        : base(game, game.child.Count, _name, new int[Ability.Count])
    {
        motherId = _motherId;
        fatherId = _fatherId;
        jobId = _jobId;
    }

    /// <summary>The reigning emperor's own record.</summary>
    public Child(CurrentData game) : this(game, game.king.name, -1, -1, ChildJob.Emperor) => game.king.relatedChildId = id;

    /// <summary>The first crown prince of a new game, whose mother is yet to be chosen.</summary>
    public Child(CurrentData game, string _name, int _fatherId) : this(game, _name, -1, _fatherId, ChildJob.CrownPrince)
    {
    }

    /// <summary>The crown prince of a scenario, whom the player is yet to name.</summary>
    public Child(CurrentData game, int _age, int[] _p, int _loyalty, int _motherId, int _fatherId)
        : this(game, "", _motherId, _fatherId, ChildJob.CrownPrince)
    {
        age = _age;
        p = _p;
        loyalty = _loyalty;
    }

    public int age { get; set; }

    /// <summary>The <see cref="ChildJob"/>.</summary>
    public int jobId { get; set; }

    public int motherId { get; set; }
    public int fatherId { get; set; }
    public int teacherId { get; set; } = -1;
    public int wifeId { get; set; } = -1;

    public double avgP => p.Average();
    public string jobStr => constant.child.jobStr[jobId];
    public string motherStr => Mother?.name ?? "";
    public string fatherStr => Father?.name ?? "";
    public string teacherStr => Tutor?.name ?? "";
    public string wifeStr => Wife?.name ?? "";

    internal Concubine? Mother => motherId < 0 ? null : game.concubine[motherId];
    internal Concubine? Wife => wifeId < 0 ? null : game.concubine[wifeId];
    internal Minister? Tutor => teacherId < 0 ? null : game.minister[teacherId];

    Child? Father => fatherId < 0 ? null : game.child[fatherId];

    /// <summary>An ability on the officials' scale.</summary>
    public int pRevised(int _index) => Arithmetic.OnOfficialScale(p[_index]);

    public void ChangeP(int _index, int _change) => p[_index] = CurrentData.ChangeValue(p[_index], _change, constant.king.pMax - 1);

    public void EndMonth()
    {
        if (Tutor is { } tutor) TakeLessons(tutor);
        for (var ability = 0; ability < Ability.Count; ability++) ChangeP(ability, 1);
        TakeAfter(Mother);
        if (Father is { jobId: not ChildJob.Emperor } father) TakeAfter(father);
        TakeAfter(Wife);
        if (game.king.IsNewYear) GrowOlder();
    }

    internal void QueueDeath() => game.Queue(jobId == ChildJob.Princess ? "childFDead" : "childMDead", id);

    internal void Die()
    {
        jobId = ChildJob.Dead;
        Wife?.jobId = Rank.ColdPalace;
    }

    /// <summary>A tutor who is no better than his pupil does harm.</summary>
    void TakeLessons(Minister tutor)
    {
        for (var ability = 0; ability < Ability.Count; ability++)
        {
            if (tutor.pRevised(ability) <= pRevised(ability)) ChangeP(ability, -2);
            else ChangeP(ability, ability == tutor.highPId ? 4 : 2);
        }
    }

    void TakeAfter(Person? relative)
    {
        if (relative is not null) ChangeP(relative.highPId, 1);
    }

    void GrowOlder()
    {
        age++;
        ChangeLoyalty(jobId == ChildJob.CrownPrince ? 1 : -1);
        if (age == AgeAtDeath && jobId <= ChildJob.Princess) QueueDeath();
    }
}
