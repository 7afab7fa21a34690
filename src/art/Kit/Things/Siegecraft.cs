using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>Walls seen from close by and the engines brought against them, for a person 100 tall.</summary>
public static class Siegecraft
{
    static readonly SKColor Oak = 0xFF8A5C36;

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
            var frame = Every(width * .8f, 6, length - 6, rung => $"M{rung} {-width / 2}v{width}").Then($"M0 {-width / 2}h{length}M0 {width / 2}h{length}");
            b.Line(frame, Ink, 2.8f);
            b.Line(frame, Ochre.Light(.15f), 1.7f);
        }, turn: float.RadiansToDegrees(MathF.Atan2(head.Y - foot.Y, head.X - foot.X)));
    }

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

    /// <summary>A flag lying torn on the ground with its pole snapped, centred on (x, y); 100 by 20.</summary>
    public static void FallenColours(this Brush b, float x, float y, float scale, SKColor silk) => b.At(x, y, scale, () =>
    {
        b.Shape("M-8-8Q14-15 44-12l-3 5l10 2l-7 4l8 5l-14 0l2 6l-12-4l-6 5Q10 4-2 8Q0 0-8-8z", Gold, .5f);
        b.Shape("M-8-8Q14-15 38-11L40 1L28 2l-5 4Q10 1-2 5Q0 0-8-8z", silk, .4f);
        b.Line("M8-10q6 6 4 12M24-11q5 6 3 11", silk.Dark(.4f), .7f);
        b.Line("M48-14L-24-7M-28-5L-52 5", Lacquer, 2);
    });

    /// <summary>A plumed helmet set down on (x, y); 20 by 20.</summary>
    public static void LooseHelmet(this Brush b, float x, float y, float scale = 1, float turn = 0) => b.At(x, y, scale, () =>
    {
        b.Shape("M0-14C-2-22-9-20-10-14Q-5-17 0-14z", Cinnabar, .35f);
        b.Shape("M-8-3Q-8-13 0-15Q8-13 8-3z", Tile.Light(.4f), .5f);
        b.Shape("M-10 0l2-3.5H8L10 0z", Gold.Dark(.15f), .45f);
        b.Line("M0-15v11", Ink, .4f);
    }, turn: turn);

    /// <summary>Squared beams along the given lines.</summary>
    public static void Timbers(this Brush b, Outline lines, float thickness, SKColor? colour = null)
    {
        b.Line(lines, Ink, thickness + 1.1f);
        b.Line(lines, colour ?? Oak, thickness);
    }

    static void Truck(this Brush b, float x, float y, float radius)
    {
        b.Shape(Oval(x, y, radius, radius), Oak.Dark(.25f), 1);
        b.Shape(Oval(x, y, radius * .3f, radius * .3f), Tile.Light(.4f), .5f);
    }
}
