using SDL;
using Vermilion.Art;
using Vermilion.Desktop;
using Vermilion.Platform;

namespace Vermilion.Tests.Desktop;

public class KeyboardTests
{
    readonly Stage stage = new(new LetteringMetrics());
    readonly Keyboard keyboard;
    readonly TextInput input;
    int closed;

    public KeyboardTests()
    {
        keyboard = new(stage);
        var panel = stage.Root.Add(new Layer { Visible = true });
        input = stage.Focus = panel.Add(new TextInput { MaxColumns = 8, Bounds = new(0, 100, 200, 30) });
        for (var box = 0; box < 4; box++)
        {
            Layer layer = null!;
            layer = stage.Root.Add(new Layer { Visible = true, Tap = () => (layer.Visible, closed) = (false, closed + 1) });
        }
    }

    /// <summary>
    /// Space over four boxes that lie over an input, as SDL delivers it: "d" for the key going down, "r" for each repeat of it
    /// held, "u" for it going up. Where SDL's text input is on, as once the last box has gone, each press and repeat also types a
    /// space; where it is off, over the boxes, it types nothing.
    /// </summary>
    [Theory]
    [InlineData("d u d u d u d u", 4, "")]
    [InlineData("d r r r r r r r r r r u", 1, "")]
    [InlineData("d u d u d u d r r r r u", 4, "")]
    // Once the input has the keyboard, a space typed there is the player's own.
    [InlineData("d u d u d u d u d u", 4, " ")]
    [InlineData("d u d u d u d u d r r u", 4, "   ")]
    public void EachPressOfSpaceClosesOneBoxAndAKeyHeldAsTheLastClosesTypesNothingUnderIt(string keys, int boxesClosed, string typed)
    {
        foreach (var key in keys.Split(' '))
        {
            var press = new SDL_KeyboardEvent { key = SDL_Keycode.SDLK_SPACE, scancode = SDL_Scancode.SDL_SCANCODE_SPACE, down = key != "u", repeat = key == "r" };
            var typing = stage.Focus is not null;
            if (!keyboard.Track(press) || !press.down) continue;
            keyboard.Press(press);
            if (typing) keyboard.Type(" ");
        }

        Assert.Equal((boxesClosed, typed), (closed, input.Text));
    }
}
