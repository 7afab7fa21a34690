using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Walls seen from close by and the engines brought against them, for a person 100 tall.</summary>
public static class Siegecraft
{
    /// <summary>A battlemented wall between two x's whose ends lean in. Its merlons rise 16 above <paramref name="top"/>.</summary>
    public static void Rampart(this Brush b, float left, float right, float top, float foot, SKColor? colour = null)
    {
        var brick = colour ?? Walls.Brick;
        var lean = (foot - top) * .12f;
        var face = Polygon(new(left - lean, foot), new(left, top), new(right, top), new(right + lean, foot));
        b.Shape(Every(30, left, right - 20, merlon => Box(merlon, top - 16, 20, 17)), brick.Light(.15f), .6f);
        b.Fill(Every(30, left, right - 20, merlon => Box(merlon + 8.5f, top - 10, 3, 6)), brick.Dark(.6f));
        b.Wash(face, [brick.Light(.12f), brick, brick.Dark(.3f)], top, foot);
        b.Inside(face, () => b.Line(Each((int)((foot - top) / 9) + 1, course =>
            Every(22, left - 33, right + 22, joint => $"M{joint + course % 2 * 11} {top + course * 9}v9")
                .Then($"M{left - lean} {top + course * 9}H{right + lean}")), brick.Dark(.6f).Faint(.4f), .5f));
        b.Line(face, Ink, .7f);
    }

    /// <summary>A ragged gap torn down through a wall, its foot centred on (x, y); 110 by 125.</summary>
    public static Outline Breach(float x, float y) =>
        $"M{x - 24} {y}v-18h-9v-18h6v-9h-14v-18h-8v-18h6v-9h-12v-35h110v35h-8v18h-12v9h5v18h-13v18h-8v27z";

    /// <summary>A ladder from its foot to its head.</summary>
    public static void ScalingLadder(this Brush b, SKPoint foot, SKPoint head, float width = 13)
    {
        var length = SKPoint.Distance(foot, head);
        b.At(foot.X, foot.Y, 1, () =>
        {
            var frame = Every(width * .8f, 6, length - 6, rung => $"M{rung} {-width / 2}v{width}")
                .Then($"M0 {-width / 2}h{length}M0 {width / 2}h{length}");
            b.Line(frame, Ink, 2.8f);
            b.Line(frame, Ochre.Light(.15f), 1.7f);
        }, turn: float.RadiansToDegrees(MathF.Atan2(head.Y - foot.Y, head.X - foot.X)));
    }

    /// <summary>A stone-thrower that has just loosed to the right, standing on (x, y); 90 by 150.</summary>
    public static void Catapult(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Timbers("M-40-9H40M-30-9L0-84L30-9M-19-36H19M-11-58H11M14-64L-40-142", 4.5f);
        b.Line("M14-64L36-10M14-64L44-14M14-64L26-10M-40-142q18-16 34-10", Ink, .7f);
        b.Shape(Oval(0, -84, 4, 4), Gold);
        b.Mirrored(() => b.Truck(28, -10, 10));
    });

    /// <summary>A ram slung under a roof of hides, heading right and standing on (x, y); 130 by 72.</summary>
    public static void BatteringRam(this Brush b, float x, float y, float scale = 1, float turn = 0) => b.At(x, y, scale, () =>
    {
        b.Timbers("M-46-12H46M-38-12V-52M38-12V-52M0-12V-52", 4);
        b.Line("M-20-50v22M20-50v22", Ink, 1);
        b.Timbers("M-56-28H60", 10);
        b.Shape("M56-35h10l10 7l-10 7h-10z", Tile.Light(.3f));
        b.Shape("M-54-46L-42-72H42L54-46z", Cinnabar.Dark(.35f));
        b.Line("M-27-46l6-26M0-46v-26M27-46l-6-26M-48-59h96", Ochre, .7f);
        b.Mirrored(() => b.Truck(30, -11, 11));
    }, turn: turn);

    /// <summary>The walk of a frontier wall, its battlements standing on the height <paramref name="y"/>; they are 30 tall.</summary>
    public static void WallWalk(this Brush b, float y)
    {
        var brick = Walls.Brick.Dark(.2f);
        b.Shape($"M-9 {y}v-17{Every(34, 0, b.Width, x => $"H{x - 12}v-13h24v13")}V{y}z", brick, .6f);
        b.Line(Every(17, 0, b.Width, x => $"M{x} {y}v-6h17m-8 0v-6h17"), Ink.Faint(.35f), .5f);
        b.Fill(Every(34, 0, b.Width, x => Box(x - 1.5f, y - 25, 3, 6)), Ink.Faint(.7f));
        b.Wash(Box(0, y, b.Width, b.Height - y), [brick.Dark(.25f), brick.Light(.3f)], y, b.Height);
        b.Flagstones(y, Ink.Faint(.3f));
    }

    /// <summary>A bench on which a belt is a city wall and slips of wood lay siege to it; 150 wide, its top 30 to 58 above (x, y).</summary>
    public static void BeltSiege(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var wood = Ochre;
        b.Shape("M-68-26h8V0h-8zM60-26h8V0h-8zM-76-30H76v6H-76z", Timber.Dark(.2f));
        b.Shape("M-76-30L-60-58H60L76-30z", Silk.Dark(.08f));
        b.Shape("M-56-44v-8a32 9 0 0 1 64 0v8a32 9 0 0 0-64 0z", Cinnabar.Dark(.35f), .5f);
        b.TownHouse(-22, -43, .5f, 2, wood);
        b.Shape("M-56-44v-8a32 9 0 0 0 64 0v8a32 9 0 0 1-64 0z", Cinnabar, .5f);
        b.Shape("M-31-37L-40-28v20l4-3l4 3v-19l5-10z", Cinnabar, .5f);
        b.Shape(Box(-33, -44, 11, 10), Gold, .5f);
        b.Shape(Box(-30, -41, 5, 4), Cinnabar, .3f);
        b.Line(Each(5, rung => $"M{28 - rung * 4.6f} {-45 - rung * 4.6f}l4-4").Then("M31-42L5-68M35-46L9-72M34-42V-50"), Lacquer, 1.3f);
        b.Shape("M22-44h24v5H22zM46-47L49-72h10l3 25zM24-33l15-3l1 2l-15 3zM50-35l12 1v2l-12-1z", wood, .5f);
        b.Line("M48-64h12M47-56h14", Timber, .7f);
        b.Shape(Each([(26, -38), (42, -38), (49, -46), (60, -46)], wheel => Oval(wheel.Item1, wheel.Item2, 3, 3)), Timber, .5f);
    });

    static void Truck(this Brush b, float x, float y, float radius)
    {
        b.Shape(Oval(x, y, radius, radius), Timber.Dark(.25f), 1);
        b.Shape(Oval(x, y, radius * .3f, radius * .3f), Tile.Light(.4f), .5f);
    }
}
