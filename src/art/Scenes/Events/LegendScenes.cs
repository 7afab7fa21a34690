/*
 * Paints the legends and the two interludes, one private method to a story, and lists them in
 * `All` through Story, which adds the common folder to the key. A method works straight down from
 * sky to foreground on the Brush it is given. Heroes come from `Heroes` and supporting parts from
 * `Cast`, adjusted by `with` for a single scene. Some calls, such as Hermitage, TowerShip and
 * HouseOfSong, take a callback that fills the building, and the coordinates inside it are counted
 * from the building's own origin.
 */
namespace Vermilion.Art;

/// <summary>The stories that bring the peerless to court, and the two interludes in which the emperor forgets the time.</summary>
public static class LegendScenes
{
    public static Picture[] All =>
    [
        Story("m3", YuLeadsTheFlood), Story("m13", MoziHoldsTheBelt), Story("m15", SunWuDrillsTheLadies), Story("m68", ShoeOnTheBridge),
        Story("m69", ChaseUnderTheMoon), Story("m109", ThirdCallAtTheHermitage), Story("m110", OathInThePeachGarden),
        Story("m121", GiftOfRedHare), Story("m197", BaoOpensTheGranary), Story("m220", DrumsAtGoldenHill), Story("m226", SurveyOfTheCanal),
        Story("sleep", NightsAtTheHouseOfSong), Story("immortal", GoAboveTheClouds),
    ];

    /// <summary>
    /// Takes the bare key, so "m3" becomes "Event/Special/m3". A caller that passed the folder as
    /// well would get it twice.
    /// </summary>
    static Picture Story(string key, Action<Brush> paint) => Picture.Scene("Event/Special/" + key, paint);

    static void YuLeadsTheFlood(Brush b)
    {
        b.Sky(Weather.Storm, 3);
        b.Glow(225, 60, 110, Paper.Faint(.85f));
        b.FarRange(105, 60, 2);
        b.Water(88, 225, 1);
        b.Peak(120, 175, 260, 150, 5, Season.Summer);
        b.Peak(305, 165, 150, 160, 8, Season.Summer);
        // Comes after both peaks, so the water lies over the place where they meet.
        b.GuidedFlood(228, 92);
        b.GabionDyke(196, 176);
        b.Person(22, 196, .9f, Cast.Minister.Aged(), Pose.Speak);
        b.Person(54, 218, 1.05f, Cast.EmperorIncognito, Pose.Salute);
        b.Person(140, 208, 1.42f, Heroes.Yu,
            Pose.Point with { Near = new(-24, 20), Far = new(39, 6, Grasp.Pointing), FarLeads = false, Wind = .7f },
            Held.ForkedSpade);
        // Repeats the position and scale given to Yu above, because the mud is painted separately
        // over his legs. Change the three numbers in both calls or it will miss him.
        b.MuddyShins(140, 208, 1.42f);
    }

    static void MoziHoldsTheBelt(Brush b)
    {
        b.JoinersShop();
        b.Person(186, 200, 1.2f, Cast.EmperorIncognito, Pose.Ponder, mirrored: true);
        b.Person(46, 216, 1.5f, Heroes.Mozi, Pose.Speak with { Far = new(29, 29, Grasp.Pointing), Lean = 14 });
        b.Person(282, 216, 1.22f, Cast.Merchant with { Girth = 1.1f }, Pose.HoldHead, mirrored: true);
        // Anchored at 240, below the sheet's bottom edge near 225, and painted last, which brings
        // the siege model right up to the viewer.
        b.BeltSiege(166, 240, 1.25f);
    }

    static void SunWuDrillsTheLadies(Brush b)
    {
        b.Countryside(6, Season.Autumn, soil: Soil.Earth, peaks: 105);
        b.PalaceWall(0, 142, 310, 1.5f);
        b.Flag(186, 146, 1, Azurite, "孫");
        b.GreatDrum(130, 176, .8f);
        // Index() supplies the place in the rank, and position and size follow from it: the first
        // lady stands at 182, 180 at scale .78, the fourth at 287, 219 at scale 1.11. Going from
        // far to near lets each one overlap the lady behind her.
        foreach (var (i, skirt) in new[] { Violet, Malachite, Azurite, Cinnabar }.Index())
            b.Person(182 + i * 35, 180 + i * 13, .78f + i * .11f, Cast.Lady with { Lower = skirt, Sleeves = Sleeves.Narrow }, Pose.Stand,
                Held.Halberd, true);
        // The dais has its foot at 220 and Sun Wu stands at 204, 16 higher, which is its upper
        // surface. Tournament uses the same difference, so keep it when moving either.
        b.Dais(62, 220, 150);
        b.AxeOfCommand(12, 203, 1.25f);
        b.Person(78, 204, 1.3f, Heroes.SunWu, Pose.Raise with { Near = new(2, 26), Wind = .5f }, Held.Pennant.And(Held.BambooBook));
    }

