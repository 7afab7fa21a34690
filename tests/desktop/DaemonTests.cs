using Vermilion.Desktop.Typing;

namespace Vermilion.Tests.Desktop;

public class DaemonTests
{
    const string AddressFile = "IBUS_ADDRESS=unix:abstract=/tmp/ibus-x,guid=1\nIBUS_DAEMON_PID=42\n";

    /// <summary>
    /// The environment, as NAME=VALUE pairs, the file that IBus wrote for display :0 and whether the daemon lives, and the daemon
    /// and address that the game reaches; "" where it leaves typing to X, or to Wayland.
    /// </summary>
    [Theory]
    [InlineData("XMODIFIERS=@im=ibus IBUS_ADDRESS=unix:path=/run/ibus", false, false, "Ibus unix:path=/run/ibus")]
    [InlineData("XMODIFIERS=@im=ibus IBUS_ADDRESS=unix:path=/run/gone", false, false, "")]
    [InlineData("XMODIFIERS=@im=ibus DISPLAY=:0 HOME=/home/li", true, true, "Ibus unix:abstract=/tmp/ibus-x,guid=1")]
    [InlineData("XMODIFIERS=@im=ibus DISPLAY=:0.0 XDG_CONFIG_HOME=/home/li/.config", true, true, "Ibus unix:abstract=/tmp/ibus-x,guid=1")]
    [InlineData("XMODIFIERS=@im=ibus DISPLAY=:0 HOME=/home/li", true, false, "")]
    [InlineData("XMODIFIERS=@im=ibus DISPLAY=:1 HOME=/home/li", true, true, "")]
    [InlineData("XMODIFIERS=@im=fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus", false, true, "Fcitx unix:path=/run/user/1000/bus")]
    [InlineData("XMODIFIERS=@im=fcitx5 XDG_RUNTIME_DIR=/run/user/1000", false, true, "Fcitx unix:path=/run/user/1000/bus")]
    [InlineData("XMODIFIERS=@im=fcitx5 XDG_RUNTIME_DIR=/run/user/0", false, true, "")]
    [InlineData("XMODIFIERS=@im=fcitx DBUS_SESSION_BUS_ADDRESS=unix:abstract=/tmp/dbus-x,guid=1", false, true, "Fcitx unix:abstract=/tmp/dbus-x,guid=1")]
    [InlineData("XMODIFIERS=@im=fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/run/user/1000/bus", false, false, "")]
    [InlineData("XMODIFIERS=@im=ibus SDL_IM_MODULE=fcitx DBUS_SESSION_BUS_ADDRESS=unix:path=/b", false, true, "Fcitx unix:path=/b")]
    [InlineData("XMODIFIERS=@im=kinput2 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", false, true, "")]
    [InlineData("DBUS_SESSION_BUS_ADDRESS=unix:path=/b", false, true, "")]
    [InlineData("XMODIFIERS=@im=fcitx WAYLAND_DISPLAY=wayland-0 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", false, true, "")]
    [InlineData("XMODIFIERS=@im=fcitx WAYLAND_DISPLAY=wayland-0 SDL_VIDEO_DRIVER=x11 DBUS_SESSION_BUS_ADDRESS=unix:path=/b", false, true, "Fcitx unix:path=/b")]
    public void TheDaemonIsTheOneThatTheDesktopNames(string environment, bool addressFile, bool running, string reached)
    {
        var variables = environment.Split(' ').Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        var files = new Dictionary<string, string> { ["/etc/machine-id"] = "4d41\n", ["/run/user/1000/bus"] = "", ["/run/ibus"] = "", ["/b"] = "" };
        if (addressFile) files["/home/li/.config/ibus/bus/4d41-unix-0"] = AddressFile;

        var daemon = Daemon.Named(new Machine(variables, files, running));

        Assert.Equal(reached, daemon is null ? "" : $"{daemon.Of} {daemon.Address}");
    }

    /// <param name="running">Whether the daemon's process lives, as IBus's file numbers it, or as Fcitx 5 runs.</param>
    sealed class Machine(Dictionary<string, string> variables, Dictionary<string, string> files, bool running) : Daemon.IMachine
    {
        public string? Variable(string name) => variables.GetValueOrDefault(name);

        public string? Read(string path) => files.GetValueOrDefault(path);

        public bool Exists(string path) => files.ContainsKey(path);

        public bool IsRunning(int process) => running && process == 42;

        public bool Runs(string program) => running && program == "fcitx5";
    }
}
