/*
 * Pairs a posture with an optional painting action, and defines most of the things a sitter can
 * hold as static values of that pair. Lifted, Borne and Presented each fix a posture and place the
 * drawing relative to the leading hand; a few things call the constructor directly because they
 * need another posture or placement. Nothing is drawn until Paint runs, and then the order of
 * calls decides what covers what. Rod, Tassel, Fume, MirrorBack, Writing and Dish draw shared
 * pieces around coordinates their callers supply. Aside and WaterSleeves make new values on
 * request, the first by wrapping an existing Paint.
 */
using SkiaSharp;
using static Vermilion.Art.Jewels;

namespace Vermilion.Art;

/// <summary>A stance, and the thing held in it, painted about the place where the leading hand has hold of it.</summary>
sealed partial record Keepsake(Posture Posture, Action<Brush>? Paint = null)
{
    /// <summary>
    /// These colours are read only inside painting lambdas, after the type has been initialised.
    /// Passing one directly as an argument in a static field would make the result depend on
    /// initialiser order, which C# leaves open between separate declarations of a partial type.
    /// </summary>
    static readonly SKColor Wood = Ochre.Dark(.4f), Bronze = Malachite.Mix(Ochre, .45f).Dark(.15f), Porcelain = Snow.Mix(Jade, .35f);

    /// <summary>
    /// With the hands empty there is nothing to draw, so Paint stays null; whoever invokes it must
    /// allow for that, as Aside does with its null-conditional call.
    /// </summary>
    public static readonly Keepsake
        FoldedSleeves = new(Posture.Folded),
        ClaspedHands = new(Posture.Clasped),
        HandOnHeart = new(Posture.Heartfelt),
        HandAtCollar = new(Posture.Pondering);

