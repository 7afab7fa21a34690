using System.Diagnostics;
using Vermilion.Content;
using Vermilion.Desktop.Typing;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Bench;

/// <summary>
/// Plays the real window through real input methods, and through none, as players do. It names a new game: clicking on
/// while a word is still being composed, leaving the window for another on the way, going on after a box and starting
/// again after a cancel, then reads the names back from the autosave. It types on the title screen before starting, closes
/// boxes by Space, tapped and held, types a number where the input method must keep out, and under fcitx5 starts naming
/// over and over, watching for a window that stops answering. It names another game while the input method's daemon is
/// restarted, and stopped in the middle of a word, and types a name with a typing tool. It types letters of a Czech
/// keyboard, which the input method is to leave, and composes again once the layout is back. Each input method serves in a
/// Wayland session too, where the window is an X one all the same: the game is named there, typed on in both layouts, and
/// recovers. Each game starts afresh, so that one fault does not hide the next.
/// </summary>
public sealed partial class TypingTrial
{
    static readonly string[] Needs = ["xvfb=Xvfb", "xdotool=xdotool", "x11-xkb-utils=setxkbmap", "dbus-daemon=dbus-daemon", "dbus-bin=dbus-send",
        "ibus=ibus-daemon", "ibus-chewing=/usr/share/ibus/component/chewing.xml", "ibus-libpinyin=/usr/share/ibus/component/libpinyin.xml",
        "fcitx5=fcitx5", "fcitx5=fcitx5-remote", "fcitx5-chinese-addons=/usr/share/fcitx5/inputmethod/pinyin.conf",
        "fcitx5-module-chttrans=/usr/share/fcitx5/addon/chttrans.conf"];

    /// <summary>
    /// Pressed on the title screen, where nothing takes text. Under Chewing they spell ㄛㄅㄉ and the grave accent opens
    /// its menu of symbols; under pinyin they begin a word. None of it may stand between the player and 新開遊戲.
    /// </summary>
    const string TitleKeys = "i 1 2 d a grave";

    /// <summary>Under Chewing these are ㄉ and ㄚ: a number input that let the input method have them would compose a word instead.</summary>
    const string Digits = "2 8";

    const int TaxRate = 28;

    /// <summary>The slot of a realm whose prime minister has something to report, and that of the save made after the tax.</summary>
    const string ReportSlot = "2", TaxSlot = "1";

    /// <summary>What the prime minister reports besides the new reign, each of a province.</summary>
    static readonly (string Event, int Province)[] Troubles = [("flood", 1), ("drought", 2), ("locust", 3), ("riot", 4), ("thief", 5)];

    /// <summary>Of the six boxes at 啟奏, four are closed by as many taps of Space, each half a second after the last.</summary>
    const int Taps = 4;

    static int Reports => Troubles.Length + 1;

    /// <summary>A frozen window for this long fails the trial.</summary>
    static readonly TimeSpan Unanswered = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Nothing is to keep the window waiting: a ping left unanswered for as long as the game gives its input method to answer
    /// a key means that something does.
    /// </summary>
    static readonly TimeSpan Prompt = InputMethodTyping.Patience;

    /// <summary>Time for the game to act once something is due, beyond the time that it waits.</summary>
    static readonly TimeSpan Leeway = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// How long the game may take to reach its daemon again once it can be reached: a daemon that was not there when the
    /// game last looked is sought again after a while, and an attempt that fell while it hung may have to run out first.
    /// </summary>
    static readonly TimeSpan Seeking = InputMethodTyping.Retry * 2 + Leeway;

    /// <summary>
    /// How long the daemon is stopped for: the game gives it up, seeks it again in vain while it is stopped, and gives up
    /// that attempt too before it goes on.
    /// </summary>
    static readonly TimeSpan Halted = InputMethodTyping.Patience + InputMethodTyping.Retry * 2 + Leeway;

    /// <summary>Typed by a typing tool, which has no key for any of them.</summary>
    const string ToolInput = "titleName", ToolName = "宇宙洪荒";

    /// <summary>The layout that every game types on, and the one that the keyboard is switched to for a while.</summary>
    const string HomeLayout = "us", CzechLayout = "cz";

