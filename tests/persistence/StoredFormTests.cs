/*
 * Checks the text in which games are kept, from both directions: a hand-written slot is loaded and
 * saved again, and freshly written records are compared with the exact text expected. Creating a
 * GameRun on an empty folder is enough to write "/Goal" and "/File". A later save writes its slot
 * and then shows up in the digests of "/File", so the tests compute digests only after the write
 * they check.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Vermilion.Persistence;
using Vermilion.Platform;

namespace Vermilion.Tests.Persistence;

/// <summary>Players' files are in these forms. A failure here means that their saves would no longer load.</summary>
public sealed class StoredFormTests
{
    /// <summary>No two neighbouring fields hold the same value, so that one copied to the wrong place shows.</summary>
    static readonly string OneOfEach = """
        {"king":{"dynastyName":"唐","name":"明","title":"永安","gen":3,"startPlaceNo":9,"age":41,"monthAge":86,"p":[1,2,3,1000],
        "health":61,"happy":62,"life":2500,"seeMom":12,"mcSon":3,"actionPt":104,"location":2,"placeId":7,"relatedChildId":0},
        "central":{"transferRate":35,"foodRate":48},
        "minister":[{"loyalty":66,"placeId":4,"jobId":14,"titleId":5,"missionId":17,"missionId2":30}],
        "concubine":[{"loyalty":51,"jobId":28,"pregnant":4,"husbandId":-1}],
        "child":[{"name":"明","age":19,"p":[4,5,6,999],"loyalty":7,"jobId":8,"motherId":99,"fatherId":-1,"teacherId":301,"wifeId":3}],
        "building":[{"complete":19}],
        "country":[{"relation":1,"pactId":5,"taxRate":44,"planChance":120}],
        "place":[{"arg":1,"ind":2,"bus":3,"def":4,"flo":5,"pol":6,"loyalty":7,"soldier":8,"skill":109,"morale":10,"man":11,
        "money":99999999,"food":13,"countryId":0,"statusId":2,"disasterChance":16}],
        "item":[{"count":100}],
        "evt":[{"key":"parade","value":[],"statusId":1},{"key":"rebell","value":[30,301],"statusId":3}],
        "war":[{"id":7,"attackCountryId":21,"attackSoldier":500,"attackSkill":60,"attackMorale":70,"defendPlaceId":4,"progressId":3,
        "alliancePlaceId":12,"allianceSoldier":80,"allianceSkill":30,"allianceMorale":40}]}
        """.ReplaceLineEndings("");

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the records of
    /// another.
    /// </summary>
    readonly MemoryFolder disk = new();

    [Fact]
    public void EveryFieldOfASlotComesBackUnderItsNameAndInItsPlace()
    {
        disk.Forge("/Save1", OneOfEach);
        var run = new GameRun(disk);
        var game = run.Load(1)!;
        // Loading from slot 1 and saving to slot 2 makes sure that the text compared below was
        // written by this run and is not the planted one.
        run.Storage.SaveGame(game, 2);

        var saved = disk.Json("/Save2");
        (string List, int Rows)[] fullLists =
            [("minister", 302), ("concubine", 100), ("building", 18), ("country", 22), ("place", 31), ("item", 30)];
        // The planted text has one row in each of these lists, but a save writes them at full
        // length. Dropping the rest, for example 301 of 302 ministers, leaves the row to compare.
        // The child, evt and war lists keep their own length and are compared whole.
        foreach (var (list, rows) in fullLists)
        {
            Assert.Equal(rows, saved[list]!.AsArray().Count);
            saved[list]!.AsArray().RemoveRange(1, rows - 1);
        }
        // Passing both texts through JsonNode gives them the same escaping, so names, values and
        // the order of fields decide the result.
        Assert.Equal(JsonNode.Parse(OneOfEach)!.ToJsonString(), saved.ToJsonString());
        // The parsed comparison would hide a change of escaping or spacing, so the raw text is
        // compared too, up to the end of the first minister, where the extra rows begin.
        Assert.StartsWith(OneOfEach[..OneOfEach.IndexOf("}],", StringComparison.Ordinal)], disk.Text("/Save2"));
        // Place 1 has no row in the planted text, so its value has to come from the content.
        Assert.Equal((5, 80, TestContent.Raw.place[1].man), (game.minister[0].titleId, game.war[0].allianceSoldier, game.place[1].man));
    }

    [Fact]
    public void AFirstRunWritesTheCrossGameRecordAndItsDigest()
    {
        var run = new GameRun(disk);

        var goal = $$"""
            {"soundEffect":true,"soundBGM":true,"adProgress":0,"todaysDate":"day 0","age":0,"p0":0,"p1":0,"p2":0,"p3":0,
            "ministerCount":0,"concubineCount":0,"childCount":0,"buildingCount":0,"placeCount":0,
            "richCount1":0,"richCount2":0,"richCount3":0,"king":[{{Zeros(31)}}],"minister":[{{Zeros(302)}}],"concubine":[{{Zeros(100)}}]}
            """;
        Assert.Equal(goal.ReplaceLineEndings(""), disk.Text("/Goal"));
        // The digest is of "/Goal" as stored. The list of slots is empty on disk, although the
        // next line finds four unset entries in memory.
        Assert.Equal($$"""{"goalHash":"{{Digest("/Goal")}}","saveHash":[]}""", disk.Text("/File"));
        Assert.Equal(new string?[4], run.Storage.hash.saveHash);
        Assert.Empty(run.Log.Lines);

        static string Zeros(int count) => string.Join(',', new int[count]);
    }

    [Fact]
    public void ASaveRecordsItsDigestAtItsOwnIndex()
    {
        var run = new GameRun(disk);
        var game = run.NewGame();
        run.Storage.SaveGame(game, 2);

        // The index in the list is the slot number, so slot 2 fills the third of four entries and
        // the unset ones are written as empty texts.
        Assert.Equal($$"""{"goalHash":"{{Digest("/Goal")}}","saveHash":["","","{{Digest("/Save2")}}",""]}""", disk.Text("/File"));
        // Read gives the bytes as stored, unlike Text, so this pins the form on disk.
        Assert.Equal("!x134=x`!"u8, disk.Read("/Save2").AsSpan(0, 9));
    }

    [Fact]
    public void NamesOutsideTheBasicPlaneSurvive_AndAByteOrderMarkIsHonoured()
    {
        var run = new GameRun(disk);
        var game = run.NewGame();
        game.king.name = "曌𠀾é";
        run.Storage.SaveGame(game, 1);
        // Slot 2 gets the same game in UTF-16 behind its byte order mark, so a reader that took
        // UTF-8 for granted would fail on it.
        disk.Write("/Save2", [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(HashData.EncryptDecrypt(disk.Text("/Save1")))]);

        Assert.Equal(("曌𠀾é", "曌𠀾é"), (run.Load(1)?.king.name, run.Storage.ReadCaption(2)?.name));
    }

    /// <summary>
    /// Reads the folder at the moment of the call, so the record must already be written.
    /// </summary>
    string Digest(string path) => Convert.ToHexStringLower(MD5.HashData(disk.Read(path)));
}
