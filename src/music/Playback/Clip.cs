/*
 * Renders a piece into an array once; each Play then returns a reader with its own position over
 * that shared array, so plays can overlap.
 */
namespace Vermilion.Music;

/// <summary>A short piece recorded once, so that playing it costs nothing. Whatever still rings at its end is faded out.</summary>
public sealed class Clip
{
    const double FadingShare = 0.3;

    readonly float[] samples;

    public Clip(Piece piece)
    {
        var performance = new Performance(piece, looping: false);
        // Rounded down to whole blocks, so that a reader's last copy ends exactly where the array
        // does.
        samples = new float[(int)(piece.Seconds / Signal.BlockSeconds) * Signal.BlockSamples];
        for (var at = 0; at < samples.Length; at += Signal.BlockSamples) performance.Render(samples.AsSpan(at, Signal.BlockSamples));

        var fading = (int)(FadingShare * samples.Length);
        for (var left = 1; left <= fading; left++) samples[^left] *= (float)Signal.Ease((double)left / fading);
    }

    public ISound Play() => new Reader(samples);

    sealed class Reader(float[] samples) : ISound
    {
        int position;

        public bool Render(Span<float> block)
        {
            samples.AsSpan(position, block.Length).CopyTo(block);
            position += block.Length;
            // False comes together with the last block; one more call would throw.
            return position < samples.Length;
        }
    }
}
