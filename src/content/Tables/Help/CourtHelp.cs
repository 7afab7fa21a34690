namespace Vermilion.Content;

static class CourtHelp
{
    public const string PoliticPrime = "";
    public const string PoliticGeneral = "";
    public const string PoliticOfficial = "";
    public const string PoliticMan = "";
    public const string PoliticPolite = "";
    public const string PoliticSolider = "";
    public const string PoliticCriminal = "";
    public const string PoliticWork = "";
    public const string PlaceTax = "";
}
