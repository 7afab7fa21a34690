/*
 * Paints decrees being carried out, from grain convoys and examinations to a pardon, with one
 * drawing method for each picture key in the list. Scenes are layered from the far background to
 * the foreground. Where several people share a look, a scene makes one local figure and varies
 * copies of it; where there are many, it loops or calls a helper for ranks or officials. The
 * methods are independent of each other, but numbers inside one often depend on its other numbers,
 * as with a load and its cart.
 */
namespace Vermilion.Art;

/// <summary>Orders being carried out within the realm.</summary>
public static class DecreeScenes
{
    public static Picture[] All =>
    [
        Picture.Scene("Event/Politic/transfer", ConvoyArrives), Picture.Scene("Event/Politic/transferThief", Ambush),
        Picture.Scene("Event/Politic/soldierRecuit", Levy), Picture.Scene("Event/Politic/examIA", CivilExamination),
        Picture.Scene("Event/Politic/examMil", MilitaryExamination), Picture.Scene("Event/Politic/mLeave", Retirement),
        Picture.Scene("Event/Politic/tax", TaxCollection), Picture.Scene("Event/Politic/parade", Review),
        Picture.Scene("Event/Politic/worship", Sacrifice), Picture.Scene("Event/Politic/pardon", Amnesty),
        Picture.Scene("Event/Politic/build", Construction), Picture.Scene("Event/Politic/buildComplete", Dedication),
    ];

    static void ConvoyArrives(Brush b)
    {
        b.Countryside(21, Season.Summer, soil: Soil.Earth, peaks: 105);
        b.GateTower(250, 156, 1.6f, open: true);
        b.Camel(84, 146, .42f, Gait.Walk, load: Cinnabar);
        b.Camel(138, 148, .44f, Gait.Walk, load: Azurite);
        b.Flag(8, 184, .95f, Cinnabar, "糧");
        b.Ox(132, 214, .9f, Gait.Walk);
        b.Sacks(32, 182, .8f);
        b.Chest(68, 182, .65f);
        // Comes after its flag, sacks and chest so that the side of the cart hides their lower
        // edges. They sit 30 or so above its y of 214 and have to move with it.
        b.Cart(44, 214, .9f);
        b.Person(212, 220, 1.1f, Cast.Soldier with { Mood = Mood.Glad }, Pose.Salute);
        b.Person(282, 218, 1.15f, Cast.Official with { Robe = Malachite, Mood = Mood.Glad }, Pose.Read, Held.Book, mirrored: true);
    }

    static void Ambush(Brush b)
    {
        b.Countryside(4, Season.Autumn, soil: Soil.Earth, peaks: 130);
        b.Cliff(30, 104, 96, 124, 2, Season.Autumn);
        b.Person(36, 104, .72f, Cast.Bandit, Pose.DrawBow with { Far = new(38, 8, Tilt: 14), Lean = 8 }, Held.DrawnBow);
        // Here the cart is the origin, with its load at -37 above it, so a single turn of 14 tips
        // cart, sacks and flag as one.
        b.At(206, 190, .95f, () =>
        {
            b.Sacks(-6, -37, .8f);
            b.Flag(-40, -37, .72f, Cinnabar, "糧");
            b.Cart(0, 0);
        }, turn: 14);
        b.Person(34, 216, 1.05f, Cast.Bandit with { Robe = Malachite.Dark(.3f), Mood = Mood.Glad }, Pose.Lug, Held.Sack, mirrored: true);
        b.Person(124, 214, 1.25f, Cast.Bandit, Pose.Slash, Held.Sabre);
        b.Person(258, 218, 1.15f, Cast.Soldier, Pose.Recoil, mirrored: true);
        b.Chest(192, 220, .85f, open: true);
        b.SpiltGrain(166, 220, 26, Gold);
    }

