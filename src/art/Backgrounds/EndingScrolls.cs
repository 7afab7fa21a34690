/*
 * Paints four whole scenes for a picture 800 wide, each from the far setting to the nearest
 * figures, since later painting covers earlier. The public methods take a brush and are handed to
 * the screen pictures as their painters; the private ones paint a backdrop or a prop for them. In
 * three of the scenes the backdrop helper must run first, because it covers the whole sheet. Mist
 * goes between the crowd behind and the people in front, to pale the one and leave the other
 * sharp.
 */
namespace Vermilion.Art;

/// <summary>The four ways in which a reign ends. No face is near the foot, where a line of text is laid.</summary>
static class EndingScrolls
{
    /// <summary>The court in white kneels at the coffin, while a dragon bears the emperor up past the moon.</summary>
    public static void Funeral(Brush b)
    {
        b.Sky(Weather.Night, 4);
        // The wash is clear at the top, so the night sky stays there and only the lower sky
        // brightens.
        b.Wash(Box(0, 0, 800, 350), [Azurite.Faint(0), Azurite.Light(.15f), Azurite.Light(.75f)], 0, 340);
        b.Glow(400, 130, 330, Gold.Light(.55f).Faint(.8f));
        b.Shape(Oval(400, 130, 116, 116), Paper, 0);
        b.Line(Oval(400, 130, 116, 116).Then(Oval(400, 130, 123, 123)), Gold, 1.4f);
        b.Range(340, 130, 6, Season.Winter);
        b.Ground(326, Soil.Snowy, 2);
        b.PalaceWall(0, 340, 800, 2.4f, tiles: Snow);
        // Inside Flanking x counts from the middle, so with a width of 800 the hall stands at 70
        // and its twin at 730.
        Flanking(b, () =>
        {
            b.Hall(-330, 344, 2.3f, 5, 2, Snow, mirrored: true);
            b.FlyingCrane(-290, 64, .95f);
        });
        Ascension(b);
        // The streamers are placed one by one, not through Flanking, since mirroring would turn
        // their writing round.
        b.Streamer(14, 400, 2.2f, Snow, "龍馭上賓");
        b.Streamer(730, 400, 2.2f, Snow, "四海同悲");
        b.Mist(400, 380, 560, 150, Gold.Light(.4f).Faint(.6f));
        b.Dais(400, 392, 290);
        b.Coffin(400, 377, 1.85f);
        b.Table(400, 420, 130, 38, cloth: Snow);
        b.Stele(400, 382, 1.05f, "大行皇帝", Azurite.Dark(.2f));
        // The nearer mourners below are not in this block, because each differs from the one
        // opposite.
        Flanking(b, () =>
        {
            b.Candle(-48, 382, 1.6f, Snow);
            b.Rank(-262, 388, 1.15f, 3, 52, 0, Cast.Official.Mourning(), Pose.Kneel);
        });
        b.Person(222, 470, 2.1f, Cast.Empress.Mourning() with { Trim = Azurite }, Pose.Weep.On(Footing.Kneeling));
        b.Person(580, 470, 2.1f, Cast.Prince.Mourning() with { Trim = Gold }, Pose.Kneel, Held.JossSticks, mirrored: true);
        b.Person(74, 484, 2.2f, Cast.Minister.Aged().Mourning() with { Trim = Violet }, Pose.Kneel, Held.Tablet);
        b.Person(730, 484, 2.2f, Cast.Minister.Mourning() with { Trim = Tile }, Pose.Weep.On(Footing.Kneeling), mirrored: true);
        b.Snowfall(1, 260);
    }

