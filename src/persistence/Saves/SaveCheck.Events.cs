/*
 * Checks one event of a save as RequireGame walks the list. The key picks a layout that gives the
 * kind of each value by position, and BoundsOf turns that kind into the range of ids or amounts
 * allowed.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Persistence;

sealed partial class SaveCheck
{
    const int ConvoySkill = 3;
    const int ConvoyMorale = 4;

    void RequireEvent(SaveEvent evt)
    {
        var (key, values) = (evt.key ?? "", evt.value ?? []);
        // Comes first because the layout and the lookup in raw.evt below both need a known key.
        Require(EventLayout.ByKey.TryGetValue(key, out var layout), $"\"{key}\" is no event that can be queued.");
        Require(evt.statusId, new(EventStatus.Queued, EventStatus.Cancelled));
        Require(evt.statusId != EventStatus.StartOfTurn || raw.evt[key].type == "King", $"The report \"{key}\" is set to open a turn.");
        Require(values.Length >= layout.Count, $"The event \"{key}\" has too few values.");
        foreach (var (value, kind) in values.Zip(layout))
        {
            Require(value, BoundsOf(kind), $"A value of the event \"{key}\"");
            // Applies only while the event is queued; one with another status may still name the
            // emperor's own child record.
            var befallsEmperor = kind == EventValue.ChildId && value == save.king.relatedChildId && evt.statusId == EventStatus.Queued;
            Require(!befallsEmperor, $"The event \"{key}\" takes the emperor for a child.");
        }
        // Positions 3 and 4 exist only as long as the layouts of both keys list at least five
        // values, since the length check above asks for no more than the layout does.
        if (key is "transfer" or "transferThief") RequireDrill(values[ConvoySkill], values[ConvoyMorale]);
    }

    Bounds BoundsOf(EventValue kind) => kind switch
    {
        EventValue.PlaceId => AnyPlace,
        EventValue.ProvinceId => Province,
        EventValue.PlaceIdOrNone => AnyPlace.OrNobody,
        EventValue.MinisterId => Official,
        EventValue.ConsortId => Consort,
        EventValue.ChildId => AnyChild,
        EventValue.StateId => State,
        EventValue.PactId => AnyPact,
        EventValue.BuildingId => AnyBuilding,
        _ => Amount,
    };
}
