namespace Vermilion.Art;

/// <summary>The four ways in which a reign ends.</summary>
static class EndingScrolls
{
    /// <summary>The court in white before the coffin, under the moon.</summary>
    public static void Funeral(Brush b)
    {
        b.Sky(Weather.Night, 4);
        b.Moon(668, 74, 34);
        b.FlyingCrane(640, 88, .7f);
        b.Under(Weather.Night, () =>
        {
            b.Range(270, 170, 6, Season.Winter);
            b.Ground(262, Soil.Snowy, 2);
            b.Grove(400, 262, 840, 12, .9f, 5, Season.Winter);
            b.PalaceWall(0, 282, 800, 2.6f, tiles: Snow);
        });
        b.Toned(0xFF172848, .3f, () => b.Hall(424, 306, 3.1f, 7, 2, Snow, tiers: 2));
        b.Curtains(262, 552, 200, 66, Snow);
        foreach (var x in new[] { 318, 496 }) b.HangingLantern(x, 206, .9f, Paper);
        b.Mist(400, 380, 640, 170, Gold.Light(.6f).Faint(.5f));
        foreach (var (x, y, size, words) in new[] { (70, 360, 1.5f, "龍馭上賓"), (190, 340, 1.3f, "山河同悲"), (570, 340, 1.3f, "日月無光"),
            (690, 360, 1.5f, "四海舉哀") })
            b.Streamer(x, y, size, Snow, words);
        b.Dais(400, 372, 240);
        b.Coffin(400, 354, 1.45f);
        b.Table(400, 404, 100, 40, cloth: Snow);
        b.Stele(400, 364, .62f, "大行皇帝", Azurite.Dark(.2f));
        foreach (var x in new[] { 362, 438 }) b.Candle(x, 364, 1.2f, Snow);
        foreach (var x in new[] { 268, 532 }) b.StandingLamp(x, 384, 1.1f);
        b.Person(300, 424, 1.1f, Cast.Empress.Mourning(), Pose.Weep);
        b.Person(500, 424, 1.1f, Cast.Prince.Mourning(), Pose.Kneel, mirrored: true);
        foreach (var (x, y, pose) in new[] { (206, 416, Pose.Kneel), (122, 420, Pose.Weep), (240, 466, Pose.Kowtow), (130, 470, Pose.Kneel),
            (40, 464, Pose.Kneel) })
        {
            b.Person(x, y, 1.1f, Cast.Minister.Mourning(), pose);
            b.Person(800 - x, y + 3, 1.1f, Cast.Official.Mourning(), pose == Pose.Weep ? Pose.Bow : pose, mirrored: true);
        }
        b.Snowfall(1, 420);
    }

