using Microsoft.Data.Sqlite;

namespace Tilvoro.Server.Storage;

/// <summary>The failures that come from the disk under the server, which freeing space or setting a file aside can mend.</summary>
internal static class StorageFault
{
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    public const int Corrupt = 11;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    public static bool Is(Exception error) => error switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode is ReadOnly or InputOutput or Full or CannotOpen || IsDamage(sqlite),
        AggregateException all => all.InnerExceptions.Any(Is),
        _ => error is IOException or UnauthorizedAccessException || error.InnerException is { } inner && Is(inner),
    };

    /// <summary>True when the database file itself no longer reads as a database.</summary>
    public static bool IsDamage(Exception error) => error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase };
}
