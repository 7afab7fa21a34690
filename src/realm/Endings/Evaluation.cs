namespace Vermilion.Realm;

/// <summary>The historians' account of a finished reign.</summary>
sealed class Evaluation(CurrentData game)
{
    // The states of a past emperor in the record of all games.
    const int Matched = 1;
    const int StoryOpened = 2;

    // The least that earns the second, third and fourth phrase of each scale.
    static readonly int[] AgeGrades = [15, 50, 70];
    static readonly int[] AbilityGrades = [50, 200, 700];
    static readonly int[] PlaceGrades = [6, 11, 21];
    static readonly int[] MinisterGrades = [51, 101, 251];
    static readonly int[] HouseholdGrades = [11, 26, 81];

    readonly Reign reign = new(game);
    readonly King king = game.king;
    readonly KingConstant phrases = game.raw.constant.king;

    int WealthGrade => reign switch
    {
        { AllPoor: true } => 0,
        _ when reign.Prospering.Max() <= 4 => 1,
        { RichPlaces: >= 20 } => 3,
        _ => 2,
    };

    public string Pronounce() => Obituary() + Appraisal() + NameInHistory() + Liken();

    static string Graded(string[] scale, int[] grades, int measure) => scale[grades.Count(least => measure >= least)];

    string Obituary() => game.Message(
        "endGameMsg1",
        king.dynastyName,
        king.gen.Text(),
        king.name,
        king.title + reign.Years.Text(),
        phrases.endMsg[(int)reign.Ending],
        reign.Years.Text(),
        reign.Age.Text(),
        Graded(phrases.endAgeMsg, AgeGrades, reign.Age));

    string Appraisal() => game.Message(
        "endGameMsg2",
        king.name,
        Graded(phrases.endP0Msg, AbilityGrades, reign.Wisdom),
        Graded(phrases.endP1Msg, AbilityGrades, reign.Honesty),
        Graded(phrases.endP2Msg, AbilityGrades, reign.Fight),
        Graded(phrases.endP3Msg, AbilityGrades, reign.Charm),
        phrases.endRichMsg[WealthGrade],
        Graded(phrases.endPlaceMsg, PlaceGrades, reign.Places),
        Graded(phrases.endMinisterMsg, MinisterGrades, reign.Ministers),
        phrases.endSeeMomMsg[reign.WasFilial ? 1 : 0],
        reign.Consorts.Text(),
        Graded(phrases.endConcubineMsg, HouseholdGrades, reign.Consorts),
        reign.Children.Text(),
        Graded(phrases.endChildMsg, HouseholdGrades, reign.Family),
        phrases.endSeeChildMsg[reign.WasPaternal ? 1 : 0]);

    string NameInHistory()
    {
        var title = Epithets.TempleTitle(reign);
        return game.Message(title == "" ? "endGameMsg3.1" : "endGameMsg3.2", king.dynastyName, Epithets.PosthumousName(reign), title);
    }

    /// <summary>A likeness also opens that emperor's scenario. The ideal ruler's is opened by an achievement alone.</summary>
    string Liken()
    {
        if (PastEmperors.Match(reign) is not { } id) return "";

        game.host.Goal.UpdateKing(id, Matched);
        if (id == PastEmperors.IdealRuler) return game.Message("endGameMsg4.1");

        var emperor = game.raw.pKing[id];
        if (emperor.story == 1) game.host.Goal.UpdateKing(id, StoryOpened);
        return game.Message("endGameMsg4.2", emperor.name);
    }
}
