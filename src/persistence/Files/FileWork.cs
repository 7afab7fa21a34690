using System.Text.Json;
using Vermilion.Platform;

namespace Vermilion.Persistence;

static class FileWork
{
    /// <summary>Whether the disk is to blame, or what a file holds.</summary>
    public static bool IsFileTrouble(this Exception e) => e.IsFileError() || e is JsonException or InvalidDataException;

    /// <summary>Runs work on the player's files. Trouble with them goes to the log, not the game.</summary>
    /// <param name="task">Completes "Could not …".</param>
    /// <returns>Whether the work got to its end.</returns>
    public static bool Attempt(this ILog log, string task, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e.IsFileTrouble())
        {
            log.Write($"Could not {task}: {e.Message}");
            return false;
        }
    }
}
