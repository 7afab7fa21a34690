/*
 * Paints the emperor's doings in a province, pairing a picture key with the method that draws it.
 * Every scene includes the same disguised figure, taken from one of two shared fields and changed
 * by copy where a scene needs another mood or dress. Some scenes are laid out the other way round
 * and go through RightToLeft, which wraps a drawing method in a mirrored one before it reaches the
 * list. Within a scene, later calls cover earlier ones, so the order of calls is the order of
 * depth.
 */
namespace Vermilion.Art;

/// <summary>What the emperor does in a province, dressed as a gentleman in white.</summary>
public static class VisitScenes
{
    /// <summary>
    /// Fields are initialised in the order written, so Stranger has to come before the copy made
    /// from it. A change to Stranger reaches the scenes in this class, as GladStranger differs only
    /// in mood.
    /// </summary>
    static readonly Figure Stranger = Cast.EmperorIncognito, GladStranger = Stranger with { Mood = Mood.Glad };

    public static Picture[] All =>
    [
        Picture.Scene("Action/PV/arg", BehindThePlough),
        Picture.Scene("Action/PV/ind", AtTheForge),
        Picture.Scene("Action/PV/bus", MarketDay),
        Picture.Scene("Action/PV/def", RaisingTheWall),
        Picture.Scene("Action/PV/flo", RightToLeft(DykeAndWheel)),
        Picture.Scene("Action/PV/pol", ThiefTaken),
        Picture.Scene("Action/PV/arg2", WithTheFlock),
        Picture.Scene("Action/PV/ind2", RightToLeft(GoldFromTheMine)),
        Picture.Scene("Action/PV/food", DinnerAtTheInn),
        Picture.Scene("Action/PV/beg", RightToLeft(AlmsByTheWall)),
        Picture.Scene("Action/PV/brothel", HouseOfLanterns),
        Picture.Scene("Action/PV/train", ToastToTheGarrison),
        Picture.Scene("Action/PV/loyal", MagistrateRebuked),
        Picture.Scene("Action/PV/robGirl", GuardsAtTheVillageGate),
        Picture.Scene("Action/PV/robMoney", MansionPlundered),
    ];

    /// <summary>
    /// Returns a new action and paints nothing until that action is called. The origin moves to the
    /// right edge and x runs backwards, so a figure written at x 40 shows up 40 from the right, and
    /// one marked mirrored faces right again. Lettering would come out reversed, and the scenes
    /// wrapped this way contain none; keep it so when editing them.
    /// </summary>
    static Action<Brush> RightToLeft(Action<Brush> scene) => b => b.At(b.Width, 0, 1, () => scene(b), mirrored: true);

    static void BehindThePlough(Brush b)
    {
        b.Sky(Weather.Day, 1);
        b.Range(104, 76, 3);
        b.Grove(250, 104, 110, 5, .4f, 1);
        b.Cottage(236, 104, .8f);
        b.RiceTerraces(102, 5);
        b.Person(116, 140, .45f, Cast.VillageWoman, Pose.Bow);
        b.Person(162, 134, .42f, Cast.Farmer, Pose.Dig, Held.Hoe, mirrored: true);
        b.Flock(110, 30, .8f, 5, 1);
        b.Ground(184, Soil.Earth);
        b.Furrows(194, 224);
        // Ox, plough and ploughman are three separate drawings set end to end at x 222, 118 and
        // 49, with his hands placed for the handles. Shift or resize them together, or the team
        // comes apart.
        b.Ox(222, 212, 1.25f, Gait.Walk, coat: Tile.Light(.15f));
        b.OxPlough(118, 212, 1.25f);
        b.Person(49, 214, 1.3f, GladStranger with { Garb = Garb.Tunic, Sleeves = Sleeves.Rolled },
            Pose.Push with { Near = new(22, 25), Far = new(24, 22), Lean = 20, Nod = -14 });
    }

