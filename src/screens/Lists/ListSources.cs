/*
 * Each list key is turned into a filtered run of game records, which SetListTable copies as cells
 * into a new TempTable for the list screen. The key is tried against three lookups in turn:
 * Officials, then Consorts, then Others. In the first two, null means that the key is not theirs,
 * while Others answers an unknown key with an empty list. The filters are lazy, so they run only
 * while the table is being filled, and the table does not follow later changes in the game. Lists
 * of officials and consorts open sorted by their first visible column, the rest by id, and
 * successList is not sorted.
 */
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Realm;

namespace Vermilion.Screens;

/// <summary>Which records each list shows.</summary>
sealed class ListSources(UIControl ui)
{
    /// <summary>
    /// Column numbers of a TempTable, which puts the id in front of the layout's columns, so the
    /// first column of the layout is 1 and not 0.
    /// </summary>
    const int ById = 0, ByFirstColumn = 1;
    /// <summary>
    /// Inclusive: a child of 15 is listed, one of 14 is not.
    /// </summary>
    const int MarriageableAge = 15;

    CurrentData Game => ui.Game;

    /// <summary>The goal lists can be opened before any game; a game not yet begun has the rosters as they are written.</summary>
    CurrentData Rosters => ui.current ?? ui.NewGame();

    /// <summary>Fills and sorts the table of a list, and keeps it as the controller's <see cref="UIControl.tempTable"/>.</summary>
    public TempTable SetListTable(PanelField row, int _parameter1)
    {
        // A new table each time, so its sort state starts at -1 and the first SortField on it
        // sorts ascending.
        var table = ui.tempTable = new TempTable(row, _parameter1);
        if (row.key == "successList")
        {
            // Goals are asked for by their position in the raw list, which is passed as the id,
            // and the answers must come in the order of fieldName.
            for (var id = 0; id < ui.raw.success.Count; id++)
                table.records.Add(new(table.fieldType, ui.goal.GetSuccessList(id, table.fieldName, table.fieldType)));
            // Leaving before SortField keeps the raw order, and sortId stays -1, so no header is
            // marked as sorted until the player clicks one.
            return table;
        }

        // An empty result still counts as an answer. With nobody at court, ministerItemList gives
        // an empty sequence and Others is not asked; itemList gives null twice and falls through
        // to it. The cast gives the two element types a common one.
        var people = Officials(row.key, _parameter1) ?? (IEnumerable<IListRow>?)Consorts(row.key);
        // The first field name is "id", so the first value of every record is its id, which the
        // row's buttons later pass on.
        foreach (var record in people ?? Others(row.key, _parameter1))
            table.records.Add(new(table.fieldType, record.GetFieldValue(table.fieldName, table.fieldType)));
        // Column 1 must exist in the layout of a list of officials or consorts, or the sort has no
        // column to read.
        table.SortField(people is null ? ById : ByFirstColumn);
        return table;
    }

    /// <summary>
    /// Null for a key that is no list of officials. Only ministerList uses the subject, as a place:
    /// 3 lists those serving in place 3, and -1, for no subject, becomes place 0.
    /// </summary>
    IEnumerable<Minister>? Officials(string key, int subject) => key switch
    {
        "ministerList" => Game.minister.Where(m => Serves(m) && m.placeId == Math.Max(0, subject)),
        "ministerTitleChangeList" => Game.minister.Where(Serves),
        "ministerJobChangeList" => Game.minister.Where(m => Serves(m) && CanLeaveWork(m) && m.jobId != Post.Governor),
        "ministerPlaceChangeList" => Game.minister.Where(CanMove),
        "ministerSeeList" => Game.minister.Where(m => IsAtCourt(m) && m.missionId == Mission.None),
        "ministerItemList" => Game.minister.Where(IsAtCourt),
        "ministerImprisonList" or "ministerFireList" or "ministerScoutList" => Game.minister.Where(IsIdleAtCourt),
        "ministerReleaseList" => Game.minister.Where(m => m.jobId == Post.Prisoner),
        "teacherList" => Game.minister.Where(m => m.jobId == Post.Tutor || IsIdleAtCourt(m)),
        "ministerGoalList" => Rosters.minister,
        _ => null,
    };

    /// <summary>
    /// Null for a key that is no list of consorts. The ranges compare ranks as numbers, so they
    /// depend on the order of the Rank constants; concubineMarryList starts above Empress and so
    /// leaves her out.
    /// </summary>
    IEnumerable<Concubine>? Consorts(string key) => key switch
    {
        "concubineSleepList" or "concubineItemList" => Game.concubine.Where(c => c.jobId is (>= Rank.Empress and <= Rank.Maid) or Rank.MaleFavourite),
        "concubineChangeList" => Game.concubine.Where(c => c.jobId is >= Rank.Empress and <= Rank.FavouriteInColdPalace),
        "concubineMarryList" => Game.concubine.Where(c => c.jobId is > Rank.Empress and <= Rank.Maid && c.pregnant <= 1),
        "concubineGoalList" => Rosters.concubine,
        _ => null,
    };

