using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// A hand that holds something closes on it, whatever its shape here. An empty idle hand sinks a little, and an empty sleeved one
/// is hidden if the sleeve is wide enough.
/// </summary>
public enum Grasp { Open, Closed, Pointing, Idle, Sleeved }

public enum Facing { Right, Front, Away }

/// <summary>Where a hand is, measured from the base of the neck; an arm reaches about 33 from its shoulder. The elbow finds its own place.</summary>
/// <param name="Tilt">How far what the hand holds leans from upright, in degrees clockwise.</param>
/// <param name="ElbowBack">Lifts the elbow straight back, as an archer does.</param>
public readonly record struct Reach(float X, float Y, Grasp Grasp = Grasp.Closed, float Tilt = 0, bool ElbowBack = false);

/// <summary>
/// A footing, two arms, and the lean of the back and the head. Poses combine, as in <c>Pose.Speak.On(Footing.Seated)</c>, and vary,
/// as in <c>Pose.Stand with { Nod = -15, Near = new(10, -8, Grasp.Open) }</c>.
/// </summary>
/// <param name="Lean">Degrees forward from the waist; <paramref name="Nod"/> is the head's further share.</param>
public sealed record Pose(Footing Footing, Reach Near, Reach Far, float Lean = 0, float Nod = 0)
{
    internal const float BackLength = 25;

    /// <summary>What is held goes in the far hand, clear of the body, and a second thing in the near one.</summary>
    public bool FarLeads { get; init; }

    public Facing Facing { get; init; }

    /// <summary>From 0 to 1: how far sleeves, cape and shawl fly.</summary>
    public float Wind { get; init; }

    /// <summary>The face that goes with the pose, for a figure that is otherwise calm.</summary>
    public Mood Mood { get; init; }

    /// <summary>Where a grown man's near hand is at scale 1, for a rope or a rein to meet it.</summary>
    public SKPoint NearHand => Neck + new SKPoint(Near.X, Near.Y);

    public SKPoint FarHand => Neck + new SKPoint(Far.X, Far.Y);

    internal SKPoint Neck => OnTorso(0, -BackLength);

    /// <summary>The same gesture on other legs.</summary>
    public Pose On(Footing footing) => this with { Footing = footing };

    internal SKPoint OnTorso(float x, float y) => Footing.Waist + new SKPoint(x, y).Turned(Lean);

    static readonly Reach AtBelt = new(-1, 27), Akimbo = new(-9, 26), Forward = new(20, 21, Grasp.Idle);

    /// <summary>At ease; a spear, a staff or a banner stands on the ground.</summary>
    public static readonly Pose Stand = new(Footing.Standing, AtBelt, Forward) { FarLeads = true };

    /// <summary>Hands joined in the sleeves, or round a tablet.</summary>
    public static readonly Pose Attend = new(Footing.Standing, new(14, 18, Grasp.Sleeved, 12), new(15, 17, Grasp.Sleeved));

    public static readonly Pose Sentry = new(Footing.Astride, Akimbo, new(22, 20)) { FarLeads = true };

    /// <summary>Clasped hands raised in greeting.</summary>
    public static readonly Pose Salute = new(Footing.Standing, new(18, 10, Tilt: 10), new(20, 9), 6, 4);

    public static readonly Pose Bow = new(Footing.Stooping, new(15, 17, Grasp.Sleeved, 35), new(17, 16, Grasp.Sleeved), 36, 8);

    public static readonly Pose Kneel = new(Footing.Kneeling, new(16, 15, Grasp.Sleeved, 15), new(17, 14, Grasp.Sleeved), 8, 4);

    public static readonly Pose Kowtow = new(Footing.Crouching, new(19, 12, Grasp.Open, 80), new(23, 10, Grasp.Open), 100, -22);

    public static readonly Pose Offer = new(Footing.Standing, new(20, 14, Grasp.Open, 15), new(26, 13, Grasp.Open), 7, 3);

