using System.Text;
using SkiaSharp;
using Vermilion.Art;

namespace Vermilion.Tests.Art;

public class LetteringTests
{
    /// <summary>A character that no face has comes out as a box, and the game must be able to tell which it drew so.</summary>
    [Fact]
    public void ACharacterThatNoFaceHasIsToldAsDrawnAsABox()
    {
        const string Written = "朱批國 Vermilion";
        var unwritten = new Rune(0x10FFFD);
        using var surface = SKSurface.Create(new SKImageInfo(400, 40));
        Lettering.Draw(surface.Canvas, Written + unwritten, 0, 20, 20, SKColors.Black);

        Assert.Contains(unwritten, Lettering.Missing);
        Assert.DoesNotContain(Lettering.Missing, character => Written.EnumerateRunes().Contains(character));
    }
}