    /// <summary>The capital burns, and the emperor kneels bound before the conqueror.</summary>
    public static void FallOfTheCapital(Brush b)
    {
        b.Wash(b.Sheet, [0xFF231A20, 0xFF6E2A22, 0xFFD9702F, 0xFFE9A552], 0, 330);
        b.Toned(0xFF3A1A18, .72f, () =>
        {
            b.Range(300, 130, 9, Season.Autumn);
            b.Pagoda(470, 270, 1.7f, 7);
            b.Hall(70, 270, 1.9f, 7, 2, Roofs.Glazed);
        });
        foreach (var (x, size) in new[] { (60, 2.2f), (270, 2.1f), (450, 1.9f) }) b.Smoke(x, 200, size, x, Ink);
        foreach (var (x, y, size) in new[] { (40, 256, 2.2f), (120, 258, 1.6f), (400, 258, 1.8f), (490, 256, 1.3f),
            (300, 170, 2f) }) b.Fire(x, y, size, x);
        b.Toned(0xFF4A1C14, .42f, () =>
        {
            b.Ground(310, Soil.Earth, 3);
            b.CityWall(260, 326, 290, 2.7f);
            b.GateTower(260, 334, 2.7f, 1, 2, Roofs.Glazed, open: true);
            b.CityWall(-10, 326, 168, 2.7f);
            b.Shape("M536 326v-72l14 10l6 20l16 4l8 24l22 14z", Walls.Brick);
            b.At(690, 336, 1.9f, () => b.Host(0, 0, 130, Azurite.Dark(.3f), 1));
        });
        foreach (var (x, y, size) in new[] { (196, 190, .9f), (318, 192, 1.1f), (260, 334, 1f) }) b.Fire(x, y, size, x);
        b.Flag(22, 456, 1.25f, Gold.Dark(.15f), turn: 32);
        b.Person(196, 446, 1.35f, Cast.EnemySoldier, Pose.Sentry, Held.Halberd);
        b.Person(330, 448, 1.4f, Cast.Emperor with { Hat = Hat.Topknot }, Pose.Bound);
        FallenCrown(b, 410, 452, 1.5f);
        b.Person(690, 420, 1.2f, Cast.EnemySoldier, Pose.Sentry, Held.Banner(Azurite.Dark(.3f)), mirrored: true);
        b.Rider(566, 456, 1.45f, Cast.EnemyGeneral, Gait.Walk, Pose.Point, Held.Sabre, coat: Horses.Black, mirrored: true);
        b.Person(756, 462, 1.35f, Cast.EnemySoldier, Pose.Raise, Held.Torch, mirrored: true);
        b.Snowfall(2, 130, Flame.Light(.25f));
    }

    /// <summary>On an autumn evening the old emperor hands the seal to his heir.</summary>
    public static void Abdication(Brush b)
    {
        const Season Autumn = Season.Autumn;
        b.Wash(b.Sheet, [0xFFD9A070, 0xFFF1CF8E, 0xFFF6E5B8], 0, 300);
        b.Sun(470, 132, 36);
        b.FarRange(290, 150, 2);
        b.Hazed(.35f, () => b.Peak(350, 320, 280, 150, 14, Autumn));
        b.At(690, 350, 1.6f, () => b.Peak(0, 0, 240, 160, 12, Autumn));
        b.At(110, 340, 1.5f, () => b.Peak(0, 0, 200, 150, 27, Autumn));
        b.Hazed(.2f, () => b.Hall(606, 214, .62f, 5, 2, Roofs.Glazed));
        b.Mist(400, 322, 1100, 110);
        foreach (var (x, y, size) in new[] { (596, 228, 1.3f), (700, 310, 1.4f) }) b.Cloud(x, y, size, x / 10);
        b.Ground(350, Soil.Paving);
        Balustrade(b, 354);
        b.Maple(764, 384, 1.6f, 3);
        b.Pine(50, 410, 2.7f, 2);
        b.GardenRock(104, 420, 1.3f);
        b.Flowers(66, 432, 1.6f, 1, Gold);
        b.Mat(404, 440, 300, 44, Cinnabar.Dark(.15f));
        b.Person(246, 424, 1.35f, Cast.Eunuch, Pose.Stand, Held.StateFan);
        b.Person(338, 442, 1.6f, Cast.AgedEmperor with { Hat = Hat.Coronet, Mood = Mood.Glad }, Pose.Offer, Held.OnTray(JadeSeal));
        b.Person(458, 444, 1.55f, Cast.Prince with { Hat = Hat.BeadCrown }, Pose.KneelAndOffer, mirrored: true);
        b.Person(598, 420, 1.3f, Cast.Minister, Pose.Bow, Held.Tablet, mirrored: true);
        b.Person(672, 456, 1.4f, Cast.Official, Pose.Kneel, Held.Tablet, mirrored: true);
        b.Snowfall(4, 40, Flame);
        b.FlyingCrane(330, 96, .9f);
        b.FlyingCrane(410, 58, .7f);
    }

