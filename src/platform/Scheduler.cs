namespace Vermilion.Platform;

/// <summary>Delayed calls. The window's loop sleeps until the next one is due and runs it on its own thread.</summary>
public sealed class Scheduler(IClock clock)
{
    readonly List<(TimeSpan Due, Action Call)> pending = [];

    /// <summary>How long until the next call; null when none is pending.</summary>
    public TimeSpan? UntilNext => pending.Count == 0 ? null : pending.Min(entry => entry.Due) - clock.Now;

    public void Invoke(Action call, TimeSpan delay) => pending.Add((clock.Now + delay, call));

    public void Cancel(Action call) => pending.RemoveAll(entry => entry.Call == call);

    /// <summary>Makes the calls whose time has come, and says whether there were any.</summary>
    public bool RunDue()
    {
        var ran = false;
        while (UntilNext <= TimeSpan.Zero)
        {
            var next = pending.MinBy(entry => entry.Due);
            pending.Remove(next);
            next.Call();
            ran = true;
        }
        return ran;
    }
}
