namespace Vermilion.Bench;

public sealed partial class TypingTrial
{
    /// <summary>How a name is left.</summary>
    enum Leaving
    {
        /// <summary>The keys end the word.</summary>
        Committed,

        /// <summary>The next input or button is clicked while the word is still being composed.</summary>
        ClickOn,

        /// <summary>Another window takes the keyboard while the word is still being composed; back again, Backspace takes its last character.</summary>
        LeaveWindow,

        /// <summary>下一步 is clicked while the word is still being composed and a later name is empty; Space closes the box that says so.</summary>
        EmptyBox,

        /// <summary>下一步 is clicked while a later name is empty; Space held down for two seconds closes the box, and types nothing.</summary>
        HeldBox,

        /// <summary>取消 is clicked while the word is still being composed, and the same story chosen again: the names start afresh.</summary>
        Cancel,
    }

    /// <param name="Keys">xdotool's names of the keys, as a player presses them.</param>
    /// <param name="Expected">What the input holds after those keys, as the input method shows them.</param>
    sealed record Spelling(string Input, string Keys, string Expected, Leaving How);

    /// <param name="Start">Starts the input method on the display; null for a desktop without one.</param>
    /// <param name="Names">In the order typed. A name spelled again straight after goes on in the input that had it.</param>
    /// <param name="Rounds">How many times the naming is started over, watching for a window that stops answering.</param>
    sealed record Engine(string Name, Func<VirtualDisplay, InputMethod>? Start, Spelling[] Names, int Rounds = 0)
    {
        public static readonly Engine[] All =
        [
            new("IBus + Chewing", display => new IbusDaemon(display, "chewing"), [
                new("sonName", "x u 3 r u", "李", Leaving.Cancel),
                new("dynastyName", "2 8 4 w semicolon 6", "大唐", Leaving.ClickOn),
                new("kingName", "x u 3 g 4 a u p 6", "李世民", Leaving.EmptyBox),
                new("kingName", "2 8 4", "李世民", Leaving.LeaveWindow),
                new("kingName", "", "李世民", Leaving.HeldBox),
                new("titleName", "5 p space e j 0 space Return", "貞觀", Leaving.Committed),
                new("sonName", "x u 3 r u 0 4 t slash 6", "李建成", Leaving.ClickOn),
            ]),
            new("IBus + libpinyin", display => new IbusDaemon(display, "libpinyin"), [
                // Control+Shift+F turns it to traditional characters, which it does not begin with.
                new("sonName", "ctrl+shift+f l i j i", "李", Leaving.Cancel),
                new("dynastyName", "d a t a n g", "大唐", Leaving.ClickOn),
                new("kingName", "l i s h i m i n", "李世民", Leaving.EmptyBox),
                new("kingName", "d a", "李世民", Leaving.LeaveWindow),
                new("kingName", "", "李世民", Leaving.HeldBox),
                new("titleName", "z h e n g u a n space", "貞觀", Leaving.Committed),
                new("sonName", "l i j i a n c h e n g", "李建成", Leaving.ClickOn),
            ]),

            // fcitx5's pinyin shows the letters typed in the input, and the words only among its candidates, in a pop-up of
            // its own below the input. A word left composing is its letters, which are no part of a name: a click on, 下一步
            // or leaving the window drops them, and the word is then chosen by Space or by its number. The pop-up lies
            // over the next input, and below 太子名稱 over both buttons, where a click picks a candidate instead of reaching
            // the game. So each word left composing is left by a click on something that it leaves clear: 太子名稱 for
            // 皇帝名稱 above it, 皇帝名稱 for 下一步, and the cancel is made from 朝代名稱. "li" offers 李 fifth, and "da
            // tang" 大唐 second.
            new("Fcitx5 + pinyin", display => new Fcitx5Daemon(display), [
                new("dynastyName", "l i 5 l i", "李", Leaving.Cancel),
                new("sonName", "l i j i a n c h e n g", "", Leaving.ClickOn),
                new("kingName", "l i s h i m i n", "", Leaving.EmptyBox),
                new("kingName", "l i s h i m i n space", "李世民", Leaving.Committed),
                new("kingName", "d a", "李世", Leaving.LeaveWindow),
                new("kingName", "", "李世", Leaving.HeldBox),
                new("kingName", "m i n space", "李世民", Leaving.Committed),
                new("dynastyName", "d a t a n g 2", "大唐", Leaving.Committed),
                new("titleName", "z h e n g u a n space", "貞觀", Leaving.Committed),
                new("sonName", "l i j i a n c h e n g space", "李建成", Leaving.Committed),
            ], Rounds: 25),

            // Every character of a name must be a letter, so a romanised name is one word.
            new("No input method", null, [
                new("sonName", "L i", "Li", Leaving.Cancel),
                new("dynastyName", "T a n g", "Tang", Leaving.ClickOn),
                new("kingName", "S h i m i n", "Shimin", Leaving.EmptyBox),
                new("kingName", "x", "Shimin", Leaving.LeaveWindow),
                new("kingName", "", "Shimin", Leaving.HeldBox),
                new("titleName", "Z h e n g u a n", "Zhenguan", Leaving.Committed),
                new("sonName", "Y u a n j i", "Yuanji", Leaving.ClickOn),
            ]),
        ];

        /// <summary>
        /// The names as the game that saves them types them. The box closed by holding Space has a game of its own, so that
        /// spaces that it types into a name do not keep the others from being saved.
        /// </summary>
        public Spelling[] Typed => [.. Names.Where(name => name.How != Leaving.HeldBox)];

        /// <summary>The spellings that leave the names as they are saved: of those after the last cancel, each input's last.</summary>
        public IReadOnlySet<Spelling> Final => Typed.Skip(Array.FindLastIndex(Typed, name => name.How == Leaving.Cancel) + 1)
            .GroupBy(name => name.Input).Select(spellings => spellings.Last()).ToHashSet();
    }
}
