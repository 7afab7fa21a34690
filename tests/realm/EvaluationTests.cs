/*
 * Checks the closing verdict that game.getEndMsg composes: the past emperor he is likened to, his
 * posthumous name and title, and the graded phrases. A test describes a reign in words; Judge
 * resets the emperor, passes the words in order through Shaper, which changes the shared game, and
 * returns the verdict. A later word overwrites what an earlier one set. A likeness is also
 * reported to the host and read back from host.KingUpdates.
 */
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Tests.Realm;

public class EvaluationTests : RealmTest
{
    /// <summary>
    /// Shapes a reign from words such as "dead W=500 places=30 met=1,2". Unless told otherwise he is 40, has reigned ten years,
    /// has 200 in each ability, and holds the eleven poor provinces that he began with.
    /// </summary>
    string Judge(string reign)
    {
        (King.age, King.monthAge, King.p, King.startPlaceNo) = (40, 36, [200, 200, 200, 200], 11);
        // The default stands first so that the reign can override it: places=0 then runs second
        // and gives the provinces from 1 up to country 21.
        foreach (var word in $"places=11 {reign}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A bare word such as dead gets the single number 0, so its action still runs once;
            // met=1,2 runs its action for 1 and then for 2.
            int[] numbers = word.Split('=') is [_, var list] ? [.. list.Split(',').Select(Numbers.Parse)] : [0];
            foreach (var number in numbers) Shaper(word.Split('=')[0])(number);
        }
        return game.getEndMsg();
    }

    /// <summary>
    /// An unknown word throws, so a misspelt row fails instead of testing nothing. Some counts are
    /// totals: family=n begets n - 1 children because child 0 is there from the start, and
    /// ministers=n brings in n - 19 who have not yet appeared. years=40 sets monthAge to 156, four
    /// seasons for each of the 39 years completed.
    /// </summary>
    Action<int> Shaper(string measure) => measure switch
    {
        "dead" => _ => King.life = 0,
        "coup" => _ => Holder(Post.PrimeMinister).loyalty = 0,
        "W" or "H" or "F" or "C" => n => King.p["WHFC".IndexOf(measure[0])] = n,
        "all" => n => King.p = [n, n, n, n],
        "age" => n => King.age = n,
        "years" => n => King.monthAge = (n - 1) * 4,
        "start" => n => King.startPlaceNo = n,
        "places" => n => game.place[1..].ForEach(place => place.countryId = place.id <= n ? 0 : 21),
        "rich" => n => Enrich(n, 7000),
        "modest" => n => Enrich(n, 1500),
        "met" => id => game.minister[id].jobId = Post.Commoner,
        "took" => id => Wed(id, Rank.Maid),
        "built" => id => game.building[id].complete = game.building[id].time,
        "ministers" => n => Array.ForEach([.. game.minister.Where(one => !one.HasAppeared).Take(n - 19)], one => one.jobId = Post.Commoner),
        "consorts" => n => game.concubine[..n].ForEach(one => one.jobId = Rank.Maid),
        "buildings" => n => game.building[..n].ForEach(work => work.complete = work.time),
        "family" => n => Array.ForEach(new int[n - 1], _ => Beget(ChildJob.Dead)),
        "filial" => n => King.seeMom = n,
        "paternal" => n => Beget(ChildJob.Princess).loyalty = n,
        _ => throw new ArgumentException(measure),
    };

    /// <summary>
    /// Index 0 is skipped. modest=8 rich=4 leaves provinces 1 to 4 at 7000 and 5 to 8 at 1500,
    /// because the second call overrides the first.
    /// </summary>
    void Enrich(int count, int workers) =>
        game.place[1..(count + 1)].ForEach(place => (place.man, place.arg, place.ind, place.bus) = (1_000_000, workers, 0, 0));

