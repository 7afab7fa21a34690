namespace Vermilion.Content;

/// <summary>The tuning values, caps, ids and short labels that the rules read. Every value comes from the content file.</summary>
public sealed class Constant
{
    public GeneralConstant general = new();
    public KingConstant king = new();
    public CentralConstant central = new();
    public MinisterConstant minister = new();
    public ConcubineConstant concubine = new();
    public ChildConstant child = new();
    public PlaceConstant place = new();
    public WarConstant war = new();
}

public sealed class GeneralConstant
{
    /// <summary>Save slots besides the autosave.</summary>
    public int saveCount;

    public string[] seasonStr = null!;

    /// <summary>The cap of every 0-100 value.</summary>
    public int pMax;

    /// <summary>The cap of a place's stores, people and soldiers.</summary>
    public int generalMax;

    public int rebelCountryId;
}

public sealed class KingConstant
{
    /// <summary>What one answer of the opening questionnaire adds to an ability.</summary>
    public int mcValue;

    /// <summary>How many closing questions there are to draw from.</summary>
    public int mcCount;

    /// <summary>The emperor's age at the start of a story.</summary>
    public int iniAge;

    /// <summary>The age at which the life scale runs out.</summary>
    public int ageMax;

    /// <summary>The cap of the emperor's abilities.</summary>
    public int pMax;

    public int healthMax;
    public int happyMax;
    public int lifeMax;

    /// <summary>Action points a turn, before achievements add to them.</summary>
    public int actionPtDefault;

    /// <summary>Why the reign ended, by ending.</summary>
    public string[] endMsg = null!;

    /// <summary>This and the following arrays judge the reign, worst grade first.</summary>
    public string[] endAgeMsg = null!;

    public string[] endP0Msg = null!;
    public string[] endP1Msg = null!;
    public string[] endP2Msg = null!;
    public string[] endP3Msg = null!;
    public string[] endRichMsg = null!;
    public string[] endPlaceMsg = null!;
    public string[] endMinisterMsg = null!;
    public string[] endSeeMomMsg = null!;
    public string[] endConcubineMsg = null!;
    public string[] endChildMsg = null!;
    public string[] endSeeChildMsg = null!;
}

public sealed class CentralConstant
{
    /// <summary>What a protected state pays its protector each season.</summary>
    public int protectCost;
}

public sealed class MinisterConstant
{
    public int teacherId;
    public int commonId;
    public int spyId;
    public int lordId;
    public int placeCommonId;
    public int rebellerId;
    public int deadId;
    public int prisonerId;
    public int farmerId;
    public int captiveId;
    public string[] missionStr = null!;
    public int trainActId;
    public int moveActId;
    public int recuitActId;
    public int transferActId;
    public int taxActId;
    public int paradeActId;
    public int worshipActId;
    public int pardonActId;
    public int rumorActId;
    public int destroyActId;
    public int scoutActId;
    public int buildActId;
    public int diplomacyActId;
    public int examActId;
    public int warActId;
    public int chooseWifeActId;
    public int teachActId;
    public int marryActId;
    public int foodActId;
}

public sealed class ConcubineConstant
{
    public int servantId;
    public int coldId;
    public int boyId;
    public int boyColdId;
    public int deadId;
    public int marryId;
    public int momId;
}

public sealed class ChildConstant
{
    public string[] jobStr = null!;
    public int stopId;
    public int marryId;
    public int deadId;
    public int kingId;
}

public sealed class PlaceConstant
{
    public int countryRelationMax;
    public string[] countryPactStr = null!;
    public int noWarPactId;
    public int protectPactId;
    public int beProtectPactId;
    public int warPactId;
    public int joinProtectPactId;

    /// <summary>This and the next three: the relation a state asks before it signs.</summary>
    public int noWarPactRelation;

    public int protectPactRelation;
    public int beProtectPactRelation;
    public int joinProtectPactRelation;

    /// <summary>This and the next six arrays go by <see cref="Terrain"/>.</summary>
    public string[] typeStr = null!;

    public int[] argMax = null!;
    public int[] indMax = null!;
    public int[] busMax = null!;
    public float[] argModifier = null!;
    public float[] busModifier = null!;
    public float[] indModifier = null!;

    /// <summary>This and the next three divide the officials' abilities into a mission's gain.</summary>
    public int defModifier;

    public int floModifier;
    public int polModifier;
    public int trainModifier;

    /// <summary>The cap of walls, flood control, order, loyalty, skill and morale.</summary>
    public int pMax;

    /// <summary>This and the next two: the rating below which a province counts as neglected.</summary>
    public int defAlert;

    public int floAlert;
    public int polAlert;

    /// <summary>The change of morale when soldiers go unpaid or unfed.</summary>
    public int moraleMinus;

    public int moraleWarWin;
    public int moraleWarLost;

    /// <summary>Divides the people's loyalty in the draws for revolts and riots.</summary>
    public int loyaltyAlert;

    /// <summary>Divides the least loyal official's loyalty in the draw for a rebellion.</summary>
    public int ministerLoyaltyAlert;

    public string[] statusStr = null!;
    public string[] richStr = null!;

    /// <summary>The upper bound of each wealth class.</summary>
    public int[] richThreshold = null!;

    /// <summary>Scales the people's loyalty that recruiting costs.</summary>
    public int soldierRecuitFactor;

    public int rebellCountryId;
}

public sealed class WarConstant
{
    public int attackId;
    public int endId;
    public int retreatId;
    public int allianceId;
}
