namespace Vermilion.Music;

/// <summary>How a body is set ringing.</summary>
/// <param name="Contact">The seconds that the tone takes to build up: the softer the beater, the longer.</param>
/// <param name="NoiseLevel">The noise of the contact itself, centred on <paramref name="NoiseHertz"/>.</param>
/// <param name="Stretch">The semitones by which the blow sharpens the pitch, until <paramref name="Settling"/> seconds have passed.</param>
readonly record struct Blow(double Contact, double NoiseLevel, double NoiseHertz, double NoiseRing, double Stretch = 0, double Settling = 1);

/// <summary>A note that is plucked or struck and then dies away.</summary>
class StruckVoice : IVoice
{
    const float Faint = 1e-6f;

    readonly Resonator body;
    readonly Blow blow;
    readonly float noiseFall;
    Noise noise;
    float noiseLevel;
    double time;

    public StruckVoice(IEnumerable<Mode> modes, Blow blow, double force, Random random)
    {
        body = new Resonator(modes);
        this.blow = blow with { Stretch = blow.Stretch * force };
        noise = new Noise(random);
        noise.Tune(blow.NoiseHertz, 1.1);
        noiseLevel = (float)(blow.NoiseLevel * force * force);
        noiseFall = (float)Signal.Decay(1.0 / Signal.Rate, blow.NoiseRing);
    }

    public bool Render(Span<float> block)
    {
        var unsettled = Math.Max(0, 1 - time / blow.Settling);
        body.Render(block, BendAt(time) + blow.Stretch * unsettled * unsettled * unsettled, KeptAt(time));
        if (noiseLevel > Faint) AddNoise(block);
        if (time < blow.Contact) BuildUp(block);
        time += Signal.BlockSeconds;
        return !body.Silent;
    }

    /// <summary>The semitones by which the player's hand moves the pitch.</summary>
    protected virtual double BendAt(double seconds) => 0;

    /// <summary>The share of the motion that the player's hand leaves after a block.</summary>
    protected virtual float KeptAt(double seconds) => 1;

    void AddNoise(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            sample += noiseLevel * noise.Next();
            noiseLevel *= noiseFall;
        }
    }

    void BuildUp(Span<float> block)
    {
        for (var i = 0; i < block.Length; i++) block[i] *= (float)Signal.Ease((time + (double)i / Signal.Rate) / blow.Contact);
    }
}
