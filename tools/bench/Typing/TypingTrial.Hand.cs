using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Vermilion.Art;
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Bench;

public sealed partial class TypingTrial
{
    /// <summary>
    /// Clicks and types in the window, and looks at it. It knows what the window should show from the twin, whose stage it
    /// paints as the window does: the two agree to the pixel until the game does something else than the trial expects.
    /// </summary>
    sealed class Hand : IDisposable
    {
        const int Width = Desktop.Window.OpeningWidth, Height = Desktop.Window.OpeningHeight;

        /// <summary>The input method answers a key in a process of its own.</summary>
        static readonly TimeSpan InputMethodDelay = TimeSpan.FromMilliseconds(200);

        /// <summary>The court assembles to drums and a gong that last this long.</summary>
        static readonly TimeSpan CourtAssembles = TimeSpan.FromSeconds(4);

        /// <summary>
        /// A pixel differs where a channel is this far off. The window and the twin's picture of it agree to the pixel, so a
        /// few that differ are allowed for rounding only: a caret moved on by one space is some hundred.
        /// </summary>
        const int Tolerance = 24, StrayPixels = 20;

        readonly VirtualDisplay display;
        readonly WindowHand hand;
        readonly string window;
        readonly XWindow seen;
        readonly StagePainter painter;

        /// <summary>How many of the game's log lines have been shown in the report.</summary>
        int told;

        public Hand(GameProcess game, VirtualDisplay display, RawData raw, IDataFolder twinsFolder)
        {
            (Game, this.display) = (game, display);
            game.WaitForWindow();
            game.FollowLog();
            hand = new(raw, game, display, twinsFolder);
            window = display.Xdotool("search", "--onlyvisible", "--pid", game.Process.Id.Text());
            seen = new(display, ulong.Parse(window, CultureInfo.InvariantCulture));
            painter = new(hand.Twin.Stage);
        }

        public GameProcess Game { get; }

        public HeadlessGame Twin => hand.Twin;

        /// <summary>False once the window has failed to answer a ping.</summary>
        public bool Answering { get; private set; } = true;

        public void TapAnywhere() => hand.TapAnywhere();

        public void Tap(params string[] buttons) => hand.Tap(buttons);

        public void Click(Point point) => hand.Click(point);

        /// <summary>Presses the keys one after another, by xdotool's names, and gives the twin its own key if it has one.</summary>
        public void Press(string keys, Key? twins = null)
        {
            foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                display.Xdotool("key", key);
                Thread.Sleep(InputMethodDelay);
                Game.WaitUntilIdle();
            }
            if (twins is { } own) Twin.Stage.KeyPressed(own);
        }

        /// <summary>Presses the keys straight after one another, as a player typing fast, without waiting for the game; the twin is not told.</summary>
        public void Rattle(string keys) => display.Xdotool(["key", .. keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        /// <summary>
        /// Types the text as a typing tool does, lending a spare key code each character's symbol for a moment, in one go; the
        /// twin is not told.
        /// </summary>
        public void TypeAsATool(string text)
        {
            Game.WaitUntilIdle();
            display.Type(text);
            Thread.Sleep(InputMethodDelay);
            Game.WaitUntilIdle();
        }

        /// <summary>Taps the key so many times, so far apart, without waiting for the game in between; the twin is not told.</summary>
        public void TapKey(string key, int times, double secondsApart)
        {
            var taps = Enumerable.Repeat<string[]>(["key", key], times);
            display.Xdotool([.. taps.SelectMany((tap, n) => n == 0 ? tap : ["sleep", Numbers.TextOf(secondsApart), .. tap])]);
            Thread.Sleep(InputMethodDelay);
            Game.WaitUntilIdle();
        }

        /// <summary>Holds the key down, for the keyboard to repeat it; the twin is not told.</summary>
        public void Hold(string key, int seconds)
        {
            display.Xdotool("keydown", key, "sleep", seconds.Text(), "keyup", key);
            Thread.Sleep(InputMethodDelay);
            Game.WaitUntilIdle();
        }

        /// <summary>Gives the keyboard to the root window and back, as a player does who clicks into another program.</summary>
        public void LeaveWindow()
        {
            display.Xdotool("windowfocus", "--sync", display.Xdotool("search", "--maxdepth", "0", "--name", ""));
            Game.WaitUntilIdle();
            display.Xdotool("windowfocus", "--sync", window);
        }

        /// <summary>Switches the display's keyboard to the layout, as a player does between languages, and lets the game take it in.</summary>
        public void SetLayout(string layout)
        {
            using var setting = Process.Start("setxkbmap", ["-display", display.Name, layout]);
            setting.WaitForExit();
            if (setting.ExitCode != 0) throw new InvalidOperationException($"setxkbmap would not set the layout {layout}.");
            Game.WaitUntilIdle();
        }

        /// <summary>The game fetches the court's buttons only once it has assembled, and sleeps meanwhile.</summary>
        public void AwaitCourt()
        {
            Thread.Sleep(CourtAssembles + InputMethodDelay);
            Twin.Wait(CourtAssembles.TotalSeconds);
        }

        public bool Answers(TimeSpan patience) => Answering = seen.Answers(patience);

        /// <summary>
        /// Pings the window over and over for so long, or until something is done, and tells whether it answered each ping
        /// within the prompt.
        /// </summary>
        public bool AnswersAll(TimeSpan longest, TimeSpan prompt, Func<bool>? until = null)
        {
            for (var watched = Stopwatch.StartNew(); watched.Elapsed < longest && until?.Invoke() != true; Thread.Sleep(100))
                if (!Answers(prompt)) return false;
            return true;
        }

        /// <summary>Waits so long for the game's log to say a line that begins so, after the first so many lines, and tells whether it did.</summary>
        public bool Says(string start, int after, TimeSpan patience)
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < patience; Thread.Sleep(20))
                if (Said(start, after)) return true;
            return Said(start, after);
        }

