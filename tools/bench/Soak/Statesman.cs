/*
 * Plays one season at a time as a stream of errands: court if the king is fit for it, then the
 * palace, then the end of the month. Agenda is lazy, and its caller must run each errand before
 * asking for the next, because the conditions between them read the state that the last one left.
 * Collected into a list first, it would test for the court before anyone had gone there. Sitting
 * clears the screen after each errand, and the errands of the court come from Business.
 */
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Bench;

/// <summary>
/// Rules well enough for reigns to grow long, rich and warlike. He reads the game to decide and acts only by hand. Each
/// errand starts from a bare screen and may leave anything open.
/// </summary>
sealed partial class Statesman(Hand hand, Usher usher, Random whim)
{
    /// <summary>
    /// Each entry is a room and then the deed done there; SpendTime relies on this when it opens
    /// hobby[0] and repeats hobby[1].
    /// </summary>
    static readonly string[][] Pastimes =
    [
        ["hanlin", "discussIA"], ["hanlin", "discussMil"], ["pool", "poems"], ["cool", "momSee"], ["calligraphy", "calligraphy"],
        ["calligraphy", "physicalExecise"], ["linde", "dance"],
    ];

    static readonly string[] GoalLists = ["ministerGoalList", "concubineGoalList", "kingGoalList"];

    /// <summary>What he would rather be doing, all his life. An idler is in time outshone by his sons.</summary>
    readonly string[] hobby = whim.Chance(.3) ? ["cool", "rest"] : whim.Any(Pastimes)!;

    /// <summary>
    /// Fetched at each use, so that the errands follow the player when a loaded save or a new reign
    /// brings another game.
    /// </summary>
    CurrentData Game => hand.Player.Game;

    King King => Game.king;

    /// <summary>The errands of one season, each decided on when its turn comes.</summary>
    public IEnumerable<Func<bool>> Agenda()
    {
        if (King.location == Location.Palace && WantsCourt) yield return () => hand.Tap("politic", "politicPalace");
        // Tested again because the tap above may not have led to the court; then the season goes
        // on without one.
        if (King.location == Location.Court)
        {
            yield return AwaitCourt;
            foreach (var (chance, business) in Business)
                if (whim.Chance(chance)) yield return business;
        }

        yield return GoHome;
        // The points are checked before each errand. The cap of six ends the loop when errands
        // fail and use none up.
        for (var errands = 0; errands < 6 && King.actionPt >= 3; errands++) yield return SpendTime;
        if (whim.Chance(.03)) yield return () => hand.Tap("gameSystem", "saveChoice", whim.Next(4).Text());
        if (whim.Chance(.001)) yield return () => hand.Tap("gameSystem", "continueChoice", whim.Next(4).Text());
        if (whim.Chance(.01)) yield return () => hand.Tap("gameSystem", "gameSetting", whim.Any(GoalLists)!);
        yield return () => hand.Tap("endMonth", "endMonth");
    }

    /// <summary>
    /// Health or happiness of 70 or less rules out a court. Otherwise the chance is .9 early in the
    /// reign or during a war, and .5 in quieter times.
    /// </summary>
    bool WantsCourt => King is { health: > 70, happy: > 70 } && whim.Chance(King.monthAge < 40 || Wars.Any() ? .9 : .5);

    /// <summary>Whether a quiet life from here on would carry him to his abdication.</summary>
    bool HasLifeToSpare => King.life > 48 * (Game.raw.constant.king.ageMax - King.age) || whim.Chance(.1);

    /// <summary>
    /// Covers both ways of being away: the court's two buttons are tried only when there is no way
    /// back from a private visit.
    /// </summary>
    bool GoHome() => hand.Tap("pv_back") || hand.Tap("politicBack", "backToPalace");

