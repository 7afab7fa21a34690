/*
 * Builds palace halls, pavilions, pagodas, galleries and altars from a few shared pieces. `Hall`
 * passes its timber frame as a callback to `Terrace`, which stacks its tiers by recursion and then
 * calls it; `Storeys` recurses likewise, using `Facade` for walls and `Crown` for the top roof.
 * `From` shifts the frame across, up and back, and `OnSide` turns to the side wall. Nothing sorts
 * by depth, so what stands behind or below has to be painted earlier.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// Timber buildings of the palace. Each stands with the middle of its front on (x, y). They are miniatures: at scale 1 a bay is
/// 13 wide and a person beside them about 12 tall, so behind full-sized people they want a scale of 1.5 to 3.
/// </summary>
public static class Halls
{
    /// <summary>
    /// The town bridge in `Facades` takes its stone from this colour as well.
    /// </summary>
    public static readonly SKColor Marble = 0xFFEFE7D0;

    /// <summary>
    /// The 6 between post and storey height is the painted beam band in `Facade`.
    /// </summary>
    const float Bay = 13, PostHeight = 16, StoreyHeight = 22, TierHeight = 6, Overhang = 10;

    /// <summary>A hall on a balustraded terrace: 13 a bay plus 24 wide, 52 tall and 24 more for each further storey.</summary>
    public static void Hall(
        this Brush b, float x, float y, float scale = 1, int bays = 5, int storeys = 1, SKColor? tiles = null, int tiers = 1,
        bool gabled = false, bool mirrored = false) =>
        b.At(x, y, scale, () =>
        {
            var depth = bays > 3 ? 26 : 20;
            // The terrace is 12 deeper than the hall, which is set 6 back to leave an equal margin
            // before and behind. With no tiers there is no setback.
            b.Terrace(bays * Bay / 2 + 8, depth + 12, tiers, () =>
                b.From(0, 0, tiers > 0 ? 6 : 0, () => b.Storeys(bays, depth, storeys, tiles ?? Roofs.Slate, gabled)));
        }, mirrored);

    /// <summary>An open pavilion with a pointed roof; 44 by 48.</summary>
    public static void Pavilion(this Brush b, float x, float y, float scale = 1, SKColor? tiles = null) => b.At(x, y, scale, () =>
    {
        b.Block(15, 3, 24, Marble.Dark(.08f), Marble);
        // The rear posts, darkened, stand 21 back and the front ones 3 back, so both are 3 in from
        // the edges of a base 24 deep.
        b.From(0, 3, 21, () => b.Toned(Ink, .25f, () => b.Colonnade(-11, 11, 22)));
        b.From(0, 3, 3, () =>
        {
            b.OnSide(-11, () => b.Railing(0, 18, Cinnabar));
            b.Colonnade(-11, 11, 22);
            // Starting at 5 and mirroring leaves an entrance 10 wide in the middle.
            b.Mirrored(() => b.Railing(5, 11, Cinnabar));
        });
        b.From(0, StoreyHeight + 1, 12, () => b.Crown(new(20, 17, 17, 0) { Sweep = 4.5f }, tiles ?? Roofs.Jade));
    });

    /// <summary>A pagoda; 44 wide, 14 a storey plus 30 tall.</summary>
    public static void Pagoda(
        this Brush b, float x, float y, float scale = 1, int storeys = 5, SKColor? tiles = null) => b.At(x, y, scale, () =>
    {
        b.Block(18, 4, 30, Marble.Dark(.08f), Marble);
        for (var storey = 0; storey < storeys; storey++)
        {
            // Storeys narrow evenly: five of them have halves of 12, 10.8, 9.6, 8.4 and 7.2.
            var half = 12 - 6f * storey / storeys;
            var last = storey == storeys - 1;
            // Each storey is twice `half` deep, so a setback of 15 - half keeps them all centred
            // on the base, which is 30 deep.
            b.From(0, 4 + storey * 14, 15 - half, () =>
            {
                b.Block(half, 11, half * 2, Paper, Paper);
                b.Line($"M{-half} 0v-11M{half} 0v-11M{-half / 2.5f} 0v-11M{half / 2.5f} 0v-11M{-half} -8H{half}", Cinnabar, 1.1f);
                b.Fill("M-2 0v-5q2-3 4 0v5z", Lacquer);
                // Lower roofs stop at a flat top for the next storey to stand on; the last closes
                // to a point and rises 10.
                b.From(0, 11, half, () =>
                    b.Roof(new(half + 6, half + 6, last ? 10 : 4, last ? 0 : half - 1, last ? 0 : half - 1), tiles ?? Roofs.Slate));
            });
        }
        // Starts one unit below the peak so that no gap shows: with five storeys the last roof
        // runs from 71 to 81 and the finial from 80.
        b.From(0, storeys * 14 + 10, 15, () => b.Line("M0 0v-17M-2.6-4h5.2M-2.2-6.5h4.4M-1.7-9h3.4M-1.2-11.5h2.4", Gold.Dark(.15f), 1.1f));
    });

    /// <summary>A roofed walk that runs <paramref name="length"/> to the right of (x, y); 28 tall.</summary>
    public static void Gallery(this Brush b, float x, float y, float length, float scale = 1, SKColor? tiles = null) => b.At(x, y, scale, () =>
    {
        // The length is in the caller's units but is drawn in a scaled frame: 120 at scale 2
        // becomes a run of 60.
        var run = length / scale;
        b.Shape(Box(0, -PostHeight, run, PostHeight), Paper.Dark(.12f), .3f);
        // A window follows each post, except one at the far end, where it would fall outside the
        // wall.
        b.Fill(Every(Bay, 0, run, post => post < run - 1 ? Box(post + 4, -11, 5, 5) : ""), Malachite.Dark(.2f));
        b.Shape(Box(0, -1.5f, run, 2.5f), Marble, .3f);
        b.Railing(0, run, Cinnabar);
        b.Colonnade(0, run, Bay);
        b.From(run / 2, PostHeight + 2, 4, () => b.Roof(new(run / 2 + 3, 8, 6, run / 2 - 2) { Sweep = 0 }, tiles ?? Roofs.Slate));
    });

    /// <summary>A round altar of three marble tiers; 130 wide, its top 26 above (x, y).</summary>
    public static void Altar(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        // The widest tier comes first, and each smaller one covers its middle. Tops are 6 apart,
        // the height of each drum wall.
        foreach (var (half, top) in new[] { (65f, -14f), (49f, -20f), (33f, -26f) })
        {
            var deep = half * .13f;
            b.Shape($"M{-half} {top}v6a{half} {deep} 0 0 0 {2 * half} 0v-6z", Marble.Dark(.12f), .3f);
            b.Shape(Oval(0, top, half, deep), Marble, .3f);
            // Posts stand every 9 degrees; x uses the wide radius and y the shallow one, which
            // flattens the circle to match the tier.
            var rail = Every(9, 0, 360, angle =>
                $"M{SKPoint.Empty.Heading(angle, half - 1).X} {top + SKPoint.Empty.Heading(angle, deep).Y}v-4")
                .Then(Oval(0, top - 3, half - 1, deep));
            b.Line(rail, Ink.Faint(.6f), 1);
            b.Line(rail, Snow, .6f);
        }
        b.Shape("M-10 1L-7-22H7L10 1z", Marble, .3f);
        // The treads shorten by .13 a side per unit of height, keeping within the stair's sloping
        // edges.
        b.Line(Every(1.8f, 0, 21, up => $"M{up * .13f - 10} {-up}H{10 - up * .13f}"), Ink.Faint(.5f), .25f);
    });

    /// <summary>Stone tiers with stairs and balustrades, and what stands on the top one.</summary>
    public static void Terrace(this Brush b, float half, float depth, int tiers, Action above)
    {
        // The recursion ends here, calling `above` once on the topmost tier, or on the ground if
        // there are none.
        if (tiers == 0)
        {
            above();
            return;
        }
        // Three tiers have margins of 12, 6 and 0, so the top one measures just `half` by `depth`.
        var margin = (tiers - 1) * 6;
        b.Block(half + margin, TierHeight, depth + margin * 2, Marble.Dark(.13f), Marble);
        b.Line(Every(7, -half - margin, half + margin, across => $"M{across} -1v-3.5"), Ink.Faint(.25f), .3f);
        b.From(0, TierHeight, tiers > 1 ? 6 : 0, () => b.Terrace(half, depth, tiers - 1, above));
        // The rails follow the upper tiers and the building because they stand in front of them.
        // The gap from -8 to 8 is for the stairs.
        b.From(0, TierHeight, 0, () =>
        {
            b.OnSide(-half - margin, () => b.Railing(0, depth + margin * 2, Snow));
            b.Mirrored(() => b.Railing(8, half + margin, Snow));
        });
        b.Shape($"M-8 {-TierHeight}h16l3.5 {TierHeight + 2}h-16z", Marble, .3f);
        b.Line(Each(4, step => $"M{step * .7f - 7.3f} {step * 1.6f - 4.4f}h16"), Ink.Faint(.55f), .25f);
    }

    /// <summary>The timber frame and its roofs, without a terrace.</summary>
    public static void Storeys(this Brush b, int bays, float depth, int storeys, SKColor tiles, bool gabled = false)
    {
        var half = bays * Bay / 2;
        b.OnSide(-half, () => b.Facade(0, depth, doors: 0));
        b.Facade(-half, half, doors: bays > 4 ? 3 : 1);
        if (storeys == 1)
        {
            // The roof rises with the width: five bays give 13 + 3.5 = 16.5.
            RoofShape roof = new(half + Overhang, depth / 2 + 8, 13 + bays * .7f,
                gabled ? half - 1 : half * .62f)
            { Hip = gabled ? .45f : 1 };
            b.From(0, StoreyHeight + 1, depth / 2, () => b.Crown(roof, tiles));
            return;
        }
        const float Narrowing = .84f;
        b.From(0, StoreyHeight + 1, depth / 2, () =>
            b.Roof(new(half + Overhang, depth / 2 + 8, 6, half * Narrowing, depth / 2 * Narrowing), tiles));
        // The upper storeys take the same bays and depth, as the frame itself shrinks, and by .84
        // again for each further storey. The setback keeps them centred: 2.08 for a depth of 26.
        b.From(0, StoreyHeight + 6, depth / 2 * (1 - Narrowing), () => b.At(0, 0, Narrowing, () =>
        {
            b.Storeys(bays, depth, storeys - 1, tiles, gabled);
            // Painted after the storey behind it, so that it passes in front.
            b.Railing(-half - 2, half + 2, Cinnabar);
        }));
    }

    /// <summary>A low rail along y = 0; 4 tall.</summary>
    public static void Railing(this Brush b, float from, float to, SKColor colour)
    {
        var rail = Every(4.4f, from, to, post => $"M{post} 0v-4.2").Then($"M{from} -3.2H{to}M{from} -1.4H{to}");
        // A dark copy, slightly offset, sets the rail off from what is behind.
        b.At(.25f, .25f, 1, () => b.Line(rail, Ink.Faint(.6f), .6f));
        b.Line(rail, colour, .6f);
    }

    static void Crown(this Brush b, RoofShape roof, SKColor tiles)
    {
        b.Roof(roof, tiles);
        b.Crest(roof);
    }

    static void Facade(this Brush b, float from, float to, int doors)
    {
        // Needs at least two posts, since the bay is measured from the first gap.
        float[] posts = [.. Spaced(Bay, from, to)];
        var bay = posts[1] - posts[0];
        // Sorts bays by whether their middle lies within the door span about x = 0; the last post
        // begins no bay. With five bays of 13 and three doors the limit is 19.5, so the middles at
        // -13, 0 and 13 are doors and those at -26 and 26 windows. With no doors, every bay is a
        // window.
        var isDoor = posts[..^1].ToLookup(post => MathF.Abs(post + bay / 2) < doors * bay / 2);
        b.Shape(Box(from, -StoreyHeight, to - from, StoreyHeight), Paper, .3f);
        b.Shape(Each(isDoor[false], post => Box(post + 3, -12, bay - 6, 7)), Malachite.Dark(.1f), .25f);
        b.Line(Each(isDoor[false], post => Every(1.4f, 4.2f, bay - 4.2f, bar => $"M{post + bar} -12v7").Then($"M{post} -4h{bay}")),
            Lacquer.Faint(.7f), .3f);
        b.Fill(Each(isDoor[true], post => Box(post, -14, bay, 14)), Cinnabar.Dark(.3f));
        b.Line(Each(isDoor[true], post => Every(1.7f, 2.4f, bay - 2.4f, bar => $"M{post + bar} -12.5v7")
            .Then($"M{post + 2} -10h{bay - 4}m0 2.4h{4 - bay}")), Gold.Faint(.75f), .25f);
        if (doors > 0) b.Fill(Box(-3.5f, -13, 7, 13), Lacquer.Dark(.5f));
        // The posts follow the panels to cover their joints, and the band painted next hides the
        // post tops.
        b.Colonnade(from, to, Bay);
        b.Fill(Box(from - 1, -StoreyHeight, to - from + 2, StoreyHeight - PostHeight), Lacquer.Mix(Azurite, .3f));
        b.Line(Every(Bay / 2, from, to, post => $"M{post} -16v-4m-1.5 1v1.5h3v-1.5m-4.2-2v1.5h5.4v-1.5"), Gold.Mix(Cinnabar, .35f), .55f);
        // A shadow below the beam, fading out over 6 units; it comes last so that it darkens posts
        // and panels alike.
        b.Wash(Box(from, -PostHeight, to - from, 6), [Ink.Faint(.35f), Ink.Faint(0)], -PostHeight, 6 - PostHeight);
    }

    static void Colonnade(this Brush b, float from, float to, float bay)
    {
        // Posts run 3 above `PostHeight`, so that they pass behind the beam instead of ending at
        // it.
        b.Shape(Every(bay, from, to, post => Box(post - .95f, -PostHeight - 3, 1.9f, PostHeight + 3)), Cinnabar, .2f);
        b.Shape(Box(from - 1.5f, -PostHeight, to - from + 3, 2), Malachite.Mix(Azurite, .4f), .2f);
    }
}
