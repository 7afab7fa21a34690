/*
 * Explains the list screens to the player, one constant for each list, with the rules and limits
 * that govern its choices. The texts are raw strings broken by hand to fit the narrow help box, so
 * an edited sentence may need its lines divided again. Many limits also exist as values in
 * ConstantTable, BuildingTable or ConcubineJobTable, and nothing links the two, so search here
 * when one of those changes.
 */
namespace Vermilion.Content;

/// <summary>The help of the list screens.</summary>
static class ListHelp
{
    /// <summary>
    /// The tribute of 100 matches protectCost. By the four-to-one rule, a garrison of 500 is
    /// attacked only by a neighbour with at least 2000.
    /// </summary>
    public const string CountryList = """
        【保護】對方每季向我國納貢，
        新春或會另獻寶物。
        【被保護】我國每季納貢100金，
        對方決不來犯，且可應邀出兵。
        【防禦同盟】遇襲時可請對方增援。
        友好愈低，愈易遭其暗算與攻打；
        沒有條約，友好便逐年下降。
        除被保護外，有約之國仍可能來犯。
        鄰敵軍力須達我守軍四倍才敢出兵，
        邊地宜多駐精兵。
        """;

    /// <summary>
    /// The loyalty limit of 40 matches ministerLoyaltyAlert in ConstantTable.
    /// </summary>
    public const string PlaceMinisterList = """
        智慧勝過太守的地方官員，
        心有不服，忠誠逐年下降。
        平均仁德以太守為重，
        影響稅收與民忠，過低易生暴動。
        最高勇武過低，易招盜賊與民變。
        最低忠誠不足40，官員或會謀反。
        當地無錢發俸，官員忠誠便會下降。
        """;

    public const string PlaceMoneyList = """
        各地錢糧自理，宜及早調劑盈虧。
        士兵亦可輸送，以充實中央或邊地。
        缺糧則民忠下降。
        缺金或缺糧，士氣皆會下降。
        民忠低落而守兵不足，易生民變。
        """;

    public const string PlaceDevelopList = """
        農工商愈興盛，人口增長愈快；
        人多而業少，人口便會流失。
        百姓按三業的比例，
        分為農民、工人與商人。
        民忠低則閒民多，易生暴動民變；
        民忠高則或有進貢與義勇軍。
        治水低則天災頻仍，高則易得豐收。
        治安低則盜賊橫行。
        """;

    /// <summary>
    /// The limit of 30 matches defAlert, floAlert and polAlert. One value below it is enough to
    /// lower loyalty, while a rise needs all three to pass.
    /// </summary>
    public const string PlaceMilitaryList = """
        城牆愈高，守城的傷亡愈少。
        每逢新春考核地方：
        城牆、治水或治安有一項不足30，
        民忠便會下降；全數達標則上升。
        資金或糧食不足，士氣便會下降。
        """;

    /// <summary>
    /// A farmer grows 6 and eats 1. With 100 farmers among 500 people and 100 soldiers, a place
    /// grows 600 and eats 600, so it just breaks even.
    /// </summary>
    public const string PlaceFoodList = """
        每名農民每季產糧6。
        百姓與士兵每人每季食糧1。
        存糧耗盡，民忠與士氣皆會下降。
        """;

    public const string MinisterTitleChangeList = """
        加官進爵，可增官員忠誠；
        爵位愈高，俸祿亦愈厚。
        """;

    public const string MinisterJobChangeList = """
        升遷則忠誠增加，貶降則減少。
        各職所倚重的能力不同，
        知人善任，最為要緊。
        """;

    public const string MinisterPlaceChangeList = """
        只有中央或地方的一般官員，
        且沒有任務在身者，方可調動。
        正在開發者亦可調動，開發即止。
        """;

    public const string MinisterImprisonList = """
        只可囚禁沒有任務的中央一般官員。
        入獄即削去爵位，忠誠大減，
        其後每季繼續下降。
        """;

    public const string MinisterReleaseList = """
        收復叛亂之地後，
        謀反的官員會押回中央囚禁。
        獲釋者忠誠回升，
        復任中央一般官員。
        """;

    public const string MinisterFireList = """
        只可解僱沒有任務的中央一般官員。
        一經貶為庶民，永不敘用，
        請皇上三思。
        """;

    public const string MinisterSeeList = """
        召見可增加該官員的忠誠，
        皇上亦可學得其最擅長的能力。
        官員若長於義氣，皇上則增魅力。
        """;

    public const string MinisterTitleList = """
        爵位每升一級，俸祿與忠誠各加1；
        每降一級，則各減1。
        """;

    public const string MinisterJobList = """
        職位愈高，俸祿愈厚。
        忠誠隨俸祿的增減而升降。
        所選職位若已有人擔任，
        二人便互換職位。
        """;

    /// <summary>
    /// Between the limits nothing changes: 21 to 69 for 言德 and 品德, 21 to 49 for 美德. 功德 works the
    /// other way, a high value costing more life, which is why a building that lowers it helps.
    /// </summary>
    public const string ConcubineSleepList = """
        妃嬪的才德，對皇上各有影響：
        言德高則增智慧，過低則減。
        品德高則增仁德，過低則減。
        美德高則增快樂，過低則減。
        功德愈高，折損的壽命愈多。
        言德、品德達70，方算得高，
        美德則達50即可；
        三者在20或以下，便算過低。
        位分愈高，愈易有孕；
        皇上須年滿十五，方能得子。
        """;

    public const string ConcubineChangeList = """
        位分關乎寵愛、俸祿與得子的機會。
        位分愈高，受寵幸時愈易有孕。
        美德勝過皇后的妃嬪心有不甘，
        寵愛逐年下降。
        """;

