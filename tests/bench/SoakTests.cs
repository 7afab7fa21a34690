/*
 * Plays the game at random for a few thousand taps, then shows that the inspector really complains
 * when something is wrong. Each entry of Faults pairs a piece of the expected message with an
 * action that plants the fault. The last test starts a game, inspects it untouched, plants one
 * fault and inspects again. The small helpers find an official or a province for the faults to
 * spoil.
 */
using Vermilion.Bench;
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;
using Vermilion.Tests.Screens;

namespace Vermilion.Tests.Bench;

/// <summary>A short stretch of the random play, and proof that its checks can fail.</summary>
public class SoakTests : ScreenTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(11)]
    public void RandomPlayBreaksNothing(int seed)
    {
        var sitting = new Sitting(Raw, seed);
        // Play returns null when nothing broke, and otherwise the text of the failure.
        if (sitting.Play(taps: 4000) is { } failure) Assert.Fail(failure);
        // Without this, a sitting that got stuck early could pass; at least ten seasons must have
        // gone by.
        Assert.InRange(sitting.Coverage["seasons"], 10, int.MaxValue);
    }

    [Fact]
    public void ASeedPlaysTheSameAgain()
    {
        // The text joins any failure to the coverage report, so two runs must agree in both. A
        // null failure adds nothing to it.
        Assert.Equal(Played(), Played());

        static string Played()
        {
            var sitting = new Sitting(Raw, seed: 3);
            return sitting.Play(taps: 1000) + sitting.Coverage.Report();
        }
    }

    /// <summary>
    /// The string need only occur somewhere in the message, so the same one may serve several
    /// faults. Each action gets a fresh game and its folder.
    /// </summary>
    public static TheoryData<string, Action<HeadlessGame, MemoryFolder>> Faults => new()
    {
        { "Nothing can be tapped", (player, _) => player.Stage.Root.Add(new Layer { Visible = true }) },
        { "out of range", (player, _) => player.Game.Capital.money = -1 },
        { "Nothing can free", (player, _) => player.Game.minister[player.Game.central.primeId].missionId = Mission.Tax },
        { "A box says", (player, _) => player.UI.Boxes.ShowMsg("{0}中選。") },
        { "The log says", (player, _) => player.Log.Write("Could not write /Goal") },
        { "does not load:", (_, folder) => folder.Write("/Save0", [1, 2, 3]) },
        {
            "changed the game", (player, _) =>
            {
                // The fault is the pair: a refusal is shown although the emperor's happiness has
                // changed.
                player.Game.king.happy--;
                player.UI.Boxes.ShowErrorMsg("不可");
            }
        },
        {
            "as the game that was saved", (player, _) =>
            {
                // Slot 1 is written first and the game altered after it, so the two differ by one
                // point of happiness.
                player.UI.SaveGame("1");
                player.Game.king.happy--;
            }
        },
        { "out of range", (player, _) => player.Game.king.actionPt = -1 },
        { "one holder for each court office", (player, _) => CourtOfficial(player).jobId = Post.GrandGeneral },
        {
            "one governor for each province", (player, _) =>
            {
                // Place and post change together, so a province that has its governor gets a
                // second. Changing only one of them is a separate fault further down.
                var official = CourtOfficial(player);
                (official.placeId, official.jobId) = (GovernedProvince(player).id, Post.Governor);
            }
        },
        { "at the station of their post", (player, _) => CourtOfficial(player).placeId = GovernedProvince(player).id },
        { "one governor for each province, and none at the capital", (player, _) => CourtOfficial(player).jobId = Post.Governor },
        {
            "at the station of their post", (player, _) =>
            {
                // He is sent to a place outside the realm, where a provincial official has no
                // station.
                var official = CourtOfficial(player);
                (official.placeId, official.jobId) = (player.Game.place.First(place => place.countryId != Country.RealmId).id, Post.ProvincialOfficial);
            }
        },
        {
            "at most one crown prince", (player, _) =>
            {
                // Two are added, so the limit of one is passed even if the game began without a
                // crown prince.
                for (var heirs = 0; heirs < 2; heirs++) player.Game.child.Add(new Child(player.Game, "李治", -1, -1, ChildJob.CrownPrince));
            }
        },
        {
            "no rank held by more than its quota", (player, _) =>
            {
                // Two consorts are put in the rank numbered just after Empress, more than it may
                // hold.
                foreach (var consort in player.Game.concubine.Take(2)) consort.jobId = Rank.Empress + 1;
            }
        },
        {
            "a child carried only by a consort who can bear it", (player, _) =>
            {
                // The queenId is an index into concubine. She is made dead and pregnant at once.
                var empress = player.Game.concubine[player.Game.central.queenId];
                (empress.jobId, empress.pregnant) = (Rank.Dead, 2);
            }
        },
        { "tutor and pupil agree", (player, _) => player.Game.child[^1].teacherId = CourtOfficial(player).id },
        { "tutor and pupil agree", (player, _) => CourtOfficial(player).jobId = Post.Tutor },
        {
            "wife and prince agree", (player, _) =>
                player.Game.child.Add(new Child(player.Game, "李治", -1, -1, ChildJob.Prince) { wifeId = player.Game.central.queenId })
        },
        { "wife and prince agree", (player, _) => player.Game.concubine[player.Game.central.queenId].jobId = Rank.WedToPrince },
        { "wars and the places they are fought over agree", (player, _) => Besiege(player, GovernedProvince(player)) },
        { "wars and the places they are fought over agree", (player, _) => GovernedProvince(player).statusId = PlaceStatus.AtWar },
        {
            "wars and the states they are fought with agree", (player, _) =>
            {
                // The war and the place's status are both set, so those two agree and only the
                // pact with the attacking state is left out. The two faults before this set one
                // without the other.
                var province = GovernedProvince(player);
                Besiege(player, province);
                province.statusId = PlaceStatus.AtWar;
            }
        },
        { "wars and the states they are fought with agree", (player, _) => player.Game.country[1].pactId = Pact.War },
    };

    /// <summary>
    /// First throws if nobody holds such a post, so the faults rely on a starting game that has
    /// one.
    /// </summary>
    static Minister CourtOfficial(HeadlessGame player) => player.Game.minister.First(official => official.jobId == Post.CourtOfficial);

    /// <summary>
    /// A lordId of zero or more marks a province with a governor; First throws if there is none.
    /// </summary>
    static Place GovernedProvince(HeadlessGame player) => player.Game.place.First(place => place.lordId >= 0);

    /// <summary>A foreign army lays siege, and nobody is told.</summary>
    static void Besiege(HeadlessGame player, Place province) =>
        player.Game.war.Add(new War(player.Game, _attackCountryId: 1, 1000, 50, 50, province.id));

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheInspectorNoticesAPlantedFault(string complaint, Action<HeadlessGame, MemoryFolder> plant)
    {
        BeginInPalace();
        var inspector = new Inspector(Player, Folder);
        // The untouched game must pass, or the complaint below would not prove that the planted
        // fault caused it.
        inspector.Inspect();

        plant(Player, Folder);
        // A plant that goes unnoticed fails here, because Assert.Throws demands the exception;
        // Contains then checks that the right rule complained.
        Assert.Contains(complaint, Assert.Throws<BrokenRuleException>(inspector.Inspect).Message);
    }
}
