/*
 * Lists the achievements of a reign, from age and abilities to family, buildings and provinces.
 * For most measures two lower thresholds earn an action point and the highest unlocks a historical
 * story. ActionPoint and Story fill in the prize, so a row states only what is measured, how much
 * is needed and the unit.
 */
namespace Vermilion.Content;

/// <summary>The achievements: a measure, the threshold that wins the prize, and the words that follow the threshold.</summary>
static class SuccessTable
{
    /// <summary>
    /// The wealth rows break the pattern: Rich1, Rich2 and Rich3 each ask for 10 provinces at a
    /// rising level of wealth, and only Rich3 goes on to 30.
    /// </summary>
    public static Success[] Rows() =>
    [
        ActionPoint("Age", 25, "歲"),
        ActionPoint("Age", 40, "歲"),
        Story("Age", 90, "歲", pastEmperor: 19),
        ActionPoint("P0", 100, "智慧"),
        ActionPoint("P0", 300, "智慧"),
        Story("P0", 1000, "智慧", pastEmperor: 18),
        ActionPoint("P1", 100, "仁德"),
        ActionPoint("P1", 300, "仁德"),
        Story("P1", 1000, "仁德", pastEmperor: 12),
        ActionPoint("P2", 100, "勇武"),
        ActionPoint("P2", 300, "勇武"),
        Story("P2", 1000, "勇武", pastEmperor: 4),
        ActionPoint("P3", 100, "魅力"),
        ActionPoint("P3", 300, "魅力"),
        Story("P3", 1000, "魅力", pastEmperor: 5),
        ActionPoint("Minister", 50, "名臣子"),
        ActionPoint("Minister", 150, "名臣子"),
        Story("Minister", 300, "名臣子", pastEmperor: 7),
        ActionPoint("Concubine", 5, "名妃子"),
        ActionPoint("Concubine", 30, "名妃子"),
        Story("Concubine", 100, "名妃子", pastEmperor: 20),
        ActionPoint("Child", 5, "名子女"),
        ActionPoint("Child", 30, "名子女"),
        Story("Child", 100, "名子女", pastEmperor: 28),
        ActionPoint("Building", 1, "個特殊建築"),
        ActionPoint("Building", 3, "個特殊建築"),
        Story("Building", 10, "個特殊建築", pastEmperor: 1),
        ActionPoint("Place", 11, "個地區受保護或佔領中"),
        ActionPoint("Place", 15, "個地區受保護或佔領中"),
        Story("Place", 30, "個地區受保護或佔領中", pastEmperor: 24),
        ActionPoint("Rich1", 10, "個地區貧富程度逹到普通或以上"),
        ActionPoint("Rich2", 10, "個地區貧富程度逹到小康或以上"),
        ActionPoint("Rich3", 10, "個地區貧富程度逹到富裕"),
        Story("Rich3", 30, "個地區貧富程度逹到富裕", pastEmperor: 0),
    ];

    /// <summary>
    /// The prize is one point whatever the threshold. Note that the unit comes first in the
    /// constructor but last here.
    /// </summary>
    static Success ActionPoint(string measure, int threshold, string unit) => new(unit, measure, threshold, "ActionPt", 1, "行動+1");

    /// <summary>
    /// The ruler's id takes the place where ActionPoint puts its amount. Reaching the age of 90
    /// thus carries 19, the position of that ruler in PastEmperorTable.
    /// </summary>
    static Success Story(string measure, int threshold, string unit, int pastEmperor) =>
        new(unit, measure, threshold, "KingStory", pastEmperor, "解鎖歷史劇本");
}
