using SkiaSharp;
using static Vermilion.Art.Trace;

namespace Vermilion.Art;

/// <summary>The great of legend as the stage and the New Year prints know them, and what each is known by.</summary>
public static class Heroes
{
    static readonly SKColor Steel = Snow.Mix(Azurite, .2f);

    static readonly Hat PheasantCrown = new(Gold, (b, colour, hair) =>
    {
        foreach (var plume in new Outline[] { "M-1-13C-2-40-20-56-28-36", "M1-13C6-44-2-66-20-58" })
        {
            b.Line(plume, Lacquer, 1.9f);
            b.Line(plume, Gold.Light(.3f), .8f);
        }
        Hat.Coronet.Paint(b, colour, hair);
        b.Shape(Oval(4, -14, 2.2f, 2.2f), Cinnabar, .3f);
    });

    static readonly Hat LongWingsAndCrescent = new(Ink, (b, colour, _) =>
    {
        b.Line("M-30-10H28", colour, 1.5f);
        b.Shape("M-8.4-3V-19H0v5H6L7-7.5Q-1-9-8.4-3z", colour, .3f);
        b.Fill("M2.6-7.2a1.9 1.9 0 1 0 1.6 3a1.6 1.6 0 0 1-1.6-3z", Snow);
    });

    static readonly Hat GreenHoodAndLongBeard = new(Malachite.Dark(.15f), (b, colour, hair) =>
    {
        Hat.SoftCap.Paint(b, colour, hair);
        b.Dot(3, -7.5f, 1.4f, Gold);
        b.Shape("M-3.5 5Q2 9 7 6C10 16 7 26 2 35C2 24-5 18-3.5 5z", hair, .25f);
        b.Line("M0 10Q1 17 3 22M4 10Q6 17 4.5 24", hair.Light(.3f), .3f);
    });

    public static readonly Figure Yu = Cast.Farmer with
    {
        Robe = Ochre.Light(.35f),
        Trim = Lacquer,
        Lower = Ochre.Dark(.5f),
        Shoes = Ochre.Dark(.55f),
        Cape = Roofs.Thatch.Dark(.15f),
        Beard = Beard.Long,
        Girth = 1.15f,
    };

    public static readonly Figure Mozi = Cast.Labourer with
    {
        Garb = Garb.Gown,
        Robe = Ink.Light(.08f),
        Trim = Tile.Light(.3f),
        Sash = Ink.Light(.08f),
        Hat = Hat.Topknot,
        Beard = Beard.Long,
    };

    public static readonly Figure SunWu = Cast.General with
    {
        Robe = Tile,
        Cape = Azurite.Dark(.2f),
        Hat = Hat.Coronet,
        Beard = Beard.Long,
        Girth = 1.08f,
    };

    public static readonly Figure ZhangLiang = Cast.Scholar with
    {
        Robe = Azurite.Light(.25f),
        Trim = Snow,
        Hat = Hat.Topknot,
        Complexion = Skin
    };

    public static readonly Figure HanXin = Cast.Soldier with { Robe = Snow, Cape = Cinnabar, Hat = Hat.Topknot, Beard = Beard.Moustache };

    public static readonly Figure ZhugeLiang = Cast.Taoist with { Robe = Snow, Trim = Ink, Hat = Hat.RidgedCap with { Colour = Azurite } };

    public static readonly Figure GuanYu = Cast.General with
    {
        Garb = Garb.Gown,
        Sleeves = Sleeves.Loose,
        Robe = Malachite.Dark(.1f),
        Trim = Gold,
        Sash = Gold,
        Cape = null,
        Weave = Weave.Roundels,
        Hat = GreenHoodAndLongBeard,
        Beard = Beard.Long,
        Complexion = Cinnabar.Mix(Skin, .2f),
    };

    public static readonly Figure ZhangFei = Cast.Bandit with
    {
        Sleeves = Sleeves.Narrow,
        Trim = Gold,
        Shoes = Ink,
        Hat = Hat.Headband with { Colour = Azurite },
        Complexion = Ochre.Dark(.12f),
        Mood = Mood.Calm,
        Girth = 1.3f,
    };

    public static readonly Figure LuBu = Cast.General with
    {
        Robe = Snow,
        Trim = Gold.Light(.15f),
        Cape = Violet,
        Hat = PheasantCrown,
        Beard = Beard.None,
        Complexion = Skin,
        Girth = 1.1f,
    };

    public static readonly Figure DongZhuo = Cast.Minister with { Robe = Tile, Beard = Beard.Full, Mood = Mood.Glad, Girth = 1.4f };

    public static readonly Figure BaoZheng = Cast.Official with
    {
        Robe = Ink.Mix(Violet, .25f),
        Trim = Gold,
        Sash = Cinnabar,
        Weave = Weave.Roundels,
        Hat = LongWingsAndCrescent,
        Beard = Beard.Long,
        Complexion = Ochre.Mix(Tile, .5f),
        Girth = 1.25f,
    };

    public static readonly Figure LiangHongyu = Cast.General with
    {
        Robe = Cinnabar,
        Trim = Gold.Light(.2f),
        Lower = Cinnabar,
        Hat = Hat.HighBun with { Colour = Cinnabar },
        Beard = Beard.None,
        Complexion = Skin,
        Rouged = true,
        Stature = .95f,
        Girth = .88f,
    };

    public static readonly Figure GuoShoujing = Cast.Official with
    {
        Robe = Azurite,
        Sleeves = Sleeves.Loose,
        Hat = Hat.ScholarCap,
        Beard = Beard.Long,
    };

    /// <summary>The two-pronged spade of the first farmers, its prongs on the ground.</summary>
    public static readonly Held ForkedSpade = new(b =>
    {
        b.Shape("M-1.3-26h2.6V30h-2.6zM-6-28H6v3H-6z", Ochre.Dark(.4f), .4f);
        b.Shape("M-8 30Q0 25 8 30L8.5 50L5.5 58L3 50V39H-3V50L-5.5 58L-8.5 50z", Lamps.Bronze, .5f);
    });

    public static readonly Held CrescentGlaive = new(b =>
    {
        b.Line("M0 57V-40", Lacquer, 1.9f);
        b.Shape("M-2-40V-54l-4-3l4-2Q-2-70-7-80C8-72 11-54 4-40z", Steel, .5f);
        b.Line("M1-42q4-4 1-8t1-9", Malachite, 1.3f);
        b.Shape("M-3-42h8l-2 6h-4z", Gold, .35f);
        b.Shape("M-5-57q-6 6-4 14q4-4 4-14z", Cinnabar, .25f);
    });

    public static readonly Held BambooBook = new(b =>
    {
        b.Shape(Each(7, slip => Box(slip * 2.6f - 8, -17, 2.6f, 19)), Gold.Light(.35f), .3f);
        b.Line("M-8-13h18M-8-2h18", Lacquer, .6f);
    })
    { Level = true };

    public static readonly Held Pennant = new(b =>
    {
        b.Shape("M0-34L24-22L0-13z", Cinnabar, .45f);
        b.Line("M0 6V-36", Lacquer, 1.4f);
    });

    public static readonly Held Slipper = new(b => b.Shape("M-3-7Q2-5 6-7Q9-4 13-5Q13-9 16-8Q18-2 12-1H-2z", Cinnabar, .45f)) { Level = true };

    public static readonly Held DrumBeater = new(b =>
    {
        b.Line("M0 4V-16", Lacquer, 1.6f);
        b.Shape(Oval(0, -18, 3, 3.6f), Cinnabar, .4f);
    });
}
