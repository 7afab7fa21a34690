/*
 * Paints working tools and carried loads about a grip at (0, 0), with the ground some 58 below it
 * for tools that stand. Loads that hang or rest on the body set Level so that gravity looks right,
 * and Sack also sets OnBack to go behind the figure. Basket and CarryingPole share Pannier, which
 * hangs a basket from a given point.
 */
using SkiaSharp;

namespace Vermilion.Art;

// Tools and loads.
public sealed partial record Held
{
    public static readonly Held Hoe = new(b =>
    {
        b.Line("M0 9V-46", Wood, 1.7f);
        b.Shape("M-1.5-47L13-47L13.5-40L-1.5-43.5z", Tile.Light(.2f), Edge);
    });

    public static readonly Held Hammer = new(b =>
    {
        b.Line("M0 5V-20", Wood, 1.8f);
        b.Shape("M-6-24.5H6.5V-17.5H-6z", Tile.Light(.2f), Edge);
    });

    public static readonly Held Axe = new(b =>
    {
        b.Line("M0 6V-28", Wood, 1.8f);
        b.Shape("M-2-26H3L9-29Q12-23 9-17L3-21H-2z", Steel.Dark(.2f), Edge);
    });

    public static readonly Held Pitchfork = new(b =>
    {
        b.Line("M0 50V-42", Wood, 1.7f);
        b.Line("M-6-60Q-7-43 0-42Q7-43 6-60M0-42V-62", Tile.Light(.3f), 1.4f);
    });

    public static readonly Held Shovel = new(b =>
    {
        b.Line("M0 9V-36", Wood, 1.8f);
        b.Shape("M-5-34H5L6.5-51H-6.5z", Ochre, .5f);
    });

    /// <summary>The two-pronged spade of the first farmers, its prongs on the ground.</summary>
    public static readonly Held ForkedSpade = new(b =>
    {
        // The shaft runs down to 30, inside the fork's shoulders, and the prongs end at 58, the
        // same depth as the foot of Staff.
        b.Shape("M-1.3-26h2.6V30h-2.6zM-6-28H6v3H-6z", Ochre.Dark(.4f), .4f);
        b.Shape("M-8 30Q0 25 8 30L8.5 50L5.5 58L3 50V39H-3V50L-5.5 58L-8.5 50z", Lamps.Bronze, .5f);
    });

    public static readonly Held Besom = new(b =>
    {
        b.Line("M0 9V-28", Wood, 1.7f);
        b.Shape("M-2-24L-11-50Q0-56 11-50L2-24z", Gold, .4f);
        b.Line("M-1-26L-6-51M0-26V-52M1-26L6-51M-3-28h6", Wood, .6f);
    });

    /// <summary>
    /// The two strokes cross about 12 above the grip, which makes them read as hinged arms.
    /// </summary>
    public static readonly Held Tongs = new(b => b.Line("M-1 4L1-22M2 4L-1-22", Ink, 1.5f));

    public static readonly Held FishingRod = new(b =>
    {
        b.Line("M-8 5Q28-22 62-24", Wood, 1);
        // Falls straight from the rod's tip at (62, -24); without Level, a tilted hand would swing
        // the line off the vertical.
        b.Line("M62-24V34", Ink.Faint(.7f), .3f);
    })
    { Level = true };

    /// <summary>A pole with a basket at either end: for <see cref="Pose.Shoulder"/>.</summary>
    public static readonly Held CarryingPole = new(b =>
    {
        b.Line("M-52 0Q-15-6 22 1", Wood, 1.9f);
        // The hanging points, (-49, 0) and (19, 1), lie just inside the pole's ends. If its curve
        // changes, they must follow it or the cords will come away.
        Pannier(b, -49, 0, 38, Wicker);
        Pannier(b, 19, 1, 38, Wicker);
    })
    { Level = true };

    public static readonly Held Basket = new(b => Pannier(b, 0, 0, 10, Wicker)) { Level = true };

    /// <summary>For <see cref="Pose.Lug"/>.</summary>
    public static readonly Held Sack = new(b =>
    {
        b.Shape("M0-3C-4-20-22-21-33-9C-42 2-37 16-27 17C-15 14-5 8 0-3z", Silk.Mix(Ochre, .3f), .6f);
        b.Line("M-4-6Q-14-14-24-10M-8-3Q-20-6-31 2", Ochre.Dark(.3f), .5f);
    })
    { Level = true, OnBack = true };

    public static readonly Held Sheaf = new(b =>
    {
        b.Shape("M-7 13L-3 0L-10-20H10L3 0L7 13z", Gold, .45f);
        b.Line("M-3 12L-1 0L-5-20M3 12L1 0L5-20", Wood, .4f);
        // Ears 0 to 12 are centred on ear 6, which stands upright at x 0. Ear 0 is at x -9.6 and
        // leans to -156 degrees; odd ears start 5 higher, giving two staggered rows.
        b.Shape(Each(13, ear => Blade(new((ear - 6) * 1.6f, -17 - ear % 2 * 5), -90 + (ear - 6) * 11, 15, 5)), Gold.Light(.4f), .35f);
        b.Line("M-3.5-4h7", Cinnabar, 2);
    });

    /// <summary>All that someone owns, on a stick: for <see cref="Pose.Shoulder"/>.</summary>
    public static readonly Held Bindle = new(b =>
    {
        b.Line("M8 2L-42-12", Furniture.Rosewood, 1.5f);
        // The knot is at (-38, -11), a point on the stick's slope, so the bundle hangs from the
        // stick.
        b.Shape("M-38-11C-54-2-50 12-38 12S-22-2-38-11l-4-5h8z", Azurite.Light(.15f), .5f);
        b.Line("M-38-9Q-44 0-42 8M-38-9Q-32-1-33 7", Paper.Faint(.6f), .5f);
    })
    { Level = true };

    public static readonly Held KeyRing = new(b =>
    {
        var keys = Oval(0, 4, 4.5f, 4.5f).Then("M-2 8l-4 13l3 1M1 9v14h3m-3-3h3M3 8l6 11l2-1");
        // The same outline is stroked twice, 2 wide in ink and then 1.2 in gold, which leaves a
        // dark rim of .4 on either side.
        b.Line(keys, Ink, 2);
        b.Line(keys, Gold, 1.2f);
    })
    { Level = true };

    /// <summary>
    /// (x, y) is the point the cords hang from, and the origin moves to the rim, drop below it. For
    /// x -49, y 0 and drop 38 the rim is at (-49, 38), the cords climb back to (-49, 0) and the
    /// base is at 50.
    /// </summary>
    static void Pannier(Brush b, float x, float y, float drop, SKColor wicker) => b.At(x, y + drop, 1, () =>
    {
        b.Line($"M-8 0L0 {-drop}L8 0", Ochre.Dark(.5f), .6f);
        b.Shape("M-8 0Q0-8 8 0z", Gold.Light(.5f), .35f);
        b.Shape("M-9.5 0H9.5Q9 9 6 12H-6Q-9 9-9.5 0z", wicker, .5f);
        b.Line("M-9 4H9M-8 8H8M-4 0L-3 12M4 0L3 12M0 0V12", wicker.Dark(.45f), .35f);
    });
}