    static void AtTheForge(Brush b)
    {
        b.Countryside(3, Season.Autumn, Weather.Dusk, Soil.Earth, 80, () =>
        {
            b.Smoke(76, 112, .9f, 2, Paper.Dark(.2f));
            b.SmeltingFurnace(76, 156, .35f);
            b.TownHouse(30, 156, 1.3f);
        });
        b.Brickwork(128, 312, 24, 170, Tile.Mix(Ochre, .25f).Dark(.3f));
        b.Pillar(128, 176, Timber);
        b.SmeltingFurnace(284, 184, 1.15f);
        // Comes after the brickwork so that the roof, at 20, covers the wall's top edge at 24.
        // Running on to 350 takes it past the wall's right end at 312.
        b.TiledEaves(104, 350, 20, Roofs.Slate, Timber);
        b.Person(122, 216, 1.28f, Cast.Labourer with { Apron = Furniture.Rosewood, Beard = Beard.Full, Girth = 1.2f }, Pose.Hammer,
            Held.Hammer);
        b.SparkingAnvil(176, 218, 1.2f);
        b.Person(242, 218, 1.2f, Cast.Farmer with { Hat = Hat.Topknot },
            Pose.Stand.On(Footing.Astride) with { Far = new(20, 27, Tilt: 118), Lean = 14 },
            Held.Tongs, mirrored: true);
        b.Person(38, 220, 1.32f, GladStranger, Pose.Ponder with { Far = new(22, 20, Tilt: 20) }, Held.FoldingFan);
    }

    static void MarketDay(Brush b)
    {
        b.Street(1, Season.Summer);
        // A thin veil of Paper over the finished street pales it into a backdrop. Whatever should
        // stay vivid has to be drawn after this line.
        b.Fill(b.Sheet, Paper.Faint(.35f));
        b.Crowd(168, 170, .5f, 4, 70, mood: Mood.Glad, seed: 1);
        b.Camel(40, 184, .95f, Gait.Walk, load: Azurite);
        // The merchant is placed from the booth's own origin and moves with it. The silk and vases
        // below use picture coordinates, so they must be shifted by hand if the booth moves.
        b.MarketBooth(246, 214, 1.3f, Malachite, () => b.Person(4, -4, .95f, Cast.Merchant with { Robe = Cinnabar, Mood = Mood.Glad },
            Pose.Speak with { Far = new(32, 12, Grasp.Open) }, mirrored: true));
        b.SilkRolls(208, 165, .8f);
        b.Vase(282, 165, .8f);
        b.Vase(300, 165, .6f, Azurite.Light(.4f));
        b.Person(128, 218, 1.36f, GladStranger, Pose.Speak with { Far = new(33, 6) }, Held.StringOfCash);
        b.Person(66, 220, 1.2f, Cast.Girl with { Mood = Mood.Glad }, Pose.Walk, Held.Basket);
        b.Hamper(222, 226, 1.15f, Flame);
        b.Hamper(262, 228, 1.15f, Violet);
    }

    static void RaisingTheWall(Brush b)
    {
        b.Countryside(5, Season.Summer, soil: Soil.Earth, peaks: 90);
        b.Person(262, 78, .6f, Cast.Labourer, Pose.Hammer, Held.Hammer, mirrored: true);
        b.BlockHoist(158, 22, 44, new(126, 154));
        // Five slabs share the right edge 312 and the foot 182, while each next one starts lower
        // and further left, which leaves the unfinished end as steps. The tops come to 49, 77, 98,
        // 119 and 140; the first is 56 raised by 7. The labourer drawn earlier at y 78 stands on
        // the second step, whose bricks just cover his soles.
        foreach (var (i, left) in new[] { 282, 226, 176, 150, 122 }.Index()) b.Brickwork(left, 312, 56 + i * 21 + (i == 0 ? -7 : 0), 182,
            Walls.Brick);
        b.Scaffold(256, 186, 84, 96, 2);
        b.Person(280, 154, .58f, Cast.Farmer, Pose.Lug, Held.Sack, mirrored: true);
        b.Person(112, 196, .8f, Cast.Labourer, Pose.Pull);
        b.Person(196, 222, 1.12f, Cast.Farmer with { Hat = Hat.Headband }, Pose.Shoulder, Held.CarryingPole, mirrored: true);
        b.Person(44, 220, 1.38f, Stranger, Pose.Point with
        {
            Far = new(35, -13, Grasp.Pointing),
            Near = new(6, 26, Tilt: 30),
            Nod = -14,
            FarLeads = false
        },
            Held.Scroll);
    }

