/*
 * Paints one widget and then everything shown inside it, working down the tree so that children
 * lie over their parents. StagePainter makes a painter for each frame and calls Paint once for
 * each shown layer. Both the canvas and the brush draw on the same surface in stage units, with
 * the canvas matrix turning these into pixels. PaintPicture and the plaque cache set that matrix
 * aside for a moment to copy finished images pixel for pixel, and put it back afterwards. The two
 * caches outlive the painter.
 */
using SkiaSharp;
using Vermilion.Platform;

namespace Vermilion.Art;

/// <summary>One frame's painting of widgets: paper to read from, cinnabar lacquer and gold for what can be pressed.</summary>
sealed partial class WidgetPainter(SKCanvas canvas, Brush b, Stage stage, PictureCache pictures, PlaqueCache plaques)
{
    /// <summary>A Kai face is drawn with a fine brush; on a screen it reads better a little heavier.</summary>
    const float TextWeight = .25f;

    static readonly SKColor CaptionInk = Cinnabar.Mix(Lacquer, .35f);

    public void Paint(Widget widget)
    {
        var area = widget.Area;
        switch (widget)
        {
            // Returns at once because PaintList paints the children itself, inside its clip; going
            // on would paint them again without it.
            case ScrollView list: PaintList(list, area); return;
            case Frame frame: PaintFrame(frame, area); break;
            case Image image: PaintImage(image, area); break;
            case Row row: PaintRow(row, area); break;
            case HeaderRow: PaintHeaderRow(area); break;
            case Label label: PaintLabel(label, area); break;
            case Paragraph paragraph: PaintParagraph(paragraph, area); break;
            case Button button: PaintButton(button, area); break;
            case Dropdown dropdown: PaintDropdown(dropdown, area); break;
            case TextInput input: PaintInput(input, area); break;
        }
        // Reached also by widgets that match no case, which show nothing of their own but still
        // hold children.
        PaintChildren(widget);
    }

    void PaintChildren(Widget widget)
    {
        foreach (var child in widget.ShownChildren) Paint(child);
    }

    void PaintFrame(Frame frame, Rect area)
    {
        Fill(area, Paper);
        if (frame.TitleHeight > 0)
        {
            var bar = area with { Height = frame.TitleHeight };
            b.Wash(bar.Edge(), [Cinnabar.Mix(Lacquer, .3f), Lacquer], bar.Y, bar.Bottom);
            Fill(bar with { Y = bar.Bottom - .8f, Height = .8f }, Gold);
        }
        // The borders come after the title bar, so they run unbroken over its edges.
        Border(area, 2, Lacquer);
        Border(area.Inset(1.4f, 1.4f), .8f, Gold);
    }

    void PaintImage(Image image, Rect area)
    {
        // A province map is itself an Image, but its picture is built from its provinces instead
        // of being looked up by path. A path that the album lacks paints no picture, though the
        // border is still drawn.
        if (image is ProvinceMap map) PaintPicture(WorldMap.Showing(map.Provinces), area);
        else if (Album.Find(image.Path) is { } picture) PaintPicture(picture, area);
        if (image.Bordered) Border(area, 1, Ochre.Dark(.3f));
    }

    /// <summary>Renders the picture for exactly the pixels it covers, so that it is copied and never resampled.</summary>
    void PaintPicture(Picture picture, Rect area)
    {
        // Takes the picture's own units to the stage, and the canvas matrix then takes those to
        // pixels. A picture 200 wide in an area 100 wide at X 10 is halved, so its point 40 lands
        // on 30.
        var toArea = SKMatrix.CreateScaleTranslation(area.Width / picture.Width, area.Height / picture.Height, area.X, area.Y);
        var pixels = SKRectI.Round(canvas.TotalMatrix.MapRect(toArea.MapRect(picture.Region)));
        // A picture too small to cover a pixel is skipped, since no image can be rendered without
        // any.
        if (pixels.Width <= 0 || pixels.Height <= 0) return;

        using var restore = new SKAutoCanvasRestore(canvas);
        // The corner is already in pixels, so the stage's scale must not apply twice. Resetting
        // the matrix leaves the clip alone, and a picture in a scrolled list is still cut at the
        // list's edge.
        canvas.ResetMatrix();
        canvas.DrawImage(pictures.Get(picture, pixels.Width, pixels.Height), pixels.Left, pixels.Top, SKSamplingOptions.Default);
    }

