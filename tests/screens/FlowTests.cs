/*
 * Plays the game from the player's side, from the start screen through naming, court, saving, the
 * walk of events and the endings to the next reign. Taps, keys and waiting go through Player, a
 * game without a window, and the checks read which panel shows, what a box says and what lies in
 * Folder. Restart begins a new run, over the same files unless it is given another folder, which
 * is how saves and start-up messages are tested. Slot 0, "/Save0", is the autosave, so several
 * tests delete or compare it to learn whether a walk has saved.
 */
using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;
using Vermilion.Screens;
using Vermilion.Tests.Persistence;

namespace Vermilion.Tests.Screens;

public class FlowTests : ScreenTest
{
    [Fact]
    public void ANewGameTakesItsNamesFromTheKeyboardAndOpensAtCourt()
    {
        Player.TapAnywhere();
        Player.Tap("storyChoice", "0", "next");
        AssertRefused("inputEmpty");

        // The order is that of the prompts: dynasty, emperor, era and heir. Enter confirms a name
        // and brings up the next prompt.
        foreach (var name in (string[])["大夏", "李明", "永和", "李治"])
        {
            Player.Stage.Type(name);
            Player.Stage.KeyPressed(Key.Enter);
        }
        Player.Tap("3", "30", "77", "1");
        // One of five panels may come up here, so the test accepts any and relies on all having a
        // button "0".
        Assert.Matches("^mc[0-4]$", Player.Showing);
        Player.Tap("0");

        Assert.Contains("立李明繼任大統，改元永和", Player.BoxText);
        // The first autosave waits until the proclamation is closed.
        Assert.False(Folder.Exists("/Save0"));
        Player.TapAnywhere();
        Assert.True(Folder.Exists("/Save0"));
        Assert.Equal("politicPalace", Player.Showing);
        Assert.Equal((30, 77, "魅力: 55"), (Game.central.primeId, Game.central.queenId, Player.Shown<Label>("p3").Text));
    }

    [Fact]
    public void OnlyOpenedHistoryStoriesHaveButtons()
    {
        // Story buttons are numbered ten above the king's index, so 4 and 5 give "14" and "15".
        // Matched alone opens nothing.
        var states = Player.UI.goal.king;
        (states[1], states[4], states[5]) = (PastEmperorState.Matched, PastEmperorState.StoryOpen, PastEmperorState.Both);
        Player.TapAnywhere();
        Player.Tap("storyChoice", "storyHistoryChoice");
        Assert.Equal(["help", "14", "15", "story_back"], Player.Shown<Button>().Select(button => button.Name));
    }

    [Fact]
    public void ASlotShowsItsCaptionAndLoadsInTheNextRun()
    {
        BeginInPalace();
        EndSeason();
        Player.CloseBoxes();
        Player.Tap("gate", "privateVisitList");
        // The visit moves the emperor to province 3, so the loaded game must open on "private" and
        // not on the palace.
        Player.TapRow(3, "privateVisit");
        Player.CloseBoxes();
        Player.Tap("gameSystem", "saveChoice", "2");

        Restart();
        Player.TapAnywhere();
        Player.Tap("continueChoice");
        Assert.Equal("存檔1: 找不到檔案", Player.Shown<Button>("1").Text);
        Assert.Equal("存檔2: 大夏朝2世李明 永和1年夏", Player.Shown<Button>("2").Text);
        Player.Tap("2");
        Assert.Equal(("private", 3), (Player.Showing, Game.king.placeId));
    }

    [Fact]
    public void LoadingAnEmptySlotLeavesTheRunningGame()
    {
        BeginInPalace();
        var running = Game;
        Player.Tap("gameSystem", "continueChoice", "3");
        AssertRefused("fileNotFound");
        // The same object, not an equal one: a failed load must not replace the game even with a
        // copy.
        Assert.Same(running, Game);
    }

    [Fact]
    public void AMissingScenarioIsRefusedAndTheLastGameKept()
    {
        BeginInPalace();
        var last = Game;
        Player.Tap("gameSystem", "startScreen");
        Player.TapAnywhere();
        Player.Tap("storyChoice");

        // Calls the click handler directly, so the scenario number need not belong to a button on
        // the screen.
        Player.UI.ClickButton("storyChoice", "3", -1, -1);
        AssertRefused("fileNotFound");
        Assert.Equal(("storyChoice", last), (Player.Showing, Game));
    }

