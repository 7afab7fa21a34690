using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The furnace, signs and charms of those who seek long life, for a person 100 tall.</summary>
public static class Alchemy
{
    /// <summary>An alchemist's furnace, lit, on (x, y); 70 by 118.</summary>
    public static void ElixirFurnace(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var bronze = Gold.Dark(.3f);
        b.Glow(0, -42, 85, Flame.Faint(.55f));
        b.Mirrored(() => b.Shape("M12-24q9 10 5 21l-3 3h12q-3-10 3-30zM28-56q12 0 9-18h4q4 24-12 25z", bronze.Dark(.2f), .5f));
        b.Shape("M-14-66C-26-78-16-94-7-96h14C16-94 26-78 14-66z", bronze.Light(.1f));
        b.Shape("M-18-94q12-3 16-13q-4-6 2-11q6 5 2 11q4 10 16 13q-18 4-36 0z", Gold, .5f);
        b.Wash(Oval(0, -43, 31, 26), [Gold.Dark(.1f), bronze.Dark(.35f)], -68, -18);
        b.Line(Oval(0, -43, 31, 26), Ink, .7f);
        b.Shape(Box(-22, -69, 44, 5), Gold, .5f);
        b.Line("M-25-48h8M-25-44h3m2 0h3M-25-40h8M17-48h3m2 0h3M17-44h8M17-40h3m2 0h3", Gold.Light(.4f), 1.3f);
        b.Shape(Landmarks.Arch(0, -28, 22, 28), Lacquer, .8f);
        b.Fire(0, -29, .42f, 2);
        b.TaijiDisc(0, -81, 8);
    });

    /// <summary>The disc of yin and yang centred on (x, y).</summary>
    public static void TaijiDisc(this Brush b, float x, float y, float radius) => b.At(x, y, radius / 10, () =>
    {
        b.Shape(Oval(0, 0, 10, 10), Paper, .2f);
        b.Fill("M0-10a10 10 0 0 1 0 20a5 5 0 0 1 0-10a5 5 0 0 0 0-10z", Tile);
        b.Dot(0, -5, 1.5f, Tile);
        b.Dot(0, 5, 1.5f, Paper);
    });

    /// <summary>A ring of the eight trigrams about (x, y).</summary>
    public static void TrigramRing(this Brush b, float x, float y, float radius, SKColor colour)
    {
        for (var gram = 0; gram < 8; gram++)
        {
            var bars = Each(3, bar => (gram >> bar) % 2 == 0 ? (Outline)$"M-6 {-24 - bar * 3}h12" : $"M-6 {-24 - bar * 3}h4m4 0h4");
            b.At(x, y, radius / 30, () => b.Line(bars, colour, 1.5f), turn: gram * 45);
        }
    }

    /// <summary>A round paving of the two forces within the eight trigrams, lying about (x, y).</summary>
    public static void TrigramFloor(this Brush b, float x, float y, float radius) => b.At(x, y, radius / 50, () => b.Stretched(1, .27f, () =>
    {
        b.Shape(Oval(0, 0, 50, 50), Halls.Marble.Dark(.1f), .5f);
        b.Shape(Oval(0, 0, 32, 32), Snow, .4f);
        b.Fill("M-32 0A32 32 0 0 0 32 0A16 16 0 0 0 0 0A16 16 0 0 1-32 0z", Tile);
        b.Dot(-16, 0, 4.5f, Tile);
        b.Dot(16, 0, 4.5f, Snow);
        for (var trigram = 0; trigram < 8; trigram++)
        {
            var bars = Each(3, bar => (trigram >> bar & 1) == 0 ? Box(-8, 36 + bar * 4, 16, 2.2f) : Halved(36 + bar * 4));
            b.At(0, 0, 1, () => b.Fill(bars, Tile), turn: trigram * 45);
        }

        static Outline Halved(float y) => Box(-8, y, 6.5f, 2.2f).Then(Box(1.5f, y, 6.5f, 2.2f));
    }));

    /// <summary>A yellow paper charm hanging from (x, y); 8 by 22.</summary>
    public static void PaperCharm(this Brush b, float x, float y, float turn = 0) => b.At(x, y, 1, () =>
    {
        b.Shape(Box(-4, 0, 8, 22), Gold.Light(.25f), .35f);
        b.Line("M-2 3l2 2l2-2M-2 7h4l-4 3h4l-4 3h4M0 5v14l2-2", Cinnabar, .7f);
    }, turn: turn);
}
