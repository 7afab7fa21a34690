using System.Text.RegularExpressions;

namespace Vermilion.Music;

/// <summary>A written note or chord. Time is in beats, pitch in semitones above degree 1.</summary>
sealed record Mark(double Beat, double Beats, int[] Pitches, double Force)
{
    public int? Grace { get; init; }
    public bool Slurred { get; init; }
    public bool Vibrato { get; init; }
    public bool Tremolo { get; init; }
    public bool BreathAfter { get; init; }

    public double End => Beat + Beats;
}

/// <summary>
/// Reads numbered notation. Every sign takes one beat; signs in square brackets share one.
/// <code>
/// 1 … 7     degrees of the major scale      5'  5,    an octave up, an octave down
/// -         the note goes on                0         a rest
/// 5/6       into 6 by way of 5              >6        on to 6 without a new pluck
/// 6~        with vibrato                    6*        tremolo
/// 1+5+1'    a chord, rolled as written      ;         take a breath
/// pp p mp mf f   loudness from here on      |         bar line
/// </code>
/// </summary>
sealed partial class Notation
{
    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    static readonly Dictionary<string, double> Dynamics = new() { ["pp"] = 0.36, ["p"] = 0.5, ["mp"] = 0.64, ["mf"] = 0.8, ["f"] = 1 };

    readonly List<Mark> marks = [];
    double force = Dynamics["mf"];
    bool resting = true;
    int beatsRead;

    public Notation(string text, int beatsPerBar)
    {
        foreach (var bar in text.Split('|', StringSplitOptions.TrimEntries))
        {
            var start = Beats;
            foreach (Match sign in Signs().Matches(bar)) Read(sign.Value);
            if (Beats - start != beatsPerBar) throw new FormatException($"The bar \"{bar}\" has the wrong number of beats.");
        }
    }

    public IReadOnlyList<Mark> Marks => marks;

    public int Beats => beatsRead;

    void Read(string sign)
    {
        if (Dynamics.TryGetValue(sign, out var level)) force = level;
        else if (sign == ";") marks[^1] = marks[^1] with { BreathAfter = true };
        else ReadBeat(sign.Trim('[', ']').Split(' '));
    }

    void ReadBeat(string[] signs)
    {
        var share = 1.0 / signs.Length;
        for (var i = 0; i < signs.Length; i++)
        {
            if (signs[i] != "-") resting = signs[i] == "0";
            if (resting) continue;

            if (signs[i] == "-") marks[^1] = marks[^1] with { Beats = marks[^1].Beats + share };
            else marks.Add(ReadMark(signs[i], Beats + i * share, share));
        }
        beatsRead++;
    }

    Mark ReadMark(string sign, double beat, double beats)
    {
        var match = NoteSign().Match(sign);
        if (!match.Success) throw new FormatException($"\"{sign}\" is not a note.");

        var parts = match.Groups;
        return new Mark(beat, beats, [.. parts["pitch"].Captures.Select(pitch => Semitones(pitch.Value))], force)
        {
            Grace = parts["grace"].Success ? Semitones(parts["grace"].Value) : null,
            Slurred = sign.StartsWith('>'),
            Vibrato = sign.EndsWith('~'),
            Tremolo = sign.EndsWith('*'),
        };
    }

    static int Semitones(string pitch) => MajorScale[pitch[0] - '1'] + 12 * (pitch.Count('\'') - pitch.Count(','));

    [GeneratedRegex(@"\[[^\]]*\]|\S+")]
    internal static partial Regex Signs();

    [GeneratedRegex(@"^>?((?<grace>[1-7][',]*)/)?(?<pitch>[1-7][',]*)(\+(?<pitch>[1-7][',]*))*[~*]?$")]
    internal static partial Regex NoteSign();
}
