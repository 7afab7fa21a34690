/*
 * Parses hints with two regexes and checks them against what central.Action finds. Both tests take
 * the candidates who have not appeared out of reach, then put them back one at a time, set the
 * emperor and the official in charge to the hint's figures, and step just past the limits to see
 * the search fail. The trials of a test share one game object, so each resets what the last may
 * have used up. Mismatches gather in faults, so a run lists them all.
 */
using System.Text.RegularExpressions;
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Persistence;

/// <summary>
/// The goal lists tell the player how to find each official and consort. Each hint is read back here and played through the
/// real examination and selection: what it names is enough, and each of its figures is the least that will do.
/// </summary>
public partial class HintTests
{
    readonly CurrentData game = new GameRun(new MemoryFolder()).OpenStory(0);

    /// <summary>
    /// Groups: 1 the kind of examination, civil, military or either; 2 the emperor's least charm; 3
    /// the examiner's ability that counts; 4 its least value; 5 an optional bound on his honesty.
    /// </summary>
    [GeneratedRegex("^舉行(文|武|文或武)科舉。皇帝魅力([0-9]+)\\+ 吏部([智仁勇義])([0-9]+)\\+(?: 仁(40\\+|60-))?$")]
    private static partial Regex ExaminationHint();

    [GeneratedRegex("^皇帝魅力([0-9]+)\\+ 內侍仁([0-9]+)至([0-9]+)$")]
    private static partial Regex SelectionHint();

    [Fact]
    public void AnExaminationHintNamesAllThatTheExaminationAsks()
    {
        var examiner = game.minister[game.central.officialId];
        // ToList fixes the set before the next line changes the posts. With all of them commoners,
        // an order can find the one candidate under trial and no other.
        var others = game.minister.Where(one => !one.HasAppeared).ToList();
        others.ForEach(one => one.jobId = Post.Commoner);

        var faults = new List<string>();
        foreach (var candidate in others.Where(one => game.raw.minister[one.id].p.Max() < 99))
        {
            var hint = game.raw.minister[candidate.id].obtain;
            if (ExaminationHint().Match(hint) is not { Success: true } parts)
            {
                faults.Add($"{candidate.name}: {hint}");
                continue;
            }

            var kind = parts.Groups[1].Value;
            var charm = Numbers.Parse(parts.Groups[2].Value);
            // The characters stand in the order of p, so 仁 gives 1, the place of honesty in the
            // array set below.
            var named = "智仁勇義".IndexOf(parts.Groups[3].Value[0]);
            var least = Numbers.Parse(parts.Groups[4].Value);
            var bound = parts.Groups[5].Value;
            // With a bound the honesty sits right on it, so that 39 or 61 is one step beyond;
            // without one, a middling 50 serves.
            var honesty = bound switch { "40+" => 40, "60-" => 60, _ => 50 };

            candidate.jobId = Post.NotAppeared;
            Expect("as the hint says", charm, least, honesty, civil: kind != "武", military: kind != "文");
            Expect("with less charm", charm - 1, least, honesty);
            Expect("under a lesser examiner", charm, least - 1, honesty);
            // When honesty is itself the named ability, Expect overwrites it with
            // examinersAbility, and these trials would change nothing.
            if (named != Ability.Honesty)
            {
                if (bound == "40+") Expect("under a corrupt examiner", charm, least, 39);
                if (bound == "60-") Expect("under an upright examiner", charm, least, 61);
                if (bound == "") Expect("under any examiner", charm, least, 5, kind != "武", kind != "文");
                if (bound == "") Expect("under any examiner", charm, least, 99, kind != "武", kind != "文");
            }

            candidate.jobId = Post.Commoner;

            void Expect(
                string trial, int emperorsCharm, int examinersAbility, int examinersHonesty, bool civil = false, bool military = false)
            {
                game.king.p[Ability.LoyalSpirit] = emperorsCharm;
                // The other abilities are held at 1, so that a find rests on the named one and on
                // honesty. The named value has to be written second, as it may take honesty's own
                // place.
                examiner.p = [1, examinersHonesty, 1, 1];
                examiner.p[named] = examinersAbility;
                var found = (Finds("examIA"), Finds("examMil"));
                if (found != (civil, military)) faults.Add($"{candidate.name} {trial}: {hint} gave {found}");
            }
        }

        Assert.Empty(faults);

        bool Finds(string order)
        {
            game.evt.Clear();
            examiner.missionId = Mission.None;
            return game.central.Action(order).type != "error";
        }
    }

    [Fact]
    public void ASelectionHintNamesAllThatTheSelectionAsks()
    {
        var steward = game.minister[game.central.insideId];
        // Kept by position and read back by id, so a consort's id has to be her index in the list.
        var ranks = game.concubine.Select(one => one.jobId).ToArray();
        var others = game.concubine.Where(one => !one.HasAppeared && ranks[one.id] <= Rank.FavouriteNotAppeared).ToList();
        others.ForEach(one => one.jobId = Rank.ColdPalace);

        var faults = new List<string>();
        foreach (var candidate in others.Where(one => game.raw.concubine[one.id].p.Max() < 99))
        {
            var hint = game.raw.concubine[candidate.id].obtain;
            if (SelectionHint().Match(hint) is not { Success: true } parts)
            {
                faults.Add($"{candidate.name}: {hint}");
                continue;
            }

            var charm = Numbers.Parse(parts.Groups[1].Value);
            var (lowest, highest) = (Numbers.Parse(parts.Groups[2].Value), Numbers.Parse(parts.Groups[3].Value));

            Expect("at the lower end", charm, lowest, found: true);
            Expect("at the upper end", charm, highest, found: true);
            Expect("with less charm", charm - 1, lowest, found: false);
            // A range cut off at the scale's end says nothing beyond it.
            if (lowest > 1) Expect("below the range", charm, lowest - 1, found: false);
            if (highest < 99) Expect("above the range", charm, highest + 1, found: false);

            candidate.jobId = Rank.ColdPalace;

            // A successful selection may change her rank and use up actions and money, so each
            // trial starts from her first rank, 10 action points and 1000 money.
            void Expect(string trial, int emperorsCharm, int stewardsHonesty, bool found)
            {
                (candidate.jobId, game.king.p[Ability.LoyalSpirit], steward.p[Ability.Honesty]) =
                    (ranks[candidate.id], emperorsCharm, stewardsHonesty);
                (steward.missionId, game.king.actionPt, game.Capital.money) = (Mission.None, 10, 1000);
                if ((game.central.Action("concubineChoose").type != "error") != found)
                    faults.Add($"{candidate.name} {trial}: {hint} {(found ? "found nobody" : "found her")}");
            }
        }

        Assert.Empty(faults);
    }
}
