/*
 * Holds the errands that rule the realm from the court, and the table that gives each its chance.
 * Agenda goes through Business once per court and yields an errand when its draw succeeds, so an
 * errand judges the game as the ones before it left it. Most of the work is a chain of && that
 * picks a target from Game and then taps, chooses and types by hand, so the first false ends the
 * errand. Random picks come from the shared whim, so adding or reordering a draw changes what a
 * seed plays from then on.
 */
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Bench;

sealed partial class Statesman
{
    /// <summary>Officials less loyal than this are on their way to a revolt.</summary>
    const int Trusty = 55;

    /// <summary>Walls, dykes and order this good keep the people content, with a little in hand.</summary>
    const int Sound = 36;

    /// <summary>How often he looks for a land to take, whenever he holds court.</summary>
    readonly double ambition = .4 + .6 * whim.NextDouble();

    /// <summary>The business of a court, each with the chance that it comes up.</summary>
    (double Chance, Func<bool> Errand)[] Business =>
    [
        (.25, () => hand.Tap("politicPrime", "primeEvent")),
        (1, SetTaxes), (1, FillOffice), (1, FillOffice), (1, GuardAgainstPlots), (.8, Ennoble), (.9, Examine),
        (1, ChooseGovernor), (1, StaffProvince), (1, StaffProvince), (.08, Reshuffle), (.1, Judge),
        (1, Develop), (1, Develop), (.8, Recruit), (.4, Train), (.7, Muster), (.8, Subsidise), (.3, TradeGrain), (.4, Build),
        (1, DirectWar), (ambition, Attack), (.3, () => hand.Tap("politicGeneral", "centralMilitary", "centralTrain")),
        (.1, Negotiate), (1, SeekTreaty), (.15, Plot), (.1, Scout), (.08, Celebrate), (.1, Survey),
        (.05, () => hand.Tap("politicPolite", "childMarryList") && AnyRow("countryMarryList") && AnyRow("childMarry")),
    ];

    Place Capital => Game.Capital;

    IEnumerable<Place> Provinces => Game.place.Skip(1).Where(place => place.countryId == Country.RealmId);

    IEnumerable<War> Wars => Game.war.Where(war => war.progressId != WarProgress.Ended);

    /// <summary>
    /// Filtered anew at each use, so the second FillOffice or StaffProvince of a court sees whom
    /// the first has already placed.
    /// </summary>
    IEnumerable<Minister> Idle => Game.minister.Where(official => official is { jobId: Post.CourtOfficial, missionId: Mission.None });

    /// <summary>
    /// True only to fit Func&lt;bool&gt;; Sitting.PlaySeason drops the result of each errand.
    /// </summary>
    bool AwaitCourt()
    {
        hand.Wait(4);
        return true;
    }

    /// <summary>Light taxes win the people over, and a loyal people works.</summary>
    bool SetTaxes()
    {
        // An empty purse outweighs discontent: with money 250 the rate is 20 whatever the loyalty,
        // with money 800 it is 8 at loyalty 69 and 25 at loyalty 70.
        var rate = Capital.money < 300 ? 20 : Game.Realm.avgLoyalty < 70 ? 8 : 25;
        return (Game.Realm.taxRate != rate || Game.central.transferRate != 75)
            && hand.Tap("politicPrime", "placeTax") && hand.Type("taxRate", rate) && hand.Type("transferRate", 75) && hand.Tap("setTaxRate");
    }

    bool FillOffice()
    {
        // The second argument of Range is a count, so the last office tried is PrimeMinister +
        // Steward - 1. An office is wanting when vacant or, up to GrandGeneral, when its holder's
        // loyalty is below 40. FirstOrDefault gives 0 when all are well filled, which the test
        // below turns into false.
        var wanting = Enumerable.Range(Post.PrimeMinister, Post.Steward).FirstOrDefault(office =>
            Game.minister.Find(holder => holder.jobId == office) is not { } holder || office <= Post.GrandGeneral && holder.loyalty < 40);
        return wanting > 0 && Appoint(Idle.MaxBy(official => official.loyalty + official.fight), wanting);
    }

    /// <summary>The minister of war foils the plots that wear the walls down.</summary>
    bool GuardAgainstPlots() => Game.minister.ElementAtOrDefault(Game.central.soldierId) is { missionId: Mission.None } guard
        && Appoint(Idle.Where(official => official.fight > guard.fight).MaxBy(official => official.fight), Post.War);

