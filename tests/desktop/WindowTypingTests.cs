using System.Diagnostics;
using Tmds.DBus.Protocol;
using Vermilion.Bench;
using Vermilion.Desktop;
using Vermilion.Desktop.Typing;
using Vermilion.Platform;

namespace Vermilion.Tests.Desktop;

/// <summary>The real executable typing names in its window through an input method's daemon, and leaving X's own way to it alone.</summary>
public sealed class WindowTypingTests : IDisposable
{
    /// <summary>How long the game may take to do what it is waited for.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vermilion-");

    DataFolder Data => new(Path.Combine(home.FullName, "Vermilion"));

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>
    /// An input method on a bus of its own spells the names, a key at a time, and is told of the keys only while an input for
    /// names has the keyboard. At the era name it stops answering: after a while the game gives it up, types the kept key as
    /// it is, and goes on with plain keys, or with the daemon again, which keeps them as long and is given up again. X is
    /// never asked for the input method that XMODIFIERS names, which would hear the keys too.
    /// </summary>
    [LinuxFact]
    public async Task ANameIsSpelledThroughAnInputMethodOnItsBusAndOneThatStopsAnsweringIsGivenUp()
    {
        var words = new Dictionary<uint, string> { ['d'] = "大", ['t'] = "唐", ['l'] = "李", ['m'] = "明", ['y'] = "永", ['h'] = "和" };
        var stopped = false;
        using var bus = new PrivateBus();
        using var daemon = await StandIn.StartAsync(bus.Address, "org.freedesktop.IBus", "/org/freedesktop/IBus", "/org/freedesktop/IBus/InputContext_1",
            "org.freedesktop.IBus.InputContext", (call, emit) =>
            {
                if (call.MemberAsString != "ProcessKeyEvent") return true;
                var body = call.GetBodyReader();
                var (symbol, _, state) = (body.ReadUInt32(), body.ReadUInt32(), body.ReadUInt32());
                // From q on it answers no key at all.
                stopped |= symbol == 'q';
                if (stopped) return null;
                if ((state & 1 << 30) != 0 || !words.TryGetValue(symbol, out var word)) return false;
                emit("CommitText", "v", (ref MessageWriter text) => BusContextTests.IbusText(ref text, word));
                return true;
            });
        using var display = new VirtualDisplay();
        using var xim = new XimServer(display, "ibus");
        using var game = new GameProcess(display, home.FullName, command: null, ("IBUS_ADDRESS", bus.Address), ("XMODIFIERS", "@im=ibus"));
        game.WaitForWindow();
        var hand = new WindowHand(TestContent.Raw, game, display, new MemoryFolder());

        // Nothing on the title screen has a use for letters, and the input method never hears them.
        Press("d");
        hand.TapAnywhere();
        hand.Tap("storyChoice", "0");
        // A typing tool types 宇宙 by lending spare key codes the characters' symbols for a moment; the daemon leaves them.
        foreach (var (input, keys, name) in new[] { ("dynastyName", "d t", "大唐"), ("kingName", "l m", "李明"), ("sonName", "宇宙", "宇宙"), ("titleName", "y h q", "永和q") })
        {
            Focus(hand, input, name);
            if (keys == name) TypeAsATool(name);
            else foreach (var key in keys.Split(' ')) Press(key);
        }

        Assert.Equal(("大唐", "李明", "永和q", "宇宙"), SavedNames(hand, game));
        lock (daemon.Calls)
        {
            Assert.Equal("FocusIn", daemon.Calls.First(call => call.StartsWith("ProcessKeyEvent", StringComparison.Ordinal) || call == "FocusIn"));
            Assert.Contains(daemon.Calls, call => call.StartsWith($"ProcessKeyEvent {0x0100_5B87} ", StringComparison.Ordinal));
        }
        Assert.Equal(0, xim.Asked);

        void TypeAsATool(string text)
        {
            game.WaitUntilIdle();
            display.Xdotool("type", "--delay", "100", text);
        }

        void Press(string key)
        {
            game.WaitUntilIdle();
            display.Xdotool("key", key);
            if (key == "q") Thread.Sleep(InputMethodTyping.Patience);
        }
    }

