/*
 * Paints twenty small landscape pictures, one for each region listed in All. Of, borrowed from
 * ProvinceViews through the static import, turns a region and a painting method into a picture
 * named after the region's number, so the order of the list does not affect the names. Each method
 * paints from the sky forward on the Brush it receives and keeps nothing afterwards. Repeated
 * things are set out by short loops in which x often also serves to vary size, height or shape;
 * the result is irregular to the eye but the same on every run.
 */
using SkiaSharp;
using static Vermilion.Art.Landforms;
using static Vermilion.Art.ProvinceViews;

namespace Vermilion.Art;

/// <summary>The twenty foreign lands.</summary>
public static class ForeignViews
{
    /// <summary>
    /// Used for the poplars of Persia and Rome, which makes them darker than the default tree. Both
    /// views change if this does.
    /// </summary>
    static readonly SKColor Evergreen = Malachite.Dark(.3f);

    /// <summary>
    /// Each entry names a region and the method that paints it; nothing ties the two but this list,
    /// and a wrong pairing still compiles. The array is built again on each read.
    /// </summary>
    public static Picture[] All =>
    [
        Of(Region.Khitan, Khitan), Of(Region.Japan, Japan), Of(Region.Korea, Korea), Of(Region.Tiele, Tiele), Of(Region.Xi, Xi),
        Of(Region.EastTurks, EastTurks), Of(Region.Uighurs, Uighurs), Of(Region.Tuyuhun, Tuyuhun), Of(Region.Nanzhao, Nanzhao),
        Of(Region.Persia, Persia), Of(Region.Gaochang, Gaochang), Of(Region.Kucha, Kucha), Of(Region.Tibet, Tibet),
        Of(Region.India, India), Of(Region.Arabia, Arabia), Of(Region.WestTurks, WestTurks), Of(Region.Shule, Shule),
        Of(Region.Bolor, Bolor), Of(Region.Tokhara, Tokhara), Of(Region.Rome, Rome),
    ];

    static void Khitan(Brush b)
    {
        b.Sky(Weather.Wintry);
        b.Range(112, 60, 3, Season.Winter);
        b.Ground(104, Soil.Snowy);
        // x % 5 staggers the feet of the trees: 6 gives y 119, 22 gives 120, and 40, 150 and 170
        // give 118. x is also passed as the shape number, so moving a tree can change its outline
        // too.
        foreach (var x in new[] { 6, 22, 40, 150, 170 }) b.Cypress(x, 118 + x % 5, .45f, x, Season.Winter);
        b.Yurt(132, 122, .7f, Cinnabar);
        b.BareTree(10, 160, 1, 2, snowy: true);
        b.Deer(160, 150, .34f, Gait.Gallop);
        // The rider is drawn at .72 and the deer at .34, which puts the hunter near and the quarry
        // far off to the right, the way he rides.
        b.Rider(72, 180, .72f, Cast.Nomad, Gait.Gallop, Pose.RideAndShoot, Held.DrawnBow);
        b.Dog(154, 184, .55f, Gait.Gallop);
        b.Snowfall(1, 110);
    }

    static void Japan(Brush b)
    {
        b.Sky();
        b.Sun(146, 36, 14);
        b.Volcano(84, 120, 1);
        b.Cloud(150, 100, .55f, 2);
        b.Cloud(24, 110, .5f, 1);
        b.Water(118, 192, 2, Azurite.Light(.45f));
        b.Torii(112, 166, .88f);
        // These waves come after the gate so that they wash in front of its feet and it stands in
        // the water.
        b.Waves(182, 192, 1);
        b.Boulder(12, 196, 1.3f, 2);
        b.BlossomTree(10, 178, .85f, 3);
        // Passing Blossom as the colour turns the snowfall into falling petals, in keeping with
        // the tree drawn just before.
        b.Snowfall(2, 26, Blossom);
    }

