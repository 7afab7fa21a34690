/*
 * Paints treaties, marriages and intrigue between states. `All` pairs a key with a painting method
 * through Picture.Scene, and the method gets a Brush and builds its scene purely by calls on it.
 * Later calls lie over earlier ones, so the order from backdrop to foreground is part of the
 * picture. Coordinates are literal, on a sheet about 310 wide and 225 high with y growing
 * downwards, so things that touch must be moved together.
 */
namespace Vermilion.Art;

/// <summary>Dealings with other states, open and secret. Either side may be the plotter, so its agents wear no colours.</summary>
public static class DiplomacyScenes
{
    /// <summary>
    /// The `with` makes a copy, so Cast.Labourer stays as it was. Whispers, Sabotage and
    /// AgentCaught start from this figure and vary its mood or cape, so a change here shows in
    /// those three scenes.
    /// </summary>
    static readonly Figure Agent = Cast.Labourer with
    {
        Robe = Tile.Dark(.3f),
        Trim = Tile,
        Lower = Tile.Dark(.3f),
        Sash = Violet,
        Sleeves = Sleeves.Narrow,
        Shoes = Ink,
        Hat = Hat.Hood with { Colour = Tile.Dark(.3f) },
        Beard = Beard.Moustache,
    };

    /// <summary>
    /// Built afresh at each read, being a property body and not a stored array. The painting
    /// methods are private and reached from here alone, so a new one stays unseen until it has an
    /// entry.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Scene("Event/Politic/diplomacy", Treaty), Picture.Scene("Event/Politic/diplomacyFail", Rebuff),
        Picture.Scene("Event/Politic/childMarry", BridalJourney), Picture.Scene("Event/Politic/rumor", Whispers),
        Picture.Scene("Event/Politic/destroy", Sabotage), Picture.Scene("Event/Politic/planFail", AgentCaught),
    ];

    static void Treaty(Brush b)
    {
        var toast = Pose.Speak with { Far = new(33, 2) };
        b.Room(Malachite.Light(.45f), Ochre.Light(.4f));
        b.PaintedScreen(155, 162, 200, 1.25f, 3);
        b.Curtains(0, 310, 10, 130, Cinnabar);
        b.Beam();
        b.WrittenSheet(155, 25, 1.35f, "盟", Gold.Light(.5f));
        b.Mat(155, 204, 280, 36, Azurite.Dark(.2f));
        b.Person(28, 200, 1.05f, Cast.Official, Pose.Stand, Held.TasselledStaff);
        b.Person(284, 200, 1.05f, Cast.Nomad, Pose.Offer, Held.Casket, mirrored: true);
        b.Person(96, 210, 1.3f, Cast.Minister with { Mood = Mood.Glad }, toast, Held.Cup);
        b.Person(214, 210, 1.3f, Cast.Envoy with { Mood = Mood.Glad }, toast, Held.Cup, mirrored: true);
        b.Table(155, 220, 84, 40, cloth: Cinnabar);
        // The table's foot at 220 less its height of 40 puts its top at 180, which is the y given
        // to the scrolls and the jar.
        b.Scrolls(140, 180, .9f);
        b.Jar(172, 180, .65f);
    }

    static void Rebuff(Brush b)
    {
        b.Countryside(33, Season.Autumn, Weather.Storm, peaks: 45, draw: () =>
        {
            b.Yurt(60, 152, 1.1f);
            b.Yurt(284, 160, 2.4f);
        });
        b.Person(296, 206, 1.05f, Cast.EnemySoldier, Pose.Sentry, Held.Spear, mirrored: true);
        b.Person(196, 216, 1.4f, Cast.Nomad with { Robe = Azurite.Dark(.2f), Beard = Beard.Full, Mood = Mood.Angry, Girth = 1.25f },
            Pose.Sentry with { Near = new(-39, -2), Far = new(40, -2), Wind = .6f }, Held.TornTreaty, mirrored: true);
        b.Person(68, 216, 1.25f, Cast.Official, Pose.Recoil);
        foreach (var (x, y) in new[] { (128, 96), (136, 170), (120, 150), (148, 192) })
            b.PaperScrap(x, y);
        // The chest is painted at 0, 0 because At has already moved the origin to 128, 212; the
        // turn then pivots on the chest's own foot.
        b.At(128, 212, 1, () => b.Chest(0, 0, .7f, open: true, empty: true), turn: -24);
        b.SpiltGrain(104, 220, 28, Gold);
    }

    static void BridalJourney(Brush b)
    {
        b.Sky(Weather.Dusk, 2);
        b.Sun(226, 84, 17);
        b.Skein(190, 32, .9f);
        b.FarRange(126, 44, 2);
        b.Dunes(118, 3);
        b.Keep(30, 126, 1.3f, Ochre);
        b.Yurt(286, 142, 1.1f);
        b.Yurt(244, 136, .7f);
        b.Camel(84, 150, .45f, Gait.Walk, load: Cinnabar);
        b.Person(40, 218, 1.05f, Cast.Eunuch, Pose.Walk, Held.Banner(Cinnabar, "喜"));
        b.Rider(150, 216, 1.18f, Cast.Empress with { Lower = Cinnabar, Cape = Cinnabar.Dark(.15f) }, Gait.Walk, Pose.Strum, Held.Pipa,
            coat: Horses.White, saddle: Gold);
        b.Person(272, 216, 1.22f, Cast.Nomad with { Robe = Azurite, Sash = Cinnabar, Weave = Weave.Roundels, Mood = Mood.Glad },
            Pose.Salute, mirrored: true);
        b.Snowfall(7, 40, Blossom);
    }

    static void Whispers(Brush b)
    {
        var whisper = Pose.Speak with { Far = new(17, -3, Grasp.Open), Lean = 14, Nod = -4 };
        b.Toned(Violet, .22f, () => b.Street(4, Season.Summer, Weather.Dusk));
        b.Person(46, 220, 1.3f, Agent with { Cape = Tile.Dark(.3f), Mood = Mood.Glad }, whisper);
        b.Person(106, 218, 1.25f, Cast.Merchant with { Mood = Mood.Afraid }, Pose.Ponder with { Lean = -8 });
        b.Person(176, 204, 1.08f, Cast.VillageWoman, whisper);
        b.Person(226, 204, 1.05f, Cast.Elder with { Mood = Mood.Afraid }, Pose.Recoil, mirrored: true);
        b.Person(282, 216, 1.15f, Cast.Soldier with { Robe = Ochre, Sash = Tile }, Pose.HoldHead, mirrored: true);
        // The last numbers climb from 42 through 58 to 78, so the murmur swells as it travels from
        // the agent to the people further right.
        b.Murmur(64, 102, 42);
        b.Murmur(120, 110, 58);
        b.Murmur(196, 112, 78);
    }

    static void Sabotage(Brush b)
    {
        var breach = Siegecraft.Breach(186, 182);
        b.Sky(Weather.Night, 6);
        b.Moon(44, 26, 12, crescent: true);
        b.Under(Weather.Night, () =>
        {
            b.Ground(170, Soil.Earth);
            b.Rampart(-10, 330, 76, 182);
        });
        // No hole is cut in the wall. The whole rampart is painted first, and the view behind it
        // is laid on top, clipped to `breach`; in the other order the wall would cover the burning
        // house. The sky repeats the arguments used above, so the night matches on both sides.
        b.Inside(breach, () =>
        {
            b.Sky(Weather.Night, 6);
            b.Glow(186, 160, 110, Flame);
            b.Toned(Lacquer, .6f, () => b.TownHouse(196, 172, 1.5f));
        });
        // Smoke and fire come after the clip has ended, so they can spill past the edges of the
        // breach.
        b.Smoke(184, 130, 1.3f, 4);
        b.Fire(186, 176, 1.3f, 2);
        b.Glow(170, 186, 130, Flame.Faint(.45f));
        b.Rubble(188, 198, 1.35f, 2);
        b.Person(98, 212, 1.25f, Agent with { Mood = Mood.Angry }, Pose.Hammer, Held.Hammer);
        b.Person(272, 218, 1.15f, Agent, Pose.Raise, Held.Torch, mirrored: true);
    }

    static void AgentCaught(Brush b)
    {
        var guard = Cast.EnemySoldier with { Mood = Mood.Angry };
        b.Camp(5, weather: Weather.Night, colour: Azurite);
        b.Glow(150, 176, 110, Gold.Light(.3f).Faint(.85f));
        b.Person(96, 190, 1, guard, Pose.Raise, Held.Torch);
        b.Person(148, 210, 1.3f, Agent with { Mood = Mood.Afraid }, Pose.Bound);
        // Painted between the prisoner and the pulling guard, so the rope crosses the one and
        // passes behind the other. Its place is a literal and does not follow either figure.
        b.Tether(137, 152);
        b.Person(42, 220, 1.18f, guard, Pose.Pull);
        b.Person(272, 218, 1.28f, Cast.EnemyGeneral with { Mood = Mood.Angry }, Pose.Point with { Far = new(34, 16, Tilt: 98) }, Held.Sword,
            mirrored: true);
        // A held thing can be painted without a hand: At supplies the place and size, and a turn
        // of -84 lays the sabre almost flat on the ground.
        b.At(226, 216, .9f, () => Held.Sabre.Paint(b, default), turn: -84);
    }
}
