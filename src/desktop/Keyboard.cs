using SDL;
using Vermilion.Platform;
using static SDL.SDL3;

namespace Vermilion.Desktop;

/// <summary>Turns SDL's keys into the stage's, and serves the clipboard.</summary>
sealed class Keyboard(Stage stage)
{
    /// <summary>The clipboard may hold a whole book, and an input tries every character it is given.</summary>
    const int LongestPaste = 256;

    public void Press(SDL_KeyboardEvent press)
    {
        stage.KeyWentDown();
        if ((press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && Shortcut(press.key)) return;
        if (KeyOf(press.key) is not { } key) return;

        // A key held a moment too long must not close box after box unread.
        if (press.repeat && key is Key.Enter or Key.Space or Key.Escape) return;
        stage.KeyPressed(key, shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    bool Shortcut(SDL_Keycode key)
    {
        switch (key)
        {
            case SDL_Keycode.SDLK_A:
                stage.KeyPressed(Key.SelectAll);
                return true;

            case SDL_Keycode.SDLK_V:
                stage.Paste(string.Concat((SDL_GetClipboardText() ?? "").Trim().Take(LongestPaste)));
                return true;

            case SDL_Keycode.SDLK_C or SDL_Keycode.SDLK_X when stage.Focus is { Selection: not "" } input:
                SDL_SetClipboardText(input.Selection);
                if (key == SDL_Keycode.SDLK_X) stage.KeyPressed(Key.Delete);
                return true;

            default:
                return false;
        }
    }

    static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
