using Vermilion.Platform;

namespace Vermilion.Desktop.Typing;

/// <summary>
/// The input method's daemon that the desktop names for typing. Which one it is, is settled as the game starts; where it is,
/// is found afresh each time it is sought, for a daemon that restarts comes back at another address or under another owner.
/// </summary>
sealed class Daemon
{
    public enum Kind { Ibus, Fcitx }

    /// <summary>What the system says, as far as finding a daemon goes.</summary>
    public interface IMachine
    {
        string? Variable(string name);

        /// <summary>A file's text, or null.</summary>
        string? Read(string path);

        bool Exists(string path);

        bool IsRunning(int process);

        /// <summary>The environment of each process of that program that the game may look into: those of its own user.</summary>
        IEnumerable<Func<string, string?>> EnvironmentsOf(string program);

        /// <summary>Whether a process owns the name on that bus, as the bus itself says; false where it does not answer.</summary>
        bool HasOwner(string bus, string name);

        /// <summary>
        /// Calls back with a file's name, from any thread, whenever a file of the folder is written or made, until disposed;
        /// null where there is no such folder.
        /// </summary>
        IDisposable? Watch(string folder, Action<string> written);
    }

    /// <summary>How long the bus may take to answer a question about a name, as the game starts.</summary>
    public static readonly TimeSpan TimeToAsk = TimeSpan.FromSeconds(1);

    readonly IMachine machine;

    Daemon(Kind of, IMachine machine) => (Of, this.machine) = (of, machine);

    public Kind Of { get; }

    public string Name => Of == Kind.Ibus ? "IBus" : "Fcitx 5";

    /// <summary>What SDL_IM_MODULE calls it.</summary>
    public string Module => Of == Kind.Ibus ? "ibus" : "fcitx";

    /// <summary>
    /// The daemon that the environment names, as the desktop's own toolkits read it: SDL_IM_MODULE, else XMODIFIERS. IBus is
    /// sought wherever it is named, even before it runs, for no other input method answers to its name; Fcitx 5 only where it
    /// runs for this session, for the older Fcitx, which answers only through X, is named alike. Null for any other input
    /// method, which is left to X. Whether it answers is not asked: connecting costs the start a tenth of a second, and the
    /// window must choose before it opens. Only where a fcitx5 names its bus otherwise is the bus asked whether Fcitx 5 is on
    /// it. The log says so where Fcitx 5 is named and none is found for the session.
    /// </summary>
    public static Daemon? Named(IMachine machine, ILog log)
    {
        var named = machine.Variable("SDL_IM_MODULE") is { Length: > 0 } module ? module : ServerIn(machine.Variable("XMODIFIERS"));
        Daemon? daemon = named?.ToLowerInvariant() switch
        {
            "ibus" => new(Kind.Ibus, machine),
            "fcitx" or "fcitx5" => new(Kind.Fcitx, machine),
            _ => null,
        };
        if (daemon?.Of != Kind.Fcitx) return daemon;
        if (daemon.Address() is { } address && daemon.RunsOn(address)) return daemon;

        log.Write("No Fcitx 5 runs for this session, so it is not reached directly.");
        return null;
    }

    /// <summary>
    /// This, where SDL's window is X's; under Wayland the compositor's own protocol serves, and SDL speaks it. Only X keeps
    /// its input methods to itself, behind a protocol that can leave a window waiting.
    /// </summary>
    public Daemon? Serving(string videoDriver) => videoDriver == "x11" ? this : null;

    /// <summary>Where the daemon is to be reached now; null where nothing says that it runs.</summary>
    public string? Address() => (Of == Kind.Ibus ? IbusAddress() : SessionBus(machine.Variable)) is { } address && IsThere(address) ? address : null;

    /// <summary>Reaches the daemon where it is now, and makes the game's input context there.</summary>
    /// <param name="display">The X display that the window is on.</param>
    /// <param name="patience">How long it may take, after which whatever was opened is closed again.</param>
    public Task<IInputContext> OpenAsync(string? display, Action wake, TimeSpan patience) => Address() switch
    {
        null => Task.FromException<IInputContext>(new InvalidOperationException("it is not running")),
        var address when Of == Kind.Ibus => BusContext.OpenAsync(new IbusContext.OnItsBus(address), wake, patience),
        var address => BusContext.OpenAsync(new FcitxContext.OnSessionBus(address, display), wake, patience),
    };

    /// <summary>
    /// Calls back, from any thread, whenever the daemon may have come back, until disposed: IBus as it writes its address
    /// anew, Fcitx 5 as a process takes its name.
    /// </summary>
    public IDisposable Watch(Action came)
    {
        if (Of == Kind.Fcitx)
            return SessionBus(machine.Variable) is { } bus ? BusName.Watch(bus, FcitxContext.WellKnownName, came, TimeToAsk) : Watches.None;

        // An address given outright is never written anew.
        if (machine.Variable("IBUS_ADDRESS") is { Length: > 0 }) return Watches.None;
        var folders = IbusFiles().GroupBy(Path.GetDirectoryName).Where(folder => folder.Key is not null).Select(folder =>
        {
            var names = folder.Select(Path.GetFileName).ToHashSet();
            return machine.Watch(folder.Key!, written =>
            {
                if (names.Contains(written)) came();
            });
        });
        return new Watches([.. folders.OfType<IDisposable>()]);
    }

