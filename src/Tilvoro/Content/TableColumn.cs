using System.Reflection;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tilvoro.Content;

/// <summary>One column and the row property that carries it. A list is stored as one text, cut at each separator.</summary>
public sealed class TableColumn(PropertyInfo property)
{
    public const char ListSeparator = ';';

    public string Name { get; } =
        property.GetCustomAttribute<ColumnAttribute>()?.Name ?? JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Name);

    public string PropertyName => property.Name;

    public Type ValueType => property.PropertyType;

    public object ValueIn(IMasterInfo row) => property.GetValue(row)!;

    /// <summary>A NULL leaves the row's default in place: zero, the empty text or the empty list.</summary>
    internal void Read(SqliteDataReader result, int ordinal, IMasterInfo row)
    {
        if (!result.IsDBNull(ordinal))
            property.SetValue(row, Convert(result, ordinal));
    }

    private object Convert(SqliteDataReader result, int ordinal)
    {
        if (ValueType == typeof(int))
            return result.GetInt32(ordinal);
        if (ValueType == typeof(long))
            return result.GetInt64(ordinal);

        var text = result.GetString(ordinal);
        if (ValueType == typeof(string))
            return text;

        var entries = text.Length == 0 ? [] : text.Split(ListSeparator);
        return ValueType == typeof(IReadOnlyList<int>) ? Array.ConvertAll(entries, int.Parse) : entries;
    }
}
