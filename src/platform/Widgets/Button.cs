namespace Vermilion.Platform;

public enum ButtonLook
{
    Plaque,

    /// <summary>The head of a list's column.</summary>
    Header,

    /// <summary>One line of an open dropdown.</summary>
    Option,

    Close,
    Help,

    /// <summary>A province of the map, which shows only under the pointer.</summary>
    Province,
}

public enum SortOrder { None, Ascending, Descending }

/// <summary>Acts when the pointer is pressed and released on it.</summary>
public sealed class Button : Captioned
{
    public ButtonLook Look { get; init; }

    public required Action Click { get; init; }

    /// <summary>The key that clicks it while its layer is in front.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Which way a header's column is sorted.</summary>
    public SortOrder Sorted { get; set; }

    /// <summary>Whether an option is the dropdown's present choice.</summary>
    public bool Chosen { get; init; }

    protected override bool IsSolid => true;

    protected override float Room => Bounds.Width - (Look == ButtonLook.Header ? 9 : 16);
}

/// <summary>Shows the chosen one of its options; a tap unfolds them all.</summary>
public sealed class Dropdown : Captioned
{
    public const float ArrowWidth = 26;

    public required IReadOnlyList<string> Options { get; init; }

    public int Selected { get; set; }

    /// <summary>The chosen option; "" when there is none.</summary>
    public override string Line => Options.ElementAtOrDefault(Selected) ?? "";

    protected override bool IsSolid => true;

    protected override float Room => Bounds.Width - ArrowWidth - TextInput.Padding;
}
