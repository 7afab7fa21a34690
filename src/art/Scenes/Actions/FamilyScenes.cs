/*
 * Composes the household scenes, one private painter for each entry of All, which hands key and
 * painter to Picture.Scene. The painters depend on no order among themselves and share only
 * Father, a read-only figure. Each builds its setting first and its people afterwards, so moving a
 * call changes what hides what. Several positions are worked out from others, such as things on a
 * table top or a cord between two hands, and these must be changed together.
 */
namespace Vermilion.Art;

/// <summary>The emperor with his mother, his consorts and his children.</summary>
public static class FamilyScenes
{
    /// <summary>
    /// The cheerful emperor used by several painters. A with expression makes a copy, so
    /// Cast.EmperorInformal keeps its own mood, and a scene that needs another one starts from
    /// there, as IncenseForMother does.
    /// </summary>
    static readonly Figure Father = Cast.EmperorInformal with { Mood = Mood.Glad };

    public static Picture[] All =>
    [
        Picture.Scene("Action/Palace/childSee", FirstSteps),
        Picture.Scene("Action/Palace/childSeeF", DaughterOnTheSwing),
        Picture.Scene("Action/Palace/childSeeM", SonWithAKite),
        Picture.Scene("Action/Palace/momSee", TeaForMother),
        Picture.Scene("Action/Palace/momSee2", IncenseForMother),
        Picture.Scene("Action/Palace/princeChange", SealForTheHeir),
        Picture.Scene("Action/Palace/princeCancel", HeirCastOut),
        Picture.Scene("Action/Palace/childMarry", Wedding),
        Picture.Scene("Action/Palace/concubineChoose", ChoosingAConsort),
        Picture.Scene("Action/Palace/queenChange", EmpressEnthroned),
        Picture.Scene("Action/Palace/concubineChange", ConsortRaised),
        Picture.Scene("Action/Palace/concubineCold", ConsortInDisgrace),
        Picture.Scene("Action/Palace/concubineItem", HairpinAtTheMirror),
    ];

    static void FirstSteps(Brush b)
    {
        b.Room(Paper.Mix(Blossom, .3f), Ochre.Light(.25f));
        // Toning the screen towards Paper weakens its contrast, so the figures in front stay the
        // strongest shapes in the room.
        b.Toned(Paper, .3f, () => b.PaintedScreen(160, 164, 190, 1.3f, 3, Paper));
        b.Curtains(-4, 314, 0, 160, Malachite.Light(.3f));
        b.RoundCarpet(156, 204, 132, Azurite.Light(.3f), Cinnabar);
        b.Person(262, 200, 1.3f, Cast.Lady, Pose.Cradle, Held.Baby, mirrored: true);
        // FarLeads puts the drum in the far hand, the one given a tilt, and leaves the near hand
        // open towards the child.
        b.Person(72, 212, 1.55f, Father, Pose.Kneel with
        {
            Near = new(24, 26, Grasp.Open),
            Far = new(32, 6, Tilt: 20),
            Lean = 12,
            FarLeads = true
        },
            Held.RattleDrum);
        // The child is placed with the father's scale and baseline, and Stature alone makes the
        // difference in size: 1.55 × .52 is about .81.
        b.Person(176, 212, 1.55f, Cast.Child with { Stature = .52f, Mood = Mood.Glad },
            Pose.Walk with { Near = new(26, 10, Grasp.Open), Far = new(33, -2, Grasp.Open), Lean = 8, Nod = -10 }, mirrored: true);
        b.ToyTiger(222, 218, 1.2f);
    }

