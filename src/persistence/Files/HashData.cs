using System.Security.Cryptography;
using Vermilion.Platform;

namespace Vermilion.Persistence;

/// <summary>The integrity record: the digests of the cross-game record and of the slots, as last written.</summary>
public sealed class HashData
{
    /// <summary>Every player's files are scrambled with this, so it can never change.</summary>
    const int ScrambleKey = 0x5A;

    [NotStored] public readonly string filePath;
    [NotStored] public readonly string goalPath;
    [NotStored] public readonly string savePath;
    public string? goalHash;
    public string?[] saveHash = [];

    readonly int slotCount;
    readonly IDataFolder folder;
    readonly Dictionary<string, GuardedFile> files = [];

    /// <summary>Reads the record, or rebuilds it, and settles whatever write the last run left half done.</summary>
    internal HashData(string _filePath, string _goalPath, string _savePath, int _saveCount, IDataFolder folder, ILog log)
    {
        (filePath, goalPath, savePath, slotCount) = (_filePath, _goalPath, _savePath, _saveCount + 1);
        this.folder = folder;
        files[goalPath] = new(folder, goalPath, () => goalHash, SetGoalHash);
        foreach (var slot in Enumerable.Range(0, slotCount))
            files[SlotPath(slot)] = new(folder, SlotPath(slot), () => saveHash.ElementAtOrDefault(slot), digest => SetSaveHash(slot, digest));

        if (!folder.Exists(filePath) || !log.Attempt($"read {filePath}", Read)) Create(log);
        foreach (var (path, file) in files) log.Attempt($"settle the last write of {path}", file.Settle);
    }

    /// <summary>Scrambles a text; the same call unscrambles it.</summary>
    public static string EncryptDecrypt(string _textToEncrypt) => string.Create(_textToEncrypt.Length, _textToEncrypt, static (units, text) =>
    {
        for (var i = 0; i < units.Length; i++) units[i] = (char)(text[i] ^ ScrambleKey);
    });

    public static string CalculateMD5(string _filePath, IDataFolder folder) => DigestOf(folder.Read(_filePath));

    public bool CheckGoalHash() => FileAt(goalPath).IsIntact;

    public bool CheckSaveHash(int _index) => FileAt(SlotPath(_index)).IsIntact;

    internal static string DigestOf(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    internal string SlotPath(int slot) => savePath + slot.Text();

    internal GuardedFile FileAt(string path) => files[path];

    /// <summary>Gives the list one entry a slot. A first run writes it empty.</summary>
    internal void ListEverySlot() => Array.Resize(ref saveHash, slotCount);

    void Read()
    {
        Json.Overwrite(ScrambledText.Decode(folder.Read(filePath)), this);
        if (goalHash is null) throw new InvalidDataException("It holds no digests.");
    }

    /// <summary>Starts the record afresh, taking on trust whichever files are on disk.</summary>
    void Create(ILog log)
    {
        (goalHash, saveHash) = (null, []);
        if (!files.Keys.Any(folder.Exists)) return;

        log.Write($"Rebuilding {filePath} from the files on disk.");
        goalHash = DigestOnDisk(goalPath, log);
        saveHash = [.. Enumerable.Range(0, slotCount).Select(slot => DigestOnDisk(SlotPath(slot), log))];
        log.Attempt($"write {filePath}", SaveHashData);
    }

    string? DigestOnDisk(string path, ILog log)
    {
        string? digest = null;
        if (folder.Exists(path)) log.Attempt($"read {path}", () => digest = CalculateMD5(path, folder));
        return digest;
    }

    void SetGoalHash(string? digest) => Record(ref goalHash, digest);

    void SetSaveHash(int _index, string? digest) => Record(ref saveHash[_index], digest);

    void Record(ref string? entry, string? digest)
    {
        var earlier = entry;
        entry = digest;
        try
        {
            SaveHashData();
        }
        catch
        {
            entry = earlier;
            throw;
        }
    }

    void SaveHashData()
    {
        var side = filePath + GuardedFile.SideSuffix;
        folder.Write(side, ScrambledText.Encode(Json.Write(this)));
        folder.Move(side, filePath);
    }
}
