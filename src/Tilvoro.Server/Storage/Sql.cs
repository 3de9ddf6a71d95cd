using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Storage;

/// <summary>A connection whose statements are interpolated strings. Every hole becomes a parameter, never SQL text.</summary>
internal sealed class Sql : IDisposable
{
    private const int StepsBetweenLooks = 10_000;

    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly SqliteConnection connection;

    public Sql(string path, SqliteOpenMode mode)
    {
        var target = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        connection = new SqliteConnection(target.ConnectionString);
        connection.Open();
    }

    public bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>How many rows this connection has inserted, changed and deleted since it was opened.</summary>
    public long Changes => SQLitePCL.raw.sqlite3_total_changes(connection.Handle);

    /// <summary>Whether the database is larger than that, counting only the pages that hold something.</summary>
    public bool IsLargerThan(long bytes) =>
        (Number($"PRAGMA page_count") - Number($"PRAGMA freelist_count")) * Number($"PRAGMA page_size") > bytes;

    /// <summary>Stops the statements that run while the condition holds, as interrupted; null lets them run again.</summary>
    public void StopWhen(Func<bool>? condition) => SQLitePCL.raw.sqlite3_progress_handler(
        connection.Handle, condition is null ? 0 : StepsBetweenLooks, condition is null ? null : _ => condition() ? 1 : 0, null);

    public void Execute(FormattableString statement) => Bind(statement).ExecuteNonQuery();

    public List<T> All<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var row = Bind(query).ExecuteReader();
        var rows = new List<T>();
        while (row.Read())
        {
            rows.Add(read(row));
        }

        return rows;
    }

    public T? First<T>(FormattableString query, Func<SqliteDataReader, T> read) => All(query, read).FirstOrDefault();

    /// <summary>The first value of the first row; 0 when there is none.</summary>
    public long Number(FormattableString query) => Bind(query).ExecuteScalar() as long? ?? 0;

    /// <summary>The first value of the first row, if there is one.</summary>
    public string? Text(FormattableString query) => Bind(query).ExecuteScalar() as string;

    public void Dispose() => connection.Dispose();

    private SqliteCommand Bind(FormattableString statement)
    {
        if (!prepared.TryGetValue(statement.Format, out var command))
        {
            prepared[statement.Format] = command = Prepare(statement);
        }

        for (var index = 0; index < statement.ArgumentCount; index++)
        {
            command.Parameters[index].Value = statement.GetArgument(index) ?? DBNull.Value;
        }

        return command;
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var names = Enumerable.Range(0, statement.ArgumentCount).Select(index => $"$p{index}").ToArray();
        var command = connection.CreateCommand();
        command.CommandText = string.Format(statement.Format, names);
        command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
        return command;
    }
}
