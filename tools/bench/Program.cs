/*
 * Picks one trial or tool from the command line, runs it to its end and returns the exit code.
 * Soak, kill, typing and windows pass on the code that their run gives, while the others return 0
 * once they finish without an exception.
 */
using Vermilion.Bench;
using Vermilion.Content;
using Vermilion.Platform;

// The list patterns match on the exact number of arguments, so "soak 5" and "soak --seed 5" cannot
// be confused. A guard that fails lets the arguments fall on to the usage text: "soak abc" ends
// there, and so does "typing record" without a folder.
switch (args)
{
    case []:
        Benchmark.Run();
        return 0;

    case ["screens", var folder]:
        Screenshots.Write(new RawData(RawData.rawPath), folder);
        return 0;

    case ["soak"]:
        return Soak.Run(taps: 1_000_000);

    case ["soak", var text] when Numbers.TryParse(text, out var taps):
        return Soak.Run(taps);

    case ["soak", "--seed", var text] when Numbers.TryParse(text, out var seed) && seed >= 0:
        return Soak.Replay(seed);

    case ["kill"]:
        return KillTrial.Run(kills: 300);

    case ["kill", var text] when Numbers.TryParse(text, out var kills):
        return KillTrial.Run(kills);

    case ["typing", "record", var folder]:
        return Exchanges.Record(folder);

    case ["typing"]:
        return TypingTrial.Run();

    case ["windows"]:
        return WindowsTrial.Run(pictures: null);

    case ["windows", var folder]:
        return WindowsTrial.Run(folder);

    // The benchmark runs these two in a published copy of this program.
    case ["bare"]:
        BareWindow.Show();
        return 0;

    // The braces dispose the window before the exit code is returned.
    case ["in-window"]:
        using (var bench = new InWindow(new RawData(RawData.rawPath))) bench.Measure();
        return 0;

    // The usage goes to the error stream and the code is 2, apart from the 1 with which a kill
    // trial reports a loss.
    default:
        Console.Error.WriteLine("""
            usage: (nothing)      the benchmark; needs Linux, Xvfb and xdotool
                   screens DIR    paint every panel to DIR
                   soak [TAPS]    play at random, a million taps unless told, checking the game after each
                   soak --seed N  play one seed of that again
                   kill [COUNT]   kill the real game while it saves, 300 times unless told; needs Xvfb and xdotool
                   typing         type names, a number and keys in the real window through IBus (Chewing, libpinyin),
                                  Fcitx5 (pinyin) and no input method, in an X and a Wayland session, restarting and
                                  stopping the daemon on the way, watching for a hang; needs Xvfb and xdotool
                   typing record DIR
                                  write what each input method answers to keys, as the tests replay it, into DIR
                   windows [DIR]  play the Windows build under Wine, keeping its screenshots in DIR; needs Linux
            """);
        return 2;
}
