/*
 * Paints the robe, skirt, armour, mantle and cape, with choices and colours from who and geometry
 * from pose; a later shape covers an earlier one. Skirt builds a Drape from a back and a front
 * edge and places panels, folds and motifs by fractions across and down it. Torso instead uses
 * fixed paths in upright space, which Body stretches by girth and turns by the lean once the skirt
 * is painted. Cape builds a Drape of its own and shares Folds with the skirt. Breastbone shifts
 * the neckline, breastplate disc and apron when the figure is not seen from the front.
 */
using SkiaSharp;
using static Vermilion.Art.Spline;

namespace Vermilion.Art;

sealed partial class FigurePainter
{
    /// <summary>
    /// Top and Bottom are shares of the painted length, not of the whole cloth, so Folds shortens
    /// them with the garment: at length .56 the first fold runs from .112 to about .543.
    /// </summary>
    static readonly (float Across, float Top, float Bottom)[] SkirtFolds =
        [(.14f, .2f, .97f), (.3f, .06f, .8f), (.44f, .4f, .99f), (.66f, .12f, .9f), (.85f, .35f, .98f)];

    /// <summary>
    /// Down is a share of the whole cloth and is not scaled. Skirt drops the spots too near the hem
    /// instead: at length .56 only those above .46 stay, which are the first two.
    /// </summary>
    static readonly (float Across, float Down)[] SkirtMotifs = [(.22f, .3f), (.76f, .26f), (.52f, .52f), (.17f, .74f), (.8f, .72f)];

    /// <summary>Where the middle of the chest is, from the spine.</summary>
    float Breastbone => pose.Facing == Facing.Front ? 0 : 3;

    void Skirt()
    {
        // Zero at girth 1. At girth 1.2 the lower edges move out by 2 units, which matches the
        // waist point below, where -10 becomes -12, so the sides keep their slope.
        var spread = new SKPoint((who.Girth - 1) * 10, 0);
        // The top point of both edges goes through OnTorso and so follows the lean, while the
        // other three come from the footing and stay with the legs.
        var cloth = new Drape(
            [pose.OnTorso(-10 * who.Girth, -1), .. pose.Footing.Back.Select(point => point - spread)],
            [pose.OnTorso(10.4f * who.Girth, -1), .. pose.Footing.Front.Select(point => point + spread)]);
        var length = InTrousers ? pose.Footing.TunicLength : 1;
        // A dress takes the colour of who.Lower, as HighWaist does on the torso, so skirt and
        // waist read as one garment.
        var colour = who.Garb == Garb.Dress ? who.Lower : who.Robe;
        b.Shape(cloth.Panel(0, 1, 0, length, who.Weave == Weave.Patches ? 3 : 1.2f), colour, Edge);
        if (who.Weave == Weave.Stripes) Stripes(cloth, length);
        if (who.Garb == Garb.Gown || who.Collar == Collar.Fur) b.Shape(cloth.Panel(0, 1, length - .07f, length, 1.2f), who.Trim, .4f);
        Folds(cloth, length, colour);
        Pattern([.. SkirtMotifs.Where(spot => spot.Down < length - .1f).Select(spot => cloth.At(spot.Across, spot.Down))]);
        // The armour skirt stops at 84% of the length, which leaves the hem of the cloth showing
        // below it.
        if (who.Garb == Garb.Armour) Tassets(cloth, length * .84f);
        if (who.Mantle is { } mantle) MantleSkirt(cloth, mantle);
        // What follows hangs down the front, so it is left out from behind.
        if (SeenFromBehind) return;

        // Turns the chest offset into a fraction across the cloth: 0 gives .5, the centre, and 3
        // gives about .67, nearer the front edge.
        var middle = .5f + Breastbone / 18;
        if (who.Apron is { } apron) Apron(cloth, middle, length * .8f, apron);
        else if (who.Collar == Collar.Crossed && who.Mantle is null) SashEnds(cloth, middle, length * .62f);
    }

    void Folds(Drape cloth, float length, SKColor colour)
    {
        // The shade starts with one broad fold near the back edge that has no crease of its own;
        // the loop adds the rest.
        Outline folds = "", shade = cloth.Fold(.09f, .3f * length, length, 2.4f);
        foreach (var (across, top, bottom) in SkirtFolds)
        {
            folds.Add(cloth.Fold(across, top * length, bottom * length, .55f));
            // The shadow is four times as wide as its crease and lies .035 further back, so it
            // falls to one side of it. It must be filled first, or it would dull the crease.
            shade.Add(cloth.Fold(across - .035f, top * length, bottom * length, 2.2f));
        }
        b.Fill(shade, Shadow);
        b.Fill(folds, Crease(colour));
    }

