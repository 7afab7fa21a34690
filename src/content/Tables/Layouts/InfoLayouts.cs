/*
 * Describes the detail panels as data: each entry hands Info a key, a title, a picture name, a
 * body of placed cells, the order buttons and a help text, and gets back one PanelField. Rows
 * returns the province and court panels together, while Official and War each return a single
 * panel. Nothing is kept between calls, so each call builds its panels anew. Panels are reached by
 * key: list screens name their row buttons after keys such as placeTransfer, countryPact,
 * ministerDetail and warDetail, so a key and the buttons that carry it have to change together.
 */
using static Vermilion.Content.InfoLayout;
using static Vermilion.Content.Layout;

namespace Vermilion.Content;

/// <summary>The details of a province, the court, a state, an official and a war, with the orders given there.</summary>
static class InfoLayouts
{
    /// <summary>
    /// The first two panels show much the same figures, but placeEnemyInfo takes population,
    /// output, defence and troops through Scouted, and only facts such as owner, status and
    /// relations through OfPlace. An empty button list makes a panel that only informs. WithUnread
    /// gives placeEnemyInfo one label more than it has names, so count elements by name, not by
    /// label. placeDevelop calls Cells itself to put its second column at 300: the leading Gap
    /// yields no element but still uses up column 0, so the caption lands above the dropdowns. With
    /// two column positions given, a third cell in a row would be out of range.
    /// </summary>
    public static PanelField[] Rows() =>
    [
        Info("placeEnemyInfo", "", picture: "place",
            Grid(
                [OfPlace("countryStr", "所屬"), OfPlace("statusStr", "狀態"), Scouted("richStr", "生活")],
                [Scouted("manStr", "人口"), Scouted("idleMan", "閒賦"), Scouted("loyaltyRStr", "民忠")],
                [Scouted("argMan", "農民"), Scouted("indMan", "工人"), Scouted("busMan", "商人")],
                [Scouted("argR", "農業"), Scouted("indR", "工業"), Scouted("busR", "商業")],
                [Scouted("def", "城牆"), Scouted("flo", "治水"), Scouted("pol", "治安")],
                [Scouted("soldier", "士兵"), Scouted("skill", "訓練"), Scouted("morale", "士氣")],
                [OfPlace("pactStr", "關係"), OfPlace("relationR", "友好"), OfPlace("sideStr", "鄰近")]),
            [],
            InfoHelp.PlaceEnemyInfo).WithUnread(labels: [""]),

        Info("placeInfo", "", picture: "rich",
            Grid(
                [OfPlace("statusStr", "狀態"), OfPlace("richStr", "生活")],
                [OfPlace("manStr", "人口"), OfPlace("idleMan", "閒賦"), OfPlace("loyaltyRStr", "民忠")],
                [OfPlace("argMan", "農民"), OfPlace("indMan", "工人"), OfPlace("busMan", "商人")],
                [OfPlace("argR", "農業"), OfPlace("indR", "工業"), OfPlace("busR", "商業")],
                [OfPlace("def", "城牆"), OfPlace("flo", "治水"), OfPlace("pol", "治安")],
                [OfPlace("soldier", "士兵"), OfPlace("skill", "訓練"), OfPlace("morale", "士氣")],
                [OfPlace("money", "資金"), OfPlace("tax", "收入"), OfPlace("cost", "開支")],
                [OfPlace("food", "糧食"), OfPlace("foodIncome", "收入"), OfPlace("foodCost", "開支")]),
            [],
            InfoHelp.PlaceInfo),

        Info("placeMilitary", "", picture: "military",
            Grid(
                [OfPlace("soldier", "士兵"), OfPlace("skill", "訓練"), OfPlace("morale", "士氣")],
                [OfPlace("manStr", "人口"), OfPlace("loyaltyRStr", "民忠"), OfPlace("maxFight", "最高勇武")],
                [OfPlace("food", "糧食"), OfPlace("money", "資金"), OfPlace("balance", "收支")],
                [Caption("trainMinisterLabel", "訓練官員"), Dropdown("trainMinister")],
                [Caption("soldierRecuitMinisterLabel", "徵兵官員"), Dropdown("soldierRecuitMinister")],
                [Caption("soldierRecuitNoLabel", "徵兵數"), NumberInput("soldierRecuitNo")],
                [Caption("soldierFireLabel", "解僱數"), NumberInput("soldierFireNo")]),
            [Button("placeTrain", "訓練/取消"), Button("soldierRecuit", "徵兵"), Button("soldierFire", "解僱")],
            InfoHelp.PlaceMilitary),

        Info("placeTransfer", "", picture: "transfer",
            Grid(
                [Caption("transferMinisterLabel", "負責官員"), Dropdown("transferMinister")],
                [Caption("transferPlaceLabel", "移送地點"), Dropdown("transferPlace")],
                [Caption("soldierTransferLabel", "士兵"), NumberInput("soldierTransfer")],
                [Caption("moneyTransferLabel", "資金"), NumberInput("moneyTransfer")],
                [Caption("foodTransferLabel", "糧食"), NumberInput("foodTransfer")]),
            [Button("transfer", "輸送")],
            InfoHelp.PlaceTransfer),

        Info("placeDevelop", "", picture: "place",
            Cells([FirstColumn, 300], Top, RowPitch,
                [Gap, Caption("developMinisterLabel", "負責官員 (預期效果)")],
                [OfPlace("argR", "農業"), Dropdown("developMinister1")],
                [OfPlace("indR", "工業"), Dropdown("developMinister2")],
                [OfPlace("busR", "商業"), Dropdown("developMinister3")],
                [OfPlace("defR", "城牆"), Dropdown("developMinister4")],
                [OfPlace("floR", "治水"), Dropdown("developMinister5")],
                [OfPlace("polR", "治安"), Dropdown("developMinister6")]),
            [Button("develop", "確定")],
            InfoHelp.PlaceDevelop),

        Info("centralMilitary", "中央軍事", picture: "military",
            Grid(
                [OfCourt("generalMission", "大將軍任務")],
                [OfPlace("skill", "訓練")],
                [OfPlace("morale", "士氣")],
                [Caption("attackPlaceLabel", "進攻地點"), Dropdown("attackPlace")],
                [Caption("soldierAttackLabel", "進攻士兵"), NumberInput("soldierAttackNo")],
                [Caption("soldierFireLabel", "解僱士兵"), NumberInput("soldierFireNo")]),
            [Button("centralTrain", "訓練/取消"), Button("attack", "進攻"), Button("soldierFire", "解僱")],
            InfoHelp.CentralMilitary),

        Info("centralPlan", "計謀", picture: "plan",
            Grid(
                [OfCourt("soldierMission", "兵部任務")],
                [Caption("planPlaceLabel", "地點"), Dropdown("planPlace")]),
            [Button("rumor", "流言"), Button("destroy", "破壞")],
            InfoHelp.CentralPlan),

        Info("countryPact", "外交", picture: "diplomacy",
            Grid(
                [OfCourt("politeMission", "禮部任務")],
                [OfState("name", "地方"), OfState("pactStr", "關係")],
                [OfState("relationR", "友好"), OfState("sideStr", "鄰近")],
                [OfState("tradeIncome", "外貿"), OfState("placeNo", "領地")],
                [Caption("pactLabel", "簽定條約"), Dropdown("pactChoice")]),
            [Button("diplomacyGift", "送禮"), Button("signPact", "締約")],
            InfoHelp.CountryPact),

        Info("centralDetail", "中央總表", picture: "central",
            Grid(
                [OfPlace("money", "資金")],
                [OfCourt("income", "總收入"), OfCourt("cost", "總開支"), OfCourt("balance", "收支")],
                [OfCourt("taxIncome", "稅收"), OfCourt("tradeIncome", "外貿收入"), OfCourt("protectIncome", "保護收入")],
                [OfCourt("buildCost", "建設開支"), OfCourt("warCost", "戰爭開支"), OfCourt("protectCost", "保護開支")],
                [OfPlace("soldier", "士兵"), OfPlace("skill", "訓練"), OfPlace("morale", "士氣")],
                [OfPlace("soldierCost", "兵薪"), OfPlace("salaryCost", "官員俸祿"), OfCourt("concubineCost", "後宮開支")],
                [OfPlace("food", "糧食"), OfPlace("foodCost", "糧食開支")]),
            [],
            InfoHelp.CentralDetail),

        Info("foodBuy", "糧食買賣", picture: "food",
            Grid(
                [OfCourt("manMission", "戶部任務")],
                [OfPlace("money", "資金")],
                [OfPlace("food", "糧食")],
                [OfCourt("foodBuyPriceStr", "買價")],
                [OfCourt("foodSellPriceStr", "賣價")],
                [Caption("foodAmountLabel", "數量"), NumberInput("foodAmount")]),
            [Button("foodBuy", "買"), Button("foodSell", "賣")],
            InfoHelp.FoodBuy),
    ];

