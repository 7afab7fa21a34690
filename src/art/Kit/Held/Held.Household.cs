/*
 * Draws household objects, instruments and small animals as painters around a grip at (0, 0), with
 * up as negative y. Things that must hang or stay upright set Level, and the rest follow the tilt
 * of the hand. Glows go down before the solid parts they light, except on the joss sticks, where
 * the ember's glow comes last. Tray goes through OnTray, which moves the origin onto the tray and
 * paints the board after the load.
 */
using SkiaSharp;

namespace Vermilion.Art;

// The things of daily life: fans, lights, tableware, music, and small creatures in arms.
public sealed partial record Held
{
    public static readonly Held Fan = new(b =>
    {
        b.Shape(Oval(0, -13, 7, 7.5f), Snow, Edge);
        b.Line("M0 4V-6M-3-9Q0-12 3-17", Wood, .8f);
        b.Fill(Oval(-1.5f, -14, 1.6f, 1.6f).Then(Oval(3, -13, 1.3f, 1.3f)), Blossom);
    });

    public static readonly Held FeatherFan = new(b =>
    {
        b.Shape("M0-3C-10-9-8-20 0-24C8-20 10-9 0-3z", Snow, Edge);
        b.Line("M0-3V-23M0-3L-5-18M0-3L5-18", Tile, .35f);
        b.Line("M0 4V-5", Lacquer, 1.4f);
    });

    public static readonly Held FoldingFan = new(b =>
    {
        b.Shape("M0 0L-12-13Q0-23 12-13z", Paper, .4f);
        // The ribs are 14 degrees apart and symmetrical about -90, which is straight up. The
        // leaf's lower corners, (-12, -13) and (12, -13), lie at about -133 and -47 degrees, so
        // ribs from -132 to -48 stay just inside its sides. Change the leaf and these angles
        // together.
        b.Line(Every(14, -132, -48, angle => Ruled(new(0, 0), new SKPoint(0, 0).Heading(angle, 17))), Ochre.Dark(.2f), .35f);
        b.Line("M-8-12q4-5 7-2t8 0", Malachite, 1.4f);
    });

    /// <summary>An umbrella of oiled paper.</summary>
    public static readonly Held OiledUmbrella = new(b =>
    {
        // The pole and struts come first so that the canopy covers their upper ends.
        b.Line("M0 6V-52M-14-41L0-32L14-41", Lacquer, 1);
        b.Shape("M-32-38Q-18-50 0-53Q18-50 32-38Q0-43-32-38z", Cinnabar, .45f);
        b.Fill("M-25-43Q-14-52 0-54.5Q14-52 25-43q-8-3-13-3q-6 2-12-1q-8 3-13 1z", Snow);
    });

    public static readonly Held Staff = new(b => b.Line("M0 58Q2 30 0 0T1-26C-5-32 3-39 6-33", Wood, 1.9f));

    public static readonly Held Whisk = new(b =>
    {
        b.Line("M0 5V-15", Lacquer, 1.3f);
        b.Shape("M0-15C3-23 12-18 11-5Q11 3 13 9C5 4 7-8 5-14Q3-17 0-15z", Snow, .35f);
    });

    public static readonly Held Torch = new(b =>
    {
        // Laid under the handle and flame; painted later, it would veil them.
        b.Glow(0, -24, 22, Flame.Faint(.45f));
        b.Line("M0 7V-17", Wood, 2.2f);
        b.Shape("M0-15C-8-18-4-25-3-29Q-1-26-.5-27Q-2-33 2-37C1-30 10-20 0-15z", Flame, .3f);
        b.Fill("M0-16Q-4-20 .5-26Q4-19 0-16z", Gold.Light(.5f));
    });

    public static readonly Held Lantern = new(b =>
    {
        b.Glow(17, 8, 22, Gold.Light(.3f).Faint(.6f));
        // The stick's tip is at (17, -7), and the cord drops from there to 1, the top of the lamp,
        // whose centre is 8 and half-height 7. The tassel starts at its foot, 15. Level keeps this
        // cord plumb however the arm is held.
        b.Line("M-4 2L17-7V1M17 15v7", Wood, .9f);
        b.Shape(Oval(17, 8, 6, 7), Cinnabar.Mix(Flame, .5f), Edge);
        b.Line("M17 1Q11 8 17 15Q23 8 17 1M14.5 1h5M14.5 15h5", Gold, .7f);
    })
    { Level = true };

    public static readonly Held JossSticks = new(b =>
    {
        b.Line("M0 2L-2-16M0 2V-17M0 2L2-16", Cinnabar, .6f);
        // Wisp rises about 52 units at full size, so at .6 the smoke climbs about 31 above the
        // tips.
        b.Wisp(0, -17, .6f);
        b.Glow(0, -17, 4, Flame);
    });

