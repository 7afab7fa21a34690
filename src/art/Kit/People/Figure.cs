using SkiaSharp;

namespace Vermilion.Art;

/// <summary>What someone looks like. Take one from <see cref="Cast"/> and vary it: <c>Cast.Official with { Robe = Azurite }</c>.</summary>
public sealed record Figure
{
    public Garb Garb { get; init; } = Garb.Gown;

    public Sleeves Sleeves { get; init; } = Sleeves.Wide;

    public Collar Collar { get; init; } = Collar.Crossed;

    public Weave Weave { get; init; }

    public SKColor Robe { get; init; } = Paper;

    /// <summary>Collar, cuffs and hem; the plates of armour.</summary>
    public SKColor Trim { get; init; } = Tile;

    /// <summary>A woman's skirt, or trousers.</summary>
    public SKColor Lower { get; init; } = Paper.Dark(.1f);

    public SKColor Sash { get; init; } = Ink;

    public SKColor Shoes { get; init; } = Ink;

    /// <summary>The panel that hangs from the sash: part of court dress, or a working apron.</summary>
    public SKColor? Apron { get; init; }

    /// <summary>A long scarf over the arms, which flies in a dance.</summary>
    public SKColor? Shawl { get; init; }

    public SKColor? Cape { get; init; }

    /// <summary>A monk's patched mantle, or a toga, worn from one shoulder.</summary>
    public SKColor? Mantle { get; init; }

    /// <summary>Wears a prisoner's board round the neck.</summary>
    public bool Cangue { get; init; }

    public Hat Hat { get; init; } = Hat.Topknot;

    public SKColor HairColour { get; init; } = Ink;

    public SKColor Complexion { get; init; } = Skin.Mix(Ochre, .2f);

    public Beard Beard { get; init; }

    public Mood Mood { get; init; }

    /// <summary>Has a woman's rouge and fine brows.</summary>
    public bool Rouged { get; init; }

    public bool Wrinkled { get; init; }

    /// <summary>Height against a grown man's. The smaller someone is, the larger the head is in proportion.</summary>
    public float Stature { get; init; } = 1;

    /// <summary>From 0.85, slender, to 1.3, portly.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>The same person grown old.</summary>
    public Figure Aged() => this with { HairColour = Snow.Dark(.12f), Wrinkled = true, Beard = Beard == Beard.None ? Beard.None : Beard.Long };

    /// <summary>The same person as a child.</summary>
    public Figure Young() => this with { Stature = .62f, Beard = Beard.None, Complexion = Skin, HairColour = Ink, Wrinkled = false };

    /// <summary>The same person in white hemp.</summary>
    public Figure Mourning() => this with
    {
        Robe = Snow,
        Trim = Silk,
        Lower = Paper,
        Sash = Ochre,
        Weave = Weave.Plain,
        Apron = null,
        Shawl = null,
        Cape = null,
        Hat = Hat.Hood,
        Mood = Mood.Grieving,
    };
}

/// <summary>A gown reaches the ground; a dress is a jacket and a high skirt; a tunic and armour end at the knee, over trousers.</summary>
public enum Garb { Gown, Dress, Tunic, Armour }

public enum Sleeves { Wide, Loose, Narrow, Rolled }

public enum Collar { Crossed, Round, Lapels, Fur }

/// <summary>The pattern of the cloth.</summary>
public enum Weave { Plain, Roundels, Flowers, Stripes, Patches }

public enum Beard { None, Moustache, Goatee, Long, Full }

public enum Mood { Calm, Glad, Angry, Grieving, Afraid, Asleep }
