/*
 * Paints the province under flood, drought, plenty, locusts, snow and earthquake, one private
 * method to a picture, with `All` binding each method to its key. The methods share no state and
 * can run in any order, but inside a method the order of calls decides what hides what. Depth is
 * made by hand: things further off get a smaller y and a smaller scale, and water, drifts or dust
 * are laid afterwards to hide where buildings meet the ground.
 */
namespace Vermilion.Art;

/// <summary>What the seasons do to a province.</summary>
public static class DisasterScenes
{
    /// <summary>
    /// Keys and method names need not agree, as with "bumperCrop" for Harvest and "snow" for
    /// Blizzard. The pairing here is what ties a picture to its key, so renaming a method is
    /// harmless and changing a string is not.
    /// </summary>
    public static Picture[] All =>
    [
        Picture.Scene("Event/Place/flood", Flood), Picture.Scene("Event/Place/drought", Drought),
        Picture.Scene("Event/Place/bumperCrop", Harvest), Picture.Scene("Event/Place/locust", Locusts),
        Picture.Scene("Event/Place/snow", Blizzard), Picture.Scene("Event/Place/earthquake", Earthquake),
    ];

    static void Flood(Brush b)
    {
        // Mixed once and passed to both Water calls and both Waves calls, so the far and near
        // flood stay one colour.
        var torrent = Azurite.Mix(Malachite, .35f).Mix(Ochre, .15f);
        b.Sky(Weather.Storm, 2);
        b.Lightning(40, 4, .8f);
        b.Under(Weather.Storm, () =>
        {
            b.Range(98, 50, 3);
            b.Water(92, 225, 1, torrent);
            // The houses and the tree have their feet between 132 and 146, and the clip cuts them
            // off at 120. The second sheet of water starts at 118, two units higher, so it hides
            // the cut edge and they seem to stand in the flood.
            b.Inside(Box(0, 0, 310, 120), () =>
            {
                b.At(40, 136, 1.4f, () => b.TownHouse(0, 0), turn: -7);
                b.Cottage(166, 132, 1.1f);
                b.LeafyTree(296, 146, .9f, 2);
            });
            b.Water(118, 225, 2, torrent);
        });
        // This near cottage carries the stranded family, whose feet are at 116 against its own at
        // 204. The waves from 180 down come later and drown its lower walls.
        b.Cottage(246, 204, 2.8f);
        b.Person(206, 116, .72f, Cast.Farmer with { Mood = Mood.Afraid }, Pose.Cheer, mirrored: true);
        b.Person(256, 116, .72f, Cast.VillageWoman with { Mood = Mood.Afraid }, Pose.Cradle.On(Footing.Kneeling), Held.Baby, mirrored: true);
        b.Person(230, 116, .72f, Cast.Child, Pose.Weep, mirrored: true);
        b.Waves(180, 200, 3, torrent);
        // Boatman and skiff share one At, so they tilt by the same 5 degrees. He is painted before
        // the hull, which can then cover his legs.
        b.At(84, 192, 1, () =>
        {
            b.Person(26, -4, .85f, Cast.Labourer, Pose.Push with { Lean = 16 });
            b.Skiff(0, 0, .82f);
        }, turn: -5);
        b.Waves(200, 225, 4, torrent);
        b.Rain(1);
    }

