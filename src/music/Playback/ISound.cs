namespace Vermilion.Music;

/// <summary>Something that the mixer can play.</summary>
public interface ISound
{
    /// <summary>Writes the next <see cref="Signal.BlockSamples"/> samples. False when they were the last.</summary>
    bool Render(Span<float> block);
}
