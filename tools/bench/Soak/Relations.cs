using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Bench;

/// <summary>
/// What the rules keep between the parts of a realm, whatever was done to it. A value can be in range and still wrong:
/// two officials in one office are each a sound official. That no store and no action point falls below nothing is held
/// by the range check of a save.
/// </summary>
static class Relations
{
    /// <summary>Each relation, with what breaks it; null while it holds.</summary>
    static readonly (string Name, Func<CurrentData, string?> Breach)[] All =
    [
        ("one holder for each court office", OfficeWithTwoHolders),
        ("one governor for each province, and none at the capital", GovernorOutOfPlace),
        ("officials at the station of their post", OfficialAwayFromPost),
        ("at most one crown prince", SecondCrownPrince),
        ("no rank held by more than its quota", OverfilledRank),
        ("a child carried only by a consort who can bear it", ChildThatWillNotBeBorn),
        ("tutor and pupil agree", TutorAndPupilApart),
        ("wife and prince agree", WifeAndPrinceApart),
        ("wars and the places they are fought over agree", SiegeAndPlaceApart),
        ("wars and the states they are fought with agree", WarAndStateApart),
    ];

    /// <summary>The first relation that does not hold and what breaks it, or null when all of them hold.</summary>
    public static string? FirstBroken(CurrentData game) =>
        All.Select(relation => relation.Breach(game) is { } breach ? $"Broken: {relation.Name}. {breach}" : null)
            .FirstOrDefault(broken => broken is not null);

    static string? OfficeWithTwoHolders(CurrentData game) =>
        SecondOf(game, Post.Steward + 1, official => official.jobId is >= Post.PrimeMinister and <= Post.Steward ? official.jobId : -1)
            is var (holder, rival)
            ? $"{Names([holder, rival])} both hold the office of {PostName(game, rival.jobId)}."
            : null;

    static string? GovernorOutOfPlace(CurrentData game)
    {
        if (game.minister.Find(official => official is { jobId: Post.Governor, placeId: Place.CapitalId }) is { } atCourt)
            return $"{Name(atCourt)} governs the capital.";
        return SecondOf(game, game.place.Count, official => official.jobId == Post.Governor ? official.placeId : -1) is var (governor, rival)
            ? $"{Names([governor, rival])} both govern {PlaceName(game, rival.placeId)}."
            : null;
    }

    /// <summary>A court post is held at the capital, and a provincial one in a province of the realm.</summary>
    static string? OfficialAwayFromPost(CurrentData game) => game.minister.Find(official => official.jobId switch
    {
        >= Post.PrimeMinister and <= Post.Spy => official.placeId != Place.CapitalId,
        Post.Governor or Post.ProvincialOfficial => game.place[official.placeId] is not { id: > Place.CapitalId, countryId: Country.RealmId },
        _ => false,
    }) is { } official
        ? $"{Name(official)}, {PostName(game, official.jobId)}, is stationed in {PlaceName(game, official.placeId)}, "
            + $"held by state {game.place[official.placeId].countryId}."
        : null;

    static string? SecondCrownPrince(CurrentData game) =>
        game.child.FindAll(one => one.jobId == ChildJob.CrownPrince) is { Count: > 1 } heirs ? $"{Names(heirs)} are all crown princes." : null;

    static string? OverfilledRank(CurrentData game)
    {
        var holders = new int[game.raw.concubineJob.Count];
        return game.concubine.Find(consort => game.raw.concubineJob[consort.jobId] is { maxCount: > 0 } rank && ++holders[rank.id] > rank.maxCount)
            is { } extra
            ? $"{Names(game.concubine.FindAll(consort => consort.jobId == extra.jobId))} all hold the rank of {extra.jobStr}, "
                + $"which {game.raw.concubineJob[extra.jobId].maxCount} may hold."
            : null;
    }

    /// <summary>Only a consort who has a season carries her child to its birth: not the dead, the dowager, or one not yet met.</summary>
    static string? ChildThatWillNotBeBorn(CurrentData game) =>
        game.concubine.Find(consort => consort.pregnant > 0 && consort.jobId is not ((>= Rank.Empress and < Rank.Dead) or Rank.WedToPrince))
            is { } mother
            ? $"{Name(mother)}, {mother.jobStr}, is at stage {mother.pregnant} of a pregnancy."
            : null;

    /// <summary>A child's tutor holds the post and the mission and names that child; whoever holds either names a child who has him.</summary>
    static string? TutorAndPupilApart(CurrentData game)
    {
        foreach (var pupil in game.child.Where(one => one.teacherId >= 0))
        {
            var tutor = game.minister[pupil.teacherId];
            if (tutor is not { jobId: Post.Tutor, missionId: Mission.Tutoring } || tutor.missionId2 != pupil.id)
                return $"{Name(pupil)} is taught by {Tutoring(game, tutor)}.";
        }
        return game.minister.Find(official => (official.jobId == Post.Tutor || official.missionId == Mission.Tutoring)
            && game.child.ElementAtOrDefault(official.missionId2)?.teacherId != official.id) is { } stray
            ? $"{Tutoring(game, stray)}, and the child {stray.missionId2} does not have him as tutor."
            : null;
    }

