namespace Tilvoro.Server.Store;

/// <summary>What the server needs to know of the content database.</summary>
internal sealed class Catalogue
{
    public const int SongType = 10;
    public const int BookType = 11;

    public Dictionary<long, int> LessonOfContent { get; } = [];

    public Dictionary<int, int> TopicOfLesson { get; } = [];

    /// <summary>The contents that count towards progress: open ones that are neither songs nor books.</summary>
    public HashSet<long> Exercises { get; } = [];

    public int OnlineProfileLimit { get; private set; } = 10;

    public int DeviceProfileLimit { get; private set; } = 25;

    public static Catalogue Read(Sql sql)
    {
        var catalogue = new Catalogue();
        catalogue.ReadContents(sql);
        catalogue.ReadLessons(sql);
        catalogue.OnlineProfileLimit = Constant(sql, "profile_create_limited_online") ?? catalogue.OnlineProfileLimit;
        catalogue.DeviceProfileLimit = Constant(sql, "profile_create_limited_embed") ?? catalogue.DeviceProfileLimit;
        return catalogue;
    }

    private static int? Constant(Sql sql, string name) =>
        int.TryParse(sql.Text($"SELECT constant_text FROM constant_value WHERE constant_value_mid = {name}"), out var value)
            ? value
            : null;

    private void ReadContents(Sql sql)
    {
        var contents = sql.All(
            $"""
            SELECT content_mid, lesson_idex, content_open = 1 AND content_type_mid NOT IN (0, {SongType}, {BookType})
            FROM content
            """,
            row => (row.GetInt64(0), row.GetInt32(1), row.GetBoolean(2)));
        foreach (var (content, lesson, isExercise) in contents)
        {
            LessonOfContent[content] = lesson;
            if (isExercise)
            {
                Exercises.Add(content);
            }
        }
    }

    private void ReadLessons(Sql sql)
    {
        var lessons = sql.All(
            $"SELECT morvik_lesson_mid, morvik_topic_mid FROM morvik_lesson", row => (row.GetInt32(0), row.GetInt32(1)));
        foreach (var (lesson, topic) in lessons)
        {
            TopicOfLesson[lesson] = topic;
        }
    }
}
