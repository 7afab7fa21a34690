using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Stairs, stages and what stands along them, for a person 100 tall.</summary>
public static class Terraces
{
    /// <summary>A marble rail standing on the height <paramref name="y"/> between two x's; 26 tall.</summary>
    public static void MarbleRail(this Brush b, float left, float right, float y, float scale = 1) => b.At(left, y, scale, () =>
    {
        var length = (right - left) / scale;
        b.Shape(Box(0, -11, length, 11).Then(Box(0, -19, length, 3)), Halls.Marble, .4f);
        b.Line(Every(7, 3, length - 3, x => $"M{x - 2} -5q2-4 4 0"), Ochre.Faint(.7f), .4f);
        b.Shape(Every(28, 0, length, x => $"M{x - 2.2f} 0v-21h1q-3-4 1.2-7q4.2 3 1.2 7h1V0z"), Snow, .4f);
    });

    /// <summary>A railed terrace across the picture at the height <paramref name="top"/>, and carpeted stairs down from it.</summary>
    public static void StateStairs(this Brush b, float top, float foot) => b.At(b.Width / 2, 0, 1, () =>
    {
        var half = b.Width / 2 + 2;
        b.Wash(Box(-half, top - 8, 2 * half, foot - top + 8), [Halls.Marble, Halls.Marble.Dark(.25f)], top, foot);
        b.Mirrored(() =>
        {
            b.MarbleRail(48, half + 8, top + 2, .6f);
            b.MarbleRail(62, half + 8, (top + foot) / 2 + 4, .68f);
        });
        Outline flight = $"M-44 {top}H44L72 {foot}H-72z";
        b.Shape(flight, Halls.Marble, .5f);
        b.Shape($"M-26 {top - 6}H26L40 {foot}L54 {b.Height + 1}H-54L-40 {foot}z", Cinnabar, .5f);
        b.Inside(flight, () => b.Fill(Every(5.5f, top + 2, foot - 2, y => Box(-80, y, 160, 2)), Lacquer.Faint(.22f)));
        b.Mirrored(() =>
        {
            b.Line($"M23 {top - 6}L36 {foot}L49 {b.Height}", Gold, 1.2f);
            b.Shape($"M44 {top - 7}h4L78 {foot - 8}v9h-6L44 {top}z", Snow, .4f);
        });
        b.At(0, (foot + b.Height) / 2, 1, () => b.Stretched(1, .42f, () => b.Roundel(0, 0, 30, Gold)));
    });

    /// <summary>A marble stair seen from below, its foot centred on (x, y), with a carpet up the middle.</summary>
    public static void CarpetedStair(this Brush b, float x, float y, float width, float rise)
    {
        float half = width / 2, taper = rise * .45f;
        Outline flight = $"M{x - half} {y}l{taper} {-rise}H{x + half - taper}L{x + half} {y}z";
        b.Shape(flight, Halls.Marble, .5f);
        b.Shape($"M{x - half * .4f} {y}l{taper * .4f} {-rise}H{x + (half - taper) * .4f}L{x + half * .4f} {y}z", Cinnabar, .4f);
        b.Inside(flight, () => b.Fill(Every(5, y - rise, y, step => Box(x - half, step + 2, width, 2.4f)), Lacquer.Faint(.22f)));
        b.At(x, y, 1, () => b.Mirrored(() => b.Shape($"M{half - 2} 1v-10l{-taper} {-rise}h4l{taper + 2} {rise}v10z",
            Halls.Marble.Dark(.06f), .5f)));
    }

    /// <summary>Stairs that zigzag up a mountain through the given points, with a procession on them.</summary>
    public static void PilgrimStairs(this Brush b, params SKPoint[] turns)
    {
        b.Line(Ruled(turns), Ink.Faint(.6f), 7);
        b.Line(Ruled(turns), Halls.Marble, 6);
        foreach (var (from, to) in turns.Zip(turns.Skip(1)))
        {
            b.Line(Every(.07f, 0, 1, part => $"M{from.Towards(to, part)}m-3 0h6"), Ink.Faint(.4f), .4f);
            foreach (var (i, spot) in Spaced(.22f, .1f, .9f).Select(part => from.Towards(to, part)).Index())
            {
                if (i % 2 == 0) b.Flag(spot.X + 3, spot.Y, .2f, i == 2 ? Gold : Cinnabar);
                b.TinyPerson(spot.X, spot.Y + 1, .14f, i % 2 == 0 ? Cinnabar : Violet, mirrored: to.X < from.X);
            }
        }
    }

    /// <summary>A carpeted stage for a contest, its floor centred on (x, y) and its front 22 high.</summary>
    public static void ContestStage(this Brush b, float x, float y, float width) => b.At(x, y, 1, () =>
    {
        var half = width / 2;
        b.Shape($"M{-half} 10l14-24H{half - 14}l14 24z", Cinnabar.Dark(.1f), .6f);
        b.Line($"M{8 - half} 7l10-18H{half - 18}l10 18z", Gold, .8f);
        b.Shape(Box(-half, 10, width, 22), Furniture.Rosewood, .6f);
        b.Shape(Every(24, 12 - half, half - 12, across => $"M{across - 12} 10q12 19 24 0z"), Gold, .4f);
        b.Shape(Every(48, -half, half, across => Box(across - 2, 9, 4, 24)), Lacquer, .4f);
    });

    /// <summary>A stone lion on its plinth, facing right; 36 by 62.</summary>
    public static void StoneLion(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var stone = Walls.Brick.Light(.25f);
        b.Shape("M-18 0v-4h3v-9h-3v-4h36v4h-3v9h3v4z", stone.Dark(.1f), .5f);
        b.Shape("M-13-17Q-17-28-9-33Q-19-36-15-45q7 2 8 10Q-4-42-2-46H11Q14-36 11-22q5 1 4 5H5l-1-11l-4 6q4 2 3 5z", stone, .5f);
        b.Shape(Billow(3, -50, 11, 11, 9, new Random(1)), stone.Dark(.2f), .5f);
        b.Shape("M3-56q8-3 11 2q4 1 3 5l-6 1l5 3q-3 4-10 2q-5-5-3-13z", stone, .5f);
        b.Line("M9-53h1.5M-4-54q3-1 2 3M-4-47q3-1 2 3M-9-27q7-3 7 5", Ink, .7f);
    });
}
