using Vermilion.Platform;

namespace Vermilion.Persistence;

/// <summary>
/// A file whose digest is kept in the integrity record. The two cannot be replaced at one stroke, so a new text is
/// first written to a side file, then its digest is recorded, and only then does it take the file's name. Recording
/// the digest is the one moment at which the new text comes to count: wherever the game is stopped, the record matches
/// either the file or the side file, and that one is read.
/// </summary>
/// <param name="recordDigest">Replaces the digest in the record and on disk, or throws and replaces neither.</param>
sealed class GuardedFile(IDataFolder folder, string path, Func<string?> recordedDigest, Action<string?> recordDigest)
{
    public const string SideSuffix = ".new";

    readonly string side = path + SideSuffix;

    public bool Exists => folder.Exists(path) || Matches(side);

    public bool IsIntact => Matches(path) || Matches(side);

    public string Read() => ScrambledText.Decode(folder.Read(Matches(side) ? side : path));

    public void Write(string text)
    {
        var bytes = ScrambledText.Encode(text);
        var digest = HashData.DigestOf(bytes);
        if (digest == recordedDigest() && IsIntact) return;

        // A side file that counts must not be written over.
        Settle();
        try
        {
            folder.Write(side, bytes);
            Commit(digest);
        }
        catch (Exception e) when (e.IsFileError())
        {
            // On a full disk, the other files need the room that the remains take up.
            Settle();
            throw;
        }
    }

    /// <summary>Finishes a write that was cut short after its digest was recorded, and clears away any other.</summary>
    public void Settle()
    {
        if (Matches(side)) folder.Move(side, path);
        else if (folder.Exists(side)) folder.Delete(side);
    }

    void Commit(string digest)
    {
        var earlier = recordedDigest();
        recordDigest(digest);
        try
        {
            folder.Move(side, path);
        }
        catch (Exception e) when (e.IsFileError())
        {
            recordDigest(earlier);
            throw;
        }
    }

    bool Matches(string file) => folder.Exists(file) && HashData.CalculateMD5(file, folder) == recordedDigest();
}
