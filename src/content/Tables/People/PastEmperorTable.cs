/*
 * Describes the rulers a finished reign can resemble, each with the conditions shown to the player
 * and a short biography. The conditions are plain text, one to a line, beginning with the way the
 * reign ended; nothing here evaluates them. Small helpers word the recurring conditions and look
 * up officials, consorts and buildings by id, so a renamed person is renamed here too. Playable
 * and Likeness build the rows and differ only in the story flag, and Rows checks the order before
 * handing the table out.
 */
using static Vermilion.Content.Ability;
using static Vermilion.Content.Hints;

namespace Vermilion.Content;

/// <summary>The rulers to whom a finished reign is likened: name, the ending and conditions that earn the likeness, biography.</summary>
static class PastEmperorTable
{
    /// <summary>
    /// The ways a reign can end. One of these, or the ministers' coup below, opens the conditions
    /// of each ruler.
    /// </summary>
    const string Death = "駕崩", Fall = "亡國", Abdication = "九十歲退位", PrincesCoup = "被皇子奪位";
    /// <summary>
    /// In these texts a trailing "-" means at most and a trailing "+" at least, so "29-" is a
    /// loyalty of 29 or lower.
    /// </summary>
    const string MinistersCoup = "被宰相或大將軍奪位（忠誠29-）";
    /// <summary>
    /// One line that stands in for four separate calls of Great.
    /// </summary>
    const string AllGreat = "四項能力：500+";
    /// <summary>
    /// Labels that already carry their full-width colon; a row adds only the figure, so Age + "30-"
    /// reads "年齡：30-".
    /// </summary>
    const string Age = "年齡：", Reign = "在位年數：", Inherited = "登基時地區：", Provinces = "佔領或保護地區：", Wealthy = "富裕地區：";

    /// <summary>The ideographic spaces that close a list of conditions.</summary>
    static readonly string Padding = new('\u3000', 21);

    /// <summary>
    /// Throws InvalidOperationException if an id differs from its position. A row marked 31 put in
    /// before id 5, for example, is reported as standing at 5. New rulers therefore go at the end.
    /// </summary>
    public static RawPKing[] Rows() => RowOrder.Verified(Emperors(), row => row.id);