    public static readonly Keepsake
        RoundFan = Lifted(32, b =>
        {
            Rod(b, 22, -20, 2, Wood);
            b.At(0, 22, 1, () => Tassel(b, Cinnabar), turn: -32);
            b.Fill(Oval(0, -43, 27, 27), Snow.Faint(.96f));
            // Inside keeps the twig within the disc. The twig rises 70 by its own measure, so at
            // .62 it climbs about 43 from y -20, nearly to the disc's top at -70. The rim is drawn
            // afterwards, over the cut edge.
            b.Inside(Oval(0, -43, 27, 27), () => b.At(-10, -20, .62f, () => b.FloweringTwig(Blossom), turn: 5));
            b.Line(Oval(0, -43, 27, 27), Wood, 1.3f);
        }),
        FoldingFan = Lifted(24, b =>
        {
            // Twelve folds, from -55 to 55 degrees. A fold is 4.5 wide to either side at a
            // distance of 50, about 5.1 degrees, so neighbours 10 degrees apart just overlap and
            // leave no gaps.
            for (var angle = -55f; angle <= 55; angle += 10)
                b.At(0, 0, 1, () =>
                {
                    b.Line("M0 7V-22", Wood, 1.1f);
                    b.Edged("M-1.8-20L-4.5-50H4.5L1.8-20z", Gilt.Light(.55f), .2f);
                    b.Fill("M0-20V-50H4.5L1.8-20z", Ochre.Faint(.18f));
                }, turn: angle);
            b.At(-24, -26, .62f, () => b.FloweringTwig(Coral), turn: 66);
        }),
        FeatherFan = Lifted(30, b =>
        {
            // The feathers go from the outermost pair inward, so the middle one lies on top. They
            // shrink with the angle: 33 gives about .75 and 0 gives 1. The angles are floats, so
            // the division by 130 keeps its fraction.
            foreach (var angle in (float[])[-33, 33, -22, 22, -11, 11, 0])
                b.At(0, -14, 1 - Math.Abs(angle) / 130, () =>
                {
                    b.Edged("M0 0C-9-24-9-50 0-58C9-50 9-24 0 0V-46", Snow, .3f);
                    b.At(0, -47, 1, () => b.Gem(2.6f, Kingfisher));
                }, turn: angle);
            Rod(b, 20, -14, 2.6f, Lacquer);
            b.At(0, -16, 1.3f, () => b.Rosette(Coral));
        }),
        WritingBrush = Lifted(14, b =>
        {
            Rod(b, 18, -42, 2.6f, Ochre);
            Rod(b, 18, 13, 3.2f, Lacquer);
            b.Wash("M-1.8 18C-4 23-1 28 0 34C1 28 4 23 1.8 18z", [Paper, Ink, Ink], 16, 32);
        }),
        Incense = Lifted(22, b =>
        {
            b.Line("M0 12V-40M0 12L-4-39M0 12L4-39", Lacquer, .8f);
            // The curve passes through y -40 at its middle and -39 at its ends, matching the tips
            // of the three sticks. Move the tips and this curve has to follow.
            b.Dotted("M-4-39Q0-41 4-39", 3, 1, () => b.Glow(0, 0, 2.6f, Flame));
            b.At(0, -40, 1, () => Fume(b), turn: -10);
        }),
        Whisk = Lifted(34, b =>
        {
            Rod(b, 20, -52, 3, Lacquer);
            Curve outer = "M0-52C2-76 34-70 42-36S56 0 74 18", inner = "M0-52C2-65 21-59 31-36S45 0 55 22";
            // Dividing by 21f runs the blend from 0 at the first hair to 1 at the last, and an
            // integer 21 would give 0 until the last. The remainder cycles through three shades.
            // The gilt collar then covers the roots at y -52.
            for (var hair = 0; hair < 22; hair++) b.Swell(outer.Towards(inner, hair / 21f), Coral.Dark(hair % 3 * .14f), 1.2f, 1.8f, 0);
            Rod(b, -46, -55, 4.6f, Gilt);
        }),
        HandMirror = Lifted(30, b =>
        {
            Rod(b, 18, -18, 3.4f, Gold);
            b.At(0, -36, 1, () => MirrorBack(b, Gold));
        }),
        Hairpin = Lifted(30, b => b.At(0, 12, 1.3f, () =>
        {
            b.Hairpin(0, -32, Coral);
            b.At(0, -36, .6f, () => b.GoldPhoenix(Kingfisher));
        })),
        Spindle = Lifted(0, b =>
        {
            b.Line("M0 0V34M0 0Q10-4 14 2", Snow, .8f);
            Rod(b, 26, 76, 1.8f, Wood);
            b.Edged("M0 32C-11 44-11 58 0 64C11 58 11 44 0 32", Snow);
            b.Line("M-6 42L7 47M-8 48L8 53M-7 54L5 59", Ink.Faint(.3f), .35f);
            b.Edged(Oval(0, 66, 10, 2.6f), Ochre);
        }),
        Rosary = Lifted(0, b =>
        {
            b.Dotted("M0 0C-22 40-10 62 0 62S20 40 0 0", 30, 1, () => b.Gem(2.3f, Wood));
            b.At(0, 64, 1, () => Tassel(b, Gilt));
        }),
        Coins = Lifted(0, b =>
        {
            b.Dotted("M-2 8C-22 40-10 62 0 62S20 40 2 8", 20, 1, () =>
            {
                b.Edged(Oval(0, 0, 4.6f, 4.6f), Gold);
                b.Fill(Box(-1.2f, -1.2f, 2.4f, 2.4f), Lacquer);
            });
            b.Line("M-2 8L0-2L2 8", Cinnabar, 1);
        }),
        Handkerchief = Lifted(0, b => b.Tissue("M0 0C4 20-6 36 4 64", Snow, 3, 12, 22, 18, 0)),
        RedLetter = Lifted(14, b =>
        {
            b.Edged(Box(-6, -50, 30, 54), Coral.Light(.25f));
            for (var x = 0f; x < 20; x += 6) Writing(b, x, -44, 7);
        });