    static void ShoeOnTheBridge(Brush b)
    {
        b.Sky();
        b.Sun(176, 40);
        b.FarRange(130, 70, 4);
        b.Water(140, 225, 2);
        b.Hazed(.45f, () =>
        {
            // Shops left of 100 get a second storey and the others one, so the skyline steps down
            // towards the right.
            foreach (var x in Spaced(62, 14, 296)) b.Shop(x, 146, 1.2f, "茶", storeys: x < 100 ? 2 : 1);
        });
        b.Willow(290, 190, 1.9f, 3);
        b.TownBridge(172);
        b.Person(30, 185, .92f, Cast.EmperorIncognito, Pose.Ponder);
        b.Stool(214, 175, 1.25f, Walls.Brick);
        // A seated footing with one leg stretched out and the legs left in view. The elder's shoes
        // are painted in skin colour to make him barefoot, which is the point of the slipper Zhang
        // Liang holds up.
        var footOut = Footing.Seated with { Near = new(16, -30, 38, -25, -30), ShowsLegs = true };
        b.Person(208, 175, 1.25f, Cast.Elder with { Robe = Ochre, Shoes = Skin, Mood = Mood.Glad },
            new Pose(footOut, new(-20, 14), new(20, 12, Tilt: 20), -6) { FarLeads = true }, Held.Scroll, true);
        b.Person(104, 175, 1.25f, Heroes.ZhangLiang, Pose.KneelAndOffer with { Near = new(20, 24, Grasp.Open), Far = new(25, 23, Grasp.Open) },
            Held.Slipper);
    }

    static void ChaseUnderTheMoon(Brush b)
    {
        b.Sky(Weather.Night, 4);
        b.Moon(200, 54, 40);
        b.Cloud(150, 44, .6f, 2, Azurite.Light(.4f));
        // Only the land goes under the night light. Sky and moon are painted before it and the two
        // riders after, so the chase keeps its own colours against the dark.
        b.Under(Weather.Night, () =>
        {
            b.Range(156, 60, 3);
            b.Ground(148, Soil.Grass, 2, Season.Autumn);
            b.GateTower(24, 152, .6f);
            b.River(330, 250, 148, 130);
            b.Pine(300, 160, 1.2f, 1);
        });
        b.Rider(236, 186, .88f, Heroes.HanXin, Gait.Stand, Pose.Ride with { Nod = 8 }, coat: Horses.Bay);
        b.Rider(92, 214, 1.15f, Cast.Minister, Gait.Gallop, Pose.Ride with { Far = new(38, -4, Grasp.Open), Lean = 14, Nod = -12 },
            coat: Horses.White,
            saddle: Cinnabar);
        b.Reeds(290, 226, 1, 2, Season.Autumn);
        b.Reeds(266, 228, .7f, 5, Season.Autumn);
    }

    static void ThirdCallAtTheHermitage(Brush b)
    {
        b.Countryside(2, Season.Winter, soil: Soil.Snowy, peaks: 120);
        b.Bamboo(136, 160, 1.3f, 2);
        // Bed and sleeper are placed from the hermitage's foot at 232, 166, which is why x can be
        // 0 or negative. Bed, cushion and sleeper must keep this order for him to lie on top.
        b.Hermitage(232, 166, () =>
        {
            b.Bed(0, -3, .95f);
            b.Shape(Oval(42, -35, 11, 6), Malachite, .5f);
            b.Person(-4, -29, 1, Heroes.ZhugeLiang, Pose.Lie with { Near = new(24, -6, Tilt: 20) }, Held.FeatherFan, true);
        });
        b.Person(18, 204, 1.05f, Heroes.ZhangFei with { Mood = Mood.Angry }, Pose.Sentry, Held.Spear);
        b.Person(68, 216, 1.1f, Heroes.GuanYu, Pose.Ponder);
        b.Person(120, 216, 1.12f, Cast.EmperorIncognito with { Cape = Cinnabar }, Pose.Salute with { Lean = 14 });
        b.Crane(272, 221, .6f, true);
        b.Snowfall(3, 110);
    }

