namespace Vermilion.Music;

/// <summary>A place in the ensemble.</summary>
/// <param name="Octave">How many octaves above the written notes the player sounds.</param>
/// <param name="Pan">From -1 at the left to 1 at the right.</param>
/// <param name="Echo">How much of the sound goes round the room.</param>
public sealed record Player(Instrument Instrument, int Octave, double Level, double Pan = 0, double Echo = 1);

/// <summary>Some bars, with a line of <see cref="Notation"/> for each player. A line shorter than the longest is repeated.</summary>
public sealed record Section(params (Player Player, string Text)[] Lines)
{
    /// <summary>The tempo as a multiple of the piece's.</summary>
    public double Pace { get; init; } = 1;

    /// <summary>How much longer the beat has grown by the end of the last bar.</summary>
    public double Slowing { get; init; }
}

/// <summary>A composition, worked out into timed notes.</summary>
public sealed class Piece
{
    /// <param name="key">The key of degree 1.</param>
    /// <param name="tempo">Beats a minute.</param>
    /// <param name="hall">The seconds that the room takes to fall silent.</param>
    public Piece(int key, double tempo, int beatsPerBar, double hall, params Section[] sections)
    {
        var random = new Random(key);
        var notes = new List<Note>();
        foreach (var section in sections)
        {
            var lines = section.Lines.Select(line => (line.Player, Written: new Notation(line.Text, beatsPerBar))).ToList();
            var pulse = new Pulse(Seconds, 60 / (tempo * section.Pace), beatsPerBar, lines.Max(line => line.Written.Beats), section.Slowing);
            foreach (var (player, written) in lines)
            {
                notes.AddRange(new Phrasing(player, key, pulse, random).Play(Repeated(written, pulse.Beats)));
            }
            Seconds = pulse.TimeOf(pulse.Beats);
        }
        Notes = StopReusedStrings([.. notes.OrderBy(note => note.Start)]);
        Hall = hall;
    }

    /// <summary>In the order in which they begin.</summary>
    public IReadOnlyList<Note> Notes { get; }

    public double Seconds { get; }

    public double Hall { get; }

    static IEnumerable<Mark> Repeated(Notation line, int beats)
    {
        if (beats % line.Beats != 0) throw new FormatException("A line does not fit its section a whole number of times.");

        return Enumerable.Range(0, beats / line.Beats)
            .SelectMany(round => line.Marks.Select(mark => mark with { Beat = mark.Beat + round * line.Beats }));
    }

    static Note[] StopReusedStrings(Note[] notes)
    {
        var nextPluck = new Dictionary<(Player, int), double>();
        for (var i = notes.Length - 1; i >= 0; i--)
        {
            var note = notes[i];
            if (nextPluck.TryGetValue((note.Player, note.Key), out var next)) notes[i] = note with { Reused = next - note.Start };
            nextPluck[(note.Player, note.Key)] = note.Start;
        }
        return notes;
    }
}