    [Fact]
    public void AFailedSaveIsToldAndPlayGoesOn()
    {
        var disk = new FullDisk();
        Restart(disk);
        BeginInPalace();
        // The disk fills up only now, because beginning the game has to save successfully first.
        disk.IsFull = true;
        Player.Tap("gameSystem", "saveChoice", "1");
        AssertRefused("saveFailed");
        Assert.Equal("palace", Player.Showing);
    }

    [Fact]
    public void AFirstRunInAFolderThatCannotBeWrittenSaysSoBeforeTheFirstTap_AndPlayGoesOn()
    {
        Restart(new FullDisk { IsFull = true });
        AssertRefused("saveFailed");
        Assert.Equal("start", Player.Showing);

        Player.TapAnywhere();
        Assert.Equal("startChoice", Player.Showing);
        // Starting a story tries to write again, so the refusal is repeated, but the naming goes
        // ahead.
        Player.Tap("storyChoice", "0");
        AssertRefused("saveFailed");
        Assert.Equal("nameInput", Player.Showing);
    }

    [Fact]
    public void WhatBefellTheFilesAtStartUpIsToldABoxAtATime()
    {
        var disk = Folders.Played();
        // A single byte is no readable Goal file, which brings up the first message. The folder
        // lets change 0 through and fails the later ones, which brings up the second.
        disk.Write("/Goal", [1]);
        Restart(new FaultyFolder(disk) { Fails = change => change > 0 });

        Assert.Equal(("錯誤", Raw.effect["goalReset"].Output(["Goal.damaged1"])), (Player.Title, Player.BoxText));
        Player.TapAnywhere();
        AssertRefused("saveFailed");
        Assert.Equal("start", Player.Showing);
    }

    [Fact]
    public void AGameThatMayNotBeAloneSaysSoAtStartUp_PlaysOn_AndSavesNothing()
    {
        var disk = Folders.Played();
        // Taken from a copy, so that later writes to the disk could not change the expected files
        // along with the real ones.
        var before = disk.Copy().Files;
        Restart(new UnclaimedFolder(disk));
        AssertRefused("folderShared");

        Player.TapAnywhere();
        Player.Tap("continueChoice", "1");
        Assert.Equal(Folders.OldMoney, Game.Capital.money);
        // Saving by hand is refused aloud for an ordinary slot and for the autosave's slot alike.
        foreach (var slot in (string[])["2", "0"])
        {
            Player.Tap("gameSystem", "saveChoice", slot);
            AssertRefused("folderShared");
        }

        // The autosave that ends the walk of the season's events has nothing to tell him that he does not know.
        EndSeason();
        while (Player.BoxIsOpen)
        {
            Assert.NotEqual(Raw.effect["folderShared"].name, Player.BoxText);
            Player.TapAnywhere();
        }
        Assert.Equal(EventWalk.Idle, Player.UI.evtId);
        Player.Tap("gameSystem", "startScreen");
        Player.TapAnywhere();
        Player.Tap("storyChoice", "1");
        Assert.Equal("nameInput", Player.Showing);
        // Closing comes before the comparison, so anything written on the way out would be noticed
        // too.
        Player.UI.Close();

        Assert.Equal(before, disk.Files);
    }

