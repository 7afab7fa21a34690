/*
 * Builds ready-made figures by copying the stock ones in Cast and replacing chosen properties.
 * Whatever a figure does not list comes from its Cast base, so a change there carries over to it.
 * The private hats at the top are painters that Heads.Head calls last, over the finished face,
 * which lets them add plumes, a forehead mark or a beard. Static fields initialise in textual
 * order, so these hats must stay above the figures that use them, or those figures would receive
 * null.
 */
namespace Vermilion.Art;

/// <summary>The great of legend as the stage and the New Year prints know them.</summary>
public static class Heroes
{
    /// <summary>
    /// The plumes come first so that the coronet covers their roots. The coronet's painter is
    /// borrowed but given this hat's colour.
    /// </summary>
    static readonly Hat PheasantCrown = new(Gold, (b, colour, hair) =>
    {
        foreach (var plume in new Outline[] { "M-1-13C-2-40-20-56-28-36", "M1-13C6-44-2-66-20-58" })
        {
            // The narrower gold stroke runs along the same path, leaving .55 of lacquer showing on
            // either side.
            b.Line(plume, Lacquer, 1.9f);
            b.Line(plume, Gold.Light(.3f), .8f);
        }
        Hat.Coronet.Paint(b, colour, hair);
        b.Shape(Oval(4, -14, 2.2f, 2.2f), Cinnabar, .3f);
    });

    static readonly Hat LongWingsAndCrescent = new(Ink, (b, colour, _) =>
    {
        // A single stroke makes both wings, and the cap painted next covers its middle.
        b.Line("M-30-10H28", colour, 1.5f);
        b.Shape("M-8.4-3V-19H0v5H6L7-7.5Q-1-9-8.4-3z", colour, .3f);
        // The crescent lies below the cap's front edge, on the forehead, and shows there because
        // the face has already been painted.
        b.Fill("M2.6-7.2a1.9 1.9 0 1 0 1.6 3a1.6 1.6 0 0 1-1.6-3z", Snow);
    });

    static readonly Hat GreenHoodAndLongBeard = new(Malachite.Dark(.15f), (b, colour, hair) =>
    {
        Hat.SoftCap.Paint(b, colour, hair);
        b.Dot(3, -7.5f, 1.4f, Gold);
        // The beard belongs to the hat so that it can fall over what was painted before it. Its
        // upper edge sags to about y 7, below the mouth. It takes the hair colour that Head passes
        // in.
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

    /// <summary>
    /// Sash repeats the robe's colour, so the waist does not stand out.
    /// </summary>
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

    /// <summary>
    /// This beard value makes Heads.Mouth paint only the moustache stroke.
    /// </summary>
    public static readonly Figure HanXin = Cast.Soldier with { Robe = Snow, Cape = Cinnabar, Hat = Hat.Topknot, Beard = Beard.Moustache };

    /// <summary>
    /// The nested with recolours a copy of the cap, leaving the shared Hat.RidgedCap as it was.
    /// </summary>
    public static readonly Figure ZhugeLiang = Cast.Taoist with { Robe = Snow, Trim = Ink, Hat = Hat.RidgedCap with { Colour = Azurite } };

    /// <summary>
    /// Setting Cape to null removes any cape the general has. Beard.Long is painted by Heads.Mouth,
    /// and the hat then lays its own longer beard over it.
    /// </summary>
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

    /// <summary>
    /// Mood is set outright, so this figure stays calm whatever mood the bandit has.
    /// </summary>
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

    /// <summary>
    /// Mood.Glad draws the eyes closed, and the full beard brings the heaviest brows, 1.1 wide.
    /// </summary>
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

    /// <summary>
    /// Rouged selects the long hair, blush, thin brows and pure Cinnabar lips in Heads. The stature
    /// of .95 would not bring the blush by itself, as that needs less than .8.
    /// </summary>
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
}
