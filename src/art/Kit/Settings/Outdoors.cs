using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// Places in the open that fill the picture. The ground begins at the floor line (y 158 in a scene) and is left clear: feet
/// belong between y 180 and 220. The seed changes the mountains, the trees and which side things stand on.
/// </summary>
public static class Outdoors
{
    /// <summary>Sky, mountains and bare ground, and in their light whatever else is to be painted.</summary>
    public static void Countryside(
        this Brush b, int seed = 0, Season season = Season.Spring, Weather weather = Weather.Day, Soil soil = Soil.Grass, float peaks = 95,
        Action? draw = null)
    {
        var random = new Random(seed);
        if (season == Season.Winter && weather == Weather.Day) weather = Weather.Wintry;
        b.Sky(weather, seed);
        var across = b.Width * random.Within(.2f, .8f);
        if (weather == Weather.Night) b.Moon(across, 28, 12, crescent: seed % 3 == 2);
        if (weather == Weather.Dusk) b.Sun(across, b.FloorLine() - peaks * .85f - 14);
        if (weather == Weather.Day) b.Cloud(across, random.Within(18, 36), random.Within(.45f, .75f), seed);
        b.Under(weather, () =>
        {
            b.Range(b.FloorLine() - 8, peaks, seed, season);
            b.Ground(b.FloorLine() - 16, soil, seed, season);
            draw?.Invoke();
        });
    }

    /// <summary>A palace garden: a white wall, a pavilion by a lotus pond, a lake rock and a tree.</summary>
    public static void Garden(this Brush b, int seed = 0, Season season = Season.Spring, Weather weather = Weather.Day) =>
        b.Countryside(seed, season, weather, Soil.Grass, 105, () => b.Flipped(seed, () =>
        {
            var floor = b.FloorLine();
            b.Grove(b.Width * .55f, floor - 24, b.Width * .7f, 5, .55f, seed, season);
            b.PalaceWall(0, floor - 14, b.Width, 1.5f, Paper, season.Cover(Roofs.Slate));
            b.Pond(b.Width * .52f, floor + 2, b.Width * .55f, 24, seed, season);
            if (season != Season.Winter) b.Lotus(b.Width * .55f, floor + 3, .6f, seed, season != Season.Autumn);
            b.Pavilion(b.Width * .22f, floor + 2, 2.1f, season.Cover(seed % 3 == 0 ? Roofs.Jade : Roofs.Glazed));
            b.SeasonTree(b.Width * .93f, floor + 14, 1.35f, seed * 5 + 1, season);
            b.GardenRock(b.Width * .8f, floor + 12, .8f);
            if (season != Season.Winter) b.Flowers(b.Width * .87f, floor + 18, .8f, seed, season == Season.Autumn ? Gold : Blossom);
        }));

    /// <summary>A paved court before a great hall, which stands <paramref name="hallAt"/> of the way across.</summary>
    public static void Courtyard(this Brush b, int seed = 0, Season season = Season.Spring, Weather weather = Weather.Day,
        float hallAt = .5f) =>
        b.Countryside(seed, season, weather, Soil.Paving, 100, () =>
        {
            var floor = b.FloorLine();
            var tiles = season.Cover(new[] { Roofs.Glazed, Roofs.Slate, Roofs.Jade }[seed % 3]);
            b.Grove(b.Width / 2, floor - 24, b.Width * 1.1f, 8, .55f, seed, season);
            b.PalaceWall(0, floor - 12, b.Width, 1.6f, tiles: tiles);
            b.Hall(b.Width * hallAt + 10, floor + 4, 1.7f, 7, 1 + seed % 2, tiles, tiers: 2, gabled: seed % 4 > 1);
        });

