namespace Vermilion.Desktop.Typing;

/// <summary>An input method's daemon that the desktop names for typing, and the address of the bus that it is reached on.</summary>
sealed record Daemon(Daemon.Kind Of, string Address)
{
    public enum Kind { Ibus, Fcitx }

    /// <summary>
    /// The daemon that the environment names, as the desktop's own toolkits read it: SDL_IM_MODULE, else XMODIFIERS, where it
    /// runs. Null for any other input method, which is left to X, and under Wayland, whose own protocol serves. Whether it
    /// answers is not asked: connecting costs the start a tenth of a second, and the window must choose before it opens.
    /// </summary>
    /// <param name="variable">Reads an environment variable.</param>
    /// <param name="readFile">Reads a file, or gives null.</param>
    /// <param name="isRunning">Whether a process lives.</param>
    /// <param name="runs">Whether a program of that name runs.</param>
    public static Daemon? Named(Func<string, string?> variable, Func<string, string?> readFile, Func<int, bool> isRunning, Func<string, bool> runs)
    {
        if (variable("WAYLAND_DISPLAY") is not (null or "") && variable("SDL_VIDEO_DRIVER") != "x11") return null;

        var named = variable("SDL_IM_MODULE") is { Length: > 0 } module ? module : ServerIn(variable("XMODIFIERS"));
        return named?.ToLowerInvariant() switch
        {
            "ibus" => IbusAddress(variable, readFile, isRunning) is { } address ? new(Kind.Ibus, address) : null,
            // The older Fcitx is named alike, and answers only through X.
            "fcitx" or "fcitx5" => runs("fcitx5") && SessionBus(variable) is { } address ? new(Kind.Fcitx, address) : null,
            _ => null,
        };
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
    static string? IbusAddress(Func<string, string?> variable, Func<string, string?> readFile, Func<int, bool> isRunning)
    {
        if (variable("IBUS_ADDRESS") is { Length: > 0 } given) return given;

        var file = variable("IBUS_ADDRESS_FILE") is { Length: > 0 } named ? named : IbusAddressFile(variable, readFile);
        if (file is null || readFile(file) is not { } text) return null;

        var lines = text.Split('\n').Where(line => !line.StartsWith('#')).Select(line => line.Split('=', 2)).Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0]).ToDictionary(group => group.Key, group => group.Last()[1].Trim());
        if (lines.GetValueOrDefault("IBUS_ADDRESS") is not { Length: > 0 } address) return null;
        return lines.GetValueOrDefault("IBUS_DAEMON_PID") is { } pid && int.TryParse(pid, out var process) && !isRunning(process) ? null : address;
    }

    /// <summary>Named for the machine, the host and the number of the display: "…/ibus/bus/MACHINE-unix-0" for ":0".</summary>
    static string? IbusAddressFile(Func<string, string?> variable, Func<string, string?> readFile)
    {
        var machine = (readFile("/var/lib/dbus/machine-id") ?? readFile("/etc/machine-id"))?.Trim() is { Length: > 0 } id ? id : "machine-id";
        if (variable("DISPLAY") is not { Length: > 0 } display) return null;

        var colon = display.LastIndexOf(':');
        var host = colon > 0 ? display[..colon] : "unix";
        var number = colon >= 0 ? display[(colon + 1)..].Split('.')[0] : "0";
        var config = variable("XDG_CONFIG_HOME") is { Length: > 0 } home ? home
            : variable("HOME") is { Length: > 0 } user ? Path.Combine(user, ".config") : null;
        return config is null ? null : Path.Combine(config, "ibus", "bus", $"{machine}-{host}-{number}");
    }

    /// <summary>The session bus: DBUS_SESSION_BUS_ADDRESS, else the socket that the login's runtime folder holds.</summary>
    static string? SessionBus(Func<string, string?> variable) =>
        variable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address ? address
        : variable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime ? $"unix:path={Path.Combine(runtime, "bus")}" : null;
}
