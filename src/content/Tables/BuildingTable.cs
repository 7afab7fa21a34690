/*
 * Supplies the special buildings that can be raised, one row each, in a new array on every call.
 * The effect text and the last two columns state the same bonus separately, so they must change
 * together. Each cost is ten times the wisdom needed: 秦直道 asks 200 and costs 2000 a season. The
 * one negative amount, -10 for 永樂宮, is a gain, because ListHelp has a high 功德 shorten the
 * emperor's life.
 */
namespace Vermilion.Content;

static class BuildingTable
{
    public static RawBuilding[] Rows() =>
    [
        // name, effect, wisdom needed, progress needed, soldiers needed, cost a season, bonus, amount
        new("秦直道", "官員智力+10", 200, 20, 500, 2000, "ministerP0", 10),
        new("嶽麓書院", "官員仁德+10", 300, 20, 1000, 3000, "ministerP1", 10),
        new("競技場", "官員勇武+10", 900, 30, 3000, 9000, "ministerP2", 10),
        new("兵馬俑", "官員義氣+10", 850, 30, 3000, 8500, "ministerP3", 10),
        new("黃鶴樓", "妃嬪言德+10", 100, 10, 500, 1000, "concubineP0", 10),
        new("嵩岳寺塔", "妃嬪品德+10", 250, 10, 1000, 2500, "concubineP1", 10),
        new("永樂宮", "妃嬪功德-10", 150, 10, 500, 1500, "concubineP2", -10),
        new("泰姬陵", "妃嬪美德+10", 700, 30, 2500, 7000, "concubineP3", 10),
        new("坎兒井", "農業+10%", 400, 25, 1500, 4000, "arg", 10),
        new("大石橋", "工業+10%", 350, 25, 1000, 3500, "ind", 10),
        new("大運河", "商業+10%", 450, 25, 1500, 4500, "bus", 10),
        new("萬里長城", "城牆+10%", 950, 30, 3000, 9500, "def", 10),
        new("都江堰", "治水+10%", 650, 25, 2000, 6500, "flo", 10),
        new("樂山大佛", "治安+10%", 800, 25, 2500, 8000, "pol", 10),
        new("白馬寺", "民忠+10%", 750, 25, 2500, 7500, "loyalty", 10),
        new("洛口倉", "人口增長+5", 500, 20, 1500, 5000, "manGrowth", 5),
        new("敦煌石窟", "外交+10%", 550, 20, 2000, 5500, "relation", 10),
        new("上林苑", "進貢收入+10%", 600, 20, 2000, 6000, "countryTribute", 10),
    ];
}
