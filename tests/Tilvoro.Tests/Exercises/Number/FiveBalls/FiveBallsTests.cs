/*
 * Plays the five-balls exercise from the pointer's side and checks what can then be seen, heard
 * and read from its manager: counting, ball colours, shot timing, drops, hints and leaving early.
 * Each test opens its own TestApp and, in a normal game, hears the intro and taps the ball before
 * anything can be dragged. FiveBallsPlayer supplies the gestures, and its static properties look
 * the scene up anew at each use, so they still hold after a relaunch. Sounds, words and verdicts
 * pile up in the TestApp, which is why some checks compare whole lists at the end and others look
 * only at the last entry.
 */
using Tilvoro.Exercises.Number.FiveBalls;
using static Tilvoro.Tests.Exercises.Number.FiveBalls.FiveBallsPlayer;

namespace Tilvoro.Tests.Exercises.Number.FiveBalls;

public sealed class FiveBallsTests
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Five = 5;

    /// <summary>
    /// The same game runs with frames of about 0.017 s and of 0.05 s, so that neither the counting
    /// nor the waits may lean on one frame length.
    /// </summary>
    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Five_baskets_are_counted_after_a_miss_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Five);
        app.FrameTime = 1f / framesPerSecond;
        var player = new FiveBallsPlayer(app);

        // The second pass plays the replay, which Launch opens once the first has been recorded as
        // a success. Both passes share one TestApp, so the lists checked after the loop hold each
        // game's entries twice.
        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.TapBall(isFirstPlay);
            player.Miss();
            // This has to come straight after the miss, since the next sound would take the last
            // place in the list.
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            player.ShootAll();
            app.EndExercise();
            Assert.True(app.Item(Game, Five).IsSuccess);
            if (isFirstPlay)
                app.Launch(Game, Five);
        }

        // One verdict for the miss and one for each basket make six a game, twelve over both.
        bool[] oneGame = [false, true, true, true, true, true];
        Assert.Equal([.. oneGame, .. oneGame], app.Verdicts());
        string[] words = ["ball", "one", "two", "three", "four", "five"];
        // The list of words also holds whole sentences; leaving out entries with a space keeps the
        // single words, with "ball" ahead of the five counts.
        Assert.Equal([.. words, .. words], app.WordsPlayed().Where(word => !word.Contains(' ')));
        string[] counts = ["count_one", "count_two", "count_three", "count_four", "count_five"];
        Assert.Equal([.. counts, .. counts], app.Heard.Where(sound => sound.StartsWith("count_")));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    /// <summary>
    /// After each of the first four baskets the ball takes a colour of its own, and the ball just scored joins the row. When the
    /// outro says that five balls are in the basket, the five stand on the bench in their colours and no other ball is in sight.
    /// </summary>
    [IsolatedFact]
    public void Each_basket_brings_a_new_colour_and_the_five_scored_balls_stand_in_a_row_for_the_outro()
    {
        using var app = TestApp.InExercise(Game, Five);
        var player = new FiveBallsPlayer(app);
        app.HearIntro();
        player.TapBall(isFirstPlay: true);
        var materials = Manager.ball_newMaterials;
        // Entry n is the colour in which ball n + 1 is thrown, so the list starts with the first
        // ball's colour before any shot.
        var scoredWith = new List<Material?> { BallColour };
        Assert.Same(materials[0], scoredWith[0]);

        // The loop stops one short of the last basket, because no new colour follows that one.
        // After basket 2, for example, the list holds three colours and the row shows two balls.
        for (var basket = 1; basket < FiveBalls_GameManager.Baskets; basket++)
        {
            player.Shoot();
            // Shoot returns only when the next ball can be dragged, so the colour read here is
            // already the new one.
            scoredWith.Add(BallColour);
            // Held, carried and flying ball must change together, or the colour would jump in
            // mid-shot. Renderers leaves out the row, whose balls keep the colours they were
            // scored in.
            Assert.All(Renderers(), renderer => Assert.Same(scoredWith[^1], renderer.Material));
            Assert.Equal(basket, Row.Count(ball => ball.IsActiveInScene));
        }

        // After the last shot Shoot returns because the game is achieved, not because another ball
        // is ready.
        player.Shoot();
        app.RunUntil(() => app.IsGuideShowing, withinSeconds: 3);
        Assert.Equal(FiveBalls_GameManager.Baskets, scoredWith.Count);
        Assert.Equal(FiveBalls_GameManager.Baskets, scoredWith.Distinct().Count());
        Assert.DoesNotContain(materials[0], scoredWith.Skip(1));
        Assert.Equal(FiveBalls_GameManager.Baskets, app.Heard.Count(sound => sound.StartsWith("count_")));

        app.HearOutro();
        Assert.Contains("five", app.WordsPlayed()[^1], StringComparison.OrdinalIgnoreCase);
        app.Shot($"{app.Scene}-outro-said");
        // The lists are compared in order, so the row must stand in the order of scoring and not
        // merely show the same five colours.
        Assert.Equal(scoredWith, Row.Select(ball => ball.Find(FiveBalls_GameManager.BallChild)!.Require<Drawable>().Material));
        Assert.All(Row, ball => Assert.True(ball.IsActiveInScene));
        Assert.False(Ball.IsActiveInScene, "The ball to carry has come back onto the court.");
        Assert.False(Manager.shootBall.IsActiveInScene, "The shot ball still lies on the court.");
        // Whatever may stand in front of the row during the outro: the outro's own covers and Zubo
        // himself.
        List<Drawable> covers = [.. TestApp.OutroCovers(), .. Manager.zubo.GetAllBelow<Drawable>()];
        foreach (var ball in Row)
        {
            // Being active is not enough, as a ball could still be hidden behind something; at
            // least 85 % of each must show.
            var share = app.ShownShare(ball.GetAllBelow<Drawable>(), covers);
            Assert.True(share >= 0.85f, $"Only {share:P0} of {ball.Name} shows.");
        }
    }

    /// <summary>
    /// The end of the shot must come late enough for a ball to have been scored, and for the next ball to be carried only once
    /// the shot is over; one that comes sooner changes nothing that it should not.
    /// </summary>
    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void The_next_ball_can_be_carried_only_after_the_shot_however_soon_its_end_is_told(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Five);
        app.FrameTime = 1f / framesPerSecond;
        var player = new FiveBallsPlayer(app);
        app.HearIntro();
        player.TapBall(isFirstPlay: true);
        var explosion = Manager.fx_explosion;

        // Told before the first ball has left Zubo's hand, the end of the shot has no basket to follow up.
        HandOver(app);
        // HandOver returns without waiting for the shot, so this moment serves as the start from
        // which the shot's steps are timed.
        var caught = GameClock.Time;
        var colour = BallColour;
        app.Run(0.5f);
        // Half a second in, no ball is counted yet. The call must then leave the count at 0, the
        // colour as it was and the explosion off.
        Manager.ShootEnd();
        Assert.Equal((0, colour, false), (Manager.shootCount, BallColour, explosion.IsActive));

        // As the scene tells it: at least 0.7 s before the shot's last step, and the next ball only after that step.
        var shadow = Manager.zubo_shadow;
        // The smallest scale is gathered inside the wait, frame by frame, because the shadow is
        // back at full size by the time the next ball can be dragged.
        var smallestShadow = shadow.LocalScale.X;
        app.RunUntil(() =>
        {
            smallestShadow = MathF.Min(smallestShadow, shadow.LocalScale.X);
            return explosion.IsActive;
        }, withinSeconds: FiveBalls_GameManager.ShotSeconds);
        // The explosion marks the scene's own call. It may come at most AfterShootEnd before the
        // shot's last step, and not after that step.
        Assert.InRange(GameClock.Time - caught, FiveBalls_GameManager.ShotSeconds - FiveBalls_GameManager.AfterShootEnd,
            FiveBalls_GameManager.ShotSeconds);
        app.RunUntil(() => Controller.IsDraggable, withinSeconds: 1.5f);
        // The 0.2 s of leeway is four frames at 20 frames per second.
        Assert.InRange(GameClock.Time - caught, FiveBalls_GameManager.ShotSeconds, FiveBalls_GameManager.ShotSeconds + 0.2);
        Assert.InRange(smallestShadow, 0.75f, 0.9f);
        Assert.Equal(Vec3.One, shadow.LocalScale);

        // Told just after the ball has left his hand, it colours the next ball, which still waits for the end of the shot.
        HandOver(app);
        caught = GameClock.Time;
        colour = BallColour;
        // Waiting for the count to reach 2 puts the early call just after the basket has been
        // counted, the soonest moment at which it has something to follow up.
        app.RunUntil(() => Manager.shootCount == 2, withinSeconds: 1.7f);
        Manager.ShootEnd();
        Assert.NotSame(colour, BallColour);
        // Stopping 0.1 s short leaves room for a late frame: even 0.05 s over, at 20 frames per
        // second, is still before the shot's end.
        app.RunUntil(() => GameClock.Time - caught >= FiveBalls_GameManager.ShotSeconds - 0.1f, withinSeconds: 4);
        Assert.False(Controller.IsDraggable);
        Assert.True(Manager.IsShooting);
        app.RunUntil(() => Controller.IsDraggable, withinSeconds: 1.5f);
        Assert.False(Manager.IsShooting);
        // The scene tells the end of this shot as well, yet the second ball may join the row only
        // once.
        Assert.Equal(2, Row.Count(ball => ball.IsActiveInScene));
        player.ShootAll();
        Assert.True(Manager.IsAchieved);
    }

    /// <summary>Zubo's capsule is all that the drop's ray can meet; a drop anywhere else is a miss that leaves the drag armed.</summary>
    [IsolatedFact]
    public void Only_a_drop_on_zubo_is_a_catch_and_a_missed_ball_goes_back_at_its_rest_size()
    {
        using var app = TestApp.InExercise(Game, Five);
        var player = new FiveBallsPlayer(app);
        app.HearIntro();
        player.TapBall(isFirstPlay: true);
        // Taken once the ball waits to be dragged, as the place and size to which each miss and
        // each basket must bring it back.
        var (rest, restScale) = (Ball.LocalPosition, Ball.LocalScale);
        Assert.Equal(Vec3.One * FiveBalls_GameManager.BallRestScale, restScale);

        // A set, because many rays of the grid meet the same object and only the different objects
        // matter.
        var met = new HashSet<SceneObject>();
        for (var y = 20f; y < Screen.Height; y += 40)
        {
            for (var x = 20f; x < Screen.Width; x += 40)
            {
                // Rays go through points 40 pixels apart, starting at 20, so the step has to stay
                // smaller than any collider the sweep is meant to find. DragHandler's two layers
                // are left out of it.
                if (RayCasts.Nearest(Camera.Main!.RayThrough((x, y)), LayerSet.AllBut(DragHandler.TouchLayer, DragHandler.UppermostLayer))
                    is { } hit)
                    met.Add(hit.Object);
            }
        }

        Assert.Equal(["zubo"], met.Select(each => each.Name));
        Assert.IsType<HitCapsule>(Assert.Single(met).Require<Collider>());

        foreach (var elsewhere in new[] { "Hoop", "Row", "BallPoint" })
        {
            app.Hand.Drag(app.Reach(Ball), app.ScreenPointOf(Find.Named(elsewhere)!) + (0, 30));
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            // Checked before the game runs on, so the ball must be back and draggable as soon as
            // the drop is judged.
            Assert.Equal((rest, restScale, true), (Ball.LocalPosition, Ball.LocalScale, Controller.IsDraggable));
            app.Run(0.3f);
        }

        player.Shoot();
        Assert.Equal((rest, restScale), (Ball.LocalPosition, Ball.LocalScale));
        // Three misses, one for each place in the loop, and then the basket.
        Assert.Equal([false, false, false, true], app.Verdicts());
    }

    [IsolatedFact]
    public void A_beginner_taps_once_the_hand_has_gone_and_others_at_once_with_the_hand_after_four_seconds_and_the_court_answers_a_tap()
    {
        using var app = TestApp.InExercise(Game, Five);
        app.HearIntro();
        app.Run(0.6f);
        Assert.True(ShowsHand("ClickHand"));
        app.Tap(Ball);
        // The early tap did land on the ball, so it gets no ring although it is not answered; the
        // tap on open court below does get one.
        Assert.Null(Find.Named("MissMarks/Miss"));
        app.Run(0.5f);
        Assert.DoesNotContain("balls_ball", app.Heard);
        app.Hand.Tap(Away);
        Assert.NotNull(Find.Named("MissMarks/Miss"));
        app.RunUntil(() => !ShowsHand("ClickHand"), withinSeconds: 2.5f);
        app.Run(0.4f);
        app.Tap(Ball);
        Assert.Equal("balls_ball", app.Heard[^1]);
        app.Run(1.6f);
        Assert.True(ShowsHand("DragHand"));
        Assert.False(Controller.IsDraggable);
        app.RunUntil(() => Controller.IsDraggable, withinSeconds: 1.5f);
        Assert.False(ShowsHand("DragHand"));

        new FiveBallsPlayer(app).ShootAll();
        app.RestartExercise();
        // No hand at 0.4 s, but one at 0.4 + 3.9 = 4.3 s, and on a replay the ball answers even
        // while that hand shows.
        app.Run(0.4f);
        Assert.False(ShowsHand("ClickHand"));
        app.Run(3.9f);
        Assert.True(ShowsHand("ClickHand"));
        app.Tap(Ball);
        Assert.Equal("balls_ball", app.Heard[^1]);
        // The wait is shorter than on first play, where the drag hand still shows 1.6 s after the
        // tap.
        app.RunUntil(() => Controller.IsDraggable, withinSeconds: 1.7f);
        Assert.False(ShowsHand("DragHand"));
    }

    /// <summary>Measured on the screen, not from its scale: the ball a child carries is at least 160 pixels across.</summary>
    [IsolatedFact]
    public void The_ball_is_drawn_at_least_160_pixels_across()
    {
        using var app = TestApp.InExercise(Game, Five);
        var player = new FiveBallsPlayer(app);
        app.HearIntro();
        player.TapBall(isFirstPlay: true);

        var size = app.DrawnSize(Ball.Find(FiveBalls_GameManager.BallChild)!.Require<MeshVisual>());
        Assert.True(size.X >= 160 && size.Y >= 160, $"The ball is drawn {size} across.");
    }

    [IsolatedFact]
    public void An_idle_ball_bounces_every_five_seconds()
    {
        using var app = TestApp.InExercise(Game, Five);
        var player = new FiveBallsPlayer(app);
        app.HearIntro();
        player.TapBall(isFirstPlay: true);
        var rest = Ball.LocalScale;
        // Still at rest after 4.8 s and grown by over 5 % before 5.3 s, which brackets the five
        // seconds without hanging on a single frame.
        app.Run(4.8f);
        Assert.Equal(rest, Ball.LocalScale);
        app.RunUntil(() => Ball.LocalScale.X > rest.X * 1.05f, withinSeconds: 0.5f);
        app.Run(1.2f);
        Assert.Equal(rest, Ball.LocalScale);
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, Five);
        app.FrameTime = 1 / 20f;
        var player = new FiveBallsPlayer(app);

        // Each step builds on the state the one before it leaves. HandOver stands in place of
        // Shoot so that a step can end while the shot is still under way.
        app.LeaveAfterEachStep(
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.TapBall(isFirstPlay: true),
            () => HandOver(app),
            () => app.Run(2),
            () => app.RunUntil(() => Controller.IsDraggable, withinSeconds: 3),
            () => player.Shoot());
    }

    [IsolatedFact]
    public void Without_a_row_nothing_starts_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Game, Five);
        app.ReopenWithoutRow(5);

        app.Tap(Ball);
        app.Run(3);
        Assert.False(Manager.zubo.IsActive);
        Assert.False(Controller.IsDraggable);
        // The background music may go on playing; any other sound would mean that the game had
        // started.
        Assert.DoesNotContain(SoundManager.AudioSource, source => source.IsPlaying && source.Clip != GlobalStateData.bgmClip);
        app.LeaveUnplayed();
    }

    private static Material? BallColour => Ball.Find(FiveBalls_GameManager.BallChild)!.Require<Drawable>().Material;

    private static IEnumerable<SceneObject> Row => Manager.final_balls;

    /// <summary>The held, the carried and the flying ball.</summary>
    private static IEnumerable<Drawable> Renderers() => Find.All<Drawable>(includeInactive: true)
        .Where(each => each.Owner.Name is FiveBalls_GameManager.BallChild or "zuboball" && !each.Owner.Path.Contains("Row"));

    /// <summary>
    /// Unlike Shoot, this returns as soon as the ball is let go on the chest, which lets a test act
    /// in the middle of the shot.
    /// </summary>
    private static void HandOver(TestApp app)
    {
        app.RunUntil(() => Controller.IsDraggable, withinSeconds: 2);
        app.Drag(Ball, Chest);
    }
}
