/*
 * Holds the special events that bring in particular officials and consorts, and supplies the hints
 * that tell how to meet them. Official and Consort describe an event, and both pass through Row,
 * which joins the conditions into one sentence and stores it as the event's obtain text.
 * OfficialHint and ConsortHint later find the event by its key and return that same sentence, so
 * event and goal list cannot disagree. The conditions are wording only; nothing in this class
 * tests them. The array is built once, when the class is first used, and draws names from the
 * other tables at that moment.
 */
using Vermilion.Platform;
using static Vermilion.Content.Ability;

namespace Vermilion.Content;

/// <summary>
/// The events that bring the peerless to court: who comes, the title, what it takes and the story. What it takes is also that
/// person's hint in the goal lists.
/// </summary>
static class EncounterTable
{
    /// <summary>
    /// These are positions in PlaceTable.Rows(), so they must follow any change in the order of
    /// that table.
    /// </summary>
    const int Hebei = 1, Henan = 2, Huainan = 3, Jiangnan = 4, Lingnan = 5, Hedong = 6, Guannei = 7, Shannan = 8, Jiannan = 9;
    /// <summary>
    /// Serves both as the position in ItemTable that gives the name in the hint and as the amount
    /// of the "itemGive" effect.
    /// </summary>
    const int RedHare = 9;
    const int GreatAbility = 500;
    /// <summary>
    /// Goes straight before an action's name, either through Visit or joined on directly in the
    /// conditions of consorts 7 and 9.
    /// </summary>
    const string Thrice = "連續三次";