    static void Levy(Brush b)
    {
        b.Countryside(18, soil: Soil.Earth, peaks: 110);
        b.Cottage(36, 150, 1.5f);
        b.BlossomTree(100, 150, .9f, 3);
        b.PalaceWall(166, 170, 150, 5.6f, Walls.Brick.Light(.3f), Roofs.Slate);
        b.WrittenSheet(208, 85, 1, "徵兵");
        b.WeaponRack(284, 184, .95f);
        b.Stool(254, 208, 1.15f);
        b.Person(252, 208, 1.15f, Cast.General, Pose.Write.On(Footing.Seated), Held.WritingBrush, mirrored: true);
        b.Desk(206, 214, 1.05f, 42);
        b.Person(20, 204, 1.02f, Cast.Farmer, Pose.Stand);
        b.Person(56, 208, 1.08f, Cast.Labourer with { Robe = Malachite }, Pose.Attend);
        b.Person(92, 212, 1.12f, Cast.Farmer with { Robe = Paper }, Pose.Stand);
        b.Person(134, 216, 1.2f, Cast.Labourer with { Hat = Hat.Helmet }, Pose.Sentry, Held.Spear);
        foreach (var (x, y) in new[] { (274, 222), (296, 222), (285, 210) }) b.LooseHelmet(x, y);
    }

    static void CivilExamination(Brush b)
    {
        // Starting above the top edge, the paving fills the sheet, so no sky is needed.
        b.Ground(-4, Soil.Paving);
        b.PalaceWall(0, 56, 310, 2.6f, tiles: Roofs.Slate);
        b.Gatehouse(250, 70, 2.3f, name: "貢院");
        // Rows run from back to front so that nearer desks cover farther ones, and steps and
        // offsets grow with size. Seats are 88 apart within 96 times 3, 2 or 1, which gives 4, 3
        // and 2 seats. In the back row, for example, size .62 makes steps of 54.56 from 24 up to
        // 202.56, so the last seat is at 187.68. The shorter front row leaves room for the
        // examiner at 272.
        foreach (var (row, (y, size)) in new[] { (104, .62f), (152, .8f), (216, 1.02f) }.Index())
            foreach (var (seat, x) in Spaced(88 * size, 24, 24 + (row == 2 ? 1 : 3 - row) * 96 * size).Index())
            {
                // Cycles the four colours with a shift per row, so scholars in line don't match:
                // the rows pick 0 1 2 3, then 3 0 1, then 2 3.
                var robe = new[] { Snow, Azurite.Light(.5f), Malachite.Light(.5f), Blossom.Light(.4f) }[(row * 3 + seat) % 4];
                // Singles out the middle seat of the second row, whose scholar holds his head and
                // gets null in place of a brush.
                var stuck = row == 1 && seat == 1;
                b.Mat(x + 16 * size, y, 80 * size, 12 * size, Ochre);
                b.Person(x, y, size, Cast.Scholar with { Robe = robe }, stuck ? Pose.HoldHead.On(Footing.CrossLegged) : Pose.Write,
                    stuck ? null : Held.WritingBrush);
                b.Desk(x + 38 * size, y + 3, size * .62f, 36);
            }
        b.Censer(218, 216, 1);
        b.Person(272, 214, 1.3f, Cast.Minister, Pose.Ponder, Held.Scroll, mirrored: true);
    }

    static void MilitaryExamination(Brush b)
    {
        b.Countryside(23, Season.Autumn, soil: Soil.Earth, peaks: 70);
        b.PalaceWall(0, 148, 310, 1.6f);
        b.Flag(66, 152, 1.02f, Azurite, "武");
        b.Dais(268, 176, 110);
        b.StateCanopy(300, 160, .95f);
        // The two judges stand at 161, well above the dais foot at 176, because they are on top of
        // it.
        b.Person(246, 161, .8f, Cast.General, Pose.Ponder, mirrored: true);
        b.Person(280, 161, .8f, Cast.Official, Pose.Read, Held.Book, mirrored: true);
        b.Target(198, 176, .7f, 3);
        // One headband and build for all three candidates; the copies below vary the rest, so they
        // still read as one group.
        var candidate = Cast.Labourer with { Hat = Hat.Headband with { Colour = Cinnabar } };
        b.Person(18, 182, .85f, candidate with { Robe = Malachite }, Pose.Stand, Held.Spear);
        b.Person(52, 186, .88f, candidate with { Robe = Paper }, Pose.Stand, Held.Bow);
        b.Person(124, 218, 1.45f, candidate with { Robe = Azurite, Beard = Beard.Full, Girth = 1.2f },
            Pose.Thrust with { Near = new(3, 24, Tilt: 58), Far = new(25, 10) }, Held.Halberd);
    }

