namespace Vermilion.Content;

/// <summary>A place's <c>statusId</c>.</summary>
public static class PlaceStatus
{
    public const int Normal = 0;
    public const int AtWar = 1;

    /// <summary>A foreign land where an official is scouting.</summary>
    public const int Scouted = 2;
}
