/*
 * Builds one arm from its elbow and wrist in three separate steps, upper sleeve, forearm sleeve
 * and hand, so that the caller can lay other things between them. Way tells whether the forearm
 * crosses the body or reaches away, and flips the curves and the hand to suit. The cut's Sleeve,
 * from 0 to 1, sets the fullness, and nothing here changes the record.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>An arm in its sleeve, laid out for the left of the picture; the other arm is painted mirrored.</summary>
/// <param name="Hand">Null when it is hidden in the sleeve.</param>
/// <param name="Pointing">The hand's direction, in degrees clockwise from level.</param>
sealed record SleevedArm(SKPoint Elbow, SKPoint Wrist, Hand? Hand = null, float Pointing = 0)
{
    /// <summary>
    /// Hold and PaintHand must share this scale, or a carried thing would slip out of the fingers.
    /// </summary>
    const float HandSize = 1.02f;

    /// <summary>Where the hand has hold of a thing.</summary>
    public SKPoint Hold => Wrist + Facing(((Hand?.Hold ?? default) * HandSize).Turned(Pointing));

    /// <summary>
    /// Y grows downwards: a wrist at 94 with the elbow at 148 counts as raised, one at 128 with the
    /// elbow at 150 does not.
    /// </summary>
    public bool IsRaised => Wrist.Y < Elbow.Y - 30;

    /// <summary>1 when the forearm comes across the body, -1 when it reaches away from it.</summary>
    int Way => Wrist.X >= Elbow.X ? 1 : -1;

    public void PaintUpper(Tailor tailor)
    {
        // For an arm across the body this is the very point where PaintSleeve starts its
        // underside, so the two outlines join.
        var (attire, outside) = (tailor.Attire, Way > 0 ? Outside(tailor.Attire.Cut.Sleeve, 1) : Elbow.Plus(-12, -8));
        var outer = Curve.Of($"M-29 57.8C-40 63-47 68-51 84C-55 100 {outside.Plus(3, -26)} {outside}");
        var inner = Curve.Of($"M{Elbow.Plus(17, 4)}Q{Elbow.Plus(18, -26)} -32 96");
        // The extra point below the elbow carries the cloth under the forearm sleeve; it is in
        // neither edge line, so no seam is inked there.
        tailor.Cloth(outer.Then(new([Elbow.Plus(-4, 10)])).Then(inner), attire.Robe, attire.Textile, [outer, inner],
            Curve.Of($"M{Elbow.Plus(8, -8)}Q{Elbow.Plus(4, -36)} -43 80"),
                Curve.Of($"M{Elbow.Plus(2, -8)}Q{Elbow.Plus(-6, -18)} {Elbow.Plus(-4, -42)}"));
    }

    /// <summary>The sleeve from the elbow on, and the wrist of the undersleeve.</summary>
    public void PaintSleeve(Tailor tailor, Brush b)
    {
        var (attire, fullness) = (tailor.Attire, tailor.Attire.Cut.Sleeve);
        var along = (Wrist - Elbow).Unit();
        // Square to the forearm, and turned by Way so that it points up the picture for a level
        // arm in either direction.
        var up = new SKPoint(along.Y, -along.X) * Way;
        var (cuff, outside) = (Wrist - along * (Hand is null ? 0 : 5), Outside(fullness, Way));
        SKPoint crook = Elbow + up * 13 + along * 6, lip = cuff + up * (8.5f + fullness * 2);
        // Blends from a close cuff at 0 to a trailing corner at 1. With the elbow at (-52, 146), a
        // visible hand at (-12, 144) and fullness 1, the corner falls at about (-17, 206).
        var foot = (cuff - up * 8.5f).Towards(new(Elbow.X + Way * Math.Max(24, Way * (cuff.X - Elbow.X) - (Hand is null ? 0 : 9)),
            Math.Max(Wrist.Y + 62, Elbow.Y + 52)), fullness);
        // Capped at 1, which a fullness of 2/3 already reaches; beyond that the sag would
        // overshoot its target.
        var sag = (Elbow - up * 20 + along * 6).Towards(foot.Plus(-Way * 30, 14), Math.Min(1, fullness * 1.5f));
        var top = Curve.Of($"M{crook}C{crook.Towards(lip, .3f) + up * 3} {crook.Towards(lip, .6f) - up * 1.5f} {lip}");
        var under = Curve.Of($"M{outside}C{outside.Plus(-Way * (1 + fullness * 3), 16 + fullness * 36)} {sag} {foot}");
        var mouth = Curve.Of($"M{lip}C{(cuff - up * 4 - along * 6)} {lip.Towards(foot, .6f) - along * 3} {foot}");
        var folds = ((float[])[.08f, .3f, .55f]).Select(start => Drape(top[start], under[.32f + start * .85f]));
        tailor.Cloth(top.Then(mouth).Then(under.Reversed), attire.Robe, attire.Textile, [top, under], [.. folds]);
        if (Hand is not null)
        {
            var far = Curve.Of($"M{lip}C{cuff + along * 7 - up * 8} {lip.Towards(foot, .6f).Plus(Way * 8 * fullness, 0)} {foot}");
            // The far side of the opening, seen only when a hand comes out of it, in a darker
            // lining colour.
            b.Edged(mouth.Then(far.Reversed).Closed, attire.Robe.Mix(attire.Accent, .25f).Dark(.3f));
        }
        // Moved by half its own width, so one edge of the band lies on the mouth.
        tailor.Border(mouth.Beside(Way * (2.5f + fullness * 2)), attire.Trim, 5 + fullness * 4);

        Curve Drape(SKPoint from, SKPoint to) =>
            Curve.Of($"M{from}Q{from.Towards(to, .5f).Plus(-Way * (5 + 7 * fullness), -2)} {from.Towards(to, .92f)}");
    }

    public void PaintHand(Brush b, SKColor skin, bool man)
    {
        if (Hand is null) return;
        var along = Facing(Wrist - Elbow);
        b.At(Wrist.X, Wrist.Y, HandSize, () => b.At(0, 0, 1, () => Hand.Paint(b, skin, man), turn: Pointing), mirrored: Way < 0);
        // Covers the end of the wrist, at an angle midway between forearm and hand: -42.5 and -62
        // give about -52.
        b.At(Wrist.X, Wrist.Y, 1, () => b.Edged("M-13-7.5Q-8-6.5-4-6.6Q-1.5 0-4 7Q-9 8-15 11Q-13 2-13-7.5z", Paper), mirrored: Way < 0,
            turn: (float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)) + Pointing) / 2);
    }

    /// <summary>
    /// Mirrors x for an arm that reaches away. It undoes itself, so it serves both into and out of
    /// the hand's own right-pointing frame.
    /// </summary>
    SKPoint Facing(SKPoint point) => new(point.X * Way, point.Y);

    SKPoint Outside(float fullness, int way) => Elbow.Plus(-way * (12 + fullness * 5), 0);
}
