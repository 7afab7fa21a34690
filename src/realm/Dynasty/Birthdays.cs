/*
 * Queues the events that belong to certain ages of the emperor. Celebrate compares his age with
 * each row of Calendar and runs those that match; a row either queues a fixed key or first looks
 * for a subject among the officials, consorts, children or lands. Where no subject fits, nothing
 * is queued. The rows do no more than queue events, except ExposeSellerOfOffices, which also
 * changes an official's post at once.
 */
namespace Vermilion.Realm;

/// <summary>The events that come with the emperor's age.</summary>
static class Birthdays
{
    const int ArmyForCampaign = 500;
    /// <summary>
    /// Compared with a child's raw ability, as FrailFight is, and not with the officials' scale
    /// that pRevised gives.
    /// </summary>
    const int HonestPrince = 100;
    const int FrailFight = 99;
    const int FrailAfterAge = 30;

    static readonly (int Age, Action<CurrentData> Happen)[] Calendar =
    [
        (15, Always("adult")),
        (20, Always("hunting")),
        (25, Always("fairy")),
        (30, Always("kill")),
        (30, About("fight", TurkishLand)),
        (35, QuarrelInPalace),
        (King.AgeAtMothersDeath, Always("momDead")),
        (45, About("scold", MostHonestAtCourt)),
        (50, ExposeSellerOfOffices),
        (50, About("competitionIA", game => ContestWinner(game, Item.JadeDisc, Ability.Wisdom))),
        (55, About("complain", game => game.Staff.HolderOf(Post.PrimeMinister)?.id)),
        (60, Always("birthday")),
        (65, About("history", Historian)),
        (65, ChallengeCrownPrince),
        (70, Always("tarzan")),
        (70, About("competitionMil", game => ContestWinner(game, Item.RedHare, Ability.Fight))),
        (75, Always("headache")),
        (75, MournFrailChild),
        (King.AgeOfTaiChi, Always("taiChi")),
        (80, Always("tenOldMan")),
        (85, Always("life")),
    ];

    /// <summary>The Eastern Turks, then the Western.</summary>
    static readonly (int PlaceId, int StateId)[] Turks = [(16, 6), (26, 16)];

    /// <summary>What a rival may outshine the empress in, the most galling first.</summary>
    static readonly int[] Rivalries = [Ability.LoyalSpirit, Ability.Fight, Ability.Wisdom];

    public static void Celebrate(CurrentData game)
    {
        // The match is exact, so this must run once for each age: a second call queues the events
        // again, and a skipped age loses them. Rows that share an age run in table order; at 50
        // the seller of offices is already a prisoner when the contest looks for its winner.
        foreach (var (age, happen) in Calendar)
        {
            if (age == game.king.age) happen(game);
        }
    }

    static Action<CurrentData> Always(string key) => game => game.Queue(key);

    /// <summary>An event that happens only if its subject can be found.</summary>
    static Action<CurrentData> About(string key, Func<CurrentData, int?> subject) => game =>
    {
        // Only null means that there is no subject; an id of 0 is a real one.
        if (subject(game) is { } id) game.Queue(key, id);
    };

    static int? TurkishLand(CurrentData game)
    {
        // A vacant post fails this test just as a busy general does.
        if (game.Staff.HolderOf(Post.GrandGeneral) is not { IsBusy: false } || game.Capital.soldier < ArmyForCampaign) return null;

        foreach (var (placeId, stateId) in Turks)
        {
            var land = game.place[placeId];
            if (land.side && land.countryId == stateId && land.Owner.pactId == Pact.None) return placeId;
        }
        return null;
    }

    static void QuarrelInPalace(CurrentData game)
    {
        if (game.central.Empress is not { } empress) return;

        var ladies = game.concubine.Where(lady => lady.jobId is >= Rank.Empress and <= Rank.Maid);
        // The first ability in which a lady beats the empress decides, however small the margin:
        // with the empress at 80 in each, a lady of 81 in loyal spirit comes before one of 99 in
        // fight. The empress is among the ladies, but cannot exceed her own score and so is never
        // her own rival.
        var rival = Rivalries
            .Select(ability => Best(ladies, ability, above: empress.pRevised(ability)))
            .FirstOrDefault(id => id is not null);
        if (rival is { } rivalId) game.Queue("concubine", empress.id, rivalId);
    }

    static int? MostHonestAtCourt(CurrentData game) =>
        Best(Court(game).Where(official => official.missionId != Mission.War), Ability.Honesty);

    static int? Historian(CurrentData game) => Best(Court(game).Where(official => !official.IsBusy), Ability.LoyalSpirit);

    static int? ContestWinner(CurrentData game, int prizeId, int ability) => game.item[prizeId].IsHeld
        ? Best(game.minister.Where(official => official.IsInService && official.missionId != Mission.War), ability)
        : null;

    static void ExposeSellerOfOffices(CurrentData game)
    {
        if (game.minister.Where(official => official.IsRankAndFile).MinBy(official => official.honest) is not { } culprit) return;

        culprit.jobId = Post.Prisoner;
        culprit.missionId = Mission.None;
        culprit.placeId = Place.CapitalId;
        game.Queue("sellOfficial", culprit.id);
    }

    /// <summary>An abler brother is put forward if he is honest, and has the crown prince murdered if he is not.</summary>
    static void ChallengeCrownPrince(CurrentData game)
    {
        if (game.central.CrownPrince is not { } heir) return;
        // Find takes the first abler prince in record order, not the ablest: with the heir at 70
        // and princes of 75 and then 90, the rival is the one of 75.
        if (game.child.Find(one => one.jobId == ChildJob.Prince && one.avgP > heir.avgP) is not { } rival) return;

        if (rival.p[Ability.Honesty] >= HonestPrince) game.Queue("prince", rival.id);
        else game.Queue("princeKill", heir.id);
    }

    /// <summary>
    /// At most one death is queued, that of the first match in record order. The crown prince is
    /// not considered, and a child of exactly 30 is spared.
    /// </summary>
    static void MournFrailChild(CurrentData game) => game.child
        .Find(one => one.jobId is ChildJob.Prince or ChildJob.Princess && one.age > FrailAfterAge && one.p[Ability.Fight] <= FrailFight)
        ?.QueueDeath();

    static IEnumerable<Minister> Court(CurrentData game) =>
        game.Staff.At(Place.CapitalId).Where(official => official.jobId is >= Post.PrimeMinister and < Post.Governor);

    /// <summary>The id of the first of those who are best in an ability.</summary>
    static int? Best(IEnumerable<Courtier> people, int ability, int above = 0) =>
        people.Where(one => one.pRevised(ability) > above).MaxBy(one => one.pRevised(ability))?.id;
}
