/*
 * Drives the server over HTTP to pin down how learning progress is stored, summed and moved
 * between profiles. The constructor packs a small content table before a test signs in its parent,
 * and the expected lessons and progress share rest on those rows. Plays are posted to the data
 * collection address with a token beside them, through Play or a local Send, while the other
 * requests are mostly signed by the parent. Results are read back as JSON text or as a typed
 * dashboard report, so changing one row or duration can shift several expected values.
 */
using Tilvoro.Content.Tables;

namespace Tilvoro.Server.Tests;

public class LearningTests : ServerTest
{
    /// <summary>
    /// Content types carried by the rows and plays. The dashboard names a Book tilvoro.book and a
    /// Song tilvoro.video.
    /// </summary>
    private const int Song = 10;
    private const int Book = 11;
    private const int Game = 30;
    /// <summary>
    /// Lies above 4,294,967,295, so it comes back intact just where the id is held in 64 bits from
    /// the content to the JSON.
    /// </summary>
    private const long WideId = 5_000_000_000;

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts from these rows. Lesson 1 belongs
    /// to topic 1 and lesson 42 to topic 3, which puts their clears into lessons1 and lessons3.
    /// With row 105 closed, four open games remain: 101, 102, 103 and WideId.
    /// </summary>
    public LearningTests() => PackContent(
        new MasterInfoMorvikLesson { MorvikLessonMid = 1, MorvikTopicMid = 1 },
        new MasterInfoMorvikLesson { MorvikLessonMid = 42, MorvikTopicMid = 3 },
        Row(101, lesson: 1, Game),
        Row(102, lesson: 1, Game),
        Row(103, lesson: 1, Game),
        Row(104, lesson: 1, Book),
        Row(105, lesson: 1, Game) with { ContentOpen = 0 },
        Row(WideId, lesson: 42, Game));

    [Fact]
    public async Task ClearsComeBackUnderTheirLessonAndSubjectInTheOrderTheyWereMade()
    {
        var parent = await NewParent();
        // 102 is cleared twice and keeps its first place, so lesson 1 lists 102 before 101, where
        // sorting by id would turn them round.
        foreach (var content in new[] { 102, WideId, 101, 102 })
        {
            await Do(parent.Signs(new GATilvoMorvikCompleteExerciseReq { profId = parent.Child, exerciseId = content }));
        }

        await Do(parent.Signs(new TilvoMorvikCompleteLessonReq { profId = parent.Child, lessonId = 1, scoreStar = 3 }));
        // This completion carries no score, and the 3 stars stay. Its exerciseId 103 does not join
        // the cleared exercises either.
        await Do(parent.Signs(new GATilvoMorvikCompleteLessonReq { profId = parent.Child, lessonId = 1, exerciseId = 103 }));
        await Expect(
            SYS_MASTER_DATA_INFO_NOT_FOUND,
            parent.Signs(new GATilvoMorvikCompleteExerciseReq { profId = parent.Child, exerciseId = 9 }));
        // After the restart the list has to come from stored data, not from memory.
        Restart();

        Assert.Equal(
            """{"msgType":2416,"errCode":0,"lessons1":[{"lessonId":1,"scoreStar":3,"exerciseIds":[102,101]}],"lessons2":[]"""
            + ""","lessons3":[{"lessonId":42,"scoreStar":0,"exerciseIds":[5000000000]}],"lessons4":[]}""",
            await Post(RecordJson.Write(parent.Signs(new GATilvoMorvikListAllReq { profId = parent.Child }))));
    }

    [Fact]
    public async Task TheDashboardSumsPlaysByWeekAndMonthAndNamesTheMostFinishedBookAndSong()
    {
        Clock.Now = Local(month: 3, day: 8).AddHours(12); // A Sunday, which ends the week of Monday the 2nd.
        var parent = await NewParent();
        var monday = Local(month: 3, day: 2);
        // The same play sent twice counts once, so this week holds 1 + 50,000 + 600,000 = 650,001.
        await Play(parent, 101, Game, monday, duration: 1);
        await Play(parent, 101, Game, monday, duration: 1);
        // One millisecond before Monday is still the 1st of March: these 20 belong to last week
        // but to this month. With the 300 below, last week comes to 320.
        await Play(parent, 104, Book, monday.AddMilliseconds(-1), duration: 20);
        await Play(parent, 104, Book, Local(month: 2, day: 23), duration: 300);
        // The day before last week began, so its 4000 counts for last month alone: 300 + 4000 =
        // 4300.
        await Play(parent, 204, Book, Local(month: 2, day: 22), duration: 4000);
        await Play(parent, 305, Song, Local(month: 3, day: 7), duration: 50_000);
        // An unfinished play adds its time and sets the latest play time, yet 102 stays out of the
        // completed contents.
        await Play(parent, 102, Game, Local(month: 3, day: 8), duration: 600_000, isCompleted: false);

        var report = await Ask<GADashBoardAppprogressAck>(parent.Signs(new GADashBoardAppprogressReq { profId = parent.Child }));

        Assert.Equal((650_001, 320), (report.timeSpentCurrentWeek, report.timeSpentLastWeek));
        Assert.Equal((650_021, 4300), (report.timeSpentCurrentMonth, report.timeSpentLastMonth));
        Assert.Equal(Local(month: 3, day: 8).ToUnixTimeMilliseconds(), report.lastMetricCreateTime);
        // Of the four open games just 101 is finished, which gives 1 / 4. The finished book 104
        // does not count, nor do 204 and 305, which the content lacks.
        Assert.Equal(0.25, report.appProgress);
        Assert.Equal([101, 104, 204, 305], report.completedContents);
        // Book 104 wins with two finished plays against one of 204.
        Assert.Equal(
            [("tilvoro.book", 104, 2), ("tilvoro.video", 305, 1)],
            report.favoriteContents!.Select(content => (content.productId, content.masterDataContentId, content.completedTrials)));
    }

