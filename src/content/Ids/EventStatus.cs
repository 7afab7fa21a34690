namespace Vermilion.Content;

/// <summary>When a queued event is shown.</summary>
public static class EventStatus
{
    /// <summary>Not resolved yet.</summary>
    public const int Queued = 0;

    public const int StartOfTurn = 1;

    /// <summary>In the prime minister's report.</summary>
    public const int Report = 2;

    public const int Cancelled = 3;
}