    void Stripes(Drape cloth, float length)
    {
        Outline stripes = "";
        // Gives five stripes, starting at .08, .27, .46, .65 and .84; the last ends at .92, inside
        // the front edge.
        for (var across = .08f; across < .9f; across += .19f) stripes.Add(cloth.Panel(across, across + .08f, 0, length - .02f));
        b.Fill(stripes, Paper.Faint(.7f));
    }

    void Tassets(Drape cloth, float length)
    {
        Outline lacing = "";
        // The gap from .58 to .68 lets the robe show between the two panels.
        foreach (var (left, right) in new[] { (0f, .58f), (.68f, 1f) })
        {
            b.Shape(cloth.Panel(left, right, 0, length), who.Trim, Edge);
            b.Shape(cloth.Panel(left, right, length - .04f, length), who.Sash, .35f);
            for (var row = 1; row < 5; row++) lacing.Add(Through(cloth.Hem(left, right, length * row / 5.4f, 0)));
            // The upright laces stay clear of the panel's sides: four fit in the left panel, from
            // .11 to .44, and two in the right, at .79 and .9. They end just above the
            // sash-coloured border.
            for (var across = left + .11f; across < right - .04f; across += .11f)
                lacing.Add($"M{cloth.At(across, 0)}L{cloth.At(across, length - .05f)}");
        }
        b.Line(lacing, Crease(who.Trim), .35f);
    }

    /// <summary>
    /// The lower part of the mantle, reaching .72 of the whole cloth whatever the skirt's length. A
    /// shaven wearer gets a gold grid of three seams and three hems; others get four creases
    /// falling from the front edge to the back.
    /// </summary>
    void MantleSkirt(Drape cloth, SKColor colour)
    {
        b.Shape(cloth.Panel(0, 1, 0, .72f), colour, Edge);
        if (who.Hat.Shaven)
            b.Line(Each(3, i => Through(cloth.Seam((i + 1) / 4f, 0, .72f)).Then(Through(cloth.Hem(0, 1, (i + 1) * .22f, 0)))), Gold, .6f);
        else b.Fill(Each(4, i => Flick(cloth.At(.95f, i * .08f), cloth.At(.6f, .14f + i * .15f), cloth.At(.03f, .15f + i * .17f), .7f)),
            Crease(colour));
    }

    void Apron(Drape cloth, float middle, float length, SKColor colour)
    {
        b.Shape(cloth.Panel(middle - .19f, middle + .19f, 0, length), colour, .45f);
        // On plain cloth the apron stays a bare panel; other weaves get the gold border and
        // lozenges.
        if (who.Weave == Weave.Plain) return;

        b.Line(cloth.Panel(middle - .14f, middle + .14f, .04f, length - .04f), Gold, .55f);
        Outline lozenges = "";
        // The lozenges sit at a quarter, half and three quarters of the length. Only the start
        // point comes from the cloth; the relative path keeps them upright and the same size
        // however the skirt swings.
        for (var i = 1; i < 4; i++) lozenges.Add($"M{cloth.At(middle, length * i / 4)}m0-2.4l1.8 2.4l-1.8 2.4l-1.8-2.4z");
        b.Fill(lozenges, Gold);
    }

    /// <summary>
    /// Both ends start at the same knot; one swings back, the other forward and only 85% as far
    /// down, so they do not hang as a matching pair.
    /// </summary>
    void SashEnds(Drape cloth, float middle, float length) => b.Shape(
        Swelling([cloth.At(middle, 0), cloth.At(middle - .04f, length / 2), cloth.At(middle - .13f, length)], .7f, 1, 1.2f)
            .Then(Swelling([cloth.At(middle, 0), cloth.At(middle + .08f, length / 2), cloth.At(middle + .06f, length * .85f)], .7f, 1, 1.2f)),
        who.Sash, .3f);

