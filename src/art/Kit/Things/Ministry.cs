using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>The gear of appointment, dismissal and revenue, for a person 100 tall.</summary>
public static class Ministry
{
    static readonly SKColor Wood = Furniture.Rosewood;

    public static readonly Held GoldSeal = Held.OnTray(b => b.SealOfState(0, 0, .4f, Gold));

    /// <summary>An official's robe folded on a tray, with his cap on top.</summary>
    public static readonly Held CapAndRobe = Held.OnTray(b =>
    {
        b.Shape("M-12 0q-2-3 0-4q-1-3 2-3h20q3 0 2 3q2 1 0 4z", Cinnabar, .4f);
        b.At(0, -3, 1.1f, () => Hat.WingedCap.Paint(b, Ink, Ink));
    });

    /// <summary>All that someone owns, on a stick: for <see cref="Pose.Shoulder"/>.</summary>
    public static readonly Held Bindle = new(b =>
    {
        b.Line("M8 2L-42-12", Wood, 1.5f);
        b.Shape("M-38-11C-54-2-50 12-38 12S-22-2-38-11l-4-5h8z", Azurite.Light(.15f), .5f);
        b.Line("M-38-9Q-44 0-42 8M-38-9Q-32-1-33 7", Paper.Faint(.6f), .5f);
    })
    { Level = true };

    public static readonly Held KeyRing = new(b =>
    {
        var keys = Oval(0, 4, 4.5f, 4.5f).Then("M-2 8l-4 13l3 1M1 9v14h3m-3-3h3M3 8l6 11l2-1");
        b.Line(keys, Ink, 2);
        b.Line(keys, Gold, 1.2f);
    })
    { Level = true };

    public static readonly Held NameTally = new(b => b.Tally(0, -20, '李', Cinnabar)) { Level = true };

    /// <summary>A treaty hanging from its roller, charred at the foot; 30 by 48.</summary>
    public static readonly Held BurningTreaty = new(b =>
    {
        b.Shape("M3 0H31V40l-5 6l-4-6l-6 8l-5-7l-8 4z", Paper, .5f);
        b.Line("M31 40l-5 6l-4-6l-6 8l-5-7l-8 4", Ink, 2);
        b.Line("M-3 0H34", Lacquer, 2.2f);
        foreach (var (i, word) in "盟約".Index()) b.Legible(17, 10 + i * 14, () => b.Text(word.ToString(), 0, 0, 14, Ink, .4f));
    })
    { Level = true };

