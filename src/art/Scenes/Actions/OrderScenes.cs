/*
 * Composes the pictures for the emperor's decisions, each in a private painter that draws on the
 * Brush it is given. All lists short keys, and Order puts the common folder before them as it
 * makes the Picture. No painter calls another or leaves anything behind for it. Depth comes from
 * call order together with scale and baseline: what is farther off is drawn earlier, smaller or
 * higher up.
 */
namespace Vermilion.Art;

/// <summary>The emperor's orders, and how they are carried out.</summary>
public static class OrderScenes
{
    public static Picture[] All =>
    [
        Order("order", VermilionAssent), Order("ministerTitleChange", Ennoblement), Order("ministerJobChange", NewOffice),
        Order("childTeach", GrandTutor), Order("ministerMove", PostingAfar), Order("ministerImprison", CellDoor),
        Order("ministerFire", Dismissal), Order("soldierFire", Discharge), Order("diplomacyFail", TreatyBurnt),
        Order("diplomacy", GiftsForTheKhan), Order("tax", SettingTheRate), Order("food", GrainAtTheQuay),
    ];

    /// <summary>
    /// Only the last part of the key is written in the list: "tax" becomes "Action/Politic/tax". A
    /// key that already held the folder would get it twice.
    /// </summary>
    static Picture Order(string key, Action<Brush> paint) => Picture.Scene("Action/Politic/" + key, paint);

    static void VermilionAssent(Brush b)
    {
        b.LacquerDesktop();
        b.VermilionInkstone(104, 32);
        b.SealOfState(38, 58, 1);
        b.UnrolledDecree(155, 138);
        // The hand comes last because it has to lie over the decree, whose place at 155, 138 it
        // nearly shares.
        b.HandWithVermilionBrush(149, 166);
    }

    static void Ennoblement(Brush b)
    {
        // The second argument places the throne as a share of the width: .27 × 310 is about 84,
        // the x at which the emperor is then seated. Change one and the other must follow.
        b.ThroneRoom(1, .27f);
        b.Person(84, 160, .85f, Cast.Emperor with { Mood = Mood.Glad }, Pose.Enthroned);
        b.Officials(272, 172, .7f, 2, 24, 0, mirrored: true, seed: 2);
        b.Mat(196, 211, 190, 22, Cinnabar);
        b.Person(26, 216, 1, Cast.Eunuch, Pose.Read, Held.Edict);
        b.Person(146, 214, 1.16f, Cast.Eunuch with { Robe = Azurite }, Pose.Offer with { Lean = 14 }, Held.SealOfOffice);
        b.Person(234, 216, 1.3f, Cast.Minister with { Mood = Mood.Glad }, Pose.KneelAndOffer with { Nod = -10 }, mirrored: true);
    }

    static void NewOffice(Brush b)
    {
        b.Room(Paper.Mix(Malachite, .15f), 0xFFB0A890);
        b.RollOfOffices(166, 26);
        b.Pillar(12, 168);
        b.Pillar(298, 168);
        b.Beam();
        // The top is at 200 - 34 = 166, the baseline used for both the books and the seal.
        b.Table(182, 200, 84, 34);
        b.Books(164, 166, 1, 4);
        b.SealOfState(200, 166, .45f, Gold);
        b.Person(104, 212, 1.32f, Cast.Minister.Aged(), Pose.Raise.On(Footing.Standing) with { Far = new(35, -20) }, Held.NameTally);
        b.Person(262, 216, 1.25f, Cast.Official with { Mood = Mood.Glad }, Pose.Salute with { Lean = 16 }, mirrored: true);
    }

