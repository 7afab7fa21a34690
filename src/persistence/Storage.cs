using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Persistence;

/// <summary>The player's files for one run of the game. No trouble with them ever reaches the game as an exception.</summary>
public sealed class Storage
{
    public const string hashPath = "/File";
    public const string goalPath = "/Goal";
    public const string savePath = "/Save";

    readonly IDataFolder folder;

    /// <summary>What the player is to be told of what befell his files while the game was starting, before anyone listened.</summary>
    readonly List<string> startupNotices = [];

    /// <summary>A cross-game record that could not be used still lies in the folder, and nothing may be written over it.</summary>
    bool goalInTheWay;

    bool started;

    /// <summary>Settles what the last run left half written, then reads the cross-game record or starts one.</summary>
    public Storage(RawData raw, IDataFolder folder, ResourceFolder resources, IClock clock, ILog log)
    {
        (Raw, this.folder, Resources, Clock, Log) = (raw, folder, resources, clock, log);
        if (!IsClaimed) Tell("folderShared");
        hash = new(hashPath, goalPath, savePath, raw.constant.general.saveCount, folder, log);
        goal = ReadGoal() ?? StartGoal();
        hash.ListEverySlot();
        started = true;
    }

    /// <summary>Something has befallen the player's files that he must be told of, such as a failed write. With the words to tell him.</summary>
    public event Action<string>? Notice;

    /// <summary>What befell the files as the game started, for the player to read before anything else: each once, in order.</summary>
    public IReadOnlyList<string> StartupNotices => startupNotices;

    public HashData hash { get; }

    public GoalData goal { get; }

    internal RawData Raw { get; }

    internal ResourceFolder Resources { get; }

    internal IClock Clock { get; }

    internal ILog Log { get; }

    /// <summary>False where another copy of the game may be using the folder. This one then reads it and writes nothing.</summary>
    bool IsClaimed => folder is not UnclaimedFolder;

    /// <summary>The slot that the game writes itself at the start of every season.</summary>
    public const int AutosaveSlot = 0;

    public string SlotPath(int slot) => hash.SlotPath(slot);

    /// <summary>Writes the game to the slot that the player chose, and the cross-game record if it has changed since its last write.</summary>
    /// <returns>Whether the slot now holds the game.</returns>
    public bool SaveGame(CurrentData game, int slot) => Save(game, slot, askedFor: true);

    /// <summary>The save that the game makes of itself, into the autosave slot, as <see cref="SaveGame"/> does.</summary>
    public bool Autosave(CurrentData game) => Save(game, AutosaveSlot, askedFor: false);

    bool Save(CurrentData game, int slot, bool askedFor)
    {
        if (!IsClaimed)
        {
            // He was told as the game started. A save that he asks for reminds him, into whichever slot; the game's own do not.
            if (askedFor) Tell("folderShared");
            return false;
        }

        var path = SlotPath(slot);
        var gameSaved = Log.Attempt($"write {path}", () => new SaveData().Save(game, path, hash));
        var goalSaved = TryWrite(goal);
        if (!gameSaved || !goalSaved) Tell("saveFailed");
        return gameSaved;
    }

    /// <summary>The emperor of a slot, whatever its digest; null when the slot is empty or he cannot be made out.</summary>
    public SaveKing? ReadCaption(int slot)
    {
        var path = SlotPath(slot);
        SaveKing? king = null;
        Log.Attempt($"read the caption of {path}", () =>
        {
            if (!hash.FileAt(path).Exists) return;

            var save = new SaveData();
            save.Load(path, hash);
            new SaveCheck(save, Raw).RequireCaption();
            king = save.king;
        });
        return king;
    }

    /// <summary>Writes the best values that have risen since the last write.</summary>
    public void Close() => goal.SaveGoalData();

    /// <summary>Where the folder is not claimed, the player has been told that nothing is kept, and is not told again at every mark.</summary>
    internal void Write(GoalData record)
    {
        if (IsClaimed && !TryWrite(record)) Tell("saveFailed");
    }

    /// <summary>Until the game has started, nothing listens yet: what went wrong is kept for it to show first.</summary>
    void Tell(string messageKey, params string[] values)
    {
        var text = Raw.effect[messageKey].Output(values);
        if (started) Notice?.Invoke(text);
        else if (!startupNotices.Contains(text)) startupNotices.Add(text);
    }

    GoalData? ReadGoal()
    {
        GoalData? stored = null;
        goalInTheWay = !Log.Attempt($"use {goalPath}", () =>
        {
            if (!hash.FileAt(goalPath).Exists) return;
            if (!hash.CheckGoalHash()) throw new InvalidDataException("It does not match its digest.");
            stored = new GoalData(goalPath, this);
        });
        return stored;
    }

    GoalData StartGoal()
    {
        var fresh = new GoalData(this);
        fresh.Create(goalPath, Raw.pKing.Count, Raw.minister.Count, Raw.concubine.Count);
        return fresh;
    }

    bool TryWrite(GoalData record) => Log.Attempt($"write {record.filePath}", () =>
    {
        if (goalInTheWay) MoveGoalAside();
        hash.FileAt(record.filePath).Write(Json.Write(record));
    });

    void MoveGoalAside()
    {
        hash.FileAt(goalPath).Settle();
        if (folder.Exists(goalPath))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{goalPath}.damaged{n.Text()}").First(path => !folder.Exists(path));
            folder.Move(goalPath, aside);
            Log.Write($"Moved {goalPath} aside to {aside}; first-run values stand in for it.");
            Tell("goalReset", aside.TrimStart('/'));
        }
        goalInTheWay = false;
    }
}
