/*
 * Fights wars a season at a time and checks losses, ownership, pacts, orders and the events that
 * report them. Invasion puts a war against Hebei together by hand, while Campaign gives the
 * court's own attack order against Japan's province. The war's EndMonth fights the season and
 * queues events, and Resolve then carries them out, so tests that look at the aftermath call them
 * in that order. Hebei's 88 soldiers, Korean's 57 and Japanese's 71 are the prepared figures, and
 * finding them again means that nobody fell.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class WarTests : RealmTest
{
    /// <summary>
    /// Looked up anew at each use; the conquest test relies on it still finding the man once
    /// Court.generalId is -1.
    /// </summary>
    Minister General => Holder(Post.GrandGeneral);
    Country Korea => game.country[3];
    Place Korean => game.place[13];

    /// <summary>
    /// Pact and status are set here because adding a War directly passes by the orders and events
    /// that would set them.
    /// </summary>
    War Invasion(int soldiers)
    {
        (Japan.pactId, Hebei.statusId) = (Pact.War, PlaceStatus.AtWar);
        game.war.Add(new War(game, Japan.id, soldiers, 50, 49, Hebei.id));
        return game.war[^1];
    }

    /// <summary>
    /// Sends the capital's whole garrison, so the soldiers found there after a retreat are the ones
    /// who came back.
    /// </summary>
    War Campaign(int soldiers)
    {
        Capital.soldier = soldiers;
        Choose("attackPlace", Japanese.name);
        Type("soldierAttackNo", $"{soldiers}");
        Court.Action("attack");
        return game.war[^1];
    }

    /// <summary>
    /// Takes nobody from the home province, so a returning contingent is added to an undiminished
    /// garrison.
    /// </summary>
    static void Reinforce(War war, Place home, int soldiers) =>
        (war.alliancePlaceId, war.allianceSoldier, war.allianceSkill, war.allianceMorale) = (home.id, soldiers, 50, 49);

    [Fact]
    public void DefendersStrikeFirstAndShareTheirLosses()
    {
        // Of the 174.33, 72 % is about 125.5, split 600 to 200 between garrison and ally: 94 and
        // 31. The assault also wears the walls down from 28 to 23.
        var war = Invasion(1000);
        Korea.pactId = Pact.DefensiveAlliance;
        Garrison(Hebei, 600, 50, 49);
        Reinforce(war, Korean, 200);
        war.EndMonth();

        // 75 and 31 attackers fall; the other 894 strike for 174.33, of which the walls let 72 % through.
        Assert.Equal((894, 600 - 94, 200 - 31, 23), (war.attackSoldier, Hebei.soldier, war.allianceSoldier, Hebei.def));
        Assert.Equal(("defend 1", Mission.War), (Queued, Governor(1).missionId));
    }

    [Fact]
    public void WallsAboveAHundredStopTheAssaultButRaiseNoSoldiers()
    {
        Complete("def");
        Hebei.def = 100;
        Invasion(5000).EndMonth();
        // A share let through that fell below zero would count as negative losses and add to the
        // 88, so it has to stop at zero.
        Assert.Equal((88, 95), (Hebei.soldier, Hebei.def));
    }

    [Fact]
    public void HugeArmiesFightLikeSmallOnes()
    {
        Garrison(Hebei, 80_000_000, 50, 49);
        var war = Invasion(90_000_000);
        war.EndMonth();
        // The rates are those of small armies: an eighth of 80,000,000 fells 10,000,000, and
        // 80,000,000 × 0.195 × 0.72 = 11,232,000 defenders fall. A product such as 80,000,000 × 50
        // is already beyond an int.
        Assert.Equal((80_000_000, 68_768_000), (war.attackSoldier, Hebei.soldier));
    }

    [Fact]
    public void ABeatenInvaderLeavesPeaceAndTheAllyGoesHome()
    {
        var war = Invasion(5);
        Korea.pactId = Pact.Protector;
        Reinforce(war, Korean, 43);
        war.EndMonth();

        // Korean holds its own 57 and the 43 who return.
        Assert.Equal(((88, 43, 63), 28, 100), (GarrisonOf(Hebei), Hebei.def, Korean.soldier));
        Assert.Equal(("defendWin 1", Pact.None, PlaceStatus.Normal), (Queued, Japan.pactId, Hebei.statusId));
        Assert.Equal(Mission.Move, Governor(1).missionId);
    }

    [Fact]
    public void AWipedOutContingentOfAFormerAllyBringsNothingHome()
    {
        var war = Invasion(1000);
        // With nobody at home and nobody returning, an average weighted by soldiers would divide
        // by zero.
        Garrison(Korean, 0, 0, 0);
        Reinforce(war, Korean, 0);
        war.EndMonth();
        Assert.Equal(((0, 0, 0), -1), (GarrisonOf(Korean), war.alliancePlaceId));
    }

    [Fact]
    public void AnEmptyProvinceFallsAtOnce()
    {
        Garrison(Hebei, 0, 0, 0);
        Hebei.loyalty = 91;
        Invasion(100).EndMonth();

        // With no defenders none of the 100 fall, and victory lifts their morale from 49 by 20.
        Assert.Equal((Japan.id, (100, 50, 69), 69), (Hebei.countryId, GarrisonOf(Hebei), Hebei.loyalty));
        Assert.Equal(("defendLost 1", Pact.None, Post.Captive), (Queued, Japan.pactId, Governor(1).jobId));
    }

    [Fact]
    public void TheConquerorGovernsFreesTheCaptivesAndJailsTheRebel()
    {
        var (rebel, captive) = (Appoint(1, Post.Rebel, 12), Appoint(2, Post.Captive, 12));
        (Japanese.money, Japanese.food) = (500, 500);
        Campaign(5000).EndMonth();

        Assert.Equal((0, 0, 0, 42), (Japanese.countryId, Japanese.money, Japanese.food, Japanese.loyalty));
        Assert.Equal((4983, 50, 70), GarrisonOf(Japanese));
        // The general gives up his court post to become lord of the province and is on his way
        // there.
        Assert.Equal((General.id, -1, Mission.Move, Pact.None), (Japanese.lordId, Court.generalId, General.missionId, Japan.pactId));
        Assert.Equal((Post.Prisoner, 0, "日本一般"), (rebel.jobId, rebel.placeId, captive.jobStr));
        Resolve();
        Assert.Equal(("attackWin 12", 0), (Describe(EventStatus.Report), game.war.Count));
    }

    [Fact]
    public void ADefeatedGeneralComesHome()
    {
        Campaign(10).EndMonth();
        Assert.Equal(("attackLost 12", Mission.Move, Pact.None, 67), (Queued, General.missionId, Japan.pactId, Japanese.morale));
    }

    [Fact]
    public void AnArmyWithoutAGeneralDoesNoHarm()
    {
        var war = Campaign(5000);
        Vacate(Post.GrandGeneral);
        war.EndMonth();
        // The war is still reported, but without a general the 71 defenders lose nobody.
        Assert.Equal(("attack 12", 71), (Queued, Japanese.soldier));
    }

    [Fact]
    public void ARetreatStillCostsSuppliesAndThenMorale()
    {
        // The stores are set after the attack is ordered, so its own costs cannot blur the sums:
        // food falls by one per soldier, the 300 money runs out, and morale drops from 50 to 25.
        var war = Campaign(1000);
        (Capital.money, Capital.food) = (300, 5000);
        Refused(() => war.Action("askAlliance"), "noAlliance");
        Outcome(war.Action("retreat"), "politicOrder", "撤走對日本進攻的士兵。");
        Refused(() => war.Action("retreat"), "sameOrder");
        war.EndMonth();
        Resolve();

        Assert.Equal((0, 4000, (1000, 50, 25), 71), (Capital.money, Capital.food, GarrisonOf(Capital), Japanese.soldier));
        Assert.Equal((Pact.None, PlaceStatus.Normal, Mission.Move), (Japan.pactId, Japanese.statusId, General.missionId));
    }

    [Theory]
    [InlineData(WarProgress.Ongoing)]
    [InlineData(WarProgress.Retreat)]
    public void AnotherWarsEndNeverLosesAnArmyInTheField(int progress)
    {
        Campaign(1000).progressId = progress;
        Invasion(1).EndMonth();
        Resolve();
        // The beaten invasion stays listed as well, so ids go on matching positions while another
        // war lasts.
        Assert.Equal([0, 1], game.war.Select(war => war.id));
    }

    [Fact]
    public void PeaceComesOnlyWithTheEndOfTheLastWarAgainstAState()
    {
        var campaign = Campaign(1000);
        Invasion(1).EndMonth();
        Assert.Equal((Pact.War, PlaceStatus.Normal), (Japan.pactId, Hebei.statusId));

        // A running war with Korea must not hold up the peace with Japan.
        game.war.Add(new War(game, Korea.id, 100, 50, 50, 2));
        campaign.Action("retreat");
        Resolve();
        Assert.Equal(Pact.None, Japan.pactId);
    }

    /// <summary>
    /// 200 invaders keep the war going and 5000 take the province, and either cancels the revolt. A
    /// single one is beaten off at once, so the revolt goes ahead and Hebei passes to 21.
    /// </summary>
    [Theory]
    [InlineData("rebell", 200, Country.RealmId, EventStatus.Cancelled)]
    [InlineData("manRebell", 5000, 2, EventStatus.Cancelled)]
    [InlineData("rebell", 1, 21, EventStatus.Report)]
    public void AnInvasionForestallsARevoltUnlessItIsBeatenOffAtOnce(string key, int invaders, int owner, int status)
    {
        var revolt = Queue(key, Hebei.id, Governor(1).id);
        Invasion(invaders).EndMonth();
        Resolve();
        Assert.Equal((owner, status), (Hebei.countryId, revolt.statusId));
    }

    [Fact]
    public void HelpIsAskedOnceAndLeavesWithItsPact()
    {
        var war = Invasion(200);
        Refused(() => war.Action("retreat"), "cannotRetreat");
        Refused(() => war.Action("askAlliance"), "noAlliance");
        Korea.pactId = Pact.Protector;
        Outcome(war.Action("askAlliance"), "politicOrder", "向盟國提出增援河北請求。");
        Refused(() => war.Action("askAlliance"), "sameOrder");
        war.EndMonth();
        Resolve();
        // Half of Korean's 57, rounded down, set out. They arrive with Resolve, after that
        // season's battle, and go home before the next, so all 57 are there at the end.
        Assert.Equal(("高麗", 28, 62, 29), (war.allianceCountryStr, war.allianceSoldier, war.allianceSkill, Korean.soldier));
        Refused(() => war.Action("askAlliance"), "sameOrder");

        Korea.pactId = Pact.None;
        war.EndMonth();
        Assert.Equal(("X", 0, 57), (war.allianceCountryStr, war.allianceSoldier, Korean.soldier));
    }

    [Fact]
    public void HelpIsAskedByAnIdleMinisterOfRites()
    {
        var war = Invasion(200);
        (Korea.pactId, Holder(Post.Rites).missionId) = (Pact.Protector, Mission.Worship);
        // The mission is given before the post is vacated and outlasts the vacancy, so it is what
        // refuses the order once he is back.
        Vacate(Post.Rites);
        Refused(() => war.Action("askAlliance"), "noAvailableMinister");
        Holder(Post.Rites).jobId = Post.Rites;
        Refused(() => war.Action("askAlliance"), "hasMission", "禮部尚書");
    }

    /// <summary>
    /// One invader is beaten before help arrives; with Korean in other hands no province can send
    /// any, hence -1. Either way the soldiers stay at home and the minister is free again.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "alliance 13 1")]
    [InlineData(200, 1, "alliance -1 1")]
    public void NoHelpComesTooLateOrFromALandlessAlly(int invaders, int ownerOfKorea, string cancelled)
    {
        var war = Invasion(invaders);
        (Korea.pactId, Korean.countryId) = (Pact.Protector, ownerOfKorea);
        war.Action("askAlliance");
        war.EndMonth();
        Resolve();
        Assert.Equal((cancelled, 57, Mission.None), (Describe(EventStatus.Cancelled), Korean.soldier, Holder(Post.Rites).missionId));
    }
}
