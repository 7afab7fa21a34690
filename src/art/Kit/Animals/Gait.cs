using SkiaSharp;
using static Vermilion.Art.Spline;

namespace Vermilion.Art;

/// <summary>
/// How four legs are placed, for a beast the size of a horse. A leg is its elbow or stifle, knee or hock, fetlock and hoof,
/// measured across from its root and up from the ground.
/// </summary>
public sealed record Gait(SKPoint[] NearFore, SKPoint[] FarFore, SKPoint[] NearHind, SKPoint[] FarHind)
{
    /// <summary>Degrees by which the body rises in front, about its hips.</summary>
    public float Pitch { get; init; }

    /// <summary>From 0 to 1: how far mane and tail fly.</summary>
    public float Wind { get; init; }

    public static readonly Gait Stand = new(
        Points(0, -36, 0, -21, -1, -7, 1, -3), Points(3, -36, 6, -22, 6, -8, 8, -4),
        Points(0, -38, -9, -23, -9, -7, -7, -3), Points(5, -38, -1, -23, 1, -8, 3, -4));

    public static readonly Gait Walk = new(
        Points(-1, -36, -4, -21, -8, -7, -7, -3), Points(7, -38, 19, -29, 16, -15, 13, -11),
        Points(-2, -38, -14, -24, -18, -8, -17, -3), Points(7, -38, 3, -23, 10, -8, 13, -4))
    { Wind = .25f };

    public static readonly Gait Gallop = new(
        Points(10, -40, 25, -35, 38, -27, 43, -25), Points(11, -43, 27, -44, 29, -30, 26, -25),
        Points(-6, -40, -22, -32, -35, -21, -40, -19), Points(-1, -38, -14, -25, -24, -10, -27, -5))
    { Wind = 1 };

    public static readonly Gait Rear = new(
        Points(8, -39, 22, -35, 14, -22, 9, -20), Points(11, -44, 27, -46, 26, -31, 22, -27),
        Points(-5, -39, -21, -30, -26, -14, -26, -9), Points(2, -37, -10, -23, -12, -6, -11, -1))
    { Pitch = 30, Wind = .6f };
}
