/*
 * Paints a figure's arms: sleeve, hand, the thing held and the end of a shawl. Bend finds the
 * joints once and returns a Limb, from which the painting methods take their positions and
 * directions. Sleeve picks HangingSleeve or CloseSleeve by the cut, and both join their forearm to
 * the shape from UpperArm. Y grows downward, so keeping something above the ground means taking
 * the smaller Y.
 */
using SkiaSharp;
using static Vermilion.Art.Spline;

namespace Vermilion.Art;

sealed partial class FigurePainter
{
    const float ArmLength = 33, WristToGrip = 3.2f;

    /// <summary>An arm with its joints found, and what it holds.</summary>
    sealed record Limb(Reach Reach, SKPoint Shoulder, SKPoint Elbow, SKPoint Grip, Held? Thing)
    {
        public SKPoint Heading => (Grip - Elbow).Unit();

        /// <summary>
        /// A forearm leaning only slightly left still counts as forward, so an almost upright one
        /// is not mirrored.
        /// </summary>
        public bool Backward => Heading.X < -.25f;

        /// <summary>The side of the forearm that a sleeve hangs from.</summary>
        public SKPoint Under => Backward ? -Heading.Across() : Heading.Across();

        public SKPoint Wrist => Grip - Heading * WristToGrip;
    }

    /// <summary>
    /// Finds the elbow from shoulder and grip. In an arm of two equal halves it stands off the line
    /// between them by half the root of ArmLength squared less reach squared: a reach of 27 gives
    /// sqrt(1089 - 729) / 2, about 9.5. The clamp holds this between 1 and 12, and a reach beyond
    /// 33 counts as straight.
    /// </summary>
    Limb Bend(Reach arm, SKPoint grip, float side, Held? thing)
    {
        if (arm.Grasp == Grasp.Idle && thing is null) grip += new SKPoint(-3, 6);
        var shoulder = pose.OnTorso(side * who.Girth, -18.5f);
        var span = grip - shoulder;
        // A sharply bent arm comes toward the viewer, so its elbow seems to stand out less than it does.
        var bend = span.Across() * Math.Clamp(MathF.Sqrt(MathF.Max(0, ArmLength * ArmLength - span.LengthSquared)) / 2, 1, 12);
        var outward = pose.Facing == Facing.Right ? -1 : MathF.Sign(side);
        // Of the two sides the elbow could take, this keeps the lower and more outward, outward
        // counting .6 as much. With outward at -1, a bend of (6, 3) scores 3 - 3.6, so it becomes
        // (-6, -3).
        if (arm.ElbowBack) bend = new(-15, -1);
        else if (bend.Y + .6f * outward * bend.X < 0) bend = -bend;
        var elbow = shoulder + span * .47f + bend;
        return new(arm, shoulder, elbow with { Y = MathF.Min(elbow.Y, pose.Footing.Ground - 4) }, grip, thing);
    }

    /// <summary>
    /// When this holds, HangingSleeve runs the cloth past the grip and Hand paints nothing, so both
    /// must use the same test.
    /// </summary>
    bool Hidden(Limb arm) => arm.Reach.Grasp == Grasp.Sleeved && arm.Thing is null && who.Sleeves is Sleeves.Wide or Sleeves.Loose;

    void Sleeve(Limb arm)
    {
        if (who.Sleeves is Sleeves.Wide or Sleeves.Loose) HangingSleeve(arm, who.Sleeves == Sleeves.Wide ? 25 : 10);
        else CloseSleeve(arm);
        if (who.Garb == Garb.Armour) b.At(arm.Shoulder.X, arm.Shoulder.Y, 1, ShoulderGuard, turn: (arm.Elbow - arm.Shoulder).Degrees());
    }

    Outline UpperArm(Limb arm, float top, float bottom)
    {
        SKPoint along = (arm.Elbow - arm.Shoulder).Unit(), round = along * bottom * 1.3f;
        // The sign turns outer away from the torso for either arm, so the fuller curve of the
        // shoulder falls on the outside.
        var outer = along.Across() * (along.Across().Dot(arm.Shoulder - pose.OnTorso(0, -12)) < 0 ? -1 : 1);
        SKPoint outside = arm.Elbow + outer * bottom, inside = arm.Elbow - outer * bottom, crest = arm.Shoulder + outer * (top + .6f);
        return $"M{arm.Shoulder + outer * 1.5f - along * 4}C{crest - along * 3}{crest + along * 5}{outside}C{outside + round}{inside + round}{inside}"
            + $"L{arm.Shoulder - outer * (top - .5f) + along * 2.5f}";
    }

