/*
 * Follows orders from the tap that opens a panel, through rows, dropdowns and text boxes, to the
 * change in the realm and the panel shown afterwards. A new game opens at court, and BeginInPalace
 * goes on from there to the palace. AssertOutcome and AssertRefused each check a box and close it,
 * so they must stand directly after the order and before the next tap.
 */
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Tests.Screens;

/// <summary>The way from a tap to an order and back to the screen. The orders' own rules are tested with the realm.</summary>
public class OrderTests : ScreenTest
{
    /// <summary>The one official of the first scenario who is at court without an office.</summary>
    const int Idler = 94;

    [Fact]
    public void APastimeKeepsItsHallOpenUntilTheEmperorIsSpent()
    {
        BeginInPalace();
        Game.king.actionPt = 3;
        // The first tap opens the hall and the second, on a button of the same name, gives the
        // order. It costs 2 of the 3 points, and the 1 left is too few for a second go or for
        // entering the court.
        Player.Tap("calligraphy", "calligraphy");
        AssertOutcome("讀書練字");
        Player.Tap("calligraphy");
        AssertRefused("notEnoughActionPt");

        Player.Tap("back");
        Assert.Equal("行動: 1/10", Player.Shown<Label>("actionPtStr").Text);
        Player.Tap("politic", "politicPalace");
        AssertRefused("notEnoughActionPt");
        Assert.Equal("politic", Player.Showing);
    }

    [Fact]
    public void APrivateVisitWorksOnTheProvinceChosen()
    {
        BeginInPalace();
        Player.Tap("gate", "privateVisitList");
        Player.TapRow(4, "privateVisit");
        AssertOutcome("微服私訪");

        Player.Tap("pv_arg");
        AssertOutcome("開墾農田");
        Assert.Equal(Raw.place[4].arg + 4, Game.place[4].arg);
        Player.Tap("pv_info");
        Assert.Equal("江南", Player.Title);
    }

    [Fact]
    public void AnAttackReadsItsInputsAndTakesTheGeneralFromCourt()
    {
        Player.BeginGame();
        Player.Tap("politicGeneral", "centralMilitary", "attack");
        AssertRefused("noAvailablePlace");

        Player.Choose("attackPlace", 1);
        // The dropdown holds names, so the province is looked up from the chosen line, and the war
        // can be checked against it without a fixed id.
        var target = Raw.GetPlaceId(Player.Shown<Dropdown>("attackPlace").Line);
        Assert.Equal("0-100", Player.Shown<TextInput>("soldierAttackNo").Placeholder);
        Player.Type("soldierAttackNo", "60");
        Player.Tap("attack");
        AssertOutcome("聖旨");
        Assert.Equal((target, 60), (Game.war[0].defendPlaceId, Game.war[0].attackSoldier));

        Player.Tap("politic_back", "politicGeneral");
        AssertRefused("notAvailableInWar");
        Assert.DoesNotContain(Player.Shown<Image>(), figure => figure.Name == "P2");
    }

    [Fact]
    public void TheTaxPopUpStartsFromThePresentRatesAndLetsTheMinisterStepBack()
    {
        Player.BeginGame();
        Player.Tap("politicPrime", "placeTax");
        Assert.Equal("50", Player.Shown<TextInput>("taxRate").Text);
        Player.Type("transferRate", "70");
        Player.Stage.KeyPressed(Key.Enter);
        AssertOutcome("稅率調整");
        // Only transferRate was typed, so taxRate must come back from its box as the 50 it was
        // filled with.
        Assert.Equal((50, 70), (Game.Realm.taxRate, Game.central.transferRate));

        Player.Stage.KeyPressed(Key.Escape);
        Assert.Equal("Img/Politic/1_1", Player.Shown<Image>("P1").Path);
    }