    static void DaughterOnTheSwing(Brush b)
    {
        b.Countryside(2, peaks: 70, draw: () =>
        {
            b.Mist(155, 130, 460, 90, Paper.Faint(.7f));
            b.Hazed(.2f, () => b.Pavilion(282, 156, 1.3f, Roofs.Jade));
            b.FretRail(0, 310, 172, Halls.Marble.Dark(.15f));
        });
        // The girl is drawn inside the swing's callback, at -2, 9 from its seat, so she moves with
        // the swing. Her hands go to -14 and 13, one to each side, to take hold of the ropes.
        b.GardenSwing(216, 40, 124, 13, () => b.Person(-2, 9, 1.4f,
            Cast.Princess with { Stature = .8f, Robe = Cinnabar.Light(.2f), Mood = Mood.Glad },
            Pose.Sit with { Near = new(-14, 4), Far = new(13, 4), Wind = 1 }, mirrored: true));
        b.FloweringBough(318, 8, 1.25f, Blossom, mirrored: true);
        b.Person(58, 216, 1.4f, Father, Pose.Speak with { Near = new(20, 20, Grasp.Open), Far = new(32, 8, Grasp.Open) });
        b.Flowers(276, 224, 1.3f, 2, Cinnabar.Light(.2f));
        b.Flowers(126, 230, 1, 5, Snow);
        // Snowfall takes a colour, so the same call that drops snow in a winter scene scatters
        // petals here.
        b.Snowfall(3, 60, Blossom);
    }

    static void SonWithAKite(Brush b)
    {
        b.Wash(b.Sheet, [Azurite.Light(.4f), Azurite.Light(.75f), Paper], 0, 170);
        b.Cloud(60, 36, .8f, 1);
        b.Cloud(268, 110, .6f, 2);
        b.Hazed(.3f, () =>
        {
            b.Range(178, 44, 3, Season.Summer);
            b.Hall(250, 182, .8f, 7, 2, Roofs.Glazed);
            b.Grove(190, 182, 60, 3, .3f, 2, Season.Summer);
        });
        b.Ground(180, Soil.Grass, 2, Season.Summer);
        b.Willow(6, 200, 1.5f, 4, Season.Summer);
        b.Person(78, 216, 1.42f, Father, Pose.Point with { Far = new(34, -14, Grasp.Pointing, 40), Nod = -14, Wind = .4f });
        // The last argument is the lower end of the string, set to meet the boy's raised hand: 31
        // × 1.3 × .76 is about 31, and 152 + 31 = 183, close to 181. It does not follow him, so it
        // must be reset when his place, size or pose changes. The kite comes first so that his
        // hand covers the string's end.
        b.SwallowKite(252, 42, 1.15f, new(181, 128));
        b.Person(152, 219, 1.3f, Cast.Prince with { Stature = .76f, Mood = Mood.Glad },
            Pose.Raise with { Far = new(31, -13), Nod = -16, Wind = .6f });
        b.Dog(226, 219, .7f, Gait.Rear, coat: Snow);
    }

    static void TeaForMother(Brush b)
    {
        b.Room(Gold.Light(.5f), Ochre);
        // The view is kept within the window's box, which cuts off the foot of the peak at 136,
        // below the box's lower edge of 130. The frame drawn next repeats the same box and must be
        // changed with it.
        b.Inside(Box(18, 26, 112, 104), () =>
        {
            b.Sky();
            b.Hazed(.3f, () => b.Peak(90, 136, 150, 70, 2, Season.Autumn));
            b.Maple(34, 160, 1.3f, 2);
        });
        b.Line(Box(18, 26, 112, 104), Furniture.Rosewood, 4);
        // The blind runs from 16 to 132, two units past the window on both sides, so it covers the
        // top corners of the frame.
        b.BambooBlind(16, 132, 16, 34);
        b.Shape(Oval(226, 68, 40, 40), Cinnabar.Dark(.1f));
        b.Line(Oval(226, 68, 36, 36), Gold, 1);
        b.Text("壽", 226, 56, 38, Gold, 1);
        b.Beam();
        b.ParrotRing(156, 16, 1.05f);
        b.Mat(170, 208, 270, 30, Violet.Dark(.1f));
        b.Person(292, 186, 1.12f, Cast.Maid, Pose.Stand with { Far = new(16, 12) }, Held.Fan, mirrored: true);
        b.Bed(228, 202, 1.1f);
        b.Person(216, 208, 1.38f, Cast.Dowager with { Mood = Mood.Glad }, Pose.Sit with { Far = new(30, 18, Grasp.Open), Nod = 8 },
            mirrored: true);
        b.Person(104, 215, 1.42f, Cast.EmperorInformal, Pose.KneelAndOffer with { Nod = -2 }, Held.Bowl);
        // Flowers go in before the vase so that its body hides their stems. They stand 30 above
        // its foot at scale 1; IncenseForMother keeps the same proportion with 151 - 138 = 13 at
        // scale .45.
        b.Flowers(24, 190, 1.1f, 3, Gold);
        b.Vase(24, 220, 1);
    }

