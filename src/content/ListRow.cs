using Vermilion.Platform;

namespace Vermilion.Content;

/// <summary>A record that a list screen can show as one row.</summary>
public interface IListRow
{
    string?[] GetFieldValue(string[] _fieldName, string[] _fieldType);
}

public static class ListRow
{
    /// <summary>One text a column: the record's value for "text" and "num", the column's own name for "button".</summary>
    /// <param name="valueOf">The record's value of that name, or null when it has none.</param>
    public static string?[] Render(string[] names, string[] types, Func<string, object?> valueOf) =>
    [
        .. names.Select((name, column) => name == "" ? "" : types[column] switch
        {
            "text" or "num" => valueOf(name) is { } value ? Numbers.TextOf(value) : null,
            "button" => name,
            _ => null,
        }),
    ];
}
