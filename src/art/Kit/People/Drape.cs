using System.Numerics;
using static Vermilion.Art.Linework;

namespace Vermilion.Art;

/// <summary>Cloth hanging between two edges. A place on it is a fraction across, from the back edge, and a fraction down.</summary>
sealed class Drape(Vector2[] back, Vector2[] front)
{
    const float Sag = 2.6f;

    public Vector2 At(float across, float down) =>
        Vector2.Lerp(back.Along(down), front.Along(down), across) + new Vector2(0, Sag * down * MathF.Sin(across * MathF.PI));

    /// <summary>A piece of the cloth, its lower edge rippling by so much.</summary>
    public Outline Panel(float left, float right, float top, float bottom, float ripple = 0) =>
        Flowing(Seam(left, top, bottom), Hem(left, right, bottom, ripple), Seam(right, bottom, top), Hem(right, left, top, 0)).Then("z");

    public Outline Fold(float across, float top, float bottom, float width) =>
        Flick(At(across + .05f, top), At(across, (top + bottom) / 2), At(across, bottom), width);

    public Vector2[] Seam(float across, float from, float to) => Run(MathF.Abs(to - from) < .2f ? 2 : 5, (t, _) => At(across, float.Lerp(from, to, t)));

    public Vector2[] Hem(float from, float to, float down, float ripple) =>
        Run(ripple > 0 ? 8 : 3, (t, i) => At(float.Lerp(from, to, t), down) + new Vector2(0, i is 2 or 4 or 6 ? -ripple : 0));

    static Vector2[] Run(int count, Func<float, int, Vector2> point)
    {
        var points = new Vector2[count];
        for (var i = 0; i < count; i++) points[i] = point(i / (count - 1f), i);
        return points;
    }
}
