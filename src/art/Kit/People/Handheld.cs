/*
 * Ready-made things to hold, and one veil, stored as static values whose lambdas draw on the brush
 * near the origin, with negative y upwards. Within a drawing, glows and hidden parts come first
 * and details last, because later strokes cover earlier ones. Fans of ribs, feathers and rays come
 * from Every, which works in degrees, with -90 pointing straight up.
 */
using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>Things in the hand that belong to the emperor's days and outings.</summary>
public static class Handheld
{
    public static readonly Held FoldingFan = new(b =>
    {
        b.Shape("M0 0L-12-13Q0-23 12-13z", Paper, .4f);
        // The ribs spread 42 degrees to either side of upright. The outermost, 17 long at -132
        // degrees, ends near (-11.4, -12.6), just inside the corner of the leaf.
        b.Line(Every(14, -132, -48, angle => Ruled(new(0, 0), new SKPoint(0, 0).Heading(angle, 17))), Ochre.Dark(.2f), .35f);
        b.Line("M-8-12q4-5 7-2t8 0", Malachite, 1.4f);
    });

    /// <summary>The jade sceptre given to the one who is chosen.</summary>
    public static readonly Held Sceptre = new(b =>
    {
        b.Glow(0, -16, 16, Paper.Faint(.8f));
        b.Shape("M-1 6Q3-4-1-15h2.6Q6-4 1.6 6z", Malachite.Light(.35f), .35f);
        b.Shape("M0-14q-7 0-5-5q2-2 3-1q2-5 5 0q5-1 4 3q-1 3-7 3z", Malachite.Light(.35f), .35f);
        b.Line("M0 5q5 2 9 1", Cinnabar, 1.2f);
    });

    public static readonly Held GreatBrush = new(b =>
    {
        // The handle runs from y = -16 to 9, where the tuft begins, so the brush points down.
        b.Shape(Box(-.9f, -16, 1.8f, 25), Lacquer, .3f);
        b.Shape("M-1.3 9Q-3 13 0 19Q3 13 1.3 9z", Ink, .25f);
        b.Line("M-1 8.5h2M-.6-15.5h1.2", Gold, 1);
    });

    public static readonly Held RattleDrum = new(b =>
    {
        b.Line("M0 4V-10M-5-14l-4 3M5-14l4-3", Lacquer, .9f);
        b.Shape(Oval(0, -14, 5, 5), Cinnabar, .4f);
        b.Shape(Oval(0, -14, 3.2f, 3.2f), Paper, .3f);
        // The beads sit where the two cords end, at (-9, -11) and (9, -17); move them together
        // with the line above.
        b.Fill(Oval(-9, -11, 1.3f, 1.3f).Then(Oval(9, -17, 1.3f, 1.3f)), Gold);
    });

    public static readonly Held JossSticks = new(b =>
    {
        b.Line("M0 2L-2-16M0 2V-17M0 2L2-16", Cinnabar, .6f);
        // Smoke and glow both start at (0, -17), the tip of the middle stick.
        b.Wisp(0, -17, .6f);
        b.Glow(0, -17, 4, Flame);
    });

    public static readonly Held PhoenixPin = new(b =>
    {
        b.Glow(0, -11, 16, Paper.Faint(.9f));
        b.Line("M0 3V-10", Gold.Dark(.2f), 1);
        b.Shape(Every(30, -150, -30, angle => Blade(new(0, -9), angle, 8, 2.6f)), Gold, .3f);
        b.Dot(0, -10, 1.8f, Cinnabar);
    });

    /// <summary>The gold tally that shows who the stranger is.</summary>
    public static readonly Held GoldTally = new(b =>
    {
        b.Glow(0, -11, 30, Gold.Light(.6f));
        // Rays from 13 to 20 units around the middle of the tally. The range stops at 330 because
        // 360 would repeat the ray at 0.
        b.Line(Every(30, 0, 330, angle => Ruled(new SKPoint(0, -11).Heading(angle, 13), new SKPoint(0, -11).Heading(angle, 20))), Gold, .8f);
        b.Shape("M-6-1V-17l6-5l6 5V-1z", Gold, .45f);
        b.Legible(0, -10, () => b.Text("御", 0, 0, 10, Lacquer, .3f));
    })
    { Level = true };

