using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Screens;

/// <summary>The boxes in which every outcome reaches the player.</summary>
sealed class Boxes(UIControl ui)
{
    const int PortraitWidth = 240, PortraitHeight = 340, BesidePortrait = 270;
    const int MsgBoxWidth = 440;
    const int ProseMargin = 18, ProseSize = 19, ProseLineHeight = 28;

    /// <summary>Leaves a line just wide enough for <see cref="PanelMsgLength"/> characters.</summary>
    const int TextMargin = 2 * PanelMsgSpace;

    /// <summary>Errors still to be shown, each when the one before it is closed.</summary>
    readonly Queue<string> waitingErrors = [];

    Scene Scene => ui.Scene;

    public void ShowActionPanel(Result _result)
    {
        OpenAboveText(Scene.actionPanel, _result.title, ActionImageHeight, _result.msg)
            .Add(new Image { Path = PictureOf(_result), Bounds = new(0, PanelTitleHeight, PanelWidth, ActionImageHeight) });
        ui.Sound.PlayClick();
    }

    /// <summary>A portrait with the text beside it, or the text alone when there is no picture.</summary>
    public void ShowImagePanel(Result _result)
    {
        if (_result.path == "")
        {
            ShowMsg(_result.msg);
            return;
        }

        var top = _result.title == "" ? 0 : PanelTitleHeight;
        var inside = Scene.imagePanel.Open("", PortraitWidth + BesidePortrait, top + PortraitHeight, top == 0 ? null : _result.title);
        inside.Add(new Image { Path = PictureOf(_result), Bounds = new(0, top, PortraitWidth, PortraitHeight) });

        var column = new Rect(PortraitWidth, top, BesidePortrait, PortraitHeight).Inset(ProseMargin, ProseMargin);
        var text = inside.Add(Prose(_result.msg, column));
        text.Bounds = column.Centred(column.Width, Math.Min(column.Height, text.NeededHeight(ui.Host.Stage.Metrics)));
        ui.Sound.PlayClick();
    }

    public void ShowMsg(string msg)
    {
        var text = Prose(msg, new Rect(ProseMargin, ProseMargin, MsgBoxWidth - 2 * ProseMargin, 0));
        OpenAround(Scene.msgPanel, text, MsgBoxWidth, text.NeededHeight(ui.Host.Stage.Metrics), ProseMargin, title: null);
        ui.Sound.PlayClick();
    }

    public void ShowHelpMsg(string _msg)
    {
        OpenAboveText(Scene.errorMsgPanel, ui.Message("help"), 0, _msg);
        ui.Sound.PlayClick();
    }

    public void ShowErrorMsg(string _msg)
    {
        OpenAboveText(Scene.errorMsgPanel, ui.Message("error"), 0, _msg);
        ui.Sound.PlayCancel();
    }

    /// <summary>Shows errors one after another, as the player closes each.</summary>
    public void ShowErrorMsgs(IEnumerable<string> msgs)
    {
        foreach (var msg in msgs) waitingErrors.Enqueue(msg);
        if (waitingErrors.TryDequeue(out var first)) ShowErrorMsg(first);
    }

    public void HideActionMsg()
    {
        Scene.actionPanel.Hide();
        ui.Sound.PlayClick();
        // The ending comes before the next box: a dead emperor's walk goes no further.
        EndReignIfDead();
        ui.LoadEvent();
    }

    public void HideMsg()
    {
        Scene.msgPanel.Hide();
        Scene.imagePanel.Hide();
        ui.Sound.PlayClick();
        if (!Scene.startScreen.Visible) EndReignIfDead();
    }

    public void HideErrorMsg()
    {
        Scene.errorMsgPanel.Hide();
        ui.Sound.PlayClick();
        if (waitingErrors.TryDequeue(out var next)) ShowErrorMsg(next);
    }

    /// <summary>A death by the emperor's own order ends the reign as soon as he has read of it.</summary>
    void EndReignIfDead()
    {
        if (ui.current is { king.life: 0 } game) game.EndGameCheck();
    }

    /// <summary>Opens a narrow box: a title, room for a picture, and a line for every sixteen characters, or more where the text breaks.</summary>
    Widget OpenAboveText(PopUp box, string title, int pictureHeight, string msg)
    {
        var place = new Rect(TextMargin, PanelTitleHeight + pictureHeight + PanelMsgSpace, PanelWidth - 2 * TextMargin, 0);
        var text = new Paragraph { Name = "text", Text = msg, LineHeight = PanelMsgHeight, Bounds = place };
        var lines = (msg.Length + PanelMsgLength - 1) / PanelMsgLength;
        return OpenAround(box, text, PanelWidth, Math.Max(lines * PanelMsgHeight, text.NeededHeight(ui.Host.Stage.Metrics)), PanelMsgSpace, title);
    }

    /// <summary>Opens a box that ends with the text, and gives the text what room the canvas leaves.</summary>
    static Widget OpenAround(PopUp box, Paragraph text, float width, float textHeight, float marginBelow, string? title)
    {
        var inside = box.Open("", width, text.Bounds.Y + textHeight + marginBelow, title);
        text.Bounds = text.Bounds with { Height = inside.Bounds.Height - text.Bounds.Y - marginBelow };
        inside.Add(text);
        return inside;
    }

    static Paragraph Prose(string msg, Rect bounds) =>
        new() { Name = "text", Text = msg, FontSize = ProseSize, LineHeight = ProseLineHeight, Bounds = bounds };

    static string PictureOf(Result result) => result.path == "" ? "" : "Img/" + result.path;
}
