using Vermilion.Platform;

namespace Vermilion.Content;

public sealed partial class RawData
{
    /// <summary>Fills this empty root from the tables and writes it as the content file. The build runs it; the game never does.</summary>
    public void Create(string _filePath, ResourceFolder resources, ILog log)
    {
        constant = ConstantTable.Values();

        resources.Write(_filePath, Json.Write(this));
        log.Write("Save Raw Data");
    }
}
