using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Vermilion.Desktop.Typing;

/// <summary>
/// An input context in a daemon reached over D-Bus. Calls are queued and sent by the connection's own loop, so none waits; what
/// comes back is read on that loop and queued as news in the order that it arrived, answers and signals alike, for a key's
/// answer must be acted on after the words that the daemon typed before giving it. The context belongs to the process that
/// owned the daemon's name when it was made: it is spoken to alone and heard alone, and the context is gone with it.
/// </summary>
abstract class BusContext : IInputContext
{
    public const string Bus = "org.freedesktop.DBus", BusPath = "/org/freedesktop/DBus";

    /// <summary>Writes a call's arguments. The writer is a value that must not be copied.</summary>
    internal delegate void Arguments(ref MessageWriter writer);

    readonly ConcurrentQueue<News> news = new();
    readonly Opening opening;
    readonly Action wake;
    int gone;

    protected BusContext(DBusConnection connection, Opening opening, string owner, string path, Action wake)
    {
        (Connection, this.opening, Owner, Path, this.wake) = (connection, opening, owner, path, wake);
        _ = connection.DisconnectedAsync().ContinueWith(closed => Lose("the connection closed" + (closed.Result is { } why ? $" ({Sentence.Clause(why.Message)})" : "")),
            TaskScheduler.Default);
    }

    public abstract string Name { get; }

    public string Address => opening.Address;

    protected DBusConnection Connection { get; }

    /// <summary>The name on the bus of the process that owned the daemon's well-known one as the context was made.</summary>
    protected string Owner { get; }

    /// <summary>The input context's own object.</summary>
    protected string Path { get; }

    protected abstract string CursorMethod { get; }

    /// <summary>
    /// Reaches a daemon and makes the game's input context there: connects, asks who owns the daemon's name, and has that
    /// owner make the context. What does not answer in time is closed, so that a daemon that is stopped, or hangs, keeps
    /// nothing of the game's however often it is sought.
    /// </summary>
    public static async Task<IInputContext> OpenAsync(Opening opening, Action wake, TimeSpan patience)
    {
        var connection = new DBusConnection(opening.Address);
        var settled = 0;
        using var late = new CancellationTokenSource(patience);
        using var closing = late.Token.Register(() =>
        {
            if (Interlocked.Exchange(ref settled, 1) == 0) connection.Dispose();
        });
        try
        {
            await connection.ConnectAsync();
            var owner = await OwnerAsync(connection, opening.Service);
            var path = await connection.CallMethodAsync(opening.AskForContext(connection, owner), (reply, _) => reply.GetBodyReader().ReadObjectPathAsString());

            var context = opening.ContextAt(connection, owner, path, wake);
            await context.ListenAsync();

            // The name may have passed to another process before the context watched it.
            if (opening.Shared && await OwnerAsync(connection, opening.Service) != owner)
                throw new InvalidOperationException($"another process took {opening.Service} as the context was made");
            context.Begin();
            if (Interlocked.Exchange(ref settled, 1) != 0) throw new OperationCanceledException();
            return context;
        }
        catch (Exception failure)
        {
            connection.Dispose();
            if (late.IsCancellationRequested) throw new TimeoutException($"it did not answer within {patience.TotalSeconds:0.#} s", failure);
            throw;
        }
    }

    /// <summary>Who on the bus owns the daemon's name; an error where nobody does.</summary>
    static Task<string> OwnerAsync(DBusConnection connection, string service) =>
        connection.CallMethodAsync(Message(connection, Bus, BusPath, Bus, "GetNameOwner", "s", (ref MessageWriter arguments) => arguments.WriteString(service)),
            (reply, _) => reply.GetBodyReader().ReadString());

    public void FocusIn() => Call("FocusIn");

    public void FocusOut() => Clear("FocusOut");

    public void Reset() => Clear("Reset");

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

    /// <summary>Tells the new context what the game is and wants, before anything else is said to it.</summary>
    protected abstract void Begin();

    /// <summary>What a signal of the context says, if it is news to the game.</summary>
    protected abstract News? Read(Message signal);

    /// <summary>Calls a method of the context with no answer worth waiting for; a failure means that the daemon is gone.</summary>
    protected void Call(string method, string? signature = null, Arguments? arguments = null) =>
        Watch(Connection.CallMethodAsync(Message(Connection, Owner, Path, opening.Interface, method, signature, arguments)), method);

