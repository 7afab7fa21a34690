/*
 * Paints the emperor's pastimes in code: the list pairs a picture key with a method, and that
 * method draws its whole scene on the Brush it is handed. Calls run roughly from back to front,
 * with sky or room first, then floor, people and the things before them, so their order settles
 * what covers what. The scene methods keep no state and don't call one another, so one can change
 * alone. Coordinates are picture units with y growing downwards, except in callbacks that count
 * from an origin of their own.
 */
namespace Vermilion.Art;

/// <summary>How the emperor spends his own hours.</summary>
public static class PastimeScenes
{
    /// <summary>
    /// An expression body means a new array on each read. Keys are plain strings, independent of
    /// the method names, so renaming SlippingOutAtDawn leaves "privateVisit" as it was.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Scene("Action/Palace/poems", ToastingTheMoon),
        Picture.Scene("Action/Palace/calligraphy", PractisingTheBrush),
        Picture.Scene("Action/Palace/rest", NapByTheLotusPond),
        Picture.Scene("Action/Palace/archery", ShootingAtTheGallop),
        Picture.Scene("Action/Palace/taiChi", BreathingAboveTheClouds),
        Picture.Scene("Action/Palace/dance", RibbonDance),
        Picture.Scene("Action/Palace/hunting", AutumnHunt),
        Picture.Scene("Action/Palace/alchemy", PillFromTheFurnace),
        Picture.Scene("Action/Palace/privateVisit", SlippingOutAtDawn),
    ];

    static void ToastingTheMoon(Brush b)
    {
        b.Sky(Weather.Night, 3);
        b.Moon(238, 52, 30);
        b.Cloud(262, 80, .7f, 2, Azurite.Light(.55f));
        b.Under(Weather.Night, () =>
        {
            b.Range(132, 52, 4);
            b.Pagoda(290, 128, .55f);
            b.Water(128, 190, 2);
            b.GrassBank(292, 133, 80, 7);
        });
        b.Moonglade(232, 130);
        // Toning ends with the callback, so the people and tables drawn later keep their own
        // colours.
        b.Toned(Azurite.Dark(.4f), .35f, () =>
        {
            b.Ground(182, Soil.Paving);
            b.MarbleRail(-8, 318, 186, 1.2f);
        });
        b.FloweringBough(-2, 24, .95f, Blossom.Light(.6f));
        // Each with makes a changed copy, so the shared Cast and Pose presets stay as they are.
        // Far replaces one hand and leaves Near to Pose.Raise, while the negative Nod tips the
        // face up towards the moon.
        b.Person(140, 217, 1.45f, Cast.EmperorInformal with { Sleeves = Sleeves.Wide, Mood = Mood.Glad },
            Pose.Raise with { Footing = Footing.Standing, Far = new(33, -7), Nod = -16, Wind = .6f }, Held.Cup);
        b.Person(278, 217, 1.15f, Cast.Eunuch, Pose.Write, Held.WritingBrush, mirrored: true);
        // What lies on the table is placed from the table's own origin, hence the negative x
        // values, and moves along with it. The table follows the eunuch so that it stands in front
        // of him.
        b.BroadTable(230, 221, 66, 20, 12, () =>
        {
            b.Shape("M-14-5h34l3 10v16h-40V5z", Paper, .4f);
            b.Text("明月", 3, 12, 13, Ink, .3f);
            b.Candle(-23, 2, 1.1f);
        });
        b.Table(48, 216, 62, 30);
        // The table stands at 216 and is 30 high, so its top is at 186 and the dishes go at 185.
        // Move the two together.
        b.Feast(48, 185, 1);
        b.Snowfall(4, 26, Blossom.Light(.5f));
    }

    static void PractisingTheBrush(Brush b)
    {
        b.Room(Paper.Mix(Malachite, .2f), Ochre.Light(.2f));
        // Painted in picture coordinates, unlike a tabletop: the hills stand at 158, the same y as
        // the gateway they are seen through.
        b.RoundGateway(100, 158, 74, () =>
        {
            b.Sky();
            b.Hazed(.4f, () => b.Range(158, 80, 5, Season.Summer));
            b.Hazed(.2f, () => b.Bamboo(36, 170, 1.6f, 2));
        });
        b.WrittenSheet(234, 12, 1.05f, "寧靜致遠");
        b.WrittenSheet(276, 12, 1.05f, "海納百川");
        b.BroadTable(206, 236, 200, 44, 44, () =>
        {
            b.Shape("M-62-19h80l9 41v26H-70V22z", Snow, .4f);
            // The sheet's back edge runs from -62 to 18, so -22 is its middle. Stretching makes a
            // character of size 42 about 48 wide and 36 tall, as writing looks on a page lying
            // flat.
            b.At(-22, 4, 1, () => b.Stretched(1.15f, .85f, () => b.Text("永", 0, 0, 42, Ink, 1.2f)));
            b.InkAndBrushes(54, 12, 1.4f);
            b.Books(50, -10, 1.2f, 3);
        });
        b.Person(104, 240, 1.8f, Cast.EmperorInformal,
            Pose.Stand with { Near = new(17, 24, Grasp.Open), Far = new(37, 19, Tilt: -8), Lean = 12, Nod = 12 }, Held.GreatBrush);
    }

    static void NapByTheLotusPond(Brush b)
    {
        b.Sky();
        b.Hazed(.3f, () => b.Range(104, 56, 8, Season.Summer));
        b.Water(100, 170, 3, Malachite.Mix(Azurite, .4f).Light(.45f));
        b.Hazed(.2f, () => b.ArchedBridge(150, 106, .7f));
        // Index numbers the plants, and i % 2 * 12 staggers them between y 124 and 136. Passing i
        // on as well gives neighbours different values.
        foreach (var (i, x) in Spaced(52, 40, 290).Index()) b.Lotus(x, 124 + i % 2 * 12, .85f, i);
        b.Willow(292, 140, 1.3f, 2, Season.Summer);
        b.BoardFloor(166, Ochre);
        b.FretRail(0, 310, 168);
        b.BambooBlind(14, 296, 10, 36);
        b.Pillar(9, 176);
        b.Pillar(301, 176);
        b.Beam();
        b.Person(44, 206, 1.2f, Cast.Maid, Pose.Offer with { Near = new(16, 18, Tilt: 38), Far = new(22, 11), Nod = 10 }, Held.StateFan);
        b.Bed(172, 212, 1.35f);
        // An oval and a gold roundel make the cushion. It has to come after the bed and before the
        // emperor for him to rest on it.
        b.Shape(Oval(122, 158, 21, 16), Cinnabar);
        b.Roundel(114, 160, 8, Gold);
        b.Person(168, 175, 1.4f, Cast.EmperorInformal with { Hat = Hat.Topknot with { Colour = Gold }, Shoes = Snow },
            Pose.Lie with { Near = new(17, 24, Tilt: 120), Far = new(22, 6, Grasp.Open), Lean = -50, Nod = 16 }, Held.Book);
        b.SleepingCat(214, 218, 1.25f);
        b.Censer(284, 218, .9f);
    }

    static void ShootingAtTheGallop(Brush b)
    {
        b.Countryside(6, Season.Summer, soil: Soil.Earth, peaks: 70, draw: () =>
        {
            b.Hazed(.25f, () =>
            {
                b.Grove(155, 136, 330, 9, .42f, 2, Season.Summer);
                b.PalaceWall(0, 148, 310, 1.1f, tiles: Roofs.Glazed);
            });
            // Left out of the haze, the flags look nearer than the wall. They alternate Azurite
            // and Gold, and the limit of 212 keeps them clear of the target at 280.
            foreach (var (i, x) in Spaced(68, 8, 212).Index()) b.Flag(x, 156, .42f, i % 2 == 0 ? Azurite : Gold);
        });
        b.Target(280, 184, 1.6f, 2);
        b.Flock(226, 50, .7f, 4, 3);
        foreach (var (x, y) in new[] { (16, 208), (52, 213) }) b.Cloud(x, y, .5f, x, Silk.Light(.3f));
        b.Rider(108, 220, 1.28f, Cast.EmperorInformal with { Sleeves = Sleeves.Narrow, Cape = Cinnabar }, Gait.Gallop, Pose.RideAndShoot,
            Held.DrawnBow, coat: Horses.White, saddle: Cinnabar);
    }

    static void BreathingAboveTheClouds(Brush b)
    {
        b.Wash(b.Sheet, [Azurite.Light(.5f), Blossom.Light(.5f), Gold.Light(.6f), Paper], 0, 170);
        b.Sun(250, 78, 19);
        b.Hazed(.45f, () => b.Peak(215, 150, 130, 62, 3));
        b.Hazed(.2f, () => b.Peak(296, 164, 110, 90, 6));
        foreach (var (i, x) in Spaced(70, 20, 300).Index()) b.Cloud(x, 156 + i % 2 * 18, 1.1f, i);
        b.FlyingCrane(226, 38, .5f, mirrored: true);
        b.GrassyLedge(276, 178);
        b.Pine(-8, 200, 1.6f, 2);
        // Squashing the height to .22 lays the emblem flat on the ledge: a measure of 58 stays 58
        // sideways but becomes about 13 upwards. The emperor comes next, at nearly the same point,
        // to stand on it.
        b.At(134, 203, 1, () => b.Stretched(1, .22f, () =>
        {
            b.TaijiDisc(0, 0, 58);
            b.TrigramRing(0, 0, 82, Paper);
        }));
        b.Person(136, 205, 1.42f, Cast.EmperorInformal with { Hat = Hat.Coronet, Collar = Collar.Crossed, Trim = Paper },
            Pose.TaiChi with { Wind = .5f });
        b.Crane(238, 202, 1.1f, mirrored: true);
        b.Cloud(306, 220, .9f, 3);
    }

    static void RibbonDance(Brush b)
    {
        b.LatticeDoors(0, 310, 10, 156, Azurite.Dark(.35f), Lacquer);
        b.BoardFloor(156, Furniture.Rosewood);
        b.Glow(182, 130, 130, Gold.Light(.2f).Faint(.7f));
        b.Curtains(-4, 314, 0, 120, Cinnabar);
        foreach (var x in new[] { 62, 112, 262 }) b.HangingLantern(x, 12, 1);
        b.Person(88, 172, .9f, Cast.Maid with { Lower = Azurite }, Pose.Pipe, Held.Flute);
        b.Person(282, 220, 1.1f, Cast.Lady with { Lower = Malachite }, Pose.Strum, Held.Pipa, mirrored: true);
        b.RoundCarpet(178, 203, 60, Cinnabar, Azurite);
        // The points are picture coordinates and don't follow the dancer, so they need changing if
        // she moves. Drawn before her, the ribbon passes behind.
        b.FlyingRibbon(Blossom, new(143, 70), new(132, 42), new(176, 22), new(226, 36), new(236, 76), new(206, 66), new(226, 44),
            new(250, 56));
        b.Person(172, 206, 1.42f, Cast.Dancer, Pose.Dance, mirrored: true);
        b.Stool(34, 206, 1.25f, Cinnabar);
        b.Person(34, 206, 1.2f, Cast.EmperorInformal with { Mood = Mood.Glad }, Pose.Sit with { Far = new(26, 8) }, Held.Cup);
        b.Table(88, 223, 46, 14);
        b.Feast(88, 208, .8f);
    }

    static void AutumnHunt(Brush b)
    {
        b.Sky(Weather.Day, 2);
        b.Range(140, 115, 9, Season.Autumn);
        b.Skein(120, 20, .8f);
        b.Ground(132, Soil.Grass, 3, Season.Autumn);
        b.Hill(260, 156, 260, 44, 2, Season.Autumn);
        b.Grove(70, 142, 150, 6, .5f, 4, Season.Autumn);
        b.Rider(280, 128, .5f, Cast.Soldier, Gait.Gallop, held: Held.Banner(Gold), mirrored: true);
        b.Maple(14, 156, 1.15f, 3);
        // Position 0, 0 and scale 1 change nothing, so the group serves its turn: deer, rider and
        // dog tilt together, while the reeds and leaves drawn later stay level.
        b.At(0, 0, 1, () =>
        {
            b.Deer(104, 170, .6f, Gait.Gallop, mirrored: true, antlers: false);
            b.Deer(52, 206, .95f, Gait.Gallop, mirrored: true);
            b.Rider(212, 222, 1.15f, Cast.EmperorInformal with
            {
                Sleeves = Sleeves.Narrow,
                Collar = Collar.Fur,
                Trim = Snow,
                Cape = Cinnabar
            },
                Gait.Gallop, Pose.Ride with { Far = new(31, -10), Lean = 8 }, Held.Hawk, mirrored: true, coat: Horses.Black,
                    saddle: Malachite);
            b.Dog(122, 229, .8f, Gait.Gallop, mirrored: true, coat: Snow);
        }, turn: -3);
        b.Reeds(300, 228, 1, 2, Season.Autumn);
        b.Snowfall(2, 34, Flame);
    }

    static void PillFromTheFurnace(Brush b)
    {
        b.Room(Azurite.Dark(.55f), Tile);
        b.TrigramRing(236, 84, 64, Gold.Faint(.6f));
        b.Pillar(8, 168, Lacquer);
        b.Streamer(14, 166, 1.05f, Gold, "道法自然");
        foreach (var (x, y, size) in new[] { (226, 46, .5f), (186, 28, .7f), (112, 18, .6f) }) b.Cloud(x, y, size, x, Violet.Light(.6f));
        b.ElixirFurnace(238, 200, 1.3f);
        b.Person(78, 214, 1.38f, Cast.EmperorInformal, Pose.Speak with { Far = new(30, 17, Grasp.Open), Lean = 6, Nod = 8 });
        // Aged runs first and with then works on its result, so this robe and trim win over
        // whatever Aged sets.
        b.Person(176, 217, 1.25f, Cast.Taoist.Aged() with { Robe = Snow, Trim = Azurite }, Pose.Offer with { Lean = 12 }, Held.Elixir,
            mirrored: true);
        b.Person(290, 222, 1.2f, Cast.Child with { Robe = Azurite.Light(.3f) }, Pose.Kneel with { Near = new(20, 10, Tilt: 40) },
            Held.FeatherFan,
            mirrored: true);
    }

    static void SlippingOutAtDawn(Brush b)
    {
        b.Countryside(4, weather: Weather.Dusk, peaks: 70, draw: () =>
        {
            b.Road(150, 270, 144, 260);
            b.Hazed(.25f, () =>
            {
                b.Pagoda(292, 142, .75f);
                foreach (var (i, x) in Spaced(26, 196, 306).Index()) b.TownHouse(x, 143 + i % 2 * 5, .6f, 1 + i % 2);
            });
        });
        b.Willow(160, 170, 1.5f, 3);
        b.CopedWall(-6, 136, 76, 196, Cinnabar, Roofs.Glazed);
        // The view through the gate counts from the foot of the gate: the box reaches 40 to either
        // side and 110 up, and the wash fades over that same height.
        b.StuddedGate(58, 196, 1.15f, Cinnabar, () => b.Wash(Box(-40, -110, 80, 110), [Azurite.Light(.3f), Paper], -110, 0));
        b.TiledEaves(2, 114, 58, Roofs.Glazed);
        b.Person(44, 208, 1.22f, Cast.Eunuch, Pose.Offer with { Near = new(22, 22, Grasp.Open), Far = new(28, 21, Grasp.Open) },
            Held.FoldedRobes);
        b.Person(150, 212, 1.12f, Cast.Labourer with { Hat = Hat.SoftCap, Robe = Azurite.Light(.2f) },
            Pose.Lug with { Lean = 14, Nod = -8 }, Held.Sack);
        b.Person(220, 218, 1.38f, Cast.EmperorIncognito with { Mood = Mood.Glad }, Pose.Walk with { Far = new(26, 14, Tilt: 20), Wind = .6f },
            Held.FoldingFan);
    }
}