    /// <summary>
    /// Anyone who knows the ids could send a play of a child, so only one that a token of the child's account vouches for is
    /// kept, and counts; a guest's names no account, and is kept from anyone, but counts for no one.
    /// </summary>
    [Fact]
    public async Task APlayIsKeptAndCountsOnlyWithATokenOfItsChildsAccount()
    {
        var parent = await NewParent();
        var stranger = await NewParent("eve@example.org");
        // A second login of the same account, so logging it out later leaves the parent's own
        // token working.
        var signedOut = Server.BackOffice.LogIn(parent.Id, "phone").accessToken;
        // Id is read from Login, so replacing Login also changes the accId that Send writes.
        var guest = parent with { Login = new GlobalAuthLoginAck { accountId = "DEVICE_ID_7f3a" }, Child = "" };
        // Each call passes a different duration, which also yields a different content id, so the
        // list and the sum at the end show exactly which plays were kept and which counted.
        async Task Send(Parent by, string? credential, long duration, ErrCode expected = PLATFORM_UNAUTHORIZED)
        {
            var play = new DataCollectionPellamExerciseReq
            {
                accId = by.Id,
                profId = by.Child,
                contentsMid = 100 + duration,
                contentTypeMid = Game,
                playingDuration = duration,
                actionCompletionTimestamp = Clock.Now.ToUnixTimeMilliseconds(),
            };
            Assert.EndsWith($"\"errCode\":{(int)expected}}}", await Post(RecordJson.Write(play), "datacollection/", credential));
        }

        await Send(parent, null, 1);
        await Send(parent, stranger.Login.accessToken, 2);
        await Send(stranger with { Child = parent.Child }, stranger.Login.accessToken, 3);
        await Send(parent, "not a token", 4);
        // Names the parent's child under the guest's id: the play appears among the events, but
        // its 5 is missing from the child's time.
        await Send(guest with { Child = parent.Child }, null, 5, NONE);
        await Send(guest, null, 6, NONE);
        await Send(parent, parent.Login.accessToken, 8, NONE);
        await Do(new GlobalAuthLogoutReq { accessToken = signedOut });
        await Send(parent, signedOut, 32);
        Clock.Now += TimeSpan.FromHours(2);
        await Send(parent, parent.Login.accessToken, 16, NONE); // Expired on its way from the queue, but still the account's.

        // Reading needs a fresh login, because the parent's first access token has expired by now.
        var reader = Server.BackOffice.LogIn(parent.Id, "laptop").accessToken;
        var report = await Ask<GADashBoardAppprogressAck>(new GADashBoardAppprogressReq { profId = parent.Child, accessToken = reader });
        Assert.Equal(8 + 16, report.timeSpentCurrentMonth);
        Assert.Equal([5, 6, 8, 16], Server.BackOffice.Events<DataCollectionPellamExerciseReq>().Select(play => play.playingDuration));
        // Stems from the play of duration 2, where accId names the parent but the token is the
        // stranger's.
        Assert.Contains($"The server refused an event: it names another account, from {stranger.Id}.", Output.ToString());
    }

