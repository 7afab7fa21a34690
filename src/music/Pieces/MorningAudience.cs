/*
 * Writes a stately piece as strings of numbered notation, one line for each player, and stacks the
 * lines into sections that Compose lists in playing order. Digits are degrees of the scale on
 * Keys.D, and the theme comes to rest on degree 1, which makes D its home. Static fields are
 * initialised from top to bottom, so the players must stay above the sections that name them; a
 * section moved higher would receive a player that is not yet built.
 */
namespace Vermilion.Music;

/// <summary>早朝, the stately piece: a procession in the gong mode on D, for bells, drum, flute and zithers.</summary>
public static class MorningAudience
{
    static readonly Player Dizi = new(Flute.Dizi, Octave: 0, Level: 0.29, Pan: -0.15, Echo: 1.1);
    static readonly Player Zheng = new(Zither.Zheng, Octave: 0, Level: 0.31, Pan: 0.25);
    static readonly Player LowZheng = new(Zither.Zheng, Octave: -1, Level: 0.2, Pan: -0.3, Echo: 0.8);
    static readonly Player Bells = new(Percussion.Bell, Octave: 0, Level: 0.24, Pan: 0.4, Echo: 1.3);
    static readonly Player Drum = new(Percussion.Drum, Octave: -2, Level: 0.24, Pan: -0.05);
    static readonly Player Gong = new(Percussion.Gong, Octave: -2, Level: 0.2, Pan: 0.1, Echo: 1.3);

    /// <summary>
    /// Eight bars with no dynamic of their own, so that the user puts one in front: mp in
    /// Procession, mf in FullCourt. Brackets share out a single beat, so 1' - 6 [5 6] fills a bar
    /// of four. The semicolon takes no beat.
    /// </summary>
    const string Theme = """
        1' - 6 [5 6]    | 1' [- 2'] 3'~ - ; | 2' [3' 2'] 1' [6 1']         | 6/5~ - - 0 |
        6 - 2'/1' [6 5] | 3 [- 5] 6 1' ;    | 3'/2' [- 3'] [2' 1'] [6 2'] | 1'~ - - 0
        """;

    /// <summary>
    /// Carries its own dynamics, unlike Theme, so it goes in without a prefix. Its four bars divide
    /// the eight of Procession and ThroneHall evenly.
    /// </summary>
    const string Tread = "mp 5 0 p 1' 0 | mp 5 0 0 0 | 5 0 p 1' 0 | mp 5 0 p [0 1'] [1' 1']";

    static readonly Section GatesOpen = new(
        (Gong, "mp 5 - - - | 0 0 0 0"),
        (Bells, "mf 1 - 5 - | 6 5 mp 2 -"),
        (LowZheng, "mp 1,+5,+1 - - - | 5,+2 - - p [5, 6, 1 2 3 5]"),
        (Drum, "0 0 0 0 | 0 0 p 1' [1' 1']"));

    static readonly Section Procession = new(
        (Dizi, "mp " + Theme),
        (LowZheng, """
            mp 1,+5,+1 - 3 5 | 1+5 - 3 1       | 2,+6,+2 - 6 2 | 5,+2 - [5 6] [2' 5] |
            6,+3+6 - 3 6     | 3,+1+5 - 6,+3 - | 2,+6,+2 - 5,+2 - | 1,+5,+1 - [3 5] [6 5]
            """),
        (Bells, "p 1' - - - | 0 0 0 0 | 0 0 0 0 | 0 2' 5 - | 6 - - - | 0 0 0 0 | 0 0 0 0 | 0 5 1' -"),
        (Drum, Tread));

    /// <summary>
    /// The zheng plays Theme with ornaments, written out by hand, so a change to Theme does not
    /// reach this line.
    /// </summary>
    static readonly Section ZitherAnswers = new(
        (Zheng, """
            mf 1+1' [- 1'] 5/6 [5 6] | 1' [6 2'] 2'/3'~ - | 2' [3' 2'] 1' [6 >1'] | 5~ - mp [0 2] [3 5]          |
            mf 6,+6~ - 1' [6 >5]     | 3 [2 5] 5/6 1'     | 2'* - [2' 1'] [6 2']  | 1+5+1'~ - - mp [5 6 1' 2']
            """),
        (LowZheng, """
            mp [1, 5,] [1 3] 5, 3 | [1, 5,] [1 3] 5 3 | [2, 6,] 2 6, 2 | [5, 2] 5 5, - |
            [6, 3] 1 6, 3         | [3, 1] 5 6, 3     | [2, 6,] 2 5, 2 | [1, 5,] [1 3] 5 -
            """),
        (Drum, "p 5 0 0 0 | 0 0 0 0"));