    public static readonly Keepsake
        Censer = Borne(b =>
        {
            b.Edged("M-9 0Q-2-2-2-8H2Q2-2 9 0zM-12-17Q-11-7 0-7T12-17z", Gold);
            b.Edged("M-12-17L-10-25L-7-23L-5-31L-2-29L0-37L3-29L5-31L7-23L10-25L12-17z", Gilt);
            b.At(4, -34, 1, () => Fume(b), turn: 38);
        }),
        WineCup = Borne(b =>
        {
            b.Edged("M-6 0Q-1-2-1.5-7C-9-8-11-14-12-19H12C11-14 9-8 1.5-7Q1-2 6 0z", Gilt);
            b.Edged(Oval(0, -19, 12, 2.4f), Cinnabar.Dark(.2f));
        }),
        BronzeGoblet = Borne(b =>
        {
            b.Edged("M-6-14L-10 0L-2-12L0 1L2-12L10 0L6-14M-3-33v-6h2v6M3-33v-6h2v6", Gold);
            b.Edged("M-20-35Q-8-30-7-25V-16Q0-8 7-16V-25Q9-31 17-36Q0-30-20-35", Gold.Light(.2f));
            b.Line("M-6-24H6M-6-18H6M-3-22v2h2M3-22v2h-2", Malachite, .6f);
        }),
        TeaBowl = Borne(b =>
        {
            b.Edged(Oval(0, -2, 16, 3), Lacquer);
            b.Edged("M-12-17Q-11-5-4-3H4Q11-5 12-17z", Porcelain);
            b.Edged(Oval(0, -17, 12, 2.4f), Jade);
            b.At(0, -19, .5f, () => Fume(b));
        }),
        Seal = Borne(b =>
        {
            b.Riband("M4-20C24-20 16 10 24 40", Gilt, 5);
            b.Edged("M-9-15C-13-28-4-26-2-30C2-36 12-32 9-26Q13-20 9-15H4Q0-22-4-15z", Jade.Light(.4f));
            b.Edged(Box(-13, -15, 26, 15), Jade.Light(.3f));
            b.Line("M-10-12H10V-4H-10z", Malachite, .4f);
            b.Dot(5, -29, .7f, Ink);
        }),
        TigerTally = Borne(b =>
        {
            Outline back = "M-18-10C-30-12-26-26-20-21C-25-19-22-14-17-15C-8-20 2-15 9-19L11-24L14-21C22-22 25-16 23-13";
            // The added text begins with L, not M, so it continues the contour left open at (23,
            // -13), and the final z closes the back, legs and belly as one shape.
            b.Edged(back.Then("L18-12L22-9Q16-7 13-8L19-2V0H8L5-5H-7L-4 0H-17z"), Gold.Dark(.15f));
            b.Line("M-13-15q2 3 0 7M-8-16q2 4 0 8M-3-16q2 4 0 8M2-16q2 4 0 8M7-16q2 3 0 6M16-17h2", Ink, 1.2f);
        }),
        Peach = Borne(b =>
        {
            b.Mirrored(() => b.Edged("M0-2Q12-10 21-3Q12 3 0-2H16", Malachite));
            // Fill and outline repeat the same path, so a change to the peach's shape must be made
            // in both.
            b.Wash("M0 0C-17 0-15-20 2-27C15-18 16 0 0 0", [Coral, Blossom, Paper], -28, 0);
            b.Line("M0 0C-17 0-15-20 2-27C15-18 16 0 0 0M2-27Q-6-14-2-3", Cinnabar.Dark(.3f), .45f);
        }),
        Lychees = Borne(b => Dish(b, Coral.Dark(.1f), 4.2f)),
        Oranges = Borne(b => Dish(b, Flame.Mix(Gilt, .4f), 5)),
        Gourd = Borne(b =>
        {
            b.Edged("M0 0C-17 0-15-20-5-22C-11-28-6-35-2-36V-41H2V-36C6-35 11-28 5-22C15-20 17 0 0 0", Gold);
            b.Glow(-4, -13, 7, Snow.Faint(.6f));
            b.Riband("M-5-22H5C16-20 14-8 19 2", Cinnabar, 2.4f);
        }),
        WoodenBird = Borne(b =>
        {
            b.Edged("M-2 0V-10H2V0zM-2-20L-16-42L-6-40L6-20z", Wood);
            b.Edged("M-26-22L-10-19L8-22L12-31L18-31L25-27L18-25L14-12L-6-9z", Ochre.Light(.3f));
            b.Dot(16, -28, .8f, Ink);
            b.At(2, -15, 1, () =>
            {
                b.Whorl(9, () => b.Edged(Box(-1.2f, -7.5f, 2.4f, 4), Gold, .3f));
                b.Gem(5, Gold);
                b.Dot(0, 0, 1.4f, Lacquer);
            });
        }),
        Armillary = Borne(b =>
        {
            b.Edged("M-9 0Q-1-2-1.5-8H1.5Q1-2 9 0z", Gold);
            b.At(0, -26, 1, () =>
            {
                b.Gem(4, Kingfisher);
                b.Line(Oval(0, 0, 18, 18), Gilt, 1.8f);
                b.Line(Oval(0, 0, 21, 4), Gilt, 2);
                b.At(0, 0, 1, () => b.Line(Oval(0, 0, 14, 14).Then(Oval(0, 0, 7, 14)).Then("M0-23V23"), Gold, 1), turn: 30);
            });
        });

