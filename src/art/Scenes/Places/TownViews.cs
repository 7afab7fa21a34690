/*
 * Paints one town four times, from poorest to richest, as vignettes named Place/R0 to Place/R3.
 * Each view lays down the sky, calls Site for the land they share, and then adds buildings and
 * people of its own. What is painted later covers what came before, so calls run roughly from the
 * far hill to the near bank, and their order is part of the picture. The tree at 20, 128 and the
 * bridge at 136, 176 keep their places in all four, which makes it read as the same town.
 */
namespace Vermilion.Art;

/// <summary>One town, known by its hill, its tree and its bridge, at each of the four degrees of wealth.</summary>
public static class TownViews
{
    /// <summary>
    /// Runs from poorest to richest, so a picture's index matches the number in its name. Each read
    /// builds a new array.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Vignette("Place/R0", Poor), Picture.Vignette("Place/R1", Ordinary),
        Picture.Vignette("Place/R2", Comfortable), Picture.Vignette("Place/R3", Rich),
    ];

    static void Poor(Brush b)
    {
        b.Sky(Weather.Wintry);
        // Only the land and buildings are toned; the birds and the two people come after the block
        // and keep their own colours.
        b.Toned(Walls.Brick, .35f, () =>
        {
            Site(b, Season.Autumn, Soil.Cracked);
            b.BareTree(20, 128, .8f, 1);
            b.Cottage(134, 112, .8f, Walls.Brick);
            // The cottage is drawn at 0, 0 because At has already moved the origin to its place,
            // so the turn tilts it there.
            b.At(72, 127, 1, () => b.Cottage(0, 0, 1.15f, Walls.Brick.Dark(.2f)), turn: 4);
            b.Fence(112, 130, 26, 1.2f);
            b.At(150, 131, 1, () => b.Fence(0, 0, 30, 1.2f), turn: -9);
            b.PlankBridge(136, 176, broken: true);
        });
        b.Flock(60, 44, .5f, 5, 1, Ink);
        b.Person(76, 180, .56f, Cast.Beggar, Pose.Kneel, Held.Bowl, mirrored: true);
        b.Person(28, 182, .54f, Cast.Elder, Pose.Stand with { Lean = 16 }, Held.Staff);
    }

    static void Ordinary(Brush b)
    {
        b.Sky();
        Site(b, Season.Spring, Soil.Earth);
        b.Plots(88, 108, 1);
        b.LeafyTree(20, 128, .8f, 1);
        b.Cottage(134, 112, .9f);
        b.Wisp(82, 94, .6f);
        b.Cottage(72, 126, 1.25f);
        b.Haystack(168, 128, .5f);
        b.Fence(104, 130, 50, 1.2f);
        b.PlankBridge(136, 176);
        b.Person(24, 184, .52f, Cast.Farmer, Pose.Shoulder, Held.Hoe);
        b.Ox(70, 168, .5f, Gait.Walk);
    }

    static void Comfortable(Brush b)
    {
        b.Sky();
        Site(b, Season.Summer, Soil.Earth);
        b.Pavilion(130, 56, .45f);
        foreach (var x in new[] { 166, 104, 56 }) b.TownHouse(x, 100, .7f);
        b.LeafyTree(20, 128, .8f, 1);
        b.Granary(170, 124, .85f);
        b.TownHouse(128, 120, 1);
        b.Shop(70, 128, 1.25f, "米");
        b.Sacks(116, 134, .28f);
        b.ArchedBridge(136, 176, .86f);
        b.Person(30, 184, .5f, Cast.Farmer, Pose.Shoulder, Held.CarryingPole);
        b.Person(72, 170, .46f, Cast.VillageWoman, Pose.Walk, Held.Basket, mirrored: true);
        // Painted after the bridge, so that the child stands on it and not behind it.
        b.Person(134, 157, .42f, Cast.Child, Pose.Cheer, mirrored: true);
    }

    static void Rich(Brush b)
    {
        b.Sky();
        b.Cloud(50, 26, .6f, 2, Gold.Light(.6f));
        Site(b, Season.Spring, Soil.Paving);
        b.Pagoda(130, 56, .46f, 5, Roofs.Glazed);
        b.Hall(72, 92, .72f, 5, 2, Roofs.Glazed);
        b.BlossomTree(20, 128, .8f, 1);
        b.Shop(176, 124, 1.05f, "茶", Malachite, 2, Roofs.Jade);
        b.Shop(126, 124, 1.05f, "綢", Violet, 2, Roofs.Glazed);
        b.Shop(68, 130, 1.25f, "酒", Cinnabar, 2, Roofs.Jade);
        foreach (var x in new[] { 42, 92, 106, 148, 158 }) b.HangingLantern(x, 90, .3f);
        b.Stall(98, 146, 1.1f, Gold);
        b.Rider(28, 166, .38f, Cast.Scholar, Gait.Walk);
        b.Person(40, 189, .5f, Cast.Merchant, Pose.Salute);
        b.Person(74, 184, .48f, Cast.Lady, Pose.Stand, Held.Parasol, mirrored: true);
        b.ArchedBridge(136, 176, .86f, Cinnabar);
        b.Person(134, 156, .36f, Cast.Princess, Pose.Stand, Held.Fan, mirrored: true);
        b.Chest(14, 190, .5f, open: true);
        b.Flowers(178, 194, .8f, 2);
    }

    /// <summary>
    /// Must come before anything that stands on the land, since its ground would cover it.
    /// </summary>
    static void Site(Brush b, Season season, Soil soil)
    {
        b.FarRange(88, 46, 2, season);
        b.Peak(130, 96, 150, 58, 6, season);
        b.Ground(88, soil, 1, season);
        // Enters at the right edge, 10 wide, and leaves at the bottom, 82 wide. At height 176 its
        // banks lie near 108 and 156, so the bridges at 136 span it; if the stream moves, they
        // must move in all four views.
        Outline stream = "M190 136Q140 138 126 156Q112 176 84 196H166Q150 172 158 160Q166 148 190 146z";
        // Cracked soil, which only Poor asks for, turns the same outline into a dry bed instead of
        // water.
        if (soil == Soil.Cracked) b.Shape(stream, Walls.Brick.Light(.45f), .4f);
        else b.Lake(stream, 1, season);
    }
}
