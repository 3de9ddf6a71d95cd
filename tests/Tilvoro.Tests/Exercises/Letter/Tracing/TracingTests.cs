/*
 * Drives the letter tracing exercise with a simulated pointer and checks what it shows, plays and
 * records. A test opens its own TestApp, usually wraps it in a TracingPlayer, and reads live state
 * through that class's static members and the Ink helper here. A figure is traced in two passes,
 * guided (traceType 1) and then free (traceType 2), so tests of the free pass or of the word cards
 * have to finish the earlier passes first. Attempts are read back from the JSON the app sent,
 * where tracingOutcome 0 marks a stroke that was rolled back.
 */
using Tilvoro.Exercises.Letter.Tracing;
using static Tilvoro.Tests.Exercises.Letter.Tracing.TracingPlayer;
using AdditionalData = Tilvoro.Exercises.Letter.Tracing.AdditionalData;

namespace Tilvoro.Tests.Exercises.Letter.Tracing;

public sealed class TracingTests
{
    private const ExerciseType Tracing = ExerciseType.morvik_trace;
    private const int CapitalB = 2;
    private const int CapitalL = 12;
    private const int SmallI = 35;
    private const int SmallL = 38;

    /// <summary>
    /// An id outside this list gets null instead of a shot name, which turns its screenshots off;
    /// its checks still run.
    /// </summary>
    private static readonly int[] Pictured = [2, 19, 27, 60, 70];

