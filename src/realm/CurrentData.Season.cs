/*
 * Runs the end of a season from start to finish. EndMonth lets the emperor, treasury, foreign
 * states, provinces, people, sieges and the building under way act in turn, while the events they
 * queue collect in evt. ResolveEvents then settles that list, and BeginTurn points the host's flow
 * at its start. Income is booked before the consorts draw their salaries, so it can help to pay
 * them.
 */
namespace Vermilion.Realm;

public sealed partial class CurrentData
{
    /// <summary>The people's loyalty from which volunteers may come to the capital.</summary>
    const int VolunteerLoyalty = 50;

    /// <summary>Advances the realm by one season, then shows the end screen or the next turn.</summary>
    public void EndMonth()
    {
        king.EndMonth();
        SettleTreasury();
        foreach (var state in ForeignStates) state.EndMonth();
        RunProvinces();
        RunPeople();
        foreach (var siege in war) siege.EndMonth();
        central.BuildingUnderWay?.EndMonth();
        CallForVolunteers();
        king.actionPt = king.actionPtMax;
        ResolveEvents();
        if (!EndGameCheck()) BeginTurn();
    }

    void SettleTreasury()
    {
        Capital.ChangeValue("money", central.income);
        Capital.PayGarrison();
        Capital.FeedGarrison();
    }

    void RunProvinces()
    {
        foreach (var province in Provinces)
        {
            if (province.IsOurs) province.EndMonth();
            else province.EndMonthEnemy();
        }
    }

    void RunPeople()
    {
        // The lists are walked with foreach, which throws if an EndMonth adds to or removes from
        // the list being walked; a birth only queues an event here.
        foreach (var official in minister) official.EndMonth();
        foreach (var consort in concubine)
        {
            if (consort.jobId is not (Rank.Dead or Rank.Dowager)) consort.EndMonth();
        }
        foreach (var one in child)
        {
            if (one.jobId < ChildJob.PrinceMarriedAbroad) one.EndMonth();
        }
    }

    void CallForVolunteers()
    {
        if (!king.IsNewYear) return;

        // Below an average loyalty of 50 nobody comes; at 50 the chance is 0.1, and at 100 it is
        // 0.6.
        var goodwill = Realm.avgLoyaltyR - VolunteerLoyalty;
        if (goodwill >= 0 && NewDice().NextDouble() < goodwill * 0.01 + 0.1) Queue("soldierJoin", Place.CapitalId);
    }

    void ResolveEvents()
    {
        // Clears out the events already resolved, and keeps those queued since.
        evt.RemoveAll(old => old.statusId != EventStatus.Queued);

        // By position, so that an event queued while another is resolved is resolved in its turn.
        for (var i = 0; i < evt.Count; i++) evt[i].EndMonth();
        FillEmptyWalk(EventStatus.StartOfTurn, "noStartEvent");
        FillEmptyWalk(EventStatus.Report, "noPoliticEvent");
    }

    void FillEmptyWalk(int status, string filler)
    {
        if (!evt.Exists(resolved => resolved.statusId == status)) evt.Add(new Event(this, filler, status));
    }

    void BeginTurn()
    {
        // The list has just been rebuilt, so an old evtId would point at the wrong event.
        RewindWalk();
        host.Flow.LoadEvent();
        king.location = Location.Palace;
        host.Flow.StartGame();
    }

    void RewindWalk()
    {
        host.Flow.evtId = 0;
        host.Flow.evtStatusId = EventStatus.StartOfTurn;
    }
}
