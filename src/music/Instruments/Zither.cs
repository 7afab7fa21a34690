namespace Vermilion.Music;

/// <summary>Plucked strings over a wooden soundboard.</summary>
/// <param name="brightness">The frequency above which a firm pluck excites little.</param>
/// <param name="sustain">The seconds for which the string of middle C rings.</param>
/// <param name="partials">How many of the string's partials sound at most.</param>
/// <param name="nail">How much of the pluck itself is heard.</param>
public sealed class Zither(double brightness, double sustain, int partials, double nail) : Instrument
{
    /// <summary>The zheng: bright strings on movable bridges, bent by pressing behind the bridge.</summary>
    public static Zither Zheng { get; } = new(brightness: 3700, sustain: 8, partials: 34, nail: 1) { Glide = 0.12 };

    /// <summary>The qin: dark silk strings, along which the left hand slides.</summary>
    public static Zither Qin { get; } = new(brightness: 1700, sustain: 13, partials: 26, nail: 0.6) { Glide = 0.19 };

    /// <summary>The qin's strings touched lightly at a node: clear, thin tones.</summary>
    public static Zither Harmonics { get; } = new(brightness: 1100, sustain: 12, partials: 5, nail: 0.35);

    const double MiddleC = 261.6;
    const double Stiffness = 6e-5;
    const int PartialsWithAftersound = 6;

    static readonly (double Hertz, double Lift)[] Soundboard = [(190, 0.5), (310, 0.35), (470, 0.6), (760, 0.35), (1240, 0.5), (2150, 0.4)];

    internal override IVoice Sound(Note note, Random random)
    {
        var pluck = new Blow(Contact: 0.002, NoiseLevel: 0.08 * nail, NoiseHertz: brightness, NoiseRing: 0.04, Stretch: 0.1, Settling: 0.2);
        return new PluckedString(note, [.. StringModes(note, random), .. Knock(note.Force)], pluck, random);
    }

    List<Mode> StringModes(Note note, Random random)
    {
        var pitch = Signal.Hertz(note.Key);
        var pluckedAt = 0.14 + random.Spread(0.025);
        var modes = new List<Mode>();
        for (var n = 1; n <= partials; n++)
        {
            var hertz = n * pitch * Math.Sqrt(1 + Stiffness * (n * n - 1));
            var shape = (0.08 + Math.Abs(Math.Sin(n * Math.PI * pluckedAt))) / Math.Pow(n, 1.1);
            var level = shape * Radiated(hertz) / (1 + Math.Pow(hertz / (brightness * (0.35 + 0.65 * note.Force)), 2));
            var ring = 1 / (Math.Pow(pitch / MiddleC, 0.45) / sustain + hertz / 14000 + Math.Pow(hertz / 6000, 2));

            // A string swings in two planes. One drives the bridge hard and is soon spent; the other sings on, a hair off pitch.
            if (n <= PartialsWithAftersound)
            {
                modes.Add(new Mode(hertz, 0.5 * level, 0.25 * ring));
                modes.Add(new Mode(hertz * (1 + random.Spread(0.0007)), 0.5 * level, 1.2 * ring));
            }
            else modes.Add(new Mode(hertz, random.Next(2) == 0 ? level : -level, 0.7 * ring));
        }
        var scale = 0.5 * note.Force / Math.Sqrt(modes.Sum(mode => mode.Level * mode.Level));
        return modes.ConvertAll(mode => mode with { Level = mode.Level * scale });
    }

    IEnumerable<Mode> Knock(double force) => Soundboard.Take(4).Select(peak => new Mode(peak.Hertz, 0.09 * nail * force * peak.Lift, 0.09));

    /// <summary>How well the soundboard passes a frequency to the air: poorly in the bass, best at its own resonances.</summary>
    static double Radiated(double hertz)
    {
        var lift = 1.0;
        foreach (var peak in Soundboard) lift += peak.Lift / (1 + Math.Pow(9 * (hertz / peak.Hertz - 1), 2));
        return lift * hertz / double.Hypot(hertz, 130);
    }

    sealed class PluckedString(Note note, Mode[] modes, Blow blow, Random random) : StruckVoice(modes, blow, note.Force, random)
    {
        const double VibratoSemitones = 0.24;

        static readonly float UnderTheNail = (float)Signal.Decay(Signal.BlockSeconds, 0.07);

        // Strings are not stopped at the end of a note, only hushed, so that one harmony does not cloud the next.
        static readonly float Hushed = (float)Signal.Decay(Signal.BlockSeconds, 4.5);

        protected override double BendAt(double seconds) =>
            note.BendAt(seconds) + (note.StepAt(seconds).Step.Vibrato ? VibratoSemitones * note.VibratoAt(seconds) : 0);

        protected override float KeptAt(double seconds) => seconds > note.Reused ? UnderTheNail : seconds > note.Length + 0.3 ? Hushed : 1;
    }
}