    static void DykeAndWheel(Brush b)
    {
        b.Countryside(2, Season.Summer, peaks: 70, draw: () => b.Plots(128, 170, 4));
        b.Fill(b.Sheet, Paper.Faint(.25f));
        b.Water(156, 225, 2);
        b.IrrigationWheel(240, 136, 1.12f);
        // A second sheet of water from 192 down covers the foot of the wheel, so it seems to dip
        // into the stream. Drawn before the wheel, it would leave the wheel lying on top.
        b.Water(192, 225, 3);
        b.Mist(240, 193, 110, 14, Snow);
        b.StoneDyke(176, 190);
        b.Person(106, 198, .95f, Cast.Farmer, Pose.Shoulder, Held.Hoe);
        b.Sack(152, 200, .85f);
        b.Person(40, 200, 1.34f, Stranger, Pose.Point with { Far = new(36, -10, Grasp.Pointing), Nod = -6, Wind = .6f });
    }

    static void ThiefTaken(Brush b)
    {
        b.Street(2, weather: Weather.Night);
        b.Mist(170, 196, 330, 80, Gold.Light(.3f).Faint(.55f));
        b.Person(222, 204, 1.22f, Cast.Constable with { Mood = Mood.Angry },
            Pose.Push with { Near = new(22, 26), Far = new(28, 22), Lean = 18 }, mirrored: true);
        b.Person(284, 216, 1.25f, Cast.Constable, Pose.Raise, Held.Torch, mirrored: true);
        // Drawn after the constable at 222, so the hands pushing him end up behind his back.
        b.Person(168, 216, 1.32f, Cast.Bandit with { Mood = Mood.Afraid, Robe = Ochre.Dark(.3f) }, Pose.Bound, mirrored: true);
        b.Person(52, 217, 1.38f, Stranger with { Mood = Mood.Angry },
            Pose.Point with { Far = new(36, 10, Grasp.Pointing), Near = new(-12, 28, Tilt: 205), Nod = 6, FarLeads = false },
            Held.Sword);
        b.Sack(112, 216, .9f);
        b.SpiltCoins(124, 218, 22, 12);
    }

    static void WithTheFlock(Brush b)
    {
        b.Countryside(9, Season.Summer, peaks: 60, draw: () =>
        {
            b.Hill(60, 160, 300, 52, 1, Season.Summer);
            b.Hill(270, 170, 260, 40, 2, Season.Summer);
        });
        // The remainder only varies which way the sheep face: 28 and 52 divide by 4 and are
        // mirrored, while 74, 170 and 190 leave 2 and are not.
        foreach (var (x, y) in new[] { (28, 128), (52, 122), (74, 132), (170, 152), (190, 158) }) b.Sheep(x, y, .3f, mirrored: x % 4 == 0);
        b.Ox(252, 166, .8f, mirrored: true);
        // Sits on the ox above: nearly the same x, and 42 higher than its feet. Move both
        // together.
        b.Person(256, 124, .8f, Cast.Child with { Hat = Hat.Straw }, Pose.Pipe.On(Footing.Mounted), Held.Flute, mirrored: true);
        b.Sheep(40, 172, .7f);
        b.Person(118, 214, 1.4f, GladStranger, Pose.Sentry with { Near = new(6, 22, Grasp.Open), Far = new(26, 16) },
            Held.Staff.And(Held.Lamb));
        b.Sheep(192, 208, 1.05f, Gait.Walk, mirrored: true);
        b.Sheep(262, 222, 1.05f, mirrored: true);
        b.Dog(44, 222, .95f, Gait.Walk);
    }

