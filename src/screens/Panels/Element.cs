using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>One element of a layout row, with y turned to run downwards and the room it has before its neighbour.</summary>
sealed record Element(string Name, string Label, string Type, Rect Bounds)
{
    public float X => Bounds.X;

    public float Y => Bounds.Y;

    /// <summary>The elements of a panel whose inner area is so wide.</summary>
    public static IEnumerable<Element> Of(PanelField row, float panelWidth)
    {
        var places = row.name.Select((_, i) => (X: row.pos[2 * i], Y: -row.pos[2 * i + 1], Type: row.type[i])).ToList();
        foreach (var (i, place) in places.Index())
        {
            var sameLine = places.Where(other => other.Y == place.Y).ToList();
            var right = sameLine.Where(other => other.X > place.X).Min(other => (float?)other.X) ?? panelWidth;

            // A value beside a button is centred on it.
            var height = sameLine.Any(other => other.Type.StartsWith("button", StringComparison.Ordinal)) ? ButtonHeight : LabelHeight;
            yield return new(row.name[i], row.label[i], place.Type, new(place.X, place.Y, right - place.X - ButtonSpace, height));
        }
    }
}