    [Fact]
    public void AProvinceOrderRebuildsTheListBehindItButTheCapitalsHasNone()
    {
        Player.BeginGame();
        Player.Tap("politicMan", "placeDevelopList");
        Player.TapRow(1, "placeDevelop");
        Player.Choose("developMinister2", 1);
        Player.Tap("develop");
        AssertOutcome("聖旨");
        // The text is read from the table on screen, not from the realm, so it shows whether the
        // list was built anew after the order.
        Assert.Equal(("placeDevelopList", "1"), (Player.Showing, Player.UI.tempTable!.records[0].textValue[3]));

        Player.Tap("list_back", "politic_back", "politicGeneral", "centralMilitary");
        Player.Type("soldierFireNo", "10");
        Player.Tap("soldierFire");
        AssertOutcome("解僱士兵");
        // Of 100 soldiers 90 are left, and with no list behind the order the screen goes back to
        // the general's panel.
        Assert.Equal(("politicGeneral", 90), (Player.Showing, Game.Capital.soldier));
    }

    [Fact]
    public void AListWithASubjectGivesTheOrderToTheSubject()
    {
        Player.BeginGame();
        Player.Tap("politicOfficial", "ministerList");
        Player.TapRow(Idler, "ministerDetail");
        // From here the official is the subject of the list that follows: row 3 is a title, and
        // the order gives it to him.
        Player.Tap("ministerTitleList");
        Player.TapRow(3, "ministerTitleChange");
        AssertOutcome("封爵");
        Assert.Equal((3, "politicOfficial"), (Game.minister[Idler].titleId, Player.Showing));
    }

    [Fact]
    public void TheTutorsPostAsksForAPupilAndTheSameButtonEndsTheTutoring()
    {
        Player.BeginGame();
        Player.Tap("politicOfficial", "ministerJobChangeList");
        Player.TapRow(Idler, "ministerJobList");
        // The rows are posts now. Choosing the tutor's does not finish the order but opens the
        // children, and the pupil's row completes it.
        Player.TapRow(Post.Tutor, "ministerJobChange");
        Player.TapRow(1, "childTeach");
        AssertOutcome("太傅指導");
        Assert.Equal(Idler, Game.child[1].teacherId);

        Player.Tap("politic_back", "politicBack", "backToPalace", "pool", "teacherList");
        // He has a pupil, so the button gives the order at once instead of listing children, and
        // -1 stands for no teacher.
        Player.TapRow(Idler, "childTeachList");
        AssertOutcome("聖旨");
        Assert.Equal(-1, Game.child[1].teacherId);
    }

    [Fact]
    public void TheMapShowsOwnersAndHidesAForeignLandUntilItIsScouted()
    {
        Player.BeginGame();
        Game.place[2].countryId = 2;
        Player.Tap("politicMan", "map");
        Assert.Equal([0xFF0000, 0x0000FF], Player.Shown<ProvinceMap>().Single().Provinces.Take(2).Select(province => province.Tint));
        Player.Tap("1");
        Assert.Equal("placeInfo", Player.Showing);
        Player.Tap("info_back", "30");
        Assert.Equal("士兵 ?", Player.Shown<Label>("soldier").Text);

        Player.Tap("info_back", "map_back", "politicSolider", "scoutList");
        Player.TapRow(30, "ministerScoutList");
        Player.TapRow(Idler, "scout");
        AssertOutcome("聖旨");
        Player.Tap("politic_back");
        EndSeason();
        Player.CloseBoxes();
        Player.UI.ShowPanel("placeEnemyInfo", 30);
        Assert.Equal("士兵 " + Game.place[30].soldier.Text(), Player.Shown<Label>("soldier").Text);
    }

    [Fact]
    public void AGiftGoesFromTheItemChosenToTheOfficialChosen()
    {
        BeginInPalace();
        (Game.item[12].count, Game.minister[Idler].loyalty, Game.minister[Idler].p) = (2, 50, [90, 50, 50, 50]);
        // The item's button is tapped without naming a row, so the test needs item 12 to be the
        // one that answers. One of the two is used up, and loyalty rises from 50 to 60.
        Player.Tap("internalPalace", "itemList", "ministerItemList");
        Player.TapRow(Idler, "ministerItem");
        AssertOutcome("送贈物品");
        Assert.Equal(1, Game.item[12].count);
        Assert.Equal(60, Game.minister[Idler].loyalty);
    }
}
