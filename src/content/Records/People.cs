namespace Vermilion.Content;

/// <summary>An official of the roster.</summary>
public sealed class RawMinister(string name, int[] p, string obtain, string desc)
{
    public readonly string name = name;

    /// <summary>Wisdom, honesty, fight and loyal spirit.</summary>
    public readonly int[] p = p;

    /// <summary>How he is gained, as the goal list tells it.</summary>
    public readonly string obtain = obtain;

    /// <summary>His biography.</summary>
    public readonly string desc = desc;
}

/// <summary>A consort of the roster.</summary>
public sealed class RawConcubine(string name, int[] p, int man, string path, string obtain, string desc)
{
    public readonly string name = name;
    public readonly int[] p = p;

    /// <summary>1 for a male favourite.</summary>
    public readonly int man = man;

    /// <summary>The portrait, below "Img/".</summary>
    public readonly string path = path;

    public readonly string obtain = obtain;
    public readonly string desc = desc;
}

/// <summary>A past emperor to whom a finished reign can be likened.</summary>
public sealed class RawPKing(int id, string name, int story, string obtain, string desc) : IListRow
{
    /// <summary>The story id of past emperor 0.</summary>
    public const int FirstStoryId = 10;

    public readonly int id = id;
    public readonly string name = name;

    /// <summary>1 when he has a scenario of his own, whose story id is 10 + <see cref="id"/>.</summary>
    public readonly int story = story;

    public readonly string obtain = obtain;
    public readonly string desc = desc;

    public object? ValueOf(string column) => column switch
    {
        "id" => id,
        "name" => name,
        "obtain" => obtain,
        "desc" => desc,
        _ => null,
    };

    public string?[] GetFieldValue(string[] _fieldName, string[] _fieldType) => ListRow.Render(_fieldName, _fieldType, ValueOf);
}
