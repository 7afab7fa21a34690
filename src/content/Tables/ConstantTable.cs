/*
 * Builds the fixed numbers, labels and ids of the game's rules as one Constant, with a private
 * method for each group. Many arrays are read by position, so inserting or reordering an entry
 * changes what the later positions mean. Several numbers are also written out in the help texts,
 * which do not read them from here and must be edited along with them.
 */
namespace Vermilion.Content;

static class ConstantTable
{
    /// <summary>
    /// Shared by the general maximum and the last wealth threshold, so the top band 富裕 reaches as
    /// far as the maximum.
    /// </summary>
    const int GeneralMax = 99_999_999;
    /// <summary>
    /// Goes into both rebelCountryId and rebellCountryId, which keeps the two equal.
    /// </summary>
    const int Rebels = 21;

    /// <summary>
    /// Every call builds a new object with new arrays, so a change made to one result does not show
    /// in the next.
    /// </summary>
    public static Constant Values() => new()
    {
        general = General(),
        king = King(),
        central = Central(),
        minister = Minister(),
        concubine = Concubine(),
        child = Child(),
        place = Place(),
        war = War(),
    };

    static GeneralConstant General() => new()
    {
        saveCount = 3,
        seasonStr = ["春", "夏", "秋", "冬"],
        pMax = 100,
        generalMax = GeneralMax,
        rebelCountryId = Rebels,
    };

    /// <summary>
    /// The graded endings run from worst, fewest or shortest to best, most or longest, four steps
    /// each: endP0Msg goes from 昏庸無道 at index 0 to 經天緯地之才 at index 3. pMax is 1000 here but 100 in
    /// the general and place groups, so abilities are not on one scale. ListHelp repeats ageMax as
    /// abdication at ninety.
    /// </summary>
    static KingConstant King() => new()
    {
        mcValue = 5,
        mcCount = 5,
        iniAge = 20,
        ageMax = 90,
        pMax = 1000,
        healthMax = 100,
        happyMax = 100,
        lifeMax = 5000,
        actionPtDefault = 10,
        endMsg = ["駕崩", "亡國", "退位", "被奸臣奪位", "被皇子奪位"],
        endAgeMsg = ["早夭短折", "英年早逝", "福壽年高", "壽與天齊"],
        endP0Msg = ["昏庸無道、壅遏不通", "庸碌平凡、百無一用", "天資聰敏、足智多謀", "有經天緯地之才、安邦定國之智"],
        endP1Msg = ["奢靡享樂、残暴不仁", "好內遠禮、道微德薄", "躬行節儉、品格高尚", "高風亮節、功德無量"],
        endP2Msg = ["弱不禁風、畏首畏尾", "力不能支、勇不能伸", "運籌帷幄、驍勇善戰", "萬夫莫敵、攻無不克"],
        endP3Msg = ["暴虐無道、人神共憤", "不學無術、大而無當", "寬容大度、容儀恭美", "胸懷天下、海納百川"],
        endRichMsg = ["暗弱無斷、朝政腐败", "政令不一、斯文掃地", "勵精圖治、社會穩定", "勤政愛民、天下大治"],
        endPlaceMsg = ["紛爭不斷、國無寧日", "不思進取、固步自封", "攘夷拓土、兵強馬壯", "國威遠揚、萬國來朝"],
        endMinisterMsg = ["小人當道、蠹政害民", "拒諫飾非、文弛武玩", "開明納諫、知人善任", "從善如流、賢才輩出"],
        endSeeMomMsg = ["", "對母親關懷備至、深具孝心。"],
        endConcubineMsg = ["寥寥無幾", "妻妾不多", "妻妾成群、美不勝收", "佳麗三千、兼收並蓄"],
        endChildMsg = ["寥若晨星", "兒女不多", "兒孫滿堂、綿延長久", "文昭武穆、百子千孫"],
        endSeeChildMsg = ["", "父慈子孝、親密無間"],
    };

    /// <summary>
    /// The same 100 gold a season that ListHelp.CountryList quotes as tribute for being protected.
    /// </summary>
    static CentralConstant Central() => new()
    {
        protectCost = 100,
    };

