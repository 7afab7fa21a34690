namespace Vermilion.Desktop.Typing;

/// <summary>An input method's daemon that the desktop names for typing, and the address of the bus that it is reached on.</summary>
sealed record Daemon(Daemon.Kind Of, string Address)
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

        /// <summary>Whether a process of that program runs.</summary>
        bool Runs(string program);
    }

    /// <summary>
    /// The daemon that the environment names, as the desktop's own toolkits read it: SDL_IM_MODULE, else XMODIFIERS, where it
    /// runs and its bus is there. Null for any other input method, which is left to X, and under Wayland, whose own protocol
    /// serves. Whether it answers is not asked: connecting costs the start a tenth of a second, and the window must choose
    /// before it opens.
    /// </summary>
    public static Daemon? Named(IMachine machine)
    {
        if (machine.Variable("WAYLAND_DISPLAY") is not (null or "") && machine.Variable("SDL_VIDEO_DRIVER") != "x11") return null;

        var named = machine.Variable("SDL_IM_MODULE") is { Length: > 0 } module ? module : ServerIn(machine.Variable("XMODIFIERS"));
        var (kind, address) = named?.ToLowerInvariant() switch
        {
            "ibus" => (Kind.Ibus, IbusAddress(machine)),

            // The older Fcitx is named alike, and answers only through X.
            "fcitx" or "fcitx5" when machine.Runs("fcitx5") => (Kind.Fcitx, SessionBus(machine)),
            _ => (Kind.Ibus, null),
        };
        return address is not null && IsThere(address, machine) ? new(kind, address) : null;
    }

    public async Task<IInputContext> OpenAsync(string? display, Action wake) => Of switch
    {
        Kind.Ibus => await IbusContext.OpenAsync(Address, wake),
        _ => await FcitxContext.OpenAsync(Address, display, wake),
    };

    /// <summary>"@im=ibus" names ibus.</summary>
    static string? ServerIn(string? modifiers) =>
        modifiers?.Split('@').FirstOrDefault(modifier => modifier.StartsWith("im=", StringComparison.Ordinal))?[3..].Trim();

    /// <summary>
    /// IBus has a bus of its own. Its address is in IBUS_ADDRESS, or in a file that the daemon writes for each display, with its
    /// process number: a file left behind by a daemon that has ended is no way to one.
    /// </summary>
    static string? IbusAddress(IMachine machine)
    {
        if (machine.Variable("IBUS_ADDRESS") is { Length: > 0 } given) return given;

        var file = machine.Variable("IBUS_ADDRESS_FILE") is { Length: > 0 } named ? named : IbusAddressFile(machine);
        if (file is null || machine.Read(file) is not { } text) return null;

        var lines = text.Split('\n').Where(line => !line.StartsWith('#')).Select(line => line.Split('=', 2)).Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0]).ToDictionary(group => group.Key, group => group.Last()[1].Trim());
        if (lines.GetValueOrDefault("IBUS_ADDRESS") is not { Length: > 0 } address) return null;
        return lines.GetValueOrDefault("IBUS_DAEMON_PID") is { } pid && int.TryParse(pid, out var process) && !machine.IsRunning(process) ? null : address;
    }

    /// <summary>Named for the machine, the host and the number of the display: "…/ibus/bus/MACHINE-unix-0" for ":0".</summary>
    static string? IbusAddressFile(IMachine machine)
    {
        var id = (machine.Read("/var/lib/dbus/machine-id") ?? machine.Read("/etc/machine-id"))?.Trim() is { Length: > 0 } read ? read : "machine-id";
        if (machine.Variable("DISPLAY") is not { Length: > 0 } display) return null;

        var colon = display.LastIndexOf(':');
        var host = colon > 0 ? display[..colon] : "unix";
        var number = colon >= 0 ? display[(colon + 1)..].Split('.')[0] : "0";
        var config = machine.Variable("XDG_CONFIG_HOME") is { Length: > 0 } home ? home
            : machine.Variable("HOME") is { Length: > 0 } user ? Path.Combine(user, ".config") : null;
        return config is null ? null : Path.Combine(config, "ibus", "bus", $"{id}-{host}-{number}");
    }

    /// <summary>The session bus: DBUS_SESSION_BUS_ADDRESS, else the socket that the login's runtime folder holds.</summary>
    static string? SessionBus(IMachine machine) =>
        machine.Variable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address ? address
        : machine.Variable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime ? $"unix:path={Path.Combine(runtime, "bus")}" : null;

    /// <summary>Whether a bus can be there: a socket named by its path must be. Others, such as abstract sockets, are not looked for.</summary>
    static bool IsThere(string address, IMachine machine) => address.Split(';').Any(way =>
        way.Split(':', 2) is not ["unix", var keys] || keys.Split(',').FirstOrDefault(key => key.StartsWith("path=", StringComparison.Ordinal)) is not { } path
        || machine.Exists(path["path=".Length..]));
}
