using Tilvoro.Exercises.Number.NineStars;
using static Tilvoro.Tests.Exercises.Number.NineStars.NineStarsPlayer;

namespace Tilvoro.Tests.Exercises.Number.NineStars;

public sealed class NineStarsTests
{
    private const ExerciseType Game = ExerciseType.morvik_counting;
    private const int Nine = 9;

    private static readonly int[] AllStars = [.. Enumerable.Range(0, Nine)];

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Nine_stars_go_up_after_a_miss_and_are_praised_and_counted_in_turn_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Nine);
        app.FrameTime = 1f / framesPerSecond;
        var player = new NineStarsPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.TapBigStar(isFirstPlay);
            var start = Star(3).Position;
            player.Miss(3);
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            app.RunUntil(() => Example(3).IsReturn, withinSeconds: 2);
            Assert.Equal(start, Star(3).Position);
            player.PutAllUp(8, 0, 3, 1, 2, 4, 5, 7, 6);
            Assert.All(AllStars, index => Assert.Equal(Vec3.One * NumbersStarExample.PlacedScale, Star(index).LocalScale));
            Assert.Equal(Vec3.Zero, BigStar.LocalScale);
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, Nine);
        }

        bool[] play = [false, .. AllStars.Select(_ => true)];
        Assert.Equal([.. play, .. play], app.Verdicts());
        string[] counted = ["1", "2", "3", "4", "5", "6", "7", "8", "9"];
        Assert.Equal([.. counted, .. counted], app.WordsPlayed().Where(word => !word.Contains(' ')));
        string[] praised = [.. AllStars.Select(index => $"star_praise_{index % 3 + 1}")];
        Assert.Equal([.. praised, .. praised], app.Heard.Where(sound => sound.StartsWith("star_praise_")));
        string[] counts = ["count_one", "count_two", "count_three", "count_four", "count_five", "count_six", "count_seven",
            "count_eight", "zubo_nine_stars"];
        Assert.Equal([.. counts, .. counts], app.Heard.Where(sound => sound.StartsWith("count_") || sound.StartsWith("zubo_")));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
        Assert.True(app.Item(Game, Nine).IsSuccess);
    }

    [IsolatedFact]
    public void A_missed_star_glides_back_while_another_is_dragged_and_no_drag_begins_while_a_star_is_counted()
    {
        using var app = TestApp.InExercise(Game, Nine);
        var player = new NineStarsPlayer(app);
        app.HearIntro();
        player.TapBigStar(isFirstPlay: true);
        app.RunUntil(() => Example(0).Require<Image>().CatchesPointer);
        var (home, waiting) = (Star(0).Position, Star(2).Position);

        app.Hand.Drag(app.Reach(Star(0)), player.BesideInTheBar(0));
        app.Hand.Drag(app.ScreenPointOf(Star(0)), player.SkySpot(0));
        app.Hand.Drag(app.ScreenPointOf(Star(1)), player.SkySpot(1));
        Assert.Equal((false, true, false), (Example(0).IsPlaced, Example(1).IsPlaced, Example(0).IsReturn));

        app.Hand.Drag(app.ScreenPointOf(Star(2)), player.SkySpot(2));
        Assert.Equal((false, waiting), (Example(2).IsPlaced, Star(2).Position));
        app.RunUntil(() => Example(0).IsReturn, withinSeconds: 2);
        Assert.Equal(home, Star(0).Position);
        app.Run(1.5f);
        player.PutUp(2);
        Assert.True(Example(2).IsPlaced);
        Assert.Equal([false, true, true], app.Verdicts());
    }

    [IsolatedFact]
    public void A_star_let_go_on_the_moon_comes_to_rest_beside_it()
    {
        using var app = TestApp.InExercise(Game, Nine);
        var player = new NineStarsPlayer(app);
        app.HearIntro();
        player.TapBigStar(isFirstPlay: true);
        app.RunUntil(() => Example(0).Require<Image>().CatchesPointer);
        var moon = UiSpace.ScreenArea(Find.Named("bg/Moon")!.Rect!);

        app.Hand.Drag(app.Reach(Star(0)), moon.Centre + (10, 5));
        app.Run(1);
        app.Shot($"{app.Scene}-beside-the-moon");
        var star = UiSpace.ScreenArea(Star(0).Rect!);
        Assert.True(Example(0).IsPlaced);
        Assert.True(Vec2.Distance(star.Centre, moon.Centre) >= (star.Size.X + moon.Size.X) / 2 - 1, $"{star} covers the moon at {moon}.");
    }

    [IsolatedFact]
    public void Long_frames_neither_fling_a_gliding_star_nor_leave_a_star_short_of_its_size()
    {
        using var app = TestApp.InExercise(Game, Nine);
        var player = new NineStarsPlayer(app);
        app.HearIntro();
        player.TapBigStar(isFirstPlay: true);
        app.RunUntil(() => Example(0).Require<Image>().CatchesPointer);
        Assert.All(AllStars, index => Assert.Equal(Vec3.One, Star(index).LocalScale));

        var home = Star(5).Position;
        player.Miss(5);
        app.FrameTime = 0.5f;
        app.RunUntil(() => Example(5).IsReturn, withinSeconds: 3);
        Assert.Equal(home, Star(5).Position);
    }

    [IsolatedFact]
    public void A_beginner_is_shown_the_tap_again_and_again_and_idle_hints_blink_only_stars_still_in_the_bar()
    {
        using var app = TestApp.InExercise(Game, Nine);
        var player = new NineStarsPlayer(app);
        app.HearIntro();
        app.Run(1.5f);
        Assert.True(ShowsTapHand);
        app.Run(2.5f);
        Assert.False(ShowsTapHand);
        app.RunUntil(() => ShowsTapHand, withinSeconds: 6);
        app.Tap(BigStar);
        app.RunUntil(() => Find.Named("Tutorial/dragHand") is not null, withinSeconds: 4);
        app.Shot($"{app.Scene}-shown-the-drag");
        app.RunUntil(() => Find.Named("Tutorial/dragHand") is null, withinSeconds: 4);

        Array.ForEach(AllStars[..^1], player.PutUp);
        app.Run(1.5f);
        Assert.False(Find.Named("Star_8/Outline") is not null);
        app.RunUntil(() => Find.Named("Star_8/Outline") is not null, withinSeconds: 6);
        Assert.All(AllStars[..^1], index => Assert.Null(Find.Named($"Star_{index}/Outline")));

        player.PutUp(8);
        app.Run(8);
        Assert.Null(Find.Named("Star_8/Outline"));
        app.EndExercise();
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, Nine);
        app.FrameTime = 1 / 20f;
        var player = new NineStarsPlayer(app);

        app.LeaveAfterEachStep(
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.TapBigStar(isFirstPlay: true),
            () => player.Miss(0),
            () => player.PutUp(0),
            () => player.PutAllUp(1, 2, 3, 4, 5, 6, 7, 8));
    }

    [IsolatedFact]
    public void Without_a_row_nothing_starts_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Game, Nine);
        app.ReopenWithoutRow(8);

        Assert.Equal(Vec3.Zero, BigStar.LocalScale);
        Assert.Null(Find.Named("UnderBar"));
        app.LeaveUnplayed();
    }
}
