/*
 * Adds what lies on top of the bare features: painted marks, pearls, wrinkles and a beard. Paint
 * calls Adorn while drawing is still clipped to the face, and calls Wrinkles and Beard after the
 * nose and mouth, once that clip has ended. Their strokes are placed through Seen, so they turn
 * and bow with the head.
 */
namespace Vermilion.Art;

// What fashion and the years put on a face.
sealed partial class Visage
{
    bool Wears(MakeUp makeUp) => looks.MakeUp.HasFlag(makeUp);

    /// <summary>
    /// Side -1 is the near half, so half-face make-up leaves that half bare and paints the far one.
    /// </summary>
    bool Unpainted(int side) => man || Wears(MakeUp.Bare) || (Wears(MakeUp.HalfFace) && side < 0);

    void Adorn()
    {
        if (Wears(MakeUp.PlumMark)) OnSkin(0, -16, () => b.Whorl(5, () => b.Fill(Oval(0, -1.9f, 1.05f, 1.3f), Cinnabar)));
        if (Wears(MakeUp.FlameMark)) OnSkin(0, -15, () =>
            b.Mirrored(() => b.Fill("M0-5Q2.4-1.5 0 1zM.5 1.6Q1.6-2 4.2-1.8Q3.6 1.4 .5 1.6M0 2l.9 1L0 4.2z", Cinnabar)));
        if (Wears(MakeUp.DotMark)) OnSkin(0, -13, () => b.Dot(0, 0, 1.2f, Cinnabar));
        if (Wears(MakeUp.Pearls)) OnSkin(0, -15, () => b.Pearl(1.8f));
        if (Wears(MakeUp.Mole)) OnSkin(-15, 7, () => b.Dot(0, 0, .55f, Lacquer));
        BothSides(side =>
        {
            if (Wears(MakeUp.Crescents)) b.Swell(Seen("M21-5Q24 2 20.5 9", side), Cinnabar.Faint(.8f), 0, 1.3f, 0);
            if (Wears(MakeUp.Pearls)) b.Dotted(Seen("M21.5 0Q22.5 6 19.5 12", side), 5, 1, () => b.Pearl(1));
        });
    }

    void OnSkin(float x, float y, Action draw) => b.At(Seen(x, y).X, Seen(x, y).Y, 1, () => b.Stretched(1 - turn * .15f, 1, draw));

    void Wrinkles(int side)
    {
        // Squaring the age holds the lines back until late: .5 gives a strength of .15, 1 gives
        // .6.
        var line = Pencil.Faint(looks.Age * looks.Age * .6f);
        var fold = Seen(Curve.Of($"M6 {NoseFoot - 1}Q9.5 {MouthLevel - 4} 10 {MouthLevel + 1}"), side);
        b.Bleed(fold, Shadow.Faint(looks.Age * .3f), 3);
        b.Swell(fold, line, .1f, .4f, 0);
        b.Swell(Seen("M8 4Q13 6.6 18 3.8", side), line, 0, .35f, 0);
        if (looks.Age < .65f) return;
        b.Swell(Seen("M19.5 1.2l2.4 1.6", side), line, .35f, 0);
        b.Swell(Seen("M0-17Q7-18.5 13-16.5", side), line, .35f, .3f, 0);
    }

    void Beard()
    {
        BothSides(side => b.Swell(Seen(Curve.Of($"M1 {MouthLevel - 4}Q7 {MouthLevel - 4.5f} 10 {MouthLevel + 1.5f}"), side, 1.5f),
            Ink.Faint(.85f), .6f, 1.7f, 1, 0));
        var chin = 36 * Length;
        // The middle hair hangs longest, 14 below the chin against 8.75 at the edges, and the tips
        // draw in to .3 of their spread, which makes the point.
        for (var x = -3.5f; x <= 3.5f; x += .7f)
            b.Swell(Curve.Through(Seen(x, chin - 3.5f, -2), Seen(x * .9f, chin + 4, -1), Seen(x * .3f, chin + 14 - Math.Abs(x) * 1.5f)),
                Ink.Faint(.8f), .1f, .7f, 0);
    }
}
