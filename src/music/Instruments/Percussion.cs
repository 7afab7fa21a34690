namespace Vermilion.Music;

/// <summary>Bronze, skin and wood. Each is a table of modes whose frequencies are multiples of the written pitch.</summary>
public sealed class Percussion : Instrument
{
    /// <summary>A court bell. No bell is perfectly round, so its lowest modes come in pairs that beat.</summary>
    public static Percussion Bell { get; } = new(
        new Blow(Contact: 0.003, NoiseLevel: 0.04, NoiseHertz: 1400, NoiseRing: 0.05),
        [
            new(1, 0.5, 6.5), new(1.003, 0.13, 5.5), new(1.19, 0.05, 0.7), new(2.01, 0.17, 4), new(2.42, 0.15, 1.4),
            new(2.98, 0.16, 3), new(2.992, 0.07, 2.6), new(4.13, 0.1, 1.3), new(5.43, 0.08, 0.9), new(6.79, 0.055, 0.6),
            new(8.21, 0.035, 0.4), new(10.6, 0.018, 0.25),
        ]);

    /// <summary>A small bronze bowl.</summary>
    public static Percussion Chime { get; } = new(
        new Blow(Contact: 0.002, NoiseLevel: 0.015, NoiseHertz: 3000, NoiseRing: 0.02),
        [new(1, 0.5, 8), new(1.0022, 0.17, 7), new(2.71, 0.13, 3.2), new(2.718, 0.06, 2.8), new(5.15, 0.04, 1), new(8.27, 0.012, 0.4)]);

    /// <summary>A barrel drum under a padded stick.</summary>
    public static Percussion Drum { get; } = new(
        new Blow(Contact: 0.003, NoiseLevel: 0.16, NoiseHertz: 420, NoiseRing: 0.12, Stretch: 3, Settling: 0.16),
        [
            new(1, 0.6, 0.85), new(1.59, 0.36, 0.5), new(2.14, 0.3, 0.38), new(2.3, -0.2, 0.3), new(2.65, 0.2, 0.28), new(2.92, -0.16, 0.24),
            new(3.5, 0.14, 0.2), new(4.06, -0.11, 0.17), new(4.83, 0.09, 0.14), new(5.9, -0.06, 0.11), new(7.3, 0.04, 0.08),
        ]);

    /// <summary>A hollow block of wood.</summary>
    public static Percussion WoodBlock { get; } = new(
        new Blow(Contact: 0.0008, NoiseLevel: 0.16, NoiseHertz: 1700, NoiseRing: 0.014),
        [new(1, 0.7, 0.085), new(0.56, 0.1, 0.04), new(1.47, -0.2, 0.04), new(2.31, 0.17, 0.032), new(3.62, -0.07, 0.018)]);

    public static Percussion Gong { get; } = new(
        new Blow(Contact: 0.008, NoiseLevel: 0.06, NoiseHertz: 260, NoiseRing: 0.2, Stretch: 0.35, Settling: 1.4),
        [
            new(1, 0.42, 9), new(1.007, 0.12, 8), new(1.51, 0.16, 6.5), new(2.02, 0.24, 7.5), new(2.46, 0.11, 5), new(3.01, 0.14, 6),
            .. Shimmer(),
        ]);

    readonly Blow blow;
    readonly Mode[] modes;

    Percussion(Blow blow, Mode[] modes) => (this.blow, this.modes) = (blow, modes);

    /// <summary>A gentle stroke is duller as well as quieter.</summary>
    internal override IVoice Sound(Note note, Random random)
    {
        var pitch = Signal.Hertz(note.Key);
        var sounding = modes.Select(mode => mode with
        {
            Hertz = mode.Hertz * pitch,
            Level = mode.Level * Math.Pow(note.Force, 1 + 0.3 * Math.Log2(mode.Hertz)),
        });
        return new StruckVoice(sounding, blow, note.Force, random);
    }

    /// <summary>The crowd of high modes that swells after a gong is struck: each is at first cancelled by a short-lived twin.</summary>
    static IEnumerable<Mode> Shimmer()
    {
        var random = new Random(5);
        for (var ratio = 3.3; ratio < 34; ratio *= 1.015 + 0.04 * random.NextDouble())
        {
            var level = (0.5 + random.NextDouble()) * 0.3 / Math.Pow(ratio, 1.1) * (random.Next(2) == 0 ? 1 : -1);
            yield return new Mode(ratio, level, 9 / Math.Pow(ratio, 0.3));
            yield return new Mode(ratio, -0.85 * level, 0.7 + ratio / 30);
        }
    }
}
