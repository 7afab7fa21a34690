namespace Vermilion.Music;

public abstract class Instrument
{
    /// <summary>The seconds it takes to move from one pitch of a note to the next.</summary>
    internal double Glide { get; init; } = 0.1;

    /// <summary>Whether notes run into each other until a rest or a breath.</summary>
    internal bool Legato { get; init; }

    internal abstract IVoice Sound(Note note, Random random);
}

/// <summary>A note as it sounds.</summary>
interface IVoice
{
    /// <summary>Writes the next block, in mono. False once the note has died away.</summary>
    bool Render(Span<float> block);
}
