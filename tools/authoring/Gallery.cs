/*
 * Renders each chosen group of pictures, saves them one by one and then lays them out on contact
 * sheets. Write takes a group at a time: Print renders, times and saves, WriteSheets arranges the
 * proofs in a grid, and the images are disposed of once the slowest has been reported. An empty
 * list of groups means all of them. Each group must hold at least one picture, since the cell size
 * is taken from the largest.
 */
using System.Diagnostics;
using SkiaSharp;
using Vermilion.Art;
using Vermilion.Content;

namespace Vermilion.Authoring;

/// <summary>Writes the pictures out for looking at: each by itself, and group by group on labelled contact sheets.</summary>
static class Gallery
{
    /// <summary>Pixels a unit in the window as it opens.</summary>
    const float Scale = 1.6f;

    const int SheetWidth = 2120, SheetHeight = 1640, Gap = 8, LabelHeight = 28;

    public static void Write(string folder, RawData content, string[] onlyGroups)
    {
        var startingMap = WorldMap.Showing(content.StartingMap()) with { Path = "Bg/mapAtStart" };
        var groups = Album.Groups.Append((Name: "owners", Pictures: [startingMap]));
        foreach (var (name, pictures) in groups.Where(group => onlyGroups.Length == 0 || onlyGroups.Contains(group.Name)))
        {
            var prints = pictures.Select(picture => Print(picture, folder)).ToList();
            WriteSheets(prints, Path.Combine(folder, name));
            var slowest = prints.MaxBy(print => print.Time)!;
            Console.WriteLine($"{name}: {prints.Count} pictures, the slowest {slowest.Path} in {slowest.Time.TotalMilliseconds:F0} ms");
            prints.ForEach(print => print.Image.Dispose());
        }
    }

    static Proof Print(Picture picture, string folder)
    {
        // The time covers the rendering alone, since it is taken before the file is saved.
        var start = Stopwatch.GetTimestamp();
        var proof = new Proof(picture.Path, picture.Render(Scale), Stopwatch.GetElapsedTime(start));
        Save(proof.Image, Path.Combine(folder, Album.Folder + picture.Path + ".png"));
        return proof;
    }

    static void WriteSheets(List<Proof> proofs, string name)
    {
        var cellWidth = proofs.Max(proof => proof.Image.Width) + Gap;
        var cellHeight = proofs.Max(proof => proof.Image.Height) + LabelHeight;
        // With cells 528 wide, 2120 / 528 gives 4 columns. A cell wider than the sheet still gets
        // one, and a small group gets no empty columns.
        var columns = Math.Clamp(SheetWidth / cellWidth, 1, proofs.Count);
        foreach (var (number, page) in proofs.Chunk(columns * Math.Max(1, SheetHeight / cellHeight)).Index())
        {
            // The rows are rounded up: 5 pictures in 4 columns need (5 + 3) / 4 = 2.
            using var sheet = SKSurface.Create(new SKImageInfo(columns * cellWidth, (page.Length + columns - 1) / columns * cellHeight));
            sheet.Canvas.Clear(Palette.Tile);
            foreach (var (cell, proof) in page.Index())
            {
                int x = cell % columns * cellWidth + Gap / 2, y = cell / columns * cellHeight;
                Lettering.Draw(sheet.Canvas, proof.Path, x, y + LabelHeight / 2f, 20, Palette.Paper);
                sheet.Canvas.DrawImage(proof.Image, x, y + LabelHeight, SKSamplingOptions.Default);
            }
            using var image = sheet.Snapshot();
            Save(image, $"{name}-{number + 1}.png");
        }
    }

    static void Save(SKImage image, string file)
    {
        // The full path is taken first because a bare file name has no directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }

    sealed record Proof(string Path, SKImage Image, TimeSpan Time);
}
