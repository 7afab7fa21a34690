/*
 * Defines the stored shape of each entity, filled when SaveData copies the game and laid back by
 * EntityLoading. The constructors copy values and keep no hold on the entity, so later play does
 * not alter a record. Officials, consorts, buildings, countries, places and items carry no id:
 * their position in the list stands for it, so the content's rows must keep their order for stored
 * games to fit. A new field needs a line here, one in EntityLoading and a check in SaveCheck.
 */
using Vermilion.Realm;

namespace Vermilion.Persistence;

// What play changes of each entity. The names and the order of the fields are the file format.

public sealed class SaveKing()
{
    public string dynastyName = "";
    public string name = "";
    public string title = "";
    public int gen;
    public int startPlaceNo;
    public int age;
    public int monthAge;
    public int[] p = [];
    public int health;
    public int happy;
    public int life;
    public int seeMom;
    public int mcSon;
    public int actionPt;
    public int location;
    public int placeId;
    /// <summary>
    /// Position of the emperor's own record in the list of children; in a slot, that record must
    /// have the job of Emperor.
    /// </summary>
    public int relatedChildId;

    /// <summary>
    /// C# requires the chain to the empty constructor, which SaveData also uses to hold a blank
    /// king until a file or a game fills it.
    /// </summary>
    public SaveKing(King king) : this()
    {
        dynastyName = king.dynastyName;
        name = king.name;
        title = king.title;
        gen = king.gen;
        startPlaceNo = king.startPlaceNo;
        age = king.age;
        monthAge = king.monthAge;
        // A copy, since sharing the array would let play change a record already taken.
        p = [.. king.p];
        health = king.health;
        happy = king.happy;
        life = king.life;
        seeMom = king.seeMom;
        mcSon = king.mcSon;
        actionPt = king.actionPt;
        location = king.location;
        placeId = king.placeId;
        relatedChildId = king.relatedChildId;
    }
}

/// <summary>
/// Needs an empty constructor as SaveKing does, because SaveData holds one from the start.
/// </summary>
public sealed class SaveCentral()
{
    public int transferRate;
    public int foodRate;

    public SaveCentral(Central central) : this()
    {
        transferRate = central.transferRate;
        foodRate = central.foodRate;
    }
}

public sealed class SaveMinister(Minister minister)
{
    public int loyalty = minister.loyalty;
    public int placeId = minister.placeId;
    public int jobId = minister.jobId;
    public int titleId = minister.titleId;
    public int missionId = minister.missionId;
    /// <summary>
    /// A place, a building or a child, depending on missionId; for other missions it is a leftover.
    /// </summary>
    public int missionId2 = minister.missionId2;
}

public sealed class SaveConcubine(Concubine concubine)
{
    public int loyalty = concubine.loyalty;
    public int jobId = concubine.jobId;
    public int pregnant = concubine.pregnant;
    public int husbandId = concubine.husbandId;
}

/// <summary>
/// Children are referred to by position, through relatedChildId, husbandId, fatherId and the
/// targets of tutoring, so this list must not be reordered or thinned out without changing those.
/// </summary>
public sealed class SaveChild(Child child)
{
    public string name = child.name;
    public int age = child.age;
    public int[] p = [.. child.p];
    public int loyalty = child.loyalty;
    public int jobId = child.jobId;
    public int motherId = child.motherId;
    public int fatherId = child.fatherId;
    public int teacherId = child.teacherId;
    public int wifeId = child.wifeId;
}

public sealed class SaveBuilding(Building building)
{
    /// <summary>
    /// Runs from 0 to the time given in the building's content row.
    /// </summary>
    public int complete = building.complete;
}

public sealed class SaveCountry(Country country)
{
    public int relation = country.relation;
    public int pactId = country.pactId;
    public int taxRate = country.taxRate;
    public int planChance = country.planChance;
}

public sealed class SavePlace(Place place)
{
    public int arg = place.arg;
    public int ind = place.ind;
    public int bus = place.bus;
    public int def = place.def;
    public int flo = place.flo;
    public int pol = place.pol;
    public int loyalty = place.loyalty;
    public int soldier = place.soldier;
    public int skill = place.skill;
    public int morale = place.morale;
    public int man = place.man;
    public int money = place.money;
    public int food = place.food;
    public int countryId = place.countryId;
    public int statusId = place.statusId;
    public int disasterChance = place.disasterChance;
}

public sealed class SaveItem(Item item)
{
    public int count = item.count;
}

public sealed class SaveEvent(Event evt)
{
    public string key = evt.key;
    /// <summary>
    /// What each number means depends on the key and on its position, as EventLayout sets out.
    /// </summary>
    public int[] value = [.. evt.value];
    public int statusId = evt.statusId;
}

public sealed class SaveWar(War war)
{
    /// <summary>
    /// Stored with the war, so its identity does not rest on its place in the list.
    /// </summary>
    public int id = war.id;
    public int attackCountryId = war.attackCountryId;
    public int attackSoldier = war.attackSoldier;
    public int attackSkill = war.attackSkill;
    public int attackMorale = war.attackMorale;
    public int defendPlaceId = war.defendPlaceId;
    public int progressId = war.progressId;
    /// <summary>
    /// Is -1 when no place is allied.
    /// </summary>
    public int alliancePlaceId = war.alliancePlaceId;
    public int allianceSoldier = war.allianceSoldier;
    public int allianceSkill = war.allianceSkill;
    public int allianceMorale = war.allianceMorale;
}
