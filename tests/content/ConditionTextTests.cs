/*
 * Checks the texts that tell the player how to meet a legend or be likened to a past emperor, by
 * acting them out. Each text is split into pieces, and EncounterClause or ReignClause turns a
 * piece into a Clause holding two actions, one that fulfils it and one that misses it. The tests
 * then run the game with every clause met, and again with one clause missed at a time, and compare
 * the outcomes. A text that the parsers cannot read throws, so new wording in the content needs a
 * new case here.
 */
using System.Text.RegularExpressions;
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;
using Vermilion.Tests.Realm;

namespace Vermilion.Tests.Content;

/// <summary>
/// The legends' hints and the past emperors' conditions are read back as a recipe and played through the rules. What they
/// name must be enough, and each thing they name must be needed.
/// </summary>
public partial class ConditionTextTests : RealmTest
{
    /// <summary>
    /// The order matters: the position of a name here is the index of that ability in King.p.
    /// </summary>
    static readonly string[] EmperorAbilities = ["智慧", "仁德", "勇武", "魅力"];

    /// <summary>
    /// The first row of pKing has an ending message of its own, which carries no name; the other
    /// rows share a message that the name is put into.
    /// </summary>
    const int IdealRuler = 0;

    /// <summary>A condition: how to meet it, and how to fall just short of it.</summary>
    sealed record Clause(string Text, Action Meet, Action? Miss);

    // The third night with one consort is a consort's order; its hint names only her, and the consort tests play it.
    public static TheoryData<string> Encounters =>
        [.. Raw.eventList.Where(row => row.effectId[0] is "ministerAdd" or "concubineAdd" && row.key != "c9").Select(row => row.key)];

    public static TheoryData<int> PastEmperors => [.. Enumerable.Range(0, Raw.pKing.Count)];

    /// <summary>
    /// 私訪關內時訓示官員 gives 關內, an unmatched middle group and 訓示官員. The optional group stands before the
    /// action, so 連續三次 is taken out of the action's name when it is there.
    /// </summary>
    [GeneratedRegex("^私訪(.+)時(連續三次)?(.+)$")]
    private static partial Regex Visit();

    [GeneratedRegex("^在宮中(連續三次)?(.+)$")]
    private static partial Regex InThePalace();

    /// <summary>
    /// The third group is "+" for at least, "-" for at most, and empty for an exact figure. The
    /// colon is the full-width one.
    /// </summary>
    [GeneratedRegex("^(.+)：([0-9]+)([+-]?)$")]
    private static partial Regex Measure();

    /// <summary>
    /// A visit is taken at the place where the emperor now stands, so a clause that sets
    /// King.placeId must run before this. Actions within the palace are given -1 instead.
    /// </summary>
    Result Take(string key) => game.TakeAction(key, key.StartsWith("pv_", StringComparison.Ordinal) ? King.placeId : -1, -1);

    [Theory]
    [MemberData(nameof(Encounters))]
    public void ALegendsHintIsHowHeIsMet(string key)
    {
        // 皇帝魅力500+，持有赤兔馬，董卓身在關內，私訪關內時訓示官員。 becomes four clauses, and the last of them also fills
        // in action and, where it asks for three times, times. ToList makes the parsing happen
        // here, before action is read.
        var (action, times) = ("", 1);
        var clauses = Raw.evt[key].obtain.TrimEnd('。').Split('，')
            .Select(text => EncounterClause(text, ref action, ref times)).ToList();
        // Still empty if no clause named an action, and then there would be nothing to take.
        Assert.NotEqual("", action);
        // A take that misses a clause must end on the action's own picture, not the encounter's.
        // These attempts come before the one that succeeds, so nothing gained by the meeting can
        // affect them.
        foreach (var clause in clauses.Where(clause => clause.Miss is not null))
            Assert.True(Attempt(clause) == Raw.action[action].path, $"{key} was met without: {clause.Text}");
        if (times > 1) Assert.True(Attempt(null, times - 1) == Raw.action[action].path, $"{key} was met before the third time");
        Assert.Equal(Raw.evt[key].path, Attempt(null, times));

        // The pastimes move the emperor's abilities, so the conditions are set afresh for the take that decides.
        string Attempt(Clause? missed, int? count = null)
        {
            var abilities = King.p.ToArray();
            // Cleared so that the action last taken in an earlier attempt does not count towards
            // this one's three in a row.
            host.repeatAction = "";
            var outcome = "";
            for (var time = count ?? times; time > 0; time--)
            {
                if (time == 1) clauses.ForEach(clause => (clause == missed ? clause.Miss! : clause.Meet)());
                outcome = Take(action).path;
            }

            // ToArray took a copy, since the clauses write into King.p itself. Places, items and
            // posts are not put back; the next attempt's clauses set them again.
            King.p = abilities;
            return outcome;
        }
    }

