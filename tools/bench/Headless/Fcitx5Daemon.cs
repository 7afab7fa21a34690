using System.Diagnostics;
using Vermilion.Platform;

namespace Vermilion.Bench;

/// <summary>
/// Fcitx5 with its pinyin, serving through XIM and as org.fcitx.Fcitx5 on the session bus. It is set up as a player in
/// Taiwan or Hong Kong would have it: pinyin is on in every window from the start, with no key to turn it on, and it writes
/// traditional characters.
/// </summary>
public sealed class Fcitx5Daemon : InputMethod
{
    /// <summary>
    /// The settings that fcitx5 reads from its folder. The group lists the keyboard first, as fcitx5 itself does: it is
    /// what "inactive" means, and pinyin is what every window begins with. Windows keep input states of their own, and the
    /// tip naming the input method that fcitx5 shows on a change stays away from the window's pixels. The traditional
    /// characters are those of the addon that converts pinyin's, which the player would otherwise turn on with
    /// Control+Shift+F in each session.
    /// </summary>
    static readonly (string File, string Text)[] Settings =
    [
        ("fcitx5/profile", """
            [Groups/0]
            Name=Default
            Default Layout=us
            DefaultIM=pinyin

            [Groups/0/Items/0]
            Name=keyboard-us
            Layout=

            [Groups/0/Items/1]
            Name=pinyin
            Layout=

            [GroupOrder]
            0=Default
            """),
        ("fcitx5/config", """
            [Behavior]
            ActiveByDefault=True
            ShareInputState=No
            ShowInputMethodInformation=False
            showInputMethodInformationWhenFocusIn=False
            """),
        ("fcitx5/conf/chttrans.conf", """
            Engine=Native

            [EnabledIM]
            0=pinyin
            """),
    ];

    /// <summary>How often a starting fcitx5 is asked whether it serves yet: finely, as a restart tells when it began to.</summary>
    static readonly TimeSpan Step = TimeSpan.FromMilliseconds(20);

    public Fcitx5Daemon(VirtualDisplay display, string? wayland = null) : base(display, "fcitx", wayland)
    {
        try
        {
            foreach (var (file, text) in Settings)
            {
                var path = Path.Combine(Home, file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, text + "\n");
            }
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public override string Name => "Fcitx 5";

    public override string Address => Bus;

    public override string FoundBy => "the session bus";

    /// <summary>
    /// Starts another fcitx5 to replace this one, as the desktop's settings restart the input method: it takes the name over
    /// on the bus, and the one before leaves. It takes the name at once, and serves only once it has loaded everything.
    /// </summary>
    public override TimeSpan Restart()
    {
        var replaced = Daemon!;
        var served = Launch();
        End(replaced);
        return served;
    }

    /// <summary>Starts fcitx5, in the place of any that runs, and returns how long after its start it served.</summary>
    TimeSpan Launch()
    {
        var replaced = Daemon;
        var waited = Stopwatch.StartNew();
        var daemon = Daemon = Start("fcitx5", "--replace");
        Hear(daemon);

        // It serves once it owns its name, which the bus tells, and answers there for its state, which it does only once it
        // has loaded every addon, XIM and pinyin among them.
        for (; Owner() != daemon.Id || !Numbers.TryParse(Run("fcitx5-remote"), out _); Thread.Sleep(Step))
        {
            if (daemon.HasExited || waited.Elapsed > Patience)
                throw new InvalidOperationException(replaced is { HasExited: false } ? "Fcitx5 would not make way for another." : "Fcitx5 did not start.");
        }
        return waited.Elapsed;
    }

    /// <summary>The process that owns fcitx5's name on the bus; null while none does.</summary>
    int? Owner() => Numbers.TryParse(Run("dbus-send", "--session", "--print-reply=literal", "--dest=org.freedesktop.DBus", "/org/freedesktop/DBus",
        "org.freedesktop.DBus.GetConnectionUnixProcessID", "string:org.fcitx.Fcitx5").Split(' ')[^1], out var process) ? process : null;
}
