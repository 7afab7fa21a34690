using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Persistence;

/// <summary>The stored form of one game: only what play changes, since the rest comes again from the content.</summary>
public sealed class SaveData
{
    public SaveKing king = new();
    public SaveCentral central = new();
    public List<SaveMinister> minister = [];
    public List<SaveConcubine> concubine = [];
    public List<SaveChild> child = [];
    public List<SaveBuilding> building = [];
    public List<SaveCountry> country = [];
    public List<SavePlace> place = [];
    public List<SaveItem> item = [];
    public List<SaveEvent> evt = [];
    public List<SaveWar> war = [];

    /// <summary>Copies the game into this record and writes it to a slot, digest and all.</summary>
    public void Save(CurrentData current, string _filePath, HashData hash) => hash.FileAt(_filePath).Write(Json.Write(Copy(current)));

    /// <summary>Copies the game into this record.</summary>
    public SaveData Copy(CurrentData current)
    {
        CopyStartState(current);
        item = [.. current.item.Select(each => new SaveItem(each))];
        evt = [.. current.evt.Select(each => new SaveEvent(each))];
        war = [.. current.war.Select(each => new SaveWar(each))];
        return this;
    }

    /// <summary>Reads a slot, whatever its digest.</summary>
    public void Load(string _filePath, HashData hash) => Json.Overwrite(hash.FileAt(_filePath).Read(), this);

    public void StorySave(CurrentData current, string _filePath, ResourceFolder resources)
    {
        CopyStartState(current);
        resources.Write(_filePath, Json.Write(this));
    }

    public void StoryLoad(string _filePath, ResourceFolder resources) => Json.Overwrite(resources.Read(_filePath), this);

    void CopyStartState(CurrentData current)
    {
        king = new(current.king);
        central = new(current.central);
        minister = [.. current.minister.Select(each => new SaveMinister(each))];
        concubine = [.. current.concubine.Select(each => new SaveConcubine(each))];
        child = [.. current.child.Select(each => new SaveChild(each))];
        building = [.. current.building.Select(each => new SaveBuilding(each))];
        country = [.. current.country.Select(each => new SaveCountry(each))];
        place = [.. current.place.Select(each => new SavePlace(each))];
    }
}