    [Fact]
    public async Task UploadedAppDataSurvivesARepeatedMergeAndTheDeletionOfItsSource()
    {
        var parent = await NewParent();
        await Do(parent.Signs(new embed_ProfileCreateReq { profId = "p1", profName = "Mia" }));
        await Play(parent with { Child = "p1" }, 101, Game, Clock.Now, duration: 500);
        // For favourites and the star the later time wins. Book 1 was unmarked at 20 after a mark
        // at 10, and book 2 the other way round, which leaves [2]. The star 2 of time 20 beats the
        // 9 of time 10.
        await Do(parent.Signs(new embed_ProfileDataMergeLocalReq
        {
            profId = "p1",
            quickClips = [7, 7, 8],
            iQuickClipStar = 2,
            dateTmQuickClipStar = 20,
            booksFavs = [Mark(1, isActive: 0, at: 20), Mark(2, isActive: 0, at: 10)],
            songsFavs = [Mark(5, isActive: 1, at: 10)],
            pellamLessons = [new() { lessonId = 1, scoreStar = 1, seedValue = 99, exerciseIds = [12] }],
            morvik10Lessons = [new() { lessonId = 1, exerciseIds = [103] }],
        }));
        // Pellam lesson 1 is combined from both sides: 3 stars stand against 1, the seed 99 comes
        // from p1, and exercises 11 and 12 are joined.
        await Do(parent.Signs(new embed_ProfileDataMergeLocalReq
        {
            profId = parent.Child,
            iQuickClipStar = 9,
            dateTmQuickClipStar = 10,
            booksFavs = [Mark(1, isActive: 1, at: 10), Mark(2, isActive: 1, at: 20)],
            pellamLessons = [new() { lessonId = 1, scoreStar = 3, exerciseIds = [11] }],
        }));

        var merge = parent.Signs(new embed_ProfileDataMergeReq { fromProfId = "p1", toProfId = parent.Child });
        await Do(merge);
        // The repeat must change nothing, so the play time below is 500 and not 1000.
        await Do(merge);
        await Do(parent.Signs(new embed_ProfileDeleteReq { profId = "p1" }));

        Assert.EndsWith("\"star\":2,\"unlocked\":[7,8]}]}", await Fetch(new embed_QuickClipsListUnlockedExReq()));
        Assert.EndsWith("\"favorites\":[2]}]}", await Fetch(new embed_BooksListFavoritesExReq()));
        Assert.EndsWith("\"favorites\":[5]}]}", await Fetch(new embed_SongsListFavoritesExReq()));
        Assert.EndsWith(
            """[{"lessonId":1,"scoreStar":3,"seedValue":99,"exerciseIds":[11,12]}]}]}""",
            await Fetch(new embed_TilvoPellamListExReq()));
        // Lessons uploaded as morvik10Lessons come back in lessons1.
        var own = await Ask<TilvoMorvikListAllAck>(parent.Signs(new TilvoMorvikListAllReq { profId = parent.Child }));
        Assert.Equal([103], Assert.Single(own.lessons1!).exerciseIds);
        var report = await Ask<GADashBoardAppprogressAck>(parent.Signs(new GADashBoardAppprogressReq { profId = parent.Child }));
        Assert.Equal(500, report.timeSpentCurrentWeek);

        Task<string> Fetch(ProfilesRequest request)
        {
            request.profIds = [parent.Child];
            return Post(RecordJson.Write(parent.Signs(request)));
        }
    }

    [Fact]
    public async Task ANewProfileInheritsNothingFromADeletedOneOfTheSameId()
    {
        var parent = await NewParent();
        await Do(parent.Signs(new TilvoMorvikCompleteExerciseReq { profId = parent.Child, exerciseId = 101 }));
        await Do(parent.Signs(new ProfileDeleteReq { profId = parent.Child }));
        await Do(parent.Signs(new embed_ProfileCreateReq { profId = parent.Child, profName = "Mia" }));

        var lists = await Ask<TilvoMorvikListAllAck>(parent.Signs(new TilvoMorvikListAllReq { profId = parent.Child }));
        Assert.Empty(lists.lessons1!);
    }

    private static MasterInfoContent Row(long id, int lesson, int type) =>
        new() { ContentMid = id, LessonIdex = lesson, ContentTypeMid = type, ContentOpen = 1 };

    /// <summary>
    /// A removal is an entry with isActive 0 and its own time, which lets it win over an older
    /// mark.
    /// </summary>
    private static FavsDataForEmbed Mark(int item, int isActive, long at) =>
        new() { iMid = item, isActive = isActive, dateTm = at };

    /// <summary>
    /// Midnight in the machine's own time zone, because the dashboard's weeks and months are
    /// expected to follow local days. A fixed offset would push plays over a boundary on some
    /// machines.
    /// </summary>
    private static DateTimeOffset Local(int month, int day) =>
        new DateTime(2026, month, day, 0, 0, 0, DateTimeKind.Local).ToUniversalTime();

    /// <summary>
    /// Files the play under the time it ended. A refused play fails here, not later as a puzzling
    /// sum.
    /// </summary>
    private async Task Play(Parent parent, long content, int type, DateTimeOffset ended, long duration, bool isCompleted = true)
    {
        var play = new DataCollectionPellamExerciseReq
        {
            accId = parent.Id,
            profId = parent.Child,
            contentsMid = content,
            contentTypeMid = type,
            playingDuration = duration,
            actionCompletionTimestamp = ended.ToUnixTimeMilliseconds(),
            isCompleted = isCompleted,
        };
        Assert.EndsWith("\"errCode\":0}", await Post(RecordJson.Write(play), "datacollection/", parent.Login.accessToken));
    }
}
