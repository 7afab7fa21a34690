using SDL;
using Vermilion.Art;
using Vermilion.Desktop;
using Vermilion.Desktop.Typing;
using Vermilion.Platform;

namespace Vermilion.Tests.Desktop;

public class InputMethodTypingTests
{
    readonly Stage stage = new(new LetteringMetrics());
    readonly ScriptedDaemon daemon = new();
    readonly ManualClock clock = new();
    readonly MemoryLog log = new();
    readonly TextInput name, number;
    readonly InputMethodTyping typing;

    public InputMethodTypingTests()
    {
        var panel = stage.Root.Add(new Layer { Visible = true });
        name = panel.Add(new TextInput { MaxColumns = 8, Bounds = new(0, 100, 200, 30) });
        number = panel.Add(new TextInput { MaxColumns = 8, Numeric = true, Bounds = new(0, 140, 200, 30) });
        stage.Focus = name;
        typing = new("IBus", () => Task.FromResult<IInputContext>(daemon), stage, new Keyboard(stage), clock, log);
        typing.Connect();
        typing.Hear();
        Follow();
        log.Lines.Clear();
    }

    /// <summary>
    /// What each daemon said, as `typing record` in the bench writes it down, is said again: once as it came, a key answered before the next went down, and once with
    /// every key down before the first answer, as when the player types faster than the daemon answers.
    /// </summary>
    [Theory]
    [InlineData("chewing", false)]
    [InlineData("chewing", true)]
    [InlineData("libpinyin", false)]
    [InlineData("libpinyin", true)]
    [InlineData("fcitx5", false)]
    [InlineData("fcitx5", true)]
    public void ARecordedExchangeLeavesTheInputAsTheDaemonLeftIt(string recording, bool keysFirst)
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "desktop", "Exchanges", recording + ".txt"));
        foreach (var line in keysFirst ? [.. lines.OrderBy(line => line[0] != '>')] : lines)
        {
            if (line.StartsWith("> ")) Press(typing, Key(line[2..].Split(' ')[0], down: !line.EndsWith(" up")));
            if (line.StartsWith("< ")) Say(line[2..]);
            if (!keysFirst) typing.Hear();
        }
        typing.Hear();

        Assert.Equal(lines.Single(line => line.StartsWith('=')), "= " + name.Text);
        Assert.Equal("", name.Composition);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void KeysGoToTheDaemonOnlyWhileAnInputForNamesHasTheKeyboard()
    {
        Tap("a");
        daemon.Answer(taken: false);
        daemon.Answer(taken: false);
        typing.Hear();

        // A box over the inputs, closed by Space, which the daemon never hears.
        var closed = 0;
        Layer box = null!;
        box = stage.Root.Add(new Layer { Visible = true, Tap = () => (box.Visible, closed) = (false, closed + 1) });
        stage.Changed();
        Follow();
        Tap("space");
        Follow();

        // Digits are digits in an input for numbers.
        stage.Focus = number;
        Follow();
        Tap("7");
        Follow();

        // Away from the window and back.
        typing.Follow(null, false, _ => (0, 0, 1, 30));
        stage.Focus = name;
        Follow();

        Assert.Equal(["in", "cursor 0 100 1 30", "a", "61 up", "out", "in", "cursor 0 100 1 30", "out", "in", "cursor 0 100 1 30"], daemon.Calls);
        Assert.Equal((1, "a", "7"), (closed, name.Text, number.Text));
    }

    [Fact]
    public void ADaemonThatStopsAnsweringIsGivenUpOnceAndTheKeysItKeptAreTypedAsTheyAre()
    {
        Tap("a");
        Tap("b");
        Assert.Equal(InputMethodTyping.Patience, typing.UntilDue);
        clock.Advance(InputMethodTyping.Patience - TimeSpan.FromMilliseconds(1));
        typing.Hear();
        Assert.Equal("", name.Text);

        clock.Advance(TimeSpan.FromMilliseconds(1));
        typing.Hear();
        Tap("c");
        typing.Hear();

        Assert.Equal("abc", name.Text);
        Assert.Equal(4, daemon.Offered.Count);
        Assert.True(daemon.Disposed);
        Assert.Null(typing.UntilDue);
        Assert.Contains("answered no key", Assert.Single(log.Lines));
    }

    [Fact]
    public void ADaemonThatGoesMidWordLeavesTheWordsThatWereShownAndTheKeysAfterAreTypedAsTheyAre()
    {
        Press(typing, Key("x"));
        daemon.Say(new Composing("李ㄕ", 1));
        daemon.Answer(taken: true);
        daemon.Say(new Gone("the connection closed"));
        typing.Hear();
        Tap("x");

        Assert.Equal("李x", name.Text);
        Assert.Contains("the connection closed", Assert.Single(log.Lines));
    }

    [Fact]
    public void AKeyHandedBackIsActedOnAsTheGamesOwn()
    {
        daemon.Say(new Committed("大唐"));
        daemon.Say(new Forwarded(new(0xff08, 22, 0, Released: false, 0)));
        daemon.Say(new Forwarded(new(0xff08, 22, 0, Released: true, 0)));
        typing.Hear();

        Assert.Equal("大", name.Text);
    }

    [Fact]
    public void AWordThatTheStageSettlesIsClearedByTheDaemonToo()
    {
        var panel = name.Lineage.OfType<Layer>().First();
        panel.Add(new Button { Name = "next", Bounds = new(300, 300, 100, 40), Click = () => { } });
        daemon.Say(new Composing("李", 1));
        typing.Hear();

        stage.PointerPressed(new(350, 320));
        stage.PointerReleased(new(350, 320));
        Follow();

        Assert.Equal("reset", daemon.Calls[^1]);

        // A key goes down before the daemon's answer to the reset, which types the word that it clears, as some do. The same
        // word spelled again after it is the player's.
        Tap("x");
        daemon.Say(new Committed("李"));
        daemon.Say(new Cleared());
        daemon.Say(new Committed("李"));
        daemon.Answer(taken: true);
        daemon.Answer(taken: true);
        typing.Hear();
        Assert.Equal("李李", name.Text);
    }

    [Fact]
    public void UntilTheDaemonIsReachedAndWhereItCannotBeKeysAreTypedAsTheyAre()
    {
        var (connecting, reached, tries) = (new TaskCompletionSource<IInputContext>(), new ScriptedDaemon(), 0);
        var late = new InputMethodTyping("IBus", () => connecting.Task, stage, new Keyboard(stage), clock, log);
        var never = new InputMethodTyping("IBus", () => Task.FromException<IInputContext>(new InvalidOperationException($"no such name {++tries}")), stage,
            new Keyboard(stage), clock, log);

        foreach (var typing in new[] { late, never })
        {
            typing.Connect();
            typing.Hear();
            typing.Follow(name, false, _ => (0, 0, 1, 30));
            Press(typing, Key("a"));
        }
        connecting.SetResult(reached);
        late.Hear();
        late.Follow(name, false, _ => (0, 0, 1, 30));
        Press(late, Key("b"));

        // The one never reached is sought again when a name is next typed, a while later, and says nothing new.
        never.Follow(name, false, _ => (0, 0, 1, 30));
        clock.Advance(InputMethodTyping.Retry);
        never.Follow(name, false, _ => (0, 0, 1, 30));
        never.Hear();

        Assert.Equal("aa", name.Text);
        Assert.Equal(["in", "cursor 0 0 1 30", "b"], reached.Calls);
        Assert.Equal(2, tries);
        Assert.Collection(log.Lines, line => Assert.Contains("no such name 1", line), line => Assert.StartsWith("Typing through", line));
    }

    /// <summary>A daemon that is gone is sought again, wherever it is by then, once the time to retry comes while a name is typed; not before.</summary>
    [Fact]
    public void ADaemonThatIsGoneIsSoughtAgainWhenTheTimeToRetryComes()
    {
        var (first, second, tries) = (new ScriptedDaemon(), new ScriptedDaemon(), 0);
        var typing = new InputMethodTyping("IBus", () => Task.FromResult<IInputContext>(++tries == 1 ? first : second), stage, new Keyboard(stage), clock, log);
        typing.Connect();
        typing.Hear();
        Follow(typing);

        first.Say(new Gone("the connection closed"));
        typing.Hear();
        Follow(typing);
        Assert.Equal(InputMethodTyping.Retry, typing.UntilDue);
        clock.Advance(InputMethodTyping.Retry - TimeSpan.FromMilliseconds(1));
        Follow(typing);
        Assert.Equal((1, TimeSpan.FromMilliseconds(1)), (tries, typing.UntilDue));

        clock.Advance(TimeSpan.FromMilliseconds(1));
        Follow(typing);
        typing.Hear();
        Follow(typing);
        Press(typing, Key("x"));
        second.Say(new Composing("李", 1));
        typing.Hear();

        Assert.Equal(2, tries);
        Assert.Equal(["in", "cursor 0 100 1 30", "x"], second.Calls);
        Assert.Equal("李", name.Composition);
    }

    /// <summary>
    /// The daemon is watched for from the first attempt to reach it on. One whose name another process took is sought again
    /// at once, where that one serves; one that cannot be reached, at once when it is seen to come back, though the time to
    /// retry is far off, and at once again where it came back during an attempt that then failed.
    /// </summary>
    [Fact]
    public void ADaemonSeenToComeBackIsSoughtAtOnce()
    {
        var (first, second) = (new ScriptedDaemon(), new ScriptedDaemon());
        var attempts = new List<TaskCompletionSource<IInputContext>>();
        var watches = new List<Watch>();
        var typing = new InputMethodTyping("Fcitx 5", () =>
        {
            attempts.Add(new());
            return attempts[^1].Task;
        }, stage, new Keyboard(stage), clock, log, came =>
        {
            watches.Add(new(came));
            return watches[^1];
        });
        typing.Connect();
        attempts[0].SetResult(first);
        typing.Hear();
        Follow(typing);
        var watch = Assert.Single(watches);

        // Another process takes the name, which the watch may hear before the context says that it is gone.
        watch.Came();
        typing.Hear();
        first.Say(new Gone("another process took org.fcitx.Fcitx5"));
        typing.Hear();
        Follow(typing);
        Assert.Equal(2, attempts.Count);

        attempts[1].SetException(new InvalidOperationException("it is not running"));
        typing.Hear();
        Follow(typing);
        Assert.Equal(InputMethodTyping.Retry, typing.UntilDue);
        watch.Came();
        typing.Hear();
        Follow(typing);
        Assert.Equal(3, attempts.Count);

        // It comes while the attempt is under way, which was too early for it.
        watch.Came();
        typing.Hear();
        attempts[2].SetException(new InvalidOperationException("it is not running"));
        typing.Hear();
        Follow(typing);
        Assert.Equal(4, attempts.Count);

        attempts[3].SetResult(second);
        typing.Hear();
        Follow(typing);
        Press(typing, Key("x"));
        Assert.Equal(["in", "cursor 0 100 1 30", "x"], second.Calls);

        typing.Close();
        Assert.Equal((1, true), (watches.Count, watch.Disposed));
    }

    /// <summary>
    /// A daemon that goes mid-word will never type the word that the stage settled; the next daemon's commit of the same word,
    /// for keys that it took, is the player's.
    /// </summary>
    [Fact]
    public void TheWordOfADaemonThatWentIsNoBarToTheSameWordFromTheNext()
    {
        var (first, second, tries) = (new ScriptedDaemon(), new ScriptedDaemon(), 0);
        var typing = new InputMethodTyping("IBus", () => Task.FromResult<IInputContext>(++tries == 1 ? first : second), stage, new Keyboard(stage), clock, log);
        typing.Connect();
        typing.Hear();
        Follow(typing);
        first.Say(new Composing("李", 1));
        first.Say(new Gone("the connection closed"));
        typing.Hear();

        clock.Advance(InputMethodTyping.Retry);
        Follow(typing);
        typing.Hear();
        Follow(typing);
        Press(typing, Key("l"));
        second.Answer(taken: true);
        second.Say(new Committed("李"));
        typing.Hear();

        Assert.Equal("李李", name.Text);
    }

    /// <summary>A key by xdotool's name for it, on a US keyboard.</summary>
    static SDL_KeyboardEvent Key(string name, bool down = true, bool repeat = false)
    {
        var (key, scancode) = name switch
        {
            "Return" => (SDL_Keycode.SDLK_RETURN, SDL_Scancode.SDL_SCANCODE_RETURN),
            "BackSpace" => (SDL_Keycode.SDLK_BACKSPACE, SDL_Scancode.SDL_SCANCODE_BACKSPACE),
            "space" => (SDL_Keycode.SDLK_SPACE, SDL_Scancode.SDL_SCANCODE_SPACE),
            "semicolon" => (SDL_Keycode.SDLK_SEMICOLON, SDL_Scancode.SDL_SCANCODE_SEMICOLON),
            "0" => (SDL_Keycode.SDLK_0, SDL_Scancode.SDL_SCANCODE_0),
            _ when char.IsAsciiDigit(name[0]) => ((SDL_Keycode)name[0], SDL_Scancode.SDL_SCANCODE_1 + (name[0] - '1')),
            _ => ((SDL_Keycode)name[0], SDL_Scancode.SDL_SCANCODE_A + (name[0] - 'a')),
        };
        return new() { key = key, scancode = scancode, raw = 8, down = down, repeat = repeat };
    }

    /// <summary>Has the daemon say a line of a recording: "composing CARET MARKED TEXT", "committed TEXT", "answered taken|left".</summary>
    void Say(string news)
    {
        var words = news.Split(' ');
        switch (words[0])
        {
            case "composing":
                daemon.Say(new Composing(string.Join(' ', words[3..]), Numbers.Parse(words[1]), Numbers.Parse(words[2])));
                break;
            case "committed":
                daemon.Say(new Committed(string.Join(' ', words[1..])));
                break;
            case "answered":
                daemon.Answer(taken: words[1] == "taken");
                break;
            default:
                throw new ArgumentException(news);
        }
    }

    static void Press(InputMethodTyping typing, SDL_KeyboardEvent key) => typing.Press(key, KeyStroke.Of(key));

    /// <summary>A key pressed and let go.</summary>
    void Tap(string key)
    {
        Press(typing, Key(key));
        Press(typing, Key(key, down: false));
    }

    void Follow() => Follow(typing);

    void Follow(InputMethodTyping typing) => typing.Follow(stage.Focus, stage.TakeSettled(), input => (0, (int)input.Area.Y, 1, 30));

    /// <summary>A watch for the daemon to come back, which the test says it does.</summary>
    sealed class Watch(Action came) : IDisposable
    {
        public bool Disposed { get; private set; }

        public void Came() => came();

        public void Dispose() => Disposed = true;
    }
}