    static void OathInThePeachGarden(Brush b)
    {
        b.Countryside(4, peaks: 70);
        // The two trees near 150 are about half the size of those at 172 and 176, so the near pair
        // frames the scene. Passing x as the last argument gives them four different values.
        foreach (var (x, y, scale) in new[] { (110, 148, .9f), (205, 150, 1), (22, 176, 1.8f), (292, 172, 1.75f) })
            b.BlossomTree(x, y, scale, x);
        var toast = Pose.Kneel with { Near = new(22, 8), Far = new(26, 7), Lean = 0, Nod = -4 };
        b.Mat(155, 204, 290, 30, Cinnabar);
        b.Person(40, 210, 1.25f, Cast.EmperorIncognito, toast, Held.Cup);
        b.Person(274, 210, 1.25f, Heroes.ZhangFei, toast, Held.Cup, true);
        b.Person(186, 204, 1.36f, Heroes.GuanYu, Pose.Stand with { Near = new(-22, 2), Far = new(26, 20) },
            Held.CrescentGlaive.And(Held.Cup));
        // The foot at 214 less the height of 32 gives a top at 182, where the censer and candles
        // stand. The candles are 24 to either side of the centre: 92 and 140 about 116.
        b.Table(116, 214, 72, 32);
        b.Censer(116, 182, .9f);
        b.Candle(92, 182);
        b.Candle(140, 182);
        b.Snowfall(2, 70, Blossom);
    }

    static void GiftOfRedHare(Brush b)
    {
        b.Countryside(7, Season.Autumn, Weather.Dusk, Soil.Paving, 104, () => b.PalaceWall(0, 146, 310, 1.7f, Paper, Roofs.Slate));
        // The pine is painted after Countryside has returned, so it needs its own dusk light; the
        // palace wall goes in through Countryside's callback instead.
        b.Under(Weather.Dusk, () => b.Pine(10, 158, 1.45f, 2));
        b.Horse(146, 192, 1.22f, Gait.Rear, Cinnabar.Mix(Flame, .25f), Gold);
        b.Person(20, 208, 1.05f, Heroes.DongZhuo, Pose.Speak with { Far = new(16, 0, Grasp.Open), Lean = 10 });
        b.Person(62, 220, 1.1f, Cast.EmperorIncognito, Pose.Speak);
        // The mood is set on the pose here, where most scenes set it on the figure; a Pose can
        // carry one too.
        b.Person(256, 220, 1.45f, Heroes.LuBu,
            new Pose(Footing.Kneeling, new(4, 12), new(24, -8), 4, -12) { FarLeads = true, Mood = Mood.Glad },
            Held.Halberd, true);
    }

    static void BaoOpensTheGranary(Brush b)
    {
        b.Countryside(9, Season.Autumn, soil: Soil.Cracked, peaks: 60);
        b.Granary(186, 156, 2.2f);
        b.Granary(54, 158, 2.3f);
        b.Streamer(6, 170, 1.1f, Gold, "放糧");
        // The crowd stands small, .72 at 176, behind the two at 218 and 220, who are painted
        // nearly full size with their bowls, so the queue seems to run back into the distance.
        b.Crowd(268, 176, .72f, 5, 90, [Pose.Cheer, Pose.Offer], Mood.Glad, true, 1);
        b.Sacks(160, 180, .9f);
        b.Person(114, 210, 1.4f, Heroes.BaoZheng, Pose.Speak with { Far = new(34, 16, Grasp.Open) });
        b.TigerChopper(40, 222, .8f);
        b.RiceBin(180, 218, 1.15f);
        b.Person(236, 218, 1.08f, Cast.Beggar with { Mood = Mood.Glad }, Pose.KneelAndOffer, Held.Bowl, true);
        b.Person(284, 220, 1.1f, Cast.Child with { Robe = Ochre, Weave = Weave.Patches }, Pose.Offer, Held.Bowl, true);
    }

