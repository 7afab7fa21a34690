/*
 * Numbers a child's standing from 0 to 8, with the confined and married-abroad states split by sex
 * and one number for death.
 */
namespace Vermilion.Content;

/// <summary>A child's standing: its <c>jobId</c>.</summary>
public static class ChildJob
{
    public const int CrownPrince = 0;
    public const int Prince = 1;
    public const int Princess = 2;
    public const int ConfinedPrince = 3;
    public const int ConfinedPrincess = 4;
    public const int PrinceMarriedAbroad = 5;
    public const int PrincessMarriedAbroad = 6;
    public const int Dead = 7;
    public const int Emperor = 8;
}