    /// <summary>The capital burns, and the emperor kneels bound before the conqueror.</summary>
    public static void FallOfTheCapital(Brush b)
    {
        // One colour for the host and the general's saddle marks them as the same side.
        var foe = Azurite.Dark(.1f);
        BurningCapital(b);
        b.At(690, 344, 2.2f, () => b.Host(0, 0, 130, foe, 1));
        b.Rank(470, 384, 1.3f, 6, 62, 0, Cast.EnemySoldier, Pose.Sentry, Held.Spear, mirrored: true);
        // Laid after the host and the rank but before the people in front, so that only the
        // distant crowd is veiled.
        b.Mist(340, 440, 700, 130, Gold.Light(.3f).Faint(.6f));
        b.Person(136, 376, 1.35f, Cast.EnemySoldier with { Mood = Mood.Angry }, Pose.Raise, Held.Torch);
        b.Person(186, 446, 2, Cast.Empress, Pose.Weep.On(Footing.Kneeling));
        b.Person(62, 478, 2.1f, Cast.Minister.Aged(), Pose.Weep.On(Footing.Kneeling));
        // He wears only a topknot because his crown is painted on the ground beside him in the
        // next step.
        b.Person(316, 462, 2.55f, Cast.Emperor with { Hat = Hat.Topknot }, Pose.Bound);
        FallenCrown(b, 424, 416, 2.2f);
        b.Rider(622, 470, 2.45f, Cast.EnemyGeneral, Gait.Rear, Pose.Raise with { Wind = 1 }, Held.Sabre, mirrored: true, coat: Horses.White,
            saddle: foe);
        // The same scatter as snow, in a flame colour; it comes last so as to drift in front of
        // the figures.
        b.Snowfall(2, 130, Flame.Light(.25f));
    }

    /// <summary>Above the clouds of an autumn evening, the old emperor hands the seal to his heir.</summary>
    public static void Abdication(Brush b)
    {
        PalacesInTheClouds(b);
        // The ground covers the lower part of the backdrop, so the terrace seems to stand above
        // the clouds.
        b.Ground(352, Soil.Paving);
        b.MarbleRail(-8, 808, 358, 1.8f);
        b.Pine(-6, 400, 3.4f, 2);
        b.Maple(790, 372, 2.3f, 3);
        b.Shape("M96 392H704L790 481H10z", Cinnabar.Dark(.1f));
        b.Line("M36 481L108 400H692L764 481", Gold, 2);
        b.StateCanopy(216, 386, 2.35f);
        b.Officials(574, 388, 1.4f, 4, 64, 0, Pose.Salute, mirrored: true, seed: 1);
        b.Person(146, 420, 1.9f, Cast.Empress.Aged() with { Mood = Mood.Glad });
        b.Person(40, 470, 2.15f, Cast.Eunuch, Pose.Stand, Held.StateFan);
        // Both hands are open and almost level, at 21 and 20, to bear the tray with the seal.
        var offering = Pose.Offer with { Near = new(22, 21, Grasp.Open), Far = new(28, 20, Grasp.Open) };
        b.Person(304, 456, 2.75f, Emperors.Old with { Hat = Hat.Coronet, Mood = Mood.Glad }, offering, Held.OnTray(JadeSeal));
        // Mirrored to face the old emperor. He already wears the beaded crown, while the old man
        // has only a coronet.
        b.Person(496, 458, 2.6f, Cast.Prince with { Hat = Hat.BeadCrown }, Pose.KneelAndOffer with { Nod = -4 }, mirrored: true);
        b.Person(636, 466, 2.1f, Cast.Minister.Aged(), Pose.Kneel, Held.Tablet, mirrored: true);
        b.Person(750, 486, 2.2f, Cast.General, Pose.Salute.On(Footing.Kneeling), mirrored: true);
        b.Snowfall(4, 40, Flame);
    }

