namespace Vermilion.Music;

/// <summary>The form of all sound here: floats from -1 to 1, left and right interleaved, made a block at a time.</summary>
public static class Signal
{
    public const int Rate = 48000;
    public const int Channels = 2;

    /// <summary>Notes begin, and pitch and loudness are steered, once a block.</summary>
    public const int BlockFrames = 64;

    public const int BlockSamples = BlockFrames * Channels;
    public const double BlockSeconds = (double)BlockFrames / Rate;

    /// <summary>The frequency of a key, counted in semitones with 69 at concert A.</summary>
    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    /// <summary>What is left after some seconds of a sound that takes <paramref name="ring"/> seconds to fall by 60 dB.</summary>
    internal static double Decay(double seconds, double ring) => Math.Pow(0.001, seconds / ring);

    /// <summary>Rises from 0 to 1 without a corner as <paramref name="x"/> does, and stays level on either side.</summary>
    internal static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>A value within <paramref name="reach"/> of zero.</summary>
    internal static double Spread(this Random random, double reach) => (2 * random.NextDouble() - 1) * reach;
}