    void HangingSleeve(Limb arm, float depth)
    {
        SKPoint heading = arm.Heading, under = arm.Under, wrist = Hidden(arm) ? arm.Grip + heading : arm.Wrist;
        // Runs from 0, with the elbow 6 or more below the shoulder, to 1, with it 8 or more above;
        // level gives 6 / 14, about .43.
        var raised = Math.Clamp((arm.Shoulder.Y - arm.Elbow.Y + 6) / 14, 0, 1);
        var billow = new SKPoint(-.35f * pose.Wind * MathF.Abs(heading.X), 1) + under * (.2f + .5f * raised);
        // A forearm pointing straight down keeps 45% of the depth, so a wide sleeve falls 11.25
        // and not 25.
        var fall = billow.Unit() * depth * (1 - .55f * MathF.Max(0, heading.Y));
        SKPoint top = wrist - under * 3, tip = Grounded(wrist + under * 3.5f + fall), crook = arm.Elbow - under * 4.4f, heel = arm.Elbow + under * 5;
        SKPoint belly = Grounded(tip.Towards(heel + fall * .85f, .5f) + under * 2 - heading * 2),
            lip = top.Towards(tip, .45f) + under + heading * 2.6f;
        var underside = Through([tip, belly, Grounded(heel + fall * .22f - heading * 2), arm.Elbow - heading * 4.6f]);
        b.Merged(who.Robe, UpperArm(arm, 4.7f, 5), $"{underside}L{crook}Q{(crook + top) / 2 + under}{top}Q{lip}{tip}");

        Outline folds = "", shade = "";
        for (var i = 0; i < (depth > 20 ? 3 : 2); i++)
        {
            var from = arm.Elbow.Towards(wrist, .05f + i * .24f) - under * (2 - i);
            var to = belly.Towards(tip, i * .3f).Towards(from, .1f + i * .06f);
            var through = (from + to) / 2 - heading * (2.4f - i * .6f);
            folds.Add(Flick(from, through, to, .55f));
            shade.Add(Flick(from, through + heading * (i == 0 ? 1 : -1), to, 2.4f));
        }
        folds.Add(Flick(arm.Shoulder.Towards(arm.Elbow, .3f), arm.Shoulder.Towards(arm.Elbow, .7f) - heading,
            arm.Elbow + heading * 2 - under * 3, .5f));
        b.Fill(shade, Shadow);
        b.Fill(folds, Crease(who.Robe));
        Pattern([arm.Shoulder.Towards(arm.Elbow, .3f), belly.Towards(arm.Elbow, .5f) + heading * 2]);
        // Steps 3.2 along the lower edge for the width of the trim; the cap at 1 stops it at belly
        // when the edge is shorter.
        SKPoint band = heading * -3.2f, innerTip = tip.Towards(belly, MathF.Min(1, 3.2f / SKPoint.Distance(tip, belly)));
        b.Shape($"M{top}Q{lip}{tip}L{innerTip}Q{lip + band}{top + band}z", who.Trim, .45f);
    }

    SKPoint Grounded(SKPoint point) => point with { Y = MathF.Min(point.Y, pose.Footing.Ground) };

    void CloseSleeve(Limb arm)
    {
        var rolled = who.Sleeves == Sleeves.Rolled;
        SKPoint cuff = rolled ? arm.Elbow.Towards(arm.Wrist, .3f) : arm.Wrist, middle = (arm.Elbow + cuff) / 2, under = arm.Under;
        var opening = rolled ? 3.7f : 2.6f;
        // The bare forearm is painted first so that the sleeve covers its upper end.
        if (rolled) b.Shape(Swelling([arm.Elbow, arm.Elbow.Towards(arm.Wrist, .45f), arm.Wrist], 2.6f, 2.6f, 1.6f), who.Complexion, .45f);
        b.Merged(who.Robe, UpperArm(arm, 4.6f, 3.9f), Swelling([arm.Elbow, middle + under * .5f, cuff], 3.9f, 3.8f, opening));
        var folds = Flick(arm.Elbow - under * 3.6f, arm.Elbow - arm.Heading * 1.2f - under, arm.Elbow - arm.Heading + under * 2, .55f);
        folds.Add(Flick(middle - under * 3, middle - arm.Heading * 1.4f, middle - arm.Heading * 1.4f + under * 2.6f, .5f));
        b.Fill(folds, Crease(who.Robe));
        Pattern([arm.Shoulder.Towards(arm.Elbow, .4f)]);
        var cuffStart = cuff - arm.Heading * (who.Garb == Garb.Armour ? 7 : 2.4f);
        b.Shape(Swelling([cuffStart, cuff], opening + .7f, opening).Then("z"), rolled ? who.Robe.Light(.35f) : who.Trim, .45f);
    }

