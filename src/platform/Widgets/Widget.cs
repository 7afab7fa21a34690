namespace Vermilion.Platform;

/// <summary>A named rectangle that holds other widgets. By itself it draws nothing and lets taps through.</summary>
public class Widget
{
    readonly List<Widget> children = [];

    public string Name { get; init; } = "";

    /// <summary>Its place within its parent.</summary>
    public Rect Bounds { get; set; }

    public bool Visible { get; set; } = true;

    public Widget? Parent { get; private set; }

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<Widget> Children => children;

    /// <summary>The children that can be seen.</summary>
    public virtual IEnumerable<Widget> ShownChildren => children.Where(child => child.Visible);

    /// <summary>Its place on the canvas.</summary>
    public Rect Area
    {
        get
        {
            if (Parent is null) return Bounds;
            var outer = Parent.Area;
            return Bounds with { X = outer.X + Bounds.X, Y = outer.Y + Bounds.Y - Parent.ScrolledBy };
        }
    }

    /// <summary>This widget, its parent, and so on up to the root.</summary>
    public IEnumerable<Widget> Lineage
    {
        get
        {
            for (var widget = this; widget is not null; widget = widget.Parent) yield return widget;
        }
    }

    /// <summary>Whether the pointer stops here, and does not reach what lies behind.</summary>
    protected virtual bool IsSolid => false;

    protected virtual float ScrolledBy => 0;

    public T Add<T>(T child) where T : Widget
    {
        child.Parent = this;
        children.Add(child);
        return child;
    }

    public void Remove(Widget child)
    {
        if (children.Remove(child)) child.Parent = null;
    }

    public void Clear()
    {
        foreach (var child in children) child.Parent = null;
        children.Clear();
    }

    /// <summary>All that can be seen inside this widget, from the back to the front.</summary>
    public IEnumerable<Widget> ShownDescendants() => ShownChildren.SelectMany(child => child.ShownDescendants().Prepend(child));

    /// <summary>The child of that kind and name.</summary>
    public T Find<T>(string name) where T : Widget =>
        children.OfType<T>().FirstOrDefault(child => child.Name == name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} named {name}.");

    /// <summary>The frontmost solid widget under a point of the canvas.</summary>
    public Widget? HitTest(Point point) => Area.Contains(point)
        ? ShownChildren.Reverse().Select(child => child.HitTest(point)).FirstOrDefault(hit => hit is not null) ?? (IsSolid ? this : null)
        : null;
}

/// <summary>A sheet over the whole canvas: a screen, a pop-up or a box. Only the front one takes taps and keys.</summary>
public sealed class Layer : Widget
{
    public Layer() => (Bounds, Visible) = (Stage.Canvas, false);

    /// <summary>Whether what lies behind is darkened while this layer is in front.</summary>
    public bool Dims { get; init; }

    /// <summary>What a tap anywhere on the layer does, if anything.</summary>
    public Action? Tap { get; init; }

    protected override bool IsSolid => true;
}

/// <summary>Paper in a lacquer border, under a title bar.</summary>
public sealed class Frame : Widget
{
    /// <summary>How far the title bar reaches down from the frame's top; 0 for none.</summary>
    public float TitleHeight { get; set; }
}

/// <summary>A picture stretched over its bounds.</summary>
public class Image : Widget
{
    /// <summary>A resource path that begins "Img/".</summary>
    public string Path { get; set; } = "";

    public bool Bordered { get; init; }
}

/// <summary>The map's land, with each province laid on it in its owner's colour.</summary>
public sealed class ProvinceMap : Image
{
    public IReadOnlyList<MapProvince> Provinces { get; set; } = [];

    protected override bool IsSolid => true;
}

/// <param name="Plate">The rectangle that opens the province, within the map.</param>
/// <param name="Tint">The owner's colour as 0xRRGGBB.</param>
public readonly record struct MapProvince(int Id, string Name, Rect Plate, int Tint);
