/*
 * Draws whole landmarks, from mud houses and temples to a ship and a cliff statue, as extension
 * methods on a Brush. Most of them open with b.At, so their numbers are in a local space with the
 * foot at the origin and height going negative; PrayerFlags works in the caller's coordinates
 * instead. Each paints from back to front, and later shapes often hide the rough ends of earlier
 * ones. The private helpers at the end serve several buildings: Dome shades itself through
 * Bulging, and PointedArch shapes the openings of the Iwan.
 */
using SkiaSharp;
using static Vermilion.Art.Landmarks;

namespace Vermilion.Art;

/// <summary>The buildings of the lands along the road to the west, standing on (x, y).</summary>
public static class WesternLandmarks
{
    /// <summary>
    /// Shadow fills the dark openings of doors, windows and cells; Adobe is the base of several
    /// stone colours too, so changing it alters more than the mud house.
    /// </summary>
    static readonly SKColor Adobe = 0xFFDDBB86, Turquoise = 0xFF4FA6A6, Shadow = Lacquer.Dark(.5f);

    /// <summary>A flat-roofed house of mud brick, under a dome if asked; 36 by 24.</summary>
    public static void MudHouse(this Brush b, float x, float y, float scale = 1, bool domed = false, SKColor? colour = null) =>
        b.At(x, y, scale, () =>
    {
        var clay = colour ?? Adobe;
        b.Block(16, 21, 16, clay, clay.Light(.45f), batter: .8f);
        // The dome's base lies 2 above the front wall's top at 21, so that it seems to stand back
        // on the flat roof.
        if (domed) b.At(-4, -23, 1, () => b.Dome(10, 12, clay.Light(.2f)));
        b.Shape(Arch(-6, 0, 7, 13), Turquoise.Dark(.3f), .3f);
        b.Fill(Arch(5, -9, 3, 5).Then(Arch(10, -9, 3, 5)), Shadow);
        b.Line(Every(4, -12, 12, beam => $"M{beam} -18h.1"), Ochre.Dark(.5f), 1.2f);
    });

