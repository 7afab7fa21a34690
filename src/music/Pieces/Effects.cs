namespace Vermilion.Music;

/// <summary>The sounds of the interface. They keep to degrees 1, 2, 5 and 6 of D, which belong to the scale of every piece.</summary>
public static class Effects
{
    static readonly Player Block = new(Percussion.WoodBlock, Octave: 0, Level: 0.36, Echo: 0.4);
    static readonly Player Drum = new(Percussion.Drum, Octave: -2, Level: 0.52, Pan: -0.15);
    static readonly Player Gong = new(Percussion.Gong, Octave: -2, Level: 0.52, Pan: 0.1, Echo: 1.2);
    static readonly Player Bells = new(Percussion.Bell, Octave: 0, Level: 0.4, Pan: 0.1, Echo: 1.2);
    static readonly Player Zheng = new(Zither.Zheng, Octave: 0, Level: 0.4, Pan: -0.1);
    static readonly Player Chime = new(Percussion.Chime, Octave: 1, Level: 0.17, Pan: 0.3, Echo: 1.3);

    public static Piece Click() => new(Keys.D, tempo: 600, beatsPerBar: 1, hall: 0.3, new Section((Block, "mp 5'")));

    public static Piece Cancel() => new(Keys.D, tempo: 440, beatsPerBar: 1, hall: 0.3, new Section((Block, "mf 5")));

    /// <summary>The drum gathers pace and the gong answers it.</summary>
    public static Piece CourtOpens() => Phrase(
        tempo: 130,
        beats: 9,
        (Drum, "mf 5 [5 5] mp [1' 1' 1' 1'] mf 5 - - - - -"),
        (Gong, "0 0 0 f 5 - - - - -"));

    /// <summary>Three bells, falling.</summary>
    public static Piece CourtCloses() => Phrase(tempo: 190, beats: 7, (Bells, "mp 2' 5 mf 1 - - - -"), (Drum, "0 0 p 5 - - - -"));

    /// <summary>A few steps up the strings, ending at home.</summary>
    public static Piece Homecoming() => Phrase(
        tempo: 170,
        beats: 6,
        (Zheng, "mp [5, 1] [2 5] mf 6/1'~ - - -"),
        (Chime, "0 0 p 5 - - -"));

    /// <summary>A hand drawn up the strings and part of the way back.</summary>
    public static Piece Night() => Phrase(
        tempo: 140,
        beats: 8,
        (Zheng, "p [1, 5, 6, 1 2] [5 6 1' 2' 5' 6'] pp [1'' 6' 5' 2'] [1' 6] p 5~ - - -"),
        (Chime, "0 0 0 0 p 2 - - -"));

    static Piece Phrase(double tempo, int beats, params (Player, string)[] lines) => new(Keys.D, tempo, beats, hall: 2, new Section(lines));
}
