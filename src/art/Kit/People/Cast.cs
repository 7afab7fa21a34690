/*
 * Holds shared, ready-made figures. Some start from the defaults of Figure; others copy an earlier
 * field by a with expression, Aged or Young and name just what differs, so a change to a base such
 * as Lady or Farmer flows into the figures built on it. Static fields are set in the order they
 * are written, so a base must stand above its variants: a copy of a field not yet set would meet
 * null, and the class would fail to load.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The people of the realm, each known by hat, cut and colour. Only the emperor wears yellow.</summary>
public static class Cast
{
    /// <summary>
    /// These stand first because the figures read them while being built; moved below, they would
    /// still be zero, a transparent black, with no error raised. Chained mixes run left to right:
    /// the red of Hemp goes from 230 to 216, then to 198.
    /// </summary>
    static readonly SKColor Yellow = 0xFFE3B13E, Hemp = Silk.Mix(Ochre, .3f).Dark(.1f), Tanned = Skin.Mix(Ochre, .48f), Leather = Ochre.Dark(.5f);

    /// <summary>
    /// Emperors derives its ages from this figure too, so a change here also alters Youth, Mature,
    /// Greying and Old.
    /// </summary>
    public static readonly Figure Emperor = new()
    {
        Robe = Yellow,
        Trim = Lacquer,
        Sash = Cinnabar,
        Shoes = Cinnabar,
        Apron = Cinnabar,
        Weave = Weave.Roundels,
        Hat = Hat.BeadCrown,
        Beard = Beard.Goatee,
        Girth = 1.12f,
    };

    /// <summary>
    /// Apron needs an explicit null, or the copy would bring along the cinnabar panel of court
    /// dress. Sash, weave, beard and girth stay.
    /// </summary>
    public static readonly Figure EmperorInformal = Emperor with
    {
        Collar = Collar.Round,
        Sleeves = Sleeves.Loose,
        Trim = Yellow.Mix(Cinnabar, .35f),
        Apron = null,
        Shoes = Ink,
        Hat = Hat.SoftCap,
    };

    /// <summary>Dressed as a gentleman; only the yellow sash gives him away.</summary>
    public static readonly Figure EmperorIncognito = new()
    {
        Robe = Snow,
        Trim = Yellow,
        Sash = Yellow,
        Sleeves = Sleeves.Loose,
        Hat = Hat.Coronet,
        Beard = Beard.Goatee,
        Girth = 1.08f,
    };

    /// <summary>
    /// Weave goes back to Plain because the copied Roundels would otherwise remain. Narrow sleeves
    /// send the painter to CloseSleeve, which starts the cuff further up the forearm for armour and
    /// colours it with Trim.
    /// </summary>
    public static readonly Figure EmperorArmoured = Emperor with
    {
        Garb = Garb.Armour,
        Sleeves = Sleeves.Narrow,
        Trim = Gold.Light(.25f),
        Weave = Weave.Plain,
        Apron = null,
        Shoes = Ink,
        Lower = Cinnabar,
        Cape = Yellow,
        Hat = Hat.PlumedHelmet,
    };

    /// <summary>
    /// Young sets Stature to .62 and removes the goatee, but leaves the clothes, the crown and the
    /// girth of 1.12 as they are.
    /// </summary>
    public static readonly Figure BoyEmperor = Emperor.Young();

    public static readonly Figure Official = new()
    {
        Robe = Cinnabar,
        Trim = Lacquer,
        Collar = Collar.Round,
        Hat = Hat.WingedCap,
        Beard = Beard.Goatee,
        Girth = 1.05f,
    };

    public static readonly Figure Minister = new()
    {
        Robe = Violet,
        Trim = Ink.Mix(Violet, .3f),
        Sash = Gold,
        Apron = Cinnabar,
        Weave = Weave.Roundels,
        Hat = Hat.RidgedCap,
        Beard = Beard.Long,
        Girth = 1.1f,
    };

    /// <summary>
    /// General and EnemySoldier copy this, and EnemyGeneral does so at second hand, so garb and
    /// narrow sleeves are settled here for all four.
    /// </summary>
    public static readonly Figure Soldier = new()
    {
        Garb = Garb.Armour,
        Sleeves = Sleeves.Narrow,
        Robe = Cinnabar,
        Trim = Tile.Light(.35f),
        Sash = Cinnabar.Dark(.2f),
        Hat = Hat.Helmet,
        Complexion = Tanned.Light(.25f),
    };

    /// <summary>
    /// The inner with makes a recoloured copy of the helmet, so EmperorArmoured, who wears the same
    /// hat, is not affected.
    /// </summary>
    public static readonly Figure General = Soldier with
    {
        Robe = Malachite.Dark(.2f),
        Trim = Gold.Mix(Ochre, .5f),
        Cape = Cinnabar,
        Hat = Hat.PlumedHelmet with { Colour = Tile.Light(.5f) },
        Beard = Beard.Full,
        Girth = 1.2f,
        Stature = 1.03f,
    };

    public static readonly Figure EnemySoldier = Soldier with
    {
        Robe = Azurite.Dark(.3f),
        Trim = Leather,
        Sash = Tile,
        Lower = Tile.Light(.2f),
        Hat = Hat.FurCap with { Colour = Tile },
        Beard = Beard.Moustache,
        Complexion = Tanned,
    };

    public static readonly Figure EnemyGeneral =
        EnemySoldier with { Trim = Tile, Sash = Gold, Cape = Violet.Dark(.3f), Beard = Beard.Full, Girth = 1.2f };

    /// <summary>
    /// The base of Empress, Princess, Maid and Dancer, and through them of Dowager, Girl and
    /// VillageWoman. Beard is left at None, which Aged preserves, so Dowager does not grow one.
    /// </summary>
    public static readonly Figure Lady = new()
    {
        Garb = Garb.Dress,
        Robe = Blossom.Light(.3f),
        Trim = Paper,
        Lower = Cinnabar,
        Sash = Gold,
        Shoes = Cinnabar,
        Shawl = Malachite.Light(.35f),
        Weave = Weave.Flowers,
        Hat = Hat.HighBun,
        Complexion = Skin,
        Rouged = true,
        Stature = .94f,
        Girth = .86f,
    };

    public static readonly Figure Empress = Lady with
    {
        Robe = Cinnabar,
        Trim = Gold,
        Lower = Azurite,
        Shawl = Gold.Light(.4f),
        Weave = Weave.Roundels,
        Hat = Hat.PhoenixCrown,
        Girth = .94f,
    };

    /// <summary>
    /// Aged runs first and the braces then override its result. Shawl needs its null because
    /// Empress wears one.
    /// </summary>
    public static readonly Figure Dowager = Empress.Aged() with { Robe = Violet.Dark(.2f), Lower = Ochre.Dark(.4f), Shawl = null, Girth = 1.05f };

    public static readonly Figure Princess = Lady with
    {
        Robe = Paper,
        Trim = Cinnabar,
        Lower = Blossom,
        Shawl = Azurite.Light(.5f),
        Hat = Hat.TwinLoops,
        Stature = .9f,
    };

    /// <summary>
    /// Narrow sleeves keep the hands in view even in a Sleeved grasp, since Hidden holds for Wide
    /// and Loose alone.
    /// </summary>
    public static readonly Figure Maid = Lady with
    {
        Sleeves = Sleeves.Narrow,
        Robe = Paper,
        Trim = Malachite,
        Lower = Malachite,
        Sash = Cinnabar,
        Shawl = null,
        Weave = Weave.Stripes,
        Hat = Hat.SideKnots,
        Stature = .9f,
    };

    public static readonly Figure Dancer = Lady with
    {
        Sleeves = Sleeves.Loose,
        Robe = Malachite.Light(.3f),
        Lower = Flame,
        Shawl = Blossom,
        Weave = Weave.Stripes,
        Hat = Hat.TwinLoops,
    };

    public static readonly Figure Eunuch = new()
    {
        Robe = Malachite.Dark(.25f),
        Trim = Tile,
        Collar = Collar.Round,
        Sleeves = Sleeves.Loose,
        Hat = Hat.PalaceCap,
        Complexion = Skin,
        Stature = .96f,
    };

    public static readonly Figure Prince = new()
    {
        Robe = Flame,
        Trim = Paper,
        Sash = Lacquer,
        Collar = Collar.Round,
        Sleeves = Sleeves.Loose,
        Weave = Weave.Roundels,
        Hat = Hat.Coronet,
        Complexion = Skin,
        Stature = .96f,
        Girth = .94f,
    };

    /// <summary>
    /// Young runs last, so a Stature, Beard, Complexion, HairColour or Wrinkled written in these
    /// braces would be overwritten.
    /// </summary>
    public static readonly Figure Child = new Figure
    {
        Garb = Garb.Tunic,
        Sleeves = Sleeves.Narrow,
        Robe = Cinnabar.Light(.15f),
        Trim = Paper,
        Lower = Malachite.Light(.4f),
        Sash = Gold,
        Hat = Hat.Tufts,
    }.Young();

    /// <summary>
    /// Here Young runs before the braces, the reverse of Child, so anything set in them wins. The
    /// stature becomes .62, not a share of Princess's .9.
    /// </summary>
    public static readonly Figure Girl = Princess.Young() with { Sleeves = Sleeves.Loose, Shawl = null, Hat = Hat.SideKnots };

    /// <summary>
    /// Light is applied before Dark: the red of Azurite goes from 44 to 115, then to 107. Rolled
    /// sleeves bare the forearm, which is painted in Complexion.
    /// </summary>
    public static readonly Figure Farmer = new()
    {
        Garb = Garb.Tunic,
        Sleeves = Sleeves.Rolled,
        Robe = Azurite.Light(.35f).Dark(.1f),
        Trim = Paper,
        Lower = Hemp,
        Sash = Leather,
        Shoes = Ochre,
        Hat = Hat.Straw,
        Beard = Beard.Moustache,
        Complexion = Tanned,
    };

    /// <summary>
    /// Beard.None has to be spelled out to drop the farmer's moustache.
    /// </summary>
    public static readonly Figure Labourer =
        Farmer with { Robe = Hemp, Trim = Leather, Lower = Tile.Light(.2f), Hat = Hat.Headband, Beard = Beard.None };

    /// <summary>
    /// Built on Maid and not on Farmer, so the dress, narrow sleeves, rouge and stature of .9 carry
    /// over; Plain clears the stripes.
    /// </summary>
    public static readonly Figure VillageWoman = Maid with
    {
        Robe = Ochre.Light(.4f),
        Trim = Leather,
        Lower = Azurite.Light(.2f),
        Sash = Leather,
        Shoes = Ink,
        Apron = Paper,
        Weave = Weave.Plain,
        Hat = Hat.Headscarf,
        Complexion = Skin.Mix(Ochre, .2f),
        Girth = .92f,
    };

    public static readonly Figure Elder =
        new Figure { Robe = Hemp, Trim = Leather, Sleeves = Sleeves.Loose, Beard = Beard.Long, Stature = .95f }.Aged();

    public static readonly Figure Merchant = new()
    {
        Robe = Ochre.Dark(.25f),
        Trim = Malachite,
        Sash = Malachite,
        Sleeves = Sleeves.Loose,
        Weave = Weave.Roundels,
        Hat = Hat.ScholarCap with { Colour = Azurite.Dark(.3f) },
        Beard = Beard.Moustache,
        Girth = 1.32f,
    };

    /// <summary>
    /// A fifth of azurite takes the red of Snow from 253 to 211, leaving a pale blue-grey.
    /// </summary>
    public static readonly Figure Scholar = new() { Robe = Snow.Mix(Azurite, .2f), Trim = Azurite.Dark(.2f), Hat = Hat.SoftCap, Girth = .92f };

    public static readonly Figure Monk = new() { Robe = Ochre.Light(.25f), Trim = Ochre, Mantle = Cinnabar, Shoes = Ochre, Hat = Hat.Bald };

    public static readonly Figure Taoist = new()
    {
        Robe = Azurite.Dark(.15f),
        Trim = Paper,
        Sash = Gold,
        Hat = Hat.LotusCrown,
        Beard = Beard.Long,
        Girth = .95f,
    };

    public static readonly Figure Immortal =
        Taoist.Aged() with { Robe = Snow, Trim = Malachite.Light(.2f), Shoes = Cinnabar, Shawl = Azurite.Light(.55f) };

    /// <summary>
    /// Hair and wrinkles are set by hand because Aged would turn the hair nearly white, with a red
    /// of 227 against 125 for this grey.
    /// </summary>
    public static readonly Figure Physician = new()
    {
        Robe = Malachite.Light(.45f).Dark(.1f),
        Trim = Leather,
        Sleeves = Sleeves.Loose,
        Hat = Hat.ScholarCap,
        Beard = Beard.Long,
        HairColour = Tile.Light(.35f),
        Wrinkled = true,
    };

    public static readonly Figure Nomad = new()
    {
        Garb = Garb.Tunic,
        Sleeves = Sleeves.Narrow,
        Collar = Collar.Fur,
        Robe = Ochre.Dark(.3f),
        Trim = Silk.Light(.3f),
        Lower = Tile,
        Shoes = Leather,
        Hat = Hat.FurCap,
        Beard = Beard.Moustache,
        Complexion = Tanned,
        Girth = 1.12f,
    };

    /// <summary>From the caravan towns of the west.</summary>
    public static readonly Figure Envoy = Nomad with
    {
        Collar = Collar.Lapels,
        Robe = Malachite,
        Trim = Cinnabar,
        Lower = Paper,
        Weave = Weave.Roundels,
        Hat = Hat.PointedCap,
        Beard = Beard.Full,
        HairColour = Leather.Mix(Cinnabar, .2f),
        Complexion = Skin.Mix(Ochre, .3f),
    };

    public static readonly Figure SouthernEnvoy = new()
    {
        Robe = Snow,
        Trim = Gold,
        Collar = Collar.Round,
        Sleeves = Sleeves.Narrow,
        Mantle = Flame,
        Shoes = Ochre,
        Hat = Hat.Turban,
        Beard = Beard.Full,
        Complexion = Ochre.Dark(.08f),
    };

    /// <summary>
    /// Rolled sleeves take their cuff from a lightened robe, so the gold Trim copied from
    /// SouthernEnvoy does not reach the cuffs.
    /// </summary>
    public static readonly Figure RomanEnvoy = SouthernEnvoy with
    {
        Sleeves = Sleeves.Rolled,
        Mantle = Violet,
        Hat = Hat.Wreath,
        Beard = Beard.None,
        HairColour = Leather,
        Complexion = Skin,
    };

    public static readonly Figure EasternEnvoy =
        new() { Robe = Paper, Trim = Cinnabar, Sash = Azurite, Hat = Hat.TwinFeathers, Beard = Beard.Moustache };

    /// <summary>
    /// Copies Farmer by way of Labourer: Beard.Full must replace the None set there, while tunic,
    /// rolled sleeves and tanned skin remain.
    /// </summary>
    public static readonly Figure Bandit = Labourer with
    {
        Robe = Tile.Dark(.2f),
        Trim = Ochre,
        Lower = Leather,
        Sash = Cinnabar,
        Hat = Hat.Headband with { Colour = Cinnabar },
        Beard = Beard.Full,
        Mood = Mood.Angry,
        Girth = 1.18f,
    };

    /// <summary>
    /// The shoes match the Tanned complexion copied from Farmer; change one and the other must
    /// follow if they are to stay alike.
    /// </summary>
    public static readonly Figure Beggar = Farmer with
    {
        Robe = Hemp.Dark(.3f),
        Trim = Hemp,
        Lower = Tile.Light(.35f),
        Shoes = Tanned,
        Weave = Weave.Patches,
        Hat = Hat.Unkempt,
        Beard = Beard.Goatee,
        HairColour = Tile.Light(.15f),
        Wrinkled = true,
        Girth = .86f,
    };

    public static readonly Figure Constable = new()
    {
        Garb = Garb.Tunic,
        Sleeves = Sleeves.Narrow,
        Collar = Collar.Round,
        Robe = Tile,
        Trim = Cinnabar,
        Sash = Cinnabar,
        Hat = Hat.FeatheredCap,
        Beard = Beard.Moustache,
        Girth = 1.08f,
    };

    /// <summary>
    /// Robe and trim are both darkened paper, at .12 and .3, so the edges stand out by shade alone.
    /// </summary>
    public static readonly Figure Prisoner = new()
    {
        Garb = Garb.Tunic,
        Sleeves = Sleeves.Narrow,
        Robe = Paper.Dark(.12f),
        Trim = Paper.Dark(.3f),
        Sash = Ochre,
        Shoes = Hemp,
        Cangue = true,
        Hat = Hat.Unkempt,
        Beard = Beard.Goatee,
        Girth = .92f,
    };
}
