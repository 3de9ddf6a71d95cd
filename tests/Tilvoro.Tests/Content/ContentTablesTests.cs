/*
 * Checks the path of the content tables from rows to a database file and back into memory. Store
 * writes rows with DatabaseWriter over the test's temporary file, Execute then damages or reshapes
 * that file with SQL, and MasterTables.TryLoad reads it into the static tables that the assertions
 * query. Those tables outlive a load, so a test can see which of them a failed load has replaced.
 * The last two tests look at the writer alone.
 */
using Microsoft.Data.Sqlite;
using Tilvoro.Authoring.Database;

namespace Tilvoro.Tests.Content;

public sealed class ContentTablesTests : IDisposable
{
    /// <summary>
    /// The values are chosen to be easily lost on the way: spaces around a text, an empty entry
    /// between others, a comma inside an entry, a negative number and letters beyond ASCII.
    /// </summary>
    private static readonly MasterInfoMorvikShapesColoring Page = new()
    {
        MorvikShapesColoringMid = 7,
        ShapesText = [" star ", "", "a,b"],
        ShapesSize = [300, -2],
        SoundBG = "음악",
        OutroSentence = ["Well done!"],
        OutroSentenceAudio = ["well_done"],
    };

    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void RowsComeBackWholeAndInStoredOrder()
    {
        // Does not fit in 32 bits. It is also stored before key 3, so sorted keys would fail the
        // order check.
        const long LargeKey = 5_000_000_000;
        Store(Page, new MasterInfoContent { ContentMid = LargeKey, LessonIdex = 4 }, new MasterInfoContent { ContentMid = 3 },
            new MasterInfoMorvikLesson { MorvikLessonMid = 9 }, new MasterInfoMorvikLesson { MorvikLessonMid = 2 },
            new MasterInfoUIText { UITextMid = "OK" });

        Assert.True(MasterTables.TryLoad(path, out _));

        Assert.Equivalent(Page, MasterTableMorvikShapesColoring.GetInfo(7), strict: true);
        Assert.Equal([LargeKey, 3], MasterTableContent.GetDic()!.Keys);
        Assert.Equal(4, MasterTableContent.GetInfo(LargeKey)!.LessonIdex);
        Assert.Equal([9, 2], MasterTableMorvikLesson.Rows.Select(lesson => lesson.MorvikLessonMid));
        Assert.NotNull(MasterTableUIText.GetInfo("OK"));
        Assert.Null(MasterTableUIText.GetInfo("ok"));
    }

    [Fact]
    public void AFileFromElsewhereLoadsWithNullsAndWithExtraOrMissingColumns()
    {
        // Even without rows the writer creates the tables, which is why one can be dropped here.
        Store();
        Execute("""
            DROP TABLE morvik_numbers_coloring;
            CREATE TABLE morvik_numbers_coloring
                (morvik_numbers_coloring_mid, extra, version, lesson_title, numbers_sound, sound_text, sound_BG, SOUND_SFX);
            INSERT INTO morvik_numbers_coloring VALUES (1, 'x', NULL, ' 3 ;+5', 'a;', NULL, 'tune', 'wrong case');
            """);

        Assert.True(MasterTables.TryLoad(path, out _));

        // " 3 ;+5" reads as 3 and 5, and "a;" as "a" and an empty entry. NULL and missing columns
        // leave the defaults, the extra column is ignored, and SOUND_SFX does not match because of
        // its case.
        var expected = new MasterInfoMorvikNumbersColoring
        {
            MorvikNumbersColoringMid = 1,
            LessonTitle = [3, 5],
            NumbersSound = ["a", ""],
            SoundBG = "tune",
        };
        Assert.Equivalent(expected, MasterTableMorvikNumbersColoring.GetInfo(1), strict: true);
    }

    [Theory]
    [InlineData("DROP TABLE morvik_shapes_coloring")]
    [InlineData("INSERT INTO morvik_shapes_coloring (morvik_shapes_coloring_mid) VALUES (7)")]
    [InlineData("UPDATE morvik_shapes_coloring SET shapes_size = '1;;2'")]
    [InlineData("UPDATE morvik_shapes_coloring SET shapes_size = '1.5'")]
    [InlineData("UPDATE morvik_shapes_coloring SET shapes_size = '3000000000'")]
    public void ABadTableStopsTheLoadAndLeavesLaterTablesAlone(string damage)
    {
        // This first load gives the songs table a row with key 1, by which the test can tell later
        // whether the failed load touched it.
        Store(new MasterInfoSongs { SongsMid = 1 });
        Assert.True(MasterTables.TryLoad(path, out _));
        Store(Page, new MasterInfoBooks { BooksMid = 2 }, new MasterInfoSongs { SongsMid = 2 });
        Execute(damage);

        Assert.False(MasterTables.TryLoad(path, out var error));

        Assert.Contains("morvik_shapes_coloring", error);
        // Books are read before the damaged table and already hold the new key 2. Songs come after
        // it and keep key 1 from the first load.
        Assert.Equal([2], MasterTableBooks.GetDic()!.Keys);
        Assert.Equal([1], MasterTableSongs.GetDic()!.Keys);
    }

    [Fact]
    public void AFileThatIsNoDatabaseOrIsMissingFailsAndIsNotCreated()
    {
        File.WriteAllText(path, new string('x', 5000));
        Assert.False(MasterTables.TryLoad(path, out _));

        File.Delete(path);
        Assert.False(MasterTables.TryLoad(path, out _));
        // SQLite creates a missing file by default when it opens one, so a failed load could
        // otherwise leave an empty database behind.
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void TheSameRowsGiveTheSameBytes()
    {
        var rows = Enumerable.Range(1, 2000).Select(key => Page with { MorvikShapesColoringMid = key }).ToList();
        Assert.Equal(DatabaseWriter.Write(rows), DatabaseWriter.Write(rows));
    }

    [Fact]
    public void TheWriterNamesEveryRowThatWouldNotPlay()
    {
        // The writer gathers its complaints and throws once, so an author sees every bad row in
        // one go, in the order of the rows.
        var refusal = Assert.Throws<InvalidDataException>(() => DatabaseWriter.Write(
        [
            Page,
            Page,
            Page with { MorvikShapesColoringMid = 1, ShapesText = ["a;b"] },
            Page with { MorvikShapesColoringMid = 2, ShapesSound = [""] },
            Page with { MorvikShapesColoringMid = 3, OutroSentenceAudio = [] },
            new MasterInfoMorvikShapeSpot { MorvikShapeSpotMid = 4 },
        ]));

        Assert.Equal(
            [
                "table morvik_shapes_coloring, row 7: the key is used twice",
                "table morvik_shapes_coloring, row 1, ShapesText: the entry \"a;b\" holds \";\"",
                "table morvik_shapes_coloring, row 2, ShapesSound: a single empty entry would read back as no entries",
                "table morvik_shapes_coloring, row 3: 1 closing lines but 0 voices",
                "table morvik_shape_spot, row 4: no closing line",
            ],
            refusal.Message.Split('\n'));
    }

    /// <summary>
    /// Replaces the whole file, so rows from an earlier Store do not remain.
    /// </summary>
    private void Store(params IMasterInfo[] rows) => File.WriteAllBytes(path, DatabaseWriter.Write(rows));

    private void Execute(string sql)
    {
        // Without pooling, disposing the connection closes the file, so that it can be rewritten
        // or deleted afterwards.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
