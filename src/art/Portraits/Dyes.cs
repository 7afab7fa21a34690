/*
 * Mixes the colours of cloth, backgrounds and skin from the base pigments and from Jewels. The
 * fields are worked out once, and no dye here is made from another, so their order is free.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The colours of the sitters' silks and skins.</summary>
static class Dyes
{
    /// <summary>
    /// A change to a base pigment shifts the dyes mixed from it. Yellow is Jewels.Gilt unmixed, so
    /// it follows that colour alone.
    /// </summary>
    public static readonly SKColor
        Ivory = Snow.Mix(Silk, .25f),
        Hemp = Silk.Mix(Ochre, .25f),
        Amber = Gold.Mix(Flame, .3f),
        Yellow = Jewels.Gilt,
        Salmon = Flame.Mix(Blossom, .6f).Light(.25f),
        Rose = Blossom.Mix(Cinnabar, .3f),
        Shell = Blossom.Mix(Snow, .55f),
        Scarlet = Cinnabar.Mix(Jewels.Coral, .5f),
        Wine = Cinnabar.Mix(Lacquer, .55f),
        Lilac = Violet.Mix(Snow, .58f),
        Indigo = Azurite.Mix(Violet, .2f).Dark(.3f),
        Sky = Azurite.Mix(Jewels.Kingfisher, .4f).Mix(Snow, .6f),
        Teal = Malachite.Mix(Azurite, .5f),
        Celadon = Malachite.Mix(Snow, .6f),
        Moss = Malachite.Mix(Gold, .45f),
        Pine = Malachite.Dark(.4f),
        Umber = Ochre.Dark(.45f),
        Ash = Tile.Mix(Snow, .6f),
        Soot = Ink.Mix(Tile, .4f);

    /// <summary>Grounds: all light enough for black hair to stand against.</summary>
    public static readonly SKColor
        Dawn = Silk.Mix(Blossom, .4f).Light(.25f),
        Mist = Paper.Mix(Malachite, .24f),
        Frost = Snow.Mix(Jewels.Kingfisher, .24f).Mix(Azurite, .08f),
        Dusk = Silk.Mix(Flame, .35f),
        Night = Azurite.Mix(Tile, .35f).Mix(Snow, .1f),
        Tea = Silk.Mix(Ochre, .5f),
        Haze = Snow.Mix(Violet, .26f),
        Crimson = Cinnabar.Dark(.15f),
        Verdure = Malachite.Mix(Tile, .3f);

    /// <summary>
    /// The tones mixed into Skin are opaque, their first byte being FF, and grow darker from Warm
    /// to Swarthy while the amount rises from .28 to .66.
    /// </summary>
    public static readonly SKColor Fair = Skin.Mix(Snow, .5f), Warm = Skin.Mix(0xFFD59A68, .28f), Tanned = Skin.Mix(0xFFCB9258, .48f),
        Swarthy = Skin.Mix(0xFFB98049, .66f);
}
