using Vermilion.Content;

namespace Vermilion.Tests;

/// <summary>The game's real content, as the build wrote it beside the tests. Every test shares it, so none may change it.</summary>
public static class TestContent
{
    public static RawData Raw { get; } = new(RawData.rawPath);
}
