using Tilvoro.Exercises.Colours.ColourMixing;
using Tilvoro.Tests.Exercises.Colours.ColourMixing;
using Tilvoro.Tests.Exercises.Colours.ColoursColouring;
using Tilvoro.Tests.Exercises.Colours.NumbersColouring;
using Tilvoro.Tests.Exercises.Colours.ShapesColouring;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Tests.Exercises;

/// <summary>
/// A game left alone while it waits for the child rests between its reminders: its idle movement comes to the end of its pass
/// and holds, and the screen sleeps but for the reminders and a stir now and then.
/// </summary>
public sealed class RestingGameTests
{
    /// <summary>The intro has been spoken by then, and the game waits for the child.</summary>
    private const float Arrival = 15;

    /// <summary>
    /// A minute, as the processor at rest is measured: a few reminders on the shared timer's rhythm, and the rests between them.
    /// </summary>
    private const float Watched = 60;

    /// <summary>The least share of that time asleep: a game that never rests stays awake all of it.</summary>
    private const double LeastAsleep = 0.15;

    /// <summary>Scenes of lesson items that never rest, and why. A new game rests as the others do, or says here why it cannot.</summary>
    private static readonly Dictionary<SceneLevel, string> NeverResting = new()
    {
        [SceneLevel.Exercise_Song] = "a song plays its film",
        [SceneLevel.Morvik_Exercise_Numbers_BalloonPop] = "the balloons rise all the time, which is the game itself",
        [SceneLevel.Morvik_Exercise_Phonics_BalloonPop] = "the balloons rise all the time, which is the game itself",
    };

    /// <summary>
    /// Left alone, a game's waits grow as the shared timer's do, so that the minute watched, which begins after its first
    /// reminders, holds a few at most: a game that takes its own reminder for the child's doing starts again at the usual wait.
    /// </summary>
    private const int MostReminders = 5;

    /// <summary>Games that remind at a steady pace, and why.</summary>
    private static readonly Dictionary<SceneLevel, string> SteadyReminders = new()
    {
        [SceneLevel.Morvik_Exercise_MixedColor] = "it asks for the paint every few seconds, as its rules have it",
    };

    public static TheoryData<SceneLevel> Games => [.. Screens.OfItems.Where(screen => !NeverResting.ContainsKey(screen))];

    [IsolatedTheory]
    [MemberData(nameof(Games))]
    public void A_game_waiting_for_the_child_sleeps_between_its_reminders(SceneLevel game)
    {
        using var app = new TestApp().ReachHub();
        app.World.Host.Display = new ShownDisplay();
        app.Open(game);
        app.Run(Arrival);

        var watched = AssertSleepsWhileWatched(app);
        if (!SteadyReminders.ContainsKey(game))
            Assert.True(watched.Reminders <= MostReminders, $"{watched.Reminders} reminders in a minute: the waits do not grow.");
    }

    /// <summary>Once the page is painted, a colouring game waits for the child to play with what was painted, and rests so.</summary>
    [IsolatedTheory]
    [InlineData(ExerciseType.morvik_colors_coloring, 1)]
    [InlineData(ExerciseType.morvik_shapes_coloring, 1)]
    [InlineData(ExerciseType.morvik_numbers_coloring, 10001)]
    public void A_colouring_game_waiting_for_play_with_the_painting_sleeps_between_its_reminders(ExerciseType game, int id)
    {
        using var app = new TestApp().ReachHub();
        app.World.Host.Display = new ShownDisplay();
        app.OpenExercise(game, id);
        Action paint = game switch
        {
            ExerciseType.morvik_colors_coloring => new ColoursColouringPlayer(app).PaintPage,
            ExerciseType.morvik_shapes_coloring => new ShapesColouringPlayer(app).PaintPage,
            _ => new NumbersColouringPlayer(app).PaintPage,
        };
        paint();
        app.Run(Arrival);

        AssertSleepsWhileWatched(app);
        Assert.EndsWith("ColoringPlay", app.Scene, StringComparison.Ordinal);
    }

