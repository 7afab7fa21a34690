using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vermilion.Music;

/// <summary>One way in which a body vibrates: a sine that takes <paramref name="Ring"/> seconds to fall by 60 dB.</summary>
readonly record struct Mode(double Hertz, double Level, double Ring);

/// <summary>A body left to ring. Each mode is a point that spirals in towards zero; a vector of them is turned at a time.</summary>
sealed class Resonator
{
    const float Inaudible = 1.5e-4f;
    const double HighestHertz = 14000;

    struct Bank
    {
        public Vector<float> X, Y, Cos, Sin, Angle, Shrink;
    }

    readonly Bank[] banks;
    int ringing;
    double tunedTo = double.NaN;

    public Resonator(IEnumerable<Mode> modes)
    {
        // Modes that die early share the last banks, which can then be left out.
        var audible = modes.Where(mode => mode.Hertz < HighestHertz).OrderByDescending(mode => mode.Ring);
        banks = [.. audible.Chunk(Vector<float>.Count).Select(bank => new Bank
        {
            X = Gather(bank, mode => mode.Level),
            Angle = Gather(bank, mode => Math.Tau * mode.Hertz / Signal.Rate),
            Shrink = Gather(bank, mode => Signal.Decay(1.0 / Signal.Rate, mode.Ring)),
        })];
        ringing = banks.Length;
    }

    public bool Silent => ringing == 0;

    /// <summary>Writes a block, <paramref name="bend"/> semitones off pitch, and keeps a share of the motion.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> block, double bend, float keep)
    {
        if (bend != tunedTo) Tune(bend);

        var live = banks.AsSpan(0, ringing);
        float gain = 1, fall = (1 - keep) / block.Length;
        foreach (ref var sample in block)
        {
            var sum = Vector<float>.Zero;
            foreach (ref var bank in live)
            {
                (bank.X, bank.Y) = (bank.X * bank.Cos - bank.Y * bank.Sin, bank.X * bank.Sin + bank.Y * bank.Cos);
                sum += bank.Y;
            }
            gain -= fall;
            sample = gain * Vector.Sum(sum);
        }
        Damp(keep);
    }

    void Tune(double bend)
    {
        tunedTo = bend;
        var ratio = (float)Math.Pow(2, bend / 12);
        foreach (ref var bank in banks.AsSpan(0, ringing))
        {
            var (sin, cos) = Vector.SinCos(bank.Angle * ratio);
            (bank.Sin, bank.Cos) = (sin * bank.Shrink, cos * bank.Shrink);
        }
    }

    /// <summary>Also stops the modes that can no longer be heard, before they shrink to numbers that processors are slow at.</summary>
    void Damp(float keep)
    {
        foreach (ref var bank in banks.AsSpan(0, ringing))
        {
            var audible = Vector.GreaterThan(bank.X * bank.X + bank.Y * bank.Y, new Vector<float>(Inaudible * Inaudible));
            var kept = Vector.ConditionalSelect(audible, new Vector<float>(keep), Vector<float>.Zero);
            (bank.X, bank.Y) = (bank.X * kept, bank.Y * kept);
        }
        while (ringing > 0 && banks[ringing - 1].X == Vector<float>.Zero && banks[ringing - 1].Y == Vector<float>.Zero) ringing--;
    }

    static Vector<float> Gather(Mode[] modes, Func<Mode, double> value)
    {
        Span<float> lanes = stackalloc float[Vector<float>.Count];
        for (var i = 0; i < modes.Length; i++) lanes[i] = (float)value(modes[i]);
        return new Vector<float>(lanes);
    }
}
