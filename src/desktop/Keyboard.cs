using SDL;
using Vermilion.Desktop.Typing;
using Vermilion.Platform;
using static SDL.SDL3;

namespace Vermilion.Desktop;

/// <summary>Turns SDL's keys into the stage's, and serves the clipboard.</summary>
sealed class Keyboard(Stage stage)
{
    /// <summary>The clipboard may hold a whole book, and an input tries every character it is given.</summary>
    const int LongestPaste = 256;

    /// <summary>The keys held down, each with the input that had the keyboard as it went down, and the character that it types.</summary>
    readonly Dictionary<SDL_Scancode, (TextInput? Under, string? Types)> held = [];

    /// <summary>
    /// Notes a key going down or up. False for a key held down since another input had the keyboard, or none, and for its
    /// going up: Space or Enter held a moment as a box closes is not to go on into the input under it.
    /// </summary>
    public bool Track(in SDL_KeyboardEvent key)
    {
        if (!key.down) return held.Remove(key.scancode, out var went) && went.Under == stage.Focus;
        if (!key.repeat) held[key.scancode] = (stage.Focus, KeyStroke.Of(key)?.Text);
        return !held.TryGetValue(key.scancode, out var down) || down.Under == stage.Focus;
    }

    /// <summary>Acts on a key going down.</summary>
    /// <param name="types">
    /// What it types into the input that has the keyboard, where no input method is there to type; not into one that has it
    /// only because the key closed the box over it.
    /// </param>
    public void Press(in SDL_KeyboardEvent press, string? types = null)
    {
        var into = stage.Focus;
        stage.KeyWentDown();
        if ((press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && Shortcut(press.key)) return;

        // A key held a moment too long must not close box after box unread.
        if (KeyOf(press.key) is { } key && !(press.repeat && key is Key.Enter or Key.Space or Key.Escape))
            stage.KeyPressed(key, shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        if (types is not null && into is not null && stage.Focus == into) stage.Type(types);
    }

    /// <summary>Types what SDL's own text input gives, but for what a key held since another input had the keyboard repeats.</summary>
    public void Type(string text)
    {
        if (!held.Values.Any(key => key.Under != stage.Focus && key.Types == text)) stage.Type(text);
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
