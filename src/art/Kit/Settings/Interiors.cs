using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// Rooms that fill the picture. The floor begins at <see cref="FloorLine"/> (y 158 in a scene) and is left clear: feet belong
/// between y 180 and 220. The seed moves the furnishings about and picks the colour of the hangings.
/// </summary>
public static class Interiors
{
    static readonly SKColor[] Hangings = [Malachite, Cinnabar, Azurite, Violet, Ochre, Blossom];

    /// <summary>Where the floor or the ground of every setting begins.</summary>
    public static float FloorLine(this Brush b) => b.Height * .7f;

    /// <summary>
    /// A pillared hall. The throne stands on a dais <paramref name="throneAt"/> of the way across: whoever sits on it has
    /// their feet at the floor line plus 2 (y 160) and a scale of about .85.
    /// </summary>
    public static void ThroneRoom(this Brush b, int seed = 0, float throneAt = .5f)
    {
        float floor = b.FloorLine(), x = b.Width * throneAt;
        b.Room(Cinnabar.Dark(.45f), 0xFFB9A27C);
        foreach (var across in Spaced(52, 26, b.Width - 26)) b.Lattice(across, 38, 40, floor - 72, Gold.Light(.25f).Dark(.15f));
        b.PaintedScreen(x, floor - 4, 136, 1.12f, seed);
        b.Dais(x, floor + 16, 150);
        b.Throne(x, floor + 2, .85f);
        foreach (var aside in new[] { -205, -98, 98, 205 }) b.Pillar(x + aside, floor + 10);
        b.Curtains(-6, b.Width + 6, 14, 70, Hangings[seed % 4]);
        b.Beam();
        foreach (var aside in new[] { -78, 78 }) b.StandingLamp(x + aside, floor + 14, .8f);
    }

    /// <summary>Shelves, a hanging scroll and a round window on bamboo.</summary>
    public static void Study(this Brush b, int seed = 0) => b.Flipped(seed, () =>
    {
        var floor = b.FloorLine();
        b.Room(Paper.Mix(Hangings[seed % 5], .14f), 0xFFC4A474);
        b.Shelves(b.Width * .14f, floor + 6, 1.05f, seed);
        if (b.Width > 250) b.HangingScroll(b.Width * .38f, 30, 1.05f, seed);
        b.Pillar(b.Width - 5, floor + 8, Furniture.Rosewood);
        b.Beam();
        b.MoonWindow(b.Width * .7f, floor * .5f, 44, seed);
        b.StandingLamp(b.Width * .9f, floor + 10, .85f);
    });

    /// <summary>A private room with silk hangings, a screen and a window on the garden. Add the bed or table the scene needs.</summary>
    public static void Chamber(this Brush b, int seed = 0, SKColor? colour = null) => b.Flipped(seed, () =>
    {
        var floor = b.FloorLine();
        var silk = colour ?? Hangings[(seed + 5) % 6];
        b.Room(Silk.Mix(silk, .18f), 0xFFB58F63);
        b.PaintedScreen(b.Width * .32f, floor + 5, b.Width * .42f, 1.05f, seed, Paper);
        b.Mat(b.Width / 2, floor + 40, b.Width * .86f, 42, silk.Dark(.25f));
        b.MoonWindow(b.Width * .75f, floor * .52f, 36, seed + 1);
        b.Curtains(0, b.Width, 12, floor, silk);
        b.Beam();
        b.HangingLantern(b.Width * .58f, 16, .85f);
    });

    /// <summary>A stone cell with straw, chains and a barred window. Paint <see cref="Bars"/> over the prisoner.</summary>
    public static void Prison(this Brush b, int seed = 0) => b.Flipped(seed, () =>
    {
        var random = new Random(seed);
        float floor = b.FloorLine(), window = b.Width * .3f;
        b.Fill(b.Sheet, Tile.Dark(.3f));
        foreach (var (row, y) in Spaced(20, 0, floor).Index())
            for (float x = row % 2 * -20; x < b.Width; x += 42)
                b.Fill(Box(x, y, 40.6f, 18.6f), Tile.Mix(Walls.Brick, random.Within(.15f, .4f)));
        b.Wash(Box(0, floor, b.Width, b.Height - floor), [0xFF4F4A40, 0xFF85775A], floor, b.Height);
        b.Line(Each(150, _ => $"M{random.Around(new(window, floor + 30), 95, 20)}l{random.Within(-12, 12)} {random.Within(-3, 3)}"),
            Gold.Dark(.15f), .6f);
        b.Shape(Box(window - 20, 26, 40, 28), Azurite.Light(.7f), 2);
        b.Line(Every(8, -12, 12, bar => $"M{window + bar} 26v28"), Ink, 2.2f);
        b.Wash($"M{window - 20} 54h40l75 {floor - 10}h-95z", [Paper.Faint(.35f), Paper.Faint(.03f)], 54, floor + 44);
        b.Line(Each(16, link => Oval(b.Width * .62f + link / 8 * 20, 62 + link % 8 * 5.5f, 1.8f, 3.4f)), Ink, 1);
        b.Brazier(b.Width * .9f, floor + 10, 1.1f);
    });

