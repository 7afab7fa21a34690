namespace Vermilion.Content;

/// <summary>The layout of one screen, pop-up or list.</summary>
public sealed class PanelField(
    string key, string panel, string title, int[] size, string[] name,
    string[] label, string[] type, int[] pos, string help)
{
    public readonly string key = key;

    /// <summary>The kind of panel, which decides how it is built.</summary>
    public readonly string panel = panel;

    public readonly string title = title;

    /// <summary>Width and height of a pop-up, [0] for the other kinds.</summary>
    public readonly int[] size = size;

    /// <summary>The elements or columns. <see cref="label"/> and <see cref="type"/> run parallel to it.</summary>
    public readonly string[] name = name;

    public readonly string[] label = label;
    public readonly string[] type = type;

    /// <summary>An x, y pair for each element, or one x for each column of a list.</summary>
    public readonly int[] pos = pos;

    public readonly string help = help;
}
