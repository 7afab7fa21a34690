/*
 * Opens scenarios of the content through a GameRun and checks the reign that each sets up: the
 * realm's land, its office holders, the opening events, the people already met and the heir. The
 * runs keep their records in one MemoryFolder per test, so a second GameRun on it reads what the
 * first has stored. The last test swaps in a resource folder of its own to see a scenario refused.
 */
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;

namespace Vermilion.Tests.Persistence;

public sealed class StoryTests
{
    readonly MemoryFolder disk = new();
    readonly GameRun run;

    /// <summary>
    /// The run is made here because a field initialiser cannot refer to another field of the
    /// instance.
    /// </summary>
    public StoryTests() => run = new(disk);

    /// <summary>
    /// The numbers have gaps, so a scenario is known by its id and not by its position in this
    /// list.
    /// </summary>
    [Fact]
    public void ThereAreFifteenScenarios() =>
        Assert.Equal([0, 1, 2, 10, 11, 14, 15, 17, 22, 28, 29, 30, 34, 38, 40], StoryData.StoryIds(TestContent.Raw));

    [Theory]
    [InlineData(0, 3889, 10, -1, "start2 startPoliticEvent")]
    [InlineData(10, 5000, 1, -1, "start1 startPoliticEvent")]
    [InlineData(29, 1278, 10, 164, "start1 startPoliticEvent")]
    [InlineData(38, 4556, 10, 283, "start2 (drape|assistant) startPoliticEvent")]
    public void AScenarioOpensItsReign(int story, int life, int provinces, int primeMinister, string events)
    {
        // Set beforehand so that the empty text at the end proves that opening a scenario clears
        // it.
        run.repeatAction = "dance";
        var game = run.OpenStory(story);

        Assert.Equal((life, provinces, provinces), (game.king.life, game.king.startPlaceNo, game.GetPlaceCount()));
        Assert.Equal((primeMinister, 47, 45), (game.central.primeId, game.central.generalId, game.central.insideId));
        // The expected events are a pattern and not plain text: scenario 38 may open with either
        // "drape" or "assistant". The anchors rule out further events.
        Assert.Matches($"^{events}$", string.Join(' ', game.evt.Select(evt => evt.key)));
        Assert.Equal((game.king.actionPtMax, ""), (game.king.actionPt, run.repeatAction));
    }

    [Fact]
    public void LandThatTheRealmLacksIsInRevoltOrForeign_AndSpareGovernorsWaitAtCourt()
    {
        var half = run.OpenStory(1);
        // The position is the place's id. Places 1 to 5 belong to the realm, 6 to 10 to country
        // 21, and place 11 onwards to countries 1 to 20 in turn, so place 30 belongs to country
        // 20.
        Assert.Equal([0, 0, 0, 0, 0, 0, 21, 21, 21, 21, 21, .. Enumerable.Range(1, 20)], half.place.Select(place => place.countryId));
        // The end of the range is excluded, so these are the governors of provinces 1 to 5.
        // Official 278 is not among them and is found at court, with place 0.
        Assert.Equal([93, 275, 137, 87, 269], half.place[1..6].Select(place => place.lordId));
        Assert.Equal((Post.CourtOfficial, 0), (half.minister[278].jobId, half.minister[278].placeId));

        // The opposite case: the realm holds place 11, which is country 1's in the scenario above,
        // and that country is left with no land.
        var steppe = run.OpenStory(34);
        Assert.Equal((0, 93, 0), (steppe.place[11].countryId, steppe.place[11].lordId, steppe.country[1].placeNo));
    }

    [Fact]
    public void AScenarioMarksItsPeopleAsMet()
    {
        var game = run.OpenStory(11);
        // A new run on the same folder has to take the record from disk, so this fails if the
        // meetings were marked only in memory.
        var stored = new GameRun(disk).Goal;

        int[] officials = [5, 11, 45, .. Enumerable.Range(47, 13), 78, 87, 91, 93, 94, 96, 127, 135, 137, 140, 185, 269, 275, 278, 282];
        Assert.Equal(officials, Enumerable.Range(0, 302).Where(stored.HasMetMinister));
        Assert.Equal([43], Enumerable.Range(0, 100).Where(stored.HasMetConcubine));
        // Concubine 43 counts as met although she has no husband, because she is the one that
        // momId points to.
        Assert.Equal((43, -1, 5), (game.central.momId, game.concubine[43].husbandId, game.GetBuildingCount()));
    }

    [Fact]
    public void AnHeirTakesTheTypedNameAndTheEmperorForHisFather()
    {
        var game = run.NewGame(story: 15);
        var heir = game.child[game.central.princeId];

        Assert.Equal(("承", 15, "明", 44), (heir.name, heir.age, heir.fatherStr, heir.motherId));
        // The emperor is known to his consorts by relatedChildId, so husbandId is compared with
        // that and not with a fixed number.
        Assert.Equal(game.king.relatedChildId, game.concubine[44].husbandId);
    }

    /// <summary>
    /// With null no file is written at all, "{" is cut short, and "{}" is well-formed but holds
    /// nothing of a game.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("{}")]
    public void AMissingOrDamagedScenarioIsRefusedAndLogged(string? text)
    {
        var scratch = Directory.CreateTempSubdirectory("vermilion-");
        try
        {
            var resources = new ResourceFolder(scratch.FullName);
            if (text is not null) resources.Write("Data/Story0", text);

            var broken = new GameRun(disk, resources: resources);
            Assert.False(broken.BlankGame().Load("Data/Story0", GameLoading.StoryIndex, broken.Storage));
            // Load answers false instead of throwing, so the log is where the scenario at fault is
            // named.
            Assert.Contains("Data/Story0", broken.Log.Lines[^1]);
        }
        finally
        {
            // Runs after a failed assertion too, so no scratch folder is left behind.
            scratch.Delete(recursive: true);
        }
    }
}
