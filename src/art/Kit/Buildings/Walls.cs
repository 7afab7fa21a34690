using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Walls, gates and bridges, in the same miniature as <see cref="Halls"/>.</summary>
public static class Walls
{
    public static readonly SKColor Brick = 0xFFA9A48F;

    /// <summary>A battlemented wall that runs <paramref name="length"/> to the right of (x, y); 30 tall.</summary>
    public static void CityWall(this Brush b, float x, float y, float length, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var run = length / scale;
        var brick = colour ?? Brick;
        b.From(run / 2, 0, 0, () => b.Block(run / 2, 26, 10, brick, brick.Light(.45f)));
        b.Masonry(0, run, 26, brick);
    });

    /// <summary>A plastered wall under a tiled coping that runs to the right of (x, y), or back into the picture; 20 tall.</summary>
    public static void PalaceWall(
        this Brush b, float x, float y, float length, float scale = 1, SKColor? colour = null, SKColor? tiles = null,
        bool receding = false) => b.At(x, y, scale, () =>
    {
        var run = length / scale;
        SKColor plaster = colour ?? Cinnabar.Light(.08f), coping = tiles ?? Roofs.Glazed;
        if (receding) b.OnSide(0, Face);
        else Face();

        void Face()
        {
            b.Wash(Box(0, -16, run, 16), [plaster.Dark(.3f), plaster, plaster, plaster.Light(.12f)], -16, 0);
            b.Shape(Box(0, -2.5f, run, 2.5f), Brick.Light(.2f), .25f);
            b.Shape($"M-1-15l1-4.5H{run}l1 4.5z", coping, .3f);
            b.Line(Every(2.2f, 0, run, rib => $"M{rib} -15.3v-4"), coping.Dark(.5f).Faint(coping == Snow ? .15f : .6f), .3f);
            b.Line($"M0-19.7H{run}", coping.Dark(.3f), .9f);
        }
    });

    /// <summary>
    /// A paved yard within four walls, and what stands in it. (x, y) is its front left corner, and its back is <paramref name="rise"/>
    /// higher.
    /// </summary>
    public static void Compound(this Brush b, float x, float y, float width, float rise, SKColor plaster, SKColor tiles, Action within)
    {
        const float Scale = .6f;
        var depth = rise / Oblique.Up;
        b.OnGround(x, y, () => b.Fill(Box(0, 0, width, depth), tiles == Snow ? Snow.Dark(.1f) : Halls.Marble.Mix(Ochre, .18f)));
        b.PalaceWall(x - depth * Oblique.Left, y - rise, width, Scale, plaster, tiles);
        b.PalaceWall(x + width, y, depth, Scale, plaster, tiles, receding: true);
        within();
        b.PalaceWall(x, y, depth, Scale, plaster, tiles, receding: true);
        b.PalaceWall(x, y, width, Scale, plaster, tiles);
    }

    /// <summary>A gate tower on a pierced rampart centred on (x, y): 16 a gateway plus 56 wide and 74 tall, or 98 with two storeys.</summary>
    public static void GateTower(
        this Brush b, float x, float y, float scale = 1, int gateways = 1, int storeys = 1, SKColor? tiles = null, SKColor? colour = null,
        bool open = false) => b.At(x, y, scale, () =>
    {
        var half = 28 + gateways * 8;
        var brick = colour ?? Brick;
        b.Block(half, 30, 30, brick, brick.Light(.5f), batter: 3);
        b.From(0, 30, 6, () => b.Storeys(gateways > 3 ? 7 : gateways > 1 ? 5 : 3, 19, storeys, tiles ?? Roofs.Slate, gabled: gateways == 1));
        b.Masonry(3 - half, half - 3, 30, brick);
        for (var gateway = 0; gateway < gateways; gateway++)
            b.At((gateway - (gateways - 1) / 2f) * 21, 0, gateways == 1 ? 1.2f : .95f, () => b.Gateway(brick, open));
    });

    /// <summary>A roofed gate in a courtyard wall, with a name over the door if one is given; 46 by 36.</summary>
    public static void Gatehouse(
        this Brush b, float x, float y, float scale = 1, SKColor? tiles = null, string name = "") => b.At(x, y, scale, () =>
    {
        b.Block(15, 22, 8, Paper, Paper);
        b.Shape("M-15 0v-22h2.5v22zM15 0v-22h-2.5v22zM-9 0v-16h18v16z", Cinnabar, .25f);
        b.Line("M0 0v-16M-2-7.5h.1M2-7.5h-.1", Lacquer, .6f);
        b.Line(Every(2.6f, -13.5f, -2.5f, down => Every(2.4f, -7, 7, across => $"M{across} {down}h.01")), Gold, .6f);
        b.Shape("M-12 0h24l1 2h-24z", Halls.Marble, .25f);
        RoofShape roof = new(22, 9, 10, 14) { Hip = .45f };
        b.From(0, 23, 4, () =>
        {
            b.Roof(roof, tiles ?? Roofs.Slate);
            b.Crest(roof);
        });
        if (name != "") b.Plaque(0, -18.5f, name, 4);
    });

    /// <summary>A dark board with gilt characters of the given size, centred on (x, y).</summary>
    public static void Plaque(this Brush b, float x, float y, string name, float size = 12) => b.At(x, y, size / 12, () =>
    {
        var board = Box(-name.Length * 6 - 5, -9, name.Length * 12 + 10, 18);
        b.Fill(board, Azurite.Dark(.55f));
        b.Line(board, Gold, 1.4f);
        b.Text(name, 0, 0, 12, Gold.Light(.3f), .35f);
    });

    /// <summary>A humpbacked bridge whose waterline is centred on (x, y); 100 long, its deck 22 high in the middle.</summary>
    public static void ArchedBridge(this Brush b, float x, float y, float scale = 1, SKColor? rails = null) => b.At(x, y, scale, () =>
    {
        b.From(0, 0, 10, Rail);
        b.Shape("M-50-2Q0-42 50-2l-5.6-3.3Q-5.6-45.3-55.6-5.3z", Halls.Marble, .3f);
        b.Shape("M-50 1v-3Q0-42 50-2v3H33a6 8 0 0 0-12 0H14a14 17 0 0 0-28 0H-21a6 8 0 0 0-12 0z", Halls.Marble.Dark(.12f), .4f);
        b.Line("M-16 1a16 19 0 0 1 32 0", Ink.Faint(.45f), .3f);
        b.Line("M-14 2a14 9 0 0 0 28 0", Paper.Faint(.5f), 1.2f);
        Rail();

        void Rail()
        {
            var rail = Every(7, -49, 49, post => $"M{post} {post * post / 125 - 22}v-6").Then("M-49-7.3Q0-45.7 49-7.3");
            b.Line(rail, Ink.Faint(.7f), 1.4f);
            b.Line(rail, rails ?? Snow, .9f);
        }
    });

    /// <summary>A wattle fence that runs <paramref name="length"/> to the right of (x, y); 10 tall.</summary>
    public static void Fence(this Brush b, float x, float y, float length, float scale = 1) => b.At(x, y, scale, () =>
        b.Line(Every(3, 0, length / scale, post => $"M{post} 0l{MathF.Sin(post * 5) * .6f} {MathF.Sin(post * 3) - 9}")
            .Then($"M0-3h{length / scale}M0-6.5h{length / scale}"), Ochre.Dark(.4f), .6f));

    /// <summary>Sharpened stakes that run <paramref name="length"/> to the right of (x, y); 18 tall.</summary>
    public static void Palisade(this Brush b, float x, float y, float length, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Every(3.4f, 0, length / scale, post => $"M{post - 1.5f} 0v{MathF.Sin(post * 3) - 14}l1.5-4l1.5 4V0z"),
            Ochre.Dark(.15f), .25f);
        b.Line($"M-1-4h{length / scale + 2}M-1-11h{length / scale + 2}", Ochre.Dark(.55f), .8f);
    });

    static void Masonry(this Brush b, float from, float to, float height, SKColor brick)
    {
        b.Line(Each((int)(height / 3.2f), course => Every(9, from, to - 5, joint => $"M{joint + course % 2 * 4.5f} {-course * 3.2f}v-3.2")
            .Then($"M{from} {-course * 3.2f}H{to}")), brick.Dark(.5f).Faint(.3f), .25f);
        b.Wash(Box(from, -9, to - from, 9), [Ink.Faint(0), Ink.Faint(.16f)], -9, 0);
        b.Shape(Every(6.5f, from, to - 4.2f, merlon => Box(merlon, -height - 3.6f, 4.2f, 3.6f)), brick.Light(.12f), .25f);
    }

    static void Gateway(this Brush b, SKColor brick, bool open)
    {
        b.Shape("M-9 0v-13a9 9 0 0 1 18 0v13z", brick.Light(.4f), .3f);
        b.Shape("M-7 0v-13a7 7 0 0 1 14 0v13z", Lacquer.Dark(.5f), .3f);
        if (open) b.Fill("M-4.5 0v-11a3.5 4 0 0 1 7 0v11z", Silk);
        else
        {
            b.Shape("M-6.5 0v-14.5h6.5v14.5zM0 0v-14.5h6.5v14.5z", Cinnabar.Dark(.1f), .25f);
            b.Line(Every(2.6f, -12.5f, -2, down => Every(2, -5, 5, across => $"M{across} {down}h.01")), Gold, .7f);
        }
    }
}
