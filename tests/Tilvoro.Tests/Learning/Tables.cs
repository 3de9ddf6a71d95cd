using Microsoft.Data.Sqlite;
using Tilvoro.Authoring.Database;

namespace Tilvoro.Tests.Learning;

/// <summary>Changes the tables that a running app has loaded.</summary>
internal static class Tables
{
    public static void Replace<TRow>(params IEnumerable<TRow> rows) where TRow : IMasterInfo
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "rows.db");
        File.WriteAllBytes(path, DatabaseWriter.Write([.. rows.Cast<IMasterInfo>()]));
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        MasterTables.All.Single(table => table.Schema.RowType == typeof(TRow)).Load(connection);
    }

    /// <summary>Leaves one game in the lessons, so that finishing it finishes its lesson.</summary>
    public static void KeepItemsOf(ExerciseType type) => Replace(MasterTableContent.Rows.Where(row => row.ContentTypeMid == (int)type));
}
