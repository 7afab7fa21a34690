/*
 * Checks GoalData, the record of best values, marks, switches and advert counts that outlasts a
 * single game. Tests change a game or Goal, the live record of run, and many then compare it with
 * Stored. Risen best values can wait in memory until a save or Close, while marks are written at
 * once, so it matters when a test reads Stored.
 */
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Persistence;

public sealed class GoalDataTests
{
    readonly MemoryFolder disk = new();
    readonly GameRun run;

    public GoalDataTests() => run = new(disk);

    static RawData Raw => TestContent.Raw;

    GoalData Goal => run.Goal;

    /// <summary>
    /// A fresh run on a copy of the disk: it sees what has been written, not what run holds in
    /// memory, and its own start-up writes go to the copy. Every read starts another run.
    /// </summary>
    GoalData Stored => new GameRun(disk.Copy()).Goal;

    [Fact]
    public void EachMeasureKeepsItsBestValue()
    {
        var game = run.NewGame();
        (game.king.age, game.king.p) = (33, [101, 102, 103, 104]);
        game.child.Add(new Child(game, "夭", 34, 0, ChildJob.Dead));
        foreach (var building in game.building[4..7]) building.complete = building.time;
        game.country[1].pactId = Pact.Protected;
        foreach (var (id, place) in game.place[1..11].Index()) Develop(place, share: id switch { < 1 => 1, < 4 => 0.5, < 9 => 0.25, _ => 0 });
        Goal.GetActionBonus(game);
        // A second scenario must not lower what the first game reached: the age and abilities
        // below are still the first game's.
        Goal.GetActionBonus(run.OpenStory(2));

        Assert.Equal([33, 101, 102, 103, 104], new[] { Goal.age, Goal.p0, Goal.p1, Goal.p2, Goal.p3 });
        Assert.Equal([20, 1, 2], new[] { Goal.ministerCount, Goal.concubineCount, Goal.childCount });
        Assert.Equal([3, 11], new[] { Goal.buildingCount, Goal.placeCount });
        // The counts overlap: one place at full limits, three at half and five at a quarter give 9
        // with a quarter or more, 4 with half or more and 1 full.
        Assert.Equal([9, 4, 1], new[] { Goal.richCount1, Goal.richCount2, Goal.richCount3 });
    }

    [Theory]
    [InlineData(24, 10, 0)]
    [InlineData(25, 11, 0)]
    [InlineData(89, 12, 0)]
    [InlineData(90, 12, PastEmperorState.StoryOpen)]
    public void ReachingAThresholdWinsItsPrizeForEveryLaterGame(int age, int actionPoints, int pastEmperorState)
    {
        var game = run.NewGame(story: 2);
        game.king.age = age;

        Assert.Equal(actionPoints, game.king.actionPtMax);
        // The test makes no save, so the prize must already be on disk once the age is reached.
        Assert.Equal(pastEmperorState, Stored.king[19]);
        Assert.Equal(actionPoints, run.OpenStory(2).king.actionPt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RisenBestValuesAreWrittenWithASaveAndOnExit(bool saves)
    {
        var game = run.NewGame();
        game.king.age = 40;
        Goal.GetActionBonus(game);
        Assert.NotEqual(40, Stored.age);

        if (saves) run.Storage.SaveGame(game, 0);
        else run.Storage.Close();

        Assert.Equal(40, Stored.age);
    }

    /// <summary>
    /// The rows combine like two bits: 1 then 2 gives 3, and 2 after 3 takes nothing away.
    /// Achievement follows bit 1, so 2 alone does not count.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(2, 2, 2, false)]
    [InlineData(1, 2, 3, true)]
    [InlineData(2, 1, 3, true)]
    [InlineData(3, 2, 3, true)]
    public void APastEmperorIsAchievedOnceMatched_WhetherOrNotHisStoryIsOpen(int first, int second, int state, bool achieved)
    {
        Goal.UpdateKing(4, first);
        Goal.UpdateKing(4, second);

        var mark = Raw.effect[achieved ? "goalAchieved" : "goalNotAchieved"].name;
        Assert.Equal(state, Stored.king[4]);
        Assert.Equal(achieved ? "1/31" : "0/31", Goal["kingCompleted"]);
        Assert.Equal<string?[]>([Raw.pKing[4].name, mark], Raw.pKing[4].AsListRow(Goal).GetFieldValue(["name", "goal"], ["text", "text"]));
    }

    [Fact]
    public void MarksAndSwitchesAreWrittenAtOnce()
    {
        Goal.soundBGM = false;
        Goal.SaveGoalData();
        Assert.Equal((Raw.effect["on"].name, Raw.effect["off"].name), (Stored.soundEffectStr, Stored.soundBGMStr));
        Goal.UpdateMinister(301);
        Assert.Equal("1/302", Stored.ministerCompleted);
        Goal.UpdateConcubine(99);
        Assert.Equal("1/100", Stored.concubineCompleted);
    }

    [Fact]
    public void TheAchievementListShowsProgressUntilItIsReached()
    {
        Goal.age = 25;
        string[] names = ["id", "name", "progress", "prize"], types = ["num", "text", "text", "text"];

        Assert.Equal<string?[]>([null, "25歲", Raw.effect["goalAchieved"].name, "行動+1"], Goal.GetSuccessList(0, names, types));
        Assert.Equal<string?[]>([null, "90歲", "25/90", "解鎖歷史劇本"], Goal.GetSuccessList(2, names, types));
    }

    [Fact]
    public void TenAdvertsCountEachDay()
    {
        for (var watched = 0; watched < 10; watched++)
        {
            Assert.False(Goal.AdLimitReached);
            Goal.CountAd();
        }
        Assert.Equal((true, "10/10"), (Stored.AdLimitReached, Stored.adProgressStr));

        // Stored has a clock of its own that this does not move, so the new day is checked on the
        // live Goal.
        run.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((false, "0/10"), (Goal.AdLimitReached, Goal.adProgressStr));
    }

    static void Develop(Place place, double share)
    {
        var limits = Raw.constant.place;
        (place.man, place.loyalty) = (100_000, 100);
        // Limits depend on the type of place, so a share means the same degree of development for
        // each type; the cast drops fractions.
        place.arg = (int)(limits.argMax[place.typeId] * share);
        place.ind = (int)(limits.indMax[place.typeId] * share);
        place.bus = (int)(limits.busMax[place.typeId] * share);
    }
}