    /// <summary>
    /// Each row holds the picture, the verdict panel and the change that dooms the reign before the
    /// season ends. "end4" has two causes: a general without loyalty ends in gameOver, a grown,
    /// able and disloyal prince in gamePrince. At 89 with monthAge 3, the coming season makes the
    /// emperor 90.
    /// </summary>
    public static TheoryData<string, string, Action<CurrentData>> Endings => new()
    {
        { "end1", "gamePrince", game => game.king.life = 1 },
        { "end2", "gameOver", game => game.place.Skip(1).ToList().ForEach(province => province.countryId = 21) },
        { "end3", "gamePrince", game => (game.king.age, game.king.monthAge) = (89, 3) },
        { "end4", "gameOver", game => game.minister[game.central.generalId].loyalty = 0 },
        { "end4", "gamePrince", game => (game.child[1].age, game.child[1].loyalty, game.child[1].p) = (30, 0, [99, 99, 99, 99]) },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void EachEndingLeadsToTheVerdictAndOnward(string picture, string verdict, Action<CurrentData> doom)
    {
        BeginInPalace();
        doom(Game);
        EndSeason();
        Assert.Equal("Img/Bg/" + picture, Player.Shown<Image>().Single().Path);

        Player.TapAnywhere();
        Assert.Equal(verdict, Player.Showing);
        Assert.Contains("大夏朝2世李明", Player.Shown<Paragraph>("endMsg").Text);

        // Single also checks that the verdict offers just one way on: to the start after gameOver,
        // to the heir's naming otherwise.
        Player.Tap(Player.Shown<Button>().Single());
        Assert.Equal(verdict == "gameOver" ? "start" : "princeInput", Player.Showing);
    }

    [Fact]
    public void TheElixirEndsTheReignWhenItsBoxClosesAndTheHeirIsProclaimedOnce()
    {
        BeginInPalace();
        // The heir is made a grown man so that the reign can pass to him.
        Game.child[1].age = 20;
        Player.Tap("temple", "dead");
        AssertOutcome("服用仙藥");
        Assert.Equal("end", Player.Showing);

        Player.TapAnywhere();
        Player.Tap("princeInput");
        // The space inside the name is what makes it invalid.
        Player.Type("titleName", "永 徽");
        Player.Tap("princeStart");
        AssertRefused("inputInvalid");
        Player.Type("titleName", "永徽");
        Player.Tap("princeStart");

        AssertOutcome("繼任登基");
        // No second box is closed before this check, so a repeated proclamation would show up
        // here.
        Assert.Equal(("politicPalace", "李治", 3), (Player.Showing, Game.king.name, Game.king.gen));
    }

    /// <summary>An emperor who is already dead when a game is loaded ends his reign with the first box that closes.</summary>
    [Fact]
    public void NoListStaysOpenOverTheEndScreen()
    {
        Player.BeginGame();
        // Set without ending a season, so the death is first noticed when the description closes,
        // with two lists still open beneath it.
        Game.king.life = 0;
        Player.Tap("politicOfficial", "ministerList", "ministerDetail", "showMinisterDesc");
        Player.TapAnywhere();
        Assert.Equal("end", Player.Showing);
    }

    [Fact]
    public void TheWalkShowsEachEventOnceInOrderAndAsksForChoices()
    {
        BeginInPalace();
        var empress = Game.central.queenId;
        // Queued in the order in which they are walked. The flood gets no box of its own here: the
        // history follows directly on the fairy's answer.
        Game.evt.AddRange([new(Game, "fairy"), new(Game, "flood", [1]), new(Game, "history", [94]), new(Game, "birthF", [empress]), new(Game, "birthday")]);
        EndSeason();

        AssertOutcome("符水治病");
        // A choice brings a second box under the same title with its result, while "cancel" below
        // moves straight on to the next event.
        Player.Tap("fairy2");
        AssertOutcome("符水治病");

        AssertOutcome("編修史冊");
        Player.Tap("cancel");

        AssertOutcome("子女降生");
        Player.Type("sonName", "李治");
        // The heir already bears this name; the refusal leaves the input open for another.
        Player.Tap("saveSonName");
        AssertRefused("haveSameName");
        Player.Type("sonName", "太平");
        Player.Tap("saveSonName");
        AssertOutcome("子女降生");

        // Two outcomes are checked in a row without a tap, so AssertOutcome itself closes the box
        // it has read.
        AssertOutcome("花甲慶壽");
        Assert.Equal(("palace", "太平"), (Player.Showing, Game.child[^1].name));
    }

    /// <summary>
    /// The first row leaves nothing behind the fatal event, the second two more, since the end of
    /// the walk and its middle could go wrong separately.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("birthday", "fairy")]
    public void AReignThatEndsMidWalkShowsNothingMoreAndIsNotAutosaved(params string[] behind)
    {
        BeginInPalace();
        var lastLivingSeason = Folder.Read("/Save0");
        Game.evt.AddRange([new(Game, "headache"), .. behind.Select(key => new Event(Game, key))]);
        EndSeason();
        AssertOutcome("頭痛欲裂");
        Player.Tap("headache1");
        // Read after the choice has taken effect but before its box closes, so any later event
        // that still ran would change one of them.
        var (money, happy) = (Game.Capital.money, Game.king.happy);

        AssertOutcome("頭痛欲裂");
        Assert.Equal(("end", money, happy), (Player.Showing, Game.Capital.money, Game.king.happy));
        Assert.Equal(lastLivingSeason, Folder.Read("/Save0"));
        Player.TapAnywhere();
        Assert.Equal("gamePrince", Player.Showing);
    }

    [Fact]
    public void TheReportIsWalkedWithoutSaving()
    {
        Player.BeginGame();
        // Deleted so that its absence at the end proves that the walk wrote nothing.
        Folder.Delete("/Save0");
        Player.Tap("politicPrime", "primeEvent");
        AssertOutcome("新任登基");
        Assert.Equal("politicPrime", Player.Showing);
        Assert.False(Folder.Exists("/Save0"));
    }

    [Fact]
    public void ALoadAfterAReignThatEndedMidWalkReplaysNothing()
    {
        BeginInPalace();
        Player.Tap("gameSystem", "saveChoice", "1");
        // Without an heir the reign ends in gameOver, which leads back to the start screen while
        // the fairy is still waiting in the old walk.
        Game.child[1].jobId = ChildJob.Dead;
        Game.evt.AddRange([new(Game, "headache"), new(Game, "fairy")]);
        EndSeason();
        Player.TapAnywhere();
        Player.Tap("headache1");
        Player.CloseBoxes();
        Player.TapAnywhere();
        Player.Tap("startScreen");

        Player.TapAnywhere();
        Player.Tap("continueChoice", "1");
        // Were the old walk still alive, closing the next box would show the fairy or write this
        // file again.
        Folder.Delete("/Save0");
        Player.Tap("cool", "rest");
        AssertOutcome("休息");
        Assert.Equal("cool", Player.Showing);
        Assert.False(Folder.Exists("/Save0"));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 1)]
    public void TheCourtsButtonsComeOnceAfterTheDrumsOfTheLastEntry(bool sound, int seconds)
    {
        BeginInPalace();
        Player.UI.goal.soundEffect = sound;
        Player.UI.ShowPanel("politicPalace");
        // The court is entered again halfway through the wait. If the first entry's timer lived
        // on, the buttons would come too early, after 2 of the 4 seconds with sound, or appear
        // twice.
        Player.Wait(seconds / 2.0);
        Player.UI.ShowPanel("politicPalace");

        Player.Wait(seconds - .1);
        Assert.Equal((0, "Img/Politic/1_3"), CourtState());
        Player.Wait(.1);
        Assert.Equal((1, "Img/Politic/1_1"), CourtState());
        Assert.False(Player.IsWaiting);

        (int, string) CourtState() => (Player.Shown<Button>().Count(button => button.Name == "politicPrime"), Player.Shown<Image>("P1").Path);
    }

