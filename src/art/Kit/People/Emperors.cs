namespace Vermilion.Art;

/// <summary>The emperor at each age of his life.</summary>
public static class Emperors
{
    public static readonly Figure Youth = Cast.Emperor with { Beard = Beard.None, Complexion = Skin, Stature = .9f, Girth = .98f };

    public static readonly Figure Mature = Cast.Emperor with { Beard = Beard.Long, Girth = 1.18f };

    public static readonly Figure Greying = Mature with { HairColour = Tile.Light(.38f), Wrinkled = true };

    public static readonly Figure Old = Mature.Aged();

    /// <summary>The same emperor out of court dress.</summary>
    public static Figure AtEase(this Figure emperor) => emperor with { Apron = null, Sleeves = Sleeves.Loose, Hat = Hat.Coronet };
}
