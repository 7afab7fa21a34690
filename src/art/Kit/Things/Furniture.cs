/*
 * Paints each piece as a pile of filled shapes and lines in which later calls cover earlier ones,
 * so the order of statements decides what stands in front. Each method first moves the origin with
 * At, usually to the middle of the foot, and from there heights are negative y. Pieces are built
 * from one another: the desk and the dressing table start from Table, and Table and the throne
 * borrow Roundel. An optional colour or action left null either takes a default or leaves that
 * part out.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Furniture for a person 100 tall, standing with the middle of its foot on (x, y).</summary>
public static class Furniture
{
    /// <summary>
    /// Opaque, and the base from which the lighter and darker woods here are mixed; the drum stand
    /// and the contest stage use it too, so a change recolours them all.
    /// </summary>
    public static readonly SKColor Rosewood = 0xFF6A3421;

    /// <summary>The dragon throne seen from the front; 84 by 84, its seat 28 high.</summary>
    public static void Throne(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-36-28V-56h10V-68h10Q-14-80 0-82Q14-80 16-68h10v12h10v28z", Gold);
        // Follows the gold back 5 units further in at the sides and 6 at the top, which leaves the
        // gold showing as a border.
        b.Shape("M-31-28V-51h10V-63h10Q-9-75 0-76Q9-75 11-63h10v12h10v23z", Cinnabar.Dark(.15f), .4f);
        b.Roundel(0, -54, 12, Gold);
        b.Mirrored(() =>
        {
            b.Shape("M31-28v-15q-1-7 6-7q7 0 7 5q-4-1-5 2v15zM24-68q2-8 9-6q4 2 1 5q-3-2-5 1z", Gold, .5f);
            b.Shape("M0-22H40q4 10-2 18l4 4H30q4-9-2-13q-6 4-12 0q-8 5-16 1z", Gold.Dark(.15f), .5f);
            b.Line("M5-18q4-3 7 0t7 0t7 0t8 1", Lacquer, .5f);
        });
        // Comes after the mirrored arms and apron because it spans -26 to -21 and so covers the
        // apron's upper edge at -22.
        b.Shape(Box(-42, -26, 84, 5), Gold, .5f);
        b.Shape("M-32-26q-2-5 4-5h56q6 0 4 5z", Gold.Light(.35f), .5f);
    });

    /// <summary>A medallion of four petals centred on (x, y).</summary>
    public static void Roundel(this Brush b, float x, float y, float radius, SKColor colour) => b.At(x, y, radius / 12, () =>
    {
        b.Line(Oval(0, 0, 12, 12), colour, .8f);
        b.Line(Oval(0, 0, 10.6f, 10.6f), colour, .3f);
        b.Dot(0, 0, 1.7f, colour);
        // Large petals stand at 0, 90, 180 and 270 degrees with a small one 45 degrees after each;
        // the longest tip reaches 9.8, short of the inner ring at 10.6.
        for (var petal = 0; petal < 4; petal++)
        {
            b.At(0, 0, 1, () => b.Fill("M0-2.4C-4.6-4.4-3.6-7.6-1.6-7.8L0-9.8L1.6-7.8C3.6-7.6 4.6-4.4 0-2.4z", colour), turn: petal * 90);
            b.At(0, 0, 1, () => b.Fill("M0-4.6Q-2-7.4 0-9.4Q2-7.4 0-4.6z", colour), turn: petal * 90 + 45);
        }
    });

    /// <summary>A standing screen painted with mountains; 100 tall.</summary>
    public static void PaintedScreen(
        this Brush b, float x, float y, float width = 130, float scale = 1, int seed = 0, SKColor? silk = null) => b.At(x, y, scale, () =>
    {
        // Dividing by the scale keeps the width in the caller's units while the height still
        // scales: 130 at scale .5 gives a half of 130 here, which is 65 once scaled. Table does
        // not do this, so its width shrinks with its scale.
        var half = width / scale / 2;
        var panel = Box(-half, -98, half * 2, 82);
        b.Fill(panel, silk ?? Gold.Light(.45f));
        // The clip is needed because the peaks are set at -14, below the panel's lower edge at
        // -16, and may also run past its sides.
        b.Inside(panel, () => b.Hazed(.15f, () =>
        {
            // An even seed puts the disc a quarter of the width left of the middle, an odd one as
            // far to the right.
            b.Dot(half * (seed % 2 - .5f), -82, 6, Cinnabar);
            foreach (var (i, across) in Spaced(60, -half * .65f, half * .65f).Index())
                b.Peak(across, -14, 100, 46 + (seed + i) % 3 * 13, seed + i, (Season)(seed % 3));
        }));
        b.Shape(Box(-half, -16, half * 2, 12), Rosewood, .5f);
        b.Line(Every(32, -half, half, fold => $"M{fold} -98V-1"), Rosewood, 1.2f);
        b.Line(panel.Then($"M{-half} -16V-1M{half} -16V-1"), Rosewood.Dark(.3f), 3);
        b.Line(panel.Then($"M{4 - half} -10H{half - 4}"), Gold, .5f);
    });

    /// <summary>A table with upturned ends; its top is <paramref name="height"/> above the floor: 40 to stand at, 20 to kneel at.</summary>
    public static void Table(this Brush b, float x, float y, float width = 80, float height = 40, float scale = 1,
        SKColor? cloth = null) => b.At(x, y, scale, () =>
    {
        var half = width / 2;
        b.Mirrored(() =>
        {
            // The rear leg, darker and set further in, goes first so that the front leg overlaps
            // it.
            b.Shape($"M{half - 15} -4V{-height}h3V-4z", Rosewood.Dark(.35f), .4f);
            // The curve under the top begins at 12 - height, so the height must be above 15 for
            // the leg to keep a straight part: at 20 it runs from -3 to -8.
            b.Shape($"M{half - 11} 0l1-3V{12 - height}q-1-5-9-5q-3-2 0-4h13V-3l2 3z", Rosewood, .5f);
            b.Shape($"M{half - 6} {-height}q5-1 7-4l1 2l-2 3z", Rosewood, .4f);
        });
        // This band runs from 1 - height up to -3 - height, so an object placed at -height stands
        // within the visible top and not on its edge.
        b.Shape($"M{-half} {1 - height}l3-4H{half - 3}l3 4z", Rosewood.Light(.2f), .5f);
        b.Shape(Box(-half, 1 - height, width, 3.5f), Rosewood, .5f);
        if (cloth is not { } colour) return;

        // Stops 3 above the floor and 6 short of either end, leaving the feet and the upturned
        // ends in view.
        b.Shape(Box(6 - half, 1 - height, width - 12, height - 4), colour, .5f);
        b.Line($"M{6 - half} {7 - height}H{half - 6}M{6 - half} -6H{half - 6}", Gold, 1);
        b.Roundel(0, -height / 2, height / 4.5f, Gold);
    });

    /// <summary>A writing desk with paper, inkstone and brushes; 80 wide, its top <paramref name="height"/> high.</summary>
    public static void Desk(this Brush b, float x, float y, float scale = 1, float height = 36) => b.At(x, y, scale, () =>
    {
        b.Table(0, 0, 80, height);
        // Moves the origin up to the table top, so the writing things keep their places whatever
        // the height.
        b.At(0, -height, 1, () =>
        {
            b.Shape("M-16 1l2-4h26l2 4v8h-30z", Paper, .35f);
            b.Line("M-10 2v5m4-5v4m4-4v5m4-5v3m4-3v5", Ink.Faint(.6f), .6f);
            b.Shape("M16-.5l1-3h8l1 3z", Ink, .3f);
            b.Line("M30-8l-2-9M32-8l1-10", Ochre, .9f);
            b.Shape(Box(28, -9, 6, 8), Malachite.Light(.4f), .35f);
            b.Books(-27, -1, .6f);
        });
    });

    /// <summary>A drum stool; 24 by 26.</summary>
    public static void Stool(this Brush b, float x, float y, float scale = 1, SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        b.Shape("M-9 0Q-15-12-9-24H9Q15-12 9 0Q0 2-9 0z", colour ?? Malachite.Light(.25f), .5f);
        // A given colour is used as it is for the body and lightened here for the seat; without
        // one, both are mixed from Malachite.
        b.Shape(Oval(0, -24, 9, 2.2f), (colour ?? Malachite).Light(.5f), .5f);
        b.Line(Oval(0, -11, 4, 4).Then("M-11-19Q0-16 11-19M-11-5Q0-2 11-5"), Gold, .8f);
    });

    /// <summary>A couch, under a curtained canopy if a colour is given; 136 wide, its mattress 28 high, the canopy 112.</summary>
    public static void Bed(this Brush b, float x, float y, float scale = 1, SKColor? canopy = null) => b.At(x, y, scale, () =>
    {
        // The lining is the far side of the canopy, so it must precede the couch, while the posts
        // and curtains come last, in front of it.
        if (canopy is { } lining) b.Fill(Box(-65, -108, 130, 84), lining.Light(.55f));
        b.Shape(Box(-64, -50, 128, 26), Rosewood, .5f);
        b.Shape(Every(24, -59, 39, panel => Box(panel, -46, 20, 14)), Silk, .3f);
        b.Shape("M-68 0v-22h136v22h-8q0-12-12-12H18q-8 0-10 6h-16q-2-6-10-6H-48q-12 0-12 12z", Rosewood, .5f);
        b.Line("M-64-18h128", Gold, .7f);
        b.Shape("M-66-22q-2-7 5-7h122q7 0 5 7z", Paper, .5f);
        if (canopy is not { } silk) return;

        b.Line("M-66-22v-88M66-22v-88", Rosewood, 3);
        b.Curtains(-68, 68, -112, 88, silk);
    });

    /// <summary>Shelves of books, scrolls and vases; 64 by 110.</summary>
    public static void Shelves(this Brush b, float x, float y, float scale = 1, int seed = 0) => b.At(x, y, scale, () =>
    {
        b.Shape(Box(-31, -109, 62, 104), Rosewood.Dark(.45f));
        for (var cell = 0; cell < 8; cell++)
        {
            // Whole-number division makes two columns and four rows from the bottom up: cell 5
            // lies at across 15, shelf -58, one unit above the board at -57.
            float across = cell % 2 * 30 - 15, shelf = -8 - cell / 2 * 25;
            // With seed 0, cells 0 and 5 hold vases, 1, 2, 6 and 7 scrolls, and 3 and 4 books.
            // Adding 5 to a seed of zero or more gives the same arrangement.
            switch ((cell * 3 + seed) % 5)
            {
                case 0: b.Vase(across, shelf, .5f); break;
                case 1 or 3: b.Scrolls(across, shelf, .85f); break;
                default: b.Books(across, shelf, 1, 3 + cell % 2); break;
            }
        }
        b.Line(Every(25, -107, -7, shelf => $"M-31 {shelf}h62").Then("M-31-1v-108M31-1v-108M0-7v-100"), Rosewood.Light(.1f), 2.6f);
    });

    /// <summary>A table seen from above, its front feet on (x, y). What lies on it is painted about the middle of its top.</summary>
    public static void BroadTable(this Brush b, float x, float y, float width, float height, float depth, Action onTop,
        SKColor? timber = null) =>
        b.At(x, y, 1, () =>
        {
            var wood = timber ?? Rosewood;
            var half = width / 2;
            b.Mirrored(() =>
            {
                // The rear legs end .6 of the depth above the front feet, as if further off: at
                // depth 30 they stop at -18. The height must exceed that amount.
                b.Shape(Box(half - depth * .5f - 8, -height, 4, height - depth * .6f), wood.Dark(.4f), .4f);
                b.Shape($"M0 {-height}H{half - 3}V0h-7l2-3V{16 - height}q0-7-12-7H0", wood, .5f);
            });
            b.Shape(Box(-half, -height, width, 4), wood.Dark(.15f), .5f);
            // Each side slants in by half the depth, so a top 100 wide and 30 deep is 70 wide at
            // the back; the width must be greater than the depth.
            b.Shape($"M{-half} {-height}l{depth * .5f} {-depth}H{half - depth * .5f}L{half} {-height}z", wood.Light(.16f), .5f);
            // Runs last and unclipped, so tall things may rise past the back edge; at height 40
            // and depth 30 its origin is at -55.
            b.At(0, -height - depth / 2, 1, onTop);
        });

    /// <summary>A dressing table with a bronze mirror and an open jewel box, on (x, y); 64 by 84.</summary>
    public static void DressingTable(this Brush b, float x, float y, float scale = 1, Action? reflection = null) => b.At(x, y, scale, () =>
    {
        b.Table(0, 0, 66, 36);
        b.Line("M-2-38l10-16l10 16", Lacquer, 2.2f);
        b.Shape(Oval(8, -64, 17, 19), Gold, .5f);
        var glass = Oval(8, -64, 14, 16);
        b.Inside(glass, () =>
        {
            b.Fill(glass, Gold.Light(.7f));
            // The reflection is painted from the table's foot, not the mirror's middle, so it
            // shows only where it falls within x -6 to 22 and y -80 to -48. Null leaves plain
            // gold.
            b.Toned(Gold.Light(.5f), .25f, () => reflection?.Invoke());
        });
        b.Line(glass, Lacquer, .5f);
        b.Chest(-18, -37, .42f, open: true);
        b.Line("M24-38v-4", Blossom, 5);
    });

    /// <summary>A round bronze mirror on a stand at (x, y); 44 by 92.</summary>
    public static void CourtMirror(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M-15 0l12-8v-36q-16-2-21-18q24 22 48 0q-5 16-21 18v36l12 8z", Rosewood, .5f);
        b.Shape(Oval(0, -70, 21, 21), Gold.Dark(.15f));
        // The shading runs from -87 to -53, the top and bottom of a disc of radius 17 centred at
        // -70; move them together.
        b.Wash(Oval(0, -70, 17, 17), [Snow, Gold.Light(.4f)], -87, -53);
        b.Line("M-10-70l10-11M-7-64l15-16", Snow, 1.4f);
    });

    /// <summary>A plain bench; 50 by 27.</summary>
    public static void InnBench(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-20 0l4-24M20 0l-4-24M-18-10h36", Timber.Dark(.3f), 2.6f);
        // Covers the upper ends of the legs, which reach -24, inside its span of -27 to -23.
        b.Shape(Box(-25, -27, 50, 4), Timber, .5f);
    });
}
