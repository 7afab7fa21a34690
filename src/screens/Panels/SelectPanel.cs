/*
 * A layout row is drawn as a pop-up of buttons, inputs and labels, one element at a time, by the
 * element's type. ShowSelectPanel opens the frame and runs Build over the elements, and only then
 * adds the advert button and sets up the keyboard, since both steps look for widgets that Build
 * has made.
 */
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using static Vermilion.Screens.WidgetFactory;

namespace Vermilion.Screens;

/// <summary>The pop-up of choices. There is only one, so opening another replaces it.</summary>
sealed class SelectPanel(UIControl ui)
{
    public const string AdvertButton = "advert";

    public void ShowSelectPanel(PanelField row)
    {
        var inside = ui.Widgets.OpenPopUp(ui.Scene.selectPanel, row, row.size[0], row.size[1], row.title);
        foreach (var element in Element.Of(row, row.size[0])) Build(row.key, element, inside);

        if (row.key == "gameSystem") AddAdvertButton(row.key, inside);
        ReadyForTyping(inside);
    }

    void Build(string key, Element element, Widget inside)
    {
        // An element whose type is unknown or whose guard fails matches no case and leaves its
        // place empty, as a story that is not yet open does.
        switch (element.Type)
        {
            case "button1": ui.Widgets.AddButton(key, element, Button1Width, inside); break;
            case "button2": ui.Widgets.AddButton(key, element, Button2Width, inside); break;
            case "button3": ui.Widgets.AddButton(key, element, Button3Width, inside); break;
            case "buttonKingStory" when IsOpen(Numbers.Parse(element.Name)): ui.Widgets.AddButton(key, element, Button2Width, inside); break;
            // The caption is appended to the label that the button already has.
            case "buttonLoad": ui.Widgets.AddButton(key, element, Button1Width, inside).Text += ui.Flow.GetLoadCaption(element.Name); break;
            case "input": AddInput(element, inside); break;
            // A rate of 0 is still shown; only a name without a rate gives null and no input.
            case "numInput" when RateOf(element.Name) is { } rate: AddNumInput(element, "", inside, rate.Text()); break;
            case "labelGoal": AddLabel(element, Numbers.TextOf(ui.goal[element.Name]), inside); break;
            case "annotation": AddLabel(element, "", inside); break;
            case "endMsg": AddEndMsg(element, ui.Game.getEndMsg(), inside); break;
        }
    }

    /// <summary>
    /// Story ids count from FirstStoryId and the states from 0, so the third story is entry 2. A
    /// name below the first id would give a negative index.
    /// </summary>
    bool IsOpen(int story) => ui.goal.king[story - RawPKing.FirstStoryId] >= PastEmperorState.StoryOpen;

    int? RateOf(string name) => name switch
    {
        "taxRate" => ui.Game.country[0].taxRate,
        "transferRate" => ui.Game.central.transferRate,
        _ => null,
    };

    /// <summary>It takes the one cell that the layout leaves empty, beside the settings.</summary>
    void AddAdvertButton(string key, Widget inside)
    {
        // The row must contain a button named gameSetting, whose height and line the new one takes
        // over.
        var settings = inside.Find<Button>("gameSetting").Bounds;
        var cell = new Element(AdvertButton, ui.Message("adButton"), "button2", settings with { X = settings.Right + ButtonSpace });
        ui.Widgets.AddButton(key, cell, Button2Width, inside);
    }

    /// <summary>The first input takes the keyboard, and Enter in the last one presses the button after it.</summary>
    void ReadyForTyping(Widget inside)
    {
        // A pop-up without inputs leaves the focus as it was.
        if (inside.Children.OfType<TextInput>().FirstOrDefault() is not { } first) return;

        ui.Host.Stage.Focus = first;
        // With the text selected, the first key typed replaces it.
        first.Edit(Key.SelectAll);
        // The search goes by the order of the children, not by their place on screen, and First
        // throws if no button follows, so a row with an input needs a button later in its layout.
        inside.Children.SkipWhile(child => child != first).OfType<Button>().First().Shortcut = Key.Enter;
    }
}
