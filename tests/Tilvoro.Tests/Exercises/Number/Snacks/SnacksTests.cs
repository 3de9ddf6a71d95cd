using Tilvoro.Exercises.Number.Snacks;
using static Tilvoro.Tests.Exercises.Number.Snacks.SnacksPlayer;

namespace Tilvoro.Tests.Exercises.Number.Snacks;

public sealed class SnacksTests
{
    private const ExerciseType Counting = ExerciseType.morvik_counting;

    private static readonly string[] Counted =
        ["count_one", "count_two", "count_three", "count_four", "count_five", "count_six", "count_seven", "count_eight"];

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Eight_snacks_reach_the_plate_after_misses_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Counting, Id);
        app.FrameTime = 1f / framesPerSecond;
        var player = new SnacksPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.TapFirstSnack(isFirstPlay);
            player.MissOnGrass();
            Assert.Equal((Waiting, "common_wrong_answer"), (Current!.Position, app.Heard[^1]));
            player.MissOnBasket();
            Assert.Equal((Waiting, "common_wrong_answer"), (Current!.Position, app.Heard[^1]));
            player.PutAllOnPlate();

            var plate = Game.snackPositionsOnThePlate;
            Assert.All(Game.objs.Select((snack, index) => (snack, index)), each =>
            {
                Assert.Equal(plate[each.index].Position, each.snack.Position);
                Assert.Equal(each.index, each.snack.Require<SpriteVisual>().SortOrder);
            });
            Assert.Equal(Counted, app.Heard.Where(Counted.Contains).TakeLast(8));
            app.EndExercise();
            Assert.True(app.Item(Counting, Id).IsSuccess);
            if (isFirstPlay)
                app.Launch(Counting, Id);
        }

        bool[] oneGame = [false, false, true, true, true, true, true, true, true, true];
        Assert.Equal([.. oneGame, .. oneGame], app.Verdicts());
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    [IsolatedFact]
    public void The_game_records_its_clear_before_the_outro_asks_for_anything()
    {
        using var app = TestApp.InExercise(Counting, Id);
        var player = new SnacksPlayer(app);
        app.HearIntro();
        player.TapFirstSnack(isFirstPlay: true);
        player.PutAllOnPlate();
        app.AwaitOutro();

        app.StartAgain(static again =>
        {
            again.ReachHub();
            again.OpenLesson(TestApp.ContentOf(Counting, Id).LessonIdex);
            Assert.True(again.Item(Counting, Id).IsSuccess);
        });
    }

    [IsolatedFact]
    public void A_first_play_shows_the_way_a_replay_only_when_the_child_waits_and_an_idle_snack_blinks()
    {
        using var app = TestApp.InExercise(Counting, Id);
        var player = new SnacksPlayer(app);
        app.HearIntro();
        app.RunUntil(() => Game.objs[0].Position == Waiting, withinSeconds: 4);
        Assert.True(ShowsHand);
        app.Tap(Game.objs[0]);
        var plate = Camera.Main!.WorldToScreen(Find.Named("OnThePlate")!.Position).XY;
        app.RunUntil(() => ShowsHand && Vec2.Distance(Find.First<Cursor>()!.Owner.Position.XY, plate) < 5, withinSeconds: 6);
        app.RunUntil(() => !Game.InTutorial, withinSeconds: 3);
        Assert.False(ShowsHand);
        player.PutAllOnPlate();
        app.EndExercise();

        app.Launch(Counting, Id);
        app.HearIntro();
        app.RunUntil(() => Game.objs[0].Position == Waiting, withinSeconds: 4);
        app.Run(3);
        Assert.False(ShowsHand);
        app.Run(2.5f);
        Assert.True(ShowsHand);
        app.Tap(Game.objs[0]);
        app.RunUntil(() => !Game.InTutorial, withinSeconds: 3);

        var snack = Current!.Require<SpriteVisual>();
        var resting = snack.Sprite;
        app.Run(4.5f);
        Assert.Equal((false, resting), (ShowsHand, snack.Sprite));
        app.RunUntil(() => snack.Sprite != resting, withinSeconds: 1);
        app.RunUntil(() => snack.Sprite == resting, withinSeconds: 0.5f);
    }

    /// <summary>Measured on the screen, not from its scale: each snack waiting to be carried is at least 160 pixels wide and high.</summary>
    [IsolatedFact]
    public void Every_snack_is_drawn_at_least_160_pixels_across()
    {
        using var app = TestApp.InExercise(Counting, Id);
        var player = new SnacksPlayer(app);
        app.HearIntro();
        player.TapFirstSnack(isFirstPlay: false);
        var sizes = new List<(string Snack, Vec2 Size)>();
        for (var snack = 0; snack < SnacksGameManager.totalCount; snack++)
        {
            app.RunUntil(() => Current?.Position == Waiting && !IsGlowing(Current), withinSeconds: 4);
            sizes.Add((Current!.Name, app.DrawnSize(Current.Require<SpriteVisual>())));
            player.PutOnPlate();
        }

        Assert.All(sizes, each => Assert.True(Math.Min(each.Size.X, each.Size.Y) >= 160, $"The {each.Snack} is drawn {each.Size} across."));
    }

    private static bool IsGlowing(SceneObject snack) => snack.Require<SpriteVisual>().Sprite == snack.Require<Blinker>().blinkSprite;

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Counting, Id);
        var player = new SnacksPlayer(app);
        Action[] play =
        [
            () => app.Run(0.5f),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.TapFirstSnack(isFirstPlay: true),
            player.MissOnBasket,
            () => player.PutOnPlate(),
            () => Enumerable.Range(1, SnacksGameManager.totalCount - 2).ToList().ForEach(_ => player.PutOnPlate()),
            () => app.Run(0.5f),
        ];

        app.LeaveAfterEachStep(play);
    }

    [IsolatedFact]
    public void Without_its_row_nothing_starts_and_back_still_leads_out()
    {
        using var app = TestApp.InExercise(Counting, Id);
        app.ReopenWithoutRow(6);

        Assert.True(Game.objs.All(snack => snack.Position != Waiting));
        app.LeaveUnplayed();
    }
}
