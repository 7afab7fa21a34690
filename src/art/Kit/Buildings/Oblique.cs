using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// The ruled drawing of architecture. Fronts are square to the viewer, and depth runs up and to the left without
/// shrinking, so that the front, the top and the left side of everything show.
/// </summary>
public static class Oblique
{
    /// <summary>How far left and up one unit of depth leads.</summary>
    public const float Left = .56f, Up = .33f;

    /// <summary>Where a point so far to the right, so high and so deep falls in the picture.</summary>
    public static SKPoint Spot(float across, float high, float deep) => new(across - deep * Left, -high - deep * Up);

    /// <summary>Paints with the origin moved to a spot.</summary>
    public static void From(this Brush b, float across, float high, float deep, Action draw)
    {
        var origin = Spot(across, high, deep);
        b.At(origin.X, origin.Y, 1, draw);
    }

    /// <summary>Paints in shade on the wall that runs back from (<paramref name="across"/>, 0); x becomes depth.</summary>
    public static void OnSide(this Brush b, float across, Action draw) =>
        b.Slanted(new(-Left, 0, across, -Up, 1, 0, 0, 0, 1), () => b.Toned(Ink, .2f, draw));

    /// <summary>Paints flat on the ground with the origin at (x, y); y becomes depth.</summary>
    public static void OnGround(this Brush b, float x, float y, Action draw) => b.Slanted(new(1, -Left, x, 0, -Up, y, 0, 0, 1), draw);

    /// <summary>A block whose front foot is centred on the origin. Its faces lean in by <paramref name="batter"/>.</summary>
    public static void Block(this Brush b, float half, float height, float depth, SKColor face, SKColor top, float batter = 0)
    {
        var inner = half - batter;
        b.Shape(Polygon(Spot(-half, 0, 0), Spot(-inner, height, 0), Spot(-inner, height, depth), Spot(-half, 0, depth)), face.Dark(.2f), .3f);
        b.Shape(Polygon(Spot(-inner, height, 0), Spot(inner, height, 0), Spot(inner, height, depth), Spot(-inner, height, depth)), top, .3f);
        b.Shape(Polygon(Spot(-half, 0, 0), Spot(-inner, height, 0), Spot(inner, height, 0), Spot(half, 0, 0)), face, .3f);
    }
}