        /// <summary>Whether the game's log has said a line that begins so, after the first so many lines.</summary>
        public bool Said(string start, int after) => Game.Log.Skip(after).Any(said => said.StartsWith(start, StringComparison.Ordinal));

        /// <summary>What the game's log has said since the report last showed it.</summary>
        public string[] Untold()
        {
            var log = Game.Log;
            var untold = log[Math.Min(told, log.Length)..];
            told = log.Length;
            return untold;
        }

        /// <summary>Moves the pointer onto the button, as a player about to click it.</summary>
        public void PointAt(string button)
        {
            var point = Twin.Shown<Button>(button).Area.Centre;
            var pixel = Viewport.Fit(Width, Height).ToPixels(new(point.X, point.Y, 0, 0));
            Twin.Stage.PointerMoved(point);
            display.Xdotool("mousemove", ((int)pixel.X).Text(), ((int)pixel.Y).Text());
        }

        /// <summary>Whether the window shows what the twin does, but for the part set apart.</summary>
        public bool Shows(Rect? apart = null) => Alike(Look(), Picture(), apart);

        /// <summary>
        /// Whether the window shows the input's line as the twin does: its text and caret, inside its frame, where no pop-up
        /// that an input method puts below the input reaches, such as one that a daemon stopped in its tracks leaves on the
        /// screen. What the other inputs hold is left to their own checks.
        /// </summary>
        public bool ShowsIn(TextInput input) => Alike(Look(), Picture(), within: input.Area.Inset(TextInput.Padding, TextInput.Padding));

        /// <summary>Which of the pictures the window shows, or -1.</summary>
        public int Which(IEnumerable<byte[]> pictures)
        {
            var shown = Look();
            return pictures.Index().FirstOrDefault(picture => Alike(shown, picture.Item, apart: null), (-1, [])).Index;
        }

        /// <summary>The twin's stage as the window would show it, in the screen's order of bytes.</summary>
        public byte[] Picture()
        {
            using var image = painter.Snapshot(Width, Height);
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.ColorType == SKColorType.Bgra8888 ? bitmap.Bytes : throw new InvalidOperationException($"Skia painted {bitmap.ColorType}.");
        }

        /// <summary>What the window shows once the game has settled.</summary>
        public byte[] Look()
        {
            Game.WaitUntilIdle();
            return seen.Pixels(Width, Height);
        }

        /// <summary>Whether two pictures of the window are the same, but for the part set apart, or within the part looked at.</summary>
        public static bool Alike(byte[] one, byte[] other, Rect? apart = null, Rect? within = null)
        {
            var left = apart is { } canvas ? Viewport.Fit(Width, Height).ToPixels(canvas) : default;
            var kept = within is { } part ? Viewport.Fit(Width, Height).ToPixels(part) : new(0, 0, Width, Height);
            var stray = 0;
            for (var (pixel, at) = (0, 0); at < one.Length; (pixel, at) = (pixel + 1, at + 4))
            {
                var (x, y) = (pixel % Width, pixel / Width);
                if (x >= left.X && x < left.X + left.Width && y >= left.Y && y < left.Y + left.Height) continue;
                if (x < kept.X || x >= kept.X + kept.Width || y < kept.Y || y >= kept.Y + kept.Height) continue;
                if (Math.Abs(one[at] - other[at]) > Tolerance || Math.Abs(one[at + 1] - other[at + 1]) > Tolerance
                    || Math.Abs(one[at + 2] - other[at + 2]) > Tolerance) stray++;
            }
            return stray <= StrayPixels;
        }

        public void Dispose()
        {
            painter.Dispose();
            seen.Dispose();
        }
    }
}
