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
    sealed record Spelling(string Input, string Keys, string Expected, Leaving How = Leaving.Committed);

    /// <summary>A name begun through the input method, whose daemon stops before the word is done.</summary>
    /// <param name="Keys">Pressed before it stops.</param>
    /// <param name="Typed">Three keys pressed while it is stopped, which the game is to type as they are once it gives the input method up.</param>
    /// <param name="Shows">What the input then holds: what the input method showed as words, and those three.</param>
    sealed record Halt(string Input, string Keys, string Typed, string Shows);

    /// <summary>Names typed while the input method's daemon is restarted and stopped under the game, all of them words of the input method.</summary>
    /// <param name="Before">Typed before the restart.</param>
    /// <param name="Restarted">Typed once the game has had time to find the daemon again, and composed as well once the layout is back after a Czech one.</param>
    /// <param name="Stopped">Begun before the daemon stops, and typed on while it is stopped.</param>
    /// <param name="Resumed">Typed once the stopped daemon has gone on, and the game has reached it again.</param>
    sealed record Recovery(Spelling Before, Spelling Restarted, Halt Stopped, Spelling Resumed);

    /// <param name="Start">Starts the input method on the display, in the Wayland session named if any; null for a desktop without one.</param>
    /// <param name="Names">In the order typed. A name spelled again straight after goes on in the input that had it.</param>
    /// <param name="Rounds">How many times the naming is started over, watching for a window that stops answering.</param>
    sealed record Engine(string Name, Func<VirtualDisplay, string?, InputMethod>? Start, Spelling[] Names, int Rounds = 0, Recovery? Recovery = null)
    {
        /// <summary>
        /// Typed on a Czech keyboard. Its letters lie beyond Latin-1, with key symbols of older encodings of their own: on the
        /// keys 2 and 3, ě and š. A pinyin input method leaves them, for the game to type them as they are.
        /// </summary>
        public Spelling Czech { get; init; } = new("dynastyName", "ecaron scaron", "ěš");

        /// <summary>
        /// Whether the game and the daemon are in a Wayland session whose display does not answer, so that SDL opens an X
        /// window, as on a desktop whose compositor lacks what SDL asks of it.
        /// </summary>
        public bool Wayland { get; init; }

        static readonly Engine[] X =
        [
            new("IBus + Chewing", (display, wayland) => new IbusDaemon(display, "chewing", wayland), [
                new("sonName", "x u 3 r u", "李", Leaving.Cancel),
                new("dynastyName", "2 8 4 w semicolon 6", "大唐", Leaving.ClickOn),
                new("kingName", "x u 3 g 4 a u p 6", "李世民", Leaving.EmptyBox),
                new("kingName", "2 8 4", "李世民", Leaving.LeaveWindow),
                new("kingName", "", "李世民", Leaving.HeldBox),
                new("titleName", "5 p space e j 0 space Return", "貞觀", Leaving.Committed),
                new("sonName", "x u 3 r u 0 4 t slash 6", "李建成", Leaving.ClickOn),
            ], Recovery: new(
                new("dynastyName", "2 8 4 w semicolon 6 Return", "大唐"),
                new("kingName", "x u 3 g 4 a u p 6 Return", "李世民"),
                new("titleName", "2 8 4", "w semicolon 6", "大w;6"),
                new("sonName", "x u 3 r u 0 4 t slash 6 Return", "李建成")))
            {
                // Chewing reads each key by its place, as on the keyboards that Zhuyin is printed on: under a Czech layout the
                // keys 2, 8 and 4, which type ě, á and č there, spell ㄉㄚˋ as ever, whatever symbols they carry.
                Czech = new("dynastyName", "ecaron aacute ccaron Return", "大"),
            },
            new("IBus + libpinyin", (display, wayland) => new IbusDaemon(display, "libpinyin", wayland), [
                // Control+Shift+F turns it to traditional characters, which it does not begin with.
                new("sonName", "ctrl+shift+f l i j i", "李", Leaving.Cancel),
                new("dynastyName", "d a t a n g", "大唐", Leaving.ClickOn),
                new("kingName", "l i s h i m i n", "李世民", Leaving.EmptyBox),
                new("kingName", "d a", "李世民", Leaving.LeaveWindow),
                new("kingName", "", "李世民", Leaving.HeldBox),
                new("titleName", "z h e n g u a n space", "貞觀", Leaving.Committed),
                new("sonName", "l i j i a n c h e n g", "李建成", Leaving.ClickOn),
            ], Recovery: new(
                new("dynastyName", "d a t a n g space", "大唐"),
                new("kingName", "l i s h i m i n space", "李世民"),
                new("titleName", "d a", "t a n", "大tan"),
                new("sonName", "l i j i a n c h e n g space", "李建成"))),

            // fcitx5's pinyin shows the letters typed in the input, and the words only among its candidates, in a pop-up of
            // its own below the input. A word left composing is its letters, which are no part of a name: a click on, 下一步
            // or leaving the window drops them, and the word is then chosen by Space or by its number. The pop-up lies
            // over the next input, and below 太子名稱 over both buttons, where a click picks a candidate instead of reaching
            // the game. So each word left composing is left by a click on something that it leaves clear: 太子名稱 for
            // 皇帝名稱 above it, 皇帝名稱 for 下一步, and the cancel is made from 朝代名稱. "li" offers 李 fifth, and "da
            // tang" 大唐 second.
            new("Fcitx5 + pinyin", (display, wayland) => new Fcitx5Daemon(display, wayland), [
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
            ], Rounds: 25, Recovery: new(
                // It puts the word last chosen first, so a word is chosen here by Space, as the first, to come out the same
                // whatever was chosen before. Its letters are no word, and are dropped with the daemon.
                new("dynastyName", "z h e n g u a n space", "貞觀"),
                new("kingName", "l i s h i m i n space", "李世民"),
                new("titleName", "z h e n g u a n space d a", "t a n", "貞觀tan"),
                new("sonName", "l i j i a n c h e n g space", "李建成"))),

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
        /// Each input method in an X session, and then in a Wayland session: there it names the game, as the daemon is found
        /// at the start by a name of that session's, and recovers, as it is found again.
        /// </summary>
        public static readonly Engine[] All = [.. X, .. X.Where(engine => engine.Recovery is not null).Select(engine => engine with
        {
            Name = engine.Name + ", Wayland session",
            Wayland = true,
        })];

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
