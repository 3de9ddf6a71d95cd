/*
 * Plays songs in the running app and checks what is seen, heard and reported. A test opens a song,
 * waits on the player's own time, works the controls by pointer, and leaves or is sent back to the
 * lesson, where the summaries are read. A summary holds two separate measures: the share of the
 * song's whole seconds that were watched, and the real time spent in milliseconds. The player and
 * controls are looked up anew at each use, since scenes come and go.
 */
namespace Tilvoro.Tests.Songs;

public sealed class SongPlayerTests
{
    private const ExerciseType Song = ExerciseType.song;
    private const string PlaybackError = "Video Playback Error";

    private static VideoPlayer Player => Find.First<VideoPlayer>()!;

    private static VideoController Controls => Find.First<VideoController>()!;

    [IsolatedFact]
    public void A_full_viewing_fades_in_and_out_returns_by_itself_and_reports_it_all()
    {
        var speaker = new SoundTap();
        using var app = TestApp.HeardThrough(speaker);
        Playing(app.ReachHub(), id: 3);
        var (length, picture) = (Player.Length, Player.Require<RawImage>());

        // Sound and picture share one fade, a second long at either end: a quarter of a second in,
        // both stand at 0.25, and from 1.1 seconds on at 1.
        foreach (var (second, strength) in new[] { (0.25, 0.25), (1.1, 1), (length - 1.1, 1), (length - 0.25, 0.25) })
        {
            app.RunUntil(() => Player.Time >= second, withinSeconds: 60);
            Assert.Equal(strength, Player.Sound!.Volume, 0.02);
            Assert.Equal(strength, picture.Colour.R, 0.02);
            Assert.True(speaker.Peak(lastSeconds: 0.1f) > 0, $"The song is silent at {second} s.");
        }

        // Even a full viewing leaves the item without success; completion shows in the record
        // alone.
        Assert.False(app.Item(Song, 3).IsSuccess);
        var record = Assert.Single(app.Summaries());
        Assert.True(record is
        {
            exercisePercentage: 1, isCompleted: true, version: 1, contentId: 3, contentTypeMid: 10, lessonId: 22,
            subjectMid: 23
        });
        Assert.Equal((TestApp.ContentOf(Song, 3).ContentMid, CommonDataCollectionManager.AccID), (record.contentsMid, record.accId));
        Assert.Equal(1000 * length, record.playingDuration, 100.0);
    }

    [IsolatedFact]
    public void Every_topic_has_a_song_that_plays_under_its_title()
    {
        using var app = TestApp.InHub();
        for (var id = 1; id <= 4; id++)
        {
            Playing(app, id);
            Assert.InRange(Player.Length, 40, 60);
            app.Run(0.5f);
            app.Tap("Touch");
            Seek(app, 0.5f);
            app.Run(0.6f);
            Assert.Equal(MasterTableSongs.GetInfo(id)!.Name, Text("Title"));
            Assert.Equal(MasterTableSongs.GetInfo(id)!.Length, Text("allTime"));
            app.AssertTextsFit();
            app.Shot($"{app.Scene}-{id}");
            app.LeaveExercise();
            app.Shot($"{app.Scene}-{id}-lesson");
        }
    }

    [IsolatedFact]
    public void Pausing_and_skipping_report_only_the_seconds_watched()
    {
        using var app = Playing(TestApp.InHub(), id: 1);
        // Real time is noted here because the reported duration also includes pauses, unlike the
        // watched share.
        var (length, startedAt) = (Player.Length, GameClock.RealTime);
        app.Run(1);
        Assert.False(app.CanTap("PlayButton"));

        // The second tap comes while the controls are still sliding in.
        app.Tap("Touch");
        app.Hand.Tap(app.Hand.Position);
        app.Reach("PlayButton");
        app.RunUntil(() => Player.Time >= 4);
        app.Tap("PlayButton");
        // The song must stand still for these three seconds, so the label still reads 0:04
        // afterwards.
        app.Run(3);
        Assert.Equal(("0:04", Controls.sPlay), (Text("remainTime"), Find.Named("PlayButton")!.Require<Image>().Sprite));
        app.Shot($"{app.Scene}-paused");
        app.Tap("PlayButton");
        app.RunUntil(() => Player.Time >= 6);

        // While the handle is held, the label shows the target but the song plays on from 6 to
        // past 8. The jump to 40.2 comes on release, and the seconds played during the drag are
        // not counted as watched.
        app.Hand.Press(app.ScreenPointOf(Find.Named("Slider/Track/Handle")!));
        app.Hand.MoveTo(OnSlider(40.2f / (float)length));
        app.Run(2);
        Assert.Equal("0:40", Text("remainTime"));
        Assert.InRange(Player.Time, 8, 9);
        app.Hand.Release();
        Assert.Equal(40.2, Player.Time, 0.1);

        app.Tap("Touch");
        app.RunUntil(() => Player.Time >= 44);
        // By now the controls have slid away by themselves, so the back button has to be brought
        // up again.
        Assert.False(app.CanTap("PlayButton"));
        // Setting the clock back an hour must not disturb the reported duration.
        app.Clock.Advance(TimeSpan.FromHours(-1));
        app.Hand.Tap(app.Reach("BackButton"));
        var seconds = GameClock.RealTime - startedAt;
        // A second tap in the same place must not send a second record.
        app.Hand.Tap(app.Hand.Position);

        Assert.False(app.Item(Song, 1).IsSuccess);
        var record = Assert.Single(app.Summaries());
        // Watched are 0 to 6 and 40 to 44, ten seconds in all, over the length rounded to whole
        // seconds.
        Assert.Equal((6 + 4) / Math.Round(length), record.exercisePercentage, 0.0001);
        Assert.False(record.isCompleted);
        Assert.Equal(1000 * seconds, record.playingDuration, 20.0);
    }

