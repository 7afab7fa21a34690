namespace Vermilion.Content;

/// <summary>Positions in every array of the four abilities.</summary>
public static class Ability
{
    public const int Wisdom = 0;
    public const int Honesty = 1;
    public const int Fight = 2;

    /// <summary>Shown as charm for the emperor and his children.</summary>
    public const int LoyalSpirit = 3;

    public const int Count = 4;
}
