using System.Globalization;
using Vermilion.Content;
using Vermilion.Platform;

namespace Vermilion.Screens;

/// <summary>The sortable table behind a list screen. Column 0 is the record's id; the layout's columns follow it.</summary>
public sealed class TempTable(PanelField row, int _parameter1)
{
    /// <summary>By stroke count, as a Traditional Chinese index is, wherever the game is played.</summary>
    static readonly StringComparer TextOrder = StringComparer.Create(CultureInfo.GetCultureInfo("zh-TW"), ignoreCase: false);

    public readonly string key = row.key;
    public readonly string title = row.title;

    /// <summary>The official, consort, child, item or province that the list was opened for; -1 for none.</summary>
    public readonly int parameter1 = _parameter1;

    public readonly string[] fieldName = ["id", .. row.name];
    public readonly string[] fieldLabel = ["id", .. row.label];
    public readonly string[] fieldType = ["num", .. row.type];

    public List<TempTableRecord> records { get; private set; } = [];

    /// <summary>The column last sorted by; -1 before the first sort.</summary>
    public int sortId { get; private set; } = -1;

    /// <summary>0 ascending, 1 descending.</summary>
    public int sortAsce { get; private set; }

    /// <summary>Sorts ascending, or the other way round when the table is already sorted by that column.</summary>
    public void SortField(int _fieldId)
    {
        (sortId, sortAsce) = (_fieldId, _fieldId == sortId ? 1 - sortAsce : 0);

        Comparison<TempTableRecord> ascending = fieldType[sortId] == "text"
            ? (a, b) => TextOrder.Compare(a.textValue[sortId], b.textValue[sortId])
            : (a, b) => a.numValue[sortId].CompareTo(b.numValue[sortId]);
        records = [.. records.Order(Comparer<TempTableRecord>.Create(sortAsce == 0 ? ascending : (a, b) => ascending(b, a)))];
    }
}

/// <summary>One row of a <see cref="TempTable"/>: each cell as text and as a number.</summary>
public sealed class TempTableRecord
{
    public readonly List<string> textValue = [];
    public readonly List<int> numValue = [];

    public TempTableRecord(string[] _fieldType, string?[] _fieldValue)
    {
        foreach (var (type, value) in _fieldType.Zip(_fieldValue))
        {
            if (type is not ("text" or "num" or "button")) continue;
            textValue.Add(value ?? "");
            numValue.Add(type == "num" && Numbers.TryParse(value, out var number) ? number : 0);
        }
    }

    public int Id => numValue[0];
}