    /// <summary>By torchlight another man holds up the crown before the throne, and the emperor kneels at the point of a spear.</summary>
    public static void Usurpation(Brush b)
    {
        // Shared by the torch bearers and the spearman, so that they match; the usurper's robe is
        // violet too.
        var rebel = Cast.Soldier with { Robe = Violet, Sash = Violet, Mood = Mood.Angry };
        StormedHall(b);
        b.Rank(34, 352, 1.3f, 4, 60, 0, rebel, Pose.Raise, Held.Torch);
        // Dais and throne share one origin and scale, so they can be moved together without coming
        // apart.
        b.At(570, 384, 2.5f, () =>
        {
            b.Dais(0, 0, 150);
            b.Throne(0, -15, .95f);
        });
        // The cape takes its colour from the emperor's own robe, so a change to that figure
        // carries over.
        var usurper = Cast.General with { Cape = Cast.Emperor.Robe, Robe = Violet, Mood = Mood.Angry };
        b.Person(574, 366, 2.45f, usurper, Pose.Raise with { Far = new(33, -9, Grasp.Open), Wind = .9f },
            new Held(hand => hand.EmptyCrown(2, -3, .85f)) { Level = true }, mirrored: true);
        b.Mist(330, 440, 460, 110, Gold.Light(.4f).Faint(.6f));
        b.Person(330, 462, 2.45f, Cast.Emperor with { Hat = Hat.Topknot }, Pose.Recoil.On(Footing.Kneeling) with { Nod = -8 });
        b.Person(74, 478, 2.25f, rebel, Pose.Thrust, Held.Spear);
        b.Person(738, 486, 2.2f, Cast.Minister, Pose.Kneel, Held.Tablet, mirrored: true);
        b.UnrolledPaper(20, new(430, 402), new(474, 408), new(516, 400), new(560, 406));
    }

    /// <summary>Paints at the left of the middle of the picture, and mirrored at its right.</summary>
    static void Flanking(Brush b, Action draw) => b.At(b.Width / 2, 0, 1, () => b.Mirrored(draw));

    static void Ascension(Brush b)
    {
        foreach (var (x, y, size) in new[] { (250, 236, 1.7f), (560, 226, 1.5f) }) b.Cloud(x, y, size, x / 10);
        b.Person(410, 182, 1.42f, Emperors.Greying with { Mood = Mood.Glad }, Pose.Attend with { Wind = 1 });
        // The dragon comes after the emperor, so its body hides the lower part of him and he seems
        // to ride it.
        b.Dragon(388, 152, 2.1f);
    }

    static void BurningCapital(Brush b)
    {
        b.Wash(b.Sheet, [0xFF5A1E1E, 0xFFB5402A, 0xFFF08A36, 0xFFFBD77E], 0, 300);
        // Strong toning turns the far palaces into dark silhouettes; the wall and gate below get
        // only .22 and keep their colours.
        b.Toned(Lacquer, .55f, () =>
        {
            b.Pagoda(480, 280, 2.1f, 7);
            b.Hall(700, 290, 2.6f, 7, 2, Roofs.Glazed);
        });
        foreach (var (x, size) in new[] { (30, 2.2f), (340, 2.2f) }) b.Smoke(x, 190, size, x, Lacquer);
        foreach (var (x, y, size) in new[] { (30, 250, 3f), (400, 254, 2.8f), (780, 280, 2.2f), (300, 130, 2.2f) }) b.Fire(x, y, size, x);
        b.Toned(Flame.Dark(.3f), .22f, () =>
        {
            b.Ground(316, Soil.Paving);
            b.CityWall(-10, 334, 520, 3.1f);
            b.GateTower(232, 344, 3.3f, 3, 2, Roofs.Glazed, Cinnabar, open: true);
            b.Rubble(520, 340, 2.2f, 2);
        });
        // These fires come after the wall and gate, to burn in front of them, while the earlier
        // ones burn behind.
        foreach (var (x, y, size) in new[] { (130, 172, 1.4f), (330, 176, 1.2f) }) b.Fire(x, y, size, x);
    }

