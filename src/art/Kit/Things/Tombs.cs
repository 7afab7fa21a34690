using SkiaSharp;

namespace Vermilion.Art;

/// <summary>What the dead are buried and remembered with, for a person 100 tall.</summary>
public static class Tombs
{
    /// <summary>A lacquered coffin on trestles, seen from the side; 120 by 52.</summary>
    public static void Coffin(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-44 0l3-12h8l3 12zM30 0l3-12h8l3 12z", Furniture.Rosewood, .5f);
        b.Shape("M-52-12l-3-24L56-44l-4 32z", Lacquer);
        b.Shape("M-58-35l-1-7Q10-44 63-54l-3 11z", Lacquer.Dark(.3f));
        b.Line("M-48-16l-2-16L51-39l-3 23z", Gold, .7f);
        foreach (var across in new[] { -28, 0, 28 }) b.Roundel(across, -26, 7, Gold);
    });

    /// <summary>A stone stele or spirit tablet with characters down it; 34 by 76.</summary>
    public static void Stele(
        this Brush b, float x, float y, float scale = 1, string words = "", SKColor? colour = null) => b.At(x, y, scale, () =>
    {
        var stone = colour ?? Tile.Light(.2f);
        b.Shape("M-12-8v-56q0-12 12-12t12 12v56z", stone);
        b.Shape("M-18 0v-5l4-5h28l4 5v5z", stone.Light(.25f));
        b.Line("M-8.5-14v-49q8.5-12 17 0v49z", Gold.Faint(.7f), .5f);
        foreach (var (i, word) in words.Index()) b.Text(word.ToString(), 0, -56 + i * 12, 11, Gold.Light(.4f), .3f);
    });

    /// <summary>A grave mound under snow within a stone kerb, its foot centred on (x, y); 136 by 60.</summary>
    public static void SnowyBarrow(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M-66-10Q-52-60 0-60T66-10V0H-66z", Snow.Mix(Azurite, .06f), .5f);
        b.Shape("M-68 0l2-12q66 8 132 0l2 12q-68 8-136 0z", Walls.Brick, .5f);
    });

    /// <summary>An ancestor's likeness on a scroll hanging from (x, y); 70 by 100.</summary>
    public static void AncestorScroll(this Brush b, float x, float y, float scale, Figure ancestor) => b.At(x, y, scale, () =>
    {
        b.Shape(Box(-35, 0, 70, 100), Azurite.Light(.3f), .5f);
        b.Shape(Box(-29, 6, 58, 88), Silk, .4f);
        b.Toned(Silk, .25f, () =>
        {
            b.Shape("M-19 86V44q19-10 38 0v42z", Cinnabar.Dark(.2f), .4f);
            b.Person(0, 90, .8f, ancestor, Pose.Enthroned);
        });
        b.Line("M-36 0h72M-39 100h78", Furniture.Rosewood, 2.4f);
    });

    /// <summary>Round paper money drifting over the whole picture.</summary>
    public static void DriftingCoins(this Brush b, int count, int seed = 0)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
            b.At(random.Within(0, b.Width), random.Within(20, b.Height), random.Within(.7f, 1.1f), () =>
            {
                b.Shape(Oval(0, 0, 3.4f, 2.3f), Gold.Light(.65f), .25f);
                b.Fill(Box(-.9f, -.7f, 1.8f, 1.4f), Ochre.Dark(.3f));
            }, turn: random.Within(-50, 50));
    }
}
