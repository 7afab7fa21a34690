using System.Net.Sockets;
using Tmds.DBus.Protocol;
using Vermilion.Desktop.Typing;
using Vermilion.Platform;

namespace Vermilion.Tests.Desktop;

/// <summary>The game follows a daemon that restarts, wherever it comes back, and never starts one itself.</summary>
public sealed class FollowingTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly Ear ear = new();

    /// <summary>IBus's bus ends with it, and the daemon that replaces it writes the address of its own bus to the same file.</summary>
    [LinuxFact]
    public async Task IbusIsFoundAgainAtTheAddressOfItsNewBus()
    {
        var machine = new IbusMachine();
        using var first = new PrivateBus();
        using var before = await StandIn.StartAsync("IBus", first.Address);
        machine.AddressFile = $"IBUS_ADDRESS={first.Address}\nIBUS_DAEMON_PID=42\n";
        var daemon = Daemon.Named(machine, new MemoryLog())!;
        using var context = await daemon.OpenAsync(":5", ear.Wake, Patience);

        first.Dispose();
        await ear.HearAsync(context, 1);
        using var second = new PrivateBus();
        using var after = await StandIn.StartAsync("IBus", second.Address);
        machine.AddressFile = $"IBUS_ADDRESS={second.Address}\nIBUS_DAEMON_PID=43\n";
        using var again = await daemon.OpenAsync(":5", ear.Wake, Patience);
        again.FocusIn();
        await after.WaitForAsync("FocusIn");

        Assert.IsType<Gone>(Assert.Single(ear.Heard));
        Assert.Equal(second.Address, again.Address);
        Assert.Equal(["CreateInputContext Vermilion", "SetCapabilities 9", "Set org.freedesktop.IBus.InputContext ContentType (uu) (7, 0)",
            "Set org.freedesktop.IBus.InputContext ClientCommitPreedit (b) (true)", "FocusIn"], after.Calls);
    }

    /// <summary>Fcitx 5 that restarts leaves the session bus, and comes back under another name of its own.</summary>
    [LinuxFact]
    public async Task FcitxIsFoundAgainUnderTheNewOwnerOfItsName()
    {
        using var bus = new PrivateBus();
        var first = await StandIn.StartAsync("Fcitx 5", bus.Address);
        using var context = await BusContext.OpenAsync(StandIn.Opening("Fcitx 5", bus.Address), ear.Wake, Patience);

        // Its answer to Reset comes after those to what the game said first, so that none is left unanswered as it leaves.
        context.Reset();
        await ear.HearAsync(context, 1);
        first.Dispose();
        await ear.HearAsync(context, 2);
        using var second = await StandIn.StartAsync("Fcitx 5", bus.Address);
        using var again = await BusContext.OpenAsync(StandIn.Opening("Fcitx 5", bus.Address), ear.Wake, Patience);
        await second.WaitForAsync("SetCapability");
        await Task.Delay(100);

        Assert.Equal([new Cleared(), new Gone("org.fcitx.Fcitx5 left the bus")], ear.Heard);
        Assert.False(context.TryRead(out _));
        Assert.Equal(["CreateInputContext program=Vermilion display=x11::5", "SetCapability 4194354"], second.Calls);
    }

    /// <summary>
    /// A second Fcitx 5 may take the name from the first, which goes on running: the game's context is the first's, and is
    /// gone with the name. Nothing that the first says is heard after, and what the game still sends is not the second's.
    /// </summary>
    [LinuxFact]
    public async Task FcitxWhoseNameIsTakenWhileItRunsIsGoneAndNoLongerHeard()
    {
        using var bus = new PrivateBus();
        using var first = await StandIn.StartAsync("Fcitx 5", bus.Address);
        using var context = await BusContext.OpenAsync(StandIn.Opening("Fcitx 5", bus.Address), ear.Wake, Patience);

        using var second = await StandIn.StartAsync("Fcitx 5", bus.Address);
        await ear.HearAsync(context, 1);
        first.Emit("CommitString", "s", (ref MessageWriter body) => body.WriteString("舊"));
        context.FocusIn();
        await first.WaitForAsync("FocusIn");
        await Task.Delay(100);

        Assert.Contains("another process took", Assert.IsType<Gone>(Assert.Single(ear.Heard)).Why);
        Assert.False(context.TryRead(out _));
        Assert.Empty(second.Calls);
    }

    /// <summary>The name may pass to a second Fcitx 5 while the first makes the context, before the game watches the name.</summary>
    [LinuxFact]
    public async Task FcitxWhoseNameIsTakenAsTheContextIsMadeIsNotTakenUp()
    {
        using var bus = new PrivateBus();
        using var first = await StandIn.StartAsync("Fcitx 5", bus.Address);
        StandIn? second = null;
        first.Making = () => second = StandIn.StartAsync("Fcitx 5", bus.Address).GetAwaiter().GetResult();
        try
        {
            var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => BusContext.OpenAsync(StandIn.Opening("Fcitx 5", bus.Address), ear.Wake, Patience));

            Assert.Contains("another process took", failure.Message);
        }
        finally
        {
            second?.Dispose();
        }
    }

    /// <summary>Fcitx 5 is seen to come back as a process takes its name on the session bus; a daemon that leaves is no news.</summary>
    [LinuxFact]
    public async Task FcitxIsSeenToComeBackAsAProcessTakesItsName()
    {
        using var bus = new PrivateBus();
        var daemon = Daemon.Named(new FcitxMachine(bus.Address), new MemoryLog())!;
        var came = new SemaphoreSlim(0);

        using (daemon.Watch(() => came.Release()))
        {
            // The watch is made before the name is taken, as it is when the game has lost the daemon.
            await Task.Delay(500);
            Assert.Equal(0, came.CurrentCount);
            var first = await StandIn.StartAsync("Fcitx 5", bus.Address);
            Assert.True(await came.WaitAsync(Patience));
            first.Dispose();
            await Task.Delay(500);
            Assert.Equal(0, came.CurrentCount);
        }
    }

    /// <summary>IBus is seen to come back as it writes its address into its file anew.</summary>
    [LinuxFact]
    public async Task IbusIsSeenToComeBackAsItWritesItsAddressAnew()
    {
        var folder = Directory.CreateTempSubdirectory("vermilion-ibus-");
        try
        {
            var machine = new IbusMachine(folder.FullName);
            var came = new SemaphoreSlim(0);
            using var watch = Daemon.Named(machine, new MemoryLog())!.Watch(() => came.Release());

            await File.WriteAllTextAsync(machine.File, "IBUS_ADDRESS=unix:path=/run/ibus\nIBUS_DAEMON_PID=43\n");

            Assert.True(await came.WaitAsync(Patience));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A bus that knows how to start Fcitx 5 would start it, with the bus's settings, for a call that let it: neither making a
    /// context, nor asking whether the name has an owner, nor watching for one does.
    /// </summary>
    [LinuxFact]
    public async Task ABusThatCouldStartFcitxIsNotMadeTo()
    {
        var services = Directory.CreateTempSubdirectory("vermilion-services-");
        try
        {
            var mark = Path.Combine(services.FullName, "started");
            File.WriteAllText(Path.Combine(services.FullName, "org.fcitx.Fcitx5.service"), $"[D-BUS Service]\nName=org.fcitx.Fcitx5\nExec=/bin/sh -c 'touch {mark}'\n");
            using var bus = new PrivateBus(services.FullName);

            var failure = await Assert.ThrowsAsync<DBusErrorReplyException>(() => BusContext.OpenAsync(StandIn.Opening("Fcitx 5", bus.Address), ear.Wake, Patience));
            var owned = BusName.HasOwner(bus.Address, "org.fcitx.Fcitx5", Patience);
            var came = false;
            using (BusName.Watch(bus.Address, "org.fcitx.Fcitx5", () => came = true, Patience)) await Task.Delay(500);

            Assert.Equal("org.freedesktop.DBus.Error.NameHasNoOwner", failure.ErrorName);
            Assert.False(owned || came);
            Assert.False(File.Exists(mark));
        }
        finally
        {
            services.Delete(recursive: true);
        }
    }

    /// <summary>IBus, named by XMODIFIERS, whose address is in the file that IBUS_ADDRESS_FILE names, in the folder given.</summary>
    sealed class IbusMachine(string folder = "/home/li/.config/ibus/bus") : Daemon.IMachine
    {
        readonly ThisMachine machine = new();

        public string File => Path.Combine(folder, "4d41-unix-5");

        public string? AddressFile { get; set; }

        public string? Variable(string name) => name switch
        {
            "XMODIFIERS" => "@im=ibus",
            "IBUS_ADDRESS_FILE" => File,
            _ => null,
        };

        public string? Read(string path) => path == File ? AddressFile : null;

        public bool Exists(string path) => System.IO.File.Exists(path);

        public bool IsRunning(int process) => true;

        public IEnumerable<Func<string, string?>> EnvironmentsOf(string program) => [];

        public bool HasOwner(string bus, string name) => false;

        public IDisposable? Watch(string folder, Action<string> written) => machine.Watch(folder, written);
    }

    /// <summary>Fcitx 5, named by XMODIFIERS, whose process runs on the session bus given.</summary>
    sealed class FcitxMachine(string bus) : Daemon.IMachine
    {
        public string? Variable(string name) => name switch
        {
            "XMODIFIERS" => "@im=fcitx",
            "DBUS_SESSION_BUS_ADDRESS" => bus,
            _ => null,
        };

        public string? Read(string path) => null;

        public bool Exists(string path) => System.IO.File.Exists(path);

        public bool IsRunning(int process) => true;

        public IEnumerable<Func<string, string?>> EnvironmentsOf(string program) => program == "fcitx5" ? [Variable] : [];

        public bool HasOwner(string bus, string name) => false;

        public IDisposable? Watch(string folder, Action<string> written) => null;
    }
}

/// <summary>
/// A daemon that hangs takes what it is sent and never answers; each attempt to reach it is closed when its time is up. It
/// runs alone, for it counts the sockets that the whole process holds.
/// </summary>
[Collection(nameof(HungDaemonTests))]
[CollectionDefinition(nameof(HungDaemonTests), DisableParallelization = true)]
public sealed class HungDaemonTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(200);

    [LinuxFact]
    public async Task EachAttemptAtAHungDaemonIsClosedAndLeavesNothingOpen()
    {
        var path = Path.Combine(Path.GetTempPath(), $"vermilion-hung-{Guid.NewGuid():N}");
        using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(path));
        listener.Listen();

        // The daemon holds every connection open, as one that hangs does.
        var held = new List<Socket>();
        try
        {
            held.Add(await AttemptAsync(listener, path));
            var open = Sockets();
            const int Attempts = 5;
            for (var attempt = 0; attempt < Attempts; attempt++) held.Add(await AttemptAsync(listener, path));

            // Only the daemon's side of each is still open. Others, of tests before, may be closed meanwhile as the collector finds them.
            Assert.InRange(Sockets(), 0, open + Attempts);
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
            File.Delete(path);
        }
    }

    /// <summary>Tries to reach the daemon, which takes the connection; the game gives up in time and closes its side.</summary>
    static async Task<Socket> AttemptAsync(Socket listener, string path)
    {
        var accepting = listener.AcceptAsync();
        var opening = BusContext.OpenAsync(new IbusContext.OnItsBus($"unix:path={path}"), () => { }, Patience);
        var accepted = await accepting;

        // The game's own words for the time that it gave, rather than those of the test's waiting for the game.
        Assert.Contains("0.2 s", (await Assert.ThrowsAsync<TimeoutException>(() => opening.WaitAsync(TimeSpan.FromSeconds(5)))).Message);
        using var closed = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        var buffer = new byte[256];
        while (await accepted.ReceiveAsync(buffer, closed.Token) > 0) { }
        return accepted;
    }

    /// <summary>The sockets that the process has open. Its other descriptors come and go with the runtime's own work, as it spreads sockets over more threads.</summary>
    static int Sockets() => Directory.GetFiles("/proc/self/fd").Count(descriptor =>
    {
        try
        {
            return new FileInfo(descriptor).LinkTarget?.StartsWith("socket:", StringComparison.Ordinal) == true;
        }
        catch (IOException)
        {
            return false;
        }
    });
}