    /// <summary>
    /// GridByColumn takes its cells a column at a time, so the first array is the five abilities
    /// and the second the four facts of post, rank, pay and task. The second is one shorter and
    /// needs no Gap, since nothing follows it. The title is empty, unlike that of the war panel.
    /// Three of the buttons, ministerJobList, ministerMoveList and ministerTitleList, carry the
    /// keys of lists built in ListLayouts.Appointments, so this panel is a second way into those
    /// lists beside the screens that first pick an official; renaming one of them means changing
    /// both places.
    /// </summary>
    public static PanelField Official() =>
        Info("ministerDetail", "", picture: "minister",
            GridByColumn(
                [
                    OfOfficial("wisdom", "智慧"), OfOfficial("honest", "仁德"), OfOfficial("fight", "勇武"),
                    OfOfficial("yiqi", "義氣"), OfOfficial("loyalty", "忠誠"),
                ],
                [
                    OfOfficial("jobStr", "職位"), OfOfficial("titleStr", "爵位"), OfOfficial("salary", "俸祿"),
                    OfOfficial("missionStr", "任務"),
                ]),
            [
                Button("ministerJobList", "轉職"), Button("ministerMoveList", "移動"),
                Button("ministerTitleList", "封爵"), Button("showMinisterDesc", "列傳"),
            ],
            InfoHelp.MinisterDetail);