    static void GoldFromTheMine(Brush b)
    {
        b.Countryside(4, Season.Autumn, soil: Soil.Earth, peaks: 120);
        b.MineAdit(236, 178);
        b.Person(238, 180, .85f, Cast.Labourer, Pose.Lug, Held.Sack, mirrored: true);
        b.Person(58, 217, 1.38f, GladStranger, Pose.Ponder with { Far = new(28, 18, Grasp.Open), Lean = 6, Nod = 8 });
        // A prop used only here is made on the spot from a drawing action. Its small coordinates
        // count from the hand, so the nugget follows the pose.
        b.Person(160, 218, 1.3f, Cast.Labourer with { Mood = Mood.Glad }, Pose.KneelAndOffer with { Nod = -12 },
            new Held(hand => hand.Nugget(3, -7, 1.7f)), mirrored: true);
        b.Boulder(306, 190, 1.1f, 3, Season.Autumn);
        b.OreBasket(226, 224, 1.2f);
        b.OreBasket(278, 216, 1.3f);
    }

    static void DinnerAtTheInn(Brush b)
    {
        b.Riverside(3);
        // Walls off the right of the river view, from x 196 to 310. The fill ends at 170 and the
        // floor starts at 166, so no gap shows, and the rail stops at 196, where the pillar hides
        // the join.
        b.Fill(Box(196, 0, 114, 170), Silk.Mix(Ochre, .3f));
        b.BoardFloor(166, Timber.Light(.25f));
        b.FretRail(0, 196, 168, Timber);
        b.Pillar(196, 174, Timber);
        b.TiledEaves(-30, 340, 10, Roofs.Slate, Timber);
        b.WrittenSheet(226, 30, .7f, "鮮魚");
        b.WrittenSheet(252, 30, .7f, "湯餅");
        b.Streamer(2, 176, 1.1f, Paper, "杏花酒");
        b.SteamerStove(282, 190, 1.1f);
        b.InnBench(64, 216, 1.4f);
        b.Person(66, 216, 1.42f, GladStranger, Pose.Sit with { Near = new(15, 14, Tilt: 55), Far = new(25, 17, Grasp.Open) },
            Held.Bowl.And(Held.Chopsticks));
        b.Person(226, 216, 1.28f, Cast.Labourer with { Apron = Snow, Robe = Azurite.Light(.2f), Mood = Mood.Glad },
            Pose.Offer.On(Footing.Walking),
            Held.Tray, mirrored: true);
        b.BroadTable(146, 224, 104, 42, 22, () => b.InnDishes(0, 0, 1.1f), Timber);
    }

    static void AlmsByTheWall(Brush b)
    {
        b.Countryside(6, Season.Autumn, Weather.Wintry, Soil.Earth, 70, () => b.Hazed(.35f, () =>
        {
            b.Pagoda(30, 146, 1.05f);
            b.TownHouse(86, 150, 1.1f);
        }));
        b.LeafyTree(236, 140, 1.4f, 2, Gold);
        b.CopedWall(140, 316, 84, 188, Ochre.Light(.45f), Roofs.Slate);
        // The bricks show only inside an uneven blob, like a patch where the plaster has come off.
        // They span 220 to 304 by 92 to 141, more than the blob around 262, 114 needs, so its
        // outline alone shapes the patch. A new Random with a fixed seed gives the same outline on
        // each painting.
        b.Inside(Billow(262, 114, 30, 15, 7, new Random(2)), () => b.Brickwork(220, 304, 92, 141, Landforms.RedRock.Light(.3f)));
        // The mat is 122 wide at the back (178 to 300) and 142 at the front (168 to 310), between
        // y 203 and 221. The three beggars' feet fall within that band.
        b.Shape("M168 221l10-18H300l10 18z", Roofs.Thatch.Dark(.2f), .4f);
        b.Person(276, 206, 1.25f, Cast.VillageWoman.Aged() with { Weave = Weave.Patches, Apron = null }, Pose.SitOnFloor with { Nod = 8 },
            mirrored: true);
        b.Person(244, 214, 1.15f, Cast.Beggar.Young() with { Hat = Hat.Tufts }, Pose.Offer with { Nod = -10 }, mirrored: true);
        b.Person(88, 217, 1.42f, Stranger, Pose.Speak.On(Footing.Stooping) with { Far = new(33, 12), Lean = 14, Nod = 6 },
            Held.StringOfCash);
        b.Person(184, 218, 1.35f, Cast.Beggar, Pose.KneelAndOffer with
        {
            Near = new(22, 20, Grasp.Open),
            Far = new(26, 19, Grasp.Open),
            Nod = -18
        },
            Held.Bowl, mirrored: true);
        b.Snowfall(7, 36, Gold);
    }

