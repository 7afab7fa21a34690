using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Tests.Content;

public class RosterTests
{
    static readonly RawData Raw = TestContent.Raw;

    static IEnumerable<int> IdsOf<TRow>(List<TRow> rows, Func<TRow, bool> test) =>
        Enumerable.Range(0, rows.Count).Where(id => test(rows[id]));

    [Fact]
    public void EveryoneHasANameOfTheirOwnThatFitsItsColumn()
    {
        AssertNames(302, [.. Raw.minister.Select(row => row.name)]);
        AssertNames(100, [.. Raw.concubine.Select(row => row.name)]);
        AssertNames(31, [.. Raw.pKing.Select(row => row.name)]);

        static void AssertNames(int count, string[] names)
        {
            Assert.Equal(count, names.Length);
            Assert.Distinct(names);
            Assert.All(names, name => Assert.Matches(@"^\p{Lo}{2,4}$", name));
        }
    }

    [Fact]
    public void EveryoneHasABiographyThatFitsItsBox()
    {
        string[] biographies =
            [.. Raw.minister.Select(row => row.desc), .. Raw.concubine.Select(row => row.desc), .. Raw.pKing.Select(row => row.desc)];

        Assert.Distinct(biographies);
        Assert.All(biographies, text => Assert.InRange(text.Length, 40, 120));
    }

    [Theory]
    [InlineData(Ability.Wisdom, 24, 39, 74, 80)]
    [InlineData(Ability.Honesty, 5, 4, 66, 65)]
    [InlineData(Ability.Fight, 10, 10, 70, 60)]
    [InlineData(Ability.LoyalSpirit, 20, 1, 74, 77)]
    public void AbilitiesStayInRangeAndNearTheirMeans(
        int ability, int officialsLowest, int consortsLowest, int officialsMean, int consortsMean)
    {
        Assert.All(Raw.minister, row => Assert.InRange(row.p[ability], officialsLowest, 99));
        Assert.All(Raw.concubine, row => Assert.InRange(row.p[ability], consortsLowest, 99));

        // The mean of a roster is its temper: a few points either way, and no more.
        Assert.InRange(Raw.minister.Average(row => row.p[ability]), officialsMean - 5, officialsMean + 5);
        Assert.InRange(Raw.concubine.Average(row => row.p[ability]), consortsMean - 5, consortsMean + 5);
    }

    /// <summary>
    /// What a person is remembered for puts him among the first or the last of all officials in it: no more than the given
    /// share of the roster stands above him, or below him when the share is negative.
    /// </summary>
    [Theory]
    [InlineData("呼延贊", Ability.Fight, 33)] // a fighting general
    [InlineData("呼延贊", Ability.LoyalSpirit, 10)] // who had his loyalty tattooed on his skin
    [InlineData("左良玉", Ability.Fight, 33)] // the greatest army of his day, however he used it
    [InlineData("董宣", Ability.Honesty, 10)] // the unbending magistrate who died owning a quilt
    [InlineData("李光地", Ability.Fight, -33)] // a scholar who never led troops
    [InlineData("子蘭", Ability.Honesty, -10)] // the slanderer who urged his father into Qin
    [InlineData("子蘭", Ability.LoyalSpirit, -10)]
    public void AnOfficialStandsOutInWhatHeIsRememberedFor(string name, int ability, int percent)
    {
        var value = Raw.minister[Raw.GetMinisterId(name)].p[ability];
        var beyond = Raw.minister.Count(row => percent > 0 ? row.p[ability] > value : row.p[ability] < value);

        Assert.True(beyond * 100 <= Math.Abs(percent) * Raw.minister.Count, $"{name}: {value.Text()}, and {beyond.Text()} beyond him");
    }

    [Fact]
    public void JustThoseWhomNoExaminationFindsHaveAnEncounter()
    {
        var officials = IdsOf(Raw.minister, row => row.p.Max() > 98).ToArray();
        var consorts = IdsOf(Raw.concubine, row => row.p.Max() > 98).ToArray();
        var encounters = Raw.eventList[81..101];

        Assert.Equal([3, 13, 15, 68, 69, 109, 110, 121, 197, 220, 226], officials);
        Assert.Equal([3, 7, 9, 11, 17, 30, 41, 49, 66], consorts);
        Assert.Equal(
            officials.Select(id => ("m" + id.Text(), "ministerAdd", id))
                .Concat(consorts.Select(id => ("c" + id.Text(), "concubineAdd", id))),
            encounters.Select(row => (row.key, row.effectId[0], row.effectValue[0])));
        Assert.All(officials, id => Assert.Contains(Raw.minister[id].name, Raw.evt["m" + id.Text()].msg));
        Assert.All(consorts, id => Assert.Contains(Raw.concubine[id].name, Raw.evt["c" + id.Text()].msg));
    }

    [Fact]
    public void EveryConsortHasAPortraitAndTenAreMen()
    {
        Assert.All(Raw.concubine, (row, id) => Assert.Equal("Girl/" + id.Text(), row.path));
        Assert.Equal(Enumerable.Range(78, 10), IdsOf(Raw.concubine, row => row.man == 1));
    }

    [Fact]
    public void TwelvePastEmperorsHaveAStory() =>
        Assert.Equal([0, 1, 4, 5, 7, 12, 18, 19, 20, 24, 28, 30], IdsOf(Raw.pKing, row => row.story == 1));

    [Theory]
    [InlineData(1, "舉行文科舉。皇帝魅力617+ 吏部勇90+ 仁40+")]
    [InlineData(57, "舉行文科舉。皇帝魅力708+ 吏部義61+ 仁60-")]
    [InlineData(36, "舉行文或武科舉。皇帝魅力45+ 吏部勇55+")] // Equal in wisdom and fight, and of middling honesty.
    [InlineData(52, "舉行武科舉。皇帝魅力178+ 吏部義73+")] // An honesty of exactly 60 asks nothing of the examiner's.
    [InlineData(6, "舉行文科舉。皇帝魅力661+ 吏部仁84+")] // Honesty is named once.
    [InlineData(121, "皇帝魅力500+，持有赤兔馬，董卓身在關內，私訪關內時訓示官員。")]
    public void AnOfficialsHintTellsHowHeIsGained(int id, string hint) => Assert.Equal(hint, Raw.minister[id].obtain);

    [Theory]
    [InlineData(10, "皇帝魅力252+ 內侍仁90至99")]
    [InlineData(4, "皇帝魅力813+ 內侍仁1至9")]
    [InlineData(9, "連續三次寵幸趙飛燕。")]
    public void AConsortsHintTellsHowSheIsGained(int id, string hint) => Assert.Equal(hint, Raw.concubine[id].obtain);
}
