/*
 * Tests the list panels: which records they hold, how a header sorts them, and what a tap on a row
 * opens. Each test brings a game to a known state, opens a list by tapping or through ShowPanel,
 * and mostly reads the ids back with Listed, which takes them from the table behind the panel in
 * their present order. Where the contents of a list are at issue, posts and ranks are dealt out by
 * hand first, so that the expected rows can be worked out from the ids.
 */
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Tests.Screens;

public class ListTests : ScreenTest
{
    [Fact]
    public void TheGoalListsAreFilledBeforeAnyGameAndABiographyClosesWithoutOne()
    {
        Player.TapAnywhere();
        Player.Tap("gameSetting", "ministerGoalList");
        Assert.Equal(302, Listed().Count());
        // Far fewer Row elements than records are shown, so counting rows would not tell how long
        // the list is; Listed does.
        Assert.InRange(Player.Shown<Row>().Count(), 10, 11);

        Player.TapRow(301, "showMinisterDesc");
        Assert.Equal(Raw.minister[301].desc, Player.BoxText);
        Player.TapAnywhere();

        // Entry 5 is marked and entry 4 is left as it was, so row 4 answers with a plain message
        // and row 5 with picture and description.
        Player.UI.goal.concubine[5] = 1;
        Player.Tap("list_back", "concubineGoalList");
        Player.TapRow(4, "showConcubineDesc");
        Assert.Equal("msg", Player.Showing);
        Player.TapAnywhere();
        Player.TapRow(5, "showConcubineDesc");
        Assert.Equal(("Img/Girl/5", Raw.concubine[5].desc), (Player.Shown<Image>().Single().Path, Player.BoxText));
        Assert.Null(Player.UI.current);
    }

    [Fact]
    public void AHeaderSortsByNumberThenReversesAndButtonsFollowTheirRecords()
    {
        Player.BeginGame();
        (Game.place[1].food, Game.place[2].food, Game.place[3].food, Game.place[4].food) = (10, 9, 2, 1000);
        Player.Tap("politicMan", "placeFoodList");

        // Column 3 shows the food. By number, 2, 9, 10 gives provinces 3, 2, 1; as text, 10 would
        // come before 2.
        Player.Tap("3");
        Assert.Equal([3, 2, 1], Listed().Take(3));
        Assert.Equal(SortOrder.Ascending, Player.Shown<Button>("3").Sorted);

        Player.Tap("3");
        Assert.Equal(SortOrder.Descending, Player.Shown<Button>("3").Sorted);
        // Province 4, with 1000, is now on top, and its button must open that province and not the
        // one that stood there before.
        Assert.Equal("江南", Player.Shown<Label>("recordField").Text);
        Player.Tap("checkPlace");
        Assert.Equal("江南", Player.Title);
    }

    [Fact]
    public void NamesSortByStrokeCount()
    {
        Player.BeginGame();
        Player.Tap("politicMan", "placeFoodList", "1");
        // 山 has 3 strokes, 江 6, 河 8 and 淮 11, so the first characters rise in that order.
        Assert.Equal("山江河河河淮劍嶺關隴", string.Concat(Listed().Select(id => Game.place[id].name[0])));
    }

    /// <summary>Official n holds post n; officials 20 and 21 are at court without office, developing and scouting.</summary>
    [Theory]
    [InlineData("ministerTitleChangeList", -1, "1 2 3 4 5 6 7 8 9 10 11 20 21 12 13 14")]
    [InlineData("ministerJobChangeList", -1, "1 2 3 4 5 6 7 8 9 10 11 20 12 14")]
    [InlineData("ministerPlaceChangeList", -1, "11 20 14")]
    [InlineData("ministerSeeList", -1, "1 2 3 4 5 6 7 8 9 10 11 12")]
    [InlineData("ministerFireList", -1, "11")]
    [InlineData("ministerReleaseList", -1, "17")]
    [InlineData("teacherList", -1, "10 11")]
    [InlineData("ministerList", 1, "13 14")]
    [InlineData("ministerJobList", 13, "")]
    [InlineData("ministerJobList", 14, "13")]
    [InlineData("ministerJobList", 2, "1 3 4 5 6 7 8 9")]
    [InlineData("ministerJobList", 11, "1 2 3 4 5 6 7 8 9 10")]
    [InlineData("ministerMoveList", 14, "0 2 3 4 5 6 7 8 9 10")]
    [InlineData("ministerMoveList", 21, "")]
    public void OfficialsAreListedByWhatCanBeDoneWithThem(string list, int subject, string rows)
    {
        Player.BeginGame();
        foreach (var official in Game.minister) official.jobId = official.id <= Post.Captive ? official.id : Post.NotAppeared;
        // Both sit in province 1, which makes them the rows of ministerList for subject 1, and
        // takes 1 out of the provinces that ministerMoveList offers to 14.
        Game.minister[13].placeId = Game.minister[14].placeId = 1;
        (Game.minister[20].jobId, Game.minister[20].missionId) = (Post.CourtOfficial, Mission.PublicOrder);
        (Game.minister[21].jobId, Game.minister[21].missionId) = (Post.CourtOfficial, Mission.Scouting);

        Player.UI.ShowPanel(list, subject);
        Assert.Equal(rows, string.Join(' ', Listed()));
    }

    /// <summary>Consort n holds rank n, from maid upwards; consort 2 is the empress, and 3 and 4 are with child, newly and visibly.</summary>
    [Theory]
    [InlineData("concubineSleepList", -1, "2 3 4 22 24")]
    [InlineData("concubineChangeList", -1, "2 3 4 22 23 24 25")]
    [InlineData("concubineMarryList", 1, "3 22")]
    [InlineData("concubineJobList", 24, "25")]
    [InlineData("concubineJobList", 25, "24")]
    [InlineData("concubineJobList", 4, "2 3 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22 23")]
    public void ConsortsAreListedByRank(string list, int subject, string rows)
    {
        Player.BeginGame();
        // Everyone outside the two ranges gets rank 0, so that no consort placed by the opening
        // scenario can turn up among the expected rows.
        foreach (var consort in Game.concubine) consort.jobId = consort.id is (>= 2 and <= 4) or (>= Rank.Maid and <= Rank.Dowager) ? consort.id : 0;
        (Game.concubine[3].pregnant, Game.concubine[4].pregnant) = (1, 2);

        Player.UI.ShowPanel(list, subject);
        Assert.Equal(rows, string.Join(' ', Listed()));
    }
}
