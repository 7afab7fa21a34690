using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>The stairs, terraces and walls before which the great days of a reign take place.</summary>
public static class StateSettings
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

    /// <summary>A round paving of the two forces within the eight trigrams, lying about (x, y).</summary>
    public static void TrigramFloor(this Brush b, float x, float y, float radius) => b.At(x, y, radius / 50, () => b.Stretched(1, .27f, () =>
    {
        b.Shape(Oval(0, 0, 50, 50), Halls.Marble.Dark(.1f), .5f);
        b.Shape(Oval(0, 0, 32, 32), Snow, .4f);
        b.Fill("M-32 0A32 32 0 0 0 32 0A16 16 0 0 0 0 0A16 16 0 0 1-32 0z", Tile);
        b.Dot(-16, 0, 4.5f, Tile);
        b.Dot(16, 0, 4.5f, Snow);
        for (var trigram = 0; trigram < 8; trigram++)
        {
            var bars = Each(3, bar => (trigram >> bar & 1) == 0 ? Box(-8, 36 + bar * 4, 16, 2.2f) : Halved(36 + bar * 4));
            b.At(0, 0, 1, () => b.Fill(bars, Tile), turn: trigram * 45);
        }

        static Outline Halved(float y) => Box(-8, y, 6.5f, 2.2f).Then(Box(1.5f, y, 6.5f, 2.2f));
    }));

    /// <summary>A calm lake from the height <paramref name="y"/> down, holding the sun's glitter and whatever is painted on y = 0.</summary>
    public static void StillWater(this Brush b, float y, float sunAt, Action reflected)
    {
        var random = new Random(3);
        b.Wash(Box(0, y, b.Width, b.Height - y), [Paper.Mix(Malachite, .14f), Malachite.Light(.5f).Mix(Azurite, .12f)], y, b.Height);
        b.At(0, y + 1, 1, () => b.Stretched(1, -.45f, () => b.Toned(Malachite.Light(.72f), .75f, reflected)));
        b.Line(Each(7, i => $"M{sunAt - 6 - i % 3 * 4} {y + 8 + i * 5}h{10 + i % 3 * 8}"), Flame.Light(.35f).Faint(.7f), 1);
        b.Line(Each(14, _ => $"M{random.Within(0, b.Width)} {random.Within(y + 36, b.Height)}h{random.Within(14, 40)}"), Snow.Faint(.6f), .6f);
    }

    /// <summary>A low grassy bank whose waterline is centred on (x, y).</summary>
    public static void GrassBank(this Brush b, float x, float y, float width, float height) =>
        b.Shape($"M{x - width / 2} {y}c{width * .1f} {-height * 1.3f} {width * .85f} {-height * 1.3f} {width} 0"
            + $"q{-width / 2} {height * .4f} {-width} 0z", Season.Spring.Colours().Grass, .4f);

    /// <summary>A grave mound under snow within a stone kerb, its foot centred on (x, y); 136 by 60.</summary>
    public static void SnowyBarrow(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M-66-10Q-52-60 0-60T66-10V0H-66z", Snow.Mix(Azurite, .06f), .5f);
        b.Shape("M-68 0l2-12q66 8 132 0l2 12q-68 8-136 0z", Walls.Brick, .5f);
    });

    /// <summary>A string of small lanterns sagging across the top of the picture.</summary>
    public static void LanternGarland(this Brush b)
    {
        b.Line($"M0 6Q{b.Width / 2} 40 {b.Width} 6", Gold, .7f);
        foreach (var part in Spaced(.17f, .08f, .92f)) b.HangingLantern(b.Width * part, 6 + 68 * part * (1 - part), .65f);
    }

    /// <summary>Pale arcs of breath circling (x, y).</summary>
    public static void BreathRings(this Brush b, float x, float y, float radius) => b.At(x, y, radius / 60, () =>
    {
        foreach (var turn in new[] { 10, 130, 250 })
            b.At(0, 0, 1, () => b.Fill("M-62 0A60 60 0 0 1 14-56A66 66 0 0 0-62 0z", Snow.Faint(.9f)), turn: turn);
    });

    /// <summary>The seven stars of the Dipper, from the tip of the handle at (x, y); 110 by 36.</summary>
    public static void Dipper(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        SKPoint[] stars = [new(0, 12), new(24, 0), new(42, 4), new(64, 10), new(72, 30), new(102, 30), new(108, 6)];
        b.Line(Ruled(stars), Gold.Faint(.6f), .5f);
        foreach (var star in stars)
        {
            b.Glow(star.X, star.Y, 8, Paper.Faint(.6f));
            b.Fill($"M{star}m0-4l1 3l3 1l-3 1l-1 3l-1-3l-3-1l3-1z", Snow);
        }
    });
}
