/*
 * Builds the rows for the list screens, grouped by subject into one method per group. Each entry
 * goes through Browse or Order, which set the kind of list, append the row buttons at fixed
 * positions chosen by their number, and pass it all to Layout.Table, where just the x of each
 * element is kept. Browse can take from none to three buttons, Order exactly one. Lists form
 * chains by name: a Browse button named after another list's key leads to that list, whose Order
 * button then names the order, as in ministerTitleChangeList, ministerTitleList,
 * ministerTitleChange.
 */
using static Vermilion.Content.ListLayout;

namespace Vermilion.Content;

/// <summary>The list screens. A column is named after the property it shows, a button after its panel or its order.</summary>
static class ListLayouts
{
    /// <summary>
    /// Column positions are set by hand and have to stay left of the single row button, which
    /// Placed puts at 595. In placeMoneyList two columns share the heading 收支, one for food at 320
    /// and one for money at 520, so the property name is what separates them. ministerList, opened
    /// from placeMinisterList, adds the task at 450 to the ability columns instead of using
    /// OfficialColumns, which has the rank at 450 and the task at 500. It passes no help, so its
    /// help text is empty.
    /// </summary>
    public static PanelField[] Surveys() =>
    [
        Browse("countryList", "外交", StateColumns, [RowButton("countryPact", "締約")], ListHelp.CountryList),
        Browse("placeMinisterList", "地方官員", ProvinceOfficialColumns, [RowButton("ministerList", "查看")], ListHelp.PlaceMinisterList),
        Browse("placeMoneyList", "地方輸送",
        [
            Text("name", "地方", 5), Text("statusStr", "狀態", 70), Number("soldier", "士兵", 120), Number("food", "糧食", 220),
            Number("foodBalance", "收支", 320), Number("money", "資金", 420), Number("balance", "收支", 520),
        ], [RowButton("placeTransfer", "輸送")], ListHelp.PlaceMoneyList),
        Browse("placeDevelopList", "地方開發",
        [
            Text("name", "地方", 5), Number("ministerCount", "官員", 70), Number("missionCount", "任務", 120),
            Number("argR", "農業", 170), Number("indR", "工業", 220), Number("busR", "商業", 270),
            Number("defR", "城牆", 320), Number("floR", "治水", 370), Number("polR", "治安", 420),
            Number("foodBalance", "糧食收支", 470),
        ], [RowButton("placeDevelop", "開發")], ListHelp.PlaceDevelopList),
        Browse("placeMilitaryList", "地方軍事",
        [
            Text("name", "地方", 5), Text("statusStr", "狀態", 70), Number("soldier", "士兵", 120),
            Number("skill", "訓練", 170), Number("morale", "士氣", 220), Number("defR", "城牆", 270),
            Number("loyaltyR", "民忠", 320), Text("trainMinister", "訓練官員", 370), Number("maxFight", "最高勇武", 470),
        ], [RowButton("placeMilitary", "查看")], ListHelp.PlaceMilitaryList),
        Browse("placeFoodList", "地方糧食",
        [
            Text("name", "地方", 5), Text("statusStr", "狀態", 70), Number("food", "糧食", 120), Number("argMan", "農民", 195),
            Number("foodIncome", "糧食收入", 295), Number("foodCost", "糧食支出", 395), Number("foodBalance", "糧食收支", 495),
        ], [RowButton("checkPlace", "查看")], ListHelp.PlaceFoodList),
        Browse("ministerList", "官員一覽", [.. OfficialAbilityColumns, Text("missionStr", "任務", 450)],
            [RowButton("ministerDetail", "查看")]),
    ];

