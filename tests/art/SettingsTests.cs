/*
 * Paints each setting with several seeds, seasons and weathers and looks for spots left unpainted.
 * The table gives the settings one common signature, and its keys become the test cases, so a new
 * entry is tested without further work. Each case paints on a transparent ground and reads back
 * the alpha.
 */
using SkiaSharp;
using Vermilion.Art;

namespace Vermilion.Tests.Art;

public class SettingsTests
{
    /// <summary>
    /// The lambdas drop the arguments their setting does not take; for the study, season and
    /// weather change nothing.
    /// </summary>
    static readonly Dictionary<string, Action<Brush, int, Season, Weather>> Settings = new()
    {
        ["throne room"] = (b, seed, _, _) => b.ThroneRoom(seed),
        ["study"] = (b, seed, _, _) => b.Study(seed),
        ["chamber"] = (b, seed, _, _) => b.Chamber(seed),
        ["prison"] = (b, seed, _, _) => b.Prison(seed),
        ["yamen"] = (b, seed, _, _) => b.Yamen(seed),
        ["command tent"] = (b, seed, _, weather) => b.CommandTent(seed, weather: weather),
        ["garden"] = Outdoors.Garden,
        ["courtyard"] = (b, seed, season, weather) => b.Courtyard(seed, season, weather),
        ["street"] = Outdoors.Street,
        ["village"] = Outdoors.Village,
        ["riverside"] = (b, seed, _, _) => b.Riverside(seed),
        ["steppe"] = (b, seed, _, _) => b.Steppe(seed),
        ["battlefield"] = (b, seed, _, _) => b.Battlefield(seed),
        ["camp"] = (b, seed, season, weather) => b.Camp(seed, season, weather),
        ["city gate"] = (b, seed, _, _) => b.CityGate(seed),
    };

    public static TheoryData<string> Names => [.. Settings.Keys];

    [Theory, MemberData(nameof(Names))]
    public void ASettingLeavesNoHoleWhateverTheSeedSeasonWeatherAndSize(string name)
    {
        // Seeds 0 to 3 paint scenes and 4 and 5 vignettes. The remainders reach four seasons and
        // five weathers: seed 5 gives season 1 and weather 0.
        for (var seed = 0; seed < 6; seed++)
        {
            Func<string, Action<Brush>, Picture> frame = seed < 4 ? Picture.Scene : Picture.Vignette;
            var picture = frame(name, b => Settings[name](b, seed, (Season)(seed % 4), (Weather)(seed % 5)));
            // The picture's own ground would hide a hole, so it is made transparent.
            using var image = (picture with { Ground = SKColors.Transparent }).Render(1);
            using var bitmap = SKBitmap.FromImage(image);
            // A pixel less than about half opaque counts as a hole, which leaves room for soft
            // edges.
            Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha < 128);
        }
    }
}
