using Tmds.DBus.Protocol;

namespace Vermilion.Desktop.Typing;

/// <summary>An input context in IBus, on the daemon's own bus.</summary>
sealed class IbusContext : BusContext
{
    const string WellKnownName = "org.freedesktop.IBus", ContextInterface = "org.freedesktop.IBus.InputContext";

    /// <summary>The game shows what is being composed in the input itself; the daemon's panel shows the candidates.</summary>
    const uint PreeditText = 1 << 0, Focus = 1 << 3;

    /// <summary>Marks a key going up.</summary>
    const uint ReleaseMask = 1 << 30;

    /// <summary>An input for a person's name.</summary>
    const uint NamePurpose = 7;

    /// <summary>What it composes, shown or not; read on the connection's loop alone.</summary>
    Composing composing = new("", 0);

    IbusContext(DBusConnection connection, Opening opening, string owner, string path, Action wake) : base(connection, opening, owner, path, wake) { }

    protected override string CursorMethod => "SetCursorLocation";

    public override string Name => "IBus";

    protected override void Begin()
    {
        Call("SetCapabilities", "u", (ref MessageWriter arguments) => arguments.WriteUInt32(PreeditText | Focus));
        SetProperty("ContentType", VariantValue.Struct(VariantValue.UInt32(NamePurpose), VariantValue.UInt32(0)));

        // The game keeps what was composed, as words, when the input loses the keyboard; the daemon is not to type it too.
        SetProperty("ClientCommitPreedit", VariantValue.Struct(VariantValue.Bool(true)));
    }

    /// <summary>IBus counts key codes from the kernel's, 8 below X's.</summary>
    public override void Offer(KeyStroke key, long serial) =>
        Offer("ProcessKeyEvent", "uuu", (ref MessageWriter arguments) =>
        {
            arguments.WriteUInt32(key.Symbol);
            arguments.WriteUInt32(key.Code >= 8 ? key.Code - 8 : 0);
            arguments.WriteUInt32(key.Modifiers | (key.Released ? ReleaseMask : 0));
        }, serial);

    protected override News? Read(Message signal)
    {
        var body = signal.GetBodyReader();
        switch (signal.MemberAsString)
        {
            case "CommitText":
                return new Committed(TextOf(body.ReadVariantValue()));

            case "UpdatePreeditText" or "UpdatePreeditTextWithMode":
                composing = new(TextOf(body.ReadVariantValue()), (int)body.ReadUInt32());
                return body.ReadBool() ? composing : new Composing("", 0);

            case "ShowPreeditText":
                return composing;

            case "HidePreeditText":
                return new Composing("", 0);

            case "ForwardKeyEvent":
                var (symbol, code, modifiers) = (body.ReadUInt32(), body.ReadUInt32(), body.ReadUInt32());
                return new Forwarded(new(symbol, code + 8, modifiers & ~ReleaseMask, (modifiers & ReleaseMask) != 0, 0));

            default:
                return null;
        }
    }

    /// <summary>IBus sends text as a serialised object: its type's name, attachments, the text, and its attributes.</summary>
    static string TextOf(VariantValue text) => text.GetItem(2).GetString();

    /// <summary>An older daemon may not know the property, and works without it.</summary>
    void SetProperty(string name, VariantValue value) =>
        Try("org.freedesktop.DBus.Properties", "Set", "ssv", (ref MessageWriter arguments) =>
        {
            arguments.WriteString(ContextInterface);
            arguments.WriteString(name);
            arguments.WriteVariant(value);
        });

    /// <summary>IBus at its bus's address.</summary>
    public sealed record OnItsBus(string Address) : Opening(Address, WellKnownName, ContextInterface, Shared: false)
    {
        public override MessageBuffer AskForContext(DBusConnection connection, string owner) =>
            Message(connection, owner, "/org/freedesktop/IBus", WellKnownName, "CreateInputContext", "s", (ref MessageWriter arguments) => arguments.WriteString("Vermilion"));

        public override BusContext ContextAt(DBusConnection connection, string owner, string path, Action wake) => new IbusContext(connection, this, owner, path, wake);
    }
}