    /// <summary>
    /// commonId is the ordinary official at court and placeCommonId the one in the provinces. A
    /// mission's label is found only by its position in missionStr, from 無 at 0 to 買糧 at 25, so a
    /// new label belongs at the end unless the Mission ids move too.
    /// </summary>
    static MinisterConstant Minister() => new()
    {
        teacherId = Post.Tutor,
        commonId = Post.CourtOfficial,
        spyId = Post.Spy,
        lordId = Post.Governor,
        placeCommonId = Post.ProvincialOfficial,
        rebellerId = Post.Rebel,
        deadId = Post.Dead,
        prisonerId = Post.Prisoner,
        farmerId = Post.Commoner,
        captiveId = Post.Captive,
        missionStr =
        [
            "無", "農業", "工業", "商業", "城牆", "治水", "治安", "訓練", "調動", "徵兵", "輸送", "徵稅", "閱兵",
            "祭祀", "特赦", "流言", "破壞", "偵察", "外交", "科舉", "戰爭", "建設", "選妃", "指導", "和親", "買糧",
        ],
        trainActId = Mission.Training,
        moveActId = Mission.Move,
        recuitActId = Mission.Recruiting,
        transferActId = Mission.Transfer,
        taxActId = Mission.Tax,
        paradeActId = Mission.Parade,
        worshipActId = Mission.Worship,
        pardonActId = Mission.Pardon,
        rumorActId = Mission.Rumour,
        destroyActId = Mission.Sabotage,
        scoutActId = Mission.Scouting,
        buildActId = Mission.Construction,
        diplomacyActId = Mission.Diplomacy,
        examActId = Mission.Examination,
        warActId = Mission.War,
        chooseWifeActId = Mission.ConsortSelection,
        teachActId = Mission.Tutoring,
        marryActId = Mission.MarriageAlliance,
        foodActId = Mission.GrainTrade,
    };

    static ConcubineConstant Concubine() => new()
    {
        servantId = Rank.Maid,
        coldId = Rank.ColdPalace,
        boyId = Rank.MaleFavourite,
        boyColdId = Rank.FavouriteInColdPalace,
        deadId = Rank.Dead,
        marryId = Rank.WedToPrince,
        momId = Rank.Dowager,
    };

    /// <summary>
    /// 禁足 and 和親 each stand twice in jobStr, yet stopId and marryId carry only the prince's state.
    /// </summary>
    static ChildConstant Child() => new()
    {
        jobStr = ["太子", "皇子", "公主", "禁足", "禁足", "和親", "和親", "已故", "皇帝"],
        stopId = ChildJob.ConfinedPrince,
        marryId = ChildJob.PrinceMarriedAbroad,
        deadId = ChildJob.Dead,
        kingId = ChildJob.Emperor,
    };

    /// <summary>
    /// The three Max arrays follow typeStr: index 2, 高山, gives 2000 for arg, 4000 for ind and 2000
    /// for bus. The protection ids cross over, protectPactId taking Pact.Protected and
    /// beProtectPactId taking Pact.Protector, so check which side is meant before using either.
    /// Morale losses are stored already negative. The alerts of 30 and the official loyalty alert
    /// of 40 are quoted in ListHelp.
    /// </summary>
    static PlaceConstant Place() => new()
    {
        countryRelationMax = 100,
        countryPactStr = ["無", "互不侵犯", "保護", "被保護", "交戰中", "防禦同盟"],
        noWarPactId = Pact.NonAggression,
        protectPactId = Pact.Protected,
        beProtectPactId = Pact.Protector,
        warPactId = Pact.War,
        joinProtectPactId = Pact.DefensiveAlliance,
        noWarPactRelation = 70,
        protectPactRelation = 50,
        beProtectPactRelation = 60,
        joinProtectPactRelation = 80,
        typeStr = ["平原", "草丘", "高山", "河海"],
        argMax = [3000, 4000, 2000, 2000],
        indMax = [2000, 2000, 4000, 2000],
        busMax = [3000, 2000, 2000, 4000],
        argModifier = [1.5f, 2, 1, 1],
        busModifier = [1, 1, 2, 1],
        indModifier = [1.5f, 1, 1, 2],
        defModifier = 75,
        floModifier = 75,
        polModifier = 75,
        trainModifier = 20,
        pMax = 100,
        defAlert = 30,
        floAlert = 30,
        polAlert = 30,
        moraleMinus = -5,
        moraleWarWin = 20,
        moraleWarLost = -20,
        loyaltyAlert = 30,
        ministerLoyaltyAlert = 40,
        statusStr = ["安定", "戰爭", "安定"],
        richStr = ["貧窮", "普通", "小康", "富裕"],
        richThreshold = [1500, 3500, 7000, GeneralMax],
        soldierRecuitFactor = 20,
        rebellCountryId = Rebels,
    };

    static WarConstant War() => new()
    {
        attackId = WarProgress.Ongoing,
        endId = WarProgress.Ended,
        retreatId = WarProgress.Retreat,
        allianceId = WarProgress.HelpAsked,
    };
}
