using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Persistence;

/// <summary>One run of the game on a data folder, from start-up on, without any screen.</summary>
sealed class GameRun : IPlayerInput, IGameFlow
{
    readonly GameHost host;

    public GameRun(IDataFolder folder, int seed = 0, ResourceFolder? resources = null)
    {
        Storage = new(TestContent.Raw, folder, resources ?? ResourceFolder.BesideExecutable, Clock, Log);
        Storage.Notice += Notices.Add;
        host = new(this, this, Goal, new SeededChance(seed));
    }

    public Storage Storage { get; }
    public GoalData Goal => Storage.goal;
    public ManualClock Clock { get; } = new();
    public MemoryLog Log { get; } = new();
    /// <summary>What the player was told of his files once the game had started.</summary>
    public List<string> Notices { get; } = [];
    public int WriteFailures => Notices.Count(notice => notice == TestContent.Raw.effect["saveFailed"].name);
    public bool ReignEnded { get; private set; }

    public Dictionary<string, string> Inputs { get; } = new()
    {
        ["dynastyName"] = "唐",
        ["kingName"] = "明",
        ["titleName"] = "永安",
        ["sonName"] = "承",
    };

    public int evtId { get; set; } = -1;
    public int evtStatusId { get; set; }
    public int endPrinceId { get; set; } = -1;
    public string repeatAction { get; set; } = "";
    public int repeatActionCount { get; set; }

    public CurrentData BlankGame() => new(TestContent.Raw, host);

    /// <summary>A scenario as it stands before the player has typed anything.</summary>
    public CurrentData OpenStory(int id)
    {
        var game = BlankGame();
        Assert.True(game.Load(StoryData.storyPath + id.Text(), GameLoading.StoryIndex, Storage));
        return game;
    }

    public CurrentData NewGame(int story = 0)
    {
        var game = OpenStory(story);
        Assert.Equal("", game.NameInputCheck());
        game.NameInput();
        foreach (var (question, answer) in new[] { ("mcKing", 0), ("mcMinister", 28), ("mcConcubine", 34), ("mcSon", 2), ("mc0", 3) })
            game.InputMC(question, answer);
        StartGame();
        return game;
    }

    /// <summary>The game of a slot, or null when it is refused.</summary>
    public CurrentData? Load(int slot)
    {
        var game = BlankGame();
        return game.Load(Storage.SlotPath(slot), slot, Storage) ? game : null;
    }

    /// <summary>Saves a game that is known by the money in its treasury.</summary>
    public bool SaveWithMoney(CurrentData game, int slot, int money)
    {
        game.Capital.money = money;
        return Storage.SaveGame(game, slot);
    }

    public int? MoneyIn(int slot) => Load(slot)?.Capital.money;

    public string GetInputValue(string _name, string _panel) => Inputs.GetValueOrDefault(_name, "");

    public void StartGame() => ReignEnded = false;

    public void LoadEvent()
    {
    }

    public void EndGame(string _image) => ReignEnded = true;
}
