/*
 * Plays fixed keys to real input methods and writes down their replies, one text file for each
 * entry in All. The public Record checks for the tools, starts a display and an input method for
 * each entry, and frames what the private Record collects with a heading and a closing line. The
 * private one looks its keys up through KeyCodes and finds the daemon through Surroundings.
 * Replies are matched to keys by time alone: what has arrived when the wait ends is written under
 * the key just offered.
 */
using System.Diagnostics;
using Vermilion.Desktop.Typing;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>
/// Records what each input method's daemon says to the game's input context as keys are offered to it, a key down and up at
/// a time, in the form that the tests replay: "&gt; key" for a key offered, "&lt; news" for each thing said, "= name" for what
/// the input holds at the end.
/// </summary>
public static class Exchanges
{
    /// <summary>
    /// Waited after the focus and after each key down or up, so 8 keys take at least 4 seconds. A
    /// reply slower than this would be written under the next event, or lost after the last.
    /// </summary>
    static readonly TimeSpan Answering = TimeSpan.FromMilliseconds(250);

    /// <param name="Keys">xdotool's names of the keys.</param>
    sealed record Recording(string File, string About, Func<VirtualDisplay, InputMethod> Start, string Keys, string Holds);

    /// <summary>
    /// Holds is written out as it stands here and is not read from the daemon, so whoever changes
    /// Keys must work it out again. Keys may name only what Symbols has.
    /// </summary>
    static readonly Recording[] All =
    [
        new("chewing", """
            IBus with Chewing, as it answered the keys 2 8 4 w ; 6 Return BackSpace: it spells 大唐 in Zhuyin, Return types it,
            and BackSpace, which it leaves to the game, takes off 唐. A key going up is offered too.
            """, display => new IbusDaemon(display, "chewing"), "2 8 4 w semicolon 6 Return BackSpace", "大"),
        new("libpinyin", """
            IBus with libpinyin, as it answered the keys d a t a n g space BackSpace: it shows its best guess as the keys come,
            Space types 大唐, and BackSpace, which it leaves to the game, takes off 唐.
            """, display => new IbusDaemon(display, "libpinyin"), "d a t a n g space BackSpace", "大"),
        new("fcitx5", """
            Fcitx 5 with pinyin, as it answered the keys d a t a n g 2 BackSpace: it shows the letters, marked, with its caret
            before them, 2 picks its second word 大唐, and BackSpace, which it leaves to the game, takes off 唐.
            """, display => new Fcitx5Daemon(display), "d a t a n g 2 BackSpace", "大"),
    ];

    /// <summary>Writes each recording into the folder, as FILE.txt.</summary>
    public static int Record(string folder)
    {
        if (!Machine.Provide(["xvfb=Xvfb", "x11-xserver-utils=xmodmap", "dbus-daemon=dbus-daemon", "ibus=ibus-daemon", "fcitx5=fcitx5",
            "ibus-chewing=/usr/share/ibus/component/chewing.xml", "ibus-libpinyin=/usr/share/ibus/component/libpinyin.xml",
            "fcitx5-chinese-addons=/usr/share/fcitx5/addon/pinyin.conf"])) return 1;

        foreach (var recording in All)
        {
            using var display = new VirtualDisplay();
            // Declared after the display, so it is disposed first, while its display is still
            // there.
            using var method = recording.Start(display);
            var lines = Record(display, method, recording.Keys.Split(' ')).GetAwaiter().GetResult();
            var about = recording.About.Split('\n').Select(line => "# " + line.TrimEnd());
            File.WriteAllLines(Path.Combine(folder, recording.File + ".txt"), [.. about, .. lines, "= " + recording.Holds]);
            Console.WriteLine($"{recording.File}: {lines.Count} lines");
        }
        return 0;
    }

