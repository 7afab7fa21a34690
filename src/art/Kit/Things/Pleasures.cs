using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>The games, pets and comforts of the inner palace, for a person 100 tall.</summary>
public static class Pleasures
{
    /// <summary>A table seen from above, its front feet on (x, y). What lies on it is painted about the middle of its top.</summary>
    public static void BroadTable(this Brush b, float x, float y, float width, float height, float depth, Action onTop,
        SKColor? timber = null) =>
        b.At(x, y, 1, () =>
        {
            var wood = timber ?? Furniture.Rosewood;
            var half = width / 2;
            b.Mirrored(() =>
            {
                b.Shape(Box(half - depth * .5f - 8, -height, 4, height - depth * .6f), wood.Dark(.4f), .4f);
                b.Shape($"M0 {-height}H{half - 3}V0h-7l2-3V{16 - height}q0-7-12-7H0", wood, .5f);
            });
            b.Shape(Box(-half, -height, width, 4), wood.Dark(.15f), .5f);
            b.Shape($"M{-half} {-height}l{depth * .5f} {-depth}H{half - depth * .5f}L{half} {-height}z", wood.Light(.16f), .5f);
            b.At(0, -height - depth / 2, 1, onTop);
        });

    /// <summary>A sheet of large writing hanging from (x, y); 28 wide and 22 a character.</summary>
    public static void WrittenSheet(this Brush b, float x, float y, float scale, string words) => b.At(x, y, scale, () =>
    {
        var drop = words.Length * 22 + 18;
        b.Shape($"M-14 0h28q1 {drop / 2} 0 {drop}q-14 3-28 0q1 {-drop / 2} 0 {-drop}z", Snow, .4f);
        foreach (var (i, word) in words.Index()) b.Text(word.ToString(), 0, 16 + i * 22, 21, Ink, .7f);
        b.Fill(Box(-10, drop - 9, 4.5f, 4.5f), Cinnabar);
        b.Line("M-16 0h32", Furniture.Rosewood, 1.8f);
    });

