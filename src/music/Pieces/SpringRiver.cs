/*
 * Writes a boat song as strings of numbered notation, one line for each player, stacked into
 * sections that Compose lists in playing order. The key is G, but the theme ends on a low degree
 * 5: 67 + 7 - 12 = 62, which is D, the home of the zhi mode. Tune, accompaniment and drum pattern
 * are constants shared between sections, so an edit to one is heard wherever it is used. Players
 * must stay above the sections, because static fields are initialised in the order they are
 * written.
 */
namespace Vermilion.Music;

/// <summary>春水, the pastoral piece: a boat song in the zhi mode on D, for flute over rippling strings.</summary>
public static class SpringRiver
{
    static readonly Player Dizi = new(Flute.Dizi, Octave: 0, Level: 0.33, Pan: 0.15, Echo: 1.1);
    static readonly Player Zheng = new(Zither.Zheng, Octave: 0, Level: 0.3, Pan: -0.25);
    static readonly Player LowZheng = new(Zither.Zheng, Octave: -1, Level: 0.18, Pan: 0.3, Echo: 0.8);
    static readonly Player Chime = new(Percussion.Chime, Octave: 1, Level: 0.11, Pan: -0.5, Echo: 1.4);
    static readonly Player Drum = new(Percussion.Drum, Octave: -1, Level: 0.18, Pan: -0.1);

    // Pitched and placed well away from the click of a button, so that it is never taken for one.
    static readonly Player Clapper = new(Percussion.WoodBlock, Octave: 1, Level: 0.11, Pan: 0.55, Echo: 1.5);

    /// <summary>
    /// Eight bars of four beats, with the dynamic left to the user. A dash inside brackets
    /// lengthens the note before it by one share: in [2 - 3 2] the 2 lasts half a beat, and the 3
    /// and 2 a quarter each.
    /// </summary>
    const string Theme = """
        6/5 [- 6] [5 3] [2 3] | 5 [3 2] 1~ - ;         | [2 3] [5 3] [2 - 3 2] [1 6,] | 3/2~ - - 0 |
        3 [- 5] [6 1'] [6 5]  | [3 - 5 3] [2 1] 6,~ - ; | [1 2] [3 5] [2 - 3 2] [1 6,] | 6,/5,~ - - 0
        """;

    /// <summary>
    /// Runs to the same eight bars as Theme, because Song and SongTogether lay one over the other.
    /// The comma belongs to the note before it as an octave mark and separates nothing.
    /// </summary>
    const string Ripples = """
        [5,, 2,] [5, 6,] [2 6,] [5, 2,] | [1, 5,] [1 2] [3 2] [1 5,]    | [6,, 3,] [6, 1] [3 1] [6, 3,] | [2, 6,] [2 3] [6 3] [2 6,] |
        [1, 5,] [1 2] [3 5] [3 1]       | [1, 5,] [1 3] [6,, 3,] [6, 1] | [1, 5,] [1 3] [2, 6,] [2 6,]  | [5,, 2,] [5, 6,] [2 5] [2 6,]
        """;

    /// <summary>
    /// Two bars with their own dynamics, so no prefix is added. They go four times into an
    /// eight-bar section.
    /// </summary>
    const string Oars = "mp 5, 0 p [0 5,] 0 | mp 5, 0 0 0";

    static readonly Section Mist = new(
        (LowZheng, "mp [5,, 2,] [5, 6,] [2 6,] [5, 2,] | [5,, 2,] [5, 6,] [2 3] [2 6,] | [6,, 3,] [6, 1] [3 1] [6, 3,] | [2, 6,] [2 3] 5 -"),
        (Zheng, "p [5' 3' 2' 1'] [6 5 3 2] 5 - | 0 0 0 0 | 0 0 0 0 | 0 0 0 [5, 6, 1 2 3]"),
        (Dizi, "p 0 0 0 0 | 0 [0 0 5 6] 1'/6 [5 0] | 0 [0 0 3 5] 6 [5 3] | 3/2~ - [- 0] 0"),
        (Chime, "mp 5 - - - | 0 0 0 0 | 0 0 0 0 | 0 0 0 0"))
    { Slowing = 0.15 };

    static readonly Section Song = new((Dizi, "mp " + Theme), (LowZheng, "mp " + Ripples));

    /// <summary>
    /// The tune passes to the zheng with ornaments and is written out in full. A change to Theme
    /// must be repeated here if the two are to match.
    /// </summary>
    static readonly Section SongOnStrings = new(
        (Zheng, """
            mf 5,+5 [5 6] [5 - 6 3] [2 3] | 3/5 [3 >2] 1~ [0 6, 1 6,]  | [2 3] [5 3] [2 - 3 2] [1 6,] | 1/2~ - mp [0 6,] [1 2] |
            mf 2/3 [3 5] [6 1'] [6 >5]    | [3 - 5 3] [2 1] 5,/6,~ -   | [1 6, 1 2] [3 5] [2 - 3 2] [1 6,] | 5,~ - - mp [1 2 3 5]
            """),
        (LowZheng, """
            mp 5,, [2, 5,] 2 5, | 1, [5, 1] 3 5,     | 6,, [3, 6,] 1 3,  | 2, [6, 2] 6, -  |
            1, [5, 1] 3 1       | 1, [5, 1] 6,, 3,   | 1, [5, 1] 2, 6,   | 5,, [2, 5,] 2 -
            """),
        (Drum, Oars));

