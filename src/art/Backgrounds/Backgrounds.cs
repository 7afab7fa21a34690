namespace Vermilion.Art;

/// <summary>The pictures that fill the screen, and the window's icon.</summary>
public static class Backgrounds
{
    /// <summary>The start screen, which the game begins to paint before the rest of the album is so much as listed.</summary>
    public static Picture Title => Picture.Screen("Bg/start", TitleScroll.Paint);

    public static Picture[] All =>
    [
        Palace("Bg/0", Season.Spring),
        Palace("Bg/1", Season.Summer),
        Palace("Bg/2", Season.Autumn),
        Palace("Bg/3", Season.Winter),
        Picture.Stage("Bg/visit", VisitedTown.Paint),
        Title,
        Picture.Screen("Bg/end1", EndingScrolls.Funeral),
        Picture.Screen("Bg/end2", EndingScrolls.FallOfTheCapital),
        Picture.Screen("Bg/end3", EndingScrolls.Abdication),
        Picture.Screen("Bg/end4", EndingScrolls.Usurpation),
        new("Bg/paper", 550, 104, PaleHills) { Ground = SkiaSharp.SKColors.Transparent },
        new("Icon", 64, 64, TitleScroll.Icon) { Ground = SkiaSharp.SKColors.Transparent },
    ];

    /// <summary>The foot of an info pop-up, as faint as a print on letter paper.</summary>
    static void PaleHills(Brush b) => b.Toned(Paper, .74f, () =>
    {
        b.Range(b.Height + 6, 74, seed: 5);
        b.Cloud(110, 34, .6f);
        b.Skein(400, 22);
    });

    static Picture Palace(string path, Season season) => Picture.Stage(path, b => new PalaceGrounds(b, season).Paint());
}