    static void DrumsAtGoldenHill(Brush b)
    {
        b.Sky(Weather.Dusk);
        b.Peak(236, 132, 170, 62, 3);
        b.Pagoda(238, 98, .62f);
        b.Grove(238, 104, 44, 5, .16f, 2, Season.Summer);
        b.Waves(126, 225, 2);
        b.Smoke(272, 140, .9f, 2);
        b.Junk(288, 142, .3f, Tile.Light(.3f));
        b.Junk(280, 188, .36f, Paper.Dark(.3f));
        b.Fire(260, 184, .55f);
        // Positions are counted from the ship's origin at 126, 182. The drum and Liang Hongyu
        // share the height -52 on the upper deck, while the general at -7 stands on the lower one.
        b.TowerShip(126, 182, () =>
        {
            b.Flag(-120, -50, .88f, Cinnabar, "韓");
            b.GreatDrum(-24, -52, .95f);
            b.Person(-76, -52, .98f, Heroes.LiangHongyu, Pose.Hammer with { Far = new(26, 12, Tilt: 60), Lean = 4, Nod = 0, Wind = 1 },
                Held.DrumBeater.And(Held.DrumBeater));
            b.Person(46, -7, 1.1f, Cast.General with { Cape = Azurite }, Pose.Slash with { Far = new(37, 6, Grasp.Pointing) }, Held.Sword);
        });
        // A second strip of sea over the hull's foot. Without it the ship would seem to rest on
        // top of the waves painted earlier.
        b.Waves(214, 225, 5);
    }

    static void SurveyOfTheCanal(Brush b)
    {
        b.Countryside(3, Season.Summer, peaks: 100);
        b.Water(128, 146, 1);
        b.Junk(196, 136, .2f);
        // The outline is SVG path data. It opens from 40 wide at the top (238 to 278) to 120 wide
        // at 230, past both the right and bottom edges, so the water seems to flow towards the
        // viewer. The sluice at 258 sits on the middle of the narrow end.
        b.Lake("M238 164H278Q286 186 320 196V230H200Q232 196 238 164z", 2, Season.Summer);
        b.Sluice(258, 170, .8f);
        b.LevellingStaff(302, 182, .66f);
        b.Sacks(256, 210, .46f);
        b.Skiff(268, 216, .5f, true);
        b.Willow(8, 170, 1.4f, 2, Season.Summer);
        b.Person(38, 206, 1.05f, Cast.EmperorIncognito with { Mood = Mood.Glad }, Pose.Read, Held.Edict);
        b.Person(108, 216, 1.35f, Heroes.GuoShoujing, Pose.Speak with { Far = new(28, 8), Lean = 12, Nod = -10 });
        b.SightingRing(172, 216, 1.38f);
    }

    static void NightsAtTheHouseOfSong(Brush b)
    {
        b.Countryside(3, weather: Weather.Night, soil: Soil.Paving, peaks: 60);
        b.Under(Weather.Night, () => b.Willow(14, 190, 1.7f, 1));
        b.Glow(180, 205, 110, Gold.Faint(.4f));
        // The heights from -88 to -78 put the party well above the ground line, on the upper
        // floor. The emperor's stool is painted before he is, or it would cover him.
        b.HouseOfSong(180, 200, () =>
        {
            b.Person(-56, -88, .85f, Cast.Lady, Pose.Strum.On(Footing.Kneeling), Held.Pipa);
            b.Stool(4, -86, .85f);
            b.Person(2, -86, .85f, Cast.EmperorIncognito, Pose.Drink.On(Footing.Seated), Held.Cup, true);
            b.Person(56, -78, .78f, Cast.Maid, Pose.Offer, Held.Tray, true);
        });
        b.Horse(52, 218, .72f, coat: Horses.White, saddle: Gold);
        b.Person(120, 219, .85f, Cast.Eunuch with { Mood = Mood.Asleep }, Pose.SitOnFloor with { Lean = 14, Nod = 22 }, Held.Lantern);
    }

    static void GoAboveTheClouds(Brush b)
    {
        b.Sky();
        b.Glow(232, 112, 70, Snow);
        b.Hazed(.4f, () => b.Peak(140, 160, 150, 120, 6));
        b.Peak(300, 180, 110, 130, 2);
        foreach (var (x, y) in new[] { (40, 168), (170, 160), (280, 176) }) b.Cloud(x, y, 1.3f, x);
        b.SummitLawn(150, 190);
        b.Pine(34, 186, 1.8f, 2);
        b.FlyingCrane(236, 36, .7f, true);
        b.Person(84, 196, 1.25f, Cast.EmperorIncognito, Pose.Ponder.On(Footing.CrossLegged) with { Lean = 8 });
        b.Person(228, 196, 1.3f, Cast.Immortal with { Mood = Mood.Glad },
            Pose.Write with { Near = new(0, 22, Tilt: -30), Far = new(36, 6, Grasp.Pointing) },
            Held.Whisk, true);
        b.RockGoBoard(154, 200);
        // These clouds lie at or beyond the bottom edge and over the lawn already painted, so the
        // summit appears to float. The earlier three pass behind it.
        foreach (var (x, y) in new[] { (14, 228), (150, 242), (296, 226) }) b.Cloud(x, y, 1.2f, y);
    }
}
