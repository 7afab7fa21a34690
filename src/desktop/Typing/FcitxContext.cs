using System.Text;
using Tmds.DBus.Protocol;

namespace Vermilion.Desktop.Typing;

/// <summary>An input context in Fcitx 5, on the session bus.</summary>
sealed class FcitxContext : BusContext
{
    public const string WellKnownName = "org.fcitx.Fcitx5";

    const string ContextInterface = "org.fcitx.Fcitx.InputContext1";

    /// <summary>
    /// The game shows what is being composed in the input itself, and keeps it as words when the input loses the keyboard, so the
    /// daemon is not to type it then.
    /// </summary>
    const ulong Preedit = 1 << 1, FormattedPreedit = 1 << 4, ClientUnfocusCommit = 1 << 5, NamePurpose = 1 << 22;

    /// <summary>The look of the part of the composition that is being chosen.</summary>
    const int Highlighted = 1 << 4;

    FcitxContext(DBusConnection connection, Opening opening, string owner, string path, Action wake) : base(connection, opening, owner, path, wake) { }

    protected override string CursorMethod => "SetCursorRect";

    public override string Name => "Fcitx 5";

    protected override void Begin() =>
        Call("SetCapability", "t", (ref MessageWriter arguments) => arguments.WriteUInt64(Preedit | FormattedPreedit | ClientUnfocusCommit | NamePurpose));

    public override void Offer(KeyStroke key, long serial) =>
        Offer("ProcessKeyEvent", "uuubu", (ref MessageWriter arguments) =>
        {
            arguments.WriteUInt32(key.Symbol);
            arguments.WriteUInt32(key.Code);
            arguments.WriteUInt32(key.Modifiers);
            arguments.WriteBool(key.Released);
            arguments.WriteUInt32(key.Time);
        }, serial);

    protected override News? Read(Message signal)
    {
        var body = signal.GetBodyReader();
        switch (signal.MemberAsString)
        {
            case "CommitString":
                return new Committed(body.ReadString());

            case "UpdateFormattedPreedit":
                // Pieces of text, each with its look, and the caret in bytes of the whole as UTF-8.
                var (text, marked) = (new StringBuilder(), 0);
                var pieces = body.ReadArrayStart(DBusType.Struct);
                while (body.HasNext(pieces))
                {
                    body.AlignStruct();
                    var piece = body.ReadString();
                    text.Append(piece);
                    if ((body.ReadInt32() & Highlighted) != 0) marked += piece.EnumerateRunes().Count();
                }
                var caret = body.ReadInt32();
                var composed = text.ToString();
                var bytes = Encoding.UTF8.GetBytes(composed);
                var characters = caret < 0 || caret > bytes.Length ? -1 : Encoding.UTF8.GetString(bytes, 0, caret).EnumerateRunes().Count();
                return new Composing(composed, characters, marked);

            case "ForwardKey":
                var (symbol, modifiers, released) = (body.ReadUInt32(), body.ReadUInt32(), body.ReadBool());
                return new Forwarded(new(symbol, 0, modifiers, released, 0));

            default:
                return null;
        }
    }

    /// <summary>Fcitx 5 on the session bus at that address.</summary>
    /// <param name="Display">The X display that the window is on, which the daemon keeps its state for.</param>
    public sealed record OnSessionBus(string Address, string? Display) : Opening(Address, WellKnownName, ContextInterface, Shared: true)
    {
        public override MessageBuffer AskForContext(DBusConnection connection, string owner) =>
            Message(connection, owner, "/org/freedesktop/portal/inputmethod", "org.fcitx.Fcitx.InputMethod1", "CreateInputContext", "a(ss)",
                (ref MessageWriter arguments) =>
                {
                    var hints = arguments.WriteArrayStart(DBusType.Struct);
                    foreach (var (name, value) in new[] { ("program", "Vermilion"), ("display", "x11:" + Display) })
                    {
                        arguments.WriteStructureStart();
                        arguments.WriteString(name);
                        arguments.WriteString(value);
                    }
                    arguments.WriteArrayEnd(hints);
                });

        public override BusContext ContextAt(DBusConnection connection, string owner, string path, Action wake) => new FcitxContext(connection, this, owner, path, wake);
    }
}
