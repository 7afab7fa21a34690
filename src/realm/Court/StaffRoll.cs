namespace Vermilion.Realm;

/// <summary>
/// Who holds each post and who is stationed where. A season asks this thousands of times and changes it hardly ever,
/// so the roll is drawn up when it is first needed and discarded whenever an official's post or station is set.
/// </summary>
sealed class StaffRoll(CurrentData game)
{
    Minister?[]? holders;
    Minister[][]? stations;

    /// <summary>The first official in list order with that post, or null while it is vacant.</summary>
    public Minister? HolderOf(int post) => (holders ??= ListHolders())[post];

    /// <summary>
    /// Every official stationed in a place, in list order and whatever his post. Those not yet met are all in the capital.
    /// The array is a snapshot: its members may be moved while it is walked.
    /// </summary>
    public Minister[] At(int placeId) => (stations ??= ListStations())[placeId];

    /// <summary>An ability of the holder of an office; 0 while it is vacant.</summary>
    public int AbilityOf(int office, int ability) => HolderOf(office)?.pRevised(ability) ?? 0;

    /// <summary>What the holder of an office pockets of an amount; nothing while it is vacant.</summary>
    public int ShareOf(int office, int amount) => HolderOf(office) is { } holder ? Arithmetic.CorruptionShare(amount, holder.honest) : 0;

    public void Discard() => (holders, stations) = (null, null);

    Minister?[] ListHolders()
    {
        var byPost = new Minister?[game.raw.ministerJob.Count];
        foreach (var official in game.minister) byPost[official.jobId] ??= official;
        return byPost;
    }

    Minister[][] ListStations()
    {
        var byPlace = game.minister.ToLookup(official => official.placeId);
        return [.. game.place.Select(place => byPlace[place.id].ToArray())];
    }
}
