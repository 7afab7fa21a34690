using Vermilion.Platform;
using static Vermilion.Content.Ability;

namespace Vermilion.Content;

/// <summary>What the goal lists tell of the examinations and the choice of consorts, worked out from a person's abilities.</summary>
static class Hints
{
    /// <summary>An official outside this range of honesty will not serve under an examiner from beyond its other end.</summary>
    const int Corrupt = 40, Upright = 60;

    /// <summary>How far a consort's virtue may lie from the honesty of the steward who finds her.</summary>
    const int StewardReach = 5;

    const string AbilityMarks = "智仁勇義";

    static readonly string[] EmperorAbilities = ["智慧", "仁德", "勇武", "魅力"];

    public static string EmperorAbility(int ability) => EmperorAbilities[ability];

    public static string AtLeast(int value) => value.Text() + "+";

    static string AtMost(int value) => value.Text() + "-";

    public static string Examination(int[] p)
    {
        // The sort is stable, so the lowest index wins a tie.
        var secondBest = Enumerable.Range(0, Count).OrderByDescending(ability => p[ability]).ElementAt(1);
        var kind = p[Wisdom] == p[Fight] ? "文或武" : p[Wisdom] > p[Fight] ? "文" : "武";
        var examinersHonesty = p[Honesty] switch
        {
            < Corrupt => " 仁" + AtMost(Upright),
            > Upright when secondBest != Honesty => " 仁" + AtLeast(Corrupt),
            _ => "",
        };
        return $"舉行{kind}科舉。{Charm(p.Max())} 吏部{AbilityMarks[secondBest]}{AtLeast(p[secondBest])}{examinersHonesty}";
    }

    public static string Selection(int[] p)
    {
        var lowest = Math.Max(p[Honesty] - StewardReach, 1);
        var highest = Math.Min(p[Honesty] + StewardReach, 99);
        return $"{Charm(p[LoyalSpirit])} 內侍仁{lowest.Text()}至{highest.Text()}";
    }

    /// <summary>The emperor's abilities run to 1000 on a logarithmic scale, everyone else's to 100.</summary>
    static string Charm(int ability) => "皇帝魅力" + AtLeast((int)Math.Ceiling(Math.Pow(10, 0.03 * ability)));
}