    /// <summary>
    /// The three Browse lists pick an official and lead to ministerTitleList, ministerJobList and
    /// ministerMoveList below, where a rank, a post or a province is picked and the order given.
    /// The other Order lists act on the chosen official in one step. Several entries share the
    /// title 官員調動, so tell them apart by key. ministerMoveList lists provinces, not officials, and
    /// so borrows both the columns and the help of placeMinisterList.
    /// </summary>
    public static PanelField[] Appointments() =>
    [
        Browse("ministerTitleChangeList", "封爵", OfficialColumns,
            [RowButton("ministerTitleList", "封爵")], ListHelp.MinisterTitleChangeList),
        Browse("ministerJobChangeList", "官員調動", OfficialColumns,
            [RowButton("ministerJobList", "調動")], ListHelp.MinisterJobChangeList),
        Browse("ministerPlaceChangeList", "官員調動", OfficialColumns,
            [RowButton("ministerMoveList", "調動")], ListHelp.MinisterPlaceChangeList),
        Order("ministerImprisonList", "官員囚禁", OfficialColumns, RowButton("ministerImprison", "囚禁"), ListHelp.MinisterImprisonList),
        Order("ministerReleaseList", "官員釋放", OfficialColumns, RowButton("ministerRelease", "釋放"), ListHelp.MinisterReleaseList),
        Order("ministerFireList", "官員解僱", OfficialColumns, RowButton("ministerFire", "解僱"), ListHelp.MinisterFireList),
        Order("ministerSeeList", "召見官員", OfficialColumns, RowButton("ministerSee0", "召見"), ListHelp.MinisterSeeList),
        Order("ministerTitleList", "封爵", [Text("title", "爵位", 5), Number("salary", "俸祿", 100)],
            RowButton("ministerTitleChange", "封爵"), ListHelp.MinisterTitleList),
        Order("ministerJobList", "官員調動", [Text("job", "職位", 5), Number("salary", "俸祿", 100)],
            RowButton("ministerJobChange", "調動"), ListHelp.MinisterJobList),
        Order("ministerMoveList", "官員調動", ProvinceOfficialColumns, RowButton("ministerMove", "調動"), ListHelp.PlaceMinisterList),
    ];

    /// <summary>
    /// Three matters take two lists each: concubineChangeList leads to concubineJobList,
    /// princeMarryList to concubineMarryList, and childMarryList to countryMarryList.
    /// concubineMarryList uses the consort columns without the pregnancy column. childTeachList
    /// puts HiddenJob in front because ChildColumns, unlike PersonColumns, does not begin with it;
    /// the first column there is therefore jobId, where the other child lists start with jobStr.
    /// </summary>
    public static PanelField[] Family() =>
    [
        Order("concubineSleepList", "寵幸", ConsortColumns, RowButton("concubineSleep", "寵幸"), ListHelp.ConcubineSleepList),
        Browse("concubineChangeList", "冊立妃嬪", ConsortColumns, [RowButton("concubineJobList", "冊立")], ListHelp.ConcubineChangeList),
        Order("princeChangeList", "冊立太子", ChildColumns, RowButton("princeChange", "冊立"), ListHelp.PrinceChangeList),
        Order("concubineJobList", "冊立妃嬪",
        [
            Text("job", "職位", 5), Number("maxCount", "人數上限", 100), Number("salary", "俸祿", 200), Text("concubine", "妃嬪", 300),
        ], RowButton("concubineChange", "冊立"), ListHelp.ConcubineJobList),
        Order("concubineMarryList", "許配妃嬪", ConsortStandingColumns, RowButton("princeMarry", "許配"), ListHelp.ConcubineMarryList),
        Browse("princeMarryList", "許配妃嬪", ChildColumns, [RowButton("concubineMarryList", "許配")], ListHelp.PrinceMarryList),
        Order("childSeeList", "召見子女", ChildColumns, RowButton("childSee", "召見"), ListHelp.ChildSeeList),
        Browse("childMarryList", "外交和親", ChildColumns, [RowButton("countryMarryList", "和親")], ListHelp.ChildMarryList),
        Order("countryMarryList", "外交和親", StateColumns, RowButton("childMarry", "和親"), ListHelp.CountryMarryList),
        Order("childTeachList", "太傅指導", [HiddenJob, .. ChildColumns], RowButton("childTeach", "指導"), ListHelp.ChildTeachList),
    ];

