using Vermilion.Bench;
using static Vermilion.Bench.Xlib;

namespace Vermilion.Tests.Desktop;

/// <summary>
/// An input method that a program finds through X itself, as Xlib's XOpenIM looks for one: it owns the selection
/// "@server=NAME", which the root window's XIM_SERVERS lists. A client opening it first asks the selection's owner for its
/// locales; this one refuses, so that no client waits on it, and counts who asked.
/// </summary>
sealed class XimServer : IDisposable
{
    const int SelectionRequest = 30, SelectionNotify = 31, PropModeAppend = 2;
    const ulong XaAtom = 4, CurrentTime = 0, None = 0;

    /// <summary>An XEvent is a union of 24 longs. A SelectionRequest has its type first, at 5 the requestor, then the selection, the target, the property and the time.</summary>
    const int XEventLongs = 24;

    readonly IntPtr display;
    readonly ulong selection;
    readonly Thread serving;
    volatile bool stopping;
    int asked;

    public XimServer(VirtualDisplay screen, string name)
    {
        // A client that asked and is gone by the answer is no error that ends this process.
        display = Open(screen);
        var root = XDefaultRootWindow(display);
        var window = XCreateSimpleWindow(display, root, 0, 0, 1, 1, 0, 0, 0);
        selection = XInternAtom(display, "@server=" + name, false);

        // Xlib asks a server for its locales only where some server has made the atom that names them.
        XInternAtom(display, "LOCALES", false);
        XInternAtom(display, "TRANSPORT", false);
        XSetSelectionOwner(display, selection, window, CurrentTime);
        XChangeProperty(display, root, XInternAtom(display, "XIM_SERVERS", false), XaAtom, 32, PropModeAppend, [(long)selection], 1);
        XSync(display, false);
        if (XGetSelectionOwner(display, selection) != window) throw new InvalidOperationException($"@server={name} is owned already.");

        serving = new Thread(Serve) { IsBackground = true };
        serving.Start();
    }

    /// <summary>How many times a client asked it anything.</summary>
    public int Asked => Volatile.Read(ref asked);

    public void Dispose()
    {
        stopping = true;
        serving.Join();
        XCloseDisplay(display);
    }

    void Serve()
    {
        var happening = new long[XEventLongs];
        while (!stopping)
        {
            while (XPending(display) > 0)
            {
                XNextEvent(display, happening);
                if ((int)happening[0] != SelectionRequest || (ulong)happening[6] != selection) continue;

                Interlocked.Increment(ref asked);
                var refusal = new long[XEventLongs];
                (refusal[0], refusal[4], refusal[5], refusal[6], refusal[7], refusal[8]) =
                    (SelectionNotify, happening[5], happening[6], happening[7], (long)None, happening[9]);
                XSendEvent(display, (ulong)happening[5], false, 0, refusal);
                XFlush(display);
            }
            Thread.Sleep(10);
        }
    }
}