    /// <summary>
    /// Null means no candidate and ends the errand before any tap, so callers can pass the result
    /// of MaxBy or Find unchecked.
    /// </summary>
    bool Appoint(Minister? official, int post) => official is not null
        && hand.Tap("politicOfficial", "ministerJobChangeList") && hand.TapRow(official.id, "ministerJobList")
        && hand.TapRow(post, "ministerJobChange");

    /// <summary>An official's own pop-up offers its orders whatever he is busy with.</summary>
    bool Reshuffle() =>
        hand.Tap("politicOfficial") && (whim.Chance(.6) ? hand.Tap("ministerList") : hand.Tap("placeMinisterList") && AnyRow("ministerList"))
        && AnyRow("ministerDetail")
        && (whim.Chance(.7)
            ? hand.Tap("ministerJobList") && AnyRow("ministerJobChange")
            : hand.Tap("ministerMoveList") && AnyRow("ministerMove"));

    /// <summary>
    /// Only the least loyal untitled office holder is looked at: if he stands at 45 or more, so do
    /// the others. He gets the last title in the table.
    /// </summary>
    bool Ennoble() =>
        Game.minister.Where(official => official is { jobId: > Post.NotAppeared and < Post.Rebel and not Post.CourtOfficial, titleId: 0 })
            .MinBy(official => official.loyalty) is { loyalty: < 45 } malcontent
        && hand.Tap("politicOfficial", "ministerTitleChangeList") && hand.TapRow(malcontent.id, "ministerTitleList")
        && hand.TapRow(Game.raw.ministerTitle[^1].id, "ministerTitleChange");

    bool Examine() => Idle.Count() < 40 && hand.Tap("politicOfficial", whim.Chance(.5) ? "examIA" : "examMil");

    /// <summary>
    /// Loyalty is a threshold and honesty the ranking: an official with loyalty 54 and honesty 90
    /// is passed over for one with 55 and 50. He goes to the province with the fewest officials,
    /// unless even that one has six.
    /// </summary>
    bool StaffProvince() => Idle.Where(official => official.loyalty >= Trusty).MaxBy(official => official.honest) is { honest: >= 50 } official
        && Provinces.MinBy(place => place.ministerCount) is { ministerCount: < 6 } province
        && hand.Tap("politicOfficial", "ministerPlaceChangeList") && hand.TapRow(official.id, "ministerMoveList")
        && hand.TapRow(province.id, "ministerMove");

    /// <summary>
    /// Takes the first official more honest than his province's governor, not the most honest of
    /// all. A lordId that points at nobody counts as honesty 0, so there any honesty above 0 will
    /// do.
    /// </summary>
    bool ChooseGovernor() => Appoint(Game.minister.Find(official => official is { jobId: Post.ProvincialOfficial, missionId: < Mission.Training }
        && official.honest > (Game.minister.ElementAtOrDefault(Game.place[official.placeId].lordId)?.honest ?? 0)), Post.Governor);

    /// <summary>
    /// Release is listed twice, so it comes up half the time and the other two orders a quarter
    /// each. The order also names its list: "ministerFire" is reached through "ministerFireList".
    /// </summary>
    bool Judge() => hand.Tap("politicCriminal")
        && whim.Any(["ministerImprison", "ministerRelease", "ministerRelease", "ministerFire"]) is { } order
        && hand.Tap(order + "List") && AnyRow(order);

