namespace Vermilion.Music;

/// <summary>Where the beats of a section fall in time, and which of them are stressed.</summary>
sealed record Pulse(double Start, double BeatSeconds, int BeatsPerBar, int Beats, double Slowing)
{
    public double TimeOf(double beat)
    {
        var intoLastBar = Math.Max(0, beat - (Beats - BeatsPerBar));
        return Start + BeatSeconds * (beat + Slowing * intoLastBar * intoLastBar / (2 * BeatsPerBar));
    }

    public double StressOf(double beat) => beat % BeatsPerBar == 0 ? 1 : beat % 1 == 0 ? 0.92 : 0.82;
}
