namespace Vermilion.Platform;

/// <summary>A window on content taller than itself, with a bar at its right edge.</summary>
public sealed class ScrollView : Widget
{
    public const float BarWidth = 14;
    const float ShortestThumb = 28;

    public float ContentHeight { get; set; }

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset
    {
        get;
        set => field = Math.Clamp(value, 0, Overflow);
    }

    public bool Scrolls => Overflow > 0;

    /// <summary>The bar's place on the canvas.</summary>
    public Rect Bar => Area with { X = Area.Right - BarWidth, Width = BarWidth };

    public Rect Thumb => Bar with { Y = Bar.Y + (Scrolls ? Offset / Overflow * Travel : 0), Height = Bounds.Height - Travel };

    public override IEnumerable<Widget> ShownChildren =>
        base.ShownChildren.Where(child => child.Bounds.Bottom > Offset && child.Bounds.Y < Offset + Bounds.Height);

    protected override bool IsSolid => true;

    protected override float ScrolledBy => Offset;

    float Overflow => Math.Max(0, ContentHeight - Bounds.Height);

    float Travel => Scrolls ? Bounds.Height - Math.Max(ShortestThumb, Bounds.Height * Bounds.Height / ContentHeight) : 0;

    /// <summary>Scrolls so that the top of the thumb is at that height of the canvas.</summary>
    public void MoveThumbTo(float top) => Offset = (top - Bar.Y) / Travel * Overflow;
}

/// <summary>One record of a list: a band that lights up under the pointer, so that the eye can follow it across.</summary>
public sealed class Row : Widget
{
    public bool Shaded { get; init; }

    protected override bool IsSolid => true;
}

/// <summary>The band behind a list's headers.</summary>
public sealed class HeaderRow : Widget;