    static void Drought(Brush b)
    {
        b.Wash(b.Sheet, [Flame.Light(.15f), Gold.Light(.4f), Paper], 0, 130);
        b.Glow(176, 48, 120, Snow.Faint(.8f));
        b.Sun(176, 48, 28);
        b.Toned(Ochre.Light(.3f), .75f, () => b.Range(128, 44, 6, Season.Autumn));
        b.Ground(120, Soil.Cracked, 2);
        b.Cottage(222, 130, .8f);
        b.BareTree(286, 160, 1.4f, 3);
        b.Flock(262, 26, .6f, 4, 2, Ink);
        // The last argument repeats x, giving the three patches different values (40, 120, 20)
        // where a constant would give them the same one.
        foreach (var (x, y, size) in new[] { (40, 136, .5f), (120, 140, .5f), (20, 158, .7f) }) b.DeadStalks(x, y, 80, size, x);
        b.Well(226, 198, 2.8f);
        b.Shape(Oval(226, 179, 17, 4.4f), Ochre.Dark(.3f), .4f);
        b.At(180, 208, 1, () => b.Vase(0, 0, .8f, Ochre), turn: 84);
        b.Person(38, 204, 1.12f, Cast.VillageWoman, Pose.Weep);
        b.Person(68, 210, 1.1f, Cast.Child with { Robe = Ochre, Weave = Weave.Patches, Mood = Mood.Grieving }, Pose.Offer, Held.Bowl);
        b.Person(134, 214, 1.4f, Cast.Beggar with { Mood = Mood.Grieving },
            Pose.KneelAndOffer with { Near = new(24, -6, Grasp.Open), Far = new(28, -9, Grasp.Open), Lean = -4, Nod = -24 }, Held.Bowl);
        b.DeadStalks(286, 226, 60, 1.1f, 4);
    }

    static void Harvest(Brush b)
    {
        b.Countryside(4, Season.Autumn, soil: Soil.Earth, peaks: 100);
        b.Maple(288, 146, 1.1f, 2);
        b.Granary(250, 152, 1.7f);
        b.Granary(296, 160, 1.4f);
        b.Crop(100, 142, 220, .45f, 1);
        b.Crop(104, 158, 220, .65f, 2);
        // Stands between two rows of grain: over the one at 158, painted before him, and under the
        // one at 186, painted after. The rows grow from .45 to 1.3 in scale as they come nearer.
        b.Person(40, 176, .72f, Cast.Labourer with { Hat = Hat.Straw, Mood = Mood.Glad }, Pose.Shoulder, Held.CarryingPole);
        b.Crop(70, 186, 160, .8f, 3);
        b.Sacks(268, 196, 1);
        b.Person(216, 210, 1.14f, Cast.VillageWoman with { Mood = Mood.Glad }, Pose.Offer, Held.Basket, mirrored: true);
        b.Person(128, 216, 1.32f, Cast.Farmer with { Mood = Mood.Glad }, Pose.Raise, Held.Sheaf);
        b.Person(68, 218, 1.15f, Cast.Child, Pose.Leap);
        b.Crop(10, 230, 50, 1.3f, 4);
        b.Hamper(254, 220, 1.2f, Gold.Light(.3f));
        b.Hamper(290, 222, 1.1f, Flame);
    }

    static void Locusts(Brush b)
    {
        b.Toned(Ochre.Mix(Tile, .3f), .4f, () => b.Countryside(8, Season.Autumn, soil: Soil.Earth, peaks: 55));
        b.Crop(270, 160, 100, .6f, 1);
        foreach (var (y, size) in new[] { (150, .45f), (164, .6f), (184, .8f) }) b.DeadStalks(110, y, 230, size, y);
        b.Swarm(new(310, 112), new(30, 44), 58, 1);
        b.Person(272, 198, .95f, Cast.VillageWoman, Pose.HoldHead, mirrored: true);
        b.Person(196, 214, 1.25f, Cast.Farmer with { Mood = Mood.Angry }, Pose.Slash with { Nod = -16 }, Held.Besom, mirrored: true);
        b.DeadStalks(60, 224, 130, 1.3f, 5);
        // These eight are placed by hand over the swarm and the figures. The largest, 1.7 at 58,
        // 184, reads as closest to the eye, so the list has to stay last.
        foreach (var (x, y, size, turn) in new[]
        {
            (150, 44, .6f, 10), (30, 40, .8f, 20), (96, 66, .9f, 12), (132, 116, .7f, 25), (36, 112, 1.1f, 18), (112, 160, .8f, 5),
            (58, 184, 1.7f, -12), (254, 78, .5f, 15),
        })
            b.Locust(x, y, size, turn);
    }