    static void IncenseForMother(Brush b)
    {
        b.Room(Tile.Dark(.2f), Tile.Light(.25f));
        b.Glow(204, 90, 120, Gold.Faint(.5f));
        foreach (var x in new[] { 118, 290 }) b.Pillar(x, 168, Lacquer);
        b.AncestorScroll(204, 22, 1.12f, Cast.Dowager);
        b.Curtains(108, 302, 0, 130, Paper.Dark(.08f));
        b.Lattice(48, 30, 62, 84, Azurite.Light(.3f));
        // The table's foot is at 196 and its height is 44, so its top is at 152, and the offerings
        // stand at 150 or 151 to rest on it. The candles at 152 and 256 are each 10 in from an
        // edge, since the top runs from 142 to 266.
        b.Table(204, 196, 124, 44, cloth: Azurite.Dark(.3f));
        foreach (var x in new[] { 152, 256 }) b.Candle(x, 150, 1.4f, Snow);
        b.Censer(204, 151, .7f);
        b.Feast(228, 151, .6f);
        b.Flowers(176, 138, .5f, 2, Snow);
        b.Vase(176, 151, .45f);
        b.Mat(80, 214, 104, 14);
        b.Person(80, 216, 1.5f, Cast.EmperorInformal with { Beard = Beard.Long, Mood = Mood.Grieving, Sash = Snow },
            Pose.Salute.On(Footing.Kneeling) with { Near = new(24, 13, Tilt: 8), Far = new(26, 12), Nod = 8 }, Held.JossSticks);
    }

    static void SealForTheHeir(Brush b)
    {
        b.Wash(b.Sheet, [Azurite.Dark(.3f), Azurite], 0, 160);
        // The tone is the same Azurite as the wall's wash, so the gold dragon sinks back into the
        // wall as decoration.
        b.Toned(Azurite, .35f, () =>
        {
            b.Dragon(212, 56, .82f, Gold, mirrored: true);
            b.Cloud(50, 44, .6f, 2, Gold.Light(.4f));
            b.Waves(132, 160, 2);
        });
        b.BoardFloor(160, Cinnabar.Dark(.25f));
        b.Pillar(8, 170, Gold.Dark(.1f));
        b.Pillar(302, 170, Gold.Dark(.1f));
        b.Beam();
        b.Officials(258, 196, 1, 2, 30, 14, Pose.Bow with { Lean = 18 }, mirrored: true, seed: 2);
        // The dais spreads 85 either side of 62 and ends at 147. The emperor's feet at 200 are
        // therefore on it, 18 above its foot, while the prince at 178 kneels on the floor beyond.
        b.Dais(62, 218, 170);
        b.Person(78, 200, 1.32f, Cast.Emperor, Pose.Offer with { Near = new(25, 22, Grasp.Open), Far = new(30, 20, Grasp.Open), Nod = 8 },
            Held.OnTray(tray => tray.GoldSeal(0, 0, 1.2f)));
        b.Person(178, 219, 1.4f, Cast.Prince, Pose.KneelAndOffer with
        {
            Near = new(26, 0, Grasp.Open),
            Far = new(31, -2, Grasp.Open),
            Nod = -16
        },
            mirrored: true);
    }

