/*
 * Checks saves from both sides: random play must give saves that load and save again unchanged,
 * and unsound ones must be refused. The play test drives RandomEmperor on a folder of its own. The
 * others start from one played folder: RunWithSlot puts a text into slot 1 of a copy, often one
 * that SaveWith has made by editing the played save along dotted paths, and the test then loads
 * that slot. As the rest of an edited save is sound, a refusal points to the edited field.
 */
using System.Text.Json.Nodes;
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Persistence;

/// <summary>What play can reach must load, and what loads must play.</summary>
public sealed class SoundnessTests
{
    /// <summary>
    /// SaveWith adds this war so that the war.0 paths have something to change. The -1 means that
    /// no place is allied.
    /// </summary>
    const string SoundWar = """
        {"id":0,"attackCountryId":1,"attackSoldier":90,"attackSkill":50,"attackMorale":50,"defendPlaceId":1,
         "progressId":0,"alliancePlaceId":-1,"allianceSoldier":0,"allianceSkill":0,"allianceMorale":0}
        """;

    static readonly MemoryFolder Played = Folders.Played();

    public static TheoryData<int> Stories => [.. StoryData.StoryIds(TestContent.Raw)];

    public static TheoryData<string> EventKeys => [.. EventLayout.ByKey.Keys];

    [Theory]
    [MemberData(nameof(Stories))]
    public void EverySeasonOfEveryScenarioSavesLoadsAndSavesAgainToTheSameBytes(int story)
    {
        var disk = new MemoryFolder();
        // The scenario number seeds both the game and the emperor, so a failing scenario can be
        // played again in the same way.
        var (run, random) = (new GameRun(disk, seed: story), new Random(story));
        var game = run.NewGame(story);
        var seasons = 0;
        for (; seasons < 200; seasons++)
        {
            var emperor = new RandomEmperor(run, game, random);
            emperor.PropUpTheThrone();
            emperor.GiveOrders(12);
            Assert.True(run.Storage.SaveGame(game, 0));
            // Play goes on with the loaded game, not the saved one, so anything lost in loading
            // can also show in later seasons. A refused load throws with the last log line as its
            // reason.
            game = run.Load(0) ?? throw new InvalidDataException(run.Log.Lines[^1]);
            run.Storage.SaveGame(game, 1);
            Assert.Equal(disk.Files["/Save0"], disk.Files["/Save1"]);
            // The earlier emperor still holds the game from before the load, so a new one ends the
            // turn. The break skips the count: a fall in the 21st season leaves seasons at 20,
            // which still passes below.
            if (!new RandomEmperor(run, game, random).EndTurn()) break;
        }
        Assert.True(seasons >= 20, "The dynasty fell too soon to prove much.");
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"king\":")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{}")]
    public void ATextThatIsNoGameIsRefused(string text) => Assert.Null(RunWithSlot(text).Load(1));

