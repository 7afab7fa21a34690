using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

/// <summary>
/// A game under way: an emperor of 20, a full court, ten governed provinces. Everyone's abilities and loyalty are 50,
/// whatever the rosters say, so a test sets only what it is about.
/// </summary>
public abstract class RealmTest
{
    protected readonly FakeHost host = new();
    protected readonly CurrentData game;

    protected RealmTest(IChance? chance = null)
    {
        game = new CurrentData(Raw, new GameHost(host, host, host, chance ?? host));
        foreach (var person in game.minister.Concat<Person>(game.concubine)) (person.p, person.loyalty) = ([50, 50, 50, 50], 50);
        for (var office = Post.PrimeMinister; office <= Post.Steward; office++) Holder(office).jobId = office;
        for (var province = 1; province <= 10; province++) Appoint(Governor(province).id, Post.Governor, province);

        (King.dynastyName, King.name, King.title, King.gen, King.age, King.startPlaceNo) = ("唐", "世民", "貞觀", 2, 20, 10);
        (King.p, King.health, King.happy, King.life, King.actionPt) = ([50, 50, 50, 50], 100, 100, 3000, 10);
        (Court.transferRate, Court.foodRate) = (50, 50);
        game.child.Add(new Child(game));
    }

    protected static RawData Raw => TestContent.Raw;
    protected King King => game.king;
    protected Central Court => game.central;
    protected Place Capital => game.Capital;
    protected Place Hebei => game.place[1];

    /// <summary>A state whose one land, place 12, borders on Hebei.</summary>
    protected Country Japan => game.country[2];

    protected Place Japanese => game.place[12];

    /// <summary>The events awaiting the end of the turn, as in "rebell 1 181; item 3".</summary>
    protected string Queued => Describe(EventStatus.Queued);

    protected static string Message(string key, params string[] parameters) => Raw.effect[key].Output(parameters);

    protected string Describe(int status) => string.Join("; ", game.evt
        .Where(one => one.statusId == status)
        .Select(one => string.Join(' ', [one.key, .. one.value.Select(Numbers.Text)])));

    /// <summary>The official who holds an office when the test begins.</summary>
    protected Minister Holder(int office) => game.minister[200 + office];

    protected Minister Governor(int province) => game.minister[180 + province];

    protected void Vacate(int office) => Holder(office).jobId = Post.NotAppeared;

    protected Minister Appoint(int id, int post, int station = 0)
    {
        (game.minister[id].jobId, game.minister[id].placeId) = (post, station);
        return game.minister[id];
    }

    protected Concubine Wed(int id, int rank)
    {
        game.concubine[id].jobId = rank;
        return game.concubine[id];
    }

    protected Child Beget(int job, int age = 0, int ability = 0, int motherId = -1)
    {
        var child = new Child(game, "子" + game.child.Count.Text(), motherId, 0, job) { age = age, p = [ability, ability, ability, ability] };
        game.child.Add(child);
        return child;
    }

    protected void Complete(params string[] bonusTypes)
    {
        foreach (var work in game.building.Where(work => bonusTypes.Contains(work.type))) work.complete = work.time;
    }

    protected static void Garrison(Place place, int soldiers, int skill, int morale) =>
        (place.soldier, place.skill, place.morale) = (soldiers, skill, morale);

    protected static (int Soldiers, int Skill, int Morale) GarrisonOf(Place place) => (place.soldier, place.skill, place.morale);

    protected void Type(string input, string text, string panel = "info") => host.Inputs[(panel, input)] = text;

    protected void Choose(string dropdown, string caption) => Type(dropdown, caption, "info_dropdown");

    protected Event Queue(string key, params int[] values)
    {
        game.evt.Add(new Event(game, key, values));
        return game.evt[^1];
    }

    /// <summary>Resolves the queued events without running the rest of the season.</summary>
    protected void Resolve() => game.evt.FindAll(one => one.statusId == EventStatus.Queued).ForEach(one => one.EndMonth());

    /// <summary>Asserts that an order is refused with this message and leaves the whole game as it was.</summary>
    protected void Refused(Func<Result> order, string messageKey, params string[] parameters)
    {
        var before = Snapshot();
        var result = order();
        Assert.Equal(("error", Message(messageKey, parameters)), (result.type, result.msg));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>Asserts an outcome's text and the action row that frames it.</summary>
    protected static void Outcome(Result result, string actionKey, string text) =>
        Assert.Equal(new Result(Raw, "msg", text, actionKey), result);

    IEnumerable<Entity> Everything =>
    [
        King, Court, .. game.minister, .. game.concubine, .. game.child,
        .. game.place, .. game.country, .. game.building, .. game.item, .. game.war,
    ];

    protected string[] Snapshot() =>
    [
        Queued,
        host.evtId.Text(),
        .. Everything.Select(entity => string.Join(',', entity.GetType().GetProperties()
            .Where(property => property.CanWrite && property.GetIndexParameters().Length == 0)
            .Select(property => property.GetValue(entity))
            .Select(value => value is int[] numbers ? string.Join(' ', numbers) : Numbers.TextOf(value)))),
    ];
}
