using SkiaSharp;

namespace Vermilion.Art;

/// <summary>What makes a face one person's own.</summary>
/// <param name="Age">From 0, a young adult, to 1, lined and grey.</param>
sealed record Looks(FaceShape Shape, EyeShape Eyes, BrowShape Brows, LipShape Lips, MakeUp MakeUp = MakeUp.Light, float Age = 0)
{
    public SKColor Complexion { get; init; } = Skin;

    public SKColor Hair { get; init; } = 0xFF1C1819;

    public Whiskers Whiskers { get; init; }
}

[Flags]
enum MakeUp
{
    Light = 0,
    Bare = 1,
    Rouged = 2,
    PlumMark = 4,
    FlameMark = 8,
    DotMark = 16,
    Crescents = 32,
    Pearls = 64,
    Mole = 128,
    HalfFace = 256,
}

enum Whiskers { None, Goatee }

/// <summary>Widths and the length below the eyes, as multiples of the oval face's, and the length of the nose in units.</summary>
sealed record FaceShape(float Cheek, float Jaw, float Chin, float Length, float Nose, float Nostrils = 1)
{
    public static readonly FaceShape
        Egg = new(1, 1, 1, 1, 15.5f),
        Seed = new(.98f, .96f, .88f, 1.01f, 15.5f),
        Heart = new(1.03f, .99f, .86f, .95f, 14.6f),
        Round = new(1.04f, 1.1f, 1.15f, .95f, 14.4f),
        Full = new(1.06f, 1.17f, 1.35f, 1.02f, 15.2f),
        Slim = new(.94f, .95f, .95f, 1.06f, 16.6f),
        Square = new(1, 1.13f, 1.12f, 1.02f, 16.2f),
        Lean = new(.97f, 1.06f, 1, 1.08f, 17.2f),
        Long = new(.93f, .99f, 1.05f, 1.15f, 18.4f),
        Broad = new(1.1f, 1.24f, 1.45f, 1, 14.8f, 1.25f);
}

/// <summary>An eye's length, the heights of its lids, how far its outer corner is lifted, and how high its crease lies.</summary>
sealed record EyeShape(float Length, float Upper, float Lower, float Lift, float Crease)
{
    public static readonly EyeShape
        Almond = new(12.8f, 3.3f, 1.7f, 1.4f, 1.3f),
        Phoenix = new(13.8f, 2.6f, 1.3f, 2.6f, .9f),
        Apricot = new(12.2f, 3.8f, 2.1f, .9f, 1.3f),
        Narrow = new(13, 2.3f, 1.1f, 1.5f, 0),
        Gentle = new(12.6f, 3.1f, 1.5f, 0, 1.1f),
        Smiling = new(12.8f, 3.4f, .3f, 1.1f, 1.2f),
        Fox = new(13.4f, 2.9f, 1.5f, 3.3f, 1.4f),
        Keen = new(13, 2.8f, 1.8f, 1.9f, 0),
        Small = new(10.4f, 2.4f, 1.3f, .5f, 0),
        Deep = new(13.2f, 3.6f, 2, 1.2f, 2.1f);
}

/// <summary>A brow's line from the nose outward, and its widths along that line.</summary>
sealed record BrowShape(Curve Spine, params float[] Widths)
{
    public static readonly BrowShape
        Willow = new("M5.5-8.6Q13.5-12.6 22.5-7.6", .5f, 1.4f, 1.1f, 0),
        Crescent = new("M5.5-8.5Q13-15 21.5-8.5", .3f, 1, 1, 0),
        Distant = new("M5-8.8Q11-10.2 16-10.6Q20-10.2 23-8", .8f, 1.5f, 1.3f, 0),
        Level = new("M5-8.2Q14-9.8 22-8.6", 1, 1.8f, 1.4f, .1f),
        Sorrowing = new("M4.5-11.2Q9-9.4 14-9.2Q19-9 22.5-6.6", .7f, 1.4f, 1.1f, 0),
        Moth = new("M5.5-10Q11-13 18.5-13.5", .8f, 3, 2.6f, .2f),
        Soaring = new("M5-8.2Q15-12.8 23-10.4", .6f, 1.5f, 1.1f, 0),
        SwordBrow = new("M4.6-7.6Q12-9.2 17.5-10.2Q21-10 23.5-8.4", 1.4f, 2.3f, 2.3f, .1f),
        Thick = new("M4.6-7.2Q14-10.6 22.5-7.2", 1.8f, 2.7f, 2.2f, .3f);
}

/// <summary>Half the mouth's width, the fullness of the lips, how far the corners rise, and how far the lips part.</summary>
sealed record LipShape(float Half, float Fullness, float Curl, float Parting = 0)
{
    public static readonly LipShape
        Calm = new(6, 1, .55f),
        Cherry = new(5, 1.05f, .65f),
        Smile = new(6.7f, .95f, 1.3f),
        Laugh = new(7, .9f, 1.7f, 1.3f),
        Pout = new(5.4f, 1.2f, -.1f),
        Firm = new(6.4f, .82f, .2f),
        Wide = new(8, 1.15f, 1.1f),
        Sad = new(5.6f, .95f, -.55f),
        Sly = new(5.8f, 1.05f, 1),
        Singing = new(5.3f, 1, .5f, 1.2f);
}

/// <summary>How the head is carried.</summary>
/// <param name="Turn">From 0, full face, to 1, three-quarter face the way the body points; negative looks back over the shoulder.</param>
/// <param name="Tilt">Degrees toward the side that the face is turned to.</param>
/// <param name="Bow">1 is bowed, negative is chin up.</param>
/// <param name="Gaze">0 looks where the face points, -1 back at the viewer.</param>
/// <param name="Lids">From 0, open, to 1, lowered.</param>
sealed record Carriage(float Turn, float Tilt, float Bow, float Gaze, float Lids = 0)
{
    public static readonly Carriage
        Frontal = new(0, 0, 0, 0),
        Serene = new(0, 0, .3f, 0, .88f),
        Greeting = new(.45f, -2, 0, -.5f),
        Turned = new(.95f, 0, 0, -.9f),
        Afar = new(1, -4, -.3f, .5f),
        Tilted = new(.5f, -10, .1f, -.55f),
        Inclined = new(.65f, 8, .4f, -.65f),
        Bowed = new(.9f, 10, 1, .2f, .86f),
        Proud = new(.7f, -6, -.5f, -.75f, .1f),
        Glancing = new(-.85f, 6, .25f, -.85f),
        Away = new(-1, -3, -.1f, .5f),
        Musing = new(-.75f, 9, .6f, .3f, .3f);
}
