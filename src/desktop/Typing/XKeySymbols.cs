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

    /// <summary>Where an XKeyEvent holds its key code, after its type, serial, flag, display, four windows, time and four coordinates.</summary>
    const int CodeOffset = 84;

    /// <summary>More than SDL ever reads from X at once; what is beyond it was never matched, and is forgotten.</summary>
    const int Remembered = 64;

    /// <summary>The keys that X gave, oldest first; SDL hands them on in the same order, but for those that it leaves out.</summary>
    static readonly Queue<(uint Code, bool Down, uint Symbol)> seen = new();

    /// <summary>From now on, on the loop's thread, where SDL's window is X's.</summary>
    public static void Listen() => SDL_SetX11EventHook(&Heard, 0);

    /// <summary>The symbol that X gave the key, if it was heard.</summary>
    public static uint? Of(in SDL_KeyboardEvent key)
    {
        while (seen.TryDequeue(out var heard))
            if (heard.Code == key.raw && heard.Down == key.down) return heard.Symbol is 0 ? null : heard.Symbol;
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Heard(IntPtr userData, IntPtr xEvent)
    {
        var type = *(int*)xEvent;
        if (type is KeyPress or KeyRelease)
        {
            nuint symbol = 0;
            XLookupString(xEvent, null, 0, &symbol, 0);
            if (seen.Count == Remembered) seen.Dequeue();
            seen.Enqueue((*(uint*)(xEvent + CodeOffset), type == KeyPress, (uint)symbol));
        }
        return true;
    }

    [DllImport(Xlib)]
    static extern int XLookupString(IntPtr keyEvent, byte* text, int bytes, nuint* symbol, IntPtr composing);
}
