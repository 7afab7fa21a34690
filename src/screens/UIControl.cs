using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Screens;

/// <summary>The game's front. It keeps the roots of state and the entry points, and hands the work to the classes behind it.</summary>
public sealed class UIControl : IPlayerInput, IGameFlow
{
    /// <summary>Starts a game that waits on its start screen. Headless games make as many as they like.</summary>
    public UIControl(RawData raw, AppHost host)
    {
        this.raw = raw;
        Host = host;
        Storage = new Storage(raw, host.DataFolder, host.Resources, host.Clock, host.Log);
        Sound = new AudioControl(goal, host.Audio, host.Chance, host.Log);
        Scene = new Scene(this);
        Widgets = new WidgetFactory(this);
        Panels = new PanelBuilder(this);
        Boxes = new Boxes(this);
        Walk = new EventWalk(this);
        Flow = new GameFlow(this);
        Dispatcher = new Dispatcher(this);
        Storage.Notice += Boxes.ShowErrorMsg;
        Boxes.ShowErrorMsgs(Storage.StartupNotices);
    }

    /// <summary>The app's one instance. Rules never read it.</summary>
    public static UIControl? control { get; private set; }

    public RawData raw { get; }

    /// <summary>The running game; null until a story is chosen or a slot loaded.</summary>
    public CurrentData? current { get; internal set; }

    public GoalData goal => Storage.goal;

    public HashData hash => Storage.hash;

    /// <summary>The table of the last list screen, which outlives it.</summary>
    public TempTable? tempTable { get; internal set; }

    public int evtId { get; set; } = EventWalk.Idle;

    public int evtStatusId { get; set; }

    public int endPrinceId { get; set; } = -1;

    public string repeatAction { get; set; } = "";

    public int repeatActionCount { get; set; }

    internal AppHost Host { get; }

    internal Storage Storage { get; }

    internal AudioControl Sound { get; }

    internal Scene Scene { get; }

    internal WidgetFactory Widgets { get; }

    internal PanelBuilder Panels { get; }

    internal Boxes Boxes { get; }

    internal EventWalk Walk { get; }

    internal GameFlow Flow { get; }

    /// <summary>The running game, for what can only be reached while there is one.</summary>
    internal CurrentData Game => current ?? throw new InvalidOperationException("No game is running.");

    Dispatcher Dispatcher { get; }

    /// <summary>Starts the app. A second start changes nothing: the first controller stays.</summary>
    public static UIControl Launch(RawData raw, AppHost host) => control ??= new UIControl(raw, host);

    /// <summary>Writes what is still only in memory. The app calls it as it exits.</summary>
    public void Close() => Storage.Close();

    public void ShowPanel(string _key, int _parameter = -1) => Panels.Show(_key, _parameter);

    public void ClickButton(string _key, string _name, int _recordId, int _refId) =>
        Dispatcher.Dispatch(new Click(raw.panelField[_key], _name, _recordId, _refId));

    public void SortList(int _index) => Panels.List.SortList(_index);

    public void ClickStartScreen() => Flow.ClickStartScreen();

    public void ClickEndScreen() => Flow.ClickEndScreen();

    public void StartGame() => Flow.StartGame();

    public void EndGame(string _image) => Flow.EndGame(_image);

    public bool LoadGame(string _saveId) => Flow.LoadGame(Numbers.Parse(_saveId));

    public void SaveGame(string _saveId) => Storage.SaveGame(Game, Numbers.Parse(_saveId));

    /// <summary>The game's own save of itself, which leaves the player undisturbed where nothing can be written.</summary>
    public void Autosave() => Storage.Autosave(Game);

    public void ShowAdReward() => Flow.ShowAdReward();

    public void LoadEvent() => Walk.LoadEvent();

    public string CheckAction(string _key, int _recordId, int _refId) => Game.CheckAction(_key, _recordId, _refId);

    public Result TakeAction(string _key, int _recordId, int _refId) => Game.TakeAction(_key, _recordId, _refId);

    public string GetInputValue(string _name, string _panel) => _panel switch
    {
        "king" => Scene.kingPanel.Find<TextInput>(_name).Text,
        "select" => Scene.selectPanel.Inside.Find<TextInput>(_name).Text,
        "info" => Scene.infoPanel.Inside.Find<TextInput>(_name).Text,
        "info_dropdown" => Scene.infoPanel.Inside.Find<Dropdown>(_name).Line,
        _ => Host.Stage.Root.ShownDescendants().OfType<TextInput>().First(input => input.Name == _name).Text,
    };

    /// <summary>A game as the content has it, before any story or save is laid over it.</summary>
    internal CurrentData NewGame() => new(raw, new GameHost(this, this, goal, Host.Chance));

    internal string Message(string key) => raw.effect[key].name;

    /// <summary>Rewrites the emperor's panel.</summary>
    internal void Refresh() => ShowPanel("king");
}
