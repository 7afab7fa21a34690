namespace Vermilion.Content;

/// <summary>A consort's rank or state: her <c>jobId</c>. The grades between empress and maid are known by their rows alone.</summary>
public static class Rank
{
    public const int NotAppeared = 0;
    public const int FavouriteNotAppeared = 1;
    public const int Empress = 2;
    public const int Maid = 22;
    public const int ColdPalace = 23;
    public const int MaleFavourite = 24;
    public const int FavouriteInColdPalace = 25;
    public const int Dead = 26;
    public const int WedToPrince = 27;
    public const int Dowager = 28;
}
