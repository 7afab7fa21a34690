/*
 * Paints eight small pictures that All ties to names such as Place/war. Each method lays down a
 * ready-made setting first, such as a camp, tent, courtyard or study, and then adds props and
 * figures on the Brush it is given. No state passes between the methods. Tables are drawn after
 * the people behind them and before the things that lie on them, an order that has to be kept.
 */
namespace Vermilion.Art;

/// <summary>The pictures of the pop-ups from which the realm is run.</summary>
public static class OfficeViews
{
    public static Picture[] All =>
    [
        Picture.Vignette("Place/military", Drill), Picture.Vignette("Place/transfer", Convoy), Picture.Vignette("Place/plan", Plot),
        Picture.Vignette("Place/diplomacy", Embassy), Picture.Vignette("Place/central", Treasury), Picture.Vignette("Place/food", GrainMarket),
        Picture.Vignette("Place/minister", Bureau), Picture.Vignette("Place/war", Battle),
    ];

    static void Drill(Brush b)
    {
        b.Camp(2);
        b.GreatDrum(20, 164, .6f);
        // Three rows of three, listed from far to near. Each row starts 10 further right than the
        // last, giving 96, 124, 152, then 106, 134, 162, then 116, 144, 172, so the block of men
        // recedes at a slant.
        foreach (var (left, y) in new[] { (96, 160), (106, 174), (116, 189) })
            foreach (var x in new[] { left, left + 28, left + 56 }) b.Person(x, y, .5f, Cast.Soldier, Pose.Sentry, Held.Spear, mirrored: true);
        b.Person(44, 188, .74f, Cast.General, Pose.Raise, Held.Sword);
    }

    static void Convoy(Brush b)
    {
        // The road goes in as Countryside's draw action, so it is painted as part of the landscape
        // and lies under the gate tower and the carts.
        b.Countryside(5, peaks: 90, draw: () => b.Road(70, 150, 118, 260));
        b.GateTower(154, 122, .45f, open: true);
        b.Pine(8, 150, .9f, 2);
        b.Flag(22, 156, .62f, Cinnabar, "餉");
        b.Ox(116, 178, .64f, Gait.Walk);
        // The load comes before the cart so that the cart's side covers its lower edge and it
        // seems to stand inside.
        b.Sacks(38, 153, .55f);
        b.Chest(66, 153, .6f);
        b.Cart(48, 178, .7f);
        b.Person(160, 189, .56f, Cast.Soldier, Pose.Shoulder, Held.Spear);
    }

    static void Plot(Brush b)
    {
        b.CommandTent(0, weather: Weather.Night);
        b.Person(38, 176, .92f, Cast.Taoist, Pose.Ponder, Held.FeatherFan);
        b.Person(150, 176, .92f, Cast.General, Pose.Point with { Far = new(34, 26, Grasp.Pointing, 100), Lean = 12 }, mirrored: true);
        // Placed after both men to hide their lower halves; the plan, its two tiny flags and the
        // candle then go on top.
        b.Table(92, 194, 110, 34);
        b.BattlePlan(92, 152);
        b.Flag(116, 157, .13f, Azurite);
        b.Flag(62, 149, .13f, Cinnabar);
        b.Candle(92, 146, .8f);
    }

    static void Embassy(Brush b)
    {
        b.Courtyard(3);
        b.Flag(4, 170, .8f, Cinnabar);
        b.Person(166, 176, .72f, Cast.SouthernEnvoy, Pose.Offer, Held.Casket, mirrored: true);
        b.Person(44, 186, .86f, Cast.Minister, Pose.Stand, Held.TasselledStaff);
        b.Person(132, 188, .86f, Cast.Envoy, Pose.Salute, mirrored: true);
        b.Chest(90, 190, .6f, open: true);
    }

    static void Treasury(Brush b)
    {
        b.ThroneRoom();
        // The emperor's height is taken from the brush's floor line plus 4, while the other items
        // here use fixed heights and do not follow it.
        b.Person(92, b.FloorLine() + 4, .8f, Cast.Emperor, Pose.Enthroned);
        b.Person(34, 188, .7f, Cast.Minister, Pose.Read, Held.Edict);
        b.Sacks(162, 180, .62f);
        b.Chest(128, 189, .8f, open: true);
        b.Books(88, 188, .8f, 4);
    }

    static void GrainMarket(Brush b)
    {
        b.Countryside(4, Season.Autumn, soil: Soil.Earth, peaks: 60);
        b.Granary(150, 116, 1.7f);
        b.Granary(32, 134, 2.4f);
        b.Sacks(104, 146, .7f);
        b.Person(62, 188, .74f, Cast.Labourer, Pose.Lug, Held.Sack);
        b.Person(150, 186, .76f, Cast.Merchant, Pose.Offer, Held.Purse, mirrored: true);
        b.Hamper(102, 174, .95f, Gold);
        b.Hamper(114, 189, 1, Snow);
    }

    static void Bureau(Brush b)
    {
        b.Study();
        b.Mat(86, 178, 150, 24);
        b.Person(58, 176, 1.25f, Cast.Official, Pose.Write, Held.WritingBrush);
        b.Table(116, 182, 70, 31);
        // A sheet of paper seen flat: 46 wide at the near edge, y 151, and 38 at the far edge, y
        // 147. The near edge meets the table top, since the table's foot is at 182 and it is 31
        // high. The scrolls rest on the same 151.
        b.Shape("M82 151l4-4h38l4 4z", Snow, .4f);
        b.Scrolls(138, 151, .6f);
        b.Books(166, 190, 1, 5);
        b.Scrolls(16, 190, .9f);
    }

    static void Battle(Brush b)
    {
        b.Battlefield(3);
        b.Flag(6, 160, .85f, Cinnabar);
        b.Rider(136, 172, .62f, Cast.EnemyGeneral, Gait.Rear, Pose.Slash, Held.Sabre, mirrored: true, coat: Horses.Black);
        // Nearer than the enemy, at y 188 against 172, and so drawn later and slightly larger.
        b.Rider(54, 188, .68f, Cast.General, Gait.Gallop, Pose.Raise, Held.Sword, coat: Horses.White);
    }
}
