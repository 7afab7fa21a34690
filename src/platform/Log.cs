namespace Vermilion.Platform;

/// <summary>The debug log.</summary>
public interface ILog
{
    void Write(string line);
}

public sealed class ConsoleLog : ILog
{
    public void Write(string line) => Console.WriteLine(line);
}

/// <summary>Keeps its lines instead of printing them.</summary>
public sealed class MemoryLog : ILog
{
    public List<string> Lines { get; } = [];

    public void Write(string line) => Lines.Add(line);
}
