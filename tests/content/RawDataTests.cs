/*
 * Covers saving and loading the content file, the errors for a missing or broken one, and the
 * lookups from name to row number. Tests that write do so in a temporary folder under a sample
 * name, while the others read the game's real content. Each test gets its own instance and so its
 * own folder, which Dispose deletes with all that is in it.
 */
using System.Text.Json;
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Tests.Content;

public sealed class RawDataTests : IDisposable
{
    const string Name = "Data/Sample";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vermilion-content-");

    ResourceFolder Resources => new(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void WhatIsAuthoredLoadsBackUnchanged()
    {
        var authored = new RawData();
        var log = new MemoryLog();
        authored.Create(Name, Resources, log);

        var loaded = new RawData(Name, Resources);

        // Comparing the written text covers the whole content at once, nested rows included.
        Assert.Equal(Json.Write(authored), Json.Write(loaded));
        Assert.Equal(["Save Raw Data"], log.Lines);
        // The text cannot show whether a map shares its rows with the list. Same requires the very
        // same object, so that a row found by key is the one in the list and not a copy.
        Assert.All(loaded.eventList, row => Assert.Same(row, loaded.evt[row.key]));
        Assert.All(loaded.actionList, row => Assert.Same(row, loaded.action[row.key]));
        Assert.All(loaded.effectList, row => Assert.Same(row, loaded.effect[row.key]));
        Assert.All(loaded.panelFieldList, row => Assert.Same(row, loaded.panelField[row.key]));
    }

    [Fact]
    public void TheFileHoldsEveryTableAndNoMap()
    {
        // The names are compared in sequence, so the order of the tables in the file counts too.
        // The maps by key are absent because loading rebuilds them from the lists.
        using var file = JsonDocument.Parse(ResourceFolder.BesideExecutable.Read(RawData.rawPath));

        Assert.Equal(
        [
            "constant", "minister", "ministerTitle", "ministerJob", "concubine", "concubineJob", "country", "place",
            "building", "item", "pKing", "eventList", "actionList", "effectList", "panelFieldList", "success",
        ], file.RootElement.EnumerateObject().Select(member => member.Name));
    }

    [Fact]
    public void WhatTheFileLacksStaysEmpty()
    {
        Resources.Write(Name, """{"constant":{"king":{"ageMax":90}},"effectList":[{"key":"on","name":"開"}]}""");

        var raw = new RawData(Name, Resources);

        // A number that the file leaves out reads as 0, and a table as an empty list.
        Assert.Equal((90, 0, "開"), (raw.constant.king.ageMax, raw.constant.general.pMax, raw.effect["on"].name));
        Assert.Empty(raw.place);
        // With no rows to search, a lookup answers -1 instead of throwing.
        Assert.Equal((-1, -1), (raw.GetPlaceId("中央"), raw.GetPactId("無")));
    }

    /// <summary>
    /// The rows go from no file, through text that is cut short or of the wrong shape, to sound
    /// JSON whose rows lack a key or repeat one.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("""{"place":[{"name":"河""", "is damaged")]
    [InlineData("""{"place":7}""", "is damaged")]
    [InlineData("""{"effectList":[{"name":"開"}]}""", "has no key")]
    [InlineData("""{"actionList":[{"key":"rest"},{"key":"rest"}]}""", "\"rest\"")]
    public void AMissingOrDamagedFileIsNamedWithItsTrouble(string? text, string trouble)
    {
        // Null means that nothing is written, which is the missing file.
        if (text is not null) Resources.Write(Name, text);

        var message = Assert.Throws<ContentException>(() => new RawData(Name, Resources)).Message;

        Assert.StartsWith(text is null ? "遊戲資料遺失。" : "遊戲資料已損壞。", message);
        Assert.Contains(Resources.FileOf(Name), message);
        Assert.Contains(trouble, message);
    }

    [Fact]
    public void EveryNameADropdownOffersLeadsBackToItsRow()
    {
        var raw = TestContent.Raw;

        AssertFindsEach(raw.minister.Select(row => row.name), raw.GetMinisterId);
        AssertFindsEach(raw.place.Select(row => row.name), raw.GetPlaceId);
        AssertFindsEach(raw.constant.place.countryPactStr, raw.GetPactId);

        static void AssertFindsEach(IEnumerable<string> names, Func<string, int> idOf)
        {
            // The index of each name must come back, so a name used twice would fail at its second
            // row.
            Assert.All(names, (name, id) => Assert.Equal(id, idOf(name)));
            Assert.Equal(-1, idOf(""));
        }
    }
}