    /// <summary>
    /// The numbers given to Officials, Consorts and Buildings are positions in those tables, not
    /// ids of this one. Conditions may overlap: 2 and 4 both want a fallen realm and an age of at
    /// most 30, and 4 asks for more besides. Ids 3, 14 and 19 bypass When and so carry no padding.
    /// SuccessTable refers to rulers by these ids as well, which is another reason not to renumber
    /// them.
    /// </summary>
    static RawPKing[] Emperors() =>
    [
        Playable(0, "萬世聖君", When(Abdication, "四項能力：1000", Wealthy + "30", "建築：全部", "官員：全部", "妃嬪：全部"),
            "史書裡沒有這個人。他智仁勇兼備，天下的人才都在朝中，四海之內沒有一處窮鄉，九十歲時從容讓位。歷代帝王都想成為他，至今還沒有人做到。"),
        Playable(1, "秦始皇",
            When(Death, Great(Wisdom), Great(Fight), Inherited + "1", Provinces + "10+",
                Buildings(0, 3, 11, 12, 17), Officials(49, 50, 54, 57, 59), Consorts(43)),
            "嬴政，十三歲即秦王位，三十九歲併吞六國，自稱始皇帝。他設郡縣，統一文字與度量衡，也焚書坑儒、大興徭役；求仙不成，死在巡遊途中。"),
        Likeness(2, "秦二世", When(Fall, Age + "30-"),
            "胡亥，靠趙高竄改遺詔得位，殺盡兄弟姊妹，徭役比父親更重。天下皆反，他還被蒙在鼓裡；在位三年便被逼自殺，連求做個平民也不可得。"),
        Likeness(3, "南越武帝", Abdication,
            "趙佗，本是秦將，趁中原大亂在嶺南立國稱王，呂后時才稱帝。漢文帝遣使修好，他便對漢撤去帝號。他主政六十餘年，相傳活過百歲，繼位的已是孫子。"),
        Playable(4, "項羽", When(Fall, Perfect(Fight), Age + "30-", Officials(61, 62, 63, 64, 65), Consorts(6)),
            "力能扛鼎，在鉅鹿破釜沉舟，擊潰秦軍主力，自立為西楚霸王。他百戰百勝卻留不住人才，終於被圍垓下，無顏見江東父老，自刎於烏江。"),
        Playable(5, "漢高祖",
            When(Death, Great(Honesty), Great(LoyalSpirit), Inherited + "1", Provinces + "10+", Officials(67, 68, 69), Consorts(44)),
            "劉邦，由亭長起兵，入關後約法三章，屢敗屢戰而終於擊敗項羽。他自認謀略不如張良，治國不如蕭何，用兵不如韓信，只是能用這三個人。"),
        Likeness(6, "漢文帝", When(Death, Great(Wisdom), Inherited + "10-", Wealthy + "10+"),
            "劉恆，以代王身分被迎立。他減輕田租，廢除肉刑，想造一座露臺，聽說要花掉十戶人家的家產便作罷；在位二十三年，開啟了文景之治。"),
        Playable(7, "漢武帝",
            When(Death, Great(Wisdom), Great(LoyalSpirit), Inherited + "10-", Provinces + "20+",
                Officials(80, 82, 83, 84, 88), Consorts(77, 81)),
            "劉徹，在位五十四年，尊崇儒術，北擊匈奴，開通西域。連年征戰耗盡了國力，巫蠱之禍又害死太子；晚年下輪臺詔，檢討自己的過失。"),
        Likeness(8, "漢哀帝", When(Death, EmperorAbility(Fight) + "：100-", Age + "30-", Consorts(82)),
            "劉欣，即位之初有意限制田產、重振皇權，可惜體弱多病，一事無成。他寵愛董賢，甚至說要效法堯舜讓位給他；二十多歲便去世了。"),
        Likeness(9, "王莽", When(Fall, Great(Honesty)),
            "以謙恭節儉贏得聖人般的名聲，在一片擁戴聲中代漢建立新朝。他照著古書改田制、換貨幣，弄得天下大亂，十五年後死於攻入長安的亂兵。"),
        Likeness(10, "漢光武帝",
            When(Death, Great(Fight), Great(LoyalSpirit), Inherited + "1", Provinces + "10+", Officials(92, 95, 97, 99)),
            "劉秀，原在南陽種田，昆陽之戰以寡擊眾，大破王莽的主力。他推心置腹收服降眾，重建漢朝，自稱以柔道治天下，開國功臣大多得以保全。"),
        Likeness(11, "漢獻帝", When(MinistersCoup, Provinces + "5+", Officials(103, 116, 122)),
            "劉協，九歲被董卓扶上皇位，此後輾轉落入李傕、曹操手中，連自己的皇后也保不住。禪位給曹丕後封山陽公，傳說晚年在民間行醫。"),
        Playable(12, "劉備",
            When(Death, Great(LoyalSpirit), Inherited + "1", Provinces + "1+", Officials(109, 110, 111, 112, 113), Consorts(91)),
            "漢室遠支，早年織蓆販履，半生寄人籬下，卻總有豪傑與百姓願意追隨。得到諸葛亮後取荊州、入益州，建立蜀漢；伐吳大敗，在白帝城託孤。"),
        Likeness(13, "劉禪", When(Fall, EmperorAbility(Wisdom) + "：100-", Reign + "40+", Officials(109, 114, 115)),
            "小名阿斗，在位四十年，是三國皇帝中最久的。前期把政事交給諸葛亮，後期寵信黃皓；降魏後有人問他想不想蜀地，他說「此間樂，不思蜀」。"),
        Likeness(14, "曹髦", MinistersCoup,
            "曹魏的第四位皇帝，好學善畫，卻只是司馬氏的傀儡。他說「司馬昭之心，路人所知」，不願坐等被廢，率領幾百名僕從衝出宮門，被刺死在車上。"),
        Likeness(15, "隋文帝",
            When(Death, Great(Wisdom), Great(Honesty), Inherited + "1", Wealthy + "10+", Buildings(15), Consorts(57)),
            "楊堅，代周滅陳，結束了近三百年的分裂。他確立三省六部，修訂律令，廣設糧倉，自奉極為儉約，史稱開皇之治；晚年卻多疑而選錯了繼承人。"),
        Likeness(16, "隋煬帝", When(MinistersCoup, AllGreat, Provinces + "10+", Buildings(10)),
            "楊廣，才華出眾而好大喜功。他營建東都，開鑿大運河，三征高句麗，十幾年間耗盡民力；躲到江都後曾對鏡自問「好頭頸，誰當斫之」，終被禁軍縊殺。"),
        Likeness(17, "唐高祖", When(PrincesCoup, "皇子年齡：30+", "皇子能力：四項皆高於皇帝", "皇子孝義：30-"),
            "李淵，從太原起兵，不到半年便進入長安，隨後建立唐朝。他在幾個兒子之間猶豫不決，釀成玄武門之變，兩個月後讓位給李世民，做了太上皇。"),
        Playable(18, "唐太宗",
            When(Death, Perfect(Wisdom), Provinces + "30", Wealthy + "10+", Officials(148, 149, 150, 151), Consorts(94)),
            "李世民，親自打下大半江山，經玄武門之變登基。他知人善任，虛心納諫，常以「水能載舟，亦能覆舟」的古訓自警，成就貞觀之治，被各族尊為天可汗。"),
        Playable(19, "武則天", Lines(Abdication, Consorts(84, 85, 86, 87)),
            "由才人而皇后，六十七歲改唐為周，是正史承認的唯一女皇帝。她任用酷吏，也提拔了許多賢才；晚年在政變中退位，陵前立著一座無字碑。"),
        Playable(20, "唐玄宗", When(Death, Great(Fight), Reign + "40+", Inherited + "10-", Provinces + "10+", Consorts(17, 60)),
            "李隆基，靠兩場政變掌握大權，任用姚崇、宋璟，開創開元盛世。他精通音律，被梨園奉為祖師；晚年耽於逸樂，招來安史之亂，倉皇逃入蜀中。"),
        Likeness(21, "宋太祖", When(Death, Perfect(Honesty), Inherited + "5-", Provinces + "10+"),
            "趙匡胤，在陳橋驛黃袍加身，先南後北削平各國。他用一席酒收回功臣的兵權，又善待前朝的孤兒寡母；相傳立下誓碑，告誡子孫不得殺士大夫。"),
        Likeness(22, "宋仁宗", When(Death, Great(Honesty), Inherited + "10-", Wealthy + "10+", Officials(196, 197)),
            "趙禎，在位四十二年，名臣輩出。他半夜想吃燒羊，怕從此成為定例，寧可挨餓；去世時京城罷市痛哭，連遼國皇帝也握著使者的手落淚。"),
        Likeness(23, "宋徽宗", When(Death, Inherited + "10+", Provinces + "5-"),
            "趙佶，自創瘦金體，花鳥畫冠絕一時，後人說他多才多藝，「獨不能為君」。他接手一個富庶的國家，卻丟掉半壁江山，被金人擄去，死在五國城。"),
        Playable(24, "成吉思汗", When(Death, Perfect(Fight), Inherited + "1", Provinces + "30"),
            "鐵木真，幼年喪父，被部眾拋棄，歷盡艱險統一了蒙古各部。他南攻金夏，西滅花剌子模，所過之處屠戮極慘；子孫建立起橫跨歐亞的大帝國。"),
        Likeness(25, "明太祖",
            When(Death, Great(Fight), Great(LoyalSpirit), Inherited + "1", Provinces + "10+",
                Officials(238, 239, 240, 243, 249), Consorts(76)),
            "朱元璋，放過牛，當過和尚，討過飯，投軍十六年後在南京稱帝，把元朝逐出中原。他勤政而嚴酷，痛懲貪官，廢除丞相，功臣也被殺得所剩無幾。"),
        Likeness(26, "明成祖", When(Death, Inherited + "5-", Provinces + "10+", Officials(252)),
            "朱棣，以燕王起兵靖難，從姪兒手中奪得皇位。他遷都北京，編纂《永樂大典》，派鄭和下西洋；五次親征漠北，最後死在回師的路上。"),
        Likeness(27, "李自成", When(Fall, Great(LoyalSpirit)),
            "陝北的驛卒，失業後投身民變，百姓傳唱「迎闖王，不納糧」。他建立大順，攻入北京，卻在山海關大敗，登基次日便棄城西走，一年後死於九宮山。"),
        Playable(28, "康熙帝",
            When(Death, AllGreat, Reign + "60+", Inherited + "10-", Provinces + "10+", Officials(275, 276, 277, 278)),
            "玄燁，八歲登基，在位六十一年。他擒鰲拜，平三藩，取臺灣，親征噶爾丹，又向傳教士學習天文數學；晚年為諸子爭位傷透了心。"),
        Likeness(29, "乾隆帝", When(Abdication, AllGreat, Reign + "60+", Inherited + "10-", Provinces + "10+", Officials(289, 290)),
            "弘曆，六下江南，編《四庫全書》，作詩四萬餘首，自號十全老人。他不願在位年數超過祖父，滿六十年便禪位，卻仍以太上皇的身分掌權。"),
        Playable(30, "宣統帝", When(Fall, Age + "31+"),
            "溥儀，三歲登基，三年後退位，是中國的末代皇帝。此後復辟過十二天，又做了滿洲國的傀儡與十多年的囚徒，獲特赦後以平民身分終老。"),
    ];

