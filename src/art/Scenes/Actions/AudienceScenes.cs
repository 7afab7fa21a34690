/*
 * Composes eight audience pictures, each in a private method that issues drawing calls to a Brush.
 * All pairs each scene key with its method and hands both to Picture.Scene; the methods share no
 * state and don't call one another, so one can be changed alone. Inside a method the calls run
 * from back to front, setting first and people later, so call order decides what covers what.
 * Layouts centre on x = 155, y grows downwards, and a mirrored figure faces left.
 */
namespace Vermilion.Art;

/// <summary>The emperor with his officials. A private audience shows the gift for which the official is known.</summary>
public static class AudienceScenes
{
    /// <summary>
    /// No field keeps the array, so each read builds a new one and calls Picture.Scene again for
    /// every entry. The painters are passed as method groups and are not run by the list itself.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Scene("Action/Palace/politic", DawnCourt),
        Picture.Scene("Action/Palace/discussIA", OverTheLandSurvey),
        Picture.Scene("Action/Palace/discussMil", CouncilOfWar),
        Picture.Scene("Action/Palace/ministerSee0", GoUnderThePine),
        Picture.Scene("Action/Palace/ministerSee1", RaisingTheOldMinister),
        Picture.Scene("Action/Palace/ministerSee2", LiftingTheCauldron),
        Picture.Scene("Action/Palace/ministerSee3", ZitherOnTheLake),
        Picture.Scene("Action/Palace/ministerItem", GiftFromTheTreasury),
    ];

    /// <summary>
    /// The hall is balanced about x = 155, so partner positions add up to 310, as with the pillars
    /// at 46 and 264. When one side moves, the other must move by the same amount.
    /// </summary>
    static void DawnCourt(Brush b)
    {
        b.Sky(Weather.Dusk);
        b.Sun(20, 66, 11);
        b.Under(Weather.Dusk, () => b.Range(130, 56, 2));
        b.Ground(150, Soil.Paving);
        b.LatticeDoors(44, 266, 34, 124, Gold.Light(.2f), Cinnabar.Dark(.3f));
        b.Fill(Box(110, 34, 90, 90), Lacquer);
        b.Glow(155, 84, 62, Gold.Light(.3f));
        foreach (var x in new[] { 46, 106, 204, 264 }) b.Pillar(x, 124);
        b.TiledEaves(22, 288, 26, Roofs.Glazed);
        b.Throne(155, 123, .82f);
        b.Person(155, 124, .82f, Cast.Emperor, Pose.Enthroned);
        b.Brickwork(-2, 312, 124, 159, Halls.Marble.Dark(.1f));
        b.MarbleRail(-4, 108, 126, .65f);
        b.MarbleRail(202, 314, 126, .65f);
        // The stair's foot is at 162 and its height is 38, so its top meets the terrace at 162 -
        // 38 = 124. The rails stop at 108 and 202 to leave it room.
        b.CarpetedStair(155, 162, 124, 38);
        // The path is the carpet on the ground: 50 wide at the stair's foot (130 to 180) and 94
        // wide at y = 226 (108 to 202). Both edges centre on 155, so it widens evenly towards the
        // viewer.
        b.Shape("M130 162h50l22 64h-94z", Cinnabar, .4f);
        // A step of -26 sets the row outwards at 96, 70, 44 and 18; the right-hand row answers at
        // 214, 240, 266 and 292.
        b.Officials(96, 184, .62f, 4, -26, 0, Pose.Bow with { Lean = 20 }, seed: 1);
        b.Officials(214, 184, .62f, 4, 26, 0, Pose.Bow with { Lean = 20 }, mirrored: true, seed: 2);
        b.Officials(80, 244, .95f, 2, -48, 0, Pose.FromBehind);
        b.Officials(230, 244, .95f, 2, 48, 0, Pose.FromBehind, mirrored: true, seed: 2);
        b.Person(156, 204, .8f, Cast.Minister, Pose.FromBehind.On(Footing.Kneeling), Held.Tablet);
    }

    static void OverTheLandSurvey(Brush b)
    {
        b.Countryside(8, Season.Summer, peaks: 120, draw: () => b.Plots(112, 170, 2));
        // The two door spans end at 88 and begin again at 222, and the landscape already painted
        // shows through the gap between them.
        b.LatticeDoors(-2, 88, 14, 164, Paper, Furniture.Rosewood);
        b.LatticeDoors(222, 312, 14, 164, Paper, Furniture.Rosewood);
        b.BoardFloor(164, Ochre.Light(.15f));
        b.Beam();
        b.Plaque(155, 22, "勤政", 15);
        b.Person(142, 208, 1.36f, Cast.EmperorInformal, Pose.Ponder with { Far = new(24, 33, Grasp.Pointing), Lean = 6, Nod = 12 });
        b.Person(216, 208, 1.28f, Cast.Official with { Robe = Azurite }, Pose.Read, Held.Book, mirrored: true);
        // The table comes after the two figures leaning over it, so it hides their lower halves.
        // Positions inside the callback are measured from the table, not the sheet: -66 and 68
        // both lie within half its width of 190.
        b.BroadTable(158, 226, 190, 38, 32, () =>
        {
            b.LandSurvey(2, 0);
            b.Books(-66, 6, 1.1f, 4);
            b.Hamper(68, 8, .8f);
        });
        b.Person(40, 224, 1.35f, Cast.Minister.Aged(), Pose.Speak with { Far = new(32, 20, Grasp.Open), Lean = 8 });
        b.Person(280, 226, 1.32f, Cast.Official, Pose.Salute, Held.Tablet, mirrored: true);
    }

    static void CouncilOfWar(Brush b)
    {
        b.Room(Ochre.Dark(.55f), Tile);
        b.Glow(20, 90, 70, Flame.Faint(.4f));
        b.WeaponRack(14, 168, 1.2f);
        b.CampaignMap(166, 72, 1.2f);
        b.HangingLantern(286, 0, 1.2f);
        b.Glow(160, 170, 130, Flame.Faint(.3f));
        b.Person(62, 216, 1.42f, Cast.EmperorInformal with { Cape = Cinnabar }, Pose.Point with { Far = new(38, 0, Grasp.Pointing) });
        b.Person(226, 218, 1.28f, Cast.General.Aged() with { Cape = Azurite, Trim = Tile.Light(.4f) },
            Pose.Ponder with { Far = new(26, 30, Grasp.Pointing), Lean = 16, Nod = 10 }, mirrored: true);
        b.BroadTable(162, 232, 132, 30, 24, () => b.SandModel(0, 0));
        b.Person(284, 228, 1.38f, Cast.General, Pose.Salute, mirrored: true);
    }

    static void GoUnderThePine(Brush b)
    {
        b.Countryside(7, Season.Summer, peaks: 110, draw: () =>
        {
            b.Peak(70, 160, 200, 150, 4, Season.Summer);
            b.Waterfall(108, 62, 9, 84);
            b.Mist(120, 150, 300, 50);
        });
        b.Pine(286, 186, 1.8f, 3, Season.Summer);
        b.Boulder(14, 190, 1.3f, 2);
        b.Mat(155, 207, 290, 32);
        b.Person(72, 208, 1.65f, Cast.EmperorInformal, Pose.Ponder.On(Footing.CrossLegged) with { Lean = 8, Nod = 10 });
        // The board is painted between the two players, so it covers the emperor where they
        // overlap and is covered by the official's pointing hand.
        b.GoGame(155, 209, 1.25f);
        b.Person(240, 208, 1.6f, Cast.Official with { Robe = Azurite, Beard = Beard.Long, Mood = Mood.Glad },
            Pose.SitOnFloor with { Near = new(4, 27, Tilt: 62), Far = new(35, 13, Grasp.Pointing), Lean = 10, Nod = 6 }, Held.FeatherFan,
                mirrored: true);
    }

    static void RaisingTheOldMinister(Brush b)
    {
        b.Countryside(1, Season.Winter, soil: Soil.Snowy, peaks: 100, draw: () =>
        {
            b.Hazed(.2f, () => b.Hall(110, 150, 1.3f, 7, 1, Snow));
            b.MarbleRail(-6, 316, 176, .95f);
        });
        b.FloweringBough(316, 26, 1, Cinnabar, mirrored: true);
        b.Boulder(290, 214, 1.2f, 2, Season.Winter);
        b.Person(62, 208, 1.3f, Cast.Eunuch, Pose.Offer with { Near = new(26, -5, Tilt: 20), Far = new(24, 1) }, Held.OiledUmbrella);
        // The two pairs of hands almost meet: his far hand reaches about 124 + 27 × 1.42 = 162,
        // and the minister's, mirrored, about 206 - 26 × 1.42 = 169. A change to either position
        // or scale opens or closes that gap.
        b.Person(124, 216, 1.42f, Cast.EmperorInformal with { Cape = Cinnabar, Collar = Collar.Fur, Trim = Snow, Mood = Mood.Glad },
            Pose.Bow with { Near = new(22, 24, Grasp.Open), Far = new(27, 20, Grasp.Open), Lean = 22, Nod = 2 });
        b.Person(206, 217, 1.42f, Cast.Minister.Aged(), Pose.Salute.On(Footing.Kneeling) with
        {
            Near = new(24, 8),
            Far = new(26, 7),
            Nod = -14
        },
            mirrored: true);
        // Snow goes on last so that it falls in front of the people as well as the landscape.
        b.Snowfall(3);
    }

    static void LiftingTheCauldron(Brush b)
    {
        b.Countryside(10, Season.Autumn, soil: Soil.Paving, peaks: 80, draw: () =>
        {
            b.Gallery(-6, 158, 330, 2, Roofs.Slate);
            b.Flag(6, 166, 1.1f, Azurite, "武");
        });
        b.WeaponRack(280, 184, .95f);
        // The braces apply to the pose that On returns, so a value set here wins over one that the
        // footing brings with it.
        b.Person(42, 204, 1.1f, Cast.Eunuch, Pose.Recoil.On(Footing.Standing) with { Lean = -8 });
        b.Person(102, 217, 1.35f, Cast.EmperorInformal with { Mood = Mood.Glad },
            Pose.Speak with { Far = new(30, 0, Grasp.Open), Lean = -4, Nod = -14 });
        // The cauldron shares x = 196 with the general painted next, whose hands are set evenly at
        // -19 and 19 and raised by a negative y. His Lean is zeroed because any tilt would carry
        // him out from under the load.
        b.Cauldron(196, 86, 1.2f);
        b.Person(196, 216, 1.25f, Cast.General with { Hat = Hat.Headband with { Colour = Cinnabar }, Mood = Mood.Angry },
            Pose.Cheer with { Near = new(-19, -25), Far = new(19, -25), Lean = 0, Nod = 0, Wind = .6f }, mirrored: true);
    }

    static void ZitherOnTheLake(Brush b)
    {
        b.Sky(Weather.Dusk);
        b.Sun(168, 78, 17);
        b.Under(Weather.Dusk, () =>
        {
            b.Range(122, 58, 6);
            b.Pavilion(262, 117, .7f);
        });
        // The water starts at 118 and so covers the foot of the hills, which stand at 122. Its
        // colours are spread down to 240 while the box ends at 225, so the deepest blue is not
        // quite reached.
        b.Wash(Box(0, 118, 310, 107), [Gold.Light(.4f), Blossom.Mix(Azurite, .4f), Azurite], 118, 240);
        b.Glints(122, 222);
        b.FlyingCrane(214, 36, .45f, mirrored: true);
        b.FlyingCrane(258, 52, .32f, mirrored: true);
        b.Hill(-6, 152, 110, 22, 1);
        b.Willow(6, 142, 1.4f, 1);
        b.PleasureBarge(155, 200, 1.35f, () =>
        {
            b.StateCanopy(-68, 0, .72f);
            b.Person(-42, 0, 1.05f, Cast.EmperorInformal with { Mood = Mood.Glad },
                Pose.Drink.On(Footing.CrossLegged) with { Far = new(24, 10) }, Held.Cup);
            // The writing pose serves for playing: the open hands fall at about 48 - 18 × 1.05 =
            // 29 and 48 - 31 × 1.05 = 15, either side of the zither at 22.
            b.Person(48, 0, 1.05f, Cast.Official with { Beard = Beard.None, Robe = Malachite, Mood = Mood.Glad },
                Pose.Write with { Near = new(18, 22, Grasp.Open), Far = new(31, 19, Grasp.Open) }, mirrored: true);
            b.ZitherStand(22, 2, .85f);
        });
        b.Lotus(30, 218, 1.1f, 2);
        b.Lotus(280, 222, 1.2f, 4);
    }

    static void GiftFromTheTreasury(Brush b)
    {
        b.Room(Malachite.Dark(.35f), Walls.Brick);
        // Steps of 76 from 40 give 40, 116 and 192 and meet the limit of 268 exactly. Index
        // supplies i, which gives each set of shelves a different last argument.
        foreach (var (i, x) in Spaced(76, 40, 268).Index()) b.Toned(Malachite.Dark(.6f), .5f, () => b.Shelves(x, 164, 1.25f, i));
        b.Beam();
        b.Glow(180, 104, 90, Gold.Light(.5f).Faint(.8f));
        b.Person(52, 214, 1.38f, Cast.EmperorInformal with { Mood = Mood.Glad }, Pose.Speak with { Far = new(32, 18, Grasp.Open) });
        b.Chest(284, 190, 1.1f, open: true);
        // The coral is drawn through the brush given to the lambda, at the tray's own 0, 0, so its
        // place needs no change when the eunuch is moved.
        b.Person(136, 204, 1.25f, Cast.Eunuch with { Robe = Azurite },
            Pose.Offer with { Near = new(27, 20, Grasp.Open), Far = new(32, 19, Grasp.Open) },
            Held.OnTray(tray => tray.PottedCoral(0, 0, .68f)));
        b.Person(238, 219, 1.4f, Cast.Official with { Mood = Mood.Glad }, Pose.KneelAndOffer with { Nod = -10 }, mirrored: true);
        b.SilkRolls(108, 224, .88f);
    }
}
