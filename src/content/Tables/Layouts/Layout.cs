namespace Vermilion.Content;

/// <summary>What every kind of layout is made with.</summary>
static class Layout
{
    /// <summary>The first free spot of a pop-up, just below its title bar.</summary>
    public const int Left = 5, Top = -35;

    /// <summary>A cell left empty.</summary>
    public const Element? Gap = null;

    static readonly int[] Unsized = [0];

    public static Element Button(string name, string label) => new(name, "button3", label);

    public static Element Caption(string name, string text) => new(name, "annotation", text);

    public static Element NumberInput(string name) => new(name, "numInput", "");

    /// <summary>Places cells row by row, at the given column positions and <paramref name="pitch"/> apart.</summary>
    public static Element[] Cells(int[] columns, int top, int pitch, params Element?[][] rows) =>
    [
        .. rows.SelectMany((cells, row) => cells.Select((cell, column) => cell?.At(columns[column], top - pitch * row))).OfType<Element>(),
    ];

    /// <summary>A panel without a frame, whose elements stand on the picture behind it.</summary>
    public static PanelField Screen(string key, Element[] elements) => Panel(key, key, "", Unsized, elements);

    /// <summary>A panel whose elements are already placed.</summary>
    public static PanelField Panel(string key, string kind, string title, int[] size, Element[] elements, string help = "") =>
        Row(key, kind, title, size, elements, [.. elements.SelectMany(element => new[] { element.X, element.Y })], help);

    /// <summary>A list screen, whose columns have only an x.</summary>
    public static PanelField Table(string key, string kind, string title, Element[] columns, string help) =>
        Row(key, kind, title, Unsized, columns, [.. columns.Select(column => column.X)], help);

    /// <summary>
    /// The same row with entries after those of its last element. Builders stop at the last element, so nothing reads
    /// them, but the row keeps them as it has always had them.
    /// </summary>
    public static PanelField WithUnread(this PanelField row, string[]? labels = null, int[]? pos = null) =>
        new(row.key, row.panel, row.title, row.size, row.name, [.. row.label, .. labels ?? []], row.type,
            [.. row.pos, .. pos ?? []], row.help);

    static PanelField Row(string key, string kind, string title, int[] size, Element[] elements, int[] pos, string help) =>
        new(key, kind, title, [.. size], [.. elements.Select(element => element.Name)], [.. elements.Select(element => element.Label)],
            [.. elements.Select(element => element.Type)], pos, help);
}
