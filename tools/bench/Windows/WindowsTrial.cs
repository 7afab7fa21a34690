using System.Diagnostics;
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Bench;

/// <summary>
/// Plays the Windows build under Wine, in a real window on a virtual display: a new game with Chinese names to the end of its
/// first season, saved, quit, started again and loaded. Then says which typeface the game wrote in, and what it drew as boxes.
/// </summary>
public sealed class WindowsTrial
{
    /// <summary>Names that the Latin keys cannot spell, some of them only in the traditional forms.</summary>
    static readonly (string Input, string Name)[] Names = [("dynastyName", "大燕"), ("kingName", "慕容垂"), ("titleName", "建興"), ("sonName", "慕容寶")];

    const int Slot = 1, SlotAfterLoading = 2;

    /// <summary>Each is "Debian package=program that shows it is there".</summary>
    static readonly string[] Needs = ["wine=wine64", "wine64=wine64", "xvfb=Xvfb", "xdotool=xdotool", "imagemagick=import"];

    const string WriteXorExecute = "DOTNET_EnableWriteXorExecute";

    readonly RawData raw;
    readonly string work, pictures, wine, prefix;
    readonly List<string> faults = [];

    WindowsTrial(RawData raw, string work, string pictures, string wine) =>
        (this.raw, this.work, this.pictures, this.wine, prefix) = (raw, work, pictures, wine, Path.Combine(work, "wine"));

    /// <summary>The game's folder in the prefix: the user's local application data, as Windows has it.</summary>
    DataFolder Data => new(Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Local", "Vermilion"));

    /// <param name="pictures">Where the screenshots go; a folder of their own when null.</param>
    public static int Run(string? pictures)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.Error.WriteLine("The trial runs Wine on a virtual display, and so needs Linux.");
            return 1;
        }
        if (!Machine.Provide(Needs, what => what == "wine64" ? FindWine() is not null : Machine.OnPath(what) is not null)) return 1;

        var work = Directory.CreateTempSubdirectory("vermilion-windows-").FullName;
        pictures = Directory.CreateDirectory(pictures ?? Path.Combine(work, "screenshots")).FullName;
        var trial = new WindowsTrial(new RawData(RawData.rawPath), work, pictures, FindWine()!);
        try
        {
            trial.Play();
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            trial.faults.Add(e.Message);
        }
        finally
        {
            trial.EndWine();
        }

