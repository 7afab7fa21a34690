using System.Text;
using SDL;
using static SDL.SDL3;

namespace Vermilion.Desktop.Typing;

/// <summary>
/// A key going down or up, as X11 names it: both input methods take keys in those terms, whatever the window is drawn with.
/// </summary>
/// <param name="Symbol">The key symbol, shifted as the layout shifts it: 'a', 'A', Return.</param>
/// <param name="Code">The X key code: the kernel's scan code plus 8.</param>
/// <param name="Modifiers">X's modifier mask as it was before this key, so a Shift going down is not yet shifted.</param>
/// <param name="Time">In milliseconds.</param>
readonly record struct KeyStroke(uint Symbol, uint Code, uint Modifiers, bool Released, uint Time)
{
    public const uint Shift = 1 << 0, Lock = 1 << 1, Control = 1 << 2, Alt = 1 << 3, NumLock = 1 << 4, Super = 1 << 6, AltGr = 1 << 7;

    /// <summary>Symbols for the keys that type nothing; a key that types a character has that character's symbol.</summary>
    static readonly Dictionary<SDL_Keycode, uint> Named = new (SDL_Keycode Key, uint Symbol)[]
    {
        (SDL_Keycode.SDLK_RETURN, 0xff0d), (SDL_Keycode.SDLK_KP_ENTER, 0xff8d), (SDL_Keycode.SDLK_BACKSPACE, 0xff08), (SDL_Keycode.SDLK_TAB, 0xff09),
        (SDL_Keycode.SDLK_ESCAPE, 0xff1b), (SDL_Keycode.SDLK_DELETE, 0xffff), (SDL_Keycode.SDLK_HOME, 0xff50), (SDL_Keycode.SDLK_LEFT, 0xff51),
        (SDL_Keycode.SDLK_UP, 0xff52), (SDL_Keycode.SDLK_RIGHT, 0xff53), (SDL_Keycode.SDLK_DOWN, 0xff54), (SDL_Keycode.SDLK_PAGEUP, 0xff55),
        (SDL_Keycode.SDLK_PAGEDOWN, 0xff56), (SDL_Keycode.SDLK_END, 0xff57), (SDL_Keycode.SDLK_INSERT, 0xff63), (SDL_Keycode.SDLK_LSHIFT, 0xffe1),
        (SDL_Keycode.SDLK_RSHIFT, 0xffe2), (SDL_Keycode.SDLK_LCTRL, 0xffe3), (SDL_Keycode.SDLK_RCTRL, 0xffe4), (SDL_Keycode.SDLK_CAPSLOCK, 0xffe5),
        (SDL_Keycode.SDLK_LALT, 0xffe9), (SDL_Keycode.SDLK_RALT, 0xffea), (SDL_Keycode.SDLK_LGUI, 0xffeb), (SDL_Keycode.SDLK_RGUI, 0xffec),
        (SDL_Keycode.SDLK_MODE, 0xff7e),
        // The keypad's, which type as their like on the main keys do.
        (SDL_Keycode.SDLK_KP_0, 0xffb0), (SDL_Keycode.SDLK_KP_1, 0xffb1), (SDL_Keycode.SDLK_KP_2, 0xffb2), (SDL_Keycode.SDLK_KP_3, 0xffb3),
        (SDL_Keycode.SDLK_KP_4, 0xffb4), (SDL_Keycode.SDLK_KP_5, 0xffb5), (SDL_Keycode.SDLK_KP_6, 0xffb6), (SDL_Keycode.SDLK_KP_7, 0xffb7),
        (SDL_Keycode.SDLK_KP_8, 0xffb8), (SDL_Keycode.SDLK_KP_9, 0xffb9), (SDL_Keycode.SDLK_KP_PERIOD, 0xffae), (SDL_Keycode.SDLK_KP_MULTIPLY, 0xffaa),
        (SDL_Keycode.SDLK_KP_PLUS, 0xffab), (SDL_Keycode.SDLK_KP_MINUS, 0xffad), (SDL_Keycode.SDLK_KP_DIVIDE, 0xffaf),
    }.ToDictionary(name => name.Key, name => name.Symbol);

    static readonly Dictionary<uint, SDL_Keycode> ByName = Named.GroupBy(pair => pair.Value).ToDictionary(group => group.Key, group => group.First().Key);

    /// <summary>What an SDL key event is to an input method; null for a key that X has no name for here.</summary>
    /// <param name="given">The symbol that X gave the key, where it is known; else it is SDL's layout that says.</param>
    public static KeyStroke? Of(in SDL_KeyboardEvent key, uint? given = null)
    {
        var modifiers = ModifiersOf(key.mod);
        var own = OwnModifier(key.key);
        modifiers = key.down ? modifiers & ~own : modifiers | own;

        var symbol = Named.TryGetValue(key.key, out var named) ? named : given ?? SymbolOf(SDL_GetKeyFromScancode(key.scancode, key.mod & Level, false));
        if (symbol == 0) return null;
        return new(symbol, key.raw, modifiers, !key.down, (uint)(key.timestamp / 1_000_000));
    }

    /// <summary>The character that the key types when no input method takes it, if any.</summary>
    public string? Text =>
        Released || (Modifiers & (Control | Alt | Super)) != 0 || !Rune.TryCreate(KeySymbolCharacters.Of(Symbol), out var character) || Rune.IsControl(character)
            ? null
            : character.ToString();

    /// <summary>The key as SDL names it, for a key that an input method hands back: only the keys that type nothing are told apart.</summary>
    public SDL_Keycode Keycode => ByName.TryGetValue(Symbol, out var keycode) ? keycode : SDL_Keycode.SDLK_UNKNOWN;

    public SDL_Keymod Keymod =>
        ((Modifiers & Shift) != 0 ? SDL_Keymod.SDL_KMOD_SHIFT : 0) | ((Modifiers & Control) != 0 ? SDL_Keymod.SDL_KMOD_CTRL : 0)
        | ((Modifiers & Alt) != 0 ? SDL_Keymod.SDL_KMOD_ALT : 0) | ((Modifiers & Super) != 0 ? SDL_Keymod.SDL_KMOD_GUI : 0);

    /// <summary>SDL's mark on a key that it names by its place on the keyboard, having no character for it.</summary>
    const uint NamedByScancode = 0x4000_0000;

    /// <summary>The modifiers that choose which character a key types.</summary>
    const SDL_Keymod Level = SDL_Keymod.SDL_KMOD_SHIFT | SDL_Keymod.SDL_KMOD_CAPS | SDL_Keymod.SDL_KMOD_MODE;

    static uint SymbolOf(SDL_Keycode key) => (uint)key switch
    {
        var character when (character & NamedByScancode) != 0 || character < 0x20 || character == 0x7f => 0,
        var latin1 and (<= 0x7e or >= 0xa0 and <= 0xff) => latin1,
        var other => 0x0100_0000 | other,
    };

    static uint ModifiersOf(SDL_Keymod mod) =>
        ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Shift : 0) | ((mod & SDL_Keymod.SDL_KMOD_CAPS) != 0 ? Lock : 0)
        | ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0 ? Control : 0) | ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0 ? Alt : 0)
        | ((mod & SDL_Keymod.SDL_KMOD_NUM) != 0 ? NumLock : 0) | ((mod & SDL_Keymod.SDL_KMOD_GUI) != 0 ? Super : 0)
        | ((mod & SDL_Keymod.SDL_KMOD_MODE) != 0 ? AltGr : 0);

    static uint OwnModifier(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Control,
        SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => Alt,
        SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI => Super,
        _ => 0,
    };
}