    static void HeirCastOut(Brush b)
    {
        b.Countryside(3, weather: Weather.Storm, soil: Soil.Paving, peaks: 60, draw: () => b.PalaceWall(0, 152, 310, 1.8f));
        b.Lightning(196, 12, .95f);
        b.Under(Weather.Storm, () => b.Rank(258, 196, 1.05f, 2, 32, 10, Cast.Soldier, Pose.Sentry, Held.Halberd, mirrored: true));
        // Rain is painted before the doors, steps and main figures, so it falls behind them and
        // leaves both faces clear, yet it still crosses the soldiers.
        b.Rain(2);
        b.LatticeDoors(-4, 86, 30, 176, Gold.Dark(.2f), Lacquer);
        // Two courses make the steps: the lower reaches 140 and rises to 197, the upper reaches
        // 118 and goes on to 176, where the doors stand. The emperor at 178 is on the upper one.
        b.Brickwork(-2, 140, 197, 226, Walls.Brick);
        b.Brickwork(-2, 118, 176, 197, Walls.Brick.Light(.2f));
        b.Pillar(90, 176, Cinnabar.Dark(.2f));
        b.TiledEaves(-40, 122, 22, Roofs.Glazed.Dark(.25f));
        b.Person(62, 178, 1.25f, Cast.Emperor with { Mood = Mood.Angry },
            Pose.Point with { Far = new(38, 12, Grasp.Pointing, 80), Nod = 8, Wind = .7f });
        b.Person(208, 218, 1.35f, Cast.Prince with { Hat = Hat.Unkempt }, Pose.Weep.On(Footing.Kneeling) with { Lean = 24 }, mirrored: true);
        // The seal is drawn at 0, 0 inside At, so the turn tips it about its own foot. Given sheet
        // coordinates, it would swing away from its place.
        b.At(160, 218, 1.4f, () => b.GoldSeal(0, 0), turn: -24);
    }

    static void Wedding(Brush b)
    {
        b.Room(Gold.Light(.45f), Gold.Mix(Ochre, .5f).Light(.4f));
        b.DoubleJoy(155, 62, 1.15f);
        b.Curtains(-4, 314, 0, 165, Cinnabar);
        foreach (var x in new[] { 74, 236 }) b.HangingLantern(x, 14, 1.2f);
        b.RoundCarpet(155, 208, 118, Azurite, Cinnabar);
        // The top lies at 164 - 36 = 128, so the candles at 126 and the dish at 127 sit on it.
        b.Table(155, 164, 70, 36);
        foreach (var x in new[] { 130, 180 }) b.Candle(x, 126, 1.1f);
        b.Feast(155, 127, .7f);
        b.Person(30, 196, 1.1f, Father, Pose.Ponder);
        b.Person(282, 198, 1.1f, Cast.Maid with { Mood = Mood.Glad }, Pose.Pipe, Held.Flute, mirrored: true);
        // Bride and groom share one pose, so their hands stay level and at equal reach once she is
        // mirrored.
        var holding = Pose.Attend with { Near = new(17, 20), Far = new(19, 19), Lean = 6, Nod = 4 };
        b.Person(94, 218, 1.38f, Cast.Prince with { Robe = Cinnabar.Mix(Flame, .4f), Trim = Gold, Mood = Mood.Glad }, holding);
        b.Person(216, 218, 1.38f, Cast.Empress with { Lower = Malachite, Hat = Hat.BridalVeil }, holding, mirrored: true);
        // The ends are worked out from the hands: 94 + 19 × 1.38 is about 120 for the prince, and
        // 216 - 19 × 1.38 about 190 for the bride. Nothing ties the sash to the figures, so a
        // change to either means setting these points again.
        b.WeddingSash(new(121, 139), new(190, 141));
        b.Snowfall(5, 50, Gold.Light(.4f));
    }