    /// <summary>The pattern of the cloth, at each of these spots.</summary>
    void Pattern(SKPoint[] spots)
    {
        // Stripes run the length of the skirt and have their own method, so they leave here with
        // plain cloth.
        if (who.Weave is Weave.Plain or Weave.Stripes) return;

        Outline marks = "";
        foreach (var spot in spots) marks.Add(who.Weave switch
        {
            Weave.Roundels =>
                (Outline)$"M{spot}m-1.2-1.2c-.6-2.6 3-2.6 2.4 0c2.6-.6 2.6 3 0 2.4c.6 2.6-3 2.6-2.4 0c-2.6 .6-2.6-3 0-2.4m1.2 .7l.5 .5l-.5 .5l-.5-.5z",
            Weave.Flowers => (Outline)$"M{spot}c-3-3 3-3 0 0c3-3 3 3 0 0c3 3-3 3 0 0c-3 3-3-3 0 0",
            _ => (Outline)$"M{spot}m-2.2-2l4.4-.5l.4 4.4l-4.4 .5z",
        });
        // These branches must agree with the switch above, since one weave's marks are meant to be
        // stroked, another's filled and the rest filled with an outline. Roundels are gold unless
        // the robe's green exceeds 140, when they turn to cinnabar mixed with the robe.
        if (who.Weave == Weave.Roundels) b.Line(marks, who.Robe.Green > 140 ? Cinnabar.Mix(who.Robe, .3f) : Gold, .55f);
        else if (who.Weave == Weave.Flowers) b.Fill(marks, Snow.Mix(Gold, .3f));
        else b.Shape(marks, who.Robe.Mix(Ochre, .5f).Light(.2f), .3f);
    }

    /// <summary>Painted upright, with the middle of the waist at the origin.</summary>
    void Torso()
    {
        b.Shape("M-4-27C-7-24.5-12.4-24.5-12.4-17.5C-12.4-11-10.2-6-10 1H10.4C11-5 12-11 11.5-17.5C11.2-23.5 7-24.5 4.5-27z", who.Robe, Edge);
        b.Fill("M-7-15Q-7-7-3-2Q-7.8-6-7-15M8.5-16Q9.4-8 6-2Q8.6-8 8.5-16M0-9Q1-5 2.5-2Q.3-5 0-9", Crease(who.Robe));
        if (who.Garb == Garb.Armour) Cuirass();
        if (SeenFromBehind) b.Shape("M-4.6-28Q0-26.5 5-28L6-24.8Q0-22.5-5.8-24.8z", who.Trim, .4f);
        else Neckline();
        if (who.Garb == Garb.Dress) HighWaist();
        else Belt();
        // Comes after the belt, so that the mantle lies over it; shawl and cangue follow for the
        // same reason.
        if (who.Mantle is { } mantle) Mantle(mantle);
        if (who.Shawl is { } silk)
            b.Shape("M-5-26.5Q-12-25-12.8-19Q-9-14-7-6L-3-8Q-5-18-3.5-24zM5.5-26Q11-24 12-18L11.5-9L8.5-11Q8.5-19 5-24z", silk, .4f);
        if (who.Cangue) b.Shape("M-19-23L-13-29.5H20L16-23v2.6H-19zM-19-23H16L20-29.5v2.6L16-20.4", Ochre.Dark(.2f), Edge);
    }

    void Neckline()
    {
        var x = Breastbone;
        b.Shape($"M-3.4-30L-3.8-26Q{x - 3} -22 {x} -20Q{x + 2} -23 4.2-26V-30z", who.Complexion.Mix(Ochre, .12f), .4f);
        // Armour is turned into null and lands in the default case, so its wearer gets the
        // sash-coloured scarf whatever the Collar says. The cast gives the conditional its
        // nullable type.
        switch (who.Garb == Garb.Armour ? null : (Collar?)who.Collar)
        {
            case Collar.Crossed:
                b.Shape($"M-4-27.5Q-2-23 {x + 1} -20.5l-2.5 3Q-4.5-21-6.2-25.6z", who.Trim, .4f);
                b.Shape($"M4.4-27.5Q{x + 2} -19-6.5-9l2 2.2Q{x + 4} -16 6.8-25.4z", who.Trim, .4f);
                b.Line($"M-3.7-27.2Q-1.8-23 {x - .6f} -21.2Q{x + 1.2f} -23.5 4.2-27.2", Snow, .8f);
                break;
            case Collar.Round:
                b.Shape($"M-4.2-27.4Q{x / 2} -22 4.7-27.4L6.4-25C{x + 4} -17.5 {x - 7} -17.5-6-25.4z", who.Robe.Dark(.18f), .4f);
                b.Line($"M-3.9-27Q{x / 2} -21.6 4.5-27", Snow, .9f);
                // The one motif on the chest, placed at the breastbone; on plain or striped cloth
                // Pattern paints nothing.
                Pattern([new(x, -12)]);
                break;
            case Collar.Lapels:
                b.Shape($"M-4-27.5L{x} -19V-2h1.5V-19L4.4-27.5L10.5-20L{x + 1} -14L-7.5-20z", who.Trim, .4f);
                break;
            case Collar.Fur:
                b.Shape($"M-4-28Q{x} -20 4.5-28q4 0 4 3q2 3-1.5 4q0 4-3.5 4V-2h-3.4V-17q-4 1-4.5-2.5q-4.5-.5-3.4-4q0-4 4.3-4.5z", who.Trim, .4f);
                break;
            default:
                b.Shape($"M-4.5-28Q{x} -23 5-28L7.5-24.5Q{x + 3} -21 {x} -19.5l3 5l-3.5-2l-3 2.5l2-5.5Q-4-21-7-24.5z", who.Sash, .4f);
                break;
        }
    }