    /// <summary>
    /// A null removes the field, while the text "null" stores a JSON null. An index past the end of
    /// a list appends, so minister.302 makes the roster too long. Some cases break a single range,
    /// others a pair that must agree, such as a missionId with its missionId2 or an event key with
    /// its values.
    /// </summary>
    [Theory]
    [InlineData("king", null)]
    [InlineData("king", "null")]
    [InlineData("king.p", null)]
    [InlineData("king.p", "[1,2,3]")]
    [InlineData("king.age", "\"20\"")]
    [InlineData("king.age", "2.5")]
    [InlineData("king.age", "4294967296")]
    [InlineData("king.mcSon", "4")]
    [InlineData("king.location", "3")]
    [InlineData("king.placeId", "31")]
    [InlineData("king.life", "-1")]
    [InlineData("king.relatedChildId", "1")]
    [InlineData("king.relatedChildId", "2")]
    [InlineData("minister", "{}")]
    [InlineData("minister.0", "null")]
    [InlineData("minister.302", "{}")]
    [InlineData("minister.0.jobId", "20")]
    [InlineData("minister.0.placeId", "31")]
    [InlineData("minister.0.titleId", "10")]
    [InlineData("minister.0.missionId", "26")]
    [InlineData("minister.0", """{"missionId":15,"missionId2":31}""")]
    [InlineData("minister.0", """{"missionId":16,"missionId2":-1}""")]
    [InlineData("minister.0", """{"missionId":17,"missionId2":31}""")]
    [InlineData("minister.0", """{"missionId":21,"missionId2":18}""")]
    [InlineData("minister.0", """{"missionId":23,"missionId2":2}""")]
    [InlineData("concubine.100", "{}")]
    [InlineData("concubine.0.jobId", "29")]
    [InlineData("concubine.0.pregnant", "5")]
    [InlineData("concubine.0.husbandId", "2")]
    [InlineData("child", "[]")]
    [InlineData("child.1.name", null)]
    [InlineData("child.1.p", null)]
    [InlineData("child.1.p", "[0,0,0,0,0]")]
    [InlineData("child.1.jobId", "9")]
    [InlineData("child.1.motherId", "100")]
    [InlineData("child.1.fatherId", "2")]
    [InlineData("child.1.teacherId", "302")]
    [InlineData("child.1.wifeId", "100")]
    [InlineData("building.18", "{}")]
    [InlineData("building.0.complete", "21")]
    [InlineData("country.22", "{}")]
    [InlineData("country.1.pactId", "6")]
    [InlineData("place.31", "{}")]
    [InlineData("place.0.countryId", "21")]
    [InlineData("place.1.countryId", "22")]
    [InlineData("place.1.statusId", "3")]
    [InlineData("item.30", "{}")]
    [InlineData("war.0.attackCountryId", "22")]
    [InlineData("war.0.defendPlaceId", "0")]
    [InlineData("war.0.defendPlaceId", "31")]
    [InlineData("war.0.alliancePlaceId", "31")]
    [InlineData("war.0.progressId", "4")]
    [InlineData("evt.0", "{}")]
    [InlineData("evt.0", """{"key":"comet"}""")]
    [InlineData("evt.0", """{"key":"m3"}""")]
    [InlineData("evt.0", """{"key":"sick","statusId":4}""")]
    [InlineData("evt.0", """{"key":"flood","value":[1],"statusId":1}""")]
    [InlineData("evt.0", """{"key":"flood"}""")]
    [InlineData("evt.0", """{"key":"item","value":[0]}""")]
    [InlineData("evt.0", """{"key":"tax","value":[-1]}""")]
    [InlineData("evt.0", """{"key":"rebell","value":[1,302]}""")]
    [InlineData("evt.0", """{"key":"birthM","value":[100]}""")]
    [InlineData("evt.0", """{"key":"prince","value":[2]}""")]
    [InlineData("evt.0", """{"key":"childMDead","value":[0]}""")]
    [InlineData("evt.0", """{"key":"build","value":[18,1]}""")]
    [InlineData("evt.0", """{"key":"diplomacySuccess","value":[1,6]}""")]
    [InlineData("evt.0", """{"key":"cancelDiplomacy","value":[22]}""")]
    [InlineData("evt.0", """{"key":"alliance","value":[-2,1]}""")]
    [InlineData("evt.0", """{"key":"transfer","value":[0,94,1,9999,50,1,1,1]}""")]
    [InlineData("evt.0", """{"key":"transfer","value":[0,94,1,50,50,1,1,31]}""")]
    [InlineData("evt.0", """{"key":"transferThief","value":[0,94,1,50,50,1,1,1]}""")]
    public void AnUnsoundGameIsRefusedAndChangesNothing(string path, string? json)
    {
        var run = RunWithSlot(SaveWith((path, json)));
        var game = run.BlankGame();
        // This mark, with the blank game's gen of 0 and empty child list, shows whether a refused
        // load wrote anything before it gave up.
        run.repeatAction = "dance";

        Assert.False(game.Load("/Save1", 1, run.Storage));
        Assert.Equal((0, 0, "dance"), (game.king.gen, game.child.Count, run.repeatAction));
    }

