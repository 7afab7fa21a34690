using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vermilion.Desktop.Typing;

/// <summary>
/// Each key's symbol as X gives it, read as SDL takes the key from X. A typing tool, an on-screen keyboard or a remote desktop
/// types a character that the keyboard has no key for by lending a spare key code that character's symbol for a moment: by the
/// time the game acts on the key the code may mean nothing again, and SDL has no name for it at all. The desktop's toolkits
/// type a key's symbol as X gave it, whatever code carried it, and so does the game.
/// </summary>
static unsafe class XKeySymbols
{
    const string Xlib = "libX11.so.6";
    const int KeyPress = 2, KeyRelease = 3;

    /// <summary>
    /// Where an XKeyEvent holds its key code, on a 64-bit system: after its type, serial, flag, display, three windows, time,
    /// four coordinates and the state of the modifiers.
    /// </summary>
    const int CodeOffset = 84;

    static readonly HeardKeys heard = new();

    /// <summary>From now on, on the loop's thread, where SDL's window is X's.</summary>
    public static void Listen() => SDL_SetX11EventHook(&Heard, 0);

    /// <summary>The symbol that X gave the key, if it was heard; to be asked of every key event that SDL hands on, in turn.</summary>
    public static uint? Of(in SDL_KeyboardEvent key) => heard.Of(key.raw, key.down);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Heard(IntPtr userData, IntPtr xEvent)
    {
        var type = *(int*)xEvent;
        if (type is KeyPress or KeyRelease)
        {
            nuint symbol = 0;
            XLookupString(xEvent, null, 0, &symbol, 0);
            heard.Note(*(uint*)(xEvent + CodeOffset), type == KeyPress, (uint)symbol);
        }
        return true;
    }

    [DllImport(Xlib)]
    static extern int XLookupString(IntPtr keyEvent, byte* text, int bytes, nuint* symbol, IntPtr composing);
}
