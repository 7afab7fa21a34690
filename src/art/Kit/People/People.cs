using SkiaSharp;

namespace Vermilion.Art;

/// <summary>People, singly and in numbers. All face right unless mirrored, and have the ground under them at (x, y).</summary>
public static class People
{
    static readonly SKColor[] RankColours = [Violet, Cinnabar, Azurite, Malachite];

    static readonly Beard[] Beards = [Beard.Long, Beard.Goatee, Beard.None, Beard.Moustache, Beard.Goatee];

    static readonly Figure[] Townsfolk = [Cast.Farmer, Cast.VillageWoman, Cast.Labourer, Cast.Elder, Cast.Merchant, Cast.Maid, Cast.Scholar];

    /// <summary>One person, 100 tall when standing, in <see cref="Pose.Attend"/> unless told otherwise.</summary>
    public static void Person(this Brush b, float x, float y, float scale, Figure who, Pose? pose = null, Held? held = null, bool mirrored = false)
    {
        pose ??= Pose.Attend;
        var lift = pose.Footing.Support * (1 - who.Stature) * scale;
        b.At(x, y + lift, scale * who.Stature, new FigurePainter(b, who, pose, held).Paint, mirrored);
    }

    /// <summary>People alike in a line from (x, y), each a step (dx, dy) from the one before. The farthest is painted first.</summary>
    public static void Rank(this Brush b, float x, float y, float scale, int count, float dx, float dy, Figure who, Pose? pose = null,
        Held? held = null, bool mirrored = false)
    {
        foreach (var i in BackToFront(count, dy)) b.Person(x + i * dx, y + i * dy, scale, who, pose, held, mirrored);
    }

    /// <summary>A line of officials with their tablets, in the colours of their ranks; placed like a <see cref="Rank"/>.</summary>
    public static void Officials(this Brush b, float x, float y, float scale, int count, float dx, float dy, Pose? pose = null,
        bool mirrored = false, int seed = 0)
    {
        foreach (var i in BackToFront(count, dy))
        {
            var who = Cast.Official with { Robe = RankColours[(seed + i) % RankColours.Length], Beard = Beards[(seed + i) % Beards.Length] };
            b.Person(x + i * dx, y + i * dy, scale, (seed + i) % 5 == 0 ? who.Aged() : who, pose, pose == Pose.Kowtow ? null : Held.Tablet, mirrored);
        }
    }

    /// <summary>Common people two deep across a width centred on x, in the given poses by turns.</summary>
    public static void Crowd(this Brush b, float x, float y, float scale, int count, float width, Pose[]? poses = null, Mood mood = Mood.Calm,
        bool mirrored = false, int seed = 0)
    {
        poses ??= [Pose.Attend, Pose.Stand, Pose.Speak];
        var random = new Random(seed);
        foreach (var i in Enumerable.Range(0, count).OrderBy(i => i % 2))
        {
            var who = Townsfolk[(seed + i) % Townsfolk.Length];
            who = who with { Mood = mood, Robe = who.Robe.Mix(RankColours[random.Next(RankColours.Length)], random.Within(0, .3f)) };
            var across = width * ((i + random.Within(.35f, .65f)) / count - .5f);
            b.Person(x + across, y - (i % 2 == 0 ? 13 : 0) * scale, scale, who, poses[i % poses.Length], mirrored: mirrored);
        }
    }

    /// <summary>Someone far off, in a few strokes: for scales up to about 0.3.</summary>
    public static void TinyPerson(this Brush b, float x, float y, float scale, SKColor robe, bool mirrored = false) =>
        b.At(x, y, scale, () =>
        {
            b.Shape("M-4-78C-18-74-11-30-21 0H16L13-32Q26-38 22-60Q12-62 6-78z", robe, 1.8f);
            b.Dot(2, -86, 9.5f, Skin);
            b.Fill("M-7-80Q-12-94-6-97C-8-109 6-109 4-97Q11-96 11-90L-2-89z", Ink);
        }, mirrored);

    /// <summary>A far-off throng, <paramref name="columns"/> by <paramref name="rows"/>, its front row centred on (x, y).</summary>
    public static void Throng(this Brush b, float x, float y, float scale, int columns, int rows, int seed = 0)
    {
        var random = new Random(seed);
        const float Disorder = 12;
        for (var row = rows - 1; row >= 0; row--)
            for (var column = 0; column < columns; column++)
            {
                var across = (column - (columns - 1) / 2f) * 44 + row % 2 * 18 + random.Within(-Disorder, Disorder);
                var robe = RankColours[random.Next(RankColours.Length)].Light(random.Within(0, .6f));
                b.TinyPerson(x + across * scale, y - (row * 30 + random.Within(0, Disorder)) * scale, scale, robe);
            }
    }

    /// <summary>Overlapping parts painted as one shape, with ink only round the whole.</summary>
    internal static void Merged(this Brush b, SKColor colour, params ReadOnlySpan<Outline> parts)
    {
        foreach (var part in parts) b.Line(part, Ink, 1.1f);
        foreach (var part in parts) b.Fill(part, colour);
    }

    static IEnumerable<int> BackToFront(int count, float dy) => Enumerable.Range(0, count).OrderBy(i => i * dy);
}