    /// <summary>The board of the six ministries with a tally for each officer, hanging from (x, y); 180 by 96. One peg is bare.</summary>
    public static void RollOfOffices(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape(Box(-90, 0, 180, 96), Wood);
        b.Shape(Box(-85, 5, 170, 86), Azurite.Dark(.45f), .4f);
        foreach (var (column, office) in "工刑兵禮戶吏".Index())
        {
            var across = column * 28 - 70;
            b.Text(office.ToString(), across, 17, 16, Gold, .4f);
            b.Shape(Oval(across, 32, 1.4f, 1.4f), Gold, .3f);
            if (column != 2) b.Tally(across, 35, "王張趙陳劉楊"[column], Paper);
            b.Tally(across, 64, "周吳鄭孫朱何"[column], Silk);
        }
    });

    /// <summary>A cell's timber front from x to the right edge, its door swung open to the left of x with the lock hanging.</summary>
    public static void OpenCellFront(this Brush b, float x, float y)
    {
        b.Shape(Every(19, x + 84, b.Width + 8, bar => Box(bar, 0, 6, y)).Then(Box(x - 4, 0, 8, y)), Wood.Dark(.15f), .5f);
        b.Shape(Box(x - 4, 44, b.Width, 9).Then(Box(x + 84, y - 14, b.Width, 8)), Wood, .5f);
        b.Shape(Each(3, bar => $"M{x - 16 - bar * 13} {58 + bar * 2}h5V{y + 4 + bar * 4}h-5z"), Wood.Light(.1f), .5f);
        b.Shape($"M{x - 2} 60l-43 6v6l43-6zM{x - 2} {y - 16}l-43 12v6l43-12zM{x - 2} 128l-43 8v6l43-8z", Wood, .5f);
        b.Line(Each(4, link => Oval(x - 40, 142 + link * 4.5f, 1.8f, 3)), Paper.Dark(.3f), 1);
        b.Shape(Box(x - 47, 158, 14, 9), Gold, .5f);
        b.Plaque(x + 42, 34, "天牢", 15);
    }

    /// <summary>Helmets, shields and spears laid down in a heap on (x, y); 100 by 60.</summary>
    public static void LaidDownArms(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (across, turn) in new[] { (6, -16), (2, 4), (-2, 22) })
            b.At(across, -44, .75f, () => Held.Spear.Paint(b, default), turn: turn);
        foreach (var (across, turn) in new[] { (-22, 18), (20, -24) }) b.At(across, -22, 1, () => Held.Shield.Paint(b, default), turn: turn);
        b.Shape("M-20 0l3-24l8-4q7 5 14 0l8 4l3 24z", Cast.Soldier.Trim);
        b.Line(Each(20, plate => $"M{plate % 5 * 6 - 17} {plate / 5 * 5 - 20}q3 5 6 0"), Ink, .4f);
        foreach (var (across, high) in new[] { (-2, -27), (-34, 0), (32, 1), (10, 6) })
            b.At(across, high, 1.15f, () => Hat.Helmet.Paint(b, Hat.Helmet.Colour, Ink));
    });

    /// <summary>Bolts of silk in a stack on (x, y); 56 by 30.</summary>
    public static void TributeSilks(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        foreach (var (i, silk) in new[] { Azurite, Cinnabar, Malachite.Light(.2f), Blossom }.Index())
        {
            float left = i % 2 * 4 - 26, top = -7.5f * (i + 1);
            b.Shape($"M{left} {top}h44a3.7 3.7 0 0 1 0 7.5h-44z", silk, .5f);
            b.Shape(Oval(left, top + 3.75f, 3, 3.75f), silk.Light(.5f), .4f);
            b.Line(Every(9, left + 8, left + 42, motif => $"M{motif} {top + 2}l2 2l-2 2l-2-2z"), Gold, .6f);
        }
    });

    /// <summary>A steelyard in a frame on (x, y), weighing a sack at its right; 150 wide, its beam 118 high.</summary>
    public static void GreatSteelyard(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M12 0l7-8V-150h6V-8l7 8zM8-156H36v7H8z", Cinnabar);
        b.Line("M-78-114L70-122", Ink, 5);
        b.Line("M-78-114L70-122", Wood.Light(.15f), 3.8f);
        foreach (var notch in Spaced(8, -72, 8)) b.Dot(notch, -118.2f - notch * .054f, .9f, Gold.Light(.4f));
        b.Line("M-48-118V-92M64-122V-94M64-94L42-42M64-94L86-42", Ink, .9f);
        b.Shape(Oval(22, -119.5f, 4, 4).Then("M-51-93h6q7 6 6 17h-18q-1-11 6-17z"), Gold);
        b.Sack(64, -41, 1.25f, "稅");
        b.Shape("M38-42H90Q64-28 38-42z", Lamps.Bronze);
    });

    /// <summary>An abacus standing on its edge on (x, y); 46 by 24.</summary>
    public static void CountingFrame(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Fill(Box(-23, -24, 46, 24), Paper);
        b.Line(Every(6, -18, 18, rod => $"M{rod} 0v-24"), Ink, .5f);
        b.Fill(Each(28, bead => Oval(bead % 7 * 6 - 18, bead < 7 ? -21 : bead / 7 * -2.8f - (bead % 7 % 3 == 0 ? 5 : 0), 2.5f, 1.4f)),
            Cinnabar);
        b.Line(Box(-23, -24, 46, 24).Then("M-23-17h46"), Wood, 2);
    });

    /// <summary>A quay of planks on piles from the left edge to x, its deck from the height y to the bottom of the picture.</summary>
    public static void PlankQuay(this Brush b, float x, float y)
    {
        b.Shape($"M{x - 46} {y + 4}v-20h7v20zM{x - 6} {b.Height - 6}v-26h8v26z", Wood, .5f);
        b.Shape($"M-5 {y}H{x - 40}L{x} {b.Height + 2}H-5z", Ochre.Light(.25f));
        b.Line(Every(.125f, .125f, .875f, t => $"M0 {float.Lerp(y, b.Height, t)}H{x - 40 + 39 * t}"), Wood.Faint(.6f), .5f);
    }

    static void Tally(this Brush b, float x, float y, char surname, SKColor colour)
    {
        b.Shape($"M{x - 6.5f} {y + 3}l6.5-4l6.5 4v19h-13z", colour, .4f);
        b.Text(surname.ToString(), x, y + 10, 11, colour == Cinnabar ? Paper : Ink, .2f);
    }
}
