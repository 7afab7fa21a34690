namespace Vermilion.Platform;

/// <summary>The game's private folder. Its files are named by paths such as "/Goal".</summary>
/// <remarks>An operation that fails throws an exception that <see cref="FileErrors.IsFileError"/> knows.</remarks>
public interface IDataFolder
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Writes in place and returns once the bytes are on the disk. Cut short, it leaves only some of them.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file, over any file of the new name. It happens wholly or not at all.</summary>
    void Move(string from, string to);

    void Delete(string path);
}

public static class FileErrors
{
    /// <summary>Whether the disk is to blame, rather than the program.</summary>
    public static bool IsFileError(this Exception e) => e is IOException or UnauthorizedAccessException;
}
