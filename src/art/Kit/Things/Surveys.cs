using SkiaSharp;

namespace Vermilion.Art;

/// <summary>Maps and the instruments that they are made with, for a person 100 tall.</summary>
public static class Surveys
{
    /// <summary>A map of the frontier centred on (x, y), with the lines of march drawn in red; 150 by 96.</summary>
    public static void CampaignMap(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        var sheet = Box(-75, -48, 150, 96);
        b.Fill(sheet, Silk.Light(.35f));
        b.Inside(sheet, () =>
        {
            b.Line("M-78 8C-40-10-30 40 5 26S50 44 78 24", Azurite.Light(.4f), 4);
            foreach (var (i, (across, down)) in new[] { (-54, -18), (-20, -26), (4, 4), (62, 8) }.Index()) b.Peak(across, down, 40, 19, i);
            b.Line("M-72-10L-40-15L-10-20L18-4L44 2L74 16", Ochre.Dark(.3f), 1);
        });
        b.Shape("M-42 26Q-30-14 22-24l-1-4l14 5l-11 9l-1-4Q-20-8-42 26zM-26 36Q34 36 43-4l-4-1l9-11l3 14l-4-1Q40 42-26 36z", Cinnabar, .3f);
        foreach (var (across, down, side) in new[] { (-42, 34, Cinnabar), (48, -27, Tile) })
            b.Shape($"M{across - 9} {down + 6}v-12h4v3h3v-3h4v3h3v-3h4v12h-6v-5h-6v5z", side, .4f);
        b.Line(sheet, Furniture.Rosewood, 3);
    });

    /// <summary>A survey of fields and canals lying on a table about (x, y); 96 by 24.</summary>
    public static void LandSurvey(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M-48 12l8-24h80l8 24z", Paper, .4f);
        for (var plot = 0; plot < 18; plot++)
        {
            var row = plot / 6;
            var width = 12.4f + row * .8f;
            b.Shape(Box((plot % 6 - 3) * width + 1, row * 7 - 10, width - 2, 5.4f), Malachite.Mix(Gold, plot * 7 % 5 / 4f).Light(.2f), .25f);
        }
        b.Line("M-12-12Q-18 0 0 3T14 12", Azurite.Light(.25f), 2.4f);
        b.Line("M-49 13l9-26M49 13l-9-26", Lacquer, 2.4f);
    });

    /// <summary>A tray of sand with hills and little flags, lying on a table about (x, y); 100 by 18.</summary>
    public static void SandModel(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M-52 8l8-16h88l8 16z", Landforms.Loess, .4f);
        b.Shape("M-16 2q8-20 14-8q6-12 14 8z", Malachite, .4f);
        foreach (var (across, down) in new[] { (-40, 4), (-30, -2), (-22, 6), (22, 5), (30, -3), (39, 3) })
            b.Shape($"M{across} {down}v-15l8 3l-8 3z", across < 0 ? Cinnabar : Azurite, .5f);
    });

    /// <summary>A graduated ring with a sighting tube and a plumb line, on a tripod at (x, y); the tube is 82 high.</summary>
    public static void SightingRing(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        SKPoint hub = new(0, -82);
        b.Line("M-20 0L-3-58M20 0L3-58M6-6L0-58", Timber.Dark(.25f), 2.4f);
        b.Shape("M-12-62H12l-3 6H-9z", Lamps.Bronze, .5f);
        b.Line(Oval(0, -82, 18, 18).Then(Oval(0, -82, 7, 18)), Ink, 4.2f);
        b.Line(Oval(0, -82, 18, 18).Then(Oval(0, -82, 7, 18)), Gold, 3.2f);
        b.Line(Every(15, 0, 345, angle => Ruled(hub.Heading(angle, 17), hub.Heading(angle, 19.5f))).Then("M-3-56V-24"), Ink, .5f);
        b.Shape("M-27-84H29v4H-27z", Lamps.Bronze.Light(.2f), .5f);
        b.Shape(Oval(0, -82, 3, 3).Then("M-6-24h6l-3 7z"), Cinnabar, .4f);
    });

    /// <summary>A levelling staff banded red and white, standing on (x, y); 130 tall.</summary>
    public static void LevellingStaff(this Brush b, float x, float y, float scale = 1) => b.At(x, y, scale, () =>
    {
        b.Shape(Box(-2.5f, -130, 5, 130), Snow);
        b.Fill(Every(20, -130, -10, band => Box(-2.5f, band, 5, 10)), Cinnabar);
    });

    /// <summary>A plan of a river and the march across it, lying on a table about (x, y); 104 by 20.</summary>
    public static void BattlePlan(this Brush b, float x, float y) => b.At(x, y, 1, () =>
    {
        b.Shape("M-40-10h80l12 20H-52z", Paper, .5f);
        b.Line("M-36 6q16-12 32-6t38-6", Azurite, 1.4f);
        b.Line("M-28-5q14-3 22 10q14 4 24-2m-5-1.5l5 1.5l-3 4", Cinnabar, 1.2f);
    });
}