    Clause EncounterClause(string text, ref string action, ref int times)
    {
        // The bound is met at exactly 500 and missed at 499, which also shows that it includes
        // 500.
        if (Array.FindIndex(EmperorAbilities, name => text == "皇帝" + name + "500+") is var gift and >= 0)
            return new(text, () => King.p[gift] = 500, () => King.p[gift] = 499);
        if (text.StartsWith("持有", StringComparison.Ordinal))
        {
            // The name follows the two characters of 持有, and the item's row number in the content
            // is its index in the game.
            var item = game.item[Raw.item.FindIndex(row => row.name == text[2..])];
            return new(text, () => item.count = 1, () => item.count = 0);
        }

        if (text.StartsWith("已納", StringComparison.Ordinal))
        {
            var consort = ConsortNamed(text[2..]);
            return new(text, () => Wed(consort, Rank.Maid), () => Wed(consort, Rank.NotAppeared));
        }

        if (text.Split("身在") is [var names, var province])
        {
            // Several officials may be named, parted by 、, and meeting the clause posts them all
            // to the one province. Missing it puts the last of them in the capital.
            var ids = names.Split('、').Select(Raw.GetMinisterId).ToArray();
            var place = Raw.GetPlaceId(province);
            return new(text,
                () => Array.ForEach(ids, id => Appoint(id, Post.ProvincialOfficial, place)),
                () => game.minister[ids[^1]].placeId = Place.CapitalId);
        }

        if (text == "本季未曾私訪") return new(text, () => King.placeId = 0, () => King.placeId = 1);
        var visit = Visit().Match(text);
        var palace = InThePalace().Match(text);
        var parts = visit.Success ? visit : palace.Success ? palace : throw new ArgumentException(text);
        // Counted from the end because the two patterns differ in length: the action is the last
        // group in both and the repeat the one before it, while only a visit has a province in
        // front.
        var actionName = parts.Groups[parts.Groups.Count - 1].Value;
        // An action in the palace and one on a visit may share a name, so the key's prefix must
        // agree with the pattern that matched. Single throws unless just one row is left.
        action = Raw.actionList
            .Single(row => row.name == actionName && row.key.StartsWith("pv_", StringComparison.Ordinal) == visit.Success).key;
        times = parts.Groups[parts.Groups.Count - 2].Success ? 3 : 1;
        // Being in the palace needs no preparation and has no near miss, so the null keeps the
        // test from trying one.
        if (!visit.Success) return new(text, () => { }, null);

        var visited = Raw.GetPlaceId(visit.Groups[1].Value);
        // The miss is another province, never the palace: 3 gives 4, and 9 wraps round to 1.
        return new(text, () => King.placeId = visited, () => King.placeId = visited % 9 + 1);
    }

    static int ConsortNamed(string name) => Raw.concubine.FindIndex(row => row.name == name);

    [Theory]
    [MemberData(nameof(PastEmperors))]
    public void APastEmperorsConditionsAreHowHeIsMatched(int id)
    {
        // Each line of the text is one condition, once the ideographic spaces that pad its end are
        // gone.
        var lines = Raw.pKing[id].obtain.TrimEnd('\u3000').Split('\n');
        var likeness = id == IdealRuler ? Message("endGameMsg4.1") : Message("endGameMsg4.2", Raw.pKing[id].name);

        var name = Raw.pKing[id].name;
        // Each reign is played on a new instance, so that no earlier one leaves a trace in its
        // game. No line has the number -1, so here all are met.
        Assert.True(new ConditionTextTests().Earns(likeness, lines, broken: -1), $"The conditions do not earn {name}.");
        // Building a clause changes nothing until one of its actions is run, so this instance can
        // be used just to learn which lines have a miss.
        var breakable = lines.Select(ReignClause).Select(clause => clause.Miss is not null).ToArray();
        for (var broken = 0; broken < lines.Length; broken++)
            if (breakable[broken])
                Assert.False(new ConditionTextTests().Earns(likeness, lines, broken), $"{name} was earned without: {lines[broken]}");
    }

    /// <summary>
    /// Shapes a reign from the lines, one of them just missed. Whatever they leave unsaid stays plain: a man of 40 in his tenth
    /// year, 200 in each ability, who began with eleven provinces and holds one poor one, has met no one and built nothing.
    /// </summary>
    bool Earns(string likeness, string[] lines, int broken)
    {
        (King.age, King.monthAge, King.p, King.startPlaceNo) = (40, 36, [200, 200, 200, 200], 11);
        // This must come before the lines, which may give the realm more provinces or take the
        // last one away.
        Hold(1);
        // The lines are applied in their written order, and that can matter: the prince's
        // abilities are reckoned from the emperor's as they stand when his line is run.
        for (var line = 0; line < lines.Length; line++)
        {
            var clause = ReignClause(lines[line]);
            if (line == broken) clause.Miss!();
            else clause.Meet();
        }

        // The reign must really have ended before its message is asked for, and the likeness must
        // close that message.
        return game.EndGameCheck() && game.getEndMsg().EndsWith(likeness, StringComparison.Ordinal);
    }

