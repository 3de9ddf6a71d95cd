/*
 * Checks phonics matching from the deal to the reported results, driven through
 * PhonicsMatchPlayer, whose static piece lists search the scene again at each use. A full play has
 * a fixed order: the intro is heard, the pieces arrive, ice creams go onto cones, flags go onto
 * ice creams, and Finish presses the tick. The outcome is then read back from the app as JSON
 * responses, summaries, event names and sounds heard. Each test starts its own TestApp and
 * disposes of it at the end.
 */
using System.Text.Json;
using Tilvoro.Exercises.Letter.PhonicsMatch;
using Tilvoro.Tests.Learning;
using static Tilvoro.Tests.Exercises.Letter.PhonicsMatch.PhonicsMatchPlayer;

namespace Tilvoro.Tests.Exercises.Letter.PhonicsMatch;

public sealed class PhonicsMatchTests
{
    private const ExerciseType Game = ExerciseType.morvik_phonics_matching;

    /// <summary>
    /// Steps of 1/60 and 1/20 of a second must give the same verdicts, so no match may depend on
    /// the frame rate.
    /// </summary>
    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Every_piece_is_matched_after_a_miss_of_each_kind_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, 2);
        app.FrameTime = 1f / framesPerSecond;
        var player = new PhonicsMatchPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.AwaitPieces(isFirstPlay);
            player.MissCone();
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            player.MissEverything();
            player.MatchIceCreams();
            player.MissIceCream();
            player.MatchFlags();
            // Three ice creams on cones and three flags on ice creams make six.
            Assert.Equal(6, Seated);
            player.Finish();
            app.EndExercise();
            // The second pass needs a fresh launch of the same exercise, which now counts as a
            // replay and shows no tutorial.
            if (isFirstPlay)
                app.Launch(Game, 2);
        }

        // In order of play: the wrong cone, the drop on the sand, three ice creams, the wrong ice
        // cream, three flags. A drop that nothing takes is therefore reported too, as a wrong one.
        bool[] onePlay = [false, false, true, true, true, false, true, true, true];
        Assert.Equal([.. onePlay, .. onePlay], Verdicts(app));
        // Both plays count as full marks although each had three misses, so misses must not lower
        // the percentage.
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
    }

    [IsolatedFact]
    public void Each_drop_is_reported_with_the_deal_and_a_restart_skips_intro_and_tutorial()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new PhonicsMatchPlayer(app);
        app.HearIntro();
        player.AwaitPieces(isFirstPlay: true);
        // No ice cream is seated yet, so these two lines pick the same pair that MissCone is about
        // to drop, and the record can be checked against them.
        var iceCream = IceCreams.First();
        var wrongCone = Cones.First(cone => cone.Letter_Corn != iceCream.Letter_iceCream);
        player.MissCone();

        // Single also proves that one drop sends exactly one response.
        var record = JsonElement.Parse(app.Responses().Single());
        string[] Dealt(string list) => [.. record.GetProperty("randomInfo").GetProperty(list).EnumerateArray().Select(item => item.GetString()!)];
        Assert.Equal(["A", "B", "C"], Dealt("uppercase").Order());
        // The reported lists follow each piece's Order, which need not be the order in which the
        // scene search returns them.
        Assert.Equal([.. IceCreams.OrderBy(piece => piece.Order).Select(piece => piece.Capital)], Dealt("uppercase"));
        Assert.Equal([.. Cones.OrderBy(piece => piece.Order).Select(piece => piece.Letter_Corn)], Dealt("lowercase"));
        Assert.Equal([.. Flags.OrderBy(piece => piece.Order).Select(piece => piece.KeyWord)], Dealt("keywords"));
        Assert.Equal((iceCream.Capital, wrongCone.Letter_Corn, false, 1),
            (record.GetProperty("interactedWord").GetString(), record.GetProperty("answer").GetString(),
                record.GetProperty("isCorrecnt").GetBoolean(), record.GetProperty("lineUp").GetInt32()));
        Assert.NotEmpty(record.GetProperty("line").EnumerateArray());

        player.MatchIceCreams();
        player.MatchFlags();
        player.Finish();
        app.RestartExercise();
        app.Step(2);
        Assert.False(app.IsGuideShowing);
        // The search includes inactive objects because the hand should still exist after a
        // restart, merely switched off.
        Assert.False(Find.Named("TutorialHands/Hand", includeInactive: true)!.IsActive);
        player.AwaitPieces(isFirstPlay: false);
        player.MatchIceCreams();
        player.MatchFlags();
        player.Finish();
        app.EndExercise();

        var phases = app.Responses().ConvertAll(json => JsonElement.Parse(json).GetProperty("lineUp").GetInt32());
        // Ice cream drops are reported as 1 and flag drops as 2. The first play gives a miss and
        // three matches, then three flags; the restarted one gives three and three.
        Assert.Equal([1, 1, 1, 1, 2, 2, 2, 1, 1, 1, 2, 2, 2], phases);
        Assert.Equal(2, app.EventNames().Count(name => name is "goal_achieved"));
        Assert.True(app.Item(Game, 1).IsSuccess);
    }

    [IsolatedFact]
    public void Flags_stay_out_of_reach_until_all_are_down_and_then_take_drags_whatever_else_waits_on_the_app()
    {
        using var app = TestApp.InExercise(Game, 3);
        var player = new PhonicsMatchPlayer(app);
        app.HearIntro();
        player.AwaitPieces(isFirstPlay: true);
        Assert.All(Flags, flag => Assert.Null(PointerDelivery.Receiver(flag.Owner, Gesture.Drag)));
        // Even the lowest edge of a flag has to be above the top of the screen, so no part of it
        // shows.
        Assert.All(Flags, flag => Assert.True(UiSpace.ScreenArea(flag.Owner.Rect!).Min.Y > Screen.Height, "A flag shows before its time."));

        foreach (var iceCream in IceCreams.Take(2))
            app.Drag(iceCream.Owner, ConeOf(iceCream).Owner);
        // Single fails unless both drags above seated their ice creams and exactly one is left.
        var last = IceCreams.Single(each => each.Cone is null);
        app.Drag(last.Owner, ConeOf(last).Owner);
        app.RunUntil(() => Flags.All(flag => flag.Owner.LocalPosition == flag.DefaultPosition));
        // Reaching their places is not enough: the flags must still refuse drags at the moment
        // when the last one gets there.
        Assert.All(Flags, flag => Assert.Null(PointerDelivery.Receiver(flag.Owner, Gesture.Drag)));

        // A sound's completion elsewhere takes the app's one delayed action while the last flag settles.
        AppManager._instance.StartDelayAction(30, null);
        // The 30-second delay is still pending after this second, so the flags pass only if their
        // opening does not hang on it.
        app.Run(1);
        Assert.All(Flags, flag => Assert.Equal(flag.Owner, PointerDelivery.Receiver(flag.Owner, Gesture.Drag)));
        player.MatchFlags();
        Assert.Equal(6, Seated);
    }

    [IsolatedFact]
    public void Pieces_speak_one_at_a_time_a_press_on_nothing_answers_and_an_idle_child_is_shown_a_piece()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new PhonicsMatchPlayer(app);
        app.HearIntro();
        var scales = new List<float>();
        // Samples the largest ice cream at every check until the pieces take drags. A piece that
        // swelled even briefly during the tutorial or the arrival would show up in the list.
        app.RunUntil(() =>
        {
            scales.Add(IceCreams.Max(piece => piece.Owner.LocalScale.X));
            return PointerDelivery.Receiver(IceCreams[0].Owner, Gesture.Drag) is not null;
        }, withinSeconds: PhonicsMatchPlayer.TutorialSeconds + PhonicsMatchPlayer.ArrivalSeconds);
        Assert.All(scales, scale => Assert.Equal(0.9f, scale, 0.01f));

        var heard = app.Heard.Count;
        app.Tap(Cones[0].Owner);
        app.Tap(Cones[1].Owner);
        app.Step();
        // The second cone is tapped while the first still speaks, so its letter must not be heard.
        // Other sounds are filtered out by the prefix.
        Assert.Equal(["lesson_" + Cones[0].Letter_Corn + "_sound"], app.Heard[heard..].Where(sound => sound.StartsWith("lesson_")));

        app.Run(1);
        app.Hand.Tap((980, 620));
        Assert.Equal("common_wrong_answer", app.Heard[^1]);
        Assert.NotNull(Find.Named("MissMarks/Miss"));
        app.Shot($"{app.Scene}-miss");

        // A held press must not count as idling. Six seconds of holding bring no hint, nor do the
        // 4.8 seconds after release; the hint has to come within the next 0.5, so the wait
        // restarts at the release.
        app.Hand.Press((980, 620));
        app.Run(6);
        app.Hand.Release();
        Assert.All(IceCreams, piece => Assert.Equal(0.9f, piece.Owner.LocalScale.X, 0.01f));
        app.Run(4.8f);
        Assert.All(IceCreams, piece => Assert.Equal(0.9f, piece.Owner.LocalScale.X, 0.01f));
        app.RunUntil(() => IceCreams.Exists(piece => piece.Owner.LocalScale.X > 1), withinSeconds: 0.5f);
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, 1);
        var player = new PhonicsMatchPlayer(app);
        // The steps build on one another and follow the order of a play, since flags can be
        // matched only once the ice creams are down.
        app.LeaveAfterEachStep(
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.AwaitPieces(isFirstPlay: true),
            player.MissCone,
            player.MatchIceCreams,
            player.MatchFlags,
            () => app.Run(3));
    }

    [IsolatedFact]
    public void Without_a_row_that_can_be_dealt_nothing_starts_and_back_still_leads_out()
    {
        using var app = TestApp.InExercise(Game, 1);
        app.Run(1);
        app.ExpectError("not found MasterInfoMorvikPhonicsMatching id : 999");
        // The id has to change before the reload, so that the scene starts with an id that has no
        // row.
        CommonGlobalStateData.exerciseInfo.exerciseID = 999;
        AppManager._instance.ReloadCurrentScene();
        app.Run(3);
        app.LeaveUnplayed();

        var row = MasterTableMorvikPhonicsMatching.GetInfo(1)!;
        // Repeats the first capital in third place: A, B, C would become A, B, A. Two pieces would
        // then share a letter, and the row must be refused.
        Tables.Replace(row with { LetterUpper = [.. row.LetterUpper.Take(2), row.LetterUpper[0]] });
        app.ExpectError("MasterInfoMorvikPhonicsMatching 1 cannot be played");
        app.Launch(Game, 1);
        app.Run(3);
        // The pieces are in the scene but stay fully transparent, because nothing was dealt.
        Assert.All(IceCreams, piece => Assert.Equal(0, piece.iceCreamImage.Alpha));
        app.LeaveUnplayed();
    }

    /// <summary>Whether each drop that the server holds was a match.</summary>
    private static List<bool> Verdicts(TestApp app) =>
        app.Responses().ConvertAll(json => JsonElement.Parse(json).GetProperty("isCorrecnt").GetBoolean());
}
