namespace Vermilion.Platform;

/// <summary>A point in canvas units; y grows downwards.</summary>
public readonly record struct Point(float X, float Y);

/// <summary>A rectangle in canvas units; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Point Centre => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Point point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Inset(float across, float down) => new(X + across, Y + down, Width - 2 * across, Height - 2 * down);

    /// <summary>A rectangle of the given size in the middle of this one.</summary>
    public Rect Centred(float width, float height) => Inset((Width - width) / 2, (Height - height) / 2);
}

/// <summary>Where the canvas lies in a window: as large as fits, in its own proportions, centred.</summary>
public readonly record struct Viewport(float Scale, int Left, int Top)
{
    public static Viewport Fit(int pixelWidth, int pixelHeight)
    {
        var scale = Math.Min(pixelWidth / Stage.Canvas.Width, pixelHeight / Stage.Canvas.Height);
        return new(scale, (int)((pixelWidth - Stage.Canvas.Width * scale) / 2), (int)((pixelHeight - Stage.Canvas.Height * scale) / 2));
    }

    public Point ToCanvas(float pixelX, float pixelY) => new((pixelX - Left) / Scale, (pixelY - Top) / Scale);

    public Rect ToPixels(Rect rect) => new(Left + rect.X * Scale, Top + rect.Y * Scale, rect.Width * Scale, rect.Height * Scale);
}
