namespace Vermilion.Art;

/// <summary>Whole buildings seen from close by, at full size for a person 100 tall.</summary>
public static class Facades
{
    /// <summary>A thatched hall under snow, open in front, whose floor is centred on (x, y); 170 by 130.</summary>
    public static void Hermitage(this Brush b, float x, float y, Action within) => b.At(x, y, 1, () =>
    {
        b.Shape(Box(-72, -88, 144, 88), Gold.Light(.35f));
        b.Glow(0, -40, 70, Paper.Faint(.8f));
        b.HangingScroll(30, -84, .55f, 2);
        b.Shape("M-78 0l6-10H72l6 10v7H-78z", Timber.Light(.2f));
        within();
        b.Shape("M-76-88h5V0h-5zM71-88h5V0h-5z", Timber, .5f);
        b.Shape("M-80 7H80v10H-80zM-88 17H-20v8H-88zM-96 25H-22v8H-96z", Mountains.Granite, .5f);
        b.Shape("M-94-80L-58-126H58L94-80Q0-74-94-80z", Roofs.Thatch);
        b.Line(Every(4, -88, 88, straw => $"M{straw} -78l{-straw / 14} -12"), Timber, .5f);
        b.Shape($"M-92-87Q-72-108-60-129Q0-135 60-129Q72-108 92-87{Each(8, _ => "q-11.5 6-23 0")}z", Snow, .5f);
    });

    /// <summary>A house of two storeys, lit from within, whose door is at (x, y) and whose balcony is 82 higher; 230 by 190.</summary>
    public static void HouseOfSong(this Brush b, float x, float y, Action onBalcony) => b.At(x, y, 1, () =>
    {
        var roof = Roofs.Jade.Mix(Azurite, .5f).Dark(.4f);
        b.Shape(Box(-98, -168, 196, 168), Lacquer);
        b.Wash(Box(-92, -164, 184, 82), [Flame.Light(.2f), Gold.Light(.55f)], -164, -100);
        b.Curtains(-92, 92, -166, 76, Blossom);
        onBalcony();
        b.Shape(Every(14, -104, 104, post => Box(post - 1, -97, 2, 15)).Then("M-107-99H107v3H-107z"), Cinnabar, .3f);
        foreach (var window in new[] { -74, -42, 42, 74 }) b.Lattice(window, -54, 26, 36, Gold.Mix(Flame, .3f));
        b.Shape(Box(-20, -56, 40, 56), Gold.Light(.4f));
        b.BeadCurtain(-18, 18, -56, -12);
        b.Shape("M-124-68Q-110-70-104-82H104Q110-70 124-68Q114-60 100-61H-100Q-114-60-124-68z", roof);
        b.Shape("M-128-170Q-96-172-80-196H80Q96-172 128-170Q116-160 100-162H-100Q-116-160-128-170z", roof);
        b.Line(Every(6, -100, 100, tile => $"M{tile} -62l{-tile / 30} -19M{tile} -163l{-tile / 5} -32"), roof.Light(.25f), .6f);
        b.Plaque(0, -70, "醉月樓", 12);
        foreach (var (across, high) in new[] { (112, -163), (112, -139), (110, -62), (27, -60) })
            b.Mirrored(() => b.HangingLantern(across, high, .7f));
    });

    /// <summary>A stone bridge of one arch right across the picture, its deck at the height y, with a parapet on the far side.</summary>
    public static void TownBridge(this Brush b, float y) => b.At(b.Width / 2, y, 1, () =>
    {
        b.Shape("M-160 10Q0-24 160 10v-20Q0-44-160-10z", Mountains.Granite.Light(.3f), .5f);
        b.Shape(Every(40, -140, 140, post => $"M{post - 3} {post * post / 1500 - 6}v-26q3-6 6 0v26z"), Halls.Marble, .5f);
        b.Shape("M-160 10Q0-24 160 10v14Q0-10-160 24z", Halls.Marble, .5f);
        Outline face = "M-160 24Q0-10 160 24V70H70A72 62 0 0 0-70 70H-160z";
        b.Shape(face, Mountains.Granite);
        b.Inside(face, () => b.Line(Each(60, i => $"M{i % 12 * 28 - 170 + i / 12 % 2 * 14} {16 + i / 12 * 11}h28v11"), Ink.Faint(.3f), .5f));
        b.Line("M74 70A76 65 0 0 0-74 70", Mountains.Granite.Dark(.25f), 8);
        b.Line("M74 70A76 65 0 0 0-74 70", Halls.Marble, 6.6f);
    });
}
