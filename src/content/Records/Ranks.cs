namespace Vermilion.Content;

/// <summary>A title of nobility.</summary>
public sealed class RawMinisterTitle(int id, string title, int salary) : IListRow
{
    public readonly int id = id;
    public readonly string title = title;
    public readonly int salary = salary;

    public object? ValueOf(string column) => column switch
    {
        "id" => id,
        "title" => title,
        "salary" => salary,
        _ => null,
    };

    public string?[] GetFieldValue(string[] _fieldName, string[] _fieldType) => ListRow.Render(_fieldName, _fieldType, ValueOf);
}

/// <summary>A post or state of an official: one row for each <see cref="Post"/>.</summary>
public sealed class RawMinisterJob(int id, string job, int salary) : IListRow
{
    public readonly int id = id;
    public readonly string job = job;
    public readonly int salary = salary;

    public object? ValueOf(string column) => column switch
    {
        "id" => id,
        "job" => job,
        "salary" => salary,
        _ => null,
    };

    public string?[] GetFieldValue(string[] _fieldName, string[] _fieldType) => ListRow.Render(_fieldName, _fieldType, ValueOf);
}

/// <summary>A <see cref="Rank"/> or state of a consort.</summary>
public sealed class RawConcubineJob(int id, string job, int maxCount, int salary) : IListRow
{
    public readonly int id = id;
    public readonly string job = job;

    /// <summary>The most holders at a time, 0 for no limit.</summary>
    public readonly int maxCount = maxCount;

    public readonly int salary = salary;

    public object? ValueOf(string column) => column switch
    {
        "id" => id,
        "job" => job,
        "maxCount" => maxCount,
        "salary" => salary,
        _ => null,
    };

    public string?[] GetFieldValue(string[] _fieldName, string[] _fieldType) => ListRow.Render(_fieldName, _fieldType, ValueOf);
}
