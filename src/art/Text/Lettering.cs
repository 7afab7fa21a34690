using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Writes in the system's Kai face, or its Traditional Chinese default, borrowing any character that face lacks.</summary>
public static class Lettering
{
    const float MeasuringSize = 100;

    /// <summary>How far the baseline lies below the middle of a Chinese character, in font sizes.</summary>
    const float BaselineDrop = .36f;

    static readonly string[] KaiFamilies = ["LXGW WenKai", "LXGW WenKai TC", "DFKai-SB", "BiauKai", "Kaiti TC", "AR PL UKai TW", "KaiTi"];
    static readonly string[] Languages = ["zh-TW", "zh-Hant", "zh"];
    static readonly SKTypeface? Face = FindFace();
    static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();
    static readonly ConcurrentDictionary<int, bool> Unwritten = new();

    /// <summary>False on a system without any Chinese font.</summary>
    public static bool IsAvailable => Face is not null;

    /// <summary>The family that the game writes in; null on a system without any Chinese font.</summary>
    public static string? FaceName => Face?.FamilyName;

    /// <summary>The characters drawn so far that no face on the system has, and so came out as boxes, in code order.</summary>
    public static IReadOnlyList<Rune> Missing => [.. Unwritten.Keys.Order().Select(character => new Rune(character))];

    public static float Measure(string text, float size)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += GlyphOf(rune).Advance;
        return width * size;
    }

    /// <summary>Writes one line from <paramref name="left"/>, its characters centred on the height <paramref name="middle"/>.</summary>
    /// <param name="weight">Thickens the strokes by this much.</param>
    public static void Draw(SKCanvas canvas, string text, float left, float middle, float size, SKColor colour, float weight = 0)
    {
        if (text == "") return;

        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        if (weight > 0) (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, weight, SKStrokeJoin.Round);

        var glyphs = new List<Glyph>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            glyphs.Add(GlyphOf(rune));
            if (glyphs[^1].Id == 0) Unwritten.TryAdd(rune.Value, true);
        }

        using var builder = new SKTextBlobBuilder();
        for (int start = 0, end; start < glyphs.Count; start = end)
        {
            for (end = start; end < glyphs.Count && glyphs[end].Face == glyphs[start].Face;) end++;
            using var font = FontOf(glyphs[start].Face, size);
            var run = builder.AllocateHorizontalRun(font, end - start, middle + BaselineDrop * size);
            for (var i = start; i < end; left += glyphs[i++].Advance * size)
                (run.Glyphs[i - start], run.Positions[i - start]) = (glyphs[i].Id, left);
        }
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
    }

    static SKFont FontOf(SKTypeface face, float size) => new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true };

    static Glyph GlyphOf(Rune rune) => Glyphs.GetOrAdd(rune.Value, static character =>
    {
        var face = Face ?? SKTypeface.Default;
        using var font = FontOf(face, MeasuringSize);
        if (font.GetGlyph(character) == 0) font.Typeface = face = Lender(character) ?? face;
        var id = font.GetGlyph(character);
        return new(face, id, font.MeasureText([id]) / MeasuringSize);
    });

    static SKTypeface? Lender(int character) => SKFontManager.Default.MatchCharacter(null, Languages, character);

    static SKTypeface? FindFace() =>
        KaiFamilies.Select(family => SKFontManager.Default.MatchFamily(family)).FirstOrDefault(WritesChinese)
        ?? (Lender('朱') is { } fallback && WritesChinese(fallback) ? fallback : null);

    static bool WritesChinese(SKTypeface? face)
    {
        if (face is null) return false;
        using var font = new SKFont(face);
        return font.ContainsGlyphs("朱批國");
    }

    readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
}