    /// <summary>
    /// Takes every key left over. The lists of posts, titles, moves and ranks use the subject as an
    /// index, so they need a real official or consort and not -1. ministerMoveList tests the
    /// official again for each place, so one who cannot move gets an empty list.
    /// </summary>
    IEnumerable<IListRow> Others(string key, int subject) => key switch
    {
        "ministerJobList" => PostsOpenTo(Game.minister[subject]),
        "ministerTitleList" => ui.raw.ministerTitle.Where(title => title.id != Game.minister[subject].titleId),
        "ministerMoveList" => Game.place.Where(p => CanMove(Game.minister[subject]) && p.countryId == 0 && p.id != Game.minister[subject].placeId),
        "concubineJobList" => RanksOpenTo(Game.concubine[subject]).Select(rank => rank.WithHolder(Game)),

        "princeChangeList" => Game.child.Where(c => c.jobId <= ChildJob.Prince),
        "princeMarryList" => Game.child.Where(c => c is { age: >= MarriageableAge, jobId: <= ChildJob.Prince, wifeId: -1 }),
        "childMarryList" => Game.child.Where(c => c is { age: >= MarriageableAge, jobId: ChildJob.Prince or ChildJob.Princess }),
        "childSeeList" or "childTeachList" => Game.child.Where(c => c.jobId <= ChildJob.Princess),

        "placeMinisterList" or "placeMoneyList" or "placeDevelopList" or "placeMilitaryList" or "placeFoodList" => OwnProvinces,
        "privateVisitList" => OwnProvinces.Where(p => p.statusId == PlaceStatus.Normal),
        "scoutList" => Game.place.Where(p => p.countryId != 0 && p.statusId != PlaceStatus.AtWar),
        "countryList" => StatesWithLand,
        "countryMarryList" => StatesWithLand.Where(state => state.pactId != Pact.War),

        "itemList" => Game.item.Where(item => item.count > 0),
        "buildingList" => Game.building,
        "warList" => Game.war.Where(war => war.progressId is not (WarProgress.NewAttack or WarProgress.Ended)),
        "kingGoalList" => ui.raw.pKing.Select(emperor => emperor.AsListRow(ui.goal)),
        _ => [],
    };

    /// <summary>
    /// Country 0 is the player's own. Entry 0 of the places is skipped by position;
    /// ministerMoveList reads Game.place directly, so it can still offer that entry.
    /// </summary>
    IEnumerable<Place> OwnProvinces => Game.place.Skip(1).Where(p => p.countryId == 0);

    /// <summary>
    /// Entry 0, the player's own country, is skipped, and so is a state that has lost its last
    /// place.
    /// </summary>
    IEnumerable<Country> StatesWithLand => Game.country.Skip(1).Where(state => state.placeNo > 0);

    /// <summary>
    /// The switch is worked out before the &amp;&amp;, so the present post is left out whichever
    /// arm applies. A provincial official is offered Governor alone; an official below Tutor is
    /// offered PrimeMinister to Steward, less his own post.
    /// </summary>
    IEnumerable<RawMinisterJob> PostsOpenTo(Minister official) => ui.raw.ministerJob.Where(post => post.id != official.jobId && official.jobId switch
    {
        Post.Governor => false,
        Post.ProvincialOfficial => post.id == Post.Governor,
        < Post.Tutor => post.id is >= Post.PrimeMinister and <= Post.Steward,
        _ => post.id is >= Post.PrimeMinister and <= Post.CourtOfficial,
    });

    /// <summary>
    /// MaleFavourite and FavouriteInColdPalace lead only to each other. Any other consort is
    /// offered Empress to ColdPalace, less her present rank.
    /// </summary>
    IEnumerable<RawConcubineJob> RanksOpenTo(Concubine consort) => ui.raw.concubineJob.Where(rank => rank.id != consort.jobId && consort.jobId switch
    {
        Rank.MaleFavourite => rank.id == Rank.FavouriteInColdPalace,
        Rank.FavouriteInColdPalace => rank.id == Rank.MaleFavourite,
        _ => rank.id is >= Rank.Empress and <= Rank.ColdPalace,
    });

    /// <summary>
    /// Both ends are excluded. Posts are compared as numbers here, so a constant added between the
    /// two would count as serving.
    /// </summary>
    static bool Serves(Minister official) => official.jobId is > Post.NotAppeared and < Post.Rebel;

    /// <summary>
    /// Says nothing of missions: an official away on one still passes, so ministerSeeList tests for
    /// that itself.
    /// </summary>
    static bool IsAtCourt(Minister official) => official.jobId is > Post.NotAppeared and < Post.Governor;

    /// <summary>
    /// Stricter than IsAtCourt: the holder of any higher office fails, even without a mission.
    /// </summary>
    static bool IsIdleAtCourt(Minister official) => official is { jobId: Post.CourtOfficial, missionId: Mission.None };

    /// <summary>Development can be dropped at any time; every other mission must run its course.</summary>
    static bool CanLeaveWork(Minister official) => official.missionId < Mission.Training;

    /// <summary>
    /// The "or" belongs to the pattern, so the mission test applies to both posts and not just to
    /// the second.
    /// </summary>
    static bool CanMove(Minister official) => official.jobId is Post.CourtOfficial or Post.ProvincialOfficial && CanLeaveWork(official);
}
