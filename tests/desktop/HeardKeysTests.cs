using Vermilion.Desktop.Typing;

namespace Vermilion.Tests.Desktop;

public class HeardKeysTests
{
    /// <summary>
    /// Keys as X gave them, matched to those that SDL hands on: SDL leaves out the release between two repeats of a held key,
    /// and makes a key of its own as the window wins the keyboard back, which X never gave and which takes nothing.
    /// </summary>
    [Fact]
    public void EachKeyThatSdlHandsOnHasTheSymbolThatXGaveIt()
    {
        var heard = new HeardKeys();
        foreach (var (code, down, symbol) in new[] { (38u, true, 0x61u), (38u, false, 0x61u), (38u, true, 0x61u), (255u, true, 0x0100_5B87u), (255u, false, 0u) })
            heard.Note(code, down, symbol);

        Assert.Equal([0x61u, null, 0x61u, 0x0100_5B87u, null], new uint?[]
        {
            heard.Of(38, down: true),
            heard.Of(50, down: true),
            heard.Of(38, down: true),
            heard.Of(255, down: true),
            heard.Of(255, down: false),
        });
        Assert.Null(heard.Of(38, down: false));
    }
}
