/*
 * Writes the closing text of a reign by grading its measures into indexes of the content's phrase
 * lists. CurrentData.getEndMsg creates it and calls Pronounce, which joins four parts that all
 * judge the same Reign. The last part, Liken, also updates the record of all games, so asking for
 * the text is not a mere read.
 */
namespace Vermilion.Realm;

/// <summary>The historians' account of a finished reign.</summary>
sealed class Evaluation(CurrentData game)
{
    // The states of a past emperor in the record of all games.
    const int Matched = 1;
    const int StoryOpened = 2;

    readonly Reign reign = new(game);
    readonly King king = game.king;
    readonly KingConstant phrases = game.raw.constant.king;

    public string Pronounce() => Obituary() + Appraisal() + NameInHistory() + Liken();

    /// <param name="steps">The least that earns the second, third and fourth phrase of a scale.</param>
    static int Grade(int measure, int[] steps) => steps.Count(least => measure >= least);

    /// <summary>
    /// Each step reached moves one phrase on: 49 gives 0, 50 gives 1, 200 gives 2 and 700 gives 3,
    /// so the list needs four phrases.
    /// </summary>
    static int getPMsgIndex(int ability) => Grade(ability, [50, 200, 700]);

    /// <summary>
    /// The enum value is itself the index, so reordering Ending would pick the wrong phrase.
    /// </summary>
    int getEndMsgIndex() => (int)reign.Ending;

    int getEndAgeMsgIndex() => Grade(reign.Age, [15, 50, 70]);

    int getPlaceMsgIndex() => Grade(reign.Places, [6, 11, 21]);

    int getMinisterMsgIndex() => Grade(reign.Ministers, [51, 101, 251]);

    int getConcubineMsgIndex() => Grade(reign.Consorts, [11, 26, 81]);

    int getChildMsgIndex() => Grade(reign.Family, [11, 26, 81]);

    int getSeeMomMsgIndex() => reign.WasFilial ? 1 : 0;

    int getSeeChildMsgIndex() => reign.WasPaternal ? 1 : 0;

    /// <summary>
    /// The order matters: 20 rich places earn the top phrase only if the two poorer cases have not
    /// matched first.
    /// </summary>
    int getRichMsgIndex() => reign switch
    {
        { AllPoor: true } => 0,
        _ when reign.Prospering.Max() <= 4 => 1,
        { RichPlaces: >= 20 } => 3,
        _ => 2,
    };

    string Obituary() => game.Message(
        "endGameMsg1",
        king.dynastyName,
        king.gen.Text(),
        king.name,
        king.title + reign.Years.Text(),
        phrases.endMsg[getEndMsgIndex()],
        reign.Years.Text(),
        reign.Age.Text(),
        phrases.endAgeMsg[getEndAgeMsgIndex()]);

    string Appraisal() => game.Message(
        "endGameMsg2",
        king.name,
        phrases.endP0Msg[getPMsgIndex(reign.Wisdom)],
        phrases.endP1Msg[getPMsgIndex(reign.Honesty)],
        phrases.endP2Msg[getPMsgIndex(reign.Fight)],
        phrases.endP3Msg[getPMsgIndex(reign.Charm)],
        phrases.endRichMsg[getRichMsgIndex()],
        phrases.endPlaceMsg[getPlaceMsgIndex()],
        phrases.endMinisterMsg[getMinisterMsgIndex()],
        phrases.endSeeMomMsg[getSeeMomMsgIndex()],
        reign.Consorts.Text(),
        phrases.endConcubineMsg[getConcubineMsgIndex()],
        reign.Children.Text(),
        phrases.endChildMsg[getChildMsgIndex()],
        phrases.endSeeChildMsg[getSeeChildMsgIndex()]);

    string NameInHistory()
    {
        var title = Epithets.getKingTitle(reign);
        return game.Message(title == "" ? "endGameMsg3.1" : "endGameMsg3.2", king.dynastyName, Epithets.getKingName(reign), title);
    }

    /// <summary>A likeness also opens that emperor's scenario. The ideal ruler's is opened by an achievement alone.</summary>
    string Liken()
    {
        // Null means that no row fitted, and then nothing is recorded. Id 0 is a real match and
        // passes.
        if (PastEmperors.getPKingIndex(reign) is not { } id) return "";

        // Recorded before the ideal ruler returns early, so he too counts as matched.
        game.host.Goal.UpdateKing(id, Matched);
        if (id == PastEmperors.IdealRuler) return game.Message("endGameMsg4.1");

        var emperor = game.raw.pKing[id];
        if (emperor.story == 1) game.host.Goal.UpdateKing(id, StoryOpened);
        return game.Message("endGameMsg4.2", emperor.name);
    }
}
