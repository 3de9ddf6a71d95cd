using Microsoft.Data.Sqlite;

namespace Tilvoro.Content;

public interface IMasterTable
{
    TableSchema Schema { get; }

    /// <summary>Replaces the table's rows with those of the database. Throws on a repeated key or an unreadable value.</summary>
    void Load(SqliteConnection connection);
}
