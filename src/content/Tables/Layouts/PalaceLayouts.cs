/*
 * Lays out the palace picture, a pop-up menu for each hall and the picture of the private visit.
 * On the two pictures Screen keeps the hand-set coordinates of the buttons, while the menus go
 * through Select, which works out positions and size from the order of the choices. Each button on
 * the palace picture has the key of one of the menus as its name, so the two must be renamed
 * together. Many choices in turn bear the key of a list screen, such as teacherList or itemList.
 */
using static Vermilion.Content.Layout;
using static Vermilion.Content.SelectLayout;

namespace Vermilion.Content;

/// <summary>The palace, its ten halls and the private visit. The buttons of a screen stand on the places in its picture.</summary>
static class PalaceLayouts
{
    /// <summary>
    /// Y is negative and falls going down the picture, as in the pop-ups. Choices pair up left to
    /// right, so their order matters: the six of pool fill three rows and make it 35 + 45 * 3 = 170
    /// high, while an odd last choice stands alone on the left. internalPalace has three choices
    /// and so six coordinates, to which WithUnread adds a seventh, 157; count its elements by name,
    /// not by coordinates. The name calligraphy is both a menu's key and a choice inside that menu.
    /// </summary>
    public static PanelField[] Rows() =>
    [
        Screen("palace",
        [
            Button("pool", "太液池").At(52, -95),
            Button("cool", "含涼殿").At(195, -113),
            Button("internalPalace", "紫宸殿").At(114, -219),
            Button("hanlin", "翰林院").At(21, -326),
            Button("politic", "宣政殿").At(272, -297),
            Button("calligraphy", "清思殿").At(349, -51),
            Button("linde", "麟德殿").At(399, -147),
            Button("mainPalace", "含元殿").At(386, -344),
            Button("temple", "三清殿").At(538, -194),
            Button("gate", "丹鳳門").At(503, -415),
        ]),
        Select("pool", PalaceKind, "太液池",
        [
            Half("concubineSleepList", "寵幸"), Half("concubineChoose", "選拔妃嬪"),
            Half("childSeeList", "召見子女"), Half("teacherList", "太傅指導"),
            Half("poems", "吟詩作賦"), Half("back", "取消"),
        ], PalaceHelp.Pool),
        Select("cool", PalaceKind, "含涼殿", [Half("momSee", "拜見母后"), Half("rest", "休息"), Half("back", "取消")], PalaceHelp.Cool),
        Select("internalPalace", PalaceKind, "紫宸殿",
        [
            Half("successList", "成就一覽"), Half("itemList", "寶物一覽"),
            Half("back", "取消"),
        ]).WithUnread(pos: [RightHalf]),
        Select("hanlin", PalaceKind, "翰林院",
        [
            Half("discussIA", "商議內政"), Half("discussMil", "商議軍事"),
            Half("back", "取消"),
        ], PalaceHelp.Hanlin),
        Select("politic", PalaceKind, "宣政殿", [Half("politicPalace", "早朝"), Half("back", "取消")], PalaceHelp.Politic),
        Select("calligraphy", PalaceKind, "清思殿",
        [
            Half("calligraphy", "讀書練字"), Half("physicalExecise", "騎馬射箭"),
            Half("back", "取消"),
        ], PalaceHelp.Calligraphy),
        Select("linde", PalaceKind, "麟德殿",
        [
            Half("dance", "欣賞歌舞"), Half("ministerSeeList", "召見官員"),
            Half("back", "取消"),
        ], PalaceHelp.Linde),
        Select("mainPalace", PalaceKind, "含元殿",
        [
            Half("concubineChangeList", "冊立妃嬪"), Half("princeChangeList", "冊立太子"),
            Half("princeMarryList", "許配妃嬪"), Half("back", "取消"),
        ]),
        Select("temple", PalaceKind, "三清殿", [Half("dead", "服用仙藥"), Half("back", "取消")], PalaceHelp.Temple),
        Select("gate", PalaceKind, "丹鳳門",
        [
            Half("hunting", "外出打獵"), Half("privateVisitList", "微服私訪"),
            Half("back", "取消"),
        ], PalaceHelp.Gate),
        Screen("private",
        [
            Button("pv_arg", "農民").At(42, -160),
            Button("pv_ind", "工場").At(346, -435),
            Button("pv_bus", "巿場").At(53, -329),
            Button("pv_def", "城牆官").At(346, -358),
            Button("pv_flo", "水利官").At(431, -151),
            Button("pv_pol", "衙門捕快").At(534, -128),
            Button("pv_arg2", "牧民").At(278, -227),
            Button("pv_ind2", "礦工").At(217, -349),
            Button("pv_food", "食肆").At(421, -253),
            Button("pv_beg", "義倉").At(15, -430),
            Button("pv_brothel", "妓院").At(368, -93),
            Button("pv_train", "武官").At(533, -378),
            Button("pv_loyal", "縣官").At(299, -169),
            Button("pv_robGirl", "強搶民女").At(191, -141),
            Button("pv_robMoney", "洗劫富豪").At(144, -237),
            Button("pv_info", "調查官").At(455, -329),
            Button("pv_back", "回宮").At(10, -10),
        ]),
    ];
}