    /// <summary>By night, another man stands before the throne and the emperor is ringed with spears.</summary>
    public static void Usurpation(Brush b)
    {
        b.At(0, 0, 2, () => b.Toned(0xFF1E1018, .5f, () =>
        {
            b.Fill(Box(0, 0, 400, 160), Cinnabar.Dark(.45f));
            foreach (var x in Spaced(52, 18, 382)) b.Lattice(x, 36, 40, 96, Flame.Light(.2f));
            b.PaintedScreen(270, 152, 150, 1.2f, 2);
            foreach (var x in new[] { 70, 172, 368 }) b.Pillar(x, 166);
            b.Curtains(-4, 404, 14, 120, Violet);
            b.Beam();
        }));
        b.Wash(Box(0, 318, 800, 162), [0xFF3A2622, 0xFF7A5A40], 318, 480);
        b.Flagstones(318, Ink.Faint(.4f));
        b.Glow(540, 230, 220, Gold.Faint(.4f));
        b.At(540, 352, 1.9f, () =>
        {
            b.Dais(0, 0, 160);
            b.Throne(0, -16, .9f);
        });
        foreach (var x in new[] { 366, 714 }) b.Brazier(x, 366, 1.6f);
        b.Person(540, 328, 1.7f, Cast.General with { Cape = Cast.Emperor.Robe, Robe = Tile, Mood = Mood.Angry }, Pose.Point, Held.Sword,
            mirrored: true);
        b.Person(150, 392, 1.35f, Cast.Soldier, Pose.Raise, Held.Torch);
        b.Person(50, 404, 1.35f, Cast.Soldier, Pose.Sentry, Held.Halberd);
        b.Mist(310, 440, 380, 80, Gold.Light(.4f).Faint(.4f));
        b.Person(316, 446, 1.6f, Cast.Emperor with { Hat = Hat.Topknot }, Pose.Recoil.On(Footing.Kneeling));
        b.Person(116, 466, 1.55f, Cast.Soldier, Pose.Thrust, Held.Spear);
        FallenCrown(b, 412, 456, 1.7f);
        b.Person(560, 468, 1.55f, Cast.Soldier, Pose.Thrust, Held.Spear, mirrored: true);
        b.Person(716, 452, 1.45f, Cast.Minister, Pose.Bow, Held.Tablet, mirrored: true);
    }

    static void Balustrade(Brush b, float y)
    {
        b.Shape(Box(-2, y - 34, 804, 34), Halls.Marble);
        b.Shape(Every(80, 0, 800, x => Box(x + 12, y - 25, 56, 16)), Halls.Marble.Dark(.1f), .5f);
        b.Line(Every(80, 0, 800, x => $"M{x + 20} {y - 15}q5-9 10-2q10-10 20 0q5-7 10 2"), Ochre, .8f);
        b.Shape(Every(80, 0, 800, x => $"M{x - 5} {y + 2}v-42h2q-5-8 3-13q8 5 3 13h2v42z"), Snow);
    }

    /// <summary>The crown on its side, its beads scattered.</summary>
    static void FallenCrown(Brush b, float x, float y, float scale) => b.At(x, y, scale, () =>
    {
        b.Shape("M-9 0l3-11l12 4l-2 8z", Ink);
        b.Shape("M-16-15l1-3l34 14l-1 3z", Ink);
        b.Line("M-15-16.5L18-3M-8-2l12 1", Gold, 1);
        var random = new Random(3);
        var beads = Each(12, i => Oval(-16 - i / 4 * 2, -13 + i % 4 * 3.4f, 1.1f, 1.1f));
        b.Shape(beads.Then(Each(10, _ => Oval(random.Within(12, 38), random.Within(-2, 6), 1.1f, 1.1f))), Gold, .2f);
    });

    static void JadeSeal(Brush b)
    {
        b.Glow(0, -6, 20, Snow.Faint(.8f));
        b.Shape("M-6 0v-7h12v7zM-4-7q-1-6 3-5q2-3 5 0q1 3-1 5z", Malachite.Light(.5f), .4f);
    }
}