    /// <summary>
    /// itemList has three buttons, so they stand at 395, 495 and 595 and its last column has to end
    /// before 395; it starts at 345. Its first two buttons open the two gift lists that follow.
    /// successList passes an empty button array, which picks the empty set of positions and leaves
    /// a list of columns alone. warList uses Layout.Button, so its button is of type button3 and
    /// not button, yet it is placed at 595 like other single buttons.
    /// </summary>
    public static PanelField[] Affairs() =>
    [
        Order("buildingList", "建設",
        [
            Text("name", "建築", 5), Text("effect", "作用", 100), Number("require", "智慧要求", 300),
            Number("soldier", "士兵要求", 380), Number("costRevise", "費用", 460), Text("progressStr", "進度", 520),
        ], RowButton("build", "建設"), ListHelp.BuildingList),
        Browse("itemList", "寶物一覽", [Text("name", "名稱", 5), Text("effect", "作用", 70), Number("count", "數量", 345)],
            [RowButton("ministerItemList", "贈送官員"), RowButton("concubineItemList", "贈送妃嬪"), RowButton("selfItem", "自用")],
            ListHelp.ItemList),
        Order("ministerItemList", "送贈物品", OfficialColumns, RowButton("ministerItem", "送贈")),
        Order("concubineItemList", "送贈物品", ConsortColumns, RowButton("concubineItem", "送贈")),
        Order("privateVisitList", "微服私訪",
        [
            Text("name", "地方", 5), Text("statusStr", "狀態", 70), Text("richStr", "生活", 120), Number("loyaltyR", "民忠", 170),
            Number("argR", "農業", 220), Number("indR", "工業", 270), Number("busR", "商業", 320), Number("defR", "城牆", 370),
            Number("floR", "治水", 420), Number("polR", "治安", 470),
        ], RowButton("privateVisit", "私訪"), ListHelp.PrivateVisitList),
        Browse("successList", "成就一覽", [Text("name", "成就條件", 5), Text("progress", "進度", 300), Text("prize", "獎勵", 400)],
            [], ListHelp.SuccessList),
        Browse("warList", "現時戰況",
        [
            Text("attackCountryStr", "攻方", 5), Number("attackSoldier", "兵力", 100), Text("defendPlaceStr", "守方", 200),
            Number("defendSoldier", "兵力", 300), Text("allianceCountryStr", "防禦同盟", 400), Number("allianceSoldier", "兵力", 500),
        ], [Layout.Button("warDetail", "戰況")], ListHelp.WarList),
    ];

    /// <summary>
    /// scoutList picks a province and leads to ministerScoutList, which picks the official to send.
    /// teacherList leads to childTeachList, which is built in Family. Here relationR is a text
    /// column, while StateColumns shows the same property as a number. teacherList starts from
    /// PersonColumns, so it also carries the hidden jobId column.
    /// </summary>
    public static PanelField[] Errands() =>
    [
        Browse("scoutList", "偵察",
        [
            Text("name", "地方", 5), Text("statusStr", "狀態", 100), Text("countryStr", "所屬", 175), Text("sideStr", "鄰近", 250),
            Text("pactStr", "關係", 325), Text("relationR", "友好", 400), Text("scoutMinister", "偵察官員", 500),
        ], [RowButton("ministerScoutList", "偵察/取消")], ListHelp.ScoutList),
        Order("ministerScoutList", "偵察官員", OfficialColumns, RowButton("scout", "偵察"), ListHelp.MinisterScoutList),
        Browse("teacherList", "太傅指導",
        [
            .. PersonColumns,
            Number("wisdomR", "智上限", 200), Number("honestR", "仁上限", 275), Number("fightR", "勇上限", 350),
            Number("yiqiR", "魅上限", 425), Text("missionStr", "任務", 500),
        ], [RowButton("childTeachList", "指導/取消")], ListHelp.TeacherList),
    ];

    /// <summary>
    /// Two buttons stand at 490 and 595, so the last column, at 375 or 400, has to end before 490.
    /// The lists of officials and consorts read the same properties at the same positions and
    /// differ in headings, buttons and help, so a change to one layout usually belongs in the other
    /// as well.
    /// </summary>
    public static PanelField[] Goals() =>
    [
        Browse("ministerGoalList", "官員達成",
        [
            Text("name", "名字", 5), Number("p0", "智慧", 100), Number("p1", "仁德", 150), Number("p2", "勇武", 200),
            Number("p3", "義氣", 250), Text("complete", "本任", 300), Text("goal", "歷任", 375),
        ], [RowButton("showMinisterObtain", "取得方法"), RowButton("showMinisterDesc", "列傳")], ListHelp.MinisterGoalList),
        Browse("concubineGoalList", "妃嬪達成",
        [
            Text("name", "名字", 5), Number("p0", "言德", 100), Number("p1", "品德", 150), Number("p2", "功德", 200),
            Number("p3", "美德", 250), Text("complete", "本任", 300), Text("goal", "歷任", 375),
        ], [RowButton("showConcubineObtain", "取得方法"), RowButton("showConcubineDesc", "列傳")], ListHelp.ConcubineGoalList),
        Browse("kingGoalList", "皇帝達成", [Text("name", "名字", 5), Text("obtain", "達成方法", 200), Text("goal", "達成", 400)],
            [RowButton("showKingObtain", "達成方法"), RowButton("showKingDesc", "列傳")], ListHelp.KingGoalList),
    ];
}
