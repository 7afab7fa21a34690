/*
 * Handles buttons that stand for a record: those of the info pop-ups, the plain lists and the
 * lists that end in an order. Orders go to the game object with the clicked id, and Order shows
 * the outcome, hiding the pop-up only on success. What was changed is then redrawn, by RefreshList
 * behind an info pop-up or ui.Refresh after a list. Names without a case of their own are taken as
 * actions in pop-ups and order lists, and as panel keys in plain lists.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Screens;

// The info pop-ups and the lists, whose buttons stand for a record.
sealed partial class Dispatcher
{
    void OnInfo(Click click)
    {
        var (_, name, subject, _) = click;
        switch (name)
        {
            case "soldierRecuit" or "soldierFire" or "placeTrain" or "develop" or "transfer":
                // The capital's pop-ups have no list behind them.
                if (Order(Game.place[subject].Action(name, click.Argument), Scene.infoPanel) && subject != 0) RefreshList();
                break;

            case "rumor" or "destroy" or "foodBuy" or "foodSell" or "attack" or "centralTrain":
                // These orders go to Game.central and need no subject. The general's display is
                // brought up to date only if the order was carried out.
                if (Order(Game.central.Action(name), Scene.infoPanel)) Court.ShowHideGeneral();
                break;

            case "signPact" or "diplomacyGift":
                if (Order(Game.country[subject].Action(name, 0), Scene.infoPanel)) RefreshList();
                break;

            case "retreat" or "askAlliance":
                // The subject here is a war's id, not its position, so the war is searched for;
                // First throws if no war has that id.
                Order(Game.war.First(war => war.id == subject).Action(name), Scene.infoPanel);
                break;

            case "ministerJobList" or "ministerTitleList" or "ministerMoveList":
                Scene.infoPanel.Hide();
                Open(click);
                break;

            case "showMinisterDesc":
                Boxes.ShowMsg(ui.raw.minister[subject].desc);
                break;

            default:
                Act(name, subject, click.RefId, Scene.infoPanel);
                break;
        }
    }

    void OnList(Click click)
    {
        var (_, name, id, _) = click;
        switch (name)
        {
            // Scouting and teaching share a button for starting and stopping, so the cancelling
            // order is tried first and its refusal decides what happens next.
            case "ministerScoutList": CancelOrChoose(Game.place[id].Action(name, 0), click); break;
            case "childTeachList": CancelOrChoose(Game.minister[id].Action(name, 0), click); break;
            case "selfItem": OrderFromList(Game.item[id].Action(name, 0)); break;
            case "checkPlace": ui.ShowPanel("placeInfo", id); break;
            case "showMinisterDesc": Boxes.ShowMsg(ui.raw.minister[id].desc); break;
            case "showKingDesc": Boxes.ShowMsg(ui.raw.pKing[id].desc); break;
            case "showConcubineDesc": Boxes.ShowImagePanel(ui.raw.concubine[id].ShowDesc(ui.goal.concubine[id])); break;
            case "showMinisterObtain": Boxes.ShowHelpMsg(ui.raw.minister[id].obtain); break;
            case "showConcubineObtain": Boxes.ShowHelpMsg(ui.raw.concubine[id].obtain); break;
            case "showKingObtain": Boxes.ShowHelpMsg(ui.raw.pKing[id].obtain); break;
            default: Open(click); break;
        }
    }

    void OnOrderList(Click click)
    {
        // In a list opened for subject 12, a click on row 5 gives target 12 and argument 5. In a
        // list without a subject, the same row gives target 5 and argument 0.
        var (name, target, argument) = (click.Name, click.Target, click.Argument);
        switch (name)
        {
            case "privateVisit": BeginPrivateVisit(target); break;
            // This case must stand before the general ministerJobChange below, as the first match
            // wins. A tutor needs a child to teach, so a second list opens for the minister and no
            // order is given yet.
            case "ministerJobChange" when argument == Post.Tutor: ui.ShowPanel("childTeachList", target); break;

            case "ministerJobChange" or "ministerRelease" or "ministerImprison" or "ministerMove" or "childTeach" or "ministerFire"
                or "ministerTitleChange":
                OrderFromList(Game.minister[target].Action(name, argument));
                // Runs after a refusal too, as OrderFromList does not report whether the order
                // went through.
                Court.ShowHideGeneral();
                break;

            case "concubineChange": OrderFromList(Game.concubine[target].Action(name, argument)); break;
            case "princeMarry" or "childMarry" or "princeChange": OrderFromList(Game.child[target].Action(name, argument)); break;
            case "ministerItem" or "concubineItem": OrderFromList(Game.item[target].Action(name, argument)); break;
            case "scout": OrderFromList(Game.place[target].Action(name, argument)); break;
            case "build": OrderFromList(Game.building[target].Build()); break;
            case "concubineSleep": SpendNight(Game.concubine[target].Action(name, 0)); break;
            // Act receives the raw record and subject ids here, not the target and argument worked
            // out above.
            default: Act(name, click.RecordId, click.RefId, Scene.listPanel); break;
        }
    }

    void OrderFromList(Result result)
    {
        // A refused order leaves the list open for another choice.
        if (Order(result, Scene.listPanel)) ui.Refresh();
    }

    /// <summary>One button calls off a running mission, or else, when there is none to call off, opens the list that starts one.</summary>
    void CancelOrChoose(Result cancelling, Click click)
    {
        // The error is never shown: it only means there was nothing to call off, so the click goes
        // on to open the list.
        if (cancelling.IsError) Open(click);
        else Order(cancelling, Scene.listPanel);
    }

    void SpendNight(Result night)
    {
        // Refused takes "" as consent, so only an error's text is passed on. The night does not go
        // through Order because it closes two pop-ups and has a sound of its own.
        if (Flow.Refused(night.IsError ? night.msg : "")) return;

        Boxes.ShowImagePanel(night);
        ui.Sound.PlaySleep();
        Scene.selectPanel.Hide();
        Scene.listPanel.Hide();
        ui.Refresh();
    }

    /// <summary>Builds the last list again, so that the changed row shows.</summary>
    void RefreshList()
    {
        // Without a remembered list there is nothing to rebuild. Otherwise its key and first
        // parameter are enough to show it again for the same subject.
        if (ui.tempTable is { } table) ui.ShowPanel(table.key, table.parameter1);
    }
}
