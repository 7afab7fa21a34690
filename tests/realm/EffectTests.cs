/*
 * Pins down how effects change the realm and how they are reported. CheckAction decides whether an
 * action can be paid for, TriggerAction applies one effect by key, and TriggerActions and
 * TriggerEventActions apply what the content lists for an action or event. Beneath them lie the
 * limits of ChangeValue. Where nothing may change, or something must, two Snapshot results are
 * compared.
 */
using System.Globalization;
using Vermilion.Content;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class EffectTests : RealmTest
{
    /// <summary>
    /// A max of 0 means no ceiling, so 95 + 10 gives 105 there and 100 under a ceiling of 100. The
    /// floor is 0, and adding int.MaxValue stops at the limit instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 100, 100)]
    [InlineData(5, -10, 100, 0)]
    [InlineData(95, 10, 0, 105)]
    [InlineData(10, int.MaxValue, 100, 100)]
    [InlineData(10, int.MaxValue, 0, int.MaxValue)]
    public void TheClampNeverWraps(int input, int change, int max, int expected) =>
        Assert.Equal(expected, CurrentData.ChangeValue(input, change, max));

    /// <summary>
    /// With 2 points and 10 money both fall short, and the points are named; a null refusal stands
    /// for an empty text.
    /// </summary>
    [Theory]
    [InlineData("concubineChoose", 2, 10, "notEnoughActionPt")]
    [InlineData("concubineChoose", 3, 49, "notEnoughMoney")]
    [InlineData("concubineChoose", 3, 50, null)]
    [InlineData("pv_robMoney", 3, 0, null)]
    public void PointsAreCheckedBeforeMoney(string key, int points, int money, string? refusal)
    {
        (King.actionPt, Capital.money) = (points, money);
        Assert.Equal(refusal is null ? "" : Message(refusal), game.CheckAction(key, -1, -1));
    }

    [Theory]
    [InlineData("arg", "arg")]
    [InlineData("ind", "ind")]
    [InlineData("bus", "bus")]
    [InlineData("def", "def")]
    [InlineData("flo", "flo")]
    [InlineData("pol", "pol")]
    [InlineData("skill", "skill")]
    [InlineData("morale", "morale")]
    [InlineData("placeMan", "man")]
    [InlineData("placeLoyalty", "loyalty")]
    [InlineData("placeMoney", "money")]
    public void ProvinceEffectsFallOnTheirSubject(string effect, string property)
    {
        var before = (int)Hebei[property]!;
        Assert.Equal("", game.TriggerAction(effect, 3, Hebei.id, -1, false));
        Assert.Equal(before + 3, Hebei[property]);
    }

    /// <summary>
    /// Mid-range health and happiness, a prince and one item give the effects something to act on;
    /// at a cap, +1 would leave the snapshot unchanged.
    /// </summary>
    [Fact]
    public void EveryEffectThatTheContentUsesChangesSomething()
    {
        (King.health, King.happy) = (50, 50);
        Beget(ChildJob.Prince);
        var rows = Raw.actionList.Select(row => row.effectId).Concat(Raw.eventList.Select(row => row.effectId));
        game.item[1].count = 1;
        foreach (var effect in rows.SelectMany(ids => ids).Distinct().Where(id => id != ""))
        {
            var before = Snapshot();
            game.TriggerAction(effect, 1, 1, -1, false);
            Assert.False(before.SequenceEqual(Snapshot()), effect);
        }
    }

    [Fact]
    public void MessagesNameTheSubjectTheLabelAndTheSignedAmount()
    {
        King.mcSon = Ability.Fight;
        var son = Beget(ChildJob.Prince);

        Assert.Equal($"快樂+1 {son.name}孝義+1 勇武+2 行動-2 ", game.TriggerActions("childSee", son.id, -1));
        Assert.Equal([0, 0, 2, 0], son.p);
        Assert.Equal("仁德+1 行動-2 ", game.TriggerActions("momSee", -1, -1));
        Assert.Equal("金+100 仁德-5 民忠-5 行動-3 ", game.TriggerActions("pv_robMoney", Hebei.id, -1));
        Assert.Equal((10100, 17, 1), (Capital.money, Hebei.money, King.seeMom));
        // An amount of zero leaves out label and number: the child's name remains, and money,
        // which has no name to show, gives an empty text.
        Assert.Equal(son.name, game.TriggerAction("childLoyalty", 0, son.id, -1, true));
        Assert.Equal("", game.TriggerAction("money", 0, -1, -1, true));
    }

    [Fact]
    public void ChangesReadAlikeWhereverThePlayerLives()
    {
        var culture = CultureInfo.CurrentCulture;
        // Swedish formatting can write minus as U+2212, which would break the expected -5 if
        // numbers followed the current culture. The finally restores the culture for later tests.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
        try
        {
            Assert.Equal("金+100 仁德-5 民忠-5 行動-3 ", game.TriggerActions("pv_robMoney", Hebei.id, -1));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AProvinceWithoutAGovernorHasNobodyToAdmonish()
    {
        Assert.Equal($"{Governor(1).name}忠誠+1 ", game.TriggerAction("placeLordLoyalty", 1, 1, -1, true));

        Governor(1).jobId = Post.ProvincialOfficial;
        var before = Snapshot();
        Assert.Equal("", game.TriggerAction("placeLordLoyalty", 1, 1, -1, true));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void RegentsAreRewardedPastAVacantOffice()
    {
        Vacate(Post.GrandGeneral);
        game.TriggerEventActions("assistant", -1, -1);
        // The 60s after the 50 show that the round goes on past the empty post.
        Assert.Equal([60, 50, 60, 60, 45], Enumerable.Range(1, 5).Select(office => Holder(office).loyalty));
    }

    [Fact]
    public void RealmWideEffectsSpareForeignLandsAndRoundToEven()
    {
        (Hebei.man, game.place[2].man, Japanese.man) = (150, 250, 1000);
        // One per cent of 150 and 250 is 1.5 and 2.5; both round to the even 2, where rounding
        // halves up would give 253.
        game.TriggerEventActions("pardon", -1, -1);
        game.TriggerActions("cancelPact", 1, -1);

        Assert.Equal((152, 252, 1000), (Hebei.man, game.place[2].man, Japanese.man));
        Assert.Equal((78, 25), (Japan.relation, game.country[21].relation));
    }

    /// <summary>
    /// Caps differ by key and by place: relation stops at 100 (83 + 30), taxRate goes on to 530,
    /// and the same 9000 leaves arg at 2000 in place 9 but 4000 in place 10.
    /// </summary>
    [Fact]
    public void KeyedChangesKeepToTheirCaps()
    {
        King.ChangeValue("actionPt", 500);
        King.ChangeValue("life", 5000);
        King.ChangeValue("age", 1);
        Japan.ChangeValue("relation", 30);
        Japan.ChangeValue("taxRate", 500);
        game.place[9].ChangeValue("arg", 9000);
        game.place[10].ChangeValue("arg", 9000);

        Assert.Equal((100, 5000, 20), (King.actionPt, King.life, King.age));
        Assert.Equal((100, 530), (Japan.relation, Japan.taxRate));
        Assert.Equal((2000, 4000), (game.place[9].arg, game.place[10].arg));
    }
}
