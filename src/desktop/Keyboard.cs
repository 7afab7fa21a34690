using SDL;
using Vermilion.Platform;
using static SDL.SDL3;

namespace Vermilion.Desktop;

/// <summary>Turns SDL's keys into the stage's, and serves the clipboard.</summary>
sealed class Keyboard(Stage stage)
{
    /// <summary>The clipboard may hold a whole book, and an input tries every character it is given.</summary>
    const int LongestPaste = 256;

    /// <summary>
    /// Whether the input method is on with no input to type into, as while a box lies over the inputs. Space is then its own:
    /// some keep it and type a space, others let it through and type a space after it. Either way the space is the key.
    /// </summary>
    public bool SpaceIsTyped { get; set; }

    /// <summary>
    /// An input method that keeps Space for itself sends no key to say that it is held down, only space after space. One that
    /// comes this soon after the last, in SDL's nanoseconds, is taken for the key held: a keyboard begins to repeat by then.
    /// </summary>
    const ulong RepeatDelay = 700_000_000;

    /// <summary>Whether the key that goes with the coming space was held down, where a key came with it.</summary>
    bool? spaceHeld;

    /// <summary>When a space last stood for the key.</summary>
    ulong? lastSpace;

    public void Press(SDL_KeyboardEvent press)
    {
        stage.KeyWentDown();
        spaceHeld = null;
        if ((press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && Shortcut(press.key)) return;
        if (KeyOf(press.key) is not { } key) return;

        // The space that follows stands for it.
        if (key == Key.Space && SpaceIsTyped)
        {
            spaceHeld = press.repeat;
            return;
        }

        // A key held a moment too long must not close box after box unread.
        if (press.repeat && key is Key.Enter or Key.Space or Key.Escape) return;
        stage.KeyPressed(key, shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    /// <param name="at">When it was typed, in SDL's nanoseconds.</param>
    public void Type(string text, ulong at)
    {
        if (!SpaceIsTyped || text == "" || !text.All(char.IsWhiteSpace))
        {
            stage.Type(text);
            return;
        }

        var held = spaceHeld ?? at - lastSpace < RepeatDelay;
        (spaceHeld, lastSpace) = (null, at);
        if (!held) stage.KeyPressed(Key.Space);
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
