/*
 * Shows that saves and start-up repairs survive being cut off at any change to the folder.
 * KilledAtEveryChange plays a run on a FaultyFolder, stopping it one change later each time, and
 * yields the MemoryFolder left behind; feeding those folders back in kills the recovery as well.
 * Restart then starts a healthy run and checks what must hold afterwards, before a test looks at
 * the slot or the best age. Other tests use disk errors that the run lives through, in place of
 * kills.
 */
using Vermilion.Platform;
using static Vermilion.Tests.Persistence.Folders;

namespace Vermilion.Tests.Persistence;

/// <summary>The game is killed, or the disk fails, at each change to the folder in turn.</summary>
public sealed class InterruptionTests
{
    const int NewMoney = 222;
    const int NewerMoney = 333;
    const int NewAge = 77;

    sealed class Killed : Exception;

    [Theory]
    [InlineData(1, OldMoney)]
    [InlineData(3, null)]
    public void KilledDuringASaveAndAgainDuringRecovery_TheOldStateOrTheNewLoads(int slot, int? before)
    {
        HashSet<(int? Money, bool GoalIsNew)> outcomes = [];
        foreach (var halfSaved in KilledAtEveryChange(Played(), run => SaveOlderEmperor(run, slot)))
        {
            var recovered = KilledAtEveryChange(halfSaved, _ => { }).Select(disk =>
            {
                var run = Restart(disk, untouchedSlot: 2);
                return (run.MoneyIn(slot), run.Goal.age == NewAge);
            });
            // However the recovery is cut off, one half-saved folder must end in a single outcome.
            outcomes.Add(Assert.Single(recovered.Distinct()));
        }
        // The slot is replaced before the cross-game record, so a new record beside an old slot is
        // not among the outcomes.
        Assert.Equal([(before, false), (NewMoney, false), (NewMoney, true)], outcomes);
    }

    [Fact]
    public void KilledDuringTheFirstRun_TheNextStartIsAFirstRun()
    {
        var firstRun = new MemoryFolder();
        _ = new GameRun(firstRun);

        foreach (var disk in KilledAtEveryChange(new(), _ => { }).SelectMany(disk => KilledAtEveryChange(disk, _ => { })))
        {
            Assert.True(new GameRun(disk).Storage.hash.CheckGoalHash());
            Assert.Equal("/File /Goal", disk.Names());
            Assert.Equal(firstRun.Text("/Goal"), disk.Text("/Goal"));
        }
    }

    [Fact]
    public void KilledWhileRebuildingTheIntegrityRecord_NothingIsLost()
    {
        var played = Played();
        played.Delete("/File");

        foreach (var disk in KilledAtEveryChange(played, _ => { })) Assert.Equal(OldMoney, Restart(disk, untouchedSlot: 2).MoneyIn(1));
    }

    [Fact]
    public void KilledWhileMovingADamagedRecordAside_ItsBytesAndTheSlotsSurvive()
    {
        var played = Played();
        // One flipped bit makes the record disagree with its digest, so start-up moves it aside.
        // Restart is not used below, as it rejects names such as /Goal.damaged1.
        played.Files["/Goal"][40] ^= 1;

        foreach (var disk in KilledAtEveryChange(played, _ => { }))
        {
            Assert.Equal(OldMoney, new GameRun(disk).MoneyIn(1));
            Assert.Equal("/File /Goal /Goal.damaged1 /Save1 /Save2", disk.Names());
            Assert.Equal(played.Files["/Goal"], disk.Files["/Goal.damaged1"]);
        }
    }

    [Fact]
    public void AHalfDoneSaveInAFolderNowReadOnly_StillLoads()
    {
        foreach (var disk in KilledAtEveryChange(Played(), run => SaveOlderEmperor(run, 1)))
        {
            var readOnly = new GameRun(new FaultyFolder(disk) { Fails = _ => true, Tears = false });
            // The copy lets an ordinary start finish the recovery without changing the disk that
            // readOnly reads.
            Assert.Equal(new GameRun(disk.Copy()).MoneyIn(1), readOnly.MoneyIn(1));
            Assert.True(readOnly.Goal.HasMetMinister(3));
        }
    }