    /// <summary>Timber bars from the top of the picture to the bottom, between two x's.</summary>
    public static void Bars(this Brush b, float left, float right) =>
        b.Shape(Every(24, left, right, x => Box(x - 2.5f, 0, 5, b.Height)).Then(Box(left - 4, 30, right - left + 8, 6)),
            Furniture.Rosewood.Dark(.3f), .5f);

    /// <summary>A magistrate's court: sun and waves under a plaque, a drum and the boards that call for silence. Add the bench.</summary>
    public static void Yamen(this Brush b, int seed = 0, float benchAt = .5f)
    {
        float floor = b.FloorLine(), x = b.Width * benchAt;
        b.Room(Paper.Mix(Hangings[seed % 3], .12f).Dark(.1f), 0xFFB0A890);
        var mural = Box(x - 58, 50, 116, floor - 56);
        b.Fill(mural, Azurite.Light(.7f));
        b.Inside(mural, () =>
        {
            b.Sun(x, 78, 14);
            b.Waves(floor - 52, floor, seed);
        });
        b.Line(mural, Furniture.Rosewood, 3);
        foreach (var (aside, words) in new[] { (-104, "肅靜"), (104, "迴避") })
        {
            b.Pillar(x + aside * .72f, floor + 8, Lacquer);
            b.Line($"M{x + aside} {floor + 8}v-70", Lacquer, 2.5f);
            b.Shape(Box(x + aside - 12, floor - 100, 24, 44), Cinnabar);
            foreach (var (i, word) in words.Index()) b.Text(word.ToString(), x + aside, floor - 87 + i * 18, 16, Paper, .4f);
        }
        b.GreatDrum(x + (benchAt > .5f ? -150 : 150), floor + 10, .9f);
        b.Beam();
        b.Plaque(x, 33, "明鏡高懸", 15);
    }

    /// <summary>A commander's tent, open on the camp.</summary>
    public static void CommandTent(this Brush b, int seed = 0, Weather weather = Weather.Day) => b.Flipped(seed, () =>
    {
        float floor = b.FloorLine(), door = b.Width * .68f;
        var trim = Hangings[seed % 3 + 1];
        b.Wash(b.Sheet, [Silk.Dark(.4f), Silk.Dark(.05f), Silk.Dark(.15f)], 0, floor);
        b.Line(Every(30, 0, b.Width, x => $"M{b.Width / 2} -50L{x} 36V{floor}"), Ochre.Dark(.3f), .7f);
        Outline opening = $"M{door - 52} {floor}Q{door - 14} {floor - 50} {door} 40Q{door + 14} {floor - 50} {door + 52} {floor}z";
        b.Line(opening, trim, 12);
        b.Inside(opening, () =>
        {
            b.Sky(weather);
            b.Under(weather, () =>
            {
                b.Peak(door, floor - 16, 120, 52, seed);
                b.Ground(floor - 22, Soil.Earth);
                b.Tent(door - 14, floor - 12, .7f);
                b.Flag(door + 12, floor - 8, .36f);
            });
        });
        b.Wash(Box(0, floor, b.Width, b.Height - floor), [Ochre.Dark(.3f), Ochre.Light(.2f)], floor, b.Height);
        b.Shape(Every(18, 0, b.Width, x => $"M{x - 9} 30v9q9 9 18 0v-9z"), trim, .4f);
        b.Mat(b.Width / 2, floor + 38, b.Width * .8f, 40, trim.Dark(.3f));
        b.WeaponRack(b.Width * .17f, floor + 8, .95f);
        b.Brazier(b.Width * .93f, floor + 12, .9f);
    });