    static void GrandTutor(Brush b)
    {
        b.Study(0);
        b.Mat(196, 206, 170, 26, Azurite);
        // FarLeads is false so that the book stays in the near hand, close to the body, while the
        // far hand is free to point.
        b.Person(84, 214, 1.32f, Cast.Minister.Aged(),
            Pose.Speak with { Near = new(8, 20), Far = new(35, 14, Grasp.Pointing), FarLeads = false, Lean = 6 },
            Held.Book);
        b.Person(236, 208, 1.75f, Cast.Prince.Young(), Pose.Write with { Nod = -8 }, Held.WritingBrush, true);
        // The desk follows the prince so that it hides his lower body and he appears to sit behind
        // it. In the call for him, the bare true is the argument that other calls name mirrored.
        b.Desk(180, 214, 1.05f, 22);
        b.Books(284, 218, 1.1f, 5);
    }

    static void PostingAfar(Brush b)
    {
        b.Countryside(8, Season.Autumn, peaks: 115, draw: () => b.Road(120, 262, 142, 300));
        // Distance is kept by letting scale grow with the baseline: the tower has .55 at 144, the
        // constable .72 at 186, the porter .92 at 208 and the rider 1.14 at 214. A figure moved up
        // or down the road needs its scale changed to match.
        b.GateTower(266, 144, .55f, open: true);
        b.Skein(170, 34);
        b.Maple(18, 176, 1.5f, 2);
        b.Person(50, 208, .92f, Cast.Labourer, Pose.Shoulder, Held.CarryingPole);
        b.Person(238, 186, .72f, Cast.Constable, Pose.Walk, Held.Banner(Cinnabar, "任"));
        b.Rider(148, 214, 1.14f, Cast.Official, coat: Horses.White);
        b.Stele(286, 220, .72f, "十里");
    }

    /// <summary>The official stands on the threshold, so that he may be going in or coming out.</summary>
    static void CellDoor(Brush b)
    {
        b.Prison(1);
        b.OpenCellFront(142, 202);
        // He is painted after the cell front, so the bars cannot cover him, which is what puts him
        // on the threshold.
        b.Person(186, 208, 1.28f, Cast.Official with { Hat = Hat.Unkempt, Robe = Cinnabar.Mix(Tile, .2f) }, Pose.Attend with { Nod = 6 },
            mirrored: true);
        b.Person(60, 218, 1.25f, Cast.Constable, Pose.Speak with { Far = new(20, 6) }, Held.KeyRing);
    }

    static void Dismissal(Brush b)
    {
        b.Countryside(4, Season.Autumn, Weather.Storm, Soil.Paving, 70, () =>
        {
            b.BareTree(286, 128, 1, 3);
            b.PalaceWall(-10, 160, 330, 3, Paper, Roofs.Slate);
            b.Gatehouse(62, 166, 3.4f);
        });
        b.Person(28, 200, .98f, Cast.Constable, Pose.Point);
        b.Person(112, 212, 1.15f, Cast.Eunuch, Pose.Offer with { Near = new(22, 25, Grasp.Open), Far = new(28, 24, Grasp.Open) },
            Held.CapAndRobe);
        // He is left unmirrored though he stands on the right, so his back is to the gatehouse at
        // 62 and he walks out of the picture.
        b.Person(238, 217, 1.3f, Cast.Elder with { Mood = Mood.Grieving, HairColour = Tile }, Pose.Shoulder with { Lean = 12, Nod = 14 },
            Held.Bindle);
        b.Snowfall(4, 40, Flame);
    }

    static void Discharge(Brush b)
    {
        b.Camp(4, Season.Spring);
        b.Person(26, 196, .95f, Cast.General, Pose.Salute);
        b.LaidDownArms(84, 212, 1.05f);
        b.Person(128, 176, .66f, Cast.Farmer with { Mood = Mood.Glad }, Pose.Shoulder, Held.Hoe);
        // He faces right, and the woman and child beyond him are mirrored to face left, so the
        // three look towards one another.
        b.Person(200, 218, 1.2f, Cast.Labourer with { Robe = Cinnabar, Mood = Mood.Glad }, Pose.Shoulder, Held.Bindle);
        b.Person(290, 206, 1.1f, Cast.VillageWoman with { Mood = Mood.Glad }, Pose.Attend, mirrored: true);
        b.Person(256, 221, 1.05f, Cast.Child with { Robe = Azurite.Light(.3f) }, Pose.Cheer, mirrored: true);
    }