    /// <summary>A street of shops and houses, hung with lanterns at night.</summary>
    public static void Street(this Brush b, int seed = 0, Season season = Season.Spring, Weather weather = Weather.Day)
    {
        var floor = b.FloorLine();
        b.Countryside(seed, season, weather, Soil.Paving, 90, () =>
        {
            var tiles = season.Cover(Roofs.Slate);
            b.Hazed(.35f, () =>
            {
                b.Pagoda(b.Width * (.25f + seed % 3 * .25f), floor - 30, 1, 5, tiles);
                foreach (var x in Spaced(56, 10, b.Width)) b.TownHouse(x, floor - 22, 1.2f, 1, tiles);
            });
            b.SeasonTree(b.Width * .36f, floor - 6, .95f, seed + 1, season);
            foreach (var (i, x) in Spaced(118, b.Width - 44, 40).Index())
                b.Shop(x, floor, 2, "酒茶米布藥"[(seed + i) % 5].ToString(), new[] { Azurite, Cinnabar, Malachite }[(seed + i) % 3],
                    1 + (seed + i) % 2, tiles);
        });
        if (weather == Weather.Night)
            foreach (var x in Spaced(59, b.Width - 14, 10)) b.HangingLantern(x, floor - 32, .45f);
    }

    /// <summary>Thatched cottages, a fence and a haystack under the hills.</summary>
    public static void Village(this Brush b, int seed = 0, Season season = Season.Spring, Weather weather = Weather.Day) =>
        b.Countryside(seed, season, weather, Soil.Earth, 105, () => b.Flipped(seed, () =>
        {
            var floor = b.FloorLine();
            var thatch = season.Cover(Roofs.Thatch);
            b.Grove(b.Width * .55f, floor - 16, b.Width * .8f, 6, .5f, seed, season);
            b.Cottage(b.Width * .58f, floor - 10, 1.3f, thatch, mirrored: true);
            b.SeasonTree(b.Width * .06f, floor - 2, 1.15f, seed + 2, season);
            b.Cottage(b.Width * .26f, floor + 2, 2.2f, thatch);
            b.Cottage(b.Width * .92f, floor - 2, 1.8f, thatch);
            b.Haystack(b.Width * .72f, floor + 2, .7f);
            b.Fence(b.Width * .42f, floor + 3, b.Width * .22f, 1.7f);
        }));

    /// <summary>A broad river with a far sail; the near bank, with a willow and reeds, begins 16 below the floor line.</summary>
    public static void Riverside(this Brush b, int seed = 0) =>
        b.Countryside(seed, Season.Spring, Weather.Day, Soil.Grass, 110, () => b.Flipped(seed, () =>
        {
            float floor = b.FloorLine(), w = b.Width;
            Outline farBank = $"M-9 {floor - 30}Q{w * .3f} {floor - 24} {w * .55f} {floor - 30}T{w + 9} {floor - 28}";
            b.Lake($"{farBank}V{floor + 8}Q{w * .75f} {floor + 20} {w * .5f} {floor + 15}T-9 {floor + 18}z", seed);
            b.Grove(w * .2f, floor - 32, 90, 6, .22f, seed);
            b.Junk(w * .36f, floor - 14, .2f);
            b.Willow(w * .92f, floor + 22, 1.4f, seed);
            b.Reeds(10, floor + 24, .9f, seed);
            b.Reeds(34, floor + 20, .65f, seed + 1);
        }));

    /// <summary>Rolling grassland with yurts under a wide sky.</summary>
    public static void Steppe(this Brush b, int seed = 0) =>
        b.Countryside(seed, Season.Summer, Weather.Day, Soil.Grass, 50, () => b.Flipped(seed, () =>
        {
            var floor = b.FloorLine();
            foreach (var (i, x) in Spaced(120, 20, b.Width).Index()) b.Hill(x, floor - 6 + i % 2 * 6, 230, 30, seed + i, Season.Summer);
            foreach (var (across, down, size) in new[] { (.9f, -9, .6f), (.66f, -6, .75f), (.8f, 2, 1.1f) })
                b.Yurt(b.Width * across, floor + down, size);
            b.Skein(b.Width * .15f, 56, .8f);
        }));