    static void HouseOfLanterns(Brush b)
    {
        b.Countryside(1, weather: Weather.Night, soil: Soil.Paving, peaks: 60, draw: () => b.Willow(30, 170, 1.5f, 2));
        b.LatticeDoors(112, 312, 20, 92, Gold.Mix(Blossom, .5f).Light(.2f), Lacquer);
        b.Person(176, 100, .68f, Cast.Lady with { Lower = Violet }, Pose.Stand with { Far = new(16, 10) }, Held.Fan, mirrored: true);
        b.Person(250, 90, .8f, Cast.Dancer, Pose.Strum, Held.Pipa, mirrored: true);
        // The upper storey is built first, and this rail has to follow the two women so that they
        // stand behind it.
        b.FretRail(100, 314, 94);
        b.TiledEaves(92, 350, 12, Roofs.Jade.Dark(.35f));
        b.LatticeDoors(112, 312, 102, 196, Gold.Light(.2f), Lacquer);
        b.Shape(Box(98, 94, 216, 10), Cinnabar.Dark(.3f));
        // The lit doorway spans x 184 to 246 and ends at 196, level with the lower doors it is
        // painted over. The curtains overlap it by 2 on both sides, and the plaque's 215 is its
        // middle, so these numbers change together.
        b.Fill(Box(184, 104, 62, 92), Gold.Light(.5f));
        b.Curtains(182, 248, 104, 90, Blossom);
        b.Plaque(215, 98, "醉月樓", 12);
        b.Mist(200, 204, 220, 44, Gold.Light(.3f).Faint(.6f));
        foreach (var y in Spaced(26, 10, 62)) b.HangingLantern(94, y, .85f);
        foreach (var (x, y) in new[] { (140, 24), (214, 24), (290, 24), (160, 102), (272, 102) }) b.HangingLantern(x, y, .75f);
        b.Person(216, 208, .95f, Cast.Lady with { Lower = Malachite, Hat = Hat.FallingBun, Mood = Mood.Glad }, Pose.Speak, mirrored: true);
        b.Person(34, 214, 1, Cast.Eunuch with { Hat = Hat.SoftCap }, Pose.Walk, Held.Lantern);
        b.Person(112, 221, 1.15f, GladStranger, Pose.Walk with { Far = new(22, 12, Tilt: 15), Nod = -10 }, Held.FoldingFan);
    }

    static void ToastToTheGarrison(Brush b)
    {
        var soldier = Cast.Soldier with { Mood = Mood.Glad };
        b.Camp(1);
        b.Flag(14, 190, 1.25f, Cinnabar, "勇");
        b.Hazed(.2f, () => b.Rank(170, 180, .8f, 5, 31, 0, soldier, Pose.Raise, Held.Spear, mirrored: true));
        b.Brickwork(-2, 124, 197, 226, Walls.Brick);
        // Gives the brick platform a top: the plank runs back from y 197 to 187, and its slanted
        // end comes down to 124, 197, the corner of the bricks. The jar and the emperor stand at
        // 194, inside that strip.
        b.Shape("M-2 197v-10h116l10 10z", Timber.Light(.2f));
        b.Jar(22, 194, 1);
        b.Person(74, 194, 1.32f, GladStranger with { Cape = Cinnabar }, Pose.Raise with { Far = new(32, -4), Wind = .6f }, Held.Bowl);
        b.Person(176, 222, 1.15f, Cast.General with { Mood = Mood.Glad }, Pose.KneelAndOffer with { Nod = -14 }, Held.Bowl, mirrored: true);
        b.Person(234, 226, 1.15f, soldier, Pose.Raise, Held.Bowl, mirrored: true);
        b.Person(286, 230, 1.2f, soldier with { Beard = Beard.Moustache }, Pose.Cheer, Held.Sabre, mirrored: true);
    }