    static void Korea(Brush b)
    {
        b.Sky();
        b.Range(104, 78, 9, Season.Summer, .3f);
        b.Ground(100, season: Season.Autumn);
        b.Hill(120, 124, 220, 40, 2);
        // Wall and gate tower are given the same lightened brick in two separate calls. Change
        // both, or the gate will no longer look like part of the wall.
        b.CityWall(-4, 130, 192, .55f, Walls.Brick.Light(.3f));
        b.GateTower(126, 132, .72f, 1, 2, Roofs.Jade, Walls.Brick.Light(.3f));
        b.Maple(178, 156, .62f, 2);
        b.Maple(8, 146, .7f, 5);
        b.StonePagoda(50, 182, 1.05f);
        b.Person(112, 186, .56f, Cast.EasternEnvoy, Pose.Salute, mirrored: true);
        b.Person(148, 188, .53f, Cast.Lady with { Robe = Gold.Light(.5f), Lower = Cinnabar, Shawl = null }, Pose.Attend, mirrored: true);
    }

    static void Tiele(Brush b)
    {
        b.Sky();
        b.Range(82, 36, 1, Season.Summer, .45f);
        b.Water(78, 120, 1, Azurite.Light(.4f));
        b.Ground(116, season: Season.Autumn);
        // x % 4 lifts the middle tree a little: 150 and 178 stand at y 126, 164 at 124.
        foreach (var x in new[] { 150, 164, 178 }) b.Cypress(x, 124 + x % 4, .42f, x);
        b.Ox(126, 182, .72f, Gait.Walk);
        b.Cart(52, 182, .78f);
        // The yurt rides on the cart: nearly the same x, but 30 higher, at 152 against 182. It
        // follows the cart so that it sits on top of the bed.
        b.Yurt(50, 152, 1.5f, Cinnabar);
        b.Person(110, 190, .5f, Cast.Nomad with { Robe = Azurite }, Pose.Walk, Held.Staff);
        b.Skein(96, 30, 1);
    }

    static void Xi(Brush b)
    {
        b.Sky();
        b.FarRange(80, 44, 4);
        b.Ground(78, season: Season.Summer);
        b.Hill(30, 100, 200, 50, 1, Season.Summer);
        b.Hill(160, 112, 190, 52, 2, Season.Summer);
        b.River(170, 96, 98, 70);
        foreach (var (x, y) in new[] { (140, 84), (158, 78), (174, 90) }) b.Pine(x, y, .3f, x);
        b.Yurt(58, 112, .7f, Malachite);
        b.Pine(14, 166, 1.25f, 2);
        // The sheep are listed by rising y, so nearer ones are painted over further ones.
        foreach (var (x, y) in new[] { (84, 130), (62, 140), (96, 150), (76, 164), (108, 178), (84, 188) })
            b.Sheep(x, y, y / 330f, mirrored: x % 3 == 0);
        b.Person(38, 186, .6f, Cast.Nomad with { Robe = Malachite.Dark(.2f) }, Pose.Pipe, Held.Flute);
    }

    static void EastTurks(Brush b)
    {
        b.Sky(Weather.Storm, 2);
        b.Escarpment(84, 94, 124, Tile.Light(.3f), 2, 9);
        b.Ground(116, season: Season.Autumn);
        foreach (var x in new[] { 10, 40, 146, 176 }) b.Yurt(x, 124, .65f);
        b.Flag(30, 156, .8f, Azurite, "狼");
        b.Flag(146, 156, .8f, Azurite);
        // The great yurt comes after both banners, so where they meet it stands in front of them.
        b.Yurt(92, 158, 2.6f, Gold);
        b.Person(68, 184, .56f, Cast.Nomad with { Robe = Azurite, Cape = Gold, Girth = 1.25f }, Pose.Point);
        b.Person(22, 190, .46f, Cast.EnemySoldier, Pose.Sentry, Held.Spear);
        b.Person(164, 190, .46f, Cast.EnemySoldier, Pose.Sentry, Held.Spear, mirrored: true);
    }

    static void Uighurs(Brush b)
    {
        b.Sky();
        b.Cloud(52, 28, .65f, 1);
        b.FarRange(92, 32, 3);
        b.Ground(88);
        b.CityWall(70, 100, 120, .5f, Loess);
        foreach (var x in new[] { 70, 120, 170 }) b.Keep(x, 102, .62f, Loess);
        foreach (var x in new[] { 14, 38 }) b.Yurt(x, 104, .45f);
        b.Rider(32, 142, .42f, Cast.Nomad with { Hat = Hat.PointedCap, Robe = Cinnabar }, Gait.Gallop, Pose.Charge, Held.Staff);
        // The loose herd comes forward as it is drawn: y goes 136, 154, 176, 188 while size goes
        // .4, .48, .56, .62. A horse added between two of these should take a size between theirs.
        b.Horse(132, 136, .4f, Gait.Gallop, Horses.Black);
        b.Horse(98, 154, .48f, Gait.Gallop, Horses.Dun);
        b.Horse(142, 176, .56f, Gait.Gallop, Horses.Bay);
        b.Horse(56, 188, .62f, Gait.Gallop, Horses.White);
    }

