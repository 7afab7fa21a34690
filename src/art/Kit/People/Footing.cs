using SkiaSharp;
using static Vermilion.Art.Spline;

namespace Vermilion.Art;

/// <summary>A knee and an ankle, and how far the toes point down, in degrees.</summary>
public readonly record struct Leg(float KneeX, float KneeY, float AnkleX, float AnkleY, float Toe = 0);

/// <summary>The body from the waist down, facing right, measured from the ground between the feet.</summary>
/// <param name="Far">Null when it is out of sight.</param>
/// <param name="Back">Three points down the back edge of a long robe, the last on its hem; <paramref name="Front"/> likewise.</param>
public sealed record Footing(SKPoint Waist, Leg Near, Leg? Far, SKPoint[] Back, SKPoint[] Front)
{
    /// <summary>How far above the ground the seat of <see cref="Seated"/> and <see cref="Enthroned"/> is.</summary>
    public const float SeatHeight = 27;

    /// <summary>The height that stays put when a smaller person takes the footing: on a seat, a child's feet dangle.</summary>
    public float Support { get; init; }

    /// <summary>How much of a long robe's length a tunic has.</summary>
    public float TunicLength { get; init; } = .56f;

    /// <summary>The shins show even under a long robe.</summary>
    public bool ShowsLegs { get; init; }

    /// <summary>A long robe hides even the feet.</summary>
    public bool HidesFeet { get; init; }

    /// <summary>Sleeves hang no lower than this.</summary>
    public float Ground { get; init; }

    public static readonly Footing Standing = new(
        new(0, -55), new(-4, -27, -5, -3), new(6, -28, 7, -4), Points(-13, -40, -15, -19, -22, -2), Points(13, -40, 13, -21, 16, -4));

    public static readonly Footing Stooping = new(
        new(-4, -54), new(-3, -27, -7, -3), new(5, -28, 5, -4), Points(-17, -44, -17, -21, -23, -2), Points(9, -36, 11, -19, 14, -4));

    public static readonly Footing Astride = new(
        new(0, -54), new(-8, -27, -12, -3), new(9, -27, 12, -3), Points(-14, -40, -18, -21, -24, -4), Points(14, -40, 18, -21, 21, -5));

    public static readonly Footing Walking = new(
        new(0, -54), new(8, -28, 14, -3), new(-5, -27, -17, -6, 25), Points(-13, -40, -18, -22, -28, -7), Points(14, -40, 18, -23, 20, -5));

    public static readonly Footing Running = new(
        new(0, -52), new(17, -29, 15, -3), new(-10, -26, -31, -20, 80), Points(-15, -42, -23, -31, -33, -23), Points(17, -40, 24, -28, 23, -13))
    { ShowsLegs = true };

    public static readonly Footing Lunging = new(
        new(0, -47), new(-14, -22, -29, -3), new(20, -27, 21, -3), Points(-15, -36, -24, -21, -35, -8), Points(19, -37, 27, -25, 27, -8))
    { ShowsLegs = true };

    /// <summary>The weight sunk on the back leg.</summary>
    public static readonly Footing Braced = new(
        new(-5, -48), new(-10, -23, -18, -3), new(12, -25, 23, -4, -12), Points(-19, -37, -21, -22, -27, -6), Points(12, -36, 21, -22, 28, -9))
    { ShowsLegs = true };

    public static readonly Footing Swaying = new(
        new(2, -55), new(3, -28, -8, -5, 30), new(9, -28, 6, -3), Points(-11, -40, -17, -19, -35, -7), Points(16, -40, 14, -20, 21, -4));

    /// <summary>On one foot, the other knee lifted.</summary>
    public static readonly Footing Skipping = new(
        new(0, -56), new(-1, -28, -3, -3), new(20, -42, 14, -20, 50), Points(-13, -41, -17, -23, -29, -11), Points(22, -48, 27, -36, 23, -22))
    { ShowsLegs = true };

    public static readonly Footing Kneeling = new(
        new(0, -33), new(4, -5, -17, -5, 140), new(10, -6, -11, -6, 140), Points(-14, -21, -18, -11, -30, -1), Points(13, -22, 15, -10, 19, -1))
    { TunicLength = .7f, HidesFeet = true };

    /// <summary>Folded down on the heels.</summary>
    public static readonly Footing Crouching = new(
        new(-9, -19), new(0, -5, -22, -4, 150), null, Points(-21, -25, -28, -13, -33, -1), Points(1, -8, 5, -5, 7, -1))
    { TunicLength = .75f, HidesFeet = true };

    public static readonly Footing Seated = new(
        new(0, -38), new(14, -28, 13, -3), new(21, -29, 22, -4), Points(-12, -27, 0, -21, 1, -3), Points(23, -34, 27, -21, 30, -4))
    { Support = -SeatHeight, TunicLength = .6f };

    /// <summary>Seated with the knees apart, seen from the front.</summary>
    public static readonly Footing Enthroned = new(
        new(0, -38), new(-13, -27, -10, -3), new(13, -27, 10, -3), Points(-20, -30, -21, -17, -25, -4), Points(20, -30, 21, -17, 25, -4))
    { Support = -SeatHeight };

    public static readonly Footing CrossLegged = new(
        new(0, -16), new(-14, -5, 8, -3), new(21, -7, 3, -4, 170), Points(-15, -10, -22, -6, -22, -1), Points(19, -12, 27, -7, 26, -1))
    { TunicLength = .62f, HidesFeet = true };

    /// <summary>Measured from the saddle.</summary>
    public static readonly Footing Mounted = new(
        new(0, -10), new(13, 8, 8, 29, 8), null, Points(-14, -2, -13, 8, -7, 18), Points(15, -3, 20, 7, 18, 17))
    { ShowsLegs = true, TunicLength = .68f, Ground = 60 };

    /// <summary>On the back, the feet to the right.</summary>
    public static readonly Footing Lying = new(
        new(0, -10), new(26, -7, 49, -4, -65), new(25, -13, 47, -7, -65), Points(14, 0, 31, 0, 47, 0), Points(14, -19, 28, -19, 45, -13));
}
