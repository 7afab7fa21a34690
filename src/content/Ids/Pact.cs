namespace Vermilion.Content;

/// <summary>How a foreign state stands with the realm: its <c>pactId</c>.</summary>
public static class Pact
{
    public const int None = 0;
    public const int NonAggression = 1;

    /// <summary>The realm protects the state.</summary>
    public const int Protected = 2;

    /// <summary>The state protects the realm.</summary>
    public const int Protector = 3;

    public const int War = 4;
    public const int DefensiveAlliance = 5;
}