    /// <summary>
    /// Level keeps the rim horizontal, whatever the angle of the arm.
    /// </summary>
    public static readonly Held Cup = new(b => b.Shape("M-3-7H5Q4.5-3.5 2-3V-1.5H0V-3Q-2.5-3.5-3-7z", Gold.Light(.2f), Edge)) { Level = true };

    public static readonly Held Bowl = new(b => b.Shape("M-4-7H9Q8-2.5 4.5-1.5H.5Q-3-2.5-4-7z", Malachite.Light(.55f), Edge)) { Level = true };

    public static readonly Held Chopsticks = new(b => b.Line("M0 3L-1-12M1 3L2-12", Lacquer, .6f));

    /// <summary>With a wine pot and a cup on it.</summary>
    public static readonly Held Tray = OnTray(b =>
    {
        // The pot and the cup both have their base at y 0, the surface OnTray provides; its board
        // is then painted from -.5 down and overlaps their feet.
        b.Shape("M-4 0Q-8-6-3.5-8V-12H-.5V-8Q2-7 2.4-5L5-8.5Q4-3 0 0z", Malachite.Light(.55f), Edge);
        b.Shape("M5-3.5h5L8.5 0h-2z", Gold, .35f);
    });

    public static readonly Held Gourd =
        new(b => b.Shape("M-1 1C-5 4-3 7-2 8C-9 12-5 18 0 18S9 12 2 8C3 7 5 4 1 1z", Gold.Mix(Flame, .4f), Edge)) { Level = true };

    public static readonly Held Pipa = new(b =>
    {
        b.Shape("M-1.3-29C-2-14-8-8-8 1C-8 10 8 10 8 1C8-8 2-14 1.3-29z", Ochre.Light(.3f), Edge);
        b.Line("M0-29l-2.5-5M-3-30h6M-3.5 4.5h7M-2-20h4M-2.5-16h5M-3.5-12h7", Lacquer, 1.1f);
        // The strings come last so that they lie over the frets.
        b.Line("M-.8-28V4M.8-28V4", Snow, .3f);
    });

    public static readonly Held Flute = new(b => b.Line("M0 12.5V-19", Malachite.Dark(.3f), 1.5f));

    public static readonly Held RattleDrum = new(b =>
    {
        // One cord falls to (-9, -11) and the other rises to (9, -17), as if the drum were being
        // twisted. The gold beads below are centred on those two ends, so move them together.
        b.Line("M0 4V-10M-5-14l-4 3M5-14l4-3", Lacquer, .9f);
        b.Shape(Oval(0, -14, 5, 5), Cinnabar, .4f);
        b.Shape(Oval(0, -14, 3.2f, 3.2f), Paper, .3f);
        b.Fill(Oval(-9, -11, 1.3f, 1.3f).Then(Oval(9, -17, 1.3f, 1.3f)), Gold);
    });

    public static readonly Held Slipper = new(b => b.Shape("M-3-7Q2-5 6-7Q9-4 13-5Q13-9 16-8Q18-2 12-1H-2z", Cinnabar, .45f)) { Level = true };

    /// <summary>For <see cref="Pose.Cradle"/>.</summary>
    public static readonly Held Baby = new(b =>
    {
        b.Shape("M-10-1C-10-8 0-11 5-15C12-19 18-10 12-5C6 1-8 5-10-1z", Cinnabar, Edge);
        b.Line("M-3-8L1 0M1-11L7-3", Gold, 1);
        b.Shape(Oval(9, -11, 4.1f, 4.1f), Skin, .35f);
        b.Line("M6.6-11.6q.8 .8 1.6 0M9.8-11q.8 .8 1.6 0M9-15l1 1.2", Ink, .45f);
        b.Dot(8.6f, -8.8f, .6f, Cinnabar);
    })
    { Level = true };

    public static readonly Held Lamb = new(b => b.Toned(Tile, .5f, () => b.Sheep(0, 8, .55f))) { Level = true };

    /// <summary>A hawk on the fist, its wings lifted.</summary>
    public static readonly Held Hawk = new(b =>
    {
        // The wing feathers fan from (0, -10) between straight back, -180, and straight up, -90.
        // They are painted before the body, which hides their roots.
        b.Shape(Every(13, -175, -110, angle => Blade(new(0, -10), angle, 21, 4)), Ochre.Dark(.45f), .3f);
        b.Shape("M-9 2L-3-8Q0-14 3-16q4-2 5 1l2 2l-3 0Q7-4-1-2L-6 4z", Paper.Mix(Ochre, .4f), .4f);
        b.Dot(5.4f, -14.4f, .7f, Ink);
    })
    { Level = true };
}
