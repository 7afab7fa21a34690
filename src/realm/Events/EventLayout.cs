using static Vermilion.Realm.EventValue;

namespace Vermilion.Realm;

/// <summary>What one of an event's values stands for.</summary>
public enum EventValue
{
    /// <summary>An amount, which indexes nothing.</summary>
    Number,

    /// <summary>Any place, the capital included.</summary>
    PlaceId,

    /// <summary>Any place but the capital.</summary>
    ProvinceId,

    /// <summary>A place, or -1.</summary>
    PlaceIdOrNone,

    MinisterId,
    ConsortId,
    ChildId,
    StateId,
    PactId,
    BuildingId,
}

/// <summary>The values that each kind of event carries.</summary>
public static class EventLayout
{
    static readonly EventValue[] Journey = [PlaceId, MinisterId, Number, Number, Number, Number, Number, PlaceId];

    static readonly (EventValue[] Values, string[] Keys)[] Table =
    [
        ([], ["start1", "start2", "startPoliticEvent", "noStartEvent", "noPoliticEvent", "drape", "assistant", "parade"]),
        ([], ["adult", "hunting", "fairy", "kill", "momDead", "birthday", "tarzan", "headache", "taiChi", "tenOldMan", "life"]),
        ([], ["sick", "happy"]),
        ([Number], ["worship", "soldierJoin", "tax", "pardon"]),
        ([ProvinceId], ["riot", "thief", "manRebell", "noFood", "noMoney", "pLoyaltyNotEnough", "pLoyaltyComplete", "item"]),
        ([ProvinceId], ["flood", "drought", "bumperCrop", "locust", "snow", "earthquake"]),
        ([ProvinceId], ["rumor", "destroy", "rumorFail", "destroyFail"]),
        ([ProvinceId], ["fight", "attack", "attackWin", "attackLost", "defend", "defendLost", "defendWin", "retreat"]),
        ([MinisterId], ["scold", "history", "complain", "sellOfficial", "competitionIA", "competitionMil", "examIA", "examMil", "mLeave"]),
        ([ConsortId], ["birthM", "birthF"]),
        ([ConsortId, ConsortId], ["concubine"]),
        ([ChildId], ["prince", "princeKill", "childMDead", "childFDead"]),
        ([ProvinceId, MinisterId], ["rebell"]),
        ([PlaceIdOrNone, ProvinceId], ["alliance"]),
        ([PlaceId, MinisterId, Number], ["soldierRecuit"]),
        ([StateId, PactId], ["diplomacySuccess", "diplomacyFail"]),
        ([StateId], ["cancelDiplomacy"]),
        ([ChildId, StateId], ["childMarry", "childMarryFail"]),
        ([StateId, ProvinceId], ["rumorEnemy", "destroyEnemy"]),
        ([BuildingId, Number], ["build"]),
        ([BuildingId], ["buildComplete"]),
        (Journey, ["transfer"]),
        ([.. Journey, Number, Number, Number], ["transferThief"]),
    ];

    /// <summary>Every key that can stand in the queue. Encounters are shown at once and are not among them.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<EventValue>> ByKey { get; } =
        Table.SelectMany(row => row.Keys, (row, key) => (key, (IReadOnlyList<EventValue>)row.Values)).ToDictionary();

    /// <summary>How an event's text names a value; null when it names nothing.</summary>
    internal static string? NameOf(CurrentData game, EventValue kind, int value) => kind switch
    {
        PlaceId or ProvinceId or PlaceIdOrNone => game.place.ElementAtOrDefault(value)?.name,
        MinisterId => game.minister.ElementAtOrDefault(value)?.name,
        ConsortId => game.concubine.ElementAtOrDefault(value)?.name,
        ChildId => game.child.ElementAtOrDefault(value)?.name,
        StateId => game.country.ElementAtOrDefault(value)?.name,
        PactId => game.raw.constant.place.countryPactStr.ElementAtOrDefault(value),
        BuildingId => game.building.ElementAtOrDefault(value)?.name,
        _ => value.Text(),
    };
}
