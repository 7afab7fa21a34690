/*
 * Puts a whole portrait together from the choices in a Sitter. Paint draws the backdrop and then
 * the figure, placed and scaled by its Framing, with both mirrored when it points left.
 * PaintFigure works from back to front: back hair, trunk and upper arms, head, sleeves, keepsake,
 * hands. Trunk and arms share the slant and breadth of the body, while the head follows its own
 * carriage.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Where the eyes are in the picture, how large the figure is, and how far it leans.</summary>
/// <param name="Turn">From 0, square to the viewer, to 1, a little toward the side it points to.</param>
/// <param name="Dip">The slope of the shoulders, down toward that side.</param>
sealed record Framing(float X, float Y, float Scale, float Lean, float Turn, float Dip = 0)
{
    public static readonly Framing
        State = new(120, 116, 1.14f, 0, 0),
        Close = new(114, 124, 1.3f, 3, 1, -.1f),
        Waist = new(116, 114, 1.16f, -4, 1, .12f),
        Leaning = new(126, 116, 1.18f, 8, 1, -.06f),
        Tall = new(116, 128, 1.1f, 3, 1, -.1f),
        Low = new(118, 108, 1.24f, 0, 1),
        Far = new(120, 102, .98f, 0, 1),
        Swaying = new(146, 104, 1, 6, 1, -.04f);

    /// <summary>The same, pointing left.</summary>
    public Framing Left => this with { PointsLeft = true };

    public bool PointsLeft { get; init; }
}

/// <summary>Everything that is chosen for one portrait.</summary>
/// <param name="Build">The breadth of the body, 1 for a slender woman.</param>
sealed record Sitter(
    int Id, string Name, Looks Looks, Carriage Carriage, Coiffure Coiffure, Attire Attire, Keepsake Keepsake, Framing Framing,
        Backdrop Backdrop,
    float Build = 1, bool Man = false)
{
    /// <summary>The height at which the head turns on the neck.</summary>
    const float Pivot = 26;

    public void Paint(Brush b)
    {
        b.At(Framing.PointsLeft ? b.Width : 0, 0, 1, () => Backdrop.Paint(b, Id), Framing.PointsLeft);
        // A mirrored figure is placed from the other edge, at Width - X, so a Framing is written
        // once for both directions.
        b.At(Framing.PointsLeft ? b.Width - Framing.X : Framing.X, Framing.Y, Framing.Scale, () =>
            PaintFigure(b), Framing.PointsLeft, Framing.Lean);
    }

    void PaintFigure(Brush b)
    {
        var tailor = new Tailor(b, Attire, Framing.Turn, Framing.PointsLeft);
        var hairdresser = new Hairdresser(b, Carriage, Looks, Attire.Accent);
        var (leading, other) = (Keepsake.Posture.Leading, Keepsake.Posture.Other ?? Posture.Idle(Attire.Cut));
        // The skew adds Dip * x to the height: a Dip of .12 drops the shoulder 50 out by 6 and
        // raises the opposite one as much.
        var body = SKMatrix.CreateScale(Build * (1 - Framing.Turn * .04f), 1) with { SkewY = Framing.Dip };
        var hold = body.MapPoint(leading.Hold);
        AtHead(b, () =>
        {
            Coiffure.Back?.Invoke(hairdresser, b);
            if (Coiffure.Hairline is not null) hairdresser.Nape(Man ? 0 : 7);
        });
        b.Slanted(body, () =>
        {
            PaintTrunk(b, tailor);
            Attire.Cut.Front(tailor, b);
            Flipped(b, () => other.PaintUpper(tailor));
            leading.PaintUpper(tailor);
            Attire.Cut.Mantle?.Invoke(tailor, b);
        });
        AtHead(b, () => PaintHead(b, hairdresser));
        b.Slanted(body, () =>
        {
            Flipped(b, () => other.PaintSleeve(tailor, b));
            leading.PaintSleeve(tailor, b);
            Attire.Cut.Cloak?.Invoke(tailor, b);
            // The cloak has just gone over both sleeves, so a raised other arm is painted once
            // more to come out in front of it.
            if (Attire.Cut.Cloak is not null && other.IsRaised) Flipped(b, () => other.PaintSleeve(tailor, b));
        });
        // The keepsake is set where the slanted body puts the leading hold, but is rotated instead
        // of sheared, so it keeps its shape. The slope is read as an angle: .12 gives about 6.9
        // degrees. The hands follow, so that they close over it.
        b.At(hold.X, hold.Y, 1, () => Keepsake.Paint?.Invoke(b), turn: float.RadiansToDegrees(Framing.Dip));
        b.Slanted(body, () =>
        {
            Flipped(b, () => other.PaintHand(b, Looks.Complexion, Man));
            leading.PaintHand(b, Looks.Complexion, Man);
        });
    }

    static void Flipped(Brush b, Action draw) => b.At(0, 0, 1, draw, mirrored: true);

    /// <summary>
    /// Tilting turns about the neck, not the eyes: the outer step moves to the pivot and mirrors
    /// and rotates there, and the inner one goes back up by Pivot so that the head is again drawn
    /// from between the eyes.
    /// </summary>
    void AtHead(Brush b, Action draw) =>
        b.At(Carriage.Turn * 2.5f, Pivot + 3.5f + Carriage.Bow * 1.5f, 1, () => b.At(0, -Pivot, 1, draw), Carriage.Turn < 0, Carriage.Tilt);

    void PaintTrunk(Brush b, Tailor tailor)
    {
        var skin = Looks.Complexion;
        b.Edged("M-17 50Q-17 40-10 39H10Q17 40 17 50z", Attire.Trim.Dark(.25f));
        Curve neck = "M-15 14C-11.5 28-10 42-13.5 50L-26 60L-20 100";
        var bare = neck.Then(neck.Flipped.Reversed).Closed;
        b.Fill(bare, skin);
        b.Inside(bare, () =>
        {
            b.Tinge(new(Carriage.Turn * 3, 32), 24, 22, Visage.ShadowOf(skin).Faint(.85f));
            b.Line(neck.Open.Then(neck.Flipped.Open), Visage.ShadowOf(skin).Faint(.16f), 6);
        });
        b.Line(neck.Open.Then(neck.Flipped.Open), Visage.PencilOf(skin), .5f);
        Curve side = "M-13 45C-20 54-32 59-42 68C-44 100-37 124-35 148C-44 180-58 240-64 300";
        // The opening dips to the cut's Neckline in the middle; joined to the two sides, it closes
        // the robe below the bare neck.
        var neckline = tailor.Seen(Curve.Of($"M13 45Q14 {Attire.Cut.Neckline - 8} 0 {Attire.Cut.Neckline}Q-14 {Attire.Cut.Neckline - 8} -13 45"));
        tailor.Cloth(side.Then(side.Flipped.Reversed).Then(neckline), Attire.Robe, Attire.Textile, [side, side.Flipped],
            "M-22 156Q-28 220-36 300", "M-6 160Q-8 230-12 300", "M14 158Q20 230 22 300", "M28 156Q36 220 46 300",
                "M-24 146Q-30 128-30 108", "M26 146Q32 126 31 104");
    }

    void PaintHead(Brush b, Hairdresser hairdresser)
    {
        var visage = new Visage(b, Looks, Carriage, Man, Id);
        var hairline = Coiffure.Hairline;
        var stone = Man || Looks.MakeUp.HasFlag(MakeUp.Bare) ? (SKColor?)null : Attire.Accent.Light(.2f);
        // A null hairline does not match the pattern, so a head without one shows its ears.
        var earsShow = hairline is not { HidesEars: true };
        // The far ear goes in before the face, which overlaps it, and is left out from a turn of
        // .55; the near one goes in after the scalp.
        if (earsShow && Math.Abs(Carriage.Turn) < .55f) visage.Ear(1, stone);
        visage.Paint();
        if (hairline is not null) hairdresser.Scalp(hairline, visage.Edge);
        if (earsShow) visage.Ear(-1, stone);
        Coiffure.Front?.Invoke(hairdresser, b);
    }
}
