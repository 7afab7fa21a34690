/*
 * Numbers an official's posts and states from 0 to 19 in one sequence, so a single jobId says both
 * what he does and whether he is dead, captive or not yet in play. RawMinisterJob has a row for
 * each number, and a row's position is its id, so a number changed here needs its row moved with
 * it.
 */
namespace Vermilion.Content;

/// <summary>An official's post or state: his <c>jobId</c>.</summary>
public static class Post
{
    public const int NotAppeared = 0;
    public const int PrimeMinister = 1;
    public const int GrandGeneral = 2;
    public const int Personnel = 3;
    public const int Revenue = 4;
    public const int Rites = 5;
    public const int War = 6;
    public const int Justice = 7;
    public const int Works = 8;
    public const int Steward = 9;
    public const int Tutor = 10;
    public const int CourtOfficial = 11;
    public const int Spy = 12;
    public const int Governor = 13;
    public const int ProvincialOfficial = 14;
    public const int Rebel = 15;
    public const int Dead = 16;
    public const int Prisoner = 17;
    public const int Commoner = 18;
    public const int Captive = 19;
}
