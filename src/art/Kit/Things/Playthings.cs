using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Games, toys and music, for a person 100 tall.</summary>
public static class Playthings
{
    /// <summary>A go board in mid game with its two bowls, standing on (x, y); 64 by 40.</summary>
    public static void GoGame(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var random = new Random(7);
        b.Shape("M-27 0l-2-8h9l-2 8zM22 0l-2-8h9l-2 8z", Ochre.Dark(.35f), .5f);
        b.Shape(Box(-32, -17, 64, 10), Ochre, .5f);
        b.Shape("M-32-17l8-22h48l8 22z", Gold.Light(.4f), .5f);
        b.Line(Each(9, i => $"M{Point(i, 0)}L{Point(i, 8)}M{Point(0, i)}L{Point(8, i)}"), Lacquer.Faint(.7f), .3f);
        foreach (var place in Enumerable.Range(0, 81).Where(_ => random.Next(4) == 0))
        {
            var at = Point(place % 9, place / 9);
            b.Shape(Oval(at.X, at.Y - .3f, 2.1f, 1.4f), random.Next(2) == 0 ? Ink : Snow, .25f);
        }
        foreach (var (across, stones) in new[] { (-16, Ink), (16, Snow) })
        {
            b.Shape(Oval(across, 4, 6.5f, 4.8f), Furniture.Rosewood, .4f);
            b.Shape(Oval(across, 1.2f, 4.4f, 1.7f), stones, .3f);
        }

        static SKPoint Point(int column, int row) => new((column - 4) * (5.5f + row * .2f), -37 + row * 2.25f);
    });

    /// <summary>A game of go on a slab of rock standing on (x, y); 84 wide, the board 26 to 44 high.</summary>
    public static void RockGoBoard(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        SKPoint Point(int file, int rank) => new((file - 4) * (6.4f + rank * .26f), -43 + rank * 2.7f);
        var random = new Random(5);
        b.Shape("M-26 0Q-18-10-28-20H28Q18-10 27 0z", Mountains.Granite.Dark(.3f));
        b.Shape("M-42-24L-31-46H31L42-24l-3 7H-38z", Mountains.Granite.Light(.3f));
        b.Line(Each(9, file => Ruled(Point(file, 0), Point(file, 7))).Then(Each(8, rank => Ruled(Point(0, rank), Point(8, rank)))),
            Ink.Faint(.7f), .35f);
        for (var move = 0; move < 22; move++)
        {
            var stone = Point(random.Next(9), move / 3);
            b.Shape(Oval(stone.X, stone.Y, 2.3f, 1.5f), move % 2 == 0 ? Ink : Snow, .3f);
        }
    });

    /// <summary>A zither on a low stand centred on (x, y); 62 by 20.</summary>
    public static void ZitherStand(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-22 0l2-13M22 0l-2-13", Furniture.Rosewood, 2.6f);
        b.Shape("M-30-13l2-8l58 1q3 3 1 7z", Lacquer, .5f);
        b.Line("M-27-19.5l57 .8M-27.5-17.6l58 .6M-28-15.6l58 .3", Gold.Light(.4f), .35f);
        b.Line("M-29-13v8M-27-13v10", Cinnabar, .9f);
    });

    /// <summary>A swing hung from (x, y) and swung so many degrees; whoever rides it is painted with the seat 27 above the origin.</summary>
    public static void GardenSwing(this Brush b, float x, float y, float drop, float turn, Action rider) => b.At(x, y, 1, () =>
    {
        b.Line($"M14-20V{drop}", Cinnabar.Dark(.2f), 1.2f);
        b.Shape(Box(-19, drop - 2, 38, 4), Cinnabar, .5f);
        b.At(0, drop + Footing.SeatHeight, 1, rider);
        b.Line($"M-14-20V{drop + 2}q-3 6-9 9", Cinnabar, 1.2f);
    }, turn: turn);

    /// <summary>An empty swing whose seat is centred on (x, y), hung from a bough at the height <paramref name="top"/>.</summary>
    public static void IdleSwing(this Brush b, float x, float y, float top)
    {
        b.Shape(Tapering([new(x + 46, top + 34), new(x + 20, top), new(x - 26, top - 2)], 4, 2), Furniture.Rosewood.Dark(.4f), .4f);
        b.Line($"M{x - 14} {top}V{y}M{x + 14} {top}V{y}", Ochre.Light(.3f), 1.1f);
        b.Shape(Box(x - 18, y, 36, 3.5f), Cinnabar, .4f);
        b.Shape($"M{x - 7} {y - 1}h9q1 14 14 20q8 4 17 1q-10 9-23 2q-15-8-17-23z", Blossom, .4f);
    }

    /// <summary>A swallow kite about (x, y), its string running to a hand; 56 by 70.</summary>
    public static void SwallowKite(this Brush b, float x, float y, float scale, SKPoint hand)
    {
        b.Line($"M{x} {y}Q{float.Lerp(x, hand.X, .35f)} {float.Lerp(y, hand.Y, .8f)} {hand}", Ink, .45f);
        b.At(x, y, scale, () => b.Mirrored(() =>
        {
            b.Line("M10 28q7 8 1 15t3 17", Cinnabar, 1.4f);
            b.Shape("M0 6H5Q12 17 11 30Q3 23 0 12z", Azurite.Dark(.3f), .4f);
            b.Shape("M3-9Q20-15 30-6Q22 7 3 6z", Azurite.Dark(.3f), .4f);
            b.Fill("M7-6Q18-10 24-5Q18 3 7 3z", Paper);
            b.Dot(14, -2.5f, 3.4f, Cinnabar);
            b.Dot(14, -2.5f, 1.3f, Gold);
            b.Shape("M0-20Q7-18 5-9Q8 3 0 13", Paper, .4f);
            b.Fill("M0-20Q6-19 5.4-13L0-15zM0-10l3-1l-3 5zM0 1h5.4l-1 3H0z", Cinnabar);
            b.Dot(2.4f, -12.5f, .9f, Ink);
        }), turn: -22);
    }

    /// <summary>A cloth tiger on wheels, a child's toy, on (x, y); 28 by 22.</summary>
    public static void ToyTiger(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-10-12q-7-2-4-9", Flame, 2.2f);
        b.Shape("M-11-3v-8q0-4 5-4H8V-3H3l-1-3h-7l-1 3z", Flame, .4f);
        b.Shape(Oval(5, -20, 2, 2).Then(Oval(13, -20, 2, 2)), Cinnabar, .3f);
        b.Shape(Oval(9, -14, 6.5f, 6), Gold, .4f);
        b.Line("M-7-15v5M-3-15v5M6.5-15h.1M11.5-15h.1M7-11q2 2 4 0M7.5-18.5h3", Ink, 1);
        b.Shape(Oval(-8, -2, 2.6f, 2.6f).Then(Oval(6, -2, 2.6f, 2.6f)), Malachite, .35f);
    });

    /// <summary>Coloured balls in the air over a juggler's hands, which are either side of (x, y).</summary>
    public static void JuggledBalls(this Brush b, float x, float y, float radius)
    {
        SKColor[] colours = [Cinnabar, Gold, Snow, Malachite.Light(.2f)];
        foreach (var (i, angle) in Spaced(28, -172, -8).Index())
        {
            var ball = SKPoint.Empty.Heading(angle, radius);
            b.Shape(Oval(x + ball.X, y + ball.Y * 1.5f, 3.4f, 3.4f), colours[i % colours.Length], .4f);
        }
    }
}
