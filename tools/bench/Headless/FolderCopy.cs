using Vermilion.Platform;

namespace Vermilion.Bench;

public static class FolderCopy
{
    /// <summary>The folder's files but its lock, for a headless game to read and change without touching the disk.</summary>
    public static MemoryFolder InMemory(this DataFolder folder) => new()
    {
        Files = Directory.GetFiles(folder.Root).Select(file => "/" + Path.GetFileName(file)).Where(path => path != DataFolder.LockPath)
            .ToDictionary(path => path, folder.Read),
    };
}
