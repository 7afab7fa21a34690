using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>
/// Has the real game save over and over, kills it at a random moment, and looks at what is left. The next run starts on
/// that same folder, half-written files and all.
/// </summary>
public sealed class KillTrial
{
    /// <summary>Every run starts from this slot and saves over the ones before it.</summary>
    const int SourceSlot = 3;

    const int SavesPerRun = 40;
    const int LatestKillMilliseconds = 150;

    /// <summary>A best value that no short game reaches: a record that has it is the record the trial began with.</summary>
    const int Keepsake = 77;

    readonly RawData raw;
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vermilion-");
    readonly DataFolder data;

    KillTrial(RawData raw) => (this.raw, data) = (raw, new(Path.Combine(home.FullName, "Vermilion")));

    public static int Run(int kills)
    {
        var raw = new RawData(RawData.rawPath);
        var folders = Soak.SideBySide.MaxDegreeOfParallelism;
        var outcomes = new List<Outcome>[folders];
        Parallel.For(0, folders, Soak.SideBySide, n => outcomes[n] = new KillTrial(raw).KillRepeatedly((kills + n) / folders));

        var all = outcomes.SelectMany(some => some).ToList();
        var faults = all.Select(outcome => outcome.Fault).OfType<string>().ToList();
        faults.ForEach(Console.WriteLine);
        foreach (var remains in all.CountBy(outcome => outcome.SideFiles).OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Console.WriteLine($"{remains.Value,5} left {(remains.Key == "" ? "no side file" : remains.Key)}");
        Console.WriteLine($"{all.Count} kills, {all.Count(outcome => outcome.SideFiles != "")} inside a write, {faults.Count} with a loss");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Stops at the first loss, and leaves that folder to be looked into.</summary>
    List<Outcome> KillRepeatedly(int kills)
    {
        FillSlots();
        using var display = new VirtualDisplay();
        var outcomes = new List<Outcome>();
        while (outcomes.Count < kills)
        {
            KillWhileSaving(display);
            var remains = data.InMemory();
            var sideFiles = remains.Files.Keys.Where(path => path.EndsWith(GuardedFile.SideSuffix, StringComparison.Ordinal));
            outcomes.Add(new(string.Join(' ', sideFiles.Order(StringComparer.Ordinal)), LossIn(remains)));
            if (outcomes[^1].Fault is not null) return outcomes;
        }
        home.Delete(recursive: true);
        return outcomes;
    }

    void FillSlots()
    {
        var player = new HeadlessGame(raw, new SeededChance(1), data);
        player.BeginGame();
        player.Tap("politicBack", "backToPalace");
        (player.Game.king.actionPt, player.UI.goal.age) = (raw.constant.general.pMax, Keepsake);
        for (var slot = 0; slot <= SourceSlot; slot++) player.UI.SaveGame(slot.Text());
    }

    void KillWhileSaving(VirtualDisplay display)
    {
        var clicks = Rehearse();
        using var game = new GameProcess(display, home.FullName);
        game.WaitForWindow();

        var lastWrite = LastWrite;
        var clicking = Task.Run(() => game.Click(clicks));
        game.WaitUntil(() => LastWrite != lastWrite, "the first save");
        Thread.Sleep(Random.Shared.Next(LatestKillMilliseconds));
        game.Process.Kill();
        clicking.Wait();
    }

    DateTime LastWrite => File.GetLastWriteTimeUtc(data.Root + Storage.hashPath);

    /// <summary>Finds where to click by playing a copy. A pastime before every save gives it something new to write.</summary>
    Point[] Rehearse()
    {
        var twin = new HeadlessGame(raw, new SeededChance(1), data.InMemory());
        var clicks = new List<Point>();
        Click(Stage.Canvas.Centre);
        Tap("continueChoice", SourceSlot.Text());
        for (var saves = 0; saves < SavesPerRun; saves++)
        {
            Tap("hanlin", Random.Shared.Next(2) == 0 ? "discussIA" : "discussMil");
            Click(Stage.Canvas.Centre);
            Tap("back", "gameSystem", "saveChoice", Random.Shared.Next(SourceSlot).Text());
            if (Random.Shared.Next(3) == 0) Tap("gameSystem", "gameSetting", "soundEffectOnOff", "back");
        }
        return [.. clicks];

        void Tap(params string[] buttons)
        {
            foreach (var name in buttons) Click(twin.Shown<Button>(name).Area.Centre);
        }

        void Click(Point point)
        {
            twin.Tap(point);
            clicks.Add(point);
        }
    }

    /// <summary>Starts a game on the remains. The log stays empty unless a file is refused, rebuilt or moved aside.</summary>
    string? LossIn(MemoryFolder remains)
    {
        var reader = new HeadlessGame(raw, new SeededChance(1), remains);
        var sound = Enumerable.Range(0, SourceSlot + 1).All(slot => reader.UI.LoadGame(slot.Text())) && reader.UI.goal.age == Keepsake;
        return sound && reader.Log.Lines is [] ? null : $"Something was lost in {data.Root}: {string.Join(' ', reader.Log.Lines)}";
    }

    sealed record Outcome(string SideFiles, string? Fault);
}
