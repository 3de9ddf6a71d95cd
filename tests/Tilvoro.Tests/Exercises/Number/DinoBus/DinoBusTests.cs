/*
 * Tests the dino bus exercise, where dinos come to the bus door one after another and are dragged
 * into a pen. DinoBusPlayer waits for the dino at the door and does the pointer work; the tests
 * compare where the dinos end, what is heard and which verdicts are recorded. The places the dinos
 * hold before the intro are those they must end on, so tests that check them read them first.
 * Tests of the ending share PlayedToTheEnd, which stops before the outro is awaited.
 */
using Tilvoro.Exercises.Number.DinoBus;
using static Tilvoro.Tests.Exercises.Number.DinoBus.DinoBusPlayer;

namespace Tilvoro.Tests.Exercises.Number.DinoBus;

public sealed class DinoBusTests
{
    private const ExerciseType Counting = ExerciseType.morvik_counting;

    /// <summary>The upper part of a dino, drawn alone, that holds its face.</summary>
    private const float Head = 0.45f;

    /// <summary>
    /// One count for each dino put in the pen, in the order they must be heard.
    /// </summary>
    private static readonly string[] Counted = ["count_one", "count_two", "count_three", "count_four", "count_five", "count_six"];

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Six_dinos_reach_their_own_places_after_misses_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Counting, Id);
        app.FrameTime = 1f / framesPerSecond;
        var player = new DinoBusPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            // Read before the intro, while the dinos still hold their places in the pen; later
            // they are moved to the door. Keyed by name, so that each is compared with its own
            // place.
            var places = Dinos.ToDictionary(dino => dino.Name, dino => dino.Position);
            app.HearIntro();
            player.TapFirstDino(isFirstPlay);
            player.MissOnGrass();
            // A missed dino goes back to the door, not to the pen, and the same holds for the drop
            // on the bus below.
            Assert.Equal((Inside, "common_wrong_answer"), (AtDoor!.Position, app.Heard[^1]));
            player.MissOnBus();
            Assert.Equal((Inside, "common_wrong_answer"), (AtDoor!.Position, app.Heard[^1]));
            player.PutAllInPen();

            Assert.All(Dinos, dino => Assert.Equal(places[dino.Name], dino.Position));
            // Sounds add up over both plays, so only the last six are those of this one.
            Assert.Equal(Counted, app.Heard.Where(Counted.Contains).TakeLast(6));
            app.EndExercise();
            Assert.True(app.Item(Counting, Id).IsSuccess);
            if (isFirstPlay)
                app.Launch(Counting, Id);
        }

        // The false verdicts of a play come before its first dino is placed, and then there is one
        // true for each of the six. The replay adds the same nine, 18 in all.
        bool[] oneGame = [false, false, false, true, true, true, true, true, true];
        Assert.Equal([.. oneGame, .. oneGame], app.Verdicts());
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
        Assert.Equal(2, app.EventNames().Count(name => name is "goal_achieved"));
    }

    [IsolatedFact]
    public void The_game_records_its_clear_before_the_outro_asks_for_anything()
    {
        // The outro is awaited but not played out, and the app starts again from there. The tick
        // read below must therefore have been kept by then.
        using var app = PlayedToTheEnd();
        app.AwaitOutro();

        app.StartAgain(static again =>
        {
            again.ReachHub();
            again.OpenLesson(TestApp.ContentOf(Counting, Id).LessonIdex);
            Assert.True(again.Item(Counting, Id).IsSuccess);
        });
    }

    /// <summary>
    /// When the guide says that six dinos are in their pen, a child can count them: measured on the screen, each dino's head shows
    /// nearly as much as it would alone, hidden neither by another dino nor by the guide, the bubble or the buttons.
    /// </summary>
    [IsolatedFact]
    public void Six_dinos_stand_in_sight_of_each_other_and_of_the_outro_to_be_counted()
    {
        using var app = PlayedToTheEnd();
        app.HearOutro();
        app.Shot($"{app.Scene}-outro-said");

        var outro = TestApp.OutroCovers();
        // For each dino, the share of its upper part that stays visible with the other five dinos
        // and the outro's objects as covers. A share of 0.84 fails and 0.85 passes.
        var shares = Dinos.ToDictionary(dino => dino.Name, dino =>
            app.ShownShare(Body(dino), [.. Dinos.Where(other => other != dino).SelectMany(Body), .. outro], top: Head));
        Assert.All(shares, pair => Assert.True(pair.Value >= 0.85f, $"Only {pair.Value:P0} of {pair.Key} shows."));

        // Shadows are left out, both as part of the dino measured and as something that covers
        // another.
        static List<MeshVisual> Body(SceneObject dino) => dino.GetAllBelow<MeshVisual>().FindAll(visual => !visual.Owner.Name.Contains("Shadow"));
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Swapped_pairs_still_send_each_dino_to_its_own_place(int seed)
    {
        using var app = TestApp.InExercise(Counting, Id);
        var player = new DinoBusPlayer(app);
        var places = Dinos.ToDictionary(dino => dino.Name, dino => dino.Position);
        // Seeded after loading and before the intro, so that the draws which follow depend on the
        // seed alone.
        Chance.Seed(seed);
        app.HearIntro();
        app.RunUntil(() => Dinos.Any(dino => dino.IsActiveInScene), withinSeconds: 6);
        // Counts the dinos whose drag origin is no longer their own place.
        var swapped = Dinos.Count(dino => dino.Get<DragHandler>()!.OriginPosition != places[dino.Name]);
        // Guards the test itself: with a seed that swaps nothing, the check at the end would show
        // nothing about swaps.
        Assert.True(swapped > 0, $"seed {seed} swapped no pair");

        player.TapFirstDino(isFirstPlay: true);
        player.PutAllInPen();
        Assert.All(Dinos, dino => Assert.Equal(places[dino.Name], dino.Position));
    }

    [IsolatedFact]
    public void A_first_play_shows_the_way_a_replay_only_when_the_child_waits_and_the_bus_drives_the_whole_road()
    {
        using var app = TestApp.InExercise(Counting, Id);
        var player = new DinoBusPlayer(app);
        // The fifth dino's place in the pen as a screen point, read before the intro because the
        // dino does not stay there.
        var fifthPlace = Camera.Main!.WorldToScreen(Dinos[4].Position).XY;
        app.HearIntro();
        app.RunUntil(() => Dinos.Any(dino => dino.IsActiveInScene), withinSeconds: 6);
        app.Run(0.8f);
        Assert.True(ShowsHand);
        app.Tap(Dinos.Single(dino => dino.IsActiveInScene));
        // During the lesson the hand must come within 5 of that point, which shows that it leads
        // into the pen.
        app.RunUntil(() => ShowsHand && Vec2.Distance(Find.First<Cursor>()!.Owner.Position.XY, fifthPlace) < 5, withinSeconds: 6);
        app.RunUntil(() => !Game.InTutorial && AtDoor is not null, withinSeconds: 6);
        player.PutAllInPen();
        app.EndExercise();

        app.Launch(Counting, Id);
        app.HearIntro();
        app.RunUntil(() => Dinos.Any(dino => dino.IsActiveInScene), withinSeconds: 6);
        // On a replay the hand is absent after 3 s and there after 5.5 s.
        app.Run(3);
        Assert.False(ShowsHand);
        app.Run(2.5f);
        Assert.True(ShowsHand);
        app.Tap(Dinos.Single(dino => dino.IsActiveInScene));
        app.RunUntil(() => !Game.InTutorial, withinSeconds: 3);
        Assert.False(ShowsHand);

        player.PutAllInPen();
        var bus = Find.Named("GameManager/Bus")!;
        // The bus is measured only once the outro has come, as it may still be driving before
        // that.
        app.AwaitOutro();
        Assert.True(bus.Position.X > 12, $"the bus stopped at {bus.Position}");
    }

    [IsolatedFact]
    public void Every_dino_at_the_door_is_pointed_out_to_a_child_who_waits_and_a_miss_does_not_end_the_reminders()
    {
        using var app = TestApp.InExercise(Counting, Id);
        var player = new DinoBusPlayer(app);
        app.HearIntro();
        player.TapFirstDino(isFirstPlay: true);
        player.PutInPen();

        // PutInPen returns when the next dino can be dragged, so the wait counts from there: no
        // hand for 4.5 s, then one within a second.
        app.Run(4.5f);
        Assert.False(ShowsHand);
        app.RunUntil(() => ShowsHand, withinSeconds: 1);
        var door = Camera.Main!.WorldToScreen(AtDoor!.Position).XY;
        // A wide margin, since the hand need only be near the dino, not on its exact position.
        Assert.True(Vec2.Distance(Find.First<Cursor>()!.Owner.Position.XY, door) < 150, "the hand is not at the dino in the door");
        app.Shot($"{app.Scene}-second-dino-pointed-out");

        // The hand must go after the miss and then come back for the same dino; the next one gets
        // its own reminder too.
        player.MissOnGrass();
        app.RunUntil(() => !ShowsHand, withinSeconds: 3);
        app.RunUntil(() => ShowsHand, withinSeconds: 6);
        player.PutInPen();
        app.RunUntil(() => ShowsHand, withinSeconds: 6);
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Counting, Id);
        var player = new DinoBusPlayer(app);
        // The steps follow one play in order. One dino is put in and then totalCount - 2 more,
        // with six dinos 1 + 4 = 5, so the last stays at the door and the game is never finished.
        Action[] play =
        [
            () => app.Run(0.5f),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.TapFirstDino(isFirstPlay: true),
            player.MissOnGrass,
            () => player.PutInPen(),
            () => Enumerable.Range(1, NumbersDinoGameManager.totalCount - 2).ToList().ForEach(_ => player.PutInPen()),
            () => app.Run(0.5f),
        ];

        app.LeaveAfterEachStep(play);
    }

    [IsolatedFact]
    public void Without_its_row_nothing_starts_and_back_still_leads_out()
    {
        using var app = TestApp.InExercise(Counting, Id);
        app.ReopenWithoutRow(6);

        // No dino may come to the door when the game has not started.
        Assert.True(Dinos.All(dino => !dino.IsActiveInScene));
        app.LeaveUnplayed();
    }

    /// <summary>A first play with every dino put in the pen.</summary>
    private static TestApp PlayedToTheEnd()
    {
        // The caller owns the app and must dispose of it.
        var app = TestApp.InExercise(Counting, Id);
        var player = new DinoBusPlayer(app);
        app.HearIntro();
        player.TapFirstDino(isFirstPlay: true);
        player.PutAllInPen();
        return app;
    }
}