    public static readonly Keepsake
        StoneMirror = Presented(b => b.At(0, -20, 1.1f, () => MirrorBack(b, Tile.Light(.35f)))),
        JadeDisc = Presented(b => b.At(0, -19, 1, () =>
        {
            // The disc is a thick stroke, which leaves a real hole in the middle. At radius 13 and
            // width 13 the jade covers 6.5 to 19.5; the darker stroke beneath is 1 wider, so .5 of
            // it shows along both edges.
            b.Line(Oval(0, 0, 13, 13), Malachite.Dark(.4f), 14);
            b.Line(Oval(0, 0, 13, 13), Jade, 13);
            // The number of studs grows with the radius, keeping them about 4.8 apart on both
            // rings. The cast drops the fraction: 15.5 gives 20.15, hence 20.
            foreach (var radius in (float[])[10, 15.5f]) b.Whorl((int)(radius * 1.3f), () => b.Dot(0, radius, .9f, Jade.Light(.7f)));
        })),
        Tablet = Presented(b => b.Edged("M-6 2V-52L0-61L6-52V2z", Jade.Light(.5f))),
        WineJar = Presented(b =>
        {
            b.Edged("M-11 0C-24-16-26-34-9-39V-45H9V-39C26-34 24-16 11 0z", Wood);
            b.Glow(-8, -28, 10, Snow.Faint(.35f));
            b.Edged("M-9-42C-16-54 16-54 9-42L14-36H-14z", Cinnabar);
            b.Edged("M0-33L12-20L0-7L-12-20z", Coral.Light(.15f));
            b.Text("酒", 0, -20, 12, Ink);
        }),
        Tray = Presented(b =>
        {
            // The middle cup comes last so that it overlaps its neighbours. The tray follows, its
            // top at y -9 hiding the feet of the cups at -7.
            foreach (var x in (float[])[-21, 21, 0])
                b.At(x, -7, 1, () =>
                {
                    b.Edged("M-9-10Q0-21 9-10z", x == 0 ? Snow : Malachite.Light(.3f));
                    b.Edged("M-11-11Q-9-1-4 0H4Q9-1 11-11z", Cinnabar);
                });
            b.Edged("M-44-9H44L39 0H-39z", Lacquer);
            b.Line("M-40-6H40", Coral, .9f);
        }),
        Bundle = Presented(b =>
        {
            b.Edged("M-28 0C-42-22-24-38 0-36S42-22 28 0z", Azurite.Light(.3f));
            b.Line("M0-34Q-20-26-26-6M0-34Q20-26 26-6M0-34Q-8-20-6-2", Azurite.Dark(.4f), .6f);
            b.Mirrored(() => b.Edged("M0-34Q10-50 21-44Q14-32 0-34", Azurite.Light(.45f)));
            b.Edged(Oval(0, -35, 4, 3.4f), Azurite.Light(.3f));
        }),
        Greens = Presented(b =>
        {
            b.Line("M-26-20C-26-58 26-58 26-20", Wood, 2.2f);
            // Remainders scatter the leaves without a random source, so the basket looks the same
            // at each painting. Leaf 4 gets 52 % 44 - 22 = -14 for x and 148 % 100 - 50 = -2 for
            // its turn. The basket's rim, at y -21, then covers the roots at -18.
            for (var leaf = 0; leaf < 17; leaf++)
                b.At(leaf * 13 % 44 - 22, -18, 1, () =>
                    b.Edged("M0 0Q-7-10 0-18Q7-10 0 0V-14", Malachite.Light(leaf % 3 * .16f), .3f), turn: leaf * 37 % 100 - 50);
            b.Edged("M-29-21H29Q27 0 16 1H-16Q-27 0-29-21", Ochre.Light(.25f));
            for (var row = 0; row < 4; row++) b.Dotted(Curve.Of($"M{-24 + row * 2.5f} {-17 + row * 4.6f}H{24 - row * 2.5f}"), 9 - row % 2,
                1, () => b.Line("M-2 0q2 2 4 0", Wood, .7f));
        }),
        Slips = new(Posture.Reading, b => b.At(-Posture.Reading.Leading.Hold.X, -4, 1, () =>
        {
            for (var x = -32f; x < 32; x += 5.4f) b.Edged(Box(x, -26, 5, 50), Gold.Light(.35f), .3f);
            b.Line("M-32-16H32M-32 14H32", Lacquer, .7f);
            // The first column stands on the centre of the third slip: -32 + 2 * 5.4 + 2.5 =
            // -18.7. The step must equal that of the slips to keep the writing centred; eight of
            // the twelve are written on, leaving two blank at either side.
            for (var x = -18.7f; x < 20; x += 5.4f) Writing(b, x, -22, 9);
        })),
        Scroll = new(Posture.Reading, b => b.At(-Posture.Reading.Leading.Hold.X, -4, 1, () =>
        {
            b.Edged(Box(-30, -21, 60, 42), Snow);
            b.Line("M-30-18H30M-30 18H30", Gold, 1);
            for (var x = -16f; x < 18; x += 5.4f) Writing(b, x, -14, 6);
            b.Mirrored(() =>
            {
                // The rod reaches y -26 and 26 but the roll over it only -22 and 22, so 4 of the
                // rod shows at both ends.
                b.Edged(Box(-31.5f, -26, 3, 52), Lacquer);
                b.Edged(Box(-34, -22, 8, 44), Azurite.Light(.4f));
            });
        })),
        Book = new(Posture.Wielding, b => b.At(2, 10, 1, () =>
        {
            b.Edged(Box(-7, -50, 33, 48), Snow);
            b.Edged(Box(-9, -48, 33, 48), Azurite.Dark(.15f));
            b.Edged(Box(12, -44, 8, 26), Paper);
            Writing(b, 16, -41, 4);
            b.Line("M-5-48V0M-9-40h4M-9-28h4M-9-16h4", Paper, .5f);
        }, turn: 12)),
        WashedGauze = new(Posture.Showing, b =>
        {
            b.Tissue("M0 0C-8 30-2 60-14 96S-6 130-12 160", Snow.Faint(.85f), 4, 14, 20, 12, 22);
            b.Tissue("M0 0C8 50 40 92 74 74Q92 64 100 70C112 84 96 120 108 170", Snow.Faint(.85f), 4, 18, 24, 10, 20, 28);
        });

