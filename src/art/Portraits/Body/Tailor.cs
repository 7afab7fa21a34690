using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// Cuts and paints cloth on a body that points a little to the right. The origin is that of the upright head: the shoulders are 66
/// below it and 48 to each side, the waist is at 150, and the picture ends before <see cref="Hem"/>.
/// </summary>
sealed class Tailor(Brush b, Attire attire, float turn, bool mirrored)
{
    public const float Hem = 300;

    public static readonly Outline UnderShoulders = "M-90 300L-56 78Q-48 63-32 56.5C-24 53-20 44-10 39.5H10C20 44 24 53 32 56.5Q48 63 56 78L90 300z";

    public Attire Attire => attire;

    /// <summary>Where a line on the front of the body is seen.</summary>
    public Curve Seen(Curve line) => line.Bent(Seen);

    public SKPoint Seen(SKPoint point) =>
        point.Plus(turn * Math.Clamp((point.Y - 38) / 5, 0, 9) * Math.Max(0, 1 - point.X * point.X / 1800), 0);

    /// <summary>A robe closes to the wearer's right, whichever way the figure is mirrored: only the dead wear it the other way.</summary>
    public Curve Closing(Curve line) => mirrored ? line.Flipped : line;

    public void Pin(float x, float y, float scale, Action draw) => b.At(Seen(new SKPoint(x, y)).X, y, scale, draw);

    /// <summary>Paints what is given for the left of the body on both sides.</summary>
    public static void BothSides(Curve left, Action<Curve> paint)
    {
        paint(left.Flipped);
        paint(left);
    }

    /// <summary>A piece of cloth, with a line and a shadow along <paramref name="edges"/> only, so that pieces join without a seam.</summary>
    public void Cloth(Curve rim, SKColor colour, Textile textile, Curve[] edges, params Curve[] folds)
    {
        var outline = rim.Closed;
        b.Fill(outline, colour);
        b.Inside(outline, () =>
        {
            textile.Weave(b, rim.Bounds, colour, ThreadOn(colour));
            foreach (var edge in edges)
                foreach (var width in (float[])[18, 9])
                    b.Swell(edge.Coarse, Deep(colour).Faint(.13f), 0, width, width, width, width, width * .6f);
            foreach (var fold in folds) Fold(fold, colour);
        });
        foreach (var edge in edges) b.Swell(edge, colour.Dark(.75f), .6f, .9f, .6f, .9f, .6f);
    }

    /// <summary>A piece of cloth on the front of the body, with a line all round.</summary>
    public void Panel(Curve rim, SKColor colour, Textile textile, params Curve[] folds) =>
        Cloth(Seen(rim), colour, textile, [Seen(rim)], Array.ConvertAll(folds, Seen));

    /// <summary>A border that comes over the shoulder from behind, and so is rounded off to its slope.</summary>
    public void Collar(Curve line, SKColor colour, float width)
    {
        var seen = Seen(line);
        var behind = new Curve([seen[0].Plus(seen[0].X > 0 ? -1 : 1, -12), seen[0].Plus(0, -6)]).Then(seen);
        b.Inside(UnderShoulders, () =>
        {
            b.Edged(behind.Band(width).Closed, colour, .55f);
            Embroider(seen, colour, width);
            b.Inside(behind.Band(width + .5f).Closed, () => b.Line(UnderShoulders, colour.Dark(.62f), 1.1f));
        });
    }

    /// <summary>A cuff or belt along a line; a wide one is embroidered.</summary>
    public void Border(Curve line, SKColor colour, float width)
    {
        b.Edged(line.Band(width).Closed, colour, .55f);
        Embroider(line, colour, width);
    }

    void Embroider(Curve line, SKColor colour, float width)
    {
        if (width < 6.5f || attire.Textile == Textile.Plain || attire.Textile == Textile.Patches) return;
        var thread = ThreadOn(colour);
        b.Line(line.Beside(width / 2 - 1.2f).Open.Then(line.Beside(1.2f - width / 2).Open), thread, .4f);
        var count = Math.Max(2, (int)(((line[.5f] - line[0]).Length + (line[1] - line[.5f]).Length) / width));
        b.Dotted(line.Part(.05f, .95f), count, width / 9, () =>
            b.Fill("M0 0Q-2-1.5 0-2.8Q2-1.5 0 0Q1.5-2 2.8 0Q1.5 2 0 0Q2 1.5 0 2.8Q-2 1.5 0 0Q-1.5 2-2.8 0Q-1.5-2 0 0", thread));
    }

    void Fold(Curve line, SKColor colour)
    {
        b.Bleed(line.Beside(-2), Deep(colour).Faint(.28f), 8);
        b.Swell(line.Coarse.Beside(2.5f), Snow.Faint(.1f), 0, 4, 4, 0);
        b.Swell(line, colour.Dark(.68f), .3f, .8f, .55f, 0);
    }

    static bool IsPale(SKColor colour) => colour.Red * .3f + colour.Green * .6f + colour.Blue * .1f > 168;

    static SKColor Deep(SKColor colour)
    {
        colour.ToHsv(out var hue, out var saturation, out var value);
        return SKColor.FromHsv(hue is > 25 and < 65 ? hue - 14 : hue, Math.Min(100, saturation + 18), value * .62f);
    }

    SKColor ThreadOn(SKColor cloth) =>
        !IsPale(cloth) ? Jewels.Gilt.Mix(cloth, .22f) : cloth == attire.Accent || IsPale(attire.Accent) ? Deep(cloth).Mix(cloth, .45f)
            : attire.Accent.Mix(cloth, .42f);
}

static class Furs
{
    /// <summary>A roll of fur along a line.</summary>
    public static void Fur(this Brush b, Curve line, SKColor colour, float width)
    {
        var random = new Random(3);
        b.Line(line.Open, colour.Dark(.16f), width);
        b.Line(line.Open, colour.Dark(.05f), width * .7f);
        foreach (var tone in (SKColor[])[colour.Dark(.3f), colour, colour.Light(.22f)])
        {
            Outline hairs = "";
            for (var hair = 0; hair < 260; hair++)
            {
                var outward = new SKPoint(1, 0).Turned(random.Next(360));
                var root = line[random.NextSingle()] + outward * (width * (.15f + .3f * random.NextSingle()));
                hairs.Add($"M{root}l{outward.Plus(0, .4f) * 3}");
            }
            b.Line(hairs, tone.Faint(.8f), .4f);
        }
    }
}
