/*
 * Drives a game with random orders, for tests that need many varied states. A caller repeats
 * GiveOrders and EndTurn, with PropUpTheThrone to keep the realm alive. The order methods fill the
 * run's Inputs as a player fills a form, then call an action on the game object concerned; the
 * results are ignored, so a refused order is no failure. The Random passed in makes the choices
 * here. An instance keeps the game it was given, so after a load the caller needs a new one.
 */
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Persistence;

/// <summary>Plays at random, choosing among what the screens would offer.</summary>
sealed class RandomEmperor(GameRun run, CurrentData game, Random random)
{
    static readonly string[] CourtOrders =
        ["primeTax", "parade", "attack", "centralTrain", "examIA", "examMil", "foodBuy", "foodSell", "worship", "rumor", "destroy", "pardon"];

    static readonly string[] AmountInputs =
        ["soldierAttackNo", "foodAmount", "soldierTransfer", "moneyTransfer", "foodTransfer", "soldierRecuitNo", "soldierFireNo"];

    RawData Raw => game.raw;

    IEnumerable<Place> OwnPlaces => game.place.Where(place => place.countryId == Country.RealmId);

    IEnumerable<Country> Neighbours => game.country.Skip(1).Where(state => state.placeNo > 0);

    IEnumerable<Concubine> Palace => game.concubine.Where(consort => consort.jobId is >= Rank.Empress and <= Rank.ColdPalace);

    public void GiveOrders(int count)
    {
        // Listing a method twice doubles its chance: court and province orders each come up 2
        // times in 9, the others once.
        Action[] orders =
            [OrderCourt, OrderCourt, OrderProvince, OrderProvince, OrderOfficial, OrderAbroad, OrderPalace, OrderChild, PassTime];
        for (var given = 0; given < count; given++)
        {
            // A third of the amounts are set to 0. The rest lie below a random power of two from 1
            // to 2048, so small amounts are common but 2047 can occur.
            foreach (var input in AmountInputs) run.Inputs[input] = (random.Next(3) == 0 ? 0 : random.Next(1 << random.Next(12))).Text();
            Any(orders)();
        }
    }

    /// <summary>Left to himself he loses the realm within a few years, long before any heir is grown.</summary>
    public void PropUpTheThrone()
    {
        foreach (var official in game.minister) official.loyalty = Math.Max(official.loyalty, 60);
        foreach (var place in OwnPlaces)
        {
            place.loyalty = Math.Max(place.loyalty, 85);
            place.money = Math.Max(place.money, 2000);
            if (place.soldier < 500) place.AddSoldier(500, 50, 50);
        }
    }

    /// <summary>Ends the turn and answers whatever opens the next, under the heir if need be.</summary>
    /// <returns>False when the dynasty has fallen.</returns>
    public bool EndTurn()
    {
        game.EndMonth();
        if (run.ReignEnded)
        {
            // getEndMsg runs before endPrinceId is read. A negative id means that no heir takes
            // over; otherwise PrinceStart goes on with the same game object, and the new turn's
            // events are still answered below.
            game.getEndMsg();
            if (run.endPrinceId < 0) return false;
            game.PrinceStart();
        }
        foreach (var evt in game.evt.FindAll(evt => evt.statusId == EventStatus.StartOfTurn)) Attend(evt);
        return true;
    }

    /// <summary>Reads the report, and every value that a screen can ask of anyone.</summary>
    public void LookAround()
    {
        foreach (var evt in game.evt.Where(evt => evt.statusId == EventStatus.Report)) evt.ShowPrimeMsg();
        Entity[] people = [game.king, .. game.minister, .. game.concubine, .. game.child];
        // Reading the properties by reflection lets a getter that throws fail the test. Indexers
        // are skipped because GetValue without an index would throw on them.
        foreach (var entity in people.Concat([game.central, .. game.place, .. game.country, .. game.building, .. game.war]))
            foreach (var property in entity.GetType().GetProperties().Where(property => property.GetIndexParameters() is []))
                property.GetValue(entity);
    }

    void Attend(Event evt)
    {
        evt.TriggerEvent();
        if (evt.selectPanal == "") return;

        run.evtId = game.evt.IndexOf(evt);
        // The name comes from the number of children, so it changes as the list grows: no children
        // gives 一, one gives 丁.
        run.Inputs["sonName"] = ((char)('一' + game.child.Count)).ToString();
        // A birth needs a name rather than a choice, so it goes to the consort in value[0]. Other
        // panels are answered with one of their names that is also an action key.
        if (evt.selectPanal == "birth") game.concubine[evt.value[0]].Action("saveSonName", -1);
        else evt.TriggerChoice(Any([.. Raw.panelField[evt.selectPanal].name.Where(Raw.action.ContainsKey)]));
    }

    void OrderCourt()
    {
        Choose("attackPlace", game.central.GetAttackPlaceList());
        Choose("planPlace", game.central.GetPlanPlaceList());
        run.Inputs["taxRate"] = random.Next(10, 40).Text();
        run.Inputs["transferRate"] = random.Next(101).Text();
        game.central.Action(Any([.. CourtOrders, "concubineChoose", "setTaxRate"]));
        if (random.Next(4) == 0) Any(game.building).Build();
    }

