using Vermilion.Desktop.Typing;
using Vermilion.Platform;

namespace Vermilion.Tests.Desktop;

public class DaemonTests
{
    const string AddressFile = "IBUS_ADDRESS=unix:abstract=/tmp/ibus-x,guid=1\nIBUS_DAEMON_PID=42\n";

    /// <summary>
    /// The environment, as NAME=VALUE pairs; the file that IBus wrote in /home/li/.config/ibus/bus, if any; what runs: IBus
    /// as that file numbers it, or Fcitx 5 with the environment given; and the daemon that the game seeks, with the address
    /// where it is found now, if it is; "" where the game leaves typing to X.
    /// </summary>
    [Theory]
    [InlineData("XMODIFIERS=@im=ibus IBUS_ADDRESS=unix:path=/run/ibus", "", "", "Ibus unix:path=/run/ibus")]
    [InlineData("XMODIFIERS=@im=ibus IBUS_ADDRESS=unix:path=/run/gone", "", "", "Ibus")]
    [InlineData("XMODIFIERS=@im=ibus DISPLAY=:0 HOME=/home/li", "4d41-unix-0", "ibus", "Ibus unix:abstract=/tmp/ibus-x,guid=1")]
    [InlineData("XMODIFIERS=@im=ibus DISPLAY=:0.0 XDG_CONFIG_HOME=/home/li/.config", "4d41-unix-0", "ibus", "Ibus unix:abstract=/tmp/ibus-x,guid=1")]
    [InlineData("XMODIFIERS=@im=ibus DISPLAY=:0 HOME=/home/li", "4d41-unix-0", "", "Ibus")]
    [InlineData("XMODIFIERS=@im=ibus DISPLAY=:1 HOME=/home/li", "4d41-unix-0", "ibus", "Ibus")]
    [InlineData("XMODIFIERS=@im=ibus HOME=/home/li", "4d41-unix-0", "ibus", "Ibus unix:abstract=/tmp/ibus-x,guid=1")]
    // Under Wayland, IBus names its file for the Wayland display, and SDL for the session and the X display.
    [InlineData("XMODIFIERS=@im=ibus WAYLAND_DISPLAY=wayland-1 DISPLAY=:0 HOME=/home/li", "4d41-unix-wayland-1", "ibus", "Ibus unix:abstract=/tmp/ibus-x,guid=1")]
    [InlineData("XMODIFIERS=@im=ibus XDG_SESSION_TYPE=wayland DISPLAY=:2 HOME=/home/li", "4d41-unix-wayland-2", "ibus", "Ibus unix:abstract=/tmp/ibus-x,guid=1")]
    [InlineData("XMODIFIERS=@im=ibus WAYLAND_DISPLAY=wayland-0 DISPLAY=:0 HOME=/home/li", "4d41-unix-0", "ibus", "Ibus unix:abstract=/tmp/ibus-x,guid=1")]
    [InlineData("XMODIFIERS=@im=ibus WAYLAND_DISPLAY=wayland-0 DISPLAY=:0 HOME=/home/li", "4d41-unix-wayland-1", "ibus", "Ibus")]
    [InlineData("XMODIFIERS=@im=fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus", "", "fcitx5 DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus",
        "Fcitx unix:path=/run/user/1000/bus")]
    [InlineData("XMODIFIERS=@im=fcitx5 XDG_RUNTIME_DIR=/run/user/1000", "", "fcitx5 XDG_RUNTIME_DIR=/run/user/1000", "Fcitx unix:path=/run/user/1000/bus")]
    [InlineData("XMODIFIERS=@im=fcitx5 XDG_RUNTIME_DIR=/run/user/0", "", "fcitx5 XDG_RUNTIME_DIR=/run/user/0", "")]
    [InlineData("XMODIFIERS=@im=fcitx DBUS_SESSION_BUS_ADDRESS=unix:abstract=/tmp/dbus-x,guid=1", "", "fcitx5 DBUS_SESSION_BUS_ADDRESS=unix:abstract=/tmp/dbus-x,guid=1",
        "Fcitx unix:abstract=/tmp/dbus-x,guid=1")]
    [InlineData("XMODIFIERS=@im=fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus", "", "", "")]
    // Fcitx 5 of another session, or the older Fcitx, which answers only through X.
    [InlineData("XMODIFIERS=@im=fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus", "", "fcitx5 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", "")]
    [InlineData("XMODIFIERS=@im=fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus", "", "fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus", "")]
    [InlineData("XMODIFIERS=@im=ibus SDL_IM_MODULE=fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/b", "", "fcitx5 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", "Fcitx unix:path=/b")]
    [InlineData("XMODIFIERS=@im=kinput2 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", "", "fcitx5 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", "")]
    [InlineData("DBUS_SESSION_BUS_ADDRESS=unix:path=/b", "", "fcitx5 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", "")]
    // A Wayland session's window may still be X's, through XWayland, which only the window tells.
    [InlineData("XMODIFIERS=@im=fcitx WAYLAND_DISPLAY=wayland-0 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", "", "fcitx5 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", "Fcitx unix:path=/b")]
    public void TheDaemonIsTheOneThatTheDesktopNames(string environment, string addressFile, string runs, string reached)
    {
        var variables = Pairs(environment);
        var files = new Dictionary<string, string> { ["/etc/machine-id"] = "4d41\n", ["/run/user/1000/bus"] = "", ["/run/ibus"] = "", ["/b"] = "" };
        if (addressFile != "") files["/home/li/.config/ibus/bus/" + addressFile] = AddressFile;

        var daemon = Daemon.Named(new Machine(variables, files, runs), new MemoryLog());

        Assert.Equal(reached, daemon is null ? "" : $"{daemon.Of} {daemon.Address()}".TrimEnd());
    }

