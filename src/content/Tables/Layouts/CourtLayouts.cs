/*
 * Lays out the court screen, the menus behind it, the tax panel and the map. Each button on the
 * court screen bears the same name as the Select panel for that official, so a key renamed in one
 * place must be renamed in the other. The menu buttons in turn name other panels or actions, such
 * as placeTax, which is the key of the panel built by TaxRates. LayoutTable collects both methods,
 * placing the tax panel after the information panels.
 */
using static Vermilion.Content.Layout;
using static Vermilion.Content.SelectLayout;

namespace Vermilion.Content;

/// <summary>The court, the business of each of its eight officials, and the map.</summary>
static class CourtLayouts
{
    /// <summary>
    /// Screen buttons are given positions with At, while the menu buttons are passed to Select
    /// without any. Every official's menu ends with politic_back, and the politicBack panel reuses
    /// that name as its cancel button, while backToPalace confirms leaving court. The similar names
    /// politicBack and politic_back are therefore a panel and a button, not variants of one key.
    /// The map is opened from two menus, those of revenue and rites, and has its own map_back.
    /// </summary>
    public static PanelField[] Rows() =>
    [
        Screen("politicPalace",
        [
            Button("politicPrime", "宰相").At(45, -400),
            Button("politicGeneral", "大將軍").At(490, -400),
            Button("politicOfficial", "吏部尚書").At(15, -200),
            Button("politicMan", "戶部尚書").At(530, -200),
            Button("politicPolite", "禮部尚書").At(50, -150),
            Button("politicSolider", "兵部尚書").At(490, -150),
            Button("politicCriminal", "刑部尚書").At(80, -100),
            Button("politicWork", "工部尚書").At(460, -100),
            Button("politicBack", "退朝").At(270, -135),
        ]),
        Select("politicPrime", CourtKind, "宰相",
        [
            Half("primeEvent", "啟奏"), Half("centralDetail", "中央總表"),
            Half("placeTax", "稅率調整"), Half("primeTax", "強制徵稅"),
            Half("politic_back", "退下"),
        ], CourtHelp.PoliticPrime),
        Select("politicGeneral", CourtKind, "大將軍",
        [
            Half("centralMilitary", "中央軍事"), Half("parade", "閱兵"),
            Half("politic_back", "退下"),
        ], CourtHelp.PoliticGeneral),
        Select("politicOfficial", CourtKind, "吏部尚書",
        [
            Half("ministerList", "中央官員"), Half("placeMinisterList", "地方官員"),
            Half("ministerJobChangeList", "職位調動"), Half("ministerPlaceChangeList", "地方調動"),
            Half("examIA", "文科舉"), Half("examMil", "武科舉"),
            Half("ministerTitleChangeList", "封爵"), Half("politic_back", "退下"),
        ], CourtHelp.PoliticOfficial),
        Select("politicMan", CourtKind, "戶部尚書",
        [
            Half("placeTransfer", "中央補助"), Half("placeMoneyList", "地方輸送"),
            Half("foodBuy", "糧食買賣"), Half("placeFoodList", "地方糧食"),
            Half("placeDevelopList", "地方開發"), Half("map", "地方細查"),
            Half("politic_back", "退下"),
        ], CourtHelp.PoliticMan),
        Select("politicPolite", CourtKind, "禮部尚書",
        [
            Half("countryList", "外交一覽"), Half("map", "外交細查"),
            Half("worship", "祭祀"), Half("childMarryList", "外交和親"),
            Half("politic_back", "退下"),
        ], CourtHelp.PoliticPolite),
        Select("politicSolider", CourtKind, "兵部尚書",
        [
            Half("placeMilitaryList", "地方軍事"), Half("scoutList", "偵察"),
            Half("centralPlan", "計謀"), Half("warList", "現時戰況"),
            Half("politic_back", "退下"),
        ], CourtHelp.PoliticSolider),
        Select("politicCriminal", CourtKind, "刑部尚書",
        [
            Half("pardon", "特赦"), Half("ministerImprisonList", "官員囚禁"),
            Half("ministerReleaseList", "官員釋放"), Half("ministerFireList", "官員解僱"),
            Half("politic_back", "退下"),
        ], CourtHelp.PoliticCriminal),
        Select("politicWork", CourtKind, "工部尚書",
        [
            Half("buildingList", "建築一覽"), Half("politic_back", "退下"),
        ], CourtHelp.PoliticWork),
        Select("politicBack", CourtKind, "退朝", [Half("backToPalace", "確定"), Half("politic_back", "取消")]),
        Screen("map", [Button("map_back", "返回").At(535, -365)]),
    ];

    /// <summary>
    /// Positions are set by hand because this is a plain Panel: each input sits below its caption,
    /// at -65 and -130, and the two buttons share the row at -170, in the left and right halves.
    /// Adding a field means moving everything below it and raising the row count given to SizeOf.
    /// Cancel is named back here, not politic_back as in the officials' menus.
    /// </summary>
    public static PanelField TaxRates() =>
        Panel("placeTax", CourtKind, "稅率調整", SizeOf(rows: 4),
        [
            Caption("taxRateLabel", "稅率(0-100%)：").At(Left, Top),
            NumberInput("taxRate").At(Left, -65),
            Caption("transferRateLabel", "地方上繳比率(0-100%)：").At(Left, -100),
            NumberInput("transferRate").At(Left, -130),
            Half("setTaxRate", "確定").At(Left, -170),
            Half("back", "取消").At(RightHalf, -170),
        ], CourtHelp.PlaceTax);
}
