namespace Vermilion.Platform;

/// <summary>A data folder that never touches the disk, for games played without a window.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; init; } = [];

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path) => Files.TryGetValue(path, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, path);

    public void Write(string path, byte[] bytes) => Files[path] = [.. bytes];

    public void Move(string from, string to) =>
        Files[to] = Files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(null, from);

    public void Delete(string path) => Files.Remove(path);
}
