/*
 * Paints regalia, gifts and money about a grip at (0, 0). Pieces presented on a tray are built by
 * OnTray, so their loads use y 0 as the tray's surface and are overlapped by its board, which is
 * painted afterwards. Repeated parts such as feathers, rays, tufts and coins are computed from an
 * angle or a spacing, and have to agree with the hand-drawn outlines around them. Colours and
 * motifs taken from Cast and Hat are looked up at painting time.
 */
using SkiaSharp;

namespace Vermilion.Art;

// Marks of rank, gifts and money.
public sealed partial record Held
{
    /// <summary>The long-handled fan carried behind the throne.</summary>
    public static readonly Held StateFan = new(b =>
    {
        b.Line("M0 34V-44", Lacquer, 1.5f);
        b.Shape("M0-40C-19-42-18-74 0-76C18-74 19-42 0-40z", Malachite, Edge);
        for (var i = -3; i <= 3; i++)
        {
            // Sets seven eyes 27 degrees apart about (0, -54), with the arm shortened by 2.2 per
            // step from the middle. The middle eye is at (0, -71); the outermost, on an arm of
            // 10.4 turned 81 degrees, is at about (10.3, -55.6). At the full 17 it would fall
            // outside the fan, which is only about 14 wide to either side.
            var eye = new SKPoint(0, -54) + new SKPoint(0, -17 + Math.Abs(i) * 2.2f).Turned(i * 27);
            b.Line($"M0-46L{eye}", Gold, .5f);
            b.Dot(eye.X, eye.Y, 2.3f, Gold);
            b.Dot(eye.X, eye.Y, 1.4f, Azurite);
        }
        // Painted last to cover the place where the seven stalks meet.
        b.Shape("M0-40C-8-42-7-55 0-56C7-55 8-42 0-40z", Cinnabar, Edge);
    });

    public static readonly Held Parasol = new(b =>
    {
        b.Line("M0 34V-80", Lacquer, 1.5f);
        // The canopy is painted over the top of this valance, so only the scalloped part hangs
        // free.
        b.Shape("M-23-68v11q4 3 7.6 .8q4 3 7.7 .6q4 2.6 7.7 0q4 2.6 7.7 0q4 2.4 7.7-.6q4 2 7.6-.8v-11z", Gold, Edge);
        b.Shape("M-24-67Q-9-71 0-79Q9-71 24-67Q0-62-24-67z", Cinnabar, Edge);
        b.Line("M-23-57v9M23-57v9M-15.4-64v7M-7.7-63v7M0-63v7M7.7-63v7M15.4-64v7", Cinnabar, .6f);
    });

    /// <summary>An envoy's staff of office, hung with tufts.</summary>
    public static readonly Held TasselledStaff = new(b =>
    {
        b.Line("M0 58V-50Q2-60 9-55V-28", Wood, 1.2f);
        // Gives three tufts, at -52, -43 and -34, along the cord that hangs at x 9.
        for (var y = -52; y < -30; y += 9) b.Shape($"M9 {y}q4 2 3.5 7h-7q-.5-5 3.5-7z", Cinnabar, .35f);
    });

    /// <summary>The jade sceptre given to the one who is chosen.</summary>
    public static readonly Held Sceptre = new(b =>
    {
        b.Glow(0, -16, 16, Paper.Faint(.8f));
        b.Shape("M-1 6Q3-4-1-15h2.6Q6-4 1.6 6z", Malachite.Light(.35f), .35f);
        b.Shape("M0-14q-7 0-5-5q2-2 3-1q2-5 5 0q5-1 4 3q-1 3-7 3z", Malachite.Light(.35f), .35f);
        b.Line("M0 5q5 2 9 1", Cinnabar, 1.2f);
    });

    /// <summary>The gold tally that shows who the stranger is.</summary>
    public static readonly Held GoldTally = new(b =>
    {
        b.Glow(0, -11, 30, Gold.Light(.6f));
        // The rays start 13 from the centre, clear of the plate, whose farthest corner is under 12
        // away. They stop at 330 because 360 would repeat the first.
        b.Line(Every(30, 0, 330, angle => Ruled(new SKPoint(0, -11).Heading(angle, 13), new SKPoint(0, -11).Heading(angle, 20))), Gold, .8f);
        b.Shape("M-6-1V-17l6-5l6 5V-1z", Gold, .45f);
        b.Legible(0, -10, () => b.Text("御", 0, 0, 10, Lacquer, .3f));
    })
    { Level = true };