    /// <summary>
    /// Rows are found by key, not by position, so their order is free but no id may appear twice
    /// among the officials or twice among the consorts. Names must come from NameOf and not from
    /// MinisterTable.Rows(), because the latter asks OfficialHint for hints while this array is
    /// still being built.
    /// </summary>
    static readonly RawEvent[] Encounters =
    [
        Official(3, "大禹治水", [Great(Wisdom), Visit(Jiannan, "pv_flo", with: [4])],
            "堤防屢築屢潰，伯益領皇上去見一位手執耒鍤、滿腿泥濘的漢子。那人說水不可堵，只可導，他為此三過家門而不入。皇上大為折服，請大禹入朝。"),
        Official(13, "解帶為城", [Great(Honesty), Visit(Hebei, "pv_ind", Thrice)],
            "工場裡有位黑衣匠人，解下腰帶當城牆，拿木片作器械，任人九次來攻，九次都守得住。他見皇上再三前來，問的都是民生，才答應出仕，原來此人正是墨子。"),
        Official(15, "三令五申", [Great(Fight), Visit(Hebei, "pv_train", with: [16])],
            "伍子胥七次舉薦一位齊國隱士，皇上便撥出隨行宮女讓他試陣。眾人只顧嬉笑，他三令五申，請出斧鉞，再擊鼓時已進退如一。皇上於是拜孫武為將。"),
        Official(68, "圯上納履", [Great(LoyalSpirit), Visit(Shannan, "pv_bus", Thrice)],
            "市集橋頭，一位書生忍著氣替老翁拾鞋穿上，又三次赴約，終於得到一卷兵書。皇上都看在眼裡，上前攀談，句句投機。張良嘆道「此乃天授」，從此相隨。"),
        Official(69, "月下追賢", [Great(Wisdom), Visit(Jiannan, "pv_def", with: [67])],
            "修城的軍中走了一個管糧小吏，蕭何來不及稟報，趁著月色策馬便追。回來後他說：「諸將易得，此人國士無雙。」皇上就在城下築壇，拜韓信為將。"),
        Official(109, "三顧茅廬", [Great(Honesty), Visit(Shannan, "pv_arg", Thrice, with: [110, 111])],
            "農夫都說隆中有位臥龍先生。皇上帶著關羽、張飛兩訪不遇，第三回又在階下等他午睡醒來。諸葛亮感念這番誠意，縱論天下大勢，答應出山。"),
        Official(110, "桃園結義", [Great(LoyalSpirit), Visit(Hedong, "pv_food", with: [111])],
            "皇上與張飛正在店中飲酒，進來一位紅臉長髯的大漢，催著快斟酒，他要趕去投軍。三人一見如故，次日在桃園焚香結拜，關羽立誓生死相隨。"),
        Official(121, "赤兔贈英雄", [Great(LoyalSpirit), "持有" + ItemTable.Rows()[RedHare].name, Visit(Guannei, "pv_loyal", with: [122])],
            "縣官身後立著一員手執畫戟的猛將。董卓低聲說，此人勇而無謀，見利忘義，一匹好馬就能收買。皇上命人牽來赤兔馬，呂布果然下拜，當夜便來投效。",
            ("itemGive", RedHare)),
        Official(197, "陳州放糧", [Great(Honesty), Visit(Henan, "pv_beg", Thrice)],
            "皇上連日施捨，飢民卻不見少，原來權貴在賑米裡摻了沙土。一位黑臉官員查明實情，鍘了貪官，開倉放糧。皇上亮出身分，召包拯入朝。"),
        Official(220, "擂鼓戰金山", [Great(Fight), "已納" + ConcubineTable.NameOf(29), Visit(Huainan, "pv_pol", Thrice)],
            "賊船順江而來，梁紅玉登上船樓，親自擂鼓。一員虎將聞聲殺出，把賊船盡數逼進黃天蕩。她說早看出此人不是凡品，皇上便將韓世忠收入麾下。"),
        Official(226, "測地引泉", [Great(Wisdom), Visit(Huainan, "pv_flo", Thrice)],
            "運河水淺，漕船難行。皇上幾次到工地，都見一人架著自製的儀器測量地勢，何處引泉、何處設閘，算得分毫不差。皇上嘆說這才是辦事的人，召郭守敬入朝。"),

        Consort(3, "苧蘿浣紗", [Visit(Jiangnan, "pv_robGirl", with: [17])],
            "隨從正要動手，范蠡攔住去路，把皇上引到苧蘿山下。溪邊有位女子正在浣紗，魚兒見了她都忘了游水。皇上備禮相聘，迎西施入宮。"),
        Consort(7, "傾國傾城", [Great(LoyalSpirit), $"本季未曾私訪，在宮中{Thrice}{ActionName("dance")}"],
            "樂師唱道：「北方有佳人，絕世而獨立，一顧傾人城，再顧傾人國。」皇上嘆息世間豈有此人，樂師的妹妹便應聲起舞。李夫人自此入宮。"),
        Consort(9, "溫柔鄉", [Thrice + ActionName("concubineSleep") + ConcubineTable.NameOf(8)],
            "趙飛燕連日得寵，說起家中還有一位妹妹。皇上派車去接，趙合德卻非要姊姊親口相召才肯來。一見之下，皇上嘆道：「願終老於此溫柔鄉。」"),
        Consort(11, "鳳儀亭", [Visit(Jiangnan, "pv_robGirl", with: [121])],
            "皇上闖進一座花園，撞見呂布把畫戟倚在鳳儀亭邊，正與一位女子私語。那女子抬起頭來，連月亮也躲進了雲裡。呂布不敢作聲，貂蟬便隨駕回宮。"),
        Consort(17, "一騎紅塵", [Visit(Lingnan, "pv_loyal", with: [169])],
            "皇上責問縣官為何累死這許多驛馬，楊國忠連忙請罪，說是族妹愛吃新鮮荔枝。召來一看，她回眸一笑，六宮粉黛都失了顏色。楊貴妃於是入宮。"),
        Consort(30, "竊符救趙", [Visit(Henan, "pv_bus", Thrice, with: [23])],
            "信陵君在市集認出一位故人：他曾替她報了父仇，她便冒死盜出虎符，救下邯鄲，從此流落民間。皇上敬她知恩重義，迎如姬入宮。"),
        Consort(41, "文君當壚", [Great(Wisdom), Visit(Hebei, "pv_food", Thrice)],
            "酒肆裡當壚賣酒的蜀中女子，眉色如遠山，談吐不俗。皇上第三次登門時借來一張琴，彈了一曲《鳳求凰》。卓文君聽懂了琴心，當夜便收起酒旗相隨。"),
        Consort(49, "衝冠一怒", [Visit(Hedong, "pv_def", with: [264])],
            "吳三桂正在督修城牆，聽說一位歌女被流寇擄去，氣得怒髮衝冠，竟要開關借兵。皇上搶先派人把她救出。陳圓圓不願再做兵禍的藉口，自請入宮。"),
        Consort(66, "苦守寒窯", [Great(Honesty), Visit(Guannei, "pv_arg", Thrice)],
            "田邊的野菜都被挖光了。皇上再三打聽，才知道寒窯裡住著一位相府千金，苦等從軍的丈夫十八年，音信全無。皇上憐她孤苦，把王寶釧接進宮中安養。"),
    ];

