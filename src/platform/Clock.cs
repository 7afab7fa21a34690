using System.Diagnostics;
using System.Globalization;

namespace Vermilion.Platform;

public interface IClock
{
    /// <summary>Time since some fixed moment; it never runs backwards.</summary>
    TimeSpan Now { get; }

    /// <summary>Today's date as text, good only for telling one day from another.</summary>
    string Today { get; }
}

public sealed class SystemClock : IClock
{
    readonly long start = Stopwatch.GetTimestamp();

    public TimeSpan Now => Stopwatch.GetElapsedTime(start);

    public string Today => DateTime.Today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}

/// <summary>A clock that moves only when told to, for games played without a window.</summary>
public sealed class ManualClock : IClock
{
    public TimeSpan Now { get; private set; }

    public string Today => $"day {Now.Days}";

    public void Advance(TimeSpan time) => Now += time;
}
