/*
 * Paints mountains, hills, dunes and rocks onto a Brush. Skyline makes the points of a crag from
 * its left foot to its right one; Crag colours and inks them for Peak and Cliff, while FarRange
 * only washes them, and Range lays a row of peaks over a FarRange. Moss dots woods along crags,
 * hills and boulders. Methods that take a seed start one Random from it and hand it to their
 * helpers, so an added, dropped or reordered draw changes the shapes after it. Later strokes cover
 * earlier ones, so distant and tall pieces come before near and low ones.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Blue-green mountains: azurite at the summit, malachite below, fading through ochre into mist.</summary>
public static class Mountains
{
    public static readonly SKColor Granite = 0xFFC4BDA6;

    /// <summary>A massif of overlapping crags whose foot, centred on (x, y), fades into what is behind.</summary>
    public static void Peak(this Brush b, float x, float y, float width, float height, int seed = 0, Season season = Season.Spring)
    {
        var random = new Random(seed);
        var land = season.Colours();
        // One crag for each 10 of height, within 4 to 14: a peak 100 high gets ten.
        var crags = Math.Clamp((int)(height / 10), 4, 14);
        for (var i = 0; i < crags; i++)
        {
            // Runs from 0 towards 1 as the crags come nearer. With ten crags the last has .9, so
            // it stands at most 100 * (1 - .72) = 28 high on a peak of 100, and its width factor
            // falls from .56 to .38.
            var forward = (float)i / crags;
            // Crags alternate right and left of the centre and stray further as they come forward.
            // The first has forward 0, so it stays on x and, at full height, carries the summit.
            var aside = (i % 2 == 0 ? 1 : -1) * width * .36f * MathF.Sqrt(forward) * random.Within(.3f, 1);
            var tall = height * (1 - .8f * forward) * (i == 0 ? 1 : random.Within(.85f, 1));
            // Nearer crags take on more of the slope colour, but in winter each keeps the summit
            // colour.
            var top = season == Season.Winter ? land.Summit : land.Summit.Mix(land.Slope, forward * random.Within(.5f, 1.4f));
            b.Crag(Skyline(x + aside, y, width * (.56f - .2f * forward), tall, random), top, land, random);
        }
    }

    /// <summary>Peaks right across the picture with their feet at <paramref name="y"/>, paler ones behind.</summary>
    public static void Range(this Brush b, float y, float height, int seed = 0, Season season = Season.Spring, float haze = .2f)
    {
        var random = new Random(seed);
        b.FarRange(y - height * .1f, height * .85f, seed, season);
        b.Hazed(haze, () =>
        {
            // The step is a multiple of height, so height must be above zero for the loop to end.
            // Starting near the left edge and running 40 past the right one leaves no bare margin.
            for (var x = random.Within(-20, 40); x < b.Width + 40; x += height * random.Within(.9f, 1.6f))
                b.Peak(x, y, height * random.Within(1.7f, 2.3f), height * random.Within(.55f, 1), random.Next(), season);
        });
    }

    /// <summary>The farthest mountains, a wash without a line, right across the picture.</summary>
    public static void FarRange(this Brush b, float y, float height, int seed = 0, Season season = Season.Spring)
    {
        // Range passes its own seed here; adding 1 keeps these outlines from following the same
        // random sequence as the nearer peaks.
        var random = new Random(seed + 1);
        var blue = season.Cover(Azurite.Light(.3f));
        for (var x = random.Within(-20, 10); x < b.Width + 30; x += height * random.Within(.4f, .9f))
        {
            var tall = height * random.Within(.5f, 1);
            b.Wash(Flowing(Skyline(x, y, height * 1.7f, tall, random)), [blue.Faint(.5f), blue.Faint(0)], y - tall, y);
        }
    }

    /// <summary>A low rounded hill whose foot is centred on (x, y).</summary>
    public static void Hill(this Brush b, float x, float y, float width, float height, int seed = 0, Season season = Season.Spring)
    {
        var random = new Random(seed);
        var land = season.Colours();
        // The full hill comes first, then a lower shoulder on its right and a still lower one on
        // its left, both painted over it.
        foreach (var (aside, size) in new[] { (0, 1), (random.Within(.1f, .25f), .62f), (random.Within(-.25f, -.1f), .42f) })
        {
            // A raised cosine shapes the brow: t = 0 gives the full height, t = .5 or -.5 half of
            // it, and t = 1 or -1 none, so the random factor can't lift the feet off y.
            SKPoint[] brow = [.. Spaced(.2f, -1, 1).Select(t => new SKPoint(
                x + width * (aside + t * size / 2), y - height * size * (1 + MathF.Cos(t * MathF.PI)) / 2 * random.Within(.82f, 1.08f)))];
            b.Wash(Flowing(brow), [season.Cover(land.Slope), land.Slope.Mix(land.Grass, .6f), land.Grass.Faint(.1f)], y - height * size, y);
            // The end points are left out so that the ink stops short of the ground; the moss
            // keeps one point further in at each end.
            b.Line(Flowing(brow[1..^1]), Ink.Faint(.4f), .45f);
            b.Moss(brow[2..^2], land, random);
        }
    }

    /// <summary>
    /// A sheer bluff with a flat top to stand on: the top is centred on (x, y) and the rock falls <paramref name="height"/> below.
    /// </summary>
    public static void Cliff(this Brush b, float x, float y, float width, float height, int seed = 0, Season season = Season.Spring)
    {
        var random = new Random(seed);
        var land = season.Colours();
        SKPoint[] left = Edge(-1), right = Edge(1);
        // Down the left edge and back up the right, so the points go round the face without
        // crossing.
        b.Wash(Polygon([.. left, .. right.Reverse()]), [land.Summit.Mix(land.Slope, .3f), land.Slope, land.Foot, land.Foot.Faint(0)],
            y, y + height);
        b.Line(Ruled(left[..^1]).Then(Ruled(right[..^1])), Ink.Faint(.7f), .55f);
        // The step is a share of the half width, so cracks start about 10 apart on top whatever
        // the width: 20 / width * width / 2. Each follows its own Edge for a random number of
        // points and stops before the last, which leaves the faded foot clear.
        b.Line(Every(20 / width, -.7f, .7f, across => Ruled(Edge(across)[..random.Next(1, left.Length)])), Ink.Faint(.3f), .45f);
        // A rough ring of radius 1 to 1.15, flattened below to half the width across and 4 to 9
        // deep. It is painted after the face so that the turf covers the rock's upper rim.
        var ledge = Spaced(40, 0, 320).Select(angle => SKPoint.Empty.Heading(angle, random.Within(1, 1.15f)));
        b.Shape(Polygon([.. ledge.Select(rim => new SKPoint(x + rim.X * width / 2, y + rim.Y * random.Within(4, 9)))]), land.Grass, .5f);
        // Crags at the foot of the bluff, tallest first. They stand on a line at 1.1 of the
        // height, so the tallest rises .8 * 1.1 = .88 and peaks about .22 below the flat top,
        // which stays clear.
        foreach (var (aside, tall) in new[] { (-.42f, .8f), (.45f, .68f), (-.05f, .52f), (-.55f, .36f), (.4f, .3f) })
            b.Crag(Skyline(x + aside * width, y + height * 1.1f, width * .7f, height * tall * 1.1f, random),
                land.Summit.Mix(land.Slope, 1 - tall), land, random);

        // Across is -1 at the left edge and 1 at the right. The sides flare by a tenth of the
        // drop, 11 outward after 110 down, and the first point has no jitter, so the top corners
        // sit exactly half a width from x.
        SKPoint[] Edge(float across) => [.. Spaced(11, 0, height).Select(down =>
            new SKPoint(x + across * (width / 2 + down * .1f) + (down > 0 ? random.Within(-4, 4) : 0), y + down))];
    }

    /// <summary>Sand dunes from the height <paramref name="y"/> to the bottom of the picture.</summary>
    public static void Dunes(this Brush b, float y, int seed = 0)
    {
        var random = new Random(seed);
        SKColor lit = 0xFFEBC985, shade = 0xFFC58F50;
        b.Fill(Box(0, y, b.Width, b.Height - y), lit);
        // Rows go from far to near, and the step uses the old size before it grows: feet at y + 4,
        // then y + 16.5, with sizes 50 and 67.5. At size 50 a dune is 110 wide and its neighbour
        // 55 to 90 further on, so they overlap.
        for (float foot = y + 4, size = 50; foot < b.Height + 10; foot += size * .25f, size *= 1.35f)
            for (var x = random.Within(-size, 0); x < b.Width + size; x += size * random.Within(1.1f, 1.8f))
                b.At(x, foot, size / 50, () =>
                {
                    // The wash ends in the colour of the sand behind it, so the foot melts away;
                    // the darker side then goes over the right half.
                    b.Wash("M-55 0Q-22-4 0-15Q24-5 55 0z", [lit.Light(.3f), lit], -15, 0);
                    b.Wash("M0-15Q24-5 55 0H-6Q12-6 0-15z", [shade, shade.Faint(.05f)], -15, 0);
                    b.Line("M-40-2.5Q-18-6 0-15Q18-7 40-2.5", shade.Dark(.3f), .25f);
                });
    }

    /// <summary>A mossy boulder resting on (x, y); 44 by 26.</summary>
    public static void Boulder(
        this Brush b, float x, float y, float scale = 1, int seed = 0, Season season = Season.Spring) => b.At(x, y, scale, () =>
    {
        var random = new Random(seed);
        var land = season.Colours();
        foreach (var (across, half, tall) in new[] { (-3f, 16f, 26f), (12f, 10f, 15f), (-13f, 9f, 10f) })
        {
            // U runs from -1 to 1 across the lump and v from 0 at the ground to 1 at the top. With
            // v = 0 the height is 0 whatever the random factor, so both feet rest on the ground
            // line.
            SKPoint Corner(float u, float v) => new(across + half * (u + random.Within(-.15f, .15f)), -tall * v * random.Within(.85f, 1.1f));
            SKPoint[] rim = [Corner(-1, 0), Corner(-.95f, .5f), Corner(-.5f, .92f), Corner(.15f, 1), Corner(.75f, .7f), Corner(1.05f, 0)];
            b.Wash(Polygon(rim), [land.Summit.Mix(land.Slope, .4f), land.Slope, land.Foot], -tall, 0);
            b.Line(Polygon(rim), Ink.Faint(.8f), .55f);
            b.Line($"M{rim[2]}l3 {tall * .35f}l-2 {tall * .3f}M{rim[3]}l1 {tall * .3f}l4 {tall * .3f}", Ink.Faint(.4f), .45f);
            // Leaves out the two feet, so that nothing grows at ground level. A positive odd seed
            // also mirrors the whole boulder.
            b.Moss(rim[1..^1], land, random);
        }
    }, mirrored: seed % 2 == 1);

    /// <summary>A pierced lake rock standing on (x, y); 40 by 70.</summary>
    public static void GardenRock(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        Outline rock =
            "M-17 0q-3-8 5-11q5-5-2-11q-8-5-2-13q6-3 2-10q-5-9 4-13q1-10 10-12q9-1 9 8q11 1 9 11q-1 6-6 8q-2 5 5 8q6 7-2 13q-7 4-4 10q9 3 8 12z";
        b.Wash(rock, [0xFF7FA5A8, 0xFF5C7F8A, 0xFF9A9A80], -70, 0);
        b.Line(rock, Ink, .6f);
        // The hollows are painted on the rock in Tile, not cut through it, so they must follow the
        // wash and show nothing of what lies behind.
        b.Shape("M-5-55q5-5 7 1t-4 8q-5-2-3-9zM2-35q7-2 7 4t-7 5q-3-4 0-9zM-10-32q4-2 4 2t-4 2zM-3-15q5-2 5 3t-5 3zM9-55q4 0 3 4q-4 1-3-4z",
            Tile, .4f);
        b.Line("M-9-56q-2 8 3 13q3 4-1 7M11-42q-8 0-11 5M-8-23q6 1 8 5M7-18q-1 8 4 13M-2-64q4-2 7 2", Paper.Faint(.5f), .6f);
    });

    /// <summary>One crag's outline from foot to foot: steep drops between rounded shoulders.</summary>
    static SKPoint[] Skyline(float x, float y, float width, float height, Random random)
    {
        // Shifts the summit sideways by up to a tenth of the width; Place lessens it to nothing at
        // the foot.
        var lean = random.Within(-.1f, .1f) * width;
        // The left flank is built from the top down and then reversed, which puts a foot at each
        // end of the array. Crag relies on that when it reads the foot from the first point.
        return [.. Flank(-1).Reverse(), .. Flank(1)];

        SKPoint[] Flank(int side)
        {
            var points = new List<SKPoint>();
            float reach = random.Within(.07f, .2f), drop = random.Within(-.01f, .05f);
            // Drop is the share of the height fallen from the top, reach the share of the half
            // width gone outward. Crags over 90 high fall in smaller steps and so get more
            // shoulders.
            for (; drop < .85f; drop += random.Within(.14f, .3f) * (height > 90 ? .7f : 1), reach += random.Within(.02f, .09f))
            {
                // After the first point each turn adds a pair: one nearly below the last, for the
                // steep drop, then one further out at about the same level, for the shoulder.
                if (points.Count > 0) points.Add(Place(reach, drop));
                if (points.Count > 0) reach += random.Within(.05f, .13f) * (.7f + drop);
                points.Add(Place(reach, drop + random.Within(-.03f, .04f)));
            }
            // Down = 1 puts the last point exactly on y, without lean.
            return [.. points, Place(reach + .06f, .94f), Place(reach + .22f, 1)];

            SKPoint Place(float across, float down) => new(x + side * across * width / 2 + lean * (1 - down), y - height * (1 - down));
        }
    }

    static void Crag(this Brush b, SKPoint[] skyline, SKColor summit, LandColours land, Random random)
    {
        float top = skyline.Min(point => point.Y), foot = skyline[0].Y, height = foot - top;
        var middle = skyline.MinBy(point => point.Y).X;
        var slope = summit.Mix(land.Slope, .8f);
        b.Wash(Flowing(skyline), [summit.Dark(.08f), summit.Mix(slope, .5f), slope, slope.Mix(land.Foot, .6f),
            land.Foot, land.Foot.Light(.3f), land.Foot.Light(.4f).Faint(0)], top, foot);
        SKPoint[] ridge = [.. skyline.Where(point => point.Y < foot - height * .18f)];
        // A low crag keeps its wash only. Fold and Moss need several ridge points: with three or
        // more, Fold's start leaves at least three to draw, and Moss has a next point to reach
        // for.
        if (ridge.Length < 3) return;

        b.Line(Flowing([.. ridge.Select(point => new SKPoint(float.Lerp(point.X, middle, .1f), point.Y + 1.8f))]),
            Gold.Light(.3f).Faint(.45f), .5f);
        b.Line(Flowing(ridge), Ink.Faint(.65f), .55f);
        b.Line(Each(Math.Clamp((int)(height / 8), 3, 20), _ => Fold()), Ink.Faint(.27f), .45f);
        b.Moss(ridge, land, random);

        // A stretch of the skyline drawn again further in, as the rock's strata.
        Outline Fold()
        {
            var inward = random.Within(.08f, .65f);
            SKPoint core = new(middle, foot - height * .25f);
            // Takes 3 to 7 neighbouring ridge points and draws them towards a core under the
            // summit, a quarter of the way up.
            return Flowing([.. ridge.Skip(random.Next(ridge.Length - 2)).Take(random.Next(4, 8))
                .Select(point => random.Around(point.Towards(core, inward), 1.5f, 2))]);
        }
    }

    /// <summary>The dots and tiny firs that stand for woods along a ridge.</summary>
    static void Moss(this Brush b, SKPoint[] ridge, LandColours land, Random random) =>
        b.Fill(Each(ridge.Length, _ =>
        {
            // Picks a random stretch between two neighbours, so the ridge needs at least two
            // points unless it is empty. Each pick plants 0, 1 or 2 firs, 1.7 apart, about one per
            // ridge point on average.
            var at = random.Next(ridge.Length - 1);
            var root = ridge[at].Towards(ridge[at + 1], .5f);
            return Each(random.Next(3), i =>
                $"M{root.X + i * 1.7f - 2} {root.Y + 1 + random.Within(0, 1)}l1 {-random.Within(2, 3.6f)}L{root.X + i * 1.7f} {root.Y + 1.5f}z");
        }), land.Slope.Dark(.65f).Faint(.85f));
}
