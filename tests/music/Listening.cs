using Vermilion.Music;

namespace Vermilion.Tests.Music;

/// <summary>Records sounds and measures them.</summary>
static class Listening
{
    public static float[] Record(this Mixer mixer, double seconds)
    {
        var samples = new float[(int)Math.Round(seconds / Signal.BlockSeconds) * Signal.BlockSamples];
        mixer.Render(samples);
        return samples;
    }

    public static Mixer Playing(Piece piece, bool looping = false, double from = 0)
    {
        var mixer = new Mixer();
        mixer.PlayMusic(new Performance(piece, looping, from));
        return mixer;
    }

    /// <summary>One line without echo, a second to the beat, with degree 1 at concert A.</summary>
    public static Piece Solo(Instrument instrument, string line, int beats = 2) =>
        new(key: 69, tempo: 60, beats, hall: 1, new Section((new Player(instrument, Octave: 0, Level: 0.5, Echo: 0), line)));

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    /// <summary>The greatest change from one frame to the next, which is what a click is made of.</summary>
    public static float SteepestStep(this float[] samples) => samples.Zip(samples[Signal.Channels..], (a, b) => Math.Abs(a - b)).Max();

    /// <summary>How far from a frequency the strongest tone within a semitone of it lies.</summary>
    public static int CentsFrom(this float[] samples, double hertz) =>
        Enumerable.Range(-100, 201).MaxBy(cents => Strength(samples, hertz * Math.Pow(2, cents / 1200.0)));

    static double Strength(float[] samples, double hertz)
    {
        var frames = samples.Length / Signal.Channels;
        var feedback = 2 * Math.Cos(Math.Tau * hertz / Signal.Rate);
        double last = 0, before = 0;
        for (var i = 0; i < frames; i++) (last, before) = (samples[i * Signal.Channels] + feedback * last - before, last);
        return last * last + before * before - feedback * last * before;
    }
}
