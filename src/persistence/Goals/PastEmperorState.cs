namespace Vermilion.Persistence;

/// <summary>The flags that the cross-game record keeps for a past emperor.</summary>
public static class PastEmperorState
{
    /// <summary>Some reign has been likened to his.</summary>
    public const int Matched = 1;

    public const int StoryOpen = 2;
    public const int Both = Matched | StoryOpen;

    public static bool IsMatched(int state) => (state & Matched) != 0;
}
