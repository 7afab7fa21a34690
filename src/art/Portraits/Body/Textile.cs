/*
 * Repeats one small motif over a piece of cloth. A Textile holds the spacing of a grid and a
 * painter; Weave finds the grid points that fall in an area and calls the painter at them with the
 * colours of cloth and thread. The grid is counted from the origin of the drawing, not from the
 * piece, so neighbouring pieces share it. Weave does not trim at the rim, so its callers clip
 * first, as Tailor.Cloth does.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>A woven or embroidered pattern: one motif, repeated in staggered rows that line up from one piece of cloth to the next.</summary>
/// <param name="Motif">Paints about the origin, given the colour of the cloth and of the thread.</param>
sealed record Textile(float Across, float Down, Action<Brush, SKColor, SKColor>? Motif)
{
    /// <summary>
    /// Weave returns on the null motif before it would divide by these zeros. Tailor compares with
    /// this value to leave borders bare.
    /// </summary>
    public static readonly Textile Plain = new(0, 0, null);

    public static readonly Textile Roundels = new(44, 30, (b, cloth, thread) =>
    {
        b.Whorl(8, () => b.Line("M-3-7.5C-5-12 0-10 0-12.5C0-10 5-12 3-7.5", thread, .6f));
        b.Whorl(4, () => b.Fill("M0-1.5Q-4.5-5 0-7.5Q4.5-5 0-1.5", thread.Mix(cloth, .25f)));
        b.Dot(0, 0, 1.2f, thread);
    });

    public static readonly Textile Florets = new(26, 19, (b, _, thread) => b.Whorl(5, () => b.Dot(0, -2, 1.25f, thread)));

    public static readonly Textile Sprigs = new(38, 27, (b, cloth, thread) =>
    {
        b.Line("M-6 8Q0 2 2-4", thread, .45f);
        b.Fill("M-3 5Q-9 3-9-2Q-4 0-3 5Q3 8 8 4Q2 2-3 5", thread.Mix(Malachite, .5f).Mix(cloth, .2f));
        // The flower sits at 2, -4, where the stem ends.
        b.At(2, -4, 1, () => b.Whorl(5, () => b.Dot(0, -2.3f, 1.6f, thread)));
    });

    public static readonly Textile CloudScrolls = new(40, 24, (b, _, thread) =>
        b.Line("M-14 5Q-8 2-4 4C2 7 10 5 9-1C8-5 3-4 4-1M6-4C5-10-4-10-4-4C-4-1 0-1 0-4M-4-5C-11-6-10 2-6 1", thread, .75f));

    public static readonly Textile Lozenges = new(22, 15, (b, cloth, thread) =>
    {
        // Draws the right half of the large lozenge. The left half comes from motifs 11 to the
        // left in the rows above and below, so 11 must stay half of Across and 15 equal to Down.
        b.Line("M0-15L11 0L0 15", thread.Mix(cloth, .45f), .45f);
        b.Line("M0-5.5L4 0L0 5.5L-4 0z", thread, .6f);
    });

    public static readonly Textile Frets = new(24, 20, (b, cloth, thread) => b.Line("M-6 6V-5H6V4H-2V-1H2", thread.Mix(cloth, .25f), .8f));

    public static readonly Textile Birds = new(40, 26, (b, _, thread) =>
    {
        b.Fill("M10-5L7-4C7 2 1 4-3 2Q-8 8-15 7Q-9 5-7 2Q-11 3-15 1Q-7 0-3-1Q-8-5-7-11Q-1-8 1-2Q4-2 4-5Q6-8 10-5", thread);
        b.Dot(2, 7, .9f, thread);
    });

    public static readonly Textile Ripples = new(24, 11, (b, cloth, thread) =>
        b.Line("M-10 3Q0-8 10 3M-6 3Q0-3 6 3", thread.Mix(cloth, .4f), .45f));

    public static readonly Textile Leaves = new(36, 26, (b, _, thread) =>
    {
        foreach (var angle in (float[])[-50, -8, 40]) b.At(0, -5, 1, () => b.Fill("M0 1Q-2.5 6 0 13Q2.5 6 0 1", thread), turn: angle);
    });

    public static readonly Textile Specks = new(17, 13, (b, _, thread) => b.Fill("M0-2.2L1.2 0L0 2.2L-1.2 0z", thread));

    public static readonly Textile Patches = new(62, 43, (b, cloth, thread) => b.At(6, 0, 1, () =>
    {
        b.Fill(Box(-8, -7, 16, 14), cloth.Mix(Paper, .35f));
        b.Line("M-5-9v4M0-9v4M5-9v4M-5 5v4M0 5v4M5 5v4M-10-2h4M-10 2h4M6-2h4M6 2h4", thread, .4f);
    }, turn: 12));

    public static readonly Textile Scales = new(9, 7, (b, cloth, thread) =>
    {
        b.Fill("M-4-4V1Q0 6 4 1V-4z", cloth.Mix(thread, .45f));
        b.Line("M-4 1Q0 6 4 1", thread, .6f);
    });

    public static readonly Textile Feathers = new(15, 17, (b, cloth, thread) =>
    {
        // A feather is 24 tall and rows are 17 apart, so the row below, painted later, covers part
        // of its tip.
        b.Fill("M-6-10Q-9 6 0 14Q9 6 6-10z", cloth.Mix(thread, .3f));
        b.Line("M-7 0Q-6 9 0 14Q6 9 7 0M0-4V11", thread, .4f);
    });

    public void Weave(Brush b, SKRect area, SKColor cloth, SKColor thread)
    {
        if (Motif is null) return;
        // Odd rows, negative ones too, shift by half a column: with Roundels and a left edge of
        // -50, row 2 starts at -88 and row 3 at -110. The added .5 lets in motifs centred just
        // past the right and lower edges.
        for (var row = (int)MathF.Floor(area.Top / Down); row <= area.Bottom / Down + .5f; row++)
            for (var column = MathF.Floor(area.Left / Across) - (row & 1) * .5f; column <= area.Right / Across + .5f; column++)
                b.At(column * Across, row * Down, 1, () => Motif(b, cloth, thread));
    }
}
