namespace Vermilion.Platform;

/// <summary>What came of claiming a data folder for this copy of the game.</summary>
public sealed class FolderClaim(IDataFolder folder, IDisposable? hold, bool heldElsewhere) : IDisposable
{
    /// <summary>The folder to use: itself while this copy holds it, otherwise a view of it that changes nothing.</summary>
    public IDataFolder Folder { get; } = folder;

    public bool IsHeld => hold is not null;

    /// <summary>Another copy surely holds the folder, as against a lock that could not be taken at all.</summary>
    public bool HeldElsewhere { get; } = heldElsewhere;

    public void Dispose() => hold?.Dispose();
}
