using Vermilion.Platform;

namespace Vermilion.Bench;

public static class FolderCopy
{
    /// <summary>The folder's files, for a headless game to read and change without touching the disk.</summary>
    public static MemoryFolder InMemory(this DataFolder folder) =>
        new() { Files = Directory.GetFiles(folder.Root).ToDictionary(file => "/" + Path.GetFileName(file), File.ReadAllBytes) };
}