    /// <summary>
    /// A Wayland session whose compositor SDL cannot use gives the game an X window, and Fcitx 5 on the session bus spells the
    /// names there, committing words for some keys and leaving others, which are typed as they are in their turn. It is told
    /// where the caret stands on the screen, the window's own place counted, so that its candidates stand beside the name.
    /// X is never asked for the input method that XMODIFIERS names.
    /// </summary>
    [LinuxFact]
    public async Task UnderAWaylandSessionAnXWindowSpellsNamesThroughFcitxAndTellsItWhereTheCaretIs()
    {
        var words = new Dictionary<uint, string> { ['d'] = "大", ['t'] = "唐", ['l'] = "李", ['m'] = "明", ['y'] = "永", ['h'] = "和", ['z'] = "治" };
        using var bus = new PrivateBus();
        using var daemon = await StandIn.StartAsync(bus.Address, "org.fcitx.Fcitx5", "/org/freedesktop/portal/inputmethod", "/org/freedesktop/portal/inputcontext/1",
            "org.fcitx.Fcitx.InputContext1", (call, emit) =>
            {
                if (call.MemberAsString != "ProcessKeyEvent") return true;
                var body = call.GetBodyReader();
                var (symbol, _, _, released) = (body.ReadUInt32(), body.ReadUInt32(), body.ReadUInt32(), body.ReadBool());
                if (released || !words.TryGetValue(symbol, out var word)) return false;
                emit("CommitString", "s", (ref MessageWriter text) => text.WriteString(word));
                return true;
            });
        using var fcitx5 = new Impostor(home, "fcitx5", ("DBUS_SESSION_BUS_ADDRESS", bus.Address));
        using var display = new VirtualDisplay();
        using var xim = new XimServer(display, "fcitx");
        // The Wayland display's socket would be where XDG_RUNTIME_DIR says, which the game is not given: SDL takes X.
        using var game = new GameProcess(display, home.FullName, command: null, ("XMODIFIERS", "@im=fcitx"), ("DBUS_SESSION_BUS_ADDRESS", bus.Address),
            ("XDG_SESSION_TYPE", "wayland"), ("WAYLAND_DISPLAY", "wayland-0"));
        game.WaitForWindow();
        var window = display.Xdotool("search", "--onlyvisible", "--pid", game.Process.Id.Text());
        var hand = Naming(game, display);

        // The window stands away from the corner of the screen while the first name is spelled.
        var dynasty = Focus(hand, "dynastyName", "大唐");
        display.Xdotool("windowmove", "--sync", window, "56", "40");
        Press("d t");
        AssertToldOfTheCaret(dynasty);

        // Moved with nothing else changed, it is told again.
        display.Xdotool("windowmove", "--sync", window, "60", "44");
        game.WaitUntilIdle();
        AssertToldOfTheCaret(dynasty);
        display.Xdotool("windowmove", "--sync", window, "0", "0");

        foreach (var (input, keys, name) in new[] { ("kingName", "l x m", "李x明"), ("titleName", "y h", "永和"), ("sonName", "l z", "李治") })
        {
            Focus(hand, input, name);
            Press(keys);
        }
        var names = SavedNames(hand, game);
        hand.Tap("gameSystem", "quit");
        Assert.Equal(0, game.WaitForExit().ExitCode);

        Assert.Equal(("大唐", "李x明", "永和", "李治"), names);
        Assert.Contains($"Typing through Fcitx 5 at {bus.Address}", game.Process.StandardOutput.ReadToEnd());
        Assert.Equal(0, xim.Asked);

        void Press(string keys)
        {
            foreach (var key in keys.Split(' '))
            {
                game.WaitUntilIdle();
                display.Xdotool("key", key);
            }
            game.WaitUntilIdle();
        }

        // One wide and as high as the input, at the caret after what was typed, on the screen; each number less than a pixel away, for rounding.
        void AssertToldOfTheCaret(TextInput input)
        {
            var place = display.Xdotool("getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => pair[1]);
            var (left, top) = (Numbers.Parse(place["X"]), Numbers.Parse(place["Y"]));
            var caret = Viewport.Fit(Window.OpeningWidth, Window.OpeningHeight)
                .ToPixels(new(input.XOf(input.Caret, hand.Twin.Stage.Metrics), input.Area.Y, 0, input.Area.Height));
            double[] expected = [left + (double)caret.X, top + (double)caret.Y, 1, caret.Height];

            string? told;
            lock (daemon.Calls) told = daemon.Calls.LastOrDefault(call => call.StartsWith("SetCursorRect ", StringComparison.Ordinal));
            var numbers = told?.Split(' ')[1..].Select(Numbers.Parse).ToArray() ?? [];
            Assert.True(numbers.Length == 4 && numbers.Zip(expected).All(pair => Math.Abs(pair.First - pair.Second) < 1),
                $"The daemon was told {told ?? "nothing"}, with the caret at {string.Join(' ', expected.Select(number => Numbers.TextOf(number)))}.");
        }
    }

    /// <summary>
    /// Where XMODIFIERS names Fcitx and no Fcitx 5 runs for the session, the input method is the older Fcitx, which answers
    /// only through X: the game leaves typing to X, which asks it. The server that the other tests count on being left alone
    /// is seen when it is not.
    /// </summary>
    [LinuxFact]
    public void WhereNoDaemonIsToBeReachedXsInputMethodIsAsked()
    {
        using var bus = new PrivateBus();
        using var display = new VirtualDisplay();
        using var xim = new XimServer(display, "fcitx");
        using var game = new GameProcess(display, home.FullName, command: null, ("XMODIFIERS", "@im=fcitx"), ("SDL_IM_MODULE", ""),
            ("DBUS_SESSION_BUS_ADDRESS", bus.Address));
        game.WaitUntil(() => xim.Asked > 0, "the game to ask X's input method");
    }

    /// <summary>
    /// The letters of layouts beyond Latin-1 have key symbols of older encodings of their own. Under an input method that
    /// leaves every key, each is typed as the layout gives it, and so is a letter that the layout has no key for, which a
    /// typing tool lends a spare key.
    /// </summary>
    [LinuxFact]
    public async Task TheLettersOfEveryLayoutAreTypedAsTheyAreWhereTheInputMethodLeavesThem()
    {
        using var bus = new PrivateBus();
        using var daemon = await StandIn.StartAsync("IBus", bus.Address, LeavingEveryKey);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.FullName, command: null, ("IBUS_ADDRESS", bus.Address), ("XMODIFIERS", "@im=ibus"));
        game.WaitForWindow();
        var hand = Naming(game, display);
        try
        {
            foreach (var (input, layout, keys, name) in new[]
            {
                ("dynastyName", "cz", "ecaron scaron x", "ěšx"), ("kingName", "pl", "aogonek lstroke x", "ąłx"),
                ("titleName", "ru", "Cyrillic_ef Cyrillic_a x", "фаx"), ("sonName", "us", "y u a n", "yuan"),
            })
            {
                Focus(hand, input, name);
                Layout(display, layout);
                foreach (var key in keys.Split(' ')) Press(game, display, key);
            }
        }
        finally
        {
            Layout(display, "us");
        }

        Assert.Equal(("ěšx", "ąłx", "фаx", "yuan"), SavedNames(hand, game));
    }

