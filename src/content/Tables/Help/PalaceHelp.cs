namespace Vermilion.Content;

static class PalaceHelp
{
    public const string Pool = "";
    public const string Cool = "";
    public const string Hanlin = "";
    public const string Politic = "";
    public const string Calligraphy = "";
    public const string Linde = "";
    public const string Temple = "";
    public const string Gate = "";
}
