/*
 * Paints the events of the emperor's last years, one private method to a picture, listed with
 * their keys in `All`. Emperors.Old appears in every scene except HeirSlain, in formal dress or,
 * through AtEase(), in plain dress, and `with` adds what a single scene needs. The methods keep no
 * state between them. Within one, calls go from background to foreground, and lamps, mist and
 * moonlight must be laid before whatever is meant to stand in front of them.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The emperor's old age, from sixty-five on.</summary>
public static class OldAgeScenes
{
    /// <summary>
    /// Some keys say little about the picture, such as "tarzan" for MountTai and "life" for
    /// SevenLamps, so look a scene up here and not by its name.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Scene("Event/King/prince", NewHeir), Picture.Scene("Event/King/princeKill", HeirSlain),
        Picture.Scene("Event/King/history", Annals), Picture.Scene("Event/King/competitionMil", Tournament),
        Picture.Scene("Event/King/tarzan", MountTai), Picture.Scene("Event/King/childMDead", SonsTomb),
        Picture.Scene("Event/King/childFDead", EmptySwing), Picture.Scene("Event/King/headache", SurgeonsAxe),
        Picture.Scene("Event/King/taiChi", MorningExercise), Picture.Scene("Event/King/tenOldMan", TenVictories),
        Picture.Scene("Event/King/life", SevenLamps),
    ];

    static void NewHeir(Brush b)
    {
        b.Countryside(5, Season.Autumn, soil: Soil.Paving);
        b.Maple(286, 140, 1.1f, 2);
        b.LeafyTree(22, 140, 1, 4, Gold);
        b.PalaceWall(0, 154, 310, 2.6f, tiles: Roofs.Jade);
        b.Gatehouse(204, 160, 3.6f, Roofs.Jade, "東宮");
        // Both princes start from Cast.Prince. This one gets another robe, a bare topknot and a
        // moustache so that he cannot be taken for the heir kneeling at 206, and he walks away
        // while weeping.
        b.Person(40, 208, 1.15f, Cast.Prince with { Robe = Azurite.Light(.25f), Hat = Hat.Topknot, Beard = Beard.Moustache },
            Pose.Weep.On(Footing.Walking), mirrored: true);
        b.Person(288, 200, 1.05f, Cast.Minister, Pose.Read, Held.Edict, mirrored: true);
        b.Person(116, 218, 1.35f, Emperors.Old, Pose.Offer with { Near = new(22, 21, Grasp.Open), Far = new(28, 20, Grasp.Open) },
            Held.SealOfOffice);
        b.Person(206, 221, 1.3f, Cast.Prince, Pose.KneelAndOffer with { Nod = -6 }, mirrored: true);
    }

    static void HeirSlain(Brush b)
    {
        b.Under(Weather.Night, () =>
        {
            b.LatticeDoors(0, 310, 14, 160, Azurite.Light(.3f), Lacquer);
            b.BoardFloor(160, Furniture.Rosewood);
        });
        // The open doorway is painted over the finished doors. Its box runs from 186 to 280 across
        // and from 18 to 160 down, so its sill meets the edge of the floor at 160, and the clip
        // trims whatever crosses the frame.
        b.Inside(Box(186, 18, 94, 142), () =>
        {
            b.Wash(b.Sheet, [Azurite.Light(.3f), Azurite.Light(.8f)], 18, 160);
            b.Moon(260, 38, 10);
            var assassin = Cast.Bandit with { Sleeves = Sleeves.Narrow, Hat = Hat.Hood with { Colour = Ink }, Beard = Beard.None };
            // A tone of .94 towards ink swallows nearly all the figure's own colours, leaving a
            // silhouette against the pale sky.
            b.Toned(Ink, .94f, () => b.Person(222, 158, 1, assassin, Pose.Run, Held.Sword));
        });
        // Moonlight on the floor. The top edge repeats the doorway's sill, 186 to 280 at 160, then
        // slants left to 90 to 250 at the bottom while fading from .6 to .15. Move the doorway and
        // this path must follow.
        b.Wash("M186 160h94L250 225H90z", [Azurite.Light(.8f).Faint(.6f), Azurite.Light(.8f).Faint(.15f)], 160, 225);
        b.Beam();
        b.Plaque(120, 34, "東宮", 13);
        b.Glow(110, 200, 90, Gold.Faint(.5f));
        b.Person(44, 214, 1.3f, Cast.Eunuch, Pose.Recoil);
        b.At(84, 218, 1, () => b.HangingLantern(0, 0, .8f), turn: -105);
        b.Person(190, 212, 1.4f, Cast.Prince with { Hat = Hat.Topknot }, Pose.Fallen);
        b.At(270, 214, 1.3f, () => Held.Scroll.Paint(b, default), turn: 80);
    }

    static void Annals(Brush b)
    {
        b.Room(Ochre.Dark(.3f), Ochre.Light(.3f));
        // The gap between the shelves at 106 and 204 is left for the inscription and plaque, which
        // hang at 155.
        foreach (var (i, x) in new[] { 34, 106, 204, 276 }.Index()) b.Toned(Furniture.Rosewood, .45f, () => b.Shelves(x, 164, 1.15f, i));
        b.Glow(90, 150, 90, Gold.Faint(.45f));
        b.Beam();
        b.Inscription(155, 26, "秉筆直書", 17, Paper, Ink);
        b.Plaque(155, 10, "史館", 12);
        // OnTray takes a callback that paints the load, placed from the tray's own origin, so the
        // books travel with the scholar's hands.
        b.Person(204, 192, .98f, Cast.Scholar, Pose.Offer, Held.OnTray(tray => tray.Books(0, 0, .9f, 5)), mirrored: true);
        b.Person(266, 216, 1.35f, Emperors.Old.AtEase(), Pose.Read, Held.Edict, mirrored: true);
        b.Mat(80, 212, 150, 22);
        b.Person(60, 208, 1.55f, Cast.Official.Aged() with { Robe = Azurite.Light(.25f), Sleeves = Sleeves.Narrow },
            Pose.Write with { Near = new(28, 8, Tilt: 5) }, Held.WritingBrush);
        b.Table(128, 218, 84, 32);
        // The points trace the paper's course. The table is 84 wide about 128, so it ends at 170;
        // the paper lies level as far as 168, drops to 200 beyond the edge and runs on across the
        // floor to 226.
        b.UnrolledPaper(15, new(94, 172), new(132, 172), new(168, 173), new(184, 200), new(200, 207), new(226, 207));
        b.Books(14, 222, 1.1f, 6);
    }

    static void Tournament(Brush b)
    {
        b.Countryside(4, Season.Summer, soil: Soil.Earth, peaks: 80);
        b.Throng(150, 156, .26f, 28, 2, seed: 3);
        b.Flag(138, 160, 1.05f, Cinnabar, "武");
        b.Horse(260, 174, .64f, Gait.Stand, Cinnabar.Mix(Horses.Bay, .3f), Gold);
        b.StateCanopy(8, 150, .9f);
        b.Dais(30, 166, 96);
        // Throne and emperor stand at 150 and 151, on top of the dais whose foot is at 166. Dais,
        // throne and emperor must be painted in that order.
        b.Throne(30, 150, .75f);
        b.Person(30, 151, .8f, Emperors.Old, Pose.Enthroned);
        b.ContestStage(155, 198, 260);
        // Both fighters come from Cast.General, so the challenger is given blue, a pale trim and
        // no cape to keep them apart.
        var challenger = Cast.General with { Robe = Azurite, Cape = null, Trim = Tile.Light(.4f) };
        b.Person(200, 202, 1.05f, challenger, Pose.Slash, Held.Sabre.And(Held.Shield), mirrored: true);
        b.Person(84, 203, 1.05f, Cast.General with { Beard = Beard.Moustache, Girth = 1.05f }, Pose.Thrust, Held.Spear);
    }

    static void MountTai(Brush b)
    {
        b.Sky(Weather.Dusk);
        b.Sun(52, 92, 20);
        b.FlyingCrane(104, 46, .45f);
        b.FlyingCrane(64, 30, .32f);
        b.Hazed(.3f, () => b.Range(150, 52, 4));
        // Mist between the far range and the near peaks. It starts fully transparent at 120, so no
        // hard edge shows against the mountains, and reaches its last colour at 190.
        b.Wash(Box(0, 120, 310, 105), [Paper.Faint(0), Paper, Blossom.Light(.5f)], 120, 190);
        foreach (var (x, y) in new[] { (24, 132), (110, 144), (300, 146) }) b.Cloud(x, y, .8f, x);
        b.Peak(92, 250, 230, 110, 5);
        b.Cliff(216, 142, 150, 120, 2);
        b.PilgrimStairs(new(36, 226), new(104, 204), new(76, 178), new(148, 146));
        b.Pine(298, 142, .9f, 3);
        b.Stele(268, 144, .95f, "泰山");
        b.Cauldron(176, 144, .65f);
        b.Smoke(174, 108, .6f, 1, Paper);
        b.Person(226, 146, 1.05f, Emperors.Old, Pose.Salute with { Near = new(22, 2), Far = new(25, 1), Nod = -8, Lean = 0, Wind = .6f },
            Held.Tablet, mirrored: true);
        // These peaks are painted after the emperor and rooted below the sheet's edge, so they
        // stand in front of the cliff and make him look high up.
        b.Peak(196, 262, 130, 100, 6);
        b.Peak(290, 250, 120, 100, 8);
        b.Cloud(246, 216, 1.1f, 2);
        b.Cloud(4, 196, .7f, 1);
    }

    static void SonsTomb(Brush b)
    {
        b.Countryside(6, Season.Winter, soil: Soil.Snowy);
        foreach (var x in new[] { 186, 212, 298 }) b.Cypress(x, 156, .95f, x, Season.Winter);
        b.SnowyBarrow(254, 182);
        b.BareTree(12, 170, 1.35f, 2, snowy: true);
        b.Streamer(276, 196, 1.15f, Snow, "魂兮歸來");
        b.Horse(62, 196, .92f, coat: Horses.Black, saddle: Flame);
        b.Stele(226, 206, 1.35f, "皇子之墓");
        foreach (var x in new[] { 198, 254 }) b.Candle(x, 214, .9f, Snow);
        // Snow stands for white, the colour of mourning, here on cape and sash and in the streamer
        // and candles beside him.
        b.Person(146, 216, 1.35f, Emperors.Old.AtEase() with { Cape = Snow, Sash = Snow },
            Pose.Weep with { Far = new(24, 20), FarLeads = true }, Held.Staff);
        b.Snowfall(2);
        b.DriftingCoins(10, 2);
    }

    static void EmptySwing(Brush b)
    {
        b.Wash(b.Sheet, [Violet.Mix(Azurite, .5f).Dark(.2f), Violet.Light(.45f), Blossom.Light(.4f)], 0, 160);
        b.Moon(132, 40, 26);
        b.Toned(Violet.Light(.25f), .45f, () =>
        {
            b.Range(158, 50, 2);
            b.PalaceWall(0, 166, 310, 1.5f, Paper);
        });
        b.Toned(Azurite.Dark(.2f), .45f, () => b.Ground(168, season: Season.Summer));
        // The tone washes the princess halfway to paper white, so she reads as a spirit and not as
        // a person in the garden. The cloud after her covers her feet at 92, and the swing painted
        // next is left empty.
        b.Toned(Paper, .5f, () => b.Person(140, 92, .75f, Cast.Princess, Pose.Attend with { Wind = 1, Nod = 14 }, mirrored: true));
        b.Cloud(140, 97, .5f, 2);
        b.IdleSwing(248, 180, 90);
        b.BlossomTree(296, 206, 1.9f, 3, Snow);
        b.Streamer(8, 200, 1.1f, Snow);
        b.Stele(176, 212, .95f, "公主", Lacquer);
        foreach (var x in new[] { 150, 202 }) b.Candle(x, 214, .9f, Snow);
        b.Person(40, 206, 1.05f, Cast.Lady.Mourning(), Pose.Weep);
        b.Person(82, 220, 1.25f, Emperors.Old.AtEase() with { Sash = Snow, Mood = Mood.Grieving },
            Pose.Speak with { Far = new(30, -8, Grasp.Open), Nod = -14 });
        b.Snowfall(5, 70, Blossom.Light(.6f));
    }

    static void SurgeonsAxe(Brush b)
    {
        b.Room(Violet.Dark(.3f), Ochre.Dark(.15f));
        b.PaintedScreen(86, 170, 160, 1.45f, 2, Silk.Dark(.1f));
        b.Curtains(0, 310, 0, 120, Azurite.Dark(.2f));
        b.Glow(90, 92, 64, Paper.Faint(.9f));
        b.Bed(66, 222, 1.5f);
        b.Person(76, 222, 1.7f, Emperors.Old.AtEase() with { Hat = Hat.Headband },
            Pose.HoldHead.On(Footing.Seated) with { Near = new(-7, -7, Grasp.Open, 20), Far = new(15, -8, Grasp.Open, -20) });
        // Set by hand around the emperor's head, over the glow at 90, 92. Neither follows him, so
        // both must be moved if his position or scale changes.
        b.Throbbing(88, 98, 30);
        b.Person(280, 196, 1.05f, Cast.Eunuch, Pose.Recoil, mirrored: true);
        // Painted before the physician, so it shines from behind the axe he holds out and not
        // across it.
        b.Glow(160, 84, 38, Snow.Faint(.6f));
        b.Person(212, 222, 1.6f, Cast.Physician, Pose.Speak with { Near = new(8, 26), Far = new(29, 10, Tilt: 8) },
            Held.Axe.And(Held.Gourd), mirrored: true);
    }

    static void MorningExercise(Brush b)
    {
        b.Sky();
        b.Hazed(.4f, () => b.Range(110, 80, 9, Season.Autumn));
        b.LeafyTree(262, 128, 1.25f, 4, Gold);
        b.Ground(150, Soil.Paving);
        b.CopedWall(-4, 314, 92, 156, Cinnabar.Dark(.1f), Roofs.Glazed);
        b.Bamboo(14, 166, 1.3f, 2);
        // Shared by all three figures, which is what makes them move in step. The mood is part of
        // the pose, so their closed eyes come with it, and scale and dress are left to set the
        // emperor apart.
        var push = new Pose(Footing.Lunging, new(20, 17, Grasp.Open), new(33, 7, Grasp.Open), 4) { Mood = Mood.Asleep, Wind = .3f };
        b.Person(52, 184, .92f, Cast.Eunuch, push);
        b.Person(250, 184, .92f, Cast.Taoist.Aged(), push);
        b.BreathRings(156, 122, 72);
        b.Person(142, 216, 1.55f, Emperors.Old.AtEase() with { Girth = 1.02f, Robe = Snow, Trim = Gold }, push);
        // In gold the snowfall reads as leaves, matching the gold tree behind the wall.
        b.Snowfall(6, 36, Gold);
    }

    static void TenVictories(Brush b)
    {
        b.Room(Gold.Light(.45f), Ochre.Dark(.1f));
        b.Beam();
        SKColor[] colours = [Cinnabar, Azurite, Malachite, Violet, Tile];
        b.At(155, 0, 1, () => b.Mirrored(() =>
        {
            // At puts the origin on the centre line, and Mirrored repeats the fan on the other
            // side, so five colours give ten flags. The first flag stands at 34 with scale .95 and
            // a turn of 2, the fifth at 50 with .83 and 62. Reverse() paints the fifth first,
            // leaving the most upright one in front.
            foreach (var (i, colour) in colours.Index().Reverse()) b.Flag(34 + i * 4, 160, .95f - i * .03f, colour, turn: 2 + i * 15);
        }));
        b.Inscription(155, 18, "十全老人", 25, Snow, Ink);
        b.Mat(155, 206, 290, 34, Azurite.Dark(.2f));
        b.Person(84, 214, 1.4f, Emperors.Old with { Mood = Mood.Glad, Sleeves = Sleeves.Loose },
            Pose.Write.On(Footing.Stooping) with { Near = new(27, 24, Tilt: 5), Far = new(20, 28, Grasp.Idle) }, Held.WritingBrush);
        b.Table(162, 220, 124, 54, cloth: Cinnabar);
        b.UnrolledPaper(15, new(106, 155), new(154, 155), new(200, 155));
        b.GoldSeal(213, 165);
        b.Person(266, 216, 1.2f, Cast.General.Aged(), Pose.Salute, mirrored: true);
    }

    static void SevenLamps(Brush b)
    {
        b.Sky(Weather.Night, 4);
        b.Dipper(150, 14);
        b.Under(Weather.Night, () =>
        {
            b.Range(168, 64, 3);
            b.Ground(160, Soil.Paving);
            b.Flag(6, 180, 1.1f, Gold, "壽");
            b.Flag(270, 176, .95f, Azurite);
        });
        b.Glow(170, 170, 140, Gold.Faint(.4f));
        b.Toned(Azurite, .2f, () => b.TrigramFloor(180, 196, 116));
        // The lamps must add up to seven: three here behind the figures, the large one after the
        // emperor, and three in the closing loop, in front. They are split because a single loop
        // could not put some behind the people and some before them.
        foreach (var (x, y) in new[] { (140, 171), (200, 169), (268, 178) }) b.LotusLamp(x, y, .85f);
        b.Person(236, 198, 1.2f, Cast.Taoist, Pose.Raise with { Wind = 1 }, Held.Sword, mirrored: true);
        b.Person(92, 204, 1.35f, Emperors.Old.AtEase() with { Girth = 1 }, Pose.Salute.On(Footing.Kneeling));
        b.LotusLamp(166, 200, 2);
        foreach (var (x, y) in new[] { (134, 222), (204, 223), (284, 214) }) b.LotusLamp(x, y);
    }
}