    static void TreatyBurnt(Brush b)
    {
        b.Courtyard(0, weather: Weather.Night, hallAt: .25f);
        b.Glow(164, 160, 120, Flame.Faint(.5f));
        b.Person(72, 216, 1.4f, Cast.Emperor with { Mood = Mood.Angry }, Pose.Speak with { Far = new(38, -2), Wind = .4f },
            Held.BurningTreaty);
        // The flames stand at 178 and are painted before the cauldron, whose body then hides their
        // feet. Each x is passed again as the last argument, so no two flames get the same value
        // there.
        foreach (var (x, size) in new[] { (139, .55f), (158, .75f), (149, .6f) }) b.Fire(x, 178, size, x);
        b.Cauldron(150, 222, 1);
        b.Person(258, 216, 1.2f, Cast.Envoy, Pose.Recoil, mirrored: true);
    }

    static void GiftsForTheKhan(Brush b)
    {
        b.Steppe(2);
        b.Yurt(250, 172, 2.7f);
        b.Camel(44, 180, .88f, load: Cinnabar);
        // The mat reaches from 80 to 300, wide enough to hold both the official at 138 and the
        // host at 262.
        b.Mat(190, 208, 220, 26, Cinnabar);
        b.Person(138, 214, 1.25f, Cast.Official, Pose.Offer, Held.OnTray(tray => tray.Vase(0, 0, .6f, Snow)));
        b.Person(262, 212, 1.25f, Cast.Nomad with { Mood = Mood.Glad, Beard = Beard.Full, Sash = Gold, Girth = 1.3f }, Pose.Speak,
            mirrored: true);
        b.SilkRolls(62, 220, 1.1f);
        b.Chest(200, 216, 1, open: true);
    }

    static void SettingTheRate(Brush b)
    {
        b.Room(Paper.Mix(Azurite, .18f), 0xFFC4A474);
        b.Shelves(34, 164, 1.05f, 2);
        b.Lattice(262, 30, 66, 36, Gold.Light(.5f));
        b.Beam();
        b.Plaque(124, 36, "戶部", 16);
        b.Sacks(140, 170, .8f);
        b.GreatSteelyard(164, 196);
        b.Person(70, 212, 1.28f, Cast.Official with { Robe = Malachite }, Pose.Speak with { Far = new(30, 3), Nod = -8 });
        // The counting frame at 203 rests on a top that lies at 226 - 22 = 204.
        b.Table(140, 226, 76, 22);
        b.CountingFrame(140, 203);
        b.Person(284, 220, 1.05f, Cast.Farmer, Pose.Ponder with { Nod = -12 }, mirrored: true);
    }

    static void GrainAtTheQuay(Brush b)
    {
        b.Sky();
        b.Range(128, 70, 5, Season.Autumn);
        b.Water(122, 225, 3);
        // The sacks are painted before the junk, which stands lower at 168, so its hull covers
        // their feet and they look like cargo on board.
        b.Sacks(244, 158, .8f);
        b.Sacks(280, 156, .7f);
        b.Junk(240, 168, .88f);
        b.PlankQuay(262, 172);
        b.Shop(40, 174, 2.5f, "米");
        b.Person(226, 204, .88f, Cast.Labourer, Pose.Lug, Held.Sack, true);
        b.Person(52, 216, 1.18f, Cast.Official with { Robe = Azurite }, Pose.Offer, Held.OnTray(tray => tray.GoldHeap(0, 0, .5f)));
        b.Person(160, 218, 1.18f, Cast.Merchant with { Mood = Mood.Glad }, Pose.Speak, mirrored: true);
        b.RiceBin(110, 222, 1.05f);
    }
}
