using Vermilion.Content;
using Vermilion.Persistence;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Screens;

/// <summary>The way from screen to screen: a new game, a load, the end of a reign, the heir.</summary>
sealed class GameFlow(UIControl ui)
{
    const int AdReward = 3;

    /// <summary>The panel of each <see cref="King.location"/>.</summary>
    static readonly string[] Locations = ["palace", "politicPalace", "private"];

    static readonly string[] Questions = ["mcKing", "mcMinister", "mcConcubine", "mcSon"];

    Scene Scene => ui.Scene;

    public void ClickStartScreen()
    {
        ui.ShowPanel("startChoice");
        ui.Sound.PlayBGM();
    }

    public void ClickEndScreen() => ui.ShowPanel(ui.endPrinceId == -1 ? "gameOver" : "gamePrince");

    public void ReturnToStart()
    {
        Scene.selectPanel.Hide();
        Scene.ShowScreen(Scene.startScreen);
        ui.Sound.PlayClick();
    }

    public void ChooseStory(int storyId)
    {
        var game = ui.NewGame();
        if (!game.Load(StoryData.storyPath + storyId.Text(), GameLoading.StoryIndex, ui.Storage))
        {
            ui.Boxes.ShowErrorMsg(ui.Message("fileNotFound"));
            return;
        }

        game.storyId = storyId;
        Install(game);
        ui.ShowPanel("nameInput");
    }

    public void EnterNames()
    {
        if (Refused(ui.Game.NameInputCheck())) return;

        ui.Game.NameInput();
        ui.ShowPanel(Questions[0]);
    }

    /// <summary>The four fixed questions are followed by one drawn at random, and that by the first turn.</summary>
    public void Answer(string question, int answer)
    {
        ui.Game.InputMC(question, answer);

        var next = Array.IndexOf(Questions, question) + 1;
        if (next == 0) BeginReign();
        else if (next < Questions.Length) ui.ShowPanel(Questions[next]);
        else ui.ShowPanel("mc" + ui.Host.Chance.NewDice().Next(0, ui.raw.constant.king.mcCount).Text());
    }

    public void Continue(string slot)
    {
        if (ui.LoadGame(slot))
        {
            Scene.selectPanel.Hide();
            StartGame();
        }
        else ui.Boxes.ShowErrorMsg(ui.Message("fileNotFound"));
    }

    /// <summary>A slot that does not load leaves the running game as it was.</summary>
    public bool LoadGame(int slot)
    {
        var game = ui.NewGame();
        if (!game.Load(ui.Storage.SlotPath(slot), slot, ui.Storage)) return false;

        Install(game);
        return true;
    }

    public void Save(string slot)
    {
        ui.SaveGame(slot);
        Scene.selectPanel.Hide();
        ui.Sound.PlayClick();
    }

    public string GetLoadCaption(string _index)
    {
        if (ui.Storage.ReadCaption(Numbers.Parse(_index)) is not { } king) return ui.Message("fileNotFound");

        var (years, season) = Math.DivRem(king.monthAge, 4);
        return ui.raw.effect["continueCaption"].Output(
            [king.dynastyName, king.gen.Text(), king.name, king.title, (years + 1).Text(), ui.raw.constant.general.seasonStr[season]]);
    }

    public void StartGame()
    {
        var king = ui.Game.king;
        Scene.ShowScreen(Scene.gameScreen);
        ui.Refresh();
        ui.ShowPanel(Locations[king.location]);
        Scene.palacePanel.Path = "Img/Bg/" + (king.monthAge % 4).Text();
        ui.Sound.PlayClick();
    }

    public void EndTurn()
    {
        Scene.selectPanel.Hide();
        ui.Game.EndMonth();
    }

    /// <summary>An ended reign shows no more of its season's events and is not autosaved, so the autosave keeps the last living season.</summary>
    public void EndGame(string image)
    {
        ui.evtId = EventWalk.Idle;
        Scene.selectPanel.Hide();
        Scene.listPanel.Hide();
        Scene.infoPanel.Hide();
        Scene.endBg.Path = "Img/Bg/" + image;
        Scene.ShowScreen(Scene.endScreen);
        ui.Sound.PlayClick();
    }

    public void CrownHeir()
    {
        if (Refused(ui.Game.PrinceStartCheck())) return;

        ui.Game.PrinceStart();
        Scene.selectPanel.Hide();
        ui.Sound.PlayClick();
    }

    public void WatchAdvert()
    {
        if (Refused(ui.goal.AdLimitReached ? ui.Message("adRewardExceed") : "")) return;

        Scene.selectPanel.Hide();
        ui.Host.Adverts.Show(ShowAdReward);
    }

    public void ShowAdReward()
    {
        ui.Game.king.actionPt += AdReward;
        ui.Refresh();
        ui.Boxes.ShowHelpMsg(ui.Message("adRewardMsg"));
        ui.goal.CountAd();
        ui.Autosave();
    }

    /// <summary>Shows a check's refusal, if it made one.</summary>
    public bool Refused(string refusal)
    {
        if (refusal != "") ui.Boxes.ShowErrorMsg(refusal);
        return refusal != "";
    }

    void BeginReign()
    {
        Scene.selectPanel.Hide();
        StartGame();
        ui.Walk.Start(EventStatus.StartOfTurn);
    }

    /// <summary>The last game may have ended in the middle of a walk, whose cursor means nothing in the new one.</summary>
    void Install(CurrentData game) => (ui.current, ui.evtId) = (game, EventWalk.Idle);
}