    static void MagistrateRebuked(Brush b)
    {
        b.Yamen(2, .5f);
        b.Table(160, 178, 96, 38, cloth: Cinnabar);
        b.Person(272, 200, 1.05f, Cast.Constable, Pose.Kowtow, mirrored: true);
        b.Person(80, 217, 1.42f, Stranger with { Mood = Mood.Angry }, Pose.Raise with { Far = new(39, 20), Nod = 6 }, Held.GoldTally);
        // Salute supplies the hands, On swaps the footing for kneeling, and with then bends the
        // body forward while the negative Nod keeps the face raised.
        b.Person(200, 220, 1.42f, Cast.Official with { Robe = Malachite, Girth = 1.25f, Mood = Mood.Afraid },
            Pose.Salute.On(Footing.Kneeling) with { Lean = 24, Nod = -14 }, mirrored: true);
    }

    static void GuardsAtTheVillageGate(Brush b)
    {
        b.Countryside(8, Season.Autumn, Weather.Storm, Soil.Earth, 80, () =>
        {
            b.Cottage(50, 160, 2);
            b.Haystack(160, 160, .8f);
            b.Fence(104, 178, 70, 3);
        });
        // Each post is 6 wide and centred on x, so 8 gives 5 to 11. They rise to 60, and the eaves
        // at 54 must follow to cover their tops.
        foreach (var x in new[] { 8, 96 }) b.Shape(Box(x - 3, 60, 6, 132), Timber.Dark(.2f));
        b.TiledEaves(-8, 112, 54, Roofs.Slate, Timber);
        b.ClosedSedan(232, 196, 1.15f);
        b.Person(278, 220, 1.32f, Stranger, Pose.Ponder, mirrored: true);
        b.Person(192, 216, 1.3f, Cast.VillageWoman with { Robe = Blossom, Hat = Hat.FallingBun }, Pose.Weep);
        b.Person(136, 219, 1.3f, Cast.Soldier with { Mood = Mood.Angry }, Pose.Sentry with { Far = new(24, 18, Tilt: -6) }, Held.Halberd,
            mirrored: true);
        b.Person(30, 204, 1.2f, Cast.VillageWoman.Aged(), Pose.Weep);
        b.Person(62, 221, 1.28f, Cast.Elder with { Mood = Mood.Grieving }, Pose.KneelAndOffer with { Nod = -16 });
    }

    static void MansionPlundered(Brush b)
    {
        b.Sky(Weather.Night, 2);
        // Only the courtyard is darkened. The plaque and the people come after the callback, which
        // keeps them readable against the night.
        b.Toned(Lacquer.Dark(.4f), .35f, () =>
        {
            b.Ground(170, Soil.Paving);
            b.CopedWall(-4, 314, 84, 180, Paper, Roofs.Slate);
            b.StuddedGate(90, 182, 1.1f, Cinnabar, () => b.Wash(Box(-40, -110, 80, 110), [Flame.Dark(.3f), Gold.Light(.4f)], -110, 0));
            b.TiledEaves(26, 154, 46, Roofs.Slate);
        });
        b.Plaque(90, 58, "金玉滿堂", 11);
        b.Person(100, 184, .92f, Cast.Soldier, Pose.Lug, Held.Sack);
        b.Person(226, 186, .98f, Cast.Soldier, Pose.Raise, Held.Torch, mirrored: true);
        // Both hands are set at nearly the same height, 28 and 27, to carry the chest, which is
        // drawn from the hold's own origin and not in picture coordinates.
        b.Person(150, 208, 1.15f, Cast.Soldier,
            Pose.Offer.On(Footing.Walking) with { Near = new(16, 28, Grasp.Open), Far = new(30, 27, Grasp.Open), Lean = -4 },
            new Held(arms => arms.Chest(6, -1, .75f)) { Level = true });
        b.Person(278, 220, 1.32f, Stranger, Pose.Ponder, mirrored: true);
        b.Chest(206, 223, .72f, open: true);
        b.SpiltCoins(150, 217, 34, 18);
        b.Person(48, 222, 1.35f, Cast.Merchant, Pose.HoldHead.On(Footing.Kneeling));
    }
}
