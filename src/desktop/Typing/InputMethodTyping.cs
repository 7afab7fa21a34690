using SDL;
using Vermilion.Platform;

namespace Vermilion.Desktop.Typing;

/// <summary>
/// Typing through an input method's daemon, as the desktop's own toolkits do it. The daemon has the focus only while an input
/// that takes names has the keyboard; every key then goes to it first, and a key that it does not take is the game's, in its
/// turn. Elsewhere, as over a box or in an input for numbers, it hears nothing and each key is the game's at once. Nothing
/// here waits for the daemon: its answers come as news between frames, and one that answers no key in time is given up.
/// Until it is reached, and while it cannot be, keys are typed as they are; it is sought again, wherever it is by then, while
/// an input for names has the keyboard: at once where it is seen to come back, else once the time to retry has come.
/// </summary>
sealed class InputMethodTyping
{
    /// <summary>A daemon at work answers a key in a few milliseconds; one that takes this long has stopped.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>How long after losing the daemon, or failing to reach it, it is sought again, unless it is seen to come back sooner.</summary>
    public static readonly TimeSpan Retry = TimeSpan.FromSeconds(5);

    /// <summary>How long reaching it may take, after which what was opened is closed: one that answers no sooner has stopped.</summary>
    public static readonly TimeSpan TimeToReach = TimeSpan.FromSeconds(5);

    /// <summary>Keys waiting for their turn, oldest first: those offered until answered, and the game's own behind them.</summary>
    readonly Queue<Waiting> waiting = new();

    readonly string name;
    readonly Func<Task<IInputContext>> connect;
    readonly Func<Action, IDisposable>? watch;
    readonly Stage stage;
    readonly Keyboard keyboard;
    readonly IClock clock;
    readonly ILog log;

    /// <summary>The connection under way, until it is done.</summary>
    Task<IInputContext>? reaching;

    IInputContext? context;
    TextInput? focused;
    (int, int, int, int)? cursor;
    long offered;

    /// <summary>When the daemon may be sought again; null while it is reached or being reached.</summary>
    TimeSpan? retryAt = TimeSpan.Zero;

    /// <summary>
    /// Whether an input for names has the keyboard while the daemon is not reached, so that it is to be sought. Once it is
    /// reached this says nothing, and is told afresh when it is lost.
    /// </summary>
    bool wanted;

    /// <summary>Whether the log has said that the daemon cannot be reached, since it last was.</summary>
    bool toldUnreachable;

    /// <summary>Watches for the daemon to come back, from the first attempt to reach it on.</summary>
    IDisposable? watching;

    /// <summary>Set, from any thread, when the daemon is seen to come back; read on the loop's.</summary>
    int came;

    /// <summary>
    /// Whether the daemon was seen to come back since the last attempt to reach it began: that attempt may have been too early
    /// for it, or reached the one that it replaces, and once either fails it is sought again at once.
    /// </summary>
    bool cameSince;

    /// <param name="name">The daemon's name, for the log.</param>
    /// <param name="connect">Connects to the daemon, off the loop, and wakes the loop when it is done.</param>
    /// <param name="watch">
    /// Watches for the daemon to come back until disposed, calling back from any thread, and waking the loop; null where
    /// nothing can be watched.
    /// </param>
    public InputMethodTyping(string name, Func<Task<IInputContext>> connect, Stage stage, Keyboard keyboard, IClock clock, ILog log,
        Func<Action, IDisposable>? watch = null) =>
        (this.name, this.connect, this.watch, this.stage, this.keyboard, this.clock, this.log) = (name, connect, watch, stage, keyboard, clock, log);

    /// <summary>How long until the oldest key offered is taken for lost, or the daemon is to be sought again; null when neither.</summary>
    public TimeSpan? UntilDue => new[] { UntilKeyDue, wanted && reaching is null ? retryAt - clock.Now : null }.Min();

    TimeSpan? UntilKeyDue => waiting.FirstOrDefault(key => key.Serial != 0 && key.Taken is null) is { } oldest ? oldest.Due - clock.Now : null;

    /// <summary>Sets about reaching the daemon, unless it is reached or being reached.</summary>
    public void Connect()
    {
        if (context is not null || reaching is not null) return;
        watching ??= watch?.Invoke(() => Interlocked.Exchange(ref came, 1));
        (retryAt, cameSince) = (null, false);
        reaching = connect();
    }

    /// <summary>Leaves the daemon, if it was reached, and stops watching for it.</summary>
    public void Close()
    {
        if (reaching is { IsCompletedSuccessfully: true } done) done.Result.Dispose();
        context?.Dispose();
        watching?.Dispose();
    }

    /// <summary>A key went down or up.</summary>
    /// <param name="stroke">The key as X names it; null for one that it has no name for.</param>
    public void Press(in SDL_KeyboardEvent key, KeyStroke? stroke)
    {
        if (context is not null && focused is not null && stroke is { } offer)
        {
            waiting.Enqueue(new(key, stroke, ++offered, clock.Now + Patience));
            context.Offer(offer, offered);
        }
        else if (waiting.Count > 0) waiting.Enqueue(new(key, stroke, 0, default));
        else Act(key, stroke);
    }

