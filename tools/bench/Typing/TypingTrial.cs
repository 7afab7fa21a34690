using System.Diagnostics;
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>
/// Names a new game through real input methods in the real window, as players do: clicking on while a word is still being
/// composed, leaving the window for another on the way, going on after a box and starting again after a cancel. Then reads
/// the names back from the autosave.
/// </summary>
public sealed class TypingTrial
{
    static readonly string[] Needs = ["xvfb=Xvfb", "xdotool=xdotool", "dbus-daemon=dbus-daemon", "ibus=ibus-daemon",
        "ibus-chewing=/usr/share/ibus/component/chewing.xml", "ibus-libpinyin=/usr/share/ibus/component/libpinyin.xml"];

    readonly RawData raw;
    readonly Engine engine;
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vermilion-");

    TypingTrial(RawData raw, Engine engine) => (this.raw, this.engine) = (raw, engine);

    public static int Run()
    {
        if (!Machine.Provide(Needs)) return 1;

        var raw = new RawData(RawData.rawPath);
        var faults = 0;
        foreach (var engine in Engine.All)
        {
            Console.WriteLine($"IBus + {engine.Name}");
            var trial = new TypingTrial(raw, engine);
            try
            {
                faults += trial.Name();
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                Console.WriteLine("  " + failure.Message);
                faults += engine.Names.Length;
            }
            finally
            {
                trial.home.Delete(recursive: true);
            }
        }
        Console.WriteLine(faults switch
        {
            0 => "Every name was saved as it was typed.",
            1 => "1 name was not saved as it was typed.",
            _ => $"{faults} names were not saved as they were typed.",
        });
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Plays up to the first autosave, and returns how many names came out wrong.</summary>
    int Name()
    {
        using var display = new VirtualDisplay();
        using var method = new InputMethod(display, engine.Id);
        using var game = new GameProcess(display, home.FullName, command: null, method.Environment);
        var hand = new Hand(game, display, raw);

        hand.TapAnywhere();
        hand.Tap("storyChoice", "0");
        foreach (var name in engine.Names) hand.Spell(name);
        hand.Tap("next", "3", "30", "77", "1", "0");
        hand.TapAnywhere();

        var data = new DataFolder(Path.Combine(home.FullName, "Vermilion"));
        try
        {
            game.WaitUntil(() => data.Exists("/Save0"), "the first autosave");
        }
        catch (TimeoutException)
        {
            Console.WriteLine("  The new game was never saved: a name was refused, or a click missed.");
        }
        Quit(game);

        var saved = Saved(data);
        var final = engine.Final;
        foreach (var name in engine.Names)
        {
            var kept = saved.GetValueOrDefault(name.Input);
            var verdict = !final.Contains(name) ? "then " : kept == name.Expected ? "ok   " : "WRONG";
            var outcome = final.Contains(name) ? $"expected {name.Expected,-4} saved {kept ?? "(nothing)"}" : $"holds {name.Expected}";
            Console.WriteLine($"  {verdict} {name.Input,-12} keys {name.Keys,-30} {name.How,-12} {outcome}");
        }
        return final.Count(name => saved.GetValueOrDefault(name.Input) != name.Expected);
    }

    /// <summary>As the system asks it to, so that the folder is free to be read.</summary>
    static void Quit(GameProcess game)
    {
        using (var kill = Process.Start("kill", game.Process.Id.Text())) kill.WaitForExit();
        if (game.WaitForExit() is { ExitCode: not 0 } exit) Console.WriteLine($"  The game ended with {exit.ExitCode}: {exit.Errors}");
    }

    Dictionary<string, string> Saved(DataFolder data)
    {
        if (!data.Exists("/Save0")) return [];

        var reader = new HeadlessGame(raw, new SeededChance(1), data.InMemory());
        if (!reader.UI.LoadGame("0")) return [];
        var king = reader.Game.king;
        return new()
        {
            ["dynastyName"] = king.dynastyName,
            ["kingName"] = king.name,
            ["titleName"] = king.title,
            ["sonName"] = reader.Game.child[1 - king.relatedChildId].name,
        };
    }

    /// <summary>How a name is left.</summary>
    enum Leaving
    {
        /// <summary>The keys end the word.</summary>
        Committed,

        /// <summary>The next input or button is clicked while the word is still being composed.</summary>
        ClickOn,

        /// <summary>Another window takes the keyboard while the word is still being composed; back again, Backspace takes its last character.</summary>
        LeaveWindow,

        /// <summary>下一步 is clicked while the word is still being composed and a later name is empty; Space closes the box that says so.</summary>
        EmptyBox,

        /// <summary>取消 is clicked while the word is still being composed, and the same story chosen again: the names start afresh.</summary>
        Cancel,
    }

    /// <param name="Keys">xdotool's names of the keys, as a player presses them.</param>
    /// <param name="Expected">What the input holds after those keys, as the input method shows them.</param>
    sealed record Spelling(string Input, string Keys, string Expected, Leaving How);

    /// <param name="Names">In the order typed. A name spelled again straight after goes on in the input that had it.</param>
    sealed record Engine(string Name, string Id, Spelling[] Names)
    {
        public static readonly Engine[] All =
        [
            new("Chewing", "chewing", [
                new("sonName", "x u 3 r u", "李", Leaving.Cancel),
                new("dynastyName", "2 8 4 w semicolon 6", "大唐", Leaving.ClickOn),
                new("kingName", "x u 3 g 4 a u p 6", "李世民", Leaving.EmptyBox),
                new("kingName", "2 8 4", "李世民", Leaving.LeaveWindow),
                new("titleName", "5 p space e j 0 space Return", "貞觀", Leaving.Committed),
                new("sonName", "x u 3 r u 0 4 t slash 6", "李建成", Leaving.ClickOn),
            ]),
            new("libpinyin", "libpinyin", [
                // Control+Shift+F turns it to traditional characters, which it does not begin with.
                new("sonName", "ctrl+shift+f l i j i", "李", Leaving.Cancel),
                new("dynastyName", "d a t a n g", "大唐", Leaving.ClickOn),
                new("kingName", "l i s h i m i n", "李世民", Leaving.EmptyBox),
                new("kingName", "d a", "李世民", Leaving.LeaveWindow),
                new("titleName", "z h e n g u a n space", "貞觀", Leaving.Committed),
                new("sonName", "l i j i a n c h e n g", "李建成", Leaving.ClickOn),
            ]),
        ];

        /// <summary>The spellings that leave the names as they are saved: of those after the last cancel, each input's last.</summary>
        public IReadOnlySet<Spelling> Final => Names.Skip(Array.FindLastIndex(Names, name => name.How == Leaving.Cancel) + 1)
            .GroupBy(name => name.Input).Select(spellings => spellings.Last()).ToHashSet();
    }

    /// <summary>Clicks in the window, and spells names there through the input method.</summary>
    sealed class Hand
    {
        static readonly TimeSpan InputMethodDelay = TimeSpan.FromMilliseconds(200);

        readonly GameProcess game;
        readonly VirtualDisplay display;
        readonly WindowHand hand;
        readonly string window;

        public Hand(GameProcess game, VirtualDisplay display, RawData raw)
        {
            (this.game, this.display) = (game, display);
            game.WaitForWindow();
            hand = new(raw, game, display);
            window = display.Xdotool("search", "--onlyvisible", "--pid", game.Process.Id.Text());
        }

        public void TapAnywhere() => hand.TapAnywhere();

        public void Tap(params string[] buttons) => hand.Tap(buttons);

        /// <summary>Clicks the input unless it has the keyboard already, presses the keys, and leaves the name as told.</summary>
        public void Spell(Spelling name)
        {
            var input = hand.Twin.Shown<TextInput>(name.Input);
            if (hand.Twin.Stage.Focus != input) hand.Click(input.Area.Centre);
            hand.Twin.Stage.KeyPressed(Key.SelectAll);
            hand.Twin.Stage.Type(name.Expected);
            foreach (var key in name.Keys.Split(' ')) Press(key);

            switch (name.How)
            {
                case Leaving.LeaveWindow:
                    display.Xdotool("windowfocus", "--sync", Root);
                    game.WaitUntilIdle();
                    display.Xdotool("windowfocus", "--sync", window);
                    Press("BackSpace");
                    break;

                case Leaving.EmptyBox:
                    hand.Tap("next");
                    if (!hand.Twin.BoxIsOpen) throw new InvalidOperationException("下一步 went on with a name still empty.");
                    hand.Twin.Stage.KeyPressed(Key.Space);
                    Press("space");
                    break;

                case Leaving.Cancel:
                    hand.Tap("story_back", "0");
                    break;
            }
        }

        string Root => display.Xdotool("search", "--maxdepth", "0", "--name", "");

        /// <summary>Waits for the input method as well, which answers the key in a process of its own.</summary>
        void Press(string key)
        {
            display.Xdotool("key", key);
            Thread.Sleep(InputMethodDelay);
            game.WaitUntilIdle();
        }
    }
}
