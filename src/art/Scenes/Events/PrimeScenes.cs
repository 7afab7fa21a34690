/*
 * Paints nine pictures of court life with a Brush, among them a funeral, a sale of offices and a
 * night's amusement. All pairs a string key with the method that paints each picture, and as those
 * methods are private, that list is the only way to reach them. They share no state. Each works
 * from the back of its scene to the front, so the order of calls decides what covers what. Figures
 * and poses mostly start from shared ones and are altered for a single picture through copies.
 */
namespace Vermilion.Art;

/// <summary>The emperor's middle years, from thirty-five to sixty, and the ills that may come at any age.</summary>
public static class PrimeScenes
{
    /// <summary>
    /// Each read builds a new array, as this is an expression body and not a stored value. The
    /// methods are handed over by name and not called here. Keys are plain strings, so nothing
    /// checks that a key suits its method, and a scene left out of the list cannot be reached.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Scene("Event/King/concubine", Rivals), Picture.Scene("Event/King/momDead", DowagersWake),
        Picture.Scene("Event/King/scold", Remonstrance), Picture.Scene("Event/King/competitionIA", PoetryContest),
        Picture.Scene("Event/King/sellOfficial", CapsForSale), Picture.Scene("Event/King/complain", Impeachment),
        Picture.Scene("Event/King/birthday", SixtiethBirthday), Picture.Scene("Event/King/sick", Sickbed),
        Picture.Scene("Event/King/happy", Diversion),
    ];

    static void Rivals(Brush b)
    {
        b.Garden(2, Season.Summer);
        b.Person(152, 196, 1.2f, Cast.EmperorInformal, Pose.HoldHead);
        // Both women take this pose. The second replaces Near in a copy, which leaves this one as
        // it is, so any other change made here alters both sides of the quarrel.
        var accusing = Pose.Point with { Footing = Footing.Standing, Lean = 7, Wind = .7f, Mood = Mood.Angry };
        b.Person(62, 218, 1.45f, Cast.Empress, accusing);
        b.Person(252, 218, 1.45f, Cast.Lady with { Lower = Violet.Light(.2f) }, accusing with { Near = new(8, 12) }, mirrored: true);
        b.BrokenVase(156, 215);
    }

    static void DowagersWake(Brush b)
    {
        b.Room(Tile.Light(.1f), Walls.Brick);
        b.Inscription(196, 30, "奠", 40, Snow, Ink);
        b.Coffin(196, 164, 1.3f);
        b.Curtains(-14, 324, 0, 165, Snow);
        b.Streamer(58, 152, .92f, Snow, "母儀天下");
        // The lanterns hang 60 to either side of x 196, where the inscription and the coffin are
        // centred, so all three must move together.
        foreach (var x in new[] { 136, 256 }) b.HangingLantern(x, 14, .9f, Snow);
        // A table is placed by the middle of its foot, then given a width and a height, which puts
        // its top at 208 - 36 = 172. The stele and candles stand at 171 to rest on it, and the
        // candles, 38 to either side of 216, fall within its span of 164 to 268.
        b.Table(216, 208, 104, 36, cloth: Snow);
        b.Stele(216, 171, .9f, "皇太后", Azurite);
        foreach (var x in new[] { 178, 254 }) b.Candle(x, 171, 1.1f, Snow);
        b.Rank(20, 192, .9f, 2, 36, -2, Cast.Lady.Mourning(), Pose.Weep.On(Footing.Kneeling));
        b.Mat(98, 216, 96, 14);
        // The changes come after Mourning(), so this trim, sash and hat win over whatever it set.
        // The son thus shows the colour of the imperial robe at his edges and waist.
        var son = Cast.Emperor.Mourning() with { Trim = Cast.Emperor.Robe, Sash = Cast.Emperor.Robe, Hat = Hat.Coronet };
        b.Person(102, 217, 1.45f, son, Pose.Weep.On(Footing.Kneeling));
        b.Censer(288, 218, .9f);
        b.DriftingCoins(9, 7);
    }

    static void Remonstrance(Brush b)
    {
        // The .23 and the emperor's x of 71 belong together: on a sheet 310 wide, .23 of the width
        // is about 71. Shift one without the other and he leaves his throne.
        b.ThroneRoom(2, .23f);
        b.Person(71, 161, 1.05f, Emperors.Mature with { Mood = Mood.Angry },
            Pose.Enthroned with { Near = new(-24, 24), Far = new(24, -4), Lean = -5 });
        b.CourtMirror(286, 160);
        var censor = Cast.Official with { Robe = Azurite, Hat = Hat.Topknot, Beard = Beard.Long, Mood = Mood.Angry };
        b.Person(212, 220, 1.6f, censor, Pose.Point with { Far = new(38, -3, Grasp.Pointing, 60), Lean = 6, Wind = .6f }, mirrored: true);
        b.Person(272, 224, 1.35f, Cast.Official with { Robe = Malachite, Mood = Mood.Afraid },
            Pose.Pull.On(Footing.Kneeling) with { Lean = 4, Nod = -8 }, mirrored: true);
        b.EmptyCap(146, 218, 1.3f);
        b.UnrolledPaper(13, new(22, 198), new(52, 204), new(80, 198), new(110, 202));
    }

    static void PoetryContest(Brush b)
    {
        b.Countryside(8, peaks: 105);
        b.River(150, 196, 142, 130);
        b.Bamboo(18, 170, 1.5f, 1);
        b.Bamboo(52, 156, 1.1f, 2);
        b.BlossomTree(294, 160, 1.25f, 3);
        b.StateCanopy(84, 166, .9f);
        // The stool and its sitter share one point and one scale. The stool comes first so that
        // the emperor covers it.
        b.Stool(100, 170, .92f);
        b.Person(100, 170, .92f, Emperors.Greying.AtEase() with { Mood = Mood.Glad }, Pose.Sit, Held.Cup);
        b.Table(148, 166, 34, 28, cloth: Cinnabar);
        b.JadeDisc(148, 137, .95f);
        // No figure holds these cups, so At carries the origin to each point and the cup paints
        // itself there.
        foreach (var (x, y) in new[] { (176, 186), (146, 204), (166, 218) }) b.At(x, y, 1.3f, () => Held.Cup.Paint(b, default));
        b.Mat(56, 216, 104, 16);
        b.Person(38, 215, 1.2f, Cast.Official with { Robe = Malachite, Hat = Hat.SoftCap }, Pose.Write, Held.WritingBrush);
        b.Desk(86, 220, .72f, 32);
        b.Person(292, 204, 1.05f, Cast.Official with { Robe = Violet }, Pose.Ponder, mirrored: true);
        var poet = Cast.Scholar with { Beard = Beard.Goatee, Mood = Mood.Glad };
        b.Person(250, 219, 1.35f, poet, Pose.Read with { Nod = -6 }, Held.Edict, mirrored: true);
    }

    static void CapsForSale(Brush b)
    {
        b.Room(Silk.Mix(Ochre, .3f), Ochre.Light(.2f));
        // The view through the window needs the same box twice: first filled with sky, then used
        // to confine the gatehouse, which would otherwise spill over the wall. Change both boxes
        // together.
        b.Fill(Box(222, 30, 88, 128), Azurite.Light(.65f));
        b.Inside(Box(222, 30, 88, 128), () => b.Hazed(.3f, () => b.Gatehouse(272, 158, 2.2f)));
        b.Pillar(220, 164, Furniture.Rosewood);
        b.Beam();
        // The three x values return for the caps below, so each price hangs over its own cap: from
        // the left a thousand, ten thousand and a hundred in gold.
        foreach (var (x, price) in new[] { (26, "千金"), (72, "萬金"), (118, "百金") }) b.Inscription(x, 32, price, 15, Cinnabar, Paper);
        // The top lies at 170 - 60 = 110 and the caps sit at 108. The cloth spans 72 - 70 = 2 to
        // 72 + 70 = 142, wide enough for caps at 26, 72 and 118.
        b.Table(72, 170, 140, 60, cloth: Malachite.Dark(.2f));
        foreach (var x in new[] { 26, 72, 118 }) b.EmptyCap(x, 108, 1.12f);
        b.Person(284, 198, 1.1f, Cast.Constable, Pose.Sentry, Held.Spear, mirrored: true);
        b.Person(236, 214, 1.3f, Cast.Constable with { Mood = Mood.Angry }, Pose.Point with { Far = new(34, 20, Grasp.Pointing, 90), Lean = 8 },
            mirrored: true);
        b.Person(164, 218, 1.4f, Cast.Official with { Girth = 1.35f, Cangue = true }, Pose.Bound, mirrored: true);
        b.Chest(34, 208, 1.25f, open: true);
        b.Chest(92, 204, 1, open: true, colour: Azurite);
        b.GoldHeap(74, 222, 1.1f);
    }

    static void Impeachment(Brush b)
    {
        b.Courtyard(2, Season.Autumn, hallAt: .85f);
        b.StateCanopy(286, 168, .9f);
        // Whoever is on a dais stands 16 above the y it is given: here 182 - 16 = 166, the
        // emperor's own y.
        b.Dais(262, 182, 110);
        b.Person(268, 166, .95f, Emperors.Greying, Pose.Ponder, mirrored: true);
        b.Officials(12, 176, .85f, 6, 25, 0, Pose.Salute, seed: 1);
        var accusing = Pose.Point with { Far = new(37, 9, Grasp.Pointing, 75), Lean = 6, Mood = Mood.Angry };
        b.Person(136, 202, 1.12f, Cast.Official with { Robe = Azurite }, accusing);
        b.Person(82, 206, 1.18f, Cast.Minister.Aged(), accusing);
        b.Person(26, 216, 1.22f, Cast.Official, accusing);
        b.Person(216, 221, 1.15f, Cast.Official with { Robe = Malachite, Girth = 1.2f }, Pose.Recoil.On(Footing.Kneeling), mirrored: true);
        b.UnrolledPaper(13, new(62, 210), new(90, 208), new(118, 211), new(146, 207), new(174, 209));
    }

    static void SixtiethBirthday(Brush b)
    {
        b.Room(Cinnabar, Gold.Mix(Ochre, .5f));
        b.Glow(155, 80, 130, Gold.Faint(.7f));
        // The medallion is built in layers: a dark disc of radius 34, a gold ring of radius 31
        // that leaves a rim of 3, then the character for long life. Painted last, the disc would
        // hide the other two.
        b.Shape(Oval(155, 46, 34, 34), Lacquer);
        b.Line(Oval(155, 46, 31, 31), Gold, 1.4f);
        b.Text("壽", 155, 45, 48, Gold.Light(.25f), 1.4f);
        b.Inscription(90, 22, "福如東海", 16, Gold.Light(.4f), Lacquer);
        b.Inscription(220, 22, "壽比南山", 16, Gold.Light(.4f), Lacquer);
        b.Curtains(0, 310, -4, 110, Gold);
        foreach (var x in new[] { 52, 258 }) b.HangingLantern(x, 8, 1.1f);
        b.Dais(155, 198, 150);
        b.Throne(155, 182, 1.1f);
        b.Person(155, 183, 1.18f, Emperors.Greying with { Mood = Mood.Glad }, Pose.Enthroned);
        b.Table(155, 226, 70, 18, cloth: Azurite);
        b.PeachDish(155, 207, 1);
        b.Person(24, 200, 1.05f, Cast.SouthernEnvoy, Pose.Offer, Held.Casket);
        b.Person(288, 200, 1.05f, Cast.EasternEnvoy, Pose.Salute, mirrored: true);
        b.Person(70, 222, 1.15f, Cast.Minister with { Mood = Mood.Glad }, Pose.KneelAndOffer, Held.Cup);
        // The gold is drawn at 0, 0 through the brush handed to the lambda, so its place comes
        // from the tray and not from the sheet.
        b.Person(244, 222, 1.15f, Cast.Envoy, Pose.KneelAndOffer, Held.OnTray(tray => tray.GoldHeap(0, 0, .5f)), mirrored: true);
    }

    static void Sickbed(Brush b)
    {
        b.Room(Malachite.Light(.45f), Ochre.Light(.1f));
        b.Lattice(272, 34, 52, 84, Paper);
        b.Beam();
        b.Bed(118, 196, 1.55f, Gold);
        // The pillow, the patient and the quilt must follow the bed in this order: his head covers
        // the pillow, and the quilt covers his body.
        b.Shape(Oval(64, 147, 23, 11), Azurite);
        var patient = Cast.Emperor.AtEase() with { Hat = Hat.Headband, Complexion = Skin.Mix(Malachite, .14f) };
        b.Person(120, 155, 1.45f, patient, Pose.Lie with { Near = new(22, 12, Grasp.Open, 90), Mood = Mood.Grieving });
        b.BrocadeQuilt(144, 183, 1.14f, Cinnabar);
        var takingPulse = Pose.Kneel with { Far = new(32, 4, Grasp.Pointing, 80), Near = new(6, 5), Lean = 12 };
        b.Person(170, 222, 1.3f, Cast.Physician, takingPulse, mirrored: true);
        b.Person(250, 212, 1.25f, Cast.Maid with { Mood = Mood.Grieving }, Pose.Offer, Held.Bowl, mirrored: true);
        b.MedicineStove(290, 220, 1.05f);
    }

    static void Diversion(Brush b)
    {
        b.Garden(1, weather: Weather.Night);
        b.Glow(190, 160, 150, Gold.Faint(.5f));
        b.MarbleRail(0, 310, 176, .8f);
        // The floor starts where the rail stands, at 176, and its height of 49 takes it to 225.
        // The shading is given the same two limits, so a new floor line means changing the rail,
        // the box and the shading.
        b.Wash(Box(0, 176, 310, 49), [Ochre.Dark(.3f), Ochre.Light(.3f)], 176, 225);
        b.LanternGarland();
        b.Mat(204, 206, 200, 30, Cinnabar);
        b.Person(16, 192, 1.05f, Cast.Eunuch with { Mood = Mood.Glad }, Pose.Attend, Held.Whisk);
        b.Stool(56, 216, 1.25f);
        b.Person(56, 216, 1.25f, Cast.EmperorInformal with { Mood = Mood.Glad }, Pose.Sit, Held.Cup);
        b.GreatDrum(186, 196, .85f);
        b.Person(140, 214, 1.2f, Cast.Labourer with { Robe = Flame, Mood = Mood.Glad }, Pose.Hammer, Held.Cudgel);
        b.Person(258, 210, 1.1f, Cast.Envoy, Pose.Cheer.On(Footing.Skipping), mirrored: true);
        // The balls are centred at 259, above the juggler at 258, and do not follow him if he is
        // moved.
        b.JuggledBalls(259, 92, 24);
    }
}