    static void Tuyuhun(Brush b)
    {
        b.Sky();
        b.SnowRange(84, 54, 8);
        b.Water(80, 126, 5, Azurite.Light(.2f));
        b.Ground(124, season: Season.Summer);
        b.Crop(92, 136, 200, .35f, 1, 0xFFE9CB3C);
        b.BlackTent(52, 160, 1.25f);
        b.Ox(150, 156, .4f, coat: Horses.Black, mirrored: true);
        // The coat is mixed, not picked from Horses, to give this one animal a bluish tinge.
        b.Horse(126, 188, .58f, coat: Horses.White.Mix(Azurite, .25f), mirrored: true);
        b.Person(74, 188, .5f, Cast.Nomad with { Robe = Violet }, Pose.Speak);
        b.FlyingCrane(140, 26, .3f, mirrored: true);
    }

    static void Nanzhao(Brush b)
    {
        b.Sky();
        b.Range(112, 90, 6, Season.Summer);
        b.Cloud(140, 58, .6f, 2);
        b.Ground(106, season: Season.Summer);
        b.Grove(92, 120, 190, 8, .24f, 3, Season.Summer);
        // The small pagodas stand 48 to either side of the tall one at x 92. They are drawn first
        // and the tall one after, so it stays in front.
        foreach (var x in new[] { 44, 140 }) b.BrickPagoda(x, 126, .6f, 10, 20, Snow);
        b.BrickPagoda(92, 126, .98f, 16, 20, Snow);
        // The outline starts at x -9 and reaches 193, past both sides of the picture, so that the
        // water seems to run on and shows no end.
        b.Lake("M-9 136Q50 130 96 135T193 134V160Q120 168 70 160T-9 166z", 3, Season.Summer);
        b.Elephant(66, 188, .44f);
        b.Person(122, 188, .38f, Cast.SouthernEnvoy, Pose.Walk, Held.Staff);
        b.Palm(172, 194, .72f, mirrored: true);
        b.Flowers(8, 196, .9f, 2, Cinnabar);
    }

    static void Persia(Brush b)
    {
        b.Sky();
        b.Hazed(.4f, () => b.Escarpment(76, 88, 130, RedRock.Light(.3f), 5, 12));
        b.Ground(130, Soil.Paving);
        b.Iwan(92, 138, 1.02f);
        // This is the stone rim of the pool, and the water goes on top of it. The rim runs from 76
        // to 108 at the back and 56 to 128 at the front; the water from 80 to 104 and 64 to 120.
        // That leaves an edge of 4 widening to 8, and both shapes are centred on 92, the x of the
        // arch behind.
        b.Shape("M76 144h32l20 50H56z", Paper, .5f);
        b.Lake("M80 147h24l16 47H64z", 1, Season.Summer);
        b.Poplar(10, 168, .9f, Evergreen);
        b.Poplar(174, 168, .9f, Evergreen);
        b.Person(40, 186, .46f, Cast.Envoy, Pose.Speak);
        b.Flowers(152, 192, .9f, 4, Cinnabar);
    }

    static void Gaochang(Brush b)
    {
        b.Sky(Weather.Dusk);
        b.Escarpment(50, 44, 110, RedRock.Dark(.08f), 1, 13);
        b.Escarpment(74, 82, 124, RedRock.Mix(Flame, .5f), 4, 9);
        b.Ground(120, Soil.Earth);
        // Houses at 150, 108 and 30 get domes, as their x divides by 3; the one at 70 stays flat.
        // The city wall is drawn next and lower down, so it stands in front of the row.
        foreach (var x in new[] { 150, 108, 70, 30 }) b.MudHouse(x, 130, .85f, domed: x % 3 == 0);
        b.CityWall(-4, 148, 192, .6f, Loess);
        b.Keep(132, 151, .95f, Loess);
        b.Poplar(174, 160, .62f);
        b.Person(56, 188, .54f, Cast.VillageWoman, Pose.Stand, Held.Basket);
        b.Hamper(96, 186, .7f, Violet);
        b.Hamper(120, 190, .75f, Malachite.Light(.4f));
        b.Vine();
    }

