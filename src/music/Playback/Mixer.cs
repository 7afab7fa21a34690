using System.Runtime.CompilerServices;

namespace Vermilion.Music;

/// <summary>Adds the effects to the music. Whatever is stopped fades out within a moment, since a cut would click. Not thread-safe.</summary>
public sealed class Mixer
{
    const double FadeSeconds = 0.02;
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;

    /// <param name="effect">Null for the music.</param>
    sealed class Channel(ISound sound, Clip? effect)
    {
        float gain = 1, fall;

        public Clip? Effect => effect;

        public void Stop() => fall = (float)(1 / (FadeSeconds * Signal.Rate * Signal.Channels));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool AddTo(Span<float> block)
        {
            Span<float> own = stackalloc float[Signal.BlockSamples];
            var goesOn = sound.Render(own);
            for (var i = 0; i < own.Length && gain > 0; i++, gain -= fall) block[i] += gain * own[i];
            return goesOn && gain > 0;
        }
    }

    readonly List<Channel> channels = [];

    public bool Silent => channels.Count == 0;

    /// <summary>Plays an effect; if it is still ringing it starts again.</summary>
    public void Play(Clip effect)
    {
        Stop(playing => playing == effect);
        channels.Add(new Channel(effect.Play(), effect));
    }

    public void StopEffects() => Stop(effect => effect is not null);

    /// <summary>Takes the place of the music that is playing.</summary>
    public void PlayMusic(ISound music)
    {
        StopMusic();
        channels.Add(new Channel(music, null));
    }

    public void StopMusic() => Stop(effect => effect is null);

    /// <summary>Writes the next samples: any whole number of blocks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> samples)
    {
        samples.Clear();
        for (var at = 0; at < samples.Length; at += Signal.BlockSamples)
        {
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].AddTo(samples.Slice(at, Signal.BlockSamples))) channels.RemoveAt(i);
            }
        }
        foreach (ref var sample in samples)
        {
            if (Math.Abs(sample) > Knee) sample = Limited(sample);
        }
    }

    void Stop(Func<Clip?, bool> chosen)
    {
        foreach (var channel in channels.Where(channel => chosen(channel.Effect))) channel.Stop();
    }

    /// <summary>Bends a peak over so that it nears the ceiling and never passes it.</summary>
    static float Limited(float sample) =>
        MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);
}
