/*
 * The layouts in the content name the values they show as plain texts, which the compiler cannot
 * check against the records. These tests go through the layouts and ask the records for each
 * value, so renaming a property that a layout uses fails here. Single values are read through the
 * indexer of Entity, whole rows through GetFieldValue.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class ByNameTests : RealmTest
{
    /// <summary>
    /// Makes a new war at each use and does not add it to the game.
    /// </summary>
    War Siege => new(game, Japan.id, 100, 50, 50, Hebei.id);

    [Fact]
    public void EveryValueThatALayoutNamesCanBeRead()
    {
        // The key is the type that a layout gives to an element, and it decides which record is
        // asked. Elements of other types are skipped.
        var subjects = new Dictionary<string, Entity>
        {
            ["label"] = Hebei,
            ["labelScout"] = Japanese,
            ["labelCentral"] = Court,
            ["labelCountry"] = Japan,
            ["labelMinister"] = Governor(1),
            ["labelWar"] = Siege,
        };
        foreach (var panel in Raw.panelFieldList.Where(panel => panel.panel == "info"))
        {
            foreach (var (name, type) in panel.name.Zip(panel.type).Where(element => subjects.ContainsKey(element.Second)))
                Assert.NotNull(subjects[type][name]);
        }
    }

    [Fact]
    public void EveryListOfTheGameHasAKindOfRecordThatAnswersAllItsColumns()
    {
        // The rows of these lists come from the content and not from the game, so none of the
        // records below could answer them.
        string[] listsOfContent = ["ministerJobList", "ministerTitleList", "concubineJobList", "kingGoalList", "successList"];
        Entity[] records = [Governor(1), game.concubine[0], game.child[0], Hebei, Japan, game.building[0], game.item[0], Siege];
        // ExceptBy also drops repeated keys, so only the first layout with a given key is checked.
        foreach (var list in Raw.panelFieldList.Where(panel => panel.panel is "list" or "list2action").ExceptBy(listsOfContent, row => row.key))
        {
            var columns = list.name.Where((name, column) => name != "" && list.type[column] is "text" or "num").ToList();
            // The first record with a property for every column is taken. Columns without a name,
            // or of a type other than text and num, do not count.
            var record = Array.Find(records, one => columns.TrueForAll(name => one.GetType().GetProperty(name) is not null));
            Assert.True(record is not null, list.key);
            // The id is put in front of the columns as a number, so the first value shows that the
            // row was read from this very record. The other columns only have to be readable.
            Assert.Equal(record["id"]!.ToString(), record.GetFieldValue(["id", .. list.name], ["num", .. list.type])[0]);
        }
    }

    [Fact]
    public void ContentRowsShowWhatTheGameKnows()
    {
        Wed(4, Rank.Empress);
        Wed(5, Rank.Maid);
        string?[] Row(int rank) => Raw.concubineJob[rank].WithHolder(game).GetFieldValue(["job", "concubine"], ["text", "text"]);

        Assert.Equal(["皇后", game.concubine[4].name], Row(Rank.Empress).AsEnumerable());
        // Rank 3 has nobody, but the maid's row is empty although concubine 5 holds that rank: it
        // names no holder.
        Assert.Equal(("", ""), (Row(3)[1], Row(Rank.Maid)[1]));
        Assert.Equal(new Result(Raw, "image", Raw.concubine[4].desc, "", "Girl/4"), Raw.concubine[4].ShowDesc(1));
        Assert.Equal(new Result("msg", Raw.concubine[4].desc), Raw.concubine[4].ShowDesc(2));
    }
}