    public static readonly Pose KneelAndOffer = new(Footing.Kneeling, new(22, 6, Grasp.Open, 15), new(28, 5, Grasp.Open), 10, 10);

    public static readonly Pose Sit = new(Footing.Seated, new(9, 28, Grasp.Open), new(22, 21, Grasp.Idle)) { FarLeads = true };

    public static readonly Pose Enthroned = new(Footing.Enthroned, new(-1, 21, Grasp.Sleeved), new(1, 21, Grasp.Sleeved)) { Facing = Facing.Front };

    public static readonly Pose SitOnFloor = new(Footing.CrossLegged, new(11, 22, Grasp.Sleeved), new(13, 21, Grasp.Sleeved));

    /// <summary>On the floor, at a low desk.</summary>
    public static readonly Pose Write = new(Footing.CrossLegged, new(25, 9, Tilt: 5), new(17, 21, Grasp.Idle), 12, 12);

    public static readonly Pose Read = new(Footing.Standing, new(15, 16, Tilt: 15), new(30, 13), 0, 10);

    public static readonly Pose Point = new(Footing.Astride, Akimbo, new(39, 0, Grasp.Pointing, 60), -2, -3) { FarLeads = true };

    public static readonly Pose Speak = new(Footing.Standing, AtBelt, new(27, 11, Grasp.Open, 15), 2) { FarLeads = true };

    /// <summary>A hand at the beard.</summary>
    public static readonly Pose Ponder = new(Footing.Standing, new(6, 5), new(12, 26), -2, 5) { FarLeads = true };

    /// <summary>Something held up high: a torch, a cup, a sword.</summary>
    public static readonly Pose Raise = new(Footing.Astride, Akimbo, new(27, -13, Tilt: 10), -3, -8) { FarLeads = true };

    public static readonly Pose Walk = new(Footing.Walking, new(-13, 34, Tilt: 150), new(22, 21, Grasp.Idle, 6), 3) { FarLeads = true, Wind = .25f };

    public static readonly Pose Run = new(Footing.Running, new(-23, 20, Tilt: 120), new(25, 12, Tilt: 30), 18, -12) { FarLeads = true, Wind = .8f };

    public static readonly Pose Ride = new(Footing.Mounted, new(12, 23), new(20, 18)) { FarLeads = true };

    /// <summary>In the saddle, a weapon levelled.</summary>
    public static readonly Pose Charge = new(Footing.Mounted, new(2, 21, Tilt: 78), new(22, 17), 14, -10) { Wind = 1, Mood = Mood.Angry };

    public static readonly Pose DrawBow = new(Footing.Astride, new(2, 2, ElbowBack: true), new(39, -1, Tilt: -3), -3) { FarLeads = true };

    public static readonly Pose RideAndShoot = DrawBow with { Footing = Footing.Mounted, Lean = 5, Wind = 1 };

    public static readonly Pose Dance = new(Footing.Swaying, new(-33, 17, Grasp.Open, -70), new(23, -19, Grasp.Open, 10), -10, 16)
    { FarLeads = true, Wind = 1, Mood = Mood.Glad };

    public static readonly Pose Whirl = Dance with { Near = new(-22, -19, Grasp.Open, -20), Far = new(36, 10, Grasp.Open, 50), Lean = 9, Nod = -16 };

    public static readonly Pose Leap =
        Dance with { Footing = Footing.Skipping, Near = new(-35, -5, Grasp.Open), Far = new(32, -10, Grasp.Open), Nod = 4 };

    public static readonly Pose TaiChi = new(Footing.Braced, new(-27, -6, Grasp.Open), new(33, 12, Grasp.Open, 80)) { FarLeads = true };

    public static readonly Pose Dig = new(Footing.Lunging, new(4, 25, Tilt: 130), new(16, 35), 26, -4);

