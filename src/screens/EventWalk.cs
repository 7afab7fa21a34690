using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Screens;

/// <summary>Shows the queued events of one status, a box at a time. It moves on only when the player closes a box.</summary>
sealed class EventWalk(UIControl ui)
{
    public const int Idle = -1;

    /// <summary>The event at the cursor: the one whose choice is being asked.</summary>
    public Event Current => ui.Game.evt[ui.evtId];

    public void Start(int status)
    {
        (ui.evtId, ui.evtStatusId) = (0, status);
        LoadEvent();
    }

    public void LoadEvent()
    {
        if (ui.evtId == Idle) return;

        var queue = ui.Game.evt;
        while (ui.evtId < queue.Count && Current.statusId != ui.evtStatusId) ui.evtId++;

        if (ui.evtId >= queue.Count) Finish();
        else if (ui.evtStatusId == EventStatus.Report) Report(Current);
        else if (Current.evtShown) AskForChoice(Current);
        else Present(Current);
    }

    void Finish()
    {
        ui.evtId = Idle;
        if (ui.evtStatusId == EventStatus.StartOfTurn) ui.Autosave();
    }

    void Report(Event report)
    {
        ui.Boxes.ShowActionPanel(report.ShowPrimeMsg());
        ui.evtId++;
    }

    /// <summary>The cursor stays on an event that has a choice to follow; the answer moves it on.</summary>
    void Present(Event happening)
    {
        ui.Boxes.ShowActionPanel(happening.TriggerEvent());
        ui.Refresh();
        if (happening.selectPanal == "") ui.evtId++;
        else happening.evtShown = true;
    }

    void AskForChoice(Event happening)
    {
        ui.Scene.actionPanel.Hide();
        ui.ShowPanel(happening.selectPanal);
    }
}