    /// <summary>An umbrella of oiled paper.</summary>
    public static readonly Held OiledUmbrella = new(b =>
    {
        // Pole and struts come first, so the canopy hides their upper ends.
        b.Line("M0 6V-52M-14-41L0-32L14-41", Lacquer, 1);
        b.Shape("M-32-38Q-18-50 0-53Q18-50 32-38Q0-43-32-38z", Cinnabar, .45f);
        b.Fill("M-25-43Q-14-52 0-54.5Q14-52 25-43q-8-3-13-3q-6 2-12-1q-8 3-13 1z", Snow);
    });

    /// <summary>A hawk on the fist, its wings lifted.</summary>
    public static readonly Held Hawk = new(b =>
    {
        // The wing feathers share one root at (0, -10) and are painted before the body, which
        // covers it.
        b.Shape(Every(13, -175, -110, angle => Blade(new(0, -10), angle, 21, 4)), Ochre.Dark(.45f), .3f);
        b.Shape("M-9 2L-3-8Q0-14 3-16q4-2 5 1l2 2l-3 0Q7-4-1-2L-6 4z", Paper.Mix(Ochre, .4f), .4f);
        b.Dot(5.4f, -14.4f, .7f, Ink);
    })
    { Level = true };

    public static readonly Held Lamb = new(b => b.Toned(Tile, .5f, () => b.Sheep(0, 8, .55f))) { Level = true };

    public static readonly Held Tongs = new(b => b.Line("M-1 4L1-22M2 4L-1-22", Ink, 1.5f));

    public static readonly Held Chopsticks = new(b => b.Line("M0 3L-1-12M1 3L2-12", Lacquer, .6f));

    public static readonly Held StringOfCash = new(b =>
    {
        b.Glow(0, 9, 14, Gold.Light(.5f).Faint(.7f));
        // The coins are 2.4 apart but 3 tall, so each lower one overlaps the one above. The stack
        // spans y = 1.5 to 16.5, and the cord below is drawn only above and beneath it.
        foreach (var down in Spaced(2.4f, 3, 15)) b.Shape(Oval(0, down, 3, 1.5f), Gold, .3f);
        b.Line("M0 0v2M0 17v3", Cinnabar, 1);
    })
    { Level = true };

    /// <summary>A casket open on one shining pill.</summary>
    public static readonly Held Elixir = Held.OnTray(b =>
    {
        b.Shape("M-6 0v-5h12v5z", Azurite, .35f);
        b.Glow(0, -8, 18, Gold.Light(.6f));
        // The pill's lowest point is y = -5, the top of the casket, so it rests on it.
        b.Shape(Oval(0, -8, 3, 3), Cinnabar.Mix(Flame, .5f), .3f);
        b.Dot(-1, -9, .9f, Snow);
    });

    /// <summary>The emperor's yellow robe, folded, with his crown on top.</summary>
    public static readonly Held FoldedRobes = Held.OnTray(b =>
    {
        // The colour is read from Cast.Emperor when the lambda runs, so a change to his robe shows
        // here too.
        b.Shape("M-11 0q-2-3 0-6h22q2 3 0 6v14h-9V0z", Cast.Emperor.Robe, .4f);
        b.Roundel(6.5f, 7, 3.4f, Cinnabar);
        b.Shape("M-4-6v-8h8v8zM-10-15l20-2v2l-20 2z", Ink, .3f);
        b.Line("M-9-13v6M-7-13v6M7-15v6M9-15v6M-4-8h8", Gold, .8f);
    });

    /// <summary>A bride's red veil, worn in place of a hat.</summary>
    public static readonly Hat BridalVeil = new(Cinnabar, (b, colour, _) =>
    {
        // Hat.BridalVeil holds the same drawing, and a change to one does not reach the other. The
        // cloth uses the colour passed in, so a recoloured copy works.
        b.Shape("M-15 9Q-11 0-11-9Q-10-13 0-13T11-9Q11 0 15 8L3 14z", colour, .45f);
        b.Line("M-14.5 8L3 13L14.5 7M-15 9v6M3 14v6M15 8v6", Gold, 1.1f);
        b.Line("M-6-10Q-7 0-9 9M8-10L11 7", colour.Dark(.4f), .4f);
        b.Roundel(2, 1, 5, Gold);
        b.GiltHeaddress(0, -11, .75f);
    });
}