    /// <summary>
    /// Flute and zheng call across the river. At first they take whole bars in turn, the flute in 1
    /// and 3 and the zheng in 2 and 4. In bars 5 and 6 the zheng waits only two beats, answering
    /// under the flute's long note. The rests in each line make room for the other, so edit the two
    /// together.
    /// </summary>
    static readonly Section BankToBank = new(
        (Dizi, """
            mp [6 1'/6] [1' 6] 5~ [- 0] | 0 0 0 0                | [3 5/3] [5 6] [3 2] [1 0]       | 0 0 0 [0 1]   |
            [2 3] [5 3] 6~ - ;          | [1' 6] [5 6] 5/3~ - ;  | [2 3 5 3] [2 1] [6, 1] [2 3]    | 3/2~ - - 0
            """),
        (Zheng, """
            mf 0 0 0 0         | [3 3] [5 3] 1/2~ -    | 0 0 0 0 | [1 1] [2 3] [1 6,] 5, |
            mp 0 0 [0 3] [1 6,] | 0 0 [0 1] [6, 5,]    | 0 0 0 0 | 0 [6, 2] [6 5] [3 2]
            """),
        (LowZheng, """
            mp 6,, [0 3+6] 1, [0 3+5] | 1, [0 1+3] 5,, [0 5,+2] | 6,, [0 1+3] 1, [0 1+3] | 1, [0 1+3] 5,, [0 5,+2] |
            2, [6, 2] 6,, [3, 1]      | 6,, [3, 1] 1, [5, 1]    | 5,, [2, 5,] 6,, [3, 6,] | 2,+6,+2 - 6, -
            """),
        (Clapper, "mp 0 2' 0 [2' 2'] | 0 2' 0 2'"),
        (Drum, Oars))
    { Pace = 1.04, Slowing = 0.2 };

    /// <summary>
    /// Flute and drum drop out and the zheng takes the melody, in the section with the lowest Pace
    /// of the piece.
    /// </summary>
    static readonly Section StillWater = new(
        (Zheng, """
            mf 3* - - [2 3] | 6* - 5* -    | 3* - [2 3] [5 2] | 1~ - - [6, 1] |
            2* - - [3 5]    | 3* - 2 [1 2] | 6,* - [1 2] [1 6,] | 5,~ - - mp [5, 6, 1 2 3]
            """),
        (LowZheng, """
            p [6,, 3,] [6, 1] 3 - | [6,, 3,] 1 [1, 5,] 3 | [6,, 3,] [6, 1] 5,, 2, | [1, 5,] [1 2] 3 - |
            [2, 6,] [2 3] 6 -     | [1, 5,] 1 [5,, 2,] 5, | [6,, 3,] 1 [2, 6,] 2  | [5,, 2,] [5, 6,] 2 -
            """),
        (Chime, "p 6 - - - | 0 0 0 0 | 0 0 0 0 | 0 0 5 - | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 2 5 -"))
    { Pace = 0.9, Slowing = 0.25 };

    static readonly Section SongTogether = new(
        (Dizi, "mf " + Theme),
        (Zheng, """
            mp 2* - - 6, | 1 - [0 5] [3 5] | 6, - 6 3   | 6, [0 6] [5 6] [3 2] |
            1* - 3* -    | 5, - [0 3] [6 3] | 5, - 6, - | 2 [0 5] [3 2] [1 2]
            """),
        (LowZheng, "mp " + Ripples),
        (Chime, "p 5 - - - | 0 0 0 0 | 0 0 0 0 | 0 0 0 0"),
        (Drum, Oars));

    /// <summary>
    /// The song is taken apart: the zheng opens with bar 7 of Theme, and the flute ends with its
    /// bar 8.
    /// </summary>
    static readonly Section Downstream = new(
        (Dizi, "p 0 0 0 0 | 0 0 0 [0 3] | [2 - 3 2] [1 6,] 1 [2 6,] | 6,/5,~ - - 0"),
        (Zheng, "mp [1 2] [3 5] [2 - 3 2] [1 6,] | 5,~ - - - | 0 0 0 0 | p 0 0 2 5"),
        (LowZheng, "p [1, 5,] 1 [2, 6,] 2 | [5,, 2,] [5, 6,] 2 - | [6,, 3,] 1 [2, 6,] - | 5,,+2,+5, - - -"))
    { Pace = 0.93, Slowing = 0.35 };

    /// <summary>
    /// The sections add up to 4 + 5 * 8 + 4 = 48 bars, or 192 beats.
    /// </summary>
    public static Piece Compose() =>
        new(Keys.G, tempo: 80, beatsPerBar: 4, hall: 2, Mist, Song, SongOnStrings, BankToBank, StillWater, SongTogether, Downstream);
}
