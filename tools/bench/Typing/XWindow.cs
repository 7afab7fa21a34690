using System.Diagnostics;
using System.Runtime.InteropServices;
using static Vermilion.Bench.Xlib;

namespace Vermilion.Bench;

/// <summary>
/// The game's window as the X server has it: the pixels on the screen where it lies, an input method's pop-up over it
/// and all, and whether it still answers. A game whose main thread hangs waiting for its input method uses no processor
/// time, so it looks idle; a window manager tells a hung window from a sleeping one by its ping, and so does this.
/// </summary>
sealed class XWindow : IDisposable
{
    const int ClientMessage = 33, ZPixmap = 2;
    const long SubstructureNotifyMask = 1L << 19;

    /// <summary>An XEvent is a union of 24 longs. A ClientMessage has its type first, then at 4 the window, at 5 the message type, at 6 the format and from 7 its data.</summary>
    const int XEventLongs = 24;

    readonly IntPtr display;
    readonly ulong window, root, protocols, ping;
    long pings;

    public XWindow(VirtualDisplay screen, ulong window)
    {
        display = Open(screen);
        this.window = window;
        root = XDefaultRootWindow(display);
        (protocols, ping) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "_NET_WM_PING", false));

        // The answer goes to the root window, for whoever watches its children.
        XSelectInput(display, root, SubstructureNotifyMask);
    }

    /// <summary>Pings the window as a window manager does, and waits for its answer.</summary>
    public bool Answers(TimeSpan patience)
    {
        var stamp = ++pings;
        var message = new long[XEventLongs];
        (message[0], message[4], message[5], message[6]) = (ClientMessage, (long)window, (long)protocols, 32);
        (message[7], message[8], message[9]) = ((long)ping, stamp, (long)window);
        XSendEvent(display, window, false, 0, message);
        XFlush(display);

        for (var waited = Stopwatch.StartNew(); waited.Elapsed < patience; Thread.Sleep(10))
            while (XPending(display) > 0)
            {
                XNextEvent(display, message);
                if ((int)message[0] == ClientMessage && message[5] == (long)protocols && message[7] == (long)ping && message[8] == stamp) return true;
            }
        return false;
    }

    /// <summary>What the screen shows over the window, as 32-bit pixels: blue, green, red and a byte left unused.</summary>
    public byte[] Pixels(int width, int height)
    {
        XTranslateCoordinates(display, window, root, 0, 0, out var x, out var y, out _);
        var image = XGetImage(display, root, x, y, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
        if (image == 0) throw new InvalidOperationException("The window's pixels could not be read.");

        // XImage's data, bytes_per_line and bits_per_pixel.
        var (data, stride, bits) = (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44), Marshal.ReadInt32(image, 48));
        try
        {
            if (bits != 32) throw new InvalidOperationException($"The screen has {bits} bits a pixel.");
            var pixels = new byte[width * height * 4];
            for (var row = 0; row < height; row++) Marshal.Copy(data + row * stride, pixels, row * width * 4, width * 4);
            return pixels;
        }
        finally
        {
            XFree(data);
            XFree(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);
}