    /// <summary>
    /// The order sets the priority: with health 80 and happiness 50 he hunts first. Of the 16
    /// draws, 11 to 15 fall to the hobby, and 10 joins them once LoyalSpirit reaches 900.
    /// </summary>
    bool SpendTime() => King switch
    {
        { location: not Location.Palace } => GoHome(),
        { health: < 88 } => hand.Tap("gate", "hunting"),
        { happy: < 90 } => hand.Tap("linde", "dance"),
        _ => whim.Next(16) switch
        {
            0 => Capital.money > 1000 && hand.Tap("pool", "concubineChoose"),
            1 or 2 => HasLifeToSpare && hand.Tap("pool", "concubineSleepList") && AnyRow("concubineSleep"),
            3 => TendFamily(),
            4 => UseTribute(),
            5 or 6 or 7 => King.actionPt >= 7 && Travel(),
            8 => hand.Tap("linde", "ministerSeeList") && AnyRow("ministerSee0"),
            9 => hand.Tap(whim.Any(Pastimes)!),
            10 when King.p[Ability.LoyalSpirit] < 900 => hand.Tap("pool") && Repeatedly("poems"),
            _ => hand.Tap(hobby[0]) && Repeatedly(hobby[1]),
        },
    };

    /// <summary>
    /// Draws 4 and 5 both concern the heir, but act only when none is named or, one time in ten, to
    /// replace him.
    /// </summary>
    bool TendFamily() => whim.Next(6) switch
    {
        0 => hand.Tap("pool", "teacherList") && AnyRow("childTeachList") && AnyRow("childTeach"),
        1 => hand.Tap("pool", "childSeeList") && AnyRow("childSee"),
        2 => hand.Tap("mainPalace", "princeMarryList") && AnyRow("concubineMarryList") && AnyRow("princeMarry"),
        3 => hand.Tap("mainPalace", "concubineChangeList") && AnyRow("concubineJobList") && AnyRow("concubineChange"),
        _ => (Game.central.princeId < 0 || whim.Chance(.1)) && hand.Tap("mainPalace", "princeChangeList") && AnyRow("princeChange"),
    };

    bool UseTribute() => hand.Tap("internalPalace", "itemList") && whim.Next(3) switch
    {
        0 => AnyRow("selfItem"),
        1 => AnyRow("ministerItemList") && AnyRow("ministerItem"),
        _ => AnyRow("concubineItemList") && AnyRow("concubineItem"),
    };

    bool Travel()
    {
        // Each crumbling province is noticed with a chance of .8; null leaves the destination to
        // AnyRow.
        var crumbling = whim.Any(Provinces.Where(place => place.def < Sound && whim.Chance(.8)));
        if (!hand.Tap("gate", "privateVisitList") || !(hand.TapRow(crumbling?.id, "privateVisit") || AnyRow("privateVisit"))) return false;

        // Sitting clears the screen only between errands, and this one goes on after the arrival.
        usher.ClearTheWay();
        // Evaluated only when whim.Any reads it, so a visit to mend walls makes none of these
        // draws.
        var deeds = Game.raw.panelField["private"].name
            .Where(deed => deed is not ("pv_robGirl" or "pv_robMoney" or "pv_brothel") || whim.Chance(.2));
        return Repeatedly(crumbling is null ? whim.Any(deeds)! : "pv_def");
    }

    /// <summary>Encounters come to those who persist.</summary>
    bool Repeatedly(string button)
    {
        for (var times = 0; times < 3 && King.actionPt >= 2 && hand.Tap(button); times++)
            if (hand.Player.BoxIsOpen) hand.Tap(Stage.Canvas.Centre);
        // True even if the button was refused at once.
        return true;
    }

    /// <summary>
    /// Picks from the rows now on screen, so chained calls each choose from the list that the one
    /// before opened. An empty list gives false.
    /// </summary>
    bool AnyRow(string button) => hand.Listed.ToList() is [_, ..] ids && hand.TapRow(ids[whim.Next(ids.Count)], button);
}