    /// <summary>
    /// The four ranges cover ids 1 to 70 without gap or overlap. Keep it so when figures are added,
    /// since an id outside them is not played here.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, 18)]
    [InlineData(19, 35)]
    [InlineData(36, 52)]
    [InlineData(53, 70)]
    public void A_wobbly_hand_finishes_every_figure_without_a_failed_attempt(int first, int last)
    {
        using var app = TestApp.InHub();
        app.FrameTime = 1 / 20f;
        var player = new TracingPlayer(app);

        for (var id = first; id <= last; id++)
        {
            var shots = Pictured.Contains(id) ? $"Tracing-{id}" : null;
            app.OpenExercise(Tracing, id);
            player.TraceBothPasses(shots);
            player.FinishWords(shots);
            // Ids 1 to 26 bring three word cards, later ones none, so FinishWords has no card to
            // tap there.
            Assert.Equal(id <= 26 ? 3 : 0, Cards.Count);
            AssertTheChoiceLeavesTheWordsInSight(app, shots);
            app.EndExercise();
        }

        // One app plays the whole range, so its summaries add up: 19 to 35 must give 17 finished
        // ones.
        Assert.Equal(last - first + 1,
            app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
        Assert.DoesNotContain(app.Responses(), response => response.Contains("\"tracingOutcome\":0"));
    }

    private static void AssertTheChoiceLeavesTheWordsInSight(TestApp app, string? shots)
    {
        // The buttons can be compared with the words only once the outro is up, so this waits for
        // it and gives it one more second.
        app.AwaitOutro();
        app.Run(1);
        if (shots is not null)
            app.Shot($"{shots}-outro");
        var words = Find.AllNamed("WordPanel/Plate").Concat(Cards.Select(card => card.Owner)).Select(Area).ToList();
        // Guards the loop below, which would pass for an empty list. Figures without cards still
        // contribute the plate of the word panel.
        Assert.NotEmpty(words);
        foreach (var button in new[] { "End", "Restart" })
            Assert.DoesNotContain(words, word => word.Overlaps(Area(Find.Named($"Sequence/{button}")!)));

        // The traced figure and the cards' pictures, not only their words, show beside the guide and his bubble.
        var work = new[] { "Play", "Cards", "WordPanel" }.SelectMany(Find.AllNamed).SelectMany(part => part.GetAllBelow<Drawable>())
            .Where(visual => visual is not (ParticleVisual or ParticleGraphic)).ToList();
        // Particles were filtered out above because they drift and fade, which would make the
        // share depend on the moment. Up to 3% of the rest may lie under the outro's covers.
        var share = app.ShownShare(work, TestApp.OutroCovers());
        Assert.True(share >= 0.97f, $"Only {share:P0} of what was traced and its words shows in the outro of {CommonGlobalStateData.exerciseInfo.exerciseID}.");

        static Rect Area(SceneObject thing) => UiSpace.ScreenArea(thing.Rect!);
    }

    [IsolatedFact]
    public void The_arrow_only_moves_forward_and_jams_neither_on_a_point_nor_at_the_end()
    {
        using var app = TestApp.InExercise(Tracing, CapitalL);
        var points = new TracingPlayer(app).AwaitStroke();
        var first = Arrow.Path;

        // A press 80 to the side of the start draws nothing, while the 79.9 below is accepted: the
        // reach ends just short of 80.
        app.Hand.Drag(points[0] + (80, 0), points[1]);
        Assert.Equal(0, Ink.PointCount);

        app.Hand.Press(points[0] + (79.9f, 0));
        // The hand goes 50 down and 30 aside, then back up to 10. The arrow keeps to the line and
        // stays at 50, the furthest progress made.
        app.Hand.JumpTo(points[0] + (30, -50));
        app.Hand.JumpTo(points[0] + (0, -10));
        Assert.Equal(points[0] + (0, -50), app.ScreenPointOf(Arrow), Near);

        // Landing exactly on a point does not count as passing it. Step rises only with the 5
        // further down.
        app.Hand.JumpTo(points[1]);
        Assert.Equal(0, Arrow.Step);
        app.Hand.JumpTo(points[1] + (0, -5));
        Assert.Equal(1, Arrow.Step);

        // Being 81 off the line ends the stroke by itself: the arrow rests on points[1], the move
        // to points[2] no longer pulls it, and the later release adds no second record.
        app.Hand.JumpTo(points[1] + (81, 0));
        app.Hand.MoveTo(points[2]);
        app.Hand.Release();
        Assert.Equal(points[1], app.ScreenPointOf(Arrow), Near);
        // A guided stroke that is broken off is still recorded with outcome 1. The first line
        // entry is the start moved down by 50: 345 - 50 = 295.
        Assert.Equal(
            """{"index":0,"startPoint":{"x":-164,"y":345},"line":[{"x":-164,"y":295},{"x":-164,"y":248}]"""
            + ""","tracingOutcome":1,"traceType":1,"tracingDuration":66,"pointCount":7}""",
            Assert.Single(app.Responses()));

        // The final stretch need not be run to its end. At 69% the arrow is still on step 5, at
        // 71% the stroke is done and the arrow has a new path.
        app.Hand.Stroke([points[1], Vec2.Lerp(points[^2], points[^1], 0.69f)]);
        Assert.Equal(5, Arrow.Step);
        app.Hand.Stroke([app.Hand.Position, Vec2.Lerp(points[^2], points[^1], 0.71f)]);
        Assert.NotSame(first, Arrow.Path);
    }

    [IsolatedFact]
    public void A_stroke_begun_right_after_the_last_one_is_taken_while_its_points_pop_in()
    {
        using var app = TestApp.InExercise(Tracing, CapitalL);
        var player = new TracingPlayer(app);
        player.TraceStroke();

        app.Step(6);
        // Kept in a variable because Arrow.Path moves on once this stroke is done, and the last
        // check needs these same points.
        var second = Arrow.Path;
        Assert.Equal(TraceArrow.InputState.Tracing, Arrow.State);
        Assert.Contains(second, point => point.Owner.LocalScale.X < 0.5f);
        player.TraceStroke();
        app.Run(1);
        // The pop-in was still running when the stroke began. If it outlived the stroke, points
        // would be left standing at a scale above 0.
        Assert.All(second, point => Assert.Equal(0, point.Owner.LocalScale.X));
    }

    [IsolatedFact]
    public void A_free_stroke_that_strays_or_dawdles_is_rolled_back_to_the_last_point_reached()
    {
        using var app = TestApp.InExercise(Tracing, SmallL);
        var player = new TracingPlayer(app);
        player.TracePass();
        var points = player.AwaitStroke();
        Assert.Empty(Find.AllNamed("Piece"));
        var sprites = Game.Stroke.Select(point => Array.IndexOf(Game.pointManager.pointSprite, point.Require<Image>().Sprite)).ToList();
        // Sprite 4 marks both ends and nothing between, and neighbours differ: 4,1,2,1,4 passes,
        // 4,1,1,4 does not.
        Assert.True(sprites is [4, .. var middle, 4] && !middle.Contains(4)
            && middle.Zip(middle[1..]).All(pair => pair.First != pair.Second));
        app.Hand.Press(points[0]);
        app.Hand.MoveTo(points[2], speed: 600);
        // GetLastPoint is an index into the ink, so one more is the number of ink points that must
        // survive a rollback.
        var kept = Ink.GetLastPoint + 1;

        // In the free pass the hand may stray by 220 and still draw; one more fails the stroke.
        app.Hand.JumpTo(points[3] + (220, 0));
        Assert.True(Ink.PointCount > kept);
        app.Hand.JumpTo(points[3] + (221, 0));
        app.Hand.Release();
        AssertRolledBack();

        var pen = app.ScreenPointOf(Arrow);
        // Twenty positions alternate between the pen and 30 beside it: 19 legs, 570 in all,
        // without getting ahead. The hand never comes near the 220 limit, so only the dawdling can
        // fail it.
        app.Hand.Stroke([pen, .. Enumerable.Range(0, 20).Select(swing => pen + (swing % 2 * 30, 0))], speed: 2400);
        AssertRolledBack();

        app.Hand.Stroke([pen, points[^1]]);
        Assert.True(IsTraced);
        // Index 2 appears three times: strayed, dawdled, then traced. The stretches before it are
        // not recorded again after a rollback.
        Assert.Equal(
            [(0, 1), (1, 1), (2, 0), (2, 0), (2, 1), (3, 1), (4, 1), (5, 1)],
            Attempts(app).Where(attempt => attempt.traceType == 2).Select(attempt => (attempt.index, attempt.tracingOutcome)));
        Assert.Equal(14, Attempts(app).Last(attempt => attempt.tracingOutcome == 0).line.Count);

        void AssertRolledBack()
        {
            // Ink data, drawn pieces and the arrow's step must go back together, or the next
            // stroke would start from a place that does not match what is seen.
            Assert.Equal((kept, kept, 3), (Ink.PointCount, Find.AllNamed("Piece").Count, Arrow.Step));
            Assert.Equal(Ink.PointLast!.LocalPosition, Arrow.Owner.LocalPosition);
            Assert.Equal((62, 62), Ink.PointLast.Rect!.Size);
        }
    }

    [IsolatedFact]
    public void A_stroke_begun_while_the_arrow_shows_the_way_gets_the_ring_and_the_stroke_is_traced_after()
    {
        using var app = TestApp.InExercise(Tracing, CapitalL);
        var player = new TracingPlayer(app);
        app.HearIntro();
        app.RunUntil(() => Arrow.IsDemonstrating);
        // The sound count is taken before the press, so the slice below holds only what the press
        // caused.
        var (first, heard) = (Arrow.Path, app.Heard.Count);

        app.Hand.Press(app.ScreenPointOf(Arrow));
        app.Step(2);
        Assert.NotNull(Find.Named("MissMarks/Miss"));
        Assert.Contains("common_wrong_answer", app.Heard[heard..]);
        app.Shot($"{app.Scene}-press-in-demonstration");
        // Dragging on from the refused press must not advance the stroke, which is why it is
        // traced in full afterwards.
        app.Hand.MoveTo(app.ScreenPointOf(Arrow) + (0, -200));
        app.Hand.Release();

        app.RunUntil(() => Arrow.State is TraceArrow.InputState.Tracing);
        Assert.False(Arrow.IsDemonstrating);
        player.TraceStroke();
        app.Step(6);
        Assert.NotSame(first, Arrow.Path);
    }

    [IsolatedFact]
    public void A_dot_takes_one_press_and_a_restart_skips_the_demonstration()
    {
        using var app = TestApp.InExercise(Tracing, SmallI);
        var player = new TracingPlayer(app);
        Assert.True(IsDemonstrated());
        player.TraceStroke();

        // A dot is a stroke of a single point, taken by a press even 70 off its middle. It is the
        // last guided stroke here, so the free pass follows at once.
        app.Hand.Tap(Assert.Single(player.AwaitStroke()) + (70, 0));

        Assert.Equal(TracePass.Free, Arrow.Mode);
        Assert.True(Attempts(app)[^1] is { index: 0, line: [], tracingOutcome: 1, traceType: 1, pointCount: 1 });
        player.TracePass();
        app.RestartExercise();
        Assert.Equal((4, 2), (app.Heard.Count(sound => sound is "trace_stroke"), app.Heard.Count(sound => sound is "trace_i")));
        Assert.False(IsDemonstrated());

        // Runs the app up to the next tracing state and collects on the way whether the arrow was
        // seen waiting below its start height. The flag must accumulate, as that state is over
        // when the wait ends.
        bool IsDemonstrated()
        {
            var wasShown = false;
            app.RunUntil(() =>
            {
                wasShown |= Arrow is { State: TraceArrow.InputState.Waiting, arrow: [{ Alpha: 1 }, _], Owner.LocalPosition.Y: < 0 };
                return Arrow.State is TraceArrow.InputState.Tracing;
            });
            return wasShown;
        }
    }

    [IsolatedFact]
    public void The_figure_glows_after_five_idle_seconds_but_not_while_it_is_held()
    {
        using var app = TestApp.InExercise(Tracing, CapitalB);
        var start = new TracingPlayer(app).AwaitStroke()[0];
        app.Run(1);

        app.Hand.Press(start);
        // Held for longer than five seconds without a glow. The idle time then counts from the
        // release: nothing after 4.9 seconds, glowing at 5.5.
        app.Run(5.5f);
        Assert.Equal(0, Game.wordEffect.Alpha);
        app.Hand.Release();
        app.Run(4.9f);
        Assert.Equal(0, Game.wordEffect.Alpha);
        app.Run(0.6f);

        Assert.True(Game.wordEffect.Alpha > 0.9f);
        app.Shot("Tracing-glow");
    }

    [IsolatedFact]
    public void Done_comes_once_every_card_was_heard_and_a_spare_card_is_hidden()
    {
        // With only two pictures left in the row, the third card has nothing to show and must not
        // be counted among those to be heard.
        using var app = WithRow(CapitalL, row => row with { AdditionalWordsResourcePath = [.. row.AdditionalWordsResourcePath.Take(2)] });
        new TracingPlayer(app).TraceBothPasses();
        app.Run(2);
        Assert.Equal(["<color=#FFFFFF>l</color>ion", "<color=#FFFFFF>l</color>emon"], Cards.Select(card => card.GetBelow<Label>()!.Text));

        app.Tap(Cards[0]);
        // A second tap straight after the first must neither be recorded nor stand in for the card
        // not yet heard.
        app.Hand.Tap(app.Hand.Position);
        app.Run(2);
        Assert.Null(Find.Named("Done"));
        app.Tap(Cards[1]);
        app.Tap(Cards[0]);
        app.Tap("Done");
        app.Hand.Tap(app.Hand.Position);
        app.EndExercise();

        // Tracing records share the response list and are dropped by their empty word. inRevier is
        // true only for the repeat of a card heard before.
        Assert.Equal(
            [("lion", false), ("lemon", false), ("lion", true)],
            app.Responses().Select(RecordJson.Read<WordCard>).Where(tap => tap!.interactedWord is not "")
                .Select(tap => (tap!.interactedWord, tap.inRevier)));
        Assert.Single(app.Heard, "common_learn_end_fanfare");
    }

    [IsolatedFact]
    public void Back_during_the_last_voice_starts_no_outro()
    {
        using var app = TestApp.InExercise(Tracing, SmallL);
        new TracingPlayer(app).TraceBothPasses();
        app.RunUntil(() => app.Heard.Count(sound => sound is "trace_l") == 2);
        var (plate, word) = (Game.wordPannel.Children[0].Rect!.Size, Game.wordPannel.Children[1].Rect!.Size);
        // The plate's width is 384 plus whole steps of 46. The range below spans 46 values, so
        // just one step fits a given word: a width of 200 needs 384 + 46 = 430.
        Assert.Equal((0, 203), ((plate.X - 384) % 46, plate.Y));
        Assert.InRange(plate.X - word.X, 201, 246);

        app.LeaveExercise();

        Assert.Single(app.Heard, "trace_stroke");
        Assert.DoesNotContain("common_learn_end_fanfare", app.Heard);
        Assert.False(app.Item(Tracing, SmallL).IsSuccess);
        Assert.False(Assert.Single(app.Summaries()).isCompleted);
    }

    [IsolatedFact]
    public void Missing_pictures_and_sounds_are_logged_and_the_game_goes_on()
    {
        // An empty path and a name that leads to no sound are to be logged alike. The emptied word
        // list is no error, so it is absent from the expected ones.
        using var app = WithRow(SmallL, row => row with
        {
            ResourcePath = [row.ResourcePath[0], "", row.ResourcePath[2], ""],
            SoundEffect = [row.SoundEffect[0], "nothing", ""],
            MorvikTraceObjectAudio = "",
            WordTextImage = "",
            AdditionalWords = [],
        });

        new TracingPlayer(app).TraceBothPasses();
        app.EndExercise();

        string[] missing = ["MorvikTraceObjectAudio", "ResourcePath[1]", "ResourcePath[3]", "SoundEffect[1]", "SoundEffect[2]",
            "WordTextImage"];
        Assert.Equal(missing.Select(column => $"table.{column} is null"), app.Errors.Order());
    }

    [IsolatedFact]
    public void A_faulty_bitmap_is_logged_and_back_still_works()
    {
        using var app = WithRow(SmallL, row => row with { ResourcePath = ["figure", .. row.ResourcePath.Skip(1)] });
        app.Run(3);

        Assert.Contains("The tracing bitmap of Trace_38 is invalid: pixel", Assert.Single(app.Errors));
        Assert.False(app.IsGuideShowing);
        app.LeaveExercise();
    }

    private static TraceLoadPointManager Ink => Arrow.LoadPointManager;

    private static bool Near(Vec2 a, Vec2 b) => Vec2.Distance(a, b) < 0.01f;

    private static List<AdditionalData> Attempts(TestApp app) =>
        [.. app.Responses().Select(json => RecordJson.Read<AdditionalData>(json)!)];

    /// <summary>
    /// The row must be replaced between entering the hub and opening the exercise, which reads it
    /// then. The two expected errors are allowed, not required, so callers check app.Errors
    /// themselves. The caller disposes the app.
    /// </summary>
    private static TestApp WithRow(int id, Func<MasterInfoMorvikTrace, MasterInfoMorvikTrace> change)
    {
        var app = TestApp.InHub();
        var rows = (IDictionary<int, MasterInfoMorvikTrace>)MasterTableMorvikTrace.GetDic()!;
        rows[id] = change(rows[id]);
        app.ExpectError("table.");
        app.ExpectError("tracing bitmap");
        return app.OpenExercise(Tracing, id);
    }
}