    static void Blizzard(Brush b)
    {
        b.Sky(Weather.Storm, 5);
        b.Hazed(.25f, () => b.SnowRange(134, 86, 2));
        b.Ground(126, Soil.Snowy, 1);
        b.BareTree(224, 140, .8f, 2, snowy: true);
        b.At(266, 152, 1.9f, () => b.Cottage(0, 0, thatch: Snow), turn: 11);
        // Drifts follow whatever they bury: this one the leaning cottage, the next two the big
        // cottage, and the last two the family's feet. Moved earlier, a drift would lie behind its
        // subject.
        b.Snowdrift(262, 160, 150, 26);
        b.Cottage(84, 184, 3.6f, Snow);
        b.Icicles(92, 130, 146);
        b.Snowdrift(30, 196, 190, 58);
        b.Snowdrift(140, 196, 110, 24);
        b.Person(186, 210, 1.2f, Cast.Farmer with { Sleeves = Sleeves.Narrow, Cape = Roofs.Thatch, Mood = Mood.Grieving }, Pose.Dig,
            Held.Shovel, mirrored: true);
        b.Person(274, 212, 1.15f, Cast.VillageWoman with { Hat = Hat.Hood with { Colour = Azurite }, Cape = Azurite },
            Pose.Weep with { Wind = .8f }, mirrored: true);
        b.Person(246, 216, 1.1f, Cast.Child with { Sleeves = Sleeves.Wide, Mood = Mood.Grieving }, Pose.Attend, mirrored: true);
        b.Snowdrift(130, 226, 170, 22);
        b.Snowdrift(262, 226, 150, 17);
        // Wind and snow come last so that they blow across everything, near and far.
        b.Gusts();
        b.Snowfall(3, 520);
    }

    static void Earthquake(Brush b)
    {
        b.Toned(Violet.Light(.3f), .3f, () => b.Countryside(11, Season.Autumn, Weather.Storm, Soil.Earth, 70));
        // Pagoda and house are painted at 0, 0 inside At, so they lean about their own feet. The
        // turns of 17, -11 and 16 differ in direction, which keeps the street from looking like
        // one tilted picture.
        b.At(150, 157, 1.35f, () => b.Pagoda(0, 0), turn: 17);
        b.At(44, 160, 2.1f, () => b.TownHouse(0, 0, storeys: 2), turn: -11);
        b.At(278, 152, 2.3f, () => b.Roof(new(24, 13, 12, 16), Roofs.Slate), turn: 16);
        b.Timbers("M240 166l-4-24M286 136l12-30M262 130l-4-24", 3);
        // Hides the feet of the leaning buildings, set between 152 and 160. Rubble, falling tiles
        // and the fissure are painted afterwards to stay clear of the dust.
        b.DustBank(155, 160, 310, 2);
        b.Rubble(268, 172, 1.3f, 1);
        b.Rubble(76, 168, 1, 2);
        b.Rubble(126, 160, .6f, 4);
        foreach (var (x, y) in new[] { (206, 50), (216, 76), (204, 100), (228, 106), (104, 92), (98, 120) })
            b.FallingTile(x, y);
        b.Fissure(156, 152, .95f);
        b.Person(70, 214, 1.15f, Cast.Labourer with { Robe = Azurite, Mood = Mood.Afraid }, Pose.HoldHead.On(Footing.Running), mirrored: true);
        b.Person(222, 218, 1.15f, Cast.VillageWoman with { Robe = Cinnabar.Light(.2f) }, Pose.Recoil, mirrored: true);
        b.Person(276, 222, 1.1f, Cast.Child with { Mood = Mood.Afraid }, Pose.Run);
    }
}
