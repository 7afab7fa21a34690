using Vermilion.Art;
using Vermilion.Content;
using Vermilion.Desktop;
using Vermilion.Platform;
using Vermilion.Realm;
using Vermilion.Screens;

namespace Vermilion.Bench;

/// <summary>The whole game without a window, played as a player would: by pointer and keys on the real widget tree.</summary>
public sealed class HeadlessGame
{
    readonly Scheduler scheduler;

    public HeadlessGame(RawData raw, IChance chance, IDataFolder? folder = null)
    {
        scheduler = new Scheduler(Clock);
        var adverts = new HouseAdvert(raw, Stage, scheduler);
        UI = new UIControl(raw, new(
            Stage, scheduler, ResourceFolder.BesideExecutable, folder ?? new MemoryFolder(), Clock, chance, Log, Audio, adverts, () => HasQuit = true));
    }

    public Stage Stage { get; } = new(new LetteringMetrics());

    public ManualClock Clock { get; } = new();

    public MemoryLog Log { get; } = new();

    public UnheardAudio Audio { get; } = new();

    public UIControl UI { get; }

    public bool HasQuit { get; private set; }

    public CurrentData Game => UI.current ?? throw new InvalidOperationException("No game is running.");

    public Layer Front => Stage.Front ?? throw new InvalidOperationException("Nothing is showing.");

    /// <summary>The key of the panel in front, or the name of the box or bare screen that is.</summary>
    public string Showing => Front.Name switch
    {
        "game" => Front.ShownChildren.OfType<Image>().Last().Name,
        "select" or "list" or "info" => Front.Children[0].Children[0].Name,
        var name => name,
    };

    public bool BoxIsOpen => Front is { Dims: true, Tap: not null };

    /// <summary>Whether a delayed call is still to come.</summary>
    public bool IsWaiting => scheduler.UntilNext is not null;

    public string Title => Shown<Label>("title").Text;

    public string BoxText => Shown<Paragraph>("text").Text;

    public IEnumerable<T> Shown<T>() where T : Widget => Front.ShownDescendants().OfType<T>();

    public T Shown<T>(string name) where T : Widget =>
        Shown<T>().FirstOrDefault(widget => widget.Name == name)
        ?? throw new InvalidOperationException($"{Showing} shows no {typeof(T).Name} {name}.");

    public void Tap(Point point)
    {
        Stage.PointerMoved(point);
        Stage.PointerPressed(point);
        Stage.PointerReleased(point);
    }

    /// <summary>Taps the middle of a widget, scrolling to it first when it is in a list.</summary>
    public void Tap(Widget widget)
    {
        if (widget.Lineage.OfType<ScrollView>().FirstOrDefault() is { } list) list.Offset += widget.Area.Centre.Y - list.Area.Centre.Y;
        Tap(widget.Area.Centre);
    }

    /// <summary>Taps the buttons of those names, one after another.</summary>
    public void Tap(params string[] buttons)
    {
        foreach (var name in buttons) Tap(Shown<Button>(name));
    }

    /// <summary>Taps a button on the line of the open list that shows that record.</summary>
    public void TapRow(int recordId, string button)
    {
        var line = UI.tempTable!.records.FindIndex(record => record.Id == recordId);
        if (line < 0) throw new InvalidOperationException($"{Showing} does not list record {recordId}.");
        Tap(Shown<ScrollView>().Single().Children[line].Find<Button>(button));
    }

    /// <summary>Closes a box, or leaves the start or end screen.</summary>
    public void TapAnywhere() => Tap(Stage.Canvas.Centre);

    public void CloseBoxes()
    {
        while (BoxIsOpen) TapAnywhere();
    }

    public void Type(string input, string text)
    {
        Tap(Shown<TextInput>(input));
        Stage.KeyPressed(Key.SelectAll);
        Stage.KeyPressed(Key.Delete);
        Stage.Type(text);
    }

    public void Choose(string dropdown, int option)
    {
        Tap(Shown<Dropdown>(dropdown));
        Tap(Shown<ScrollView>().Single().Children[option]);
    }

    public void Wait(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (scheduler.RunDue()) Stage.Changed();
    }

    /// <summary>Goes from the start screen through the names and the questions to the court of the first season.</summary>
    public void BeginGame(int story = 0, string dynasty = "大夏", string emperor = "李明", string era = "永和", string son = "李治")
    {
        TapAnywhere();
        Tap("storyChoice");
        if (story > 2) Tap("storyHistoryChoice");
        Tap(story.Text());
        foreach (var (input, name) in new[] { ("dynastyName", dynasty), ("kingName", emperor), ("titleName", era), ("sonName", son) })
            Type(input, name);
        Tap("next");
        while (Showing.StartsWith("mc", StringComparison.Ordinal)) Tap(Shown<Button>().First());
        CloseBoxes();
        Wait(4);
    }
}

/// <summary>Keeps what would be heard.</summary>
public sealed class UnheardAudio : IAudio
{
    public bool EffectsMuted { get; set; }

    public bool MusicMuted { get; set; }

    public bool MusicPlaying => Track is not null;

    public MusicTrack? Track { get; private set; }

    public HashSet<SoundEffect> Played { get; } = [];

    public void Play(SoundEffect effect) => Played.Add(effect);

    public void PlayMusic(MusicTrack track) => Track = track;

    public void StopMusic() => Track = null;
}
