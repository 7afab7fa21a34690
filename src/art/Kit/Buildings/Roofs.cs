using SkiaSharp;

namespace Vermilion.Art;

/// <summary>A curved roof centred on the origin, by its half sizes at the eaves and at the top.</summary>
public sealed record RoofShape(float Half, float HalfDepth, float Rise, float TopHalf, float TopHalfDepth = 0)
{
    /// <summary>How far up the hips reach before the ends rise as upright gables: 1 for a hipped roof.</summary>
    public float Hip { get; init; } = 1;

    /// <summary>How far the corners sweep up.</summary>
    public float Sweep { get; init; } = 3.2f;

    /// <summary>
    /// The point at (across, deep), each from -1 to 1, on the ring <paramref name="up"/> of the way from the eaves to the top.
    /// </summary>
    public SKPoint On(float across, float deep, float up)
    {
        var corner = MathF.Pow(MathF.Min(MathF.Abs(across), MathF.Abs(deep)), 4) * MathF.Pow(1 - up, 3);
        return Oblique.Spot(
            across * float.Lerp(Half, TopHalf, MathF.Min(1, up / Hip)),
                Rise * up * (.4f + .6f * up) + Sweep * corner, deep * float.Lerp(HalfDepth, TopHalfDepth, up));
    }
}

public static class Roofs
{
    public static readonly SKColor Glazed = 0xFFD9A13B, Jade = 0xFF3F8570, Slate = 0xFF4D5F68, Thatch = 0xFFC2A05E;

    static readonly float[] AlongEave = [-1, -.9f, -.78f, -.55f, 0, .55f, .78f, .9f, 1], UpSlope = [0, .15f, .3f, .5f, .75f, 1];

    /// <summary>Tiled slopes, hips and ridge. With <see cref="Palette.Snow"/> for tiles the roof lies under snow.</summary>
    public static void Roof(this Brush b, RoofShape roof, SKColor tiles)
    {
        var ridge = tiles == Snow ? Slate.Light(.35f) : tiles.Dark(.35f);
        if (roof.HalfDepth > roof.Half) b.Fill(Slope((t, up) => roof.On(1, t, up)), tiles.Dark(.15f));
        b.Tiling((t, up) => roof.On(-1, t, up), roof.HalfDepth, tiles == Snow ? 0xFFCFD9DF : tiles.Dark(.22f), roof.Rise);
        if (roof.Hip < 1)
            b.Shape(Polygon([.. Gable(-1), .. Gable(1).Reverse()]), roof.Hip > .2f ? Cinnabar.Dark(.15f) : Silk.Dark(.15f), .3f);
        b.Tiling((t, up) => roof.On(t, -1, up), roof.Half, tiles, roof.Rise);
        b.Line(Each(new[] { (-1, -1), (1, -1), (-1, 1) }, corner =>
            Ruled([.. UpSlope.Select(up => roof.On(corner.Item1, corner.Item2, up))])), ridge, .9f);
        b.Line(Ruled(roof.On(-1, 1, 1), roof.On(-1, -1, 1), roof.On(1, -1, 1)), ridge, 1.5f);

        IEnumerable<SKPoint> Gable(int side) => Spaced(.17f, roof.Hip, 1).Select(up => roof.On(-1, side, up));
    }

    /// <summary>The gilt owl tails at the ends of a ridge, or the finial of a pointed roof.</summary>
    public static void Crest(this Brush b, RoofShape roof)
    {
        if (roof.TopHalf < 1) b.At(0, -roof.Rise, 1, () => b.Shape("M-1.5 0l.8-2q-2-2 .7-4.5q2.7 2.5 .7 4.5l.8 2z", Gold, .25f));
        else b.At(0, -roof.Rise, 1, () =>
            b.Mirrored(() => b.Shape($"M{roof.TopHalf + 1} 1c1.5-4 .5-7-3.5-6.5c1.6 1.5 .8 3.5-1.5 4.5v2z", Gold, .25f)));
    }

    /// <summary>A loose tile tumbling about (x, y); 8 by 6.</summary>
    public static void FallingTile(this Brush b, float x, float y) =>
        b.At(x, y, 1, () => b.Shape("M-4-2q4-3 8 0v5q-4-3-8 0z", Slate, .4f), turn: x * y);

    static Outline Slope(Func<float, float, SKPoint> on) => Polygon(
        [.. AlongEave.Select(t => on(t, 0)), .. UpSlope.Select(up => on(1, up)), .. UpSlope.Reverse().Select(up => on(-1, up))]);

    static void Tiling(this Brush b, Func<float, float, SKPoint> on, float half, SKColor tiles, float rise)
    {
        var eave = Ruled([.. AlongEave.Select(t => on(t, 0))]);
        b.At(0, .9f, 1, () => b.Line(eave, Lacquer, 1.4f));
        b.Wash(Slope(on), [tiles.Dark(tiles == Snow ? .04f : .14f), tiles.Light(.14f)], -rise, 4);
        b.Line(Every(2.3f / half, -1, 1, t => Ruled(on(t, 0), on(t, .35f), on(t, .7f), on(t, 1))),
            tiles.Dark(.55f).Faint(tiles == Snow ? .15f : .55f), .35f);
        b.Line(eave, tiles.Light(.45f), .6f);
    }
}
