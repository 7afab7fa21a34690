namespace Vermilion.Desktop.Typing;

/// <summary>
/// The game's one input context in an input method's daemon. No call waits for the daemon: each is sent and forgotten, and
/// what the daemon says back, answers to offered keys among it, comes as news in the order that it was said.
/// </summary>
interface IInputContext : IDisposable
{
    /// <summary>Which daemon, for the log.</summary>
    string Name { get; }

    /// <summary>The bus that it was reached on, for the log.</summary>
    string Address { get; }

    /// <summary>An input that takes names now has the keyboard.</summary>
    void FocusIn();

    void FocusOut();

    /// <summary>Clears whatever it was composing, without typing it.</summary>
    void Reset();

    /// <summary>Where the caret is on the screen, in the screen's pixels, for the candidates to stand beside it.</summary>
    void SetCursor(int x, int y, int width, int height);

    /// <summary>Offers a key; the answer comes as <see cref="Answered"/> with the same serial.</summary>
    void Offer(KeyStroke key, long serial);

    /// <summary>Takes the news that came since the last call, oldest first.</summary>
    bool TryRead(out News news);
}
