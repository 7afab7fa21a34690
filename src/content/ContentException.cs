namespace Vermilion.Content;

/// <summary>A file that ships with the game is missing or damaged. The message is fit to show the player.</summary>
public sealed class ContentException(string message, Exception cause) : Exception(message, cause);
