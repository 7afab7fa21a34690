using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>A frame in the middle of a layer of its own, emptied and filled anew at every opening.</summary>
sealed class PopUp
{
    /// <summary>The most that fits on the canvas inside a frame.</summary>
    static readonly float TallestInside = Stage.Canvas.Height - 2 * PanelBorder;

    readonly Layer layer;
    readonly Frame frame;

    /// <param name="tap">Makes it a box, which closes on a tap anywhere.</param>
    public PopUp(Widget root, string name, Action? tap = null)
    {
        layer = root.Add(new Layer { Name = name, Dims = true, Tap = tap });
        frame = layer.Add(new Frame());
    }

    /// <summary>The inner area, title bar included, named by the key of the panel that it holds.</summary>
    public Widget Inside { get; private set; } = new();

    /// <param name="title">Null for no title bar.</param>
    /// <param name="titleButtons">How many buttons the title must leave room for.</param>
    public Widget Open(string key, float width, float height, string? title, int titleButtons = 0)
    {
        height = Math.Min(height, TallestInside);
        frame.Clear();
        frame.Bounds = Stage.Canvas.Centred(width + 2 * PanelBorder, height + 2 * PanelBorder);
        frame.TitleHeight = title is null ? 0 : PanelBorder + PanelTitleHeight;
        Inside = frame.Add(new Widget { Name = key, Bounds = new(PanelBorder, PanelBorder, width, height) });
        if (title is not null)
        {
            var bar = new Rect(0, 0, width, PanelTitleHeight).Inset(Math.Max(PanelMsgSpace, titleButtons * CloseButtonWidth), 0);
            Inside.Add(new Label { Name = "title", Text = title, Look = LabelLook.Title, FontSize = 19, Bounds = bar });
        }
        layer.Visible = true;
        return Inside;
    }

    public void Hide() => layer.Visible = false;
}
