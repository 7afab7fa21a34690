using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Persistence;

public static class GameLoading
{
    /// <summary>The index that stands for a scenario in place of a slot.</summary>
    public const int StoryIndex = -1;

    /// <summary>Lays a slot or a scenario over a game that has just been built.</summary>
    /// <returns>False, with nothing changed, when the slot is empty, fails its digest or holds no sound game.</returns>
    /// <exception cref="ContentException">The scenario's file is missing or damaged.</exception>
    public static bool Load(this CurrentData game, string _path, int _index, Storage storage)
    {
        if (_index == StoryIndex) game.StartStory(ReadStory(_path, storage), storage.goal);
        else if (ReadSlot(_path, _index, storage) is { } save) game.Overlay(save);
        else return false;

        game.host.Flow.repeatAction = "";
        return true;
    }

    static SaveData? ReadSlot(string path, int slot, Storage storage)
    {
        var save = new SaveData();
        var sound = storage.Log.Attempt($"load {path}", () =>
        {
            if (!storage.hash.CheckSaveHash(slot)) throw new InvalidDataException("It is missing or does not match its digest.");
            save.Load(path, storage.hash);
            new SaveCheck(save, storage.Raw).RequireGame();
        });
        return sound ? save : null;
    }

    static SaveData ReadStory(string path, Storage storage)
    {
        try
        {
            var story = new SaveData();
            story.StoryLoad(path, storage.Resources);
            new SaveCheck(story, storage.Raw, isStory: true).RequireGame();
            return story;
        }
        catch (Exception e) when (e.IsFileTrouble())
        {
            throw new ContentException($"The scenario file {storage.Resources.FileOf(path)} cannot be used: {e.Message}", e);
        }
    }

    static void StartStory(this CurrentData game, SaveData story, GoalData goal)
    {
        goal.UpdateByStory(story);
        game.Overlay(story);
        game.king.actionPt = game.king.actionPtMax;
        game.AddStartEvt();
    }

    static void Overlay(this CurrentData game, SaveData save)
    {
        game.king.Load(save.king);
        game.central.Load(save.central);
        foreach (var (minister, stored) in game.minister.Zip(save.minister)) minister.Load(stored);
        foreach (var (concubine, stored) in game.concubine.Zip(save.concubine)) concubine.Load(stored);
        foreach (var child in save.child) game.child.Add(child.ToChild(game));
        foreach (var (place, stored) in game.place.Zip(save.place)) place.Load(stored);
        foreach (var (country, stored) in game.country.Zip(save.country)) country.Load(stored);
        foreach (var (building, stored) in game.building.Zip(save.building)) building.Load(stored);
        foreach (var (item, stored) in game.item.Zip(save.item)) item.Load(stored);
        foreach (var war in save.war) game.war.Add(war.ToWar(game));
        foreach (var evt in save.evt) game.evt.Add(evt.ToEvent(game));
    }
}
