/*
 * Checks saving through a DataFolder on a real disk, and the claim that lets one copy of the game
 * write to it at a time. The lock tests claim the folder and read IsHeld and HeldElsewhere, and
 * most then start a GameRun on claim.Folder to see what it can save. Without the lock a run still
 * plays and loads, but its saves are refused. The scratch directory lasts for one test, since
 * xUnit builds a new instance for each.
 */
using Vermilion.Platform;

namespace Vermilion.Tests.Persistence;

public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vermilion-");
    readonly DataFolder folder;

    /// <summary>
    /// None of the three levels exists, so the code under test has to make them.
    /// </summary>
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
        // The exact list also shows that the second save, which replaced the first, left no
        // temporary file.
        Assert.Equal(["File", "Goal", "Save0"], Directory.GetFiles(folder.Root).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ASlotThatCannotBeReplacedFailsAlone()
    {
        var run = new GameRun(folder);
        var game = run.NewGame();
        // A directory under the save's name cannot be replaced by a file, so slot 1 fails while
        // its neighbour is written.
        Directory.CreateDirectory(Path.Combine(folder.Root, "Save1"));

        Assert.False(run.SaveWithMoney(game, 1, 1));
        Assert.True(run.SaveWithMoney(game, 2, 2));
        Assert.Equal((1, null, 2), (run.WriteFailures, run.MoneyIn(1), new GameRun(folder).MoneyIn(2)));
    }

    [Fact]
    public void OneCopyHoldsTheFolderAtATime_AndTheLockFileLeftBehindStopsNobody()
    {
        using (var first = folder.Claim(new MemoryLog()))
        {
            Assert.True(first.IsHeld);
            using var second = new DataFolder(folder.Root).Claim(new MemoryLog());
            Assert.Equal((false, true), (second.IsHeld, second.HeldElsewhere));
        }

        // Disposing the first claim leaves its file behind, so it is the lock that counts and not
        // the file's presence.
        Assert.NotEmpty(Directory.GetFiles(folder.Root));
        using var next = folder.Claim(new MemoryLog());
        Assert.True(next.IsHeld);
    }

    /// <summary>An error number of Linux, and of macOS where it differs.</summary>
    static int Errno(int linux, int mac) => OperatingSystem.IsLinux() ? linux : mac;

    /// <summary>
    /// Rows hold the error of the lock call, whether this copy may write, and whether another copy
    /// is to blame. Distinct below drops numbers that coincide, such as 95, which stands twice in
    /// the list on Linux.
    /// </summary>
    public static TheoryData<int, bool, bool> LockCalls()
    {
        TheoryData<int, bool, bool> calls = new()
        {
            { 0, true, false },
            // EWOULDBLOCK: another copy holds it.
            { Errno(11, 35), false, true },
            // EBADF, EIO, EINTR: the lock failed for some other reason, which may hide another copy.
            { 9, false, false },
            { 5, false, false },
            { 4, false, false },
        };
        // ENOLCK, EOPNOTSUPP, ENOTSUP (one number on Linux), ENOSYS, EINVAL: the system locks nothing there.
        foreach (var error in new[] { Errno(37, 77), Errno(95, 102), Errno(95, 45), Errno(38, 78), 22 }.Distinct())
            calls.Add(error, true, false);
        return calls;
    }

    [UnixTheory]
    [MemberData(nameof(LockCalls))]
    public void WhatTheLockCallSaysDecidesWhetherThisCopyWrites(int error, bool writes, bool heldElsewhere)
    {
        var log = new MemoryLog();
        using var claim = new DataFolder(folder.Root, _ => error).Claim(log);
        var run = new GameRun(claim.Folder);

        Assert.Equal((writes, heldElsewhere), (claim.IsHeld, claim.HeldElsewhere));
        Assert.Equal(writes, run.SaveWithMoney(run.NewGame(), 1, 7));
        Assert.Equal(writes, File.Exists(Path.Combine(folder.Root, "Save1")));
        // An error is logged with the folder's path even where writing goes on, as with 22; a
        // result of 0 logs no such line.
        Assert.Equal(error != 0, log.Lines.Any(line => line.Contains(folder.Root, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to itself")]
    public void WhereTheLockCannotBeHeldTheGamePlaysOnAndChangesNoFile(string lockFile)
    {
        var played = new GameRun(folder);
        played.Goal.UpdateMinister(3);
        played.SaveWithMoney(played.NewGame(), 1, Folders.OldMoney);

        // What a copy that held the folder would tidy away: a record that no longer matches, and the remains of a write.
        File.AppendAllText(Path.Combine(folder.Root, "Goal"), "changed");
        File.WriteAllText(Path.Combine(folder.Root, "Save2.new"), "left over");

        var lockPath = Path.Combine(folder.Root, "Lock");
        if (lockFile == "a folder") Directory.CreateDirectory(lockPath);
        if (lockFile == "a link to itself") File.CreateSymbolicLink(lockPath, lockPath);
        // Taken with the lock obstacle in place, so the comparison below covers it too, along with
        // the tidying that must not happen.
        var before = folder.Contents();

        var log = new MemoryLog();
        using var claim = folder.Claim(log);
        Assert.Equal((false, false), (claim.IsHeld, claim.HeldElsewhere));
        var run = new GameRun(claim.Folder);
        var game = run.Load(1)!;
        // UpdateMinister normally writes at once; here the mark must not reach the disk.
        run.Goal.UpdateMinister(4);
        Assert.False(run.SaveWithMoney(game, 1, 5));
        Assert.False(run.Storage.Autosave(game));
        Assert.False(run.SaveWithMoney(game, 0, 6));
        run.Storage.Close();

        Assert.Equal(before, folder.Contents());
        Assert.Equal(Folders.OldMoney, run.MoneyIn(1));
        Assert.Contains(log.Lines, line => line.StartsWith("Could not lock", StringComparison.Ordinal));
        var shared = TestContent.Raw.effect["folderShared"].name;
        Assert.Equal([shared], run.Storage.StartupNotices);
        // The saves that he asks for are refused aloud, the autosave slot's among them; the game's own save quietly.
        Assert.Equal([shared, shared], run.Notices);
    }

    [Fact]
    public void WhereNoFolderCanBeMadeTheGameStillRuns()
    {
        // A file takes the name of the first missing level, so no directory can be made below it.
        File.WriteAllText(Path.Combine(scratch.FullName, "not"), "a file in the way");

        using var claim = folder.Claim(new MemoryLog());
        var run = new GameRun(claim.Folder);

        Assert.False(claim.IsHeld);
        Assert.False(run.Storage.SaveGame(run.NewGame(), 0));
    }
}

/// <summary>A test of the lock that the game takes itself, which Windows does not need.</summary>
sealed class UnixTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// xUnit skips a test whose Skip holds a reason and runs it when Skip is null.
    /// </summary>
    public UnixTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "Windows locks the file as it opens it." : null;
}
