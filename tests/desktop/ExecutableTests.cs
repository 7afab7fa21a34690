/*
 * Starts the game as a separate process and judges it by what shows outside: its window, its save
 * files, its sound output, its error text and its exit code. Each test gets a temporary home
 * folder, which the game process is given to write in, and most open a virtual display that must
 * outlive the games run on it. The long test plays through a window hand in two successive
 * processes, then loads the last save without a window to check the state reached. The tests of
 * failed starts share one helper, and the attributes at the end skip tests off Linux.
 */
using System.Runtime.InteropServices;
using System.Diagnostics;
using Vermilion.Bench;
using Vermilion.Platform;
using Vermilion.Tests.Persistence;

namespace Vermilion.Tests.Desktop;

/// <summary>The real executable, in a real window on a virtual display.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's saves.
    /// </summary>
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vermilion-");

    DataFolder Data => new(Path.Combine(home.FullName, "Vermilion"));

    /// <summary>
    /// Runs after the test method, whose using declarations have by then disposed of the game and
    /// the display.
    /// </summary>
    public void Dispose() => home.Delete(recursive: true);

    [LinuxFact]
    public void AGameIsBegunPlayedSavedAndTakenUpAgainByMouseAndKeyboard()
    {
        using var display = new VirtualDisplay();

        using (var game = new GameProcess(display, home.FullName))
        {
            game.WaitForWindow();
            var hand = new WindowHand(TestContent.Raw, game, display, new MemoryFolder());
            hand.TapAnywhere();
            hand.Tap("storyChoice", "0");
            foreach (var (input, name) in new[] { ("dynastyName", "大夏"), ("kingName", "李明"), ("titleName", "永和"), ("sonName", "李治") })
                hand.Type(input, name);
            hand.Tap("next", "3", "30", "77", "1", "0");
            hand.TapAnywhere();
            game.WaitUntil(() => Data.Exists("/Save0"), "the first autosave");

            hand.Tap("endMonth", "endMonth");
            hand.TapAnywhere();
            hand.Tap("hanlin", "discussIA");
            hand.TapAnywhere();
            hand.Tap("back", "gameSystem", "saveChoice", "1");
            game.WaitUntil(() => Data.Exists("/Save1"), "the save");

            // A write still under way would change the folder between this snapshot and the
            // comparison below.
            game.WaitUntilIdle();
            var files = Data.Contents();
            // The second copy is refused both by the runtime's own lock and, without it, by the game's.
            foreach (var locking in new[] { "0", "1" })
            {
                // With "1" the runtime takes no file locks, so a refusal then can't come from
                // them.
                using var second = new GameProcess(display, home.FullName, environment: ("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", locking));
                AssertRefusesToStart(second, "already running");
            }
            Assert.Equal(files, Data.Contents());

            hand.Tap("gameSystem", "quit");
            Assert.Equal(0, game.WaitForExit().ExitCode);
        }

        using (var game = new GameProcess(display, home.FullName))
        {
            game.WaitForWindow();
            // This hand starts from the saves of the first run, as the game it drives does; the
            // first hand started from an empty folder.
            var hand = new WindowHand(TestContent.Raw, game, display, Data.InMemory());
            hand.TapAnywhere();
            hand.Tap("continueChoice", "1", "hanlin", "discussMil");
            hand.TapAnywhere();
            hand.Tap("back", "gameSystem", "saveChoice", "2", "gameSystem", "quit");
            Assert.Equal(0, game.WaitForExit().ExitCode);
        }

        // Slot 2 was written by the second process from slot 1 of the first, so the names typed at
        // the start must have survived two saves and a load.
        var reader = new HeadlessGame(TestContent.Raw, new SeededChance(1), Data);
        Assert.True(reader.UI.LoadGame("2"));
        Assert.Equal(("大夏朝2世李明\n永和1年夏", 6), (reader.Game.king.panelTitle, reader.Game.king.actionPt));
    }

    [LinuxFact]
    public void AskedToEndByTheSystemItQuitsInGoodOrder()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.FullName);
        game.WaitForWindow();

        // Plain kill sends SIGTERM, which would end a process that doesn't handle it with a code
        // other than 0.
        using var kill = Process.Start("sh", ["-c", "kill " + game.Process.Id.Text()]);
        Assert.Equal(0, game.WaitForExit().ExitCode);
    }

    [LinuxFact]
    public void TheFirstTapBringsMusicToTheDevice()
    {
        var heard = Path.Combine(home.FullName, "heard.raw");
        using var display = new VirtualDisplay();
        // SDL's disk driver writes the samples to a file instead of a sound device, so the test
        // can read them.
        using var game = new GameProcess(display, home.FullName, command: null, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", heard));
        game.WaitForWindow();
        game.Click(Stage.Canvas.Centre);

        // Two seconds of stereo samples are well past the click.
        const int PastTheClick = 2 * 48_000 * 2;
        // 2 s × 48,000 × 2 channels skips 192,000 samples; while the file is shorter, nothing is
        // left to test and the wait goes on.
        game.WaitUntil(() => File.Exists(heard) && Samples().Skip(PastTheClick).Any(sample => Math.Abs(sample) > .01f), "the music");

        // The cast drops a last incomplete float, so the file can be read while the game is still
        // writing.
        float[] Samples() => [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(heard))];
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSo()
    {
        using var game = new GameProcess(display: null, home.FullName);
        AssertRefusesToStart(game, "no display");
    }

    [LinuxFact]
    public void WithoutAChineseFontItSaysSo()
    {
        var noFonts = Path.Combine(home.FullName, "fonts.conf");
        // A configuration that lists no font folders leaves fontconfig nothing to find, whatever
        // the system has installed.
        File.WriteAllText(noFonts, "<fontconfig></fontconfig>");
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.FullName, environment: ("FONTCONFIG_FILE", noFonts));
        AssertRefusesToStart(game, "No Chinese font");
    }

    [LinuxFact]
    public void WithoutItsContentItSaysSo()
    {
        var copy = home.CreateSubdirectory("game").FullName;
        // GetFiles doesn't descend, so what lies in subfolders is left behind; runtimes alone is
        // linked back in, for its native libraries.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        Directory.CreateSymbolicLink(Path.Combine(copy, "runtimes"), Path.Combine(AppContext.BaseDirectory, "runtimes"));
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.FullName, [Path.Combine(copy, "Vermilion")]);
        AssertRefusesToStart(game, "RawData.json");
    }

    static void AssertRefusesToStart(GameProcess game, string reason)
    {
        var (exitCode, errors) = game.WaitForExit();
        // Checked before the exit code, so that a failure shows what the game wrote.
        Assert.Contains(reason, errors);
        Assert.Equal(1, exitCode);
    }
}

/// <summary>A test that needs Xvfb.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>
    /// A null Skip lets the test run; any text skips it and is shown as the reason.
    /// </summary>
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}

/// <summary>Tests, each with its data, that need Linux, as for its D-Bus.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Linux.";
}
