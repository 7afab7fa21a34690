using Tmds.DBus.Protocol;

namespace Vermilion.Desktop.Typing;

/// <summary>What a bus itself says of a daemon's well-known name. Nothing asked of it starts a daemon.</summary>
static class BusName
{
    /// <summary>Whether a process owns the name now; false where the bus cannot be reached, or does not answer in time.</summary>
    public static bool HasOwner(string bus, string name, TimeSpan patience)
    {
        using var connection = new DBusConnection(bus);
        try
        {
            return AskAsync(connection, name).WaitAsync(patience).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is TimeoutException or DBusConnectionException or DBusErrorReplyException or ObjectDisposedException or IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Calls back, from the connection's own thread, whenever a process takes the name, until disposed. A bus that cannot be
    /// reached in time is not watched: nothing calls back.
    /// </summary>
    public static IDisposable Watch(string bus, string name, Action taken, TimeSpan patience)
    {
        var connection = new DBusConnection(bus);
        _ = WatchAsync(connection, name, taken).WaitAsync(patience).ContinueWith(_ => connection.Dispose(), CancellationToken.None,
            TaskContinuationOptions.NotOnRanToCompletion, TaskScheduler.Default);
        return connection;
    }

    /// <summary>Hears, on the connection's own thread, each change of the name's owner: the one that had it, and the one that has it now, "" for none.</summary>
    public static async Task HearOwnersAsync(DBusConnection connection, string name, Action<string, string> changed)
    {
        var owners = new MatchRule { Type = MessageType.Signal, Sender = BusContext.Bus, Path = BusContext.BusPath, Interface = BusContext.Bus, Member = "NameOwnerChanged", Arg0 = name };
        await connection.AddMatchAsync(owners, (message, _) =>
        {
            var body = message.GetBodyReader();
            body.ReadString();
            return (Old: body.ReadString(), Now: body.ReadString());
        }, (Notification<(string Old, string Now)> told) =>
        {
            if (told.HasValue) changed(told.Value.Old, told.Value.Now);
        }, emitOnCapturedContext: false);
    }

    static async Task WatchAsync(DBusConnection connection, string name, Action taken)
    {
        await connection.ConnectAsync();
        await HearOwnersAsync(connection, name, (_, now) =>
        {
            if (now != "") taken();
        });
    }

    static async Task<bool> AskAsync(DBusConnection connection, string name)
    {
        await connection.ConnectAsync();
        return await connection.CallMethodAsync(
            BusContext.Message(connection, BusContext.Bus, BusContext.BusPath, BusContext.Bus, "NameHasOwner", "s", (ref MessageWriter arguments) => arguments.WriteString(name)),
            (reply, _) => reply.GetBodyReader().ReadBool());
    }
}
