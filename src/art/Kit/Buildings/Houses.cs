/*
 * Paints small buildings about an origin at the middle of the front foot, with y negative upwards.
 * Each public method passes a drawing action to Brush.At, which places it at (x, y) and scale.
 * Later strokes cover earlier ones, so the order of calls decides what stands in front. Solid
 * houses set an Oblique block first, then a Roofs roof raised to the wall top; the rest are mostly
 * flat path outlines. Shop builds on TownHouse, and shares the awning and counter helpers with
 * Stall.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The buildings of town, village and camp, in the same miniature as <see cref="Halls"/>, standing on (x, y).</summary>
public static class Houses
{
    static readonly SKColor Posts = 0xFF6E4A30, Daub = 0xFFDCC28C;

    /// <summary>A thatched cottage; 52 by 32.</summary>
    public static void Cottage(
        this Brush b, float x, float y, float scale = 1, SKColor? thatch = null, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        // The front runs from -17 to 17. The depth of 18 carries the back 18 * .56, about 10, to
        // the left and 18 * .33, about 6, up.
        b.Block(17, 16, 18, Daub, Daub);
        b.Line("M-17 0v-16M17 0v-16M-3 0v-16M-17-12.5h34", Posts, .8f);
        b.Shape("M2 0v-11.5h7.5v11.5zM-13.5-10h7v5h-7z", Posts.Dark(.55f), .3f);
        b.Line("M-11.7-10v5M-10-10v5M-8.3-10v5M11 -4l2 1l2-1.5", Daub.Dark(.2f), .4f);
        // Depth 9 is half the block's 18, which centres the roof over the walls; its half sizes 22
        // and 13 overhang them by 5 and 4. The negative sweep makes the corners droop. The ridge
        // ends at 16 + 13 + 9 * .33, about 32.
        b.From(0, 16, 9, () => b.Roof(new(22, 13, 13, 13) { Sweep = -.8f }, thatch ?? Roofs.Thatch));
    }, mirrored);

    /// <summary>A whitewashed house under a tiled gable; 54 by 32, or 50 tall with two storeys.</summary>
    public static void TownHouse(this Brush b, float x, float y, float scale = 1, int storeys = 1, SKColor? tiles = null) => b.At(x, y, scale, () =>
    {
        var height = storeys * 18;
        b.Block(20, height, 18, Paper, Paper);
        b.Fill(Box(-20, -3, 40, 3), Walls.Brick);
        // Each pass paints the same front 18 higher, matching the 18 per storey in the wall
        // height.
        for (var storey = 0; storey < storeys; storey++)
            b.At(0, storey * -18, 1, () =>
            {
                b.Shape("M-17-12h8v6.5h-8zM9-12h8v6.5h-8z", Gold.Light(.45f), .3f);
                b.Line("M-15-12v6.5m2 0v-6.5m2 0v6.5M11-12v6.5m2 0v-6.5m2 0v6.5M-17-8.7h8m18 0h8", Posts, .35f);
                b.Line("M-20 0v-18M20 0v-18M-6 0v-18M6 0v-18M-20-14h40", Posts, .9f);
                b.Shape("M-4 0v-12.5h4v12.5zM0 0v-12.5h4v12.5z", Posts.Dark(.15f), .3f);
            });
        if (storeys > 1)
        {
            // The top half sizes, 20 and 9, equal those of the walls, so this skirt of tiles
            // closes against them. It comes after the storeys in order to cover the foot of the
            // upper one.
            b.From(0, 17, 9, () => b.Roof(new(24, 14, 3.5f, 20, 9) { Sweep = 1.5f }, tiles ?? Roofs.Slate));
            b.At(0, -20, 1, () => b.Railing(-20, 20, Cinnabar));
        }
        // A hip below 1 makes the ends rise as gables from 8% of the slope, and one of .2 or less
        // has Roof fill them with silk colour, not cinnabar.
        b.From(0, height, 9, () => b.Roof(new(23, 13, 11, 21) { Hip = .08f, Sweep = 1.5f }, tiles ?? Roofs.Slate));
    });

    /// <summary>A town house with an awning, a counter and a flag that bears one character, such as 酒, 茶, 米 or 布.</summary>
    public static void Shop(this Brush b, float x, float y, float scale = 1, string sign = "酒", SKColor? colour = null, int storeys = 1,
        SKColor? tiles = null) => b.At(x, y, scale, () =>
    {
        var cloth = colour ?? Azurite;
        // Scale 1 here, because the shop's own At already scales everything inside it. The house
        // must come first: the dark opening from -18 to 6 then hides its left window and door, and
        // leaves the right window showing.
        b.TownHouse(0, 0, 1, storeys, tiles);
        b.Fill(Box(-18, -14, 24, 14), Posts.Dark(.6f));
        b.Counter(-6, cloth);
        b.Awning(-19, 7, -15, cloth);
        b.Line("M26 2v-36m-1 2h10", Posts, .8f);
        b.Shape("M27.5-31.5h8v15l-2-2l-2 2l-2-2l-2 2z", Paper, .25f);
        b.Fill(Box(27.5f, -31.5f, 8, 2), cloth);
        b.Text(sign, 31.5f, -24.5f, 6.8f, Ink, .2f);
    });

    /// <summary>A market stall under a striped awning; 30 by 21.</summary>
    public static void Stall(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        b.Line("M-12 0v-17M12 0v-17M-15-2v-18M8-2v-18", Posts, .7f);
        b.Counter(0, colour ?? Cinnabar);
        b.Awning(-16, 10, -21, colour ?? Cinnabar);
    });

    /// <summary>A round granary marked 倉; 36 by 40.</summary>
    public static void Granary(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        // The wash runs across from dark to light to plain daub, which makes the flat shape look
        // round.
        b.Wash("M-13-1Q-15-12-14-24H14Q15-12 13-1Q0 3-13-1z", [Daub.Dark(.25f), Daub.Light(.3f), Daub], new SKPoint(-14, 0),
            new SKPoint(14, 0));
        b.Line("M-14-24Q-15-12-13-1Q0 3 13-1Q15-12 14-24M-13.5-5Q0-1 13.5-5M-14-18Q0-14 14-18", Posts, .4f);
        b.Shape("M0-16l6 6l-6 6l-6-6z", Cinnabar, .25f);
        b.Text("倉", 0, -10, 6, Paper, .15f);
        b.Shape("M-19-22Q-7-29-1-38v-3h2v3Q7-29 19-22Q0-15-19-22z", Roofs.Thatch, .35f);
        b.Line(Every(3, -15, 15, across => $"M0-37Q{across * .3f} -28 {across} -20.5"), Posts.Faint(.5f), .3f);
    });

    /// <summary>An army tent with a pennant; 52 by 42.</summary>
    public static void Tent(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var trim = colour ?? Cinnabar;
        b.Line("M-19-15L-27 1M19-15L27 1M0-30v-12", Posts, .45f);
        b.Shape("M-21 0L-18-16H18L21 0Q0 3-21 0z", Silk.Dark(.14f), .35f);
        b.Shape("M-7 1.3Q-2-6 0-14Q2-6 7 1.3z", Lacquer.Dark(.4f), .3f);
        // The flaps reuse the curves of the dark opening as their inner edges, so no gap shows
        // between them.
        b.Shape("M-7 1.3Q-2-6 0-14Q-4-7-10-5zM7 1.3Q2-6 0-14Q4-7 10-5z", Silk.Light(.3f), .25f);
        b.Shape("M-22-16Q-13-21-9-30H9Q13-21 22-16z", Silk.Light(.25f), .35f);
        b.Line("M-3-30Q-4-22-8-16M3-30Q4-22 8-16M-13-13l-1.5 13M13-13l1.5 13", Ochre, .35f);
        b.Shape("M-22-16.5h44l-1 3h-42zM-11-32q2 1.5 4 1h14q2 .5 4-1l-1.5 3h-19zM0-42l9 2.5l-9 3z", trim.Dark(.15f), .25f);
        b.Line("M-20-15h40", Gold, .4f);
    });

    /// <summary>A felt yurt; 44 by 27.</summary>
    public static void Yurt(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        b.Shape("M-21-1v-12Q-14-22-4-25h8Q14-22 21-13v12Q0 3-21-1z", Paper, .35f);
        b.Shape("M-21-13Q0-9 21-13v3Q0-6-21-10zM-5-24.5q5-4 10 0q-5 2-10 0z", colour ?? Azurite, .25f);
        b.Line("M-21-5Q0-1 21-5M-3-24Q-9-19-12-12M3-24Q9-19 12-12", Ochre, .4f);
        b.Shape("M-4 1v-11h8v11z", Cinnabar, .3f);
    });

    /// <summary>A lookout on stilts; 30 by 62.</summary>
    public static void Watchtower(this Brush b, float x, float y, float scale = 1, SKColor? thatch = null) => b.At(x, y, scale, () =>
    {
        // The legs lean in from 11 to 7 at height 38, then rise straight to 52, where the roof
        // sits.
        b.Line("M-11 0L-7-38v-14M11 0L7-38v-14", Posts, 1.4f);
        b.Line("M-11-2L9-19H-9L11-2M-9-19L7-36M9-19L-7-36", Posts, .7f);
        b.Shape(Box(-10, -43, 20, 7), Ochre, .3f);
        b.Line(Every(2.5f, -7.5f, 7.5f, plank => $"M{plank} -43v7"), Posts, .3f);
        b.At(0, -52, 1, () => b.Roof(new(13, 8, 9, 0) { Sweep = 1 }, thatch ?? Roofs.Thatch));
    });

    /// <summary>Lashed poles, planks and a ladder whose foot is centred on (x, y); the lifts are 16 apart at scale 1.</summary>
    public static void Scaffold(this Brush b, float x, float y, float width, float height, float scale = 1) => b.At(x, y, scale, () =>
    {
        // Width and height are in the caller's units, so they are divided by the scale that At
        // applies again. A width of 80 at scale .5 gives a half of 80, and 160 * .5 is 80 once
        // more. The scale must not be zero.
        float half = width / scale / 2, top = -height / scale;
        // The sine leans each pole by at most 1, the same way at every painting. The path added
        // last is a diagonal brace from the left foot to the right top.
        var poles = Every(16, -half, half, post => $"M{post} 0L{post + MathF.Sin(post)} {top - 4}").Then($"M{-half} 0L{half} {top}");
        b.Line(poles, Posts, 1.1f);
        b.Line(poles, Gold, .5f);
        // Lifts climb from -16 towards the top. Under 16 high, Max starts them at the top itself,
        // so none floats above the poles.
        b.Shape(Every(16, MathF.Max(top, -16), top, lift => Box(-half - 3, lift, half * 2 + 6, 1.4f)), Ochre, .25f);
        // Rungs follow the slant of the rails: halfway up, t = .5 puts one 4.5 left of the
        // ladder's foot.
        b.Line(Every(.1f, .1f, .9f, t => $"M{half + 5 - t * 9} {top * t}h4").Then($"M{half + 5} 0l-9 {top}m4 0l9 {-top}"), Posts, .6f);
    });

    /// <summary>A village well under its windlass; 20 by 22.</summary>
    public static void Well(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-7-7v6q7 3 14 0v-6z", Walls.Brick, .3f);
        b.Shape(Oval(0, -7, 7, 2), Tile, .3f);
        b.Line("M-8 0v-19M8 0v-19M-9-17h20v3h2", Posts, 1);
        b.Line("M0-17v5", Ink, .3f);
        b.Shape("M-2-12h4l-.5 3.5h-3z", Ochre, .25f);
    });

    /// <summary>
    /// Both callers span 26, just over six strips of 4.33. The last start is skipped, as a strip
    /// there would jut past the end. The front edge hangs 3 to the right of the given x's, so Stall
    /// passes -16 to 10 to cover -13 to 13.
    /// </summary>
    static void Awning(this Brush b, float from, float to, float top, SKColor colour)
    {
        foreach (var (i, left) in Spaced(4.33f, from, to).SkipLast(1).Index())
            b.Shape($"M{left} {top}h4.33l3 4.5v1q-2.2 2-4.33 0v-1z", i % 2 == 0 ? colour : Paper, .2f);
    }

    static void Counter(this Brush b, float x, SKColor goods)
    {
        b.Shape(Box(x - 11, -5.5f, 22, 5.5f), Ochre.Dark(.1f), .3f);
        // Four wares of 4.4, set 5.2 apart, fill x - 10 to x + 10 and leave 1 free at each end of
        // the counter.
        foreach (var (i, ware) in new[] { Flame, Malachite, goods, Gold }.Index())
            b.Shape($"M{x - 10 + i * 5.2f} -5.5q2.2-5.5 4.4 0z", ware, .2f);
    }
}
