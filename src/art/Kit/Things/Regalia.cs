namespace Vermilion.Art;

/// <summary>The marks of rank, when no one is wearing them, for a person 100 tall.</summary>
public static class Regalia
{
    /// <summary>The bead crown off the head, resting on (x, y); 32 by 16.</summary>
    public static void EmptyCrown(this Brush b, float x, float y, float scale = 1) =>
        b.At(x, y + 5 * scale, scale, () => Hat.BeadCrown.Paint(b, Ink, Ink));

    /// <summary>An official's cap off the head, resting on (x, y); 40 by 14.</summary>
    public static void EmptyCap(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Mirrored(() => b.Shape("M6-4q8-4 14-2q1 4-14 3z", Ink.Light(.1f), .4f));
        b.Shape("M-8 0q-1-8 3-8q-1-7 5-7t5 7q4 0 3 8z", Ink.Light(.1f), .4f);
        b.Line("M-5-8q5-2 10 0M-7-2h14", Gold, .6f);
    });

    /// <summary>A winged cap and a seal left on a folded robe of office, which hangs over the edge at (x, y); 56 by 44.</summary>
    public static void CastOffRobe(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-24 0q-3-4 0-8h36q3 4 0 8l2 17q-14 4-28 0L-13 0z", Cinnabar);
        b.Line("M-23-4h34M-5 1l-1 16M5 1l1 16", Lacquer, .7f);
        b.Line("M-18-7q-3 12 0 20", Gold, 2.2f);
        b.Shape("M-14-8q-1-8 4-8q-1-8 5-8t5 8q4 0 3 8zM-14-13q-14-5-15-1q1 5 15 2zM3-13q14-5 15-1q-1 5-15 2z", Ink, .3f);
        b.Shape("M18 0v-7h10v7zM20.5-7q-1-5 2.5-5t2.5 5z", Gold, .45f);
    });

    /// <summary>A gold seal with its cord on (x, y); 14 by 18.</summary>
    public static void GoldSeal(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Glow(0, -7, 20, Paper.Faint(.8f));
        b.Line("M1-14q10-2 9 10", Cinnabar, 1);
        b.Shape("M-7-9l2-2.5H5L7-9zM-2.5-10.5v-2q-3-4 2.5-5q5.5 1 2.5 5v2z", Gold.Light(.3f), .35f);
        b.Shape(Box(-7, -9, 14, 9).Then("M10-5l1.5 5h-3z"), Gold, .4f);
        b.Legible(0, -4.5f, () => b.Text("印", 0, 0, 8, Cinnabar.Dark(.3f), .25f));
    });

    /// <summary>A consort's gilt headdress resting on (x, y); 20 by 18.</summary>
    public static void GiltHeaddress(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Every(25, -150, -30, angle => Blade(new(0, -3), angle, 15, 4)), Gold, .3f);
        b.Shape("M-7 0q0-9 7-9t7 9z", Azurite, .35f);
        b.Line("M-7-.8h14M-12-10v8M12-10v8", Gold, 1);
        b.Dot(0, -5, 1.8f, Cinnabar);
    });

    /// <summary>A gilt phoenix flying to the left, its breast on (x, y); 130 by 64.</summary>
    public static void GiltPhoenix(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (across, down) in new[] { (78, -22), (94, -8), (88, 12) })
        {
            b.Shape(Tapering([new(12, 5), new(40, 14 + down / 2f), new(across - 24, down - 8), new(across, down)], 2, 7), Gold, .35f);
            b.Shape(Blade(new(across - 6, down - 2), 18, 20, 9), Gold, .35f);
            b.Dot(across + 2, down + .6f, 2.8f, Malachite);
        }
        b.Shape(Every(12, -100, -28, angle => Blade(new(-2, 0), angle, 36, 6)), Gold.Light(.2f), .35f);
        b.Shape("M22 7C8 16-18 12-18-4Q-17-12-22-13L-30-12L-24-17C-14-23-10-14-10-7Q-8 0 22 7z", Gold, .45f);
        b.Shape(Every(13, 20, 72, angle => Blade(new(-5, 3), angle, 28, 5)), Flame.Light(.2f), .35f);
        b.Line("M-19-19q2-7 10-6M-21-19q-1-8 5-10", Malachite.Light(.2f), 1.5f);
        b.Dot(-20, -16, .9f, Ink);
    });
}