    [IsolatedFact]
    public void Back_before_the_song_has_started_reports_nothing()
    {
        using var app = TestApp.InExercise(Song, 1);
        // Once stopped before it has begun, the song ignores both seeking and the play button, so
        // the slider stays at 0 and there is nothing to report.
        Player.Stop();
        app.Run(1);
        app.Tap("Touch");
        Seek(app, 0.5f);
        app.Tap("PlayButton");

        Assert.Equal((0, false), (Find.First<Slider>()!.Value, Player.IsPlaying));
        app.LeaveExercise();
        Assert.Empty(app.Summaries());
    }

    [IsolatedTheory]
    [InlineData("row", "Master info is null!")]
    [InlineData("clip", null)]
    [InlineData("decoder", PlaybackError)]
    public void A_song_that_cannot_be_played_says_so_goes_back_and_reports_nothing(string missing, string? error)
    {
        using var app = TestApp.InExercise(Song, 1);
        // The clip case names no error of its own, and the count at the end requires that none was
        // logged.
        app.ExpectError(error ?? PlaybackError);
        if (missing is "decoder")
            app.World.Host.VideoDecoder = "no-such-decoder";
        else
            DataCollectionData.ExerciseID = missing is "row" ? 99 : 2;
        // The scene is loaded again so that it starts with the changed id or decoder.
        AppManager._instance.ReloadCurrentScene();

        app.RunUntil(() => app.Message is not null);
        app.Run(0.5f);
        app.Shot($"{app.Scene}-error");
        app.Answer(VideoSetter.ErrorTextKey);

        app.WaitForScene(SceneLevel.LearningScene);
        Assert.Equal(error is null ? 0 : 1, app.Errors.Count);
        Assert.Empty(app.Summaries());
    }

    [IsolatedFact]
    public void What_was_watched_before_a_failure_is_still_reported()
    {
        using var app = Playing(TestApp.InHub(), id: 1);
        var length = Player.Length;
        app.ExpectError(PlaybackError);
        app.RunUntil(() => Player.Time >= 5);

        // Three bytes that are no film make playback fail at 5 seconds; those five must still
        // reach the record.
        Player.Clip = new VideoClip { Data = new Blob([1, 2, 3]) };
        Player.Play();
        app.Answer(VideoSetter.ErrorTextKey);

        app.WaitForScene(SceneLevel.LearningScene);
        Assert.Equal(5 / Math.Round(length), Assert.Single(app.Summaries()).exercisePercentage, 0.0001);
    }

    /// <summary>
    /// Returns once the song is playing, so that callers can read its length at once.
    /// </summary>
    private static TestApp Playing(TestApp app, int id)
    {
        app.OpenExercise(Song, id).RunUntil(() => Player.IsPlaying);
        return app;
    }

    private static string Text(string name) =>
        Find.Named($"Controls/{(name is "Title" ? "AboveTap" : "UnderBar")}/{name}")!.Require<Label>().Text;

    private static Vec2 OnSlider(float fraction) => UiSpace.ScreenArea(Find.Named("Slider/Track")!.Rect!).At((fraction, 0.5f));

    private static void Seek(TestApp app, float fraction)
    {
        // The slider has to be within reach first, or the tap would miss it.
        app.Reach("Slider");
        app.Hand.Tap(OnSlider(fraction));
    }
}
