using SkiaSharp;
using Vermilion.Desktop;

namespace Vermilion.Bench;

/// <summary>The least that any such program must do, to measure the game against: a window with one line of text.</summary>
static class BareWindow
{
    public static void Show()
    {
        using var window = new Window();
        window.Present(Paint);
        Console.WriteLine(Window.FirstFrameLine);
    }

    public static void Paint(SKCanvas canvas, int width, int height)
    {
        using var font = new SKFont(SKFontManager.Default.MatchFamily("LXGW WenKai"), 48);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        canvas.DrawText("朱批 Vermilion", width / 2f, height / 2f, SKTextAlign.Center, font, ink);
    }
}