    /// <summary>A ruler with a story of his own.</summary>
    static RawPKing Playable(int id, string name, string conditions, string biography) => new(id, name, story: 1, conditions, biography);

    /// <summary>
    /// The flag is 0 here and 1 in Playable. An achievement that unlocks a story should name a
    /// Playable ruler, as those in SuccessTable do.
    /// </summary>
    static RawPKing Likeness(int id, string name, string conditions, string biography) => new(id, name, story: 0, conditions, biography);

    /// <summary>
    /// The padding is added to the last line without a line break. For id 2 the result is "亡國", a
    /// line break, "年齡：30-" and then 21 wide spaces.
    /// </summary>
    static string When(params string[] conditions) => Lines(conditions) + Padding;

    /// <summary>
    /// Puts breaks only between the lines, so a single condition comes back unchanged and nothing
    /// trails the last one.
    /// </summary>
    static string Lines(params string[] lines) => string.Join('\n', lines);

    /// <summary>
    /// The 500 is written out here and again as GreatAbility in EncounterTable; the two are not
    /// linked, so changing one leaves the other as it was.
    /// </summary>
    static string Great(int ability) => EmperorAbility(ability) + "：500+";

    /// <summary>
    /// Has no "+" because 1000 is the top of the emperor's scale.
    /// </summary>
    static string Perfect(int ability) => EmperorAbility(ability) + "：1000";

    /// <summary>
    /// An id beyond the roster throws when the table is built, so a wrong number cannot pass as a
    /// blank name. A wrong id within range, however, silently names somebody else.
    /// </summary>
    static string Officials(params int[] ids) => Names("官員：", ids, MinisterTable.NameOf);

    /// <summary>
    /// Takes ids from the consorts' table, where the same number means a different person than it
    /// does in Officials.
    /// </summary>
    static string Consorts(params int[] ids) => Names("妃嬪：", ids, ConcubineTable.NameOf);

    /// <summary>
    /// Buildings are looked up by position in the rows, so reordering BuildingTable would change
    /// the names shown here.
    /// </summary>
    static string Buildings(params int[] ids) => Names("建築：", ids, id => BuildingTable.Rows()[id].name);

    /// <summary>
    /// Keeps all the names on one line behind a single label: Officials(289, 290) gives "官員：", the
    /// first name, "、" and the second. nameOf is called once for each id, in the order written.
    /// </summary>
    static string Names(string label, int[] ids, Func<int, string> nameOf) => label + string.Join('、', ids.Select(nameOf));
}
