using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Grain, food and drink, and the stoves that they are cooked on, for a person 100 tall.</summary>
public static class Provisions
{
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

    /// <summary>An open measure heaped with white rice, standing on (x, y); 50 by 38.</summary>
    public static void RiceBin(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-23-24Q-10-30 0-39Q10-30 23-24z", Snow, .4f);
        b.Shape("M-25-25H25L19 0H-19z", Timber);
        b.Shape("M0-22l9 9.5l-9 9.5l-9-9.5z", Cinnabar, .3f);
        b.Text("米", 0, -12.5f, 10, Paper, .3f);
    });

    /// <summary>Grain spilt on the ground about (x, y).</summary>
    public static void SpiltGrain(this Brush b, float x, float y, float width, SKColor? colour = null)
    {
        var random = new Random((int)x);
        b.Shape($"M{x - width / 3} {y}q{width / 3} {-width / 3} {width / 1.5f} 0q{-width / 3} 4 {-width / 1.5f} 0z", colour ?? Snow, .35f);
        b.Line(Each(40, _ => $"M{random.Around(new(x, y + 1), width * .7f, 5)}h.6"), colour ?? Snow, 1.1f);
    }

    /// <summary>A wine jar under a cloth; 28 by 34.</summary>
    public static void Jar(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        b.Shape("M-8 0Q-21-22-6-28H6Q21-22 8 0z", colour ?? Ochre.Dark(.45f), .5f);
        b.Shape("M-9-26l3-4q0-4 6-4t6 4l3 4zM0-22l6.5 7l-6.5 7l-6.5-7z", Cinnabar, .35f);
        b.Line("M-9-22q-2 5-1 9", Paper.Faint(.45f), 1.2f);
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

    /// <summary>A footed dish heaped with peaches of long life on (x, y); 40 by 40.</summary>
    public static void PeachDish(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (across, up) in new[] { (0, -27), (-6, -18), (6, -18), (-12, -9), (12, -9), (0, -9) })
        {
            Outline peach = $"M{across} {up}c-10 0-8-10 1-14c7 4 9 14-1 14z";
            b.Wash(peach, [Cinnabar.Light(.2f), Blossom, Paper], up - 14, up);
            b.Line(peach, Ink, .35f);
        }
        b.Shape(Blade(new(-14, -10), 205, 12, 4).Then(Blade(new(14, -10), -25, 12, 4)), Malachite, .3f);
        b.Shape("M-20-10h40q-4 6-15 6l4 4h-18l4-4q-11 0-15-6z", Gold, .45f);
    });

    /// <summary>A carp on a dish, dumplings and a pot of wine, to lay on a table about (x, y); 76 by 22.</summary>
    public static void InnDishes(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Vase(24, -2, .5f);
        b.Shape(Oval(-2, 3, 19, 5.5f).Then(Oval(-27, -2, 10, 3.6f)), Malachite.Light(.7f), .4f);
        b.Shape("M-16 2Q-4-6 8 1l7-4l-1 5l1 4l-7-3Q-4 9-16 2z", Flame.Dark(.15f), .4f);
        b.Line("M-12 1h.1M-9-1q2 3 0 6M-4 0l1 4M0 0l1 4", Lacquer, .7f);
        foreach (var across in new[] { -31, -23, -27 }) b.Shape($"M{across - 3.5f} -2q0-5 3.5-6q3.5 1 3.5 6z", Snow, .3f);
        b.Shape("M27 3h8l-2 4h-4z", Paper, .35f);
        b.Wisp(-2, -3, .5f);
    });

    /// <summary>A brick stove under a stack of steaming baskets; 56 by 74.</summary>
    public static void SteamerStove(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Smoke(-2, -66, .6f, 2, Snow);
        b.Brickwork(-28, 28, -35, 0, Walls.Brick.Mix(Ochre, .4f));
        b.Shape(Landmarks.Arch(0, -2, 20, 22), Lacquer);
        b.Fire(0, -3, .32f, 1);
        foreach (var up in Spaced(9, -35, -53)) b.Shape($"M-20 {up - 9}v9q20 4 40 0v-9z", Roofs.Thatch.Light(.2f), .5f);
        b.Shape(Oval(0, -62, 20, 3), Roofs.Thatch.Dark(.2f), .5f);
        foreach (var across in new[] { -11, 11, 0 }) b.Shape($"M{across - 6} -61q-1-7 6-9q7 2 6 9q-6 2-12 0z", Snow, .35f);
    });

    /// <summary>A medicine pot steaming on a clay stove at (x, y); 30 by 36.</summary>
    public static void MedicineStove(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-10 0l-3-19h26l-3 19z", Ochre.Mix(Cinnabar, .4f), .5f);
        b.Shape("M-5-3v-6q5-6 10 0v6z", Flame.Light(.3f), .4f);
        b.Glow(0, -7, 16, Flame.Faint(.5f));
        b.Shape("M-7-19q-7-6-3-11l-6-5l8 2h15l2 2h10v3h-8q1 6-4 9zM-6-33q6-6 12 0z", Tile, .5f);
        b.Wisp(-15, -35, .7f);
    });
}
