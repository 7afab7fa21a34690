using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Bench;

/// <summary>What ends each mission: an order that the screens offer, the turn of the season, or an event still to come.</summary>
static class Releases
{
    /// <param name="inPlay">False once the end screen has taken the place of the game.</param>
    public static bool CanBeFreed(Minister official, CurrentData game, bool inPlay) =>
        official.missionId == Mission.None || HasRelease(official, game, inPlay);

    static bool HasRelease(Minister official, CurrentData game, bool inPlay)
    {
        var station = game.place[official.placeId];
        return official.missionId switch
        {
            // The development and military pop-ups of his province call these off; the grand general has his own.
            <= Mission.PublicOrder => IsInOwnProvince(),
            Mission.Training => IsInOwnProvince() || official.jobId == Post.GrandGeneral,

            // The list that sent him calls him back, and it shows foreign lands at peace.
            Mission.Scouting => game.place[official.missionId2] is { countryId: not Country.RealmId, statusId: not PlaceStatus.AtWar } land
                && land.scoutMinister == official.name,
            Mission.Tutoring => official.jobId == Post.Tutor,
            Mission.Construction => official.id == game.central.workId && !game.building[official.missionId2].completed,

            Mission.Move or Mission.Diplomacy or Mission.ConsortSelection or Mission.GrainTrade => official.HasAppeared,

            Mission.Recruiting => Queued("soldierRecuit").Any(levy => levy.value[1] == official.id),
            Mission.Transfer => Queued("transfer", "transferThief").Any(convoy => convoy.value[1] == official.id),
            Mission.Tax => Awaits(Post.PrimeMinister, Queued("tax")),
            Mission.Pardon => Awaits(Post.Justice, Queued("pardon")),
            Mission.Rumour => Awaits(Post.War, Queued("rumor", "rumorFail")),
            Mission.Sabotage => Awaits(Post.War, Queued("destroy", "destroyFail")),
            Mission.MarriageAlliance => Awaits(Post.Rites, Queued("childMarry", "childMarryFail")),
            Mission.Parade => Awaits(Post.GrandGeneral, Unshown("parade")),
            Mission.Worship => Awaits(Post.Rites, Unshown("worship")),
            Mission.Examination => Awaits(Post.Personnel, Unshown("examIA", "examMil")),

            Mission.War => game.war.Exists(IsHisWar),
            _ => false,
        };

        bool IsInOwnProvince() => official.HasAppeared && station is { id: not Place.CapitalId, countryId: Country.RealmId };

        // Such an event frees whoever holds the office, not whoever was given the order.
        bool Awaits(int office, IEnumerable<Event> events) => game.minister.Find(holder => holder.jobId == office) == official && events.Any();

        IEnumerable<Event> Queued(params string[] keys) => game.evt.Where(evt => evt.statusId == EventStatus.Queued && keys.Contains(evt.key));

        // A ceremony ends when the walk reaches it, or with the succession if the reign has ended first.
        IEnumerable<Event> Unshown(params string[] keys)
        {
            var flow = game.host.Flow;
            var first = !inPlay ? 0 : flow is { evtId: >= 0, evtStatusId: EventStatus.StartOfTurn } ? flow.evtId : game.evt.Count;
            return Queued(keys).Concat(game.evt.Skip(first).Where(evt => evt.statusId == EventStatus.StartOfTurn && keys.Contains(evt.key)));
        }

        bool IsHisWar(War war) => war.progressId switch
        {
            WarProgress.Ended => false,
            WarProgress.Retreat => Awaits(Post.GrandGeneral, Queued("retreat")),
            _ => war.attackCountryId == Country.RealmId ? official.id == game.central.generalId : war.defendPlaceId == station.id,
        };
    }
}
