using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>Clicks and types in the real window, knowing where the buttons are from a headless twin that it plays in step.</summary>
public sealed class WindowHand(RawData raw, GameProcess game, VirtualDisplay display, IDataFolder? twinsFolder = null)
{
    public HeadlessGame Twin { get; } = new(raw, new SeededChance(1), twinsFolder);

    public void TapAnywhere() => Click(Stage.Canvas.Centre);

    public void Tap(params string[] buttons)
    {
        foreach (var name in buttons) Click(Twin.Shown<Button>(name).Area.Centre);
    }

    /// <summary>A character at a time, each once the game has taken the one before.</summary>
    public void Type(string input, string text)
    {
        Click(Twin.Shown<TextInput>(input).Area.Centre);
        Twin.Stage.Type(text);
        foreach (var character in text.EnumerateRunes())
        {
            game.WaitUntilIdle();
            display.Type(character.ToString());
        }
    }

    /// <summary>Like a player, waits for the screen to settle before each click.</summary>
    public void Click(Point point)
    {
        game.WaitUntilIdle();
        Twin.Tap(point);
        game.Click(point);
    }
}