    /// <summary>
    /// In the first four bars the zheng rests while the flute moves and answers while it holds a
    /// long note. Shifting either line by a bar would make them collide.
    /// </summary>
    static readonly Section ThroneHall = new(
        (Dizi, """
            mp 2'/3' - 5' [3' 2']      | 3'~ - - [2' 1'] ;   | 6 [1' 2'] 3' [5' 3'] | 3'/2'~ - - 0 |
            mf 3' [- 5'] 6'~ [5' 3'] ; | 2' [3' 2'] 1' 6 ;   | mp 5 [6 1'] 2' [1' 6] | 6/5~ - - 0
            """),
        (Zheng, "p 0 0 0 0 | 0 [6 1'] 6 - | 0 0 0 0 | 0 [5 6] [2' 6] 5 | 1'* - - - | 6* - - 3 | 3* - 6 - | 2 [5 6] [2' 6] 5"),
        (LowZheng, """
            mp [1, 5,] [1 3] 5 3     | [6, 3] 6 3 1    | [6, 3] [6 3] 1 5 | [5, 2] 5 5, 2 |
            mf [6, 3] [6 1'] 6 3     | [2, 6,] 2 6, 3  | mp [3, 1] 5 2, 6, | 5,+2+5 - - -
            """),
        (Bells, "p 5 - - - | 0 0 0 0 | 0 0 0 0 | 2 - - - | mp 6 - - - | 0 0 0 0 | 0 0 0 0 | p 5 - - -"),
        (Drum, Tread))
    { Slowing = 0.2 };

    /// <summary>
    /// Six bars of rests hold the drum back until bar 7. In bar 8 its beats have 1, 1, 2 and 4
    /// strokes, which gathers pace into FullCourt.
    /// </summary>
    static readonly Section Petitions = new(
        (Bells, "mf 6 - 3 5 | 6 - - - | 0 0 0 0 | 0 0 0 0 | 1' - 6 5 | 2 - - - | 0 0 0 0 | mp 0 0 2 5"),
        (Zheng, """
            0 0 0 0 | mp 0 0 [0 3] [5 6] | 6/1' [6 5] 3 [2 >3] | 6,~ - - - |
            0 0 0 0 | 0 0 [0 2] [3 5]    | 5/6 [1' 2'] mf 3' [2' 6] | 5* - - [2 3 5 6]
            """),
        (LowZheng, "p 6,+3 - - - | 6, 3 - - | 1+5 - - - | 6,,+3, - 6, 3 | 3,+1+5 - - - | 2,+6, - 2 - | mp 2, 6, 2 6, | 5, 2 5 2"),
        (Drum, "0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | p 5 0 5 0 | 5 1' [1' 1'] mp [1' 1' 1' 1']"))
    { Pace = 0.96, Slowing = 0.12 };

    static readonly Section FullCourt = new(
        (Dizi, "mf " + Theme),
        (Zheng, """
            mp 1+3+5 [3 5] [6 3] [5 3] | [1 3] [5 6] [1' 6] [5 3] | 2+6 [- 6] [3 5] [6 3] | 2 [5 6] [2' 3'] [2' 5] |
            3+6 [1' 6] [3 5] [6 3]     | [1 3] [5 3] [6, 1] [3 6] | 6* - 5 [2 5]          | 1+3+5 - [1' 6] [5 3]
            """),
        (LowZheng, "mf 1,+1 - 5, - | 1,+1 - 5, 1 | 2,+2 - 6, - | 5,+2 - 5, - | 6,,+6, - 3 - | 3,+1 - 6, - | 2,+2 - 5, - | 1,+5,+1 - - -"),
        (Bells, "mp 1' - - - | 5 - - - | 2' - - - | 5 - - - | 6 - - - | 3 - - - | 2 - 5 - | 1 - - -"),
        (Gong, "mp 5 - - - | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0"),
        (Drum, "mf 5 0 mp 1' [0 1'] | 5 0 1' 0"));

    static readonly Section Withdrawal = new(
        (Zheng, "mp 2 [- 3] [2 1] [6, 2] | 1~ - - - | p 0 5, 6, 2"),
        (LowZheng, "p 2,+6, - 5, - | 1,+5, - 3 5 | 5,+2 - - -"),
        (Bells, "0 0 0 0 | p 0 5 1' - | 0 0 0 0"))
    { Pace = 0.94, Slowing = 0.3 };

    /// <summary>
    /// The sections add up to 2 + 5 * 8 + 3 = 45 bars, or 180 beats. Each call builds a new Piece
    /// from the same shared sections.
    /// </summary>
    public static Piece Compose() =>
        new(Keys.D, tempo: 64, beatsPerBar: 4, hall: 2.6, GatesOpen, Procession, ZitherAnswers, ThroneHall, Petitions, FullCourt, Withdrawal);
}
