using System.Runtime.InteropServices;

namespace Vermilion.Desktop.Typing;

/// <summary>
/// The character that each of X's key symbols stands for. Layouts beyond Latin-1, as the Czech, the Polish, the Russian, the
/// Greek and the Hebrew, give their letters symbols of older encodings, and € has one of its own: libxkbcommon, which every
/// Linux desktop has and SDL's Wayland driver loads, knows them all, as the desktop's toolkits do.
/// </summary>
static unsafe class KeySymbolCharacters
{
    static readonly delegate* unmanaged<uint, uint> toUtf32 = Load();

    /// <summary>The character's code point, or 0 where the symbol stands for none. Control characters are codes like any other.</summary>
    public static uint Of(uint symbol) => toUtf32 is not null ? toUtf32(symbol) : Directly(symbol);

    /// <summary>On Linux alone: a Windows build, as under Wine, calls by Windows's conventions, which a Linux library does not expect.</summary>
    static delegate* unmanaged<uint, uint> Load() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libxkbcommon.so.0", out var library)
        && NativeLibrary.TryGetExport(library, "xkb_keysym_to_utf32", out var convert)
            ? (delegate* unmanaged<uint, uint>)convert
            : null;

    /// <summary>
    /// Where there is no libxkbcommon, as on Windows and macOS, every symbol is one that the game made of SDL's key: a Latin-1
    /// character, a Unicode one, or a key of the keypad.
    /// </summary>
    static uint Directly(uint symbol) => symbol switch
    {
        >= 0x20 and <= 0x7e or >= 0xa0 and <= 0xff => symbol,
        >= 0xffaa and <= 0xffb9 => symbol - 0xffaa + '*',
        >= 0x0100_0100 and <= 0x0110_ffff => symbol - 0x0100_0000,
        _ => 0,
    };
}