    /// <summary>
    /// The hand that reminds the child is idle movement too, as the hub's beckoning hand is, and so are Tilvo's call beside the
    /// paint bucket, the glow where a letter's stroke begins, the maze's pulse, the outline of a shape to spot, the coins'
    /// flashing and the outlines that flash on a page to colour: each awake frame costs a core, and a child who has gone away is reminded all the same.
    /// </summary>
    [IsolatedTheory]
    [InlineData(SceneLevel.Morvik_Exercise_Numbers_Get_In_Dino_Bus)]
    [InlineData(SceneLevel.Morvik_Exercise_Numbers_Snacks)]
    [InlineData(SceneLevel.Morvik_Exercise_Match_Color)]
    [InlineData(SceneLevel.Morvik_Exercise_Numbers_KittensMittens)]
    [InlineData(SceneLevel.Morvik_Exercise_Numbers_OwlNest)]
    [InlineData(SceneLevel.Morvik_Exercise_Numbers_CountingSheep)]
    [InlineData(SceneLevel.Morvik_Exercise_MixedColor)]
    [InlineData(SceneLevel.Morvik_Exercise_OneColor)]
    [InlineData(SceneLevel.Exercise_Book)]
    [InlineData(SceneLevel.Morvik_Exercise_Numbers_FiveBalls)]
    [InlineData(SceneLevel.Morvik_Exercise_Numbers_NineStars)]
    [InlineData(SceneLevel.Morvik_Exercise_Trace)]
    [InlineData(SceneLevel.Morvik_Maze)]
    [InlineData(SceneLevel.Morvik_Spot_Circle)]
    [InlineData(SceneLevel.Morvik_Exercise_VendingMachine)]
    [InlineData(SceneLevel.Exercise_ShapesColoring)]
    [InlineData(SceneLevel.Exercise_ColorsColoring)]
    public void The_hand_that_reminds_the_child_leaves_the_game_at_rest(SceneLevel game)
    {
        using var app = new TestApp().ReachHub();
        app.World.Host.Display = new ShownDisplay();
        app.Open(game);
        app.Run(Arrival);
        var (rest, reminders) = (app.World.Service<Rest>(), app.World.Service<Reminders>());
        app.RunUntil(() => rest.IsOn);

        var wokenAt = new List<int>();
        var watched = app.WatchAtRest(Watched, () =>
        {
            if (!rest.IsOn)
                wokenAt.Add(reminders.Given);
        });

        Assert.InRange(watched.Reminders, 2, int.MaxValue);
        Assert.True(wokenAt is [], $"The rest ended {wokenAt.Count} frames, after reminders {string.Join(", ", wokenAt.Distinct())}.");
    }

    /// <summary>
    /// Once the paint is in, colour mixing asks for a shake every 2 s, as its rules have it: its calls leave the screen at rest,
    /// and the bottle's sway and the hand settle and hold between them.
    /// </summary>
    [IsolatedFact]
    public void Colour_mixing_waiting_for_a_shake_keeps_its_calls_and_rests_between_them()
    {
        // Heard through a speaker, as a call that plays keeps a screen awake.
        using var app = TestApp.HeardThrough(new SoundTap()).ReachHub().OpenExercise(ExerciseType.morvik_paint_bucket_mix, 5);
        app.World.Host.Display = new ShownDisplay();
        app.HearIntro();
        new ColourMixingPlayer(app).PourAll(withMiss: false);
        var rest = app.World.Service<Rest>();
        app.RunUntil(() => rest.IsOn, withinSeconds: 10);

        var calls = app.Heard.Count(IsCall);
        const float watched = 20;
        var awake = app.WatchAtRest(watched).Woken;

        Assert.InRange(app.Heard.Count(IsCall) - calls, watched / MorvikMixedColorGameManager.ShakeReminderSeconds - 1, int.MaxValue);
        Assert.Equal(0, awake);
        Assert.Equal(GAME_MODE.PAINT_MIXED_WAIT, ColourMixingPlayer.Game.gameMode);
        Assert.True(ColourMixingPlayer.Game.shakeHand.IsActive);

        static bool IsCall(string sound) => sound == "mixing_shake_it";
    }

    private static RestWatch AssertSleepsWhileWatched(TestApp app)
    {
        var watched = app.WatchAtRest(Watched);
        Assert.True(watched.Asleep >= LeastAsleep * watched.Frames, $"{watched}");
        return watched;
    }
}