    void ShoulderGuard()
    {
        // Drawn with the shoulder at the origin and x running down the upper arm, as Sleeve has
        // moved and turned the canvas.
        b.Shape("M-4.5 0C-4.5-6 3-6.6 11-6.2Q13.5 0 11 6.2C3 6.6-4.5 6-4.5 0z", who.Trim, Edge);
        b.Line("M1-5.4q2 5.4 0 10.8M4.2-6q2.2 6 0 12M7.4-6q2.2 6 0 12M2-2h9M2 2h9", Crease(who.Trim), .4f);
        b.Line("M10.4-5.6Q12.7 0 10.4 5.6", who.Sash, 1.3f);
    }

    void Hand(Limb arm)
    {
        if (Hidden(arm) || arm.Thing is { HidesHand: true }) return;

        // A held thing closes the hand, unless it is level and rests on an open one.
        var grasp = arm.Thing is null || arm.Thing.Level && arm.Reach.Grasp == Grasp.Open ? arm.Reach.Grasp : Grasp.Closed;
        // Turning alone would leave a backward hand upside down, so it is also mirrored across its
        // own axis.
        b.At(arm.Grip.X, arm.Grip.Y, 1, () => b.Stretched(1, arm.Backward ? -1 : 1, () => Fingers(grasp)), turn: arm.Heading.Degrees());
    }

    void Fingers(Grasp grasp)
    {
        // The hand outlines begin at x = -3.3, just behind the wrist that lies WristToGrip before
        // the origin.
        var (hand, fingers) = grasp switch
        {
            Grasp.Open => ("M-3.3-1.6C-2-1.8-1.2-3.2 .8-4q1 .1 .4 1L.2-1.7L5-2.1q1.2 .5 .1 1.1L5.5-.4q.5 .7-.6 1.1L4 1.7Q0 3.2-3.3 1.6",
                "M2-.8L5-1M2 .4L4.8 .6"),
            Grasp.Idle or Grasp.Sleeved => ("M-3.3-1.6Q-1-2.6 1.5-2.2Q4.4-1.4 5.2 1.2q-.4 .9-1.3 0Q4 2.8 2.6 2.6Q0 2.6-3.3 1.6",
                "M1.4-.8Q3.2-.4 3.9 1.2M1 .6Q2.4 1 2.6 2.4"),
            Grasp.Pointing => ("M-3.3-1.6Q-1.5-2.6 .5-2.4L6.4-2.2q.9 .6 0 1.1L2.5-.8Q3.2 1 2 2.1Q0 3-3.3 1.6", "M.6-.7h1.9M.6 .7h2"),
            _ => ("M-3.3-1.6Q-1.5-2-.5-2.9Q1.6-3.3 2.4-2Q3.3 0 2.4 2.1Q0 3.2-3.3 1.6", "M-.6-1.4Q1-1 2.4-1.7M.7-.1h2.1M.6 1.2h2"),
        };
        b.Shape(hand, who.Complexion, .4f);
        b.Line(fingers, who.Complexion.Dark(.6f), .3f);
    }

    void Thing(Limb arm, Limb other)
    {
        if (arm.Thing is not { } thing) return;

        // The canvas is turned by tilt, so the offset to the other hand is turned back by as much
        // to point at its true place.
        var tilt = thing.Level ? 0 : arm.Reach.Tilt;
        b.At(arm.Grip.X, arm.Grip.Y, 1, () => thing.Paint(b, (other.Grip - arm.Grip).Turned(-tilt)), turn: tilt);
    }

    /// <summary>The end of a shawl hangs from the forearm, or streams from the hand toward <paramref name="side"/>.</summary>
    void ShawlEnd(Limb arm, float side)
    {
        if (who.Shawl is not { } silk) return;

        var flying = pose.Wind > .9f;
        var root = arm.Elbow.Towards(arm.Wrist, flying ? .8f : .25f) - arm.Under * 4;
        var course = flying
            ? Points(0, 0, 9 * side, 9, 20 * side, 2, 28 * side, 9, 21 * side, 24, 31 * side, 36)
            : Points(0, 0, -1.5f, 9, -2, 20, -5 - 8 * pose.Wind, 31, -5 - 16 * pose.Wind, 41, -10 - 24 * pose.Wind, 50);
        // Stops at the first point on or below the ground; with fewer than two points left there
        // is no line to swell, and nothing is painted.
        var spine = course.Select(point => root + point).TakeWhile(point => point.Y < pose.Footing.Ground).ToArray();
        if (spine.Length > 1) b.Shape(Swelling(spine, 2, 2.4f, 1.2f, 2.4f, 1.5f, 2.2f).Then("z"), silk, .4f);
    }
}
