using SDL;
using Vermilion.Desktop.Typing;

namespace Vermilion.Tests.Desktop;

public class KeyStrokeTests
{
    /// <summary>An SDL key, its modifiers, whether it goes down; what the daemons are told, and what it types without them.</summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Scancode.SDL_SCANCODE_A, SDL_Keymod.SDL_KMOD_NONE, true, 0x61u, 0u, "a")]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Scancode.SDL_SCANCODE_A, SDL_Keymod.SDL_KMOD_LSHIFT, true, 0x41u, KeyStroke.Shift, "A")]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Scancode.SDL_SCANCODE_A, SDL_Keymod.SDL_KMOD_LCTRL, true, 0x61u, KeyStroke.Control, null)]
    [InlineData(SDL_Keycode.SDLK_SEMICOLON, SDL_Scancode.SDL_SCANCODE_SEMICOLON, SDL_Keymod.SDL_KMOD_NONE, false, 0x3bu, 0u, null)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_NONE, true, 0xff0du, 0u, null)]
    [InlineData(SDL_Keycode.SDLK_KP_7, SDL_Scancode.SDL_SCANCODE_KP_7, SDL_Keymod.SDL_KMOD_NUM, true, 0xffb7u, KeyStroke.NumLock, "7")]
    // A modifier is not yet down as it goes down, and still down as it goes up, as X tells it.
    [InlineData(SDL_Keycode.SDLK_LSHIFT, SDL_Scancode.SDL_SCANCODE_LSHIFT, SDL_Keymod.SDL_KMOD_LSHIFT, true, 0xffe1u, 0u, null)]
    [InlineData(SDL_Keycode.SDLK_LSHIFT, SDL_Scancode.SDL_SCANCODE_LSHIFT, SDL_Keymod.SDL_KMOD_NONE, false, 0xffe1u, KeyStroke.Shift, null)]
    public void AKeyIsToldAsXNamesIt(SDL_Keycode key, SDL_Scancode scancode, SDL_Keymod mod, bool down, uint symbol, uint modifiers, string? text)
    {
        var stroke = KeyStroke.Of(new SDL_KeyboardEvent { key = key, scancode = scancode, mod = mod, down = down, raw = 38 }) ?? throw new InvalidOperationException();

        Assert.Equal((symbol, 38u, modifiers, !down, text), (stroke.Symbol, stroke.Code, stroke.Modifiers, stroke.Released, stroke.Text));
    }

    /// <summary>
    /// What a key symbol types where the input method leaves the key: the letters of layouts beyond Latin-1, which have symbols
    /// of their own, the euro, a character lent to a spare key, the keypad's, and nothing for the keys that type no character.
    /// </summary>
    [Theory]
    [InlineData(0x1ecu, "ě")]
    [InlineData(0x1b9u, "š")]
    [InlineData(0x1b1u, "ą")]
    [InlineData(0x1b3u, "ł")]
    [InlineData(0x6c6u, "ф")]
    [InlineData(0x6c1u, "а")]
    [InlineData(0x7e1u, "α")]
    [InlineData(0xcf9u, "ש")]
    [InlineData(0x20acu, "€")]
    [InlineData(0xe9u, "é")]
    [InlineData(0x0100_5B87u, "宇")]
    [InlineData(0xffb7u, "7")]
    [InlineData(0xffabu, "+")]
    [InlineData(0xff0du, null)]
    [InlineData(0xff08u, null)]
    [InlineData(0xffe1u, null)]
    [InlineData(0x0100_D800u, null)]
    public void AKeySymbolTypesItsCharacter(uint symbol, string? text) => Assert.Equal(text, new KeyStroke(symbol, 38, 0, false, 0).Text);
}
