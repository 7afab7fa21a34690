/*
 * Loads a slot or a scenario in two stages: Read fills a SaveData and has SaveCheck test it, then
 * Overlay lays it over the game. Only the first stage runs inside Log.Attempt, so a bad file is
 * given up before the game is touched. A scenario comes from the resources without a digest test,
 * and StartStory wraps the same overlay in what a new game needs.
 */
using Vermilion.Realm;

namespace Vermilion.Persistence;

public static class GameLoading
{
    /// <summary>The index that stands for a scenario in place of a slot.</summary>
    public const int StoryIndex = -1;

    /// <summary>Lays a slot or a scenario over a game that has just been built.</summary>
    /// <returns>False, with nothing changed, when the file is missing, fails its digest or holds no sound game.</returns>
    public static bool Load(this CurrentData game, string _path, int _index, Storage storage)
    {
        var save = new SaveData();
        if (!storage.Log.Attempt($"load {_path}", () => save.Read(_path, _index, storage))) return false;

        if (_index == StoryIndex) game.StartStory(save, storage.goal);
        else game.Overlay(save);
        game.host.Flow.repeatAction = "";
        return true;
    }

    static void Read(this SaveData save, string path, int index, Storage storage)
    {
        if (index == StoryIndex) save.StoryLoad(path, storage.Resources);
        else if (storage.hash.CheckSaveHash(index)) save.Load(path, storage.hash);
        else throw new InvalidDataException("It is missing or does not match its digest.");
        new SaveCheck(save, storage.Raw, isStory: index == StoryIndex).RequireGame();
    }

    static void StartStory(this CurrentData game, SaveData story, GoalData goal)
    {
        goal.UpdateByStory(story);
        game.Overlay(story);
        // Must follow the overlay, which sets the stored action points and would undo an earlier
        // refill.
        game.king.actionPt = game.king.actionPtMax;
        game.AddStartEvt();
    }

    static void Overlay(this CurrentData game, SaveData save)
    {
        game.king.Load(save.king);
        game.central.Load(save.central);
        // Zip pairs by position and stops at the shorter list: 5 stored officials against 8 in the
        // game change the first 5 and leave 3 as built.
        foreach (var (minister, stored) in game.minister.Zip(save.minister)) minister.Load(stored);
        foreach (var (concubine, stored) in game.concubine.Zip(save.concubine)) concubine.Load(stored);
        // Children, wars and events are appended, so a second overlay on the same game would
        // double them. Order is kept because other records refer to a child by position.
        foreach (var child in save.child) game.child.Add(child.ToChild(game));
        foreach (var (place, stored) in game.place.Zip(save.place)) place.Load(stored);
        foreach (var (country, stored) in game.country.Zip(save.country)) country.Load(stored);
        foreach (var (building, stored) in game.building.Zip(save.building)) building.Load(stored);
        foreach (var (item, stored) in game.item.Zip(save.item)) item.Load(stored);
        foreach (var war in save.war) game.war.Add(war.ToWar(game));
        foreach (var evt in save.evt) game.evt.Add(evt.ToEvent(game));
    }
}