    void Cuirass()
    {
        b.Shape("M-7-24.5L-10.8-15L-10 0H10.4L11.5-15L8-24.5z", who.Trim, Edge);
        b.Line("M-9-18.5H10M-10.6-15H11.3M-10.4-12H11M-10.3-9H11M-10.2-6H10.8M-6-22V0M-2-20V0M2-20V0M7-22V0", Crease(who.Trim), .35f);
        if (!SeenFromBehind) b.Shape(Oval(Breastbone, -10.5f, 4.2f, 4.5f).Then(Oval(Breastbone, -10.5f, 2.6f, 2.9f)), who.Trim.Light(.55f), .45f);
    }

    void HighWaist()
    {
        b.Shape("M-11.4-12Q0-10 11.6-12.5Q11.4-5 10.5 1.5H-10Q-10.2-5-11.4-12", who.Lower, 0);
        // Inks only the two sides. The sash below covers the top edge, and the bottom is left open
        // towards the skirt of the same colour.
        b.Line("M-11.4-12Q-10.2-5-10 1.5M11.6-12.5Q11.4-5 10.5 1.5", Ink, Edge);
        b.Shape($"M-11.6-14Q0-12 11.7-14.5v2.8Q0-9-11.3-11.2zM{Breastbone + .5f} -11c-6-3-5 5 0 0c5 5 6-3 0 0l1 13h-2z", who.Sash, .35f);
    }

    void Belt()
    {
        b.Shape("M-10.4-2.6Q0 0 10.9-2.4V1.2Q0 3.6-10.3 1z", who.Sash, .4f);
        if (who.Collar == Collar.Round || who.Garb == Garb.Armour)
            b.Fill("M-8-1.2h2.2v2H-8zM-3.4-.6h2.2v2h-2.2zM1.5-.7h3.2v2.4H1.5zM7-1.1h2v2H7z", Gold.Light(.2f));
    }

    /// <summary>
    /// The upper part of the mantle, continuing MantleSkirt, which is painted earlier. Its lines
    /// are gold for a shaven wearer there too, so change both together.
    /// </summary>
    void Mantle(SKColor colour)
    {
        b.Shape("M6-26Q11.5-24 12-17.5Q12.4-8 10.8 2.5H-10.2L-11-7Q2-11 6-26z", colour, Edge);
        b.Line("M8-24Q4-8-10.5-4M11.5-14Q6-3-3 1", who.Hat.Shaven ? Gold : Crease(colour), .6f);
    }

    void Cape()
    {
        // A lean of more than 45 degrees either way drops the cape; exactly 45 keeps it.
        if (who.Cape is not { } colour || MathF.Abs(pose.Lean) > 45) return;

        // Wind lifts the hem back and up: from the waist it lies at (-24, 40) in still air and at
        // (-50, 4) when Wind is 1.
        var hem = Grounded(pose.Footing.Waist + new SKPoint(-24 - 26 * pose.Wind, 40 - 36 * pose.Wind));
        // The wind term belongs to the second branch only, so from behind this corner stays at 16
        // across and just rises with the wind.
        var inner = Grounded(pose.Footing.Waist + new SKPoint(SeenFromBehind ? 16 : -4 - 26 * pose.Wind, 38 - 18 * pose.Wind));
        SKPoint shoulder = pose.OnTorso(-13 * who.Girth, -22), other = pose.OnTorso(SeenFromBehind ? 12 : 2, -22);
        var cloth = new Drape([pose.OnTorso(-4, -27), shoulder, shoulder.Towards(hem, .5f) + new SKPoint(-2, -4 * pose.Wind), hem],
            [pose.OnTorso(4, -27), other, (other + inner) / 2, inner]);
        b.Shape(cloth.Panel(0, 1, 0, 1, 2.5f), colour, Edge);
        Folds(cloth, 1, colour);
    }
}
