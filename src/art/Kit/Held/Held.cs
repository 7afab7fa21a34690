using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// Something in the hand, painted upright with the grip at the origin; the pose tilts it. Any motif will do:
/// <c>new Held(b => b.Dot(0, -4, 4, Gold))</c>. The longer form of painter is also told where the other hand is.
/// </summary>
public sealed partial record Held(Action<Brush, SKPoint> Paint)
{
    const float Edge = .45f;

    static readonly SKColor Wood = Ochre.Dark(.35f), Steel = Snow.Mix(Azurite, .2f), Wicker = Gold.Mix(Ochre, .5f);

    public Held(Action<Brush> paint) : this((b, _) => paint(b)) { }

    /// <summary>Never tilts, as a tray or a hanging lantern.</summary>
    public bool Level { get; init; }

    /// <summary>Painted behind the body.</summary>
    public bool OnBack { get; init; }

    public bool HidesHand { get; init; }

    /// <summary>What the other hand holds.</summary>
    public Held? Second { get; init; }

    public Held And(Held second) => this with { Second = second };

    /// <summary>A tray with something on it, painted standing on the origin.</summary>
    public static Held OnTray(Action<Brush> load) => new(b => b.At(4, -4.5f, 1, () =>
    {
        load(b);
        b.Shape("M-13-.5H13L10.5 2.2H-10.5z", Lacquer.Mix(Cinnabar, .4f), Edge);
    }))
    { Level = true };
}
