namespace Vermilion.Realm;

/// <summary>What posterity calls an emperor.</summary>
static class Epithets
{
    /// <summary>He is given the first that fits, so a failing outweighs any merit.</summary>
    static readonly (string Name, Predicate<Reign> Fits)[] Names =
    [
        ("少", reign => reign.Age < 20),
        ("廢", reign => reign.Years < 4),
        ("哀", reign => reign.Places == 0),
        ("成", reign => reign.Wisdom < 50),
        ("煬", reign => reign.Honesty < 50),
        ("平", reign => reign.Fight < 50),
        ("惠", reign => reign.Charm < 50),
        ("元", reign => reign.AllPoor),
        ("安", reign => reign.Places < 10),
        ("文", reign => reign.RichPlaces >= 10),
        ("武", reign => reign.Places >= 20),
        ("景", reign => reign.Ministers >= 250),
        ("明", reign => reign.Wisdom >= 700),
        ("章", reign => reign.Honesty >= 700),
        ("昭", reign => reign.Fight >= 700),
        ("英", reign => reign.Charm >= 700),
        ("仁", reign => reign.WasFilial),
        ("宣", reign => reign.WasPaternal),
        ("大", reign => reign.Family >= 80),
        ("順", reign => reign.Consorts < 80),
        ("靈", _ => true),
    ];

    /// <summary>His title is made of all that he has earned.</summary>
    static readonly (string Honour, Predicate<Reign> Earned)[] Honours =
    [
        ("聖", reign => reign.Years >= 40),
        ("神", reign => reign.Age >= 60),
        ("文", reign => reign.RichPlaces >= 20),
        ("武", reign => reign.Places >= 25),
        ("睿", reign => reign.Wisdom >= 700),
        ("德", reign => reign.Honesty >= 700),
        ("烈", reign => reign.Fight >= 700),
        ("昭", reign => reign.Charm >= 700),
        ("仁", reign => reign.Ministers >= 250),
        ("明", reign => reign.Family >= 80),
        ("大", reign => reign.Consorts >= 80),
        ("孝", reign => reign.WasFilial),
        ("慈", reign => reign.WasPaternal),
    ];

    /// <summary>His posthumous name.</summary>
    public static string getKingName(Reign reign) => Names.First(row => row.Fits(reign)).Name;

    /// <summary>His temple title; "" when he has earned none.</summary>
    public static string getKingTitle(Reign reign) => string.Concat(Honours.Where(row => row.Earned(reign)).Select(row => row.Honour));
}
