using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Lays hair and ornaments on a head turned to the right, in the coordinates of <see cref="Visage"/>.</summary>
sealed class Hairdresser(Brush b, Carriage carriage, Looks looks, SKColor accent)
{
    readonly float turn = Math.Abs(carriage.Turn);
    readonly SKColor hair = looks.Hair.Mix(0xFF8E8B88, Math.Max(0, looks.Age - .55f) * 1.5f);

    /// <summary>The colour of ribbons, flowers and stones, taken from the dress.</summary>
    public SKColor Accent => accent;

    SKColor Sheen => hair.Mix(0xFFC4CAD0, .42f + Math.Max(0, looks.Age - .5f));

    /// <summary>Where a point on the front of the head is seen.</summary>
    public SKPoint Seen(SKPoint point)
    {
        var nearness = Math.Max(0, 1 - point.X * point.X / 1090 - MathF.Pow(Math.Min(0, point.Y + 10) / 44, 2));
        return point.Plus(turn * (12.5f * nearness - 1.8f - .05f * point.X), carriage.Bow * (5.5f * nearness - 1));
    }

    public Curve Seen(Curve line) => line.Bent(Seen);

    /// <summary>Paints an ornament fixed to the front of the head.</summary>
    public void Pin(float x, float y, float scale, Action draw, float tilt = 0)
    {
        var place = Seen(new SKPoint(x, y));
        b.At(place.X, place.Y, scale, draw, turn: tilt);
    }

    /// <summary>Paints an ornament on the left of the head, and its mirror image on the right.</summary>
    public void Pair(float x, float y, float scale, Action draw, float tilt = 0)
    {
        Pin(x, y, scale, draw, tilt);
        Pin(-x, y, scale, () => b.At(0, 0, 1, draw, mirrored: true), -tilt);
    }

    /// <summary>Paints something that stands so far behind the middle of the skull.</summary>
    public void Behind(float depth, Action draw) => b.At(-depth * turn * .45f, -depth * carriage.Bow * .15f, 1, draw);

    /// <summary>The hair between two edges that run the same way, combed along them.</summary>
    public void Lock(Curve one, Curve other)
    {
        var rim = one.Then(other.Reversed).Closed;
        b.Line(rim, hair.Faint(.35f), .8f);
        b.Fill(rim, hair);
        var count = (int)Math.Clamp((one[.5f] - other[.5f]).Length / 1.4f, 4, 24);
        Comb(count, across => Curve.Sample(20, along => one[along].Towards(other[along], across)));
        b.Line(one.Open.Then(other.Open), Sheen.Faint(.3f), .3f);
    }

    /// <summary>A rope of hair along a line.</summary>
    public void Tress(Curve spine, params float[] widths) =>
        Lock(spine.Beside(Array.ConvertAll(widths, width => width / 2)), spine.Beside(Array.ConvertAll(widths, width => -width / 2)));

    /// <summary>A round knot, wound from side to side.</summary>
    public void Knot(float x, float y, float across, float down, float tilt = 0) => b.At(x, y, 1, () =>
        Lock(Curve.Of($"M{-across} 0A{across} {down} 0 0 1 {across} 0"), Curve.Of($"M{-across} 0A{across} {down} 0 0 0 {across} 0")),
            turn: tilt);

    public void Braid(Curve spine, float width)
    {
        var links = (int)((spine[1] - spine[0]).Length / width * 2.2f);
        for (var link = links; link >= 0; link--)
        {
            var place = spine[(float)link / links];
            var side = link % 2 * 2 - 1;
            Knot(place.X + side * width * .18f, place.Y, width * .52f, width * .3f, -side * 50);
        }
    }

    /// <summary>The back of the skull and the nape, which show as the head turns.</summary>
    public void Nape(float fullness) => Lock(
        Curve.Of($"M-4-42C{-30 - turn * 8} -44 {-32 - turn * 12 - fullness} {6 + fullness * 2} {-12 - turn * 2} {24 + fullness}"),
        Curve.Of($"M0-40C28-44 {26 + fullness * 2 * (1 - turn)} {fullness * 3} 10 {22 + fullness}"));