    static void Kucha(Brush b)
    {
        b.Sky();
        b.SnowRange(60, 38, 4);
        b.Escarpment(48, 58, 122, Loess.Mix(RedRock, .35f), 7, 6);
        // The caves must follow the cliff they are cut into. The last number is the count of
        // cells, as the loop in Tokhara names it.
        b.Grottoes(16, 84, 6);
        b.Grottoes(96, 92, 7);
        b.Grottoes(50, 110, 5);
        b.Ground(120);
        foreach (var x in new[] { 8, 22, 160, 176 }) b.Poplar(x, 140, .55f, Gold);
        b.Mat(92, 178, 160, 24, Cinnabar);
        b.Person(38, 178, .62f, Cast.Envoy, Pose.Strum, Held.Pipa);
        b.Person(112, 182, .74f, Cast.Dancer, Pose.Whirl, mirrored: true);
    }

    static void Tibet(Brush b)
    {
        b.Wash(b.Sheet, [Azurite.Light(.15f), Azurite.Light(.7f)], 0, 120);
        b.SnowRange(124, 100, 5);
        b.Ground(122, season: Season.Autumn);
        b.Cliff(92, 124, 140, 46, 5, Season.Autumn);
        b.HighlandFortress(94, 128, 1.02f);
        b.Ox(140, 189, .42f, Gait.Walk, mirrored: true, coat: Horses.Black);
        b.Person(100, 189, .36f, Cast.Monk with { Robe = Lacquer.Mix(Cinnabar, .5f), Mantle = Gold }, Pose.Walk, mirrored: true);
        // The two points lie off the picture, one past the left side at x -4 and one above the top
        // at y -12, so the string has no visible ends.
        b.PrayerFlags(new(-4, 30), new(110, -12));
    }

    static void India(Brush b)
    {
        b.Sky(Weather.Dusk);
        b.Sun(34, 40, 13);
        b.FarRange(122, 34, 1);
        b.Ground(118, season: Season.Summer);
        b.LeafyTree(166, 128, .9f, 2);
        b.Palm(14, 134, .72f);
        b.Stupa(94, 136, 1.02f);
        b.Elephant(134, 188, .48f, mirrored: true);
        foreach (var x in new[] { 22, 48 }) b.Person(x, 186, .42f, Cast.Monk with { Mantle = Flame, Complexion = Ochre }, Pose.Offer, Held.Bowl);
    }

    static void Arabia(Brush b)
    {
        b.Sky(Weather.Night);
        b.Moon(34, 28, 12, crescent: true);
        b.Dunes(104, 5);
        b.MudHouse(52, 122, .8f, colour: Paper);
        b.Palm(24, 126, .55f);
        b.DomedHall(116, 128, 1.02f);
        b.Palm(180, 134, .6f, mirrored: true);
        b.Water(136, 192, 3, Azurite);
        b.Dhow(56, 180, .82f);
        b.Dhow(152, 162, .32f, mirrored: true);
    }

    static void WestTurks(Brush b)
    {
        b.Sky(Weather.Dusk);
        // Only the distance is toned by dusk. The stone figures and the rider are left outside so
        // that they stand out, and the yurts are staggered by x % 7, to y 125, 130 and 126.
        b.Under(Weather.Dusk, () =>
        {
            b.SnowRange(112, 76, 12);
            b.Ground(108, season: Season.Summer);
            b.Hill(150, 126, 180, 26, 3, Season.Summer);
            foreach (var x in new[] { 120, 146, 170 }) b.Yurt(x, 124 + x % 7, .5f, Violet);
        });
        // The row of stone men comes towards the viewer: y 140, 156, 186 with sizes .45, .7, 1.4,
        // each drawn after the one behind it.
        b.StoneMan(80, 140, .45f);
        b.StoneMan(62, 156, .7f);
        b.StoneMan(28, 186, 1.4f);
        b.Rider(130, 186, .62f, Cast.Nomad with { Robe = Malachite }, Gait.Rear, held: Held.Banner(Violet), mirrored: true);
    }

