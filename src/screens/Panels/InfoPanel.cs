/*
 * A layout row is drawn as a pop-up about one subject, whose number is read as a place, country,
 * official or war according to each element's type. ShowInfoPanel opens the frame, then walks the
 * elements and asks PictureOf, OptionsOf, StockOf or ValueOf for what each one shows. A null
 * answer means that nothing is drawn, except for a number input, which then only loses its range.
 * No state is kept between openings, so the values are read afresh each time.
 */
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;
using static Vermilion.Screens.WidgetFactory;

namespace Vermilion.Screens;

/// <summary>The pop-up of one subject's values and orders. Each element's type says in which list the subject is looked up.</summary>
sealed class InfoPanel(UIControl ui)
{
    /// <summary>
    /// The start of a dropdown's name; the digits after it are the mission, so "developMinister2"
    /// lists officials for mission 2.
    /// </summary>
    const string DevelopDropdown = "developMinister";

    CurrentData Game => ui.Game;

    public void ShowInfoPanel(PanelField row, int _parameter)
    {
        // A row without a title takes its subject's name: an official's for ministerDetail, a
        // place's for any other key.
        var title = row.title != "" ? row.title : row.key == "ministerDetail" ? Game.minister[_parameter].name : Game.place[_parameter].name;
        var inside = ui.Widgets.OpenPopUp(ui.Scene.infoPanel, row, row.size[0], row.size[1], title, "info_back");
        AddPaleHills(inside);
        foreach (var element in Element.Of(row, row.size[0]))
        {
            // The order matters: a dropdown without options fails its guard and reaches the last
            // case, where ValueOf gives null for it, so it is left out.
            switch (element.Type)
            {
                case "img": AddImage(element, "Img/Place/" + PictureOf(element.Name, _parameter), inside); break;
                case "dropdown" when OptionsOf(element.Name, _parameter) is var (options, selected):
                    AddDropdown(element, options, selected, inside);
                    break;
                // A stock of 500 gives the range "0-500", and an empty one still gives "0-0",
                // since only null means that there is no limit to show.
                case "numInput": AddNumInput(element, StockOf(element.Name, _parameter) is { } most ? "0-" + most.Text() : "", inside); break;
                case "button3": ui.Widgets.AddButton(row.key, element, Button3Width, inside, _parameter); break;
                // An empty string is not null, so an annotation is still drawn, with its label
                // alone.
                case var _ when ValueOf(element, _parameter) is { } value: AddLabel(element, value, inside); break;
            }
        }
    }

    /// <summary>What follows the label of an element; null for one that is no label.</summary>
    string? ValueOf(Element element, int subject)
    {
        // The guarded labelScout arm must come first: it hides the value of a foreign place that
        // is not scouted, while an own or scouted place falls to the next arm. A war is found by
        // its id and not by position, and First throws if there is none.
        return element.Type switch
        {
            "labelScout" when Game.place[subject] is { countryId: not 0, statusId: not PlaceStatus.Scouted } => " ?",
            "label" or "labelScout" => Reading(Game.place[subject]),
            "labelCentral" => Reading(Game.central),
            "labelCountry" => Reading(Game.country[subject]),
            "labelMinister" => Reading(Game.minister[subject]),
            "labelWar" => Reading(Game.war.First(war => war.id == subject)),
            "labelGoal" => Reading(ui.goal, separator: ""),
            "annotation" => "",
            _ => null,
        };

        // The element's name doubles as the name of the field to read.
        string Reading(ByName source, string separator = " ") => separator + Numbers.TextOf(source[element.Name]);
    }

    /// <summary>
    /// Subject 7 gives "P7" for its place picture, while "rich" goes by the place's richId; any
    /// other name is itself the file name.
    /// </summary>
    string PictureOf(string name, int subject) => name switch
    {
        "place" => "P" + subject.Text(),
        "rich" => "R" + Game.place[subject].richId.Text(),
        _ => name,
    };

    (IReadOnlyList<string> Options, int Selected)? OptionsOf(string name, int subject) => name switch
    {
        "soldierRecuitMinister" or "transferMinister" => (Game.place[subject].GetFreeMinisterList(), 0),
        "trainMinister" => (Game.place[subject].GetTrainMinisterList(), Game.place[subject].GetTrainMinisterIndex()),
        "transferPlace" => (Game.place[subject].GetPlaceTransferList(), 0),
        "attackPlace" => (Game.central.GetAttackPlaceList(), 0),
        "planPlace" => (Game.central.GetPlanPlaceList(), 0),
        "pactChoice" => (Game.country[subject].GetPactChoiceList(), 0),
        _ when name.StartsWith(DevelopDropdown, StringComparison.Ordinal) && Numbers.TryParse(name[DevelopDropdown.Length..], out var mission) =>
            (Game.place[subject].GetDevelopMinisterList(mission), Game.place[subject].GetDevelopMinisterIndex(mission)),
        _ => null,
    };

    /// <summary>The most that a number input can ask for.</summary>
    int? StockOf(string name, int subject) => name switch
    {
        "soldierRecuitNo" => Game.place[subject].soldierRecuitMax,
        "soldierAttackNo" or "soldierFireNo" or "soldierTransfer" => Game.place[subject].soldier,
        "moneyTransfer" => Game.place[subject].money,
        "foodTransfer" => Game.place[subject].food,
        _ => null,
    };
}
