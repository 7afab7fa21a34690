namespace Vermilion.Content;

/// <summary>A war's <c>progressId</c>.</summary>
public static class WarProgress
{
    /// <summary>The player's own attack, before its first battle.</summary>
    public const int NewAttack = -1;

    public const int Ongoing = 0;
    public const int Ended = 1;
    public const int Retreat = 2;
    public const int HelpAsked = 3;
}