    [Fact]
    public void NoNumberInASaveMayBeAbsurd()
    {
        var sound = JsonNode.Parse(SaveWith())!.AsObject();
        // Builds one path for each numeric field, taking the first entry of a list and index 3 of
        // p, as in king.age or minister.0.p.3. Text fields are left out, and so are value and
        // missionId2, whose valid range depends on the event or mission.
        var numbers = (from part in sound
                       let isList = part.Value is JsonArray
                       from field in (isList ? part.Value[0] : part.Value)!.AsObject()
                       where field.Key is not ("dynastyName" or "name" or "title" or "key" or "value" or "missionId2")
                       select $"{part.Key}{(isList ? ".0" : "")}.{field.Key}{(field.Key == "p" ? ".3" : "")}").ToList();
        // -1 would be valid in fields such as alliancePlaceId, so the low case is -2. 2147483647
        // still fits an int, so it takes a range check to refuse it.
        string[] absurd = ["-2", "2147483647"];

        // The unedited save must load, or the refusals below would prove nothing.
        Assert.NotNull(RunWithSlot(SaveWith()).Load(1));
        // The fixed count catches a query that passes over fields. It has to change when a numeric
        // field is added to the save or removed.
        Assert.Equal(67, numbers.Count);
        Assert.All(numbers, path => Assert.All(absurd, value => Assert.Null(RunWithSlot(SaveWith((path, value))).Load(1))));
    }

    /// <summary>Whoever an event's choice needs may be gone by the time it is shown, so no check at loading could ask for them.</summary>
    [Theory]
    [MemberData(nameof(EventKeys))]
    public void AnyEventPlaysOutInACourtWithEveryOfficeVacant(string key)
    {
        // Gives a 1 for each entry in the event's layout, so a key with two entries gets 1,1. In
        // the $$ string below, only double braces insert a value; single ones are JSON.
        var values = string.Join(',', EventLayout.ByKey[key].Select(_ => 1));
        var run = RunWithSlot(SaveWith(
            ("evt.0", $$"""{"key":"{{key}}","value":[{{values}}]}"""),
            ("minister", "[]"),
            ("concubine", "[]"),
            ("child.1.jobId", ChildJob.Prince.Text()),
            ("child.1.motherId", "-1")));
        var game = run.Load(1)!;
        var emperor = new RandomEmperor(run, game, new Random(0));

        Assert.True(emperor.EndTurn());
        emperor.LookAround();
        run.Storage.SaveGame(game, 1);
        Assert.NotNull(run.Load(1));
    }

    static GameRun RunWithSlot(string text)
    {
        var disk = Played.Copy();
        disk.Forge("/Save1", text);
        return new GameRun(disk);
    }

    /// <summary>A sound save, with a war, in which each dotted path is given a new value or, for null, removed.</summary>
    static string SaveWith(params (string Path, string? Json)[] changes)
    {
        var save = Played.Json("/Save1");
        save["war"]!.AsArray().Add(JsonNode.Parse(SoundWar));
        foreach (var (path, json) in changes)
        {
            var steps = path.Split('.');
            // Walks to the holder of the last step, reading steps inside a list as indexes. For
            // war.0.progressId that is the first war; for king there is no earlier step, so it is
            // the save itself.
            var parent = steps[..^1].Aggregate((JsonNode)save, (node, step) =>
                (node is JsonArray ? node[Numbers.Parse(step)] : node[step])!);
            if (json is null) parent.AsObject().Remove(steps[^1]);
            else if (parent is not JsonArray list) parent[steps[^1]] = JsonNode.Parse(json);
            else if (Numbers.Parse(steps[^1]) < list.Count) list[Numbers.Parse(steps[^1])] = JsonNode.Parse(json);
            else list.Add(JsonNode.Parse(json));
        }
        return save.ToJsonString();
    }
}
