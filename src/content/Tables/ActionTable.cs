/*
 * Supplies the player's orders and the choices of events as Action records. Each entry in Rows
 * lists its effects as pairs of id and amount; Row turns them into the parallel arrays that Action
 * holds, and Multiplier makes the one pair that has an empty id. RawData.Create copies the result
 * into actionList, and the loading constructor then indexes it by key. Keys must therefore be
 * unique: Create does not check them, but a duplicate makes loading fail with a ContentException.
 * A row's position is also its id, so a row put in the middle shifts the ids after it.
 */
using Change = (string Id, int Amount);

namespace Vermilion.Content;

/// <summary>Each order or choice: key, title, picture, effects (its cost among them), and its text if it has one.</summary>
static class ActionTable
{
    /// <summary>
    /// Costs are simply negative amounts among the gains: "pv_beg" takes 20 money and 2 action
    /// points and gives 1 of p1. Every visit and palace order carries a negative actionPt, while
    /// court orders and event choices carry none. The digit in p0 to p3 is an Ability position, so
    /// p2 is fight. In the texts, {0} and {1} are filled by Action.Output from the caller's array,
    /// so rewording a text must keep the meaning of each number: "prince1" expects the new crown
    /// prince first and the one he replaces second.
    /// </summary>
    public static Action[] Rows() =>
    [
        // On a private visit.
        Row("pv_arg", "開墾農田", "Action/PV/arg", [("arg", 4), ("actionPt", -2)]),
        Row("pv_ind", "發展工業", "Action/PV/ind", [("ind", 4), ("actionPt", -2)]),
        Row("pv_bus", "開發巿場", "Action/PV/bus", [("bus", 4), ("actionPt", -2)]),
        Row("pv_def", "修建城牆", "Action/PV/def", [("def", 2), ("actionPt", -2)]),
        Row("pv_flo", "修築水利", "Action/PV/flo", [("flo", 2), ("actionPt", -2)]),
        Row("pv_pol", "維持治安", "Action/PV/pol", [("pol", 2), ("actionPt", -2)]),
        Row("pv_arg2", "放牧", "Action/PV/arg2", [("arg", 2), ("happy", 1), ("health", 1), ("actionPt", -3)]),
        Row("pv_ind2", "開礦", "Action/PV/ind2", [("ind", 2), ("p3", 1), ("actionPt", -3)]),
        Row("pv_food", "光顧食肆", "Action/PV/food", [("bus", 2), ("p0", 1), ("actionPt", -3)]),
        Row("pv_beg", "施捨", "Action/PV/beg", [("money", -20), ("p1", 1), ("actionPt", -2)]),
        Row("pv_brothel", "私訪青樓", "Action/PV/brothel", [("happy", 10), ("life", -20), ("actionPt", -3)]),
        Row("pv_train", "鼓勵軍士", "Action/PV/train", [("morale", 1), ("p2", 1), ("actionPt", -2)]),
        Row("pv_loyal", "訓示官員", "Action/PV/loyal", [("placeLordLoyalty", 1), ("actionPt", -2)]),
        Row("pv_robGirl", "強搶民女", "Action/PV/robGirl", [("p1", -10), ("placeLoyalty", -5), ("actionPt", -3)]),
        Row("pv_robMoney", "洗劫富戶", "Action/PV/robMoney", [("money", 100), ("p1", -5), ("placeLoyalty", -5), ("actionPt", -3)]),

        // In the palace.
        Row("concubineSleep", "寵幸", "", [("concubineLoyalty", 2), ("actionPt", -3)]),
        Row("concubineChoose", "選拔妃嬪", "Action/Palace/concubineChoose", [("money", -50), ("actionPt", -3)], "{0}中選。"),
        Row("childSee", "召見子女", "Action/Palace/childSee", [("happy", 1), ("childLoyalty", 1), ("mcSon", 2), ("actionPt", -2)]),
        Row("childSeeF", "召見子女", "Action/Palace/childSeeF", [("happy", 1), ("childLoyalty", 1), ("mcSon", 2), ("actionPt", -2)]),
        Row("childSeeM", "召見子女", "Action/Palace/childSeeM", [("happy", 1), ("childLoyalty", 1), ("mcSon", 2), ("actionPt", -2)]),
        Row("poems", "吟詩作賦", "Action/Palace/poems", [("p3", 1), ("happy", 1), ("actionPt", -2)]),
        Row("momSee", "拜見母后", "Action/Palace/momSee", [("p1", 1), ("seeMom", 1), ("actionPt", -2)]),
        Row("momSee2", "參拜母后", "Action/Palace/momSee2", [("p1", 1), ("seeMom", 1), ("actionPt", -2)]),
        Row("rest", "休息", "Action/Palace/rest", [("health", 1), ("actionPt", -1)]),
        Row("discussIA", "商議內政", "Action/Palace/discussIA", [("p0", 3), ("happy", -2), ("actionPt", -2)]),
        Row("discussMil", "商議軍事", "Action/Palace/discussMil", [("p2", 3), ("happy", -2), ("actionPt", -2)]),
        Row("politicPalace", "早朝", "Action/Palace/politic", [("happy", -5), ("health", -5), ("actionPt", -3)]),
        Row("ministerSee0", "召見官員", "Action/Palace/ministerSee0", [("ministerLoyalty", 1), ("p0", 1), ("actionPt", -2)]),
        Row("ministerSee1", "召見官員", "Action/Palace/ministerSee1", [("ministerLoyalty", 1), ("p1", 1), ("actionPt", -2)]),
        Row("ministerSee2", "召見官員", "Action/Palace/ministerSee2", [("ministerLoyalty", 1), ("p2", 1), ("actionPt", -2)]),
        Row("ministerSee3", "召見官員", "Action/Palace/ministerSee3", [("ministerLoyalty", 1), ("p3", 1), ("actionPt", -2)]),
        Row("calligraphy", "讀書練字", "Action/Palace/calligraphy", [("p0", 1), ("happy", 1), ("actionPt", -2)]),
        Row("physicalExecise", "騎馬射箭", "Action/Palace/archery", [("p2", 1), ("health", 1), ("actionPt", -2)]),
        Row("taiChi", "太極氣功", "Action/Palace/taiChi", [("p2", 1), ("health", 1), ("actionPt", -2)]),
        Row("dance", "欣賞歌舞", "Action/Palace/dance", [("happy", 6), ("actionPt", -3)]),
        Row("princeChange", "冊立太子", "Action/Palace/princeChange", [("childLoyalty", 10), ("actionPt", -1)]),
        Row("princeCancel", "廢除太子", "Action/Palace/princeCancel", [("childLoyalty", -20), ("actionPt", -1)]),
        Row("queenChange", "冊立皇后", "Action/Palace/queenChange", [("concubineLoyalty", 1), ("actionPt", -1)]),
        Row("concubineChange", "冊立妃嬪", "Action/Palace/concubineChange", [("concubineLoyalty", 1), ("actionPt", -1)]),
        Row("concubineCold", "冊立妃嬪", "Action/Palace/concubineCold", [("concubineLoyalty", 2), ("actionPt", -1)], "將{0}打入冷宮。"),
        Row("princeMarry", "許配妃嬪", "Action/Palace/childMarry", [("childLoyalty", 10), ("actionPt", -1)], "許配{0}與{1}。"),
        Row("dead", "服用仙藥", "Action/Palace/alchemy", [("life", -10000), ("actionPt", -1)]),
        Row("hunting", "外出打獵", "Action/Palace/hunting", [("health", 6), ("actionPt", -3)]),
        Row("privateVisit", "微服私訪", "Action/Palace/privateVisit", [("actionPt", -3)]),
        Row("ministerItem", "送贈物品", "Action/Palace/ministerItem", [("itemCount", -1), ("actionPt", -1)]),
        Row("concubineItem", "送贈物品", "Action/Palace/concubineItem", [("itemCount", -1), ("actionPt", -1)]),
        Row("selfItem", "自用物品", "Action/Palace/alchemy", [("itemCount", -1), ("actionPt", -1)]),

        // At court. Most decrees have no row of their own and report in the box of politicOrder.
        Row("politicOrder", "聖旨", "Action/Politic/order", []),
        Row("parade", "閱兵", "Action/Politic/order", [("money", -200)], "下季將進行閱兵。"),
        Row("worship", "祭祀", "Action/Politic/order", [("money", -50)], "下季將進行祭祀。"),
        Row("ministerTitleChange", "封爵", "Action/Politic/ministerTitleChange", Multiplier(1), "冊封{0}為{1}。"),
        Row("ministerJobChange", "職位調動", "Action/Politic/ministerJobChange", Multiplier(1), "{0}轉職為{1}。"),
        Row("childTeach", "太傅指導", "Action/Politic/childTeach", Multiplier(1), "{0}轉職為{1}。"),
        Row("ministerMove", "地方調動", "Action/Politic/ministerMove", Multiplier(1), "{0}移動到{1}。"),
        Row("ministerImprison", "囚禁", "Action/Politic/ministerImprison", [("ministerLoyalty", -20)], "囚禁{0}"),
        Row("ministerRelease", "釋放", "Action/Politic/ministerImprison", [("ministerLoyalty", 10)], "釋放{0}"),
        Row("ministerFire", "貶為庶民", "Action/Politic/ministerFire", [], "{0}貶為庶民。"),
        Row("soldierFire", "解僱士兵", "Action/Politic/soldierFire", [], "解僱了{0}士兵。"),
        Row("cancelPact", "解除盟約", "Action/Politic/diplomacyFail", [("allRelation", -5)], "與{0}解除條約。"),
        Row("diplomacyGift", "送禮", "Action/Politic/diplomacy", [("money", -100), ("relation", 1)], "送禮。"),
        Row("setTaxRate", "稅率調整", "Action/Politic/tax", [], "稅率調整。"),
        Row("foodBuy", "糧食買賣", "Action/Politic/food", [], "金{0} 糧食{1}"),

        // The choices of events.
        Row("fairy1", "符水治病", "Event/King/fairy", [("allPlaceLoyalty", -1), ("p3", -50)],
            "老翁妖言惑眾，即日逮捕斬首。百姓聞訊，無不嘆息。"),
        Row("fairy2", "符水治病", "Event/King/fairy", [("allPlaceLoyalty", 1), ("p1", 50)],
            "百姓求諸符水，只因疫病難防。詔令各地官員清掃街巷，潔淨水源。"),
        Row("fight1", "答應決戰", "Event/King/fight", [("p2", 50)], "向{0}發動進攻。"),
        Row("concubine1", "後宮爭寵", "Event/King/concubine", [("concubineLoyalty", 10)], "偏袒皇后"),
        Row("concubine2", "後宮爭寵", "Event/King/concubine", [("concubineLoyalty", -10)], "責備皇后"),
        Row("scold1", "犯顏進諫", "Event/King/scold", [("ministerLoyalty", -20)],
            "皇上大怒，喝令將{0}推出斬首。群臣苦苦求情，方免{0}一死，改為廷杖四十。"),
        Row("scold2", "犯顏進諫", "Event/King/scold", [("ministerLoyalty", 20)],
            "皇上稱許{0}忠直敢言，嘆道：「以人為鏡，可明得失。」當廷立誓改過。"),
        Row("competitionIA1", "辭賦大會", "Event/King/competitionIA", [("ministerLoyalty", 20), ("itemGive", 7), ("p0", 50)],
            "舉行辭賦大會，結果由{0}勝出。"),
        Row("history1", "編修史冊", "Event/King/history", [("ministerLoyalty", 10), ("p0", 50)],
            "史官秉筆直書，上起三皇，下迄本朝，史冊終告修成，藏之名山，傳之後世。"),
        Row("complain1", "集體參告", "Event/King/complain", [("ministerLoyalty", -20)], "對{0}訓示一番。"),
        Row("complain2", "集體參告", "Event/King/complain", [("ministerLoyalty", 20)], "不予理采群臣的參告。"),
        Row("prince1", "廢立太子", "Event/King/prince", [], "{0}取代{1}成為太子"),
        Row("competitionMil1", "武術大會", "Event/King/competitionMil", [("ministerLoyalty", 20), ("itemGive", 9), ("p2", 50)],
            "舉行武術大會，結果由{0}勝出。"),
        Row("tarzan1", "泰山封禪", "Event/King/tarzan", [("p3", 50)], "皇上親登泰山，築壇祭天，刻石紀功。旌旗千里，萬民仰望。"),
        Row("tarzan2", "泰山封禪", "Event/King/tarzan", [("p1", 50)],
            "皇上道：「百姓豐足，雖不封禪，又有何傷？」以其勞民傷財，不准所請。"),
        Row("headache1", "頭痛欲裂", "Event/King/headache", [("life", -10000)], "答應開腦。"),
        Row("headache2", "頭痛欲裂", "Event/King/headache", [("health", -20), ("life", -100)], "拒絕開腦。並將神醫處斬。"),
        Row("life1", "設壇延壽", "Event/King/life", [("happy", -50)],
            "壇上七星燈連明六夜，眼看功成，忽有一陣狂風吹入，本命燈應聲而滅。延壽之事，終成泡影。"),
        Row("life2", "設壇延壽", "Event/King/life", [("p3", 50)], "皇上笑道：「死生有命，豈是祈禳可求？」群臣無不嘆服。"),
        Row("saveSonName", "子女降生", "Event/King/birth", [], "改名為{0}。"),
    ];

    /// <summary>
    /// Takes the text last so that rows without one can leave it out, while the Action constructor
    /// wants it third and the picture at the end. Key, title, text and picture are all strings, so
    /// arguments in the wrong order would still compile. Ids and amounts come from the same pairs,
    /// which keeps the two arrays in step: [("money", -50), ("actionPt", -3)] gives "money" and
    /// "actionPt" beside -50 and -3. Adding an effect to a row thus never needs a second edit
    /// elsewhere to keep the lengths equal.
    /// </summary>
    static Action Row(string key, string title, string picture, Change[] effects, string text = "") =>
        new(key, title, text, EffectList.Ids(effects), EffectList.Amounts(effects), picture);

    /// <summary>An amount that is no effect: the order reads it and scales its own change of loyalty by it.</summary>
    static Change[] Multiplier(int factor) => [("", factor)];
}
