/*
 * Checks the careers of officials: pay and resentment, moves, exchanges of posts, teaching, prison
 * and dismissal. The constructor makes minister 0 a court official; tests give him another post
 * with Appoint or empty an office with Vacate. Orders go through Action and are compared by
 * Outcome or Refused, while EndMonth and Resolve carry out what the season brings. Expected
 * loyalties are counted from a start of 50.
 */
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class OfficialTests : RealmTest
{
    readonly Minister official;

    public OfficialTests() => official = Appoint(0, Post.CourtOfficial);

    [Fact]
    public void TiesBetweenAbilitiesGoToTheFirst()
    {
        // Abilities 1 and 2 are equal, so the lower index wins and the other must come second, not
        // the same one twice.
        official.p = [70, 90, 90, 50];
        Assert.Equal((1, 2), (official.highPId, official.highPId2));
    }

    [Fact]
    public void BuildingsRaiseWhatHeCanTeach()
    {
        official.p = [90, 30, 99, 0];
        Complete("ministerP0");
        // The building adds 10 to his wisdom, but p0 still shows his own 90.
        Assert.Equal((100, "90"), (official.wisdom, official.p0));
        Assert.Equal((999, 8, 934, 1), (official.wisdomR, official.honestR, official.fightR, official.yiqiR));
    }

    [Fact]
    public void MissionGainsAddOverseerGovernorAndHimself()
    {
        IEnumerable<int> Gains() => Enumerable.Range(0, 9).Select(official.GetMissionEffect);
        Appoint(0, Post.ProvincialOfficial, 9).p = [20, 80, 125, 50];
        Assert.Equal([0, 3, 5, 2, 3, 1, 2, 6, 0], Gains());

        // With the governor elsewhere and the revenue office vacant, their share is gone: mission
        // 2 drops from 5 to 1, while mission 7 keeps its 6.
        Governor(9).placeId = 1;
        Vacate(Post.Revenue);
        Assert.Equal([0, 1, 1, 0, 2, 0, 1, 6, 0], Gains());
        Assert.Equal((-1, 0), (game.place[9].lordId, game.place[9].lordWisdom));
    }

    /// <summary>
    /// Pay is whole or nothing: his 2 empties a province that has 2, but one with 1 keeps it and he
    /// loses a point. Setting monthAge to 1 keeps out the yearly resentment that the next test
    /// measures.
    /// </summary>
    [Theory]
    [InlineData(Post.CourtOfficial, 2, 0, 50)]
    [InlineData(Post.CourtOfficial, 1, 1, 49)]
    [InlineData(Post.Prisoner, 0, 0, 49)]
    public void HeIsPaidByHisStationOrResentsIt(int post, int money, int moneyLeft, int loyalty)
    {
        (King.monthAge, Hebei.money) = (1, money);
        Appoint(0, post, 1).EndMonth();
        Assert.Equal((moneyLeft, loyalty), (Hebei.money, official.loyalty));
    }

    /// <summary>
    /// A court official of 51 outdoes premier and general and loses 2; in a province the governor
    /// is a third superior, which makes 3. At 50 nothing is lost.
    /// </summary>
    [Theory]
    [InlineData(Post.PrimeMinister, 51, 51)]
    [InlineData(Post.CourtOfficial, 50, 50)]
    [InlineData(Post.CourtOfficial, 51, 48)]
    [InlineData(Post.ProvincialOfficial, 51, 47)]
    [InlineData(Post.Captive, 51, 50)]
    public void EachYearHeResentsTheSuperiorsWhomHeOutdoes(int post, int ability, int loyalty)
    {
        Appoint(0, post, 1).p = [ability, 50, ability, 50];
        official.EndMonth();
        Assert.Equal(loyalty, official.loyalty);
    }

    [Fact]
    public void HeResentsNobodyWhereNobodyIsAboveHim()
    {
        Appoint(0, Post.ProvincialOfficial, 1).p = [99, 50, 99, 50];
        Vacate(Post.PrimeMinister);
        Vacate(Post.GrandGeneral);
        // The governor is moved to another province, so he no longer counts as a superior here.
        Governor(1).placeId = 2;
        official.EndMonth();
        Assert.Equal(50, official.loyalty);
    }

    [Theory]
    [InlineData(Post.CourtOfficial, Post.Commoner)]
    [InlineData(Post.Governor, Post.Governor)]
    public void OnlyTheRankAndFileRetireInDespair(int post, int postAfter)
    {
        Appoint(0, post).loyalty = 0;
        official.EndMonth();
        Resolve();
        Assert.Equal(postAfter, official.jobId);
    }

    [Fact]
    public void MovingChangesHisPostAtTheCapitalsGateAndMayLeadIntoASiege()
    {
        King.monthAge = 1;
        Outcome(official.Action("ministerMove", 2), "ministerMove", $"{official.name}移動到河南。");
        Hebei.statusId = PlaceStatus.AtWar;
        // This order replaces the first before the month ends, so he arrives in 河北 and, as it is
        // at war, is drawn into the fighting.
        official.Action("ministerMove", 1);
        official.EndMonth();
        Assert.Equal(("河北一般", 49, Mission.War), (official.jobStr, official.loyalty, official.missionId));

        official.Action("ministerMove", 0);
        official.EndMonth();
        Assert.Equal((Post.CourtOfficial, 50, Mission.None), (official.jobId, official.loyalty, official.missionId));
    }

    [Fact]
    public void PostsAreExchangedOnlyBetweenMenWhoAreFree()
    {
        var premier = Holder(Post.PrimeMinister);
        (official.missionId, premier.missionId) = (Mission.Move, Mission.Training);
        Refused(() => official.Action("ministerJobChange", Post.PrimeMinister), "hasMission", official.name);
        official.missionId = Mission.None;
        Refused(() => official.Action("ministerJobChange", Post.PrimeMinister), "hasMission", premier.name);

        premier.missionId = Mission.None;
        var exchange = official.Action("ministerJobChange", Post.PrimeMinister);
        Outcome(exchange, "ministerJobChange", $"{official.name}轉職為宰相，{premier.name}轉職為中央一般。");
        Assert.Equal((0, 57, 43), (Court.primeId, official.loyalty, premier.loyalty));

        // A vacant office needs no exchange, so nobody follows him as premier and primeId falls to
        // -1.
        Vacate(Post.Works);
        Outcome(official.Action("ministerJobChange", Post.Works), "ministerJobChange", $"{official.name}轉職為工部尚書。");
        Assert.Equal(-1, Court.primeId);
    }

    /// <summary>
    /// Training protected the premier above, but it does not protect a governor. Governor(3) still
    /// yields the displaced man, so his new post can be read.
    /// </summary>
    [Fact]
    public void AGovernorCanBeDisplacedWhileHeTrains()
    {
        Governor(3).missionId = Mission.Training;
        Appoint(0, Post.ProvincialOfficial, 3).Action("ministerJobChange", Post.Governor);
        Assert.Equal((0, Post.ProvincialOfficial, Post.Governor), (game.place[3].lordId, Governor(3).jobId, Governor(1).jobId));
    }

    /// <summary>
    /// Training ends with the office, while work in agriculture or public order goes with him to
    /// the new post.
    /// </summary>
    [Theory]
    [InlineData(Mission.Training, Mission.None)]
    [InlineData(Mission.Agriculture, Mission.Agriculture)]
    [InlineData(Mission.PublicOrder, Mission.PublicOrder)]
    public void AGeneralWhoLeavesHisOfficeLeavesOnlyTheDrillBehind(int mission, int missionAfter)
    {
        var general = Holder(Post.GrandGeneral);
        (general.missionId, general.missionId2) = (mission, 0);
        general.Action("ministerJobChange", Post.Rites);
        Assert.Equal((Post.Rites, missionAfter, 0), (general.jobId, general.missionId, general.missionId2));
    }

    [Fact]
    public void AManOnAnErrandIsNotMadeTutor()
    {
        var pupil = Beget(ChildJob.Prince);
        (official.missionId, official.missionId2) = (Mission.Transfer, 3);
        Refused(() => official.Action("childTeach", pupil.id), "hasMission", official.name);
    }

    /// <summary>
    /// Id 0 is a real tutor and -1 means none, so code that took 0 for none would leave the old
    /// tutor in his post. Teaching gives him 2 loyalty, and being replaced takes it back.
    /// </summary>
    [Fact]
    public void ANewTutorReplacesTheOldEvenIfHeIsOfficialZero()
    {
        var (pupil, successor) = (Beget(ChildJob.Prince), Appoint(1, Post.CourtOfficial));
        Assert.True(official.Action("childTeachList", 0).IsError);
        Outcome(official.Action("childTeach", pupil.id), "childTeach", $"{official.name}轉職為太傅。");
        Assert.Equal((official.name, "指導" + pupil.name, 52), (pupil.teacherStr, official.missionStr, official.loyalty));

        Outcome(successor.Action("childTeach", pupil.id), "childTeach", $"{successor.name}轉職為太傅，{official.name}轉職為中央一般。");
        Assert.Equal((1, Mission.None, 50), (pupil.teacherId, official.missionId, official.loyalty));
        Outcome(successor.Action("childTeachList", 0), "politicOrder", "取消指導。");
        Assert.Equal(-1, pupil.teacherId);
    }

    [Theory]
    [InlineData(ChildJob.Dead)]
    [InlineData(ChildJob.Emperor)]
    public void ATutorCanBeReleasedWhateverBecameOfHisPupil(int fate)
    {
        var pupil = Beget(ChildJob.CrownPrince);
        official.Action("childTeach", pupil.id);
        // The pupil's post changes while he is being taught; the release must still clear both
        // sides, the official's mission and the pupil's teacherId.
        pupil.jobId = fate;
        official.Action("childTeachList", 0);
        Assert.Equal((Post.CourtOfficial, Mission.None, -1), (official.jobId, official.missionId, pupil.teacherId));
    }

    [Fact]
    public void ATutorWithoutAPupilLeavesOtherChildrenTheirs()
    {
        var pupil = Beget(ChildJob.Prince);
        Appoint(1, Post.CourtOfficial).Action("childTeach", pupil.id);
        // He holds the post and points to the pupil, but the pupil's teacherId is 1. TeacherQuit
        // has to leave a link that does not lead back to him.
        Appoint(0, Post.Tutor).missionId2 = pupil.id;
        official.TeacherQuit();
        Assert.Equal(1, pupil.teacherId);
    }

    /// <summary>
    /// Loyalty runs from 50 to 55 with the title, 35 in prison and 45 after release. Prison strips
    /// the title, so a new one is set before the dismissal, which must take title and salary down
    /// to 0.
    /// </summary>
    [Fact]
    public void TitlesPrisonAndDismissal()
    {
        Outcome(official.Action("ministerTitleChange", 5), "ministerTitleChange", $"{official.name}忠誠+5 ");
        Assert.Equal(7, official.salary);
        Outcome(official.Action("ministerImprison", 0), "ministerImprison", $"囚禁{official.name} {official.name}忠誠-20 ");
        Assert.Equal((Post.Prisoner, 0), (official.jobId, official.titleId));
        official.Action("ministerRelease", 0);
        Assert.Equal((Post.CourtOfficial, 45), (official.jobId, official.loyalty));
        official.titleId = 3;
        Outcome(official.Action("ministerFire", 0), "ministerFire", $"{official.name}貶為庶民。");
        Assert.Equal((Post.Commoner, 0), (official.jobId, official.salary));
    }
}
