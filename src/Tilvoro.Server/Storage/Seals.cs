using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Storage;

/// <summary>
/// A digest of each row's values in the tables that hold a family's account, children and progress, kept by the database's own
/// triggers whenever a row is written. A byte changed inside a page leaves the file's structure sound and its check passing, so
/// only this finds a password hash, a name or an address that no longer reads as it was written. Sign-ins and codes carry none,
/// since one that is damaged only asks for a new one, and nor do the events and plays, which grow without end.
/// </summary>
/// <param name="databasePath">Names the rows' file in the notes.</param>
internal sealed class Seals(Sql sql, DamageLog damage, string databasePath)
{
    private const string Function = "row_seal";
    private const int MostRowsNamed = 5;

    private static readonly string[] Tables = ["accounts", "profiles", "lessons", "clears", "keepsakes"];

    private readonly HashSet<(string, long)> told = [];
    private readonly Dictionary<string, string> checks = [];

    /// <summary>Every connection needs it, since the triggers call it.</summary>
    public static void Register(SqliteConnection connection) =>
        connection.CreateFunction(Function, (object?[] values) => Of(values), isDeterministic: true);

    /// <summary>Seals the rows there are and every row written from now on. A change of a table's columns seals it anew.</summary>
    public static void Create(Sql sql)
    {
        foreach (var table in Tables)
        {
            var columns = ColumnsOf(sql, table);
            var list = string.Join(", ", columns);
            var seal = $"UPDATE {table} SET seal = {Call(columns.Select(column => $"NEW.{column}"))} WHERE rowid = NEW.rowid";
            Run(sql, $"ALTER TABLE {table} ADD COLUMN seal INT");
            Run(sql, $"UPDATE {table} SET seal = {Call(columns)}");
            Run(sql, $"CREATE TRIGGER {table}_sealed AFTER INSERT ON {table} BEGIN {seal}; END");
            Run(sql, $"CREATE TRIGGER {table}_resealed AFTER UPDATE OF {list} ON {table} BEGIN {seal}; END");
        }
    }

    /// <summary>What no longer reads as it was written, such as "accounts row 1"; none where all is sound.</summary>
    public static string? Problem(Sql sql)
    {
        if (BrokenRows(sql) is { } broken)
        {
            return broken;
        }

        return HasSeals(sql) && DisagreeingTables(sql).FirstOrDefault() is { } table
            ? $"an index of {table} disagrees with its rows"
            : null;
    }

    /// <summary>
    /// The rows whose values no longer match their seal. A copy that SQLite has just written needs no more checks than this and
    /// its structure's, since its indexes are built afresh from its rows.
    /// </summary>
    public static string? BrokenRows(Sql sql)
    {
        if (!HasSeals(sql))
        {
            return null;
        }

        var broken = Tables.SelectMany(table => sql.All(
            Raw($"SELECT rowid FROM {table} WHERE {Fails(table, sql)}"), row => $"{table} row {row.GetInt64(0)}")).ToList();
        if (broken.Count > 0)
        {
            var more = broken.Count > MostRowsNamed ? $" and {broken.Count - MostRowsNamed} more" : "";
            return $"a stored value no longer reads as it was written ({string.Join(", ", broken.Take(MostRowsNamed))}{more})";
        }

        return null;
    }

    /// <summary>
    /// As <see cref="Problem(Sql)"/>, but an index that disagrees with sound rows is first built again from them and noted,
    /// since the rows are what it was made from.
    /// </summary>
    public static string? ProblemLeft(Sql sql, DamageLog damage, string path)
    {
        var problem = Problem(sql);
        if (problem is null || !problem.StartsWith("an index", StringComparison.Ordinal))
        {
            return problem;
        }

        foreach (var table in DisagreeingTables(sql).ToList())
        {
            Run(sql, $"REINDEX {table}");
            damage.Note(path, $"an index of {table} disagreed with its rows, which are sound, so it is built again from them");
        }

        return Problem(sql);
    }

    /// <summary>
    /// Refuses a request that reads a row which no longer reads as it was written, with an error the app can show, and notes the
    /// row once. Its value would be wrong, or would not read at all.
    /// </summary>
    public void Require(string table, long row)
    {
        if (!checks.TryGetValue(table, out var check))
        {
            checks[table] = check = $"SELECT count(*) FROM {table} WHERE rowid = {{0}} AND {Fails(table, sql)}";
        }

        if (sql.Number(FormattableStringFactory.Create(check, row)) == 0)
        {
            return;
        }

        if (told.Add((table, row)))
        {
            damage.Note(databasePath, $"{table} row {row} no longer reads as it was written, so what reads it is refused");
        }

        throw new RefusedException(ErrCode.SYS_DB_ERROR);
    }

    private static bool HasSeals(Sql sql) => sql.Number($"PRAGMA user_version") >= Schema.SealedVersion;

    private static IEnumerable<string> DisagreeingTables(Sql sql) =>
        Tables.Where(table => sql.Text(Raw($"PRAGMA integrity_check({table})")) != "ok");

    private static string Fails(string table, Sql sql) => $"seal IS NOT {Call(ColumnsOf(sql, table))}";

    private static string Call(IEnumerable<string> arguments) => $"{Function}({string.Join(", ", arguments)})";

    private static List<string> ColumnsOf(Sql sql, string table) => sql.All(
        Raw($"SELECT name FROM pragma_table_info('{table}') WHERE name != 'seal' ORDER BY cid"), row => row.GetString(0));

    private static FormattableString Raw(string text) => FormattableStringFactory.Create(text);

    private static void Run(Sql sql, string statement) => sql.Execute(Raw(statement));

    /// <summary>The first eight bytes of a digest of the values, each with its kind, so that 1 and "1" differ.</summary>
    private static long Of(object?[] values)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> head = stackalloc byte[9];
        foreach (var value in values)
        {
            var (kind, number, bytes) = value switch
            {
                long integer => ((byte)1, integer, Array.Empty<byte>()),
                double real => ((byte)2, BitConverter.DoubleToInt64Bits(real), Array.Empty<byte>()),
                string text => ((byte)3, 0L, Encoding.UTF8.GetBytes(text)),
                byte[] blob => ((byte)4, 0L, blob),
                _ => ((byte)0, 0L, Array.Empty<byte>()),
            };
            head[0] = kind;
            BinaryPrimitives.WriteInt64LittleEndian(head[1..], kind is 3 or 4 ? bytes.Length : number);
            digest.AppendData(head);
            digest.AppendData(bytes);
        }

        return BinaryPrimitives.ReadInt64LittleEndian(digest.GetHashAndReset());
    }
}