    /// <summary>Sets everyone in a province to work, on what it lacks most first.</summary>
    bool Develop()
    {
        // A province where everyone is busy still gets in with a chance of .15, so that standing
        // orders are sometimes changed too.
        if (whim.Any(Provinces.Where(place => place.missionCount < place.ministerCount || whim.Chance(.15))) is not { } province) return false;
        if (!hand.Tap("politicMan", "placeDevelopList") || !hand.TapRow(province.id, "placeDevelop")) return false;

        // The position is the offset from Mission.Agriculture that names the dropdown below, so
        // the order must follow the missions. Positions 1 and 2 never count as lacking.
        bool[] lacks = [province.foodBalance < 0, false, false, province.def < Sound, province.flo < Sound, province.pol < Sound];
        // What is lacking sorts as 0 and so comes first, in the order above. The rest get their
        // position plus 1 to 8: sector 0 lands between 1 and 8, sector 5 between 6 and 13, so
        // early sectors usually lead but can be overtaken.
        var neediest = Enumerable.Range(0, lacks.Length).OrderBy(sector => lacks[sector] ? 0 : sector + whim.Next(1, 9));
        foreach (var (rank, sector) in neediest.ToList().Index())
        {
            var dropdown = hand.Player.Shown<Dropdown>($"developMinister{Mission.Agriculture + sector}");
            // Option 0 is the blank one, hence 1 + rank. With a blank and two names, rank 0 takes
            // the first name, rank 1 the second, and ranks 2 to 5 the empty string.
            var option = dropdown.Options.ElementAtOrDefault(1 + rank) ?? "";
            // Spares a step when the line already stands. The result is ignored, so one refused
            // choice does not keep the other sectors from being set.
            if (option != dropdown.Line) hand.Choose(dropdown.Name, _ => option);
        }
        return hand.Tap("develop");
    }

    bool OpenGarrison(Place? province) =>
        province is not null && hand.Tap("politicSolider", "placeMilitaryList") && hand.TapRow(province.id, "placeMilitary");

    /// <summary>
    /// Asks for a tenth of the people at most: with 3000 people and a limit of 500 it types 300,
    /// and only while the province has fewer than 1000 soldiers.
    /// </summary>
    bool Recruit() => whim.Any(Provinces.Where(place =>
            place is { loyalty: > 48, soldierRecuitMax: > 40, foodBalance: > 0 } && place.soldier < place.man / 3)) is { } province
        && OpenGarrison(province) && hand.Choose("soldierRecuitMinister", Somebody)
        && hand.Type("soldierRecuitNo", Math.Min(province.soldierRecuitMax, province.man / 10)) && hand.Tap("soldierRecuit");

    bool Train() => OpenGarrison(whim.Any(Provinces.Where(place => place is { skill: < 45, trainMinisterId: < 0 })))
        && hand.Choose("trainMinister", Somebody) && hand.Tap("placeTrain");

    /// <summary>Brings a province's spare soldiers and stores to the capital.</summary>
    bool Muster() =>
        whim.Any(Provinces.Where(place => place is { statusId: PlaceStatus.Normal, soldier: > 300 } or { money: > 1000 })) is { } province
        && hand.Tap("politicMan", "placeMoneyList") && hand.TapRow(province.id, "placeTransfer")
        && Send(Capital, Math.Max(0, province.soldier - 200) / 2, province.money / 2, province.food / 3);

    /// <summary>
    /// Hunger means stores below eight times the shortfall: at a balance of -50, less than 400
    /// food. Soldiers go only to a province at war. Money is an eighth of the capital's, 100 at
    /// most, so 400 yields 50.
    /// </summary>
    bool Subsidise() =>
        whim.Any(Provinces.Where(place => place.statusId == PlaceStatus.AtWar || place.food < -8 * place.foodBalance)) is { } province
        && hand.Tap("politicMan", "placeTransfer")
        && Send(province, province.statusId == PlaceStatus.AtWar ? Capital.soldier / 2 : 0,
            Math.Min(100, Capital.money / 8), Math.Min(3000, Capital.food / 3));

    /// <summary>
    /// Works on the transfer screen that the caller has opened, which also settles where the goods
    /// come from: Muster opens a province's, Subsidise goes there without picking a row.
    /// </summary>
    bool Send(Place destination, int soldiers, int money, int grain) =>
        hand.Choose("transferMinister", Somebody) && hand.Choose("transferPlace", places => places.FirstOrDefault(destination.name.Equals))
        && hand.Type("soldierTransfer", soldiers) && hand.Type("moneyTransfer", money) && hand.Type("foodTransfer", grain)
        && hand.Tap("transfer");

    /// <summary>
    /// The capital keeps 5000 food plus 5 per soldier: with 2000 soldiers it buys below 15,000 and
    /// otherwise sells a quarter. The first "foodBuy" opens the screen that both trades need.
    /// </summary>
    bool TradeGrain() => hand.Tap("politicMan", "foodBuy") && (Capital.food < 5000 + 5 * Capital.soldier
        ? hand.Type("foodAmount", Math.Min(5 * Capital.money, 10_000)) && hand.Tap("foodBuy")
        : hand.Type("foodAmount", Capital.food / 4) && hand.Tap("foodSell"));

