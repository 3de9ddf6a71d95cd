/*
 * Plays the ten friends game from start to end and checks what the child hears, what is recorded
 * and how the scene looks. `TenFriendsPlayer` makes most of the gestures, while the tests read
 * sounds, verdicts and summaries from the app. Each test builds its own app and hears the intro
 * where play depends on it.
 */
using Tilvoro.Exercises.Number.TenFriends;
using static Tilvoro.Tests.Exercises.Number.TenFriends.TenFriendsPlayer;

namespace Tilvoro.Tests.Exercises.Number.TenFriends;

public sealed class TenFriendsTests
{
    private const ExerciseType Game = ExerciseType.morvik_counting;

    private static readonly string[] Models = [.. FriendModels.characterPaths.Select(path => path.Split('/')[^1])];
    private static readonly string[] Counts =
        [.. "one two three four five six seven eight nine ten".Split(' ').Select(word => $"count_{word}")];

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void All_ten_slide_and_are_counted_after_a_miss_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 10);
        app.FrameTime = 1f / framesPerSecond;
        var player = new TenFriendsPlayer(app);
        app.HearIntro();
        player.FollowTutorial();
        player.Miss();
        var order = player.SlideAll();

        Assert.Equal(Models.Order(), order.Order());
        // The friends must come in another order than the catalogue's, though the line-up checked
        // next stands in the catalogue's order.
        Assert.NotEqual(Models, order);
        var lineUp = Find.Named("EndingPoint")!.Children;
        Assert.Equal(Models, lineUp.Select(point => point.Children[^1].Name));
        Assert.Equal([lineUp[0]], lineUp.Where(point => !point.Find("ShadowPlane")!.IsActive));
        Assert.Equal(10, Find.AllNamed("Numeral").Count);
        Assert.Single(app.Heard, "friends_friend");

        // The replay goes straight to a miss, with no intro or tutorial between; the player's own
        // wait for touch covers the restart.
        app.RestartExercise();
        player.Miss();
        player.SlideAll();
        app.EndExercise();

        Assert.Equal([.. Counts, .. Counts], app.Heard.Where(Counts.Contains));
        // Phrases with a space are left out, so only the numerals remain: i = 9 gives "10", and i
        // = 10 starts the replay at "1".
        Assert.Equal(Enumerable.Range(0, 20).Select(i => $"{i % 10 + 1}"), app.WordsPlayed().Where(word => !word.Contains(' ')));
        // Each play gives one miss and ten successes, 11 verdicts, so the false ones are at 0 and
        // 11. The tutorial adds none.
        Assert.Equal(Enumerable.Range(0, 22).Select(i => i % 11 != 0), app.Verdicts());
        Assert.Equal(2, app.Summaries().Count(summary => summary.isCompleted));
    }

    [IsolatedFact]
    public void A_child_who_stands_each_friend_on_the_ring_counts_ten_in_ten_drags()
    {
        using var app = TestApp.InExercise(Game, 10);
        var player = new TenFriendsPlayer(app);
        app.HearIntro();
        player.FollowTutorial();
        for (var friend = 0; friend < NumbersFriendGameManager.gameCount; friend++)
            player.PutOnRing();
        app.RunUntil(() => Find.Named("EndingPoint") is not null);

        // An exact list of ten successes also proves that no drag to the ring counted as a miss.
        Assert.Equal(Enumerable.Repeat(true, NumbersFriendGameManager.gameCount), app.Verdicts());
    }

    [IsolatedFact]
    public void A_friend_that_cannot_be_taken_yet_bounces_at_a_press()
    {
        using var app = TestApp.InExercise(Game, 10);
        app.HearIntro();
        app.Run(0.8f);
        // Guards the premise: were the friend ready by now, the press would test the taking of it
        // and not the bounce.
        Assert.False(NumbersFriendGameManager._instance.CanTouch);
        var size = Friend.LocalScale.X;

        app.Hand.Tap(app.ScreenPointOf(Friend));

        app.RunUntil(() => Friend.LocalScale.X > 1.05f * size, withinSeconds: 0.5f);
    }

    [IsolatedFact]
    public void A_beginner_is_shown_first_and_a_dropped_friend_glides_back_unless_caught()
    {
        using var app = TestApp.InExercise(Game, 10);
        var player = new TenFriendsPlayer(app);
        app.HearIntro();
        player.AwaitFriend();
        app.Run(1);
        // Position and size are noted while the friend stands still, as the later checks of its
        // return compare with them.
        var (waiting, size, hand) = (Friend.Position, Friend.LocalScale.X, Find.Named("hand/Hand")!.Require<Image>());
        app.Run(3.5f);
        // The hand is still hidden 4.5 s after the friend can be touched and fully shown at 5.5 s,
        // so it must appear between the two.
        Assert.Equal(0, hand.Alpha);
        app.Run(1);
        Assert.Equal((1, size), (hand.Alpha, Friend.LocalScale.X));

        // Before the tutorial has been followed, even a drag to the slide sends the friend back to
        // its place and gives no verdict.
        player.TakeToSlide();
        player.AwaitFriend();
        Assert.Equal(waiting, Friend.Position);
        Assert.Empty(app.Verdicts());

        player.Miss();
        app.Run(0.1f);
        // Pressed 0.1 s after the miss, while the friend is still gliding; it must then stay where
        // it was caught for as long as it is held.
        app.Hand.Press(app.ScreenPointOf(Friend));
        var caught = Friend.Position;
        app.Run(1);
        Assert.InRange(Vec3.Distance(caught, Friend.Position), 0, 0.001f);
        Assert.Null(Find.Named("Friend/ShadowPlane"));
        app.Hand.Release();
        // At 4.9 s after the release the friend is back at its usual size, and the growth must
        // come within the next 0.5 s.
        app.Run(4.9f);
        Assert.InRange(Vec3.Distance(waiting, Friend.Position), 0, 0.1f);
        Assert.NotNull(Find.Named("Friend/ShadowPlane"));
        Assert.Equal(size, Friend.LocalScale.X);
        app.RunUntil(() => Friend.LocalScale.X > 1.1f * size, withinSeconds: 0.5f);
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, 10);
        app.FrameTime = 1 / 20f;
        var player = new TenFriendsPlayer(app);

        app.LeaveAfterEachStep(
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            player.FollowTutorial,
            () => player.TakeToSlide(),
            () => app.RunUntil(() => app.Heard[^1] is "count_one"),
            () => Array.ForEach(Counts[1..], _ => player.TakeToSlide()),
            () => app.RunUntil(() => Find.Named("EndingPoint") is not null));

        // One closing event for each of the seven steps above.
        Assert.Equal(7, app.EventNames().Count(name => name is "unit_close"));
    }

    [IsolatedFact]
    public void Without_a_row_the_game_returns_at_once()
    {
        using var app = TestApp.InExercise(Game, 10);
        app.Run(1);
        // Set before the reload, so that the scene starts again with an exercise number of 0.
        CommonGlobalStateData.exerciseInfo.exerciseID = 0;
        AppManager._instance.ReloadCurrentScene();

        app.WaitForScene(SceneLevel.LearningScene);

        Assert.False(app.Item(Game, 10).IsSuccess);
    }
}
