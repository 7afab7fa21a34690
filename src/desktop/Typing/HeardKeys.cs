namespace Vermilion.Desktop.Typing;

/// <summary>
/// The keys that X gave, oldest first, until SDL hands them on in the same order. SDL leaves some out, as the release between
/// two repeats of a held key, and makes others of its own, as for the keys held down when the window wins the keyboard back,
/// which X never gave: those are matched to nothing, and take nothing from the keys behind them.
/// </summary>
sealed class HeardKeys
{
    /// <summary>
    /// Every key heard and not yet handed on, however many: a game held up for a moment, or a typing tool at full speed, has
    /// X give many keys before SDL hands on the first. Those that SDL left out go with the next key that it hands on.
    /// </summary>
    readonly List<(uint Code, bool Down, uint Symbol)> keys = [];

    public void Note(uint code, bool down, uint symbol) => keys.Add((code, down, symbol));

    /// <summary>The symbol of the oldest key heard with that code and way, forgetting it and those before it, which SDL left out.</summary>
    public uint? Of(uint code, bool down)
    {
        var at = keys.FindIndex(key => key.Code == code && key.Down == down);
        if (at < 0) return null;

        var symbol = keys[at].Symbol;
        keys.RemoveRange(0, at + 1);
        return symbol is 0 ? null : symbol;
    }
}