    static void ChoosingAConsort(Brush b)
    {
        b.Countryside(5, soil: Soil.Paving, peaks: 90, draw: () =>
        {
            b.BlossomTree(170, 150, 1.25f, 4);
            b.BlossomTree(280, 150, 1.35f, 2, Snow);
            // The wall follows the trees so that it hides their trunks, which end at 150, and
            // leaves the crowns above its top at 112.
            b.CopedWall(-4, 314, 112, 166, Cinnabar, Roofs.Glazed);
        });
        Figure[] ladies =
        [
            Cast.Lady with { Robe = Paper, Lower = Violet.Light(.2f), Hat = Hat.TwinLoops },
            Cast.Lady with { Robe = Gold.Light(.6f), Lower = Malachite, Shawl = Blossom, Hat = Hat.FallingBun },
            Cast.Lady with { Robe = Azurite.Light(.6f), Lower = Azurite, Shawl = Paper },
        ];
        // The ladies come forward in a slanting line, at 208, 190, then 248, 202, then 288, 214,
        // and grow from 1.05 to 1.21. The array runs from farthest to nearest, so a nearer lady
        // covers the one behind. Only the middle one is given a fan.
        foreach (var (i, lady) in ladies.Index())
            b.Person(208 + i * 40, 190 + i * 12, 1.05f + i * .08f, lady, Pose.Attend with { Nod = 10 }, i == 1 ? Held.Fan : null,
                mirrored: true);
        b.Person(24, 196, 1.1f, Cast.Eunuch, Pose.Stand, Held.Parasol);
        b.Person(70, 216, 1.35f, Father, Pose.Speak with { Far = new(33, 16, Tilt: 45) }, Held.Sceptre);
        b.Person(164, 218, 1.35f, Cast.Lady with { Mood = Mood.Glad }, Pose.Offer.On(Footing.Stooping) with { Lean = 12, Nod = 8 },
            mirrored: true);
        b.Snowfall(1, 40, Blossom);
    }

    static void EmpressEnthroned(Brush b)
    {
        var bearing = Pose.Attend with { Near = new(14, 18, Tilt: 12) };
        b.Room(Cinnabar.Dark(.25f), Gold.Light(.3f));
        b.Glow(155, 70, 130, Gold.Light(.3f).Faint(.5f));
        b.Dragon(92, 52, .58f, Gold);
        b.GiltPhoenix(204, 50, .9f);
        b.Beam();
        // The platform's top is at 230 - 26 = 204, the line on which both thrones stand. At 380
        // wide it runs off both sides of the picture, so its ends are out of sight.
        b.CarpetedStair(155, 230, 380, 26);
        b.Person(24, 200, 1.2f, Cast.Maid, bearing, Held.StateFan);
        b.Person(286, 200, 1.2f, Cast.Maid, bearing, Held.StateFan, mirrored: true);
        b.Throne(104, 204, 1.2f);
        b.Throne(206, 204, 1.2f);
        b.Person(104, 206, 1.32f, Cast.Emperor with { Mood = Mood.Glad }, Pose.Enthroned);
        b.Person(206, 206, 1.4f, Cast.Empress with { Robe = Azurite, Lower = Cinnabar }, Pose.Enthroned);
        b.Snowfall(2, 40, Blossom);
    }

    static void ConsortRaised(Brush b)
    {
        b.Sky();
        b.Ground(170, Soil.Paving);
        b.CopedWall(-4, 314, 40, 178, Paper, Roofs.Jade);
        // The gateway is painted over the finished wall, and its callback paints what is seen
        // through the opening. Here the callback works in sheet coordinates: the mist is centred
        // on 196, the gateway's own x.
        b.RoundGateway(196, 178, 62, () =>
        {
            b.Garden(2);
            b.Mist(196, 150, 200, 110, Paper.Faint(.6f));
        });
        b.Plantain(14, 186, 1.3f);
        b.FloweringBough(318, 16, .7f, Blossom, mirrored: true);
        b.Person(104, 198, 1.15f, Cast.Maid, Pose.Offer, Held.OnTray(tray => tray.GiltHeaddress(0, 0, 1.15f)));
        b.Person(52, 218, 1.35f, Cast.Eunuch with { Robe = Violet }, Pose.Read, Held.Edict);
        b.Mat(204, 214, 100, 14, Cinnabar);
        b.Person(200, 216, 1.5f, Cast.Lady with { Lower = Flame, Mood = Mood.Glad }, Pose.Kneel, mirrored: true);
        b.GardenRock(290, 198, 1.1f);
        b.Flowers(284, 222, 1.5f, 4, Cinnabar.Light(.25f));
    }

