/*
 * Checks the album of pictures against the content and the screens, and the cache that keeps
 * finished paintings. One test compares the paths in use with the paths painted, in both
 * directions; another renders the pictures and compares their pixels. The last drives a small
 * cache by hand and records which pictures it had to paint.
 */
using Vermilion.Art;
using Vermilion.Bench;
using Vermilion.Platform;

namespace Vermilion.Tests.Art;

public class AlbumTests
{
    [Fact]
    public void EveryPathThatARowOrAScreenNamesHasAPainterAndNoPainterIsIdle()
    {
        var raw = TestContent.Raw;
        var player = CrowdedRealm.Start(raw);
        CrowdedRealm.AddTroubles(player.Game);
        // Lazy: the panels are opened one after another only when the assertion below reads this
        // sequence.
        var onPanels = raw.panelFieldList.SelectMany(panel =>
        {
            CrowdedRealm.Open(player, panel);
            return player.Stage.Root.Children.SelectMany(layer => layer.ShownDescendants()).OfType<Image>().Select(image => image.Path).ToList();
        });

        // These paths lack the album's folder, which is added below; those read from the panels
        // already have it.
        string[] named =
        [
            .. raw.eventList.Select(row => row.path),
            .. raw.actionList.Select(row => row.path),
            .. raw.concubine.Select(row => row.path),
            .. Numbered("Place/P", 0, raw.place.Count),
            .. Numbered("Place/R", 0, raw.constant.place.richStr.Length),
            .. Numbered("Bg/", 0, 4),
            .. Numbered("Bg/end", 1, 4),
            .. Numbered("Politic/", 1, 8).SelectMany(official => Numbered(official + "_", 1, 3)),
            "Icon",
        ];
        // Blank paths go before the folder is put in front, or they would turn into the bare
        // folder. Union drops repeats on the expected side only, so two album pictures with one
        // path fail as well.
        Assert.Equal(
            named.Where(path => path != "").Select(path => Album.Folder + path).Union(onPanels).Where(path => path != "").Order(),
            Album.All.Select(picture => Album.Folder + picture.Path).Order());

        // The last argument is a count, not an end: "Bg/end", 1, 4 gives Bg/end1 to Bg/end4.
        static IEnumerable<string> Numbered(string stem, int first, int count) => Enumerable.Range(first, count).Select(n => stem + n.Text());
    }

    [Fact]
    public void EveryPicturePaintsAndNoTwoAreTheSame()
    {
        // Base64 turns the pixels into a string, which groups by content where a byte array would
        // group by reference.
        var twins = Album.All.GroupBy(picture =>
        {
            using var image = picture.Render(.25f);
            using var pixels = image.PeekPixels();
            return Convert.ToBase64String(pixels.GetPixelSpan());
        });
        Assert.All(twins, same => Assert.Single(same.Select(picture => picture.Path)));
    }

    [Fact]
    public void TheCacheKeepsWhatWasUsedLastWithinItsBudget()
    {
        var painted = "";
        using var cache = new PictureCache { Budget = 200 };
        // Each picture takes 100 pixels, so two fit. Asking for c drops b, since a was used later;
        // the last b is painted again and drops c. Dropping the oldest instead would paint
        // "abcab".
        foreach (var name in "abacab") cache.Get(Picture.Scene(name.ToString(), _ => painted += name), 10, 10);

        Assert.Equal(("abcb", 200), (painted, cache.Pixels));
    }
}