    static void Retirement(Brush b)
    {
        b.Countryside(26, Season.Autumn, peaks: 125);
        b.Mist(200, 138, 300, 30);
        b.Skein(180, 36, .8f);
        b.Road(130, 256, 156, 120);
        b.Bamboo(296, 160, .9f, 2);
        b.Cottage(262, 162, 1.8f);
        b.Fence(236, 186, 80, 2.2f);
        foreach (var (x, y) in new[] { (250, 194), (290, 198), (274, 216) }) b.Flowers(x, y, .9f, x, Gold);
        b.Pine(22, 208, 1.9f, 2);
        b.Table(76, 218, 84, 30);
        // The table stands at 218 and is 30 high, so 188 is its top, where the robe lies.
        b.CastOffRobe(74, 188, 1.25f);
        b.Person(168, 214, 1.3f, Cast.Elder with { Robe = Snow, Trim = Azurite, Hat = Hat.Straw }, Pose.Shoulder, Held.Hoe);
        b.Crane(222, 212, .6f);
    }

    static void TaxCollection(Brush b)
    {
        b.Village(2, Season.Autumn, Weather.Storm);
        b.Flag(262, 170, .9f, Tile, "稅");
        b.Sacks(280, 188, .9f);
        b.Person(236, 204, 1.05f, Cast.Constable, Pose.Lug, Held.Sack);
        b.Person(26, 208, 1.1f, Cast.VillageWoman, Pose.Weep);
        b.Person(52, 216, 1.05f, Cast.Child with { Mood = Mood.Grieving }, Pose.Attend);
        b.Person(96, 216, 1.22f, Cast.Farmer.Aged() with { Mood = Mood.Grieving }, Pose.KneelAndOffer, Held.Purse);
        b.Person(184, 214, 1.28f, Cast.Official with { Robe = Malachite.Dark(.2f), Girth = 1.3f, Mood = Mood.Angry },
            Pose.Speak with { Far = new(32, 20, Grasp.Open, 70) },
            mirrored: true);
        b.Chest(282, 222, .9f, open: true);
    }

    static void Review(Brush b)
    {
        b.Sky();
        b.Cloud(220, 26, .6f, 2);
        b.Range(104, 60, 4);
        b.Ground(96, Soil.Paving);
        b.PalaceWall(0, 104, 310, 1.2f);
        b.Host(220, 122, 190, Cinnabar, 2);
        // Three ranks grow towards the viewer, in size from .48 to .78 and in spacing from 27 to
        // 42, while the count falls from 7 to 4. That keeps them right of the platform and inside
        // the sheet: the last men stand at 302, 302 and 294.
        b.Rank(140, 156, .48f, 7, 27, 0, Cast.Soldier, Pose.Sentry, Held.Banner(Cinnabar), mirrored: true);
        b.Rank(152, 186, .62f, 6, 30, 0, Cast.Soldier, Pose.Sentry, Held.Halberd, mirrored: true);
        b.Rank(168, 222, .78f, 4, 42, 0, Cast.Soldier, Pose.Sentry with { Near = new(6, 24) }, Held.Spear.And(Held.Shield), mirrored: true);
        b.At(50, 226, 1, () => b.Block(64, 52, 50, Lacquer.Mix(Cinnabar, .4f), Cinnabar, 4));
        b.Roundel(52, 200, 17, Gold);
        b.StateCanopy(30, 164, 1.12f);
        b.Person(64, 170, 1.15f, Cast.EmperorArmoured, Pose.Raise with { Wind = .7f }, Held.Sword);
    }

    static void Sacrifice(Brush b)
    {
        b.Sky(Weather.Dusk, 1);
        b.Glow(190, 30, 120, Paper.Faint(.8f));
        b.FarRange(150, 50, 3);
        b.Ground(146, Soil.Paving);
        foreach (var x in new[] { 10, 34, 276, 300 }) b.Cypress(x, 152, .8f, x);
        b.Cloud(230, 34, .8f, 2, Gold.Light(.6f));
        b.FlyingCrane(34, 28, .5f);
        b.Altar(155, 226, 2.7f);
        b.Streamer(62, 166, .9f, Gold, "風調雨順");
        b.Streamer(238, 166, .9f, Gold, "國泰民安");
        b.Smoke(190, 106, .85f, 2, Snow);
        b.Cauldron(192, 158, .95f);
        b.Person(126, 160, 1.08f, Cast.Emperor, Pose.Offer with { Near = new(22, 4), Far = new(25, 3), Nod = -8 }, Held.Cup);
        b.Officials(26, 224, .85f, 2, 48, 0, Pose.Kneel);
        // Mirrored to face the first pair across the altar, with another seed so that the two
        // sides aren't twins.
        b.Officials(236, 224, .85f, 2, 48, 0, Pose.Kneel, mirrored: true, seed: 2);
    }

