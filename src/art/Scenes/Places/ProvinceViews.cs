/*
 * Paints eleven landscape vignettes: the capital under a fixed name, and ten provinces whose names
 * Of builds from their region numbers. ForeignViews uses the same Of, so both sets share one
 * naming scheme. Each painting method takes a Brush, works from sky to foreground and leaves no
 * state behind. Layers of water, haze and ground are put between the objects to set their depth,
 * so moving a call up or down changes the picture even when its numbers stay the same.
 */
using static Vermilion.Art.Landforms;

namespace Vermilion.Art;

/// <summary>The capital and the ten provinces of the realm, each by the sight it is known for.</summary>
public static class ProvinceViews
{
    /// <summary>
    /// Built again on each read. The capital has the literal name P0, so no region passed to Of may
    /// have the value 0, or two pictures would share a name.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Vignette("Place/P0", Capital), Of(Region.Hebei, Hebei), Of(Region.Henan, Henan), Of(Region.Huainan, Huainan),
        Of(Region.Jiangnan, Jiangnan), Of(Region.Lingnan, Lingnan), Of(Region.Hedong, Hedong), Of(Region.Guannei, Guannei),
        Of(Region.Shannan, Shannan), Of(Region.Jiannan, Jiannan), Of(Region.Longyou, Longyou),
    ];

    /// <summary>
    /// The name comes from the enum's numeric value, not its text: a region valued 7 would become
    /// Place/P7. Renaming a region is harmless here, but renumbering or reordering the enum gives
    /// pictures other names.
    /// </summary>
    internal static Picture Of(Region land, Action<Brush> paint) => Picture.Vignette($"Place/P{(int)land}", paint);

    static void Capital(Brush b)
    {
        b.Sky();
        b.Range(84, 62, 3);
        b.Ground(78, Soil.Paving);
        b.Grove(92, 84, 200, 9, .26f, 2);
        b.Hall(98, 104, 1, 7, 2, Roofs.Glazed, tiers: 2);
        b.Cloud(20, 108, .5f, 1);
        b.Cloud(170, 112, .5f, 2);
        b.PalaceWall(0, 170, 184, 1.2f);
        b.GateTower(96, 174, .9f, 3, 1, Roofs.Glazed, Cinnabar.Light(.1f), open: true);
        // The two files of courtiers mirror each other about the gate at x 96: 50 and 142, 64 and
        // 128, 78 and 114 each add up to 192.
        foreach (var x in new[] { 50, 64, 78 }) b.Person(x, 189, .19f, Cast.Official, Pose.Attend, Held.Tablet);
        foreach (var x in new[] { 114, 128, 142 }) b.Person(x, 189, .19f, Cast.Minister, Pose.Attend, Held.Tablet, mirrored: true);
        b.FlyingCrane(20, 11, .22f);
    }

    static void Hebei(Brush b)
    {
        b.Sky();
        b.Range(92, 52, 4, Season.Autumn, .4f);
        b.Ground(90, season: Season.Autumn);
        b.Peak(150, 140, 190, 88, 3, Season.Autumn);
        b.Peak(70, 180, 230, 92, 8, Season.Autumn);
        b.Peak(0, 215, 200, 80, 5, Season.Autumn);
        // The wall has to follow the peaks it climbs. Its points start at x -8 and end at 192,
        // beyond both sides, and rise from y 178 to 66 at x 150 before dropping to 84. They are
        // plain coordinates, so moving a peak leaves the wall where it is.
        b.RidgeWall(1.9f, (-8, 178), (34, 160), (54, 130), (76, 108), (108, 112), (130, 84), (150, 66), (170, 76), (192, 84));
        b.Flag(34, 126, .22f, Cinnabar);
        b.Maple(160, 198, .62f, 1);
        b.Pine(122, 198, .45f, 2);
        b.Skein(24, 26, .8f);
    }

    static void Henan(Brush b)
    {
        b.Sky();
        b.Range(84, 42, 7, haze: .4f);
        b.Ground(76);
        b.Pagoda(138, 96, .82f, 5);
        b.Hall(36, 88, .7f, 5, 1, Roofs.Jade);
        b.CityWall(-4, 108, 192, .62f);
        b.GateTower(84, 110, .66f, open: true);
        b.Water(114, 176, 2, Gold.Mix(Ochre, .3f));
        b.Junk(128, 146, .24f, Paper);
        // This second ground begins at 170, above the river's lower edge at 176, and so covers the
        // last strip of water to form the near bank.
        b.Ground(170);
        b.Person(84, 188, .56f, Cast.Lady, Pose.Stand, Held.Fan, mirrored: true);
        b.Flowers(22, 176, 1.2f, 1, Cinnabar.Light(.2f));
        b.Flowers(40, 196, 1.3f, 2);
        b.Flowers(2, 198, 1.2f, 5, Snow);
        b.Flowers(162, 196, 1.4f, 3, Blossom.Mix(Violet, .3f));
    }

    static void Huainan(Brush b)
    {
        b.Sky();
        b.FarRange(66, 26, 2);
        b.Ground(62);
        b.Plots(64, 120, 3);
        // The canal narrows with distance: 196 wide at y 200, only 18 at y 62, where the ground
        // begins. The junks on it follow suit, .14 at y 80, .28 at 116 and .56 at 176.
        b.Lake("M-20 200L128 62H146L176 200z", 1);
        foreach (var (x, y, size) in new[] { (110, 72, .2f), (80, 96, .32f), (158, 84, .26f) }) b.Willow(x, y, size, x);
        b.Granary(46, 112, .8f);
        b.Granary(18, 126, 1);
        b.Junk(134, 80, .14f);
        b.Junk(122, 116, .28f, Paper);
        b.Junk(90, 176, .56f);
        b.Sacks(20, 146, .42f);
        b.Willow(184, 170, .85f, 4);
        b.Cloud(50, 24, .55f, 3);
    }

    static void Jiangnan(Brush b)
    {
        b.Sky();
        b.FarRange(96, 58, 5);
        b.Hazed(.45f, () => b.Pagoda(104, 98, .62f));
        b.Water(98, 192, 3);
        b.Mist(92, 96, 260, 26);
        b.BlossomTree(58, 104, .55f, 2);
        b.TownHouse(132, 116, .9f);
        b.TownHouse(48, 118, .9f);
        b.TownHouse(174, 134, 1.3f, 2);
        b.Shop(12, 136, 1.3f, "茶", storeys: 2);
        b.ArchedBridge(96, 140, 1.15f);
        // Her feet are 26 above the bridge's own y of 140, up on the arch, and she follows the
        // bridge so that it does not hide her.
        b.Person(94, 114, .22f, Cast.Lady, Pose.Walk, Held.Parasol);
        b.Person(116, 172, .3f, Cast.Farmer, Pose.Stand, Held.Staff);
        b.Skiff(88, 176, .46f);
        b.Lotus(22, 184, .7f, 1);
        b.Willow(188, 196, .8f, 3);
    }

    static void Lingnan(Brush b)
    {
        b.Sky();
        b.Sun(104, 34, 9);
        // Height is 52 plus five times x % 7: 52 at x 112, 67 at 10, 82 at 146. Each hill is hazed
        // on its own.
        foreach (var x in new[] { 10, 46, 80, 112, 146, 178 }) b.Hazed(.6f, () => b.Karst(x, 122, 34, 52 + x % 7 * 5, x));
        b.Mist(92, 118, 260, 30);
        b.Water(120, 192, 4, Malachite.Light(.4f));
        // These near hills come after the water, which would otherwise cover their reflections.
        foreach (var (x, y, width, height) in new[] { (62, 128, 32, 70), (150, 132, 46, 104), (22, 138, 48, 118), (180, 140, 34, 66) })
        {
            // The reflection. At moves the origin down to the waterline, the negative stretch
            // flips the hill and squashes it to four tenths, and the toning pulls it towards the
            // water's colour. The hill is drawn at y 0 so that it flips about its foot, and with
            // the same x, width, height and shape number as the real one so that they match. A
            // hill 70 high at y 128 is mirrored down to 156.
            b.At(0, y, 1, () => b.Stretched(1, -.4f, () => b.Toned(Malachite.Light(.4f), .75f, () => b.Karst(x, 0, width, height, x))));
            b.Karst(x, y, width, height, x);
        }
        b.Raft(90, 176);
        b.Person(96, 177, .4f, Cast.Farmer, Pose.Stand, Held.FishingRod);
        b.Hamper(74, 177, .4f, Snow);
        b.Palm(8, 200, .7f);
        b.Bamboo(182, 200, .6f, 2);
    }

    static void Hedong(Brush b)
    {
        b.Sky();
        b.Hazed(.45f, () => b.Escarpment(48, 30, 100, Loess, 1, 8));
        b.Grove(40, 52, 70, 3, .2f, 1, Season.Autumn);
        b.Escarpment(50, 66, 116, Loess, 2);
        foreach (var x in new[] { 26, 58, 90 }) b.CaveHome(x, 104, .8f);
        // The lower terrace comes after the upper row of cave homes and before its own row, so
        // each row sits on its own cliff face.
        b.Escarpment(106, 104, 166, Loess.Dark(.04f), 3, 1.5f);
        b.Ground(162, Soil.Earth);
        foreach (var x in new[] { 66, 112, 158 }) b.CaveHome(x, 162, 1.2f);
        b.Maple(16, 172, .7f, 3);
        b.Haystack(148, 107, .45f);
        b.Person(50, 188, .42f, Cast.Farmer with { Hat = Hat.Headband }, Pose.Walk, Held.Staff);
        b.Sheep(88, 186, .42f, Gait.Walk);
        b.Sheep(116, 189, .45f);
    }

    static void Guannei(Brush b)
    {
        b.Sky(Weather.Dusk);
        b.Sun(36, 44, 11);
        b.Range(124, 66, 11, Season.Autumn, .35f);
        b.Ground(118, Soil.Earth);
        b.Grove(92, 132, 190, 8, .3f, 4, Season.Autumn);
        b.BrickPagoda(112, 142, 1.14f, 7, 52, Loess.Light(.15f));
        // Drawn after the pagoda and lower down, so that the wall stands in front of its foot.
        b.PalaceWall(0, 162, 184, .9f, tiles: Roofs.Slate);
        b.Gatehouse(60, 164, 1, name: "慈恩");
        b.Cypress(170, 170, .6f, 1);
        b.Rider(124, 189, .32f, Cast.Official, Gait.Walk, mirrored: true);
        b.Person(44, 186, .3f, Cast.Monk, Pose.Salute);
    }

    static void Shannan(Brush b)
    {
        b.Sky();
        b.Range(112, 80, 2, Season.Summer, .5f);
        b.Water(108, 192, 1);
        b.Peak(150, 134, 110, 120, 6, Season.Summer);
        b.Peak(30, 140, 120, 140, 9, Season.Summer);
        b.Waves(146, 192, 2, Malachite.Mix(Azurite, .4f).Light(.2f));
        b.Cliff(176, 84, 52, 100, 3, Season.Summer);
        b.Pavilion(168, 86, .62f, Roofs.Glazed);
        // This peak comes after the waves, unlike the two before them, and so forms the near side
        // of the gorge.
        b.Peak(-8, 196, 90, 150, 12, Season.Summer);
        b.Waterfall(34, 70, 5, 66);
        b.Cloud(84, 62, .6f, 2);
        // The boat is drawn at 0, 0 inside At so that the tilt of 5 turns it about its own place
        // on the water.
        b.At(90, 170, 1, () => b.Junk(0, 0, .34f, Paper), turn: 5);
    }

    static void Jiannan(Brush b)
    {
        b.Sky();
        // The first colour is fully faint, so the valley haze fades in at y 70 and shows no hard
        // edge against the sky.
        b.Wash(Box(0, 70, 184, 122), [Azurite.Light(.7f).Faint(0), Azurite.Light(.6f), Malachite.Light(.3f)], 70, 150);
        b.SnowRange(96, 60, 3);
        b.Range(150, 74, 5, Season.Summer, .35f);
        b.Range(200, 70, 8, Season.Summer);
        b.Cloud(158, 150, .7f, 1);
        b.Peak(84, 250, 230, 200, 6, Season.Summer);
        b.Peak(50, 250, 260, 240, 4, Season.Summer);
        b.Peak(10, 260, 230, 290, 2, Season.Summer);
        // Both stretches of road contain the point 108, 112, where the upper one turns back over
        // the lower. Keep it the same in both or the road breaks.
        b.PlankRoad(.8f, (108, 112), (60, 92), (-4, 72));
        b.PlankRoad(1.2f, (-4, 168), (60, 156), (104, 138), (108, 112));
        // The travellers are placed by hand on the road. Between -4, 168 and 60, 156 the line
        // passes about y 162 at x 26, and this man stands at 161; the two below keep equally close
        // to their stretches. Move a road point and they need moving too.
        b.Person(26, 161, .34f, Cast.Labourer, Pose.Lug, Held.Sack);
        b.Person(70, 150, .32f, Cast.Farmer, Pose.Shoulder, Held.CarryingPole);
        b.Person(48, 87, .22f, Cast.Scholar, Pose.Walk, Held.Staff, mirrored: true);
        b.Cloud(110, 190, .7f, 4);
        b.Bamboo(176, 204, .6f, 1);
    }

    static void Longyou(Brush b)
    {
        b.Sky();
        b.SnowRange(80, 44, 6);
        b.Dunes(74, 2);
        b.Smoke(30, 70, .55f, 1, Paper.Dark(.3f));
        b.Keep(32, 108, .95f, Loess.Dark(.06f));
        b.Mist(128, 126, 140, 44, Malachite.Faint(.7f));
        foreach (var x in new[] { 98, 108, 162 }) b.Poplar(x, 116, .3f);
        b.Pagoda(134, 118, .55f, 2);
        // A closed crescent: the outer curve sweeps down to about y 142 and the inner one comes
        // back near 128. The reeds are drawn afterwards so that they stand in front of the water.
        b.Lake("M96 118Q66 124 80 135Q98 146 140 142Q176 139 172 127Q160 123 150 129Q126 134 106 128Q94 124 96 118z", 2);
        foreach (var x in new[] { 78, 112, 168 }) b.Reeds(x, 131, .22f, x);
        b.Camel(34, 178, .4f, Gait.Walk, load: Azurite);
        b.Camel(88, 182, .42f, Gait.Walk, load: Cinnabar);
        b.Person(132, 184, .38f, Cast.Merchant, Pose.Walk, Held.Staff);
    }
}
