/*
 * Numbers the four kinds of ground that a place's typeId refers to.
 */
namespace Vermilion.Content;

/// <summary>A place's <c>typeId</c>.</summary>
public static class Terrain
{
    public const int Plain = 0;
    public const int Hills = 1;
    public const int Mountains = 2;
    public const int Waters = 3;
}
