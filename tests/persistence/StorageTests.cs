/*
 * Checks how storage copes with files that are changed, lost, unreadable or unwritable: the harm
 * must stay with the file concerned, and the player must be told no more than once. Apart from the
 * read-only case, the tests start from a played folder with two slots, the cross-game record /Goal
 * and the integrity record /File. They damage it and then open a GameRun, which checks and repairs
 * the records as it is constructed, so the damage has to come first.
 */
using System.Text;
using Vermilion.Persistence;
using static Vermilion.Tests.Persistence.Folders;

namespace Vermilion.Tests.Persistence;

public sealed class StorageTests
{
    [Fact]
    public void AChangedSlotIsRefusedButKeepsItsCaption_AndTheOthersLoad()
    {
        var disk = Played();
        var text = disk.Text("/Save1").Replace("\"money\":111", "\"money\":999");
        // The new text is encoded as a save, but /File is not updated, so the slot no longer
        // matches its record. Slot 3 then gets slot 2's bytes, which load in slot 2 but were not
        // recorded for slot 3.
        disk.Write("/Save1", Encoding.UTF8.GetBytes(HashData.EncryptDecrypt(text)));
        disk.Write("/Save3", disk.Read("/Save2"));
        var run = new GameRun(disk);

        Assert.Equal([null, null, OldMoney, null], Enumerable.Range(0, 4).Select(run.MoneyIn));
        Assert.Equal("永安", run.Storage.ReadCaption(1)?.title);
        Assert.Null(run.Storage.ReadCaption(0));
    }

