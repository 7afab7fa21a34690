namespace Vermilion.Platform;

/// <summary>The widget tree's root: a stack of layers, and what the pointer and the keyboard are doing to the front one.</summary>
public sealed partial class Stage(ITextMetrics metrics)
{
    public static readonly Rect Canvas = new(0, 0, 800, 480);

    const float OptionHeight = 28;
    const int OptionsShown = 8;

    TextInput? lastFocused;

    /// <summary>
    /// What an input method was composing when the stage settled it. Told to start afresh, many an input method then commits
    /// that same text, which was already kept where it was composed.
    /// </summary>
    string settledComposition = "";

    public ITextMetrics Metrics => metrics;

    /// <summary>Holds the layers, from the back to the front.</summary>
    public Widget Root { get; } = new() { Bounds = Canvas };

    public Layer? Front => Root.Children.LastOrDefault(layer => layer.Visible) as Layer;

    /// <summary>Set whenever something may look different; the window paints and clears it.</summary>
    public bool NeedsPaint { get; set; } = true;

    /// <summary>Set whenever the stage ended a composition itself, for the window to have the input method start afresh.</summary>
    bool settled;

    /// <summary>The input that typing goes to. It has the keyboard only while its layer is in front.</summary>
    public TextInput? Focus
    {
        get => lastFocused is not null && lastFocused.Lineage.Contains(Front) ? lastFocused : null;
        set
        {
            if (value != lastFocused) Settle(lastFocused);
            lastFocused = value;
        }
    }

    /// <summary>Whether the stage ended a composition itself since this was last asked.</summary>
    public bool TakeSettled()
    {
        var ended = settled;
        settled = false;
        return ended;
    }

    /// <summary>To be called after the tree was changed by anything but a tap or a key, such as a delayed call.</summary>
    public void Changed()
    {
        NeedsPaint = true;
        Hovered = pointer is { } point && !dragging ? Front?.HitTest(point) : null;

        // The input method starts afresh once a box has covered the input.
        if (Focus is null) Settle(lastFocused);
    }

    void Settle(TextInput? input)
    {
        if (input is not { Composition: not "" }) return;
        settledComposition = input.SettleComposition();
        settled = true;
    }

    /// <summary>Unfolds a dropdown's options on a layer of their own, below it where there is room.</summary>
    void Unfold(Dropdown dropdown)
    {
        if (dropdown.Options.Count == 0) return;

        Layer layer = null!;
        layer = Root.Add(new Layer { Name = "options", Visible = true, Tap = () => Root.Remove(layer) });

        var area = dropdown.Area;
        var height = Math.Min(dropdown.Options.Count, OptionsShown) * OptionHeight;
        var top = area.Bottom + height + 4 <= Canvas.Height ? area.Bottom + 2 : area.Y - height - 2;
        var frame = layer.Add(new Frame { Bounds = new Rect(area.X + 2, top, area.Width - 4, height).Inset(-2, -2) });
        var list = frame.Add(new ScrollView { Bounds = new(2, 2, area.Width - 4, height), ContentHeight = dropdown.Options.Count * OptionHeight });
        var width = list.Bounds.Width - (list.Scrolls ? ScrollView.BarWidth : 0);
        foreach (var (index, option) in dropdown.Options.Index())
        {
            list.Add(new Button
            {
                Name = option,
                Text = option,
                Look = ButtonLook.Option,
                FontSize = dropdown.FontSize,
                Chosen = index == dropdown.Selected,
                Bounds = new(0, index * OptionHeight, width, OptionHeight),
                Click = () =>
                {
                    dropdown.Selected = index;
                    Root.Remove(layer);
                },
            });
        }
        list.Offset = (dropdown.Selected - OptionsShown / 2) * OptionHeight;
    }
}
