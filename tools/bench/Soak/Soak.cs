using Vermilion.Content;

namespace Vermilion.Bench;

/// <summary>The long random play: many seeds, each a few hours at the game, checked after every step.</summary>
public static class Soak
{
    /// <summary>Enough for a reign to run from youth to old age.</summary>
    const int TapsPerSeed = 25_000;

    /// <summary>Half the cores, so that the machine stays usable.</summary>
    internal static ParallelOptions SideBySide { get; } = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    public static int Run(int taps) => Play([.. Enumerable.Range(0, (int)Math.Ceiling(Math.Max(1.0, taps) / TapsPerSeed))]);

    public static int Replay(int seed) => Play([seed]);

    static int Play(int[] seeds)
    {
        var raw = new RawData(RawData.rawPath);
        var total = new Coverage(raw);
        var failures = 0;
        Parallel.ForEach(seeds, SideBySide, seed =>
        {
            var sitting = new Sitting(raw, seed);
            var failure = sitting.Play(TapsPerSeed);
            lock (total)
            {
                total.Add(sitting.Coverage);
                if (failure is null) return;

                failures++;
                Console.WriteLine(failure);
            }
        });
        Console.WriteLine(total.Report());
        Console.WriteLine($"{seeds.Length} seeds, {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}