    /// <summary>The same thing, held out to the side of the body.</summary>
    public Keepsake Aside => new(Posture == Posture.Wielding ? Posture.Standard : Posture.Showing, b =>
        b.At(0, 0, 1, () => Paint?.Invoke(b), turn: -20));

    /// <summary>A dancer's long sleeves, flung out.</summary>
    public static Keepsake WaterSleeves(SKColor silk) => new(Posture.Dancing, b =>
    {
        Trail("M0 2C-8-24-26-40-14-70S24-110-8-160");
        // The origin is the leading hand, so the other wrist must be expressed from there. Its x
        // is negated because it lies on the opposite side, while its y is not: a hold of (40, 10)
        // and a wrist of (50, -20) would give (-90, -30). The Dancing posture must have an Other,
        // or painting throws.
        b.At(-Posture.Dancing.Leading.Hold.X - Posture.Dancing.Other!.Wrist.X,
            Posture.Dancing.Other.Wrist.Y - Posture.Dancing.Leading.Hold.Y, 1, () =>
            Trail("M2 0C-26-6-34 30-54 50S-110 50-136 110"));

        void Trail(Curve line) => b.Tissue(line, silk, 18, 22, 8, 24, 17, 0);
    });

    static Keepsake Lifted(float tilt, Action<Brush> paint) => new(Posture.Lifting, b => b.At(0, 0, 1, () => paint(b), turn: tilt));

