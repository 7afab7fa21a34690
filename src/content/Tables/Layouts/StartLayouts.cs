/*
 * Builds the menus that lead into a game and the multiple-choice questions. Nearly all go through
 * SelectLayout.Select; the list of saves comes from SystemLayouts.Slots. Button names carry the
 * data: a menu key, a story number or an answer's value as text.
 */
using Vermilion.Platform;
using static Vermilion.Content.Ability;
using static Vermilion.Content.SelectLayout;

namespace Vermilion.Content;

/// <summary>The way into a game: the start menu, the stories, the names and the questionnaire.</summary>
static class StartLayouts
{
    /// <summary>
    /// In nameInput the four inputs take a row each and the two halves share the fifth, so it is 35
    /// + 45 * 5 = 260 high. The order of abilities differs between questions, so an answer counts
    /// by its value, not by its place.
    /// </summary>
    public static PanelField[] Rows() =>
    [
        Select("startChoice", SystemKind, "請選擇",
        [
            Wide("storyChoice", "新開遊戲"),
            Wide("continueChoice", "讀取進度"),
            Wide("gameSetting", "遊戲設定"),
            Wide("quit", "結束遊戲"),
        ]),
        Select("storyChoice", SystemKind, "請選擇劇本",
        [
            Wide("0", "劇本一：繼往開來　百廢待興"),
            Wide("1", "劇本二：天下二分　逐鹿中原"),
            Wide("2", "劇本三：兵臨城下　臨危受命"),
            Wide("storyHistoryChoice", "歷史劇本"),
            Wide("back", "取消"),
        ]),
        Select("storyHistoryChoice", SystemKind, "歷史劇本", [.. StoryButtons(), Half("story_back", "取消")], SystemHelp.StoryHistoryChoice),
        Select("nameInput", SystemKind, "請輸入",
        [
            TextInput("dynastyName", "朝代名稱"),
            TextInput("kingName", "皇帝名稱"),
            TextInput("titleName", "年號名稱"),
            TextInput("sonName", "太子名稱"),
            Half("next", "下一步"), Half("story_back", "取消"),
        ]),
        SystemLayouts.Slots("continueChoice", "讀取進度"),

        // An answer is the ability it raises, or the roster row of the prime minister or empress it brings.
        Question("mcKing", "你認為哪個條件對一國之君最重要？",
            (Wisdom, "絕頂聰明"), (Fight, "體魄強健"), (Honesty, "心地善良"), (LoyalSpirit, "魅力非凡")),
        Question("mcMinister", "你希望你的臣子是怎樣的人？",
            (30, "愛民如子"), (29, "精忠報國"), (28, "萬夫莫敵"), (31, "運籌帷幄")),
        Question("mcConcubine", "你喜歡怎麼樣的妃嬪？",
            (77, "美豔絕倫"), (34, "溫柔體貼"), (35, "好動善舞"), (70, "忠貞不二")),
        Question("mcSon", "你最重視兒女哪方面的發展？",
            (Honesty, "仁德操守"), (LoyalSpirit, "氣質魅力"), (Wisdom, "智力心機"), (Fight, "勇氣武力")),
        Question("mc0", "你認為應該怎樣對待你的子民？",
            (LoyalSpirit, "無為而治"), (Wisdom, "依法治國"), (Fight, "高壓政策"), (Honesty, "仁德教化")),
        Question("mc1", "你認為哪種外交策略最為理想？",
            (Wisdom, "遠交近攻"), (Honesty, "和平共存"), (Fight, "武力威攝"), (LoyalSpirit, "懷柔政策")),
        Question("mc2", "你理想中的強國是怎樣？",
            (LoyalSpirit, "萬國來朝"), (Fight, "日不落國"), (Honesty, "仁者無敵"), (Wisdom, "庫藏萬金")),
        Question("mc3", "你認為哪方面的發展對國家最重要？",
            (Wisdom, "經濟民生"), (Fight, "軍事武器"), (LoyalSpirit, "文化娛樂"), (Honesty, "仁德宗教")),
        Question("mc4", "你認為哪種國家體制最好?",
            (Wisdom, "君主立憲"), (LoyalSpirit, "神權政治"), (Fight, "君主專制"), (Honesty, "共和民主")),
    ];

    /// <summary>
    /// Only emperors whose story is 1 get a button, named by FirstStoryId plus their id. Its type
    /// counts as a half, so with an odd number of them the cancel button joins the last one's row.
    /// </summary>
    static IEnumerable<Element> StoryButtons() =>
        PastEmperorTable.Rows().Where(emperor => emperor.story == 1)
            .Select(emperor => new Element((RawPKing.FirstStoryId + emperor.id).Text(), "buttonKingStory", emperor.name));

    /// <summary>
    /// Each value becomes the button's name, and four answers make two rows.
    /// </summary>
    static PanelField Question(string key, string question, params (int Value, string Text)[] answers) =>
        Select(key, "selectMC", question, [.. answers.Select(answer => Half(answer.Value.Text(), answer.Text))]);
}
