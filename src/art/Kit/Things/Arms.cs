using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The gear of war that is in no one's hand, for a person 100 tall.</summary>
public static class Arms
{
    static readonly SKColor Steel = 0xFFC5CCCB;

    /// <summary>A rack of pole arms; 70 by 112.</summary>
    public static void WeaponRack(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        Outline[] heads =
        [
            "M0-112l3.5 13l-3.5 6l-3.5-6z", "M-1-90v-8q-3-9 6-15q-1 10 2 16l-4 7z",
            "M0-112l2 10v6h3q3-3 2-7q7 8 0 17q1-5-2-7h-7v-9z", "M-1-106h3v3q5 0 8-5q5 9 0 18q-3-6-8-6v5h-3z",
        ];
        foreach (var (i, head) in heads.Index())
            b.At(i * 15 - 23, 0, 1, () =>
            {
                b.Line("M0-6v-88", Lacquer, 1.7f);
                b.Shape(head, Steel, .4f);
                b.Fill("M0-92l-4 9h8z", Cinnabar);
            });
        b.Shape("M-35 0v-62h4v62zM31 0v-62h4v62zM-37-56h74v4h-74zM-35-10h70v5h-70z", Cinnabar.Dark(.2f), .4f);
    });

    /// <summary>An archery target with arrows in it, its centre 56 high; 44 by 78.</summary>
    public static void Target(this Brush b, float x, float y, float scale = 1, int arrows = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-14 0L-3-50M16 0L4-50M-11-14h24", Ochre.Dark(.4f), 2.4f);
        foreach (var (radius, colour) in new[] { (22, Roofs.Thatch), (17, Paper), (11, Azurite),
            (5, Cinnabar) }) b.Shape(Oval(0, -56, radius * .82f, radius), colour, .4f);
        for (var i = 0; i < arrows; i++)
            b.At(i * 2, -56 + i * (i % 2 * 10 - 5), 1, () =>
            {
                b.Line("M0 0h-30", Ink, .9f);
                b.Shape("M-23 0l-4-2.5h-6l3 2.5l-3 2.5h6z", Paper, .3f);
            }, turn: 6 + i * 3);
    });

    /// <summary>A great drum on its stand, its head to the viewer; 54 by 80.</summary>
    public static void GreatDrum(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-20-1L-11-40M20-1L11-40M-18-12h36M-25-1h10M15-1h10", Furniture.Rosewood, 3.4f);
        b.Shape("M4-78H-10C-33-76-33-32-10-30H4z", Cinnabar);
        b.Shape(Oval(4, -54, 21, 24), Cinnabar.Dark(.2f));
        b.Shape(Oval(5, -54, 17, 20), Silk.Light(.3f), .5f);
        b.Line(Oval(5, -54, 7, 8).Then("M5-62c-6 2-5 8 0 8s6 6 0 8"), Cinnabar, 1.2f);
        foreach (var stud in Spaced(24, 0, 336)
            .Select(angle => SKPoint.Empty.Heading(angle, 1))) b.Dot(4.4f + stud.X * 19, -54 + stud.Y * 22, .9f, Gold);
    });

    /// <summary>The great axe of martial law, planted at (x, y); 130 tall.</summary>
    public static void AxeOfCommand(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M0 0V-128", Lacquer, 2.6f);
        b.Shape("M-6-118H6Q14-119 18-128Q34-110 18-92Q14-102 6-103H-6z", Gold, .6f);
        b.Shape("M18-128Q34-110 18-92Q25-110 18-128z", Snow, .4f);
        b.Shape(Oval(10, -110.5f, 3, 3), Lacquer, .3f);
        b.Shape("M0-102q6 8 4 18h-8q-2-10 4-18z", Cinnabar, .3f);
    });

    /// <summary>Helmets, shields and spears laid down in a heap on (x, y); 100 by 60.</summary>
    public static void LaidDownArms(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (across, turn) in new[] { (6, -16), (2, 4), (-2, 22) })
            b.At(across, -44, .75f, () => Held.Spear.Paint(b, default), turn: turn);
        foreach (var (across, turn) in new[] { (-22, 18), (20, -24) }) b.At(across, -22, 1, () => Held.Shield.Paint(b, default), turn: turn);
        b.Shape("M-20 0l3-24l8-4q7 5 14 0l8 4l3 24z", Cast.Soldier.Trim);
        b.Line(Each(20, plate => $"M{plate % 5 * 6 - 17} {plate / 5 * 5 - 20}q3 5 6 0"), Ink, .4f);
        foreach (var (across, high) in new[] { (-2, -27), (-34, 0), (32, 1), (10, 6) })
            b.At(across, high, 1.15f, () => Hat.Helmet.Paint(b, Hat.Helmet.Colour, Ink));
    });

    /// <summary>A plumed helmet set down on (x, y); 20 by 20.</summary>
    public static void LooseHelmet(this Brush b, float x, float y, float scale = 1, float turn = 0) => b.At(x, y, scale, () =>
    {
        b.Shape("M0-14C-2-22-9-20-10-14Q-5-17 0-14z", Cinnabar, .35f);
        b.Shape("M-8-3Q-8-13 0-15Q8-13 8-3z", Tile.Light(.4f), .5f);
        b.Shape("M-10 0l2-3.5H8L10 0z", Gold.Dark(.15f), .45f);
        b.Line("M0-15v11", Ink, .4f);
    }, turn: turn);

    /// <summary>Arrows in flight over about 90 by 44 round (x, y), <paramref name="angle"/> degrees clockwise from the right.</summary>
    public static void Volley(this Brush b, float x, float y, float angle, int count = 8, int seed = 0)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var at = random.Around(new(x, y), 45, 22);
            b.At(at.X, at.Y, 1, () =>
            {
                b.Line("M-10 0H9", Ink, .7f);
                b.Fill("M8-1.6L13 0L8 1.6z", Ink);
                b.Fill("M-6 0l-3-2h-3l2 2l-2 2h3z", Paper);
            }, turn: angle + random.Within(-6, 6));
        }
    }
}
