/*
 * Paints horses, bare, saddled or ridden, on one shared `Quadruped` build. `Horse` and `Rider`
 * both go through `Steed`, which lets the build paint legs and trunk and passes everything else as
 * a callback. Hair, harness and rider are therefore painted inside the turned frame and rear with
 * the beast.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Horses facing right, with the ground under their middle at (x, y): 115 long, the saddle 68 high, the ears 102.</summary>
public static class Horses
{
    public static readonly SKColor Bay = 0xFF96522E, White = Snow.Mix(Silk, .25f), Black = Tile.Dark(.35f), Dun = Gold.Mix(Ochre, .4f).Light(.2f);

    /// <summary>
    /// The rider's origin, from which the reins also take their near end, at (9, -79).
    /// </summary>
    const float SaddleX = -3, SaddleY = -68;

    /// <summary>
    /// The last two numbers root the forelegs at x = 27 and the hind legs at x = -29, the latter
    /// also being where the body pivots.
    /// </summary>
    static readonly Quadruped Build = new(
        "M13-68C21-80 31-95 46-95L50-94C55-88 60-80 65-73Q67-67 62-66Q58-65.5 56-69C52-71 45-72 44-79C40-73 39-65 38-58"
        + "C41-50 37-40 30-37C15-33-5-32-18-39C-26-38-40-40-42-52C-43-64-34-70-22-68C-10-65 2-63 13-68z", 27, -29);

    /// <summary>A horse, bare unless it is given the colour of a saddle cloth.</summary>
    public static void Horse(this Brush b, float x, float y, float scale, Gait? gait = null, SKColor? coat = null, SKColor? saddle = null,
        bool mirrored = false) => b.At(x, y, scale, () => b.Steed(gait ?? Gait.Stand, coat ?? Bay, saddle, () => { }), mirrored);

    /// <summary>A saddled horse and its rider, 135 tall together. Any pose's gesture will do; the legs are put astride.</summary>
    public static void Rider(this Brush b, float x, float y, float scale, Figure who, Gait? gait = null, Pose? pose = null, Held? held = null,
        bool mirrored = false, SKColor? coat = null, SKColor? saddle = null)
    {
        gait ??= Gait.Walk;
        pose ??= Pose.Ride;
        // Works on a copy, leaving the given pose as it was. `Gait.Rear`, with a pitch of 30, adds
        // 24 to the lean; the stronger wind wins, so a gallop gives at least .9.
        var seated = pose with { Footing = Footing.Mounted, Lean = pose.Lean + gait.Pitch * .8f, Wind = MathF.Max(pose.Wind, gait.Wind * .9f) };
        b.At(x, y, scale, () => b.Steed(gait, coat ?? Bay, saddle ?? Azurite, () =>
        {
            // The reins go down before the person, who is painted over them.
            b.Line($"M60-70Q36-62 {SaddleX + 12} {SaddleY - 11}", Lacquer, .7f);
            b.Person(SaddleX, SaddleY, 1, who, seated, held);
        }), mirrored);
    }

    static void Steed(this Brush b, Gait gait, SKColor coat, SKColor? saddle, Action rider) => Build.Paint(b, gait, coat, () =>
    {
        // A coat with red above 220 gets pale hair; `Bay`, with red 150, gets ink.
        var hair = coat.Red > 220 ? Silk.Dark(.25f) : Ink;
        // The tail turns about its root, clockwise and so up behind: 0 degrees standing, 62 at a
        // gallop, and 37.2 - 15 = 22.2 when rearing.
        b.At(-39, -63, 1, () =>
        {
            b.Shape("M1-1C-12-4-14 10-13 20Q-12 30-17 38Q-10 36-8 29L-7 36C-1 24-7 10-1 3z", hair, .4f);
            b.Line("M-6 2Q-11 12-9.5 26", hair.Light(.3f), .4f);
        }, turn: 62 * gait.Wind - gait.Pitch * .5f);
        b.Shape("M44-94Q42-100 45-103Q48-99 47.5-94z", coat, .45f);
        // `Gallop` (1) and `Rear` (.6) get the streaming mane, `Stand` (0) and `Walk` (.25) the
        // hanging one.
        if (gait.Wind > .5f) b.Shape("M46-95Q36-101 28-97l4 1Q24-96 18-90l5-.5Q15-87 10-80l6-1.5Q10-77 7-70L14-68Q27-88 46-93z", hair, .3f);
        else b.Shape("M46-96C30-99 18-83 11-68L16-69l1.5-3l2 1l2-6l2.5 1l2-6l3 .5l2-5.5l3 1Q38-92 45-93z", hair, .3f);
        b.Fill("M46-96Q53-96 54-87Q50-91 46-92z", hair);
        b.Shape("M50-85.5q2-2 3.8 .8q-2.4 1.2-3.8-.8z", Ink, .2f);
        b.Line("M62-73.5q1.6 .3 1.5 2M63-67.5l-4-2.5M44-79Q44-84 47-85", coat.Dark(.65f), .55f);
        // Without a cloth colour the harness and saddle are left out too.
        if (saddle is { } cloth) b.Tack(cloth);
        rider();
    });

    static void Tack(this Brush b, SKColor cloth)
    {
        // Straps come first, so the tassels sit on them and the cloth covers the top of the girth.
        b.Line("M45-93Q49-80 58-71M62-77.5L56-69M12-61Q24-50 39-53M-18-61Q-30-56-41-59M0-46V-34.5", Lacquer, 1.2f);
        foreach (var (x, y) in new[] { (24f, -54f), (34, -52.5f), (-25, -58.5f), (-34, -57.5f), (53, -71) })
        {
            b.Fill($"M{x} {y}q3 4 2 7.5h-4q-1-3.5 2-7.5z", Cinnabar);
            b.Dot(x, y, 1.2f, Gold);
        }
        b.Shape("M-19-67Q-3-62 12-68L13-47Q-3-41-19-46z", cloth, .55f);
        b.Line("M-16.5-64V-48Q-3-44 10.5-48.7V-64", Gold, 1);
        b.Shape("M-17-73Q-13-67-3-67Q6-67 9-75Q13-72 11-64Q-3-56-17-64z", Lacquer, .5f);
    }
}
