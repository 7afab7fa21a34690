using SDL;
using Vermilion.Art;
using Vermilion.Desktop;
using Vermilion.Platform;

namespace Vermilion.Tests.Desktop;

public class KeyboardTests
{
    const ulong Millisecond = 1_000_000;

    readonly Stage stage = new(new LetteringMetrics());
    readonly Keyboard keyboard;
    int closed;

    public KeyboardTests()
    {
        keyboard = new(stage) { SpaceIsTyped = true };
        for (var box = 0; box < 5; box++)
        {
            Layer layer = null!;
            layer = stage.Root.Add(new Layer { Visible = true, Tap = () => (layer.Visible, closed) = (false, closed + 1) });
        }
    }

    /// <summary>
    /// Space pressed with the input method on and a box in front, as SDL delivers it: a number is when a space is typed, in
    /// milliseconds, after a key-down where "k" or a held key's repeat where "r" comes first, and after no key at all, as
    /// from Chewing, where neither does.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    // Chewing keeps Space for itself: held down, it types a space at once, and then many after a pause.
    [InlineData("0 660 700 740", 1)]
    [InlineData("0 1000 2000", 3)]
    // libpinyin lets the key through, and says when it repeats.
    [InlineData("k0 r660 r700", 1)]
    [InlineData("k0 k200 k400", 3)]
    public void EachPressOfSpaceClosesOneBox_HeldOrNot(string spaces, int boxesClosed)
    {
        foreach (var space in spaces.Split(' '))
        {
            if (space[0] is 'k' or 'r') keyboard.Press(new SDL_KeyboardEvent { key = SDL_Keycode.SDLK_SPACE, repeat = space[0] == 'r' });
            keyboard.Type(" ", (ulong)Numbers.Parse(space.TrimStart('k', 'r')) * Millisecond);
        }

        Assert.Equal(boxesClosed, closed);
    }
}