    /// <summary>A highland fortress, white wings about a red keep with gilt roofs; 130 by 88.</summary>
    public static void HighlandFortress(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        // Wings are painted from the farthest foot to the nearest. The front one, 32 tall, hides
        // the foot of the keep at -26, so this order must hold.
        Wing(2, -26, 24, 50, Cinnabar.Dark(.15f));
        // The keep's top is at -26 - 50 = -76. Its roof comes straight after it, before the nearer
        // wings.
        b.At(-2, -78, 1, () => b.Roof(new(15, 7, 8, 8) { Hip = .5f }, Roofs.Glazed));
        Wing(44, -8, 21, 46, Snow);
        Wing(-38, -6, 22, 42, Snow);
        Wing(6, 0, 28, 32, Snow);
        b.Shape(Arch(6, 0, 7, 10), Cinnabar, .3f);

        void Wing(float across, float foot, float half, float tall, SKColor wall) => b.At(across, foot, 1, () =>
        {
            b.Block(half, tall, 10, wall, Silk, batter: 3.5f);
            b.Shape(Box(3 - half, -tall, half * 2 - 6, 4.5f), Lacquer, .3f);
            b.Line(Every(2.5f, 5 - half, half - 5, stud => $"M{stud} {3.5f - tall}h.1"), Snow, .8f);
            // Windows start 12 below the top and stop at 36% of the height, leaving the lower wall
            // blank: a wing 50 tall has them between -38 and -18.
            b.Fill(Every(8, 12 - tall, tall * -.36f, row =>
                Every(7.5f, 8 - half, half - 8, column => $"M{column - 1.8f} {row}l.5-4.5h2.6l.5 4.5z")), Ink);
        });
    });

    /// <summary>A string of prayer flags sagging between two points.</summary>
    public static void PrayerFlags(this Brush b, SKPoint from, SKPoint to)
    {
        SKColor[] colours = [Azurite, Snow, Cinnabar, Malachite, Gold];
        // The step is a fraction of the way, so flags stay about 8 apart at any length: for 80 it
        // is .1. The points must differ, since their distance is the divisor. The sag is greatest
        // halfway, at 44 * .5 * .5 = 11, however far apart the ends are.
        SKPoint[] cord = [.. Spaced(8 / SKPoint.Distance(from, to), 0, 1).Select(t => from.Towards(to, t) + new SKPoint(0, 44 * t * (1 - t)))];
        b.Line(Flowing(cord), Ink, .4f);
        // Pairing each point with the next gives one flag a gap. A flag takes 80% of its gap and
        // hangs straight down even where the cord slopes; the sixth starts the colours again.
        foreach (var (i, (left, right)) in cord.Zip(cord[1..]).Index())
            b.Shape($"M{left}L{left.Towards(right, .8f)}q2 4 1.5 8L{left + new SKPoint(1.5f, 8)}q.5-4-1.5-8z", colours[i % colours.Length], .25f);
    }

    /// <summary>A relic mound under parasols, behind a stone fence and a carved gate; 136 by 96.</summary>
    public static void Stupa(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var stone = Adobe.Mix(Cinnabar, .18f);
        b.Line("M0-70v-27", Ochre.Dark(.4f), 1.2f);
        // The parasols shrink as they climb: half widths of 10, 7.5 and 5 at heights of 82, 87 and
        // 92.
        b.Shape(Each(3, tier => $"M{tier * 2.5f - 10} {-82 - tier * 5}Q0 {-88 - tier * 5} {10 - tier * 2.5f} {-82 - tier * 5}z"), Gold, .4f);
        b.Shape(Box(-10, -78, 20, 10), stone, .4f);
        b.Line(Every(4, -6, 6, post => $"M{post} -78v8").Then("M-10-74h20"), Ink.Faint(.5f), .4f);
        // The curve peaks at -70.5, not at its control points' -86. It is painted after the mast
        // and the box, whose feet at -70 and -68 it covers.
        b.Bulging("M-52-24C-52-86 52-86 52-24z", 52, Paper);
        b.Line(Every(15, -45, 30, left => $"M{left} -43q7.5 10 15 0"), Flame, 1.3f);
        b.Shape(Box(-59, -26, 118, 26), stone.Light(.3f), .5f);
        b.Shape(Every(4.4f, -14, -5, rail => Box(-68, rail, 136, 3)), stone, .3f);
        b.Shape(Every(8, -68, 65, post => Box(post, -17, 3, 17)), stone.Dark(.12f), .3f);
        b.At(-20, 3, 1, () =>
        {
            // Moved down by 3, this dark fill reaches from -21 to 0 and blots out the fence within
            // the gateway, so it has to follow the rails and posts.
            b.Fill(Box(-9, -24, 18, 21), Shadow);
            b.Shape("M-13 0v-54h4.5V0zM13 0v-54h-4.5V0z", stone.Dark(.1f), .4f);
            b.Shape(Every(8, -50, -34, beam => $"M-21 {beam}Q0 {beam - 3} 21 {beam}v4Q0 {beam + 1} -21 {beam + 4}z"), stone, .4f);
            // These knobs sit 2 below the beams' starts, at the middle of their thickness of 4;
            // change both ranges together.
            b.Shape(Every(8, -48, -32, beam => Oval(-21, beam, 2.6f, 2.6f).Then(Oval(21, beam, 2.6f, 2.6f))), stone.Light(.3f), .4f);
        });
    });

    /// <summary>A tiled portal with a great pointed vault, between arcades and before a turquoise dome; 160 by 116.</summary>
    public static void Iwan(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        // Painted first, so the portal, whose top is at -78, hides the dome's base at -76.
        b.At(0, -76, 1, () => b.Dome(25, 38, Turquoise));
        b.Mirrored(() =>
        {
            b.Shape(Box(30, -46, 52, 46), Adobe, .5f);
            b.Shape(Box(30, -46, 52, 3.5f), Turquoise, .3f);
            b.Shape(Every(16, 41, 73, bay => PointedArch(bay, 0, 11, 19).Then(PointedArch(bay, -24, 11, 16))), Azurite.Dark(.3f), .4f);
        });
        b.Shape(Box(-33, -78, 66, 78), Adobe.Light(.2f), .5f);
        b.Shape(Box(-29, -74, 58, 74), Azurite, .3f);
        // The stars cover the whole panel, but the arches painted next leave them showing just
        // around the vault.
        b.Fill(Every(6, -70, -4, down => Every(6.2f, -25, 25, across => $"M{across} {down - 2}l2 2l-2 2l-2-2z")), Gold.Light(.3f));
        b.Shape(PointedArch(0, 0, 44, 66), Turquoise.Light(.4f), .4f);
        b.Wash(PointedArch(0, 0, 38, 62), [Azurite.Dark(.6f), Azurite.Dark(.2f), Turquoise.Dark(.2f)], -62, 0);
        // Each tier loses half a cell, 3.5, at either end, which also staggers the rows: the
        // lowest runs from -14 to 14, the fourth from -3.5 to 3.5.
        b.Line(Each(4, tier => Every(7, tier * 3.5f - 14, 14 - tier * 3.5f, cell =>
            $"M{cell - 3.5f} {-30 - tier * 6}q0-4 3.5-6q3.5 2 3.5 6")), Gold.Faint(.8f), .5f);
        b.Shape(PointedArch(0, 0, 14, 24), Ochre.Dark(.3f), .4f);
    });

    /// <summary>A white hall of striped arches under a golden dome, with a minaret at its right; 100 by 108.</summary>
    public static void DomedHall(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M38 0l1.5-72h9L50 0zM41-76v-16h6v16z", Paper, .4f);
        b.Shape("M39.5-70l-3-4v-4h15v4l-3 4zM39-44h10v3h-10z", Turquoise, .3f);
        b.At(44, -92, 1, () => b.Dome(4.5f, 9, Gold));
        b.Block(37, 32, 22, Paper, Snow);
        // The drum is centred on x = -6, as is the dome that stands on its top at -47; move them
        // together.
        b.Shape(Box(-26, -47, 40, 12), Turquoise, .4f);
        b.Fill(Every(6.5f, -22, 10, light => Arch(light, -38, 3, 6)), Shadow);
        b.At(-6, -47, 1, () => b.Dome(21, 36, Gold));
        b.Shape(Every(5, -37, 33, left => $"M{left} -32l2-4l2 4z"), Paper, .3f);
        foreach (var bay in Spaced(17, -26, 26))
        {
            // The stripes radiate from a point 18 up, and the dark opening painted next covers
            // their inner ends.
            b.Line(Every(30, 180, 360, angle => Ruled(new(bay, -18), new SKPoint(bay, -18).Heading(angle, 7.5f))), Cinnabar, 1.6f);
            b.Fill(Arch(bay, 0, 10, 23), Shadow);
        }
    });

    /// <summary>A ship under one slanting sail, its waterline centred on (x, y); 100 by 92.</summary>
    public static void Dhow(this Brush b, float x, float y, float scale = 1, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        b.Line("M2-10L10-62L-40-20M46-26l4 6", Ochre.Dark(.5f), 1);
        b.Shape("M48-26Q14-62-30-90Q-12-56-28-20Q10-30 48-26z", Snow, .5f);
        b.Line("M-12-77Q2-50-10-24M6-64Q15-45 8-26M22-50Q28-38 25-27", Ochre.Faint(.6f), .5f);
        b.Line("M51-23Q14-62-33-92", Ochre.Dark(.5f), 1.4f);
        // The hull follows the rigging and sail so that it covers the foot of the mast.
        b.Shape("M-46-21h17l2 7Q14-8 54-22L32 1H-36z", Ochre.Dark(.25f), .5f);
        b.Line("M-42-11Q10-2 45-15", Turquoise.Light(.4f), 1.4f);
        // Each t mirrors the control point before it, so the ripples swing up and down in turn.
        b.Line("M-46 2q8-3 16 0t16 0t16 0t16 0t16 0", Snow, 1);
    }, mirrored);

    /// <summary>A standing Buddha carved in a painted niche of a cliff; 56 by 128.</summary>
    public static void Colossus(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var stone = Landforms.Loess.Light(.3f);
        b.Shape("M-28 0V-84q0-11 9-14C-26-138 26-138 19-98q9 3 9 14V0z", Ochre.Dark(.55f), .6f);
        b.Dot(0, -106, 16, Azurite);
        b.Line(Oval(0, -106, 16, 16), Gold, 1);
        b.Shape("M-12 0l2-16h7l1 16zM12 0l-2-16h-7l-1 16zM-4-92v-8h8v8z", stone, .5f);
        b.Shape("M-5-94Q-17-93-18-82L-21-56L-19-18L-14-12Q0-8 14-12L19-18L21-56L18-82Q17-93 5-94Q0-90-5-94z", stone.Mix(Cinnabar, .35f), .6f);
        // A fold's lowest point is 7 below its left end, so the last, at -26, sags to about -19
        // and stays above the hem.
        b.Line(Every(7, -88, -26, fold => $"M-12 {fold}Q0 {fold + 15} 12 {fold - 2}").Then("M-13-80L-14-12M13-80L14-12"), Lacquer.Faint(.55f), .5f);
        b.Shape("M-18-64v-9q2.5-4 5 0v9q-2.5 2-5 0zM13-58v9q2.5 4 5 0v-9q-2.5-2-5 0z", stone, .4f);
        b.Shape(Oval(0, -116, 3.6f, 3.4f).Then(Oval(0, -109, 8, 6.5f)), Azurite.Dark(.5f), .4f);
        b.Shape("M-9-108v10h2v-10zM9-108v10h-2v-10z", stone, .3f);
        // The face goes over the hair and leaves a cap of it showing above.
        b.Shape("M-7-110Q0-113 7-110C9-92-9-92-7-110z", stone, .4f);
        b.Line("M-5-106q2 1.4 3.5 0M5-106q-2 1.4-3.5 0M-1-102.5h2M-2-100q2 1 4 0", Ink, .45f);
    });

    /// <summary>A row of monks' cells cut in a cliff, from (x, y) to the right; 11 apart.</summary>
    public static void Grottoes(this Brush b, float x, float y, int count) => b.At(x, y, 1, () =>
    {
        b.Shape(Each(count, cell => Arch(cell * 11, 0, 8, 11 + cell % 2 * 2)), Landforms.Loess.Light(.5f), .3f);
        // With the same foot as its pale surround, the opening is 2.5 narrower and 1.5 lower,
        // which leaves an even rim. Odd cells are 2 taller in both lines.
        b.Fill(Each(count, cell => Arch(cell * 11, 0, 5.5f, 9.5f + cell % 2 * 2)), Shadow);
        // The ledge passes the outer cells' centres by 6: four cells are centred on 0 to 33, and
        // it runs from -6 to 39.
        b.Line($"M-6 .5h{count * 11 + 1}", Ochre.Dark(.5f), 1.1f);
    });

    /// <summary>Two tiers of arches that run so many bays to the right of (x, y); 26 a bay and 66 tall.</summary>
    public static void Aqueduct(this Brush b, float x, float y, int bays, float scale = 1) => b.At(x, y, scale, () =>
    {
        var stone = Adobe.Light(.2f);
        // Two upper arches of 13 stand on each lower one of 26, their feet at -42 where the lower
        // tier ends.
        b.Shape(Each(bays, bay => Span(bay * 26, 0, 26, 42)).Then(Each(bays * 2, bay => Span(bay * 13, -42, 13, 21))), stone, .4f);
        b.Line(Each(bays, bay => Every(20, 180, 360, angle =>
            Ruled(new SKPoint(bay * 26 + 13, -26).Heading(angle, 9.4f), new SKPoint(bay * 26 + 13, -26).Heading(angle, 13)))), Ink.Faint(.4f), .35f);
        b.Shape(Box(-1, -44, bays * 26 + 2, 2.5f).Then(Box(-1, -66, bays * 26 + 2, 3.5f)), stone.Dark(.15f), .35f);

        // The outline goes round the block and then back through the opening, so the arch is a
        // true gap and the scene behind shows through. The piers take 14% of the width at each
        // side.
        static Outline Span(float left, float foot, float wide, float tall) =>
            $"M{left} {foot}v{-tall}h{wide}v{tall}h{wide * -.14f}v{tall * -.62f}a{wide * .36f} {wide * .36f} 0 0 0 {wide * -.72f} 0V{foot}z";
    });

    /// <summary>A marble temple of six columns under a pediment; 84 by 68.</summary>
    public static void Portico(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        // Each step is 3 high and 2.5 shorter at either end, so the floor that the columns stand
        // on is at -9.
        b.Shape(Each(3, step => Box(step * 2.5f - 42, -3 - step * 3, 84 - step * 5, 3)), Halls.Marble, .35f);
        b.Fill(Box(-32, -46, 64, 37), Cinnabar.Dark(.45f));
        b.Shape(Box(-5, -34, 10, 25), Gold.Dark(.2f), .3f);
        // A column rises from -9 to -45, where the beam above begins: 2 of base, 31 of shaft and 3
        // of capital.
        b.Shape(Every(12.8f, -32, 32, column => $"M{column - 3.6f} -9v-2h1l.5-31l-2-3h8.2l-2 3l.5 31h1v2z"), Snow, .35f);
        b.Line(Every(12.8f, -32, 32, column => $"M{column - .8f} -12v-29m1.6 0v29"), Ink.Faint(.25f), .3f);
        b.Shape("M-37-45v-6h74v6zM-40-51L0-68L40-51z", Halls.Marble, .45f);
        b.Shape("M-29-53L0-65L29-53z", Azurite, .3f);
        b.Line(Oval(0, -58, 3, 3).Then("M-5-56q-6-3-12 1M5-56q6-3 12 1").Then(Every(4, -34, 34, dentil => $"M{dentil} -49v2")), Gold, .9f);
    });

    /// <summary>A pointed dome with a finial, its base centred on the origin.</summary>
    static void Dome(this Brush b, float half, float height, SKColor colour)
    {
        b.Line($"M0 {-height}v{-height * .16f}", Gold.Dark(.3f), 1);
        // The curve swells to about 1.05 times the half width before it closes in, so a dome is a
        // little wider than its base.
        b.Bulging($"M{-half} 0C{-half * 1.3f} {-height * .6f} {-half * .3f} {-height * .8f} 0 {-height}"
            + $"C{half * .3f} {-height * .8f} {half * 1.3f} {-height * .6f} {half} 0z", half, colour);
    }

    /// <summary>Shades a shape from side to side, so that it bulges.</summary>
    static void Bulging(this Brush b, Outline shape, float half, SKColor colour)
    {
        // The shading runs from -half to half, so the shape must be centred on x = 0; callers move
        // the brush first. The lightest colour is third of four, which puts the highlight right of
        // the middle.
        b.Wash(shape, [colour.Dark(.25f), colour, colour.Light(.4f), colour], new SKPoint(-half, 0), new SKPoint(half, 0));
        b.Line(shape, Ink, .45f);
    }

    /// <summary>
    /// Here x is the middle and y the foot. The pointed top takes .7 of the width, so the height
    /// should be more than that: 44 by 66 leaves upright sides of 66 - 30.8 = 35.2.
    /// </summary>
    static Outline PointedArch(float x, float y, float width, float height) =>
        $"M{x - width / 2} {y}v{width * .7f - height}q0 {width * -.45f} {width / 2} {width * -.7f}"
            + $"q{width / 2} {width * .25f} {width / 2} {width * .7f}V{y}z";
}