    static async Task<List<string>> Record(VirtualDisplay display, InputMethod method, string[] keys)
    {
        var codes = KeyCodes(display);
        var machine = new Surroundings(method.Environment);
        var daemon = Daemon.Named(machine, new ConsoleLog()) ?? throw new InvalidOperationException("The daemon is not there to be reached.");
        using var context = await daemon.OpenAsync(display.Name, () => { }, TimeSpan.FromSeconds(5));
        context.FocusIn();
        await Task.Delay(Answering);
        // Drops whatever the daemon said on gaining the focus, so that the recording begins with
        // the first key.
        while (context.TryRead(out _)) { }

        var lines = new List<string>();
        var serial = 0L;
        foreach (var key in keys)
        {
            foreach (var released in new[] { false, true })
            {
                lines.Add($"> {key}{(released ? " up" : "")}");
                // Serials start at 1 and go up with each event: the first key is 1 down and 2 up.
                // A key missing from codes throws here and ends the recording.
                context.Offer(new(codes[key].Symbol, codes[key].Code, 0, released, 0), ++serial);
                await Task.Delay(Answering);
                while (context.TryRead(out var news)) lines.Add("< " + Line(news));
            }
        }
        return lines;
    }

    /// <summary>
    /// The text comes last, so that spaces in it cannot be taken for the gaps between fields. News
    /// of another kind throws rather than going missing from the recording.
    /// </summary>
    static string Line(News news) => news switch
    {
        Composing composing => $"composing {composing.Caret} {composing.Marked} {composing.Text}",
        Committed committed => $"committed {committed.Text}",
        Answered answered => $"answered {(answered.Taken ? "taken" : "left")}",
        _ => throw new InvalidOperationException($"The tests have no line for {news}."),
    };

    /// <summary>Each key's symbol and code on the display, by xdotool's name for it, as xmodmap lists them.</summary>
    static Dictionary<string, (uint Symbol, uint Code)> KeyCodes(VirtualDisplay display)
    {
        using var xmodmap = Process.Start(new ProcessStartInfo("xmodmap", "-pke") { Environment = { ["DISPLAY"] = display.Name }, RedirectStandardOutput = true })!;
        var codes = new Dictionary<string, (uint, uint)>();
        // From "keycode 10 = 2 at" come the code 10 and the name 2, the key's first symbol; those
        // after it are ignored. A line with nothing after the equals sign does not match, and
        // where two keys carry a name, the first listed is kept.
        foreach (var line in xmodmap.StandardOutput.ReadToEnd().Split('\n'))
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["keycode", var code, "=", var name, ..] && Symbols.TryGetValue(name, out var symbol))
                codes.TryAdd(name, (symbol, uint.Parse(code, System.Globalization.CultureInfo.InvariantCulture)));
        // Comes after the reading, since xmodmap could block on a full pipe if it were waited for
        // first.
        xmodmap.WaitForExit();
        return codes;
    }

    /// <summary>
    /// The four names pair with the four numbers by position. For letters and digits the key symbol
    /// equals the character's code, so a is 0x61; capitals are not included.
    /// </summary>
    static readonly Dictionary<string, uint> Symbols = new[] { "space", "semicolon", "Return", "BackSpace" }
        .Zip(new uint[] { 0x20, ';', 0xff0d, 0xff08 })
        .Concat("abcdefghijklmnopqrstuvwxyz0123456789".Select(character => (character.ToString(), (uint)character)))
        .ToDictionary();

    /// <summary>This machine, but for the variables that reach the daemon.</summary>
    sealed class Surroundings((string Name, string Value)[] variables) : Daemon.IMachine
    {
        readonly ThisMachine machine = new();

        /// <summary>
        /// The last of several entries for a name wins. With no entry, LastOrDefault gives an empty
        /// tuple whose Value is null, and this process's own environment answers instead.
        /// </summary>
        public string? Variable(string name) => variables.LastOrDefault(variable => variable.Name == name).Value ?? Environment.GetEnvironmentVariable(name);

        public string? Read(string path) => machine.Read(path);

        public bool Exists(string path) => machine.Exists(path);

        public bool IsRunning(int process) => machine.IsRunning(process);

        public IEnumerable<Func<string, string?>> EnvironmentsOf(string program) => machine.EnvironmentsOf(program);

        public bool HasOwner(string bus, string name) => machine.HasOwner(bus, name);

        public IDisposable? Watch(string folder, Action<string> written) => machine.Watch(folder, written);
    }
}
