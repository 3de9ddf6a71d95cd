/*
 * Tests how the play report words its times and weeks, then the dashboard itself in a running app.
 * The app tests sign in, arrange what the report will show, and call Open, which returns once the
 * report has filled its time label. The first uses play recorded by the app, the second an
 * injected network answer.
 */
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Learning;

public sealed class DashboardTests
{
    /// <summary>
    /// Halves go to the even number: 90,000 ms is 1.5 minutes and gives 2, while 150,000 ms is 2.5
    /// and gives 2 as well. Just under a minute still counts in minutes, as 0.
    /// </summary>
    [Theory]
    [InlineData(59_999, 0, "MIN")]
    [InlineData(90_000, 2, "MIN")]
    [InlineData(150_000, 2, "MIN")]
    [InlineData(3_600_000, 1, "HOUR")]
    [InlineData(86_400_000, 1, "DAY")]
    public void Time_is_rounded_in_its_largest_unit(long milliseconds, long number, string unit) =>
        Assert.Equal((number, $"KIDSAPP_DASHBOARD_{unit}"), ReportFormat.TimeSpent(milliseconds));

    /// <summary>
    /// The week runs over the end of the year: Monday 28 December plus six days is Sunday 3
    /// January.
    /// </summary>
    [Fact]
    public void Every_day_from_Monday_to_Sunday_lies_in_its_week() => Assert.All(
        Enumerable.Range(0, 7), day =>
            Assert.Equal("2026. 12. 28 - 2027. 01. 03", ReportFormat.Week(new DateTime(2026, 12, 28).AddDays(day))));

    [IsolatedFact]
    public void A_minute_of_signed_in_play_is_reported_and_details_are_for_adults()
    {
        using var app = TestApp.SignedIn();
        List<string> links = [];
        app.Apps.LinkOpened += links.Add;
        // Starting 90 seconds back lets the 61 seconds of play end before the real present time.
        app.Clock.Now = DateTimeOffset.UtcNow.AddMinutes(-1.5);
        app.OpenExercise(ExerciseType.morvik_shape_spot, 1).Run(61);
        app.LeaveExercise();
        Assert.Single(app.Summaries());

        var report = Open(app);
        app.Shot("Dashboard");
        Assert.Equal(("1", "min", "0"), (report.ThisWeekNumber.Text, report.ThisWeekUnit.Text, report.LastWeekNumber.Text));
        Assert.True(report.UpdateValueText.IsRunning && report.FavorBookEmpty.IsActive && report.logoImage.IsRunning
            && report.profileImage.IsRunning);

        app.Tap("Detail");
        app.PassGate();
        // Comparing the whole list also proves that the link was opened once.
        Assert.Equal([MasterTableAppIdentification.GetInfo("Frendo")!.GooglePlayURI], links);
        Assert.False(CommonGlobalStateData.block_button_click);
        app.Run(0.5f);
        app.Hand.Tap((40, 540));
        app.RunUntil(() => !report.Exists());
    }

    [IsolatedFact]
    public void The_last_known_favourites_are_shown_and_fit_in_every_language()
    {
        using var app = TestApp.SignedIn();
        Tables.Replace(new MasterInfoBooks { BooksMid = 1, Name = "Fourteen signs" },
            new MasterInfoBooks { BooksMid = 2, Name = "Other" });
        Tables.Replace(new MasterInfoSongs { SongsMid = 1, Name = "Thirteen sign" });
        Tables.Replace(new MasterInfoContent { ContentMid = 11, ContentIdex = 1 },
            new MasterInfoContent { ContentMid = 12, ContentIdex = 2 });
        // Book 12 is known but comes before book 11, and 404 has no content row, so the last known
        // book is 11 with 3 plays, though others have more. Content 11 leads through ContentIdex 1
        // to the book and the song with that number.
        var answer = new GADashBoardAppprogressAck
        {
            errCode = ErrCode.NONE,
            timeSpentCurrentWeek = 3_500_000,
            timeSpentLastWeek = 80_000_000,
            favoriteContents = [Favourite("book", 12, 9), Favourite("book", 11, 3), Favourite("video", 11, 5),
                Favourite("book", 404, 7)],
        };
        app.Network.Inject(Fault.Reply(RecordJson.Write(answer)), request =>
            request.MsgType == (int)MsgType.DASHBOARD_GA_APPPROGRESS_REQ);

        foreach (var language in Enum.GetValues<InterfaceLanguage>())
        {
            LocalizedTextManager.Language = language;
            var report = Open(app);
            app.Shot($"Dashboard-{language}");
            app.AssertTextsFit();
            // The book's 14 characters are cut to 12 and three dots; the song's 13 stay whole.
            Assert.Equal(
                ("Fourteen sig...", "3", "Thirteen sign", "5"),
                (report.booksTitle.Text, report.booksPlayNumer.Text, report.songsTitle.Text, report.songsPlayNumer.Text));
            Assert.False(report.UpdateValueText.IsRunning);

            // An answer without times or favourites replaces the filled one, so the texts of that
            // state are measured in this language too.
            report.ResponseDashboard(new GADashBoardAppprogressAck { lastMetricCreateTime = 1 });
            app.AssertTextsFit();
            app.Tap("Close");
            app.RunUntil(() => !report.Exists());
        }

        static DashBoardFavoriteContent Favourite(string product, long content, int plays) =>
            new() { productId = product, masterDataContentId = content, completedTrials = plays };
    }

    /// <summary>
    /// Waits for the button's owner, then for a time label that is no longer empty, the sign that
    /// the report has been filled. The caller must see the earlier report gone before opening
    /// again, or the search could find the old one.
    /// </summary>
    private static FrendoDashboard Open(TestApp app)
    {
        app.RunUntil(() => Find.First<ProfileSettingManager>() is not null);
        app.Tap(Find.First<ProfileSettingManager>()!.frendoButton);
        app.RunUntil(() => Find.First<FrendoDashboard>() is { TimeSpentLabel.Text: not "" });
        app.Run(0.3f);
        return Find.First<FrendoDashboard>()!;
    }
}
