namespace Vermilion.Content;

/// <summary>The list screens: columns of values, then the buttons of each row, and the column sets that several lists share.</summary>
static class ListLayout
{
    const int OutOfView = -10000;

    /// <summary>Where the row buttons stand, by their number.</summary>
    static readonly int[][] ButtonColumns = [[], [595], [490, 595], [395, 495, 595]];

    /// <summary>Never seen: it is there for the list to open sorted by post or rank.</summary>
    public static Element HiddenJob => Number("jobId", "", OutOfView);

    public static Element[] PersonColumns => [HiddenJob, Text("jobStr", "職位", 5), Text("name", "名字", 100)];

    public static Element[] StateColumns =>
    [
        Text("name", "名稱", 5), Text("pactStr", "關係", 100), Text("sideStr", "鄰近", 200), Number("relationR", "友好", 300),
        Number("tradeIncome", "外貿", 400), Number("placeNo", "領地", 500),
    ];

    public static Element[] ProvinceOfficialColumns =>
    [
        Text("name", "地方", 5), Number("ministerCount", "官員", 70), Number("lordWisdom", "太守智慧", 120),
        Number("maxWisdom", "最高智慧", 220), Number("avgHonest", "平均仁德", 320), Number("maxFight", "最高勇武", 420),
        Number("minLoyalty", "最低忠誠", 520),
    ];

    public static Element[] OfficialAbilityColumns =>
    [
        .. PersonColumns,
        Number("wisdom", "智慧", 200), Number("honest", "仁德", 250), Number("fight", "勇武", 300), Number("yiqi", "義氣", 350),
        Number("loyalty", "忠誠", 400),
    ];

    public static Element[] OfficialColumns =>
    [
        .. OfficialAbilityColumns,
        Text("titleStr", "爵位", 450), Text("missionStr", "任務", 500),
    ];

    public static Element[] ConsortStandingColumns =>
    [
        .. PersonColumns,
        Number("wisdom", "言德", 200), Number("honest", "品德", 250), Number("fight", "功德", 300), Number("yiqi", "美德", 350),
        Number("loyalty", "寵愛", 400), Number("salary", "俸祿", 450),
    ];

    public static Element[] ConsortColumns => [.. ConsortStandingColumns, Text("pregnantStr", "孕", 500)];

    public static Element[] ChildColumns =>
    [
        Text("jobStr", "職位", 5), Text("name", "名字", 55), Number("age", "歲", 130), Number("p0", "智", 160),
        Number("p1", "仁", 190), Number("p2", "勇", 220), Number("p3", "魅", 250), Number("loyalty", "孝", 280),
        Text("motherStr", "母", 310), Text("fatherStr", "父", 380), Text("teacherStr", "師", 450), Text("wifeStr", "妻", 520),
    ];

    public static Element Text(string property, string header, int x) => new(property, "text", header, x);

    public static Element Number(string property, string header, int x) => new(property, "num", header, x);

    public static Element RowButton(string name, string label) => new(name, "button", label);

    /// <summary>A list whose row buttons open a panel or a box.</summary>
    public static PanelField Browse(string key, string title, Element[] columns, Element[] buttons, string help = "") =>
        Layout.Table(key, "list", title, [.. columns, .. Placed(buttons)], help);

    /// <summary>A list whose row button gives an order.</summary>
    public static PanelField Order(string key, string title, Element[] columns, Element button, string help = "") =>
        Layout.Table(key, "list2action", title, [.. columns, .. Placed([button])], help);

    static IEnumerable<Element> Placed(Element[] buttons) => buttons.Zip(ButtonColumns[buttons.Length], (button, x) => button.At(x, 0));
}
