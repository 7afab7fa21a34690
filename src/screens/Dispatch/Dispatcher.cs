using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Screens;

/// <summary>
/// Decides what a click means from the kind of its panel and the name of its button. Most buttons need no rule: a name
/// that nothing here takes is the key of the panel to open.
/// </summary>
sealed partial class Dispatcher(UIControl ui)
{
    CurrentData Game => ui.Game;

    Scene Scene => ui.Scene;

    Boxes Boxes => ui.Boxes;

    GameFlow Flow => ui.Flow;

    CourtPanel Court => ui.Panels.Court;

    public void Dispatch(Click click)
    {
        switch (click.Name)
        {
            case "back" or "politic_back": CloseSelect(click); return;
            case "list_back": Close(Scene.listPanel); return;
            case "info_back": Close(Scene.infoPanel); return;
            case "story_back": ui.ShowPanel("storyChoice"); return;
            case "help": Boxes.ShowHelpMsg(click.Panel.help); return;
            case "quit": ui.Host.Quit(); return;
        }

        switch (click.Panel.panel)
        {
            case "selectSystem": OnSystem(click); break;
            case "selectMC": Flow.Answer(click.Panel.key, Numbers.Parse(click.Name)); break;
            case "king" or "palace": Open(click); break;
            case "selectPalace": OnPalaceHall(click); break;
            case "private": OnPrivateVisit(click); break;
            case "politicPalace": OnCourt(click); break;
            case "selectPolitic": OnOfficial(click); break;
            case "map": OnMap(click); break;
            case "info": OnInfo(click); break;
            case "list": OnList(click); break;
            case "list2action": OnOrderList(click); break;
            case "event": OnEventChoice(click); break;
        }
    }

    void OnSystem(Click click)
    {
        switch (click.Panel.key, click.Name)
        {
            case (_, "startScreen"): Flow.ReturnToStart(); break;
            case (_, "storyHistoryChoice"): Open(click); break;
            case ("storyChoice" or "storyHistoryChoice", var story): Flow.ChooseStory(Numbers.Parse(story)); break;
            case ("nameInput", _): Flow.EnterNames(); break;
            case ("continueChoice", var slot): Flow.Continue(slot); break;
            case ("saveChoice", var slot): Flow.Save(slot); break;
            case ("endMonth", _): Flow.EndTurn(); break;
            case ("princeInput", _): Flow.CrownHeir(); break;
            case ("gameSystem", SelectPanel.AdvertButton): Flow.WatchAdvert(); break;
            case ("gameSetting", "soundBGMOnOff"): ui.Sound.TriggerBGM(); ui.ShowPanel("gameSetting"); break;
            case ("gameSetting", "soundEffectOnOff"): ui.Sound.TriggerEffect(); ui.ShowPanel("gameSetting"); break;
            default: Open(click); break;
        }
    }

    void OnEventChoice(Click click)
    {
        if (click.Name == "cancel")
        {
            Scene.selectPanel.Hide();
            ui.evtId++;
            ui.LoadEvent();
            return;
        }

        var happening = ui.Walk.Current;
        var outcome = click.Name == "saveSonName" ? Game.concubine[happening.value[0]].Action(click.Name, 0) : happening.TriggerChoice(click.Name);
        if (Order(outcome, closing: Scene.selectPanel)) ui.Refresh();
    }

    void Open(Click click) => ui.ShowPanel(click.Name, click.RecordId);

    void Close(PopUp popUp)
    {
        popUp.Hide();
        ui.Sound.PlayCancel();
    }

    /// <summary>An official who was called on steps back, whichever of his pop-ups is the one being closed.</summary>
    void CloseSelect(Click click)
    {
        // Leaving any court pop-up, the tax rates' too, stands every official at court as he was before he was called.
        if (click.Panel.panel == "selectPolitic") Court.PoliticPersonCancel();
        Close(Scene.selectPanel);
    }

    /// <summary>Shows an order's outcome and says whether it was carried out. A refusal changes nothing else on the screen.</summary>
    bool Order(Result result, PopUp? closing = null)
    {
        if (result.IsError)
        {
            Boxes.ShowErrorMsg(result.msg);
            return false;
        }

        if (result.type == "image") Boxes.ShowImagePanel(result);
        else Boxes.ShowActionPanel(result);
        closing?.Hide();
        return true;
    }

    /// <summary>Takes an action that is nothing but its row of the action table, if the emperor can pay for it.</summary>
    bool Act(string key, int recordId = -1, int refId = -1, PopUp? closing = null)
    {
        if (Flow.Refused(ui.CheckAction(key, recordId, refId))) return false;

        Order(ui.TakeAction(key, recordId, refId), closing);
        ui.Refresh();
        return true;
    }
}
