/*
 * Paints the map that serves as a stage, bare or tinted by province. Both pictures go through
 * Paint, which lays sea, coast, owners' colours, relief, ornaments and names from back to front,
 * so its order of calls decides what covers what. Nothing is drawn until a Picture is rendered,
 * and PictureCache tells pictures apart by path and size. The path from Showing holds the tints
 * alone, in list order, so provinces must come in the same order each time. NameBox and
 * LightProvince use the same plates and territories, to match what was painted.
 */
using SkiaSharp;
using Vermilion.Platform;

namespace Vermilion.Art;

/// <summary>The known world from Rome to Japan, as an old painted map.</summary>
public static class WorldMap
{
    const string Path = "Bg/map";
    /// <summary>
    /// Serves both as the text size and as the step from one character to the next, so a name of
    /// three takes a box of 45 by 15.
    /// </summary>
    const float NameSize = 15;

    internal static readonly SKColor Shallows = 0xFF9CC6BE;
    static readonly SKColor Deep = 0xFF6C9FA0;

    /// <summary>
    /// An empty list makes both province loops in Paint idle, which leaves the map without tints or
    /// names.
    /// </summary>
    public static Picture[] All => [Picture.Stage(Path, b => Paint(b, []))];

    /// <summary>The map with its provinces. Its path tells the owners' colours, so it is painted anew only when land changes hands.</summary>
    public static Picture Showing(IReadOnlyList<MapProvince> provinces) =>
        Picture.Stage($"{Path}-{string.Concat(provinces.Select(province => $"{province.Tint:x6}"))}", b => Paint(b, provinces));

    /// <summary>Where a province's name is written: in the middle of its button, downwards if that is tall.</summary>
    public static Rect NameBox(MapProvince province)
    {
        var (plate, length) = (province.Plate, province.Name.Length * NameSize);
        // A plate 40 wide has to be more than 50 high before its name is turned downwards.
        return plate.Height > plate.Width * 1.25f ? plate.Centred(NameSize, length) : plate.Centred(length, NameSize);
    }

    /// <summary>Lights up the province under the pointer.</summary>
    public static void LightProvince(this Brush b, int placeId, bool pressed)
    {
        var territory = Geography.Territory(placeId);
        b.Fill(territory, pressed ? Lacquer.Faint(.22f) : Snow.Faint(.22f));
        // The dark line goes first and is wider, so .8 of it shows on either side of the gold.
        b.Line(territory, Lacquer.Faint(.85f), 3.6f);
        b.Line(territory, pressed ? Gold : Gold.Light(.75f), 2);
    }

    static void Paint(Brush b, IReadOnlyList<MapProvince> provinces)
    {
        b.Ocean();
        b.Shores();
        foreach (var province in provinces) b.Dominion(province);
        // Comes after the dominions, whose tints would otherwise lie over the water; the coast is
        // inked later still, to stay crisp. Names wait until the very end so that no relief or
        // ornament hides them.
        b.Lake(Geography.InlandSea);
        b.Line(Geography.Land, Ink.Faint(.85f), .8f);
        b.MapRelief();
        b.Settlements();
        b.Ornaments();
        foreach (var province in provinces) b.Name(province);
    }

    static void Ocean(this Brush b)
    {
        b.Fill(b.Sheet, Deep);
        // Waves appear only east of x 490 or from row 55 (y 330) down. Odd rows shift by 10, half
        // a step, and 82 rows of 6 reach past the bottom edge at 480. Each wave is an arc 18 wide
        // with one of 10 centred within it.
        b.Line(Each(Enumerable.Range(0, 82), row => Each(Spaced(20, 0, 660).Where(x => x > 490 || row > 54), x =>
            $"M{x - row % 2 * 10 - 9} {row * 6}q9-9 18 0m-14 0q5-4.5 10 0")), Paper.Faint(.3f), .5f);
    }

    static void Shores(this Brush b)
    {
        // The faint strokes overlap, so colour gathers towards the coast. Half of each stroke
        // falls inland, and the land wash has to follow to cover it.
        foreach (var width in new[] { 22, 12, 5 }) b.Line(Geography.Land, Shallows.Light(.25f).Faint(.4f), width);
        b.Wash(Geography.Land, [Silk.Mix(Malachite, .2f), Silk.Light(.3f), Silk.Light(.3f), Silk.Mix(Malachite, .25f)], 0, b.Height);
    }

