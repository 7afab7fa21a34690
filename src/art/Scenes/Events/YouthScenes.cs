/*
 * Paints ten event pictures. All pairs each picture name with a painting method and hands both to
 * Picture.Scene; the methods work only through the Brush they are given and share no state with
 * one another. Each broadly runs from far to near, backdrop, buildings, then figures, so the order
 * of calls decides what covers what. Positions are fixed numbers on a sheet whose middle is x 155.
 * A figure that touches a prop is tied to it only by matching numbers, so the two have to be moved
 * together.
 */
namespace Vermilion.Art;

/// <summary>The emperor's first years, from his accession to thirty.</summary>
public static class YouthScenes
{
    /// <summary>
    /// The array is built anew on each read. The methods are passed as delegates, not called here.
    /// The names are plain strings, so the compiler catches a misspelt method but not a misspelt
    /// name.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Scene("Event/start", Accession), Picture.Scene("Event/noEvent", QuietSeason),
        Picture.Scene("Event/King/drape", BehindTheCurtain), Picture.Scene("Event/King/assistant", FourRegents),
        Picture.Scene("Event/King/adult", Capping), Picture.Scene("Event/King/hunting", GreatHunt),
        Picture.Scene("Event/King/fairy", CharmedWater), Picture.Scene("Event/King/kill", SwordInSleep),
        Picture.Scene("Event/King/fight", Frontier), Picture.Scene("Event/King/birth", Newborn),
    ];

    static void Accession(Brush b)
    {
        b.Wash(b.Sheet, [Azurite.Dark(.1f), Azurite.Light(.35f), Gold.Light(.45f)], 0, 120);
        b.Glow(155, 72, 100, Gold.Light(.4f));
        b.Fill(Oval(155, 72, 46, 46), Paper);
        b.Line(Oval(155, 72, 46, 46).Then(Oval(155, 72, 50, 50)), Gold, 1);
        b.Cloud(92, 104, .8f, 1);
        b.Cloud(222, 100, .8f, 2);
        b.Hall(18, 134, 1.25f, 5, 1, Roofs.Jade);
        b.Hall(302, 134, 1.25f, 5, 1, Roofs.Jade);
        b.Ground(176, Soil.Paving);
        b.StateStairs(140, 184);
        // Inside At, x is counted from 155, the axis that the throne, the emperor and the disc
        // share. The dragon's -92 is therefore 63 on the sheet, and its mirror image falls at 247.
        // Sheet coordinates used in this block would land 155 too far right.
        b.At(155, 0, 1, () => b.Mirrored(() =>
        {
            b.Dragon(-92, 32, .56f, Gold);
            b.Person(-58, 136, .62f, Cast.Maid, Pose.Stand, Held.StateFan);
            b.Censer(-50, 196, .6f);
        }));
        b.Throne(155, 138, 1.05f);
        b.Person(155, 140, 1.12f, Cast.Emperor, Pose.Enthroned);
        // Left and right ranks mirror each other about 155: the starts 14 and 296 add up to 310,
        // and the steps 31 and -31 both lead inward, giving 14, 45, 76 against 296, 265, 234. The
        // nearer ranks below do the same from 24 and 286 with a step of 48, so a change on one
        // side needs its twin.
        b.Officials(14, 200, .66f, 3, 31, 0, Pose.Kneel, seed: 1);
        b.Officials(296, 200, .66f, 3, -31, 0, Pose.Kneel, mirrored: true, seed: 2);
        b.Officials(24, 224, .8f, 2, 48, 0, Pose.Kneel, seed: 3);
        b.Officials(286, 224, .8f, 2, -48, 0, Pose.Kneel, mirrored: true);
    }

    static void QuietSeason(Brush b)
    {
        b.Wash(b.Sheet, [Azurite.Light(.68f), Paper, Blossom.Light(.45f)], 0, 115);
        b.Hazed(.25f, () => b.Sun(196, 52, 12));
        b.Range(130, 66, 6, haze: .45f);
        b.Hazed(.15f, () => b.Peak(52, 136, 190, 118, 3));
        b.Mist(150, 122, 380, 26);
        // The reflection repeats the peak above with the same x, width, height and last number, so
        // that the two outlines match; only the y differs, 0 in place of 136. sunAt likewise
        // repeats the sun's x of 196. Change the peak or the sun and this line must follow.
        b.StillWater(130, sunAt: 196, () => b.Peak(52, 0, 190, 118, 3));
        b.Hazed(.3f, () =>
        {
            b.Hill(240, 135, 110, 16, 2);
            b.Pagoda(222, 128, .42f);
            b.Grove(268, 130, 50, 5, .2f, 3);
        });
        b.GrassBank(36, 162, 136, 20);
        b.GrassBank(168, 160, 40, 7);
        b.ArchedBridge(126, 160, .62f);
        b.BlossomTree(170, 157, .36f, 4);
        b.BlossomTree(14, 154, .8f, 2);
        b.Pavilion(58, 158, 1.3f);
        b.Boulder(18, 168, .6f, 1);
        b.TinyPerson(123, 146, .15f, Gold);
        b.Skiff(140, 190, .34f);
        // Comes after the skiff, whose place it nearly shares, so that the angler sits in the boat
        // and is not hidden by it.
        b.Person(162, 187, .3f, Cast.Farmer, Pose.SitOnFloor, Held.FishingRod);
        b.Lotus(34, 212, 1, 2);
        b.Lotus(84, 220, .75f, 5);
        b.GrassBank(296, 230, 210, 30);
        b.Willow(316, 210, 1.7f, 2);
        b.Crane(238, 218, .6f);
        b.Crane(274, 221, .52f, mirrored: true);
        b.Skein(122, 34, .7f);
    }

    static void BehindTheCurtain(Brush b)
    {
        b.Room(Lacquer.Light(.08f), Ochre.Light(.3f));
        b.Glow(74, 84, 100, Gold.Light(.3f));
        b.Dais(66, 178, 190);
        b.Stool(62, 162, 1.45f, Azurite);
        // The with clause applies to the result of On: the pointing pose is first given seated
        // legs, then its far arm is replaced. The figure uses the stool's 62, 162, and the bead
        // curtain is drawn next so that it hangs in front of her.
        b.Person(62, 162, 1.42f, Cast.Dowager, Pose.Point.On(Footing.Seated) with { Far = new(35, 10, Grasp.Pointing, 70) });
        b.BeadCurtain(4, 128, 20, 160);
        b.Lattice(262, 36, 64, 84, Gold.Light(.3f));
        b.Pillar(136, 170);
        b.Pillar(212, 166);
        b.Curtains(-30, 340, 14, 50, Violet);
        b.Beam();
        b.Dais(150, 218, 140);
        b.Throne(150, 202, 1.1f);
        b.Person(150, 202, 1.15f, Cast.BoyEmperor, Pose.Enthroned);
        b.Person(284, 196, .95f, Cast.Official with { Robe = Azurite, Mood = Mood.Angry }, Pose.Attend, Held.Tablet, mirrored: true);
        b.Person(258, 220, 1.1f, Cast.Minister.Aged(), Pose.Kneel, Held.Tablet, mirrored: true);
        b.Censer(38, 216, 1);
    }

    static void FourRegents(Brush b)
    {
        b.Courtyard(1);
        b.Mat(155, 202, 130, 34, Cinnabar);
        b.Person(140, 194, 1.25f, Cast.Dowager, Pose.Speak with { Near = new(14, 27, Grasp.Open, 90), Nod = 8 });
        // Enthroned is kept for the upper body and put on standing legs, since there is no throne
        // in this scene.
        b.Person(166, 210, 1.2f, Cast.BoyEmperor, Pose.Enthroned.On(Footing.Standing));
        // The four kneeling men make two pairs. The further pair sits at y 196 with size 1.05, the
        // nearer at y 221 with size 1.2; y and size have to change together or the depth is lost.
        b.Person(78, 196, 1.05f, Cast.Official with { Robe = Azurite }, Pose.Kneel, Held.Tablet);
        b.Person(42, 221, 1.2f, Cast.Minister.Aged(), Pose.Kneel, Held.Tablet);
        b.Person(232, 196, 1.05f, Cast.Official, Pose.Kneel, Held.Tablet, mirrored: true);
        b.Person(270, 221, 1.2f, Cast.General, Pose.Salute.On(Footing.Kneeling), mirrored: true);
    }

    static void Capping(Brush b)
    {
        b.Room(Azurite.Dark(.35f), Silk.Dark(.12f));
        b.Glow(155, 110, 130, Gold.Faint(.55f));
        // The steles stand at y 126, which is the top of the table drawn next: its foot is at 172
        // and it is 46 high. The test on x picks out the middle stele for the larger size, so its
        // 56 must match the 56 in the list.
        foreach (var (x, words) in new[] { (24, "高祖"), (56, "太祖"), (88, "太宗") }) b.Stele(x, 126, x == 56 ? 1.05f : .85f, words, Lacquer);
        b.Table(56, 172, 116, 46, cloth: Cinnabar);
        b.Pillar(122, 168);
        b.Pillar(298, 168);
        b.Beam();
        b.Plaque(58, 30, "太廟", 14);
        b.Mat(180, 208, 170, 26, Cinnabar.Dark(.15f));
        b.Person(284, 196, 1.05f, Cast.Official, Pose.Salute, Held.Tablet, mirrored: true);
        // This glow lies behind the crown, which is painted at almost the same spot, and so has to
        // come before the minister and the youth.
        b.Glow(166, 96, 40, Paper.Faint(.8f));
        b.Person(218, 210, 1.42f, Cast.Minister.Aged() with { Sleeves = Sleeves.Loose },
            Pose.Offer with { Near = new(26, 4, Grasp.Open, 15), Far = new(34, 3, Grasp.Open) }, mirrored: true);
        b.Person(166, 214, 1.4f, Emperors.Youth with { Hat = Hat.Topknot with { Colour = Gold } }, Pose.Kneel, mirrored: true);
        // The crown is not a held prop of the minister but is placed on the sheet by its own
        // numbers. It comes after both figures so that neither covers it, and it does not follow
        // if the minister is moved.
        b.EmptyCrown(164, 102, 1.4f);
        b.Cauldron(40, 218, .8f);
        b.Wisp(40, 174, .7f);
    }

    static void GreatHunt(Brush b)
    {
        b.Sky(Weather.Wintry);
        b.Range(116, 90, 7, Season.Winter);
        b.Ground(108, Soil.Snowy, 2);
        b.Grove(155, 116, 330, 10, .36f, 2, Season.Winter);
        b.Host(150, 132, 300, Cinnabar);
        b.Rider(36, 150, .5f, Cast.Soldier, Gait.Gallop, Pose.Ride, Held.Banner(Gold), coat: Horses.Bay);
        b.Rider(104, 146, .42f, Cast.Soldier, Gait.Gallop, Pose.Charge, Held.Spear, coat: Horses.Dun);
        // A copy of the informal emperor with only these traits changed; the shared Cast entry
        // stays as it is for the other scenes.
        var hunter = Cast.EmperorInformal with { Beard = Beard.None, Sleeves = Sleeves.Narrow, Cape = Cinnabar, Girth = 1 };
        b.Rider(232, 216, 1.2f, hunter, Gait.Rear, Pose.Charge with { Near = new(-14, -22, Tilt: 20), Far = new(20, 22) }, Held.Sword,
            mirrored: true, coat: Horses.Bay, saddle: Azurite);
        b.Tiger(84, 214, 1.15f, Gait.Gallop);
        // Last, so that the flakes fall in front of the riders and the tiger as well as the hills.
        b.Snowfall(5, 70);
    }

    static void CharmedWater(Brush b)
    {
        b.Countryside(3, Season.Summer, soil: Soil.Paving);
        b.PalaceWall(0, 152, 310, 2.4f, tiles: Roofs.Glazed);
        b.GateTower(226, 158, 1.75f, tiles: Roofs.Glazed, colour: Cinnabar);
        b.Streamer(10, 196, 1.25f, Gold.Light(.2f), "治百病");
        b.Glow(86, 110, 70, Snow.Faint(.8f));
        // A prop made on the spot from a drawing action. Its coordinates are small offsets, not
        // sheet positions, and the flame is drawn first so that the paper shows in front of it.
        // And joins it to the bowl below, because a person takes a single Held.
        var burningCharm = new Held(hand =>
        {
            hand.Fire(0, -18, .3f);
            hand.PaperCharm(0, -20);
        });
        b.Person(80, 208, 1.35f, Cast.Immortal, Pose.Offer with { Near = new(-20, -14), Far = new(30, 16, Grasp.Open), FarLeads = true },
            Held.Bowl.And(burningCharm));
        b.Person(262, 180, .8f, Cast.Soldier, Pose.Salute.On(Footing.Kneeling), mirrored: true);
        b.Person(204, 186, .85f, Cast.Elder, Pose.Kneel, mirrored: true);
        b.Jar(122, 216, 1, Azurite.Light(.3f));
        b.PaperCharm(122, 192, 4);
        b.Person(172, 212, 1.08f, Cast.VillageWoman, Pose.KneelAndOffer with { Nod = -10 }, Held.Bowl, mirrored: true);
        b.Person(290, 214, 1, Cast.Beggar, Pose.KneelAndOffer, Held.Bowl, mirrored: true);
        b.Person(240, 222, 1.05f, Cast.Labourer, Pose.Kowtow, mirrored: true);
    }

    static void SwordInSleep(Brush b)
    {
        // Only the room, beam and bed are painted under the night light. The sleeper and the
        // eunuch stay outside the block and so keep their own colours against the dark.
        b.Under(Weather.Night, () =>
        {
            b.Room(Azurite.Light(.2f), Ochre);
            b.Beam();
            b.Bed(100, 202, 1.45f, Violet);
        });
        b.Lattice(256, 34, 70, 88, Azurite.Light(.6f));
        b.Mist(226, 196, 170, 50, Azurite.Light(.7f).Faint(.45f));
        b.Glow(130, 100, 80, Azurite.Light(.6f).Faint(.4f));
        var sleeper = Cast.Emperor.AtEase() with { Mood = Mood.Asleep };
        b.Person(96, 164, 1.4f, sleeper, Pose.Raise.On(Footing.CrossLegged) with { Far = new(36, 0, Tilt: 62), Lean = 6, Nod = 8 },
            Held.Sword);
        // Drawn after the sleeper so that it covers his crossed legs, and under its own dusk
        // light, between the dark room and the untinted figures.
        b.Under(Weather.Dusk, () => b.BrocadeQuilt(104, 194, 1.15f, Cinnabar));
        b.Person(254, 214, 1.3f, Cast.Eunuch, Pose.Recoil, mirrored: true);
        // The candle is drawn at 0, 0 inside At so that the turn of -72 pivots on the candle's own
        // origin and leaves it lying at 196, 212. Given sheet coordinates inside the block, it
        // would swing away from that spot.
        b.At(196, 212, 1, () => b.Candle(0, 0, 1.1f), turn: -72);
    }

    static void Frontier(Brush b)
    {
        // The plain is passed in as the draw action, so Countryside decides at what point of its
        // own work it is painted.
        b.Countryside(2, Season.Autumn, Weather.Storm, peaks: 40, draw: () => b.Plain(104, 2, Season.Autumn));
        b.Mist(230, 76, 300, 70, Flame.Light(.3f).Faint(.8f));
        b.SnowRange(108, 40, 3);
        foreach (var (x, y) in new[] { (196, 118), (292, 116), (262, 122) }) b.Yurt(x, y, .62f);
        b.Flag(228, 128, .5f, Azurite.Dark(.3f), "狼");
        b.Host(250, 134, 120, Azurite.Dark(.3f), 2);
        foreach (var x in new[] { 186, 226, 266, 302 }) b.Rider(x, 150, .24f, Cast.Nomad, Gait.Gallop, Pose.Raise, Held.Sabre, mirrored: true);
        // Splits the picture in two: the enemy camp and riders before it are small, the riders
        // .24, while the figures after it stand on the wall at about life size for the scene, 1 to
        // 1.45. Anything meant to be beyond the wall belongs above this line.
        b.WallWalk(182);
        b.Flag(8, 196, 1.3f, Cinnabar, "征");
        b.Person(30, 206, 1, Cast.Soldier, Pose.Sentry, Held.Halberd);
        b.Person(112, 216, 1.45f, Cast.EmperorArmoured, Pose.Point with { Far = new(36, -2, Tilt: 68), Wind = 1 }, Held.Sword);
        b.Person(212, 219, 1, Cast.General, Pose.Salute.On(Footing.Kneeling), mirrored: true);
        b.Person(274, 221, .95f, Cast.Minister, Pose.Kneel, Held.Tablet, mirrored: true);
    }

    static void Newborn(Brush b)
    {
        b.Chamber(0, Blossom);
        b.Bed(88, 188, 1.15f, Cinnabar);
        // Setting Shawl to null takes the shawl off this copy of the lady.
        var mother = Cast.Lady with { Robe = Snow, Hat = Hat.FallingBun, Shawl = null, Mood = Mood.Glad };
        b.Person(60, 158, 1.2f, mother, Pose.SitOnFloor with { Lean = -10, Nod = 14 });
        // Follows the mother so that the quilt lies over her lap; drawn earlier, it would end up
        // beneath her.
        b.BrocadeQuilt(76, 187, 1.08f, Malachite);
        b.Glow(204, 118, 56, Paper.Faint(.8f));
        b.Person(216, 218, 1.5f, Cast.EmperorInformal, Pose.Cradle, Held.Baby, mirrored: true);
        b.Person(284, 216, 1.15f, Cast.Maid with { Mood = Mood.Glad }, Pose.Offer, Held.Tray, mirrored: true);
        b.Person(136, 224, 1.25f, Cast.VillageWoman.Aged() with { Mood = Mood.Glad }, Pose.Salute.On(Footing.Kneeling));
    }
}
