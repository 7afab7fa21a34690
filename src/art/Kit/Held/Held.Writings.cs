/*
 * Paints documents and writing tools about a grip at (0, 0). Edict alone uses the other hand's
 * position, stretching its sheet to reach it. TornTreaty instead joins two separate Helds through
 * And, so each hand carries its own half. Rollers and cords are painted after the sheets they
 * hold, except in Scroll, where the paper wraps the rod.
 */
using SkiaSharp;

namespace Vermilion.Art;

// Documents and brushes.
public sealed partial record Held
{
    public static readonly Held Tablet = new(b => b.Shape("M-1.8 3Q-2.2-10-.6-21Q1-22.5 2.4-21Q1.4-10 2 3z", Snow, Edge));

    public static readonly Held Scroll = new(b =>
    {
        b.Line("M0-15V10", Lacquer, 1.8f);
        // Spans -13 to 8 over a rod from -15 to 10, leaving 2 of the rod showing at either end.
        b.Shape(Box(-2.4f, -13, 4.8f, 21), Paper, Edge);
        b.Line("M-2.4-6h4.8l2 4", Cinnabar, 1);
    });

    /// <summary>Spread between the two hands: for <see cref="Pose.Read"/>.</summary>
    public static readonly Held Edict = new((b, other) =>
    {
        // Keeps the sheet at least 14 wide when the hands come close or cross: another hand at (5,
        // 3) gives (14, 3).
        var far = new SKPoint(MathF.Max(other.X, 14), other.Y);
        b.Shape($"M0-14q{far.X / 2} {far.Y / 2 + 2} {far}v18Q{far.X / 2} {far.Y / 2 + 6} 0 4z", Gold.Light(.4f), Edge);
        // Writes four columns, at .2, .4, .6 and .8 of the width. The limit of .9 lies midway
        // between steps, so float rounding cannot add or drop one.
        for (var t = .2f; t < .9f; t += .2f) b.Line($"M{far * t}m0-10.5v2.5m0 1.3v3m0 1.3v2", Ink, .8f);
        b.Line($"M0-16V6M{far}m0-16v22", Lacquer, 1.8f);
    })
    { Level = true };

    public static readonly Held Book = new(b =>
    {
        b.Shape("M-2 1L-3-13L6-12L15-15V-1L6 2.5z", Azurite, Edge);
        b.Shape("M-1-.5L-1.6-14Q3-15 6-12Q9-16 14-16V-2.5Q9-2.5 6 1Q3-1.5-1-.5zM6-12V1", Snow, .35f);
        b.Line("M1-12v9M3.5-11.5v9M9-12.5v9M11.5-13.5v9", Ink.Faint(.7f), .5f);
    });

    public static readonly Held BambooBook = new(b =>
    {
        // Seven slips of 2.6 lie edge to edge from -8 to 10.2, which the two cords below must
        // span.
        b.Shape(Each(7, slip => Box(slip * 2.6f - 8, -17, 2.6f, 19)), Gold.Light(.35f), .3f);
        b.Line("M-8-13h18M-8-2h18", Lacquer, .6f);
    })
    { Level = true };

    public static readonly Held WritingBrush = new(b =>
    {
        b.Line("M0-10V6", Wood, 1.2f);
        b.Shape("M-1 5.5Q-1.4 8.5 0 11Q1.4 8.5 1 5.5z", Cinnabar, .25f);
    });

    public static readonly Held GreatBrush = new(b =>
    {
        b.Shape(Box(-.9f, -16, 1.8f, 25), Lacquer, .3f);
        b.Shape("M-1.3 9Q-3 13 0 19Q3 13 1.3 9z", Ink, .25f);
        b.Line("M-1 8.5h2M-.6-15.5h1.2", Gold, 1);
    });

    public static readonly Held NameTally = new(b => b.Tally(0, -20, '李', Cinnabar)) { Level = true };

    /// <summary>A treaty hanging from its roller, charred at the foot; 30 by 48.</summary>
    public static readonly Held BurningTreaty = new(b =>
    {
        b.Shape("M3 0H31V40l-5 6l-4-6l-6 8l-5-7l-8 4z", Paper, .5f);
        // Retraces the sheet's ragged foot to char that edge alone; change both paths together.
        b.Line("M31 40l-5 6l-4-6l-6 8l-5-7l-8 4", Ink, 2);
        b.Line("M-3 0H34", Lacquer, 2.2f);
        foreach (var (i, word) in "盟約".Index()) b.Legible(17, 10 + i * 14, () => b.Text(word.ToString(), 0, 0, 14, Ink, .4f));
    })
    { Level = true };

    /// <summary>A document ripped in two, a half in each hand.</summary>
    public static readonly Held TornTreaty = TornHalf(-1).And(TornHalf(1));

    /// <summary>
    /// The torn edge faces right, and a negative side mirrors it to the left. The roller covers the
    /// straight edge at x 0.
    /// </summary>
    static Held TornHalf(int side) => new(b => b.At(0, 9, 1, () =>
    {
        b.Shape("M0-4H17l-4 5l5 4l-5 5l4 4l-4 5l3 5H0z", Paper, .5f);
        b.Line("M4 0v20M8 0v11", Ink, .9f);
        b.Fill("M8 14h6l-1 5h-5z", Cinnabar);
        b.Line("M0-11V27", Lacquer, 2);
    }, mirrored: side < 0, turn: 10))
    { Level = true };
}
