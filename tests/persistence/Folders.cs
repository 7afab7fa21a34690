using System.Text;
using System.Text.Json.Nodes;
using Vermilion.Persistence;
using Vermilion.Platform;

namespace Vermilion.Tests.Persistence;

static class Folders
{
    public const int OldMoney = 111;

    /// <summary>A folder with a game of <see cref="OldMoney"/> in slots 1 and 2, and official 3 met.</summary>
    public static MemoryFolder Played()
    {
        var folder = new MemoryFolder();
        var run = new GameRun(folder);
        var game = run.NewGame();
        run.Goal.UpdateMinister(3);
        run.SaveWithMoney(game, 1, OldMoney);
        run.SaveWithMoney(game, 2, OldMoney);
        return folder;
    }

    public static MemoryFolder Copy(this MemoryFolder folder) => new() { Files = new(folder.Files) };

    public static string Names(this MemoryFolder folder) => string.Join(' ', folder.Files.Keys.Order(StringComparer.Ordinal));

    public static string Text(this IDataFolder folder, string path) => HashData.EncryptDecrypt(Encoding.UTF8.GetString(folder.Read(path)));

    public static JsonObject Json(this IDataFolder folder, string path) => JsonNode.Parse(folder.Text(path))!.AsObject();

    /// <summary>Every file and folder under the data folder, with what it holds or where it points. A held lock cannot be read.</summary>
    public static SortedDictionary<string, string> Contents(this DataFolder folder) => new(
        Directory.EnumerateFileSystemEntries(folder.Root, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder.Root, path),
            path => new FileInfo(path) switch
            {
                { LinkTarget: { } target } => "link to " + target,
                { Attributes: var attributes } when attributes.HasFlag(FileAttributes.Directory) => "folder",
                { Name: "Lock", Length: var length } => $"the lock, of {length} bytes",
                _ => Convert.ToHexString(File.ReadAllBytes(path)),
            }),
        StringComparer.Ordinal);

    /// <summary>Puts a text in a file and has the next start take its digest on trust.</summary>
    public static void Forge(this IDataFolder folder, string path, string text)
    {
        folder.Write(path, Encoding.UTF8.GetBytes(HashData.EncryptDecrypt(text)));
        folder.Delete(Storage.hashPath);
    }
}

/// <summary>A folder whose changes, counted from 0, fail when <see cref="Fails"/> says so. A failed write leaves half its bytes.</summary>
sealed class FaultyFolder(MemoryFolder disk) : IDataFolder
{
    public Func<int, bool> Fails { get; set; } = _ => false;

    /// <summary>What a failure throws.</summary>
    public Exception Fault { get; init; } = new IOException("No space left on device");

    /// <summary>False for a failure that comes before the file is so much as opened.</summary>
    public bool Tears { get; init; } = true;

    public string? Unreadable { get; init; }

    public int Changes { get; private set; }

    public int Failures { get; private set; }

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => path == Unreadable ? throw Fault : disk.Read(path);

    public void Write(string path, byte[] bytes)
    {
        if (Tears && Fails(Changes)) disk.Write(path, bytes[..(bytes.Length / 2)]);
        Change(() => disk.Write(path, bytes));
    }

    public void Move(string from, string to) => Change(() => disk.Move(from, to));

    public void Delete(string path) => Change(() => disk.Delete(path));

    void Change(Action change)
    {
        if (Fails(Changes++))
        {
            Failures++;
            throw Fault;
        }
        change();
    }
}
