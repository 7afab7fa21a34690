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
    }
}

/// <summary>One layer of a backdrop, laid out round a head at about (118, 110).</summary>
/// <param name="Distance">How much of the ground's colour it takes on.</param>
sealed partial record View(float Distance, Action<Brush, int> Paint)
{
    public static readonly View
        Halo = new(0, (b, _) =>
        {
            b.Dot(120, 112, 94, Paper.Faint(.62f));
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
            var random = new Random(seed);
            for (var star = 0; star < 60; star++) b.Dot(random.Within(0, 240), random.Within(0, 240), random.Within(.3f, .9f), Paper);
            Outline dipper = "M10 30L26 26L38 34L50 44L52 60L72 64L76 46L50 44";
            b.Line(dipper, Jewels.Gilt.Faint(.7f), .5f);
            foreach (var (x, y) in ((float, float)[])[(10, 30), (26, 26), (38, 34), (50, 44), (52, 60), (72, 64), (76, 46)]) b.Dot(x, y, 1.8f, Jewels.Gilt);
        }),
        Vapours = new(.25f, (b, seed) =>
        {
            foreach (var (x, y) in ((float, float)[])[(26, 70), (214, 140), (20, 200)]) b.Cloud(x, y, 1.1f, seed + (int)x);
        }),
        Hills = new(.3f, (b, seed) =>
        {
            b.FarRange(190, 90, seed);
            b.Peak(14, 270, 150, 170, seed);
            b.Peak(232, 290, 140, 150, seed + 1);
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
            b.Range(190, 100, seed, Season.Autumn);
            b.CityWall(-10, 262, 270, 2.6f);
        }),
        Beacon = new(.1f, (b, seed) =>
        {
            b.Peak(206, 290, 170, 150, seed);
            b.Watchtower(206, 176, 1.3f);
            b.Smoke(204, 84, .8f, seed);
            b.Fire(206, 108, .8f, seed);
        }),
        Encampment = new(.3f, (b, _) =>
        {
            b.Tent(18, 230, 1.9f);
            b.Tent(226, 216, 1.5f);
            b.Palisade(-5, 290, 260, 3);
        }),
        Standards = new(.2f, (b, _) =>
        {
            b.Flag(10, 270, 1.7f, Cinnabar);
            b.Flag(190, 290, 1.6f, Gold);
        }),
        Palace = new(.35f, (b, seed) =>
        {
            b.Hall(4, 200, 2.1f, 5, 2);
            b.Pavilion(220, 200, 1.7f);
            b.Mist(120, 210, 420, 90);
        }),
        Temple = new(.3f, (b, _) =>
        {
            b.Pagoda(30, 230, 1.7f, 6);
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
            b.Edged("M2 270V168C2 122 62 122 62 168V270z", Ochre.Dark(.6f));
            b.BareTree(34, 56, .55f, seed);
        }),
        Pines = new(.25f, (b, seed) => b.Pine(14, 260, 2.5f, seed)),
        Maples = new(.2f, (b, seed) => b.Maple(226, 210, 2.1f, seed)),
        Palms = new(.2f, (b, _) =>
        {
            b.Palm(10, 270, 2.2f);
            b.Palm(232, 290, 1.8f, mirrored: true);
        }),
        Reeds = new(.15f, (b, seed) =>
        {
            b.Reeds(14, 340, 4, seed);
            b.Reeds(230, 340, 3.4f, seed + 1);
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
            b.Inside(Oval(120, 124, 106, 106), () =>
            {
                b.Fill(b.Sheet, Snow);
                b.Hazed(.3f, () => b.Range(220, 110, seed));
            });
            b.Line(Oval(120, 124, 108, 108), Tile.Light(.35f), 7);
            b.Line(Oval(120, 124, 104.5f, 104.5f).Then(Oval(120, 124, 111.5f, 111.5f)), Ink, .5f);
        }),
        Casement = new(.35f, (b, _) =>
        {
            Outline window = "M62 16H178L224 62V178L178 224H62L16 178V62z";
            b.Fill(window, Snow);
            b.Inside(window, () => b.Line(Trace.Each(64, pane => $"M{pane % 8 * 28 + 15} {pane / 8 * 28 + 15}h14v14h-14zm7 0v-14m-7 21h-14"), Furniture.Rosewood, 1.2f));
            b.Line(window, Furniture.Rosewood, 5);
        }),
        Screen = new(.2f, (b, seed) => b.PaintedScreen(120, 330, 84, 3.05f, seed, Jewels.Gilt.Light(.4f))),
        Blind = new(.3f, (b, _) =>
        {
            b.Fill(Box(0, 0, 240, 62), Gold.Light(.3f));
            b.Line(Trace.Every(2.4f, 0, 62, y => $"M0 {y}h240"), Ochre.Dark(.2f), .5f);
            b.Edged(Box(-2, 60, 244, 10), Gold);
            foreach (var x in (float[])[26, 214])
            {
                b.Edged(Box(x - 4, -2, 8, 73), Malachite);
                b.At(x, 71, 1.6f, () => b.Dangle(26, Cinnabar));
            }
        }),
        Beads = new(.2f, (b, _) => b.At(0, 0, 2, () => b.BeadCurtain(0, 120, 3, 150))),
        Pillars = new(.2f, (b, _) => b.At(0, 0, 1.7f, () =>
        {
            b.Pillar(9, 210);
            b.Pillar(132, 210);
            b.Beam();
        })),
        Lanterns = new(0, (b, _) =>
        {
            b.HangingLantern(28, 0, 1.8f);
            b.Line("M214 0V40", Gold, .8f);
            b.HangingLantern(214, 40, 1.4f);
        }),
        Lamp = new(0, (b, _) => b.StandingLamp(26, 340, 2.7f)),
        Library = new(.45f, (b, seed) =>
        {
            b.Shelves(6, 300, 2.3f, seed);
            b.HangingScroll(210, 14, 1.6f, seed);
        }),
        WineFlag = new(.1f, (b, _) =>
        {
            b.Streamer(34, 250, 1.7f, Azurite, "美酒");
            b.Jar(222, 300, 2.4f);
        }),
        WarDrum = new(.1f, (b, _) => b.GreatDrum(24, 340, 2.5f)),
        Tripod = new(.25f, (b, _) => b.Cauldron(20, 270, 2)),
        Parasol = new(.1f, (b, _) => b.StateCanopy(44, 290, 2, Cinnabar));

    public static View Drapes(SKColor colour) => new(.12f, (b, _) => b.At(0, 0, 1.6f, () => b.Curtains(0, 150, 0, 170, colour)));
}
