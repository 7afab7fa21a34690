/*
 * Paints the map's natural features and its long wall as small signs, from tables of hand-placed
 * points and rectangles in map coordinates. MapRelief is the way in: it paints in layers, deserts
 * first, then rivers, woods and mountains, with the wall on top. River courses, crests and the
 * wall are passed through Geography.Meander, which seeds itself from a line's two ends, so their
 * wobble is the same on every run. Deserts, woods and peaks instead draw from one seeded Random
 * handed down by MapRelief, so the order of the calls and of the table rows settles where they
 * fall.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// What stands on the map's land, in a map maker's small signs. Rivers and ranges mostly run along the borders, clear of the names.
/// </summary>
static class Relief
{
    /// <summary>
    /// Points run downstream, because Stream is narrowest at the first point and widest at the
    /// last. Moving either end can reseed Meander and so shift the bends along the whole river.
    /// </summary>
    static readonly (float X, float Y)[] YellowRiver =
    [
        (310, 268), (328, 266), (341, 254), (350, 234), (368, 228), (378, 210), (377, 186), (382, 166), (396, 160), (405, 165), (408, 180),
        (405, 194),
        (409, 208), (418, 214), (430, 207), (446, 211), (462, 206), (478, 211), (494, 206), (508, 209),
    ];

    static readonly (float X, float Y)[] Yangtze =
    [
        (282, 244), (298, 260), (304, 286), (320, 304), (340, 310), (360, 306), (378, 298), (392, 287), (406, 281), (420, 286), (434, 280),
        (450, 286),
        (468, 280), (486, 286), (505, 284),
    ];

    /// <summary>
    /// Each course lists its narrow end first, and grows from about 0.6 wide to 1.7.
    /// </summary>
    static readonly (float X, float Y)[][] LesserRivers =
    [
        [(424, 246), (438, 253), (452, 248), (468, 253), (484, 248), (500, 249)],
        [(378, 348), (394, 362), (414, 366), (434, 365), (446, 377)],
        [(204, 316), (226, 322), (252, 320), (272, 334), (284, 356), (288, 379)],
        [(226, 300), (204, 306), (184, 304), (176, 324), (169, 351)],
        [(182, 204), (164, 192), (150, 176), (150, 156), (146, 132)],
        [(222, 186), (240, 206), (256, 216), (274, 214), (288, 204)],
        [(66, 206), (82, 230), (84, 256), (76, 274), (78, 297)],
        [(490, 36), (520, 46), (548, 38), (574, 54), (600, 50), (624, 33)],
        [(308, 314), (308, 346), (322, 372), (346, 392), (358, 420), (374, 451)],
        [(60, 56), (78, 54), (94, 62), (92, 88), (104, 107)],
        [(0, 132), (18, 124), (38, 134), (58, 126)],
    ];

    /// <summary>Each range's line of summits, their height, and whether they are under snow.</summary>
    static readonly ((float X, float Y)[] Crest, float Height, bool Snowy)[] Ranges =
    [
        ([(150, 40), (190, 30), (232, 44)], 20, true),
        ([(246, 58), (280, 44), (330, 36), (372, 42)], 19, false),
        ([(420, 26), (462, 34)], 17, true),
        ([(540, 24), (590, 20)], 16, false),
        ([(248, 96), (276, 102), (300, 92)], 13, false),
        ([(372, 92), (392, 84)], 12, false),
        ([(506, 78), (516, 104), (521, 132)], 12, false),
        ([(558, 158), (550, 170)], 10, true),
        ([(14, 104), (40, 110), (62, 102)], 13, true),
        ([(196, 176), (222, 172), (246, 162), (290, 163)], 13, true),
        ([(445, 166), (445, 200)], 10, false),
        ([(308, 186), (336, 194)], 12, true),
        ([(188, 196), (187, 226), (192, 250), (184, 280)], 14, true),
        ([(212, 249), (240, 234), (296, 233)], 13, true),
        ([(236, 192), (237, 216)], 10, false),
        ([(382, 231), (422, 231)], 9, false),
        ([(346, 245), (376, 244)], 10, false),
        ([(389, 256), (390, 278)], 9, false),
        ([(427, 246), (427, 274)], 8, false),
        ([(341, 270), (336, 294)], 12, true),
        ([(14, 216), (40, 224), (64, 216)], 11, false),
        ([(94, 194), (124, 200)], 12, true),
        ([(92, 286), (106, 310), (128, 330)], 12, false),
        ([(146, 282), (170, 290)], 13, true),
        ([(228, 304), (256, 313), (294, 311)], 17, true),
        ([(384, 326), (424, 327), (468, 326)], 9, false),
        ([(352, 326), (366, 346), (360, 376)], 11, false),
        ([(214, 388), (228, 426)], 10, false),
        ([(16, 420), (52, 416)], 11, false),
        ([(619, 240), (623, 236)], 17, true),
    ];

    /// <summary>
    /// Left, top, right and bottom of each patch. Area sets the number of marks, so a larger patch
    /// gets more dunes and grains, not bigger ones.
    /// </summary>
    static readonly SKRect[] Deserts =
    [
        new(244, 208, 292, 224), new(300, 146, 334, 172), new(404, 126, 462, 142), new(10, 362, 96, 402), new(8, 276, 64, 310),
        new(110, 276, 150, 322),
        new(132, 148, 204, 168), new(178, 330, 204, 364),
    ];

    static readonly SKRect[] Woods =
    [
        new(4, 54, 66, 74), new(110, 46, 230, 68), new(384, 20, 500, 52), new(520, 28, 620, 60), new(530, 72, 616, 98), new(580, 112, 612, 138),
        new(310, 362, 352, 396), new(340, 404, 384, 440), new(226, 362, 262, 396), new(444, 340, 474, 368), new(8, 136, 28, 200),
    ];

    static readonly (float X, float Y)[] WallCourse =
        [(334, 168), (346, 175), (362, 176), (378, 174), (394, 172), (398, 157), (408, 147), (424, 149), (438, 143), (452, 149), (464, 148),
            (478, 154), (494, 151), (510, 156)];

    public static void MapRelief(this Brush b)
    {
        // The fixed seed repeats the same picture each time. Adding or resizing a desert changes
        // how many numbers are drawn, and so moves the woods and peaks that come after it.
        var random = new Random(3);
        foreach (var desert in Deserts) b.Sands(desert, random);
        foreach (var river in LesserRivers) b.Stream(river, 1.7f, WorldMap.Shallows);
        b.Stream(Yangtze, 3.4f, WorldMap.Shallows);
        b.Stream(YellowRiver, 3.4f, Gold.Light(.35f));
        foreach (var wood in Woods) b.Firs(wood, random);
        foreach (var (crest, height, snowy) in Ranges) b.Summits(crest, height, snowy, random);
        b.LongWall();
    }

    static void Stream(this Brush b, (float X, float Y)[] course, float width, SKColor colour)
    {
        // Tapers from 35% of the width to the whole of it: a 3.4 river starts 1.19 wide.
        var bed = Tapering(Geography.Meander(course, 1.3f), width * .35f, width);
        // The ink goes under the fill, which covers the inner half of the stroke and leaves a bank
        // line of about 0.4.
        b.Line(bed, Ink.Faint(.55f), .8f);
        b.Fill(bed, colour);
    }

    static void Sands(this Brush b, SKRect area, Random random)
    {
        b.Mist(area.MidX, area.MidY, area.Width * 1.3f, area.Height * 1.4f, Gold.Light(.4f).Faint(.45f));
        // One dune to 130 square units: a desert of 48 by 16 has 768, which gives 5 dunes and,
        // below, 42 grains.
        b.Line(Each(Scattered(area, 130, random), dune => $"M{dune}m-5 1q3-1 5-3q2 2 6 3m-6-3q1 2-1 3"), Ochre.Dark(.5f).Faint(.7f), .4f);
        b.Line(Each(Scattered(area, 18, random), grain => $"M{grain}h.1"), Ochre.Dark(.5f).Faint(.55f), .6f);
    }

    static void Firs(this Brush b, SKRect area, Random random)
    {
        // Held as an array because trunks and crowns are separate outlines that must share the
        // same roots.
        var roots = Scattered(area, 75, random);
        b.Line(Each(roots, root => $"M{root}v-2"), Lacquer.Faint(.8f), .5f);
        // Each crown starts 1.4 above its root, so it overlaps the top of the 2-long trunk, and
        // its tip stands 7.2 above the root.
        b.Fill(Each(roots, root => $"M{root}m-2.6-1.4l1.7-2.4h-1l1.9-3.4l1.9 3.4h-1l1.7 2.4z"), Malachite.Dark(.4f).Faint(.85f));
    }

    /// <summary>
    /// The count is cut down to a whole number, so an area smaller than roomEach gets no points.
    /// The points are built at once, which fixes when the shared Random is used.
    /// </summary>
    static SKPoint[] Scattered(SKRect area, float roomEach, Random random) =>
        [.. Enumerable.Range(0, (int)(area.Width * area.Height / roomEach))
            .Select(_ => random.Around(new(area.MidX, area.MidY), area.Width / 2, area.Height / 2))];

    static void Summits(this Brush b, (float X, float Y)[] crest, float height, bool snowy, Random random)
    {
        SKColor[] colours = snowy
            ? [Snow, Snow, Azurite.Light(.45f), Azurite.Light(.25f), Malachite.Light(.2f), Malachite.Faint(0)]
            : [Azurite, Malachite, Malachite.Light(.2f), Malachite.Faint(0)];
        // Keeps three of every five points (0, 2, 3, 5, 7, 8 and so on) for uneven gaps, then
        // sorts by Y so that peaks lower on the map overlap those behind.
        foreach (var foot in Geography.Meander(crest, height * .25f).Where((_, i) => i % 5 is 0 or 2 or 3).OrderBy(foot => foot.Y))
            b.At(foot.X, foot.Y, height / 12 * random.Within(.55f, 1.15f), () =>
            {
                // The outline rises 11.5 above the foot, hence the division by 12 above: height 20
                // gives a scale between about 0.92 and 1.92. It is left open, so the ink draws no
                // line along the base.
                Outline peak = "M-10 1Q-7-1-5.5-4.5Q-4.5-6.5-3-6Q-1.5-10 .3-11.5Q2-10 3.4-5.5Q5-6 6-3Q7.5 0 10 1";
                b.Wash(peak, colours, -12, 1.5f);
                b.Line(peak.Then("M-3-6q1 2 0 4M3.4-5.5q-1 2 0 4"), Ink.Faint(.7f), .45f);
            }, mirrored: random.Next(2) == 0);
    }

    static void LongWall(this Brush b)
    {
        var walk = Geography.Meander(WallCourse, .6f);
        // A merlon at each point and one halfway to the next. They are inked before the wall,
        // whose 3.4 stroke hides their lower 1.7 on a level stretch and leaves about 0.6 showing.
        var merlons = Each(walk.Zip(walk[1..]), leg => $"M{leg.First}v-2.3M{leg.First.Towards(leg.Second, .5f)}v-2.3");
        b.Line(merlons, Ink, 1.3f);
        b.Line(Flowing(walk), Ink, 3.4f);
        // Narrower than the ink beneath it, leaving an edge of 0.55 on both sides.
        b.Line(Flowing(walk), Paper.Mix(Silk, .5f), 2.3f);
        // Counts points of the meandered walk, not of WallCourse, so towers stand roughly 27
        // apart, and the far end has one only if its index divides by six.
        foreach (var tower in walk.Where((_, i) => i % 6 == 0))
        {
            b.Shape($"M{tower}m-2.4 2l.5-5.5h3.8l.5 5.5z", Paper, .5f);
            // Painted after the body because the eaves, 3.3 up, overlap its top at 3.5.
            b.Shape($"M{tower}m-3.6-3.3q2.4-.6 3.6-2.8q1.2 2.2 3.6 2.8z", Cinnabar, .4f);
        }
    }
}
