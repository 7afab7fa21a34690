using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vermilion.Platform;

/// <summary>A data folder on disk. The directory is made when it is first needed.</summary>
public sealed class DataFolder(string root) : IDataFolder
{
    const string LockPath = "/Lock";

    /// <summary>How each system says that another process holds a file: a sharing violation, or EWOULDBLOCK.</summary>
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The user's folder, in his local application data.</summary>
    public static DataFolder Open() => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vermilion"));

    /// <summary>Claims the folder until the result is disposed or the process ends, however it ends.</summary>
    /// <returns>Null when another copy of the game holds the folder.</returns>
    public IDisposable? TryLock()
    {
        try
        {
            Directory.CreateDirectory(Root);
            return File.OpenHandle(FileOf(LockPath), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception e) when (e.IsFileError())
        {
            // Where not even the lock can be made, no copy can write over another's files, and the game may as well run.
            return e.HResult == HeldElsewhere ? null : Stream.Null;
        }
    }

    public bool Exists(string path) => File.Exists(FileOf(path));

    public byte[] Read(string path) => File.ReadAllBytes(FileOf(path));

    public void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Root);
        using var file = File.OpenHandle(FileOf(path), FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Move(string from, string to)
    {
        File.Move(FileOf(from), FileOf(to), overwrite: true);
        if (!OperatingSystem.IsWindows()) FlushDirectory();
    }

    public void Delete(string path) => File.Delete(FileOf(path));

    string FileOf(string path) => Path.Join(Root, path);

    /// <summary>Keeps renames in their order across a power cut. The base library will not open a directory.</summary>
    void FlushDirectory()
    {
        const int ReadOnly = 0;
        var descriptor = OpenDescriptor(Root, ReadOnly);
        if (descriptor < 0) return;

        using var directory = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            RandomAccess.FlushToDisk(directory);
        }
        catch (Exception e) when (e.IsFileError())
        {
            // The rename has happened, so it must not be reported as failed.
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    static extern int OpenDescriptor([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
