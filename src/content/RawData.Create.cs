/*
 * Turns the static content tables into the content file: Create copies their rows into the lists
 * of this root, then serialises the root to JSON and writes it through the resource folder. The
 * RawData constructor that takes a path reads the same file back.
 */
using Vermilion.Platform;

namespace Vermilion.Content;

public sealed partial class RawData
{
    /// <summary>Fills this empty root from the tables and writes it as the content file. The build runs it; the game never does.</summary>
    public void Create(string _filePath, ResourceFolder resources, ILog log)
    {
        constant = ConstantTable.Values();
        // AddRange appends, so the root must be empty: a second call on it would double the rows
        // of each list.
        country.AddRange(CountryTable.Rows());
        // The capital has to be the first row, since StartingMap skips place 0 and treats the rest
        // as provinces.
        place.AddRange(PlaceTable.Rows());
        minister.AddRange(MinisterTable.Rows());
        concubine.AddRange(ConcubineTable.Rows());
        ministerTitle.AddRange(MinisterTitleTable.Rows());
        ministerJob.AddRange(MinisterJobTable.Rows());
        concubineJob.AddRange(ConcubineJobTable.Rows());
        building.AddRange(BuildingTable.Rows());
        item.AddRange(ItemTable.Rows());
        pKing.AddRange(PastEmperorTable.Rows());
        // The order of the three sources fixes the event ids: a row added to EventTable.Rows
        // shifts the ids of all encounters and interludes behind it.
        eventList.AddRange([.. EventTable.Rows(), .. EncounterTable.Rows(), .. EventTable.Interludes()]);
        success.AddRange(SuccessTable.Rows());
        actionList.AddRange(ActionTable.Rows());
        effectList.AddRange(MessageTable.Rows());
        panelFieldList.AddRange(LayoutTable.Rows());

        // The dictionaries by key are still empty here. The loading constructor fills them from
        // the lists, and a missing or duplicate key is only caught there.
        resources.Write(_filePath, Json.Write(this));
        // Reached only if the write did not throw.
        log.Write("Save Raw Data");
    }
}