    /// <summary>Calls a method whose failure means nothing, as one that an older daemon may not know.</summary>
    protected void Try(string @interface, string method, string signature, Arguments arguments) =>
        _ = Connection.CallMethodAsync(Message(Connection, Owner, Path, @interface, method, signature, arguments)).ContinueWith(_ => { }, TaskScheduler.Default);

    /// <summary>
    /// A method call to send. No call starts a daemon: a bus that knows how to start one would otherwise do so for a call to its
    /// name, with whatever settings the bus has.
    /// </summary>
    internal static MessageBuffer Message(DBusConnection connection, string destination, string path, string @interface, string method,
        string? signature = null, Arguments? arguments = null)
    {
        var writer = connection.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(destination, path, @interface, method, signature, MessageFlags.NoAutoStart);
            arguments?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
    }

    /// <summary>Offers a key through the method given; its answer is queued as the reply is read, in its place among the signals.</summary>
    protected void Offer(string method, string signature, Arguments arguments, long serial) =>
        Watch(Connection.CallMethodAsync(Message(Connection, Owner, Path, opening.Interface, method, signature, arguments), (reply, _) =>
        {
            var taken = reply.GetBodyReader().ReadBool();
            Tell(new Answered(serial, taken));
            return taken;
        }), method);

    /// <summary>
    /// Listens to the context's signals, which are read into news as they arrive; on the session bus, to its owner's alone, and
    /// to the news of its name, which another process may take.
    /// </summary>
    async Task ListenAsync()
    {
        // A daemon with a bus of its own sends the signals to the game alone, and asks for no rule: IBus's refuses the unquoted
        // rules that the connection writes.
        var rule = new MatchRule { Type = MessageType.Signal, Sender = opening.Shared ? Owner : null, Path = Path, Interface = opening.Interface };
        var flags = opening.Shared ? ObserverFlags.None : ObserverFlags.NoSubscribe;
        await Connection.AddMatchAsync(rule, (message, _) => message.SenderAsString == Owner ? Read(message) : null, (Notification<News?> told) =>
        {
            if (told.HasValue && told.Value is { } news) Tell(news);
        }, emitOnCapturedContext: false, flags);
        if (!opening.Shared) return;

        await BusName.HearOwnersAsync(Connection, opening.Service, (old, now) =>
        {
            if (old == Owner) Lose(now == "" ? $"{opening.Service} left the bus" : $"another process took {opening.Service}");
        });
    }

    /// <summary>Calls a method that has the daemon clear its word; its reply, in its place among the signals, says that it has.</summary>
    void Clear(string method) =>
        Watch(Connection.CallMethodAsync(Message(Connection, Owner, Path, opening.Interface, method), (_, _) =>
        {
            Tell(new Cleared());
            return true;
        }), method);

    void Tell(News told)
    {
        if (Volatile.Read(ref gone) != 0) return;
        news.Enqueue(told);
        wake();
    }

    void Watch(Task call, string method) =>
        call.ContinueWith(failed => Lose($"{method} failed: {Sentence.Clause(failed.Exception!.InnerException!.Message)}"),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);

    /// <summary>Says once that the daemon is gone; nothing that it says after that is heard.</summary>
    void Lose(string why)
    {
        if (Interlocked.Exchange(ref gone, 1) != 0) return;
        news.Enqueue(new Gone(why));
        wake();
    }

    /// <summary>What it takes to make an input context in a daemon.</summary>
    /// <param name="Address">The bus that the daemon is on.</param>
    /// <param name="Service">The daemon's well-known name there.</param>
    /// <param name="Interface">The interface of its input contexts.</param>
    /// <param name="Shared">Whether the bus is the session's, which other programs are on, rather than the daemon's own.</param>
    public abstract record Opening(string Address, string Service, string Interface, bool Shared)
    {
        /// <summary>The call, to the daemon's owner, that has it make a context for the game.</summary>
        public abstract MessageBuffer AskForContext(DBusConnection connection, string owner);

        /// <summary>The game's side of the context that the owner made at that path.</summary>
        public abstract BusContext ContextAt(DBusConnection connection, string owner, string path, Action wake);
    }
}
