/*
 * Paints weapons and signalling gear in a space where the grip is (0, 0), negative y is up and
 * negative x is behind the bearer. A field stores only a painter, and its strokes are laid down in
 * order when Paint is called, so later ones cover earlier ones. Wood and Steel are read inside the
 * painters, after static initialisation; read directly in an initialiser, they would depend on the
 * order of the partial declarations. Spear and Halberd share Polearm, while Banner builds a new
 * Held at every call.
 */
using SkiaSharp;

namespace Vermilion.Art;

// Weapons, and what troops are signalled with.
public sealed partial record Held
{
    public static readonly Held Sword = new(b =>
    {
        b.Shape("M-1.4-4V-36L0-41L1.4-36V-4z", Steel, Edge);
        b.Line("M0-3V5", Lacquer, 2);
        // Painted after the blade and hilt, which stop at -4 and -3, so that the guard hides their
        // join.
        b.Shape("M-4-5.5Q0-4 4-5.5V-3.5Q0-2-4-3.5z", Gold, .35f);
        b.Dot(0, 5.5f, 1.6f, Gold);
    });

    public static readonly Held Sabre = new(b =>
    {
        b.Shape("M-1.3-4Q-1-22-4-37Q3-32 3.4-24L1.7-4z", Steel, Edge);
        b.Line("M0-3V6M-3-4h6.5", Lacquer, 1.8f);
    });

    public static readonly Held Spear = new(b => Polearm(b, "M0-72L2.4-60L0-55L-2.4-60z", Steel));

    public static readonly Held Halberd = new(b => Polearm(b, "M0-74L2-63L1-60H4Q5-64 8.5-67Q6-58 8.5-49Q5-52 4-57H-1L-2-63z", Steel));

    public static readonly Held CrescentGlaive = new(b =>
    {
        b.Line("M0 57V-40", Lacquer, 1.9f);
        b.Shape("M-2-40V-54l-4-3l4-2Q-2-70-7-80C8-72 11-54 4-40z", Steel, .5f);
        b.Line("M1-42q4-4 1-8t1-9", Malachite, 1.3f);
        // Covers the join at -40, where this shaft ends, 16 lower than the one Polearm draws.
        b.Shape("M-3-42h8l-2 6h-4z", Gold, .35f);
        b.Shape("M-5-57q-6 6-4 14q4-4 4-14z", Cinnabar, .25f);
    });

    /// <summary>Strung and at rest.</summary>
    public static readonly Held Bow = new(b =>
    {
        b.Line("M-7-25V25", Ink, .35f);
        b.Line("M-5-29Q-8-26-5-21C2-13 1-6 0 0C1 6 2 13-5 21Q-8 26-5 29", Lacquer, 1.6f);
    });

    /// <summary>With the string and an arrow drawn back to the other hand: for <see cref="Pose.DrawBow"/>.</summary>
    public static readonly Held DrawnBow = new((b, other) =>
    {
        // The string and the arrow both start from the other hand's position: with it at (-30, 0),
        // the string runs (-12, -25), (-30, 0), (-12, 25).
        b.Line($"M-12-25L{other}L-12 25", Ink, .4f);
        b.Line("M-11-29Q-13-25-9-21C0-14 1-6 0 0C1 6 0 14-9 21Q-13 25-11 29", Lacquer, 1.7f);
        b.Line($"M{other}L10-2", Wood, .8f);
        b.Shape("M9-3.5L15-2.2L9-.5z", Steel, .35f);
    });

    public static readonly Held Shield = new(b =>
    {
        b.Shape("M2-21Q10-20 12-15V16Q10 21 2 23Q-6 21-8 16V-15Q-6-20 2-21z", Cinnabar.Dark(.2f), .6f);
        b.Line("M2-18Q8-17 9.5-14V15Q8 18 2 20Q-4 18-5.5 15V-14Q-4-17 2-18zM-2-9l4-4l4 4M-2 10l4 4l4-4", Gold, .7f);
        b.Shape(Oval(2, 0, 4.4f, 5), Gold, Edge);
    })
    { Level = true, HidesHand = true };

    public static readonly Held Cudgel = new(b => b.Timbers("M0 9V-32", 2.2f));

    /// <summary>Hangs from the hand, with a mallet in the other.</summary>
    public static readonly Held Gong = new Held(b =>
    {
        b.Line("M-4 9L0 0L4 9", Cinnabar, .9f);
        b.Line("M17 8q6 11 0 22M22 4q9 15 0 30M27 0q12 19 0 38", Gold.Light(.3f), 1);
        b.Shape(Oval(0, 19, 11, 12), Gold, .6f);
        b.Shape(Oval(0, 19, 4.5f, 5), Gold.Light(.45f), .35f);
    })
    { Level = true }.And(new(b =>
    {
        // The mallet is a separate Held without Level, so it can tilt while the gong hangs
        // straight; And copies the gong, keeping its Level.
        b.Line("M0 4V-14", Wood, 1.4f);
        b.Shape(Oval(0, -15, 3, 3), Cinnabar, .4f);
    }));

    public static readonly Held DrumBeater = new(b =>
    {
        b.Line("M0 4V-16", Lacquer, 1.6f);
        b.Shape(Oval(0, -18, 3, 3.6f), Cinnabar, .4f);
    });

    public static readonly Held Pennant = new(b =>
    {
        b.Shape("M0-34L24-22L0-13z", Cinnabar, .45f);
        b.Line("M0 6V-36", Lacquer, 1.4f);
    });

    /// <summary>A flag on a pole, flying backward, with a character on it if one is given.</summary>
    public static Held Banner(SKColor colour, string character = "") => new(b =>
    {
        b.Shape("M0-76C-12-81-22-70-38-75l4 5l-6 3l5 4l-5 4l5 3l-4 6C-22-45-12-55 0-50z", Gold, Edge);
        b.Shape("M0-74C-12-78-21-68-32-71.5V-53C-21-49-12-57 0-52.5z", colour, .3f);
        // The lettering contrasts with the cloth by its green channel alone: 151 and above takes
        // Ink, 150 and below takes Paper.
        if (character != "") b.Legible(-15, -63, () => b.Text(character, 0, 0, 15, colour.Green > 150 ? Ink : Paper, .5f));
        b.Line("M0 57V-80", Wood, 1.4f);
        b.Shape("M0-87l2 6l-2 2l-2-2z", Gold, .35f);
    });

    /// <summary>
    /// The blade's outline must come down to about -56, where the shaft ends, or it will float.
    /// </summary>
    static void Polearm(Brush b, Outline blade, SKColor steel)
    {
        b.Line("M0 57V-56", Lacquer.Mix(Ochre, .25f), 1.4f);
        b.Shape("M0-56Q4.5-52 3-46L0-49L-3-46Q-4.5-52 0-56z", Cinnabar, .25f);
        b.Shape(blade, steel, .45f);
    }
}
