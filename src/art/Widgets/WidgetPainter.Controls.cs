/*
 * Paints the widgets that answer to the pointer or keyboard: buttons in their several looks,
 * dropdowns and text fields. Paint, in the other half of this class, hands each one over with its
 * area. Colours follow from the stage's Hovered, Pressed and Focus, read afresh on each call, so
 * nothing here remembers a widget's state. Only the plaques come from a cache, and their captions
 * are written over the cached image.
 */
using SkiaSharp;
using Vermilion.Platform;

namespace Vermilion.Art;

sealed partial class WidgetPainter
{
    static readonly SKColor PaleGold = Gold.Light(.55f);

    /// <summary>
    /// While one widget is held down no other lights up, even with the pointer over it.
    /// </summary>
    bool IsHovered(Widget widget) => stage.Hovered == widget && (stage.Pressed is null || stage.Pressed == widget);

    /// <summary>
    /// Holds only while the pointer is still over the widget that was pressed, so whatever is
    /// pressed here is hovered too.
    /// </summary>
    bool IsPressed(Widget widget) => stage.Hovered == widget && stage.Pressed == widget;

    void PaintButton(Button button, Rect area)
    {
        switch (button.Look)
        {
            case ButtonLook.Plaque: PaintPlaque(button, area); break;
            case ButtonLook.Header: PaintHeader(button, area); break;
            case ButtonLook.Option: PaintOption(button, area); break;
            case ButtonLook.Close or ButtonLook.Help: PaintStud(button, area.Centre); break;
            // The map picture already shows the province, so its button paints nothing until it is
            // hovered.
            case ButtonLook.Province when IsHovered(button): PaintProvince(button, area); break;
        }
    }

    void PaintPlaque(Button button, Rect area)
    {
        var (pressed, hovered) = (IsPressed(button), IsHovered(button));
        var plaque = area.Inset(1, 3.5f);
        // Sinks by the same 1.5 that the shadow lies below, so the pressed plaque takes the
        // shadow's place.
        if (pressed) plaque = plaque with { Y = plaque.Y + 1.5f };

        // The gold line reaches a little outside the plaque, and its shadow lies below it.
        var reach = plaque.Inset(-1, -1) with { Height = plaque.Height + 3.5f };
        // The state is 0 at rest, 1 hovered and 3 pressed, since pressed implies hovered. The
        // cache tells plaques apart only by size, scale, position within a pixel and this number,
        // so anything else that changes their look needs a state of its own, or an old image would
        // be shown. The caption is not in the key and must stay outside the painted action.
        plaques.Draw(canvas, reach, (pressed ? 2 : 0) + (hovered ? 1 : 0), brush => LacquerPlaque(brush, plaque, pressed, hovered));
        WriteCentred(button, plaque, hovered ? Snow : Paper);
    }

    /// <summary>
    /// Draws with the brush it is given, which belongs to the cache's image and not to the frame.
    /// Pressed outranks hovered for the lacquer, but the hovered gold line stays.
    /// </summary>
    static void LacquerPlaque(Brush brush, Rect plaque, bool pressed, bool hovered)
    {
        if (!pressed) brush.Fill((plaque with { Y = plaque.Y + 1.5f }).Notched(5), Ink.Faint(.35f));

        var lacquer = pressed ? Cinnabar.Mix(Lacquer, .45f) : hovered ? Cinnabar.Mix(Flame, .5f) : Cinnabar;
        var outline = plaque.Notched(5);
        brush.Wash(outline, [lacquer, lacquer.Mix(Lacquer, .5f)], plaque.Y, plaque.Bottom);
        brush.Line(outline, hovered ? PaleGold : Gold, 1.2f);
    }

    /// <summary>A province's button is named by its id, and lies in the map's own coordinates.</summary>
    void PaintProvince(Button button, Rect area) => b.At(area.X - button.Bounds.X, area.Y - button.Bounds.Y, 1, () =>
        b.Inside((button.Parent!.Bounds with { X = 0, Y = 0 }).Edge(), () => b.LightProvince(Numbers.Parse(button.Name), IsPressed(button))));