    void OrderProvince() => With(OwnPlaces, place =>
    {
        Choose("transferMinister", place.GetFreeMinisterList());
        Choose("soldierRecuitMinister", place.GetFreeMinisterList());
        Choose("transferPlace", place.GetPlaceTransferList());
        Choose("trainMinister", place.GetTrainMinisterList());
        // The upper bound is exclusive, so Training is not drawn. The dropdown's name ends in the
        // sector number, and its entry is removed after the order so that it cannot linger when
        // another sector is drawn later.
        var sector = random.Next(Mission.Agriculture, Mission.Training);
        Choose("developMinister" + sector.Text(), place.GetDevelopMinisterList(sector));
        string[] orders = place == game.Capital ? ["transfer", "soldierFire"] : ["develop", "transfer", "soldierRecuit", "placeTrain"];
        place.Action(Any(orders), -1);
        run.Inputs.Remove("developMinister" + sector.Text());
    });

    void OrderOfficial()
    {
        With(game.minister.Where(one => one is { jobId: Post.CourtOfficial, missionId: Mission.None }), official => Any<Action>(
        [
            () => With(OwnPlaces, place => official.Action("ministerMove", place.id)),
            () => official.Action("ministerJobChange", random.Next(Post.PrimeMinister, Post.Tutor)),
            () => official.Action("ministerTitleChange", Any(Raw.ministerTitle).id),
            () => official.Action(Any(["ministerImprison", "ministerFire"]), -1),
            () => With(game.child.Where(child => child.jobId <= ChildJob.Princess), child => official.Action("childTeach", child.id)),
            () => With(game.place.Except(OwnPlaces), place => place.Action("scout", official.id)),
        ])());
        // The pattern binds before &&, so prisoners and tutors alike have a one in four chance of
        // being offered. With lists the query once, so there is one draw for each person.
        With(game.minister.Where(one => one.jobId is Post.Prisoner or Post.Tutor && random.Next(4) == 0),
            official => official.Action(official.jobId == Post.Tutor ? "childTeachList" : "ministerRelease", -1));
    }

    void OrderAbroad()
    {
        With(Neighbours, state =>
        {
            Choose("pactChoice", state.GetPactChoiceList());
            state.Action(Any(["diplomacyGift", "signPact", "signPact"]), -1);
        });
        With(game.war.Where(war => war.progressId == WarProgress.Ongoing), war => war.Action(Any(["askAlliance", "retreat"])));
    }

    void OrderPalace() => With(Palace, consort =>
    {
        if (random.Next(4) == 0) consort.Action("concubineChange", random.Next(Rank.Empress, Rank.MaleFavourite));
        else consort.Action("concubineSleep", -1);
        With(game.item.Where(item => item.count > 0), item => item.Action(Any(["selfItem", "concubineItem"]), consort.id));
    });

    void OrderChild() => With(game.child.Where(child => child.jobId <= ChildJob.Princess), child =>
    {
        // The first matching branch ends the order, even if With finds nobody. An unmarried crown
        // prince of 15 reaches the second; a prince of 10 passed over by the first draw goes to
        // princeChange; a princess passed over by it ends at childSee.
        if (child.jobId != ChildJob.CrownPrince && random.Next(8) == 0) With(Neighbours, state => child.Action("childMarry", state.id));
        else if (child is { jobId: not ChildJob.Princess, age: > 14, wifeId: -1 })
            With(Palace, bride => child.Action("princeMarry", bride.id));
        else if (child.jobId == ChildJob.Prince || child.jobId == ChildJob.CrownPrince && random.Next(8) == 0)
            child.Action("princeChange", -1);
        else game.TakeAction("childSee", child.id, -1);
    });

    void PassTime() => With(OwnPlaces.Skip(1), place =>
    {
        (game.king.location, game.king.placeId) = (Location.PrivateVisit, place.id);
        var key = Any([.. Raw.action.Keys.Where(key => key.StartsWith("pv_", StringComparison.Ordinal))]);
        if (game.CheckAction(key, place.id, -1) == "") game.TakeAction(key, place.id, -1);
    });

    /// <summary>
    /// An empty list still overwrites the input, so a choice made for an earlier place cannot carry
    /// over.
    /// </summary>
    void Choose(string dropdown, IReadOnlyList<string> options) => run.Inputs[dropdown] = options.Count == 0 ? "" : Any(options);

    /// <summary>
    /// ToList fixes the offer before the order runs, so the order may change the lists that the
    /// query reads. With nothing on offer, nothing happens.
    /// </summary>
    void With<T>(IEnumerable<T> offered, Action<T> order)
    {
        if (offered.ToList() is [_, ..] options) order(Any(options));
    }

    /// <summary>
    /// The list must not be empty: Next(0) gives 0 and the index then throws.
    /// </summary>
    T Any<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];
}
