/*
 * Draws animals as extension methods on Brush, in local units with the ground at y 0 and up as
 * negative y. Most have a Quadruped build, holding a body outline and its proportions, and go
 * through Beast, which places the animal and lets the build paint it in a gait and coat. The
 * method adds what the build lacks, such as tail, horns, face and markings, through a details
 * action. The elephant and the sleeping cat have no build or gait and are drawn whole.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Beasts to match a person 100 tall, facing right, with the ground under their middle at (x, y).</summary>
public static class Beasts
{
    /// <summary>
    /// The outline holds body, neck and head but stops near y -20, leaving the space above the
    /// ground for legs that the gait can move. Details are placed by hand on this outline, so a
    /// change here means checking them in Ox.
    /// </summary>
    static readonly Quadruped OxBuild = new(
        "M-40-56Q-14-54 8-57Q20-66 31-57L47-56Q54-56 57-49L64-36Q65-30 59-30L46-36Q41-26 30-24C10-20-14-19-26-28Q-46-32-40-56z", 22, -29, .78f, 1.3f);

    /// <summary>
    /// The humps peak near x -17 and 13 with a dip at -3; the tufts and the bale in Camel rely on
    /// those places.
    /// </summary>
    static readonly Quadruped CamelBuild = new(
        "M-40-64Q-39-76-29-80C-26-102-12-100-8-81Q-3-78 1-81C5-102 18-100 22-78Q30-70 38-70C47-72 44-92 50-101Q56-106 62-102L72-99Q75-93 70-92L59-91"
        + "C58-72 56-52 36-50C20-40-8-40-20-49Q-40-46-40-64z", 22, -27, 1.15f, 1.05f, Hoofed: false);

    static readonly Quadruped DeerBuild = new(
        "M-26-46Q-24-55-12-53Q2-50 13-54Q20-60 22-72Q25-78 31-76L42-69Q43-66 40-65.5L31-66Q30-52 25-42Q20-32 10-33Q-4-31-13-36Q-27-34-26-46z",
            16, -17, .82f, .6f);

    /// <summary>
    /// The fleece is a chain of small relative curves, so altering one shifts the points after it.
    /// The head is not included; Sheep adds it.
    /// </summary>
    static readonly Quadruped SheepBuild = new(
        "M-21-25q-3-7 4-9q2-6 8-3q5-4 9-1q6-3 9 1q6-4 10-4L21-29q1 7-4 9q-1 6-7 5q-5 4-9 1q-5 3-9 0q-7 1-8-4q-6-1-5-7z", 11, -12, .45f, .6f);

    static readonly Quadruped DogBuild = new(
        "M-17-25Q-16-31-7-30Q3-28 9-31L14-39Q18-43 22-39L30-36Q30-32 26-32L20-31Q19-20 12-16Q2-15-7-21Q-17-18-17-25z", 11, -11, .47f, .62f,
            Hoofed: false);

    static readonly Quadruped TigerBuild = new(
        "M-40-36Q-38-48-22-47Q0-42 16-48Q26-50 32-47Q38-54 48-50Q54-47 55-42L59-38Q59-30 52-29Q42-26 36-30Q30-20 16-20Q-4-18-20-25"
            + "Q-40-22-40-36z", 20, -28, .66f, 1.6f, Hoofed: false);

    /// <summary>105 long; its back is 56 high.</summary>
    public static void Ox(this Brush b, float x, float y, float scale, Gait? gait = null, bool mirrored = false, SKColor? coat = null)
    {
        // Tail, brow, muzzle and creases are shades of this one colour, so a given coat changes
        // them together.
        var hide = coat ?? Ochre.Dark(.25f);
        b.Beast(OxBuild, x, y, scale, gait, hide, mirrored, () =>
        {
            b.Shape("M-40-55Q-47-46-45-27q-4 5-1 11q5-5 2.4-11Q-45-44-39-50z", hide.Dark(.3f), .4f);
            b.Shape("M52-55C60-58 61-66 57-71C57-64 54-60 48-58zM48-53C38-55 35-64 40-71C40-63 45-59 51-57z", Paper, .45f);
            b.Shape("M46-51Q40-54 36-49Q41-46 46-49z", hide.Dark(.15f), .4f);
            // Has no outline of its own and reuses the body's points (64, -36) and (59, -30), so
            // the pale muzzle ends exactly at the edge of the face.
            b.Fill("M61.5-40L64-36Q65-30 59-30L55-32Q56-38 61.5-40z", hide.Light(.5f));
            b.Line("M46-36Q43-41 45-45M38-50Q35-40 38-31M34-52Q31-40 34-29M61-36l1 1.5", hide.Dark(.55f), .5f);
            b.Dot(53, -46.5f, 1.3f, Ink);
        });
    }

    /// <summary>115 long and 105 tall, with bales between its humps if it is given their colour.</summary>
    public static void Camel(this Brush b, float x, float y, float scale, Gait? gait = null, SKColor? load = null) =>
        b.Beast(CamelBuild, x, y, scale, gait, Ochre.Light(.25f), mirrored: false, () =>
        {
            b.Shape("M58-86Q61-74 57-68l-1-3Q56-58 49-53l0-3Q45-48 37-47Q54-60 55-84zM-25-90Q-19-103-11-89Q-18-94-25-90z"
                + "M4-89Q12-103 19-87Q12-94 4-89z"
                + "M-39-68Q-47-60-44-44Q-41-54-39-62zM52-101l-4-5l7 2z", Ochre.Dark(.4f), .3f);
            b.Line("M66-94.5h6M70-98l1 1", Ink, .5f);
            b.Dot(60, -99, 1.1f, Ink);
            // Without a load colour the camel is finished here; otherwise bale holds the colour
            // with the null removed.
            if (load is not { } bale) return;

            // Blanket, bale and ropes go on in that order, each over the last. The bale spans
            // about -18 to 12, which seats it between the humps.
            b.Shape("M-27-80Q-3-74 21-79L20-53Q-3-46-26-53z", Azurite, .5f);
            b.Line("M-24-56Q-3-50 18-56", Gold, 1.2f);
            b.Shape("M-15-82Q-3-88 9-82Q15-70 10-59Q-3-54-16-59Q-21-70-15-82z", bale, .55f);
            b.Line("M-9-84Q-12-70-9-57M3-84Q6-70 3-57M-18-70H12", Paper, .8f);
        });

    /// <summary>A spotted stag, 70 long and 100 to the tips of its antlers.</summary>
    public static void Deer(this Brush b, float x, float y, float scale, Gait? gait = null, bool mirrored = false, bool antlers = true) =>
        b.Beast(DeerBuild, x, y, scale, gait, Ochre.Mix(Flame, .25f), mirrored, () =>
        {
            // A deer without antlers still gets its ears, spots and eye from the lines below.
            if (antlers) b.Line("M27-76Q17-86 19-100M22-83l6-6M19-91l-6-5M19-93l5-5M29-76Q34-86 31-98M32-83l6-3M32-90l5-5", Ochre.Dark(.55f), 1.3f);
            b.Shape("M24-73Q17-73 15-79Q22-80 25-75zM-25-50q-6-2-6 4q3 1 5-1z", Paper, .4f);
            // Spots run from x -21 to 12 in steps of 3.3. The remainder of i * 7 by 3 goes 0, 1, 2
            // and repeats, so they fall in turn on y -48, -44.7 and -41.4.
            b.Fill(Each(11, i => Oval(i * 3.3f - 21, -48 + i * 7 % 3 * 3.3f, 1.1f, .9f)), Paper);
            b.Dot(32, -72, 1.1f, Ink);
            b.Dot(41.3f, -67.6f, 1.2f, Ink);
        });

    /// <summary>52 long and 42 tall.</summary>
    public static void Sheep(this Brush b, float x, float y, float scale, Gait? gait = null, bool mirrored = false) =>
        b.Beast(SheepBuild, x, y, scale, gait, Snow.Mix(Silk, .2f), mirrored, () =>
        {
            // Laid over the front of the fleece, since the body outline has no head.
            b.Shape("M17-39Q22-44 26-39L31-31Q30-27 26-28Q17-30 17-39z", Paper.Dark(.12f), .5f);
            b.Line("M22-40C14-46 10-35 16-33Q19-33 18-36", Ochre.Dark(.2f), 1.8f);
            b.Line("M-13-29q2 3 5 1M-3-31q2 3 5 1M-6-22q2 3 5 1M4-25q2 3 5 1", Silk.Dark(.3f), .45f);
            b.Dot(24.5f, -35.5f, .9f, Ink);
        });

    /// <summary>50 long and 45 tall.</summary>
    public static void Dog(this Brush b, float x, float y, float scale, Gait? gait = null, bool mirrored = false, SKColor? coat = null) =>
        b.Beast(DogBuild, x, y, scale, gait, coat ?? Horses.Dun, mirrored, () =>
        {
            // Tail and ear must fall back to the same colour as the body above, so change both
            // defaults together.
            b.Shape("M-16-27C-27-30-24-43-15-41C-21-38-20-32-13-30zM14-39l.5-7.5l5 5.5z", coat ?? Horses.Dun, .45f);
            b.Line("M11-34L19.5-29", Cinnabar, 1.5f);
            b.Dot(21, -37, .8f, Ink);
            b.Dot(29.5f, -35.3f, 1.1f, Ink);
        });

    /// <summary>125 long with its tail, and 55 tall.</summary>
    public static void Tiger(this Brush b, float x, float y, float scale, Gait gait)
    {
        // Kept in a variable because the tail and ear are drawn in the details and have to match
        // the body.
        var fur = Flame.Mix(Gold, .45f);
        b.Beast(TigerBuild, x, y, scale, gait, fur, mirrored: false, () =>
        {
            b.Shape("M-38-42C-56-36-58-48-57-56Q-58-63-64-60Q-66-57-62-56C-62-44-58-30-39-37M36-50q-2-8 5-6l2 5", fur, .5f);
            // Nine stripes stand 8 apart from x -33 to 31. Numbers 3 to 5 start at -45 instead of
            // -46.5, because the back dips there and they would stick out above it. Their lower
            // ends alternate between -31 and -26.
            b.Fill(Each(9, i =>
                Flick(new(i * 8 - 33, i is > 2 and < 6 ? -45 : -46.5f), new(i * 8 - 35, -38), new(i * 8 - 32, -31 + i % 2 * 5), 2.2f)), Ink);
            b.Shape("M48-38Q54-41 59-37Q59-30 52-29Q44-28 41-32z", Snow, .3f);
            b.Line("M58-33Q53-35 50-32M45-45l6 2M41-44q-3 4 0 8M44-50l1 3M48-49l.5 2.5", Ink, .9f);
            b.Dot(49, -42, 1.1f, Ink);
            b.Dot(58, -38, 1.4f, Lacquer);
        });
    }

    /// <summary>A caparisoned elephant, 150 long; its back is 108 high.</summary>
    public static void Elephant(this Brush b, float x, float y, float scale, bool mirrored = false, SKColor? hide = null) => b.At(x, y, scale, () =>
    {
        var grey = hide ?? Paper.Mix(Tile, .22f);
        // The far legs are darker and come first, so the body hides their tops. Their feet stop at
        // y -2, while the near legs, part of the body outline, reach 0; that sets them further
        // back.
        b.Shape("M-36-50Q-28-26-30-2h19Q-12-26-10-50zM20-50Q30-28 30-2h19Q48-28 42-56z", grey.Dark(.18f));
        b.Line("M-57-80Q-66-60-63-40", grey.Dark(.45f), 1.8f);
        b.Shape("M-58-72C-58-104-20-112 10-106Q26-104 34-101C48-114 68-106 71-86C74-68 74-46 79-33Q82-27 87-33l5 4C84-14 70-22 66-38Q63-52 58-60"
            + "Q46-56 36-56Q30-30 31 0H10Q11-22 8-39Q-12-33-30-41Q-38-24-36 0H-57Q-55-24-57-42Q-60-58-58-72z", grey);
        b.Shape("M44-97C26-108 16-90 22-74Q26-60 36-58Q46-66 47-78", grey.Mix(Blossom, .2f), .6f);
        b.Shape("M58-66Q70-54 87-60Q73-47 55-60z", Snow, .5f);
        b.Line("M66-48l7-2M68-41l7-2M70-34l7-3M13-20q7 3 15 0M-53-20q7 3 14 0M15 0q2-5 4 0q3-5 5 0q3-5 5 0M-52 0q2-5 4 0q3-5 5 0q3-5 5 0",
            grey.Dark(.5f), .5f);
        b.Dot(58, -83, 1.5f, Ink);
        // The cloth follows the ear and body so that it lies over the back, and the gold trim and
        // roundel then go on top of it.
        b.Shape("M-38-101Q-14-111 14-106L13-58Q-12-52-38-58z", Cinnabar);
        b.Line("M-34-100V-61Q-12-56 9-61V-104M45-106Q56-94 70-92M-38-76Q-50-72-58-76", Gold, 1.6f);
        b.Roundel(-12, -80, 13, Gold);
    }, mirrored);

    /// <summary>A cat curled asleep on (x, y); 32 by 15.</summary>
    public static void SleepingCat(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape("M-14 0C-20-14 2-20 9-8L10 0z", Snow, .45f);
        b.Fill("M-12-10Q-6-16 2-13.4Q0-6-5-8T-12-10z", Flame.Dark(.1f));
        b.Shape("M-14-4Q-14 3 2 1q3 1 0 3Q-19 5-15.5-5z", Flame.Dark(.1f), .4f);
        // The head comes last of the shapes so that it rests on the curled body and tail.
        b.Shape("M4-3Q3-7 5-9V-14L9-11H12L16-13L16-8Q18 1 10 1Q5 1 4-3z", Snow, .45f);
        b.Line("M6.5-5q1.2 1.2 2.5 0M12-4.6q1.2 1.2 2.5 0M10.5-2.6v1M5-2l-4 0M15-2l4 1", Ink, .4f);
    });

    /// <summary>
    /// Without a gait the animal stands. The details run inside At, in the same local units as the
    /// build, so scale and mirroring apply to them as well.
    /// </summary>
    static void Beast(this Brush b, Quadruped build, float x, float y, float scale, Gait? gait, SKColor coat, bool mirrored, Action details) =>
        b.At(x, y, scale, () => build.Paint(b, gait ?? Gait.Stand, coat, details), mirrored);
}
