using SkiaSharp;

namespace Vermilion.Art;

/// <summary>A hand with the wrist at the origin, pointing right, about 42 long.</summary>
/// <param name="Hold">Where it has hold of a thing.</param>
/// <param name="Fingers">From the knuckle to the tip, the farthest first.</param>
sealed record Hand(SKPoint Hold, Curve Palm, Curve Thumb, params Curve[] Fingers)
{
    /// <summary>Lying on something, seen from the back.</summary>
    public static readonly Hand Resting = new(new(26, 0), "M-12-5.4C0-4 8-7.5 21-7.2Q23 0 19.5 7.4C11 7.4 2 4-12 5.4", "M4-1.5Q13-9 24-11",
        "M16 4.8Q26 7 33 12.5", "M18 2Q31 2.6 39.5 6.8", "M19-1.3Q33-2 42.5 1.6", "M18-4.7Q31-6.8 41-4.6");

    /// <summary>Thumb and forefinger meeting, the other fingers lifted: the "orchid".</summary>
    public static readonly Hand Pinching = new(new(31, 4), "M-12-5.4C0-4 9-9 19-10.6Q23-7 19-2Q15 1 15 5.5C8 7.5 2 4-12 5.4",
        "M5 1.5Q17 7.5 30.5 5.6",
        "M14-6.5Q24-16 33-19", "M16-7Q30-15 39-10.5", "M17-7.5Q33-11 38.5-1.5", "M16-6.5Q30-7 32 3.5");

    /// <summary>Closed round an upright handle.</summary>
    public static readonly Hand Gripping = new(new(24, 0), "M-12-5.4C0-4 7-8 18-8.6Q21 0 17 8.4C9 8 2 4-12 5.4", "M5-2Q12-11 23-12",
        "M15 5.8Q23 7 27.5 8", "M16 2.2Q25 1.6 30 4.4", "M16-1.8Q26-3.4 31.5 0", "M16-6Q26-8.6 31.5-4.8");

    /// <summary>Palm up, under something.</summary>
    public static readonly Hand Offering = new(new(25, -3), "M-12-5.4C-2-4 6-5 12-2.5L22 .5Q24 4 21 7C12 8.6 2 4.5-12 5.4",
        "M4-1Q13-4 22-8.5",
        "M18 1Q30 0 38-7", "M18 2Q32 2 41.5-4.5", "M18 3.4Q31 4.6 40.5-1", "M17 4.8Q28 7 36 4");

    /// <summary>Fingers arched over strings or stops.</summary>
    public static readonly Hand Playing = new(new(30, 8), "M-12-5.4C0-4 9-8.5 20-8.6Q23-3 19 3.5C11 6.5 2 4-12 5.4", "M5 1.5Q13 8 22 11",
        "M16-6Q28-11 37-8", "M17-5Q33-7 39.5 1.5", "M17-2.6Q32-2.5 36 7.5", "M16 .5Q27 1.5 29.5 11");

    public void Paint(Brush b, SKColor skin, bool man)
    {
        var (pencil, shadow, width) = (Visage.PencilOf(skin), Visage.ShadowOf(skin), man ? 1.14f : 1);
        b.Line(Palm.Closed, pencil, .95f);
        Digit(Thumb, 7.5f, 4.6f, 3.9f, 2.5f);
        foreach (var finger in Fingers) Digit(finger, 4.8f, 4.1f, 3.4f, 2.3f);
        b.Fill(Palm.Closed, skin);
        b.Inside(Palm.Closed, () => b.Glow(-10, 2, 18, shadow.Faint(.5f)));

        void Digit(Curve spine, params float[] widths)
        {
            var rim = spine.Band(Array.ConvertAll(widths, value => value * width));
            var tip = spine[1];
            b.Line(rim.Part(.04f, .96f).Open, pencil, .9f);
            b.Dot(tip.X, tip.Y, widths[^1] * width / 2 + .45f, pencil);
            b.Wash(rim.Closed, [skin, skin, skin.Mix(Blossom, .4f)], spine[0], tip);
            b.Dot(tip.X, tip.Y, widths[^1] * width / 2, skin.Mix(Blossom, .4f));
        }
    }
}