    void PaintHeader(Button header, Rect area)
    {
        if (IsHovered(header)) Fill(area with { X = area.X - 3 }, IsPressed(header) ? Gold : PaleGold);
        Write(header, area.X, area, header.Sorted == SortOrder.None ? Lacquer : Cinnabar);
        if (header.Sorted == SortOrder.None) return;

        // Measured at the size Write uses, so the arrow follows the text as it is fitted. The
        // arrow reaches 3.5 to each side of its centre, which at 4.5 past the text leaves a gap of
        // 1.
        var textWidth = Lettering.Measure(header.Line, header.FittedSize(stage.Metrics));
        PaintArrow(area.X + textWidth + 4.5f, area.Centre.Y, header.Sorted == SortOrder.Ascending ? -3.5f : 3.5f, Cinnabar);
    }

    void PaintOption(Button option, Rect area)
    {
        // Hovering outranks being chosen, and the text turns to Paper to stand out on the darker
        // fill.
        if (IsHovered(option)) Fill(area, IsPressed(option) ? Lacquer : Cinnabar);
        else if (option.Chosen) Fill(area, PaleGold);
        WriteChoice(option, area, IsHovered(option) ? Paper : Ink);
    }

    /// <summary>The empty option, which chooses nobody, shows as a dash.</summary>
    void WriteChoice(Captioned choice, Rect area, SKColor colour)
    {
        if (choice.Line == "") Fill(new(area.X + TextInput.Padding, area.Centre.Y, choice.FontSize, 1), colour.Faint(.5f));
        else Write(choice, area.X + TextInput.Padding, area, colour);
    }

    /// <summary>The round gold buttons of a title bar.</summary>
    void PaintStud(Button button, Point centre)
    {
        b.Dot(centre.X, centre.Y, 10.5f, IsPressed(button) ? Ochre : IsHovered(button) ? PaleGold : Gold);
        if (button.Look == ButtonLook.Help) b.Text("?", centre.X, centre.Y, 18, Lacquer, weight: .9f);
        else b.Line($"M{centre.X - 4} {centre.Y - 4}l8 8m0-8l-8 8", Lacquer, 1.9f);
    }

    void PaintDropdown(Dropdown dropdown, Rect area)
    {
        PaintField(area, IsHovered(dropdown) ? Cinnabar : Ochre);
        WriteChoice(dropdown, area, Ink);

        // Painted after the choice, so the tab covers a text that runs too far right. With no
        // options it stays pale, even when hovered.
        var tab = area with { X = area.Right - Dropdown.ArrowWidth, Width = Dropdown.ArrowWidth };
        Fill(tab, dropdown.Options.Count == 0 ? Ochre.Light(.4f) : IsHovered(dropdown) ? Cinnabar.Mix(Flame, .5f) : Cinnabar);
        PaintArrow(tab.Centre.X, tab.Centre.Y, 5, PaleGold);
    }

    void PaintInput(TextInput input, Rect area)
    {
        var focused = stage.Focus == input;
        PaintField(area, focused || IsHovered(input) ? Cinnabar : Ochre);
        if (input.Line == "")
        {
            var left = area.X + TextInput.Padding + TextInput.PlaceholderIndent;
            Lettering.Draw(canvas, input.Placeholder, left, area.Centre.Y, input.PlaceholderSize(stage.Metrics), Ochre.Light(.1f));
        }

        var line = area.Centred(area.Width, input.FontSize + 3);
        // The selection goes under the text, so it must be filled before Write. With nothing
        // selected both ends meet and the fill has no width.
        if (focused) Fill(Span(input.SelectionStart, input.SelectionEnd), PaleGold);
        Write(input, area.X + TextInput.Padding, area, Ink);
        if (!focused) return;

        // While an input method is composing, the caret moves within the unfinished text, which
        // starts at input.Caret and is underlined along its whole length.
        var caret = input.Caret + input.CompositionCaret;
        Fill(Span(input.Caret, input.Caret + input.Composition.Length) with { Y = line.Bottom, Height = 1.2f }, Azurite);
        Fill(Span(caret, caret) with { Width = 1.4f }, Cinnabar);

        // Gives the band of the text line between two character positions; equal positions give no
        // width, so the caret sets its own.
        Rect Span(int from, int to) => line with { X = XOf(from), Width = XOf(to) - XOf(from) };

        float XOf(int index) => input.XOf(index, stage.Metrics);
    }

    void PaintField(Rect area, SKColor edge)
    {
        Fill(area, Snow);
        Border(area, 1, edge);
    }

    /// <summary>A small triangle that points down, or up when its size is negative.</summary>
    void PaintArrow(float x, float y, float size, SKColor colour) => b.Fill($"M{x - size} {y - size * .6f}h{2 * size}L{x} {y + size * .8f}z", colour);
}