    static void Shule(Brush b)
    {
        b.Sky();
        b.SnowRange(82, 56, 14);
        b.Hazed(.3f, () => b.Escarpment(74, 78, 130, Loess, 2));
        b.Ground(124, Soil.Earth);
        foreach (var x in new[] { 60, 74, 176 }) b.Poplar(x, 108, .55f);
        // Size is y / 100, from .96 for the house at 96 to 1.32 for the one at 132. The f keeps
        // the fraction, as whole-number division would give only 0 or 1. Houses at x 112, 28 and
        // 168 are domed because those divide by 7.
        foreach (var (x, y) in new[] { (150, 96), (112, 102), (28, 104), (168, 124), (124, 128), (76, 124), (24, 132) })
            b.MudHouse(x, y, y / 100f, domed: x % 7 == 0);
        b.Stall(152, 160, 2, Malachite);
        b.Stall(96, 146, 1.4f);
        b.Camel(42, 186, .62f, load: Azurite);
        b.Person(102, 188, .5f, Cast.Merchant, Pose.Offer, Held.Purse);
        b.Person(140, 189, .5f, Cast.Envoy, Pose.Speak, mirrored: true);
        b.Hamper(170, 190, .65f, Flame);
    }

    static void Bolor(Brush b)
    {
        b.Wash(b.Sheet, [Azurite.Light(.35f), Paper], 0, 130);
        b.SnowRange(150, 100, 1);
        b.SnowPeak(96, 150, 190, 136, 4);
        b.Water(146, 192, 2);
        b.Waves(164, 192, 3, Azurite.Light(.35f));
        b.Cliff(8, 116, 56, 90, 1, Season.Autumn);
        b.Cliff(172, 116, 60, 90, 2, Season.Autumn);
        b.Keep(172, 118, .95f, Walls.Brick);
        b.BlossomTree(10, 116, .5f, 1);
        b.Person(84, 131, .32f, Cast.Nomad, Pose.Lug, Held.Sack);
        // Drawn after the porter, so that the ropes pass in front of him and he is seen to be on
        // the bridge, not before it.
        b.RopeBridge(32, 146, 116);
    }

    static void Tokhara(Brush b)
    {
        b.Sky();
        b.SnowRange(44, 34, 9);
        b.Escarpment(30, 20, 164, Loess.Mix(RedRock, .22f), 11);
        b.Colossus(96, 160, .98f);
        // The groups of caves keep to the two sides, x 8 to 24 and 138 to 146, and leave the
        // middle to the colossus at 96.
        foreach (var (x, y, cells) in new[] { (14, 72, 3), (24, 104, 3), (8, 136, 4), (142, 64, 3), (138, 98, 4), (146, 130, 2) })
            b.Grottoes(x, y, cells);
        b.Ground(160);
        // % and * are worked from left to right, so this is (x % 3) * 3: trees at 8 and 176 stand
        // at y 192, those at 22 and 160 at 189.
        foreach (var x in new[] { 8, 22, 160, 176 }) b.Poplar(x, 186 + x % 3 * 3, .48f);
        b.Camel(52, 186, .26f, Gait.Walk, load: Cinnabar);
        b.Person(82, 182, .24f, Cast.Monk, Pose.Kneel);
        b.Person(122, 184, .24f, Cast.Envoy, Pose.Salute, mirrored: true);
    }

    static void Rome(Brush b)
    {
        b.Sky();
        b.Cloud(130, 26, .6f, 2);
        b.Water(92, 112, 1, Azurite.Light(.3f));
        b.Ground(110);
        b.Aqueduct(-6, 126, 8, 1);
        // A second ground, starting lower at 146, lays the paved square over the near part of the
        // first; the aqueduct, drawn between the two, stays behind it.
        b.Ground(146, Soil.Paving);
        b.Poplar(8, 152, 1.05f, Evergreen);
        b.Portico(66, 160, 1.25f);
        b.Poplar(176, 156, .85f, Evergreen);
        b.Person(140, 188, .6f, Cast.RomanEnvoy, Pose.Speak, mirrored: true);
        b.Vase(168, 190, .7f, RedRock);
    }
}
