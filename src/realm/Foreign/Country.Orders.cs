/*
 * Carries out the player's diplomatic orders to this state. Action sends gifts and pacts through
 * SendEnvoy, which needs a free holder of Post.Rites and a state not at war with the realm. A gift
 * acts at once; a new pact is decided here but queued as an event, and pactId changes only when
 * that event is resolved.
 */
namespace Vermilion.Realm;

public sealed partial class Country
{
    /// <summary>The ability with which an envoy wins each pact.</summary>
    static readonly Dictionary<int, int> Persuasion = new()
    {
        [Pact.NonAggression] = Ability.Wisdom,
        [Pact.Protected] = Ability.Fight,
        [Pact.Protector] = Ability.Honesty,
        [Pact.DefensiveAlliance] = Ability.LoyalSpirit,
    };

    public List<string> GetPactChoiceList() => [.. constant.place.countryPactStr.Where((_, pact) => WouldConsider(pact))];

    public Result Action(string _action, int _refId) => _action switch
    {
        "diplomacyGift" => SendEnvoy(Gift),
        "signPact" => SendEnvoy(PactSign),
        _ => Result.UnknownOrder,
    };

    /// <summary>
    /// Pact.None needs a relation of only 0, so it is on offer while a treaty stands.
    /// Pact.Protected needs a capital army four times this state's, such as 4,000 against 1,000; 4L
    /// keeps that product from overflowing int.
    /// </summary>
    bool WouldConsider(int pact) => !AtWar && pact != pactId && relation >= RelationNeededFor(pact) && pact switch
    {
        Pact.Protected => Capital.soldier >= 4L * soldier,
        Pact.Protector => soldier >= Capital.soldier,
        Pact.DefensiveAlliance => soldier < Capital.soldier,
        _ => pact != Pact.War,
    };

    Result SendEnvoy(Func<Minister, Result> errand) => AtWar ? Refuse("notAvailableInWar") : Entrust(Post.Rites, errand);

    Result Gift(Minister envoy)
    {
        // Checked before Assign, so that a refusal leaves the envoy free.
        if (Unaffordable("diplomacyGift") is { } refusal) return refusal;

        envoy.Assign(Mission.Diplomacy, id);
        return Outcome("diplomacyGift", game.TriggerActions("diplomacyGift", id, -1));
    }

    /// <summary>A pact is broken at once; a new one waits for the end of the turn.</summary>
    Result PactSign(Minister envoy)
    {
        var pact = raw.GetPactId(Chosen("pactChoice"));
        if (pact < 0) return Refuse("noPactChoice");

        envoy.Assign(Mission.Diplomacy, id);
        if (pact == Pact.None)
        {
            pactId = Pact.None;
            return Perform("cancelPact", id, name);
        }
        game.Queue(IsPersuaded(envoy, pact) ? "diplomacySuccess" : "diplomacyFail", id, pact);
        return Decree("pactSignMsg", name, constant.place.countryPactStr[pact]);
    }

    bool IsPersuaded(Minister envoy, int pact)
    {
        // Both rolls must succeed: relation 60 and ability 50 need results below 0.6 and 0.5. A
        // pact missing from Persuasion fails.
        var dice = game.NewDice();
        return dice.NextDouble() < relation * 0.01
            && Persuasion.TryGetValue(pact, out var ability)
            && dice.NextDouble() < envoy.pRevised(ability) * 0.01;
    }
}
