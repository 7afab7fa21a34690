/*
 * Paints one view of the palace for a given season. Paint is the single entry and runs the
 * sections from the far hills to the gate and the air, each relying on what lies behind it being
 * done. Sections use fixed picture coordinates, and things that run back into the picture slant by
 * Oblique. The season picks the shared colours and passes to most plants and waters; a few things,
 * such as boats, waterfall and snowfall, come and go with it.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// The palace seen from above its south wall, painted from the back to the front. The halls of state stand along one avenue from
/// the gate to the pool, and each of the ten named places stands on the top edge of its button.
/// </summary>
sealed class PalaceGrounds(Brush b, Season season)
{
    /// <summary>
    /// SouthWall is the front line for the paving, side walls and causeways. The gate towers and
    /// the moat have heights of their own, so moving the wall means moving them too.
    /// </summary>
    const float Tiny = .145f, WallScale = .62f, SouthWall = 411;

    /// <summary>How far left a line that runs back into the picture moves for each unit that it rises.</summary>
    const float Slant = Oblique.Left / Oblique.Up;

    /// <summary>
    /// Picked by the season's number, so the rows must keep the order of the enum; each goes from
    /// the top of the sky to its foot.
    /// </summary>
    static readonly SKColor[][] SkyBySeason =
    [
        [0xFFE9CDB8, 0xFFF3E6C6], [0xFF9CC2C4, 0xFFE2E6C6], [0xFFE3A569, 0xFFF2D79E], [0xFF7F8E9C, 0xFFCCD2D2],
    ];

    readonly LandColours land = season.Colours();
    /// <summary>
    /// Worked out once for each painting, so that roofs of one kind match across all the courts.
    /// </summary>
    readonly SKColor yellow = season.Cover(Roofs.Glazed), green = season.Cover(Roofs.Jade), grey = season.Cover(Roofs.Slate);
    readonly SKColor paving = season == Season.Winter ? 0xFFDDE0DD : 0xFFDCCDA8;

    bool Frozen => season == Season.Winter;

    public void Paint()
    {
        NorthernHills();
        PathsAndWater();
        HallOfClearThought();
        Pool();
        BanquetHall();
        Temple();
        EastPark();
        InnerCourt();
        AudienceCourt();
        Academy();
        GreatCourt();
        SouthGate();
        Air();
    }

    void NorthernHills()
    {
        // The sky ends at 50 and the plain starts at 40, so no gap opens between them.
        b.Wash(Box(0, 0, 650, 50), SkyBySeason[(int)season], 0, 44);
        b.Plain(40, 1, season);
        b.FarRange(52, 46, 3, season);
        // Only the farthest peaks are hazed; the four after them stay clear and so look nearer.
        b.Hazed(.4f, () =>
        {
            foreach (var (x, height) in new[] { (150, 44), (310, 46), (385, 36), (480, 50) }) b.Peak(x, 52, 130, height, x, season);
        });
        b.Peak(28, 72, 150, 70, 4, season);
        b.Peak(232, 66, 130, 56, 9, season);
        b.Peak(556, 104, 130, 92, 21, season);
        b.Peak(622, 150, 170, 146, 12, season);
        // Comes after the peak at 622 so that it falls down its face, and is left out in winter.
        if (!Frozen) b.Waterfall(634, 62, 5, 76);
        foreach (var (x, y, width) in new[] { (360, 124, 110), (610, 222, 170), (30, 262, 130) }) b.Hill(x, y, width, 24, x, season);
    }

    void PathsAndWater()
    {
        Outline paths = "M399 60Q380 100 330 112T250 122M399 70Q440 110 449 150Q452 200 420 232T400 262M449 190Q500 200 545 196"
            + "M445 215Q470 270 560 330T660 372"
            + "M148 354Q160 372 186 376T204 410";
        // The wider line below leaves half a unit showing on each side of the path, as a soft
        // edge.
        b.Line(paths, Ochre.Faint(.35f), 7);
        b.Line(paths, paving, 6);
        // The water covers the paths where they meet, and the arched bridge in EastPark later
        // carries the avenue over it again.
        b.Lake(Tapering([new(250, 146), new(320, 158), new(352, 200), new(430, 208), new(490, 240), new(570, 250), new(680, 238)], 20, 15),
            2, season);
        b.Lake("M-9 78Q30 62 90 68T196 72Q186 98 206 110T300 118Q338 126 322 150L318 166Q270 176 200 172T60 176T-9 170z", 1, season);
        // A patch close to the water's colour hides the join between the stream and the lake.
        b.Fill(Oval(316, 158, 11, 6), land.Water.Mix(Azurite, .12f));
        Pave(378, SouthWall, 312, 222);
    }

    void HallOfClearThought()
    {
        // The remainder staggers the stems between heights 54 and 52, and painting them first puts
        // them behind the hall.
        foreach (var x in new[] { 338, 352, 446, 460 }) b.Bamboo(x, 52 + x % 4, .36f, x);
        b.Hall(404, 53, .8f, 5, 1, grey, gabled: true);
        b.Grove(318, 84, 50, 4, .27f, 5, season);
        b.Target(488, 72, .17f);
        b.Person(460, 74, Tiny, Cast.Prince, Pose.DrawBow, Held.DrawnBow);
    }

    void Pool()
    {
        b.Willow(180, 67, .32f, 1, season);
        b.Grove(292, 92, 44, 3, .3f, 8, season);
        b.Peak(84, 98, 70, 50, 6, season);
        b.Shape("M58 94Q70 84 104 85T146 93Q130 101 100 101T58 94z", land.Grass, .4f);
        b.SeasonTree(134, 92, .3f, 1, season);
        b.Pavilion(110, 95, .82f, yellow);
        b.Pine(66, 95, .28f, 1, season);
        b.ArchedBridge(169, 95, .54f, Cinnabar);
        b.Gallery(272, 106, 48, .6f, green);
        b.Hall(250, 115, .86f, 5, 1, green, gabled: true);
        b.Willow(14, 73, .36f, 2, season);
        b.Willow(336, 142, .42f, 3, season);
        // Winter gets cracks in the ice; lotus, skiffs and their passengers are painted only when
        // the pool is open.
        if (Frozen) b.Line("M14 128l22 6l10 12l26 2M36 134l8-12M150 142l20 8l24-3l14 14M170 150l-6 12", Snow, .7f);
        else Boats();
    }

    void Boats()
    {
        // Summer takes all four clumps, in flower; spring and autumn only the first two, so the
        // order of the list matters.
        foreach (var (x, y) in new[] { (26, 120), (174, 114), (286, 162), (104, 160) }.Take(season == Season.Summer ? 4 : 2))
            b.Lotus(x, y, .55f, x, flowering: season == Season.Summer);
        // Each passenger is painted before the skiff, so that the hull hides the feet.
        b.Person(57, 151, Tiny, Cast.Lady);
        b.Skiff(48, 152, .22f);
        b.Person(184, 143, Tiny, Cast.Eunuch, Pose.Stand, Held.Staff, mirrored: true);
        b.Skiff(172, 145, .2f, mirrored: true);
    }

    void BanquetHall()
    {
        b.Grove(505, 112, 60, 4, .3f, 14, season);
        // The gallery goes first, so that the pavilions cover its ends and the hall its middle.
        b.Gallery(384, 140, 132, .6f, grey);
        b.Pavilion(385, 146, .62f, green);
        b.Hall(456, 149, .86f, 7, 1, yellow, tiers: 2);
        b.Pavilion(524, 148, .62f, green);
        b.Grove(366, 172, 40, 3, .3f, 3, season);
        b.Person(521, 170, Tiny, Cast.Dancer, Pose.Dance, mirrored: true);
        b.Person(508, 166, Tiny, Cast.Dancer, Pose.Whirl);
    }

    void Temple()
    {
        b.Mist(600, 146, 150, 30);
        b.Pagoda(634, 182, .72f, 5, grey);
        b.Cypress(548, 186, .4f, 1, season);
        b.Hall(594, 196, .84f, 3, 2, season.Cover(Azurite), tiers: 2);
        b.Pine(644, 212, .42f, 3, season);
        b.Cauldron(528, 208, .17f);
        b.Wisp(528, 199, .4f);
        b.Crane(503, 211, Tiny);
        b.Person(516, 210, Tiny, Cast.Taoist, Pose.Salute);
    }

    void EastPark()
    {
        b.ArchedBridge(436, 216, .46f);
        b.Willow(478, 226, .36f, 4, season);
        b.Willow(376, 222, .36f, 5, season);
        b.Person(462, 246, Tiny, Cast.Empress);
        b.Person(453, 245, Tiny, Cast.Maid, Pose.Stand, Held.Parasol);
        b.Grove(614, 268, 80, 4, .32f, 17, season);
        // The contents are handed over as an action, so that Compound can paint them among its own
        // walls.
        b.Compound(584, 318, 100, 36, Paper, green, () =>
        {
            b.Hall(586, 298, .56f, 3, 1, green, tiers: 0, gabled: true);
            b.SeasonTree(616, 304, .3f, 2, season);
            b.Hall(650, 306, .56f, 3, 1, green, tiers: 0, gabled: true);
        });
        b.GardenRock(506, 268, .3f);
        b.Deer(548, 270, Tiny, mirrored: true);
        b.Grove(630, 346, 44, 3, .34f, 23, season);
    }

    void InnerCourt()
    {
        // The back wall stands at 189 because the side walls rise 222 from the front line at 411.
        b.PalaceWall(1, 189, 312, WallScale, tiles: yellow);
        // 690 is the right front corner of the paving, 378 + 312.
        SideWall(690, SouthWall, 222);
        b.Grove(84, 198, 80, 4, .28f, 31, season);
        b.Grove(262, 198, 80, 3, .28f, 33, season);
        b.Gallery(50, 210, 296, .58f, grey);
        b.Hall(170, 221, .94f, 5, 1, season.Cover(Violet.Mix(Roofs.Slate, .25f)), tiers: 2, gabled: true);
        b.Grove(262, 262, 40, 2, .3f, 36, season);
        b.Pavilion(376, 246, .6f, yellow);
        b.Person(222, 240, Tiny, Cast.Eunuch, Pose.Walk, Held.Tray, mirrored: true);
    }

    void AudienceCourt()
    {
        b.Gallery(164, 282, 304, .6f, grey);
        b.Hall(329, 299, .95f, 7, 2, green, tiers: 2);
        foreach (var x in new[] { 236, 250 }) b.Person(x, 300, Tiny, Cast.Soldier, Pose.Sentry, Held.Halberd);
        b.Cauldron(258, 318, .18f);
        // The left wall waits until the halls of both courts are done, since it stands in front of
        // them.
        SideWall(378, SouthWall, 222);
    }

    void Academy()
    {
        b.Grove(24, 244, 56, 4, .34f, 44, season);
        b.Grove(92, 280, 60, 3, .3f, 47, season);
        b.Compound(60, 354, 124, 52, Paper, grey, () =>
        {
            b.Bamboo(22, 320, .4f, 1);
            b.Hall(77, 328, .84f, 3, 2, grey, gabled: true);
            b.Bamboo(112, 322, .36f, 2);
            b.Person(128, 338, Tiny, Cast.Scholar, Pose.Read, Held.Book);
            b.Person(140, 339, Tiny, Cast.Minister, Pose.Speak, mirrored: true);
        });
        // Comes after the compound, so that the gate covers its front wall.
        b.Gatehouse(148, 356, .56f, grey);
        b.Grove(36, 388, 70, 4, .3f, 58, season);
        b.Pond(252, 376, 66, 18, 4, season);
        b.SeasonTree(214, 358, .36f, 2, season);
        b.GardenRock(280, 382, .3f);
        b.Grove(140, 392, 50, 3, .3f, 52, season);
        b.Grove(312, 400, 34, 2, .32f, 55, season);
    }

    void GreatCourt()
    {
        b.Hall(444, 346, 1.02f, 7, 2, yellow, tiers: 3);
        // Two files of four. Each place is 9 further right and 9 / Slant lower, so the files run
        // parallel to the courts' side walls.
        for (var file = 0; file < 2; file++)
            for (var place = 0; place < 4; place++)
                b.Person(322 + file * 18 + place * 9, 352 + place * 9 / Slant, Tiny,
                    Cast.Official with { Robe = file == 0 ? Cinnabar : Violet }, Pose.Salute, Held.Tablet);
        // The flags step down along the same slant as the officials.
        foreach (var x in new[] { 524, 538, 552 }) b.Flag(x, 336 + (x - 524) / Slant, .2f, x == 538 ? Azurite : Cinnabar);
    }

    void SouthGate()
    {
        // The pieces of wall leave gaps for the gates, from 490 to 596 and from 178 to 210, and
        // each tower goes on after the wall to its right.
        b.CityWall(596, SouthWall, 70, .68f);
        b.GateTower(558, 417, .92f, 5, 1, grey, Cinnabar.Mix(Ochre, .3f));
        b.CityWall(210, SouthWall, 280, .68f);
        b.GateTower(204, 415, .62f, 1, 1, grey, open: true);
        b.CityWall(-4, SouthWall, 182, .68f);
        b.Lake("M-9 432Q120 426 250 431T660 430V452Q480 456 330 451T-9 454z", 7, season);
        b.Line("M306 474H660", paving, 11);
        // The causeways must follow the moat, or the water would cover them.
        foreach (var (x, width) in new[] { (204, 18), (560, 96) }) Causeway(x, width);
        // Remainders vary the row without chance: the willow at 22 stands at 425 with scale .314,
        // the same at each painting.
        foreach (var x in new[] { 22, 50, 136, 296, 322, 436, 634 }) b.Willow(x, 424 + x % 3, .3f + x % 7 * .014f, x, season);
        b.Grove(50, 486, 130, 6, .44f, 61, season);
        b.Boulder(128, 482, .7f, 2, season);
        b.Grove(196, 492, 90, 4, .36f, 67, season);
        foreach (var x in new[] { 440, 462, 484 }) b.Rider(x, 474, Tiny, Cast.Soldier, Gait.Walk, held: Held.Banner(Cinnabar));
        b.Cart(514, 474, Tiny, Gold);
        b.Horse(532, 474, Tiny, Gait.Walk, Horses.White);
        b.Person(330, 472, Tiny, Cast.Farmer, Pose.Shoulder, Held.CarryingPole, mirrored: true);
    }

    void Air()
    {
        b.Cloud(578, 92, .62f, 2, season.Cover(Paper));
        b.Cloud(128, 26, .5f, 1, season.Cover(Paper));
        // Spring gets petals, autumn a skein and winter snow, while summer adds nothing. They come
        // last, to pass in front of the buildings.
        if (season == Season.Spring) b.Snowfall(1, 70, Blossom.Light(.3f));
        if (season == Season.Autumn) b.Skein(262, 14, .7f);
        if (Frozen) b.Snowfall(3, 420);
    }

    /// <summary>The road from a gate to the bottom of the picture, railed where it crosses the moat.</summary>
    void Causeway(float x, float width)
    {
        // Depth counts backwards from the wall, so the negative part brings the road forward to
        // the viewer.
        b.OnGround(x, SouthWall + 5, () => b.Shape(Box(-width / 2, -210, width, 210), paving, .3f));
        // Starting 42 lower than the road's origin means 42 * Slant further right; without that
        // the railing would stand off the road's edge.
        foreach (var side in new[] { -width / 2, width / 2 })
            b.At(x + side + 42 * Slant, SouthWall + 47, 1, () => b.OnSide(0, () => b.Railing(0, 96, Snow)));
    }

    /// <summary>Flagstones from a front left corner back to a line <paramref name="rise"/> higher in the picture.</summary>
    void Pave(float x, float y, float width, float rise) => b.OnGround(x, y, () =>
    {
        // Turns a height in the picture into a depth on the ground, so that the far edge lands
        // exactly rise above y.
        var depth = rise / Oblique.Up;
        b.Fill(Box(0, 0, width, depth), paving);
        b.Line(Every(12, 0, width, across => $"M{across} 0v{depth}").Then(Every(20, 0, depth, deep => $"M0 {deep}h{width}")),
            paving.Dark(.4f).Faint(.25f), .5f);
        // The marble way goes over the finished grid, so no joints cross it.
        b.Shape(Box(158, 0, 30, depth), season.Cover(Halls.Marble), .3f);
    });

    /// <summary>
    /// Takes the rise in picture height, like Pave, so walls and paving given the same 222 end on
    /// one line.
    /// </summary>
    void SideWall(float x, float y, float rise) => b.PalaceWall(x, y, rise / Oblique.Up, WallScale, tiles: yellow, receding: true);
}
