using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The work of builders, smiths and miners, for a person 100 tall.</summary>
public static class Workshops
{
    /// <summary>A workshop wall hung with a saw, a square and a wheel, and its floor.</summary>
    public static void JoinersShop(this Brush b)
    {
        b.Room(Silk.Mix(Ochre, .3f), 0xFFB79A6C);
        b.Lattice(160, 30, 74, 56, Paper);
        b.Shape("M-2 8H312v10H-2zM98 18h8v142h-8zM216 18h8v142h-8z", Timber, .5f);
        b.Line("M14 32v32M62 32v32M14 48h48M14 34h48M72 30v36h18", Timber.Dark(.3f), 2.4f);
        b.Shape($"M14 59h48v3{Each(12, _ => "l-2 2.5l-2-2.5")}z", Snow.Dark(.3f), .4f);
        b.Line(Oval(268, 52, 24, 24), Timber.Dark(.2f), 4);
        b.Line(Every(30, 0, 150, angle => Ruled(new SKPoint(268, 52).Heading(angle, 23), new SKPoint(268, 52).Heading(angle, -23))), Timber,
            1.5f);
        b.Shape(Oval(268, 52, 4, 4), Timber.Dark(.3f));
    }

    /// <summary>Squared beams along the given lines.</summary>
    public static void Timbers(this Brush b, Outline lines, float thickness, SKColor? colour = null)
    {
        b.Line(lines, Ink, thickness + 1.1f);
        b.Line(lines, colour ?? Timber, thickness);
    }

    /// <summary>A stack of logs seen end on, resting on (x, y); 50 by 32.</summary>
    public static void LogPile(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        for (var layer = 0; layer < 3; layer++)
            foreach (var across in Spaced(12, layer * 6 - 18, 18 - layer * 6))
            {
                b.Shape(Oval(across, -6 - layer * 10, 6, 6), Gold.Light(.35f));
                b.Line(Oval(across, -6 - layer * 10, 2.8f, 2.8f), Ochre, .6f);
            }
    });

    /// <summary>The bare frame of a hall on its stone floor, half its rafters up, standing on (x, y); 190 by 135.</summary>
    public static void HallFrame(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var fresh = Gold.Mix(Ochre, .4f).Light(.15f);
        b.Block(95, 10, 40, Halls.Marble.Dark(.1f), Halls.Marble);
        b.Timbers(Every(50, -90, 60, post => $"M{post} -21v-66"), 4, fresh.Dark(.3f));
        b.Timbers(Every(50, -75, 75, post => $"M{post} -13v-66"), 6, Cinnabar);
        b.Timbers("M-82-68H82M-88-80H88M-62-104H62M-50-80v-24M50-80v-24M0-80v-48M-58-128H40", 4.5f, fresh);
        b.Timbers(Every(11, -56, 10, rafter => $"M{rafter} -130Q{rafter * 1.2f} -100 {rafter * 1.65f} -82"), 2, fresh);
        b.Shape("M-58-131Q-70-100-98-84Q-76-79-52-81Q-39-102-33-131z", Roofs.Glazed);
        b.Line("M-53-131Q-64-100-87-82M-48-131Q-58-100-78-81M-43-131Q-52-100-69-81M-38-131Q-45-100-60-81", Roofs.Glazed.Dark(.45f), .6f);
    });

    /// <summary>A spar with a pulley at (x, y), hoisting a block on a rope that runs down to a hand.</summary>
    public static void BlockHoist(this Brush b, float x, float y, float drop, SKPoint hand)
    {
        b.Line($"M{x + 56} {y + 80}L{x - 4} {y - 6}M{x + 28} {y + 40}v40", Timber.Dark(.2f), 3.4f);
        b.Line($"M{hand}L{x - 4} {y - 2}M{x + 4} {y}v{drop - 12}l-11 12m11-12l11 12", Ochre.Dark(.45f), 1);
        b.Shape(Oval(x, y, 5, 5), Timber.Light(.3f));
        b.Shape(Box(x - 11, y + drop, 30, 15), Walls.Brick.Light(.35f));
        b.Line($"M{x - 7} {y + drop}v15m22 0v-15", Ochre.Dark(.45f), 1);
    }

    /// <summary>A brick furnace with a roaring mouth; 84 by 130.</summary>
    public static void SmeltingFurnace(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        Outline stack = "M-42 0Q-44-66-15-84L-12-130H12L15-84Q44-66 42 0z";
        b.Inside(stack, () => b.Brickwork(-44, 44, -133, 0, Landforms.RedRock.Dark(.3f)));
        b.Line(stack, Ink, .7f);
        b.Shape(Landmarks.Arch(0, -12, 40, 46), Lacquer, 1.4f);
        b.Glow(0, -30, 95, Flame.Faint(.55f));
        b.Fire(0, -13, .78f, 4);
    });

    /// <summary>An anvil on a stump with hot iron throwing sparks; 44 by 42.</summary>
    public static void SparkingAnvil(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var random = new Random(3);
        b.Shape("M-16 0l3-22h26l3 22q-16 4-32 0z", Timber, .5f);
        b.Shape("M-11-22l4-7l-15-9h39v5l-9 4l3 7z", Tile, .5f);
        b.Glow(0, -42, 36, Gold.Light(.2f).Faint(.8f));
        b.Shape(Box(-11, -41.5f, 24, 3.5f), Flame.Light(.2f), .3f);
        b.Line(Every(11, -170, -10, angle =>
        {
            var start = new SKPoint(0, -42).Heading(angle, random.Within(7, 28));
            return Ruled(start, start.Heading(angle, 4));
        }), Gold.Light(.6f), .9f);
    });

    /// <summary>A mountainside cut open, with a propped and lamplit adit whose sill is at (x, y).</summary>
    public static void MineAdit(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Peak(20, 20, 330, 250, 3);
        Outline cut = "M-104 4l12-22l12-4l2-22l12-8l-2-24l12-8l2-26l20-2l12-16l22 8l20-14l16 18l22 4l6 28l14 10l8 78z";
        b.Wash(cut, [Malachite.Dark(.35f), Ochre.Dark(.35f), Ochre], -130, 4);
        b.Line(cut.Then("M-66-52l14 6l-4 30M-34-112l8 10M36-116l-6 12M64-84l-12 8l8 26M-80-22l12 16"), Ink, .6f);
        foreach (var (across, up) in new[] { (-58, -70), (-64, -24), (-14, -113), (18, -110), (60, -60) }) b.Nugget(across, up, .6f);
        b.Shape("M-38 2V-92H38V2z", Ink);
        b.Glow(0, -46, 38, Flame.Faint(.55f));
        b.Line("M-22-8V-72H22V-8M-11-18V-58H11V-18", Timber.Dark(.4f), 3);
        b.Shape("M-44 4l4-98h8l-2 98zM44 4l-4-98h-8l2 98zM-50-100H50v9H-50z", Timber, .6f);
    });

    /// <summary>A basket of glittering ore; 34 by 30.</summary>
    public static void OreBasket(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Hamper(0, 0, 1, Tile);
        foreach (var (across, up) in new[] { (0, -22), (-7, -18), (7, -18), (0, -17) }) b.Nugget(across, up, .8f);
    });

    /// <summary>A lump of gold ore centred on (x, y); 10 across.</summary>
    public static void Nugget(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, 0, 12, Gold.Light(.5f).Faint(.6f));
        b.Shape("M-5 2l1-5l5-2l4 4l-2 4z", Gold, .4f);
        b.Fill("M-3.5-2.7l4.4-1.8l1 3l-4 1.5z", Gold.Light(.7f));
    });
}
