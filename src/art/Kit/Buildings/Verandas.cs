/*
 * Draws parts of buildings seen from near by as extension methods on a Brush, such as eaves,
 * railings, doors, walls and gates. The methods keep no state between calls; each paints from back
 * to front, so the order of its calls decides what covers what. Heights grow downward, so a
 * smaller y is higher up. Every and Each join many small paths into one outline, and Inside clips
 * lines that are made to overrun their shape. CopedWall takes its footing from Brickwork.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Parts of buildings seen from close by, at full size for a person 100 tall. Most run between two x's.</summary>
public static class Verandas
{
    /// <summary>A tiled roof whose edge is at the height <paramref name="y"/>: 30 of tiles above, 14 of rafters and beam below.</summary>
    public static void TiledEaves(this Brush b, float left, float right, float y, SKColor tiles, SKColor? timber = null)
    {
        // With no timber given, the beam is dark Cinnabar and the brackets are Malachite; a given
        // timber replaces both.
        var wood = timber ?? Cinnabar.Dark(.2f);
        b.Shape(Box(left + 8, y - 2, right - left - 16, 9), wood.Dark(.6f), .4f);
        b.Shape(Box(left + 6, y + 7, right - left - 12, 7), wood, .5f);
        // Each bracket narrows from 14 to 8 to 4 and ends at y + 7.5, so it is painted after the
        // beam, whose top at y + 7 it overlaps.
        b.Shape(Every(22, left + 16, right - 16, x => $"M{x - 7} {y + 1}h14v2.5h-3v2h-2v2h-4v-2h-2v-2h-3z"), timber ?? Malachite, .3f);
        // The lower corners flare 10 past each end and lift to y - 9. The straight edge runs from
        // left + 26 to right - 26, so the roof must be wider than 52.
        Outline slope = $"M{left - 10} {y - 9}Q{left + 2} {y + 1} {left + 26} {y}H{right - 26}Q{right - 2} {y + 1} {right + 10} {y - 9}"
            + $"Q{right - 10} {y - 12} {right - 16} {y - 30}H{left + 16}Q{left + 10} {y - 12} {left - 10} {y - 9}z";
        b.Wash(slope, [tiles.Dark(.3f), tiles, tiles.Light(.15f)], y - 30, y);
        // Rows of tiles lean a tenth of the way to the middle as they rise: between 0 and 200, the
        // row at x = 0 ends at x = 10.
        b.Inside(slope, () => b.Line(Every(5.5f, left - 8, right + 8, x => $"M{x} {y}L{float.Lerp(x, (left + right) / 2, .1f)} {y - 30}"),
            tiles.Dark(.5f), .9f));
        b.Line(slope, Ink, .6f);
        b.Shape(Every(5.5f, left + 12, right - 12, x => Oval(x, y - .4f, 1.8f, 1.8f)), tiles.Light(.3f), .3f);
        // The ridge's ends curl up to y - 40, which is 10 above the slope.
        b.Shape($"M{left + 16} {y - 29}q-6-3-5-11q3 6 9 6H{right - 20}q6 0 9-6q1 8-5 11z", tiles.Dark(.25f), .5f);
    }

    /// <summary>A fretted wooden railing standing on the height <paramref name="y"/>; 24 tall.</summary>
    public static void FretRail(this Brush b, float left, float right, float y, SKColor? colour = null)
    {
        var wood = colour ?? Cinnabar;
        float[] posts = [.. Spaced(34, left, right)];
        // The bay is measured, not taken as 34, so the fretwork follows whatever spacing Spaced
        // returns. It needs two posts at least, or the index fails.
        var bay = posts[1] - posts[0];
        // The last post starts no bay. A bay of 34 has a stub of 7 at each post and a box 20 wide
        // between, so a bay must be wider than 14.
        b.Line(Each(posts[..^1], x => $"M{x} {y - 9}h7m{bay - 14} 0h7{Box(x + 7, y - 12, bay - 14, 6)}M{x + bay / 2} {y - 21}v9m0 6v4"),
            wood.Dark(.15f), 1.1f);
        b.Shape(Box(left, y - 23, right - left, 2.6f).Then(Box(left, y - 16.5f, right - left, 1.6f)).Then(Box(left, y - 3, right - left,
            3)), wood, .3f);
        b.Shape(Each(posts, x => Box(x - 1.6f, y - 25, 3.2f, 25)), wood, .35f);
        b.Shape(Each(posts, x => Oval(x, y - 26, 2, 2.2f)), Gold, .3f);
    }

    /// <summary>A run of tall doors, papered lattice above and panelled below.</summary>
    public static void LatticeDoors(this Brush b, float left, float right, float top, float bottom, SKColor paper, SKColor wood)
    {
        float[] stiles = [.. Spaced(30, left, right)];
        // The waist is 68% of the way down: for doors from -100 to 0 it lies at -32.
        float leaf = stiles[1] - stiles[0], waist = float.Lerp(top, bottom, .68f);
        b.Shape(Box(left, top, right - left, bottom - top), wood, .5f);
        var lights = Each(stiles[..^1], x => Box(x + 3.5f, top + 4, leaf - 7, waist - top - 4));
        b.Wash(lights, [paper.Dark(.15f), paper], top, waist);
        var fall = waist - top;
        // The diagonals shift sideways by as much as they fall, so they start that far left of the
        // doors to fill the first leaf's lower corner.
        b.Inside(lights, () => b.Line(Every(7.5f, left - fall, right, x => $"M{x} {top}l{fall} {fall}M{x} {waist}l{fall} {-fall}"),
            wood.Faint(.6f), .55f));
        b.Line(Each(stiles, x => $"M{x} {top}V{bottom}").Then(lights), wood.Dark(.6f), .5f);
        b.Line(Each(stiles[..^1], x => $"{Box(x + 4, waist + 4, leaf - 8, 5)}{Box(x + 4, waist + 13, leaf - 8, bottom - waist - 17)}"),
            Gold.Faint(.6f), .5f);
    }

    /// <summary>A split-bamboo blind, rolled up as far as <paramref name="bottom"/>.</summary>
    public static void BambooBlind(this Brush b, float left, float right, float top, float bottom)
    {
        b.Fill(Box(left, top, right - left, bottom - top), Roofs.Thatch.Light(.25f).Faint(.9f));
        b.Line(Every(2, top, bottom, y => $"M{left} {y}H{right}"), Ochre.Dark(.3f).Faint(.55f), .4f);
        b.Shape(Box(left, bottom - 1, right - left, 6), Roofs.Thatch, .4f);
        b.Fill(Every(48, left + 12, right - 12, x => Box(x - 2, top, 4, bottom - top + 5)), Malachite.Dark(.2f));
        // The tassels hang to bottom + 19, well below the blind itself.
        b.Shape(Every(48, left + 12, right - 12, x => $"M{x - .5f} {bottom + 5}v5l-1.5 9h4l-1.5-9v-5z"), Cinnabar, .25f);
    }

    /// <summary>A floor of boards from the height <paramref name="y"/> down.</summary>
    public static void BoardFloor(this Brush b, float y, SKColor wood)
    {
        b.Wash(Box(0, y, b.Width, b.Height - y), [wood.Dark(.3f), wood, wood.Light(.15f)], y, b.Height);
        // Boards fan out from the middle of the picture: x = Width / 2 runs straight down, while x
        // = 0 ends at -.35 of the width.
        b.Line(Every(17, -40, b.Width + 40, x => $"M{x} {y}L{x * 1.7f - b.Width * .35f} {b.Height}").Then($"M0 {y}H{b.Width}"),
            wood.Dark(.6f).Faint(.5f), .5f);
    }

    /// <summary>A weathered plaster wall under a coping of tiles.</summary>
    public static void CopedWall(this Brush b, float left, float right, float top, float bottom, SKColor plaster, SKColor tiles)
    {
        b.Wash(Box(left, top, right - left, bottom - top), [plaster.Dark(.3f), plaster, plaster, plaster, plaster.Dark(.12f)], top, bottom);
        b.Line(Box(left, top, right - left, bottom - top), Ink, .5f);
        // The footing is 14 high, which is two courses of 7.
        b.Brickwork(left, right, bottom - 14, bottom, Walls.Brick);
        b.Shape($"M{left - 4} {top + 2}l4-11H{right}l4 11z", tiles, .5f);
        b.Line(Every(5, left, right, x => $"M{x} {top - 8}v9"), tiles.Dark(.4f), .7f);
        b.Shape(Every(5, left - 2, right + 2, x => Oval(x, top + 2, 1.6f, 1.6f)).Then(Box(left - 1, top - 12, right - left + 2, 3)),
            tiles.Light(.2f), .3f);
    }

    /// <summary>Courses of brick, 7 high.</summary>
    public static void Brickwork(this Brush b, float left, float right, float top, float bottom, SKColor brick)
    {
        // Seeding from the top makes the same wall come out alike at each drawing.
        var random = new Random((int)top);
        var face = Box(left, top, right - left, bottom - top);
        // Odd rows shift by 8, half a brick. Rows start 8 early and are clipped to the face, which
        // cuts the end bricks.
        SKPoint[] bricks = [.. Spaced(7, top, bottom).SelectMany((y, row) =>
            Spaced(16, left - 8, right).Select(x => new SKPoint(x + row % 2 * 8, y)))];
        b.Shape(face, brick, .5f);
        b.Inside(face, () =>
        {
            b.Fill(Each(bricks.Where(_ => random.Next(4) == 0), at => Box(at.X, at.Y, 16, 7)), brick.Dark(.12f));
            // A brick draws its left and top edges; its neighbours supply the others.
            b.Line(Each(bricks, at => $"M{at}m0 7v-7h17"), brick.Dark(.45f), .35f);
        });
    }

    /// <summary>A round gateway with its sill on (x, y), and what is seen through it.</summary>
    public static void RoundGateway(this Brush b, float x, float y, float radius, Action beyond)
    {
        // The long way round the circle is taken, so a radius of 100 gives a sill 90 wide and a
        // top about 189 above it. The path stays open, which leaves the sill without a line.
        Outline round = $"M{x - radius * .45f} {y}a{radius} {radius} 0 1 1 {radius * .9f} 0";
        b.Inside(round, beyond);
        // The ink is 1 wider than the brick painted over it, so .5 shows along each side.
        b.Line(round, Ink, 6);
        b.Line(round, Walls.Brick, 5);
    }

    /// <summary>A studded double gate with its sill on (x, y); 70 by 104. It stands open if there is something beyond.</summary>
    public static void StuddedGate(this Brush b, float x, float y, float scale, SKColor lacquer, Action? beyond = null) =>
        b.At(x, y, scale, () =>
    {
        b.Shape(Box(-40, -110, 80, 110), lacquer.Dark(.4f));
        // The view is drawn in the gate's own scaled coordinates, with the sill at the origin, and
        // before the leaves so that they stand in front.
        if (beyond is not null) b.Inside(Box(-35, -104, 70, 104), beyond);
        // The leaf's hinge is put at its origin, so stretching folds it towards the jamb. Open, it
        // shrinks from 35 to 10.5 wide, leaving 49 clear between the two leaves.
        b.Mirrored(() => b.At(35, 0, 1, () => b.Stretched(beyond is null ? 1 : .3f, 1, () =>
        {
            b.Shape(Box(-35, -104, 35, 104), lacquer);
            b.Fill(Every(13, -95, -9, down => Every(7, -28, -7, across => Oval(across, down, 1.3f, 1.3f))), Gold);
            b.Shape(Oval(-29, -52, 4, 4), Gold, .3f);
            b.Line(Oval(-29, -46.5f, 3.2f, 3.6f), Gold, 1);
        })));
        b.Shape(Box(-44, -3, 88, 5), Halls.Marble.Dark(.15f), .5f);
    });
}
