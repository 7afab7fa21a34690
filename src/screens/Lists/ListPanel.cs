using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>The list screen: a row of headers that sort, over one scrolling row a record.</summary>
sealed class ListPanel(UIControl ui)
{
    const int HeaderHeight = 30;

    /// <summary>The realm's ten provinces fit without scrolling.</summary>
    const int RowsHeight = 10 * ButtonHeight + 2 * ButtonSpace;

    /// <summary>A list this short leaves the foot of its paper bare.</summary>
    const int FewRows = 6;

    const float Width = ListPanelWidth + ScrollView.BarWidth;

    readonly ListSources sources = new(ui);

    // The widgets of the open list that a sort rewrites, each with its column of the table.
    readonly List<(Button Header, int Column)> headers = [];
    readonly List<(Label Cell, int Line, int Column)> cells = [];
    ScrollView listContent = new();

    TempTable Table => ui.tempTable!;

    public void ShowListPanel(PanelField row, int _parameter)
    {
        var table = sources.SetListTable(row, _parameter);
        var inside = ui.Widgets.OpenPopUp(ui.Scene.listPanel, row, Width, PanelTitleHeight + HeaderHeight + RowsHeight, table.title, "list_back");
        var columns = ColumnsOf(row);
        headers.Clear();
        cells.Clear();
        if (table.records.Count <= FewRows) WidgetFactory.AddPaleHills(inside);

        var listHead = inside.Add(new HeaderRow { Bounds = new(0, PanelTitleHeight, Width, HeaderHeight) });
        foreach (var (index, column) in columns.Where(entry => IsValue(entry.Column)))
            headers.Add((ui.Widgets.AddLabelButton(column with { Bounds = column.Bounds with { Height = HeaderHeight } }, index, listHead), index));

        listContent = inside.Add(new ScrollView
        {
            Bounds = new(0, listHead.Bounds.Bottom, Width, RowsHeight),
            ContentHeight = table.records.Count * ButtonHeight + 2 * ButtonSpace,
        });
        for (var line = 0; line < table.records.Count; line++) AddRow(line, columns);
        if (table.records.Count == 0)
            listContent.Add(new Label { Text = ui.Message("emptyList"), Look = LabelLook.Centred, Bounds = new(0, 0, Width, RowsHeight) });

        WriteCells();
    }

    public void SortList(int _index)
    {
        Table.SortField(_index);
        WriteCells();
        listContent.Offset = 0;
    }

    void AddRow(int line, List<(int Index, Element Column)> columns)
    {
        var row = listContent.Add(new Row { Shaded = line % 2 == 1, Bounds = new(0, ButtonSpace + line * ButtonHeight, Width, ButtonHeight) });
        foreach (var (index, column) in columns)
        {
            if (IsValue(column)) cells.Add((row.Add(new Label { Name = "recordField", FontSize = 17, Bounds = column.Bounds }), line, index));
            else WidgetFactory.AddButton(column, Button3Width, row, () => Click(column.Name));
        }

        // A sort moves the records under the buttons, so a button asks whose line it is on only when it is clicked.
        void Click(string button) => ui.ClickButton(Table.key, button, Table.records[line].Id, Table.parameter1);
    }

    void WriteCells()
    {
        foreach (var (cell, line, column) in cells) cell.Text = Table.records[line].textValue[column];
        foreach (var (header, column) in headers)
            header.Sorted = column != Table.sortId ? SortOrder.None : Table.sortAsce == 0 ? SortOrder.Ascending : SortOrder.Descending;
    }

    /// <summary>The columns in view, each reaching to the next. One that stands far off to the left is there only to sort by.</summary>
    static List<(int Index, Element Column)> ColumnsOf(PanelField row) =>
    [
        .. from i in Enumerable.Range(0, row.name.Length)
           where row.pos[i] >= 0
           let right = i + 1 < row.name.Length ? row.pos[i + 1] : ListPanelWidth
           select (i + 1, new Element(row.name[i], row.label[i], row.type[i], new(row.pos[i], 0, right - row.pos[i] - ButtonSpace, ButtonHeight))),
    ];

    static bool IsValue(Element column) => column.Type is "text" or "num";
}