    /// <summary>
    /// A living prince's wife has him as husband, and a consort wed to a prince is his wife. A widow may be taken back into the
    /// palace, and an emperor's consorts given to his sons, so the records of the dead and of emperors keep their first wife.
    /// </summary>
    static string? WifeAndPrinceApart(CurrentData game)
    {
        if (game.child.Find(prince => prince is { wifeId: >= 0, jobId: < ChildJob.Dead } && game.concubine[prince.wifeId].husbandId != prince.id)
            is { } husband)
        {
            var wife = game.concubine[husband.wifeId];
            return $"{Name(husband)}, {husband.jobStr}, has the wife {Name(wife)}, {wife.jobStr}, whose husband is {wife.husbandId}.";
        }

        return game.concubine.Find(consort => consort.jobId == Rank.WedToPrince
            && game.child.ElementAtOrDefault(consort.husbandId)?.wifeId != consort.id) is { } bride
            ? $"{Name(bride)} is wed to the prince {bride.husbandId}, who does not have her as wife."
            : null;
    }

    /// <summary>A war besieges a place at war, held by the other side; a place is at war while one war besieges it.</summary>
    static string? SiegeAndPlaceApart(CurrentData game)
    {
        var sieges = Sieges(game).ToList();
        if (sieges.Find(siege => !IsFoughtOver(game.place[siege.defendPlaceId], siege)) is { } war)
        {
            var besieged = game.place[war.defendPlaceId];
            return $"{Siege(game, war)}, which is held by state {besieged.countryId} and has the status {besieged.statusId}.";
        }

        return game.place.Find(place => place.statusId == PlaceStatus.AtWar && sieges.Count(siege => siege.defendPlaceId == place.id) != 1)
            is { } place
            ? $"{PlaceName(game, place.id)} is at war, besieged by {sieges.Count(siege => siege.defendPlaceId == place.id)} armies."
            : null;

        static bool IsFoughtOver(Place besieged, War siege) =>
            besieged.statusId == PlaceStatus.AtWar && (besieged.countryId == Country.RealmId) != IsOurs(siege);
    }

    /// <summary>The state that the realm fights is at war with it for as long as one war with it goes on.</summary>
    static string? WarAndStateApart(CurrentData game)
    {
        var sieges = Sieges(game).ToList();
        if (sieges.Find(siege => game.country[Enemy(game, siege)].pactId != Pact.War) is { } war)
            return $"{Siege(game, war)}, yet the pact with state {Enemy(game, war)} is {game.country[Enemy(game, war)].pactId}.";

        return game.country.Find(state => state.pactId == Pact.War && !sieges.Exists(siege => Enemy(game, siege) == state.id)) is { } idle
            ? $"The realm is at war with {idle.name} ({idle.id}), but no war is fought with it."
            : null;
    }

    /// <summary>The first two officials, in list order, with the same post or station; null when no two share one.</summary>
    /// <param name="slotOf">The post or station that counts, from 0 to below <paramref name="slots"/>; -1 for one that does not.</param>
    static (Minister First, Minister Second)? SecondOf(CurrentData game, int slots, Func<Minister, int> slotOf)
    {
        var first = new Minister?[slots];
        foreach (var official in game.minister)
        {
            var slot = slotOf(official);
            if (slot < 0) continue;
            if (first[slot] is { } earlier) return (earlier, official);
            first[slot] = official;
        }
        return null;
    }

    static IEnumerable<War> Sieges(CurrentData game) => game.war.Where(war => war.progressId != WarProgress.Ended);

    static bool IsOurs(War war) => war.attackCountryId == Country.RealmId;

    static int Enemy(CurrentData game, War war) => IsOurs(war) ? game.place[war.defendPlaceId].countryId : war.attackCountryId;

    static string Siege(CurrentData game, War war) =>
        $"The war {war.id} of state {war.attackCountryId} ({war.progressId}) besieges {PlaceName(game, war.defendPlaceId)}";

    static string Tutoring(CurrentData game, Minister official) =>
        $"{Name(official)}, {PostName(game, official.jobId)} on the mission {official.missionId} for {official.missionId2}";

    static string Name(Person person) => $"{person.name} ({person.id})";

    static string Names(IEnumerable<Person> people) => string.Join(", ", people.Select(Name));

    static string PostName(CurrentData game, int post) => game.raw.ministerJob[post].job;

    static string PlaceName(CurrentData game, int placeId) => $"{game.place[placeId].name} ({placeId})";
}
