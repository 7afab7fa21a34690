using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Books, scrolls and whatever is written to be hung up, for a person 100 tall.</summary>
public static class Writings
{
    /// <summary>A pile of rolled scrolls seen end on; 28 by 19.</summary>
    public static void Scrolls(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 4 - row; i++)
            {
                float across = i * 7 + row * 3.5f - 10.5f, up = -3.5f - row * 6;
                b.Shape(Oval(across, up, 3.5f, 3.5f), Paper, .35f);
                b.Dot(across, up, 1.3f, (i + row) % 2 == 0 ? Cinnabar : Azurite);
            }
    });

    /// <summary>A stack of bound books or memorials; 22 wide and 5 a volume.</summary>
    public static void Books(this Brush b, float x, float y, float scale = 1, int volumes = 3) => b.At(x, y, scale, () =>
    {
        for (var i = 0; i < volumes; i++)
        {
            b.Shape(Box(i * 7 % 3 - 12, -5 - i * 5, 22, 5), i % 3 == 1 ? Ochre : Azurite, .35f);
            b.Fill(Box(i * 7 % 3 - 8, -3.8f - i * 5, 17.6f, 2.6f), Paper);
        }
    });

    /// <summary>An inkstone and a pot of brushes on (x, y); 30 by 24.</summary>
    public static void InkAndBrushes(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M6-9L3-20M9-9V-22M11-9l3-10", Ochre.Dark(.2f), 1.1f);
        b.Fill(Blade(new(3, -19), -102, 6, 2).Then(Blade(new(9, -21), -90, 6, 2)).Then(Blade(new(14, -18), -75, 6, 2)), Ink);
        b.Shape("M4-11h10V0q-5 2-10 0z", Malachite.Light(.5f), .4f);
        b.Shape("M-16 3V0l2-5h13l2 5v3z", Tile, .4f);
        b.Fill(Oval(-7.5f, -2, 5, 1.8f), Ink);
    });

    /// <summary>A sheet of large writing hanging from (x, y); 28 wide and 22 a character.</summary>
    public static void WrittenSheet(this Brush b, float x, float y, float scale, string words, SKColor? paper = null) => b.At(x, y, scale, () =>
    {
        var drop = words.Length * 22 + 18;
        b.Shape($"M-14 0h28q1 {drop / 2} 0 {drop}q-14 3-28 0q1 {-drop / 2} 0 {-drop}z", paper ?? Snow, .4f);
        foreach (var (i, word) in words.Index()) b.Text(word.ToString(), 0, 16 + i * 22, 21, Ink, .7f);
        b.Fill(Box(-10, drop - 9, 4.5f, 4.5f), Cinnabar);
        b.Line("M-16 0h32", Furniture.Rosewood, 1.8f);
    });

    /// <summary>A scroll of large characters hanging from (x, top), as wide and long as they need.</summary>
    public static void Inscription(this Brush b, float x, float top, string words, float size, SKColor paper, SKColor ink)
    {
        float half = size * .72f, length = size * (words.Length * 1.05f + .5f);
        b.Shape(Box(x - half, top, 2 * half, length), paper, .5f);
        b.Line(Box(x - half + 2.5f, top + 3, 2 * half - 5, length - 6), Gold, .7f);
        b.Line($"M{x - half} {top}h{2 * half}M{x - half - 2} {top + length}h{2 * half + 4}", Furniture.Rosewood, 2);
        foreach (var (i, word) in words.Index()) b.Text(word.ToString(), x, top + size * (i * 1.05f + .77f), size, ink, size / 36);
    }

    /// <summary>A long paper, closely written, that unrolls through the given points.</summary>
    public static void UnrolledPaper(this Brush b, float width, params SKPoint[] course)
    {
        b.Shape(Polygon([.. course, .. course.Reverse().Select(point => point + new SKPoint(0, width))]), Snow, .5f);
        foreach (var (from, to) in course.Zip(course.Skip(1)))
            b.Line(Every(4.5f / SKPoint.Distance(from, to), .08f, .92f, part =>
                $"M{from.Towards(to, part)}m0 {width * .16f}v{width * .18f}m0 1.6v{width * .12f}m0 1.6v{width * .16f}"), Ink.Faint(.75f), .9f);
        b.Line($"M{course[0]}m0-2v{width + 4}M{course[^1]}m0-2v{width + 4}", Lacquer, 2.6f);
    }

    /// <summary>A landscape scroll hanging from (x, y); 34 by 80.</summary>
    public static void HangingScroll(this Brush b, float x, float y, float scale = 1, int seed = 0) => b.At(x, y, scale, () =>
    {
        b.Shape(Box(-16, 5, 32, 74), Malachite.Light(.55f), .4f);
        b.Fill(Box(-12.5f, 15, 25, 55), Paper);
        b.Inside(Box(-12.5f, 15, 25, 55), () => b.At(0, 70, .55f, () => b.Peak(0, 0, 80, 78, seed)));
        b.Fill(Box(7, 18, 3, 3), Cinnabar);
        b.Line("M-16 5h32M-19 79h38", Furniture.Rosewood, 1.8f);
        b.Line("M-8 5L0 0L8 5", Ink, .4f);
    });

    /// <summary>The sign of double happiness on a red disc centred on (x, y); 60 across.</summary>
    public static void DoubleJoy(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Oval(0, 0, 30, 30), Cinnabar);
        b.Line(Oval(0, 0, 27, 27), Gold, .8f);
        b.Mirrored(() => b.Line("M0-14H17M9-19v10M3-9H15M4-5H14V0H4zM6 0v5M12 0v5M0 5H19M4 10H14v6H4z", Gold.Light(.3f), 2.2f));
    });

    /// <summary>The board of the six ministries with a tally for each officer, hanging from (x, y); 180 by 96. One peg is bare.</summary>
    public static void RollOfOffices(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape(Box(-90, 0, 180, 96), Furniture.Rosewood);
        b.Shape(Box(-85, 5, 170, 86), Azurite.Dark(.45f), .4f);
        foreach (var (column, office) in "工刑兵禮戶吏".Index())
        {
            var across = column * 28 - 70;
            b.Text(office.ToString(), across, 17, 16, Gold, .4f);
            b.Shape(Oval(across, 32, 1.4f, 1.4f), Gold, .3f);
            if (column != 2) b.Tally(across, 35, "王張趙陳劉楊"[column], Paper);
            b.Tally(across, 64, "周吳鄭孫朱何"[column], Silk);
        }
    });

    /// <summary>An officer's name tally hanging from (x, y); 13 by 23.</summary>
    public static void Tally(this Brush b, float x, float y, char surname, SKColor colour)
    {
        b.Shape($"M{x - 6.5f} {y + 3}l6.5-4l6.5 4v19h-13z", colour, .4f);
        b.Text(surname.ToString(), x, y + 10, 11, colour == Cinnabar ? Paper : Ink, .2f);
    }

    /// <summary>A torn scrap of paper fluttering about (x, y); 8 by 7.</summary>
    public static void PaperScrap(this Brush b, float x, float y) =>
        b.At(x, y, 1, () => b.Shape("M-4-3l7-1l1 6l-6 2z", Paper, .4f), turn: x + y);
}
