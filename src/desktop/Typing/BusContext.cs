using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Vermilion.Desktop.Typing;

/// <summary>
/// An input context in a daemon reached over D-Bus. Calls are queued and sent by the connection's own loop, so none waits; what
/// comes back is read on that loop and queued as news in the order that it arrived, answers and signals alike, for a key's
/// answer must be acted on after the words that the daemon typed before giving it.
/// </summary>
abstract class BusContext : IInputContext
{
    /// <summary>Writes a call's arguments. The writer is a value that must not be copied.</summary>
    protected delegate void Arguments(ref MessageWriter writer);

    readonly ConcurrentQueue<News> news = new();
    readonly Action wake;
    int gone;

    protected BusContext(DBusConnection connection, string service, string path, string contextInterface, Action wake)
    {
        (Connection, Service, Path, Interface, this.wake) = (connection, service, path, contextInterface, wake);
        _ = connection.DisconnectedAsync().ContinueWith(closed => Lose("the connection closed" + (closed.Result is { } why ? $" ({why.Message})" : "")),
            TaskScheduler.Default);
    }

    public abstract string Name { get; }

    protected DBusConnection Connection { get; }

    protected string Service { get; }

    /// <summary>The input context's own object.</summary>
    protected string Path { get; }

    protected string Interface { get; }

    protected abstract string CursorMethod { get; }

    public void FocusIn() => Call("FocusIn");

    public void FocusOut() => Drop("FocusOut");

    public void Reset() => Drop("Reset");

    /// <summary>Both daemons take the caret as a rectangle on the screen, under names of their own.</summary>
    public void SetCursor(int x, int y, int width, int height) =>
        Call(CursorMethod, "iiii", (ref MessageWriter arguments) =>
        {
            arguments.WriteInt32(x);
            arguments.WriteInt32(y);
            arguments.WriteInt32(width);
            arguments.WriteInt32(height);
        });

    public abstract void Offer(KeyStroke key, long serial);

    public bool TryRead(out News told) => news.TryDequeue(out told!);

    /// <summary>Nothing is heard from it after this, not even that its connection closed.</summary>
    public void Dispose()
    {
        Volatile.Write(ref gone, 1);
        Connection.Dispose();
    }

    /// <summary>Listens to the context's signals, which are read into news as they arrive.</summary>
    /// <param name="subscribe">Whether the bus is to be asked for them; a daemon that sends them to the game alone needs no asking.</param>
    protected async Task ListenAsync(bool subscribe)
    {
        var rule = new MatchRule { Type = MessageType.Signal, Path = Path, Interface = Interface };
        await Connection.AddMatchAsync(rule, (message, _) => Read(message), (Notification<News?> told) =>
        {
            if (told.HasValue && told.Value is { } news) Tell(news);
        }, emitOnCapturedContext: false, subscribe ? ObserverFlags.None : ObserverFlags.NoSubscribe);
    }

    /// <summary>What a signal of the context says, if it is news to the game.</summary>
    protected abstract News? Read(Message signal);

    /// <summary>Calls a method of the context with no answer worth waiting for; a failure means that the daemon is gone.</summary>
    protected void Call(string method, string? signature = null, Arguments? arguments = null) =>
        Watch(Connection.CallMethodAsync(Message(Connection, Service, Path, Interface, method, signature, arguments)), method);

    /// <summary>A method call to send.</summary>
    protected static MessageBuffer Message(DBusConnection connection, string service, string path, string @interface, string method,
        string? signature = null, Arguments? arguments = null)
    {
        var writer = connection.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(service, path, @interface, method, signature);
            arguments?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
    }

    /// <summary>Calls a method that has the daemon drop its word; its reply, in its place among the signals, says that it has.</summary>
    void Drop(string method) =>
        Watch(Connection.CallMethodAsync(Message(Connection, Service, Path, Interface, method), (_, _) =>
        {
            Tell(new Dropped());
            return true;
        }), method);

    /// <summary>Offers a key through the method given; its answer is queued as the reply is read, in its place among the signals.</summary>
    protected void Offer(string method, string signature, Arguments arguments, long serial) =>
        Watch(Connection.CallMethodAsync(Message(Connection, Service, Path, Interface, method, signature, arguments), (reply, _) =>
        {
            var taken = reply.GetBodyReader().ReadBool();
            Tell(new Answered(serial, taken));
            return taken;
        }), method);

    protected void Tell(News told)
    {
        if (Volatile.Read(ref gone) != 0) return;
        news.Enqueue(told);
        wake();
    }

    void Watch(Task call, string method) => call.ContinueWith(failed => Lose($"{method} failed: {failed.Exception!.InnerException!.Message}"),
        CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

    /// <summary>Says once that the daemon is gone; nothing that it says after that is heard.</summary>
    void Lose(string why)
    {
        if (Interlocked.Exchange(ref gone, 1) != 0) return;
        news.Enqueue(new Gone(why));
        wake();
    }
}