    static void Dominion(this Brush b, MapProvince province)
    {
        var colour = Mineral(province.Tint);
        if (Geography.HasWaters(province.Id))
        {
            var territory = Geography.Territory(province.Id);
            b.Fill(territory, colour.Light(.4f).Faint(.55f));
            b.Line(territory, colour.Faint(.8f), 1);
        }

        var soil = Geography.Soil(province.Id);
        var dark = colour.Red + colour.Green + colour.Blue < 200;
        // A dark pigment is laid on more thickly: channels of 60, 60 and 60 add up to 180, below
        // 200, and get .72.
        b.Fill(soil, colour.Faint(dark ? .72f : .56f));
        // Kept within the soil, the strokes show only their inner halves, 6 and 2.25 wide, and do
        // not stain the neighbours.
        b.Inside(soil, () =>
        {
            b.Line(soil, colour.Faint(.3f), 12);
            b.Line(soil, colour.Dark(.12f).Faint(.75f), 4.5f);
        });
        b.Line(soil, Ink.Faint(.75f), .7f);
    }

    /// <summary>An owner's colour as ground pigment would give it: the same hue, less shrill, a little warmed.</summary>
    static SKColor Mineral(int tint)
    {
        // The tint carries no alpha, which does no harm: only hue, saturation and lightness are
        // read, and FromHsl makes an opaque colour.
        new SKColor((uint)tint).ToHsl(out var hue, out var saturation, out var lightness);
        var shrill = hue is > 90 and < 190 or > 270 and < 320;

        // Over yellow silk a pure blue would turn violet, so it is taken towards azurite.
        if (hue is > 220 and < 250) hue -= 20;
        // Pure green (120, 100, 50) becomes (120, 46, 45) before the ochre. The added 4 keeps
        // black from staying fully black.
        return SKColor.FromHsl(hue, saturation * (shrill ? .46f : .72f), 4 + lightness * (shrill ? .82f : .9f)).Mix(Ochre, .08f);
    }

    static void Name(this Brush b, MapProvince province)
    {
        var box = NameBox(province);
        // The pale halo is finished for the whole name before any ink, or the halo of one
        // character would eat into the one before it.
        foreach (var (colour, weight) in new[] { (Paper.Faint(.92f), 3.2f), (Ink, .45f) })
            foreach (var (i, character) in province.Name.Index())
            {
                var along = (i + .5f) * NameSize;
                var (x, y) = box.Height > box.Width ? (box.Centre.X, box.Y + along) : (box.X + along, box.Centre.Y);
                b.Text(character.ToString(), x, y, NameSize, colour, weight);
            }
    }

    static void Settlements(this Brush b)
    {
        foreach (var (x, y) in new[] { (168, 104), (182, 110), (198, 100), (324, 88), (336, 84), (462, 82), (476, 86), (366, 124), (544, 130) })
            b.Yurt(x, y, .26f);
        foreach (var (x, y) in new[] { (72, 384), (80, 388), (116, 342), (194, 368), (240, 420), (268, 372) })
            b.Palm(x, y, .15f, mirrored: x % 8 == 0);
        b.Pagoda(484, 310, .2f);
        b.GateTower(396, 223, .2f);
    }

    static void Ornaments(this Brush b)
    {
        b.Junk(548, 326, .17f);
        b.Junk(452, 438, .2f, mirrored: true);
        b.Junk(150, 408, .16f, Paper);
        b.Cloud(590, 452, .75f, 2);
        b.Cloud(86, 464, .55f, 1);
        b.Cloud(392, 30, .45f, 4);
        b.Shape(Box(18, 16, 112, 32), Paper);
        b.Line(Box(21, 19, 106, 26), Cinnabar, .9f);
        b.Text("天下輿圖", 74, 32, 21, Lacquer, .5f);
        // Half of this line falls off the sheet, so the gold frame at 2.5 runs along its inner
        // edge.
        b.Line(b.Sheet, Lacquer, 5);
        b.Line(Box(2.5f, 2.5f, b.Width - 5, b.Height - 5), Gold, 1);
    }
}
