using System.Text.Json;
using Vermilion.Platform;

namespace Vermilion.Content;

/// <summary>
/// The root of all content. A row's position in its list is its id everywhere, and nothing changes once it is loaded.
/// </summary>
public sealed partial class RawData
{
    /// <summary>The resource that holds the game's content.</summary>
    public const string rawPath = "Data/RawData";

    public Constant constant = new();
    public readonly List<RawMinister> minister = [];
    public readonly List<RawMinisterTitle> ministerTitle = [];
    public readonly List<RawMinisterJob> ministerJob = [];
    public readonly List<RawConcubine> concubine = [];
    public readonly List<RawConcubineJob> concubineJob = [];
    public readonly List<RawCountry> country = [];
    public readonly List<RawPlace> place = [];
    public readonly List<RawBuilding> building = [];
    public readonly List<RawItem> item = [];
    public readonly List<RawPKing> pKing = [];
    public readonly List<RawEvent> eventList = [];
    public readonly Dictionary<string, RawEvent> evt = [];
    public readonly List<Action> actionList = [];
    public readonly Dictionary<string, Action> action = [];
    public readonly List<Effect> effectList = [];
    public readonly Dictionary<string, Effect> effect = [];
    public readonly List<PanelField> panelFieldList = [];
    public readonly Dictionary<string, PanelField> panelField = [];
    public readonly List<Success> success = [];

    /// <summary>An empty root, for <see cref="Create(string, ResourceFolder, ILog)"/> to fill.</summary>
    public RawData()
    {
    }

    /// <summary>Loads the content that lies beside the executable.</summary>
    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public RawData(string _filePath) : this(_filePath, ResourceFolder.BesideExecutable)
    {
    }

    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public RawData(string _filePath, ResourceFolder resources)
    {
        try
        {
            Json.Overwrite(resources.Read(_filePath), this);
            Index(evt, eventList, row => row.key);
            Index(action, actionList, row => row.key);
            Index(effect, effectList, row => row.key);
            Index(panelField, panelFieldList, row => row.key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            var (inChinese, trouble) = e switch
            {
                FileNotFoundException or DirectoryNotFoundException => ("遊戲資料遺失。", "is missing."),
                JsonException => ("遊戲資料已損壞。", $"is damaged: {e.Message}"),
                _ => ("無法讀取遊戲資料。", $"cannot be read: {e.Message}"),
            };
            throw new ContentException($"{inChinese} The content file {resources.FileOf(_filePath)} {trouble}", e);
        }
    }

    /// <summary>The id of the official of that name, or -1.</summary>
    public int GetMinisterId(string _name) => minister.FindIndex(row => row.name == _name);

    /// <summary>The id of the place of that name, or -1.</summary>
    public int GetPlaceId(string _name) => place.FindIndex(row => row.name == _name);

    /// <summary>The <see cref="Pact"/> of that name, or -1.</summary>
    public int GetPactId(string _name) => constant.place.countryPactStr is { } names ? Array.IndexOf(names, _name) : -1;

    static void Index<TRow>(Dictionary<string, TRow> map, List<TRow> rows, Func<TRow, string?> keyOf)
    {
        foreach (var row in rows)
        {
            var key = keyOf(row) ?? throw new JsonException($"A row of {typeof(TRow).Name} has no key.");
            if (!map.TryAdd(key, row)) throw new JsonException($"Two rows of {typeof(TRow).Name} have the key \"{key}\".");
        }
    }
}
