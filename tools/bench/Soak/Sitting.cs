using Vermilion.Content;
using Vermilion.Persistence;

namespace Vermilion.Bench;

/// <summary>All that one seed plays: dynasty after dynasty on one data folder. The same seed makes the same steps.</summary>
public sealed class Sitting
{
    /// <summary>The chance of a fit of mischief after an errand. Calm players grow old; wild ones seldom see a second year.</summary>
    static readonly double[] Wildness = [0.001, 0.005, 0.03, 0.5];

    /// <summary>Shares no factor with the number of scenarios or of temperaments, so that each gets its turn.</summary>
    const int WindfallEvery = 7;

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
        // Opened beforehand, since it takes many a reign to earn a history scenario.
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
            if (seed % WindfallEvery == 2) BeginWithWindfall();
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

    /// <summary>Unaided, the player never holds half the map. This start lets him build everything and wipe out state after state.</summary>
    void BeginWithWindfall()
    {
        usher.ClearTheWay();
        var game = hand.Player.Game;
        hand.Do("windfall", _ =>
        {
            (game.Capital.money, game.Capital.food) = (9_000_000, 9_000_000);
            game.Capital.AddSoldier(40_000, 90, 90);
            foreach (var place in game.place) place.loyalty = 90;
            foreach (var official in game.minister.Where(official => official is { HasAppeared: false, loyalty: >= 70 }))
                official.jobId = Post.CourtOfficial;
        });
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
