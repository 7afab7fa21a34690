namespace Vermilion.Music;

/// <summary>Plays a written line as a musician would: joins slurs, spreads chords, and is never quite exact in time or touch.</summary>
sealed class Phrasing(Player player, int key, Pulse pulse, Random random)
{
    const double GraceSeconds = 0.075;
    const double RollSeconds = 0.038;
    const double BreathSeconds = 0.2;
    const double TremoloSeconds = 0.088;
    const double Lateness = 0.014;
    const double Unevenness = 0.06;

    public IEnumerable<Note> Play(IEnumerable<Mark> marks) =>
        Slurs(marks).SelectMany(slur => slur[0].Tremolo ? Tremolo(slur[0]) : Chord(slur));

    List<List<Mark>> Slurs(IEnumerable<Mark> marks)
    {
        var slurs = new List<List<Mark>>();
        foreach (var mark in marks)
        {
            if (slurs.Count > 0 && Joins(slurs[^1][^1], mark)) slurs[^1].Add(mark);
            else slurs.Add([mark]);
        }
        return slurs;
    }

    bool Joins(Mark last, Mark next) => next.Slurred || (player.Instrument.Legato && !last.BreathAfter && next.Beat - last.End < 0.001);

    /// <summary>The last pitch of a chord carries the tune: it is the loudest, and the slur goes on from it.</summary>
    IEnumerable<Note> Chord(List<Mark> slur)
    {
        var first = slur[0];
        var written = pulse.TimeOf(first.Beat);
        var length = pulse.TimeOf(slur[^1].End) - written - (slur[^1].BreathAfter ? BreathSeconds : 0);
        var start = first.Beat == 0 ? written : written + random.NextDouble() * Lateness;
        foreach (var pitch in first.Pitches[..^1])
        {
            yield return new Note(player, start, length, [new Step(0, KeyOf(pitch), 0.8 * Touch(first))]);
            start += RollSeconds;
        }
        yield return new Note(player, start, length, [.. slur.SelectMany(mark => Steps(mark, pulse.TimeOf(mark.Beat) - written))]);
    }

    Step[] Steps(Mark mark, double at)
    {
        var step = new Step(at, KeyOf(mark.Pitches[^1]), Touch(mark), mark.Vibrato);
        return mark.Grace is { } grace ? [new Step(at, KeyOf(grace), step.Force), step with { At = at + GraceSeconds }] : [step];
    }

    /// <summary>One firm pluck, then light ones that swell and ebb, the outward stroke weaker than the inward.</summary>
    IEnumerable<Note> Tremolo(Mark mark)
    {
        var start = pulse.TimeOf(mark.Beat);
        var length = pulse.TimeOf(mark.End) - start;
        var strokes = Math.Max(1, (int)Math.Round(length / TremoloSeconds));
        for (var i = 0; i < strokes; i++)
        {
            var along = (double)i / strokes;
            var weight = i == 0 ? 0.85 : (0.5 + 0.14 * Math.Sin(Math.PI * along)) * (i % 2 == 0 ? 1 : 0.88);
            var at = start + along * length + random.NextDouble() * Lateness;
            yield return new Note(player, at, length / strokes, [new Step(0, KeyOf(mark.Pitches[^1]), weight * Touch(mark))]);
        }
    }

    int KeyOf(int pitch) => key + 12 * player.Octave + pitch;

    double Touch(Mark mark) => mark.Force * pulse.StressOf(mark.Beat) * (1 + random.Spread(Unevenness));
}
