using System.Text;

namespace Vermilion.Platform;

public enum Key { Left, Right, Up, Down, Home, End, PageUp, PageDown, Backspace, Delete, SelectAll, Tab, Enter, Space, Escape }

/// <summary>One line that the player types.</summary>
public sealed class TextInput : Captioned
{
    public const float Padding = 8;

    /// <summary>How far the placeholder stands right of the caret, which waits before it.</summary>
    public const float PlaceholderIndent = 2;

    public string Placeholder { get; init; } = "";

    /// <summary>Takes only digits and a leading minus.</summary>
    public bool Numeric { get; init; }

    /// <summary>The longest text, counting an ASCII character as one column and any other as two.</summary>
    public required int MaxColumns { get; init; }

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    /// <summary>What an input method is composing at the caret. It is shown, but is not part of the text yet.</summary>
    public string Composition { get; private set; } = "";

    public int CompositionCaret { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public override string Line => Text.Insert(Caret, Composition);

    protected override bool IsSolid => true;

    protected override float Room => Bounds.Width - 2 * Padding;

    /// <summary>Types over the selection, leaving out whatever this input does not take or has no room for.</summary>
    public void Type(string typed)
    {
        (Composition, CompositionCaret) = ("", 0);

        foreach (var rune in (Numeric ? string.Concat(typed.Select(HalfWidth)) : typed).EnumerateRunes())
            if (!Rune.IsControl(rune) && Accepts(Text[..SelectionStart] + rune + Text[SelectionEnd..])) ReplaceSelection(rune.ToString());
    }

    /// <param name="caret">In 16-bit units.</param>
    public void Compose(string composition, int caret)
    {
        if (composition != "") ReplaceSelection("");
        (Composition, CompositionCaret) = (composition, Math.Clamp(caret, 0, composition.Length));
    }

    /// <summary>
    /// Ends the composition, keeping of it what the player saw as words: Zhuyin input methods hold whole words back until
    /// Enter, and a player who clicks on expects the name he can see to stay. The keys spelling a word not yet chosen, Latin
    /// letters or lone Zhuyin symbols, are no part of a name. Returns what was being composed.
    /// </summary>
    public string SettleComposition()
    {
        var composed = Composition;
        Type(string.Concat(composed.EnumerateRunes().Where(rune => !IsSpelling(rune))));
        return composed;
    }

    /// <summary>Carries out an editing key; false for any other key.</summary>
    public bool Edit(Key key, bool selecting = false)
    {
        var collapsing = Caret != Anchor && !selecting;
        switch (key)
        {
            case Key.Left: MoveCaret(collapsing ? SelectionStart : Before(Caret), selecting); break;
            case Key.Right: MoveCaret(collapsing ? SelectionEnd : After(Caret), selecting); break;
            case Key.Home: MoveCaret(0, selecting); break;
            case Key.End: MoveCaret(Text.Length, selecting); break;
            case Key.SelectAll: (Anchor, Caret) = (0, Text.Length); break;
            case Key.Backspace: Erase(Before(Caret)); break;
            case Key.Delete: Erase(After(Caret)); break;
            default: return false;
        }
        return true;
    }

    /// <summary>The font size at which the placeholder fits, as the line does.</summary>
    public float PlaceholderSize(ITextMetrics metrics) => FittedSize(metrics, Placeholder, Room - PlaceholderIndent);

    /// <summary>Moves the caret to the gap nearest a point of the canvas.</summary>
    public void PointAt(float x, bool selecting, ITextMetrics metrics)
    {
        var index = 0;
        while (index < Text.Length && (XOf(index, metrics) + XOf(After(index), metrics)) / 2 < x) index = After(index);
        MoveCaret(index, selecting);
    }

    /// <summary>Where on the canvas the gap before that character of the shown line is.</summary>
    public float XOf(int index, ITextMetrics metrics) => Area.X + Padding + metrics.Measure(Line[..index], FittedSize(metrics));

    /// <summary>Pinyin keys, and Zhuyin symbols (ㄅ-ㄯ, the extended ㆠ-ㆿ) with their tone marks ˉˊˇˋ˙.</summary>
    static bool IsSpelling(Rune rune) =>
        rune.IsAscii || rune.Value is >= 0x3100 and <= 0x312F or >= 0x31A0 and <= 0x31BF or 0x02C9 or 0x02CA or 0x02C7 or 0x02CB or 0x02D9;

    /// <summary>An input method left in full-width mode sends ０-９ for digits.</summary>
    static char HalfWidth(char typed) => typed is >= '！' and <= '～' ? (char)(typed - '！' + '!') : typed;

    bool Accepts(string text) =>
        text.Sum(character => char.IsAscii(character) ? 1 : 2) <= MaxColumns
        && (!Numeric || text.Skip(text.StartsWith('-') ? 1 : 0).All(char.IsAsciiDigit));

    void MoveCaret(int index, bool selecting) => (Caret, Anchor) = (index, selecting ? Anchor : index);

    void Erase(int towards)
    {
        if (Caret == Anchor) Anchor = towards;
        ReplaceSelection("");
    }

    void ReplaceSelection(string with)
    {
        Text = Text[..SelectionStart] + with + Text[SelectionEnd..];
        MoveCaret(SelectionStart + with.Length, selecting: false);
    }

    int Before(int index) => index == 0 ? 0 : index - (char.IsLowSurrogate(Text[index - 1]) ? 2 : 1);

    int After(int index) => index == Text.Length ? index : index + (char.IsHighSurrogate(Text[index]) ? 2 : 1);
}