    static void ConsortInDisgrace(Brush b)
    {
        // Wall, gate and eaves all take their red from this one mix, the last two darkened, so a
        // change here ages the whole building evenly.
        var faded = Cinnabar.Mix(Tile.Light(.4f), .6f);
        b.Sky(Weather.Wintry);
        b.Moon(60, 30, 11, crescent: true);
        b.Ground(176, Soil.Snowy);
        b.BareTree(96, 150, 1.45f, 3, snowy: true);
        b.Flock(120, 30, .8f, 5, 2);
        b.CopedWall(-4, 314, 96, 184, faded, Snow);
        // This callback is measured from the gate's foot, unlike the one for the round gateway:
        // the box is centred on 0 and rises from 0 to -110.
        b.StuddedGate(244, 186, 1.1f, faded.Dark(.2f), () => b.Wash(Box(-40, -110, 80, 110), [Ink, Tile], -110, 0));
        b.TiledEaves(186, 302, 54, Snow.Mix(Azurite, .12f), faded.Dark(.3f));
        // Footprints lead between the eunuch and the lady, at 84, 95, 106, 117, 128 and 139. The
        // step of 11 is odd, so x % 2 changes each time and the prints alternate between y = 214
        // and 217; an even step would put them all in one line.
        b.Fill(Every(11, 84, 140, x => Oval(x, 214 + x % 2 * 3, 3.4f, 1.2f)), Azurite.Faint(.25f));
        // Mirrored on the left of the picture, he walks out of it and takes the headdress away
        // from her. In ConsortRaised the maid is not mirrored and brings it towards the consort.
        b.Person(52, 204, 1.12f, Cast.Eunuch with { Robe = Tile }, Pose.Offer.On(Footing.Walking),
            Held.OnTray(tray => tray.GiltHeaddress(0, 0)),
            mirrored: true);
        b.Person(174, 216, 1.42f, Cast.Lady with
        {
            Robe = Snow,
            Lower = Azurite.Light(.4f),
            Shawl = Tile.Light(.5f),
            Sash = Tile,
            Weave = Weave.Plain,
            Hat = Hat.FallingBun with { Colour = Snow }
        }, Pose.Weep with { Wind = .5f });
        b.Snowfall(6, 170);
    }

    static void HairpinAtTheMirror(Brush b)
    {
        var consort = Cast.Lady with { Robe = Malachite.Light(.5f), Shawl = Blossom, Mood = Mood.Glad };
        b.LatticeDoors(0, 310, 0, 170, Violet.Light(.45f), Furniture.Rosewood.Dark(.2f));
        b.BoardFloor(170, Furniture.Rosewood.Light(.15f));
        b.Glow(170, 110, 140, Gold.Light(.5f).Faint(.65f));
        b.Curtains(-4, 314, 0, 175, Blossom.Dark(.08f));
        b.StandingLamp(34, 204, 1.35f);
        // The callback paints the reflection, mirrored and smaller, from the same consort value as
        // the seated lady, so a change of dress reaches both.
        b.DressingTable(242, 218, 1.5f, () => b.Person(9, 15, .92f, consort, mirrored: true));
        b.Person(90, 226, 1.62f, Father, Pose.Speak with { Near = new(14, 24, Grasp.Open), Far = new(32, 6, Tilt: 25), Lean = 4, Nod = 8 },
            Held.PhoenixPin.And(Held.Casket));
        // Stool and lady share place and scale, 166, 222 and 1.55, and must be moved as a pair.
        // The stool comes first so that her skirts fall over it.
        b.Stool(166, 222, 1.55f);
        b.Person(166, 222, 1.55f, consort, Pose.Sit with { Far = new(15, 6, Grasp.Open), Nod = 6 });
    }
}