    [Theory]
    [InlineData(0, "age=90 all=1000 ministers=302 consorts=100 buildings=18 places=30 rich=30")]
    [InlineData(1, "dead W=500 F=500 start=1 places=10 met=49,50,54,57,59 took=43 built=0,3,11,12,17")]
    [InlineData(2, "places=0 age=30")]
    [InlineData(3, "age=90")]
    [InlineData(4, "places=0 F=1000 age=30 met=61,62,63,64,65 took=6")]
    [InlineData(5, "dead H=500 C=500 start=1 places=10 met=67,68,69 took=44")]
    [InlineData(6, "dead W=500 start=10 rich=10")]
    [InlineData(7, "dead W=500 C=500 start=10 places=20 met=80,82,83,84,88 took=77,81")]
    [InlineData(8, "dead F=100 age=30 took=82")]
    [InlineData(9, "places=0 H=500")]
    [InlineData(10, "dead F=500 C=500 start=1 places=10 met=92,95,97,99")]
    [InlineData(11, "coup places=5 met=103,116,122")]
    [InlineData(12, "dead C=500 start=1 met=109,110,111,112,113 took=91")]
    [InlineData(13, "places=0 W=100 years=40 met=109,114,115")]
    [InlineData(14, "coup")]
    [InlineData(15, "dead W=500 H=500 start=1 rich=10 built=15 took=57")]
    [InlineData(16, "coup all=500 places=10 built=10")]
    [InlineData(17, "")]
    [InlineData(18, "dead W=1000 places=30 rich=10 met=148,149,150,151 took=94")]
    [InlineData(19, "age=90 took=84,85,86,87")]
    [InlineData(20, "dead F=500 start=10 places=10 years=40 took=17,60")]
    [InlineData(21, "dead H=1000 start=5 places=10")]
    [InlineData(22, "dead H=500 start=10 rich=10 met=196,197")]
    [InlineData(23, "dead places=5")]
    [InlineData(24, "dead F=1000 start=1 places=30")]
    [InlineData(25, "dead F=500 C=500 start=1 places=10 met=238,239,240,243,249 took=76")]
    [InlineData(26, "dead start=5 places=10 met=252")]
    [InlineData(27, "places=0 C=500")]
    [InlineData(28, "dead all=500 years=60 start=10 places=10 met=275,276,277,278")]
    [InlineData(29, "age=90 all=500 years=60 start=10 places=10 met=289,290")]
    [InlineData(30, "places=0")]
    public void EveryPastEmperorCanBeMatchedAndIsMarkedSo(int id, string reign)
    {
        var likeness = id == 0 ? Message("endGameMsg4.1") : Message("endGameMsg4.2", Raw.pKing[id].name);
        Assert.EndsWith(likeness, Judge(reign), StringComparison.Ordinal);
        // A past emperor whose story is 1 must be reported twice, with state 1 and then 2; the
        // others once.
        Assert.Equal(id > 0 && Raw.pKing[id].story == 1 ? [(id, 1), (id, 2)] : [(id, 1)], host.KingUpdates);

        // No condition is idle, though the eleven provinces of any reign are enough for most.
        var conditions = reign.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var dropped in conditions.Where(condition => condition is not ("places=5" or "places=10")))
        {
            // A fresh instance is needed because Judge does not undo ministers met, consorts wed
            // or buildings finished. For number 2, dropping age=30 leaves places=0, the very reign
            // that number 30 expects.
            var lesser = string.Join(' ', conditions.Except([dropped]));
            Assert.DoesNotContain(likeness, new EvaluationTests().Judge(lesser), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The name follows an order, the title a sum. With all=49 he is 成; W at 50 makes him 煬, H
    /// passing too 平, and F passing too 惠, so the first low ability decides. The title gathers
    /// characters: age=60 W=700 H=700 earns 神, 睿 and 德, while 79 consorts and 99 for filial and
    /// paternal fall one short and earn none.
    /// </summary>
    [Theory]
    [InlineData("age=19 years=3", "少", "")]
    [InlineData("years=3 places=0", "廢", "")]
    [InlineData("places=0 all=49", "哀", "")]
    [InlineData("all=49", "成", "")]
    [InlineData("all=49 W=50", "煬", "")]
    [InlineData("F=49 C=49", "平", "")]
    [InlineData("C=49", "惠", "")]
    [InlineData("places=9 years=40", "元", "聖")]
    [InlineData("places=9 modest=1", "安", "")]
    [InlineData("places=25 rich=20", "文", "文武")]
    [InlineData("places=20 rich=9 ministers=250", "武", "仁")]
    [InlineData("modest=1 ministers=250 all=700", "景", "睿德烈昭仁")]
    [InlineData("modest=1 age=60 W=700 H=700", "明", "神睿德")]
    [InlineData("modest=1 H=700 F=700", "章", "德烈")]
    [InlineData("modest=1 F=700 C=700", "昭", "烈昭")]
    [InlineData("modest=1 C=700 filial=100", "英", "昭孝")]
    [InlineData("modest=1 filial=100 paternal=100", "仁", "孝慈")]
    [InlineData("modest=1 family=80 paternal=100", "宣", "明慈")]
    [InlineData("modest=1 family=80 consorts=80", "大", "明大")]
    [InlineData("modest=1 consorts=79 filial=99 paternal=99", "順", "")]
    [InlineData("modest=1 consorts=80", "靈", "大")]
    public void HisNameIsTheFirstThatFitsAndHisTitleAllHeEarned(string reign, string name, string title) =>
        Assert.Contains($"史稱唐{name}帝，{(title == "" ? "無謚號" : $"謚號{title}皇帝")}。", Judge(reign), StringComparison.Ordinal);

    /// <summary>
    /// The rows sit on both sides of the limits, such as 5 and 6 provinces or 49 and 50 in ability.
    /// In wealth, modest=8 rich=4 leaves four provinces of each kind and stays at grade 1, while
    /// five modest ones reach grade 2.
    /// </summary>
    [Theory]
    [InlineData("age=14 places=5 ministers=50 consorts=10 family=10 all=49", 0)]
    [InlineData("age=15 places=6 ministers=51 consorts=11 family=11 all=50 modest=1", 1)]
    [InlineData("age=49 places=10 ministers=100 consorts=25 family=25 all=199 modest=8 rich=4", 1)]
    [InlineData("age=50 places=11 ministers=101 consorts=26 family=26 all=200 modest=5", 2)]
    [InlineData("age=69 places=20 ministers=250 consorts=80 family=80 all=699 rich=19", 2)]
    [InlineData("age=70 places=21 ministers=251 consorts=81 family=81 all=700 rich=20", 3)]
    public void EachMeasureIsGraded(string reign, int grade)
    {
        var (verdict, k) = (Judge(reign), Raw.constant.king);
        string[][] scales =
        [
            k.endAgeMsg, k.endP0Msg, k.endP1Msg, k.endP2Msg, k.endP3Msg,
            k.endRichMsg, k.endPlaceMsg, k.endMinisterMsg, k.endConcubineMsg, k.endChildMsg,
        ];
        Assert.All(scales, scale => Assert.Contains(scale[grade], verdict, StringComparison.Ordinal));
    }

    /// <summary>
    /// W=10, H=60, the default F=200 and C=700 fall into grades 0, 1, 2 and 3. The text counts one
    /// child, the princess from paternal=100; it leaves out child 0, the emperor, and the two dead
    /// ones from family=3.
    /// </summary>
    [Fact]
    public void AnOrdinaryDeathIsLikenedToNobody()
    {
        Assert.Equal(
            "　　唐朝2世世民，於貞觀10年駕崩，在位10年，享年40歲，英年早逝。\n\n"
            + "　　世民為人昏庸無道、壅遏不通；好內遠禮、道微德薄；運籌帷幄、驍勇善戰；胸懷天下、海納百川。"
            + "為政暗弱無斷、朝政腐败；攘夷拓土、兵強馬壯；小人當道、蠹政害民。對母親關懷備至、深具孝心。"
            + "後宮妃嬪2人，可謂寥寥無幾。子女1人，說得上是寥若晨星父慈子孝、親密無間。\n\n"
            + "　　史稱唐成帝，謚號昭孝慈皇帝。",
            Judge("dead W=10 H=60 C=700 filial=100 paternal=100 family=3 consorts=2"));
        Assert.Empty(host.KingUpdates);
    }
}
