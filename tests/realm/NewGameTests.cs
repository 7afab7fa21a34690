/*
 * Checks how a new game takes shape from the player's answers. Names are typed into the host and
 * checked by NameInputCheck; NameInput then creates the emperor and names a son, InputMC applies
 * the chosen people, and AddStartEvt queues the opening events. The constructor empties the list
 * of children, so that the emperor can become child 0.
 */
using Vermilion.Content;
using Vermilion.Platform;
using Vermilion.Realm;

namespace Vermilion.Tests.Realm;

public class NewGameTests : RealmTest
{
    public NewGameTests() => game.child.Clear();

    void TypeNames(string dynasty = "漢", string emperor = "徹", string era = "建元", string son = "據")
    {
        Type("dynastyName", dynasty, "select");
        Type("kingName", emperor, "select");
        Type("titleName", era, "select");
        Type("sonName", son, "select");
    }

    /// <summary>
    /// Empty names are reported before invalid ones, and those before equal ones: the first row has
    /// both 漢! and an empty era, the second a trailing space and a son named like his father.
    /// </summary>
    [Theory]
    [InlineData("漢!", "", "據", "inputEmpty")]
    [InlineData("漢 ", "建元", "徹", "inputInvalid")]
    [InlineData("漢", "建元", "𠀀", "inputInvalid")]
    [InlineData("漢", "建元", "徹", "haveSameName")]
    [InlineData("Han", "建元", "據", null)]
    public void NamesAreChecked(string dynasty, string era, string son, string? refusal)
    {
        TypeNames(dynasty, era: era, son: son);
        Assert.Equal(refusal is null ? "" : Message(refusal), game.NameInputCheck());
    }

    /// <summary>
    /// The son needs an emperor of 20. His mother is 34, the empress picked after his name was
    /// given.
    /// </summary>
    [Theory]
    [InlineData(19, "徹:8:-1:-1")]
    [InlineData(20, "徹:8:-1:-1 據:0:0:34")]
    public void AGrownEmperorStartsWithASonByTheChosenEmpress(int age, string family)
    {
        King.age = age;
        TypeNames();
        game.NameInput();
        game.InputMC("mcConcubine", 34);

        Assert.Equal(family, string.Join(' ', game.child.Select(one => $"{one.name}:{one.jobId.Text()}:{one.fatherId.Text()}:{one.motherId.Text()}")));
        Assert.Equal(34, Court.queenId);
        Assert.Equal([34], host.MetConsorts);
        Assert.Equal("漢朝2世徹\n建元1年春", King.panelTitle);
    }

    [Fact]
    public void AScenariosSonEmpressAndPrimeMinisterAreKept()
    {
        var son = new Child(game, 7, [25, 25, 25, 25], 17, 2, 1);
        game.child.Add(son);
        Wed(94, Rank.Empress);
        TypeNames();
        game.NameInput();
        // Both answers find the place taken, so the scenario's people stay and nobody is counted
        // as met.
        game.InputMC("mcConcubine", 34);
        game.InputMC("mcMinister", 30);

        Assert.Equal(("據", 25, 94, 1), (son.name, son.p[0], son.motherId, King.relatedChildId));
        Assert.Equal(Holder(Post.PrimeMinister).id, Court.primeId);
        Assert.Empty(host.MetMinisters.Concat(host.MetConsorts));
    }

    [Fact]
    public void HisOwnDowagerIsNotMadeHisEmpress()
    {
        King.age = 8;
        Wed(70, Rank.Dowager);
        // The answer names the woman who is already his dowager, so the empress stays at -1, which
        // means none.
        game.InputMC("mcConcubine", 70);
        Assert.Equal((70, -1), (Court.momId, Court.queenId));
    }

    [Fact]
    public void AnswersFillTheVacantOfficeAndRaiseAbilitiesToTheCap()
    {
        Vacate(Post.PrimeMinister);
        King.p[1] = 998;
        game.InputMC("mcMinister", 30);
        game.InputMC("mcSon", 2);
        game.InputMC("mcKing", 1);

        // Ability 1 stops at 1000, though it stood at 998 and ability 2 gains a full 5.
        Assert.Equal([50, 1000, 55, 50], King.p);
        Assert.Equal((30, 2), (Court.primeId, King.mcSon));
        Assert.Equal([30], host.MetMinisters);
    }

    /// <summary>
    /// At age 10 a dowager's wisdom of 90 brings drape and 89 brings assistant; at 11 neither
    /// comes.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 90, "start1; drape")]
    [InlineData(2, 10, 89, "start2; assistant")]
    [InlineData(2, 11, 90, "start2")]
    public void AReignOpensWithARegencyForAChild(int generation, int age, int dowagersWisdom, string events)
    {
        (King.gen, King.age) = (generation, age);
        Wed(5, Rank.Dowager).p[0] = dowagersWisdom;
        game.AddStartEvt();
        Assert.Equal(events, Describe(EventStatus.StartOfTurn));

        game.AddStartEvt();
        Assert.Equal("startPoliticEvent", Describe(EventStatus.Report));
    }
}