        Console.WriteLine($"screenshots in {pictures}");
        trial.faults.ForEach(fault => Console.WriteLine("FAULT: " + fault));
        if (trial.faults.Count > 0)
        {
            Console.WriteLine($"The build and the prefix, with the game's folder, are left in {work}.");
            return 1;
        }
        foreach (var left in new[] { "desktop", "wine" }.Select(name => Path.Combine(work, name)).Where(Directory.Exists))
            Directory.Delete(left, recursive: true);
        if (!Directory.EnumerateFileSystemEntries(work).Any()) Directory.Delete(work);
        return 0;
    }

    void Play()
    {
        if (Environment.GetEnvironmentVariable(WriteXorExecute) is { } setting)
        {
            Console.WriteLine($"{WriteXorExecute}={setting} is set here; the game runs without it.");
            Environment.SetEnvironmentVariable(WriteXorExecute, null);
        }

        Console.WriteLine("Publishing the Windows build…");
        var game = Path.Combine(Benchmark.Publish("src/desktop", work, "win-x64"), "Vermilion.exe");
        Console.WriteLine($"{Run(wine, "--version").Trim()}, in a prefix of its own");
        Run(wine, "wineboot", "--init");

        using var display = new VirtualDisplay();
        var log = new List<string>();
        var saved = PlayFirstSeason(display, game, log);
        var loaded = LoadAndSaveAgain(display, game, log);

        Console.WriteLine($"saved in slot {Slot}: {Describe(saved)}");
        Console.WriteLine($"loaded, and saved in slot {SlotAfterLoading}: {Describe(loaded)}");
        var names = string.Join(" ", Names.Select(entry => entry.Name));
        if (Describe(saved) != $"{names}, 1 season in" || Describe(loaded) != Describe(saved))
            faults.Add($"The names typed were {names}, and one season was played.");

        Console.WriteLine("typeface: " + (Said(log, Desktop.Program.WritingInLine).FirstOrDefault() ?? "never said"));
        var boxes = Said(log, Desktop.Program.BoxesLine).Distinct().ToList();
        Console.WriteLine("drawn as boxes: " + (boxes is [] ? "nothing" : string.Join("; ", boxes)));
        if (boxes is not []) faults.Add("Some text was drawn as boxes.");
    }

    /// <summary>Begins a game by mouse and keyboard, ends its first season and saves it.</summary>
    CurrentData PlayFirstSeason(VirtualDisplay display, string game, List<string> log)
    {
        using var process = Start(display, game);
        var hand = new WindowHand(raw, process, display, new MemoryFolder());
        Screenshot(display, "1-title");
        hand.TapAnywhere();
        hand.Tap("storyChoice", "0");
        foreach (var (input, name) in Names) hand.Type(input, name);
        process.WaitUntilIdle();
        Screenshot(display, "2-names");
        hand.Tap("next", "3", "30", "77", "1", "0");
        hand.TapAnywhere();
        process.WaitUntil(() => Data.Exists(Storage.savePath + 0), "the first autosave");

        hand.Tap("endMonth", "endMonth");
        hand.TapAnywhere();
        process.WaitUntilIdle();
        Screenshot(display, "3-second-season");
        hand.Tap("gameSystem", "saveChoice", Slot.Text());
        process.WaitUntil(() => Data.Exists(Storage.savePath + Slot), "the save");
        hand.Tap("gameSystem", "quit");
        Quit(process, log);
        return Read(Slot);
    }

    /// <summary>Starts the game again, loads the slot, and saves what it shows in another.</summary>
    CurrentData LoadAndSaveAgain(VirtualDisplay display, string game, List<string> log)
    {
        using var process = Start(display, game);
        var hand = new WindowHand(raw, process, display, Data.InMemory());
        hand.TapAnywhere();
        hand.Tap("continueChoice", Slot.Text());
        process.WaitUntilIdle();
        Screenshot(display, "4-loaded");
        hand.Tap("gameSystem", "saveChoice", SlotAfterLoading.Text());
        process.WaitUntil(() => Data.Exists(Storage.savePath + SlotAfterLoading), "the save after loading");
        hand.Tap("gameSystem", "quit");
        Quit(process, log);
        return Read(SlotAfterLoading);
    }

    GameProcess Start(VirtualDisplay display, string game)
    {
        var started = Stopwatch.StartNew();
        var process = new GameProcess(display, work, [wine, game], WineSettings);
        process.WaitForWindow();
        Console.WriteLine($"started: the window was up after {started.Elapsed.TotalSeconds:F1} s");
        return process;
    }

    /// <summary>Fails unless the game ends of itself and well, and keeps what it logged.</summary>
    void Quit(GameProcess process, List<string> log)
    {
        var (exitCode, errors) = process.WaitForExit();
        log.AddRange(process.Said);
        log.AddRange(process.Process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Console.WriteLine($"quit: exit code {exitCode}");
        if (exitCode != 0 || errors.Trim() != "") faults.Add($"The game ended with {exitCode}: {errors.Trim()}");
    }

    /// <summary>Reads a slot from the prefix as the game would, digest and all.</summary>
    CurrentData Read(int slot)
    {
        var reader = new HeadlessGame(raw, new SeededChance(1), Data.InMemory());
        if (!reader.UI.LoadGame(slot.Text())) throw new InvalidOperationException($"Slot {slot} could not be loaded: {string.Join(' ', reader.Log.Lines)}");
        return reader.Game;
    }

    static string Describe(CurrentData game)
    {
        var sons = game.child.Where(child => child.id != game.king.relatedChildId).Select(child => child.name);
        return $"{game.king.dynastyName} {game.king.name} {game.king.title} {string.Join(" ", sons)}, {game.king.monthAge} season{(game.king.monthAge == 1 ? "" : "s")} in";
    }

    static IEnumerable<string> Said(List<string> log, string start) =>
        log.Where(line => line.StartsWith(start, StringComparison.Ordinal)).Select(line => line[start.Length..]);

    void Screenshot(VirtualDisplay display, string name) => Run("import", "-display", display.Name, "-window", "root", Path.Combine(pictures, name + ".png"));

    /// <summary>
    /// A prefix of its own, and quiet. A program that fails ends, rather than wait in Wine's debugger, and nothing is added to
    /// the menus of the Linux desktop.
    /// </summary>
    (string, string)[] WineSettings => [("WINEPREFIX", prefix), ("WINEDEBUG", "-all"), ("WINEDLLOVERRIDES", "winedbg.exe,winemenubuilder.exe=d")];

    string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in WineSettings) start.Environment[name] = value;

        // Wine would offer to download its browser and its own .NET while it makes the prefix. Wine loads every .NET
        // library through mscoree, so the game needs it.
        if (arguments is ["wineboot", ..]) start.Environment["WINEDLLOVERRIDES"] += ";mscoree,mshtml=";
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{program} failed: {errors.Result}");
    }

    /// <summary>Ends whatever Wine still runs in the prefix.</summary>
    void EndWine()
    {
        var server = Path.Combine(Path.GetDirectoryName(wine)!, "wineserver");
        try
        {
            Run(File.Exists(server) ? server : "wineserver", "-k");
        }
        catch (InvalidOperationException)
        {
            // No server was left running.
        }
    }

    /// <summary>Debian keeps Wine's 64-bit loader off the path.</summary>
    static string? FindWine() =>
        new[] { "/usr/lib/wine/wine64", "/usr/lib64/wine/wine64" }.FirstOrDefault(File.Exists) ?? Machine.OnPath("wine64") ?? Machine.OnPath("wine");
}
