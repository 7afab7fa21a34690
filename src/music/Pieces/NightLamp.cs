/*
 * Writes a quiet piece in bars of three beats, as strings of numbered notation that are stacked
 * into sections and listed by Compose in playing order. The key is D, yet the tune comes home to
 * degree 6: nine semitones above 62 is 71, the B of the yu mode. The players are static fields
 * like the sections, and must stay above them, since initialisation runs from top to bottom.
 */
namespace Vermilion.Music;

/// <summary>夜燈, the reflective piece: qin and xiao in the yu mode on B, in a slow three.</summary>
public static class NightLamp
{
    static readonly Player Xiao = new(Flute.Xiao, Octave: 0, Level: 0.32, Pan: 0.22, Echo: 1.15);
    static readonly Player Qin = new(Zither.Qin, Octave: -1, Level: 0.33, Pan: -0.18, Echo: 0.9);
    /// <summary>
    /// The same instrument and octave as Qin, but a player of its own, so that the accompaniment
    /// can sit lower in level and further to the left than the melody.
    /// </summary>
    static readonly Player OpenStrings = new(Zither.Qin, Octave: -1, Level: 0.2, Pan: -0.3, Echo: 0.8);
    static readonly Player Harmonics = new(Zither.Harmonics, Octave: 0, Level: 0.24, Pan: -0.1, Echo: 1.4);
    static readonly Player Bowl = new(Percussion.Chime, Octave: 0, Level: 0.15, Pan: 0.45, Echo: 1.3);
    static readonly Player WatchDrum = new(Percussion.Drum, Octave: -2, Level: 0.2, Pan: 0.35, Echo: 2);

    /// <summary>
    /// Holds no dynamic, so FluteEnters and Together each put one in front, with a space to keep it
    /// apart from the first note.
    /// </summary>
    const string Theme = """
        5/6~ - [5 6] | 1' - [6 5] ;     | 3 - [5 2]         | 3~ - 0 |
        2 [- 3] 5    | 6 [- 1'] [2' 1'] ; | 1'/6 [- 5] [3 5] | 6~ - 0
        """;

    static readonly Section Lamplight = new(
        (Harmonics, "mf 6 3' [2' 3'] | 1' 6 - | mp 5 [6 1'] [2' 5] | 6 - -"),
        (OpenStrings, "mp 6,, - - | 0 0 3, | 2, - - | 6,,+3, - -"),
        (Bowl, "mp 6 - - | 0 0 0 | 0 0 0 | 0 0 0"))
    { Slowing = 0.15 };

    /// <summary>
    /// The qin plays an ornamented Theme before the flute has stated it. The notes are written out,
    /// so the two must be kept alike by hand.
    /// </summary>
    static readonly Section Alone = new(
        (Qin, """
            mf 5/6~ - [5 >6] | 1'~ - [6 >5]       | 2/3~ - [5 2]      | 3~ - mp [3, 3] |
            mf 2 [- >3] 5    | 5/6 [- 1'] [2' >1'] | 6 [- >5] [3 >5]  | 5/6~ - -
            """),
        (OpenStrings, "mp 6, 3 - | 1, 5, - | 6,, 3, - | 0 6, - | 2, 6, - | 6, - 3 | 2, - 3, | 6,, 3, 6,"));

    static readonly Section FluteEnters = new(
        (Xiao, "mp " + Theme),
        (OpenStrings, """
            mp [6,, 3,] [6, 1] 3 | [1, 5,] [1 3] 5 | [6,, 3,] 1 5, | [6,, 3,] [6, 1] [2 >3] |
            [2, 6,] 2 5,         | [6,, 3,] [6, 3] 6 | [2, 6,] 2 3, | [6,, 3,] [6, 1] [3 5]
            """),
        (Harmonics, "p 0 0 0 | 0 0 0 | 0 0 0 | 0 3' 6 | 0 0 0 | 0 0 0 | 0 0 0 | 0 3' 6'"));

    static readonly Section Remembering = new(
        (Xiao, """
            mf 2'/3'~ - [2' 3'] | 2' [- 1'] 6 ; | 1' [- 2'] [3' 5'] | 3'/2'~ - 0 |
            mp 1' - [2' 1']     | 6 [- 5] 3 ;   | 2 [3 5] [6 5]     | 5/3~ - 0
            """),
        (OpenStrings, """
            mp [1, 5,] [1 3] [5 3] | [2, 6,] [2 3] [6 3] | [1, 5,] [1 3] [5 3] | [5, 2] [5 6] [2' 5] |
            [6, 3] [6 3] 1         | [1, 5,] 1 6,        | [5, 2] 5, 2,        | 3,+6,+3 - -
            """),
        (Bowl, "p 3' - - | 0 0 0 | 0 0 0 | 0 0 0 | 6 - - | 0 0 0 | 0 0 0 | 0 0 0"))
    { Pace = 1.06, Slowing = 0.3 };

    /// <summary>
    /// The flute is silent here. Three bars of rests delay the watch drum to the fourth, and its
    /// four-bar line is half as long as the others.
    /// </summary>
    static readonly Section ThirdWatch = new(
        (Qin, """
            mp 6, [1 >2] >3~ | [3 >5] [3 >2] 1 | 1/2~ - [1 >6,]     | 6,~ - -  |
            mf 1 [2 >3] 5~   | [5 >6] [1' >6] 5 | 2/3~ [- 2] [1 >2] | mp 2/3~ - -
            """),
        (OpenStrings, "p 6,, - - | 1, - - | 2, - - | 6,, - - | 1, - 5, | 1, - - | 6,, - 2, | 3, - -"),
        (Harmonics, "p 0 0 0 | 0 0 0 | 0 0 0 | 0 [6 1'] 3' | 0 0 0 | 0 0 0 | 0 0 0 | 0 [3' 2'] [1' 5]"),
        (WatchDrum, "0 0 0 | 0 0 0 | 0 0 0 | p 6 pp 6 6"))
    { Pace = 0.96, Slowing = 0.25 };

    /// <summary>
    /// The qin moves where the flute holds. In bar 4 the flute has 3~ - 0, while the qin fills the
    /// second and third beats with [1 &gt;2] [3 6].
    /// </summary>
    static readonly Section Together = new(
        (Xiao, "mp " + Theme),
        (Qin, """
            mp 3 [1 >2] 3~ | 5 [- >6] 3 | 1~ - [2 >1]   | 6, [1 >2] [3 6] |
            6~ - [3 >2]    | 1 [2 >3] 5 | 2~ - [1 5,]   | 5,/6,~ - -
            """),
        (OpenStrings, "mp 6,,+3, - - | 1,+5, - - | 6,,+3, - - | 3, - - | 2,+6, - - | 6,,+3, - - | 2, - 3, | 6,,+3, - -"),
        (Bowl, "p 6 - - | 0 0 0 | 0 0 0 | 0 0 0 | 0 0 0 | 0 0 0 | 0 0 0 | 0 0 0"))
    { Slowing = 0.2 };

    static readonly Section Embers = new(
        (Harmonics, "mp 2' [- 3'] 5' | 3' [2' 1'] [6 5] | p 6 - 3"),
        (OpenStrings, "p 2,+6, - - | 1, - 3, | 6,,+3,+6, - -"))
    { Pace = 0.92, Slowing = 0.35 };

    /// <summary>
    /// The sections add up to 4 + 5 * 8 + 3 = 47 bars, or 141 beats.
    /// </summary>
    public static Piece Compose() =>
        new(Keys.D, tempo: 52, beatsPerBar: 3, hall: 3, Lamplight, Alone, FluteEnters, Remembering, ThirdWatch, Together, Embers);
}
