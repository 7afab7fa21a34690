namespace Vermilion.Content;

/// <summary>An achievement.</summary>
public sealed class Success(string name, string type, int value, string prizeType, int prizeValue, string prize)
{
    /// <summary>The unit shown after the threshold.</summary>
    public readonly string name = name;

    /// <summary>Which best value is measured against <see cref="value"/>.</summary>
    public readonly string type = type;

    public readonly int value = value;

    /// <summary>"ActionPt" or "KingStory".</summary>
    public readonly string prizeType = prizeType;

    public readonly string prize = prize;

    /// <summary>The action points gained, or the past emperor whose story opens.</summary>
    public readonly int prizeValue = prizeValue;
}
