/*
 * Explains what can be done in each palace hall and what it gains or costs the emperor. The texts
 * are raw strings with hand-made line breaks, and their figures are not tied to the values the
 * rules use.
 */
namespace Vermilion.Content;

/// <summary>The help of the palace halls.</summary>
static class PalaceHelp
{
    public const string Pool = """
        【寵幸】增加寵愛，或可得子。
        妃嬪的才德會影響皇上的
        智慧、仁德、快樂與壽命。
        【選拔妃嬪】由內侍總管操辦，
        每季一次，費金50。
        人選視乎皇上魅力與總管仁德。
        【召見子女】皇上快樂增加，
        子女的孝義與能力亦有長進。
        【太傅指導】為子女延請良師。
        【吟詩作賦】增加魅力與快樂。
        """;

    public const string Cool = """
        【拜見母后】增加仁德。
        晨昏定省，孝名可留青史。
        【休息】恢復健康。
        健康與快樂愈低，
        每季折損的壽命愈多。
        """;

    public const string Hanlin = """
        【商議內政】增加智慧。
        【商議軍事】增加勇武。
        與學士論政，進益最快，
        唯勞心費神，兩者皆減少快樂。
        """;

    /// <summary>
    /// At 3 actions a session, the default of 10 in ConstantTable allows three sessions, costing 15
    /// health and 15 joy. The advice to reach 30 first follows the place alerts there.
    /// </summary>
    public const string Politic = """
        【早朝】臨朝聽政，垂詢百官。
        內政、軍事、外交諸般政令，
        皆在朝上頒下，不另耗行動。
        每次上朝耗行動3，
        健康與快樂各減5。
        開發與訓練退朝後照常進行，
        不必每季上朝。
        初登大寶，宜先命戶部派員，
        把各地城牆、治水、治安修到30，
        再興農工商，並命吏部開科取士。
        """;

    public const string Calligraphy = """
        【讀書練字】增加智慧與快樂。
        【騎馬射箭】增加勇武與健康。
        年屆八十，改習太極，功效不變。
        """;

    public const string Linde = """
        【欣賞歌舞】大增快樂。
        【召見官員】增加該官員的忠誠，
        皇上亦可學得其最擅長的能力。
        """;

    public const string Temple = """
        【服用仙藥】羽化登仙，永辭塵世。
        服後壽命立盡，本朝即告終結。
        若有皇子可繼大統，則國祚延續。
        此舉無可挽回，請皇上三思。
        """;

    public const string Gate = """
        【外出打獵】大增健康。
        【微服私訪】親至地方體察民情，
        可助當地發展，或有一番奇遇。
        """;
}
