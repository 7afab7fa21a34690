using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>The gear of field, workshop and street, for a person 100 tall, standing on (x, y).</summary>
public static class Trades
{
    public static readonly SKColor Timber = 0xFF8A5C36;

    /// <summary>A plough with its share at (x, y): the handle is 22 back and 46 up, and the traces reach a yoke 112 ahead.</summary>
    public static void OxPlough(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        Outline frame = "M-24-47Q-12-36-8-2H8M-12-22Q10-40 32-22M4-2V-30";
        b.Line(frame, Ink, 3.8f);
        b.Line(frame, Timber, 2.8f);
        b.Shape("M4-10L20 1H2z", Tile.Light(.3f), .5f);
        b.Line("M32-22Q70-28 104-46", Ochre.Light(.4f), 1.1f);
        b.Line("M106-60q-5 8-2 17", Lacquer, 3);
    });

    /// <summary>Flooded terraces stepping down from the height <paramref name="y"/>, planted out with rice.</summary>
    public static void RiceTerraces(this Brush b, float y, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            float top = y + step * (7 + step * 1.5f), swing = step % 2 * 16 - 8, size = .5f + step * .14f;
            Outline bank = $"M-5 {top}C90 {top + swing} 190 {top - swing - 8} 315 {top + 4}";
            b.Wash(bank.Then($"V{b.Height}H-5z"), [step % 3 == 1 ? Malachite.Mix(Gold, .4f).Light(.2f) : Azurite.Mix(Malachite,
                .4f).Light(.5f), Paper], top, top + 50);
            b.Line(bank, Malachite.Dark(.15f), 3 * size);
            b.At(0, top, size, () => b.Line(Every(11, 0, b.Width / size, x => $"M{x - 2} 7l2 4v-5m2 1l-2 4"), Malachite, .5f / size));
        }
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

    /// <summary>A market booth under a striped awning; 110 by 120, its counter 36 high. The keeper is painted behind the counter.</summary>
    public static void MarketBooth(this Brush b, float x, float y, float scale, SKColor cloth, Action keeper) => b.At(x, y, scale, () =>
    {
        b.Line("M-48 0v-108M48 0v-108", Timber.Dark(.2f), 2.6f);
        keeper();
        b.Shape(Box(-50, -34, 100, 32), cloth.Dark(.2f), .5f);
        b.Line(Every(12, -42, 42, fold => $"M{fold} -30v27"), cloth.Dark(.5f), .5f);
        b.Shape(Box(-54, -38, 108, 5), Timber.Light(.2f), .5f);
        for (var stripe = -4; stripe < 4; stripe++)
            b.Shape($"M{stripe * 11} -124h11L{stripe * 14.5f + 14.5f} -106v4q-7.2 7-14.5 0v-4z", stripe % 2 == 0 ? cloth : Paper, .4f);
    });

    /// <summary>A bamboo water wheel about its axle at (x, y), pouring into a flume on its left; 120 across.</summary>
    public static void IrrigationWheel(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var spokes = Every(15, 0, 165, angle => Ruled(SKPoint.Empty.Heading(angle, 60), SKPoint.Empty.Heading(angle, -60)));
        b.At(-6, -2, 1, () => b.Line(spokes.Then(Oval(0, 0, 55, 55)), Timber.Dark(.35f), 1));
        b.Line(spokes, Timber, 1.3f);
        b.Line(Oval(0, 0, 55, 55).Then(Oval(0, 0, 36, 36)), Timber.Dark(.15f), 2.6f);
        foreach (var angle in Spaced(22.5f, 0, 337.5f)) b.At(0, 0, 1, () =>
            b.Shape("M-7-62l13 3l-1 5l-13-3z", Roofs.Thatch.Light(.15f), .4f), turn: angle);
        b.Line("M-20 70L0 0L20 70", Timber.Dark(.4f), 4);
        b.Shape(Oval(0, 0, 6, 6), Timber.Light(.2f));
        b.Line("M-70-40V50", Timber.Dark(.3f), 2.4f);
        b.Line("M-16-60q-6 4-7 15M-34-54q-4 2-5 10M-24-47L-80-42q-9 2-10 58", Azurite.Light(.4f), 4);
        b.Line("M-24-47.5L-80-42.5q-9 2-10 58", Snow, 1.2f);
        b.Mist(-90, 16, 30, 12, Snow);
        b.Shape("M-18-46l-62 5v5l62-5z", Roofs.Thatch, .5f);
    });

    /// <summary>
    /// A sloping dyke of dressed stone from the left edge to <paramref name="right"/>, its top at the height <paramref name="y"/>.
    /// </summary>
    public static void StoneDyke(this Brush b, float right, float y)
    {
        Outline face = $"M-2 {y + 14}H{right}L{right + 22} {b.Height + 1}H-2z";
        b.Shape($"M-2 {y - 10}H{right - 18}L{right} {y + 14}H-2z", Silk.Mix(Ochre, .3f), .5f);
        b.Inside(face, () => b.Brickwork(-2, right + 24, y + 14, b.Height + 4, Walls.Brick));
        b.Line(face, Ink, .6f);
    }

    /// <summary>A spar with a pulley at (x, y), hoisting a block on a rope that runs down to a hand.</summary>
    public static void BlockHoist(this Brush b, float x, float y, float drop, SKPoint hand)
    {
        b.Line($"M{x + 56} {y + 80}L{x - 4} {y - 6}M{x + 28} {y + 40}v40", Timber.Dark(.2f), 3.4f);
        b.Line($"M{hand}L{x - 4} {y - 2}M{x + 4} {y}v{drop - 12}l-11 12m11-12l11 12", Ochre.Dark(.45f), 1);
        b.Shape(Oval(x, y, 5, 5), Timber.Light(.3f));
        b.Shape(Box(x - 11, y + drop, 30, 15), Walls.Brick.Light(.35f));
        b.Line($"M{x - 7} {y + drop}v15m22 0v-15", Ochre.Dark(.45f), 1);
    }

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

    /// <summary>A plain bench; 50 by 27.</summary>
    public static void InnBench(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-20 0l4-24M20 0l-4-24M-18-10h36", Timber.Dark(.3f), 2.6f);
        b.Shape(Box(-25, -27, 50, 4), Timber, .5f);
    });

    /// <summary>A curtained sedan chair set down on the ground; 50 by 92, its poles 130 long.</summary>
    public static void ClosedSedan(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Box(-24, -72, 48, 72), Cinnabar.Dark(.1f));
        b.Lattice(0, -62, 24, 20, Gold.Light(.4f));
        b.Line(Box(-19, -26, 38, 21), Gold, .8f);
        b.Shape("M-33-74q22-2 31-15q-2-5 2-6q4 1 2 6q9 13 31 15l-5 5h-56z", Gold, .5f);
        b.Line("M-29-70v14M29-70v14", Cinnabar, 1.6f);
        b.Shape(Box(-65, -35, 130, 3.2f), Lacquer, .4f);
    });

    /// <summary>Coins and ingots spilt about (x, y).</summary>
    public static void SpiltCoins(this Brush b, float x, float y, float spread, int count)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var at = random.Around(new(x, y), spread, spread / 5);
            b.Shape(Oval(at.X, at.Y, 2.6f, 1.6f), Gold.Light(i % 2 * .3f), .3f);
            b.Dot(at.X, at.Y, .55f, Lacquer);
        }
    }
}
