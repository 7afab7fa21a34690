using SkiaSharp;

namespace Vermilion.Art;

/// <summary>A line between two regions. It ends exactly where the next ones begin.</summary>
sealed class Border(Region one, Region other, float sway, (float X, float Y)[] course)
{
    public SKPoint[] Points { get; } = Geography.Meander(course, sway);

    public bool Divides(Func<Region, bool> inside) => inside(one) != inside(other);
}

/// <summary>The shapes of the map, all pieced together from the same borders, so that neighbours always fit.</summary>
public static class Geography
{
    /// <summary>About how far apart the bends of a meandering line are.</summary>
    const float Bend = 4.5f;

    static readonly Border[] Borders = BorderTable.Rows();

    public static Outline Land { get; } = Enclosing(region => region > Region.Sea);

    public static Outline InlandSea { get; } = Enclosing(region => region == Region.Caspian);

    /// <summary>A province with its coastal waters, if it has any.</summary>
    public static Outline Territory(int placeId) => Enclosing(region => Math.Abs((int)region) == placeId);

    /// <summary>A province's dry land.</summary>
    public static Outline Soil(int placeId) => Enclosing(region => (int)region == placeId);

    public static bool HasWaters(int placeId) => Enum.IsDefined((Region)(-placeId));

    /// <summary>A line through the given points that strays at most <paramref name="sway"/> to either side between them.</summary>
    internal static SKPoint[] Meander((float X, float Y)[] course, float sway)
    {
        var random = new Random((int)(course[0].X * 31 + course[^1].Y));
        SKPoint[] posts = [.. course.Select(post => new SKPoint(post.X, post.Y))];
        return [.. posts.Zip(posts[1..]).SelectMany(leg => Leg(leg.First, leg.Second)), posts[^1]];

        IEnumerable<SKPoint> Leg(SKPoint from, SKPoint to)
        {
            var along = SKPoint.Normalize(to - from);
            return Spaced(Bend / SKPoint.Distance(from, to), 0, 1).SkipLast(1).Select(part =>
            {
                var aside = part == 0 ? 0 : random.Within(-sway, sway);
                return from.Towards(to, part) + new SKPoint(-along.Y * aside, along.X * aside);
            });
        }
    }

    static Outline Enclosing(Func<Region, bool> inside)
    {
        List<SKPoint[]> loose = [.. Borders.Where(border => border.Divides(inside)).Select(border => border.Points)];
        Outline rings = "";
        while (loose.Count > 0) rings.Add(TakeRing(loose));
        return rings;
    }

    /// <summary>Joins borders end to end until they come back to where the first began.</summary>
    static Outline TakeRing(List<SKPoint[]> loose)
    {
        SKPoint start = loose[0][0], end = start;
        Outline ring = $"M{start}";
        do
        {
            var border = loose.First(points => points[0] == end || points[^1] == end);
            loose.Remove(border);
            SKPoint[] onward = border[0] == end ? border : [.. border.Reverse()];
            ring.Add(Continuing(onward));
            end = onward[^1];
        }
        while (end != start);
        return ring.Then("z");
    }

    /// <summary>Rounds the bends in a way that gives the same curve from either end.</summary>
    static Outline Continuing(SKPoint[] points) => $"L{points[0].Towards(points[1], .5f)}{Bends(points)}";
}
