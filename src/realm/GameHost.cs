namespace Vermilion.Realm;

/// <summary>All that a running game needs from the layers above it.</summary>
public sealed record GameHost(IPlayerInput Input, IGameFlow Flow, IGoalRecord Goal, IChance Chance);

/// <summary>What the player has typed or chosen on the open panel.</summary>
public interface IPlayerInput
{
    /// <param name="_panel">"select" or "info" for an input of that pop-up, "info_dropdown" for a dropdown's caption.</param>
    string GetInputValue(string _name, string _panel);
}

/// <summary>The steps of the game flow that rules set off, and the cursors they share with it.</summary>
public interface IGameFlow
{
    /// <summary>The next event that the walk looks at; -1 while no walk runs.</summary>
    int evtId { get; set; }

    /// <summary>The status of the events being walked.</summary>
    int evtStatusId { get; set; }

    /// <summary>The heir chosen by the ending check; -1 for none.</summary>
    int endPrinceId { get; set; }

    /// <summary>The key of the last pastime, visit action or night; "" after a load.</summary>
    string repeatAction { get; set; }

    /// <summary>How many times in a row <see cref="repeatAction"/> was taken.</summary>
    int repeatActionCount { get; set; }

    /// <summary>Shows the game screen as the game now stands.</summary>
    void StartGame();

    /// <summary>Shows the walk's next box.</summary>
    void LoadEvent();

    /// <summary>Shows the end screen with the picture "Img/Bg/" + <paramref name="_image"/>.</summary>
    void EndGame(string _image);
}

/// <summary>The record that spans all games.</summary>
public interface IGoalRecord
{
    /// <summary>The action points of a full turn. Asking also measures this game against the achievements.</summary>
    int GetActionBonus(CurrentData game);

    bool HasMetMinister(int id);

    bool HasMetConcubine(int id);

    void UpdateMinister(int _index);

    void UpdateConcubine(int _index);

    void UpdateKing(int _index, int _value);
}
