using System.Runtime.InteropServices;
using SDL;
using Vermilion.Art;
using Vermilion.Platform;
using static SDL.SDL3;

namespace Vermilion.Desktop;

/// <summary>Sleeps until the player does something or a delayed call is due, and paints only when something changed.</summary>
sealed unsafe class GameLoop(Window window, Stage stage, Scheduler scheduler, StagePainter painter)
{
    const int Forever = -1;

    readonly Keyboard keyboard = new(stage);
    TextInput? typingInto;
    bool typing;
    bool hasKeyboard = true;
    bool running = true;

    public static void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Run()
    {
        using var terminated = QuitOn(PosixSignal.SIGTERM);
        using var interrupted = QuitOn(PosixSignal.SIGINT);

        while (running)
        {
            SDL_Event happening;
            for (var any = SDL_WaitEventTimeout(&happening, MillisecondsToSleep()); any && running; any = SDL_PollEvent(&happening))
            {
                Handle(happening);
                FollowFocus();
            }

            if (scheduler.RunDue()) stage.Changed();
            PaintIfNeeded();
        }
    }

    /// <summary>Left to itself the runtime would end the process at once, before the best values are written.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, request =>
    {
        request.Cancel = true;
        Quit();
    });

    int MillisecondsToSleep() => scheduler.UntilNext is { } wait ? Math.Max(0, (int)Math.Ceiling(wait.TotalMilliseconds)) : Forever;

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                running = false;
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stage.NeedsPaint = true;
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                hasKeyboard = false;
                stage.KeyboardLost();
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                hasKeyboard = true;
                stage.NeedsPaint = true;
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.PointerLeft();
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.PointerMoved(window.ToCanvas(e.motion.x, e.motion.y));
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.PointerPressed(window.ToCanvas(e.button.x, e.button.y));
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.PointerReleased(window.ToCanvas(e.button.x, e.button.y));
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Wheel(e.wheel.y);
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                keyboard.Press(e.key);
                break;

            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                keyboard.Type(e.text.GetText() ?? "", e.text.timestamp);
                break;

            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Compose(e.edit.GetText() ?? "", e.edit.start, e.edit.length);
                break;
        }
    }

    /// <summary>
    /// The input method is on while an input has the keyboard. It starts afresh with each input, and whenever the stage settled
    /// what it was composing, so that it does not go on composing a word that the input already holds. Once on, it stays on
    /// while a box or a panel without inputs is in front, started afresh, and the stage has it drop whatever it begins to
    /// compose there: IBus with Chewing lets the first key through untouched when it is started some time after it was
    /// stopped, and a name typed after a box or a cancel would begin with a stray letter. Only the window's losing the
    /// keyboard while an input has it turns it off for longer than a moment; with the keyboard back, it starts cleanly.
    /// </summary>
    void FollowFocus()
    {
        var input = hasKeyboard ? stage.Focus : null;
        if (typing && (input != typingInto || stage.Settled))
        {
            if (stage.Focus is null) window.RestartTyping();
            else
            {
                window.StopTyping();
                typing = false;
            }
        }
        stage.Settled = false;

        if (input is not null && (!typing || input != typingInto || stage.NeedsPaint))
        {
            window.StartTyping(input.Area, input.XOf(input.Caret, stage.Metrics));
            typing = true;
        }
        typingInto = input;
        keyboard.SpaceIsTyped = typing && input is null;
    }

    public void PaintIfNeeded()
    {
        if (!stage.NeedsPaint) return;

        stage.NeedsPaint = false;
        window.Present(painter.Paint);
    }
}
