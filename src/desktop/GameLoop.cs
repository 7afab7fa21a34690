using System.Runtime.InteropServices;
using SDL;
using Vermilion.Art;
using Vermilion.Desktop.Typing;
using Vermilion.Platform;
using static SDL.SDL3;

namespace Vermilion.Desktop;

/// <summary>Sleeps until the player does something or a delayed call is due, and paints only when something changed.</summary>
sealed unsafe class GameLoop
{
    const int Forever = -1;

    readonly Window window;
    readonly Stage stage;
    readonly Scheduler scheduler;
    readonly StagePainter painter;
    readonly Keyboard keyboard;

    /// <summary>Typing through an input method's daemon; null where SDL's own text input serves.</summary>
    readonly InputMethodTyping? typing;

    TextInput? typingInto;
    bool hasKeyboard = true;
    bool running = true;

    /// <param name="inputMethod">The input method's daemon, where one is reached directly.</param>
    public GameLoop(Window window, Stage stage, Scheduler scheduler, StagePainter painter, Daemon? inputMethod, IClock clock, ILog log)
    {
        (this.window, this.stage, this.scheduler, this.painter) = (window, stage, scheduler, painter);
        keyboard = new(stage);
        if (inputMethod is null) return;

        typing = new(inputMethod.Name, () => Connect(inputMethod), stage, keyboard, clock, log, came => inputMethod.Watch(() =>
        {
            came();
            Window.Wake();
        }));
        XKeySymbols.Listen();
    }

    /// <summary>
    /// Sets about reaching the input method's daemon. Connecting costs a start a tenth of a second of work, which is done once
    /// the first frame is up: until then there is nothing to type into.
    /// </summary>
    public void ReachInputMethod() => typing?.Connect();

    /// <summary>Connects off the loop, which is woken when it is done, whether it was reached or not.</summary>
    static Task<IInputContext> Connect(Daemon daemon)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var connecting = Task.Run(() => daemon.OpenAsync(display, Window.Wake, InputMethodTyping.TimeToReach));
        connecting.ContinueWith(_ => Window.Wake(), TaskScheduler.Default);
        return connecting;
    }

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

            // A daemon that keeps a key too long is given up when its time is up, whether or not anything else happened.
            if (typing is not null)
            {
                typing.Hear();
                FollowFocus();
            }
            if (scheduler.RunDue()) stage.Changed();
            PaintIfNeeded();
        }
        typing?.Close();
    }

    /// <summary>Left to itself the runtime would end the process at once, before the best values are written.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, request =>
    {
        request.Cancel = true;
        Quit();
    });

    int MillisecondsToSleep() => new[] { scheduler.UntilNext, typing?.UntilDue }.Min() is { } wait ? Math.Max(0, (int)Math.Ceiling(wait.TotalMilliseconds)) : Forever;

    void Handle(in SDL_Event e)
    {
        if (e.Type is SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP)
        {
            Press(e.key);
            return;
        }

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

            // The caret on the screen moves with the window, though nothing in it changed.
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED:
                typing?.WindowMoved();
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

            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                keyboard.Type(e.text.GetText() ?? "");
                break;

            case Window.InputMethodNews:
                typing?.Hear();
                break;

            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Compose(e.edit.GetText() ?? "", e.edit.start, e.edit.length);
                break;
        }
    }

    /// <summary>A key went down or up. Every key that SDL hands on is matched with what X said of it, those that the game leaves aside too.</summary>
    void Press(in SDL_KeyboardEvent key)
    {
        var given = typing is not null ? XKeySymbols.Of(key) : null;
        if (!keyboard.Track(key)) return;

        if (typing is not null) typing.Press(key, KeyStroke.Of(key, given));

        // Where SDL's text input is off, as in an input for numbers, the key types its own character.
        else if (key.down) keyboard.Press(key, stage.Focus is not null && typingInto is null ? KeyStroke.Of(key)?.Text : null);
    }

    /// <summary>
    /// The input method hears the keys only while an input for names has the keyboard: over a box or on a screen without inputs
    /// every key is the game's, and in an input for numbers a digit is a digit. SDL's text input starts afresh with each input,
    /// and whenever the stage settled what it was composing, so that it does not go on composing a word that the input holds.
    /// </summary>
    void FollowFocus()
    {
        var input = hasKeyboard ? stage.Focus : null;
        var settled = stage.TakeSettled();
        if (typing is not null)
        {
            typing.Follow(input, settled, named => window.CaretOnScreen(named.Area, named.XOf(named.Caret + named.CompositionCaret, stage.Metrics)));
            return;
        }

        var typed = input is { Numeric: false } ? input : null;
        if (typingInto is not null && (typingInto != typed || settled))
        {
            window.StopTyping();
            typingInto = null;
        }
        if (typed is not null && (typed != typingInto || stage.NeedsPaint)) window.StartTyping(typed.Area, typed.XOf(typed.Caret, stage.Metrics));
        typingInto = typed;
    }

    public void PaintIfNeeded()
    {
        if (!stage.NeedsPaint) return;

        stage.NeedsPaint = false;
        window.Present(painter.Paint);
    }
}