    /// <summary>The hair on the skull, fading into the skin of <paramref name="face"/>.</summary>
    public void Scalp(Hairline style, Curve face)
    {
        var other = style.OtherSide ?? style;
        (Curve Brow, Curve Rim)[] sides = [(Seen(other.Brow.Flipped), Seen(other.Rim.Flipped)), (Seen(style.Brow), Seen(style.Rim))];
        b.Inside(face.Closed, () => Soften(sides[0].Brow.Reversed.Then(sides[1].Brow)));
        if (style.CombedUp) CombUp(sides[0].Brow.Reversed.Then(sides[1].Brow), sides[0].Rim, sides[1].Rim);
        else
        {
            foreach (var (brow, rim) in sides) Lock(brow, rim);
            b.Swell(new([sides[0].Brow[0], sides[0].Brow[0].Towards(sides[0].Rim[0], .8f)]), Skin.Dark(.3f), .7f, 0);
        }
        if (style.Wisps) Fringe();
    }

    /// <summary>A few loose hairs that fall before the ears.</summary>
    public void Sidelocks(float length)
    {
        for (var strand = 0; strand < 3; strand++)
        {
            var line = Curve.Of($"M-22.5-8C{-25 + strand} 6 {-20 - strand * 1.5f} {length * .55f} {-24.5f + strand * 1.6f} {length - strand * 4}");
            b.Swell(Seen(line), hair.Faint(.8f), .9f, .5f, 0);
            b.Swell(Seen(line.Flipped).Moved(turn, 0), hair.Faint(.8f), .9f, .5f, 0);
        }
    }

    void Soften(Curve brow)
    {
        foreach (var width in (float[])[7, 5, 3.4f, 2, 1]) b.Line(brow.Open, hair.Faint(.4f / (width + 1)), width);
        Outline down = "";
        for (var along = .2f; along < .8f; along += .009f)
        {
            var root = brow[along];
            var inward = (Seen(new SKPoint(0, 8)) - root).Unit();
            down.Add($"M{root - inward}L{root + inward * (1.7f + MathF.Sin(along * 900) * .7f)}");
        }
        b.Line(down, hair.Faint(.32f), .22f);
    }

    void CombUp(Curve brow, Curve right, Curve left)
    {
        var rim = brow.Then(left.Reversed).Then(right).Closed;
        b.Line(left.Open.Then(right.Open), hair.Faint(.35f), .8f);
        b.Fill(rim, hair);
        b.Inside(rim, () => Comb(44, across =>
        {
            var root = brow[across];
            var swell = root.Towards(left[0], .45f).Plus((across < .5f ? right[.6f].X : left[.6f].X) * Math.Abs(across - .5f) * 1.15f, -4);
            return Curve.Through(root, swell, left[0].Plus(root.X * .2f, 0));
        }));
    }

    void Comb(int count, Func<float, Curve> strand)
    {
        Outline hairs = "", lights = "";
        for (var i = 0; i < count; i++)
        {
            var line = strand((i + .5f) / count);
            var shift = MathF.Sin(i * 2.4f) * .07f;
            hairs.Add(line.Open);
            lights.Add(line.Part(.28f + shift, .55f + shift).Open);
        }
        b.Line(hairs, Sheen.Faint(.36f), .28f);
        b.Line(lights, Sheen.Faint(.4f), .4f);
    }

    void Fringe()
    {
        for (var x = -11f; x <= 11; x += 1)
            b.Swell(Seen(Curve.Of($"M{x * .35f} -31Q{x} -25 {x * 1.1f} {-13.5f - Math.Abs(x) * .12f + MathF.Sin(x * 5)}")),
                hair.Faint(.85f), 1, .6f, 0);
    }
}