    /// <summary>An inkstone and a pot of brushes on (x, y); 30 by 24.</summary>
    public static void InkAndBrushes(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M6-9L3-20M9-9V-22M11-9l3-10", Ochre.Dark(.2f), 1.1f);
        b.Fill(Blade(new(3, -19), -102, 6, 2).Then(Blade(new(9, -21), -90, 6, 2)).Then(Blade(new(14, -18), -75, 6, 2)), Ink);
        b.Shape("M4-11h10V0q-5 2-10 0z", Malachite.Light(.5f), .4f);
        b.Shape("M-16 3V0l2-5h13l2 5v3z", Tile, .4f);
        b.Fill(Oval(-7.5f, -2, 5, 1.8f), Ink);
    });

    /// <summary>A go board in mid game with its two bowls, standing on (x, y); 64 by 40.</summary>
    public static void GoGame(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var random = new Random(7);
        b.Shape("M-27 0l-2-8h9l-2 8zM22 0l-2-8h9l-2 8z", Ochre.Dark(.35f), .5f);
        b.Shape(Box(-32, -17, 64, 10), Ochre, .5f);
        b.Shape("M-32-17l8-22h48l8 22z", Gold.Light(.4f), .5f);
        b.Line(Each(9, i => $"M{Point(i, 0)}L{Point(i, 8)}M{Point(0, i)}L{Point(8, i)}"), Lacquer.Faint(.7f), .3f);
        foreach (var place in Enumerable.Range(0, 81).Where(_ => random.Next(4) == 0))
        {
            var at = Point(place % 9, place / 9);
            b.Shape(Oval(at.X, at.Y - .3f, 2.1f, 1.4f), random.Next(2) == 0 ? Ink : Snow, .25f);
        }
        foreach (var (across, stones) in new[] { (-16, Ink), (16, Snow) })
        {
            b.Shape(Oval(across, 4, 6.5f, 4.8f), Furniture.Rosewood, .4f);
            b.Shape(Oval(across, 1.2f, 4.4f, 1.7f), stones, .3f);
        }

        static SKPoint Point(int column, int row) => new((column - 4) * (5.5f + row * .2f), -37 + row * 2.25f);
    });

    /// <summary>A zither on a low stand centred on (x, y); 62 by 20.</summary>
    public static void ZitherStand(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-22 0l2-13M22 0l-2-13", Furniture.Rosewood, 2.6f);
        b.Shape("M-30-13l2-8l58 1q3 3 1 7z", Lacquer, .5f);
        b.Line("M-27-19.5l57 .8M-27.5-17.6l58 .6M-28-15.6l58 .3", Gold.Light(.4f), .35f);
        b.Line("M-29-13v8M-27-13v10", Cinnabar, .9f);
    });

    /// <summary>A swing hung from (x, y) and swung so many degrees; whoever rides it is painted with the seat 27 above the origin.</summary>
    public static void GardenSwing(this Brush b, float x, float y, float drop, float turn, Action rider) => b.At(x, y, 1, () =>
    {
        b.Line($"M14-20V{drop}", Cinnabar.Dark(.2f), 1.2f);
        b.Shape(Box(-19, drop - 2, 38, 4), Cinnabar, .5f);
        b.At(0, drop + Footing.SeatHeight, 1, rider);
        b.Line($"M-14-20V{drop + 2}q-3 6-9 9", Cinnabar, 1.2f);
    }, turn: turn);

    /// <summary>A swallow kite about (x, y), its string running to a hand; 56 by 70.</summary>
    public static void SwallowKite(this Brush b, float x, float y, float scale, SKPoint hand)
    {
        b.Line($"M{x} {y}Q{float.Lerp(x, hand.X, .35f)} {float.Lerp(y, hand.Y, .8f)} {hand}", Ink, .45f);
        b.At(x, y, scale, () => b.Mirrored(() =>
        {
            b.Line("M10 28q7 8 1 15t3 17", Cinnabar, 1.4f);
            b.Shape("M0 6H5Q12 17 11 30Q3 23 0 12z", Azurite.Dark(.3f), .4f);
            b.Shape("M3-9Q20-15 30-6Q22 7 3 6z", Azurite.Dark(.3f), .4f);
            b.Fill("M7-6Q18-10 24-5Q18 3 7 3z", Paper);
            b.Dot(14, -2.5f, 3.4f, Cinnabar);
            b.Dot(14, -2.5f, 1.3f, Gold);
            b.Shape("M0-20Q7-18 5-9Q8 3 0 13", Paper, .4f);
            b.Fill("M0-20Q6-19 5.4-13L0-15zM0-10l3-1l-3 5zM0 1h5.4l-1 3H0z", Cinnabar);
            b.Dot(2.4f, -12.5f, .9f, Ink);
        }), turn: -22);
    }

    /// <summary>A cat curled asleep on (x, y); 32 by 15.</summary>
    public static void SleepingCat(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-14 0C-20-14 2-20 9-8L10 0z", Snow, .45f);
        b.Fill("M-12-10Q-6-16 2-13.4Q0-6-5-8T-12-10z", Flame.Dark(.1f));
        b.Shape("M-14-4Q-14 3 2 1q3 1 0 3Q-19 5-15.5-5z", Flame.Dark(.1f), .4f);
        b.Shape("M4-3Q3-7 5-9V-14L9-11H12L16-13L16-8Q18 1 10 1Q5 1 4-3z", Snow, .45f);
        b.Line("M6.5-5q1.2 1.2 2.5 0M12-4.6q1.2 1.2 2.5 0M10.5-2.6v1M5-2l-4 0M15-2l4 1", Ink, .4f);
    });

    /// <summary>A cloth tiger on wheels, a child's toy, on (x, y); 28 by 22.</summary>
    public static void ToyTiger(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M-10-12q-7-2-4-9", Flame, 2.2f);
        b.Shape("M-11-3v-8q0-4 5-4H8V-3H3l-1-3h-7l-1 3z", Flame, .4f);
        b.Shape(Oval(5, -20, 2, 2).Then(Oval(13, -20, 2, 2)), Cinnabar, .3f);
        b.Shape(Oval(9, -14, 6.5f, 6), Gold, .4f);
        b.Line("M-7-15v5M-3-15v5M6.5-15h.1M11.5-15h.1M7-11q2 2 4 0M7.5-18.5h3", Ink, 1);
        b.Shape(Oval(-8, -2, 2.6f, 2.6f).Then(Oval(6, -2, 2.6f, 2.6f)), Malachite, .35f);
    });

    /// <summary>A parrot in a gilt ring hanging from (x, y); 28 by 66.</summary>
    public static void ParrotRing(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M0 0v16M-13 46V30a13 14 0 0 1 26 0V46z", Gold.Dark(.2f), 1.2f);
        b.Shape("M-3 42l-6 24l10-22z", Azurite, .35f);
        b.Shape("M-1 27q3-6 7-2q2 4 0 8q1 9-6 13q-7-3-1-19z", Malachite.Light(.15f), .4f);
        b.Shape("M0 32q4 7-6 16q-2-10 6-16z", Malachite.Dark(.25f), .3f);
        b.Shape("M6 25q5 1 2 6l-2-2z", Cinnabar, .25f);
        b.Dot(3.6f, 26.5f, .7f, Ink);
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
            b.Toned(Gold.Light(.5f), .25f, () => reflection?.Invoke());
        });
        b.Line(glass, Lacquer, .5f);
        b.Chest(-18, -37, .42f, open: true);
        b.Line("M24-38v-4", Blossom, 5);
    });

    /// <summary>A branch of red coral in a pot on (x, y); 34 by 50.</summary>
    public static void CoralTree(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        Outline branches = "M0-10Q-2-28 2-48M0-18Q-13-22-14-38M0-23Q12-26 14-42M-8-23q1-9-2-20M8-27q-2-8 0-18"
            + "M-12-30l-6-2M12-32l6-3M0-36l-4-12";
        b.Line(branches, Lacquer, 3.2f);
        b.Line(branches, Cinnabar.Mix(Flame, .4f), 2.3f);
        b.Shape("M-8 0l-4-12h24l-4 12z", Azurite, .5f);
        b.Line("M-11-9h22M-8-2h16", Gold, .8f);
    });

    /// <summary>A stack of rolled silks lying on (x, y); 44 by 24.</summary>
    public static void SilkRolls(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (i, silk) in new[] { Azurite, Blossom, Malachite, Cinnabar }.Index())
            b.At(i % 2 * 3 - 2, -3 - i * 6, 1, () =>
            {
                b.Shape("M-18-3H18v6H-18a2 3 0 0 1 0-6z", silk, .4f);
                b.Line("M-12-1l2 2M-4-1l2 2M4-1l2 2", Gold.Light(.3f), .8f);
                b.Shape(Oval(18, 0, 2.2f, 3), silk.Light(.5f), .35f);
            });
    });

    /// <summary>A round dancing carpet centred on (x, y).</summary>
    public static void RoundCarpet(this Brush b, float x, float y, float radius, SKColor field, SKColor border) =>
        b.At(x, y, radius / 50, () => b.Stretched(1, .26f, () =>
        {
            b.Shape(Oval(0, 0, 50, 50), border, .5f);
            b.Fill(Oval(0, 0, 41, 41), field);
            b.Fill(Every(30, 0, 330, angle => Blade(SKPoint.Empty.Heading(angle, 9), angle, 27, 7)), Gold.Faint(.6f));
            b.Fill(Every(12, 0, 348, angle => Blade(SKPoint.Empty.Heading(angle, 42), angle, 7, 3)), Paper);
        }));

    /// <summary>A dancer's long ribbon through the given points.</summary>
    public static void FlyingRibbon(this Brush b, SKColor silk, params SKPoint[] course)
    {
        b.Line(Flowing(course), silk.Dark(.5f), 3.6f);
        b.Line(Flowing(course), silk, 2.8f);
    }

    /// <summary>A lacquered barge with a dragon prow, its waterline on (x, y); 200 long. Its company is painted on the deck.</summary>
    public static void PleasureBarge(this Brush b, float x, float y, float scale, Action company) => b.At(x, y, scale, () =>
    {
        b.Mist(0, 6, 230, 20, Ink.Faint(.4f));
        b.Shape("M-88-14q88-12 176 0z", Ochre, .5f);
        b.At(0, -14, 1, company);
        b.Shape("M-102-34Q-92-13-64-13H66Q88-13 90-36h8Q100 2 62 3H-64Q-98 0-102-34z", Cinnabar.Dark(.1f));
        b.Line(Every(8, -72, 68, across => $"M{across} -7q4 6 8 0").Then("M-96-22Q-86-10-64-10H66Q88-10 93-28"), Gold, .8f);
        b.Shape(Every(24, 130, 226, angle => Blade(new(94, -37), angle, 17, 5)), Malachite, .35f);
        b.Line("M95-43l-5-11l-5-2m5 2l1-5M108-39q6-1 4-8", Gold.Light(.3f), 1.3f);
        b.Shape("M88-34q-1-9 7-10q5-1 7 3h4q3-4 5 0v4l-11 1l8 3l-1 3q-12 2-19-4z", Gold, .5f);
        b.Fill("M103-36.4l1 2.4l1-2.6zM107-36.7l1 2.4l1-2.6z", Snow);
        b.Dot(98, -40, 1.1f, Ink);
        b.Line(Every(24, -90, 70, across => $"M{across} 3q6-3 12 0t12 0"), Paper.Faint(.8f), 1);
    });

    /// <summary>A bough in flower that reaches 170 to the right from (x, y), to hang into a picture from its edge.</summary>
    public static void FloweringBough(this Brush b, float x, float y, float scale, SKColor petals, bool mirrored = false) =>
        b.At(x, y, scale, () =>
    {
        var random = new Random(5);
        SKPoint[][] limbs =
        [
            [new(-10, -4), new(28, 12), new(52, 4), new(88, 18), new(122, 10), new(170, 22)],
                [new(24, 9), new(36, 34), new(58, 42), new(70, 62)],
            [new(52, 6), new(70, -10), new(104, -12), new(122, -22)], [new(86, 15), new(102, 34), new(130, 40)],
                [new(4, 2), new(8, 34), new(22, 58)],
        ];
        foreach (var (i, limb) in limbs.Index()) b.Shape(Tapering(limb, i == 0 ? 11 : 4, 1), Furniture.Rosewood.Dark(.4f), .4f);
        SKPoint[] joints = [.. limbs.SelectMany(limb => limb.Zip(limb[1..]).SelectMany(span =>
            Spaced(.34f, .3f, 1).Select(part => span.First.Towards(span.Second, part))))];
        var twigs = joints.Select(joint => (From: joint, To: random.Around(joint, 13, 13))).ToList();
        b.Line(Each(twigs, twig => Ruled(twig.From, twig.To)), Furniture.Rosewood.Dark(.4f), .7f);
        foreach (var (from, to) in twigs)
        {
            var bud = random.Around(from, 6, 6);
            b.Dot(bud.X, bud.Y, 1.4f, petals.Mix(Cinnabar, .3f));
            b.At(to.X, to.Y, random.Within(.8f, 1.2f), () =>
            {
                b.Shape("M0-2C3-6 6-2 2-.6C7 0 4 5 1.2 1.7C2 6-3 6-1.2 1.7C-5 4-7-1-2-.6C-6-3-2-6 0-2z",
                    petals.Light(random.Within(0, .35f)), .18f);
                b.Dot(0, 0, .9f, Gold);
            }, turn: random.Within(0, 72));
        }
    }, mirrored);

    /// <summary>
    /// A flat ledge that juts from the left edge as far as <paramref name="right"/>, its far rim at the height <paramref name="y"/>.
    /// </summary>
    public static void GrassyLedge(this Brush b, float right, float y) => b.At(right, y, 1, () =>
    {
        b.Shape("M0 16l-8 14l2 8l-14 20H-120V16z", Azurite.Mix(Malachite, .4f));
        Outline top = $"M{-right - 2} 2Q-180-6-110 2T-30 6Q6 10-1 19Q-14 34-52 38T-110 56H{-right - 2}z";
        b.Wash(top, [Malachite.Light(.45f), Malachite.Light(.1f)], 0, 50);
        b.Line(top.Then("M-20 31l-5 18M-44 37l-3 12"), Ink, .6f);
    });

    /// <summary>A plantain rooted at (x, y); 90 by 110.</summary>
    public static void Plantain(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-4 0l2-56h4l3 56z", Malachite.Mix(Gold, .4f), .5f);
        foreach (var (i, turn) in new[] { -68, 62, -36, 34, -6 }.Index())
            b.At(0, -44 - i * 2, 1, () =>
            {
                b.Shape("M0-6C-12-16-12-44 4-60C14-44 11-16 0-6z", Malachite.Mix(Gold, i * .06f).Dark(.2f - i * .05f), .45f);
                b.Line(Every(6, -46, -16, up => $"M-6 {up - 4}l6 4l7-4").Then("M0 2Q-1-34 4-59"), Malachite.Light(.55f), .45f);
            }, turn: turn);
    });
}
