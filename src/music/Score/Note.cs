namespace Vermilion.Music;

/// <summary>A pitch that a note takes up, <paramref name="At"/> seconds after its start.</summary>
public readonly record struct Step(double At, int Key, double Force, bool Vibrato = false);

/// <summary>One pluck, one stroke or one breath, with every pitch it passes through. Times are in seconds.</summary>
public sealed record Note(Player Player, double Start, double Length, Step[] Steps)
{
    const double VibratoDelay = 0.22;
    const double VibratoGrowth = 0.5;
    const double VibratoRelease = 0.08;

    /// <summary>How long the note has before its string is plucked again.</summary>
    public double Reused { get; init; } = double.PositiveInfinity;

    public int Key => Steps[0].Key;

    public double Force => Steps[0].Force;

    /// <summary>The step being played at a time, and how long that step lasts.</summary>
    internal (Step Step, double Length) StepAt(double time)
    {
        var index = 0;
        while (index + 1 < Steps.Length && Steps[index + 1].At <= time) index++;
        var end = index + 1 < Steps.Length ? Steps[index + 1].At : Length;
        return (Steps[index], end - Steps[index].At);
    }

    /// <summary>The pitch at a time, in semitones from the first.</summary>
    internal double BendAt(double time)
    {
        var bend = 0.0;
        for (var i = 1; i < Steps.Length; i++)
        {
            bend += (Steps[i].Key - Steps[i - 1].Key) * Signal.Ease((time - Steps[i].At) / Player.Instrument.Glide);
        }
        return bend;
    }

    /// <summary>The swing of the vibrato, from -1 to 1. It sets in late, quickens a little, and settles before the next pitch.</summary>
    internal double VibratoAt(double time)
    {
        var (step, length) = StepAt(time);
        var held = time - step.At;
        var depth = Signal.Ease((held - VibratoDelay) / VibratoGrowth) * Signal.Ease((length - held) / VibratoRelease);
        return depth == 0 ? 0 : depth * Math.Sin(Math.Tau * held * (4.4 + 0.14 * held) + 0.5 * Math.Sin(2.3 * (Start + time)));
    }
}
