namespace Vermilion.Desktop.Typing;

/// <summary>What an input method says, in the order that it said it. The window reads it between frames.</summary>
abstract record News;

/// <summary>The input method is done with a word, and types it.</summary>
sealed record Committed(string Text) : News;

/// <summary>What it is composing now; "" when it is done or gave up.</summary>
/// <param name="Caret">Where in it the caret stands, in characters; -1 when it does not say.</param>
/// <param name="Marked">How many of its characters it marks as the part being chosen; -1 when it does not say.</param>
sealed record Composing(string Text, int Caret, int Marked = -1) : News;

/// <summary>
/// It has done with the word that it was composing, having been told to clear it or lost the focus. Some type the word as
/// they clear it; anything after this is new.
/// </summary>
sealed record Cleared : News;

/// <summary>A key that it hands back to be acted on as though it had never seen it.</summary>
sealed record Forwarded(KeyStroke Key) : News;

/// <summary>Whether it took an offered key for itself; one not taken is the game's.</summary>
/// <param name="Serial">The number that the key was offered under.</param>
sealed record Answered(long Serial, bool Taken) : News;

/// <summary>It can no longer be reached.</summary>
sealed record Gone(string Why) : News;
