namespace Vermilion.Desktop.Typing;

/// <summary>Turns the messages of the bus and of the system, which end in a full stop, into clauses of the game's own log lines.</summary>
static class Sentence
{
    public static string Clause(string message) => message.TrimEnd().TrimEnd('.');
}
