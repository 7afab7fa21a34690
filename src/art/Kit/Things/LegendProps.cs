using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>The things that the old stories turn on, for a person 100 tall.</summary>
public static class LegendProps
{
    static readonly SKColor Timber = 0xFF8A5C36, Granite = 0xFFC4BDA6, Torrent = Azurite.Mix(Malachite, .3f);

    /// <summary>A flood led out of a gorge at (x, y), widening down to the lower right; 130 deep.</summary>
    public static void GuidedFlood(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        Outline course = "M-16 0H18C22 30 60 44 110 52V135H-100V84C-50 70-22 46-16 0z";
        b.Wash(course, [Snow, Torrent.Light(.35f), Torrent], 0, 110);
        b.Inside(course, () => b.At(-130, 0, 1, () => b.Waves(58, 140, 4, Torrent)));
        b.Line(Each(9, i => $"M{i * 3.6f - 14} 1C{i * 4.8f - 17} 30 {i * 11 - 28} 44 {i * 16 - 42} 62"), Torrent.Faint(.7f), .6f);
        var random = new Random(2);
        foreach (var across in Spaced(17, -42, 100)) b.Shape(Billow(across, 61 + random.Within(-4, 2), 13, 6, 8, random), Snow, .3f);
    });

    /// <summary>A dyke of earth faced with baskets of stones, from the left edge to x, its top at the height y.</summary>
    public static void GabionDyke(this Brush b, float x, float y)
    {
        Outline bank = $"M-5 {y - 14}Q{x - 60} {y - 20} {x - 22} {y}Q{x} {y + 20} {x + 14} {b.Height + 5}H-5z";
        b.Wash(bank, [Ochre.Light(.35f), Ochre.Dark(.25f)], y - 14, b.Height);
        b.Line(bank, Ink, .6f);
        foreach (var i in Enumerable.Range(0, 5))
            b.At(x - 24 + i * 8.5f, y + 3 + i * 12, 1 + i * .08f, () =>
            {
                b.Shape(Oval(0, 0, 15, 7), Granite, .5f);
                b.Inside(Oval(0, 0, 15, 7), () => b.Line(Every(6, -24, 18, cane => $"M{cane} -8l10 16m0-16l-10 16"), Timber, .8f));
            });
    }

    /// <summary>Splashes of mud up the shins of someone astride (x, y).</summary>
    public static void MuddyShins(this Brush b, float x, float y, float scale) => b.At(x, y, scale, () =>
    {
        var random = new Random(3);
        b.Mirrored(() => b.Fill(Each(16, i => Oval(12 - i * .13f + random.Within(-1.4f, 1.4f), -3 - i * .8f, 1.7f - i * .07f, 1.2f)),
            Timber.Dark(.3f)));
    });

    /// <summary>A workshop wall hung with a saw, a square and a wheel, and its floor.</summary>
    public static void JoinersShop(this Brush b)
    {
        b.Room(Silk.Mix(Ochre, .3f), 0xFFB79A6C);
        b.Lattice(160, 30, 74, 56, Paper);
        b.Shape("M-2 8H312v10H-2zM98 18h8v142h-8zM216 18h8v142h-8z", Timber, .5f);
        b.Line("M14 32v32M62 32v32M14 48h48M14 34h48M72 30v36h18", Timber.Dark(.3f), 2.4f);
        b.Shape($"M14 59h48v3{Each(12, _ => "l-2 2.5l-2-2.5")}z", Snow.Dark(.3f), .4f);
        b.Line(Oval(268, 52, 24, 24), Timber.Dark(.2f), 4);
        b.Line(Every(30, 0, 150, angle => Ruled(new SKPoint(268, 52).Heading(angle, 23), new SKPoint(268, 52).Heading(angle, -23))), Timber,
            1.5f);
        b.Shape(Oval(268, 52, 4, 4), Timber.Dark(.3f));
    }

    /// <summary>A bench on which a belt is a city wall and slips of wood lay siege to it; 150 wide, its top 30 to 58 above (x, y).</summary>
    public static void BeltSiege(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var wood = Ochre;
        b.Shape("M-68-26h8V0h-8zM60-26h8V0h-8zM-76-30H76v6H-76z", Timber.Dark(.2f));
        b.Shape("M-76-30L-60-58H60L76-30z", Silk.Dark(.08f));
        b.Shape("M-56-44v-8a32 9 0 0 1 64 0v8a32 9 0 0 0-64 0z", Cinnabar.Dark(.35f), .5f);
        b.TownHouse(-22, -43, .5f, 2, wood);
        b.Shape("M-56-44v-8a32 9 0 0 0 64 0v8a32 9 0 0 1-64 0z", Cinnabar, .5f);
        b.Shape("M-31-37L-40-28v20l4-3l4 3v-19l5-10z", Cinnabar, .5f);
        b.Shape(Box(-33, -44, 11, 10), Gold, .5f);
        b.Shape(Box(-30, -41, 5, 4), Cinnabar, .3f);
        b.Line(Each(5, rung => $"M{28 - rung * 4.6f} {-45 - rung * 4.6f}l4-4").Then("M31-42L5-68M35-46L9-72M34-42V-50"), Lacquer, 1.3f);
        b.Shape("M22-44h24v5H22zM46-47L49-72h10l3 25zM24-33l15-3l1 2l-15 3zM50-35l12 1v2l-12-1z", wood, .5f);
        b.Line("M48-64h12M47-56h14", Timber, .7f);
        b.Shape(Each([(26, -38), (42, -38), (49, -46), (60, -46)], wheel => Oval(wheel.Item1, wheel.Item2, 3, 3)), Timber, .5f);
    });

    /// <summary>The great axe of martial law, planted at (x, y); 130 tall.</summary>
    public static void AxeOfCommand(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Line("M0 0V-128", Lacquer, 2.6f);
        b.Shape("M-6-118H6Q14-119 18-128Q34-110 18-92Q14-102 6-103H-6z", Gold, .6f);
        b.Shape("M18-128Q34-110 18-92Q25-110 18-128z", Snow, .4f);
        b.Shape(Oval(10, -110.5f, 3, 3), Lacquer, .3f);
        b.Shape("M0-102q6 8 4 18h-8q-2-10 4-18z", Cinnabar, .3f);
    });

    /// <summary>A stone bridge of one arch right across the picture, its deck at the height y, with a parapet on the far side.</summary>
    public static void TownBridge(this Brush b, float y) => b.At(b.Width / 2, y, 1, () =>
    {
        b.Shape("M-160 10Q0-24 160 10v-20Q0-44-160-10z", Granite.Light(.3f), .5f);
        b.Shape(Every(40, -140, 140, post => $"M{post - 3} {post * post / 1500 - 6}v-26q3-6 6 0v26z"), Halls.Marble, .5f);
        b.Shape("M-160 10Q0-24 160 10v14Q0-10-160 24z", Halls.Marble, .5f);
        Outline face = "M-160 24Q0-10 160 24V70H70A72 62 0 0 0-70 70H-160z";
        b.Shape(face, Granite);
        b.Inside(face, () => b.Line(Each(60, i => $"M{i % 12 * 28 - 170 + i / 12 % 2 * 14} {16 + i / 12 * 11}h28v11"), Ink.Faint(.3f), .5f));
        b.Line("M74 70A76 65 0 0 0-74 70", Granite.Dark(.25f), 8);
        b.Line("M74 70A76 65 0 0 0-74 70", Halls.Marble, 6.6f);
    });

    /// <summary>A thatched hall under snow, open in front, whose floor is centred on (x, y); 170 by 130.</summary>
    public static void Hermitage(this Brush b, float x, float y, Action within) => b.At(x, y, 1, () =>
    {
        b.Shape(Box(-72, -88, 144, 88), Gold.Light(.35f));
        b.Glow(0, -40, 70, Paper.Faint(.8f));
        b.HangingScroll(30, -84, .55f, 2);
        b.Shape("M-78 0l6-10H72l6 10v7H-78z", Timber.Light(.2f));
        within();
        b.Shape("M-76-88h5V0h-5zM71-88h5V0h-5z", Timber, .5f);
        b.Shape("M-80 7H80v10H-80zM-88 17H-20v8H-88zM-96 25H-22v8H-96z", Granite, .5f);
        b.Shape("M-94-80L-58-126H58L94-80Q0-74-94-80z", Roofs.Thatch);
        b.Line(Every(4, -88, 88, straw => $"M{straw} -78l{-straw / 14} -12"), Timber, .5f);
        b.Shape($"M-92-87Q-72-108-60-129Q0-135 60-129Q72-108 92-87{Each(8, _ => "q-11.5 6-23 0")}z", Snow, .5f);
    });

    /// <summary>The magistrate's chopper with its tiger head, the blade raised; 80 by 56.</summary>
    public static void TigerChopper(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-24-17L26-50Q28-40 24-35L-14-14z", Snow.Mix(Azurite, .2f));
        b.Line("M-24-17L38-58", Lacquer, 3);
        b.Shape("M-26-18H34q6 4 2 10l2 8h-9l-2-6H-14l-2 6h-10z", Lamps.Bronze);
        b.Shape("M-18-8Q-12-22-19-30l1-6l-6 3Q-32-34-36-27l-8 3v5l11 2l-9 5l2 4z", Lamps.Bronze.Light(.15f));
        b.Fill("M-42-19l2 5l1-4.5zM-38-14l2-4l1 3z", Snow);
        b.Line("M-35-26l6-2M-25-29l3 6M-28-20l7 2M-27-14l6 1M-8-17l2 7M2-17l2 7M12-17l2 7M22-17l2 7", Gold, 1.2f);
    });

    /// <summary>An open measure heaped with white rice, standing on (x, y); 50 by 38.</summary>
    public static void RiceBin(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-23-24Q-10-30 0-39Q10-30 23-24z", Snow, .4f);
        b.Shape("M-25-25H25L19 0H-19z", Timber);
        b.Shape("M0-22l9 9.5l-9 9.5l-9-9.5z", Cinnabar, .3f);
        b.Text("米", 0, -12.5f, 10, Paper, .3f);
    });

    /// <summary>The fore part of a war ship whose deck is at (x, y), with a fighting top 50 higher to the left; 260 long.</summary>
    public static void TowerShip(this Brush b, float x, float y, Action crew) => b.At(x, y, 1, () =>
    {
        b.Shape(Box(-125, -46, 118, 50), Cinnabar.Dark(.2f));
        foreach (var window in Spaced(34, -100, -32)) b.Lattice(window, -34, 20, 18, Gold.Light(.4f));
        b.Shape("M-130-52H0l-5 8H-130zM-7-14Q60-12 112-22L90 4H-7z", Timber.Light(.2f));
        crew();
        b.Line(Every(12, -124, -4, post => $"M{post} -52v-9").Then("M-130-61H-2"), Lacquer, 1.6f);
        b.Shape("M-130-6Q30 2 112-22Q98 20 64 40H-130z", Timber, .9f);
        b.Line("M-130 14Q30 22 99 4M-130 26Q30 32 86 21", Timber.Dark(.5f), .7f);
        b.Line("M-130-4Q30 4 110-20", Gold, 2);
        foreach (var shield in Spaced(24, -112, 8)) b.At(shield, 10, .6f, () => Held.Shield.Paint(b, default));
        b.Shape("M76 2q9-10 18-6q-5 10-18 6z", Snow, .5f);
        b.Dot(86, -1, 2.6f, Ink);
    });

    /// <summary>A graduated ring with a sighting tube and a plumb line, on a tripod at (x, y); the tube is 82 high.</summary>
    public static void SightingRing(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        SKPoint hub = new(0, -82);
        b.Line("M-20 0L-3-58M20 0L3-58M6-6L0-58", Timber.Dark(.25f), 2.4f);
        b.Shape("M-12-62H12l-3 6H-9z", Lamps.Bronze, .5f);
        b.Line(Oval(0, -82, 18, 18).Then(Oval(0, -82, 7, 18)), Ink, 4.2f);
        b.Line(Oval(0, -82, 18, 18).Then(Oval(0, -82, 7, 18)), Gold, 3.2f);
        b.Line(Every(15, 0, 345, angle => Ruled(hub.Heading(angle, 17), hub.Heading(angle, 19.5f))).Then("M-3-56V-24"), Ink, .5f);
        b.Shape("M-27-84H29v4H-27z", Lamps.Bronze.Light(.2f), .5f);
        b.Shape(Oval(0, -82, 3, 3).Then("M-6-24h6l-3 7z"), Cinnabar, .4f);
    });

    /// <summary>A sluice between stone piers, its board raised and the water running out at (x, y); 128 by 66.</summary>
    public static void Sluice(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Each(4, plank => Box(-20, -44 + plank * 6, 40, 6)), Timber, .4f);
        b.Waterfall(0, -20, 40, 24);
        b.Mirrored(() =>
        {
            b.Shape("M20 2V-32H40L64-6v8z", Granite);
            b.Line("M20-21h30M20-10h40M30-32v11M38-21v11M29-10v12M48-10v12M10-44V-60", Ink.Faint(.6f), .5f);
            b.Shape("M20-32V-66h4v34zM0-63H30v4H0z", Cinnabar, .4f);
        });
    });

    /// <summary>A levelling staff banded red and white, standing on (x, y); 130 tall.</summary>
    public static void LevellingStaff(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Box(-2.5f, -130, 5, 130), Snow);
        b.Fill(Every(20, -130, -10, band => Box(-2.5f, band, 5, 10)), Cinnabar);
    });

    /// <summary>The grassy top of a crag, centred on (x, y), whose sides fall out of the picture; 270 wide.</summary>
    public static void SummitLawn(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        Outline rock = "M-136-2l-8 12l2 10l-10 26H156l-8-20l-9-6l-5-24z";
        b.Wash(rock, [Azurite, Malachite], 0, 46);
        b.Line(rock, Ink, .55f);
        b.Shape("M-136-2Q-128-20-84-19Q-20-26 50-20Q122-22 134-4Q120 12 70 12Q20 20-40 14Q-120 16-136-2z", Malachite.Light(.5f), .55f);
        foreach (var across in Spaced(44, -128, 132)) b.Boulder(across, 34 - MathF.Abs(across) / 9, 1.05f, (int)across + 200);
    });

    /// <summary>A game of go on a slab of rock standing on (x, y); 84 wide, the board 26 to 44 high.</summary>
    public static void RockGoBoard(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        SKPoint Point(int file, int rank) => new((file - 4) * (6.4f + rank * .26f), -43 + rank * 2.7f);
        var random = new Random(5);
        b.Shape("M-26 0Q-18-10-28-20H28Q18-10 27 0z", Granite.Dark(.3f));
        b.Shape("M-42-24L-31-46H31L42-24l-3 7H-38z", Granite.Light(.3f));
        b.Line(Each(9, file => Ruled(Point(file, 0), Point(file, 7))).Then(Each(8, rank => Ruled(Point(0, rank), Point(8, rank)))),
            Ink.Faint(.7f), .35f);
        for (var move = 0; move < 22; move++)
        {
            var stone = Point(random.Next(9), move / 3);
            b.Shape(Oval(stone.X, stone.Y, 2.3f, 1.5f), move % 2 == 0 ? Ink : Snow, .3f);
        }
    });

    /// <summary>A house of two storeys, lit from within, whose door is at (x, y) and whose balcony is 82 higher; 230 by 190.</summary>
    public static void HouseOfSong(this Brush b, float x, float y, Action onBalcony) => b.At(x, y, 1, () =>
    {
        var roof = Roofs.Jade.Mix(Azurite, .5f).Dark(.4f);
        b.Shape(Box(-98, -168, 196, 168), Lacquer);
        b.Wash(Box(-92, -164, 184, 82), [Flame.Light(.2f), Gold.Light(.55f)], -164, -100);
        b.Curtains(-92, 92, -166, 76, Blossom);
        onBalcony();
        b.Shape(Every(14, -104, 104, post => Box(post - 1, -97, 2, 15)).Then("M-107-99H107v3H-107z"), Cinnabar, .3f);
        foreach (var window in new[] { -74, -42, 42, 74 }) b.Lattice(window, -54, 26, 36, Gold.Mix(Flame, .3f));
        b.Shape(Box(-20, -56, 40, 56), Gold.Light(.4f));
        b.BeadCurtain(-18, 18, -56, -12);
        b.Shape("M-124-68Q-110-70-104-82H104Q110-70 124-68Q114-60 100-61H-100Q-114-60-124-68z", roof);
        b.Shape("M-128-170Q-96-172-80-196H80Q96-172 128-170Q116-160 100-162H-100Q-116-160-128-170z", roof);
        b.Line(Every(6, -100, 100, tile => $"M{tile} -62l{-tile / 30} -19M{tile} -163l{-tile / 5} -32"), roof.Light(.25f), .6f);
        b.Plaque(0, -70, "醉月樓", 12);
        foreach (var (across, high) in new[] { (112, -163), (112, -139), (110, -62), (27, -60) })
            b.Mirrored(() => b.HangingLantern(across, high, .7f));
    });
}
