namespace Vermilion.Music;

/// <summary>White noise through a resonant low-pass filter: breath, a fingernail, a drumstick.</summary>
struct Noise(Random random)
{
    uint state = (uint)random.Next() | 1;
    float low, band, slope, damping, scale;

    /// <summary>Sets the resonance. The noise keeps a power of about 1, wherever that is and however sharp.</summary>
    public void Tune(double hertz, double sharpness)
    {
        slope = (float)(2 * Math.Sin(Math.PI * hertz / Signal.Rate));
        damping = (float)(1 / sharpness);
        scale = MathF.Sqrt(6 * damping / slope) / int.MaxValue;
    }

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        low += slope * band;
        band += slope * (scale * (int)state - low - damping * band);
        return low;
    }
}
