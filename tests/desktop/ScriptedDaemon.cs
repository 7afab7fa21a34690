using Vermilion.Desktop.Typing;

namespace Vermilion.Tests.Desktop;

/// <summary>An input method's daemon that says what it is told to, and notes what the game asked of it.</summary>
sealed class ScriptedDaemon : IInputContext
{
    readonly Queue<News> told = [];
    int answers;

    public string Name => "the scripted daemon";

    public string Address => "unix:path=/run/scripted";

    /// <summary>The calls in order: "in", "out", "reset", "cursor X Y WIDTH HEIGHT" and each key offered as its symbol, "up" added on its way up.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The serials of the keys offered, oldest first.</summary>
    public List<long> Offered { get; } = [];

    public bool Disposed { get; private set; }

    public void FocusIn() => Calls.Add("in");

    public void FocusOut() => Calls.Add("out");

    public void Reset() => Calls.Add("reset");

    public void SetCursor(int x, int y, int width, int height) => Calls.Add($"cursor {x} {y} {width} {height}");

    public void Offer(KeyStroke key, long serial)
    {
        Calls.Add(key.Text ?? $"{key.Symbol:x}" + (key.Released ? " up" : ""));
        Offered.Add(serial);
    }

    /// <summary>Answers the oldest key that is not yet answered.</summary>
    public void Answer(bool taken) => Say(new Answered(Offered[answers++], taken));

    public void Say(News news) => told.Enqueue(news);

    public bool TryRead(out News news) => told.TryDequeue(out news!);

    public void Dispose() => Disposed = true;
}