    [Fact]
    public void AnAdvertPaysAfterThreeSecondsTenTimesADay()
    {
        BeginInPalace();
        for (var watched = 1; watched <= 10; watched++)
        {
            Player.Tap("gameSystem", "advert");
            Player.Wait(2.9);
            // A tap must not cut the advert short: 2.9 seconds are not enough, and the last tenth
            // pays.
            Player.TapAnywhere();
            Assert.Equal("advert", Player.Showing);
            Player.Wait(.1);
            Assert.Equal(("行動+3", 10 + 3 * watched), (Player.BoxText, Game.king.actionPt));
            Player.TapAnywhere();
        }
        Player.Tap("gameSystem", "advert");
        AssertRefused("adRewardExceed");

        // The day's count runs out with the clock, with no restart needed.
        Player.Wait(TimeSpan.FromDays(1).TotalSeconds);
        Player.Tap("advert");
        Assert.Equal("advert", Player.Showing);

        // Restarts in the middle of the eleventh advert. The autosave holds 10 + 10 × 3 = 40, so
        // the ten rewards were saved and the unfinished one was not paid.
        Restart();
        Assert.True(Player.UI.LoadGame("0"));
        Assert.Equal(40, Game.king.actionPt);
    }

    /// <summary>
    /// A folder in memory whose writes can be made to fail at any moment, while reading, moving and
    /// deleting go on working.
    /// </summary>
    sealed class FullDisk : IDataFolder
    {
        readonly MemoryFolder files = new();

        public bool IsFull { get; set; }

        public bool Exists(string path) => files.Exists(path);

        public byte[] Read(string path) => files.Read(path);

        /// <summary>
        /// The exception is thrown while the arguments are evaluated, before files.Write is
        /// entered, so a failed write leaves the earlier content as it was.
        /// </summary>
        public void Write(string path, byte[] bytes) => files.Write(path, IsFull ? throw new IOException("No space left.") : bytes);

        public void Move(string from, string to) => files.Move(from, to);

        public void Delete(string path) => files.Delete(path);
    }
}
