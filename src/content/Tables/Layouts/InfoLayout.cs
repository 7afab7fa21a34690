using static Vermilion.Content.Layout;

namespace Vermilion.Content;

/// <summary>The large pop-ups of details: a picture on the left, a grid of values beside it and buttons at the bottom right.</summary>
static class InfoLayout
{
    public const int RowPitch = 30, FirstColumn = 194;

    const int LastButtonX = 445, ButtonPitch = 105, ButtonY = -334;

    public static readonly int[] Size = [550, 380];

    static readonly int[] Columns = [FirstColumn, 314, 434];

    public static Element OfPlace(string property, string label) => new(property, "label", label);

    /// <summary>A value of the place that stays hidden while it is foreign and not scouted.</summary>
    public static Element Scouted(string property, string label) => new(property, "labelScout", label);

    public static Element OfCourt(string property, string label) => new(property, "labelCentral", label);

    public static Element OfState(string property, string label) => new(property, "labelCountry", label);

    public static Element OfOfficial(string property, string label) => new(property, "labelMinister", label);

    public static Element OfWar(string property, string label) => new(property, "labelWar", label);

    public static Element Dropdown(string name) => new(name, "dropdown", "");

    public static Element[] Grid(params Element?[][] rows) => Cells(Columns, Top, RowPitch, rows);

    /// <summary>The same grid, filled column by column.</summary>
    public static Element[] GridByColumn(params Element[][] columns) =>
        [.. columns.SelectMany((cells, column) => cells.Select((cell, row) => cell.At(Columns[column], Top - RowPitch * row)))];

    public static Element[] BottomRight(params Element[] buttons) =>
        [.. buttons.Select((button, index) => button.At(LastButtonX - ButtonPitch * (buttons.Length - 1 - index), ButtonY))];

    /// <param name="title">"" to show the subject's name.</param>
    public static PanelField Info(string key, string title, string picture, Element[] grid, Element[] buttons, string help) =>
        Panel(key, "info", title, Size, [new(picture, "img", "", Left, Top), .. grid, .. BottomRight(buttons)], help);
}
