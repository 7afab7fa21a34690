/*
 * Paints the hall from back to front in coordinates whose x is 0 on the aisle, so symmetrical
 * parts are drawn once, for the right, and mirrored. Floor joints, carpet, steps and side walls
 * take their slant from the same vanishing point, through Spread or the constants it uses, and so
 * must change together. Hall sets the order of painting, in which later parts cover earlier ones.
 * All puts the officials' cut-outs after the hall, and they are placed by the same Aisle.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The throne hall at morning audience, seen up the aisle. It is painted about the aisle, one half mirroring the other.</summary>
public static class Court
{
    /// <summary>The middle of the hall, which is also the middle of the court's buttons.</summary>
    internal const float Aisle = 320;

    /// <summary>Lines that run up the hall meet at this height.</summary>
    const float Horizon = -10;

    /// <summary>
    /// Corner and Edge are distances from the aisle, the rest are heights in the picture. With the
    /// aisle at 320 the left border lies at -320, so Edge overruns it by 15 and leaves no bare
    /// strip.
    /// </summary>
    const float WallFoot = 150, Corner = 232, Edge = 335, DaisTop = 132, DaisFoot = 188;

    static readonly SKColor Paving = 0xFFAE9770, Plaster = Silk.Mix(Ochre, .2f), Bronze = Malachite.Mix(Ochre, .35f).Dark(.2f);

    /// <summary>
    /// Paths must differ from those of the other groups, since the album keys a dictionary by them
    /// and a duplicate would throw.
    /// </summary>
    public static Picture[] All => [Picture.Stage("Bg/court", Hall), .. CourtOfficials.All];

    /// <summary>
    /// Only x is shifted; heights stay those of the picture. The emperor must follow the throne he
    /// sits on, and the canopy comes last to hang in front of the pillars.
    /// </summary>
    static void Hall(Brush b) => b.At(Aisle, 0, 1, () =>
    {
        b.Floor();
        b.Mirrored(b.Sunlight);
        b.Mirrored(b.BackWall);
        b.Mirrored(b.SideWall);
        b.DragonScreen();
        b.HighDais();
        b.Carpet();
        b.Throne(0, DaisTop - 5, 1.18f);
        b.Person(0, DaisTop - 4, 1.16f, Cast.Emperor with { Beard = Beard.Long }, Pose.Enthroned);
        b.Mirrored(b.Attendance);
        b.Mirrored(b.Pillars);
        b.Canopy();
    });

    /// <summary>Where a line up the hall is at a height, given where it meets the back wall.</summary>
    static float Spread(float atWall, float y) => atWall * (y - Horizon) / (WallFoot - Horizon);

    static void Floor(this Brush b)
    {
        b.Wash(Box(-Edge, WallFoot, 2 * Edge, b.Height), [Paving.Dark(.3f), Paving, Paving.Light(.2f), Paving], WallFoot, b.Height + 60);
        // A joint that leaves the wall at x = 100 is at 100 * 320 / 160 = 200 by height 310, so
        // the joints fan out towards the viewer.
        var joints = Every(22, -Corner, Corner, x => $"M{x} {WallFoot}L{Spread(x, b.Height)} {b.Height}");
        // Dividing by a shrinking number widens the gaps towards the viewer: row 0 lies at 150,
        // row 12 near 444. The divisor must stay above zero, which holds up to row 18.
        b.Line(joints.Then(Each(13, row => $"M{-Edge} {Horizon + (WallFoot - Horizon) / (1 - row * .054f)}H{Edge}")), Lacquer.Faint(.2f), .6f);
    }

    static void Sunlight(this Brush b)
    {
        b.Wash(Box(200, WallFoot, Edge - 200, b.Height), [Lacquer.Faint(0), Lacquer.Faint(.35f)], new SKPoint(200, 0), new SKPoint(Edge, 0));
        // The bars of light go over the shade and fade to nothing at x = 90, so they have no hard
        // end near the aisle.
        b.Wash("M335 250L90 276L100 306L335 290zM335 340L120 372L134 416L335 396z", [Paper.Faint(0), Paper.Faint(.3f)], new SKPoint(90, 0),
            new SKPoint(Edge, 0));
    }

    static void BackWall(this Brush b)
    {
        // Starting at -1 makes the two mirrored halves overlap, so no seam shows at the middle.
        b.Wash(Box(-1, 0, Corner + 1, WallFoot), [Lacquer, Plaster.Dark(.2f), Plaster, Plaster], 0, WallFoot);
        b.Shape(Box(-1, WallFoot - 4, Corner + 1, 4).Then(Box(-1, 30, Corner + 1, 5)), Cinnabar.Dark(.3f), .4f);
        // The windows start at 136 because the dragon screen will hide the wall out to 108.
        foreach (var x in new[] { 136, 172, 208 })
        {
            b.Lattice(x, 42, 28, 52, Malachite.Light(.35f));
            b.Line(Box(x - 14, 101, 28, 39), Ochre, .8f);
        }
    }

    static void SideWall(this Brush b)
    {
        // The foot of the wall runs from the vanishing point through the corner: 150 at x = 232,
        // and about 221 at x = 335.
        float Foot(float x) => Horizon + (WallFoot - Horizon) * x / Corner;
        b.Shape($"M{Corner} 0V{WallFoot}L{Edge} {Foot(Edge)}V0z", Plaster.Dark(.28f));
        b.Line($"M{Corner} {WallFoot - 2}L{Edge} {Foot(Edge) - 2}", Cinnabar.Dark(.3f), 4);
        // The windows widen as they come nearer, and the last runs past Edge to be cut off by the
        // picture's border.
        foreach (var (from, to) in new[] { (240f, 268f), (277, 312), (322, 365) })
        {
            // Part 0 is the horizon and part 1 the foot of the wall, so a fixed part traces a line
            // towards the vanishing point.
            float Level(float x, float part) => float.Lerp(Horizon, Foot(x), part);
            Outline window = $"M{from} {Level(from, .31f)}L{to} {Level(to, .31f)}V{Level(to, .79f)}L{from} {Level(from, .79f)}z";
            b.Fill(window, Malachite.Light(.55f));
            b.Line(Every(6, from, to, x => $"M{x} {Level(x, .31f)}V{Level(x, .79f)}")
                .Then(Every(.04f, .31f, .79f, part => $"M{from} {Level(from, part)}L{to} {Level(to, part)}")), Lacquer.Faint(.75f), .6f);
            // The frame goes on after the bars to cover their ends.
            b.Line(window, Lacquer, 2);
        }
    }

    static void DragonScreen(this Brush b)
    {
        b.Fill(Box(-108, 0, 216, WallFoot), Lacquer);
        b.Shape("M-98 124V30H-62V16H62V30H98V124z", Gold.Dark(.15f));
        b.Mirrored(() =>
        {
            Outline panel = "M-1 120V20H58V34H94V120z";
            b.Wash(panel, [Azurite.Dark(.45f), Azurite.Dark(.1f)], 30, 120);
            // Clipping to the panel keeps the turned dragon from spilling over the gold frame.
            b.Inside(panel, () => b.At(64, 62, 1, () => b.Dragon(0, 0, .42f, mirrored: true), turn: 32));
        });
        // The disc lies on the middle, over the join of the two mirrored panels.
        b.Shape(Oval(0, 42, 23, 23), Gold.Light(.55f));
        b.Line(Oval(0, 42, 20.5f, 20.5f), Gold, 1);
    }

    static void HighDais(this Brush b)
    {
        b.Shape($"M-90 118H90L98 {DaisTop}H-98z", Cinnabar.Dark(.1f));
        b.Shape(Box(-98, DaisTop, 196, 36), Lacquer.Mix(Cinnabar, .35f));
        b.Line(Every(19, -95, 76, x => Box(x + 2, DaisTop + 9, 15, 18)).Then($"M-98 {DaisTop + 3}h196m0 30h-196"), Gold, .9f);
        const int Steps = 7;
        // 56 units of height over 7 steps make each 8 high.
        const float Rise = (DaisFoot - DaisTop) / Steps;
        for (var step = 0; step < Steps; step++)
        {
            float y = DaisTop + step * Rise, half = 54 + step * 2.2f;
            b.Shape(Box(-half, y, 2 * half, Rise), Halls.Marble, .4f);
            // The lower 55 hundredths of a step are darkened to read as its upright face.
            b.Fill(Box(-half, y + Rise * .45f, 2 * half, Rise * .55f), Lacquer.Faint(.2f));
            // The same 30 at the wall as the carpet's outer strip, so the runner meets the carpet
            // at the dais foot, about 37 from the middle.
            var runner = Spread(30, y);
            b.Fill(Box(-runner, y, 2 * runner, Rise), Cinnabar);
            b.Fill(Box(-runner, y + Rise * .45f, 2 * runner, Rise * .55f), Lacquer.Faint(.4f));
        }
        b.Mirrored(() =>
        {
            b.Line($"M56 {DaisTop - 8}L70 {DaisFoot - 14}", Gold, 2);
            foreach (var part in Spaced(.33f, 0, 1))
                b.Shape($"M{54 + 14 * part} {float.Lerp(DaisTop, DaisFoot, part)}v-14q-2-4 2-7q4 3 2 7v14z", Halls.Marble, .5f);
        });
    }

    static void Carpet(this Brush b)
    {
        // Both ends are spread from one width at the wall: 30 becomes about 94 at height 490. The
        // narrower strip laid on top leaves the blue border showing.
        Outline Strip(float half) => $"M{-Spread(half, DaisFoot)} {DaisFoot}H{Spread(half, DaisFoot)}L{Spread(half, 490)} 490H{-Spread(half, 490)}z";
        b.Shape(Strip(30), Azurite.Dark(.2f));
        b.Wash(Strip(25), [Cinnabar.Dark(.2f), Cinnabar], DaisFoot, b.Height);
        b.Line(Strip(25).Then(Strip(29)), Gold, 1);
        b.Mirrored(() => b.Fill(Each(24, i =>
        {
            // The diamonds are spaced like the floor's rows, from 192 downwards, and 27 keeps them
            // in the border between 25 and 30.
            float y = Horizon + (DaisFoot + 4 - Horizon) / (1 - i * .026f), size = Spread(1.3f, y);
            return $"M{Spread(27, y) - size} {y}l{size} {-size}l{size} {size}l{-size} {size}z";
        }), Gold));
        // Scaling by Spread(1, y) fits each medallion to the carpet, 1.36 at 208 and 2.26 at 352;
        // halving its height lays it flat.
        foreach (var y in new[] { 208, 246, 294, 352 }) b.At(0, y, Spread(1, y), () => b.Stretched(1, .5f, b.LotusMedallion));
        b.At(0, 430, 1, () => b.Stretched(1, .66f, () =>
        {
            b.Shape(Oval(0, 0, 58, 58), Azurite.Dark(.3f));
            b.Line(Oval(0, 0, 58, 58).Then(Oval(0, 0, 54, 54)), Gold, 1.2f);
            b.Dragon(-3, 2, .5f);
        }));
    }

    static void LotusMedallion(this Brush b)
    {
        // The rings go from longest to shortest so that each stays visible, and 22.5, half of the
        // 45 between petals, sets neighbouring rings in each other's gaps.
        foreach (var (colour, length, turn) in new[] { (Azurite, 18f, 22.5f), (Gold, 15, 0), (Paper, 8, 22.5f) })
        {
            var petals = Each(8, i => Blade(SKPoint.Empty, turn + i * 45, length, length * .42f));
            b.Fill(petals, colour);
            b.Line(petals, colour == Azurite ? Gold : Lacquer, .35f);
        }
        b.Dot(0, 0, 2.4f, Malachite);
    }

    static void Attendance(this Brush b)
    {
        b.Person(72, DaisTop - 3, .62f, Cast.Maid, Pose.Attend with { Near = new(14, 18, Tilt: 10) }, Held.StateFan, mirrored: true);
        b.Shape("M56 246v-5q12-5 24 0v5q-12 4-24 0z", Halls.Marble, .5f);
        // Toning the crane to bronze makes a statue of it, on the marble base painted just before.
        b.Toned(Bronze, .8f, () => b.Crane(67, 242, .62f, mirrored: true));
        b.Censer(88, 318, .9f);
        b.StandingLamp(272, 362, 1.15f);
    }

    static void Pillars(this Brush b)
    {
        b.DragonPillar(108, WallFoot + 6, 6);
        b.DragonPillar(Corner, WallFoot + 22, 8);
        b.HangingLantern(170, 14, 1);
        b.HangingLantern(268, 14, 1.3f);
        // The nearest pillar is painted last and spans 301 to 335, so the left one is partly cut
        // off by the border.
        b.DragonPillar(318, 446, 17);
    }

    /// <summary>A lacquered pillar with a gilt band winding up it, standing on (x, y).</summary>
    static void DragonPillar(this Brush b, float x, float y, float radius)
    {
        b.At(x, 0, radius / 6.5f, () =>
        {
            // Dividing by the scale keeps the foot on y: for y = 156 and radius 6 the height is
            // 169, which shrinks back to 156.
            var height = y * 6.5f / radius;
            b.Pillar(0, height);
            b.Shape(Every(26, 14, height - 34, top => $"M-6.5 {top + 10}q8-1 13-10v4q-5 9-13 10z"), Gold, .25f);
            b.Line(Every(26, 14, height - 34, top => $"M-3 {top + 20}q-1-3 2-3q2-3 4 0q2 3-2 3z"), Gold, .4f);
        });
    }

    static void Canopy(this Brush b)
    {
        b.Mirrored(() => b.Curtains(108, Edge + 20, 12, 64, Gold.Mix(Ochre, .3f)));
        // Undoes Hall's shift, because Beam is drawn from the picture's left edge.
        b.At(-Aisle, 0, 1, b.Beam);
        b.Shape(Every(13, -104, 104, x => $"M{x - 6.5f} 8v8q6.5 7 13 0v-8z"), Cinnabar, .4f);
        // The gold board covers the straight tops of the scallops, so it must follow them.
        b.Shape(Box(-112, -1, 224, 11), Gold);
        b.Line(Every(14, -105, 98, x => $"M{x} 7v-5h7v3h-3"), Lacquer, .7f);
    }
}
