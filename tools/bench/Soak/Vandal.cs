/*
 * Drives a headless game with random input through the Hand, aiming at no particular state.
 * RunRiot makes 1 to 39 draws by weight, and the other methods carry out what is drawn, on widgets
 * shown at that moment, at random points or with odd text. Choices come from the Random handed in,
 * so the number and order of draws decide what a seed does: one draw more shifts those after it.
 */
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>Does whatever can be done with a pointer, a keyboard and the power switch, with no thought of the realm.</summary>
sealed class Vandal(Hand hand, Random whim)
{
    /// <summary>
    /// 2147483647 and 2147483648 stand on either side of int's upper limit; １２３ and ٣ are digits
    /// outside ASCII, which char.IsDigit accepts.
    /// </summary>
    static readonly string[] OddNumbers =
    [
        "", "0", "1", "-1", "-", "-0", "007", "100", "101", "99999999", "100000000", "2147483647", "2147483648", "-2147483648",
        "99999999999", "１２３", "1.5", "1,000", "1e3", "+5", " 5", "٣", "½", "\uFFFE",
    ];

    /// <summary>
    /// 𠮷 and 😀 each take two UTF-16 units, and {0} is a placeholder if it lands in a format string.
    /// </summary>
    static readonly string[] OddNames =
    [
        "", " ", "a", "Ab", "李", "李明", "愛新覺羅", "一二三四五六七八九十", "{0}", "\"\\", "李 明", "李\n明", "7",
        "𠮷", "😀", "e\u0301", "אב", "ß", "\uFEFF", "\uFFFE", "\0",
    ];

    HeadlessGame Player => hand.Player;

    Point Anywhere => new(whim.Next(-20, 820), whim.Next(-20, 500));

    string OddText => whim.Any(whim.Chance(.5) ? OddNumbers : OddNames)!;

    public void RunRiot()
    {
        (int Weight, Action Do)[] mischief =
        [
            (400, TapSomething), (80, FillIn), (60, () => hand.Tap(Anywhere)), (50, PressKey), (20, TypeBlindly), (20, Drag), (15, Wheel),
            (10, HoldThroughKey), (15, () => hand.Wait(whim.NextDouble() * 5)), (2, () => hand.Wait(TimeSpan.FromDays(1).TotalSeconds)),
            (4, () => hand.Tap("gameSystem", "advert")), (1, () => hand.Restart(orderly: whim.Chance(.5))),
        ];
        for (var steps = whim.Next(1, 40); steps > 0; steps--)
        {
            // The weights add up to 677. A draw of 450 less 400 leaves 50, and less 80 falls below
            // zero, which picks FillIn. The test itself lowers draw, so it must run once for each
            // kind, in order.
            var draw = whim.Next(mischief.Sum(kind => kind.Weight));
            mischief.First(kind => (draw -= kind.Weight) < 0).Do();
        }
    }

    void TapSomething()
    {
        if (whim.Chance(.3)) Wheel();
        if (!hand.Tap(whim.Any(Player.Shown<Widget>().Where(widget => widget is Button or Dropdown or TextInput)))) hand.Tap(Anywhere);
    }

    /// <summary>Fills in the whole form, so that its order gets past the first check.</summary>
    void FillIn()
    {
        foreach (var dropdown in Player.Shown<Dropdown>().ToList()) hand.Choose(dropdown.Name, whim.Any);
        // Listed before typing begins, so that changes on the screen cannot disturb the loop.
        // Through NumberFor, a hint of 1-500 can give 499, 500 or 501.
        foreach (var input in Player.Shown<TextInput>().ToList())
            hand.Type(input.Name, input.Numeric ? NumberFor(input) : whim.Chance(.5) ? whim.Name() : whim.Any(OddNames)!);
        hand.Tap(whim.Any(Player.Shown<Button>().Where(button => button.Look == ButtonLook.Plaque)));
    }

    /// <summary>An input's hint names its limit, and that is where a number is likeliest to be mishandled.</summary>
    string NumberFor(TextInput input) => whim.Next(3) switch
    {
        0 when Numbers.TryParse(input.Placeholder.Split('-', 2)[^1], out var most) => (most + whim.Next(-1, 2)).Text(),
        1 => whim.Next(1 << whim.Next(14)).Text(),
        _ => whim.Any(OddNumbers)!,
    };

    void PressKey()
    {
        // The number is cast straight to a Key, which relies on the enum's values running from 0
        // without gaps.
        var (key, shift) = ((Key)whim.Next(Enum.GetValues<Key>().Length), whim.Chance(.3));
        hand.Do($"press {(shift ? "Shift+" : "")}{key}", stage => stage.KeyPressed(key, shift));
    }

    void TypeBlindly()
    {
        // The caret, from -1 to 4, may lie outside the text; only composing uses it.
        var (text, caret) = (OddText, whim.Next(-1, 5));
        if (whim.Chance(.3)) hand.Do($"compose \"{text}\"", stage => stage.Compose(text, caret));
        else hand.Do($"type \"{text}\"", stage => stage.Type(text));
    }

    void Wheel()
    {
        var notches = whim.Next(-60, 60);
        hand.Do($"wheel {notches}", stage => stage.Wheel(notches));
    }

    void Drag()
    {
        var (from, to) = (Anywhere, Anywhere);
        hand.Do($"drag from {from} to {to}", stage =>
        {
            stage.PointerPressed(from);
            stage.PointerMoved(to);
            stage.PointerReleased(to);
        });
    }

    /// <summary>What was pressed may be gone by the time the pointer moves and lets go.</summary>
    void HoldThroughKey()
    {
        // Kept for the release, which comes at this point even if the key has moved or closed the
        // widget.
        var point = whim.Any(Player.Shown<Widget>())?.Area.Centre ?? Anywhere;
        hand.Do($"hold at {point}", stage => stage.PointerPressed(point));
        PressKey();
        hand.Do("let go", stage =>
        {
            stage.PointerMoved(point);
            stage.PointerReleased(point);
        });
    }
}