    public static readonly Held SealOfOffice = OnTray(b => b.GoldSeal(0, 0));

    /// <summary>An official's robe folded on a tray, with his cap on top.</summary>
    public static readonly Held CapAndRobe = OnTray(b =>
    {
        b.Shape("M-12 0q-2-3 0-4q-1-3 2-3h20q3 0 2 3q2 1 0 4z", Cinnabar, .4f);
        // Painted after the robe so that the cap sits over its folds.
        b.At(0, -3, 1.1f, () => Hat.WingedCap.Paint(b, Ink, Ink));
    });

    /// <summary>The emperor's yellow robe, folded, with his crown on top.</summary>
    public static readonly Held FoldedRobes = OnTray(b =>
    {
        // The right side drops to 14, in front of the tray. The board then crosses it down to 2.2,
        // so the roundel, which begins at 3.6, stays in full view.
        b.Shape("M-11 0q-2-3 0-6h22q2 3 0 6v14h-9V0z", Cast.Emperor.Robe, .4f);
        b.Roundel(6.5f, 7, 3.4f, Cinnabar);
        b.Shape("M-4-6v-8h8v8zM-10-15l20-2v2l-20 2z", Ink, .3f);
        b.Line("M-9-13v6M-7-13v6M7-15v6M9-15v6M-4-8h8", Gold, .8f);
    });

    public static readonly Held PhoenixPin = new(b =>
    {
        b.Glow(0, -11, 16, Paper.Faint(.9f));
        b.Line("M0 3V-10", Gold.Dark(.2f), 1);
        b.Shape(Every(30, -150, -30, angle => Blade(new(0, -9), angle, 8, 2.6f)), Gold, .3f);
        b.Dot(0, -10, 1.8f, Cinnabar);
    });

    public static readonly Held Casket = new(b =>
    {
        b.Shape("M-5-2V-11L-3-14H12L14-11V-2z", Cinnabar, Edge);
        b.Line("M-5-10H14M4.5-11.5v4M-3-3.5h15", Gold, 1);
    })
    { Level = true };

    /// <summary>A casket open on one shining pill.</summary>
    public static readonly Held Elixir = OnTray(b =>
    {
        b.Shape("M-6 0v-5h12v5z", Azurite, .35f);
        b.Glow(0, -8, 18, Gold.Light(.6f));
        // The pill's underside is at -5, exactly the casket's upper edge. The glow goes between
        // the two, lighting the casket without veiling the pill.
        b.Shape(Oval(0, -8, 3, 3), Cinnabar.Mix(Flame, .5f), .3f);
        b.Dot(-1, -9, .9f, Snow);
    });

    public static readonly Held ShiningPearl = OnTray(b =>
    {
        b.Glow(0, -8, 24, Snow);
        b.Shape("M-6 0l2-3h8l2 3z", Gold, .35f);
        b.Shape(Oval(0, -8, 5.5f, 5.5f), Snow, .4f);
    });

    public static readonly Held Purse = new(b =>
    {
        b.Shape("M-2 2C-10 9-6 16 0 16S10 9 2 2L3.5-2h-7z", Ochre, Edge);
        b.Line("M-2.5 3.5h5", Cinnabar, 1.2f);
    })
    { Level = true };

    public static readonly Held StringOfCash = new(b =>
    {
        b.Glow(0, 9, 14, Gold.Light(.5f).Faint(.7f));
        // Coins sit 2.4 apart from 3 to 15 and are 3 high, so each overlaps the one above by .6.
        // The cord shows only above and below the stack.
        foreach (var down in Spaced(2.4f, 3, 15)) b.Shape(Oval(0, down, 3, 1.5f), Gold, .3f);
        b.Line("M0 0v2M0 17v3", Cinnabar, 1);
    })
    { Level = true };
}
