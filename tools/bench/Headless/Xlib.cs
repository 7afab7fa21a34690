/*
 * Declares the native libX11 calls and one managed way in, Open, which installs an error handler
 * and then connects to a virtual display. The pointer that Open returns is the first argument of
 * the other public calls except XFree, and the caller ends its use with XCloseDisplay. Window and
 * atom ids are ulong and events are long arrays, to match the C long of 64-bit Linux.
 */
using System.Runtime.InteropServices;

namespace Vermilion.Bench;

/// <summary>The calls into libX11 that the trials make to watch and serve a virtual display beside the game.</summary>
public static class Xlib
{
    const string Library = "libX11.so.6";

    /// <summary>Xlib's default would end this process on the first error, such as a window that has gone with its game.</summary>
    static readonly ErrorHandler ignoreErrors = (_, _) => 0;

    delegate int ErrorHandler(IntPtr display, IntPtr error);

    /// <summary>A connection of this process's own to the display, on which no error ends it.</summary>
    public static IntPtr Open(VirtualDisplay screen)
    {
        // Xlib keeps one handler for the whole process, not one for each connection, so it is set
        // before the first request can fail. Native code holds a bare pointer to it, which the
        // garbage collector cannot see; the static field keeps the delegate alive.
        XSetErrorHandler(ignoreErrors);
        var display = XOpenDisplay(screen.Name);
        return display != 0 ? display : throw new InvalidOperationException($"Could not open the display {screen.Name}.");
    }

    [DllImport(Library)]
    public static extern int XCloseDisplay(IntPtr display);

    [DllImport(Library)]
    public static extern ulong XDefaultRootWindow(IntPtr display);

    [DllImport(Library)]
    public static extern ulong XCreateSimpleWindow(IntPtr display, ulong parent, int x, int y, uint width, uint height, uint border, ulong borderColour, ulong background);

    [DllImport(Library)]
    public static extern ulong XInternAtom(IntPtr display, string name, bool onlyIfExists);

    [DllImport(Library)]
    public static extern int XSelectInput(IntPtr display, ulong window, long mask);

    [DllImport(Library)]
    public static extern int XSetSelectionOwner(IntPtr display, ulong selection, ulong owner, ulong time);

    [DllImport(Library)]
    public static extern ulong XGetSelectionOwner(IntPtr display, ulong selection);

    /// <summary>
    /// With format 32 Xlib reads each item as a C long, 8 bytes here, hence long[]; elements counts
    /// items, not bytes.
    /// </summary>
    [DllImport(Library)]
    public static extern int XChangeProperty(IntPtr display, ulong window, ulong property, ulong type, int format, int mode, long[] data, int elements);

    [DllImport(Library)]
    public static extern int XSync(IntPtr display, bool discard);

    [DllImport(Library)]
    public static extern int XSendEvent(IntPtr display, ulong window, bool propagate, long mask, long[] xevent);

    [DllImport(Library)]
    public static extern int XFlush(IntPtr display);

    [DllImport(Library)]
    public static extern int XPending(IntPtr display);

    /// <summary>
    /// Blocks until an event comes, so ask XPending first where waiting is not wanted. The array
    /// needs room for a whole XEvent, 24 longs on 64-bit Linux.
    /// </summary>
    [DllImport(Library)]
    public static extern int XNextEvent(IntPtr display, [Out] long[] xevent);

    [DllImport(Library)]
    public static extern bool XTranslateCoordinates(IntPtr display, ulong from, ulong to, int x, int y, out int toX, out int toY, out ulong child);

    [DllImport(Library)]
    public static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport(Library)]
    public static extern int XFree(IntPtr data);

    [DllImport(Library)]
    static extern IntPtr XOpenDisplay(string name);

    [DllImport(Library)]
    static extern IntPtr XSetErrorHandler(ErrorHandler handler);
}
