/*
 * Adds reverberation to a stereo block from a mono send, frame by frame. Each sample loses its
 * bass, waits in a first delay and is smeared by four short ones, then enters eight long delays
 * whose outputs are mixed and fed back into them. The delay lines and filters keep their state
 * between calls, so one instance serves one continuous stream.
 */
using System.Runtime.CompilerServices;

namespace Vermilion.Music;

/// <summary>The echo of a wooden hall: the sound is smeared, then passed round eight paths that feed each other and dull it.</summary>
sealed class Room
{
    const int FirstEchoFrames = 860;
    const float Smearing = 0.62f;
    const float Level = 0.23f;

    // Primes, so that no two paths ever fall into step.
    static readonly int[] SmearFrames = [151, 241, 397, 619];
    static readonly int[] PathFrames = [1493, 1867, 2203, 2677, 3109, 3631, 4271, 4933];

    /// <summary>
    /// A ring buffer: Oldest is the sample pushed a full line ago, and must be read before Push
    /// overwrites it. A copy would share the line but not the position, so use it in place, never
    /// through a readonly field.
    /// </summary>
    struct Delay(int frames)
    {
        readonly float[] line = new float[frames];
        int position;

        public readonly float Oldest => line[position];

        public void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length) position = 0;
        }
    }

    struct Path(int frames, double ring)
    {
        /// <summary>
        /// The three rounds of Blend raise the level by the root of 8, which the division undoes,
        /// leaving the decay as the loss. With a ring of 2 s, 1493 frames keep 0.898 a pass and
        /// 4933 keep 0.701, so long and short paths fade together.
        /// </summary>
        readonly float gain = (float)(Signal.Decay((double)frames / Signal.Rate, ring) / Math.Sqrt(PathFrames.Length));
        readonly float dulling = 0.3f + frames / 16000f;
        float heard;

        public Delay Delay = new(frames);

        public float Arriving()
        {
            // A low-pass filter that moves on with each call, so call it once a frame.
            heard = Delay.Oldest + dulling * (heard - Delay.Oldest);
            return gain * heard;
        }
    }

    readonly Delay[] smears = [.. SmearFrames.Select(frames => new Delay(frames))];
    readonly Path[] paths;
    Delay firstEcho = new(FirstEchoFrames);
    float rumble;

    public Room(double ring) => paths = [.. PathFrames.Select(frames => new Path(frames, ring))];

    /// <summary>Adds the echo of a mono block to a stereo one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Echo(ReadOnlySpan<float> source, Span<float> block)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var entering = Smeared(source[i]);
            var (a, b) = Blend(paths[0].Arriving(), paths[1].Arriving());
            var (c, d) = Blend(paths[2].Arriving(), paths[3].Arriving());
            var (e, f) = Blend(paths[4].Arriving(), paths[5].Arriving());
            var (g, h) = Blend(paths[6].Arriving(), paths[7].Arriving());
            ((a, c), (b, d), (e, g), (f, h)) = (Blend(a, c), Blend(b, d), Blend(e, g), Blend(f, h));
            ((a, e), (b, f), (c, g), (d, h)) = (Blend(a, e), Blend(b, f), Blend(c, g), Blend(d, h));

            // All eight paths have been read by now. Each mixed value goes back into exactly one
            // path.
            paths[0].Delay.Push(d + entering);
            paths[1].Delay.Push(g - entering);
            paths[2].Delay.Push(a + entering);
            paths[3].Delay.Push(f + entering);
            paths[4].Delay.Push(h - entering);
            paths[5].Delay.Push(c + entering);
            paths[6].Delay.Push(e - entering);
            paths[7].Delay.Push(b - entering);

            block[2 * i] += Level * b;
            block[2 * i + 1] += Level * g;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Smeared(float sample)
    {
        // Bass stays out of the echo, where it would only boom.
        rumble += 0.02f * (sample - rumble);
        var smeared = firstEcho.Oldest;
        firstEcho.Push(sample - rumble);
        foreach (ref var smear in smears.AsSpan())
        {
            // An all-pass step: it spreads a click out but keeps the balance of frequencies. A
            // lone 1 comes out as -0.62 at once, then 0.616 and 0.382, one delay apart.
            var fed = smeared + Smearing * smear.Oldest;
            smeared = smear.Oldest - Smearing * fed;
            smear.Push(fed);
        }
        return smeared;
    }

    static (float Sum, float Difference) Blend(float x, float y) => (x + y, x - y);
}
