namespace Vermilion.Art;

/// <summary>The instruments of the law, for a person 100 tall.</summary>
public static class Punishments
{
    /// <summary>A cell's timber front from x to the right edge, its door swung open to the left of x with the lock hanging.</summary>
    public static void OpenCellFront(this Brush b, float x, float y)
    {
        b.Shape(Every(19, x + 84, b.Width + 8, bar => Box(bar, 0, 6, y)).Then(Box(x - 4, 0, 8, y)), Furniture.Rosewood.Dark(.15f), .5f);
        b.Shape(Box(x - 4, 44, b.Width, 9).Then(Box(x + 84, y - 14, b.Width, 8)), Furniture.Rosewood, .5f);
        b.Shape(Each(3, bar => $"M{x - 16 - bar * 13} {58 + bar * 2}h5V{y + 4 + bar * 4}h-5z"), Furniture.Rosewood.Light(.1f), .5f);
        b.Shape($"M{x - 2} 60l-43 6v6l43-6zM{x - 2} {y - 16}l-43 12v6l43-12zM{x - 2} 128l-43 8v6l43-8z", Furniture.Rosewood, .5f);
        b.Line(Each(4, link => Oval(x - 40, 142 + link * 4.5f, 1.8f, 3)), Paper.Dark(.3f), 1);
        b.Shape(Box(x - 47, 158, 14, 9), Gold, .5f);
        b.Plaque(x + 36, 48, "天牢", 14);
    }

    /// <summary>A prisoner's board lying open on the ground with its chain, centred on (x, y); 80 by 18.</summary>
    public static void OpenCangue(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Mirrored(() => b.At(5, 0, 1, () => b.Shape("M0-8H22L28 8H0V3a7 3.5 0 0 0 0-7z", Ochre.Light(.1f)), turn: 7));
        b.Line(Each(9, link => Oval(-16 + link * 4.5f, 13 + MathF.Sin(link) * 2, 3, 1.6f)), Ink, 1);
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

    /// <summary>A rope coiled round a captive from (x, y), and led 79 to the left.</summary>
    public static void Tether(this Brush b, float x, float y) => b.At(x, y, 1, () =>
        b.Line(Each(3, coil => $"M0 {coil * 5}q14 7 29 3").Then("M-9 22Q-37 26-63 9L-79 8"), Gold.Light(.3f), 1.5f));
}
