/*
 * Paints eight moments of a siege, seen from the attacking and the defending side. All links each
 * string key to a private method, which receives a Brush and draws the whole picture in one pass.
 * Distance is made by order, size and haze: far things come first, small and often faded, and the
 * nearest figures late. Walls are drawn after the men who stand behind them, so that the stone
 * hides their legs. The scenes share a single enemy colour and nothing else.
 */
using SkiaSharp;

namespace Vermilion.Art;

/// <summary>The course of a siege. The empire's colours are red and the enemy's blue.</summary>
public static class WarScenes
{
    /// <summary>
    /// Colours the enemy's tents, hosts, flags and banners in these scenes. Enemy soldiers and
    /// generals come ready dressed from Cast, which cannot see this private field, so a new shade
    /// here would not change their clothes.
    /// </summary>
    static readonly SKColor Foe = Azurite.Dark(.3f);

    /// <summary>
    /// Reading this makes a new array of pictures each time. A method missing from it is never
    /// painted, as nothing else here calls one.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Scene("Event/War/attack", Assault), Picture.Scene("Event/War/attackWin", Surrender),
        Picture.Scene("Event/War/attackLost", Repulse), Picture.Scene("Event/War/defend", Defence),
        Picture.Scene("Event/War/defendLost", Sack), Picture.Scene("Event/War/defendWin", SiegeRaised),
        Picture.Scene("Event/War/retreat", Retreat), Picture.Scene("Event/War/alliance", Reinforcements),
    ];

    static void Assault(Brush b)
    {
        // The one pose here built from nothing; the others start from a named pose. Its arguments
        // go by position, so the compiler would not notice if 14 and -22 were swapped.
        var climb = new Pose(Footing.Skipping, new(-14, -14, Tilt: -30), new(24, 2), 14, -22) { Mood = Mood.Angry };
        b.Countryside(3, Season.Autumn, Weather.Dusk, Soil.Earth, 60);
        b.Host(100, 156, 200, Cinnabar, 1);
        b.Catapult(40, 186, .85f);
        b.Smoke(250, 80, .9f, 1);
        b.Person(240, 96, .72f, Cast.EnemySoldier, Pose.Slash, Held.Sabre, mirrored: true);
        b.Person(294, 94, .72f, Cast.EnemySoldier, Pose.Sentry, Held.Spear, mirrored: true);
        // The wall's top is at 86 and the two defenders stand at 96 and 94, so painting it after
        // them leaves them showing only from about the knee up.
        b.Rampart(222, 332, 86, 206);
        b.Shape(Oval(84, 40, 6, 5.5f), Tile.Light(.3f));
        b.Volley(146, 40, -14, 9, 2);
        b.ScalingLadder(new(164, 214), new(224, 72));
        // The climber is set by hand on the ladder, which runs from 164, 214 to 224, 72. At his
        // height of 146 the ladder is at about x 193, and he hangs at 184, just to its left. Move
        // the ladder and he must be placed again.
        b.Person(184, 146, .76f, Cast.Soldier, climb, Held.Sabre);
        b.Person(112, 222, 1.05f, Cast.General with { Mood = Mood.Angry }, Pose.Raise with { Wind = 1 }, Held.Sword);
        // A figure takes one thing to hold, so And joins the sabre and shield into one.
        b.Person(236, 222, .85f, Cast.Soldier with { Mood = Mood.Angry }, Pose.Parry with { Nod = -16 }, Held.Sabre.And(Held.Shield));
    }

    static void Surrender(Brush b)
    {
        b.CityGate(2, gateAt: .86f, open: true, flags: Cinnabar);
        b.Rank(8, 186, .82f, 3, 34, 0, Cast.Soldier with { Mood = Mood.Glad }, Pose.Raise, Held.Banner(Cinnabar));
        b.Rider(100, 216, 1.18f, Cast.General with { Mood = Mood.Glad }, Gait.Walk, Pose.Raise, Held.Sword, coat: Horses.White,
            saddle: Cinnabar);
        b.Person(222, 214, 1.15f, Cast.EnemyGeneral with { Mood = Mood.Grieving }, Pose.KneelAndOffer, Held.SealOfOffice, mirrored: true);
        b.FallenColours(276, 210, .7f, Foe);
    }

    static void Repulse(Brush b)
    {
        var beaten = Cast.Soldier with { Mood = Mood.Grieving };
        // The wall and its garrison are drawn in the lambda as part of the stormy landscape, while
        // the beaten army is painted over the finished view. Inside, the flag and soldiers precede
        // the wall so that it covers their feet.
        b.Countryside(9, Season.Autumn, Weather.Storm, Soil.Earth, 80, () =>
        {
            b.Flag(236, 76, .45f, Foe);
            b.Rank(194, 88, .48f, 4, 34, 0, Cast.EnemySoldier, Pose.Cheer, mirrored: true);
            b.Rampart(170, 340, 88, 160);
            b.ScalingLadder(new(160, 168), new(176, 122), 9);
            b.ScalingLadder(new(104, 166), new(150, 158), 8);
        });
        b.Smoke(244, 150, 1, 3);
        b.BatteringRam(246, 196, .85f, 7);
        b.Fire(240, 146, .8f, 2);
        b.Fire(274, 156, .55f, 3);
        b.Person(34, 202, 1, beaten, Pose.Shoulder with { Lean = 16, Nod = 16 }, Held.Spear, mirrored: true);
        b.Person(146, 214, 1.15f, beaten with { Hat = Hat.Headband }, Pose.HoldHead.On(Footing.Walking), mirrored: true);
        b.Person(90, 218, 1.25f, Cast.General with { Hat = Hat.Unkempt, Mood = Mood.Grieving }, Pose.Walk with { Lean = 18, Nod = 16 },
            Held.Staff, mirrored: true);
        b.FallenColours(222, 213, 1.05f, Cinnabar);
        b.LooseHelmet(290, 218, 1.1f, 40);
        // Rain comes last so that it falls across the figures as well as the land.
        b.Rain(4);
    }

    static void Defence(Brush b)
    {
        b.Sky(Weather.Day, 3);
        b.Range(72, 48, 5, Season.Autumn);
        b.Ground(64, Soil.Earth, 2);
        foreach (var x in new[] { 150, 190, 236, 284 }) b.Tent(x, 76, .45f, Foe);
        // The farther host, at 100, is hazed by .4 and the nearer, at 130, by .25, so the enemy
        // grows clearer as it approaches.
        b.Hazed(.4f, () => b.Host(200, 100, 220, Foe, 1));
        b.Hazed(.25f, () => b.Host(240, 130, 140, Foe, 2));
        b.Volley(220, 46, 195, 8, 4);
        // The ladder and its climber precede the rampart, whose top is at 170. Of the ladder,
        // which runs from 190 up to 132, the upper 38 stays in sight and the lower 20 is hidden.
        // Drawn later, both would seem to be inside the wall.
        b.ScalingLadder(new(292, 190), new(280, 132));
        b.Person(276, 200, .9f, Cast.EnemySoldier, Pose.Slash, Held.Sabre, mirrored: true);
        b.Rampart(-12, 330, 170, 196);
        // The paving starts at 194, 2 above the foot of the wall at 196, so no gap shows between
        // them. The defenders come after it and stand on the near side.
        b.Ground(194, Soil.Paving);
        b.Flag(8, 200, 1.35f, Cinnabar, "守");
        b.Person(222, 216, 1.12f, Cast.Soldier, Pose.Slash, Held.Sword);
        b.Person(124, 216, 1.15f, Cast.Soldier with { Mood = Mood.Angry }, Pose.DrawBow with { Lean = -16, Far = new(35, -17, Tilt: -27) },
            Held.DrawnBow);
        b.Person(42, 222, 1.25f, Cast.General with { Mood = Mood.Angry }, Pose.Point with { Wind = .7f });
    }

    static void Sack(Brush b)
    {
        // There is no call to Sky here: four colours run from black at the top to flame at 150,
        // just where the ground begins.
        b.Wash(b.Sheet, [Ink, Lacquer, Cinnabar, Flame], 0, 150);
        // The x is also passed as the last argument, here and for the fires, which spares a second
        // list of numbers. Moving a plume or a fire therefore changes that argument too.
        foreach (var x in new[] { 20, 130, 250 }) b.Smoke(x, 96, 1.2f, x);
        foreach (var (x, size) in new[] { (18, 1.2f), (176, 1.1f), (290, 1.3f) }) b.Fire(x, 122, size, x);
        b.Toned(Lacquer.Dark(.4f), .5f, () =>
        {
            b.Ground(150, Soil.Earth);
            b.CityWall(-10, 160, 340, 1.6f);
            b.GateTower(104, 166, 1.9f, open: true);
        });
        b.Fire(74, 66, .8f, 5);
        b.Fire(118, 78, .7f, 6);
        b.Glow(104, 156, 60, Flame.Faint(.55f));
        b.Person(292, 200, .95f, Cast.EnemySoldier, Pose.Raise, Held.Banner(Foe), mirrored: true);
        b.Rider(222, 214, 1.12f, Cast.EnemyGeneral with { Mood = Mood.Angry }, Gait.Rear, Pose.Raise, Held.Sabre, mirrored: true,
            coat: Horses.Dun);
        b.Person(30, 208, 1.02f, Cast.VillageWoman with { Mood = Mood.Afraid }, Pose.Cradle.On(Footing.Running), Held.Baby, mirrored: true);
        b.Person(92, 214, 1.12f, Cast.Soldier with { Hat = Hat.Topknot }, Pose.Bound);
        b.FallenColours(156, 215, .95f, Cinnabar);
    }

    static void SiegeRaised(Brush b)
    {
        var glad = Cast.Soldier with { Mood = Mood.Glad };
        b.Sky();
        b.Glow(246, 70, 130, Gold.Light(.3f));
        b.Sun(246, 62, 18);
        b.Range(126, 56, 12);
        b.Ground(118, Soil.Grass, 3);
        b.DustBank(216, 140, 120, 1);
        b.Rider(272, 126, .34f, Cast.EnemySoldier, Gait.Gallop);
        b.Rider(200, 134, .42f, Cast.EnemyGeneral, Gait.Gallop, Pose.Charge, coat: Horses.Black);
        b.Person(282, 206, .7f, Cast.EnemySoldier with { Mood = Mood.Afraid }, Pose.Run);
        b.Person(230, 218, .8f, Cast.EnemySoldier with { Mood = Mood.Afraid }, Pose.HoldHead.On(Footing.Running));
        b.Flag(6, 170, 1.18f, Cinnabar, "勝");
        b.Person(30, 188, 1, glad, Pose.Cheer);
        b.Person(134, 188, 1, glad, Pose.Raise, Held.Bow);
        b.Person(82, 192, 1.2f, Cast.General with { Mood = Mood.Glad }, Pose.Raise with { Wind = 1 }, Held.Sword);
        // The flag and the three men must come before this wall. Its top is at 168 and their feet
        // are at 188 and 192, so they appear to stand behind the parapet.
        b.Rampart(-14, 156, 168, 230, Walls.Brick.Mix(Ochre, .3f));
        b.ScalingLadder(new(188, 222), new(162, 178), 10);
        b.FallenColours(278, 219, .55f, Foe);
    }

    static void Retreat(Brush b)
    {
        var weary = Pose.Shoulder with { Lean = 12, Nod = 12 };
        b.Countryside(14, Season.Winter, soil: Soil.Snowy, peaks: 115);
        b.Road(190, 30, 142, 260, Silk.Dark(.12f));
        b.Hazed(.35f, () =>
        {
            b.Smoke(276, 118, .6f, 2);
            b.GateTower(290, 142, .7f, tiles: Snow);
        });
        // The column comes nearer from left to right: x, y and size all rise, from 24, 148 and .3
        // to 100, 180 and .66, and each man is painted over the one behind. The second and fourth,
        // at 40 and 78, carry banners, so changing either x would turn its banner into a spear.
        foreach (var (x, y, size) in new[] { (24, 148, .3f), (40, 153, .36f), (58, 160, .44f), (78, 169, .54f), (100, 180, .66f) })
            b.Person(x, y, size, Cast.Soldier, weary, x is 40 or 78 ? Held.Banner(Cinnabar) : Held.Spear, mirrored: true);
        b.Rider(160, 200, .95f, Cast.General with { Mood = Mood.Grieving }, Gait.Walk, Pose.Ride with { Nod = 18, Lean = 8 },
            mirrored: true, coat: Horses.Black);
        b.Person(234, 222, 1.22f, Cast.Soldier, Pose.Raise with { Far = new(32, -4), Near = new(8, 20, Tilt: 70), Nod = 0 }, Held.Gong);
        b.Snowfall(2, 90);
    }

    static void Reinforcements(Brush b)
    {
        var ally = Cast.Soldier with { Robe = Malachite, Sash = Gold, Trim = Silk, Hat = Hat.TwinFeathers };
        b.Countryside(16, Season.Summer, peaks: 70);
        b.GateTower(104, 146, .8f);
        b.Hill(270, 158, 300, 52, 2, Season.Summer);
        b.Host(280, 118, 70, Malachite, 3);
        b.DustBank(250, 168, 110, 2);
        // Size follows from height on the sheet, so the lower rider is larger: 140 / 290 is about
        // .48 and 170 / 290 about .59. The f matters, as whole-number division would give 0 for
        // both.
        foreach (var (x, y) in new[] { (234, 140), (282, 170) })
            b.Rider(x, y, y / 290f, ally, Gait.Gallop, Pose.Ride, Held.Banner(Malachite), mirrored: true, coat: Horses.Dun);
        b.Person(22, 200, .95f, Cast.Soldier with { Mood = Mood.Glad }, Pose.Cheer);
        b.Person(66, 220, 1.2f, Cast.General with { Mood = Mood.Glad }, Pose.Salute);
        // The leader is a copy of the common ally, so he keeps the green robe and twin feathers.
        // His banner alone bears the character for aid.
        b.Rider(180, 220, 1.05f, ally with { Cape = Paper, Beard = Beard.Full, Mood = Mood.Glad }, Gait.Gallop,
            Pose.Ride with { Far = new(24, 10) },
            Held.Banner(Malachite, "援"), mirrored: true, saddle: Malachite);
    }
}
