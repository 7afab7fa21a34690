using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>Boats and carts, heading right and sized for a person 100 tall.</summary>
public static class Vehicles
{
    static readonly SKColor Planks = 0xFF8A5C36;

    /// <summary>A skiff with a mat cabin, its waterline centred on (x, y); 200 by 52.</summary>
    public static void Skiff(this Brush b, float x, float y, float scale = 1, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        b.Shape("M-62-12Q-62-50-42-52H-6Q12-50 12-12z", Roofs.Thatch);
        b.Shape("M-18-12Q-18-48-4-50Q11-48 11-12z", Planks.Dark(.6f));
        b.Line("M-50-14Q-50-46-36-52M-36-14Q-36-46-22-52M-60-30h42M-55-43h42", Planks, .8f);
        b.Hull();
    }, mirrored);

    /// <summary>A ship under battened sails, its waterline centred on (x, y); 200 by 170.</summary>
    public static void Junk(
        this Brush b, float x, float y, float scale = 1, SKColor? sails = null, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        foreach (var (mast, size) in new[] { (58, .68f), (-2, 1f) })
            b.At(mast, -12, size, () =>
            {
                b.Line("M0 0v-158", Planks.Dark(.4f), 3);
                b.Shape("M16-22Q24-80 12-130L-34-148Q-62-90-52-26z", sails ?? Ochre.Light(.4f), 1);
                b.Line("M19-44L-54-50M20-66L-53-75M19-88L-49-100M16-110L-43-125", Planks.Dark(.3f), 1.4f);
                b.Shape("M0-158l26 5l-26 6z", Cinnabar);
            });
        b.Shape("M-88-16v-28h36v32z", Cinnabar);
        b.Shape("M-97-46q10 0 14-11h26q4 11 14 11q-27 6-54 0z", Roofs.Slate);
        b.Fill("M-82-38h9v10h-9zM-67-38h9v10h-9z", Gold.Light(.4f));
        b.Hull();
    }, mirrored);

    /// <summary>A two-wheeled cart with its wheel on (x, y): the bed is 36 high and 90 long, and the shafts reach 105 ahead.</summary>
    public static void Cart(
        this Brush b, float x, float y, float scale = 1, SKColor? canopy = null, bool mirrored = false) => b.At(x, y, scale, () =>
    {
        if (canopy is { } cloth)
        {
            b.Shape("M-40-36v-52h76v52z", cloth);
            b.Shape("M-20-78h34v22h-34z", Gold.Light(.5f));
            b.Line(Every(5.6f, -14, 9, bar => $"M{bar} -78v22"), Lacquer, .8f);
            b.Shape("M-52-86Q-40-88-34-98Q0-110 30-98Q38-88 54-86Q0-80-52-86z", cloth.Dark(.35f));
            b.Line("M-46-85v12M48-85v12M-50-86Q0-80 52-86", Gold, 1.6f);
        }
        b.Shape("M-46-30v-7H40L105-45v4L40-30z", Planks);
        b.Line("M-44-37v-13M-22-37v-13M18-37v-13M38-37v-13M-46-47h86", Planks.Dark(.2f), 2.2f);
        b.Line(Every(22.5f, 0, 157.5f, angle => Ruled(new SKPoint(0, -25).Heading(angle, 23), new SKPoint(0, -25).Heading(angle, -23))),
            Planks.Dark(.45f), 1.4f);
        b.Line(Oval(0, -25, 23, 23), Ink, 4.6f);
        b.Line(Oval(0, -25, 23, 23), Planks.Light(.15f), 3.2f);
        b.Shape(Oval(0, -25, 4.5f, 4.5f), Gold);
    }, mirrored);

    static void Hull(this Brush b)
    {
        b.Shape("M-100-26Q-60-12 0-12T102-28Q88-2 62 2H-66Q-90-4-100-26z", Planks, 1);
        b.Line("M-93-17Q-50-5 0-6T95-18", Planks.Dark(.5f), .8f);
        b.Line("M-90 3q10-4 20 0t20 0t20 0t20 0t20 0t20 0t20 0t20 0t20 0M-50 9h40m16 0h44", Paper.Faint(.7f), 1.2f);
    }
}