    static void Amnesty(Brush b)
    {
        var freed = Cast.Prisoner with { Cangue = false, Mood = Mood.Glad };
        b.Prison();
        // The same arch serves as the clip for the view and as the line of the frame, so the two
        // can't drift apart. The clip also keeps the countryside from painting over the prison.
        var doorway = Landmarks.Arch(256, 162, 92, 140);
        b.Inside(doorway, () =>
        {
            b.Countryside(2);
            b.BlossomTree(280, 156, 1.1f, 1);
        });
        b.Line(doorway, Furniture.Rosewood, 5);
        // Daylight falls from the doorway, starting at its full width, 210 to 302 (256 less and
        // plus 46), and spreading to 90 to 310 at the front as it fades. Moving the arch means
        // redrawing this path.
        b.Wash("M210 162h92l8 63H90z", [Paper.Faint(.7f), Paper.Faint(.1f)], 162, 225);
        b.Bars(4, 28);
        b.Person(68, 204, 1.08f, freed.Aged(), Pose.Salute.On(Footing.Kneeling));
        b.Person(134, 210, 1.25f, freed, Pose.Cheer);
        // The figure is mirrored, so the sheet is drawn through Legible to keep its character from
        // being reversed.
        b.Person(262, 212, 1.25f, Cast.Official, Pose.Raise.On(Footing.Standing) with { Far = new(36, -8) },
            new Held(held => held.Legible(0, 0, () => held.WrittenSheet(0, 0, 1, "赦", Gold.Light(.35f)))) { Level = true }, mirrored: true);
        b.OpenCangue(190, 208, .95f);
    }

    static void Construction(Brush b)
    {
        b.Countryside(28, soil: Soil.Earth, peaks: 80);
        b.HallFrame(190, 176, 1.05f);
        b.Person(232, 65, .5f, Cast.Labourer, Pose.Hammer, Held.Hammer, mirrored: true);
        b.ScalingLadder(new(302, 178), new(280, 84), 10);
        // The beam is centred at 187 and the two carriers at 150 and 222 stand about 40 in from
        // its ends. It is a separate drawing, so it won't follow them.
        b.Timbers("M112 140H262", 9, Furniture.Rosewood);
        b.Person(150, 220, 1, Cast.Labourer with { Robe = Azurite }, Pose.Shoulder);
        b.Person(222, 220, 1, Cast.Labourer, Pose.Shoulder);
        b.Person(44, 218, 1.2f, Cast.Official, Pose.Point with { Far = new(36, -10, Grasp.Pointing, 45), Nod = -12 });
        b.LogPile(282, 220);
    }

    static void Dedication(Brush b)
    {
        b.Countryside(30, weather: Weather.Night, soil: Soil.Paving, peaks: 55);
        b.Starburst(40, 44, 30, Gold);
        b.Starburst(272, 36, 26, Blossom);
        b.Starburst(292, 88, 16, Malachite.Light(.4f));
        // Has to precede the hall, so that the light seems to come from behind the building.
        b.Glow(155, 130, 170, Gold.Faint(.55f));
        b.Hall(166, 182, 2.05f, 5, 2, Roofs.Glazed, tiers: 2);
        b.Festoon(88, 224, 126, 4);
        // Centred on 156, as are the festoon (88 to 224) and the pair of lanterns (78 and 234);
        // shift one and the front looks lopsided.
        b.Plaque(156, 86, "落成", 14);
        foreach (var x in new[] { 78, 234 }) b.HangingLantern(x, 120, .7f);
        b.Person(28, 216, 1.02f, Cast.Labourer, Pose.Cheer, Held.Hammer);
        b.Person(80, 222, 1, Cast.Child, Pose.Leap);
        b.Person(232, 222, 1, Cast.Official with { Mood = Mood.Glad }, Pose.Salute, mirrored: true);
        b.Person(282, 216, 1.02f, Cast.Farmer, Pose.Cheer, mirrored: true);
        b.Snowfall(5, 60, Gold.Light(.3f));
    }
}