    /// <summary>
    /// Hands out the shared array itself, the one the hints are read from.
    /// </summary>
    public static RawEvent[] Rows() => Encounters;

    /// <summary>
    /// MinisterTable asks this for each peerless official, so an official with an ability of 99 or
    /// more needs an event here.
    /// </summary>
    public static string OfficialHint(int id) => HintOf(OfficialKey(id));

    public static string ConsortHint(int id) => HintOf(ConsortKey(id));

    /// <summary>
    /// Single throws when no event has the key or when two share it, so a forgotten row fails
    /// loudly instead of giving an empty hint.
    /// </summary>
    static string HintOf(string key) => Encounters.Single(row => row.key == key).obtain;

    /// <summary>
    /// The prefix keeps the two kinds of id apart: official 3 is "m3" and consort 3 is "c3". The
    /// key also names the official's picture.
    /// </summary>
    static string OfficialKey(int id) => "m" + id.Text();

    static string ConsortKey(int id) => "c" + id.Text();

    /// <summary>
    /// The arrival comes first among the effects and the price follows. Official 121 yields
    /// ("ministerAdd", 121) and ("itemGive", 9); without a price only the arrival remains.
    /// </summary>
    static RawEvent Official(int id, string title, string[] conditions, string story, params (string, int)[] price) =>
        Row(OfficialKey(id), title, "Event/Special/" + OfficialKey(id), [("ministerAdd", id), .. price], conditions, story);

    /// <summary>
    /// Uses the consort's own portrait as the picture, and has no price to pay.
    /// </summary>
    static RawEvent Consort(int id, string title, string[] conditions, string story) =>
        Row(ConsortKey(id), title, ConcubineTable.PortraitOf(id), [("concubineAdd", id)], conditions, story);

    /// <summary>
    /// Two conditions A and B become "A，B。", the text that HintOf returns.
    /// </summary>
    static RawEvent Row(string key, string title, string picture, (string, int)[] effects, string[] conditions, string story) =>
        new(key, title, "Special", story, EffectList.Ids(effects), EffectList.Amounts(effects), picture,
            selectPanal: "", obtain: string.Join("，", conditions) + "。");

    /// <summary>
    /// Gives the emperor's name for the ability followed by "500+", as in "皇帝智慧500+".
    /// </summary>
    static string Great(int ability) => "皇帝" + Hints.EmperorAbility(ability) + Hints.AtLeast(GreatAbility);

    /// <param name="with">The officials who must be stationed in the province.</param>
    static string Visit(int place, string action, string times = "", int[]? with = null)
    {
        // The province's name is used twice, once for where the officials must be and once for
        // where the visit takes place.
        var province = PlaceTable.Rows()[place].name;
        // Null, not an empty array, means that nobody need be there. With [110, 111] the two names
        // are joined by "、" and placed before the visit.
        var company = with is null ? "" : $"{string.Join("、", with.Select(MinisterTable.NameOf))}身在{province}，";
        return $"{company}私訪{province}時{times}{ActionName(action)}";
    }

    /// <summary>
    /// A misspelt action key throws while the events are being built, and so on first use of the
    /// class.
    /// </summary>
    static string ActionName(string key) => ActionTable.Rows().Single(row => row.key == key).name;
}
