/*
 * Turns a flat run of choices into a placed pop-up: IntoRows groups them, Cells positions the
 * groups, and SizeOf derives the height from their number.
 */
using static Vermilion.Content.Layout;

namespace Vermilion.Content;

/// <summary>The small pop-ups of choices: two columns, filled in reading order, and as many rows as it takes.</summary>
static class SelectLayout
{
    public const string SystemKind = "selectSystem", PalaceKind = "selectPalace", CourtKind = "selectPolitic";
    public const int RightHalf = 157, RowPitch = 45;

    const int Width = 310;

    public static Element Half(string name, string label) => new(name, "button2", label);

    public static Element Wide(string name, string label) => new(name, "button1", label);

    public static Element TextInput(string name, string placeholder) => new(name, "input", placeholder);

    /// <summary>
    /// Top is negative, so two rows give 35 + 45 * 2 = 125.
    /// </summary>
    public static int[] SizeOf(int rows) => [Width, -Top + RowPitch * rows];

    public static PanelField Select(string key, string kind, string title, Element?[] elements, string help = "")
    {
        var rows = IntoRows(elements);
        return Panel(key, kind, title, SizeOf(rows.Length), Cells([Left, RightHalf], Top, RowPitch, rows), help);
    }

    static Element?[][] IntoRows(Element?[] elements)
    {
        List<Element?[]> rows = [];
        foreach (var element in elements)
        {
            // Only a last row holding a single half is completed; after a pair or a wide element a
            // half starts a new row.
            if (IsHalf(element) && rows is [.., [var left]] && IsHalf(left)) rows[^1] = [left, element];
            else rows.Add([element]);
        }
        return [.. rows];
    }

    /// <summary>
    /// A null counts as a half, so a Gap fills one cell of a pair.
    /// </summary>
    static bool IsHalf(Element? element) => element is null or { Type: "button2" or "buttonKingStory" };
}
