using Tmds.DBus.Protocol;
using Vermilion.Desktop.Typing;

namespace Vermilion.Tests.Desktop;

/// <summary>The game's input context against a stand-in for each daemon, served on a private bus.</summary>
public sealed class BusContextTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly PrivateBus bus = new();
    readonly Ear ear = new();

    string Address => bus.Address;

    public void Dispose() => bus.Dispose();

    [LinuxFact]
    public async Task IbusIsToldKeysAsItCountsThemAndItsTextIsRead()
    {
        using var daemon = await StandIn.StartAsync("IBus", Address, (call, emit) =>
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
        using var context = await BusContext.OpenAsync(new IbusContext.OnItsBus(Address), ear.Wake, Patience);

        context.FocusIn();
        context.Offer(new(0x78, 53, KeyStroke.Shift, Released: true, 0), serial: 7);
        await ear.HearAsync(context, 6);

        Assert.Equal([new Composing("李ㄕ", 1), new Composing("", 0), new Composing("李世", 2), new Committed("李世民"), new Forwarded(new(0xff08, 22, 0, Released: true, 0)),
            new Answered(7, true)], ear.Heard);
        Assert.Contains("CreateInputContext Vermilion", daemon.Calls);
        Assert.Contains("SetCapabilities 9", daemon.Calls);
        Assert.Equal("FocusIn", daemon.Calls[^2]);
        Assert.Equal($"ProcessKeyEvent 120 45 {1 | 1 << 30}", daemon.Calls[^1]);
    }

    [LinuxFact]
    public async Task FcitxIsToldKeysAsItCountsThemAndItsTextIsRead()
    {
        using var daemon = await StandIn.StartAsync("Fcitx 5", Address, (call, emit) =>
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
        using var context = await BusContext.OpenAsync(new FcitxContext.OnSessionBus(Address, ":5"), ear.Wake, Patience);

        context.Offer(new(0x67, 42, 0, Released: false, 1234), serial: 1);
        await ear.HearAsync(context, 4);

        // The caret stands after the three bytes of 大, before the marked "ta".
        Assert.Equal([new Composing("大ta", 1, 2), new Committed("大唐"), new Forwarded(new(0xff08, 0, 0, Released: false, 0)), new Answered(1, false)], ear.Heard);
        Assert.Contains("CreateInputContext program=Vermilion display=x11::5", daemon.Calls);
        Assert.Equal("ProcessKeyEvent 103 42 0 False 1234", daemon.Calls[^1]);
    }

    /// <summary>Nothing waits for a daemon that keeps a key: the calls after it are sent all the same.</summary>
    [LinuxFact]
    public async Task ADaemonThatKeepsAKeyHoldsUpNoOtherCall()
    {
        using var daemon = await StandIn.StartAsync("IBus", Address, (call, _) => call.MemberAsString == "ProcessKeyEvent" ? null : true);
        using var context = await BusContext.OpenAsync(new IbusContext.OnItsBus(Address), ear.Wake, Patience);

        context.Offer(new(0x61, 38, 0, Released: false, 0), serial: 1);
        context.FocusOut();
        await ear.HearAsync(context, 1);

        Assert.IsType<Cleared>(Assert.Single(ear.Heard));
        Assert.False(context.TryRead(out _));
    }

    [LinuxFact]
    public async Task ADaemonThatLeavesTheBusIsGone()
    {
        var daemon = await StandIn.StartAsync("Fcitx 5", Address);
        using var context = await BusContext.OpenAsync(new FcitxContext.OnSessionBus(Address, ":5"), ear.Wake, Patience);
        daemon.Dispose();

        context.Offer(new(0x61, 38, 0, Released: false, 0), serial: 1);
        context.Offer(new(0x62, 56, 0, Released: false, 0), serial: 2);
        await ear.HearAsync(context, 1);
        await Task.Delay(100);

        Assert.IsType<Gone>(Assert.Single(ear.Heard));
        Assert.False(context.TryRead(out _));
    }

    /// <summary>Each daemon has its own name for the caret's rectangle, but the same four numbers, which may be below 0 on a screen left of the first.</summary>
    [LinuxTheory]
    [InlineData("IBus", "SetCursorLocation")]
    [InlineData("Fcitx 5", "SetCursorRect")]
    public async Task TheCaretIsSentAsItsFourNumbers(string kind, string method)
    {
        using var daemon = await StandIn.StartAsync(kind, Address);
        using var context = await BusContext.OpenAsync(StandIn.Opening(kind, Address), ear.Wake, Patience);

        context.SetCursor(-1280, 720, 2, 31);
        await daemon.WaitForAsync(method);

        Assert.Equal($"{method} -1280 720 2 31", daemon.Calls[^1]);
    }

    /// <summary>A new context is told, before anything else, that the game shows the composition, formatted, keeps it when the input loses the keyboard, and wants a name.</summary>
    [LinuxFact]
    public async Task FcitxIsToldWhatTheGameDoesAndWhatTheInputIsFor()
    {
        using var daemon = await StandIn.StartAsync("Fcitx 5", Address);
        using var context = await BusContext.OpenAsync(StandIn.Opening("Fcitx 5", Address), ear.Wake, Patience);
        await daemon.WaitForAsync("SetCapability");

        // Preedit 1 << 1, FormattedPreedit 1 << 4, ClientUnfocusCommit 1 << 5, Name 1 << 22.
        Assert.Equal(["CreateInputContext program=Vermilion display=x11::5", "SetCapability 4194354"], daemon.Calls);
    }

    /// <summary>IBus hears the same: the composition shown by the game (1) with the focus (8), an input for a name (7, no hints), and the composition kept by the game.</summary>
    [LinuxFact]
    public async Task IbusIsToldWhatTheGameDoesAndWhatTheInputIsFor()
    {
        using var daemon = await StandIn.StartAsync("IBus", Address);
        using var context = await BusContext.OpenAsync(StandIn.Opening("IBus", Address), ear.Wake, Patience);
        await daemon.WaitForAsync("Set org.freedesktop.IBus.InputContext ClientCommitPreedit");

        Assert.Equal(["CreateInputContext Vermilion", "SetCapabilities 9", "Set org.freedesktop.IBus.InputContext ContentType (uu) (7, 0)",
            "Set org.freedesktop.IBus.InputContext ClientCommitPreedit (b) (true)"], daemon.Calls);
    }

    /// <summary>Any program on the bus can send the game a signal that looks like the context's; only the daemon's own is heard.</summary>
    [LinuxTheory]
    [InlineData("IBus")]
    [InlineData("Fcitx 5")]
    public async Task ASignalFromAnyoneButTheDaemonIsNotHeard(string kind)
    {
        using var daemon = await StandIn.StartAsync(kind, Address);
        using var context = await BusContext.OpenAsync(StandIn.Opening(kind, Address), ear.Wake, Patience);
        using var other = new DBusConnection(Address);
        await other.ConnectAsync();

        var writer = other.GetMessageWriter();
        writer.WriteSignalHeader(daemon.Caller, daemon.Context.Path, daemon.Context.Interface, kind == "IBus" ? "CommitText" : "CommitString", kind == "IBus" ? "v" : "s");
        Commit(kind, "偽")(ref writer);
        other.TrySendMessage(writer.CreateMessage());
        writer.Dispose();

        // The bus passes on what the other sent before it answers the other's next call, and so before anything that the daemon sends after.
        await other.RequestNameAsync("org.example.Other");
        daemon.Emit(kind == "IBus" ? "CommitText" : "CommitString", kind == "IBus" ? "v" : "s", Commit(kind, "李"));
        await ear.HearAsync(context, 1);

        Assert.Equal([new Committed("李")], ear.Heard);
        Assert.False(context.TryRead(out _));
    }

    /// <summary>No call, to make the context or to it, lets the bus start a daemon for it.</summary>
    [LinuxTheory]
    [InlineData("IBus")]
    [InlineData("Fcitx 5")]
    public async Task NoCallMayStartADaemon(string kind)
    {
        using var daemon = await StandIn.StartAsync(kind, Address);
        using var context = await BusContext.OpenAsync(StandIn.Opening(kind, Address), ear.Wake, Patience);

        context.FocusIn();
        context.SetCursor(0, 0, 1, 30);
        context.Offer(new(0x61, 38, 0, Released: false, 0), serial: 1);
        context.Reset();
        context.FocusOut();
        await daemon.WaitForAsync("FocusOut");

        Assert.Equal(kind == "IBus" ? 9 : 7, daemon.Calls.Count);
        Assert.True(daemon.NoneMayStartIt);
    }

    static Body Commit(string kind, string text) => kind == "IBus" ? (ref MessageWriter body) => IbusText(ref body, text) : (ref MessageWriter body) => body.WriteString(text);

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