    [Fact]
    public void OneFailedOperation_IsReportedAndKeepsTheEarlierFile()
    {
        for (var change = 0; ; change++)
        {
            var disk = Played();
            var folder = new FaultyFolder(disk) { Fails = n => n == change };
            var run = new GameRun(folder);

            var expected = SaveOlderEmperor(run, 1) ? NewMoney : OldMoney;
            // A change number past the last one made hits nothing, and that ends the loop.
            if (folder.Failures == 0) break;

            // One notice is due even when the save returns true, as the failure may have hit
            // another file than the slot's.
            Assert.Equal(1, run.WriteFailures);
            Assert.Equal(expected, run.MoneyIn(1));
            Assert.Equal(expected, new GameRun(disk.Copy()).MoneyIn(1));
            Assert.True(SaveOlderEmperor(run, 1));
            Assert.Equal((NewMoney, NewAge), (Restart(disk, untouchedSlot: 2).MoneyIn(1), new GameRun(disk).Goal.age));
        }
    }

    [Fact]
    public void ADiskThatFailsMidSaveAndAgainInTheNext_NeverEmptiesTheSlot()
    {
        const int ChangesToASave = 6;
        var played = Played();
        var pairs = from first in Enumerable.Range(0, ChangesToASave)
                    from second in Enumerable.Range(0, ChangesToASave)
                    select (first, second);
        foreach (var (first, second) in pairs)
        {
            var disk = played.Copy();
            var folder = new FaultyFolder(disk) { Fails = n => n >= first };
            var run = new GameRun(folder);
            var game = run.Load(1)!;

            run.SaveWithMoney(game, 1, NewMoney);
            var before = run.MoneyIn(1);
            // Change numbers run on from start-up, failed ones included. With first 2, changes 0
            // and 1 succeed and the rest fail until here; with second 3, three more succeed before
            // the disk fails again.
            var healthyUntil = folder.Changes + second;
            folder.Fails = n => n >= healthyUntil;
            var saved = run.SaveWithMoney(game, 1, NewerMoney);

            Assert.NotNull(before);
            // A save reported as done must be there; one reported as failed may leave either
            // value, but never an empty slot.
            Assert.Contains(Restart(disk, untouchedSlot: 2).MoneyIn(1), (int?[])[saved ? NewerMoney : before, NewerMoney]);
        }
    }

    /// <summary>Writes both the slot and the cross-game record.</summary>
    static bool SaveOlderEmperor(GameRun run, int slot)
    {
        // Slot 2 is the source, which is why callers save to another slot and can check this one
        // as untouched.
        var game = run.Load(2)!;
        game.king.age = NewAge;
        run.Goal.GetActionBonus(game);
        return run.SaveWithMoney(game, slot, NewMoney);
    }

    static GameRun Restart(MemoryFolder disk, int untouchedSlot)
    {
        var run = new GameRun(disk);
        Assert.Equal(OldMoney, run.MoneyIn(untouchedSlot));
        Assert.True(run.Goal.HasMetMinister(3));
        Assert.DoesNotMatch(@"/(Goal|Save\d)\.", disk.Names());
        return run;
    }

    /// <summary>The folder as it is left when a run is killed before or within each of its changes, and when it is not killed.</summary>
    static IEnumerable<MemoryFolder> KilledAtEveryChange(MemoryFolder start, Action<GameRun> play)
    {
        foreach (var tears in new[] { false, true })
        {
            // Runs until a play finishes unkilled, and that complete folder is yielded too.
            for (var (change, killed) = (0, true); killed; change++)
            {
                var disk = start.Copy();
                try
                {
                    // Failing from change onwards, not at it alone, keeps a dead run from writing
                    // anything more, for instance while its exception is handled.
                    play(new GameRun(new FaultyFolder(disk) { Fails = n => n >= change, Fault = new Killed(), Tears = tears }));
                    killed = false;
                }
                catch (Killed)
                {
                }
                yield return disk;
            }
        }
    }
}
