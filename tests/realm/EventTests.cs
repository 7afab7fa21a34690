/*
 * Checks how queued events take effect and what they tell the player. Queue adds an event to
 * game.evt with its values. From there a report acts when the month is resolved and is read with
 * ShowPrimeMsg, an emperor's event acts when TriggerEvent shows it, and a panel acts through
 * TriggerChoice. The host records the calls to the game flow and the position in the walk through
 * the events.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class EventTests : RealmTest
{
    [Fact]
    public void EveryEventOfTheContentResolvesAndFillsItsText()
    {
        // The prince becomes child 1, so that an event naming a child finds one when its values
        // are set to 1.
        Beget(ChildJob.Prince);
        Assert.Equal(Raw.eventList.Where(row => row.type != "Special").Select(row => row.key).Order(), EventLayout.ByKey.Keys.Order());
        foreach (var (key, layout) in EventLayout.ByKey)
        {
            var happening = Queue(key, [.. layout.Select(_ => 1)]);
            happening.EndMonth();
            var box = happening.statusId == EventStatus.StartOfTurn ? happening.TriggerEvent() : happening.ShowPrimeMsg();
            Assert.Equal(("event", Raw.evt[key].path, false), (box.type, box.path, box.msg.Contains('{')));
        }
    }

    [Theory]
    [InlineData("start2", "唐朝第1代皇帝駕崩，文武大臣以先皇遺詔昭告天下，立世民繼任大統，改元貞觀。")]
    [InlineData("start1", "世民正式登基稱帝，為唐朝開國皇帝，改元貞觀。")]
    public void AnAccessionOpensTheCourt(string key, string text)
    {
        Assert.Equal((text, Location.Court), (Queue(key).TriggerEvent().msg, King.location));
        Assert.Equal(["StartGame"], host.FlowCalls);
    }

    [Theory]
    [InlineData("alliance", "高麗派兵增援河北。", 13, 1)]
    [InlineData("diplomacySuccess", "成功與日本簽定防禦同盟條約。", 2, 5)]
    [InlineData("destroyEnemy", "日本對淮南進行破壞。當地城牆-5", 2, 3)]
    [InlineData("build", "秦直道建設進度+3", 0, 3)]
    public void ReportsNameTheirValues(string key, string text, params int[] values) =>
        Assert.Equal(text, Queue(key, values).ShowPrimeMsg().msg);

    [Fact]
    public void ReportsActWhenResolvedAndTheEmperorsEventsWhenShown()
    {
        var birthday = Queue("birthday");
        Queue("flood", 1);
        Queue("bumperCrop", 2);
        Hebei.food = 1000;
        Resolve();
        // Flood and harvest have changed the food, but the money is still 10000: the birthday,
        // though queued first, waits until it is shown and then brings 1000.
        Assert.Equal((94, 257 + game.place[2].argMan, 10000), (Hebei.food, game.place[2].food, Capital.money));
        birthday.TriggerEvent();
        Assert.Equal(11000, Capital.money);
    }

    /// <summary>
    /// War is set before the events are queued, so Resolve cancels them and the relation with Japan
    /// stays at 83. The bride still changes: she was already abroad, and the overtaken marriage
    /// brings her home as a princess.
    /// </summary>
    [Fact]
    public void WarOvertakesPlotsAndProposals()
    {
        (Japan.pactId, Japanese.statusId, Hebei.statusId) = (Pact.War, PlaceStatus.AtWar, PlaceStatus.AtWar);
        var bride = Beget(ChildJob.PrincessMarriedAbroad);
        Queue("rumor", 12);
        Queue("destroyEnemy", 3, 1);
        Queue("diplomacySuccess", 2, Pact.NonAggression);
        Queue("childMarry", bride.id, 2);
        Queue("childMarryFail", bride.id, 2);
        Resolve();

        Assert.All(game.evt, overtaken => Assert.Equal(EventStatus.Cancelled, overtaken.statusId));
        Assert.Equal((42, 23, Pact.War, 83, ChildJob.Princess), (Japanese.morale, Hebei.def, Japan.pactId, Japan.relation, bride.jobId));
    }

    [Fact]
    public void APrincesDeathSendsHisWifeToTheColdPalace()
    {
        var prince = Beget(ChildJob.CrownPrince, 20);
        prince.Action("princeMarry", 4);
        Queue("princeKill", prince.id).TriggerEvent();
        Assert.Equal((ChildJob.Dead, Rank.ColdPalace, 50), (prince.jobId, game.concubine[4].jobId, King.happy));
    }

    [Fact]
    public void EveryChoiceOnAPanelDoesSomethingAndMovesTheWalkOn()
    {
        Wed(4, Rank.Empress);
        Beget(ChildJob.Prince);
        foreach (var row in Raw.eventList.Where(row => row.selectPanal is not ("" or "birth")))
        {
            foreach (var choice in Raw.panelField[row.selectPanal].name.Where(name => name != "cancel"))
            {
                (host.evtId, King.life) = (3, 3000);
                var text = Queue(row.key, 1, 1).TriggerChoice(choice).msg;
                Assert.True(host.evtId == 4 && text != "" && !text.Contains('{'), choice);
            }
        }
    }

    [Fact]
    public void ChoicesFallOnTheOfficialNamedAndOnTheEmpressOfTheMoment()
    {
        var (official, empress) = (Governor(1), Wed(6, Rank.Empress));
        Outcome(Queue("complain", official.id).TriggerChoice("complain1"), "complain1", $"對{official.name}訓示一番。{official.name}忠誠-20 ");
        // The event carries 4 and 5, but the favour goes to consort 6, who is the empress when the
        // choice is made.
        Outcome(Queue("concubine", 4, 5).TriggerChoice("concubine1"), "concubine1", $"偏袒皇后{empress.name}寵愛+10 ");
    }

    [Fact]
    public void TheCampaignTakesHalfTheArmyAndGivesNoAbility()
    {
        Capital.soldier = 1001;
        Outcome(Queue("fight", 16).TriggerChoice("fight1"), "politicOrder", "向東突厥發動進攻。");
        // Half of 1001 is rounded down: 500 march and 501 stay.
        Assert.Equal((500, 501, 50), (game.war[0].attackSoldier, Capital.soldier, King.p[2]));
        Assert.Equal((Pact.War, PlaceStatus.AtWar, "戰爭"), (game.country[6].pactId, game.place[16].statusId, Court.generalMission));
    }

    /// <summary>
    /// One choice does what takes two orders in FamilyTests: the elder falls from 50 to 30, the
    /// same 20 as when he is demoted there, the younger rises, and a single action pays for both.
    /// </summary>
    [Fact]
    public void TheProposedPrinceReplacesTheCrownPrince()
    {
        var (elder, younger) = (Beget(ChildJob.CrownPrince), Beget(ChildJob.Prince));
        (elder.loyalty, King.actionPt) = (50, 1);
        Outcome(Queue("prince", younger.id).TriggerChoice("prince1"), "princeChange", $"冊升{younger.name}為太子。{younger.name}孝義+10 行動-1 ");
        Assert.Equal((younger.id, ChildJob.Prince, 30, 0), (Court.princeId, elder.jobId, elder.loyalty, King.actionPt));
    }
}
