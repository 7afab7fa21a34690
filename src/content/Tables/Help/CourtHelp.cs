/*
 * Holds the texts that CourtLayouts passes as the last argument of its official and tax panels.
 * Each is a raw string, so its line breaks are shown as typed, and the indentation before the
 * closing quotes is stripped from every line. Figures in the text are plain characters, so a
 * changed rule leaves them stale until they are edited by hand.
 */
namespace Vermilion.Content;

/// <summary>The help of each office: its duties, and which ability of its holder bears on what.</summary>
static class CourtHelp
{
    public const string PoliticPrime = """
        宰相總領百官，釐定稅率。
        【啟奏】稟報上季的災情、戰況
        與各項政令的結果，過季不補。
        仁德愈高，上繳稅款損耗愈少。
        智慧勝過宰相的官員心有不服，
        忠誠逐年下降。
        【強制徵稅】多得一季稅收，
        但各地民忠大減。
        宰相忠誠低於30，便會篡位，
        國祚就此斷絕。
        """;

    /// <summary>
    /// States two conditions for a parade, 100 central soldiers and 200 gold, and a loyalty limit
    /// of 30 that PoliticPrime gives for the chancellor as well.
    /// </summary>
    public const string PoliticGeneral = """
        大將軍統領中央兵馬，主掌征伐。
        勇武愈高，練兵愈快，攻勢愈猛。
        勇武勝過大將軍的官員心有不服，
        忠誠逐年下降。
        【閱兵】耀武揚威，提升士氣，
        並使鄰國不敢輕易來犯。
        須有中央士兵100，費金200。
        大將軍忠誠低於30，便會篡位，
        國祚就此斷絕。
        """;

    public const string PoliticOfficial = """
        吏部掌官員的任免、考課、
        封爵與調動，並主持科舉。
        科舉不費金，每季可取一人。
        能取得何等人才，視乎皇上魅力
        與吏部尚書的各項能力。
        智慧高於勇武者只應文科舉，
        勇武高於智慧者只應武科舉，
        兩者相等則文武皆可。
        尚書不仁，君子不至；
        尚書仁厚，小人不來。
        若無合適人選，可提升魅力，
        或換一位長處不同的尚書。
        """;

    public const string PoliticMan = """
        戶部掌天下戶籍與錢糧。
        地方開發的成效，繫於尚書之才：
        仁德影響農業，
        義氣影響工業，
        智慧影響商業。
        仁德愈高，糧食買賣亦愈划算。
        """;

    public const string PoliticPolite = """
        禮部掌外交、祭祀與和親。
        【祭祀】敬告天地，費金50，
        可減低各地發生災害的機會。
        尚書仁德愈高，
        外貿與保護收入的損耗愈少。
        """;

    public const string PoliticSolider = """
        兵部掌地方軍務與軍機謀略，
        可偵察敵情、施行計謀、查閱戰況。
        尚書的智慧關乎流言的成敗，
        勇武關乎破壞的成敗，
        敵國來施計時，亦賴此防範。
        """;

    public const string PoliticCriminal = """
        刑部掌律令刑獄。
        【特赦】各地人口增加，治安下降。
        尚書智慧愈高，特赦愈不傷治安；
        勇武愈高，地方官員愈不敢謀反；
        義氣愈高，地方整頓治安愈快。
        """;

    public const string PoliticWork = """
        工部掌土木營造。
        尚書勇武愈高，地方修築城牆愈快；
        智慧愈高，地方治水愈快。
        興建特殊建築時，
        智慧影響進度，仁德影響費用。
        """;

    /// <summary>
    /// Belongs to the panel from CourtLayouts.TaxRates, not to an official's menu. At average
    /// virtue 80, a rate of 45 lowers loyalty and 35 raises it.
    /// </summary>
    public const string PlaceTax = """
        稅率愈高，地方收入愈多。
        稅率高過當地平均仁德的一半，
        民忠便會漸降，低於則漸升：
        平均仁德80，即以40%為界。
        地方每季的盈餘，
        按上繳比率解送中央。
        宰相仁德愈高，上繳的損耗愈少。
        """;
}
