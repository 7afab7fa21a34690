namespace Vermilion.Art;

/// <summary>How the arms are held. Whatever is carried is placed at the hold of the <paramref name="Leading"/> arm.</summary>
/// <param name="Leading">Painted last, on the left of the picture.</param>
/// <param name="Other">Laid out as a left arm and painted mirrored; null when it has nothing to do.</param>
sealed record Posture(SleevedArm Leading, SleevedArm? Other = null)
{
    static readonly SleevedArm
        Tucked = new(new(-49, 150), new(22, 166)),
        Hanging = new(new(-53, 262), new(-50, 320)),
        Across = new(new(-50, 148), new(-12, 164), Hand.Resting, 8),
        Cupped = new(new(-53, 144), new(-35, 150), Hand.Offering, -2),
        Spread = new(new(-54, 152), new(-50, 140), Hand.Gripping, -24);

    public static readonly Posture
        Folded = new(new(new(-49, 144), new(10, 146)), new(new(-49, 144), new(-3, 146))),
        Clasped = new(new(new(-50, 146), new(-18, 152), Hand.Resting, 12), new(new(-50, 146), new(-20, 160), Hand.Resting, -4)),
        Lifting = new(Leading: new(new(-51, 150), new(-20, 130), Hand.Pinching, -28)),
        Showing = new(new(new(-48, 150), new(-72, 128), Hand.Pinching, -62), Across),
        Wielding = new(Leading: new(new(-52, 146), new(-12, 144), Hand.Gripping, 6)),
        Standard = new(new(new(-46, 148), new(-72, 146), Hand.Gripping, -6), Across),
        Bearing = new(Leading: new(new(-50, 148), new(-16, 140), Hand.Offering, -6)),
        Presenting = new(Cupped, Cupped),
        Heartfelt = new(Leading: new(new(-50, 150), new(-16, 122), Hand.Resting, -42)),
        Pondering = new(Leading: new(new(-48, 148), new(-22, 94), Hand.Playing, -62)),
        Reading = new(Spread, Spread),
        Strumming = new(new(new(-54, 150), new(-32, 162), Hand.Playing, -8), new(new(-62, 146), new(-58, 104), Hand.Playing, -50)),
        Plucking = new(new(new(-56, 144), new(-42, 158), Hand.Playing, 10), new(new(-56, 144), new(-48, 154), Hand.Playing, 8)),
        Dancing = new(new(new(-64, 126), new(-92, 84)), new(new(-52, 148), new(-4, 136)));

    /// <summary>A wide sleeve is gathered across the waist, where it hides the hand; a narrow one hangs.</summary>
    public static SleevedArm Idle(Cut cut) => cut.Sleeve > .5f ? Tucked : Hanging;
}
