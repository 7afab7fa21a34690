namespace Vermilion.Realm;

public sealed partial class Minister
{
    /// <param name="_refId">The province, post, child or title that the order names.</param>
    public Result Action(string _action, int _refId) => _action switch
    {
        "ministerMove" => Move(game.place[_refId]),
        "ministerJobChange" => ChangePost(_refId),
        "childTeach" => Teach(game.child[_refId]),
        "ministerTitleChange" => ChangeTitle(_refId),
        "ministerImprison" => Sentence(_action, Post.Prisoner, title: 0),
        "ministerRelease" => Sentence(_action, Post.CourtOfficial, titleId),
        "ministerFire" => Dismiss(),
        "childTeachList" => StopTeaching(),
        _ => Result.UnknownOrder,
    };

    /// <summary>Ends his tutorship and makes him a court official again.</summary>
    public void TeacherQuit()
    {
        LeavePupil();
        missionId = Mission.None;
        TakePost(Post.CourtOfficial);
    }

    internal Result StartTraining()
    {
        missionId = Mission.Training;
        return Decree("soldierTrainMsg");
    }

    internal Result StopTraining()
    {
        missionId = Mission.None;
        return Decree("soldierTrainCancelMsg");
    }

    Result Move(Place destination)
    {
        if (destination == Capital) TakePost(Post.CourtOfficial, "ministerMove");
        else if (Station == Capital) TakePost(Post.ProvincialOfficial, "ministerMove");
        Relocate(destination.id, jobId);
        return Announce("ministerMove", name, destination.name);
    }

    /// <summary>He exchanges posts with the holder of an office or a governorship.</summary>
    Result ChangePost(int post)
    {
        if (missionId > Mission.Training) return Refuse("hasMission", name);

        var holder = post is < Post.Tutor or Post.Governor ? Array.Find(game.Staff.At(placeId), other => other.jobId == post) : null;
        var interruptible = Station == Capital ? Mission.None : Mission.Training;
        if (holder is not null && holder.missionId > interruptible) return Refuse("hasMission", holder.name);

        holder?.TakePost(jobId);
        if (jobId == Post.Tutor) LeavePupil();
        // Only a grand general drills the capital's army, so the drill stays behind with the office; any other work goes with him.
        if (jobId == Post.GrandGeneral && missionId == Mission.Training) missionId = Mission.None;
        TakePost(post);
        return Outcome("ministerJobChange", AppointmentText(holder));
    }

    /// <summary>His own pop-up offers the tutor's post whatever he is doing, so an errand must be refused here as a post change is.</summary>
    Result Teach(Child pupil)
    {
        if (missionId > Mission.Training) return Refuse("hasMission", name);

        var predecessor = pupil.Tutor;
        predecessor?.TeacherQuit();
        pupil.teacherId = id;
        Assign(Mission.Tutoring, pupil.id);
        TakePost(Post.Tutor);
        return Outcome("childTeach", AppointmentText(predecessor));
    }

    string AppointmentText(Minister? displaced) => displaced is null
        ? raw.action["ministerJobChange"].Output([name, jobStr])
        : game.Message("ministerJobExchangeMsg", name, jobStr, displaced.name, displaced.jobStr);

    /// <summary>For anyone but a tutor, the error tells the screens to offer him a pupil instead.</summary>
    Result StopTeaching()
    {
        if (jobId != Post.Tutor) return new Result("error", "Load childTeachList");

        TeacherQuit();
        return Decree("teachCancelMsg");
    }

    Result ChangeTitle(int title)
    {
        var gratitude = (title - titleId) * LoyaltyRate("ministerTitleChange");
        titleId = title;
        return Outcome("ministerTitleChange", game.Affect("ministerLoyalty", gratitude, id));
    }

    Result Sentence(string actionKey, int post, int title)
    {
        (jobId, titleId) = (post, title);
        return Outcome(actionKey, $"{raw.action[actionKey].name}{name} {game.TriggerActions(actionKey, id, -1)}");
    }

    Result Dismiss()
    {
        (jobId, titleId) = (Post.Commoner, 0);
        return Announce("ministerFire", name);
    }

    /// <summary>His loyalty follows his pay, up or down.</summary>
    void TakePost(int post, string actionKey = "ministerJobChange")
    {
        var formerSalary = salary;
        jobId = post;
        ChangeLoyalty((salary - formerSalary) * LoyaltyRate(actionKey));
    }

    int LoyaltyRate(string actionKey) => raw.action[actionKey].effectValue[0];

    void LeavePupil() => game.child.Find(child => child.teacherId == id)?.teacherId = -1;
}