    /// <summary>A bare room: a plastered wall with a panelled foot, and a paved floor.</summary>
    public static void Room(this Brush b, SKColor wall, SKColor paving)
    {
        var floor = b.FloorLine();
        b.Wash(Box(0, 0, b.Width, floor), [wall.Dark(.25f), wall, wall], 0, floor);
        b.Shape(Box(-1, floor - 24, b.Width + 2, 24), wall.Mix(Furniture.Rosewood, .6f), .5f);
        b.Line(Every(36, 4, b.Width, x => Box(x, floor - 19, 29, 14)), Gold.Faint(.45f), .5f);
        b.Wash(Box(0, floor, b.Width, b.Height - floor), [paving.Dark(.22f), paving, paving.Light(.25f)], floor, b.Height);
        b.Flagstones(floor, paving.Dark(.5f).Faint(.4f));
    }

    /// <summary>A lacquered pillar from the top of the picture down to its stone base at (x, y).</summary>
    public static void Pillar(this Brush b, float x, float y, SKColor? colour = null)
    {
        var lacquer = colour ?? Cinnabar;
        b.Wash(Box(x - 6.5f, 0, 13, y), [lacquer.Dark(.35f), lacquer.Light(.12f), lacquer, lacquer.Dark(.3f)], new SKPoint(x - 6.5f, 0),
            new SKPoint(x + 6.5f, 0));
        b.Line(Box(x - 6.5f, -1, 13, y), Ink, .5f);
        b.Shape(Box(x - 6.5f, y - 13, 13, 3), Gold, .3f);
        b.Shape($"M{x - 11} {y + 2}q-1-7 4-7h14q5 0 4 7q-11 2-22 0z", Halls.Marble, .5f);
    }

    /// <summary>A painted beam along the top of the picture; 16 deep.</summary>
    public static void Beam(this Brush b)
    {
        b.Shape(Box(-1, -1, b.Width + 2, 17), Azurite.Dark(.25f), .6f);
        b.Shape(Every(62, 0, b.Width, x => $"M{x - 22} 8l6-5.5h32l6 5.5l-6 5.5h-32z"), Malachite.Dark(.1f), .3f);
        b.Line(Every(62, 0, b.Width, x => $"M{x - 12} 8q3-5 6 0t6 0t6 0t6 0M{x + 31} 4l4 4l-4 4l-4-4z").Then($"M0 15H{b.Width}"), Gold, .8f);
    }

    /// <summary>A papered lattice window hanging from (x, top).</summary>
    public static void Lattice(this Brush b, float x, float top, float width, float height, SKColor paper)
    {
        var frame = Box(x - width / 2, top, width, height);
        b.Fill(frame, paper);
        b.Line(Every(6, x - width / 2, x + width / 2, bar => $"M{bar} {top}v{height}")
            .Then(Every(6, top, top + height, bar => $"M{x - width / 2} {bar}h{width}")), Lacquer.Faint(.75f), .6f);
        b.Line(frame, Lacquer, 2);
    }

    /// <summary>Two carpeted steps whose foot is centred on (x, y); 14 high.</summary>
    public static void Dais(this Brush b, float x, float y, float width)
    {
        b.Shape($"M{x - width / 2} {y}v-7l6-2v-6l8-7H{x + width / 2 - 14}l8 7v6l6 2v7z", Cinnabar.Dark(.3f), .5f);
        b.Fill($"M{x - width / 2 + 6} {y - 15}l8-7H{x + width / 2 - 14}l8 7z", Cinnabar);
        b.Line($"M{x - width / 2} {y - 7}h{width}M{x - width / 2 + 6} {y - 15}h{width - 12}", Gold, 1);
    }

    /// <summary>Paints mirrored across the picture when the seed is odd.</summary>
    internal static void Flipped(this Brush b, int seed, Action draw) => b.At(seed % 2 * b.Width, 0, 1, draw, mirrored: seed % 2 == 1);

    static void MoonWindow(this Brush b, float x, float y, float radius, int seed)
    {
        var round = Oval(x, y, radius, radius);
        b.Inside(round, () =>
        {
            b.Sky(Weather.Day, seed);
            b.Hazed(.35f, () => b.Peak(x + 12, y + radius, 110, radius * 1.2f, seed, Season.Spring));
            if (seed % 3 == 0) b.Bamboo(x - radius * .5f, y + radius + 8, .85f, seed);
            else b.SeasonTree(x - radius * .6f, y + radius + 16, .9f, seed, Season.Spring);
        });
        b.Line(round, Furniture.Rosewood, 4);
        b.Line(round, Gold, .6f);
    }
}
