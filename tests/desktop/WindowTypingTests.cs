using Tmds.DBus.Protocol;
using Vermilion.Bench;
using Vermilion.Desktop.Typing;
using Vermilion.Platform;

namespace Vermilion.Tests.Desktop;

/// <summary>The real executable typing names in its window through an input method's daemon, and leaving X's own way to it alone.</summary>
public sealed class WindowTypingTests : IDisposable
{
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
            hand.Click(hand.Twin.Shown<TextInput>(input).Area.Centre);
            hand.Twin.Stage.KeyPressed(Key.SelectAll);
            hand.Twin.Stage.Type(name);
            if (keys == name) TypeAsATool(name);
            else foreach (var key in keys.Split(' ')) Press(key);
        }
        hand.Tap("next", "3", "30", "77", "1", "0");
        hand.TapAnywhere();
        game.WaitUntil(() => Data.Exists("/Save0"), "the first autosave");

        var reader = new HeadlessGame(TestContent.Raw, new SeededChance(1), Data.InMemory());
        Assert.True(reader.UI.LoadGame("0"));
        var king = reader.Game.king;
        Assert.Equal(("大唐", "李明", "永和q", "宇宙"), (king.dynastyName, king.name, king.title, reader.Game.child[1 - king.relatedChildId].name));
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
    /// Where no daemon is to be reached, the game leaves typing to X, which asks the input method that XMODIFIERS names: the
    /// server that the other tests count on being left alone is seen when it is not.
    /// </summary>
    [LinuxFact]
    public void WithoutADaemonToReachXsInputMethodIsAsked()
    {
        using var display = new VirtualDisplay();
        using var xim = new XimServer(display, "ibus");
        using var game = new GameProcess(display, home.FullName, command: null,
            ("XMODIFIERS", "@im=ibus"), ("SDL_IM_MODULE", ""), ("IBUS_ADDRESS", ""), ("HOME", home.FullName), ("XDG_CONFIG_HOME", home.FullName));
        game.WaitUntil(() => xim.Asked > 0, "the game to ask X's input method");
    }
}
