/*
 * Carries stored values from the save records into the live game. GameLoading calls the Load
 * methods for entities that are already built, which overwrites just their stored fields, and
 * calls ToChild, ToWar and ToEvent to make new ones. Nothing is checked here: ids and amounts are
 * copied as they stand, so SaveCheck must have passed the record first. A field added to a record
 * needs a line here too, or it would be saved but not come back.
 */
using Vermilion.Realm;

namespace Vermilion.Persistence;

/// <summary>Lays each stored record over its entity, or makes the entity where the content has none.</summary>
public static class EntityLoading
{
    public static void Load(this King king, SaveKing _king)
    {
        king.dynastyName = _king.dynastyName;
        king.name = _king.name;
        king.title = _king.title;
        king.gen = _king.gen;
        king.startPlaceNo = _king.startPlaceNo;
        king.age = _king.age;
        king.monthAge = _king.monthAge;
        // Copied into a new array, so that changes to the emperor's abilities in play do not reach
        // back into the record.
        king.p = [.. _king.p];
        king.health = _king.health;
        king.happy = _king.happy;
        king.life = _king.life;
        king.seeMom = _king.seeMom;
        king.mcSon = _king.mcSon;
        king.actionPt = _king.actionPt;
        king.location = _king.location;
        king.placeId = _king.placeId;
        king.relatedChildId = _king.relatedChildId;
    }

    public static void Load(this Central central, SaveCentral _central)
    {
        central.transferRate = _central.transferRate;
        central.foodRate = _central.foodRate;
    }

    public static void Load(this Minister minister, SaveMinister _minister)
    {
        minister.loyalty = _minister.loyalty;
        minister.placeId = _minister.placeId;
        minister.jobId = _minister.jobId;
        minister.titleId = _minister.titleId;
        minister.missionId = _minister.missionId;
        // For a mission without a target this may be a leftover id that SaveCheck does not bound.
        minister.missionId2 = _minister.missionId2;
    }

    public static void Load(this Concubine concubine, SaveConcubine _concubine)
    {
        concubine.loyalty = _concubine.loyalty;
        concubine.jobId = _concubine.jobId;
        concubine.pregnant = _concubine.pregnant;
        concubine.husbandId = _concubine.husbandId;
    }

    public static void Load(this Building building, SaveBuilding _building) => building.complete = _building.complete;

    public static void Load(this Country country, SaveCountry _country)
    {
        country.relation = _country.relation;
        country.pactId = _country.pactId;
        country.taxRate = _country.taxRate;
        country.planChance = _country.planChance;
    }

    /// <summary>
    /// No type is stored for a place; SaveCheck takes the limits of arg, ind and bus from the
    /// content's row instead.
    /// </summary>
    public static void Load(this Place place, SavePlace _place)
    {
        place.arg = _place.arg;
        place.ind = _place.ind;
        place.bus = _place.bus;
        place.def = _place.def;
        place.flo = _place.flo;
        place.pol = _place.pol;
        place.loyalty = _place.loyalty;
        place.soldier = _place.soldier;
        place.skill = _place.skill;
        place.morale = _place.morale;
        place.man = _place.man;
        place.money = _place.money;
        place.food = _place.food;
        place.countryId = _place.countryId;
        place.statusId = _place.statusId;
        place.disasterChance = _place.disasterChance;
    }

    public static void Load(this Item item, SaveItem _item) => item.count = _item.count;

    /// <summary>
    /// The initializer runs after the constructor, so the stored age, abilities, loyalty, teacher
    /// and wife replace whatever the constructor set.
    /// </summary>
    internal static Child ToChild(this SaveChild child, CurrentData game) =>
        new(game, child.name, child.motherId, child.fatherId, child.jobId)
        {
            age = child.age,
            p = [.. child.p],
            loyalty = child.loyalty,
            teacherId = child.teacherId,
            wifeId = child.wifeId,
        };

    /// <summary>
    /// The id and progress are set after construction, so the war keeps the number and stage it was
    /// saved with.
    /// </summary>
    internal static War ToWar(this SaveWar war, CurrentData game) =>
        new(game, war.attackCountryId, war.attackSoldier, war.attackSkill, war.attackMorale, war.defendPlaceId)
        {
            id = war.id,
            progressId = war.progressId,
            alliancePlaceId = war.alliancePlaceId,
            allianceSoldier = war.allianceSoldier,
            allianceSkill = war.allianceSkill,
            allianceMorale = war.allianceMorale,
        };

    /// <summary>
    /// A null value list passes SaveCheck when the key's layout is empty, so it is turned into an
    /// empty list here.
    /// </summary>
    internal static Event ToEvent(this SaveEvent evt, CurrentData game) =>
        new(game, evt.key, [.. evt.value ?? []]) { statusId = evt.statusId };
}
