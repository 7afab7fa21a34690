namespace Vermilion.Realm;

static class Arithmetic
{
    /// <summary>The nearest whole number, a tie going to the even one.</summary>
    public static int Nearest(double amount) => (int)Math.Round(amount, MidpointRounding.ToEven);

    public static int Half(int amount) => Nearest(amount * 0.5);

    /// <summary>A sum that stops at the largest 32-bit number instead of wrapping.</summary>
    public static int Capped(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);

    /// <summary>What an official of this honesty pockets of an amount: half of it at honesty 0, nothing from 100 up.</summary>
    public static int CorruptionShare(int amount, int honesty) => honesty >= 100 ? 0 : Nearest((100L - honesty) * amount * 0.005);

    /// <summary>An ability of the imperial family (0-1000) on the officials' scale (0-100).</summary>
    public static int OnOfficialScale(int ability) => ability switch
    {
        0 => 0,

        // The top is a whole number, which a logarithm off in its last bit would truncate to 99.
        1000 => 100,
        _ => (int)(Math.Log(ability) / Math.Log(1000) * 100),
    };

    /// <summary>An official's ability on the children's scale (0-999).</summary>
    public static int OnChildScale(int ability) => Math.Min(999, (int)Math.Ceiling(Math.Pow(10, 0.03 * ability)));
}