    bool Build() => Game.central.buildCost == 0
        && whim.Any(Game.building.Where(work => !work.completed && work.require <= King.p[Ability.Wisdom] && work.soldier <= Capital.soldier
            && work.costRevise * 10 < Capital.money)) is { } chosen
        && hand.Tap("politicWork", "buildingList") && hand.TapRow(chosen.id, "build");

    /// <summary>
    /// When attacked he asks for an alliance; in a war of his own he retreats one time in five and
    /// otherwise just leaves the details open.
    /// </summary>
    bool DirectWar() => whim.Any(Wars) is { } war && hand.Tap("politicSolider", "warList") && hand.TapRow(war.id, "warDetail")
        && (war.attackCountryId != Country.RealmId ? hand.Tap("askAlliance") : whim.Chance(.2) && hand.Tap("retreat"));

    /// <summary>
    /// Against 500 defenders he needs more than 1000 soldiers and money above three times his own
    /// soldiers. With 2000 soldiers and 6001 money he sends min(2000, 3100) = 2000. One time in a
    /// hundred he attacks without meeting these odds.
    /// </summary>
    bool Attack() =>
        Game.place.Where(land => land is { countryId: not Country.RealmId, side: true }).MinBy(land => land.soldier) is { } target
        && (Capital.soldier > 2 * target.soldier && Capital.money > 3 * Capital.soldier || whim.Chance(.01))
        && hand.Tap("politicGeneral", "centralMilitary") && hand.Choose("attackPlace", places => places.FirstOrDefault(target.name.Equals))
        && hand.Type("soldierAttackNo", Math.Min(Capital.soldier, 6 * target.soldier + 100)) && hand.Tap("attack");

    /// <summary>A treaty brings trade and keeps a neighbour friendly.</summary>
    bool SeekTreaty() =>
        Game.country.Skip(1).Where(state => state is { pactId: Pact.None, placeNo: > 0 } && state.GetPactChoiceList().Count > 0)
            .MaxBy(state => state.relation + (state.side ? 20 : 0)) is { } friend
        && hand.Tap("politicPolite", "countryList") && hand.TapRow(friend.id, "countryPact")
        && hand.Choose("pactChoice", pacts => pacts.FirstOrDefault(pact => Game.raw.GetPactId(pact) != Pact.Protector)) && hand.Tap("signPact");

    /// <summary>
    /// The gift is the fallback both when the first draw fails and when no pact could be chosen.
    /// </summary>
    bool Negotiate() => hand.Tap("politicPolite", "countryList") && AnyRow("countryPact")
        && (whim.Chance(.8) && hand.Choose("pactChoice", pacts => whim.Chance(.8) ? pacts.LastOrDefault() : whim.Any(pacts))
            ? hand.Tap("signPact")
            : Capital.money > 3000 && hand.Tap("diplomacyGift"));

    /// <summary>
    /// Somebody picks any option below the blank one, here a place rather than a person.
    /// </summary>
    bool Plot() => hand.Tap("politicSolider", "centralPlan") && hand.Choose("planPlace", Somebody)
        && hand.Tap(whim.Chance(.5) ? "rumor" : "destroy");

    bool Scout() => hand.Tap("politicSolider", "scoutList") && AnyRow("ministerScoutList") && AnyRow("scout");

    bool Celebrate() => Capital.money > 1000 && hand.Tap(whim.Any<string[]>(
        [["politicGeneral", "parade"], ["politicPolite", "worship"], ["politicCriminal", "pardon"], ["politicPrime", "primeTax"]])!);

    /// <summary>
    /// Place 0 is left out of the draw; on the map a place's button is named by its number.
    /// </summary>
    bool Survey() => hand.Tap(whim.Any<string[]>(
        [["politicPrime", "centralDetail"], ["politicMan", "placeFoodList"], ["politicMan", "map", $"{whim.Next(1, Game.place.Count)}"]])!);

    /// <summary>Any option but the blank one at the top.</summary>
    string? Somebody(IReadOnlyList<string> options) => whim.Any(options.Skip(1));
}
