namespace Vermilion.Platform;

/// <summary>
/// A data folder that this copy of the game could not claim, so that another copy may be writing it. Its files can be
/// read, and none of them can be changed.
/// </summary>
public sealed class UnclaimedFolder(IDataFolder folder) : IDataFolder
{
    public bool Exists(string path) => folder.Exists(path);

    public byte[] Read(string path) => folder.Read(path);

    public void Write(string path, byte[] bytes) => throw Refusal(path);

    public void Move(string from, string to) => throw Refusal(from);

    public void Delete(string path) => throw Refusal(path);

    static UnauthorizedAccessException Refusal(string path) =>
        new($"{path} is left as it is: another copy of the game may be using the folder.");
}
