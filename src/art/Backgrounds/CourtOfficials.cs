/*
 * Makes three pictures of each office holder: waiting, stepping forward in a glow, and kneeling.
 * All pairs each holder with the three ways to paint him, and CutOut turns his place in the hall
 * into a region and a scaled, perhaps mirrored, brush. The paint methods therefore work with the
 * feet at the origin and one facing only.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The holders of the eight offices, as cut-outs over the throne hall. Each stands on the aisle side of his button.</summary>
static class CourtOfficials
{
    /// <param name="Aside">How far to the right of the aisle's middle he stands.</param>
    sealed record Holder(Figure Who, Held? Emblem, float Aside, float Y, float Scale);

    static readonly Held Register = new(b => b.Books(5, -1, .8f, 3)) { Level = true };

    static readonly Held Ingots = Held.OnTray(b => b.GoldHeap(0, 0, .48f));

    static readonly Held Square = new(b =>
    {
        b.Shape("M-1.6 4V-22H11v3.2H1.6V4z", Gold.Light(.2f), .45f);
        b.Line("M-1.6-6h1.6M-1.6-10h1.6M-1.6-14h1.6M4-22v1.6M8-22v1.6", Ink, .4f);
    });

    /// <summary>
    /// This and the emblems must stay above Holders: static fields are filled in the order of the
    /// text, and Holders reads them at once.
    /// </summary>
    static readonly Figure Secretary = Cast.Official with { Weave = Weave.Roundels };

    /// <summary>In the order of the offices: chancellor, grand general, personnel, revenue, rites, war, justice, works.</summary>
    static readonly Holder[] Holders =
    [
        new(Cast.Minister.Aged(), Held.Tablet, -142, 466, 1.42f),
        new(Cast.General, null, 130, 466, 1.36f),
        new(Secretary with { Robe = Cinnabar, Beard = Beard.Long }, Register, -187, 326, 1.06f),
        new(Secretary with { Robe = Malachite, Trim = Tile, Beard = Beard.Moustache, Girth = 1.3f }, Ingots, 190, 326, 1.06f),
        new(Cast.Minister with { Robe = Snow.Mix(Azurite, .22f), Trim = Azurite, Apron = Azurite, Weave = Weave.Plain, Beard = Beard.Goatee,
            Girth = .92f },
            Held.Tablet, -149, 254, .94f),
        new(Secretary with { Robe = Azurite, Trim = Gold, Sleeves = Sleeves.Loose, Hat = Hat.RidgedCap, Beard = Beard.Full }, Held.Scroll,
            149, 254, .94f),
        new(Secretary with { Robe = Tile.Dark(.3f), Trim = Cinnabar, Sash = Cinnabar, Beard = Beard.Full, Mood = Mood.Angry,
            Complexion = Skin.Mix(Ochre, .5f) },
            Held.Tablet, -114, 196, .84f),
        new(Secretary with { Robe = Flame.Mix(Ochre, .5f), Sleeves = Sleeves.Loose, Hat = Hat.SoftCap, Beard = Beard.None, Girth = .94f },
            Square, 114, 196, .84f),
    ];

    static readonly Pose Speaking = Pose.Salute with { Near = new(17, 8, Tilt: 4), Far = new(19, 7), Lean = -2, Nod = -7 };

    /// <summary>
    /// The path is numbered by place in Holders, so the fourth gives Politic/4_1 to Politic/4_3,
    /// and reordering the list would swap the pictures. A holder without an emblem stands astride
    /// instead of holding something.
    /// </summary>
    public static IEnumerable<Picture> All => Holders.SelectMany((holder, i) => new[]
    {
        CutOut(holder, i + 1, 1, b => b.Present(holder, holder.Emblem is null ? Pose.Stand.On(Footing.Astride) : Pose.Attend)),
        CutOut(holder, i + 1, 2, b => b.StepForward(holder)),
        CutOut(holder, i + 1, 3, b => b.Present(holder, Pose.Salute with { Footing = Footing.Kneeling, Lean = 10, Nod = 12 })),
    });

    static Picture CutOut(Holder holder, int office, int state, Action<Brush> paint)
    {
        float x = Court.Aisle + holder.Aside, size = holder.Scale;
        // The chancellor, at x = 178 and scale 1.42, gets the region from 104 to 252 across and
        // 274 to 480 down. Whatever is painted must keep within 52 to each side, 135 above the
        // feet and 10 below.
        var region = new SKRect(x - 52 * size, holder.Y - 135 * size, x + 52 * size, holder.Y + 10 * size);
        return Picture.CutOut($"Politic/{office}_{state}", SKRectI.Round(region), b =>
            b.At(x, holder.Y, size, () => paint(b), mirrored: holder.Aside > 0));
    }

    static void Present(this Brush b, Holder holder, Pose pose)
    {
        b.Fill(Oval(-3, -1, 26, 4.5f), Lacquer.Faint(.2f));
        b.Person(0, 0, 1, holder.Who, pose, holder.Emblem);
    }

    static void StepForward(this Brush b, Holder holder)
    {
        // The squeeze fits the rays into the region: 70 long, they reach 49 aside and 132 above
        // the feet.
        b.Stretched(.7f, 1, () =>
        {
            b.Glow(0, -62, 71, Gold.Mix(Flame, .15f));
            b.Glow(0, -66, 66, 0xFFFFF3B8);
            // Long rays of 70 alternate with short ones of 58; the count must be even for this to
            // close around the circle.
            b.Fill(Each(28, i => Blade(new(0, -62), i * 360f / 28, 70 - i % 2 * 12, 3)), Snow.Mix(Gold, .25f).Faint(.6f));
        });
        b.Fill(Oval(-2, 1, 32, 6.5f), Snow.Mix(Gold, .4f).Faint(.75f));
        b.Line(Oval(-2, 1, 32, 6.5f), Gold, 1);
        b.At(1, 2, 1.04f, () => b.Present(holder, Speaking));
    }
}