    static void PalacesInTheClouds(Brush b)
    {
        b.Wash(b.Sheet, [Azurite.Light(.35f), 0xFFF1CF8E, 0xFFF8E9BE], 0, 260);
        b.Sun(424, 138, 72);
        b.FarRange(320, 100, 2);
        b.At(650, 330, 1.8f, () => b.Peak(0, 0, 220, 165, 12));
        b.At(130, 330, 1.7f, () => b.Peak(0, 0, 200, 160, 27));
        b.Hall(626, 222, 1.15f, 5, 2, Roofs.Glazed);
        // The clouds follow the peaks and the hall to hide their feet, which makes them float.
        foreach (var (x, y, size) in new[] { (620, 250, 1.5f), (250, 322, 2), (450, 330, 2.2f) }) b.Cloud(x, y, size, x / 10);
        b.FlyingCrane(322, 52, 1.1f);
        b.FlyingCrane(530, 48, .8f);
    }

    /// <summary>The throne hall with its doors thrown open on a night of fire.</summary>
    static void StormedHall(Brush b) => b.At(0, 0, 2, () =>
    {
        // The hall is laid out at half size, so 400 here spans the full 800 of the picture.
        b.LatticeDoors(0, 400, 14, 164, Gold.Light(.2f), Cinnabar.Dark(.3f));
        // Clipping confines the night sky, moon and burning palace to the open doorway.
        b.Inside(Box(0, 16, 132, 148), () =>
        {
            b.Wash(b.Sheet, [Azurite.Dark(.5f), Violet, Flame, Gold], 16, 160);
            b.Moon(40, 46, 11, crescent: true);
            b.Toned(Lacquer, .7f, () => b.Hall(70, 160, 1.2f, 5, 2));
        });
        b.Wash(Box(0, 160, 400, 80), [Ochre.Dark(.45f), Ochre.Light(.2f)], 160, 240);
        // Halving undoes the doubling, so 320 here is the same height as 160 in the lines around
        // it.
        b.At(0, 0, .5f, () => b.Flagstones(320, Ink.Faint(.3f)));
        b.Shape(Box(192, 22, 186, 146), Azurite.Dark(.15f));
        b.Line(Box(196, 26, 178, 138), Gold, 1.4f);
        b.Glow(285, 80, 90, Gold.Faint(.6f));
        // 285 is the middle of the screen behind the throne, which runs from 192 to 378.
        b.At(285, 0, 1, () => b.Mirrored(() => b.Roundel(-68, 108, 13, Gold)));
        // Painted after the view outside, so the pillar at 136 covers the doorway's cut edge at
        // 132.
        foreach (var x in new[] { 136, 184, 388 }) b.Pillar(x, 174);
        b.Curtains(-30, 430, 12, 50, Gold);
        b.Beam();
    });

    /// <summary>The crown on its side, its beads scattered.</summary>
    static void FallenCrown(Brush b, float x, float y, float scale) => b.At(x, y, scale, () =>
    {
        b.Shape("M-9 0l3-11l12 4l-2 8z", Ink);
        b.Shape("M-16-15l1-3l34 14l-1 3z", Ink);
        b.Line("M-15-16.5L18-3M-8-2l12 1", Gold, 1);
        var random = new Random(3);
        // Whole-number division sorts the twelve beads into three strings of four: bead 5 is at x
        // = -18, second from the top.
        var beads = Each(12, i => Oval(-16 - i / 4 * 2, -13 + i % 4 * 3.4f, 1.1f, 1.1f));
        b.Shape(beads.Then(Each(10, _ => Oval(random.Within(12, 38), random.Within(-2, 6), 1.1f, 1.1f))), Gold, .2f);
    });

    /// <summary>
    /// The seal's foot is at the origin, so that it rests on the tray which carries it.
    /// </summary>
    static void JadeSeal(Brush b)
    {
        b.Glow(0, -6, 20, Snow.Faint(.8f));
        b.Shape("M-6 0v-7h12v7zM-4-7q-1-6 3-5q2-3 5 0q1 3-1 5z", Malachite.Light(.5f), .4f);
    }
}
