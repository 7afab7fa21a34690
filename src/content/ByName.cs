using System.Collections.Concurrent;
using System.Reflection;

namespace Vermilion.Content;

/// <summary>
/// Layouts name the values they show ("healthStr", "taxIncome"), so their subjects answer for their public properties
/// by name. A name that is no such property is a programming error, and the content check looks for it.
/// </summary>
public abstract class ByName
{
    static readonly ConcurrentDictionary<(Type Type, string Name), PropertyInfo> Properties = new();

    public object? this[string propertyName]
    {
        get => Property(propertyName).GetValue(this);
        set => Property(propertyName).SetValue(this, value);
    }

    PropertyInfo Property(string name) => Properties.GetOrAdd((GetType(), name), static key =>
        key.Type.GetProperty(key.Name, BindingFlags.Public | BindingFlags.Instance)
        ?? throw new MissingMemberException(key.Type.Name, key.Name));
}