    static Keepsake Borne(Action<Brush> paint) => new(Posture.Bearing, b => b.At(1, 1, 1.1f, () => paint(b)));

    /// <summary>
    /// Cancelling the hold's x centres the thing between the hands instead of on the leading one;
    /// only the height still follows that hand.
    /// </summary>
    static Keepsake Presented(Action<Brush> paint) =>
        new(Posture.Presenting, b => b.At(-Posture.Presenting.Leading.Hold.X, 2, 1, () => paint(b)));

    /// <summary>
    /// The lower end comes before the upper one, and foot must be the larger number because y grows
    /// downward: 22 and -20 make a rod 42 long. The highlight stops 1 short of both ends, so a rod
    /// needs to be longer than 2 for it to run downward.
    /// </summary>
    static void Rod(Brush b, float foot, float top, float width, SKColor colour)
    {
        b.Edged(Box(-width / 2, top, width, foot - top), colour, .4f);
        b.Line($"M{-width / 5} {top + 1}V{foot - 1}", Snow.Faint(.3f), width / 4);
    }

    /// <summary>
    /// Hangs straight down from its origin in the caller's frame, so a tilted thing has to turn it
    /// back, as RoundFan does with -32 against its 32. The gem hides the join of cord and fringe.
    /// </summary>
    static void Tassel(Brush b, SKColor colour)
    {
        b.Line("M0 0V8", colour, .7f);
        b.Edged("M-1.5 8L-3.5 26H3.5L1.5 8zM0 12V26", colour, .3f);
        b.At(0, 7, 1, () => b.Gem(2, Jade));
    }

    static void Fume(Brush b)
    {
        b.Swell("M0 0C-8-14 10-22 4-36S14-56 10-70", Snow.Faint(.7f), .5f, 2.2f, .8f, 2.4f, 0);
        b.Swell("M0 0C4-12-4-24 8-32S22-40 20-54", Snow.Faint(.5f), .3f, 1.2f, 1.8f, 0);
    }

    static void MirrorBack(Brush b, SKColor metal)
    {
        b.Edged(Oval(0, 0, 19, 19), metal);
        b.Glow(-6, -7, 12, Snow.Faint(.5f));
        b.Line(Oval(0, 0, 16, 16).Then(Oval(0, 0, 6, 6)), metal.Dark(.5f), .6f);
        b.Whorl(8, () => b.Line("M-4-12Q0-4 4-12", metal.Dark(.5f), .6f));
        b.Gem(2.6f, metal);
    }

    /// <summary>A column of characters too small to read.</summary>
    static void Writing(Brush b, float x, float top, int count)
    {
        Outline[] signs = ["M-1.3 0h2.6M0-1v3.6M-1.3 2.4l1-1", "M-1.2-.5h2.4v2.6M-1.2 1h2M-1.2-.5v3", "M0-1l-1.4 3.4M0 .4l1.4 2M-1.2 .2h2.4"];
        // The sign is picked from x and i, so a column repeats exactly at each painting. Math.Abs
        // keeps the index from going negative for columns left of centre: x -16 gives 112 % 3 = 1
        // for the first sign and 111 % 3 = 0 for the second.
        for (var i = 0; i < count; i++)
            b.At(x, top + i * 5, 1, () => b.Line(signs[(int)Math.Abs(x * 7 + i * i) % signs.Length], Ink.Faint(.85f), .45f));
    }

    static void Dish(Brush b, SKColor fruit, float size)
    {
        b.Mirrored(() => b.Edged("M8-8Q18-22 27-15Q20-7 8-8", Malachite));
        // Rows run from the top of the heap down, so lower fruit overlaps higher, and the bowl
        // finally covers the bottom row's lower half. Row 2 holds 2 fruits, row 1 holds 3 and row
        // 0 holds 4; a row's length allows 1.8 times the size per gap.
        for (var row = 2; row >= 0; row--)
            b.Dotted(Curve.Of($"M{(row - 3) * size * .9f} {-9 - row * size * 1.3f}H{(3 - row) * size * .9f}"), 4 - row, 1, () =>
                b.Gem(size, fruit));
        b.Edged("M-21-8H21Q15 0 6 0H-6Q-15 0-21-8", Porcelain);
    }
}
