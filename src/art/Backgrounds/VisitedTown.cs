/*
 * Paints the town by calling one method per place, in the order Paint lists them. Hills and
 * RoadsAndRiver lay the ground, and the places are then set on top in the same sheet coordinates.
 * Since later paint covers earlier paint, a place moved within Paint may hide a neighbour or
 * vanish behind it. The methods pass nothing to each other and share just two colour fields and
 * one scale, but their positions depend on one another: the bridge and the town gate, for example,
 * sit on lines drawn in RoadsAndRiver.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>A county town and its countryside, from the back to the front. Each place stands on the top edge of its button.</summary>
static class VisitedTown
{
    /// <summary>
    /// A person is 100 tall at scale 1, so this makes one 16.5 high. The ox, horse and cart use it
    /// too, which keeps them in proportion to the people.
    /// </summary>
    const float Tiny = .165f;

    static readonly SKColor Dust = 0xFFE6D4A4;
    static readonly LandColours Land = Season.Spring.Colours();

    public static void Paint(Brush b)
    {
        Hills(b);
        RoadsAndRiver(b);
        PleasureHouse(b);
        Lockup(b);
        Farm(b);
        Hamlet(b);
        Waterworks(b);
        CountyOffice(b);
        Mansion(b);
        Pasture(b);
        EatingHouse(b);
        Market(b);
        PostStation(b);
        TownWall(b);
        Mine(b);
        DrillGround(b);
        Granaries(b);
        Kilns(b);
        Landing(b);
    }

    static void Hills(Brush b)
    {
        // The box goes down to 70 though the gradient ends at 56, so the sky carries on behind the
        // top of the land.
        b.Wash(Box(0, 0, 650, 70), [0xFFB5CCC2, 0xFFF1E5C0], 0, 56);
        b.Plain(56, 2);
        b.FarRange(66, 56, 8);
        b.Hazed(.35f, () =>
        {
            // x is also Peak's last argument, so moving a peak changes more than its place.
            foreach (var (x, height) in new[] { (60, 50), (340, 52), (430, 44), (560, 56) }) b.Peak(x, 68, 150, height, x);
        });
        b.Peak(168, 88, 170, 82, 33);
        b.Peak(268, 84, 130, 58, 35);
        b.Peak(504, 88, 110, 80, 38);
        b.Peak(630, 92, 120, 78, 36);
        b.Waterfall(506, 44, 4, 42);
        b.Cloud(226, 46, .55f, 3);
        b.Cloud(584, 30, .45f, 4);
    }

    static void RoadsAndRiver(Brush b)
    {
        b.Fill(Rounded(new(330, 84), new(660, 84), new(680, 350), new(350, 356), new(420, 250), new(390, 190), new(280, 180)),
            Dust.Faint(.7f));
        Outline roads = "M-5 214Q90 206 150 186T241 150Q290 190 349 180T430 215Q400 290 396 358Q380 392 320 402T200 404T65 436"
            + "M200 404Q160 370 150 330T194 245M418 96Q420 150 430 215Q520 214 560 190T584 130M388 374Q470 410 660 432";
        // The same roads are drawn twice, 10 wide and then 9, which leaves a darker rim of .5 on
        // either side. Having them in one outline keeps the junctions open, because no road's rim
        // is laid over another road's surface.
        b.Line(roads, Ochre.Faint(.4f), 10);
        b.Line(roads, Dust, 9);
        // Painted after the roads, so the river cuts the one it meets near (548, 206); EatingHouse
        // sets its bridge there.
        b.Lake(Tapering([new(506, 82), new(486, 104), new(512, 132), new(500, 172), new(548, 206), new(566, 240), new(620, 252),
            new(690, 240)], 12, 34), 3);
        b.Lake("M120 490Q130 446 200 440T330 462T480 458T660 452V490z", 5);
    }

    static void PleasureHouse(Brush b)
    {
        b.BlossomTree(370, 86, .36f, 2);
        b.Hall(422, 95, .86f, 3, 2, Violet.Mix(Roofs.Slate, .4f), tiers: 0, gabled: true);
        // The lanterns come after the hall so that they hang in front of it.
        foreach (var (x, y) in new[] { (401, 77), (449, 77), (403, 55), (444, 55) }) b.HangingLantern(x, y, .26f);
        b.Willow(466, 96, .38f, 1);
    }

    static void Lockup(Brush b)
    {
        // The watchtower is passed as an action, so Compound decides when it is painted among the
        // walls.
        b.Compound(552, 125, 110, 22, Walls.Brick, Roofs.Slate, () => b.Watchtower(622, 114, .72f, Roofs.Slate));
        // The sign names the constables' station.
        b.Gatehouse(586, 128, 1.05f, name: "捕房");
        // Only the guard at 610 passes the test and is mirrored, so the pair stand symmetrically
        // about the gate at 586.
        foreach (var x in new[] { 560, 610 }) b.Person(x, 129, Tiny, Cast.Constable, Pose.Sentry, Held.Spear, mirrored: x > 586);
    }

    static void Farm(Brush b)
    {
        // Integer division gives rows 0 to 2 four plots and rows 3 and 4 three, 18 in all.
        for (var row = 0; row < 5; row++)
            for (var column = 0; column < 4 - row / 3; column++)
            {
                // Row 0 takes soils 0, 1, 2, 3 and row 1 takes 3, 0, 1, 2. Each soil thus moves
                // one column right per row, and no plot matches the one beside or below it.
                var soil = new[] { Land.Water.Light(.3f), Land.Leaf, Gold.Light(.25f), Land.Leaf.Light(.3f) }[(row * 3 + column) % 4];
                // The steps of 44 and 21 equal the plot's size, so plots meet. Each row starts 9
                // further right: row 4, column 2 lands at (84, 180), while row 0 begins off the
                // sheet at -40.
                b.Plot(column * 44 + row * 9 - 40, 96 + row * 21, 44, 21, soil, Land.Leaf.Dark(.4f));
            }
        b.Grove(50, 92, 110, 7, .24f, 3);
        b.Cottage(112, 98, .55f);
        b.Person(72, 150, Tiny, Cast.Farmer, Pose.Dig, Held.Hoe);
        b.Person(46, 128, Tiny, Cast.Farmer, Pose.Dig, Held.Hoe, mirrored: true);
        b.Haystack(158, 164, .36f);
        b.Ox(104, 154, Tiny, Gait.Walk);
        b.Person(90, 154, Tiny, Cast.Labourer, Pose.Push);
    }

    static void Hamlet(Brush b)
    {
        b.Grove(246, 108, 110, 6, .3f, 12);
        b.Cottage(212, 124, .7f);
        b.Cottage(272, 128, .72f, mirrored: true);
        b.Cottage(238, 138, .9f);
        b.Well(200, 141, .6f);
        b.Fence(262, 141, 28, .7f);
        b.Person(186, 142, Tiny, Cast.VillageWoman, Pose.Stand, Held.Basket);
    }

    static void Waterworks(Brush b)
    {
        b.At(506, 150, 1, () =>
        {
            b.Block(24, 8, 8, Walls.Brick, Halls.Marble);
            b.Fill("M-6 2v-8h5v8zM2 2v-8h5v8z", Snow);
            b.Line("M-8-8v-11M9-8v-11M-10-17h21M.5-17v9", Furniture.Rosewood, 1.3f);
        });
        b.At(484, 131, 1, () =>
        {
            // Each line crosses the hub from radius 17 to the opposite side, so half a turn is
            // enough: 180 would repeat 0. The ends stick out past the outer rim of 14 drawn next.
            b.Line(Every(22.5f, 0, 157.5f, angle => Ruled(SKPoint.Empty.Heading(angle, 17), SKPoint.Empty.Heading(angle, -17))),
                Furniture.Rosewood, .7f);
            b.Line(Oval(0, 0, 14, 14).Then(Oval(0, 0, 10, 10)).Then("M-8 20L0 0L8 20"), Furniture.Rosewood, 1.2f);
        });
        // The with expression makes a changed copy, so the shared Cast.Official keeps its own
        // robe.
        b.Person(522, 141, Tiny, Cast.Official with { Robe = Azurite }, Pose.Point, mirrored: true);
    }

    static void CountyOffice(Brush b)
    {
        b.Compound(322, 168, 76, 22, Cinnabar.Light(.08f), Roofs.Slate, () => b.Hall(338, 152, .68f, 5, 1, Roofs.Slate, gabled: true));
        // The sign reads "county office".
        b.Gatehouse(360, 171, .8f, name: "縣衙");
        b.GreatDrum(386, 171, .17f);
        b.StoneLion(336, 171, .18f);
        b.LeafyTree(416, 170, .32f, 3, Land.Leaf);
    }

    static void Mansion(Brush b)
    {
        b.Compound(162, 236, 86, 24, Paper, Roofs.Jade, () =>
        {
            b.TownHouse(206, 220, .74f, 2, Roofs.Jade);
            b.BlossomTree(160, 222, .36f, 5);
            b.Chest(232, 228, .24f, open: true);
        });
        b.Gatehouse(190, 239, .66f, Roofs.Jade);
        foreach (var x in new[] { 175, 207 }) b.HangingLantern(x, 224, .2f);
        b.Grove(52, 246, 104, 6, .32f, 21);
    }

    static void Pasture(Brush b)
    {
        b.Hill(330, 236, 190, 26, 2);
        b.Yurt(272, 214, .66f);
        b.Fence(382, 240, 26, .6f);
        b.Person(296, 226, Tiny, Cast.Nomad, Pose.Stand, Held.Staff);
        // Divisibility by 4 turns a few sheep round, here those at 312 and 264. Moving a sheep can
        // therefore flip it.
        foreach (var (x, y) in new[] { (312, 222), (326, 226), (342, 220), (358, 226), (374, 223), (390, 232), (264, 228) })
            b.Sheep(x, y, .22f, mirrored: x % 4 == 0);
        b.Horse(262, 250, Tiny);
    }

    static void EatingHouse(Brush b)
    {
        b.ArchedBridge(540, 206, .56f);
        b.Pagoda(622, 226, .62f, 5);
        b.Willow(584, 214, .36f, 2);
        b.Wisp(452, 210, .4f);
        b.Shop(468, 254, 1.05f, "食", Cinnabar, 2);
        b.Table(516, 254, 60, 36, .18f);
        b.Person(526, 254, Tiny, Cast.Merchant, Pose.Drink, Held.Cup, mirrored: true);
        b.Jar(436, 254, .24f);
        b.Skiff(602, 252, .2f);
        // Listed by rising y, because a nearer house must be painted over the one behind it.
        foreach (var (x, y, storeys) in new[] { (560, 286, 1), (632, 296, 2), (592, 306, 1), (584, 330, 1), (630, 332, 1) })
            b.TownHouse(x, y, .72f, storeys);
        b.BlossomTree(552, 322, .3f, 8);
        b.Grove(356, 318, 44, 3, .32f, 52);
    }

    static void Market(Brush b)
    {
        b.Fill(Rounded(new(-10, 280), new(190, 284), new(200, 346), new(0, 350)), Dust);
        // The three shop signs read tea, rice and cloth.
        b.Shop(156, 306, .8f, "茶", Cinnabar);
        b.Shop(94, 300, .8f, "米", Malachite, 2);
        b.Shop(30, 298, .8f, "布", Azurite);
        foreach (var (x, colour) in new[] { (36, Cinnabar), (84, Azurite), (140, Flame) }) b.Stall(x, 327, .85f, colour);
        b.Person(60, 328, Tiny, Cast.Merchant, Pose.Speak);
        b.Person(108, 328, Tiny, Cast.VillageWoman, Pose.Stand, Held.Basket, mirrored: true);
        b.Person(119, 326, Tiny, Cast.Child, Pose.Cheer, mirrored: true);
        b.Person(168, 332, Tiny, Cast.Labourer, Pose.Shoulder, Held.CarryingPole, mirrored: true);
    }

    static void PostStation(Brush b)
    {
        b.Hall(508, 329, .72f, 3, 1, Roofs.Slate, tiers: 0);
        b.Streamer(536, 329, .26f, Paper, "驛");
        b.Person(474, 329, Tiny, Cast.Official with { Robe = Malachite }, Pose.Read, Held.Edict);
    }

    static void TownWall(Brush b)
    {
        b.CityWall(420, 354, 240, .72f);
        // Stands open over the road, which passes through (396, 358).
        b.GateTower(400, 359, .84f, open: true);
        b.CityWall(310, 354, 56, .72f);
        b.Scaffold(444, 357, 22, 26, .6f);
        // His feet are at y 332, 25 above the foot of the scaffold, so he works on top of it.
        b.Person(444, 332, Tiny, Cast.Labourer, Pose.Hammer, Held.Hammer, mirrored: true);
    }

    static void Mine(Brush b)
    {
        b.Peak(238, 354, 110, 62, 45, Season.Autumn);
        b.Peak(280, 360, 190, 88, 44, Season.Autumn);
        // A new generator with a fixed seed gives the heap the same outline at each painting.
        b.Fill(Billow(268, 347, 44, 7, 9, new Random(1)), Dust);
        b.Shape("M256 349v-16q11-9 22 0v16z", Ink);
        // The glow must follow the dark mouth or it would be hidden. The props come next, along
        // the mouth's sides at 256 and 278, with a lintel reaching 3 beyond each.
        b.Glow(267, 342, 8, Flame.Faint(.7f));
        b.Line("M256 349v-17M278 349v-17M253 332h28", Furniture.Rosewood.Light(.15f), 2.4f);
        b.Hamper(286, 350, .3f, Tile);
        b.Person(242, 350, Tiny, Cast.Labourer, Pose.Hammer, Held.Hoe);
        b.Person(300, 350, Tiny, Cast.Labourer, Pose.Lug, Held.Sack);
        b.Pine(204, 366, .36f, 2);
        b.Boulder(212, 372, .4f, 1, Season.Autumn);
    }

    static void DrillGround(Brush b)
    {
        b.Fill(Rounded(new(470, 358), new(660, 356), new(660, 420), new(490, 412)), Dust);
        b.Tent(630, 378, .66f);
        b.Flag(606, 378, .24f);
        foreach (var x in new[] { 542, 560, 578 }) b.Person(x, 377, Tiny, Cast.Soldier, Pose.Thrust, Held.Spear);
        b.Person(598, 378, Tiny, Cast.General, Pose.Point, mirrored: true);
        b.WeaponRack(514, 388, .17f);
        b.Target(496, 396, .18f);
    }

    static void Granaries(Brush b)
    {
        b.Grove(24, 398, 50, 3, .3f, 31);
        b.Granary(40, 422, .85f);
        b.Granary(92, 420, .8f);
        // The nearest and largest granary is painted last, over the two behind it.
        b.Granary(66, 430, 1.05f);
        b.Sacks(106, 431, .22f);
        b.Person(122, 430, Tiny, Cast.Elder, Pose.Offer, Held.Bowl);
        b.Person(136, 430, Tiny, Cast.Beggar, Pose.KneelAndOffer, Held.Bowl, mirrored: true);
        b.Grove(166, 396, 40, 2, .3f, 37);
    }

    static void Kilns(Brush b)
    {
        // The smoke starts at y 408, just inside the chimney top at 407, and goes first so that
        // the kiln covers its lower end.
        b.Smoke(446, 408, .3f, 1, Tile.Light(.4f));
        b.Shape("M422 435q0-20 19-22v-6h7v6q16 4 16 22z", Ochre.Mix(Cinnabar, .3f), .4f);
        b.Line("M424 427h38M428 420h30M434 427v-7m16 7v-7", Ink.Faint(.35f), .4f);
        b.Shape("M437 435v-6q6-7 12 0v6z", Ink, .3f);
        // Centred in the mouth, which runs from 437 to 449.
        b.Fire(443, 435, .17f);
        b.Cottage(388, 433, .95f, Roofs.Slate);
        // The remainder is 1 only for 477, which sets the middle jar 3 lower than the others.
        foreach (var x in new[] { 470, 477, 484 }) b.Jar(x, 436 + x % 2 * 3, .22f, Malachite.Light(.3f));
        b.Table(362, 436, 40, 34, .18f);
        b.Person(352, 436, Tiny, Cast.Labourer, Pose.Hammer, Held.Hammer);
    }

    static void Landing(Brush b)
    {
        b.Grove(280, 428, 70, 4, .3f, 43);
        b.Cart(196, 408, Tiny);
        // Six above the cart's ground line, so the sacks lie on the cart; move the cart, sacks and
        // ox together.
        b.Sacks(195, 402, Tiny);
        b.Ox(214, 408, Tiny, Gait.Walk);
        b.Junk(218, 468, .26f);
        b.Reeds(140, 470, .4f, 1);
        b.Skiff(560, 470, .22f, mirrored: true);
        b.Rider(512, 418, Tiny, Cast.Constable, Gait.Gallop, mirrored: true);
        b.Willow(630, 456, .38f, 3);
        b.Reeds(500, 460, .34f, 2);
    }
}