    /// <summary>Trampled ground with smoke, spent arrows and two hosts drawn up far off.</summary>
    public static void Battlefield(this Brush b, int seed = 0) =>
        b.Countryside(seed, Season.Autumn, Weather.Dusk, Soil.Earth, 70, () =>
        {
            var random = new Random(seed);
            var floor = b.FloorLine();
            b.Smoke(b.Width * random.Within(.35f, .6f), floor - 14, 1.1f, seed);
            b.Host(b.Width * .17f, floor - 6, b.Width * .4f, Cinnabar, seed);
            b.Host(b.Width * .85f, floor - 8, b.Width * .36f, Azurite.Dark(.3f), seed + 1);
            b.Mist(b.Width / 2, floor - 2, b.Width * 1.3f, 22, Silk.Faint(.7f));
            b.Line(Each(12, _ => $"M{random.Within(0, b.Width)} {random.Within(floor + 12, b.Height)}l-5-12l-3-1m3 1l1-3m0 5l-3-1"),
                Ink.Faint(.75f), .6f);
        });

    /// <summary>Tents, flags and a watchtower behind a palisade.</summary>
    public static void Camp(this Brush b, int seed = 0, Season season = Season.Autumn, Weather weather = Weather.Day,
        SKColor? colour = null) =>
        b.Countryside(seed, season, weather, Soil.Earth, 90, () => b.Flipped(seed, () =>
        {
            var floor = b.FloorLine();
            b.Palisade(0, floor - 14, b.Width, 1.2f);
            b.Watchtower(b.Width * .9f, floor - 8, 1.7f, season.Cover(Roofs.Thatch));
            foreach (var across in new[] { .08f, .44f, .74f }) b.Flag(b.Width * across, floor - 8, .62f, colour);
            foreach (var (across, down, size) in new[] { (.5f, -8, 1.1f), (.7f, -4, 1.4f), (.22f, 3, 2.2f) })
                b.Tent(b.Width * across, floor + down, size, colour);
        }));

    /// <summary>
    /// The foot of a city wall with its gate <paramref name="gateAt"/> of the way across. The wall walk is 52 above the floor line.
    /// </summary>
    public static void CityGate(this Brush b, int seed = 0, float gateAt = .5f, bool open = false, SKColor? flags = null) =>
        b.Countryside(seed, Season.Spring, Weather.Day, Soil.Earth, 125, () =>
        {
            var floor = b.FloorLine();
            var brick = Walls.Brick.Mix(Ochre, seed % 3 * .2f);
            foreach (var x in Spaced(70, 12, b.Width - 28)) b.Flag(x, floor - 46, .36f, flags);
            b.CityWall(b.Width * gateAt, floor - 2, b.Width, 1.9f, brick);
            b.GateTower(b.Width * gateAt, floor + 3, 1.9f, 1 + seed % 2 * 2, 1, Roofs.Slate, brick, open);
            b.CityWall(-10, floor - 2, b.Width * gateAt + 4 - (34 + seed % 2 * 16) * 1.9f, 1.9f, brick);
        });

    /// <summary>A distant army under spears and flags, its front rank centred on (x, y); 30 tall.</summary>
    public static void Host(this Brush b, float x, float y, float width, SKColor colour, int seed = 0)
    {
        var random = new Random(seed);
        foreach (var across in Spaced(34, 10 - width / 2, width / 2 - 14)) b.Flag(x + across, y - 6, .26f, colour);
        for (var rank = 2; rank >= 0; rank--)
        {
            SKPoint[] men = [.. Spaced(6, -width / 2, width / 2)
                .Select(across => random.Around(new(x + across, y - rank * 3.5f), 1.5f, .8f))];
            b.Line(Each(men, man => $"M{man}m2.5 0l{random.Within(-1, 2)} -23"), Ink.Faint(.6f), .4f);
            b.Fill(Each(men, man => $"M{man}m-2 0l.5-4h-1l1-6h3l1 6h-1l.5 4h-1.5l-.5-3l-.5 3z"), colour.Dark(.25f).Light(rank * .18f));
            b.Fill(Each(men, man => Oval(man.X, man.Y - 11.4f, 1.5f, 1.8f)), Tile.Light(rank * .18f));
        }
    }
}
