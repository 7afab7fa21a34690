namespace Vermilion.Realm;

/// <summary>A member of the inner palace: a consort, a maid or a male favourite. Her loyalty is shown as favour.</summary>
public sealed partial class Concubine : Courtier
{
    const int FirstFavour = 50;

    // The stages of a pregnancy, one a season.
    const int Conceived = 1;
    const int Showing = 2;
    const int Due = 4;

    static readonly string[] BonusTypes = ["concubineP0", "concubineP1", "concubineP2", "concubineP3"];

    public Concubine(CurrentData game, RawConcubine _concubine, int _id) : base(game, _id, _concubine.name, _concubine.p, BonusTypes)
    {
        path = _concubine.path;
        loyalty = FirstFavour;
        jobId = _concubine.man == 0 ? Rank.NotAppeared : Rank.FavouriteNotAppeared;
    }

    /// <summary>Her portrait, below "Img/".</summary>
    public string path { get; }

    /// <summary>Her <see cref="Rank"/>. Among the grades, a larger number is a lower rank.</summary>
    public int jobId { get; set; }

    /// <summary>The stage of her pregnancy, 0 for none.</summary>
    public int pregnant { get; set; }

    /// <summary>Her husband among the dynasty's children; -1 for an emperor who lived before the game began.</summary>
    public int husbandId { get; set; }

    public int salary => raw.concubineJob[jobId].salary;
    public string jobStr => raw.concubineJob[jobId].job;
    public string pregnantStr => pregnant >= Showing ? game.Message("pregnant") : "";

    public override bool HasAppeared => jobId > Rank.FavouriteNotAppeared;

    protected override bool WasEverMet => game.host.Goal.HasMetConcubine(id);

    public void EndMonth()
    {
        if (!HasAppeared) return;

        var dice = game.NewDice();
        CarryChild(dice);
        ConceiveByPrince(dice);
        DrawSalary();
        if (game.king.IsNewYear) ChangeLoyalty(YearlyFavour());
    }

    internal void EnterPalace(int rank)
    {
        jobId = rank;
        husbandId = game.king.relatedChildId;
        game.host.Goal.UpdateConcubine(id);
    }

    void CarryChild(IDice dice)
    {
        if (pregnant == Due)
        {
            game.Queue(dice.Toss() ? "birthM" : "birthF", id);
            pregnant = 0;
        }
        else if (pregnant >= Conceived)
        {
            pregnant++;
        }
    }

    void ConceiveByPrince(IDice dice)
    {
        var canConceive = jobId == Rank.WedToPrince && husbandId != game.king.relatedChildId && pregnant == 0;
        if (canConceive && dice.NextDouble() > 0.9) pregnant = Conceived;
    }

    void DrawSalary()
    {
        if (!Capital.TryPay(salary)) ChangeLoyalty(-1);
    }

    /// <summary>The empress grows fonder; the banished, and those more charming than she is, grow bitter.</summary>
    int YearlyFavour() => jobId switch
    {
        Rank.Empress => 1,
        Rank.ColdPalace or Rank.FavouriteInColdPalace => -1,
        < Rank.Dead when game.central.Empress?.yiqi < yiqi => -1,
        _ => 0,
    };
}
