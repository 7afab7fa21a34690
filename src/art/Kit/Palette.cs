/*
 * Holds the opaque base colours and the helpers that derive other tones; Light and Dark both go
 * through Mix, so they tint toward Paper and Ink and not toward pure white and black.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The mineral colours of a Tang handscroll. Every other tone is mixed from these.</summary>
public static class Palette
{
    public static readonly SKColor Silk = 0xFFE6D3A3;
    public static readonly SKColor Paper = 0xFFF7EED6;
    public static readonly SKColor Ink = 0xFF2B2420;
    public static readonly SKColor Cinnabar = 0xFFB5372A;
    public static readonly SKColor Lacquer = 0xFF4A1712;
    public static readonly SKColor Gold = 0xFFD4A84B;
    public static readonly SKColor Azurite = 0xFF2C5F86;
    public static readonly SKColor Malachite = 0xFF4C8F73;
    public static readonly SKColor Ochre = 0xFFB98245;
    public static readonly SKColor Timber = 0xFF8A5C36;
    public static readonly SKColor Blossom = 0xFFE9A0A4;
    public static readonly SKColor Tile = 0xFF3C4A50;
    public static readonly SKColor Skin = 0xFFF8E4CF;
    public static readonly SKColor Violet = 0xFF6B4373;
    public static readonly SKColor Flame = 0xFFE2742F;
    public static readonly SKColor Snow = 0xFFFDFBF3;

    /// <summary>The colour <paramref name="amount"/> of the way from this one to the other.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        // Alpha is mixed like the three colours, so a translucent partner changes the opacity as
        // well.
        return new(Step(from.Red, to.Red), Step(from.Green, to.Green), Step(from.Blue, to.Blue), Step(from.Alpha, to.Alpha));

        // The clamp keeps an amount outside 0 to 1 within a byte, and the cast drops the fraction:
        // Ink.Light(.5f) has red 43 + 204 * .5 = 145.
        byte Step(byte a, byte b) => (byte)Math.Clamp(a + (b - a) * amount, 0, 255);
    }

    public static SKColor Light(this SKColor colour, float amount) => colour.Mix(Paper, amount);

    public static SKColor Dark(this SKColor colour, float amount) => colour.Mix(Ink, amount);

    /// <summary>
    /// Replaces the alpha and does not multiply it, so a second call overrides the first; .5 gives
    /// 127.
    /// </summary>
    public static SKColor Faint(this SKColor colour, float opacity) => colour.WithAlpha((byte)Math.Clamp(255 * opacity, 0, 255));
}
