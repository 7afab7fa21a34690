/*
 * Checks tuning by playing a line on an instrument and finding the strongest tone near the
 * expected frequency, with 5 cents allowed either way.
 */
using Vermilion.Music;

namespace Vermilion.Tests.Music;

public class TuningTests
{
    static readonly Instrument[] Pitched =
        [Zither.Zheng, Zither.Qin, Zither.Harmonics, Flute.Dizi, Flute.Xiao, Percussion.Bell, Percussion.Chime];

    [Theory]
    [InlineData("1, -", 220)]
    [InlineData("5' -", 1318.51)]
    public void EveryInstrumentIsInTune(string line, double hertz) =>
        Assert.All(Pitched, instrument => Assert.InRange(Settled(instrument, line).CentsFrom(hertz), -5, 5));

    [Theory]
    [InlineData("6,/1 -")]
    [InlineData("[2 >1 - - - -] -")]
    public void ASlideArrivesInTune(string line) =>
        Assert.All<Instrument>([Zither.Qin, Flute.Dizi], instrument => Assert.InRange(Settled(instrument, line).CentsFrom(440), -5, 5));

    static float[] Settled(Instrument instrument, string line)
    {
        var mixer = Listening.Playing(Listening.Solo(instrument, line));
        // Skips the start of the note and any slide: in [2 >1 - - - -] degree 1 comes a sixth of a
        // second in. The line lasts 2 seconds, past the 1.2 where the recording ends.
        mixer.Record(0.4);
        return mixer.Record(0.8);
    }
}