    void PaintList(ScrollView list, Rect area)
    {
        // The clip lasts only for the children; the scroll bar is drawn after it is lifted, and
        // over the rows.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRect(area.ToSkia());
            PaintChildren(list);
        }
        if (!list.Scrolls) return;

        Fill(list.Bar, Silk);
        b.Fill(list.Thumb.Inset(3, 2).Rounded(4), Cinnabar.Mix(Lacquer, .3f));
    }

    void PaintRow(Row row, Rect area)
    {
        // A row lights up when the pointer is on it or on anything inside it, and this outranks
        // its shading. With nothing hovered the test gives null, which is not true.
        if (stage.Hovered?.Lineage.Contains(row) == true) Fill(area, Paper.Mix(Gold, .45f));
        else if (row.Shaded) Fill(area, Paper.Mix(Silk, .5f));
    }

    void PaintHeaderRow(Rect area)
    {
        Fill(area, Silk);
        Fill(area with { Y = area.Bottom - 1, Height = 1 }, Ochre);
    }

    void PaintLabel(Label label, Rect area)
    {
        switch (label.Look)
        {
            case LabelLook.Plain: PaintReading(label, area); break;
            case LabelLook.Title: WriteCentred(label, area, Paper); break;
            case LabelLook.Centred: WriteCentred(label, area, Ink); break;
            // A hint shows only while its layer is the front one; otherwise no case matches and
            // nothing is drawn.
            case LabelLook.Hint when label.Parent == stage.Front:
                SKColor[] ribbon = [Lacquer.Faint(0), Lacquer.Faint(.8f), Lacquer.Faint(.8f), Lacquer.Faint(0)];
                b.Wash(area.Edge(), ribbon, new SKPoint(area.X, 0), new SKPoint(area.Right, 0));
                WriteCentred(label, area, Paper);
                break;
        }
    }

    void PaintReading(Label label, Rect area)
    {
        var size = label.FittedSize(stage.Metrics);
        // Splits the line into caption and value, each in its own ink. The value starts where the
        // caption's measured width ends, so a caption length of 0 puts it at the left edge.
        var (caption, value) = (label.Line[..label.CaptionLength], label.Line[label.CaptionLength..]);
        Lettering.Draw(canvas, caption, area.X, area.Centre.Y, size, CaptionInk, TextWeight);
        Lettering.Draw(canvas, value, area.X + Lettering.Measure(caption, size), area.Centre.Y, size, Ink, TextWeight);
    }

    void PaintParagraph(Paragraph paragraph, Rect area)
    {
        var (lines, size, pitch) = paragraph.Set(stage.Metrics);
        // Draw wants the middle of a line, hence the half: with a pitch of 20 the lines centre at
        // 10, 30 and 50 below the top.
        foreach (var (number, line) in lines.Index()) Lettering.Draw(canvas, line, area.X, area.Y + (number + .5f) * pitch, size, Ink, TextWeight);
    }

    void Write(Captioned widget, float left, Rect area, SKColor colour) =>
        Lettering.Draw(canvas, widget.Line, left, area.Centre.Y, widget.FittedSize(stage.Metrics), colour, TextWeight);

    void WriteCentred(Captioned widget, Rect area, SKColor colour) =>
        b.Text(widget.Line, area.Centre.X, area.Centre.Y, widget.FittedSize(stage.Metrics), colour, TextWeight);

    /// <summary>Fills whole pixels, which keeps straight edges crisp and large areas quick.</summary>
    void Fill(Rect area, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(area.ToSkia(), paint);
    }

    /// <summary>A line just inside the rectangle, a whole number of pixels wide.</summary>
    void Border(Rect area, float width, SKColor colour)
    {
        var scale = canvas.TotalMatrix.ScaleX;
        // Rounds in pixels, never below one, and turns the result back into stage units. At a
        // scale of 1.5 a width of 1 covers 1.5 pixels, is rounded to 2, and becomes 1.33 units.
        width = Math.Max(1, MathF.Round(width * scale)) / scale;
        using var paint = new SKPaint { Color = colour, IsStroke = true, StrokeWidth = width };
        // A stroke straddles its path, so moving the path in by half the width keeps the whole
        // line inside the area.
        canvas.DrawRect(area.Inset(width / 2, width / 2).ToSkia(), paint);
    }
}
