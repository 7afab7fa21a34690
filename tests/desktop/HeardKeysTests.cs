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

    /// <summary>
    /// A game held up for a moment hears a burst of keys before SDL hands on the first, the same few codes over and over, as a
    /// typing tool lends them: each key keeps its own symbol, however many wait.
    /// </summary>
    [Fact]
    public void EveryKeyOfABurstKeepsItsOwnSymbol()
    {
        var heard = new HeardKeys();
        var burst = Enumerable.Range(0, 200).Select(at => (Code: 250u + (uint)at % 3, Down: at % 2 == 0, Symbol: 0x0100_4E00u + (uint)at)).ToArray();
        foreach (var (code, down, symbol) in burst) heard.Note(code, down, symbol);

        Assert.Equal(burst.Select(key => (uint?)key.Symbol), burst.Select(key => heard.Of(key.Code, key.Down)));
    }
}
