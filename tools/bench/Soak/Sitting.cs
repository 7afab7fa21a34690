using Vermilion.Content;
using Vermilion.Persistence;

namespace Vermilion.Bench;

/// <summary>All that one seed plays: dynasty after dynasty on one data folder. The same seed makes the same steps.</summary>
public sealed class Sitting
{
    /// <summary>The chance of a fit of mischief after an errand. Calm players grow old; wild ones seldom see a second year.</summary>
    static readonly double[] Wildness = [0.001, 0.005, 0.03, 0.5];

    readonly int seed;
    readonly Random whim;
    readonly Hand hand;
    readonly Usher usher;
    readonly Statesman statesman;
    readonly Vandal vandal;

    public Sitting(RawData raw, int seed)
    {
        this.seed = seed;
        whim = new Random(~seed * 7919);
        Coverage = new(raw);
        hand = new(raw, seed, Coverage);

        var stories = StoryData.StoryIds(raw).ToList();
        var story = stories[seed % stories.Count];
        // The one thing not done by hand: it takes many a reign to earn a history scenario.
        if (story >= RawPKing.FirstStoryId) hand.Player.UI.goal.UpdateKing(story - RawPKing.FirstStoryId, PastEmperorState.StoryOpen);

        usher = new(hand, whim, story);
        statesman = new(hand, usher, whim);
        vandal = new(hand, whim);
    }

    public Coverage Coverage { get; }

    /// <returns>What went wrong and the steps that led to it; null when nothing did.</returns>
    public string? Play(int taps)
    {
        try
        {
            while (Coverage.Taps < taps) PlaySeason();
            return null;
        }
        catch (Exception e)
        {
            return $"""
                Seed {seed} failed at tap {Coverage.Taps}; to play it again: soak --seed {seed}
                    {string.Join("\n    ", hand.LastSteps)}
                {(e is BrokenRuleException ? e.Message : e)}

                """;
        }
    }

    void PlaySeason()
    {
        usher.ClearTheWay();
        foreach (var errand in statesman.Agenda())
        {
            errand();
            if (whim.Chance(Wildness[seed % Wildness.Length])) vandal.RunRiot();
            usher.ClearTheWay();
        }
    }
}

static class Whims
{
    public static bool Chance(this Random whim, double chance) => whim.NextDouble() < chance;

    /// <summary>One of the options; null when there is none.</summary>
    public static T? Any<T>(this Random whim, IEnumerable<T> options) where T : class =>
        options.ToList() is [_, ..] list ? list[whim.Next(list.Count)] : null;

    /// <summary>Two Chinese characters.</summary>
    public static string Name(this Random whim) => new([(char)whim.Next('一', '龥'), (char)whim.Next('一', '龥')]);
}
