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
}
