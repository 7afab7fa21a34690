/*
 * Plays whole reigns with a random player, to reach states that a single scenario would not. Play
 * sets up a marriage and an heir, then repeats a turn: WalkEvents answers what is waiting,
 * KeepTheThrone restores the realm, GiveOrder runs eight times, game.EndMonth advances time and
 * CheckTheRealm tests the invariants. When the turn ends the reign, Succeed seats the next ruler.
 * Most orders may be refused without harm; the test fails on a broken invariant or an exception.
 */
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class DynastyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADynastyCanBePlayedWithoutAScreen(int seed) => new Dynasty(seed).Play(generations: 3);

    /// <summary>A player who gives orders at random, as far as the screens would offer them, and checks the realm each turn.</summary>
    sealed class Dynasty(int seed) : RealmTest(new SeededChance(seed))
    {
        static readonly string[] CourtOrders =
        [
            "primeTax", "parade", "attack", "centralTrain", "examIA", "examMil", "foodBuy", "foodSell", "worship", "rumor", "destroy",
            "pardon", "concubineChoose",
        ];

        /// <summary>
        /// Seeded apart from the game's own chance, so a failing seed can be replayed with the same
        /// choices.
        /// </summary>
        readonly Random whim = new(seed);

        public void Play(int generations)
        {
            Wed(4, Rank.Empress);
            Beget(ChildJob.CrownPrince, motherId: 4);
            game.AddStartEvt();
            // King is read afresh on each check, and the loop counts reigns, not turns: with gen
            // starting at 2, it would stop at 5.
            for (var last = King.gen + generations; King.gen < last;)
            {
                WalkEvents();
                KeepTheThrone();
                for (var order = 0; order < 8; order++) GiveOrder();
                game.EndMonth();
                CheckTheRealm();
                // A last flow call other than StartGame means the reign has ended.
                if (host.FlowCalls[^1] != "StartGame") Succeed();
            }
        }

        /// <summary>
        /// Gives null for an empty list of objects, which lets callers pass over an order that has
        /// no subject.
        /// </summary>
        T? Any<T>(IEnumerable<T> options) => options.ToList() is { Count: > 0 } list ? list[whim.Next(list.Count)] : default;

        /// <summary>Random orders would lose the realm within years, so it is propped up.</summary>
        void KeepTheThrone()
        {
            (Capital.money, Capital.food, King.p[0], King.p[3], game.Realm.taxRate) = (20000, 20000, 600, 600, 20);
            (Hebei.loyalty, Hebei.food, Hebei.soldier) = (90, 500_000, 100_000);
            if (Capital.soldier < 100) Garrison(Capital, 2000, 50, 50);
            // Keeps these officials far above the loyalty of 29 at which EndingTests has the grand
            // general seize the throne.
            foreach (var official in game.minister.Where(one => one.jobId <= Post.GrandGeneral || one.placeId == 1)) official.loyalty = 90;
            // Succeed needs an heir whenever the reign ends, so a missing crown prince is replaced
            // before the month can close.
            if (Court.princeId < 0) Beget(ChildJob.CrownPrince);
        }

        void WalkEvents()
        {
            // The count is read again on each pass, so events added by a trigger are walked too,
            // where a foreach would throw. A brace left in a message means a placeholder was not
            // filled in.
            for (var at = 0; at < game.evt.Count; at++)
            {
                var happening = game.evt[at];
                if (happening.statusId == EventStatus.Report) Assert.DoesNotContain('{', happening.ShowPrimeMsg().msg);
                if (happening.statusId != EventStatus.StartOfTurn) continue;

                host.evtId = at;
                Assert.DoesNotContain('{', happening.TriggerEvent().msg);
                if (happening.selectPanal != "") Answer(happening);
            }
        }

        void Answer(Event happening)
        {
            // The character is offset by the number of children, so names differ: with none it is
            // 一, with one 丁.
            Type("sonName", ((char)('一' + game.child.Count)).ToString(), "select");
            if (happening.selectPanal == "birth") Assert.False(game.concubine[happening.value[0]].Action("saveSonName", 0).IsError);
            else if (Any(Raw.panelField[happening.selectPanal].name) is { } choice and not "cancel") happening.TriggerChoice(choice);
        }

        void GiveOrder()
        {
            var place = Any(game.place.Skip(1).Where(land => land.countryId == 0))!;
            var state = Any(game.country.Skip(1).Where(one => one.placeNo > 0 && one.pactId != Pact.War));
            var idle = Any(game.minister.Where(one => one is { jobId: Post.CourtOfficial, missionId: Mission.None }));
            var consort = Any(game.concubine.Where(one => one.jobId is >= Rank.Empress and <= Rank.Maid));
            var child = Any(game.child.Where(one => one.jobId is ChildJob.Prince or ChildJob.Princess && one.age > 14));
            var listedWars = game.war.Where(war => war.progressId is not (WarProgress.NewAttack or WarProgress.Ended));
            // The controls are filled before the order is drawn, because the actions take their
            // amounts and choices from them.
            FillInputs(place, state);
            // Of 14 numbers, three give a court order, two a place order and the others one kind
            // each; case 8 then acts one time in four, or 1 in 56 overall. A missing subject makes
            // the arm null and the order is passed over.
            _ = whim.Next(14) switch
            {
                < 3 => Court.Action(Any(CourtOrders)!),
                < 5 => place.Action(Any(["develop", "transfer", "soldierRecuit", "soldierFire", "placeTrain"])!, 0),
                5 => state?.Action(Any(["diplomacyGift", "signPact"])!, 0),
                6 => Any(listedWars)?.Action(Any(["retreat", "askAlliance"])!),
                7 => idle?.Action("ministerJobChange", whim.Next(Post.PrimeMinister, Post.Tutor)),
                8 => whim.Next(4) == 0 ? idle?.Action("ministerMove", place.id) : null,
                9 => child is null ? null : idle?.Action("childTeach", child.id),
                10 => consort?.Action(Any(["concubineSleep", "concubineChange"])!, whim.Next(Rank.Empress, Rank.ColdPalace)),
                11 => state is null ? null : child?.Action("childMarry", state.id),
                12 => Any(game.building)!.Build(),
                _ => game.TakeAction("pv_arg", King.placeId = place.id, -1),
            };
        }

        void FillInputs(Place place, Country? state)
        {
            Type("soldierAttackNo", whim.Next(2000).Text());
            foreach (var input in "foodAmount soldierTransfer moneyTransfer foodTransfer soldierRecuitNo soldierFireNo".Split(' '))
                Type(input, whim.Next(30).Text());
            foreach (var dropdown in "transferMinister soldierRecuitMinister trainMinister".Split(' '))
                Choose(dropdown, Any(place.GetFreeMinisterList())!);
            Choose("attackPlace", Any(Court.GetAttackPlaceList())!);
            Choose("planPlace", Any(Court.GetPlanPlaceList())!);
            Choose("transferPlace", Any(place.GetPlaceTransferList())!);
            Choose("pactChoice", Any(state?.GetPactChoiceList() ?? []) ?? "");
            for (var mission = 1; mission <= 6; mission++)
                Choose("developMinister" + mission.Text(), whim.Next(4) == 0 ? Any(place.GetDevelopMinisterList(mission))! : "");
        }

        void CheckTheRealm()
        {
            var sieges = game.war.Where(war => war.progressId != WarProgress.Ended).ToList();
            var besieged = game.place.Where(land => land.statusId == PlaceStatus.AtWar).Select(land => land.id);
            var enemies = game.country.Where(state => state.pactId == Pact.War).Select(state => state.id);
            // Compared as lists, so a land besieged twice fails, as does one marked at war without
            // a siege. The right-hand side is not sorted, so game.place must be in id order.
            Assert.Equal(sieges.Select(war => war.defendPlaceId).Order(), besieged);
            Assert.Equal(sieges.Select(EnemyIn).Distinct().Order(), enemies);
            Assert.Equal(Enumerable.Range(0, game.war.Count), game.war.Select(war => war.id));
            Assert.Equal(sieges.Exists(war => war.attackCountryId == 0), Court.generalMission == "戰爭");
            Assert.All(game.evt, happening => Assert.True(happening.value.Length >= EventLayout.ByKey[happening.key].Count, happening.key));
            Assert.DoesNotContain(game.place, land => land.money < 0 || land.food < 0 || land.man < 0 || land.soldier < 0);
            // A mission must have something left to end it, such as a siege at his place, a pupil
            // naming him as teacher, or a ceremony still among the events.
            Assert.DoesNotContain(game.minister, IsStuck);
        }

        static int EnemyIn(War war)
        {
            int[] sides = [war.attackCountryId, war.defendCountryId];
            // Fails unless exactly one side is foreign, so a war between two other states is ruled
            // out.
            return Assert.Single(sides, side => side != Country.RealmId);
        }

        /// <summary>Busy with something that nothing will ever end.</summary>
        bool IsStuck(Minister official) => official.missionId switch
        {
            <= Mission.Move or Mission.Construction => false,
            Mission.War => official.jobId != Post.GrandGeneral && game.place[official.placeId].statusId != PlaceStatus.AtWar,
            Mission.Tutoring => game.child[official.missionId2].teacherId != official.id,
            Mission.Parade or Mission.Worship or Mission.Examination =>
                !game.evt.Exists(happening => happening.key is "parade" or "worship" or "examIA" or "examMil"),
            _ => true,
        };

        void Succeed()
        {
            Assert.DoesNotContain('{', game.getEndMsg());
            Assert.True(host.endPrinceId >= 0, game.getEndMsg());
            Type("titleName", "永徽", "select");
            game.PrinceStart();
            // A succession can drop events that would have freed an official, so the check is
            // repeated here.
            Assert.DoesNotContain(game.minister, IsStuck);
        }
    }
}
