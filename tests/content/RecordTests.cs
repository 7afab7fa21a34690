/*
 * Checks how single content rows turn into what the player reads: templates filled with
 * parameters, and rows answering the columns of a list. A list asks a row for its cells by passing
 * column names and types side by side, and gets one cell for each. The last test pins the lengths
 * of two layout arrays.
 */
using Vermilion.Content;

namespace Vermilion.Tests.Content;

public class RecordTests
{
    /// <summary>
    /// Filling runs over the text as it stands after the number before. With {1} and 乙, {0}與{1}
    /// first becomes {1}與{1} and then 乙與乙, but a {0} brought in by parameter 1 comes too late and
    /// stays. A placeholder without a parameter stays as well, and {10} is not taken for {1}
    /// followed by a 0.
    /// </summary>
    [Theory]
    [InlineData("{0}與{0}", "甲", "甲與甲")]
    [InlineData("{0}與{1}", "甲", "甲與{1}")]
    [InlineData("{0}與{1}", "{1},乙", "乙與乙")]
    [InlineData("{0}與{1}", ",{0}", "與{0}")]
    [InlineData("{1}與{10}", "a,b,c,d,e,f,g,h,i,j,k", "b與k")]
    public void PlaceholdersAreFilledOneNumberAfterAnother(string template, string parameters, string filled) =>
        Assert.Equal(filled, new Effect("key", template).Output(parameters.Split(',')));

    [Theory]
    [InlineData("job", "text", "皇后")]
    [InlineData("salary", "num", "10")]
    [InlineData("", "button", "")]
    [InlineData("concubineChange", "button", "concubineChange")]
    [InlineData("job", "button3", null)]
    [InlineData("height", "num", null)]
    public void ACellFollowsTheNameAndTypeOfItsColumn(string name, string type, string? cell)
    {
        var empress = new RawConcubineJob(Rank.Empress, "皇后", maxCount: 1, salary: 10);

        // The id column is asked for along with the one under test, so the cells must also come
        // back in the order of the columns. A null is a column that the row does not answer.
        Assert.Equal<IEnumerable<string?>>(["2", cell], empress.GetFieldValue(["id", name], ["num", type]));
    }

    /// <summary>The cells left out need a running game or the record kept across games, and the list screen adds them.</summary>
    [Fact]
    public void ContentRowsAnswerTheColumnsOfTheirLists()
    {
        var raw = TestContent.Raw;

        Assert.Equal("7|國公|7|ministerTitleChange", Cells(raw.ministerTitle[7], "ministerTitleList"));
        Assert.Equal("13|太守|6|ministerJobChange", Cells(raw.ministerJob[Post.Governor], "ministerJobList"));
        Assert.Equal("16|婕妤|9|7||concubineChange", Cells(raw.concubineJob[16], "concubineJobList"));
        Assert.Equal("3|某帝|退位||showKingObtain|showKingDesc", Cells(new RawPKing(3, "某帝", 0, "退位", "列傳"), "kingGoalList"));

        // The id is put in front because the panel does not list it. Join writes a null cell as
        // nothing, so a column left unanswered shows as two bars together.
        string Cells(IListRow row, string list) =>
            string.Join('|', row.GetFieldValue(["id", .. raw.panelField[list].name], ["num", .. raw.panelField[list].type]));
    }

    /// <summary>Two rows carry one entry more than their elements need. No builder reads it, but the rows have always held it.</summary>
    [Fact]
    public void TwoLayoutsKeepAnEntryPastTheirLastElement()
    {
        var (hall, enemy) = (TestContent.Raw.panelField["internalPalace"], TestContent.Raw.panelField["placeEnemyInfo"]);

        // Each element takes two positions, so three need six, and the seventh is the extra.
        // Labels go one to an element: 22 are needed and 23 are there, the last one empty.
        Assert.Equal((3, 7, 157), (hall.name.Length, hall.pos.Length, hall.pos[^1]));
        Assert.Equal((22, 23, ""), (enemy.name.Length, enemy.label.Length, enemy.label[^1]));
    }
}
