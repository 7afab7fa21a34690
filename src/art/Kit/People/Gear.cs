/*
 * Ready-made things to hold, each a Held wrapping a routine that draws on the brush near the
 * origin, with negative y upwards. Things for two hands are joined with And, and FigurePainter
 * gives the second to the other arm. Those that lie on a tray are built through Held.OnTray.
 */
using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>More things to hold: those of the farm, the march and the government office.</summary>
public static class Gear
{
    static readonly SKColor Ash = Ochre.Dark(.35f);

    public static readonly Held Cudgel = new(b => b.Timbers("M0 9V-32", 2.2f));

    public static readonly Held Pitchfork = new(b =>
    {
        b.Line("M0 50V-42", Ash, 1.7f);
        b.Line("M-6-60Q-7-43 0-42Q7-43 6-60M0-42V-62", Tile.Light(.3f), 1.4f);
    });

    public static readonly Held Shovel = new(b =>
    {
        b.Line("M0 9V-36", Ash, 1.8f);
        b.Shape("M-5-34H5L6.5-51H-6.5z", Ochre, .5f);
    });

    public static readonly Held Besom = new(b =>
    {
        b.Line("M0 9V-28", Ash, 1.7f);
        b.Shape("M-2-24L-11-50Q0-56 11-50L2-24z", Gold, .4f);
        b.Line("M-1-26L-6-51M0-26V-52M1-26L6-51M-3-28h6", Ash, .6f);
    });

    public static readonly Held Sheaf = new(b =>
    {
        b.Shape("M-7 13L-3 0L-10-20H10L3 0L7 13z", Gold, .45f);
        b.Line("M-3 12L-1 0L-5-20M3 12L1 0L5-20", Ash, .4f);
        // Thirteen ears fan out evenly: ear 0 leans to -156 degrees, ear 6 stands upright at -90
        // and ear 12 leans to -24. Odd ears start 5 units higher, which staggers the heads.
        b.Shape(Each(13, ear => Blade(new((ear - 6) * 1.6f, -17 - ear % 2 * 5), -90 + (ear - 6) * 11, 15, 5)), Gold.Light(.4f), .35f);
        b.Line("M-3.5-4h7", Cinnabar, 2);
    });

    /// <summary>Hangs from the hand, with a mallet in the other.</summary>
    public static readonly Held Gong = new Held(b =>
    {
        b.Line("M-4 9L0 0L4 9", Cinnabar, .9f);
        // The three sound waves are 22, 30 and 38 tall, and all are centred on y = 19, the middle
        // of the gong.
        b.Line("M17 8q6 11 0 22M22 4q9 15 0 30M27 0q12 19 0 38", Gold.Light(.3f), 1);
        b.Shape(Oval(0, 19, 11, 12), Gold, .6f);
        b.Shape(Oval(0, 19, 4.5f, 5), Gold.Light(.45f), .35f);
    })
    { Level = true }.And(new(b =>
    {
        b.Line("M0 4V-14", Ash, 1.4f);
        b.Shape(Oval(0, -15, 3, 3), Cinnabar, .4f);
    }));

    /// <summary>A document ripped in two, a half in each hand.</summary>
    public static readonly Held TornTreaty = TornHalf(-1).And(TornHalf(1));

    public static readonly Held SealOfOffice = Held.OnTray(b =>
    {
        b.Shape("M-6 0v-8h12v8zM-3-8q-1-6 3-6t3 6z", Gold, .45f);
        b.Line("M2-11q7 2 7 10", Cinnabar, 1);
    });

    public static readonly Held ShiningPearl = Held.OnTray(b =>
    {
        b.Glow(0, -8, 24, Snow);
        b.Shape("M-6 0l2-3h8l2 3z", Gold, .35f);
        b.Shape(Oval(0, -8, 5.5f, 5.5f), Snow, .4f);
    });

    /// <summary>
    /// Draws one half with its torn edge to the right and mirrors it when side is negative, so the
    /// torn edges of the pair point opposite ways. The roller at x = 0 comes last and covers the
    /// straight edge.
    /// </summary>
    static Held TornHalf(int side) => new(b => b.At(0, 9, 1, () =>
    {
        b.Shape("M0-4H17l-4 5l5 4l-5 5l4 4l-4 5l3 5H0z", Paper, .5f);
        b.Line("M4 0v20M8 0v11", Ink, .9f);
        b.Fill("M8 14h6l-1 5h-5z", Cinnabar);
        b.Line("M0-11V27", Lacquer, 2);
    }, mirrored: side < 0, turn: 10))
    { Level = true };
}
