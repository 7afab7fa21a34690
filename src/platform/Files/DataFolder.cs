using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vermilion.Platform;

/// <summary>A data folder on disk. The directory is made when it is first needed.</summary>
public sealed class DataFolder : IDataFolder
{
    public const string LockPath = "/Lock";

    /// <summary>How each system says that another process holds a file: a sharing violation, or EWOULDBLOCK.</summary>
    static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : Errno.WouldBlock;

    /// <summary>
    /// How each system says that it does not lock files in that place at all, as a network home without its lock service
    /// does. The runtime opens such a file unlocked, and the game writes there, as it did before it took the lock itself.
    /// </summary>
    static readonly int[] LocksUnsupported = [Errno.NoLocks, Errno.OperationNotSupported, Errno.NotSupported, Errno.NoSystemCall, Errno.Invalid];

    readonly Func<SafeFileHandle, int> lockAlone;

    public DataFolder(string root) : this(root, LockAlone) { }

    /// <param name="lockAlone">Takes the lock on a whole file without waiting: 0, or the error number of its refusal.</param>
    internal DataFolder(string root, Func<SafeFileHandle, int> lockAlone)
    {
        Root = Path.GetFullPath(root);
        this.lockAlone = lockAlone;
    }

    public string Root { get; }

    /// <summary>The user's folder, in his local application data.</summary>
    public static DataFolder Open() => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vermilion"));

    /// <summary>Claims the folder until the claim is disposed or the process ends, however it ends.</summary>
    public FolderClaim Claim(ILog log)
    {
        var hold = TryLock(log, out var heldElsewhere);
        return new(hold is null ? new UnclaimedFolder(this) : this, hold, heldElsewhere);
    }

    /// <returns>
    /// Null unless this copy of the game is sure that it alone holds the folder, or the system locks no file there: another
    /// copy may hold it, or the lock could not be taken at all. Two copies that both wrote would spoil each other's files.
    /// </returns>
    /// <param name="heldElsewhere">Whether another copy surely holds the folder, as against a lock that could not be taken.</param>
    IDisposable? TryLock(ILog log, out bool heldElsewhere)
    {
        heldElsewhere = false;
        SafeFileHandle? claim = null;
        try
        {
            Directory.CreateDirectory(Root);
            claim = File.OpenHandle(FileOf(LockPath), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            var error = OperatingSystem.IsWindows() ? 0 : lockAlone(claim);
            if (error == 0) return claim;

            // Where nothing can be locked, no other copy can be found out either, and refusing would keep every save from him.
            if (LocksUnsupported.Contains(error))
            {
                log.Write($"The system locks no file in {Root} ({Marshal.GetPInvokeErrorMessage(error)}): writing as the only copy.");
                return claim;
            }

            heldElsewhere = error == HeldElsewhere;
            log.Write($"Could not lock {FileOf(LockPath)}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        catch (Exception e) when (e.IsFileError())
        {
            heldElsewhere = e.HResult == HeldElsewhere;
            log.Write($"Could not lock {FileOf(LockPath)}: {e.Message}");
        }
        claim?.Dispose();
        return null;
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

    /// <summary>
    /// Windows keeps others out of a file opened for no sharing. Elsewhere the runtime takes an advisory lock only where the
    /// system lets it, and opens the file all the same where it cannot, so the game takes the lock itself to know.
    /// </summary>
    static int LockAlone(SafeFileHandle file)
    {
        const int Exclusive = 2, WithoutWaiting = 4;
        return FileLock((int)file.DangerousGetHandle(), Exclusive | WithoutWaiting) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    static extern int FileLock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "open")]
    static extern int OpenDescriptor([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}

/// <summary>The error numbers of the lock call, as Linux numbers them and as macOS and the BSDs do.</summary>
static class Errno
{
    static readonly bool Linux = OperatingSystem.IsLinux();

    public static readonly int WouldBlock = Linux ? 11 : 35;
    public static readonly int NoLocks = Linux ? 37 : 77;
    public static readonly int OperationNotSupported = Linux ? 95 : 102;
    public static readonly int NotSupported = Linux ? 95 : 45;
    public static readonly int NoSystemCall = Linux ? 38 : 78;
    public const int Invalid = 22;
}
