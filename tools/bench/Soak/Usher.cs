using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>Gets from wherever the last step left off to a running game with nothing open over it.</summary>
sealed class Usher(Hand hand, Random whim, int story)
{
    /// <summary>More than the longest report and a new game after it could take.</summary>
    const int Patience = 1000;

    /// <summary>Whether the saves are of a dynasty that is over, or of none.</summary>
    bool wantsNewGame = true;

    HeadlessGame Player => hand.Player;

    public void ClearTheWay()
    {
        for (var steps = 0; Player.Showing is not ("palace" or "politicPalace" or "private"); steps++)
        {
            if (steps == Patience) throw new BrokenRuleException($"There is no way back to the game from {Player.Showing}.");
            Step();
        }
    }

    void Step()
    {
        if (Player.Front.Tap is not null) hand.Tap(new Point(1, 1));
        else if (Player.Showing == "advert") hand.Wait(1);
        else if (!Proceed() && !hand.Tap(Player.Shown<Button>().FirstOrDefault(button => button.Shortcut == Key.Escape))) Answer();
    }

    bool Proceed() => Player.Showing switch
    {
        "startChoice" => wantsNewGame ? BeginDynasty() : Continue(),
        "nameInput" or "birth" or "princeInput" => GiveNames(),
        "gameOver" => GiveUp(),
        _ => false,
    };

    bool BeginDynasty()
    {
        wantsNewGame = false;
        return hand.Tap("storyChoice") && (hand.Tap(story.Text()) || hand.Tap("storyHistoryChoice", story.Text()));
    }

    bool Continue()
    {
        hand.Tap("continueChoice", "0");
        wantsNewGame = Player.BoxIsOpen;
        return true;
    }

    bool GiveUp()
    {
        wantsNewGame = true;
        return hand.Tap("startScreen");
    }

    bool GiveNames() =>
        Player.Shown<TextInput>().ToList().All(input => hand.Type(input.Name, whim.Name())) && hand.Tap(Player.Shown<Button>().First());

    void Answer() => hand.Tap(whim.Any(Player.Shown<Button>()));
}
