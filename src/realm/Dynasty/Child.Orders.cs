/*
 * Carries out the orders given for a child of the dynasty: making or unmaking the crown prince,
 * marriage into a foreign state, and marriage to a consort. Action picks the order and hands back
 * its Result. Standing and marriage ties change at once, while a foreign state's answer waits as a
 * queued event.
 */
namespace Vermilion.Realm;

public sealed partial class Child
{
    /// <param name="_refId">The state for "childMarry", the consort for "princeMarry".</param>
    public Result Action(string _action, int _refId) => _action switch
    {
        "princeChange" => ToggleCrownPrince(),
        "childMarry" => Entrust(Post.Rites, envoy => MarryAbroad(envoy, game.country[_refId])),
        "princeMarry" => Marry(game.concubine[_refId]),
        _ => Result.UnknownOrder,
    };

    internal Result Promote() => TakeStanding(ChildJob.CrownPrince, "promoteMsg", "princeChange");

    internal Result Demote() => TakeStanding(ChildJob.Prince, "demoteMsg", "princeCancel");

    Result ToggleCrownPrince()
    {
        var isCrownPrince = jobId == ChildJob.CrownPrince;
        if (!isCrownPrince && game.central.CrownPrince is not null) return Refuse("reachMaxCount");
        return Unaffordable("princeChange") ?? (isCrownPrince ? Demote() : Promote());
    }

    Result TakeStanding(int job, string messageKey, string actionKey)
    {
        // Set before the message is built, because jobStr reads the new standing from jobId.
        jobId = job;
        return Outcome(actionKey, game.Message(messageKey, name, jobStr) + game.TriggerActions(actionKey, id, -1));
    }

    /// <summary>The child leaves at once, and comes home at the end of the turn if the state declines.</summary>
    Result MarryAbroad(Minister envoy, Country state)
    {
        envoy.missionId = Mission.MarriageAlliance;
        jobId = jobId == ChildJob.Prince ? ChildJob.PrinceMarriedAbroad : ChildJob.PrincessMarriedAbroad;
        Tutor?.TeacherQuit();
        // The answer is drawn now and only its event waits: a relation of 70 gives a chance of
        // 0.7, and one of 0 is always declined.
        var accepted = game.NewDice().NextDouble() < state.relationR * 0.01;
        game.Queue(accepted ? "childMarry" : "childMarryFail", id, state.id);
        return Decree("childMarryMsg", state.name);
    }

    Result Marry(Concubine bride)
    {
        if (Unaffordable("princeMarry") is { } refusal) return refusal;
        if (bride.id == motherId) return Refuse("marryMother");

        wifeId = bride.id;
        bride.husbandId = id;
        bride.jobId = Rank.WedToPrince;
        // NameNewborn takes the father from husbandId, so a child she already carried would be
        // recorded as the prince's.
        bride.pregnant = 0;
        return Perform("princeMarry", id, bride.name, name);
    }
}
