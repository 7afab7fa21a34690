using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>Makes the widgets of every panel. A widget's name is how the dispatcher and the orders know it again.</summary>
sealed class WidgetFactory(UIControl ui)
{
    /// <summary>Four Chinese characters: what the emperor's panel, the lists and the slot captions can show.</summary>
    const int NameColumns = 8;

    /// <summary>A minus sign and ten digits.</summary>
    const int NumberColumns = 11;

    const float HillsProportion = 104f / 550;

    static readonly string[] WaysBack = ["back", "story_back", "politic_back", "map_back"];

    public Button AddButton(string _key, Element element, int _width, Widget container, int _recordId = -1) =>
        AddButton(element, _width, container, () => ui.ClickButton(_key, element.Name, _recordId, -1));

    public static Button AddButton(Element element, int _width, Widget container, Action click) => container.Add(new Button
    {
        Name = element.Name,
        Text = element.Label,
        Bounds = new(element.X, element.Y, _width, ButtonHeight),
        Shortcut = WaysBack.Contains(element.Name) ? Key.Escape : null,
        Click = click,
    });

    /// <summary>Makes every element of a row a small button, as the views beside the emperor's panel have them.</summary>
    public void AddButtons(PanelField row, Widget container)
    {
        foreach (var element in Element.Of(row, container.Bounds.Width)) AddButton(row.key, element, Button3Width, container);
    }

    /// <summary>Opens a pop-up with its back button, if it has one, at the right of the title bar, and its help button next to that.</summary>
    public Widget OpenPopUp(PopUp popUp, PanelField row, float width, float height, string title, string? backName = null)
    {
        var buttons = (backName is null ? 0 : 1) + (row.help == "" ? 0 : 1);
        var inside = popUp.Open(row.key, width, height, title, buttons);
        if (backName is not null) AddBackButton(row.key, width, inside, backName);
        if (row.help != "") AddHelpButton(row.key, backName is null ? width : width - CloseButtonWidth, inside);
        return inside;
    }

    public void AddMapButton(string _key, MapProvince province, Widget container) => container.Add(new Button
    {
        Name = province.Id.Text(),
        Look = ButtonLook.Province,
        Bounds = province.Plate,
        Click = () => ui.ClickButton(_key, province.Id.Text(), -1, -1),
    });

    public Button AddLabelButton(Element column, int _index, Widget container) => container.Add(new Button
    {
        Name = _index.Text(),
        Text = column.Label,
        Look = ButtonLook.Header,
        FontSize = 17,
        Bounds = column.Bounds,
        Click = () => ui.SortList(_index),
    });

    /// <summary>The element's own label, followed by a value if there is one.</summary>
    public static Label AddLabel(Element element, string value, Widget container) =>
        container.Add(new Label { Name = element.Name, Text = element.Label + value, CaptionLength = element.Label.Length, Bounds = element.Bounds });

    public static void AddInput(Element element, Widget container) => container.Add(new TextInput
    {
        Name = element.Name,
        Placeholder = element.Label,
        MaxColumns = NameColumns,
        Bounds = new Rect(element.X, element.Y, Button1Width, ButtonHeight).Inset(1, 2),
    });

    public static void AddNumInput(Element element, string _placeholder, Widget container, string _value = "") => container.Add(new TextInput
    {
        Name = element.Name,
        Placeholder = _placeholder,
        Text = _value,
        Numeric = true,
        MaxColumns = NumberColumns,
        Bounds = element.Bounds.Inset(0, 1),
    });

    public static void AddDropdown(Element element, IReadOnlyList<string> _options, int _selected, Widget container) =>
        container.Add(new Dropdown { Name = element.Name, Options = _options, Selected = _selected, Bounds = element.Bounds.Inset(0, 1) });

    public static void AddImage(Element element, string _imagePath, Widget container) => container.Add(new Image
    {
        Name = element.Name,
        Path = _imagePath,
        Bordered = true,
        Bounds = new(element.X, element.Y, PlaceImgWidth, PlaceImgHeight),
    });

    /// <summary>A faint print along the foot of a large pop-up. It lies under whatever is added after it.</summary>
    public static void AddPaleHills(Widget container)
    {
        var (width, height) = (container.Bounds.Width, container.Bounds.Width * HillsProportion);
        container.Add(new Image { Path = "Img/Bg/paper", Bounds = new(0, container.Bounds.Height - height, width, height) });
    }

    /// <summary>The evaluation takes all of its pop-up but the row of the button.</summary>
    public static void AddEndMsg(Element element, string _fieldLabel, Widget container)
    {
        AddPaleHills(container);
        var room = element.Bounds with { Height = container.Bounds.Height - element.Y - ButtonHeight - 2 * ButtonSpace };
        container.Add(new Paragraph { Name = element.Name, Text = _fieldLabel, FontSize = 19, LineHeight = 26, Bounds = room.Inset(12, 4) });
    }

    void AddBackButton(string _key, float _x, Widget container, string _name) =>
        AddTitleButton(_key, _name, ButtonLook.Close, _x, container).Shortcut = Key.Escape;

    void AddHelpButton(string _key, float _x, Widget container) => AddTitleButton(_key, "help", ButtonLook.Help, _x, container);

    Button AddTitleButton(string key, string name, ButtonLook look, float right, Widget container) => container.Add(new Button
    {
        Name = name,
        Look = look,
        Bounds = new(right - CloseButtonWidth, 0, CloseButtonWidth, PanelTitleHeight),
        Click = () => ui.ClickButton(key, name, -1, -1),
    });
}
