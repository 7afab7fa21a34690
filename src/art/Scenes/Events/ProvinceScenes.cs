/*
 * Paints seven pictures of a province, from volunteers and tribute to theft and open revolt. All
 * ties each string key to a private method, and whoever runs that method passes in the Brush it
 * draws with. Every scene lays down its setting first and its nearer figures later, since later
 * strokes cover earlier ones. The only thing kept between scenes is one fixed rebel figure, which
 * is copied and never altered.
 */
namespace Vermilion.Art;

/// <summary>How the people of a province take to their rulers, from tribute to revolt.</summary>
public static class ProvinceScenes
{
    /// <summary>
    /// The base for the crowd and for four of the nearer figures in PeasantsRise, so a change here
    /// reaches them all. The inner with recolours the headband alone and keeps the rest of that
    /// hat.
    /// </summary>
    static readonly Figure Rebel = Cast.Labourer with { Hat = Hat.Headband with { Colour = Gold }, Mood = Mood.Angry };

    /// <summary>
    /// The array is made afresh on each read, and the methods in it are only named, not run. Keys
    /// need not resemble method names: the one ending in item leads to Tribute.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Scene("Event/Place/soldierJoin", Volunteers), Picture.Scene("Event/Place/riot", Riot),
        Picture.Scene("Event/Place/rebell", GovernorRevolts), Picture.Scene("Event/Place/manRebell", PeasantsRise),
        Picture.Scene("Event/Place/thief", Burglary), Picture.Scene("Event/Place/pLoyalty", Inspection),
        Picture.Scene("Event/Place/item", Tribute),
    ];

    static void Volunteers(Brush b)
    {
        // The common look of the volunteers. Each with below makes a separate copy, so one man's
        // robe or beard does not pass to the next.
        var eager = Cast.Labourer with { Hat = Hat.Headband with { Colour = Cinnabar }, Mood = Mood.Glad };
        b.Camp(1, Season.Spring);
        b.Person(288, 190, .92f, Cast.Soldier, Pose.Sentry, Held.Spear, mirrored: true);
        b.Person(14, 188, .92f, eager with { Robe = Malachite }, Pose.Shoulder, Held.Hoe);
        b.Person(56, 188, .92f, Cast.Farmer, Pose.Walk, Held.Pitchfork);
        b.Person(112, 192, 1, eager with { Robe = Violet.Light(.3f) }, Pose.Raise, Held.Banner(Cinnabar, "義"));
        b.Person(26, 220, 1.12f, eager with { Beard = Beard.Full }, Pose.Walk, Held.Bow);
        b.Person(82, 218, 1.12f, eager with { Robe = Paper }, Pose.Walk);
        b.Person(158, 216, 1.25f, eager with { Robe = Azurite }, Pose.Salute.On(Footing.Kneeling));
        b.Person(238, 214, 1.28f, Cast.General with { Mood = Mood.Glad }, Pose.Offer, mirrored: true);
    }

    static void Riot(Brush b)
    {
        var angry = Cast.Labourer with { Mood = Mood.Angry };
        // Only what is drawn inside the lambda is toned down. The smoke and fires come after it
        // and keep their full colour against the dulled street.
        b.Toned(Lacquer.Mix(Tile, .4f), .5f, () => b.Street(2, Season.Autumn));
        b.Smoke(186, 66, .8f, 2);
        b.Fire(190, 82, 1.1f, 1);
        b.Fire(156, 80, .7f, 2);
        b.Toned(Lacquer, .35f, () => b.Crowd(62, 182, .78f, 5, 130, [Pose.Cheer, Pose.Raise], Mood.Angry, seed: 2));
        b.Person(282, 196, 1.02f, Cast.Official with { Robe = Malachite }, Pose.HoldHead.On(Footing.Running));
        // The stall is drawn at 0, 0 because At supplies its place, its size and its tilt of 32.
        // Coordinates given inside would be scaled and turned as well. The hamper below is tipped
        // over in the same way.
        b.At(190, 180, 1.7f, () => b.Stall(0, 0, colour: Cinnabar), turn: 32);
        b.Person(44, 220, 1.18f, Cast.Farmer, Pose.Thrust, Held.Pitchfork);
        b.Person(136, 216, 1.25f, angry, Pose.Slash, Held.Cudgel);
        b.Person(232, 216, 1.2f, Cast.Constable with { Mood = Mood.Afraid }, Pose.Parry, Held.Cudgel, mirrored: true);
        b.At(182, 212, 1, () => b.Hamper(0, 0, .9f, Flame), turn: 70);
        foreach (var (x, y) in new[] { (206, 220), (196, 222), (168, 221) }) b.Shape(Oval(x, y, 3, 2.7f), Flame, .4f);
    }

    static void GovernorRevolts(Brush b)
    {
        var turncoat = Cast.Soldier with { Robe = Violet, Sash = Violet };
        b.Toned(Lacquer, .25f, () => b.Yamen(1, .28f));
        // The governor's y of 180 is the 196 of the dais less 16, which sets him on top of it.
        // Moving the dais means moving him too.
        b.Dais(104, 196, 120);
        b.Flag(6, 190, 1.02f, Violet, "王");
        b.Person(108, 180, 1.25f,
            Cast.Official with { Robe = Violet.Dark(.3f), Cape = Gold, Weave = Weave.Roundels, Beard = Beard.Full, Mood = Mood.Angry },
            Pose.Raise with { Wind = .8f }, Held.Sword);
        b.Person(30, 222, 1.1f, turncoat, Pose.Salute.On(Footing.Kneeling));
        b.Person(284, 204, 1.08f, turncoat with { Mood = Mood.Angry }, Pose.Sentry, Held.Halberd, mirrored: true);
        b.Person(230, 218, 1.15f, Cast.Official with { Mood = Mood.Afraid }, Pose.Bound, mirrored: true);
        b.FallenColours(118, 214, .9f, Cinnabar);
    }

    static void PeasantsRise(Brush b)
    {
        b.Countryside(8, Season.Summer, Weather.Night, Soil.Earth, 80);
        b.Glow(155, 170, 190, Flame.Faint(.5f));
        b.Toned(Lacquer, .55f, () =>
        {
            // The index staggers the crowd in two rows: even ones stand at 166 with a pitchfork,
            // odd ones at 166 + 6 = 172 with a hoe. Those right of 155, the middle of a sheet 310
            // wide, are mirrored, so the two halves face opposite ways.
            foreach (var (i, x) in Spaced(30, 8, 302).Index())
                b.Person(x, 166 + i % 2 * 6, .6f, Rebel, Pose.Raise, i % 2 == 0 ? Held.Pitchfork : Held.Hoe, mirrored: x > 155);
        });
        // The boulder comes after the crowd, to hide part of it, and before the leader, who stands
        // on it at 172 while its foot is at 218.
        b.Toned(Lacquer.Mix(Tile, .6f), .6f, () => b.Boulder(150, 218, 2.6f, 2));
        b.Person(146, 172, 1.08f, Rebel with { Beard = Beard.Full, Cape = Cinnabar, Girth = 1.15f },
            Pose.Raise with { Wind = 1, Far = new(27, 4, Tilt: 8) },
            Held.Banner(Gold, "反"));
        b.Person(22, 214, 1.05f, Rebel with { Robe = Malachite }, Pose.Raise, Held.Torch);
        b.Person(68, 226, 1.12f, Cast.Farmer with { Mood = Mood.Angry }, Pose.Raise, Held.Axe);
        b.Person(290, 214, 1.05f, Rebel, Pose.Raise, Held.Torch, mirrored: true);
        b.Person(244, 226, 1.12f, Rebel with { Robe = Azurite }, Pose.Raise, Held.Hoe, mirrored: true);
    }

    static void Burglary(Brush b)
    {
        b.Sky(Weather.Night, 4);
        b.Moon(222, 62, 46);
        // The sky was painted for night above, but that does not reach these three, so the same
        // weather has to be named again here. The ladder and figures are left outside and are not
        // darkened with the buildings.
        b.Under(Weather.Night, () =>
        {
            b.Ground(176, Soil.Paving);
            b.PalaceWall(90, 184, 230, 3.1f, Paper, Roofs.Slate);
            b.Shop(50, 186, 2.9f, "當", Cinnabar, 2);
        });
        // The ladder's upper end, at 124, meets the level of the bandit's feet at 123, so it
        // reaches the roof he runs along.
        b.ScalingLadder(new(262, 200), new(280, 124));
        b.Person(222, 123, 1, Cast.Bandit, Pose.Lug.On(Footing.Running), Held.Sack);
        // The coins fall in a loose line from 84 down to 168, to the left of the bandit at 222.
        // They have fixed places and must be shifted by hand if he is.
        foreach (var (x, y) in new[] { (180, 84), (174, 102), (178, 122), (170, 144), (174, 168) }) b.Shape(Oval(x, y, 2.6f, 3), Gold, .4f);
        b.HangingLantern(18, 96, .8f);
        b.Glow(110, 180, 90, Gold.Faint(.3f));
        b.Chest(160, 214, 1, open: true, empty: true);
        b.Person(78, 218, 1.2f, Cast.Merchant with { Mood = Mood.Afraid },
            Pose.Point with { Far = new(34, -14, Grasp.Pointing, 40), Nod = -18 });
        b.Dog(226, 218, .95f, Gait.Rear);
    }

    static void Inspection(Brush b)
    {
        b.Countryside(13, Season.Summer, peaks: 105);
        b.CityWall(170, 142, 150, 1.1f);
        b.GateTower(178, 146, 1, open: true);
        b.Plots(146, 176, 2);
        b.River(10, 130, 142, 150, Season.Summer);
        b.ArchedBridge(60, 176, .9f);
        b.Willow(8, 152, 1.05f, 3, Season.Summer);
        b.Person(290, 208, 1.08f, Cast.Constable, Pose.Sentry, Held.Staff, mirrored: true);
        b.Person(232, 216, 1.28f, Cast.Official with { Robe = Azurite }, Pose.Read, Held.Book, mirrored: true);
        b.Person(112, 220, 1.1f, Cast.Farmer, Pose.Shoulder.On(Footing.Standing), Held.Hoe);
        b.Person(154, 216, 1.15f, Cast.Elder, Pose.Speak);
    }

    static void Tribute(Brush b)
    {
        b.Courtyard(0, hallAt: .9f);
        b.Elephant(62, 188, .95f, hide: Snow.Dark(.1f));
        // This chest rides on the elephant: its y is 188 - 86 = 102 above the animal's feet. It
        // must be drawn after the elephant and moved with it.
        b.Chest(54, 86, .8f, open: true);
        b.Person(296, 200, 1.05f, Cast.Maid, mirrored: true);
        b.Person(246, 210, 1.25f, Cast.Emperor with { Mood = Mood.Glad }, Pose.Speak, mirrored: true);
        b.Person(160, 214, 1.22f, Cast.Envoy, Pose.KneelAndOffer, Held.ShiningPearl);
        b.PottedCoral(110, 220, 1.05f);
        b.Chest(40, 222, 1, open: true, colour: Azurite);
    }
}
