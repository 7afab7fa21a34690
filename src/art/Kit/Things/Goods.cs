using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>Stores and treasure, for a person 100 tall, resting on (x, y).</summary>
public static class Goods
{
    /// <summary>A bound chest, heaped with gold when open; 46 by 30.</summary>
    public static void Chest(this Brush b, float x, float y, float scale = 1, bool open = false, bool empty = false,
        SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var lacquer = colour ?? Cinnabar.Dark(.2f);
        b.Shape(open ? "M-22-21l-3-22h50l-3 22z" : "M-23-21q0-9 6-9h34q6 0 6 9z", open ? lacquer.Dark(.55f) : lacquer.Light(.08f));
        if (open && !empty) b.GoldHeap(0, -18, .85f);
        b.Shape(Box(-23, -21, 46, 21), lacquer);
        b.Shape("M-17 0v-21h3v21zM14 0v-21h3v21zM-4-21h8v6l-4 3l-4-3z", Gold, .35f);
    });

    /// <summary>A pile of gold ingots; 46 by 22.</summary>
    public static void GoldHeap(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -10, 30, Gold.Light(.5f).Faint(.5f));
        for (var row = 2; row >= 0; row--)
            for (var i = 0; i < 4 - row; i++)
                b.Shape($"M{i * 11.5f + row * 5.7f - 21} {row * -6}l-2.5-6.5l3.5 1q2.7-4 5.5 0l3.5-1l-2.5 6.5z",
                    Gold.Light((i + row) % 2 * .3f), .35f);
    });

    /// <summary>A tied sack; 26 by 30.</summary>
    public static void Sack(this Brush b, float x, float y, float scale = 1, string mark = "") => b.At(x, y, scale, () =>
    {
        b.Shape("M-11 0Q-17-14-4-24l-3-6q7 2 14 0l-3 6Q17-14 11 0Q0 2-11 0z", Silk.Dark(.08f), .5f);
        b.Line("M-4.5-24h9l3 4M-3-22l-3 5M2-22l2 4", Ochre.Dark(.4f), .6f);
        b.Text(mark, 0, -9.5f, 11, Cinnabar, .3f);
    });

    /// <summary>A stack of sacks of rice; 72 by 50.</summary>
    public static void Sacks(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (across, up) in new[] { (-11, -19), (12, -19), (-23, 0), (23, 0), (0, 1) }) b.Sack(across, up, 1, up > 0 ? "米" : "");
    });

    /// <summary>A wine jar under a cloth; 28 by 34.</summary>
    public static void Jar(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        b.Shape("M-8 0Q-21-22-6-28H6Q21-22 8 0z", colour ?? Ochre.Dark(.45f), .5f);
        b.Shape("M-9-26l3-4q0-4 6-4t6 4l3 4zM0-22l6.5 7l-6.5 7l-6.5-7z", Cinnabar, .35f);
        b.Line("M-9-22q-2 5-1 9", Paper.Faint(.45f), 1.2f);
    });

    /// <summary>A porcelain vase; 20 by 38.</summary>
    public static void Vase(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        b.Shape("M-5 0l1-2Q-16-18-3-27v-7l-3-4h12l-3 4v7Q16-18 4-2l1 2z", colour ?? Malachite.Light(.6f), .5f);
        b.Line("M-7-22h14M-6-6h12M-7-14q3.5-6 7 0t7 0", Azurite, .9f);
    });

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

    /// <summary>A basket heaped with something of a colour; 30 by 22.</summary>
    public static void Hamper(this Brush b, float x, float y, float scale = 1, SKColor? heap = null) => b.At(x, y, scale, () =>
    {
        b.Shape("M-13-15Q0-29 13-15z", heap ?? Gold.Light(.25f), .4f);
        b.Shape("M-11 0l-4-16h30l-4 16z", Roofs.Thatch.Dark(.1f), .5f);
        b.Line(Every(4, -10, 10, rib => $"M{rib} 0L{rib * 1.3f} -16").Then("M-14-12h28M-13-8h26M-12-4h24"), Ochre.Dark(.45f), .4f);
    });

    /// <summary>A ewer, cups and a dish of peaches, to set on a table; 50 by 18.</summary>
    public static void Feast(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-20-11q-6 0-3 7M-13-6q4-1 5-7", Gold.Dark(.25f), 1.2f);
        b.Shape("M-20 0q-4-7 2-11v-4l1.5-2l1.5 2v4q6 4 2 11z", Gold, .35f);
        foreach (var (across, up) in new[] { (3, -7), (9, -7), (6, -11) })
            b.Shape(Oval(across, up, 3.2f, 3.2f), Blossom.Mix(Flame, .2f), .3f);
        b.Shape("M2 0l2-2q-6 0-7-4h18q-1 4-7 4l2 2zM-8 0l-1.5-4h6l-1.5 4zM19 0l-1.5-4h6l-1.5 4z", Malachite.Light(.6f), .35f);
    });
}
