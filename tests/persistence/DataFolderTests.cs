using Vermilion.Platform;

namespace Vermilion.Tests.Persistence;

public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vermilion-");
    readonly DataFolder folder;

    public DataFolderTests() => folder = new(Path.Combine(scratch.FullName, "not", "made", "yet"));

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void AGameSavedOnDiskLoadsInTheNextRun()
    {
        var run = new GameRun(folder);
        var game = run.NewGame();
        run.SaveWithMoney(game, 0, 1);
        run.SaveWithMoney(game, 0, 2);

        Assert.Equal(2, new GameRun(folder).MoneyIn(0));
        Assert.Equal(["File", "Goal", "Save0"], Directory.GetFiles(folder.Root).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ASlotThatCannotBeReplacedFailsAlone()
    {
        var run = new GameRun(folder);
        var game = run.NewGame();
        Directory.CreateDirectory(Path.Combine(folder.Root, "Save1"));

        Assert.False(run.SaveWithMoney(game, 1, 1));
        Assert.True(run.SaveWithMoney(game, 2, 2));
        Assert.Equal((1, null, 2), (run.WriteFailures, run.MoneyIn(1), new GameRun(folder).MoneyIn(2)));
    }

    [Fact]
    public void OneCopyHoldsTheFolderAtATime_AndTheLockFileLeftBehindStopsNobody()
    {
        using (var first = folder.TryLock())
        {
            Assert.NotNull(first);
            Assert.Null(new DataFolder(folder.Root).TryLock());
        }

        Assert.NotEmpty(Directory.GetFiles(folder.Root));
        using var next = folder.TryLock();
        Assert.NotNull(next);
    }

    [Fact]
    public void WhereNoFolderCanBeMadeTheGameStillRuns()
    {
        File.WriteAllText(Path.Combine(scratch.FullName, "not"), "a file in the way");

        using var claim = folder.TryLock();
        var run = new GameRun(folder);

        Assert.NotNull(claim);
        Assert.False(run.Storage.SaveGame(run.NewGame(), 0));
    }
}
