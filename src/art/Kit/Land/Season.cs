using SkiaSharp;

namespace Vermilion.Art;

public enum Season { Spring, Summer, Autumn, Winter }

/// <summary>The colours of the land in one season.</summary>
public sealed record LandColours(SKColor Summit, SKColor Slope, SKColor Foot, SKColor Grass, SKColor Leaf, SKColor Water);

public static class SeasonColours
{
    static readonly LandColours[] BySeason =
    [
        new(0xFF27648F, 0xFF4F9E7F, 0xFFCDAE6E, 0xFFB9C48A, 0xFF86AE62, 0xFF8DBDB4),
        new(0xFF1C527F, 0xFF2F8468, 0xFFA9A862, 0xFF7FAA72, 0xFF3E8560, 0xFF63A6AB),
        new(0xFF35607A, 0xFF8E9459, 0xFFD29A55, 0xFFD9B56C, 0xFFDB9F35, 0xFF86A9A8),
        new(0xFFFDFBF3, 0xFFCBD5D8, 0xFF8496A3, 0xFFEDEFEA, 0xFFF4F5F0, 0xFFA3B8C2),
    ];

    public static LandColours Colours(this Season season) => BySeason[(int)season];

    /// <summary>The colour of a roof or of anything else that snow settles on.</summary>
    public static SKColor Cover(this Season season, SKColor bare) => season == Season.Winter ? Snow : bare;
}
