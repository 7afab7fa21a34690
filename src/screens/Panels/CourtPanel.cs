using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>The throne hall. Its eight officials bow while the drums sound, and only then can they be called on.</summary>
sealed class CourtPanel
{
    static readonly TimeSpan DrumsAndGong = TimeSpan.FromSeconds(4), Silence = TimeSpan.FromSeconds(1);

    readonly UIControl ui;

    /// <summary>By office.</summary>
    readonly Dictionary<int, Image> figures = [];

    readonly Widget buttons;

    public CourtPanel(UIControl ui)
    {
        this.ui = ui;
        var hall = ui.Scene.politicPanel;
        var whole = hall.Bounds with { X = 0, Y = 0 };

        // The higher offices stand nearer the player, in front of the others.
        for (var office = Post.Works; office >= Post.PrimeMinister; office--)
            figures[office] = hall.Add(new Image { Name = "P" + office.Text(), Bounds = whole });
        buttons = hall.Add(new Widget { Bounds = whole });
    }

    enum Stance { Normal = 1, Highlighted, Waiting }

    public void ShowPoliticPanel()
    {
        buttons.Clear();
        PoseAll(Stance.Waiting);
        ShowHideGeneral();
        ui.Sound.PlayPolitic();

        ui.Host.Scheduler.Cancel(InvokePoliticPanel);
        ui.Host.Scheduler.Invoke(InvokePoliticPanel, ui.goal.soundEffect ? DrumsAndGong : Silence);
    }

    public void PoliticPersonShow(int id) => Pose(id, Stance.Highlighted);

    public void PoliticPersonCancel() => PoseAll(Stance.Normal);

    public void ShowHideGeneral() => figures[Post.GrandGeneral].Visible = WhyGeneralIsAway() == "";

    /// <summary>The refusal for calling on the grand general; "" when he is at court.</summary>
    public string WhyGeneralIsAway()
    {
        var general = ui.Game.central.generalId;
        if (general == -1) return ui.Message("noGeneral");
        return ui.Game.minister[general].missionId == Mission.War ? ui.Message("notAvailableInWar") : "";
    }

    void InvokePoliticPanel()
    {
        PoliticPersonCancel();
        ui.Widgets.AddButtons(ui.raw.panelField["politicPalace"], buttons);
    }

    void PoseAll(Stance stance)
    {
        foreach (var office in figures.Keys) Pose(office, stance);
    }

    void Pose(int office, Stance stance) => figures[office].Path = $"Img/Politic/{office}_{(int)stance}";
}
