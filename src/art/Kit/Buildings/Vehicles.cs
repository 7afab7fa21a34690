using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Boats, carts and chairs, heading right and sized for a person 100 tall.</summary>
public static class Vehicles
{
    /// <summary>A skiff with a mat cabin, its waterline centred on (x, y); 200 by 52.</summary>
    public static void Skiff(this Brush b, float x, float y, float scale = 1, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        b.Shape("M-62-12Q-62-50-42-52H-6Q12-50 12-12z", Roofs.Thatch);
        b.Shape("M-18-12Q-18-48-4-50Q11-48 11-12z", Timber.Dark(.6f));
        b.Line("M-50-14Q-50-46-36-52M-36-14Q-36-46-22-52M-60-30h42M-55-43h42", Timber, .8f);
        b.Hull();
    }, mirrored);

    /// <summary>A ship under battened sails, its waterline centred on (x, y); 200 by 170.</summary>
    public static void Junk(
        this Brush b, float x, float y, float scale = 1, SKColor? sails = null, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        foreach (var (mast, size) in new[] { (58, .68f), (-2, 1f) })
            b.At(mast, -12, size, () =>
            {
                b.Line("M0 0v-158", Timber.Dark(.4f), 3);
                b.Shape("M16-22Q24-80 12-130L-34-148Q-62-90-52-26z", sails ?? Ochre.Light(.4f), 1);
                b.Line("M19-44L-54-50M20-66L-53-75M19-88L-49-100M16-110L-43-125", Timber.Dark(.3f), 1.4f);
                b.Shape("M0-158l26 5l-26 6z", Cinnabar);
            });
        b.Shape("M-88-16v-28h36v32z", Cinnabar);
        b.Shape("M-97-46q10 0 14-11h26q4 11 14 11q-27 6-54 0z", Roofs.Slate);
        b.Fill("M-82-38h9v10h-9zM-67-38h9v10h-9z", Gold.Light(.4f));
        b.Hull();
    }, mirrored);

    /// <summary>A two-wheeled cart with its wheel on (x, y): the bed is 36 high and 90 long, and the shafts reach 105 ahead.</summary>
    public static void Cart(this Brush b, float x, float y, float scale = 1, SKColor? canopy = null) => b.At(x, y, scale, () =>
    {
        if (canopy is { } cloth)
        {
            b.Shape("M-40-36v-52h76v52z", cloth);
            b.Shape("M-20-78h34v22h-34z", Gold.Light(.5f));
            b.Line(Every(5.6f, -14, 9, bar => $"M{bar} -78v22"), Lacquer, .8f);
            b.Shape("M-52-86Q-40-88-34-98Q0-110 30-98Q38-88 54-86Q0-80-52-86z", cloth.Dark(.35f));
            b.Line("M-46-85v12M48-85v12M-50-86Q0-80 52-86", Gold, 1.6f);
        }
        b.Shape("M-46-30v-7H40L105-45v4L40-30z", Timber);
        b.Line("M-44-37v-13M-22-37v-13M18-37v-13M38-37v-13M-46-47h86", Timber.Dark(.2f), 2.2f);
        b.Line(Every(22.5f, 0, 157.5f, angle => Ruled(new SKPoint(0, -25).Heading(angle, 23), new SKPoint(0, -25).Heading(angle, -23))),
            Timber.Dark(.45f), 1.4f);
        b.Line(Oval(0, -25, 23, 23), Ink, 4.6f);
        b.Line(Oval(0, -25, 23, 23), Timber.Light(.15f), 3.2f);
        b.Shape(Oval(0, -25, 4.5f, 4.5f), Gold);
    });

    /// <summary>A lacquered barge with a dragon prow, its waterline on (x, y); 200 long. Its company is painted on the deck.</summary>
    public static void PleasureBarge(this Brush b, float x, float y, float scale, Action company) => b.At(x, y, scale, () =>
    {
        b.Mist(0, 6, 230, 20, Ink.Faint(.4f));
        b.Shape("M-88-14q88-12 176 0z", Ochre, .5f);
        b.At(0, -14, 1, company);
        b.Shape("M-102-34Q-92-13-64-13H66Q88-13 90-36h8Q100 2 62 3H-64Q-98 0-102-34z", Cinnabar.Dark(.1f));
        b.Line(Every(8, -72, 68, across => $"M{across} -7q4 6 8 0").Then("M-96-22Q-86-10-64-10H66Q88-10 93-28"), Gold, .8f);
        b.Shape(Every(24, 130, 226, angle => Blade(new(94, -37), angle, 17, 5)), Malachite, .35f);
        b.Line("M95-43l-5-11l-5-2m5 2l1-5M108-39q6-1 4-8", Gold.Light(.3f), 1.3f);
        b.Shape("M88-34q-1-9 7-10q5-1 7 3h4q3-4 5 0v4l-11 1l8 3l-1 3q-12 2-19-4z", Gold, .5f);
        b.Fill("M103-36.4l1 2.4l1-2.6zM107-36.7l1 2.4l1-2.6z", Snow);
        b.Dot(98, -40, 1.1f, Ink);
        b.Line(Every(24, -90, 70, across => $"M{across} 3q6-3 12 0t12 0"), Paper.Faint(.8f), 1);
    });

    /// <summary>The fore part of a war ship whose deck is at (x, y), with a fighting top 50 higher to the left; 260 long.</summary>
    public static void TowerShip(this Brush b, float x, float y, Action crew) => b.At(x, y, 1, () =>
    {
        b.Shape(Box(-125, -46, 118, 50), Cinnabar.Dark(.2f));
        foreach (var window in Spaced(34, -100, -32)) b.Lattice(window, -34, 20, 18, Gold.Light(.4f));
        b.Shape("M-130-52H0l-5 8H-130zM-7-14Q60-12 112-22L90 4H-7z", Timber.Light(.2f));
        crew();
        b.Line(Every(12, -124, -4, post => $"M{post} -52v-9").Then("M-130-61H-2"), Lacquer, 1.6f);
        b.Shape("M-130-6Q30 2 112-22Q98 20 64 40H-130z", Timber, .9f);
        b.Line("M-130 14Q30 22 99 4M-130 26Q30 32 86 21", Timber.Dark(.5f), .7f);
        b.Line("M-130-4Q30 4 110-20", Gold, 2);
        foreach (var shield in Spaced(24, -112, 8)) b.At(shield, 10, .6f, () => Held.Shield.Paint(b, default));
        b.Shape("M76 2q9-10 18-6q-5 10-18 6z", Snow, .5f);
        b.Dot(86, -1, 2.6f, Ink);
    });

    /// <summary>A curtained sedan chair set down on the ground; 50 by 92, its poles 130 long.</summary>
    public static void ClosedSedan(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Box(-24, -72, 48, 72), Cinnabar.Dark(.1f));
        b.Lattice(0, -62, 24, 20, Gold.Light(.4f));
        b.Line(Box(-19, -26, 38, 21), Gold, .8f);
        b.Shape("M-33-74q22-2 31-15q-2-5 2-6q4 1 2 6q9 13 31 15l-5 5h-56z", Gold, .5f);
        b.Line("M-29-70v14M29-70v14", Cinnabar, 1.6f);
        b.Shape(Box(-65, -35, 130, 3.2f), Lacquer, .4f);
    });

    /// <summary>A far-off bamboo raft, its deck centred on (x, y); 82 long.</summary>
    public static void Raft(this Brush b, float x, float y) => b.Shape($"M{x - 40} {y - 4}q8 4 20 4h50l12-3l-8 7h-64z", Gold.Dark(.15f), .5f);

    static void Hull(this Brush b)
    {
        b.Shape("M-100-26Q-60-12 0-12T102-28Q88-2 62 2H-66Q-90-4-100-26z", Timber, 1);
        b.Line("M-93-17Q-50-5 0-6T95-18", Timber.Dark(.5f), .8f);
        b.Line("M-90 3q10-4 20 0t20 0t20 0t20 0t20 0t20 0t20 0t20 0t20 0M-50 9h40m16 0h44", Paper.Faint(.7f), 1.2f);
    }
}
