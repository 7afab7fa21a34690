using SkiaSharp;
using static Vermilion.Art.Spline;

namespace Vermilion.Art;

/// <summary>Cloth hanging between two edges. A place on it is a fraction across, from the back edge, and a fraction down.</summary>
sealed class Drape(SKPoint[] back, SKPoint[] front)
{
    const float Sag = 2.6f;

    public SKPoint At(float across, float down) =>
        back.Along(down).Towards(front.Along(down), across) + new SKPoint(0, Sag * down * MathF.Sin(across * MathF.PI));

    /// <summary>A piece of the cloth, its lower edge rippling by so much.</summary>
    public Outline Panel(float left, float right, float top, float bottom, float ripple = 0) =>
        Through(Seam(left, top, bottom), Hem(left, right, bottom, ripple), Seam(right, bottom, top), Hem(right, left, top, 0)).Then("z");

    public Outline Fold(float across, float top, float bottom, float width) =>
        Flick(At(across + .05f, top), At(across, (top + bottom) / 2), At(across, bottom), width);

    public SKPoint[] Seam(float across, float from, float to) =>
        Run(MathF.Abs(to - from) < .2f ? 2 : 5, (t, _) => At(across, float.Lerp(from, to, t)));

    public SKPoint[] Hem(float from, float to, float down, float ripple) =>
        Run(ripple > 0 ? 8 : 3, (t, i) => At(float.Lerp(from, to, t), down) + new SKPoint(0, i is 2 or 4 or 6 ? -ripple : 0));

    static SKPoint[] Run(int count, Func<float, int, SKPoint> point)
    {
        var points = new SKPoint[count];
        for (var i = 0; i < count; i++) points[i] = point(i / (count - 1f), i);
        return points;
    }
}
