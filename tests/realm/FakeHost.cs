using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

/// <summary>Stands in for the screens, the record of all games and chance.</summary>
public sealed class FakeHost : IPlayerInput, IGameFlow, IGoalRecord, IChance, IDice
{
    readonly Queue<double> script = [];

    /// <summary>The inputs of the open panels, by panel and name.</summary>
    public Dictionary<(string Panel, string Name), string> Inputs { get; } = [];

    public List<string> FlowCalls { get; } = [];
    public HashSet<int> MetMinisters { get; } = [];
    public HashSet<int> MetConsorts { get; } = [];
    public List<(int Id, int State)> KingUpdates { get; } = [];

    /// <summary>Draws made beyond the script, less those of the script still unused: 0 when a rule drew exactly as scripted.</summary>
    public int ExtraDraws { get; set; }

    public int evtId { get; set; } = -1;
    public int evtStatusId { get; set; }
    public int endPrinceId { get; set; } = -1;
    public string repeatAction { get; set; } = "";
    public int repeatActionCount { get; set; }

    /// <summary>Sets the next draws. After them every draw is 0.5, at which hardly anything happens.</summary>
    public void Script(params double[] draws)
    {
        script.Clear();
        foreach (var draw in draws) script.Enqueue(draw);
        ExtraDraws = -draws.Length;
    }

    public double NextDouble()
    {
        ExtraDraws++;
        return script.TryDequeue(out var draw) ? draw : 0.5;
    }

    public int Next(int min, int max) => min + (int)(NextDouble() * (max - min));

    public IDice NewDice() => this;

    public string GetInputValue(string _name, string _panel) => Inputs.GetValueOrDefault((_panel, _name), "");

    public void StartGame() => FlowCalls.Add("StartGame");

    public void LoadEvent() => FlowCalls.Add("LoadEvent");

    public void EndGame(string _image) => FlowCalls.Add(_image);

    public int GetActionBonus(CurrentData game) => 10;

    public bool HasMetMinister(int id) => MetMinisters.Contains(id);

    public bool HasMetConcubine(int id) => MetConsorts.Contains(id);

    public void UpdateMinister(int _index) => MetMinisters.Add(_index);

    public void UpdateConcubine(int _index) => MetConsorts.Add(_index);

    public void UpdateKing(int _index, int _value) => KingUpdates.Add((_index, _value));
}
