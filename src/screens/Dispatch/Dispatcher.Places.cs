/*
 * Handles clicks in the palace, on a private visit, at court and on the map, as Dispatch routes
 * them by the kind of panel. Paid actions go through Act, which returns false on a refusal, so the
 * screen changes that follow are skipped and the player stays where he was. A private visit leaves
 * its province in king.placeId, and the visit's own buttons read it from there.
 */
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Screens;

// The palace, the private visit, the court and the map.
sealed partial class Dispatcher
{
    /// <summary>The court's buttons, in the order of the offices.</summary>
    static readonly string[] Offices =
        ["politicPrime", "politicGeneral", "politicOfficial", "politicMan", "politicPolite", "politicSolider", "politicCriminal", "politicWork"];

    void OnPalaceHall(Click click)
    {
        // Names ending in "List" open a list. Of the rest, only concubineChoose is ordered from
        // Game.central; the others are rows of the action table.
        if (click.Name.EndsWith("List", StringComparison.Ordinal)) Open(click);
        else if (click.Name == "politicPalace") HoldCourt();
        else if (click.Name != "concubineChoose") Act(click.Name);
        else if (Order(Game.central.Action(click.Name))) ui.Refresh();
    }

    void HoldCourt()
    {
        if (Act("politicPalace", closing: Scene.selectPanel)) ui.ShowPanel("politicPalace");
    }

    void BeginPrivateVisit(int province)
    {
        // A refused visit leaves the list open and placeId as it was.
        if (!Act("privateVisit", closing: Scene.listPanel)) return;

        Scene.selectPanel.Hide();
        ui.ShowPanel("private");

        // Only now: the setting out itself is not something done in that province.
        Game.king.placeId = province;
    }

    void OnPrivateVisit(Click click)
    {
        switch (click.Name)
        {
            case "pv_back": ui.ShowPanel("palace"); ui.Sound.PlayPalaceBack(); break;
            case "pv_info": ui.ShowPanel("placeInfo", Game.king.placeId); break;
            default: Act(click.Name, Game.king.placeId); break;
        }
    }

    void OnCourt(Click click)
    {
        // The index in Offices is the distance from PrimeMinister, so "politicOfficial" gives
        // PrimeMinister + 2. A name not found gives -1, one below PrimeMinister, and then no
        // official is shown and the panel just opens.
        var office = Array.IndexOf(Offices, click.Name) + Post.PrimeMinister;
        if (office == Post.GrandGeneral && Flow.Refused(Court.WhyGeneralIsAway())) return;

        if (office >= Post.PrimeMinister) Court.PoliticPersonShow(office);
        Open(click);
    }

    void OnOfficial(Click click)
    {
        switch (click.Name)
        {
            case "examIA" or "examMil" or "setTaxRate" or "parade" or "worship" or "primeTax" or "pardon":
                Order(Game.central.Action(click.Name));
                break;

            case "primeEvent":
                ui.Walk.Start(EventStatus.Report);
                break;

            case "map":
                // The official called on must step back before the map opens, since this way out
                // does not pass through CloseSelect.
                Court.PoliticPersonCancel();
                Scene.selectPanel.Hide();
                Open(click);
                break;

            case "backToPalace":
                Scene.selectPanel.Hide();
                ui.ShowPanel("palace");
                ui.Sound.PlayPoliticBack();
                break;

            default:
                Open(click);
                break;
        }
    }

    void OnMap(Click click)
    {
        if (click.Name == "map_back")
        {
            Scene.mapPanel.Visible = false;
            ui.Sound.PlayCancel();
            return;
        }

        // Any button but map_back is named by its province's number; the owner decides which
        // pop-up shows it, 0 leading to placeInfo.
        var province = Numbers.Parse(click.Name);
        ui.ShowPanel(Game.place[province].countryId == 0 ? "placeInfo" : "placeEnemyInfo", province);
    }
}
