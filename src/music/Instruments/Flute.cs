using System.Runtime.CompilerServices;

namespace Vermilion.Music;

/// <summary>A bamboo flute. A note is a whole breath, within which the fingers change the pitch.</summary>
/// <param name="harmonics">The strength of each harmonic at a full breath.</param>
/// <param name="air">How much breath is heard beside the tone.</param>
/// <param name="attack">The seconds that the tone takes to speak.</param>
public sealed class Flute(float[] harmonics, float air, double attack) : Instrument
{
    /// <summary>The dizi: held crosswise, clear and a little reedy.</summary>
    public static Flute Dizi { get; } =
        new([1, 0.42f, 0.34f, 0.13f, 0.11f, 0.05f, 0.035f, 0.018f, 0.012f], air: 1, attack: 0.07) { Glide = 0.03, Legato = true };

    /// <summary>The xiao: blown at the end, hollow and breathy.</summary>
    public static Flute Xiao { get; } =
        new([1, 0.24f, 0.27f, 0.06f, 0.055f, 0.016f, 0.01f], air: 1.35f, attack: 0.16) { Glide = 0.045, Legato = true };

    internal override IVoice Sound(Note note, Random random) => new Breath(note, harmonics, air, attack, random);

    sealed class Breath(Note note, float[] harmonics, float air, double attack, Random random) : IVoice
    {
        const double Release = 0.16;
        const double VibratoSemitones = 0.16;

        /// <summary>The share of the vibrato that a held note has even where none is written.</summary>
        const double NaturalVibrato = 0.4;

        // Air rushes past the edge, and sets the bore whispering at its own resonances.
        Noise rush = new(random), whisper = new(random), overtoneWhisper = new(random);
        double time, phase, drift, flutter, force = note.Force;
        float pressure;

        public bool Render(Span<float> block)
        {
            time += Signal.BlockSeconds;
            drift += 0.006 * (random.Spread(1) - drift);
            flutter += 0.04 * (random.Spread(1) - flutter);

            var (step, length) = note.StepAt(time);
            var held = time - step.At;
            var vibrato = note.VibratoAt(time) * (step.Vibrato ? 1 : NaturalVibrato);
            var scoop = -0.25 * (1 - Signal.Ease(time / (1.5 * attack)));
            var hertz = Signal.Hertz(note.Key + note.BendAt(time) + VibratoSemitones * vibrato + scoop + 0.6 * drift + 0.12 * flutter);

            force += 0.04 * (step.Force * Swell(held, length) * Fingering(step, held) - force);
            var blown = force * Envelope() * (1 + 0.13 * vibrato + 0.9 * drift + 0.25 * flutter);
            var chiff = 1 + 2.5 * Math.Exp(-time / attack) + 0.8 * Math.Exp(-held / 0.05);

            rush.Tune(2100 + hertz, 1.5);
            whisper.Tune(hertz, 14);
            overtoneWhisper.Tune(2 * hertz, 16);
            Blow(block, Math.Tau * hertz / Signal.Rate, (float)blown, air * (float)chiff);
            return time < note.Length + Release;
        }

        double Envelope()
        {
            var taper = Math.Min(1.2, 0.4 * note.Length);
            var waning = 1 - 0.5 * Signal.Ease((time - note.Length + taper) / taper);
            return Signal.Ease(time / attack) * waning * Signal.Ease((note.Length + Release - time) / (1.5 * Release));
        }

        /// <summary>A long note grows towards its middle.</summary>
        static double Swell(double held, double length) =>
            0.9 + 0.2 * Math.Min(1, length / 1.5) * Math.Sin(Math.PI * Math.Min(1, held / length));

        /// <summary>The tone thins for an instant while a finger is on the move.</summary>
        static double Fingering(Step step, double held) => step.At > 0 && held < 0.025 ? 0.45 : 1;

        /// <summary>The harder the breath, the stronger the upper harmonics. Each one's sine follows from the two below it.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Blow(Span<float> block, double angle, float target, float breath)
        {
            var (sin, cos) = MathF.SinCos((float)phase);
            var (turnSin, turnCos) = MathF.SinCos((float)angle);
            var rise = (target - pressure) / block.Length;
            foreach (ref var sample in block)
            {
                pressure += rise;
                (sin, cos) = (sin * turnCos + cos * turnSin, cos * turnCos - sin * turnSin);
                float tone = 0, below = 0, sine = sin, weight = 1, brightness = 0.58f + 0.42f * pressure;
                foreach (var harmonic in harmonics)
                {
                    tone += harmonic * weight * sine;
                    (below, sine) = (sine, 2 * cos * sine - below);
                    weight *= brightness;
                }
                var wind = 0.016f * (1 + 0.6f * sin) * rush.Next() + 0.026f * whisper.Next() + 0.015f * overtoneWhisper.Next();
                sample = 0.4f * pressure * (tone + breath * wind);
            }
            phase = (phase + angle * block.Length) % Math.Tau;
        }
    }
}
