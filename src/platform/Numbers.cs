using System.Globalization;

namespace Vermilion.Platform;

/// <summary>Whole numbers as text, the same in every locale. Some locales have a minus sign of their own.</summary>
public static class Numbers
{
    public static string Text(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Text(this long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text form of a value of any type; "" for none.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static int Parse(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <summary>Whether the text is digits alone, too many for a 32-bit number.</summary>
    public static bool IsTooLarge(string text) => text != "" && text.All(char.IsAsciiDigit) && !TryParse(text, out _);
}
