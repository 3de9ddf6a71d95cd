/*
 * Keeps, per profile and series, a row for each lesson with its stars and seed, and a row for each
 * exercise cleared in it. Add merges a report into what is stored, List joins the two tables back
 * into lesson objects, and Copy feeds the one into the other to merge two profiles.
 */
namespace Tilvoro.Server.Learning;

/// <summary>Lesson progress. It only ever grows, so a report may safely arrive twice or late.</summary>
internal sealed class Progress(Sql sql)
{
    public void Add(ProfileKey profile, Series series, int lesson, int stars = 0, List<long>? exercises = null, long seed = 0)
    {
        // The lesson row is written even when only exercises are reported, because List starts
        // from the lessons table. Stars keep the higher value, and the first seed other than 0
        // stays: seed 0 then 7 then 9 leaves 7.
        sql.Execute($"""
            INSERT INTO lessons (profile, series, lesson, stars, seed)
            VALUES ({profile.Row}, {series}, {lesson}, max({stars}, 0), {seed})
            ON CONFLICT DO UPDATE SET stars = max(stars, excluded.stars), seed = iif(seed = 0, excluded.seed, seed)
            """);
        foreach (var exercise in exercises ?? [])
        {
            sql.Execute($"""
                INSERT OR IGNORE INTO clears (profile, series, lesson, exercise)
                VALUES ({profile.Row}, {series}, {lesson}, {exercise})
                """);
        }
    }

    /// <summary>By lesson id, each with its exercises in the order they were cleared.</summary>
    public List<LessonObject> List(ProfileKey profile, Series series)
    {
        // Repeated clears are ignored on insert, so an exercise keeps the place of its first
        // clear. A lesson without clears gets an empty list from the lookup, not an error.
        var clears = sql
            .All(
                $"SELECT lesson, exercise FROM clears WHERE profile = {profile.Row} AND series = {series} ORDER BY rowid",
                row => (Lesson: row.GetInt32(0), Exercise: row.GetInt64(1)))
            .ToLookup(clear => clear.Lesson, clear => clear.Exercise);
        return sql.All(
            $"SELECT lesson, stars, seed FROM lessons WHERE profile = {profile.Row} AND series = {series} ORDER BY lesson",
            row => new LessonObject
            {
                lessonId = row.GetInt32(0),
                scoreStar = row.GetInt32(1),
                seedValue = row.GetInt64(2),
                exerciseIds = [.. clears[row.GetInt32(0)]],
            });
    }

    /// <summary>
    /// The target keeps its own progress where it is further: 2 stars copied onto 3 leave 3.
    /// </summary>
    public void Copy(ProfileKey from, ProfileKey to)
    {
        foreach (var series in Enum.GetValues<Series>())
        {
            foreach (var state in List(from, series))
            {
                Add(to, series, state.lessonId, state.scoreStar, state.exerciseIds, state.seedValue);
            }
        }
    }
}
