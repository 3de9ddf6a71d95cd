using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Tilvoro.Content;

/// <summary>One table of the content database, held in memory in its stored order.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Readers go through the named table classes and never spell the types.")]
public abstract class MasterTable<TKey, TRow> : IMasterTable
    where TKey : notnull
    where TRow : class, IMasterInfo, new()
{
    private static OrderedDictionary<TKey, TRow>? rows;

    public TableSchema Schema { get; } = new(typeof(TRow));

    /// <summary>The rows in stored order; empty before the first load.</summary>
    public static IReadOnlyList<TRow> Rows => rows?.Values ?? (IReadOnlyList<TRow>)[];

    public static TRow? GetInfo(TKey key) => rows?.GetValueOrDefault(key);

    /// <summary>The rows by key, walked in stored order; null before the first load.</summary>
    public static IReadOnlyDictionary<TKey, TRow>? GetDic() => rows;

    public void Load(SqliteConnection connection)
    {
        rows = [];
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT * FROM " + Schema.Name;
        using var result = query.ExecuteReader();
        var columns = Enumerable.Range(0, result.FieldCount).Select(result.GetName).Select(Schema.Find).ToArray();
        while (result.Read())
        {
            var row = new TRow();
            for (var ordinal = 0; ordinal < columns.Length; ordinal++)
                columns[ordinal]?.Read(result, ordinal, row);

            var key = (TKey)Schema.Key.ValueIn(row);
            if (!rows.TryAdd(key, row))
                throw new InvalidDataException($"Two rows have the key {key}.");
        }
    }
}