    /// <summary>Tells the daemon which input has the keyboard, if it takes names, and where its caret is.</summary>
    /// <param name="input">The input with the keyboard; null while the window lacks it.</param>
    /// <param name="settled">Whether the stage ended a word itself since the last call, as when a click lands elsewhere or a box covers the input.</param>
    /// <param name="caretOnScreen">Where the caret of an input is on the screen, in the screen's pixels.</param>
    public void Follow(TextInput? input, bool settled, Func<TextInput, (int X, int Y, int Width, int Height)> caretOnScreen)
    {
        var named = input is { Numeric: false } ? input : null;
        if (context is null)
        {
            // Once reached, the daemon is told of the input that has the keyboard then.
            (focused, wanted) = (null, named is not null);
            if (wanted && clock.Now >= retryAt) Connect();
            return;
        }

        // The daemon clears the word that the stage ended.
        if (focused is not null && settled) context.Reset();
        if (named != focused)
        {
            if (focused is not null) context.FocusOut();
            (focused, cursor) = (named, null);
            if (named is not null) context.FocusIn();
        }

        if (focused is not null && (cursor is null || stage.NeedsPaint) && caretOnScreen(focused) is var caret && caret != cursor)
        {
            cursor = caret;
            context.SetCursor(caret.X, caret.Y, caret.Width, caret.Height);
        }
    }

    /// <summary>The window moved, and the caret on the screen with it: the daemon is told afresh where it stands.</summary>
    public void WindowMoved() => cursor = null;

    /// <summary>Acts on what the daemon said, and gives it up if it has kept a key too long.</summary>
    public void Hear()
    {
        if (Interlocked.Exchange(ref came, 0) != 0) Came();
        if (reaching is { IsCompleted: true } done) Reach(done);
        while (context is not null && context.TryRead(out var news))
        {
            switch (news)
            {
                case Committed(var text):
                    stage.Type(text);
                    break;

                case Composing(var text, var caret, var marked):
                    stage.Compose(text, caret, marked);
                    break;

                // What it types from now on is the player's, even the word that the stage settled a moment ago.
                case Cleared:
                    stage.KeyWentDown();
                    break;

                case Forwarded(var key) when !key.Released:
                    keyboard.Press(new SDL_KeyboardEvent { key = key.Keycode, mod = key.Keymod, down = true }, key.Text);
                    break;

                case Answered(var serial, var taken):
                    foreach (var key in waiting.Where(key => key.Serial == serial)) key.Taken = taken;
                    break;

                case Gone(var why):
                    GiveUp(why);
                    break;
            }
            GoOn();
        }

        if (UntilKeyDue <= TimeSpan.Zero) GiveUp($"it answered no key within {Patience.TotalSeconds:0.#} s");
    }

    /// <summary>Takes up the daemon once connected, or says that it cannot be reached.</summary>
    void Reach(Task<IInputContext> done)
    {
        reaching = null;
        if (done.IsCompletedSuccessfully)
        {
            (context, toldUnreachable) = (done.Result, false);
            log.Write($"Typing through {context.Name} at {context.Address}");
            return;
        }

        retryAt = NextTry;
        if (!toldUnreachable) log.Write($"{name} cannot be reached ({Sentence.Clause(done.Exception?.InnerException?.Message ?? "")}). Keys are typed as they are.");
        toldUnreachable = true;
    }

    /// <summary>Acts, in their order, on the keys whose turn has come.</summary>
    void GoOn()
    {
        while (waiting.TryPeek(out var key) && (key.Serial == 0 || key.Taken is not null || context is null))
        {
            waiting.Dequeue();
            if (key.Taken != true) Act(key.Event, key.Stroke);
        }
    }

    /// <summary>
    /// Gives up the daemon, and says so once. The keys that it kept unanswered are typed as they are, and its word in the
    /// making is settled as when the window loses the keyboard: the daemon will never finish it, and nothing that it says
    /// from now on is heard. It is sought again, wherever it is by then, once the time to retry has come, or at once where
    /// it was seen to come back meanwhile, as when another process took its name.
    /// </summary>
    void GiveUp(string why)
    {
        if (context is null) return;

        log.Write($"The input method {context.Name} is gone: {why}. Keys are typed as they are.");
        context.Dispose();
        (context, retryAt, toldUnreachable) = (null, NextTry, true);
        stage.KeyboardLost();

        // It will never type the word that the stage settled; the same word from the next daemon is the player's.
        stage.KeyWentDown();
        GoOn();
    }

    /// <summary>When to seek the daemon again, having failed to reach it or lost it.</summary>
    TimeSpan NextTry => clock.Now + (cameSince ? TimeSpan.Zero : Retry);

    /// <summary>
    /// The daemon is back: it is sought at once where it is not reached, when an input for names has the keyboard; where it
    /// is being reached or is reached, again at once should that attempt fail or that daemon go.
    /// </summary>
    void Came()
    {
        if (context is null && reaching is null) retryAt = clock.Now;
        else cameSince = true;
    }

    /// <summary>A key that is the game's: the stage's own keys, and in an input the character that it types.</summary>
    void Act(in SDL_KeyboardEvent key, KeyStroke? stroke)
    {
        if (key.down) keyboard.Press(key, stroke?.Text);
    }

    sealed class Waiting(SDL_KeyboardEvent key, KeyStroke? stroke, long serial, TimeSpan due)
    {
        public SDL_KeyboardEvent Event => key;

        public KeyStroke? Stroke => stroke;

        /// <summary>0 for a key that was not offered.</summary>
        public long Serial => serial;

        public TimeSpan Due => due;

        /// <summary>Null until answered.</summary>
        public bool? Taken { get; set; }
    }
}
