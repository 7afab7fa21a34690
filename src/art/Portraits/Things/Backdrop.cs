/*
 * Paints the scenery behind a figure as a silk ground with layers over it. Backdrop.Paint lays the
 * wash, runs each View in the order given, so that later ones cover earlier ones, and then fades
 * the lower part back into the ground. A View is only a Distance and a painting function, and the
 * static ones are ready-made layers for a backdrop to combine. The seed is the sitter's Id, so
 * views that use it can differ from one sitter to the next.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>What is behind a sitter: a sheet of dyed silk, and views painted on it from the farthest to the nearest.</summary>
sealed record Backdrop(SKColor Ground, params View[] Views)
{
    public void Paint(Brush b, int seed)
    {
        b.Wash(b.Sheet, [Ground.Dark(.06f), Ground.Light(.2f), Ground], 0, b.Height);
        // A breath of the ground's colour over the views keeps them behind the sitter.
        foreach (var view in Views) b.Toned(Ground, view.Distance, () => view.Paint(b, seed));
        // Runs from clear at 220 to three quarters ground at 330, so the views dissolve low down,
        // where the body is.
        b.Wash(Box(0, 220, b.Width, 120), [Ground.Faint(0), Ground.Faint(.75f)], 220, 330);
    }
}

/// <summary>One layer of a backdrop, laid out round a head at about (118, 110).</summary>
/// <param name="Distance">How much of the ground's colour it takes on.</param>
sealed partial record View(float Distance, Action<Brush, int> Paint)
{
    public static readonly View
        Halo = new(0, (b, _) =>
        {
            b.Dot(120, 112, 94, Paper.Faint(.88f));
            b.Line(Oval(120, 112, 98, 98), Gold, .8f);
        }),
        GreatMoon = new(0, (b, _) =>
        {
            b.Glow(128, 96, 130, Paper.Faint(.6f));
            b.Dot(128, 96, 80, Paper.Mix(Jewels.Gilt, .18f));
        }),
        SmallMoon = new(0, (b, _) => b.Moon(198, 46, 20)),
        RedSun = new(.1f, (b, _) => b.Sun(196, 58, 22)),
        Stars = new(0, (b, seed) =>
        {
            // A new Random for each call restarts the sequence, so one seed scatters the same
            // stars at each painting.
            var random = new Random(seed);
            for (var star = 0; star < 60; star++) b.Dot(random.Within(0, 240), random.Within(0, 240), random.Within(.3f, .9f), Paper);
            // The path comes back to 50 44, the fourth star, to close the bowl. The list below
            // repeats its seven corners for the dots, so the two must change together.
            Outline dipper = "M10 30L26 26L38 34L50 44L52 60L72 64L76 46L50 44";
            b.Line(dipper, Jewels.Gilt.Faint(.7f), .5f);
            foreach (var (x, y) in ((float, float)[])[(10, 30), (26, 26), (38, 34), (50, 44), (52, 60), (72, 64), (76, 46)])
                b.Dot(x, y, 1.8f, Jewels.Gilt);
        }),
        Vapours = new(.25f, (b, seed) =>
        {
            // Adding x gives each cloud its own seed; otherwise all three would share one.
            foreach (var (x, y) in ((float, float)[])[(18, 74), (236, 176), (10, 210)]) b.Cloud(x, y, 1.1f, seed + (int)x);
        }),
        Hills = new(.3f, (b, seed) =>
        {
            b.FarRange(190, 90, seed);
            b.Peak(0, 290, 230, 170, seed);
            b.Peak(246, 320, 220, 150, seed + 1);
        }),
        SnowyHills = new(.2f, (b, seed) => b.Range(250, 130, seed, Season.Winter)),
        River = new(.3f, (b, seed) =>
        {
            b.Range(178, 56, seed);
            b.Water(174, 340, seed);
        }),
        Billows = new(.25f, (b, seed) => b.At(0, 0, 1.5f, () => b.Waves(128, 230, seed))),
        Fleet = new(.25f, (b, _) =>
        {
            b.Junk(26, 196, .5f);
            b.Junk(218, 186, .34f, Cinnabar);
        }),
        Grassland = new(.25f, (b, seed) =>
        {
            b.FarRange(186, 44, seed);
            b.Ground(182, Soil.Grass, seed, Season.Summer);
            b.Yurt(24, 200, 1);
            b.Yurt(216, 192, .75f);
        }),
        Desert = new(.2f, (b, seed) => b.Dunes(170, seed)),
        Rampart = new(.3f, (b, seed) =>
        {
            b.Range(216, 120, seed, Season.Autumn);
            b.CityWall(-20, 350, 290, 5.2f);
        }),
        Beacon = new(.1f, (b, seed) =>
        {
            b.Watchtower(206, 186, 1.45f);
            // The peak comes after the tower and so lies in front of it where they overlap; the
            // smoke comes before the fire, which stays bright over it.
            b.Peak(210, 330, 260, 180, seed);
            b.Smoke(204, 84, .8f, seed);
            b.Fire(206, 108, .8f, seed);
        }),
        Encampment = new(.55f, (b, seed) =>
        {
            b.Ground(200, Soil.Earth, seed);
            b.Tent(14, 230, 1.9f);
            b.Tent(230, 216, 1.5f);
        }),
        Standards = new(.2f, (b, _) =>
        {
            b.Flag(8, 345, 1.75f, Cinnabar);
            b.Flag(196, 345, 2.1f, Gold);
        }),
        Palace = new(.35f, (b, seed) =>
        {
            b.Hall(4, 200, 2.1f, 5, 2);
            b.Pavilion(220, 200, 1.7f);
            // Laid last, the mist veils the feet of the buildings.
            b.Mist(120, 210, 420, 90);
        }),
        Temple = new(.3f, (b, _) =>
        {
            b.Pagoda(26, 230, 1.7f, 6);
            b.Mist(40, 230, 240, 70);
        }),
        Hamlet = new(.25f, (b, seed) =>
        {
            b.FarRange(190, 70, seed);
            b.Ground(186, Soil.Grass, seed);
            b.Cottage(14, 204, 1.8f);
            b.Fence(170, 226, 80, 2.6f);
        }),
        Cave = new(.15f, (b, seed) =>
        {
            b.Edged("M-5 60Q40 40 70 70T150 120Q200 130 245 190V345H-5z", Ochre.Light(.35f));
            b.Line("M0 84Q30 70 60 90M0 104Q24 94 50 106M170 150Q200 160 230 196", Ochre.Dark(.2f), .6f);
            // The dark mouth goes over the rock and its cracks, and runs down to 345, the same
            // lower edge as the rock.
            b.Edged("M2 345V168C2 122 62 122 62 168V345z", Ochre.Dark(.6f));
            b.BareTree(34, 56, .55f, seed);
        }),
        Pines = new(.25f, (b, seed) => b.Pine(6, 345, 3.2f, seed)),
        Palms = new(.2f, (b, _) =>
        {
            b.Palm(0, 345, 2.3f);
            b.Palm(244, 345, 2.8f, mirrored: true);
        }),
        Reeds = new(.15f, (b, seed) =>
        {
            b.Reeds(14, 345, 3, seed);
            b.Reeds(230, 345, 2.4f, seed + 1);
        }),
        Geese = new(.1f, (b, _) => b.Skein(52, 34, 1.2f)),
        Snowing = new(0, (b, seed) => b.At(0, 0, 1.5f, () => b.Snowfall(seed, 300))),
        Drifting = new(0, (b, seed) => b.At(0, 0, 2, () => b.Snowfall(seed, 130, Blossom)));

    // Indoors.
    public static readonly View
        Brocade = new(.55f, (b, _) => b.At(10, 0, 1.5f, () => Textile.Roundels.Weave(b, new(0, 0, 150, 230), Gold, Jewels.Gilt))),
        Fretwork = new(.55f, (b, _) => b.At(0, 0, 1.5f, () => Textile.Frets.Weave(b, new(0, 0, 160, 230), Gold, Gold))),
        MoonGate = new(.2f, (b, seed) =>
        {
            // The view is clipped to a radius of 106, and the ring drawn afterwards, centred on
            // 108 and 7 wide, hides that cut edge.
            b.Inside(Oval(120, 124, 106, 106), () =>
            {
                b.Fill(b.Sheet, Snow);
                b.Hazed(.3f, () => b.Range(220, 110, seed));
            });
            b.Line(Oval(120, 124, 108, 108), Tile.Light(.35f), 7);
            // These two lines lie exactly on the edges of the ring, at 108 less and plus 3.5.
            b.Line(Oval(120, 124, 104.5f, 104.5f).Then(Oval(120, 124, 111.5f, 111.5f)), Ink, .5f);
        }),
        Casement = new(.35f, (b, seed) =>
        {
            Outline[] shapes =
            [
                "M62 16H178L224 62V178L178 224H62L16 178V62z",
                "M62 62C62-2 178-2 178 62C242 62 242 178 178 178C178 242 62 242 62 178C-2 178-2 62 62 62z",
                "M40 16H200Q200 36 220 36V250H20V36Q40 36 40 16z",
                Oval(120, 120, 106, 106),
            ];
            // Halving first gives each pair of seeds one shape: 0 and 1 the first, 2 and 3 the
            // second, 8 the first again. The seed is expected to be zero or more, since a negative
            // remainder is no index.
            var window = shapes[seed / 2 % shapes.Length];
            b.Fill(window, Snow);
            // Lays 64 squares in eight columns and eight rows, 28 apart; pane 10 is column 2, row
            // 1, and starts at 71 43. Each square of 14 sends one bar of 14 up and one to the
            // left, just enough to reach its neighbours.
            b.Inside(window, () => b.Line(Each(64, pane =>
                $"M{pane % 8 * 28 + 15} {pane / 8 * 28 + 15}h14v14h-14zm7 0v-14m-7 21h-14"), Furniture.Rosewood, 1.2f));
            b.Line(window, Furniture.Rosewood, 5);
        }),
        Screen = new(.2f, (b, seed) => b.PaintedScreen(120, 345, 226, 3.25f, seed, Jewels.Gilt.Light(.4f))),
        Blind = new(.3f, (b, _) =>
        {
            b.Fill(Box(0, 0, 240, 62), Gold.Light(.3f));
            b.Line(Every(2.4f, 0, 62, y => $"M0 {y}h240"), Ochre.Dark(.2f), .5f);
            b.Edged(Box(-2, 60, 244, 10), Gold);
            foreach (var x in (float[])[26, 214])
            {
                b.Edged(Box(x - 4, -2, 8, 73), Malachite);
                b.At(x, 71, 1.6f, () => b.Dangle(26, Cinnabar));
            }
        }),
        Beads = new(.2f, (b, _) => b.At(0, 0, 2, () => b.BeadCurtain(0, 120, 3, 172))),
        Pillars = new(.2f, (b, _) => b.At(0, 0, 1.7f, () =>
        {
            // At the scale of 1.7 the pillars stand at about 15 and 224, to either side of the
            // head. The beam comes last, so it lies over them where they meet.
            b.Pillar(9, 210);
            b.Pillar(132, 210);
            b.Beam();
        })),
        Lanterns = new(0, (b, _) =>
        {
            b.HangingLantern(28, 0, 1.8f);
            // The second lantern hangs 40 lower than the first, so it needs a cord from the top
            // edge.
            b.Line("M214 0V40", Gold, .8f);
            b.HangingLantern(214, 40, 1.4f);
        }),
        Lamp = new(0, (b, _) => b.StandingLamp(20, 350, 2.4f)),
        Library = new(.45f, (b, seed) =>
        {
            b.Shelves(-14, 345, 2.7f, seed);
            b.HangingScroll(210, 14, 1.6f, seed);
        }),
        WineFlag = new(.1f, (b, _) =>
        {
            b.Streamer(178, 345, 2.2f, Paper, "美酒");
            b.Jar(14, 345, 2.8f);
        }),
        WarDrum = new(.1f, (b, _) => b.GreatDrum(24, 340, 2.5f)),
        Tripod = new(.25f, (b, _) => b.Cauldron(10, 345, 2.8f)),
        Parasol = new(.1f, (b, _) => b.StateCanopy(30, 345, 2.35f, Cinnabar));

    /// <summary>
    /// A method and not a field, because the colour is chosen by the caller; each call makes a new
    /// View with the same Distance.
    /// </summary>
    public static View Drapes(SKColor colour) => new(.12f, (b, _) => b.At(0, 0, 1.6f, () => b.Curtains(-14, 164, 0, 216, colour)));
}
