using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Lights and incense, for a person 100 tall.</summary>
public static class Lamps
{
    public static readonly SKColor Bronze = 0xFF7D7A4A;

    /// <summary>A lamp on a tall stand at (x, y); 24 by 92.</summary>
    public static void StandingLamp(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -78, 36, Gold.Light(.5f).Faint(.6f));
        b.Shape("M-11 0q8-3 9.5-10v-22q-3-3 0-6v-28h3v28q3 3 0 6v22q1.5 7 9.5 10z", Furniture.Rosewood, .4f);
        b.Shape("M-7-67Q-14-78-7-89H7Q14-78 7-67z", Gold.Light(.7f), .4f);
        b.Line("M-3-67Q-6-78-3-89M3-67Q6-78 3-89", Ochre, .4f);
        b.Shape("M-8-67h16v2.5h-16zM-8-91.5h16v2.5h-16z", Cinnabar, .3f);
    });

    /// <summary>A round lantern hanging from (x, y); 22 by 40.</summary>
    public static void HangingLantern(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var silk = colour ?? Cinnabar.Mix(Flame, .3f);
        b.Glow(0, 18, 28, silk.Mix(Gold, .5f).Faint(.5f));
        b.Line("M0 0v30", Ink, .5f);
        b.Shape(Oval(0, 18, 11, 9.5f), silk, .4f);
        b.Glow(0, 18, 9, Gold.Light(.5f).Faint(.8f));
        b.Line(Oval(0, 18, 7, 9.5f).Then(Oval(0, 18, 2.5f, 9.5f)), silk.Dark(.3f), .35f);
        b.Shape("M-4.5 7h9v2.5h-9zM-4.5 26.5h9v2.5h-9zM-1 30h2l1 10h-4z", Gold, .3f);
    });

    /// <summary>A lit candle in a stick on (x, y); 26 tall.</summary>
    public static void Candle(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -22, 20, Gold.Light(.4f).Faint(.65f));
        b.Shape("M-4.5 0q3.5-1 3.5-6l-3-2h8l-3 2q0 5 3.5 6z", Gold.Dark(.2f), .3f);
        b.Shape(Box(-1.4f, -19, 2.8f, 11), colour ?? Cinnabar, .3f);
        b.Fill("M0-19q-3.5-2.5 0-8q3.5 5.5 0 8z", Flame);
        b.Dot(0, -21.2f, 1, Paper);
    });

    /// <summary>A smoking censer on (x, y); 30 by 32, and its smoke 45 more.</summary>
    public static void Censer(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Wisp(0, -30, .9f);
        b.Mirrored(() => b.Shape("M5-9q4 4 2 9h4q-1-5 0-11zM11-18q6-1 4-8h2.5q2 10-6 11z", Gold.Dark(.3f), .4f));
        b.Shape("M-12-20Q-15-6 0-6T12-20z", Gold.Dark(.2f), .5f);
        b.Shape("M-12-20Q-9-28-2-29q-1-4 2-4t2 4Q9-28 12-20z", Gold, .5f);
        b.Line("M-7-21l3-6M-2.5-21l1-7M2.5-21l-1-7M7-21l-3-6M-12-17h24M-11-13h22", Lacquer, .5f);
    });

    /// <summary>A great bronze tripod on (x, y); 56 by 60.</summary>
    public static void Cauldron(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-3-18l1 15h4l1-15z", Bronze.Dark(.35f), .5f);
        b.Mirrored(() => b.Shape("M11-19q5 8 3 19h7q-2-10 2-24zM14-48v-12h11v12h-3v-9h-5v9z", Bronze.Dark(.12f), .5f));
        b.Shape("M-25-45Q-30-15 0-15T25-45z", Bronze);
        b.Shape(Box(-28, -49, 56, 4.5f), Bronze.Light(.2f), .5f);
        b.Fill(Box(-25, -41, 50, 10), Malachite.Dark(.2f));
        b.Line(Every(9.5f, -23, 15, key => $"M{key} -33v-6h7v6h-4.5v-3.5h2"), Gold, .6f);
    });

    /// <summary>A burning brazier on a tripod at (x, y); 30 by 70.</summary>
    public static void Brazier(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-12 0L6-40M12 0L-6-40M0-2v-36", Ink.Light(.15f), 1.8f);
        b.Fire(0, -43, .5f, 3);
        b.Shape("M-15-45Q-12-35 0-35T15-45z", Tile.Dark(.2f), .5f);
    });

    /// <summary>A lamp of oil in a lotus dish on a short stem at (x, y); 30 tall.</summary>
    public static void LotusLamp(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -22, 24, Gold.Light(.2f).Faint(.65f));
        b.Shape("M-6 0l5-4v-8q-7-1-8-7l5 2l4-3l4 3l5-2q-1 6-8 7v8l5 4z", Gold, .4f);
        b.Fill("M0-18q-6-4 2-14q-1 5 1 8q1 5-3 6z", Flame.Light(.2f));
        b.Fill("M0-18q-3-3 .5-7q2 5-.5 7z", Snow);
    });

    /// <summary>A string of small lanterns sagging across the top of the picture.</summary>
    public static void LanternGarland(this Brush b)
    {
        b.Line($"M0 6Q{b.Width / 2} 40 {b.Width} 6", Gold, .7f);
        foreach (var part in Spaced(.17f, .08f, .92f)) b.HangingLantern(b.Width * part, 6 + 68 * part * (1 - part), .65f);
    }
}