    /// <summary>
    /// A game held up for a moment, as by a busy machine, hears a burst of keys from a typing tool before it hands on the
    /// first, the same codes over and over, shifted and not: each key keeps its own character.
    /// </summary>
    [LinuxFact]
    public async Task EveryKeyOfABurstHeardWhileTheGameIsHeldUpKeepsItsOwnCharacter()
    {
        const string Burst = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMN";
        using var bus = new PrivateBus();
        using var daemon = await StandIn.StartAsync("IBus", bus.Address, LeavingEveryKey);
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.FullName, command: null, ("IBUS_ADDRESS", bus.Address), ("XMODIFIERS", "@im=ibus"));
        game.WaitForWindow();
        var hand = Naming(game, display);

        // The input takes the first eight letters, and refuses the rest.
        Focus(hand, "dynastyName", Burst[..8]);
        game.WaitUntilIdle();
        Signal(game, "STOP");
        try
        {
            display.Xdotool("type", "--delay", "1", Burst);
        }
        finally
        {
            Signal(game, "CONT");
        }
        foreach (var (input, key) in new[] { ("kingName", "m"), ("titleName", "n"), ("sonName", "p") })
        {
            Focus(hand, input, key);
            Press(game, display, key);
        }

        Assert.Equal((Burst[..8], "m", "n", "p"), SavedNames(hand, game));
    }

    /// <summary>
    /// Fcitx 5 in a sandbox, as a Flatpak's is, names the session bus by an address of its own. The game asks its own bus,
    /// finds Fcitx 5 there, and spells the names through it; nothing that it asks may start a daemon.
    /// </summary>
    [LinuxFact]
    public async Task AFcitxWhoseProcessSpellsTheBusOtherwiseIsFoundOnTheGamesBus()
    {
        var words = new Dictionary<uint, string> { ['d'] = "大", ['t'] = "唐", ['l'] = "李", ['m'] = "明", ['y'] = "永", ['h'] = "和", ['z'] = "治" };
        using var bus = new PrivateBus();
        using var daemon = await StandIn.StartAsync("Fcitx 5", bus.Address, Committing(words));
        using var fcitx5 = new Impostor(home, "fcitx5", ("DBUS_SESSION_BUS_ADDRESS", "unix:path=/run/flatpak/bus"));
        using var display = new VirtualDisplay();
        using var xim = new XimServer(display, "fcitx");
        using var game = new GameProcess(display, home.FullName, command: null, ("XMODIFIERS", "@im=fcitx"), ("SDL_IM_MODULE", ""),
            ("DBUS_SESSION_BUS_ADDRESS", bus.Address));
        game.WaitForWindow();
        game.FollowLog();
        var hand = Naming(game, display);

        foreach (var (input, keys, name) in new[] { ("dynastyName", "d t", "大唐"), ("kingName", "l m", "李明"), ("titleName", "y h", "永和"), ("sonName", "l z", "李治") })
        {
            Focus(hand, input, name);
            foreach (var key in keys.Split(' ')) Press(game, display, key);
        }

        Assert.Equal(("大唐", "李明", "永和", "李治"), SavedNames(hand, game));
        Assert.Contains($"Typing through Fcitx 5 at {bus.Address}", game.Log);
        Assert.Equal(0, xim.Asked);
        Assert.True(daemon.NoneMayStartIt);
    }

    /// <summary>
    /// A daemon that restarts is taken up as it comes back, long before the game's time to retry would come: IBus as it
    /// writes the address of its new bus into its file, Fcitx 5 as it takes its name on the session bus again. The next
    /// name is spelled through the new daemon.
    /// </summary>
    [LinuxTheory]
    [InlineData("IBus")]
    [InlineData("Fcitx 5")]
    public async Task ARestartedDaemonIsTakenUpAsItComesBack(string kind)
    {
        // It comes back this long after the game lost it, and the game's retry would come so much less after that.
        var away = TimeSpan.FromSeconds(2);
        var words = new Dictionary<uint, string> { ['d'] = "大", ['t'] = "唐", ['l'] = "李", ['m'] = "明" };
        var ibus = kind == "IBus";
        var addressFile = Path.Combine(home.FullName, "ibus-address");
        var first = new PrivateBus();
        using var second = ibus ? new PrivateBus() : null;
        var before = await StandIn.StartAsync(kind, first.Address, Committing(words));
        if (ibus) WriteAddress(first);
        using var fcitx5 = ibus ? null : new Impostor(home, "fcitx5", ("DBUS_SESSION_BUS_ADDRESS", first.Address));
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, home.FullName, command: null, ibus
            ? [("XMODIFIERS", "@im=ibus"), ("IBUS_ADDRESS_FILE", addressFile)]
            : [("XMODIFIERS", "@im=fcitx"), ("DBUS_SESSION_BUS_ADDRESS", first.Address)]);
        game.WaitForWindow();
        game.FollowLog();
        var hand = Naming(game, display);
        try
        {
            Focus(hand, "dynastyName", "大唐");
            foreach (var key in "d t".Split(' ')) Press(game, display, key);

            // IBus's bus ends with it; Fcitx 5 leaves the session's.
            if (ibus) first.Dispose();
            else before.Dispose();
            game.WaitUntil(() => game.Log.Any(line => line.StartsWith($"The input method {kind} is gone", StringComparison.Ordinal)), "the game to give the daemon up");
            Thread.Sleep(away);

            var back = ibus ? second! : first;
            var since = game.Log.Length;
            using var after = await StandIn.StartAsync(kind, back.Address, Committing(words));
            var returned = Stopwatch.StartNew();
            if (ibus) WriteAddress(back);

            // Waited for without holding up the test's thread: a stand-in started here answers its first call only while that is free.
            while (!game.Log.Skip(since).Any(line => line.StartsWith($"Typing through {kind} at {back.Address}", StringComparison.Ordinal)))
            {
                Assert.True(returned.Elapsed < Patience, $"The game did not take {kind} up again.");
                await Task.Delay(20);
            }
            var takenUp = returned.Elapsed;

            Focus(hand, "kingName", "李明");
            foreach (var key in "l m".Split(' ')) Press(game, display, key);
            foreach (var input in new[] { "titleName", "sonName" })
            {
                Focus(hand, input, "x");
                Press(game, display, "x");
            }

            Assert.True(takenUp < (InputMethodTyping.Retry - away) / 2, $"The game took {kind} up {takenUp.TotalSeconds:0.0} s after it came back.");
            Assert.Equal(("大唐", "李明", "x", "x"), SavedNames(hand, game));
        }
        finally
        {
            before.Dispose();
            first.Dispose();
        }

        void WriteAddress(PrivateBus bus) => File.WriteAllText(addressFile, $"IBUS_ADDRESS={bus.Address}\nIBUS_DAEMON_PID={Environment.ProcessId}\n");

    }

    /// <summary>Answers every call of the game's, and leaves every key.</summary>
    static bool? LeavingEveryKey(Message call, Action<string, string, Body> emit) => call.MemberAsString != "ProcessKeyEvent";

    /// <summary>Commits a word for each key that has one, and leaves the rest, whether IBus or Fcitx 5 is asked.</summary>
    static Func<Message, Action<string, string, Body>, bool?> Committing(Dictionary<uint, string> words) => (call, emit) =>
    {
        if (call.MemberAsString != "ProcessKeyEvent") return true;
        var body = call.GetBodyReader();
        var symbol = body.ReadUInt32();
        body.ReadUInt32();
        var state = body.ReadUInt32();
        var released = call.SignatureAsString == "uuubu" ? body.ReadBool() : (state & 1 << 30) != 0;
        if (released || !words.TryGetValue(symbol, out var word)) return false;
        if (call.SignatureAsString == "uuubu") emit("CommitString", "s", (ref MessageWriter text) => text.WriteString(word));
        else emit("CommitText", "v", (ref MessageWriter text) => BusContextTests.IbusText(ref text, word));
        return true;
    };

    /// <summary>Opens the first story's names.</summary>
    static WindowHand Naming(GameProcess game, VirtualDisplay display)
    {
        var hand = new WindowHand(TestContent.Raw, game, display, new MemoryFolder());
        hand.TapAnywhere();
        hand.Tap("storyChoice", "0");
        return hand;
    }

    /// <summary>Gives an input the keyboard, with everything in it chosen, and tells the twin what it will hold.</summary>
    static TextInput Focus(WindowHand hand, string input, string name)
    {
        var shown = hand.Twin.Shown<TextInput>(input);
        hand.Click(shown.Area.Centre);
        hand.Twin.Stage.KeyPressed(Key.SelectAll);
        hand.Twin.Stage.Type(name);
        return shown;
    }

    static void Press(GameProcess game, VirtualDisplay display, string key)
    {
        game.WaitUntilIdle();
        display.Xdotool("key", key);
    }

    static void Layout(VirtualDisplay display, string layout)
    {
        using var setting = Process.Start("setxkbmap", ["-display", display.Name, layout]);
        setting.WaitForExit();
        Assert.Equal(0, setting.ExitCode);
    }

    static void Signal(GameProcess game, string signal)
    {
        using var kill = Process.Start("kill", ["-" + signal, game.Process.Id.Text()]);
        kill.WaitForExit();
    }

    /// <summary>Goes on past the questions to the first autosave, and reads the names back from it.</summary>
    (string Dynasty, string King, string Title, string Son) SavedNames(WindowHand hand, GameProcess game)
    {
        game.WaitUntilIdle();
        hand.Tap("next", "3", "30", "77", "1", "0");
        hand.TapAnywhere();
        game.WaitUntil(() => Data.Exists("/Save0"), "the first autosave");

        var reader = new HeadlessGame(TestContent.Raw, new SeededChance(1), Data.InMemory());
        Assert.True(reader.UI.LoadGame("0"));
        var king = reader.Game.king;
        return (king.dynastyName, king.name, king.title, reader.Game.child[1 - king.relatedChildId].name);
    }
}

/// <summary>A process that only sleeps, under the name of a program that the game looks for among those running.</summary>
sealed class Impostor : IDisposable
{
    readonly Process process;

    public Impostor(DirectoryInfo folder, string program, params (string Name, string Value)[] environment)
    {
        var path = Path.Combine(folder.FullName, program);
        File.Copy("/bin/sleep", path);
        var start = new ProcessStartInfo(path, "600");
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
