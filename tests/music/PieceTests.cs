/*
 * Checks the notes of a Piece, and how a Performance of it loops and starts late, by reading Notes
 * or measuring what a Mixer renders. Test lines run at a second to the beat.
 */
using Vermilion.Music;

namespace Vermilion.Tests.Music;

public class PieceTests
{
    /// <summary>
    /// Semitones above C, as a key modulo 12: concert A is key 69, and 69 % 12 = 9.
    /// </summary>
    const int D = 2, E = 4, FSharp = 6, G = 7, A = 9, B = 11;

    internal static readonly Piece[] AllEffects =
        [Effects.Click(), Effects.Cancel(), Effects.CourtOpens(), Effects.CourtCloses(), Effects.Homecoming(), Effects.Night()];

    static readonly Dictionary<string, Piece> Pieces = new()
    {
        ["stately"] = MorningAudience.Compose(),
        ["pastoral"] = SpringRiver.Compose(),
        ["reflective"] = NightLamp.Compose(),
    };

    [Theory]
    [InlineData("stately", D, E, FSharp, A, B)]
    [InlineData("pastoral", D, E, G, A, B)]
    [InlineData("reflective", B, D, E, FSharp, A)]
    public void APieceIsLongAndPentatonicEvenWithTheEffectsOverIt(string name, params int[] scale)
    {
        var steps = AllEffects.Append(Pieces[name]).SelectMany(piece => piece.Notes).SelectMany(note => note.Steps);

        Assert.True(Pieces[name].Seconds > 60);
        Assert.Equal(scale.Order(), steps.Select(step => step.Key % 12).Distinct().Order());
    }

    [Theory]
    [InlineData("stately")]
    [InlineData("pastoral")]
    [InlineData("reflective")]
    public void APieceRunsIntoItsRepeatWithoutAGapAndLeavesRoomForTheEffects(string name)
    {
        var mixer = Listening.Playing(Pieces[name], looping: true);

        for (var second = 0; second < Pieces[name].Seconds + 10; second++) Assert.InRange(mixer.Record(1).Peak(), 0.01, 0.65);
    }

    [Fact]
    public void TheLastNoteAndItsEchoRingOnAcrossTheSeamOfALoop()
    {
        var bells = new Player(Percussion.Bell, Octave: 0, Level: 0.3);
        Piece Of(string line) => new(key: 69, tempo: 60, beatsPerBar: 2, hall: 2, new Section((bells, line)));

        var looped = Listening.Playing(Of("0 1"), looping: true).Record(2.9);

        // A round lasts 2 seconds and opens with a rest, so 2 to 2.9 seconds hold nothing but the
        // last bell's ring, as in the line with an empty second bar.
        Assert.Equal(Listening.Playing(Of("0 1 | 0 0")).Record(2.9), looped);
        Assert.True(looped[^Signal.Rate..].Peak() > 0.01);
    }

    [Fact]
    public void APerformanceTakenUpLateGoesOnFromWhereItWouldBe()
    {
        // Rounds last 2 seconds, so 4.5 is half a second into the third: degree 1 is past and not
        // struck, and degree 5 follows at 5.
        var thirdTimeRound = Listening.Playing(Listening.Solo(Percussion.Bell, "1 5"), looping: true, from: 4.5);

        Assert.Equal(0, thirdTimeRound.Record(0.49).Peak());
        Assert.InRange(thirdTimeRound.Record(0.5).CentsFrom(659.26), -4, 4);
    }

    [Fact]
    public void NotationGivesPitchesLengthsAndSlurs()
    {
        var notes = Listening.Solo(Zither.Zheng, "6,/1 [- 2'] | 0 [3 >5]").Notes;

        // Degree 1 is 69, so 6, is 66, 2' is 83, 3 is 73 and 5 is 76. A slide or slur adds a step
        // to the same note, and the hold in [- 2'] stretches the first note to 1.5 beats.
        Assert.Equal([[66, 69], [83], [73, 76]], notes.Select(note => note.Steps.Select(step => step.Key).ToArray()));
        Assert.Equal([(0, 1.5), (1.5, 0.5), (3, 1)], notes.Select(note => (Math.Round(note.Start, 1), note.Length)));
    }

    /// <summary>
    /// The faults are a second bar of one beat, a bar of three beats, and a degree 8.
    /// </summary>
    [Theory]
    [InlineData("1 2 | 3")]
    [InlineData("1 [2 3] 5")]
    [InlineData("1 8")]
    public void ASlipOfThePenIsRefused(string line) => Assert.Throws<FormatException>(() => Listening.Solo(Zither.Zheng, line));
}
