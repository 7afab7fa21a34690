/*
 * Takes from each paragraph the longest piece that fits, then backs up to a place where a break is
 * allowed. Wrap cuts line after line with FirstLineLength, which tries places from right to left
 * through MayBreak. Widths come from the caller's metrics, and nothing is kept between calls.
 */
namespace Vermilion.Platform;

/// <summary>Breaks Chinese text into lines.</summary>
public static class LineBreaker
{
    const string NeverFirst = "，。、；：？！…）」』》〉,.;:?!)%";
    const string NeverLast = "（「『《〈(";

    /// <summary>A change such as 各地民忠-4 is read as one word, up to this length.</summary>
    const int LongestChange = 12;

    /// <summary>Blanks at the end of a line, and empty lines at the end of the text, take no room.</summary>
    public static List<string> Wrap(string text, float width, float size, ITextMetrics metrics)
    {
        List<string> lines = [];
        text = text.TrimEnd();
        if (text == "") return lines;

        foreach (var paragraph in text.Split('\n'))
        {
            // The loop below runs at least once, so an empty line between two others keeps its
            // place.
            var rest = paragraph;
            do
            {
                var length = FirstLineLength(rest, width, size, metrics);
                lines.Add(rest[..length].TrimEnd());
                rest = rest[length..].TrimStart();
            }
            while (rest != "");
        }
        return lines;
    }

    static int FirstLineLength(string text, float width, float size, ITextMetrics metrics)
    {
        var fitting = 0;
        while (fitting < text.Length && metrics.Measure(text[..(fitting + 1)].TrimEnd(), size) <= width) fitting++;
        if (fitting == text.Length) return fitting;

        for (var length = fitting; length > 0; length--)
            if (MayBreak(text, length)) return length;
        // With no allowed break the line is cut where it is full. At least one character is taken,
        // or Wrap would never end.
        return Math.Max(1, fitting);
    }

    static bool MayBreak(string text, int at)
    {
        char before = text[at - 1], after = text[at];
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || char.IsWhiteSpace(after) || char.IsLowSurrogate(after)) return false;
        if (!IsInWord(before) || !IsInWord(after)) return true;
        // The digits of 120 stay together, while two Chinese characters may part unless they
        // belong to a change.
        return !(char.IsAscii(before) && char.IsAscii(after)) && !IsInChange(text, at);
    }

    static bool IsInChange(string text, int at)
    {
        // Around any place inside 各地民忠-4 the run is six characters long and holds a sign, so it
        // stays whole.
        int start = at, end = at;
        while (start > 0 && IsInWord(text[start - 1])) start--;
        while (end < text.Length && IsInWord(text[end])) end++;
        return end - start <= LongestChange && text.AsSpan(start, end - start).ContainsAny('+', '-');
    }

    static bool IsInWord(char character) => char.IsLetterOrDigit(character) || character is '+' or '-' or '/';
}
