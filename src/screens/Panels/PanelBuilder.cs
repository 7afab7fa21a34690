/*
 * Every panel is opened through Show, which finds the layout row by key and hands it to the
 * builder for the row's kind. Pop-ups and lists go to their own classes, while the king, palace,
 * private and map panels are filled here. The king panel and the map keep their widgets between
 * calls and use the presence of children as the sign that they are built; the game panels are
 * cleared and refilled.
 */
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Screens;

/// <summary>Builds any panel from its layout row, by the row's kind.</summary>
sealed class PanelBuilder(UIControl ui)
{
    readonly SelectPanel select = new(ui);
    readonly InfoPanel info = new(ui);

    public ListPanel List { get; } = new(ui);

    public CourtPanel Court { get; } = new(ui);

    public void Show(string key, int parameter)
    {
        var row = ui.raw.panelField[key];
        // The cases that return skip the click at the end: the court starts its own sound, and the
        // king panel is refreshed silently.
        switch (row.panel)
        {
            case "king": ShowKingPanel(row); return;
            case "politicPalace": Enter(Location.Court, ui.Scene.politicPanel); Court.ShowPoliticPanel(); return;
            case "palace": Enter(Location.Palace, ui.Scene.palacePanel); ShowGamePanel(row, ui.Scene.palacePanel); break;
            case "private": Enter(Location.PrivateVisit, ui.Scene.privatePanel); ShowGamePanel(row, ui.Scene.privatePanel); break;
            case "map": ShowMapPanel(row); break;
            case "list" or "list2action": List.ShowListPanel(row, parameter); break;
            // A parameter of -1, for no subject, becomes 0, because the info panel uses it as an
            // index.
            case "info": info.ShowInfoPanel(row, Math.Max(0, parameter)); break;
            default: select.ShowSelectPanel(row); break;
        }
        ui.Sound.PlayClick();
    }

    void Enter(int location, Image panel)
    {
        ui.Game.king.location = location;
        ui.Scene.ShowLocation(panel);
    }

    /// <summary>Built once; afterwards only the values are rewritten.</summary>
    void ShowKingPanel(PanelField row)
    {
        var (king, panel) = (ui.Game.king, ui.Scene.kingPanel);
        // Zip stops at the shorter side, so labels beyond the last line of the title keep their
        // old text.
        foreach (var (label, line) in ui.Scene.kingTitle.Zip(king.panelTitle.Split('\n'))) label.Text = line;

        // Read before the loop, which adds children itself; testing inside it would take a
        // half-built panel for a finished one.
        var built = panel.Children.Count > 0;
        foreach (var element in Element.Of(row, panel.Bounds.Width))
        {
            if (element.Type == "label")
            {
                var label = built ? panel.Find<Label>(element.Name) : WidgetFactory.AddLabel(element, "", panel);
                label.Text = element.Label + Numbers.TextOf(king[element.Name]);
            }
            else if (!built) ui.Widgets.AddButton(row.key, element, Button3Width, panel);
        }
    }

    void ShowGamePanel(PanelField row, Widget _panel)
    {
        // Without this, each visit would add a second set of buttons over the first.
        _panel.Clear();
        ui.Widgets.AddButtons(row, _panel);
    }

    /// <summary>The buttons are built once; afterwards only the owners' colours change.</summary>
    void ShowMapPanel(PanelField row)
    {
        var map = ui.Scene.mapPanel;
        // Entry 0 of the places has no spot on the map. The whole list is replaced at each call,
        // so a province that changed hands gets its new owner.
        map.Provinces = [.. ui.Game.place.Skip(1).Select(province => ui.raw.OnMap(province.id, province.countryId))];
        // Anything else added to the map beforehand would keep its buttons from being built.
        if (map.Children.Count == 0)
        {
            foreach (var province in map.Provinces) ui.Widgets.AddMapButton(row.key, province, map);
            ui.Widgets.AddButtons(row, map);
        }
        map.Visible = true;
    }
}
