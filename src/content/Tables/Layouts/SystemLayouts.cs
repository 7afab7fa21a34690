/*
 * Builds the panels the player meets around a reign: the emperor's status panel, the settings, the
 * end-of-season and system menus, the save slots and the two closing messages. Rows covers a
 * running game and EndOfReign its close; both assemble their panels from the small helpers below.
 * Buttons and panels are tied by key alone: "endMonth", "gameSystem", "saveChoice" and
 * "princeInput" each name both a button and a panel, so rename both together.
 */
using static Vermilion.Content.Layout;
using static Vermilion.Content.SelectLayout;

namespace Vermilion.Content;

/// <summary>The emperor's panel, the menus of a running game and the end of a reign.</summary>
static class SystemLayouts
{
    /// <summary>
    /// The "endMonth" key appears three times: on the emperor's button, on the confirming panel and
    /// on that panel's own confirm button.
    /// </summary>
    public static PanelField[] Rows() =>
    [
        Screen("king",
        [
            .. Statuses(
                ("age", "年齡: "), ("p0", "智慧: "), ("p1", "仁德: "), ("p2", "勇武: "), ("p3", "魅力: "),
                ("healthStr", "健康: "), ("happyStr", "快樂: "), ("lifeStr", "壽命: "), ("actionPtStr", "行動: ")),
            Button("endMonth", "結束本季").At(18, -365),
            Button("gameSystem", "遊戲系統").At(18, -405),
        ]),
        Settings(
            [Record("soundBGMStr", "音樂: "), Button("soundBGMOnOff", "開/關")],
            [Record("soundEffectStr", "音效: "), Button("soundEffectOnOff", "開/關")],
            [Record("ministerCompleted", "官員達成: "), Button("ministerGoalList", "查看")],
            [Record("concubineCompleted", "妃嬪達成: "), Button("concubineGoalList", "查看")],
            [Record("kingCompleted", "皇帝達成: "), Button("kingGoalList", "查看")],
            [Gap, Button("back", "確定")]),
        Select("endMonth", SystemKind, "結束本季", [Half("endMonth", "確定"), Half("back", "取消")]),
        Select("gameSystem", SystemKind, "遊戲系統",
        [
            Half("saveChoice", "儲存進度"), Half("continueChoice", "讀取進度"),
            Half("gameSetting", "遊戲設定"), Gap,
            Half("startScreen", "返回開始"), Half("quit", "結束遊戲"),
            Half("back", "取消"),
        ], SystemHelp.GameSystem),
        Slots("saveChoice", "儲存進度"),
    ];

    /// <summary>
    /// The two verdicts differ only in key and button.
    /// </summary>
    public static PanelField[] EndOfReign() =>
    [
        Verdict("gamePrince", Button("princeInput", "太子繼位")),
        Verdict("gameOver", Button("startScreen", "返回開始")),
        Select("princeInput", SystemKind, "請輸入", [TextInput("titleName", "年號名稱"), Half("princeStart", "確定")]),
    ];

    /// <summary>
    /// The slot names are the save numbers as text; "0" is the automatic save.
    /// </summary>
    public static PanelField Slots(string key, string title) => Select(key, SystemKind, title,
        [Slot("0", "自動存檔: "), Slot("1", "存檔1: "), Slot("2", "存檔2: "), Slot("3", "存檔3: "), Wide("back", "取消")]);

    static Element Slot(string number, string label) => new(number, "buttonLoad", label);

    /// <summary>A value of the record kept across games.</summary>
    static Element Record(string property, string label) => new(property, "labelGoal", label);

    /// <summary>
    /// Each status becomes a row of one cell, making a single column. Nine rows at a pitch of 30
    /// span 240 units, while the buttons beneath keep fixed positions, so added statuses draw
    /// nearer to them.
    /// </summary>
    static Element[] Statuses(params (string Property, string Label)[] statuses) =>
        Cells([Left], top: -65, pitch: 30, [.. statuses.Select(status => new[] { new Element(status.Property, "label", status.Label) })]);

    /// <summary>
    /// The height follows the number of rows. A Gap keeps the left column empty, which puts the
    /// last row's button in the column at 205.
    /// </summary>
    static PanelField Settings(params Element?[][] rows) =>
        Panel("gameSetting", SystemKind, "遊戲設定", SizeOf(rows.Length), Cells([Left, 205], Top, RowPitch, rows), SystemHelp.GameSetting);

    /// <summary>
    /// The title and the message start out empty.
    /// </summary>
    static PanelField Verdict(string key, Element button) =>
        Panel(key, SystemKind, "", InfoLayout.Size, [new("endMsg", "endMsg", "", Left, Top), .. InfoLayout.BottomRight(button)]);
}