    /// <summary>
    /// Made when a line first needs him and then shared, so that age, loyalty and abilities fall on
    /// one son. A reign whose lines name no prince has none.
    /// </summary>
    Child? prince;

    Child Prince => prince ??= Son();

    Child Son()
    {
        var son = Beget(ChildJob.Prince);
        son.loyalty = 100;
        return son;
    }

    Clause ReignClause(string text)
    {
        switch (text)
        {
            // For a death or a lost realm, the miss is to leave the plain reign as it is. A
            // prince's usurpation has no miss, as other lines carry its conditions.
            case "駕崩": return new(text, () => King.life = 0, () => { });
            case "亡國": return new(text, () => Hold(0), () => { });
            case "九十歲退位": return new(text, () => King.age = 90, () => King.age = 89);
            case "被皇子奪位": return new(text, () => { }, null);
            case "被宰相或大將軍奪位（忠誠29-）":
                return new(text, () => Holder(Post.PrimeMinister).loyalty = 29, () => Holder(Post.PrimeMinister).loyalty = 30);
            case "皇子能力：四項皆高於皇帝":
                // Higher means strictly higher: against 200 in each, 201 four times meets it, and
                // 201, 201, 201, 200 does not.
                return new(text,
                    () => Prince.p = [.. King.p.Select(one => one + 1)],
                    () => Prince.p = [.. King.p[..3].Select(one => one + 1), King.p[3]]);
        }

        var (label, value) = (text[..text.IndexOf('：')], text[(text.IndexOf('：') + 1)..]);
        if (value == "全部")
        {
            return label switch
            {
                "建築" => new(text, () => game.building.ForEach(work => Build(work, true)), () => Build(game.building[^1], false)),
                "官員" => new(text, () => game.minister.FindAll(one => !one.HasAppeared).ForEach(one => one.jobId = Post.Commoner),
                    () => game.minister[^1].jobId = Post.NotAppeared),
                "妃嬪" => new(text, () => game.concubine.ForEach(one => one.jobId = Rank.Maid),
                    () => game.concubine[^1].jobId = Rank.NotAppeared),
                _ => throw new ArgumentException(text),
            };
        }

        if (label is "建築" or "官員" or "妃嬪")
        {
            var names = value.Split('、');
            // The label is already known to be one of three, so the last arm can only be the
            // consorts.
            Action<string, bool> mark = label switch
            {
                "建築" => (name, done) => Build(game.building[Raw.building.FindIndex(row => row.name == name)], done),
                "官員" => (name, met) => game.minister[Raw.GetMinisterId(name)].jobId = met ? Post.Commoner : Post.NotAppeared,
                _ => (name, taken) => game.concubine[ConsortNamed(name)].jobId = taken ? Rank.Maid : Rank.NotAppeared,
            };
            return new(text, () => Array.ForEach(names, name => mark(name, true)), () => mark(names[^1], false));
        }

        // A line that reaches this point must be a figure; anything else throws rather than being
        // passed over.
        var measure = Measure().Match(text);
        if (!measure.Success) throw new ArgumentException(text);
        var bound = Numbers.Parse(measure.Groups[2].Value);
        // Just short of a bound of "at least" is one less; of "at most", one more; of an exact figure, one less.
        var missed = measure.Groups[3].Value == "-" ? bound + 1 : bound - 1;
        // One setter serves both the bound and its miss. Years count from the first and hold four
        // steps each, so a tenth year is (10 - 1) * 4 = 36. The last named arm sets a single
        // ability and leaves the other three.
        Action<int> set = label switch
        {
            "四項能力" => n => King.p = [n, n, n, n],
            "年齡" => n => King.age = n,
            "在位年數" => n => King.monthAge = (n - 1) * 4,
            "登基時地區" => n => King.startPlaceNo = n,
            "佔領或保護地區" => Hold,
            "富裕地區" => Enrich,
            "皇子年齡" => n => Prince.age = n,
            "皇子孝義" => n => Prince.loyalty = n,
            _ when Array.IndexOf(EmperorAbilities, label) is var ability and >= 0 => n => King.p[ability] = n,
            _ => throw new ArgumentException(text),
        };
        return new(text, () => set(bound), () => set(missed));
    }

    /// <summary>
    /// A building is finished when its progress equals the time that it takes.
    /// </summary>
    static void Build(Building work, bool done) => work.complete = done ? work.time : 0;

    /// <summary>The realm holds the first provinces, and the rebels the rest.</summary>
    void Hold(int count) => game.place[1..].ForEach(place => place.countryId = place.id <= count ? Country.RealmId : 21);

    /// <summary>The first provinces are the richest, and held.</summary>
    void Enrich(int count)
    {
        // Holdings are only widened here, so a reign that already has more provinces keeps them.
        // Index 0 is skipped: a count of 3 enriches places 1 to 3.
        if (game.GetPlaceCount() < count) Hold(count);
        game.place[1..(count + 1)].ForEach(place => (place.man, place.arg, place.ind, place.bus) = (1_000_000, 7000, 0, 0));
    }
}