    readonly RawData raw;
    readonly Engine engine;
    readonly Report report;
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vermilion-");

    /// <summary>The engine's input method, once started.</summary>
    InputMethod? method;

    /// <summary>Whether the report has said how the daemon ended.</summary>
    bool toldEnding;

    TypingTrial(RawData raw, Engine engine, Report report) => (this.raw, this.engine, this.report) = (raw, engine, report);

    DataFolder Data => new(Path.Combine(home.FullName, "Vermilion"));

    public static int Run()
    {
        if (!Machine.Provide(Needs)) return 1;

        var raw = new RawData(RawData.rawPath);
        var report = new Report();
        foreach (var engine in Engine.All)
        {
            Console.WriteLine(engine.Name);
            var trial = new TypingTrial(raw, engine, report);
            try
            {
                trial.Play();
            }
            finally
            {
                trial.home.Delete(recursive: true);
            }
        }
        Console.WriteLine(report.Summary);
        return report.Failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Each game with the number of checks that it makes, and whether it opens the realm with reports. That realm is saved
    /// only once the names have been read back: the new reign that it is saved from leaves an autosave of its own. In a
    /// Wayland session only the naming, the layouts and the recovery are played: how the daemon is found differs there, and
    /// so might how the keyboard is read, while where the keys go once the daemon is found does not. The recovery comes last,
    /// as it leaves a daemon that has been restarted.
    /// </summary>
    (int Checks, Action<Hand> Play, bool OnReports)[] Games =>
    [
        (2 + engine.Final.Count + (engine.Start is null ? 0 : 1), Name, false),
        .. engine.Wayland ? [] : Routing,
        .. engine.Recovery is null ? [] : new[] { (1, (Action<Hand>)Relayout, false), (5, (Action<Hand>)Recover, false) },
    ];

    (int Checks, Action<Hand> Play, bool OnReports)[] Routing =>
    [
        (2, HoldSpace, false),
        .. engine.Rounds > 0 ? [(1, (Action<Hand>)Rename, false)] : Array.Empty<(int, Action<Hand>, bool)>(),
        (1, CloseBoxes, true),
        (3, SetTax, true),
    ];

    void Play()
    {
        using var display = new VirtualDisplay();
        try
        {
            method = engine.Start?.Invoke(display, engine.Wayland ? Unanswering(display) : null);
        }
        catch (InvalidOperationException failure)
        {
            report.Lost(Games.Sum(game => game.Checks), failure.Message);
            return;
        }

        using (method)
        {
            foreach (var (checks, play, onReports) in Games)
            {
                if (onReports && !Data.Exists("/Save" + ReportSlot)) PrepareReports();
                var made = report.Checks;
                using var game = new GameProcess(display, home.FullName, command: null, method?.Environment ?? []);
                try
                {
                    using var hand = new Hand(game, display, raw, Directory.Exists(Data.Root) ? Data.InMemory() : new MemoryFolder());
                    play(hand);
                    if (hand.Answering && !game.Process.HasExited) Quit(game);
                }
                catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
                {
                    report.Lost(checks - (report.Checks - made), failure.Message);
                }
            }
        }
    }

    /// <summary>
    /// A Wayland display for a session in which no compositor runs, and the game is given no folder to look for one in. It is
    /// numbered apart from the X display, so that a file named for the one is not taken for the other's.
    /// </summary>
    static string Unanswering(VirtualDisplay display) =>
        Numbers.TryParse(display.Name.TrimStart(':'), out var number) ? $"wayland-{number + 1}" : throw new InvalidOperationException($"The display {display.Name} has no number.");

    /// <summary>Plays up to the first autosave, and reads back the names.</summary>
    void Name(Hand hand)
    {
        Title(hand, "at launch");
        if (method is not null) Reached(hand);
        hand.Tap("0");
        foreach (var name in engine.Typed) Spell(hand, name);
        if (!GoesOn(hand, "下一步")) throw new InvalidOperationException("下一步 went no further, so no name was saved.");

        hand.Tap("3", "30", "77", "1", "0");
        hand.TapAnywhere();
        hand.Game.WaitUntil(() => Data.Exists("/Save0"), "the first autosave");
        Quit(hand.Game);

        var saved = SavedNames();
        var final = engine.Final;
        foreach (var name in engine.Typed)
        {
            var kept = saved.GetValueOrDefault(name.Input);
            var outcome = final.Contains(name) ? $"expected {Report.Padded(name.Expected, 8)} saved {kept ?? "(nothing)"}" : $"holds {(name.Expected == "" ? "(nothing)" : name.Expected)}";
            report.Line(final.Contains(name) ? kept == name.Expected : null, name.Input, name.Keys, name.How.ToString(), outcome);
        }
    }

    /// <summary>
    /// Tells whether the game types through the daemon itself, over its bus, having found it where the session says: it
    /// would still compose through X's input method otherwise, where the daemon serves that too.
    /// </summary>
    void Reached(Hand hand)
    {
        var reached = hand.Says(Reaching(method!), after: 0, InputMethodTyping.Retry);
        Judge(hand, reached, "reached", "", "at launch",
            reached ? $"typing through {method!.Name}, found by {method.FoundBy}" : $"the game does not say that it types through {method!.Name} at {method.Address}");
    }

    /// <summary>What the game's log says as it reaches the daemon where it is now.</summary>
    static string Reaching(InputMethod method) => $"Typing through {method.Name} at {method.Address}";

    /// <summary>
    /// Names a new game while the input method's daemon is restarted under it, and then stopped in the middle of a word, and
    /// types a title with a typing tool, which has no key for its characters; then reads the names back from the autosave.
    /// However the daemon fares, the window answers, no key is lost or typed twice, and the daemon is found again.
    /// </summary>
    void Recover(Hand hand)
    {
        var recovery = engine.Recovery!;
        var before = Data.Exists("/Save0") ? Data.Read("/Save0") : [];
        hand.TapAnywhere();
        hand.Tap("storyChoice", "0");

        Spell(hand, recovery.Before);
        Restart(hand, recovery.Restarted);
        Stop(hand, recovery.Stopped, recovery.Resumed);
        TypeAsATool(hand);

        hand.Tap("next");
        var named = hand.Shows();
        if (named)
        {
            hand.Tap("3", "30", "77", "1", "0");
            hand.TapAnywhere();
            hand.Game.WaitUntil(() => Data.Exists("/Save0") && !Data.Read("/Save0").AsSpan().SequenceEqual(before), "the autosave");
            Quit(hand.Game);
        }

        var saved = named ? SavedNames() : [];
        (string Input, string Name)[] expected =
            [(recovery.Before.Input, recovery.Before.Expected), (recovery.Restarted.Input, recovery.Restarted.Expected), (ToolInput, ToolName),
            (recovery.Resumed.Input, recovery.Resumed.Expected)];
        var kept = string.Join(' ', expected.Select(name => saved.GetValueOrDefault(name.Input) ?? "(nothing)"));
        Judge(hand, named && expected.All(name => saved.GetValueOrDefault(name.Input) == name.Name), "saved", "", "下一步",
            named ? $"expected {string.Join(' ', expected.Select(name => name.Name))} saved {kept}" : "下一步 went no further, so no name was saved");
    }

    /// <summary>
    /// Restarts the daemon while a name's input has the keyboard. The game gives up the daemon that it had, seeks it again as
    /// soon as it sees the new one come back, and finds it where it is now: the next name is the input method's words. How
    /// long after the restart began, and after the new daemon served, the game typed through it is as its log said so.
    /// </summary>
    void Restart(Hand hand, Spelling name)
    {
        var since = hand.Game.Log.Length;
        var restarting = Stopwatch.GetTimestamp();
        var served = method!.Restart();
        var reached = hand.Says(Reaching(method), since, Seeking);
        var after = Stopwatch.GetElapsedTime(restarting, hand.Game.WhenSaid(Reaching(method), since) ?? Stopwatch.GetTimestamp());

        Spell(hand, name);
        var shows = hand.ShowsIn(hand.Twin.Shown<TextInput>(name.Input));
        Judge(hand, reached && shows, "restart", name.Keys, name.Input,
            !reached ? $"the game did not reach it again within {Seeking.TotalSeconds:0.#} s of its start"
            : shows ? $"typing through the new daemon {after.TotalSeconds:0.00} s after the restart, {(after - served).TotalSeconds:0.00} s after it served; shows {name.Expected}"
            : $"reached again, but the window shows something else than {name.Expected}");
    }

    /// <summary>
    /// Stops the daemon in the middle of a word, and presses three keys at once, pinging the window all the while. Once the
    /// game has given the daemon up, the input holds what the input method showed as words and the three keys as they are,
    /// and it still does after the daemon goes on and answers what it was told meanwhile. The game then reaches the daemon
    /// again, and the next name is its words.
    /// </summary>
    void Stop(Hand hand, Halt halt, Spelling next)
    {
        var input = hand.Twin.Shown<TextInput>(halt.Input);
        hand.Click(input.Area.Centre);
        hand.Press(halt.Keys);

        var since = hand.Game.Log.Length;
        var gone = $"The input method {method!.Name} is gone";
        var stopped = Stopwatch.StartNew();
        method.Stop();
        bool answered, gaveUp, shown;
        TimeSpan givenUp;
        try
        {
            hand.Rattle(halt.Typed);
            answered = hand.AnswersAll(Halted, Prompt, until: () => hand.Said(gone, since));
            (gaveUp, givenUp) = (hand.Said(gone, since), stopped.Elapsed);
            hand.Twin.Stage.Type(halt.Shows);
            shown = gaveUp && hand.ShowsIn(input);
            answered &= hand.AnswersAll(Halted - stopped.Elapsed, Prompt);
        }
        finally
        {
            method.Continue();
        }

        var continued = Stopwatch.StartNew();
        answered &= hand.AnswersAll(Leeway, Prompt);
        var still = hand.ShowsIn(input);
        Judge(hand, answered && gaveUp && shown && still, "stopped", halt.Typed, halt.Input,
            !answered ? $"after {halt.Keys}: the window left a ping unanswered for {Prompt.TotalSeconds:0.#} s"
            : !gaveUp ? $"after {halt.Keys}: the game did not give the input method up within {Halted.TotalSeconds:0.#} s"
            : !shown ? $"after {halt.Keys}: given up, the window shows something else than {halt.Shows}"
            : !still ? $"after {halt.Keys}: the window showed {halt.Shows}, and something else once the daemon went on"
            : $"after {halt.Keys}: answered every ping; given up after {givenUp.TotalSeconds:0.0} s, shows {halt.Shows}, and still does "
              + $"once it goes on after {(stopped.Elapsed - continued.Elapsed).TotalSeconds:0.0} s");

        var reached = hand.Says(Reaching(method), since, Seeking);
        var after = continued.Elapsed;
        Spell(hand, next);
        var shows = hand.ShowsIn(hand.Twin.Shown<TextInput>(next.Input));
        Judge(hand, reached && shows, "resumed", next.Keys, next.Input,
            !reached ? $"the game did not reach it again within {Seeking.TotalSeconds:0.#} s of its going on"
            : shows ? $"typing through the daemon again {after.TotalSeconds:0.0} s after it went on; shows {next.Expected}"
            : $"reached again, but the window shows something else than {next.Expected}");
    }

    /// <summary>
    /// Types a title as a typing tool does, lending a spare key code each character's symbol for a moment. The input method
    /// is offered each key first, and leaves it; the game types the symbol that X gave the key, whatever the code means by then.
    /// </summary>
    void TypeAsATool(Hand hand)
    {
        var input = hand.Twin.Shown<TextInput>(ToolInput);
        hand.Click(input.Area.Centre);
        hand.Press("ctrl+a", Key.SelectAll);
        hand.Twin.Stage.Type(ToolName);
        hand.TypeAsATool(ToolName);
        var shows = hand.ShowsIn(input);
        Judge(hand, shows, "typing tool", ToolName, "xdotool type", shows ? $"shows {ToolName}" : $"the window shows something else than {ToolName}");
    }

    /// <summary>
    /// Types letters of a Czech keyboard in one input, and once the layout is back composes a name in the next: the game
    /// follows the keyboard as its layout changes, and the input method composes from the keys as they were before.
    /// </summary>
    void Relayout(Hand hand)
    {
        var czech = engine.Czech;
        hand.TapAnywhere();
        hand.Tap("storyChoice", "0");

        // Keys typed before the game reaches the daemon are typed as they are, whoever would have left them.
        if (!hand.Says(Reaching(method!), after: 0, InputMethodTyping.Retry)) throw new InvalidOperationException($"The game did not reach {method!.Name}.");
        bool typed;
        try
        {
            hand.SetLayout(CzechLayout);
            Spell(hand, czech);
            typed = hand.ShowsIn(hand.Twin.Shown<TextInput>(czech.Input));
        }
        finally
        {
            hand.SetLayout(HomeLayout);
        }

        var composed = engine.Recovery!.Restarted;
        Spell(hand, composed);
        var shows = hand.ShowsIn(hand.Twin.Shown<TextInput>(composed.Input));
        Judge(hand, typed && shows, "layout", czech.Keys, $"{CzechLayout}, then {HomeLayout}",
            !typed ? $"the window shows something else than {czech.Expected}"
            : shows ? $"shows {czech.Expected}, then {composed.Expected} composed again"
            : $"shows {czech.Expected}, and then something else than {composed.Expected}");
    }

    /// <summary>
    /// Reports a check, and on failure what the game's log has said since it was last shown, and how the daemon ended if it
    /// has: a game can type through no daemon that has gone.
    /// </summary>
    void Judge(Hand hand, bool passed, string what, string keys, string how, string outcome)
    {
        report.Line(passed, what, keys, how, outcome);
        if (passed) return;

        foreach (var line in hand.Untold()) Console.WriteLine($"        the game: {line}");
        if (method?.Ending is { } ending && !toldEnding)
            foreach (var line in ending) Console.WriteLine($"        the daemon: {line}");
        toldEnding |= method?.Ending is not null;
    }

    /// <summary>Types the names again, holding Space down on the box on the way, and goes on.</summary>
    void HoldSpace(Hand hand)
    {
        hand.TapAnywhere();
        hand.Tap("storyChoice", "0");
        foreach (var name in engine.Names) Spell(hand, name);
        GoesOn(hand, "after held");
    }

    /// <summary>Clicks 下一步 with every name in, and tells whether the questions follow, as they do when no name is refused.</summary>
    bool GoesOn(Hand hand, string how)
    {
        hand.Tap("next");
        return Seen(hand, hand.Shows(), "next", "", how, "the questions follow", "the window shows something else than the questions");
    }

    /// <summary>Clicks the input unless it has the keyboard already, presses the keys, and leaves the name as told.</summary>
    void Spell(Hand hand, Spelling name)
    {
        var input = hand.Twin.Shown<TextInput>(name.Input);
        if (hand.Twin.Stage.Focus != input) hand.Click(input.Area.Centre);
        hand.Twin.Stage.KeyPressed(Key.SelectAll);
        hand.Twin.Stage.Type(name.Expected);
        hand.Press(name.Keys);

        switch (name.How)
        {
            case Leaving.LeaveWindow:
                hand.LeaveWindow();
                hand.Press("BackSpace");
                break;

            case Leaving.EmptyBox:
                hand.Tap("next");
                if (!hand.Twin.BoxIsOpen) throw new InvalidOperationException("下一步 went on with a name still empty.");
                hand.Twin.Stage.KeyPressed(Key.Space);
                hand.Press("space");
                break;

            // Looked at before 下一步 and after the box, with the pointer on 下一步 both times, the window is the same.
            case Leaving.HeldBox:
                hand.PointAt("next");
                var before = hand.Look();
                hand.Tap("next");
                hand.Twin.Stage.KeyPressed(Key.Space);
                hand.Hold("space", seconds: 2);
                Seen(hand, Hand.Alike(hand.Look(), before), name.Input, "space held 2 s", "on the box",
                    "the box closed, and the names are as they were", "the window shows something else than before 下一步");
                break;

            case Leaving.Cancel:
                hand.Tap("story_back", "0");
                break;
        }
    }

    /// <summary>Types on the title screen, and opens the stories.</summary>
    void Title(Hand hand, string when)
    {
        hand.Press(TitleKeys);
        hand.TapAnywhere();
        hand.Tap("storyChoice");
        if (!Seen(hand, hand.Shows(), "title", TitleKeys, when, "新開遊戲 shows the stories", "新開遊戲 does not show the stories"))
            throw new InvalidOperationException("The title screen went astray.");
    }

    /// <summary>
    /// Starts naming over and over, leaving a word half composed at 下一步 each time, and pings the window after every
    /// step. fcitx5 was seen to leave the game's window hanging there, its main thread waiting for an answer over XIM.
    /// </summary>
    void Rename(Hand hand)
    {
        hand.TapAnywhere();
        hand.Tap("storyChoice", "0");
        var dynasty = hand.Twin.Shown<TextInput>("dynastyName").Area;
        (string What, Action Do)[] steps =
        [
            ("Escape", () => hand.Press("Escape", Key.Escape)),
            ("劇本一", () => hand.Tap("0")),
            ("朝代名稱", () => hand.Click(dynasty.Centre)),
            ("ctrl+a", () => hand.Press("ctrl+a", Key.SelectAll)),
            ("BackSpace", () => hand.Press("BackSpace", Key.Backspace)),
            ("d a space", () =>
            {
                hand.Press("d a space");
                hand.Twin.Stage.Type("大");
            }),
            ("d a t", () => hand.Press("d a t")),
            ("下一步", () => hand.Tap("next")),
            ("space", () => hand.Press("space", Key.Space)),
        ];

        const string Keys = "d a space d a t";
        for (var round = 1; round <= engine.Rounds; round++)
        {
            foreach (var (what, step) in steps)
            {
                step();
                if (!hand.Answers(Unanswered))
                {
                    report.Line(false, "renaming", Keys, "下一步", $"no answer for {Unanswered.TotalSeconds} s in round {round}, after {what}");
                    return;
                }
            }

            // What the dynasty's input holds after 下一步 cut its word short is the names' business, not this.
            if (!hand.Shows(apart: dynasty))
            {
                report.Line(false, "renaming", Keys, "下一步", $"the window shows something else than the names after round {round}");
                return;
            }
        }
        report.Line(true, "renaming", Keys, "下一步", $"answered every ping through {engine.Rounds} rounds");
    }

    /// <summary>
    /// Taps Space over the prime minister's reports. The naming screen is looked at first, so that an input method that
    /// comes on for a name has been on, as it is when a season's boxes follow a new game.
    /// </summary>
    void CloseBoxes(Hand hand)
    {
        hand.TapAnywhere();
        hand.Tap("storyChoice", "0", "story_back", "back");
        hand.TapAnywhere();
        LoadReports(hand);
        hand.Tap("politicPrime", "primeEvent");

        var pictures = new List<byte[]> { hand.Picture() };
        for (var closed = 1; closed <= Reports; closed++)
        {
            hand.Twin.Stage.KeyPressed(Key.Space);
            pictures.Add(hand.Picture());
        }
        hand.TapKey("space", Taps, secondsApart: .5);
        var shown = hand.Which(pictures);
        var outcome = shown < 0 ? "the window shows none of the boxes, nor what follows them" : $"closed {shown} of {Reports}";
        Seen(hand, shown == Taps, "boxes", $"space ×{Taps}, 0.5 s apart", "啟奏", outcome, outcome);
    }

    /// <summary>Types the tax rate, saves, and goes back to the title screen.</summary>
    void SetTax(Hand hand)
    {
        hand.TapAnywhere();
        LoadReports(hand);
        hand.Tap("politicPrime", "placeTax");
        hand.Click(hand.Twin.Shown<TextInput>("taxRate").Area.Centre);
        hand.Press("ctrl+a", Key.SelectAll);
        hand.Twin.Stage.Type(TaxRate.Text());
        hand.Press(Digits);
        hand.Tap("setTaxRate");

        // A number that is refused closes the same way as one that is taken, and the panel stays either way.
        hand.TapAnywhere();
        hand.Tap("back", "gameSystem", "saveChoice", TaxSlot);
        hand.Game.WaitUntil(() => Data.Exists("/Save" + TaxSlot), "the save");
        hand.Game.WaitUntilIdle();
        var saved = Saved(TaxSlot)?.Game.Realm.taxRate;
        report.Line(saved == TaxRate, "taxRate", Digits, "確定", $"expected {Report.Padded(TaxRate.Text(), 8)} saved {saved?.Text() ?? "(nothing)"}");

        hand.Tap("gameSystem", "startScreen");
        Title(hand, "after a game");
        NameAgain(hand);
    }

    /// <summary>
    /// Names a new game once more, as the first, after an input has had the keyboard in a game before. A first key let
    /// through as it is, not composed, would leave a name that 下一步 refuses.
    /// </summary>
    void NameAgain(Hand hand)
    {
        hand.Tap("0");
        foreach (var name in engine.Typed) Spell(hand, name);
        GoesOn(hand, "named again");
    }

    /// <summary>
    /// Reports a check of what the window shows. A window that shows something else may have stopped answering, and then
    /// the game can be played no further.
    /// </summary>
    bool Seen(Hand hand, bool passed, string what, string keys, string how, string outcome, string otherwise)
    {
        var answers = passed || hand.Answers(Unanswered);
        Judge(hand, passed, what, keys, how, passed ? outcome : answers ? otherwise : $"the window has stopped answering, for {Unanswered.TotalSeconds} s");
        return answers ? passed : throw new InvalidOperationException("The game hangs.");
    }

    /// <summary>Opens the realm whose prime minister has something to report, and waits for the court to assemble.</summary>
    static void LoadReports(Hand hand)
    {
        hand.Tap("continueChoice", ReportSlot);
        hand.AwaitCourt();
    }

    /// <summary>A new reign whose prime minister has, besides it, a trouble of each of five provinces to report.</summary>
    void PrepareReports()
    {
        var player = new HeadlessGame(raw, new SeededChance(1), Data);
        player.BeginGame();
        foreach (var (trouble, province) in Troubles)
            player.Game.evt.Add(new Event(player.Game, trouble, [province]) { statusId = EventStatus.Report });
        player.UI.SaveGame(ReportSlot);
    }

    /// <summary>As the system asks it to, so that the folder is free to be read.</summary>
    static void Quit(GameProcess game)
    {
        using (var kill = Process.Start("kill", game.Process.Id.Text())) kill.WaitForExit();
        if (game.WaitForExit() is { ExitCode: not 0 } exit) Console.WriteLine($"  The game ended with {exit.ExitCode}: {exit.Errors}");
    }

    HeadlessGame? Saved(string slot)
    {
        if (!Data.Exists("/Save" + slot)) return null;

        var reader = new HeadlessGame(raw, new SeededChance(1), Data.InMemory());
        return reader.UI.LoadGame(slot) ? reader : null;
    }

    Dictionary<string, string> SavedNames()
    {
        if (Saved("0") is not { Game: var game }) return [];

        var king = game.king;
        return new()
        {
            ["dynastyName"] = king.dynastyName,
            ["kingName"] = king.name,
            ["titleName"] = king.title,
            ["sonName"] = game.child[1 - king.relatedChildId].name,
        };
    }

    /// <summary>Prints a line a step, and counts the checks and those that failed.</summary>
    sealed class Report
    {
        public int Checks { get; private set; }

        public int Failed { get; private set; }

        public string Summary => Failed == 0 ? $"All {Checks} checks passed." : $"{Failed} of {Checks} checks failed.";

        /// <param name="passed">Null for a step that only leads to a later check.</param>
        public void Line(bool? passed, string what, string keys, string how, string outcome)
        {
            var verdict = passed switch { null => "then ", true => "ok   ", false => "WRONG" };
            Console.WriteLine($"  {verdict} {Padded(what, 12)} keys {Padded(keys, 30)} {Padded(how, 12)} {outcome}");
            if (passed is not { } ok) return;
            Checks++;
            if (!ok) Failed++;
        }

        /// <summary>Pads for a terminal, where a Chinese character takes two columns.</summary>
        public static string Padded(string text, int columns) =>
            text + new string(' ', Math.Max(0, columns - text.Sum(character => character < '\u1100' ? 1 : 2)));

        /// <summary>Checks that could not be made, each counted as failed.</summary>
        public void Lost(int checks, string why)
        {
            Console.WriteLine(checks == 0 ? $"  {why}" : $"  {why} {checks} check{(checks == 1 ? "" : "s")} not made.");
            (Checks, Failed) = (Checks + checks, Failed + checks);
        }
    }
}
