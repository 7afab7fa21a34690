/*
 * Paints a four-legged beast by joining a fixed trunk to legs taken from a `Gait`. `Paint` roots
 * the legs, lays the far pair behind the trunk, then adds feet, creases and the caller's details,
 * all within one frame tilted about the hips.
 */
using SkiaSharp;
using static Vermilion.Art.Spline;

namespace Vermilion.Art;

/// <summary>The build of a four-legged beast, facing right.</summary>
/// <param name="Body">Trunk, neck and head.</param>
/// <param name="Shoulder">Where the forelegs are rooted, across; <paramref name="Hip"/> likewise.</param>
/// <param name="LegLength">Against a horse's, as is <paramref name="Bone"/>, the thickness of the legs.</param>
sealed record Quadruped(Outline Body, float Shoulder, float Hip, float LegLength = 1, float Bone = 1, bool Hoofed = true)
{
    /// <summary>Paints the beast, then whatever it wears or carries, which rears with it.</summary>
    public void Paint(Brush b, Gait gait, SKColor coat, Action details)
    {
        var pivot = new SKPoint(Hip, -50 * LegLength);
        // The outer frame turns about the pivot and the inner one moves the origin back. Turns are
        // clockwise, so a minus sign lifts the front.
        b.At(pivot.X, pivot.Y, 1, () => b.At(-pivot.X, -pivot.Y, 1, () =>
        {
            SKPoint[][] legs =
                [Placed(gait.FarFore, Shoulder), Placed(gait.FarHind, Hip), Placed(gait.NearFore, Shoulder), Placed(gait.NearHind, Hip)];
            b.Merged(coat.Dark(.2f), Foreleg(legs[0]), HindLeg(legs[1]));
            b.Merged(coat, Body, Foreleg(legs[2]), HindLeg(legs[3]));
            foreach (var leg in legs) Foot(b, leg, coat);
            Muscles(b, coat, legs[2], legs[3]);
            details();
        }), turn: -gait.Pitch);
    }

    /// <summary>
    /// Puts the root before the gait's four joints, giving five points from root [0] to hoof [4]. A
    /// standing near elbow at (0, -36) with the shoulder at 27 lands on (27, -36).
    /// </summary>
    SKPoint[] Placed(SKPoint[] leg, float root) => [new(root, -52 * LegLength), .. leg.Select(joint => joint * LegLength + new SKPoint(root, 0))];

    Outline Foreleg(SKPoint[] leg) => Limb(leg, 7.5f, 5.2f, 3.5f, 2.9f);

    Outline HindLeg(SKPoint[] leg) => Limb(leg, 11, 8.6f, 4.4f, 3.2f);

    /// <summary>
    /// Two points between joints make seven, matched one to one by seven widths. The smaller of
    /// bone and length limits the top: bone 1.2 on length .8 gives a foreleg root of 7.5 × .8 = 6.
    /// </summary>
    Outline Limb(SKPoint[] leg, float root, float upper, float middle, float joint) => Swelling(
        [leg[0], leg[1], leg[1].Towards(leg[2], .62f), leg[2], leg[2].Towards(leg[3], .45f), leg[3], leg[4]],
        root * MathF.Min(Bone, LegLength), upper * MathF.Min(Bone, LegLength * 1.1f), middle * Bone, joint * Bone, 1.8f * Bone, 2.4f * Bone,
            2 * Bone);

    /// <summary>
    /// The foot follows four fifths of the last segment's slope, and lies level when that is 65
    /// degrees.
    /// </summary>
    void Foot(Brush b, SKPoint[] leg, SKColor coat) => b.At(leg[4].X, leg[4].Y, Bone, () =>
    {
        if (Hoofed) b.Shape("M-2.4-.8H2.2L4 3H-2.6z", Tile.Dark(.3f), .4f);
        else b.Shape("M-2.2-1Q-3.5 3-1 3H4.5Q6 .5 2-1", coat, .5f);
    }, turn: ((leg[4] - leg[3]).Degrees() - 65) * .8f);

    void Muscles(Brush b, SKColor coat, SKPoint[] fore, SKPoint[] hind)
    {
        // A broad faint stroke goes under a thin dark one on the same curves.
        foreach (var (width, colour) in new[] { (4f, Lacquer.Faint(.12f)), (.6f, coat.Dark(.55f)) })
            b.Fill(Crease(fore, new(-5, -8), new(-9, 4), new(-5, 0), width)
                .Then(Crease(hind, new(10, -8), new(13, 4), new(8, 1), width)), colour);

        Outline Crease(SKPoint[] leg, SKPoint from, SKPoint through, SKPoint to, float width) =>
            Flick(leg[0] + from * LegLength, leg[0] + through * LegLength, leg[1] + to * LegLength, width * LegLength);
    }
}