    /// <summary>
    /// Each row compares one measure across three columns: attacker, defender, ally. Headings
    /// repeat along a row, so only the property name tells the sides apart, as with attackFight,
    /// defendFight and allianceFight. Walls and food are shown for the defender alone, and the Gap
    /// before them holds the attacker's column open; without it the defender's walls would stand
    /// under the attacker's figures. No Gap is needed after them, because an absent last cell moves
    /// nothing. The key warDetail is also the name of the row button in warList, which ties the
    /// list of wars to this panel.
    /// </summary>
    public static PanelField War() =>
        Info("warDetail", "現時戰況", picture: "war",
            Grid(
                [OfWar("attackCountryStr", "攻方"), OfWar("defendPlaceStr", "守方"), OfWar("allianceCountryStr", "同盟")],
                [OfWar("attackFight", "勇武"), OfWar("defendFight", "勇武"), OfWar("allianceFight", "勇武")],
                [OfWar("attackSoldier", "兵力"), OfWar("defendSoldier", "兵力"), OfWar("allianceSoldier", "兵力")],
                [OfWar("attackSkill", "訓練"), OfWar("defendSkill", "訓練"), OfWar("allianceSkill", "訓練")],
                [OfWar("attackMorale", "士氣"), OfWar("defendMorale", "士氣"), OfWar("allianceMorale", "士氣")],
                [Gap, OfWar("defendDef", "城牆")],
                [Gap, OfWar("defendFood", "糧食")]),
            [Button("askAlliance", "要求援軍"), Button("retreat", "撤退")],
            InfoHelp.WarDetail);
}
