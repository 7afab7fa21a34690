/*
 * Measures text for ITextMetrics with the same glyph advances that Lettering draws by.
 */
using Vermilion.Platform;

namespace Vermilion.Art;

public sealed class LetteringMetrics : ITextMetrics
{
    public float Measure(string text, float size) => Lettering.Measure(text, size);
}