    /// <summary>
    /// The abdication age of ninety matches ageMax. A usurper must meet every condition at once:
    /// age thirty, all four abilities above the emperor's, and filial duty of 30 or less.
    /// </summary>
    public const string PrinceChangeList = """
        皇上駕崩或九十歲退位，
        由太子繼位；未立太子，
        則由能力最高的皇子繼位。
        冊立太子，其孝義增加；
        再按一次即廢除，其孝義大減。
        另立太子之前，須先廢現任太子。
        太子孝義逐年上升，其餘子女下降。
        年滿三十的皇子或太子，
        若四項能力皆勝過皇上，
        而孝義在30或以下，便會奪位。
        """;

    /// <summary>
    /// Explains the 0 that ConcubineJobTable uses for ranks without a limit on holders.
    /// </summary>
    public const string ConcubineJobList = """
        位分愈高，俸祿愈厚。
        晉升則寵愛增加，貶降則加倍減少。
        人數上限為0，即不限人數。
        """;

    public const string ConcubineMarryList = """
        許配妃嬪可增加皇子的孝義，
        並為皇室開枝散葉。
        妻子最擅長的才德，
        每季都會助皇子長進。
        他日皇子登基，妻子即為皇后。
        """;

    /// <summary>
    /// The crown prince may take a consort here, but ChildMarryList bars him from marrying abroad.
    /// </summary>
    public const string PrinceMarryList = """
        年滿十五而未娶的太子與皇子，
        方可許配妃嬪。
        """;

    public const string ChildSeeList = """
        召見子女，皇上快樂增加，
        子女的孝義亦會上升；
        開局時所選最重視的那項能力，
        子女也會有所長進。
        委任中央官員為太傅，進益更快。
        """;

    public const string ChildMarryList = """
        年滿十五的皇子與公主，
        方可出外和親。太子不在此列。
        """;

    public const string CountryMarryList = """
        和親可大增兩國友好。
        友好愈高，對方愈會答應。
        若遭婉拒，子女下季便會回宮；
        一經答應便不再回來，也不能繼位。
        """;

    public const string ChildTeachList = """
        凡太傅較強的能力，每季皆有長進，
        太傅最擅長的一項進步最快。
        學生一旦追上太傅，
        該項能力便不進反退。
        """;

    /// <summary>
    /// The wisdom, soldiers and seasonal cost meant here are the columns of BuildingTable.
    /// </summary>
    public const string BuildingList = """
        皇上智慧與中央士兵達標方可動工。
        費用按季支付，資金或士兵不足，
        該季便告停工。
        工部尚書智慧愈高，進度愈快；
        仁德愈高，費用愈省。
        同時只可興建一項，再按即停工，
        已有的進度不會失去。
        """;

    public const string ItemList = """
        【贈送官員】增加忠誠；
        唯以仁德見長者清廉，不為所動。
        【贈送妃嬪】增加寵愛。
        【自用】增加皇上的能力或壽命。
        民忠達80之地與受保護之國，
        每逢新春或會進貢寶物。
        和氏璧與赤兔馬另有用處，宜留。
        """;

    public const string PrivateVisitList = """
        微服私訪可察看當地的發展，
        並親身助其興農通商、修城治水。
        民間臥虎藏龍，
        或能遇上賢才與佳人。
        門路見遊戲設定的官員與妃嬪名錄：
        「身在」某地，須先把其人調去；
        「連續三次」須在同一趟私訪做完。
        """;

    public const string SuccessList = """
        達成成就，可增加每季的行動上限，
        或解鎖歷史劇本。
        成就各局共用，另開新局亦保留。
        """;

    public const string WarList = """
        我軍為攻方時，可下令撤退。
        我軍為守方時，若訂有被保護
        或防禦同盟條約，可要求援軍。
        """;

    public const string ScoutList = """
        派出官員後，由下季起，
        便可在地圖上細查當地虛實。
        偵察持續不斷，直至取消，
        或我軍進攻該地為止。
        """;

    public const string MinisterScoutList = """
        只有沒有任務的中央一般官員，
        方可派往偵察。
        """;

    public const string TeacherList = """
        只有沒有任務的中央一般官員，
        方可出任太傅。
        表中所列上限，是子女在其指導下
        各項能力約可達到的高度。
        """;

    /// <summary>
    /// With a building bonus of 10, a minister of personnel with 55 passes a first requirement of
    /// 60+, because 65 is compared. A later virtue limit compares the bare 55.
    /// </summary>
    public const string MinisterGoalList = """
        「本任」為本局已遇見的官員，
        「歷任」則連同以往各局。
        取得方法中，「60+」即至少60，
        「60-」即至多60。吏部尚書的
        第一項能力要求計入建築加成；
        其後若另有仁德界限，則不計加成。
        """;

    /// <summary>
    /// Unlike the first requirement in MinisterGoalList, the chief steward's virtue is compared
    /// without the building bonus.
    /// </summary>
    public const string ConcubineGoalList = """
        「本任」為本局已遇見的妃嬪，
        「歷任」則連同以往各局。
        取得方法中，內侍總管的仁德要求
        只看其本身數值，不計建築加成。
        """;

    public const string KingGoalList = """
        一朝終了，史官會按皇上的生平，
        評定可媲美哪一位帝王。
        「30+」即至少30，
        「30-」即至多30。
        所列官員與妃嬪，本局得過即可。
        同時符合幾位，史官只取其一。
        部分帝王一經達成，
        便會解鎖其歷史劇本。
        """;
}