    /// <summary>A hammer, an axe or a hoe swung back for the blow.</summary>
    public static readonly Pose Hammer = new(Footing.Lunging, new(-17, -17, Tilt: -35), new(24, 25), 12, 8);

    /// <summary>Walking with a pole, a hoe or a spear on the shoulder.</summary>
    public static readonly Pose Shoulder = new(Footing.Walking, new(13, 6, Tilt: -75), new(17, 31), 5, -3);

    /// <summary>Bent under <see cref="Held.Sack"/>.</summary>
    public static readonly Pose Lug = new(Footing.Walking, new(1, 5), new(10, 9), 26, -16);

    public static readonly Pose Pull = new(Footing.Braced, new(19, 21, Tilt: 90), new(32, 21), -20, 16);

    public static readonly Pose Push = new(Footing.Lunging, new(24, 9, Grasp.Open, 90), new(30, 4, Grasp.Open), 30, -22);

    public static readonly Pose Thrust = new(Footing.Lunging, new(5, 21, Tilt: 82), new(29, 17.6f), 14, -10) { Wind = .6f, Mood = Mood.Angry };

    public static readonly Pose Slash = Thrust with { Near = new(-16, -19, Tilt: -50), Far = new(27, 15), Lean = 8, Nod = -4 };

    public static readonly Pose Parry = new(Footing.Braced, new(12, 15, Tilt: 35), new(25, 11), -8, 8) { Wind = .4f, Mood = Mood.Angry };

    public static readonly Pose Cheer = new(Footing.Astride, new(-21, -20, Grasp.Open, -15), new(22, -20, Grasp.Open, 12), -3, -12)
    { FarLeads = true, Mood = Mood.Glad };

    public static readonly Pose Weep = new(Footing.Stooping, new(10, 0, Grasp.Sleeved), new(9, 23, Grasp.Sleeved), 14, 16) { Mood = Mood.Grieving };

    public static readonly Pose HoldHead = new(Footing.Standing, new(-3, -8, Grasp.Open), new(15, -11, Grasp.Open), 8, 12) { Mood = Mood.Grieving };

    /// <summary>Shrinking back with the hands up.</summary>
    public static readonly Pose Recoil = new(Footing.Braced, new(13, 9, Grasp.Open), new(26, -3, Grasp.Open), -16, 4) { Mood = Mood.Afraid };

    /// <summary>Kneeling, the hands tied behind.</summary>
    public static readonly Pose Bound = new(Footing.Kneeling, new(-19, 25), new(-16, 24), 14, 16) { Mood = Mood.Grieving };

    public static readonly Pose Drink = new(Footing.Standing, AtBelt, new(15, 1), -4, -8) { FarLeads = true, Mood = Mood.Glad };

    public static readonly Pose Strum = new(Footing.CrossLegged, new(6, 23, Grasp.Open, 45), new(22, 7), 2, 10);

    public static readonly Pose Pipe = new(Footing.Standing, new(13, 5, Tilt: 135), new(20, 12), 0, 4);

    /// <summary>Holding <see cref="Held.Baby"/>.</summary>
    public static readonly Pose Cradle = new(Footing.Standing, new(9, 21, Grasp.Open), new(19, 15, Grasp.Open), -3, 16) { Mood = Mood.Glad };

    /// <summary>On a bed or the ground, the head raised as on a pillow, 45 to the left of the origin.</summary>
    public static readonly Pose Lie = new(Footing.Lying, new(22, -5, Grasp.Open, 90), new(20, -7, Grasp.Sleeved), -80, 12) { Mood = Mood.Asleep };

    public static readonly Pose Fallen = Lie with { Near = new(34, 7, Grasp.Open, 90), Far = new(-22, 3, Grasp.Open), Lean = -91, Nod = -8 };

    public static readonly Pose FromBehind = new(Footing.Standing, new(-2, 21, Grasp.Sleeved), new(8, 21, Grasp.Sleeved, 15))
    { Facing = Facing.Away, FarLeads = true };
}
