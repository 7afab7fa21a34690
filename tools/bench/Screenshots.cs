/*
 * Starts one crowded realm with troubles added, then opens each listed panel in it and writes a
 * PNG at the window's opening size. One player and one painter serve all the pictures.
 */
using Vermilion.Art;
using Vermilion.Content;
using Vermilion.Desktop;

namespace Vermilion.Bench;

/// <summary>Paints every panel of a crowded realm to a file, for looking at.</summary>
static class Screenshots
{
    public static void Write(RawData raw, string folder)
    {
        // A folder that exists is kept, and pictures of the same name are overwritten.
        Directory.CreateDirectory(folder);
        var player = CrowdedRealm.Start(raw);
        CrowdedRealm.AddTroubles(player.Game);
        using var painter = new StagePainter(player.Stage);

        foreach (var panel in raw.panelFieldList)
        {
            CrowdedRealm.Open(player, panel);
            using var image = painter.Snapshot(Window.OpeningWidth, Window.OpeningHeight);
            using var png = image.Encode();
            File.WriteAllBytes(Path.Combine(folder, $"{panel.panel}-{panel.key}.png"), png.AsSpan());
        }
    }
}
