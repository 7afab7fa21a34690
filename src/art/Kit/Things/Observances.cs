using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>What the palace brings out for its rites and councils, for a person 100 tall.</summary>
public static class Observances
{
    /// <summary>An alchemist's furnace, lit, on (x, y); 70 by 118.</summary>
    public static void ElixirFurnace(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var bronze = Gold.Dark(.3f);
        b.Glow(0, -42, 85, Flame.Faint(.55f));
        b.Mirrored(() => b.Shape("M12-24q9 10 5 21l-3 3h12q-3-10 3-30zM28-56q12 0 9-18h4q4 24-12 25z", bronze.Dark(.2f), .5f));
        b.Shape("M-14-66C-26-78-16-94-7-96h14C16-94 26-78 14-66z", bronze.Light(.1f));
        b.Shape("M-18-94q12-3 16-13q-4-6 2-11q6 5 2 11q4 10 16 13q-18 4-36 0z", Gold, .5f);
        b.Wash(Oval(0, -43, 31, 26), [Gold.Dark(.1f), bronze.Dark(.35f)], -68, -18);
        b.Line(Oval(0, -43, 31, 26), Ink, .7f);
        b.Shape(Box(-22, -69, 44, 5), Gold, .5f);
        b.Line("M-25-48h8M-25-44h3m2 0h3M-25-40h8M17-48h3m2 0h3M17-44h8M17-40h3m2 0h3", Gold.Light(.4f), 1.3f);
        b.Shape(Landmarks.Arch(0, -28, 22, 28), Lacquer, .8f);
        b.Fire(0, -29, .42f, 2);
        b.TaijiDisc(0, -81, 8);
    });

    /// <summary>The disc of yin and yang centred on (x, y).</summary>
    public static void TaijiDisc(this Brush b, float x, float y, float radius) => b.At(x, y, radius / 10, () =>
    {
        b.Shape(Oval(0, 0, 10, 10), Paper, .2f);
        b.Fill("M0-10a10 10 0 0 1 0 20a5 5 0 0 1 0-10a5 5 0 0 0 0-10z", Tile);
        b.Dot(0, -5, 1.5f, Tile);
        b.Dot(0, 5, 1.5f, Paper);
    });

    /// <summary>A ring of the eight trigrams about (x, y).</summary>
    public static void TrigramRing(this Brush b, float x, float y, float radius, SKColor colour)
    {
        for (var gram = 0; gram < 8; gram++)
        {
            var bars = Each(3, bar => (gram >> bar) % 2 == 0 ? (Outline)$"M-6 {-24 - bar * 3}h12" : $"M-6 {-24 - bar * 3}h4m4 0h4");
            b.At(x, y, radius / 30, () => b.Line(bars, colour, 1.5f), turn: gram * 45);
        }
    }

    /// <summary>A gold seal with its cord on (x, y); 14 by 18.</summary>
    public static void GoldSeal(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -7, 20, Paper.Faint(.8f));
        b.Line("M1-14q10-2 9 10", Cinnabar, 1);
        b.Shape("M-7-9l2-2.5H5L7-9zM-2.5-10.5v-2q-3-4 2.5-5q5.5 1 2.5 5v2z", Gold.Light(.3f), .35f);
        b.Shape(Box(-7, -9, 14, 9).Then("M10-5l1.5 5h-3z"), Gold, .4f);
        b.Legible(0, -4.5f, () => b.Text("印", 0, 0, 8, Cinnabar.Dark(.3f), .25f));
    });

    /// <summary>A consort's gilt headdress resting on (x, y); 20 by 18.</summary>
    public static void GiltHeaddress(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Every(25, -150, -30, angle => Blade(new(0, -3), angle, 15, 4)), Gold, .3f);
        b.Shape("M-7 0q0-9 7-9t7 9z", Azurite, .35f);
        b.Line("M-7-.8h14M-12-10v8M12-10v8", Gold, 1);
        b.Dot(0, -5, 1.8f, Cinnabar);
    });

    /// <summary>A gilt phoenix flying to the left, its breast on (x, y); 130 by 64.</summary>
    public static void GiltPhoenix(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (across, down) in new[] { (78, -22), (94, -8), (88, 12) })
        {
            b.Shape(Tapering([new(12, 5), new(40, 14 + down / 2f), new(across - 24, down - 8), new(across, down)], 2, 7), Gold, .35f);
            b.Shape(Blade(new(across - 6, down - 2), 18, 20, 9), Gold, .35f);
            b.Dot(across + 2, down + .6f, 2.8f, Malachite);
        }
        b.Shape(Every(12, -100, -28, angle => Blade(new(-2, 0), angle, 36, 6)), Gold.Light(.2f), .35f);
        b.Shape("M22 7C8 16-18 12-18-4Q-17-12-22-13L-30-12L-24-17C-14-23-10-14-10-7Q-8 0 22 7z", Gold, .45f);
        b.Shape(Every(13, 20, 72, angle => Blade(new(-5, 3), angle, 28, 5)), Flame.Light(.2f), .35f);
        b.Line("M-19-19q2-7 10-6M-21-19q-1-8 5-10", Malachite.Light(.2f), 1.5f);
        b.Dot(-20, -16, .9f, Ink);
    });

    /// <summary>An ancestor's likeness on a scroll hanging from (x, y); 70 by 100.</summary>
    public static void AncestorScroll(this Brush b, float x, float y, float scale, Figure ancestor) => b.At(x, y, scale, () =>
    {
        b.Shape(Box(-35, 0, 70, 100), Azurite.Light(.3f), .5f);
        b.Shape(Box(-29, 6, 58, 88), Silk, .4f);
        b.Toned(Silk, .25f, () =>
        {
            b.Shape("M-19 86V44q19-10 38 0v42z", Cinnabar.Dark(.2f), .4f);
            b.Person(0, 90, .8f, ancestor, Pose.Enthroned);
        });
        b.Line("M-36 0h72M-39 100h78", Furniture.Rosewood, 2.4f);
    });

    /// <summary>A wedding sash that sags between two hands, with a rosette in the middle.</summary>
    public static void WeddingSash(this Brush b, SKPoint from, SKPoint to)
    {
        var middle = from.Towards(to, .5f) + new SKPoint(0, 28);
        b.FlyingRibbon(Cinnabar.Mix(Flame, .3f), from + new SKPoint(-1, 24), from, from, middle + new SKPoint(0, 9), to, to,
            to + new SKPoint(1, 24));
        b.Shape(Billow(middle.X, middle.Y, 10, 9.5f, 9, new Random(1)), Cinnabar.Mix(Flame, .3f), .5f);
        b.Shape(Billow(middle.X, middle.Y, 5.5f, 5, 6, new Random(2)), Cinnabar, .4f);
        b.Dot(middle.X, middle.Y, 1.6f, Gold);
    }

    /// <summary>The sign of double happiness on a red disc centred on (x, y); 60 across.</summary>
    public static void DoubleJoy(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Oval(0, 0, 30, 30), Cinnabar);
        b.Line(Oval(0, 0, 27, 27), Gold, .8f);
        b.Mirrored(() => b.Line("M0-14H17M9-19v10M3-9H15M4-5H14V0H4zM6 0v5M12 0v5M0 5H19M4 10H14v6H4z", Gold.Light(.3f), 2.2f));
    });

    /// <summary>A map of the frontier centred on (x, y), with the lines of march drawn in red; 150 by 96.</summary>
    public static void CampaignMap(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var sheet = Box(-75, -48, 150, 96);
        b.Fill(sheet, Silk.Light(.35f));
        b.Inside(sheet, () =>
        {
            b.Line("M-78 8C-40-10-30 40 5 26S50 44 78 24", Azurite.Light(.4f), 4);
            foreach (var (i, (across, down)) in new[] { (-54, -18), (-20, -26), (4, 4), (62, 8) }.Index()) b.Peak(across, down, 40, 19, i);
            b.Line("M-72-10L-40-15L-10-20L18-4L44 2L74 16", Ochre.Dark(.3f), 1);
        });
        b.Shape("M-42 26Q-30-14 22-24l-1-4l14 5l-11 9l-1-4Q-20-8-42 26zM-26 36Q34 36 43-4l-4-1l9-11l3 14l-4-1Q40 42-26 36z", Cinnabar, .3f);
        foreach (var (across, down, side) in new[] { (-42, 34, Cinnabar), (48, -27, Tile) })
            b.Shape($"M{across - 9} {down + 6}v-12h4v3h3v-3h4v3h3v-3h4v12h-6v-5h-6v5z", side, .4f);
        b.Line(sheet, Furniture.Rosewood, 3);
    });

    /// <summary>A survey of fields and canals lying on a table about (x, y); 96 by 24.</summary>
    public static void LandSurvey(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M-48 12l8-24h80l8 24z", Paper, .4f);
        for (var plot = 0; plot < 18; plot++)
        {
            var row = plot / 6;
            var width = 12.4f + row * .8f;
            b.Shape(Box((plot % 6 - 3) * width + 1, row * 7 - 10, width - 2, 5.4f), Malachite.Mix(Gold, plot * 7 % 5 / 4f).Light(.2f), .25f);
        }
        b.Line("M-12-12Q-18 0 0 3T14 12", Azurite.Light(.25f), 2.4f);
        b.Line("M-49 13l9-26M49 13l-9-26", Lacquer, 2.4f);
    });

    /// <summary>A tray of sand with hills and little flags, lying on a table about (x, y); 100 by 18.</summary>
    public static void SandModel(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M-52 8l8-16h88l8 16z", Landforms.Loess, .4f);
        b.Shape("M-16 2q8-20 14-8q6-12 14 8z", Malachite, .4f);
        foreach (var (across, down) in new[] { (-40, 4), (-30, -2), (-22, 6), (22, 5), (30, -3), (39, 3) })
            b.Shape($"M{across} {down}v-15l8 3l-8 3z", across < 0 ? Cinnabar : Azurite, .5f);
    });
}
