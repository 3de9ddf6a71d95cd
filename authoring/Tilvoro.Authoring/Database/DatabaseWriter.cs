using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tilvoro.Authoring.Database;

/// <summary>Turns typed rows into the content database. The same rows in the same order give the same bytes.</summary>
public static class DatabaseWriter
{
    /// <summary>Writes every table, empty ones too, keeping the rows' order.</summary>
    /// <exception cref="InvalidDataException">Rows break <see cref="RowRules"/>; the message names each place.</exception>
    public static byte[] Write(IEnumerable<IMasterInfo> rows)
    {
        var rowsByType = rows.ToLookup(row => row.GetType());
        var problems = MasterTables.All.SelectMany(table => RowRules.Check(table.Schema, rowsByType[table.Schema.RowType])).ToList();
        if (problems.Count > 0)
            throw new InvalidDataException(string.Join('\n', problems));

        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        foreach (var schema in MasterTables.All.Select(table => table.Schema))
        {
            Create(connection, schema);
            Insert(connection, schema, rowsByType[schema.RowType]);
        }

        return BytesOf(connection);
    }

    // No primary key is declared: SQLite would return the rows sorted by it, and their stored order is meaning.
    private static void Create(SqliteConnection connection, TableSchema schema)
    {
        var columns = schema.Columns.Select(column => $"\"{column.Name}\" {(column.ValueType.IsPrimitive ? "INTEGER" : "TEXT")}");
        using var command = connection.CreateCommand();
        command.CommandText = $"CREATE TABLE {schema.Name} ({string.Join(", ", columns)})";
        command.ExecuteNonQuery();
    }

    private static void Insert(SqliteConnection connection, TableSchema schema, IEnumerable<IMasterInfo> rows)
    {
        var slots = schema.Columns.Select(column => "$" + column.Name).ToArray();
        using var command = connection.CreateCommand();
        command.CommandText = $"INSERT INTO {schema.Name} VALUES ({string.Join(", ", slots)})";
        foreach (var row in rows)
        {
            command.Parameters.Clear();
            foreach (var (slot, column) in slots.Zip(schema.Columns))
                command.Parameters.AddWithValue(slot, Stored(column.ValueIn(row)));
            command.ExecuteNonQuery();
        }
    }

    private static object Stored(object value) => value switch
    {
        IEnumerable<string> texts => string.Join(TableColumn.ListSeparator, texts),
        IEnumerable<int> numbers => string.Join(TableColumn.ListSeparator, numbers),
        _ => value,
    };

    private static byte[] BytesOf(SqliteConnection connection)
    {
        var image = raw.sqlite3_serialize(connection.Handle, "main", out var length, 0);
        var bytes = new byte[length];
        Marshal.Copy(image, bytes, 0, bytes.Length);
        raw.sqlite3_free(image);
        return bytes;
    }
}
