/*
 * Holds one siege from its start to its end and carries out the player's orders in it. The
 * attacker's soldiers, skill and morale are stored here, while the defender's are read from the
 * besieged province at each access. Action leads to AskAlliance or Retreat, which queue an event
 * and mark progressId; ReceiveHelp and Withdraw are what move soldiers. Withdraw finishes through
 * End, which also settles the province's status and the pact.
 */
namespace Vermilion.Realm;

/// <summary>One army besieging one province. The defenders are that province's garrison, and perhaps an ally's contingent.</summary>
public sealed partial class War(
    CurrentData game, int _attackCountryId, int _attackSoldier, int _attackSkill, int _attackMorale, int _defendPlaceId) : Entity(game)
{
    /// <summary>
    /// One more than the last war's id, or 0 for an empty list, so ids keep rising as long as new
    /// wars are added at the end.
    /// </summary>
    public int id { get; set; } = game.war.Count == 0 ? 0 : game.war[^1].id + 1;
    public int attackCountryId { get; set; } = _attackCountryId;
    public int attackSoldier { get; set; } = _attackSoldier;
    public int attackSkill { get; set; } = _attackSkill;
    public int attackMorale { get; set; } = _attackMorale;
    public int defendPlaceId { get; set; } = _defendPlaceId;

    /// <summary>Its <see cref="WarProgress"/>.</summary>
    public int progressId { get; set; } = _attackCountryId == Country.RealmId ? WarProgress.NewAttack : WarProgress.Ongoing;

    /// <summary>The province that sent help, -1 for none.</summary>
    public int alliancePlaceId { get; set; } = -1;

    public int allianceSoldier { get; set; }
    public int allianceSkill { get; set; }
    public int allianceMorale { get; set; }

    public string attackCountryStr => Attacker.name;
    public int attackFight => IsOurAttack ? game.Staff.AbilityOf(Post.GrandGeneral, Ability.Fight) : Attacker.fight;

    public int defendCountryId => Besieged.countryId;
    public string defendPlaceStr => Besieged.name;
    public int defendSoldier => Besieged.soldier;
    public int defendSkill => Besieged.skill;
    public int defendMorale => Besieged.morale;
    public int defendFight => IsOurAttack ? Besieged.Owner.fight : Besieged.maxFight;
    public int defendDef => Besieged.defR;
    public string defendFood => IsOurAttack ? "X" : Besieged.food.Text();

    public string allianceCountryStr => AllyHome?.Owner.name ?? "X";
    public int allianceFight => AllyHome?.Owner.fight ?? 0;

    internal bool IsOurAttack => attackCountryId == Country.RealmId;
    internal bool HasEnded => progressId == WarProgress.Ended;

    Country Attacker => game.country[attackCountryId];
    /// <summary>
    /// The side that is not the realm, whichever way the attack goes. In the realm's own attack it
    /// is the province's present owner, so it changes if the province changes hands.
    /// </summary>
    Country Enemy => IsOurAttack ? Besieged.Owner : Attacker;
    Place Besieged => game.place[defendPlaceId];
    Place? AllyHome => alliancePlaceId < 0 ? null : game.place[alliancePlaceId];
    Minister? General => game.Staff.HolderOf(Post.GrandGeneral);

    public void ChangeValue(string _key, int _change) => ChangeByName(_key, _change, constant.general.pMax);

    public Result Action(string _action) => _action switch
    {
        "askAlliance" => AskAlliance(),
        "retreat" => Retreat(),
        _ => Result.UnknownOrder,
    };

    /// <summary>Half the garrison of an ally's province joins the defence.</summary>
    internal void ReceiveHelp(Place allyHome)
    {
        alliancePlaceId = allyHome.id;
        (allianceSoldier, allianceSkill, allianceMorale) = (Arithmetic.Half(allyHome.soldier), allyHome.skill, allyHome.morale);
        allyHome.ChangeValue("soldier", -allianceSoldier);
    }

    /// <summary>The realm's army comes home, disheartened.</summary>
    internal void Withdraw()
    {
        // Morale falls before the army is handed to the capital; afterwards the loss would no
        // longer reach those soldiers.
        ChangeValue("attackMorale", constant.place.moraleWarLost);
        General?.missionId = Mission.Move;
        Capital.AddSoldier(attackSoldier, attackSkill, attackMorale);
        End();
    }

    Result AskAlliance()
    {
        if (IsOurAttack) return Refuse("noAlliance");
        // A request already sent has no AllyHome yet, so the progress is tested as well.
        if (AllyHome is not null || progressId == WarProgress.HelpAsked) return Refuse("sameOrder");
        return Entrust(Post.Rites, SendForHelp);
    }

    Result SendForHelp(Minister envoy)
    {
        var allies = game.ForeignStates.Where(state => state.IsAlly).ToList();
        if (allies.Count == 0) return Refuse("noAlliance");

        // The event carries a random province of a random ally, then the besieged one. No soldiers
        // move yet.
        game.Queue("alliance", game.Pick(allies).GetRandomPlaceId(), defendPlaceId);
        progressId = WarProgress.HelpAsked;
        envoy.missionId = Mission.Diplomacy;
        return Decree("askAllianceMsg", defendPlaceStr);
    }

    Result Retreat()
    {
        if (!IsOurAttack) return Refuse("cannotRetreat");
        if (progressId == WarProgress.Retreat) return Refuse("sameOrder");

        game.Queue("retreat", defendPlaceId);
        // Marks the order as given, so a second one is refused; the army stays in the field until
        // Withdraw.
        progressId = WarProgress.Retreat;
        return Decree("retreatMsg", defendPlaceStr);
    }

    /// <summary>There is peace with the enemy only once the last siege between it and the realm is over.</summary>
    void End()
    {
        // Must come before the search below, or this war would find itself still running and keep
        // the pact.
        progressId = WarProgress.Ended;
        Besieged.statusId = PlaceStatus.Normal;
        // With two sieges against one enemy, ending the first leaves the pact alone and ending the
        // second clears it.
        if (!game.war.Exists(other => !other.HasEnded && other.Enemy == Enemy)) Enemy.pactId = Pact.None;
    }
}
