using Tmds.DBus.Protocol;
using Vermilion.Desktop.Typing;

namespace Vermilion.Tests.Desktop;

/// <summary>The game's input context against a stand-in for each daemon, served on a private bus.</summary>
public sealed class BusContextTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly PrivateBus bus = new();
    readonly SemaphoreSlim woken = new(0);
    readonly List<News> heard = [];

    string Address => bus.Address;

    public void Dispose() => bus.Dispose();

    [LinuxFact]
    public async Task IbusIsToldKeysAsItCountsThemAndItsTextIsRead()
    {
        using var daemon = await StandIn.StartAsync(Address, "org.freedesktop.IBus", "/org/freedesktop/IBus", "/org/freedesktop/IBus/InputContext_1",
            "org.freedesktop.IBus.InputContext", (call, emit) =>
            {
                if (call.MemberAsString != "ProcessKeyEvent") return true;
                emit("UpdatePreeditText", "vub", (ref MessageWriter body) =>
                {
                    IbusText(ref body, "李ㄕ");
                    body.WriteUInt32(1);
                    body.WriteBool(true);
                });
                emit("UpdatePreeditText", "vub", (ref MessageWriter body) =>
                {
                    IbusText(ref body, "李世");
                    body.WriteUInt32(2);
                    body.WriteBool(false);
                });
                emit("ShowPreeditText", "", (ref MessageWriter _) => { });
                emit("CommitText", "v", (ref MessageWriter body) => IbusText(ref body, "李世民"));
                emit("ForwardKeyEvent", "uuu", (ref MessageWriter body) =>
                {
                    body.WriteUInt32(0xff08);
                    body.WriteUInt32(14);
                    body.WriteUInt32(1 << 30);
                });
                return true;
            });
        using var context = await BusContext.OpenAsync(new IbusContext.OnItsBus(Address), () => woken.Release(), Patience);

        context.FocusIn();
        context.Offer(new(0x78, 53, KeyStroke.Shift, Released: true, 0), serial: 7);
        await HearAsync(context, 6);

        Assert.Equal([new Composing("李ㄕ", 1), new Composing("", 0), new Composing("李世", 2), new Committed("李世民"), new Forwarded(new(0xff08, 22, 0, Released: true, 0)),
            new Answered(7, true)], heard);
        Assert.Contains("CreateInputContext Vermilion", daemon.Calls);
        Assert.Contains("SetCapabilities 9", daemon.Calls);
        Assert.Equal("FocusIn", daemon.Calls[^2]);
        Assert.Equal($"ProcessKeyEvent 120 45 {1 | 1 << 30}", daemon.Calls[^1]);
    }

    [LinuxFact]
    public async Task FcitxIsToldKeysAsItCountsThemAndItsTextIsRead()
    {
        using var daemon = await StandIn.StartAsync(Address, "org.fcitx.Fcitx5", "/org/freedesktop/portal/inputmethod", "/org/freedesktop/portal/inputcontext/1",
            "org.fcitx.Fcitx.InputContext1", (call, emit) =>
            {
                if (call.MemberAsString != "ProcessKeyEvent") return true;
                emit("UpdateFormattedPreedit", "a(si)i", (ref MessageWriter body) =>
                {
                    var pieces = body.WriteArrayStart(DBusType.Struct);
                    foreach (var (piece, look) in new[] { ("大", 8), ("ta", 8 | 16) })
                    {
                        body.WriteStructureStart();
                        body.WriteString(piece);
                        body.WriteInt32(look);
                    }
                    body.WriteArrayEnd(pieces);
                    body.WriteInt32(3);
                });
                emit("CommitString", "s", (ref MessageWriter body) => body.WriteString("大唐"));
                emit("ForwardKey", "uub", (ref MessageWriter body) =>
                {
                    body.WriteUInt32(0xff08);
                    body.WriteUInt32(0);
                    body.WriteBool(false);
                });
                return false;
            });
        using var context = await BusContext.OpenAsync(new FcitxContext.OnSessionBus(Address, ":5"), () => woken.Release(), Patience);

        context.Offer(new(0x67, 42, 0, Released: false, 1234), serial: 1);
        await HearAsync(context, 4);

        // The caret stands after the three bytes of 大, before the marked "ta".
        Assert.Equal([new Composing("大ta", 1, 2), new Committed("大唐"), new Forwarded(new(0xff08, 0, 0, Released: false, 0)), new Answered(1, false)], heard);
        Assert.Contains("CreateInputContext program=Vermilion display=x11::5", daemon.Calls);
        Assert.Equal("ProcessKeyEvent 103 42 0 False 1234", daemon.Calls[^1]);
    }

    /// <summary>Nothing waits for a daemon that keeps a key: the calls after it are sent all the same.</summary>
    [LinuxFact]
    public async Task ADaemonThatKeepsAKeyHoldsUpNoOtherCall()
    {
        using var daemon = await StandIn.StartAsync(Address, "org.freedesktop.IBus", "/org/freedesktop/IBus", "/org/freedesktop/IBus/InputContext_1",
            "org.freedesktop.IBus.InputContext", (call, _) => call.MemberAsString == "ProcessKeyEvent" ? null : true);
        using var context = await BusContext.OpenAsync(new IbusContext.OnItsBus(Address), () => woken.Release(), Patience);

        context.Offer(new(0x61, 38, 0, Released: false, 0), serial: 1);
        context.FocusOut();
        await HearAsync(context, 1);

        Assert.IsType<Cleared>(Assert.Single(heard));
        Assert.False(context.TryRead(out _));
    }

    [LinuxFact]
    public async Task ADaemonThatLeavesTheBusIsGone()
    {
        var daemon = await StandIn.StartAsync(Address, "org.fcitx.Fcitx5", "/org/freedesktop/portal/inputmethod", "/org/freedesktop/portal/inputcontext/1",
            "org.fcitx.Fcitx.InputContext1", (_, _) => true);
        using var context = await BusContext.OpenAsync(new FcitxContext.OnSessionBus(Address, ":5"), () => woken.Release(), Patience);
        daemon.Dispose();

        context.Offer(new(0x61, 38, 0, Released: false, 0), serial: 1);
        context.Offer(new(0x62, 56, 0, Released: false, 0), serial: 2);
        await HearAsync(context, 1);
        await Task.Delay(100);

        Assert.IsType<Gone>(Assert.Single(heard));
        Assert.False(context.TryRead(out _));
    }

    /// <summary>Waits until the context has said so much.</summary>
    async Task HearAsync(IInputContext context, int count)
    {
        while (heard.Count < count)
        {
            if (context.TryRead(out var news)) heard.Add(news);
            else if (!await woken.WaitAsync(Patience)) throw new TimeoutException($"Heard only {string.Join(", ", heard)}.");
        }
    }

    /// <summary>IBus's text: its type's name, attachments, the text, and its attributes, which are of the same make.</summary>
    public static void IbusText(ref MessageWriter body, string text)
    {
        body.WriteSignature("(sa{sv}sv)");
        body.WriteStructureStart();
        body.WriteString("IBusText");
        body.WriteDictionaryEnd(body.WriteDictionaryStart());
        body.WriteString(text);
        body.WriteSignature("(sa{sv}av)");
        body.WriteStructureStart();
        body.WriteString("IBusAttrList");
        body.WriteDictionaryEnd(body.WriteDictionaryStart());
        body.WriteArrayEnd(body.WriteArrayStart(DBusType.Variant));
    }
}