    /// <summary>
    /// A fcitx5 of this user that names its session bus otherwise than the game does, as one in a sandbox does, or with the
    /// bus's guid, may be on the game's bus all the same: the bus itself is asked whether Fcitx 5 is there. Where the processes
    /// decide, no question is asked. The log says when Fcitx 5 is named and not found.
    /// </summary>
    /// <param name="runs">The bus that a fcitx5 process names; "" where none runs.</param>
    /// <param name="owned">Whether the game's bus says that org.fcitx.Fcitx5 has an owner.</param>
    [Theory]
    [InlineData("unix:path=/run/flatpak/bus", true, true, true)]
    [InlineData("unix:path=/run/user/1000/bus,guid=5e1f0c", true, true, true)]
    [InlineData("unix:path=/run/flatpak/bus", false, true, false)]
    [InlineData("unix:path=/run/user/1000/bus", false, false, true)]
    [InlineData("", true, false, false)]
    public void AFcitxWhoseBusIsSpelledOtherwiseIsLookedForOnTheBusItself(string runs, bool owned, bool asked, bool found)
    {
        var log = new MemoryLog();
        var files = new Dictionary<string, string> { ["/run/user/1000/bus"] = "" };
        var machine = new Machine(Pairs("XMODIFIERS=@im=fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus"), files,
            runs == "" ? "" : "fcitx5 DBUS_SESSION_BUS_ADDRESS=" + runs);
        machine.Owned = owned;

        var daemon = Daemon.Named(machine, log);

        Assert.Equal(found, daemon is not null);
        Assert.Equal(asked ? ["unix:path=/run/user/1000/bus org.fcitx.Fcitx5"] : [], machine.Asked);
        Assert.Equal(found ? [] : ["No Fcitx 5 runs for this session, so it is not reached directly."], log.Lines);
    }

    /// <summary>Only an X window reaches the daemon directly; a Wayland window has the compositor's protocol.</summary>
    [Theory]
    [InlineData("x11", true)]
    [InlineData("wayland", false)]
    public void TheDaemonServesAnXWindowAlone(string driver, bool served)
    {
        var files = new Dictionary<string, string> { ["/b"] = "" };
        var daemon = Daemon.Named(new Machine(Pairs("XMODIFIERS=@im=fcitx WAYLAND_DISPLAY=wayland-0 DBUS_SESSION_BUS_ADDRESS=unix:path=/b"), files,
            "fcitx5 DBUS_SESSION_BUS_ADDRESS=unix:path=/b"), new MemoryLog())!;

        Assert.Equal(served, daemon.Serving(driver) is not null);
    }

    /// <summary>A daemon that restarts writes another address; the next attempt reads it afresh.</summary>
    [Fact]
    public void WhereTheDaemonIsIsFoundAfreshEachTime()
    {
        var file = "/home/li/.config/ibus/bus/4d41-unix-0";
        var files = new Dictionary<string, string> { ["/etc/machine-id"] = "4d41", [file] = AddressFile };
        var daemon = Daemon.Named(new Machine(Pairs("XMODIFIERS=@im=ibus DISPLAY=:0 HOME=/home/li"), files, "ibus"), new MemoryLog())!;

        files[file] = AddressFile.Replace("ibus-x", "ibus-y", StringComparison.Ordinal);

        Assert.Equal("unix:abstract=/tmp/ibus-y,guid=1", daemon.Address());
    }

    static Dictionary<string, string> Pairs(string environment) =>
        environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <param name="runs">"ibus" for the daemon that the address file numbers, or a program with its environment.</param>
    sealed class Machine(Dictionary<string, string> variables, Dictionary<string, string> files, string runs) : Daemon.IMachine
    {
        public string? Variable(string name) => variables.GetValueOrDefault(name);

        public string? Read(string path) => files.GetValueOrDefault(path);

        public bool Exists(string path) => files.ContainsKey(path);

        public bool IsRunning(int process) => runs == "ibus" && process == 42;

        public IEnumerable<Func<string, string?>> EnvironmentsOf(string program) =>
            runs.Split(' ', 2) is [var name, var environment] && name == program ? [Pairs(environment).GetValueOrDefault] : [];

        /// <summary>Whether the bus says that a name has an owner, whatever it is asked.</summary>
        public bool Owned { get; set; }

        /// <summary>Each question put to a bus: its address and the name.</summary>
        public List<string> Asked { get; } = [];

        public bool HasOwner(string bus, string name)
        {
            Asked.Add($"{bus} {name}");
            return Owned;
        }

        public IDisposable? Watch(string folder, Action<string> written) => null;
    }
}
