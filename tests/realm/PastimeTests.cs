/*
 * Checks what the ruler's pastimes and provincial actions lead to: the variant that is played, the
 * legend or event that takes an action's place, and the points spent. Each test sets up the King
 * and the people involved, acts through Take, and compares the result with the content rows in Raw
 * or with the game's new state. The run of repeated actions is kept in the host between calls, so
 * the order of Take calls within a test matters.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class PastimeTests : RealmTest
{
    /// <summary>
    /// A key that begins with "pv_" is aimed at the King's current province and ignores the subject
    /// argument, so set King.placeId before taking such an action.
    /// </summary>
    Result Take(string key, int subject = -1) =>
        game.TakeAction(key, key.StartsWith("pv_", StringComparison.Ordinal) ? King.placeId : subject, -1);

    [Theory]
    [InlineData("momSee", 39, "momSee")]
    [InlineData("momSee", 40, "momSee2")]
    [InlineData("physicalExecise", 79, "physicalExecise")]
    [InlineData("physicalExecise", 80, "taiChi")]
    [InlineData("childSee", 6, "childSee")]
    [InlineData("childSee", 7, "childSeeF")]
    [InlineData("ministerSee0", 20, "ministerSee3")]
    public void APastimeSuitsTheAgeAndThePerson(string key, int age, string variant)
    {
        // King and daughter share the age, so one set of rows covers both. The daughter's id also
        // picks a minister, whose p[3] of 51 tops the 50 that everyone starts with; that makes
        // ministerSee0 resolve to ministerSee3.
        King.age = age;
        var daughter = Beget(ChildJob.Princess, age);
        game.minister[daughter.id].p[3] = 51;
        Assert.Equal(Raw.action[variant].path, Take(key, daughter.id).path);
    }

    /// <summary>
    /// The encounter's prefix tells a minister (m) from a consort (c). A gift of -1 means that no
    /// ability is needed, times is the length of the run, and the trailing ids are officials who
    /// must be in the province.
    /// </summary>
    [Theory]
    [InlineData("c7", 0, "dance", 3, 3)]
    [InlineData("m13", 1, "pv_ind", 1, 3)]
    [InlineData("m15", 1, "pv_train", 2, 1, 16)]
    [InlineData("c41", 1, "pv_food", 0, 3)]
    [InlineData("m197", 2, "pv_beg", 1, 3)]
    [InlineData("c30", 2, "pv_bus", -1, 3, 23)]
    [InlineData("m220", 3, "pv_pol", 2, 3)]
    [InlineData("m226", 3, "pv_flo", 0, 3)]
    [InlineData("c3", 4, "pv_robGirl", -1, 1, 17)]
    [InlineData("c11", 4, "pv_robGirl", -1, 1, 121)]
    [InlineData("c17", 5, "pv_loyal", -1, 1, 169)]
    [InlineData("m110", 6, "pv_food", 3, 1, 111)]
    [InlineData("c49", 6, "pv_def", -1, 1, 264)]
    [InlineData("m121", 7, "pv_loyal", 3, 1, 122)]
    [InlineData("c66", 7, "pv_arg", 1, 3)]
    [InlineData("m68", 8, "pv_bus", 3, 3)]
    [InlineData("m109", 8, "pv_arg", 1, 3, 110, 111)]
    [InlineData("m3", 9, "pv_flo", 0, 1, 4)]
    [InlineData("m69", 9, "pv_def", 0, 1, 67)]
    public void EachLegendIsMetOnceItsConditionsHold(string encounter, int province, string action, int gift, int times, params int[] present)
    {
        King.placeId = province;
        Wed(29, Rank.Maid);
        game.item[9].count = 1;
        if (gift >= 0) King.p[gift] = 500;
        foreach (var id in present) Appoint(id, Post.ProvincialOfficial, province);
        // Clears the repeat marker so that each attempt starts a new run, and puts the King's
        // abilities back afterwards so that gains from one attempt can't satisfy the next. Only
        // the last result of the run counts.
        string Attempt()
        {
            var abilities = King.p.ToArray();
            host.repeatAction = "";
            var results = Enumerable.Range(0, times).Select(_ => Take(action)).ToList();
            King.p = abilities;
            return results[^1].path;
        }

        // The spoiled attempts must come before the successful one: once the legend has been met,
        // the ordinary action returns even with all conditions in place, and Lacking would pass
        // without proving anything.
        if (gift >= 0) Lacking(() => King.p[gift] = 490, () => King.p[gift] = 500);
        foreach (var id in present) Lacking(() => game.minister[id].placeId = 0, () => game.minister[id].placeId = province);
        if (encounter == "m220") Lacking(() => Wed(29, Rank.NotAppeared), () => Wed(29, Rank.Maid));
        if (encounter == "m121") Lacking(() => game.item[9].count = 0, () => game.item[9].count = 1);
        Assert.Equal(Raw.evt[encounter].path, Attempt());
        Assert.Equal([encounter], host.MetMinisters.Select(id => $"m{id}").Concat(host.MetConsorts.Select(id => $"c{id}")));
        Assert.Equal(Raw.action[action].path, Attempt());

        void Lacking(Action spoil, Action mend)
        {
            spoil();
            Assert.Equal(Raw.action[action].path, Attempt());
            mend();
        }
    }

    [Fact]
    public void AnEncounterReplacesTheActionAndNeedsAnUnbrokenRun()
    {
        (King.placeId, King.p[1], King.actionPt) = (1, 500, 20);
        // Four pv_ind actions are split two and two by a rest, so none is the third in a row. The
        // next one is, and turns into the event.
        foreach (var key in new[] { "pv_ind", "pv_ind", "rest", "pv_ind", "pv_ind" }) Assert.Equal("msg", Take(key).type);

        Assert.Equal("event", Take("pv_ind").type);
        Assert.Equal((11, 130, Post.CourtOfficial), (King.actionPt, Hebei.ind, game.minister[13].jobId));
    }

    [Fact]
    public void TheThirdBrothelVisitTakesTheWholeTurn()
    {
        King.placeId = 1;
        Take("pv_brothel");
        Take("pv_brothel");
        // Tuple items are evaluated from left to right, so the third visit has happened by the
        // time actionPt is read.
        Assert.Equal((Raw.evt["sleep"].name, 0), (Take("pv_brothel").title, King.actionPt));
    }

    [Fact]
    public void TheImmortalAppearsOnlyAfterAVisitAndUpstagesAConsort()
    {
        host.Script(0.009);
        Assert.Equal("msg", Take("rest").type);

        King.placeId = 4;
        // Official 17 in province 4 meets the condition for consort 3, so two encounters compete
        // for one action. The immortal goes first and the consort is met on the next try.
        Appoint(17, Post.ProvincialOfficial, 4);
        Assert.Equal(Raw.evt["immortal"].name, Take("pv_robGirl").title);
        Assert.Equal("image", Take("pv_robGirl").type);
        Assert.Equal(Rank.Maid, game.concubine[3].jobId);
    }
}
