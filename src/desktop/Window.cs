using SDL;
using SkiaSharp;
using Vermilion.Platform;
using static SDL.SDL3;

namespace Vermilion.Desktop;

/// <summary>The native window, whose pixels Skia paints directly.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int OpeningWidth = 1280, OpeningHeight = 768;

    /// <summary>What the log says once the first frame is up. The benchmark waits for it.</summary>
    public const string FirstFrameLine = "Window shown";

    const string Title = "朱批 Vermilion";

    /// <summary>Skia's BGRA, as SDL names it.</summary>
    const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    /// <summary>What an input method's daemon sends when it has news, to wake the loop.</summary>
    public const SDL_EventType InputMethodNews = SDL_EventType.SDL_EVENT_USER;

    readonly SDL_Window* window;

    /// <param name="inputMethodModule">
    /// The input method's daemon that is to be reached directly, should the window be X's, by SDL_IM_MODULE's name for it. X's
    /// own way to input methods is then kept closed, so that no key reaches the daemon twice, and no call through it can leave
    /// the window waiting for an answer that never comes. A Wayland window whose compositor has no protocol for input methods
    /// has SDL reach the daemon itself, by the name that SDL_IM_MODULE gives, else by XMODIFIERS: the first is given.
    /// </param>
    public Window(string? inputMethodModule = null)
    {
        if (inputMethodModule is not null)
        {
            SDL_setenv_unsafe("XMODIFIERS", "@im=none", 1);
            SDL_setenv_unsafe("SDL_IM_MODULE", inputMethodModule, 0);
        }
        SDL_SetHint(SDL_HINT_APP_NAME, "Vermilion");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("找不到顯示器。 There is no display to open a window on: X11 or Wayland is needed.");

        // X11 takes finished pixels as they are; going through OpenGL would only cost time and memory.
        Driver = SDL_GetCurrentVideoDriver() ?? "";
        if (Driver == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, OpeningWidth, OpeningHeight, Flags);
        if (window is null) throw new StartupException("無法開啟視窗。 The window could not be opened: " + SDL_GetError());
        SDL_SetWindowMinimumSize(window, (int)Stage.Canvas.Width / 2, (int)Stage.Canvas.Height / 2);
    }

    /// <summary>
    /// How SDL reaches the screen: "x11" or "wayland" on Linux. A Wayland desktop whose compositor lacks what SDL asks of it
    /// gets an X window, through XWayland.
    /// </summary>
    public string Driver { get; }

    /// <summary>Pixels to one of the units that the pointer moves in; above 1 on a dense display.</summary>
    float Density => SDL_GetWindowPixelDensity(window);

    Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    public static void ShowMessage(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public Point ToCanvas(float x, float y) => Viewport.ToCanvas(x * Density, y * Density);

    /// <summary>Paints a frame, given the canvas and its size in pixels, and shows it.</summary>
    public void Present(Action<SKCanvas, int, int> paint)
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null) return;

        var direct = screen->format is SkiaFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var target = direct ? screen : SDL_CreateSurface(screen->w, screen->h, SkiaFormat);
        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(format, target->pixels, target->pitch)) paint(surface.Canvas, target->w, target->h);

        if (!direct)
        {
            SDL_BlitSurface(target, null, screen, null);
            SDL_DestroySurface(target);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch, 0, 0);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Asks for typed text, and tells the input method where to put its candidates: beside the caret.</summary>
    public void StartTyping(Rect input, float caretX)
    {
        var pixels = Viewport.ToPixels(input);
        var area = new SDL_Rect { x = Points(pixels.X), y = Points(pixels.Y), w = Points(pixels.Width), h = Points(pixels.Height) };
        SDL_SetTextInputArea(window, &area, Points((caretX - input.X) * Viewport.Scale));
        if (!SDL_TextInputActive(window)) SDL_StartTextInput(window);

        int Points(float inPixels) => (int)(inPixels / Density);
    }

    /// <summary>Also clears whatever the input method was composing.</summary>
    public void StopTyping()
    {
        SDL_ClearComposition(window);
        SDL_StopTextInput(window);
    }

    /// <summary>Where on the screen a caret stands in an input, in the screen's pixels: as high as the input, and one wide.</summary>
    public (int X, int Y, int Width, int Height) CaretOnScreen(Rect input, float caretX)
    {
        int left, top;
        SDL_GetWindowPosition(window, &left, &top);
        var pixels = Viewport.ToPixels(new(caretX, input.Y, 0, input.Height));
        return (left + (int)(pixels.X / Density), top + (int)(pixels.Y / Density), 1, (int)(pixels.Height / Density));
    }

    /// <summary>Wakes the loop from another thread.</summary>
    public static void Wake()
    {
        var news = new SDL_Event { type = (uint)InputMethodNews };
        SDL_PushEvent(&news);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
