using System.Diagnostics;
using System.Globalization;
using Tmds.DBus.Protocol;
using Vermilion.Desktop.Typing;

namespace Vermilion.Tests.Desktop;

delegate void Body(ref MessageWriter body);

/// <summary>A session bus of its own, for as long as this lasts.</summary>
sealed class PrivateBus : IDisposable
{
    readonly Process daemon;
    readonly DirectoryInfo? folder;
    bool ended;

    /// <param name="services">A folder of service files that the bus would start a daemon from when a call to its name may start it.</param>
    public PrivateBus(string? services = null)
    {
        var arguments = "--session";
        if (services is not null)
        {
            folder = Directory.CreateTempSubdirectory("vermilion-bus-");
            var config = Path.Combine(folder.FullName, "bus.conf");
            File.WriteAllText(config, $"""
                <busconfig>
                  <type>session</type>
                  <listen>unix:tmpdir={folder.FullName}</listen>
                  <auth>EXTERNAL</auth>
                  <servicedir>{services}</servicedir>
                  <policy context="default">
                    <allow send_destination="*" eavesdrop="true"/>
                    <allow eavesdrop="true"/>
                    <allow own="*"/>
                  </policy>
                </busconfig>
                """);
            arguments = $"--config-file={config}";
        }
        daemon = Process.Start(new ProcessStartInfo("dbus-daemon", $"{arguments} --nofork --print-address=1")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bus did not start.");
    }

    public string Address { get; }

    /// <summary>Ends the bus, as a daemon's own bus ends when the daemon does, and takes away its socket.</summary>
    public void Dispose()
    {
        if (ended) return;
        ended = true;
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        if (Address.Split(',').FirstOrDefault(key => key.StartsWith("unix:path=", StringComparison.Ordinal)) is { } path) File.Delete(path["unix:path=".Length..]);
        folder?.Delete(recursive: true);
    }
}

/// <summary>Hears an input context: the news that it tells, as it wakes the listener.</summary>
sealed class Ear
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly SemaphoreSlim woken = new(0);

    public List<News> Heard { get; } = [];

    public void Wake() => woken.Release();

    /// <summary>Waits until the context has said so much.</summary>
    public async Task HearAsync(IInputContext context, int count)
    {
        while (Heard.Count < count)
        {
            if (context.TryRead(out var news)) Heard.Add(news);
            else if (!await woken.WaitAsync(Patience)) throw new TimeoutException($"Heard only {string.Join(", ", Heard)}.");
        }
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

    /// <summary>The context's object and its interface.</summary>
    public (string Path, string Interface) Context => (contextPath, contextInterface);

    /// <summary>Done as it makes the context, before it answers.</summary>
    public Action? Making { get; set; }

    /// <summary>Who made the context: the game's name on the bus.</summary>
    public string? Caller { get; private set; }

    /// <summary>A stand-in for "IBus" or "Fcitx 5", at the names that each serves; by default it answers every call, and takes every key.</summary>
    public static Task<StandIn> StartAsync(string daemon, string address, Func<Message, Action<string, string, Body>, bool?>? script = null) => daemon switch
    {
        "IBus" => StartAsync(address, "org.freedesktop.IBus", "/org/freedesktop/IBus", "/org/freedesktop/IBus/InputContext_1", "org.freedesktop.IBus.InputContext",
            script ?? Answering),
        "Fcitx 5" => StartAsync(address, "org.fcitx.Fcitx5", "/org/freedesktop/portal/inputmethod", "/org/freedesktop/portal/inputcontext/1",
            "org.fcitx.Fcitx.InputContext1", script ?? Answering),
        _ => throw new ArgumentException(daemon),
    };

    /// <summary>What the game opens to reach a stand-in for "IBus" or "Fcitx 5", for the X display ":5".</summary>
    public static BusContext.Opening Opening(string daemon, string address) =>
        daemon == "IBus" ? new IbusContext.OnItsBus(address) : new FcitxContext.OnSessionBus(address, ":5");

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

    /// <summary>Emits a signal of the context to the game, of its own accord.</summary>
    public void Emit(string member, string signature, Body body) => Emit(Caller!, member, signature, body);

    public void Dispose() => connection.Dispose();

    static bool? Answering(Message call, Action<string, string, Body> emit) => true;

    void Emit(string to, string member, string signature, Body body)
    {
        var writer = connection.GetMessageWriter();
        writer.WriteSignalHeader(to, contextPath, contextInterface, member, signature);
        body(ref writer);
        connection.TrySendMessage(writer.CreateMessage());
        writer.Dispose();
    }

    void Handle(MethodContext call)
    {
        var request = call.Request;
        lock (Calls) Calls.Add(Describe(request));
        NoneMayStartIt &= request.MessageFlags.HasFlag(MessageFlags.NoAutoStart);
        called.Release();

        if (request.MemberAsString == "CreateInputContext")
        {
            Caller = request.SenderAsString;
            Making?.Invoke();
            using var reply = call.CreateReplyWriter(request.SignatureAsString == "s" ? "o" : "oay");
            reply.WriteObjectPath(contextPath);
            if (request.SignatureAsString != "s") reply.WriteArray(new byte[16]);
            call.Reply(reply.CreateMessage());
            return;
        }

        var sender = request.SenderAsString!;
        var answer = script(request, (member, signature, body) => Emit(sender, member, signature, body));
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
            "ssv" => [body.ReadString(), body.ReadString(), Show(body.ReadVariantValue())],
            "a(ss)" => Pairs(body),
            _ => Array.Empty<string>(),
        };
        return string.Join(' ', [request.MemberAsString, .. arguments]);
    }

    /// <summary>A value as its type's signature and its contents: "(ub) (7, true)".</summary>
    static string Show(VariantValue value)
    {
        var items = value.Type == VariantValueType.Struct ? Enumerable.Range(0, value.Count).Select(value.GetItem).Select(Show).Select(shown => shown.Split(' ', 2)).ToArray() : [];
        return value.Type switch
        {
            VariantValueType.Struct => $"({string.Concat(items.Select(item => item[0]))}) ({string.Join(", ", items.Select(item => item[1]))})",
            VariantValueType.Bool => "b " + (value.GetBool() ? "true" : "false"),
            VariantValueType.UInt32 => "u " + Invariant(value.GetUInt32()),
            VariantValueType.Int32 => "i " + Invariant(value.GetInt32()),
            VariantValueType.String => "s " + value.GetString(),
            _ => value.ToString(),
        };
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
