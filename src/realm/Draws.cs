namespace Vermilion.Realm;

static class Draws
{
    /// <summary>An even chance.</summary>
    public static bool Toss(this IDice dice) => dice.NextDouble() > 0.5;

    /// <summary>From 0 to 2, and likeliest near 1: the far ends are rare.</summary>
    public static double SumOfTwo(this IDice dice) => dice.NextDouble() + dice.NextDouble();
}