    [Theory]
    [InlineData("not a game")]
    [InlineData("{}")]
    [InlineData("""{"king":{"gen":1,"monthAge":-1}}""")]
    public void ASlotWithoutAnEmperorToShowHasNoCaption(string text)
    {
        var disk = Played();
        disk.Forge("/Save1", text);
        var run = new GameRun(disk);

        Assert.Null(run.Storage.ReadCaption(1));
        Assert.Contains(run.Log.Lines, line => line.Contains("caption of /Save1"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"goalHash":"0","saveHash":7}""")]
    public void ALostIntegrityRecordIsRebuilt(string? text)
    {
        var disk = Played();
        var intact = disk.Text("/File");
        if (text is null) disk.Delete("/File");
        else disk.Write("/File", Encoding.UTF8.GetBytes(HashData.EncryptDecrypt(text)));

        Assert.True(new GameRun(disk).Goal.HasMetMinister(3));
        // The rebuilt record must equal the old text exactly, even when /File was deleted, so it
        // has to come from the other files.
        Assert.Equal(intact, disk.Text("/File"));
    }

    [Fact]
    public void ALostCrossGameRecordStartsAfreshAndKeepsTheSlots()
    {
        var disk = Played();
        disk.Delete("/Goal");

        Assert.Equal(0, new GameRun(disk).Goal.GetMinsterCount());
        Assert.Equal(OldMoney, new GameRun(disk).MoneyIn(1));
        Assert.Equal("/File /Goal /Save1 /Save2", disk.Names());
    }

    [Theory]
    [InlineData("{", "[")]
    [InlineData("\"king\":[0,", "\"king\":[")]
    [InlineData("\"king\":[0,", "\"king\":[4,")]
    [InlineData("\"minister\":[", "\"minister\":[0,")]
    [InlineData("\"concubine\":[0,", "\"concubine\":[-1,")]
    [InlineData("\"concubine\":", "\"other\":")]
    [InlineData("\"richCount3\":0", "\"richCount3\":-1")]
    [InlineData("\"adProgress\":0", "\"adProgress\":-1")]
    public void AnUnsoundCrossGameRecordIsMovedAside(string sound, string unsound)
    {
        var disk = Played();
        // If the sound text were not found, Replace would change nothing and the checks for a
        // moved file would fail, so a change of format cannot pass unnoticed.
        var text = disk.Text("/Goal").Replace(sound, unsound);
        disk.Forge("/Goal", text);
        var run = new GameRun(disk);

        Assert.Equal(("0/302", true), (run.Goal.ministerCompleted, run.Goal.soundBGM));
        Assert.Equal(text, disk.Text("/Goal.damaged1"));
        Assert.Contains(run.Log.Lines, line => line.Contains("aside to /Goal.damaged1"));
        Assert.Equal([ResetNotice("Goal.damaged1")], run.Storage.StartupNotices);
    }

    [Fact]
    public void ARecordThatNoLongerMatchesItsDigestIsKeptUnderAFreeName_AndThePlayerToldOnce()
    {
        var disk = Played();
        disk.Write("/Goal.damaged1", [2]);
        var changed = disk.Read("/Goal")[..^1];
        disk.Write("/Goal", changed);
        var run = new GameRun(disk);
        // The update is stored in a new record, which the next run must accept without a notice.
        // Minister 3 is lost with the old record; 7 is kept.
        run.Goal.UpdateMinister(7);

        Assert.Equal(changed, disk.Read("/Goal.damaged2"));
        Assert.Equal([ResetNotice("Goal.damaged2")], run.Storage.StartupNotices);
        Assert.Empty(run.Notices);
        var next = new GameRun(disk);
        Assert.Equal((false, true), (next.Goal.HasMetMinister(3), next.Goal.HasMetMinister(7)));
        Assert.Empty(next.Storage.StartupNotices);
    }

    [Fact]
    public void ARecordThatCannotBeMovedAsideYetIsNotWrittenOver_NorIsAnEarlierOne()
    {
        var disk = Played();
        disk.Write("/Goal", [1]);
        disk.Write("/Goal.damaged1", [2]);
        // Only change number 0 fails, so the move at startup does not succeed and /Goal keeps its
        // bytes. The later update moves them to damaged2, since damaged1 is taken, and the notice
        // arrives through Notices instead of StartupNotices.
        var run = new GameRun(new FaultyFolder(disk) { Fails = n => n == 0 });
        Assert.Equal([1], disk.Read("/Goal"));

        run.Goal.UpdateConcubine(5);

        Assert.Equal([[2], [1]], new[] { disk.Read("/Goal.damaged1"), disk.Read("/Goal.damaged2") });
        Assert.True(new GameRun(disk).Goal.HasMetConcubine(5));
        Assert.Equal([ResetNotice("Goal.damaged2")], run.Notices);
    }

    [Fact]
    public void AnUnreadableSlotIsRefusedAndHarmsNoOtherFile()
    {
        var disk = Played();
        // UnauthorizedAccessException is not an IOException, so a handler for IOException alone
        // would miss it. Saving slot 2 must also keep the record of slot 1, which the last check
        // loads through the plain folder.
        var run = new GameRun(new FaultyFolder(disk) { Unreadable = "/Save1", Fault = new UnauthorizedAccessException() });

        Assert.Null(run.Load(1));
        Assert.Null(run.Storage.ReadCaption(1));
        Assert.True(run.SaveWithMoney(run.Load(2)!, 2, 5));
        Assert.Equal(OldMoney, new GameRun(disk).MoneyIn(1));
    }

    [Fact]
    public void WhatIsAlreadyOnDiskIsNotWrittenAgain_UnlessTheFileIsGone()
    {
        var disk = Played();
        var folder = new FaultyFolder(disk);
        var run = new GameRun(folder);
        var game = run.Load(1)!;

        run.Storage.SaveGame(game, 1);
        run.Goal.SaveGoalData();
        run.Storage.Close();
        Assert.Equal(0, folder.Changes);

        // The file is deleted behind the run's back, so remembering what was last written is not
        // enough to skip a write.
        disk.Delete("/Save1");
        run.Storage.SaveGame(game, 1);
        Assert.Equal(OldMoney, run.MoneyIn(1));
    }

    [Fact]
    public void InAReadOnlyFolderEachFailedWriteIsToldOnce_AndRedrawsAreSilent()
    {
        var run = new GameRun(new FaultyFolder(new()) { Fails = _ => true, Tears = false });
        var game = run.NewGame(story: 10);
        // Starting the game may already have counted failed writes, so the later counts are taken
        // from here.
        var told = run.WriteFailures;
        run.Goal.UpdateKing(18, PastEmperorState.Matched);
        Assert.Equal(told + 1, run.WriteFailures);

        // Reads the property at ages 1 to 4, as redraws would; none of the reads may add a
        // failure.
        for (game.king.age = 1; game.king.age < 5; game.king.age++) _ = game.king.actionPtStr;
        Assert.Equal(told + 1, run.WriteFailures);

        Assert.False(run.Storage.SaveGame(game, 0));
        Assert.Equal(told + 2, run.WriteFailures);
    }

    static string ResetNotice(string aside) => TestContent.Raw.effect["goalReset"].Output([aside]);
}
