using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Rendered pictures, kept at the size they are shown. The ones unused for longest make way for new ones.</summary>
public sealed class PictureCache : IDisposable
{
    readonly List<(string Path, SKImage Image)> oldestFirst = [];

    /// <summary>The most pixels to keep. The newest picture stays whatever its size.</summary>
    public long Budget { get; set; }

    public long Pixels => oldestFirst.Sum(entry => (long)entry.Image.Width * entry.Image.Height);

    /// <summary>The image is good until the next call.</summary>
    public SKImage Get(Picture picture, int width, int height)
    {
        var index = oldestFirst.FindIndex(entry => entry.Path == picture.Path && entry.Image.Width == width && entry.Image.Height == height);
        var image = index >= 0 ? oldestFirst[index].Image : picture.Render(width, height);
        if (index >= 0) oldestFirst.RemoveAt(index);
        oldestFirst.Add((picture.Path, image));

        while (oldestFirst.Count > 1 && Pixels > Budget) DropOldest();
        return image;
    }

    public void Dispose()
    {
        while (oldestFirst.Count > 0) DropOldest();
    }

    void DropOldest()
    {
        oldestFirst[0].Image.Dispose();
        oldestFirst.RemoveAt(0);
    }
}