    /// <summary>"@im=ibus" names ibus.</summary>
    static string? ServerIn(string? modifiers) =>
        modifiers?.Split('@').FirstOrDefault(modifier => modifier.StartsWith("im=", StringComparison.Ordinal))?[3..].Trim();

    /// <summary>
    /// Whether a process of Fcitx 5 runs on that session bus. One of another session, or of another user, would be of no use;
    /// worse, the bus would start a daemon of its own for the game's first call, with whatever settings the bus has. One in a
    /// sandbox, as a Flatpak's is, sees the same bus at an address of its own, and other spellings of one address are the
    /// same bus too: where a process of this user names its bus otherwise, the bus itself is asked whether the name has an
    /// owner, which starts nothing.
    /// </summary>
    bool RunsOn(string bus)
    {
        var buses = machine.EnvironmentsOf("fcitx5").Select(SessionBus).ToList();
        return buses.Contains(bus) || buses.Count > 0 && machine.HasOwner(bus, FcitxContext.WellKnownName);
    }

    /// <summary>
    /// IBus has a bus of its own. Its address is in IBUS_ADDRESS, or in a file that the daemon writes for its display, with its
    /// process number: a file left behind by a daemon that has ended is no way to one.
    /// </summary>
    string? IbusAddress()
    {
        if (machine.Variable("IBUS_ADDRESS") is { Length: > 0 } given) return given;

        return IbusFiles().Select(file => machine.Read(file) is { } text ? LiveAddressIn(text) : null).FirstOrDefault(address => address is not null);
    }

    string? LiveAddressIn(string text)
    {
        var lines = text.Split('\n').Where(line => !line.StartsWith('#')).Select(line => line.Split('=', 2)).Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0]).ToDictionary(group => group.Key, group => group.Last()[1].Trim());
        if (lines.GetValueOrDefault("IBUS_ADDRESS") is not { Length: > 0 } address) return null;
        return lines.GetValueOrDefault("IBUS_DAEMON_PID") is { } pid && int.TryParse(pid, out var process) && !machine.IsRunning(process) ? null : address;
    }

    /// <summary>The file that IBUS_ADDRESS_FILE names, else those that a daemon of this session may have written.</summary>
    IEnumerable<string> IbusFiles() => machine.Variable("IBUS_ADDRESS_FILE") is { Length: > 0 } named ? [named] : IbusAddressFiles();

    /// <summary>
    /// The files that a daemon of this session may have written, each named for the machine and the display: IBus names it
    /// for the Wayland display where there is one ("MACHINE-unix-wayland-0"), and SDL for a Wayland session and the X display
    /// (the same name where both are 0); an X session's is "MACHINE-unix-0" for ":0". A daemon started before the window's X
    /// server, as under Wayland, writes only the first.
    /// </summary>
    IEnumerable<string> IbusAddressFiles()
    {
        var config = machine.Variable("XDG_CONFIG_HOME") is { Length: > 0 } home ? home
            : machine.Variable("HOME") is { Length: > 0 } user ? Path.Combine(user, ".config") : null;
        if (config is null) return [];

        var id = (machine.Read("/var/lib/dbus/machine-id") ?? machine.Read("/etc/machine-id"))?.Trim() is { Length: > 0 } read ? read : "machine-id";
        var display = machine.Variable("DISPLAY") ?? "";
        var colon = display.LastIndexOf(':');
        var host = colon > 0 ? display[..colon] : "unix";
        var number = colon >= 0 ? display[(colon + 1)..].Split('.')[0] : "0";

        var names = new List<string>();
        if (machine.Variable("WAYLAND_DISPLAY") is { Length: > 0 } wayland && !wayland.Contains('/')) names.Add($"unix-{wayland}");
        if (machine.Variable("XDG_SESSION_TYPE") == "wayland" && host == "unix") names.Add($"unix-wayland-{number}");
        names.Add($"{host}-{number}");
        return names.Distinct().Select(name => Path.Combine(config, "ibus", "bus", $"{id}-{name}"));
    }

    /// <summary>The session bus: DBUS_SESSION_BUS_ADDRESS, else the socket that the login's runtime folder holds.</summary>
    static string? SessionBus(Func<string, string?> variable) =>
        variable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address ? address
        : variable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime ? $"unix:path={Path.Combine(runtime, "bus")}" : null;

    /// <summary>Whether a bus can be there: a socket named by its path must be. Others, such as abstract sockets, are not looked for.</summary>
    bool IsThere(string address) => address.Split(';').Any(way =>
        way.Split(':', 2) is not ["unix", var keys] || keys.Split(',').FirstOrDefault(key => key.StartsWith("path=", StringComparison.Ordinal)) is not { } path
        || machine.Exists(path["path=".Length..]));
}

/// <summary>Watches that end together.</summary>
sealed class Watches(IDisposable[] watches) : IDisposable
{
    public static readonly Watches None = new([]);

    public void Dispose()
    {
        foreach (var watch in watches) watch.Dispose();
    }
}
