/*
 * Draws one head without its hair as layers of fills, soft tints and tapering strokes. Paint fixes
 * the rim, clips to it for modelling, eyes, brows and make-up, and then draws outline, nose, mouth
 * and signs of age over that. The rim blends two stored outlines through Shaped, whereas features
 * go through Seen, which rotates a point with its depth, so the two must stay in step. Ear is
 * called separately, because the far ear belongs behind the face and the near one in front of the
 * hair.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>
/// Paints a face turned to the right. The origin is between the eyes of the unturned head; the chin is 36 units below it and
/// the cheeks 25 to each side. Features are laid out full face, with a depth, and then turned.
/// </summary>
sealed partial class Visage(Brush b, Looks looks, Carriage carriage, bool man, int seed)
{
    const float ThreeQuarter = 26 * MathF.PI / 180;

    /// <summary>The rim of the face from the brow, down the far cheek and round the chin: full face, then three-quarter.</summary>
    static readonly (SKPoint Full, SKPoint Turned)[] Rim =
    [
        (new(13, -37), new(13, -37)), (new(22.5f, -24), new(23, -24)), (new(24.6f, -10), new(26.2f, -10)), (new(25, -1), new(25.7f, -1)),
        (new(24.2f, 9), new(26.3f, 8.5f)), (new(19.8f, 22), new(23.2f, 20.5f)), (new(9.5f, 32.8f), new(16.4f, 31.4f)),
            (new(0, 36.2f), new(9, 35.6f)),
        (new(-9.5f, 32.8f), new(-1, 32.8f)), (new(-19.8f, 22), new(-13.8f, 22.8f)), (new(-24.2f, 9), new(-21, 10)),
        (new(-25, -1), new(-23.8f, -1)), (new(-24.6f, -10), new(-25, -10)), (new(-22.5f, -24), new(-22.5f, -24)),
            (new(-13, -37), new(-13, -37)),
        (new(0, -40.5f), new(0, -40.5f)), (new(13, -37), new(13, -37)),
    ];

    static readonly SKColor Rouge = 0xFFE2606A;

    /// <summary>
    /// Only the amount is kept: a head turned the other way is drawn the same and mirrored by the
    /// caller, so side 1 is the far side here.
    /// </summary>
    readonly float turn = Math.Abs(carriage.Turn);

    /// <summary>Small departures from the type, from -1 to 1, so that two faces of one type are not one face.</summary>
    readonly Quirks quirks = Quirks.Drawn(new Random(seed));

    /// <summary>
    /// Each knot slides from its full place toward its turned one by the share turn. The first and
    /// last knots of Rim are the same point, so the curve comes back to its start.
    /// </summary>
    public Curve Edge => Curve.Through([.. Rim.Select(knot => Shaped(knot.Full, knot.Full.Towards(knot.Turned, turn)))]);

    float Length => looks.Shape.Length * (man ? 1 : .965f);

    float NoseFoot => looks.Shape.Nose * (man ? 1 : .96f);

    SKColor Shadow => ShadowOf(looks.Complexion);

    SKColor Pencil => PencilOf(looks.Complexion);

    /// <summary>The warm tone that models a skin.</summary>
    public static SKColor ShadowOf(SKColor skin) => skin.Mix(0xFFB85F45, .62f);

    /// <summary>The colour of the line round a skin: black would make it harsh.</summary>
    public static SKColor PencilOf(SKColor skin) => skin.Mix(0xFF62301F, .85f);

    public void Paint()
    {
        var edge = Edge;
        b.Fill(edge.Closed, looks.Complexion);
        b.Inside(edge.Closed, () =>
        {
            Model(edge);
            BothSides(Eye);
            BothSides(Brow);
            Adorn();
        });
        b.Swell(edge, Pencil, .4f, .5f, .65f, .55f, .55f, .3f, .4f, .4f);
        Nose();
        Mouth();
        if (looks.Age > .4f) BothSides(Wrinkles);
        if (looks.Whiskers != Whiskers.None) Beard();
    }

    /// <summary>An ear, -1 the near one and 1 the far one, with an earring of a stone unless that is null.</summary>
    public void Ear(int side, SKColor? stone) =>
        b.At(side * (24.2f * looks.Shape.Cheek - (side > 0 ? 7 : 3.6f) * turn), 4 - carriage.Bow * 2, 1, () =>
    {
        // Only the near ear widens with the turn, from .75 to 1.1, as it comes round to the
        // viewer; the far one keeps .75 and slides in behind the cheek.
        b.Stretched(side > 0 ? .75f : .75f + .35f * turn, 1, () =>
        {
            Outline shell = "M-.8-4C1-9 6.5-8.5 6.2-2.5C6 2 3.8 4 3 7.5C2.2 10.5-1.2 10.5-1.6 7";
            b.Fill(shell, looks.Complexion.Mix(Rouge, .1f));
            b.Glow(2, 0, 4, Shadow.Faint(.6f));
            b.Line(shell, Pencil, .45f);
            b.Line("M1-3.5C2.5-6.5 5-5.5 4.5-2C4.2 1 3 2.5 1.8 4.2M.4-1q1.8 1.5 .2 3.6", Pencil.Faint(.6f), .35f);
        });
        if (stone is { } colour) b.At(.7f, 8.4f, 1, () => b.Earring(colour));
    }, mirrored: side < 0);

    sealed record Quirks(float Spacing, float Eyes, float Brows, float Nose, float Mouth)
    {
        /// <summary>
        /// The values are drawn in order from one seeded Random, so a seed gives the same quirks
        /// each time; a new value belongs last if the earlier ones are to stay.
        /// </summary>
        public static Quirks Drawn(Random random) =>
            new(random.Within(-1, 1), random.Within(-1, 1), random.Within(-1, 1), random.Within(-1, 1), random.Within(-1, 1));
    }

    static void BothSides(Action<int> paint)
    {
        paint(-1);
        paint(1);
    }

    /// <summary>
    /// Fits a rim point to the face shape. Its height in the full face picks the multiple, so a
    /// knot keeps its band as it turns: 32.8 uses the chin, 22 the jaw, 9 a blend, higher points
    /// the cheek. A cheek of 1.1 pushes the knot at 25 outward by 2.5, or by 1.75 at turn 1. Points
    /// below the eyes are also stretched by Length, and a bow of 1 lowers the middle of the chin by
    /// .8.
    /// </summary>
    SKPoint Shaped(SKPoint full, SKPoint point)
    {
        var shape = looks.Shape;
        var width = full.Y switch { > 30 => shape.Chin, > 15 => shape.Jaw, > 5 => (shape.Cheek * 2 + shape.Jaw) / 3, _ => shape.Cheek };
        var spread = full.X * (width - 1) * (1 - .3f * turn);
        return new(point.X + spread, point.Y > 0 ? point.Y * Length + Math.Max(carriage.Bow, 0) * (.8f - Math.Abs(full.X) / 10) : point.Y);
    }

    /// <summary>Where a point of the full face is seen, when it stands out by <paramref name="relief"/> from the curve of the
    /// skull.</summary>
    SKPoint Seen(float x, float y, float relief = 0)
    {
        // The skull is 23.5 deep at the middle and shallower to the sides, and the turn mixes that
        // depth into x. With a cheek of 1 and a turn of 1, the point between the eyes moves right
        // by 9.3, and one with a relief of 6 by 2.6 more, which makes the nose stand out. A bow of
        // 1 lowers height 0 by 2.7 but height 36 by 1.1, so the features crowd toward the chin.
        var depth = 23.5f - x * x * .018f + relief;
        var (sin, cos) = MathF.SinCos(turn * ThreeQuarter);
        return new((x * cos + depth * sin - turn * (1 + Math.Max(0, y) * .035f)) * (1 + (looks.Shape.Cheek - 1) * .7f),
            y + carriage.Bow * (9 - x * x * .004f + relief) * (.3f - y * .005f));
    }

    /// <summary>
    /// The side mirrors the point before it is turned, so the far copy comes out foreshortened and
    /// is no plain reflection of the near one.
    /// </summary>
    Curve Seen(Curve line, int side, float relief = 0) => line.Bent(point => Seen(side * point.X, point.Y, relief));

    void Model(Curve edge)
    {
        foreach (var width in (float[])[11, 7, 3.5f]) b.Line(edge.Open, Shadow.Faint(.06f), width);
        BothSides(side =>
        {
            var blush = Unpainted(side) ? .1f : Wears(MakeUp.Rouged) ? .48f : .28f;
            b.Tinge(Seen(side * 16, 10.5f), 13.5f, Wears(MakeUp.Rouged) ? 17 : 12, Rouge.Faint(blush));
            b.Tinge(Seen(side * 14.5f, -3), 10, 6, Rouge.Mix(Shadow, man ? 1 : .4f).Faint(.25f + blush * .45f));
            b.Tinge(Seen(side * 4.6f, 0), 3.4f, 9, Shadow.Faint(side < 0 ? .24f : .18f));
        });
        b.Tinge(Seen(0, -15), 13, 10, Snow.Faint(.4f));
        b.Tinge(Seen(0, 32 * Length, -1), 6, 4, Snow.Faint(.35f));
    }

    void Eye(int side)
    {
        var (length, upper, lower, lift, crease) = looks.Eyes;
        lift *= .85f - carriage.Lids * .55f;
        upper *= (man ? .98f : 1.04f) * (1 + quirks.Eyes * .08f - looks.Age * .15f);
        // The lid travels 1.15 times its height, so open reaches 0 near .87, when the top lid has
        // lost its arch; lids of .88 give about -.01 of upper.
        float inner = 6 + (looks.Shape.Cheek - 1) * 6 + quirks.Spacing * .55f, outer = inner + length,
            open = upper * (1 - carriage.Lids * 1.15f), drop = carriage.Lids * .7f;
        SKPoint duct = new(inner, 1 + drop), corner = new(outer, .6f - lift + drop);
        Curve Lid(float rise, float peak) =>
            Seen(Curve.Of($"M{duct}"
                + $"C{duct.Plus(length * peak, -.4f - rise * 1.35f)}{corner.Plus(-length * .3f, lift * .4f - rise * 1.2f)}{corner}"), side);
        Curve top = Lid(open, .2f), bottom = Lid(-lower - carriage.Lids * .3f, .36f);
        var white = top.Then(bottom.Reversed).Closed;
        b.Fill(white, Snow.Mix(looks.Complexion, .35f));
        b.Inside(white, () =>
        {
            // Gaze is added after the turn and without the side, so both irises shift the same
            // way: -1 moves them 2.1 left, back toward the viewer. The white clips them, which
            // lets a lowered lid hide the iris.
            Iris(Seen(side * (inner + length * .47f) + carriage.Gaze * 2.1f, -.85f - lift * .3f + carriage.Lids * 2), 1 - side * turn * .08f);
            b.Line(top.Open, Ink.Faint(.22f), 2.2f);
        });
        b.Swell(bottom, Pencil.Faint(.85f), .15f, .2f, .35f, .55f);
        var flick = Seen(side * (outer + (Unpainted(side) ? .9f : 2)), .2f - lift * 1.3f + drop);
        b.Swell(top.Then(new([top[1].Towards(flick, .35f), top[1].Towards(flick, .7f), flick])), Ink.Mix(SKColors.Black, .4f), .3f, .85f,
            1.15f, man ? 1 : 1.45f, man ? .8f : 1.3f, 0);
        if (crease > 0) b.Swell(Lid(upper * (1 - carriage.Lids * .55f), .2f).Part(.1f, 1).Moved(side * .3f, -crease - .4f),
            Pencil.Faint(.6f), 0, .4f, .4f, .1f);
    }

    void Iris(SKPoint centre, float width) => b.At(centre.X, centre.Y, 1, () => b.Stretched(width * (1 - turn * .08f), 1, () =>
    {
        b.Dot(0, 0, 2.95f, Ink);
        b.Glow(0, 1.2f, 2.2f, 0xFF8A5632);
        b.Dot(0, 0, 1.4f, 0xFF120E0C);
        b.Dot(-.95f, -.6f, .55f, Snow.Faint(.9f));
    }));

    void Brow(int side)
    {
        var line = Seen(looks.Brows.Spine.Moved(quirks.Spacing * .5f, quirks.Brows * .8f + (man ? .2f : 0)), side, 1);
        var colour = Ink.Mix(Tile, .2f).Light(Wears(MakeUp.HalfFace) && side < 0 ? .65f : looks.Age * .25f);
        // Three passes on one spine: a wide haze, the brow itself, and a narrow core that leaves
        // out the first tenth so that the brow starts softly. The added .7 keeps the haze visible
        // where a width is 0.
        b.Swell(line, colour.Faint(.16f), Array.ConvertAll(looks.Brows.Widths, width => width * 1.3f + .7f));
        b.Swell(line, colour.Faint(.4f), looks.Brows.Widths);
        b.Swell(line.Part(.1f, 1), colour.Faint(.6f), Array.ConvertAll(looks.Brows.Widths, width => width * .6f));
    }

    void Nose()
    {
        float foot = NoseFoot, wing = (man ? 4.9f : 4.3f) * looks.Shape.Cheek * looks.Shape.Nostrils * (1 + quirks.Nose * .08f),
            height = man ? 1.12f : 1;
        var ridge = Curve.Through(
            Seen(3.6f, -6), Seen(2, .5f, .2f), Seen(1.7f, foot * .5f, 2.6f * height), Seen(2.2f, foot - 2.8f, 6 * height),
                Seen(1.5f, foot - .4f, 5), Seen(0, foot + .6f, 3));
        b.Bleed(Curve.Through(Seen(-4, -5), Seen(-2.6f, 3), Seen(-3.4f, foot - 2, 1)), Shadow.Faint(.2f), 3.6f);
        b.Tinge(Seen(0, foot - 1.5f, 4), 5, 3.6f, Rouge.Mix(Shadow, .5f).Faint(.3f));
        b.Tinge(Seen(0, foot + 1.6f, 2), 4, 1.8f, Shadow.Faint(.35f));
        b.Bleed(Curve.Through(Seen(0, 0, .5f), Seen(0, foot * .5f, 2.6f), Seen(0, foot - 2, 5.5f)), Snow.Faint(.55f), 2.4f);
        b.Swell(ridge, Pencil.Faint(Math.Min(.7f, turn * .8f)), 0, .22f, .45f, .55f, .4f);
        b.Swell(Curve.Through(Seen(-2, foot - .1f, 3), Seen(0, foot + .7f, 3.4f), Seen(2, foot - .1f, 3)), Pencil.Faint(.75f), .1f, .45f,
            .1f);
        BothSides(side =>
        {
            // The far nostril fades as the nose turns over it and is gone from a turn of .8; the
            // near one stays at .8.
            var shown = side < 0 ? .8f : Math.Max(0, .8f - turn);
            b.Swell(Seen(Curve.Of($"M{wing - .8f} {foot - 3.4f}q1.9 2.4 -.3 3.6"), side, .8f), Pencil.Faint(shown), 0, .5f, .2f);
            b.Swell(Seen(Curve.Of($"M1.5 {foot + .1f}q.9-.9 2-.3"), side, 2.2f), Pencil.Faint(shown), .2f, .8f, .2f);
        });
    }

    /// <summary>
    /// About .38 of the way from nose to chin, so both lengths move it: a man with the Egg face
    /// gets 15.5 + 20.5 * .38 = 23.3. The wrinkles and the moustache hang on it too.
    /// </summary>
    float MouthLevel => NoseFoot + (36 * Length - NoseFoot) * (.38f + quirks.Mouth * .025f);

    void Mouth()
    {
        var (half, fullness, curl, parting) = looks.Lips;
        if (man) (half, fullness) = (half * 1.12f, fullness * .88f);
        // Maps a place on the lips, across running from -1 to 1 between the corners, to the turned
        // face. Curl raises the corners by .7 of itself and lowers the middle by .3; the falling
        // relief bends the mouth back at its ends.
        SKPoint On(float across, float down) =>
            Seen(across * half, MouthLevel + down - curl * (across * across - .3f), 2.2f - across * across * 2.4f);
        Curve Across(float centre, float near, float far) =>
            Curve.Through(On(-1, 0), On(-.62f, far), On(-.26f, near), On(0, centre), On(.26f, near), On(.62f, far), On(1, 0));
        Curve bow = Across(-1.7f * fullness, -2.3f * fullness, -1.3f * fullness), meeting = Across(.4f, -.05f, .15f);
        // Only these two curves carry the parting, so an open mouth drops the lower lip and leaves
        // the upper one where it was.
        Curve inner = Across(.4f + parting, parting, .15f + parting * .6f),
            under = Across(3.4f * fullness + parting, 3.25f * fullness + parting, 2.2f * fullness + parting * .6f);
        var colour = man || Wears(MakeUp.Bare) ? looks.Complexion.Mix(0xFFC0504A, man ? .55f : .68f) : Wears(MakeUp.Rouged) ? 0xFFC62B2B
            : (SKColor)0xFFD04A44;
        b.Tinge(On(0, 5.2f * fullness + parting), 4.6f, 1.8f, Shadow.Faint(.4f));
        b.Fill(meeting.Then(under.Reversed).Closed, colour.Light(.12f));
        b.Fill(meeting.Then(inner.Reversed).Closed, Snow);
        b.Fill(bow.Then(meeting.Reversed).Closed, colour.Dark(.07f));
        b.Tinge(On(-.1f, 1.8f * fullness + parting), 2.6f, 1, Snow.Faint(.45f));
        b.Swell(meeting, Lacquer.Faint(.85f), .65f, .35f, .55f, .35f, .65f);
        // The box ends at the middle of the mouth, so only the near half of the lips is toned back
        // toward the skin.
        if (Wears(MakeUp.HalfFace))
            b.Inside(Box(-20, 0, 20 + On(0, 0).X, 40), () => b.Fill(bow.Then(under.Reversed).Closed, looks.Complexion.Faint(.7f)));
        BothSides(side => b.Tinge(On(side * 1.08f, 0), 1.7f, 1.7f, Shadow.Faint(.5f)));
    }
}
