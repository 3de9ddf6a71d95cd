/*
 * Fills the in-memory tables from one SQLite file. TryLoad opens the file, hands the same
 * connection to each entry of All in turn, and closes it before returning, so that the caller may
 * then move or delete the file. The rows land in static fields of the table classes, so readers
 * need no instance from All, but a table that is not listed there is not loaded by TryLoad.
 */
using Microsoft.Data.Sqlite;

namespace Tilvoro.Content;

/// <summary>The tables of the content database, and their one load.</summary>
public static class MasterTables
{
    /// <summary>Every table, in load order.</summary>
    public static IReadOnlyList<IMasterTable> All { get; } =
    [
        new MasterTableAppAsset(),
        new MasterTableAppID(),
        new MasterTableAppIdentification(),
        new MasterTableBooks(),
        new MasterTableCommonConstruction(),
        new MasterTableConstantValue(),
        new MasterTableContent(),
        new MasterTableContentType(),
        new MasterTableCourse(),
        new MasterTableEmail(),
        new MasterTableError(),
        new MasterTableMorvik2Sort(),
        new MasterTableMorvikBalloonPop(),
        new MasterTableMorvikColorsColoring(),
        new MasterTableMorvikColorMaze(),
        new MasterTableMorvikColorSticker(),
        new MasterTableMorvikColorStickerQ(),
        new MasterTableMorvikCounting(),
        new MasterTableMorvikLesson(),
        new MasterTableMorvikLettercatch(),
        new MasterTableMorvikMatch(),
        new MasterTableMorvikMaze(),
        new MasterTableMorvikNumbersColoring(),
        new MasterTableMorvikNumberQuiz(),
        new MasterTableMorvikNumberSticker(),
        new MasterTableMorvikPaintBucketMix(),
        new MasterTableMorvikPaintBucketSgle(),
        new MasterTableMorvikPhonicsMatching(),
        new MasterTableMorvikPhonicsQuiz(),
        new MasterTableMorvikQuiz(),
        new MasterTableMorvikShapesColoring(),
        new MasterTableMorvikShapeSpot(),
        new MasterTableMorvikSortingBox(),
        new MasterTableMorvikTopic(),
        new MasterTableMorvikTrace(),
        new MasterTableMorvikVending(),
        new MasterTableKidsappDashboard(),
        new MasterTableMessage(),
        new MasterTableSongs(),
        new MasterTableSubject(),
        new MasterTableSubjectGroup(),
        new MasterTableUIAgreements(),
        new MasterTableUICountrycode(),
        new MasterTableUIText(),
    ];

    /// <summary>Reads every table whole. A failure stops the load there and leaves later tables as they were.</summary>
    public static bool TryLoad(string path, out string error)
    {
        // Tells the error text how far the load has come: the path while the file is being opened,
        // then the name of the table being read.
        var place = path;
        try
        {
            using var connection = OpenReadOnly(path);
            foreach (var table in All)
            {
                place = $"table {table.Schema.Name}";
                // Nothing is rolled back. Each table drops its old rows before it reads, so after
                // a failure the earlier tables hold the new file's rows and the failing one may
                // hold only some of them.
                table.Load(connection);
            }

            error = "";
            return true;
        }
        catch (Exception fault) when (fault is SqliteException or InvalidDataException or FormatException or OverflowException)
        {
            // A list of ints can fail in two ways: an entry x in 1;x raises FormatException, and
            // 99999999999 raises OverflowException.
            error = $"{place}: {fault.Message}";
            return false;
        }
    }

    /// <summary>
    /// Read-only mode makes a missing file an error, where the library's default mode would create
    /// an empty database.
    /// </summary>
    private static SqliteConnection OpenReadOnly(string path)
    {
        // A pooled connection would keep the file open, and the installer could not replace it.
        var options = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        var connection = new SqliteConnection(options.ConnectionString);
        connection.Open();
        return connection;
    }
}
