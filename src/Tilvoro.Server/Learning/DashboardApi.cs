/*
 * Builds the report on one child from the stored plays and lesson progress: time played, share of
 * the catalogue's exercises done, and a favourite book and song. Report first resolves the profile
 * from the caller's login and the requested id, then passes it to helpers that each fill their own
 * fields of the ack. The helpers only read, so their order does not matter. Periods are worked out
 * as local dates and turned into Unix milliseconds just before they reach a query.
 */
namespace Tilvoro.Server.Learning;

/// <summary>A child's report, from the play records. Weeks run from Monday, in the server's time zone.</summary>
internal sealed class DashboardApi(
    Sql sql, TimeProvider clock, ProfileBook profiles, Logins logins, Progress progress, CatalogueFile catalogue) : IApi
{
    private const int DaysPerWeek = 7;

    public void Register(Router router) => router.On<GADashBoardAppprogressReq, GADashBoardAppprogressAck>(Report);

    private void Report(GADashBoardAppprogressReq request, GADashBoardAppprogressAck ack)
    {
        var profile = profiles.Get(logins.Identify(request), request.profId);
        ReportTime(profile, ack);
        ReportProgress(profile, ack);

        // The app tells the two apart by the words "book" and "video" in the product id.
        ack.favoriteContents =
        [
            .. Favourite(profile, Catalogue.BookType, "tilvoro.book"),
            .. Favourite(profile, Catalogue.SongType, "tilvoro.video"),
        ];
    }

    private void ReportTime(ProfileKey profile, GADashBoardAppprogressAck ack)
    {
        var today = clock.GetLocalNow().Date;
        // DayOfWeek counts Sunday as 0, so adding seven before the remainder keeps the step back
        // from going negative: Sunday gives (0 - 1 + 7) % 7 = 6 days back, Monday 0 and Wednesday
        // 2.
        var monday = today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));
        var first = today.AddDays(1 - today.Day);
        // Each period includes its start and excludes its end, so a play that ended at Monday's
        // midnight counts for the new week and not for the old one as well.
        ack.timeSpentCurrentWeek = TimeSpent(profile, monday, monday.AddDays(DaysPerWeek));
        ack.timeSpentLastWeek = TimeSpent(profile, monday.AddDays(-DaysPerWeek), monday);
        ack.timeSpentCurrentMonth = TimeSpent(profile, first, first.AddMonths(1));
        ack.timeSpentLastMonth = TimeSpent(profile, first.AddMonths(-1), first);

        // A device's clock may be far out, and the app turns this into a date.
        var lastPlay = sql.Number($"SELECT max(ended) FROM plays WHERE profile = {profile.Row}");
        ack.lastMetricCreateTime = Math.Clamp(lastPlay, 0, clock.Now());
    }

    private void ReportProgress(ProfileKey profile, GADashBoardAppprogressAck ack)
    {
        // Union drops duplicates, so an exercise found both in the plays and in the lesson
        // progress counts once.
        var finished = sql.All($"SELECT content FROM plays WHERE profile = {profile.Row} AND completed", row => row.GetInt64(0));
        var cleared = progress.List(profile, Series.Morvik).SelectMany(lesson => lesson.exerciseIds ?? []);
        var completed = finished.Union(cleared).Order().ToList();
        var exercises = catalogue.Current.Exercises;
        // Ids that the current catalogue lacks do not raise the share, though they can still
        // appear in completedContents. With 30 of 120 exercises done this gives 0.25; the check
        // for zero avoids the NaN of 0.0 / 0.
        ack.appProgress = exercises.Count == 0 ? 0 : (double)completed.Count(exercises.Contains) / exercises.Count;
        // Ids are stored as long but sent as int, so those out of range are dropped before the
        // cast could wrap them.
        ack.completedContents = [.. completed.Where(id => id is > 0 and <= int.MaxValue).Select(id => (int)id)];
    }

    /// <summary>
    /// A play belongs wholly to the period in which it ended, even if it began before.
    /// </summary>
    private long TimeSpent(ProfileKey profile, DateTime from, DateTime until) => sql.Number($"""
        SELECT sum(duration) FROM plays
        WHERE profile = {profile.Row} AND ended >= {UnixTimeOf(from)} AND ended < {UnixTimeOf(until)}
        """);

    /// <summary>
    /// The offset is looked up for the given date, not for now, so a week in which the clocks
    /// change by an hour correctly spans 167 or 169 hours.
    /// </summary>
    private long UnixTimeOf(DateTime local) =>
        new DateTimeOffset(local, clock.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeMilliseconds();

    /// <summary>The one finished most often, if any was; of equals, the one finished last.</summary>
    private List<DashBoardFavoriteContent> Favourite(ProfileKey profile, int contentType, string product) => sql.All(
        $"""
        SELECT content, count(*) FROM plays WHERE profile = {profile.Row} AND content_type = {contentType} AND completed
        GROUP BY content ORDER BY count(*) DESC, max(ended) DESC LIMIT 1
        """,
        row => new DashBoardFavoriteContent
        {
            productId = product,
            masterDataContentId = row.GetInt64(0),
            completedTrials = row.GetInt32(1),
        });
}
