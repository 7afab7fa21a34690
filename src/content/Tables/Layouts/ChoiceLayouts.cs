/*
 * Builds the prompts that ask the player to answer an event. Each goes through Choice, which fixes
 * the panel kind as "event" and hands the key, title and answers on to Select.
 */
using static Vermilion.Content.SelectLayout;

namespace Vermilion.Content;

/// <summary>The answers to events. A button is named after the action it applies, and "cancel" declines.</summary>
static class ChoiceLayouts
{
    /// <summary>
    /// Not every refusal is "cancel": headache2, tarzan2 and life2 are also labelled 拒絕 but name
    /// actions of their own, so swapping them for "cancel" would drop those actions. The birth
    /// prompt takes a typed name and offers no way to decline.
    /// </summary>
    public static PanelField[] Rows() =>
    [
        Choice("fairy", "符水治病", Half("fairy1", "逮捕斬首"), Half("fairy2", "督促官員")),
        Choice("fight", "決戰突厥", Half("fight1", "答應"), Half("cancel", "拒絕")),
        Choice("concubine", "後宮爭寵", Half("concubine1", "偏袒皇后"), Half("concubine2", "責備皇后")),
        Choice("scold", "犯顏進諫", Half("scold1", "推出斬首"), Half("scold2", "贊賞進諫")),
        Choice("competitionIA", "辭賦大會", Half("competitionIA1", "答應"), Half("cancel", "拒絕")),
        Choice("history", "編修史冊", Half("history1", "答應"), Half("cancel", "拒絕")),
        Choice("complain", "集體參告", Half("complain1", "訓示官員"), Half("complain2", "不予理采")),
        Choice("prince", "廢立太子", Half("prince1", "答應"), Half("cancel", "拒絕")),
        Choice("headache", "頭痛欲裂", Half("headache1", "答應"), Half("headache2", "拒絕")),
        Choice("competitionMil", "武術大會", Half("competitionMil1", "答應"), Half("cancel", "拒絕")),
        Choice("tarzan", "泰山封禪", Half("tarzan1", "答應"), Half("tarzan2", "拒絕")),
        Choice("life", "設壇延壽", Half("life1", "答應"), Half("life2", "拒絕")),
        Choice("birth", "子女降生", TextInput("sonName", "名稱"), Half("saveSonName", "確定")),
    ];

    static PanelField Choice(string key, string title, params Element[] answers) => Select(key, "event", title, answers);
}
