namespace Vermilion.Platform;

/// <summary>The text resources that ship with the game, named by paths such as "Data/RawData".</summary>
public sealed class ResourceFolder(string root)
{
    public static ResourceFolder BesideExecutable { get; } = new(AppContext.BaseDirectory);

    public string FileOf(string path) => Path.GetFullPath(Path.Combine(root, "Assets", "Resources", path + ".json"));

    public string Read(string path) => File.ReadAllText(FileOf(path));

    public void Write(string path, string text)
    {
        var file = FileOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
