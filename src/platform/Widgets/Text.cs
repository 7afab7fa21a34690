namespace Vermilion.Platform;

/// <summary>Measures text in the face that the painter writes with.</summary>
public interface ITextMetrics
{
    float Measure(string text, float size);
}

/// <summary>A widget with text on one line. What is too wide shrinks, and of many lines the first is shown.</summary>
public abstract class Captioned : Widget
{
    public string Text { get; set; } = "";

    public float FontSize { get; init; } = 18;

    /// <summary>The text as it is shown.</summary>
    public virtual string Line => Text.IndexOf('\n') is var end and >= 0 ? Text[..end] : Text;

    /// <summary>The width left for the text.</summary>
    protected virtual float Room => Bounds.Width;

    /// <summary>The font size at which the line fits.</summary>
    public float FittedSize(ITextMetrics metrics) => FittedSize(metrics, Line, Room);

    /// <summary>The font size at which a text fits in so much room.</summary>
    protected float FittedSize(ITextMetrics metrics, string text, float room) =>
        metrics.Measure(text, FontSize) is var width && width > room ? FontSize * room / width : FontSize;
}

public enum LabelLook
{
    Plain,
    Centred,

    /// <summary>Centred in a title bar.</summary>
    Title,

    /// <summary>Centred over a picture, and shown only while its own layer is in front.</summary>
    Hint,
}

public sealed class Label : Captioned
{
    public LabelLook Look { get; init; }

    /// <summary>How many of its first characters name the value that follows; they are set in another colour.</summary>
    public int CaptionLength { get; init; }
}

/// <summary>Text that wraps. When it is too long for its bounds it is set smaller.</summary>
public sealed class Paragraph : Widget
{
    const float SmallestSize = 8;

    public string Text { get; set; } = "";

    public float FontSize { get; init; } = 18;

    /// <summary>The distance between lines at the full font size.</summary>
    public float LineHeight { get; init; } = 21;

    /// <summary>The height that the text needs at the full font size.</summary>
    public float NeededHeight(ITextMetrics metrics) => LineBreaker.Wrap(Text, Bounds.Width, FontSize, metrics).Count * LineHeight;

    public (List<string> Lines, float Size, float LineHeight) Set(ITextMetrics metrics)
    {
        for (var size = FontSize; ; size -= .5f)
        {
            var lines = LineBreaker.Wrap(Text, Bounds.Width, size, metrics);
            var pitch = LineHeight * (size / FontSize);
            if (lines.Count * pitch <= Bounds.Height || size <= SmallestSize) return (lines, size, pitch);
        }
    }
}
