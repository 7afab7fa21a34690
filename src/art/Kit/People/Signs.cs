namespace Vermilion.Art;

/// <summary>Marks painted on or about a person 100 tall, to show what he feels, says or has been through.</summary>
public static class Signs
{
    /// <summary>Jagged strokes of pain about a head at (x, y).</summary>
    public static void Throbbing(this Brush b, float x, float y, float radius)
    {
        foreach (var angle in Spaced(32, -170, -10))
            b.At(x, y, 1, () => b.Shape($"M{radius} 0l8-4v3l11-3l-8 7v-3z", Cinnabar.Mix(Flame, .4f), .3f), turn: angle);
    }

    /// <summary>Whispered words, as a vapour that curls from a mouth at (x, y) over to an ear <paramref name="reach"/> to the right.</summary>
    public static void Murmur(this Brush b, float x, float y, float reach) => b.At(x, y, reach / 60, () =>
    {
        b.Shape("M0 0C16-6 2-20 10-32C4-46 22-54 30-46C38-58 58-50 54-38C68-32 64-14 60-6C58-18 52-24 44-24C38-16 26-18 22-24C14-16 22-2 0 0z",
            Paper.Mix(Violet, .12f).Faint(.92f), .5f);
        b.Line("M14-32c-2-12 14-12 13-3c-1 5-7 4-6 0M33-38c2-12 18-8 14 0c-2 4-7 2-6-1M30-27q6 4 11-3q10-3 16 8", Violet, .9f);
    });

    /// <summary>Pale arcs of breath circling (x, y).</summary>
    public static void BreathRings(this Brush b, float x, float y, float radius) => b.At(x, y, radius / 60, () =>
    {
        foreach (var turn in new[] { 10, 130, 250 })
            b.At(0, 0, 1, () => b.Fill("M-62 0A60 60 0 0 1 14-56A66 66 0 0 0-62 0z", Snow.Faint(.9f)), turn: turn);
    });

    /// <summary>Splashes of mud up the shins of someone astride (x, y).</summary>
    public static void MuddyShins(this Brush b, float x, float y, float scale) => b.At(x, y, scale, () =>
    {
        var random = new Random(3);
        b.Mirrored(() => b.Fill(Each(16, i => Oval(12 - i * .13f + random.Within(-1.4f, 1.4f), -3 - i * .8f, 1.7f - i * .07f, 1.2f)),
            Timber.Dark(.3f)));
    });
}
