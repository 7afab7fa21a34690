using System.Diagnostics;
using System.Globalization;
using Tmds.DBus.Protocol;

namespace Vermilion.Tests.Desktop;

delegate void Body(ref MessageWriter body);

/// <summary>A session bus of its own, for as long as this lasts.</summary>
sealed class PrivateBus : IDisposable
{
    readonly Process daemon = Process.Start(new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address=1")
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;

    public PrivateBus() => Address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bus did not start.");

    public string Address { get; }

    public void Dispose()
    {
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
    }
}

/// <summary>
/// Serves a daemon's two objects: the one that makes input contexts, and the one context that it makes. Each call to the
/// context is noted as its name and arguments; the script may emit signals to the caller, and gives the answer to an offered
/// key, or null for none at all.
/// </summary>
sealed class StandIn : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly DBusConnection connection;
    readonly string contextPath, contextInterface;
    readonly Func<Message, Action<string, string, Body>, bool?> script;
    readonly SemaphoreSlim called = new(0);

    /// <summary>The calls that it never answers.</summary>
    readonly List<MethodContext> kept = [];

    StandIn(DBusConnection connection, string contextPath, string contextInterface, Func<Message, Action<string, string, Body>, bool?> script) =>
        (this.connection, this.contextPath, this.contextInterface, this.script) = (connection, contextPath, contextInterface, script);

    /// <summary>The calls made to the context, as "Member argument…"; read it under its own lock.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Whether every call that it was sent, to make a context or to one, forbade the bus to start a daemon for it.</summary>
    public bool NoneMayStartIt { get; private set; } = true;

    /// <summary>Who made the context: the game's name on the bus.</summary>
    public string? Caller { get; private set; }

    public static async Task<StandIn> StartAsync(string address, string name, string maker, string contextPath, string contextInterface,
        Func<Message, Action<string, string, Body>, bool?> script)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var standIn = new StandIn(connection, contextPath, contextInterface, script);
        connection.AddMethodHandlers([new Handler(maker, standIn), new Handler(contextPath, standIn)]);
        await connection.RequestNameAsync(name);
        return standIn;
    }

    public async Task WaitForAsync(string call)
    {
        while (!Made(call))
            if (!await called.WaitAsync(Patience)) throw new TimeoutException($"No {call} among {string.Join(", ", Calls)}.");
    }

    public bool Made(string call)
    {
        lock (Calls) return Calls.Any(made => made.StartsWith(call, StringComparison.Ordinal));
    }

    public void Dispose() => connection.Dispose();

    void Handle(MethodContext call)
    {
        var request = call.Request;
        lock (Calls) Calls.Add(Describe(request));
        NoneMayStartIt &= request.MessageFlags.HasFlag(MessageFlags.NoAutoStart);
        called.Release();

        if (request.MemberAsString == "CreateInputContext")
        {
            Caller = request.SenderAsString;
            using var reply = call.CreateReplyWriter(request.SignatureAsString == "s" ? "o" : "oay");
            reply.WriteObjectPath(contextPath);
            if (request.SignatureAsString != "s") reply.WriteArray(new byte[16]);
            call.Reply(reply.CreateMessage());
            return;
        }

        var sender = request.SenderAsString!;
        var answer = script(request, (member, signature, body) =>
        {
            var writer = connection.GetMessageWriter();
            writer.WriteSignalHeader(sender, contextPath, contextInterface, member, signature);
            body(ref writer);
            connection.TrySendMessage(writer.CreateMessage());
            writer.Dispose();
        });
        if (call.NoReplyExpected) return;
        if (answer is not { } taken)
        {
            // Left to itself the connection would answer that the method is unknown.
            call.DisposesAsynchronously = true;
            lock (kept) kept.Add(call);
            return;
        }

        var offered = request.MemberAsString == "ProcessKeyEvent";
        using var writer = call.CreateReplyWriter(offered ? "b" : null);
        if (offered) writer.WriteBool(taken);
        call.Reply(writer.CreateMessage());
    }

    static string Describe(Message request)
    {
        var body = request.GetBodyReader();
        var arguments = (request.SignatureAsString ?? "") switch
        {
            "s" => [body.ReadString()],
            "u" => [Invariant(body.ReadUInt32())],
            "t" => [Invariant(body.ReadUInt64())],
            "uuu" => [Invariant(body.ReadUInt32()), Invariant(body.ReadUInt32()), Invariant(body.ReadUInt32())],
            "uuubu" => [Invariant(body.ReadUInt32()), Invariant(body.ReadUInt32()), Invariant(body.ReadUInt32()), Invariant(body.ReadBool()), Invariant(body.ReadUInt32())],
            "iiii" => [Invariant(body.ReadInt32()), Invariant(body.ReadInt32()), Invariant(body.ReadInt32()), Invariant(body.ReadInt32())],
            "ssv" => [body.ReadString(), body.ReadString(), body.ReadVariantValue().ToString()],
            "a(ss)" => Pairs(body),
            _ => Array.Empty<string>(),
        };
        return string.Join(' ', [request.MemberAsString, .. arguments]);
    }

    static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    static string[] Pairs(Reader body)
    {
        var pairs = new List<string>();
        var end = body.ReadArrayStart(DBusType.Struct);
        while (body.HasNext(end))
        {
            body.AlignStruct();
            pairs.Add(body.ReadString() + "=" + body.ReadString());
        }
        return [.. pairs];
    }

    sealed class Handler(string path, StandIn standIn) : IPathMethodHandler
    {
        public string Path => path;

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            standIn.Handle(context);
            return ValueTask.CompletedTask;
        }
    }
}
