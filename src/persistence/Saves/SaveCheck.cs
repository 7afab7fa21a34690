/*
 * Tests a loaded SaveData against the content's tables and limits, through RequireCaption for a
 * slot's caption or RequireGame for a whole game. RequireGame walks the record entity by entity;
 * the methods below it compare fields with a Bounds worked out from raw at the time of use, and
 * the two Require overloads at the end do the throwing. The record is only read. Where a stored id
 * is then used as an index, its range check has to stay ahead of the lookup.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Persistence;

/// <summary>
/// Tells a game that can be played on from a record that only looks like one. The rules index lists by stored ids and
/// trust stored amounts, so all of them are checked before any is laid over a game. Every check throws
/// <see cref="InvalidDataException"/>, naming the first value that is wrong.
/// </summary>
/// <param name="isStory">A scenario already refers to the emperor's own child record, which the name input will append.</param>
sealed partial class SaveCheck(SaveData save, RawData raw, bool isStory = false)
{
    /// <summary>
    /// The id stored where a reference points to no one. OrNobody lowers a minimum to it, so 0 to 7
    /// becomes -1 to 7.
    /// </summary>
    const int Nobody = -1;
    const int LastStageOfPregnancy = 4;

    /// <summary>The values from one end to the other, both included.</summary>
    readonly record struct Bounds(int Min, int Max)
    {
        public Bounds OrNobody => this with { Min = Nobody };
    }

    Bounds Percent => UpTo(raw.constant.general.pMax);
    Bounds Amount => UpTo(raw.constant.general.generalMax);
    Bounds AnyPlace => RowsOf(raw.place);
    /// <summary>
    /// Starts one past the capital, so the place that a war is fought over, for one, cannot be the
    /// capital.
    /// </summary>
    Bounds Province => AnyPlace with { Min = Place.CapitalId + 1 };
    Bounds State => RowsOf(raw.country);
    Bounds AnyPact => RowsOf(raw.constant.place.countryPactStr);
    Bounds Official => RowsOf(raw.minister);
    Bounds Consort => RowsOf(raw.concubine);
    Bounds AnyBuilding => RowsOf(raw.building);
    /// <summary>
    /// Positions in save.child. With 3 children a slot allows 0 to 2 and a scenario 0 to 3, where 3
    /// is the record still to be appended. A slot without children allows 0 to -1, which no id
    /// meets, so it fails on the emperor's relatedChildId.
    /// </summary>
    Bounds AnyChild => UpTo(isStory ? save.child.Count : save.child.Count - 1);

    /// <summary>Only what the caption of a slot reads.</summary>
    public void RequireCaption()
    {
        Require(save.king.gen, Amount with { Min = 1 });
        Require(save.king.monthAge, Amount);
    }

    public void RequireGame()
    {
        RequireCaption();
        RequireEmperor(save.king);
        Require(save.central.transferRate, Percent);
        Require(save.central.foodRate, Percent);
        RequireRows(save.minister, raw.minister, (minister, _) => RequireOfficial(minister));
        RequireRows(save.concubine, raw.concubine, (concubine, _) => RequireConsort(concubine));
        RequireRows(save.building, raw.building, (building, row) => Require(building.complete, UpTo(row.time)));
        RequireRows(save.country, raw.country, (country, _) => RequireState(country));
        RequireRows(save.place, raw.place, RequirePlace);
        RequireRows(save.item, raw.item, (item, _) => Require(item.count, Percent));
        // An empty list passes, as other short lists do; otherwise the first place is taken for
        // the capital.
        Require(save.place is [] or [{ countryId: Country.RealmId }, ..], "The capital is not the realm's.");
        save.child.ForEach(RequireChild);
        save.war.ForEach(RequireWar);
        save.evt.ForEach(RequireEvent);
    }

    void RequireEmperor(SaveKing king)
    {
        var limits = raw.constant.king;
        // Province is the Bounds property above, so its Max is the id of the last place; 0 is
        // allowed as well.
        Require(king.startPlaceNo, UpTo(Province.Max));
        Require(king.age, Amount);
        RequireAbilities(king.p);
        Require(king.health, UpTo(limits.healthMax));
        Require(king.happy, UpTo(limits.happyMax));
        Require(king.life, UpTo(limits.lifeMax));
        Require(king.seeMom, Amount);
        Require(king.mcSon, UpTo(Ability.Count - 1));
        Require(king.actionPt, Amount);
        Require(king.location, UpTo(Location.PrivateVisit));
        Require(king.placeId, AnyPlace);
        Require(king.relatedChildId, AnyChild);
        // The check above makes the index valid for a slot. A scenario has to skip the lookup,
        // since its id may equal the child count and point past the list.
        Require(isStory || save.child[king.relatedChildId].jobId == ChildJob.Emperor, "The emperor has no child record of his own.");
    }

    void RequireOfficial(SaveMinister minister)
    {
        Require(minister.loyalty, Percent);
        Require(minister.placeId, AnyPlace);
        Require(minister.jobId, RowsOf(raw.ministerJob));
        Require(minister.titleId, RowsOf(raw.ministerTitle));
        Require(minister.missionId, RowsOf(raw.constant.minister.missionStr));
        // The mission decides whether missionId2 is tested as a place, a building or a child;
        // without a target it is not tested.
        if (TargetsOf(minister.missionId) is { } targets) Require(minister.missionId2, targets);
    }

    /// <summary>Other missions leave the target of an earlier one lying, and nothing reads it.</summary>
    Bounds? TargetsOf(int mission) => mission switch
    {
        Mission.Rumour or Mission.Sabotage or Mission.Scouting => AnyPlace,
        Mission.Construction => AnyBuilding,
        Mission.Tutoring => AnyChild,
        _ => null,
    };

    void RequireConsort(SaveConcubine concubine)
    {
        Require(concubine.loyalty, Percent);
        Require(concubine.jobId, RowsOf(raw.concubineJob));
        Require(concubine.pregnant, UpTo(LastStageOfPregnancy));
        Require(concubine.husbandId, AnyChild.OrNobody);
    }

    void RequireChild(SaveChild child)
    {
        Require(child.name is not null, "A child has no name.");
        Require(child.age, Amount);
        RequireAbilities(child.p);
        Require(child.loyalty, Percent);
        Require(child.jobId, RowsOf(raw.constant.child.jobStr));
        // The mother is looked up among the consorts but the father among the children, where the
        // emperor has a record too.
        Require(child.motherId, Consort.OrNobody);
        Require(child.fatherId, AnyChild.OrNobody);
        Require(child.teacherId, Official.OrNobody);
        Require(child.wifeId, Consort.OrNobody);
    }

    void RequireAbilities(int[]? abilities)
    {
        // A null array has a null length, which does not equal the count, so it is refused here
        // and the loop gets a real array.
        Require(abilities?.Length == Ability.Count, "Someone has not four abilities.");
        foreach (var ability in abilities) Require(ability, UpTo(raw.constant.king.pMax));
    }

    void RequireState(SaveCountry country)
    {
        Require(country.relation, Percent);
        Require(country.pactId, AnyPact);
        Require(country.taxRate, Percent);
        Require(country.planChance, Amount);
    }

    void RequirePlace(SavePlace place, RawPlace row)
    {
        var limits = raw.constant.place;
        // These three limits differ by type. The type comes from the content's row, so the index
        // does not depend on stored data.
        Require(place.arg, UpTo(limits.argMax[row.typeId]));
        Require(place.ind, UpTo(limits.indMax[row.typeId]));
        Require(place.bus, UpTo(limits.busMax[row.typeId]));
        Require(place.def, Percent);
        Require(place.flo, Percent);
        Require(place.pol, Percent);
        Require(place.loyalty, Percent);
        RequireArmy(place.soldier, place.skill, place.morale);
        Require(place.man, Amount);
        Require(place.money, Amount);
        Require(place.food, Amount);
        Require(place.countryId, State);
        Require(place.statusId, RowsOf(limits.statusStr));
        Require(place.disasterChance, Amount);
    }

    void RequireWar(SaveWar war)
    {
        Require(war.id, Amount);
        Require(war.attackCountryId, State);
        RequireArmy(war.attackSoldier, war.attackSkill, war.attackMorale);
        Require(war.defendPlaceId, Province);
        Require(war.progressId, new(WarProgress.NewAttack, WarProgress.HelpAsked));
        Require(war.alliancePlaceId, AnyPlace.OrNobody);
        // Tested even when alliancePlaceId is -1, so these numbers must be in range, such as 0,
        // without an ally too.
        RequireArmy(war.allianceSoldier, war.allianceSkill, war.allianceMorale);
    }

    void RequireArmy(int soldiers, int skill, int morale)
    {
        Require(soldiers, Amount);
        RequireDrill(skill, morale);
    }

    /// <summary>Troops are drilled up to their trainer's ability, which a building can lift past 100.</summary>
    void RequireDrill(int skill, int morale)
    {
        // Twice the limit for places: a pMax of 100 would allow 0 to 200.
        var drilled = UpTo(2 * raw.constant.place.pMax);
        Require(skill, drilled);
        Require(morale, drilled);
    }

    static Bounds UpTo(int max) => new(0, max);

    /// <summary>
    /// The valid indexes of a table: 34 rows give 0 to 33, and an empty table gives 0 to -1, which
    /// refuses every id.
    /// </summary>
    static Bounds RowsOf<TRow>(IReadOnlyCollection<TRow> table) => UpTo(table.Count - 1);

    /// <summary>A shorter list is sound: the entities that it lacks stay as the content made them.</summary>
    static void RequireRows<TStored, TRow>(List<TStored> stored, List<TRow> rows, Action<TStored, TRow> require)
    {
        // Stands before the loop because Zip would drop surplus records without a word.
        Require(stored.Count <= rows.Count, $"There are more of {typeof(TStored).Name} than the content has rows.");
        foreach (var (record, row) in stored.Zip(rows)) require(record, row);
    }

    /// <summary>
    /// Both ends are allowed. The compiler fills name with the text of the argument, so a bad age
    /// is reported as "king.age"; RequireEvent passes a name of its own to say which event is
    /// meant.
    /// </summary>
    static void Require(int value, Bounds bounds, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value < bounds.Min || value > bounds.Max)
            throw new InvalidDataException($"{name} is {value.Text()}, outside {bounds.Min.Text()} to {bounds.Max.Text()}.");
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds afterwards, so a layout that was
    /// looked up counts as not null from there on.
    /// </summary>
    static void Require([DoesNotReturnIf(false)] bool holds, string fault)
    {
        if (!holds) throw new InvalidDataException(fault);
    }
}
