/*
 * Plays the colour mixing game in a TestApp from its intro to its summaries, and checks the scene,
 * the sounds and the reports on the way. ColourMixingPlayer pours the pots and taps the bottle,
 * and PaintBucketPlayer plays the bucket game that receives the mixed colour. Both look objects up
 * in the live scene, so the app has to be open, the intro heard and the pots awaited before a test
 * reads Paints. Tests that need another row replace it in the table and launch the game again.
 */
using Tilvoro.Exercises.Colours.ColourMixing;
using Tilvoro.Tests.Exercises.Colours.PaintBucket;
using Tilvoro.Tests.Learning;
using static Tilvoro.Tests.Exercises.Colours.ColourMixing.ColourMixingPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ColourMixing;

public sealed class ColourMixingTests
{
    /// <summary>
    /// This constant hides the Game property that the static using would bring in from
    /// ColourMixingPlayer, so the running game is written ColourMixingPlayer.Game throughout, while
    /// Bottle needs no prefix.
    /// </summary>
    private const ExerciseType Game = ExerciseType.morvik_paint_bucket_mix;
    /// <summary>
    /// Key of the row in the mix table. It is also the exercise id that the bucket scene still
    /// carries, and the 5 in the resource folder paintbucket_mix5.
    /// </summary>
    private const int Orange = 5;

    /// <summary>
    /// Runs at frames of about 0.017 s and of 0.05 s, so that pours, fades and waits have to come
    /// out right with coarse steps as well as fine ones.
    /// </summary>
    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Mixing_hands_its_colour_to_the_bucket_which_ends_the_game_once_with_one_intro_and_Restart_mixes_again(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Orange);
        app.FrameTime = 1f / framesPerSecond;
        var (player, bucket) = (new ColourMixingPlayer(app), new PaintBucketPlayer(app));
        app.HearIntro();
        // The first pass plays with misses and ends in a restart. The second plays without misses
        // and is left at its end, for EndExercise to close.
        foreach (var isFirstPlay in new[] { true, false })
        {
            MixOrange(app, player, withMiss: isFirstPlay);
            // Held by reference: the same sound source must still be playing after the scene
            // change and after the bucket game, so music that was stopped and started on another
            // source would fail.
            var music = PlayingMusic();
            app.RunUntil(() => Find.First<SceneFade>() is not null, withinSeconds: 4.5f);
            // While the fade is up the Back button must be gone or inactive; a button that is not
            // found counts as inactive.
            Assert.False(Find.Named("BackButton")?.IsActive ?? false);
            app.WaitForScene(SceneLevel.Morvik_Exercise_OneColor);
            // The scene is now the bucket's, but the global state still names the mixing exercise.
            // The restart below accordingly lands in the mixing scene and not in the bucket's.
            Assert.Equal((Game, Orange), (CommonGlobalStateData.exerciseInfo.exerciseType, CommonGlobalStateData.exerciseInfo.exerciseID));
            Assert.Equal("orange", PaintBucketPlayer.Game.TitleColor);
            Assert.Same(music, PlayingMusic());

            bucket.PlayThrough(withMiss: isFirstPlay);
            Assert.Same(music, PlayingMusic());
            if (isFirstPlay)
            {
                app.RestartExercise();
                Assert.Equal($"{SceneLevel.Morvik_Exercise_MixedColor}", app.Scene);
                // The replay must offer its pots within 2 seconds, where AwaitPots would allow 20.
                app.RunUntil(() => ColourMixingPlayer.Game.gameMode == GAME_MODE.PAINT_POUR_WAIT, withinSeconds: 2);
                app.Run(Pointer.SettleSeconds);
            }
        }

        app.EndExercise();
        // Counted over both plays: the restart must not repeat the mixing intro, and the bucket
        // game must not speak its own.
        Assert.Equal(1, app.Heard.Count(sound => sound == "mixing_intro"));
        Assert.DoesNotContain(app.Heard, sound => sound.StartsWith("bucket_intro", StringComparison.Ordinal));
        // One summary for each of the two plays, both completed, although each play went through
        // two scenes.
        Assert.Equal([(true, 1), (true, 1)], app.Summaries().Select(summary => (summary.isCompleted, summary.version)));
        // Frames times frame time gives seconds: 30 frames at 20 a second print as 1.50 s. Two
        // pots in two plays give four entries.
        Console.WriteLine($"At {framesPerSecond} frames a second each pot took {string.Join(", ", player.PourFrames.Select(frames => $"{frames * app.FrameTime:0.00} s"))}");
    }

    /// <summary>Red and yellow pour a layer each, and a press of A blends them into orange, which is shown and said.</summary>
    private static void MixOrange(TestApp app, ColourMixingPlayer player, bool withMiss)
    {
        player.AwaitPots();
        // Cuts the fixed prefix off the object name, so mixed_color_paint_red gives red. The order
        // matters, because PourAll takes the pots from the front and the layers are compared in
        // that order.
        Assert.Equal(["red", "yellow"], ColourMixingPlayer.Game.Paints.Select(pot => pot.Owner.Name["mixed_color_paint_".Length..]));
        Assert.Equal([-1.8f, 2.2f], ColourMixingPlayer.Game.Paints.Select(pot => pot.Owner.LocalPosition.X));

        player.PourAll(withMiss);
        // The same list is read again after Mix, when its amounts have changed, so it has to be
        // the liquid's live list and not a snapshot.
        var layers = Bottle.Liquid.Layers;
        // A layer ends just above its target, since pouring goes on by whole frames; the overshoot
        // may be about 0.01 at most, at either frame rate.
        Assert.All(layers, layer => Assert.True(layer.Amount > Bottle.fill_temp && layer.Amount < Bottle.fill_temp + 0.0101f, $"{layer.Amount}"));
        Assert.Equal(["#EE1C25", "#FFE014"], layers.Select(layer => layer.Colour.ToHtml()));
        // Mix taps the bottle. Blending then gathers everything in the first layer, at 0.48 and in
        // the mixed colour, and empties the second without removing it from the list.
        player.Mix();

        Assert.Equal(0.48f, layers[0].Amount, 1e-4f);
        Assert.Equal("#FF8A00", layers[0].Colour.ToHtml());
        Assert.Equal(0, layers[1].Amount);
        Assert.Equal("orange", ColourMixingPlayer.Game.ShownWord);
        Assert.Equal("mixing_makes_orange", app.Heard[^1]);
        // Only the last three words are compared, because on the replay the words of the first
        // play come before them.
        Assert.Equal(["red", "yellow", "orange"], app.WordsPlayed()[^3..]);
        var tilvo = ColourMixingPlayer.Game.TilvoAnimator!;
        // Either cheer will do; the test does not depend on which one the game picks.
        Assert.True(tilvo.Flag(MorvikMixedColorGameManager.ClapFlag) || tilvo.Flag(MorvikMixedColorGameManager.GreatFlag));
    }

    /// <summary>
    /// Finds the one looping source that is playing, or null if there is none. Two at once make
    /// SingleOrDefault throw, so overlapping music fails the test too.
    /// </summary>
    private static SoundSource? PlayingMusic() => SoundManager.AudioSource.SingleOrDefault(source => source.IsPlaying && source.Loops);

    [IsolatedFact]
    public void An_idle_child_is_shown_each_pot_in_turn_and_a_pot_that_pours_keeps_the_others_from_being_tapped()
    {
        using var app = TestApp.InExercise(Game, Orange);
        var player = new ColourMixingPlayer(app);
        app.HearIntro();
        player.AwaitPots();
        var (red, yellow) = (ColourMixingPlayer.Game.Paints[0], ColourMixingPlayer.Game.Paints[1]);
        // Red comes a second time to show that the hints start over after the last pot.
        foreach (var pot in new[] { red, yellow, red })
        {
            app.RunUntil(() => ColourMixingPlayer.Game.IsHandShown, withinSeconds: 3.6f);
            Assert.Equal("common_alarm", app.Heard[^1]);
            // The checks bracket how long a hint lasts: the hand is still there about 1.55 s after
            // it appeared (0.05 + 1.5) and gone at about 2.15 s.
            app.Run(0.05f);
            Assert.NotEqual(0, pot.Owner.LocalAngles.Z);
            var hand = Find.Named("Hand")!.Position.XY;
            Assert.InRange(Vec2.Distance(hand, app.ScreenPointOf(pot.collider.Owner)), 0, 40);
            app.Run(1.5f);
            app.Shot($"{app.Scene}-hint");
            Assert.True(ColourMixingPlayer.Game.IsHandShown);
            app.Run(0.6f);
            Assert.False(ColourMixingPlayer.Game.IsHandShown);
        }

        player.Tap(red);
        app.Run(1.2f);
        // Red is still pouring here, as the mode at the end confirms, so the tap on yellow must
        // neither mark it as clicked nor move it from its place.
        player.Tap(yellow);
        app.Run(1.2f);
        Assert.False(yellow.b_onClick);
        Assert.Equal(yellow.defaultPos, yellow.Owner.LocalPosition);
        Assert.Equal(GAME_MODE.PAINT_POUR, ColourMixingPlayer.Game.gameMode);
    }

    [IsolatedFact]
    public void A_device_lying_still_does_not_mix_but_a_shake_does_and_the_child_is_asked_to_shake_until_then()
    {
        using var app = TestApp.InExercise(Game, Orange);
        var player = new ColourMixingPlayer(app);
        // Replaces the device's sensor before anything is poured, so the game reads the test's
        // values by the time it waits for a shake.
        var sensor = new HeldMotion();
        Device.Motion = sensor;
        app.HearIntro();
        player.PourAll(withMiss: false);
        Assert.True(ColourMixingPlayer.Game.shakeHand.IsActive);
        // The request to shake is repeated while nothing happens: it has been heard twice after
        // 2.1 s.
        app.Run(2.1f);
        Assert.Equal(2, app.Heard.Count(sound => sound == "mixing_shake_it"));
        // Tilted but at rest: the length is still 1, from 0.36 + 0.64, so a change of direction
        // alone must not count as a shake.
        sensor.Acceleration = (0, 0.6f, -0.8f);
        app.Run(0.1f);
        Assert.Equal(GAME_MODE.PAINT_MIXED_WAIT, ColourMixingPlayer.Game.gameMode);

        // A tap beside the bottle is only a miss; the shake itself mixes.
        app.Hand.Tap(ColourMixingPlayer.Wall);
        Assert.Equal(GAME_MODE.PAINT_MIXED_WAIT, ColourMixingPlayer.Game.gameMode);
        // The length is now about 2.4, the root of 4.84 + 1, and a single frame of it is enough to
        // start the mixing.
        sensor.Acceleration = (2.2f, 0, -1);
        app.Step();
        Assert.Equal(GAME_MODE.PAINT_MIXED, ColourMixingPlayer.Game.gameMode);
        Assert.False(ColourMixingPlayer.Game.shakeHand.IsActive);
        Assert.True(ColourMixingPlayer.Game.TilvoAnimator!.Flag(MorvikMixedColorGameManager.WonderFlag));
        Assert.Equal("bucket_slosh", app.Heard[^1]);
    }

    [IsolatedFact]
    public void Back_after_any_step_leaves_no_sound_and_clears_nothing_and_a_second_press_sends_nothing_more()
    {
        using var app = TestApp.InExercise(Game, Orange);
        var player = new ColourMixingPlayer(app);
        // Here the A key does the mixing in place of a tap on the bottle, and the step after it
        // waits for the mix to end.
        Action[] play =
        [
            () => app.Run(1),
            () => player.AwaitPots(),
            () => player.Tap(ColourMixingPlayer.Game.Paints[0]),
            () => player.PourAll(withMiss: false),
            () => app.PressKey(Key.A),
            () => app.RunUntil(() => ColourMixingPlayer.Game.gameMode == GAME_MODE.PAINT_MIXED_END, withinSeconds: 6),
        ];
        app.LeaveAfterEachStep(play);

        player.AwaitPots();
        var back = app.Reach("BackButton");
        app.Hand.Tap(back);
        // Calls the handler directly after the tap, as a second press before the scene has
        // changed. The counts below allow one summary and one unit_close for each of the six
        // steps, plus one for this exit: seven.
        ColourMixingPlayer.Game.OnClickBackButton();
        app.WaitForScene(SceneLevel.LearningScene);
        app.Run(1);
        Assert.Equal(play.Length + 1, app.Summaries().Count);
        Assert.Equal(play.Length + 1, app.EventNames().Count(name => name == "unit_close"));
    }

    [IsolatedFact]
    public void Three_paints_stand_apart_on_the_shelf_and_fill_a_third_each_and_an_unnamed_colour_is_left_out()
    {
        using var app = TestApp.InExercise(Game, Orange);
        var orange = MasterTableMorvikPaintBucketMix.GetInfo(Orange)!;
        // The last entry is the colour to be mixed and those before it are paints, so this row
        // offers red, a blank, yellow and white. The blank is at index 1, which the expected error
        // names.
        Tables.Replace(orange with
        {
            MorvikPaintbucketMixColor = ["red", "", "yellow", "white", "orange"],
            MorvikPaintbucketMixColorCode = ["#EE1C25", "", "#FFE014", "#FFFFFF", "#FF8A00"],
            MorvikPaintbucketMixColorAudio = ["mixing_red", "", "mixing_yellow", "mixing_red", "mixing_makes_orange"],
        });
        app.ExpectError("###### dataInfo.MorvikPaintbucketMixColor1 is null #####");
        // The game that is open was started with the old row, so it is left and launched again to
        // pick up the new one.
        app.Tap("BackButton");
        app.Launch(Game, Orange);
        var player = new ColourMixingPlayer(app);
        app.HearIntro();
        player.AwaitPots();
        // The blank leaves no gap: three pots stand 3 apart, where two stand 4 apart.
        Assert.Equal([-2.5f, 0.5f, 3.5f], ColourMixingPlayer.Game.Paints.Select(pot => pot.Owner.LocalPosition.X));

        player.PourAll(withMiss: false);
        // Three paints share 0.48, so each layer aims at 0.16 and may overshoot by about 0.01.
        Assert.All(Bottle.Liquid.Layers, layer => Assert.True(layer.Amount > 0.16f && layer.Amount < 0.1701f, $"{layer.Amount}"));
        player.Mix();
        Assert.Equal([0.48f, 0, 0], Bottle.Liquid.Layers.Select(layer => MathF.Round(layer.Amount, 4)));
    }

    [IsolatedFact]
    public void Without_a_row_it_can_play_the_game_logs_it_starts_nothing_and_Back_leads_out_with_version_0()
    {
        using var app = TestApp.InExercise(Game, Orange);
        app.ReopenWithoutRow(3, nameof(MasterInfoMorvikPaintBucketMix));
        Assert.Empty(Find.All<MorvikMixedColorPaint>());
        Assert.Equal(GAME_MODE.PAINT_INTRO, ColourMixingPlayer.Game.gameMode);
        app.LeaveUnplayed();

        var orange = MasterTableMorvikPaintBucketMix.GetInfo(Orange)!;
        // One paint and a result are too few to mix. The row exists this time, so it is the check
        // of its contents that must refuse it, with another message.
        Tables.Replace(orange with { MorvikPaintbucketMixColor = ["red", "orange"] });
        app.ExpectError("colour mixing 5 cannot be played");
        app.Launch(Game, Orange);
        // Gives the game time to start something by mistake before the scene is searched for pots.
        app.Run(3);
        Assert.Empty(Find.All<MorvikMixedColorPaint>());
        app.LeaveUnplayed();
    }

    [IsolatedFact]
    public void Every_mix_row_has_two_or_three_paints_and_its_lesson_colour_last_each_with_a_code_and_a_voice()
    {
        using var app = TestApp.InExercise(Game, Orange);
        // Each voice of the row must load from the folder of its exercise, for example
        // paintbucket_mix5/mixing_makes_orange.
        Assert.All(MasterTableMorvikPaintBucketMix.GetInfo(Orange)!.MorvikPaintbucketMixColorAudio, voice =>
            Assert.NotNull(Resources.Load<SoundClip>($"paintbucket_mix{Orange}/{voice}")));
        string[] templates =
        [
            MorvikMixedColorGameManager.TilvoPath, MorvikMixedColorGameManager.BottlePath, MorvikMixedColorGameManager.PaintPath,
            MorvikMixedColorGameManager.EffectPath,
        ];
        Assert.All(templates, path => Assert.NotNull(Resources.Load<Template>(path)));
        Assert.All(Find.All<MorvikMixedColorPaint>(), pot => Assert.NotNull(pot.Particle?.Get<ParticleEmitter>()));
        var rows = MasterTableMorvikPaintBucketMix.Rows;
        // Adding or removing a row in the table means changing this count.
        Assert.Equal(4, rows.Count);
        foreach (var row in rows)
        {
            Assert.Null(MixRows.Problem(row));
            // Two or three paints plus the mixed colour make three or four entries.
            Assert.InRange(row.MorvikPaintbucketMixColor.Count, 3, 4);
            Assert.All(row.MorvikPaintbucketMixColorCode, code => Assert.True(Colour.TryParseHtml(code, out _), code));
            // Goes from the row's id to its content and on to the lesson, whose name must contain
            // the mixed colour in any case of letters.
            var lesson = MasterTableMorvikLesson.GetInfo(TestApp.ContentOf(Game, row.MorvikPaintBucketMixMid).LessonIdex)!;
            Assert.Contains(row.MorvikPaintbucketMixColor[^1], lesson.MorviklessonName, StringComparison.OrdinalIgnoreCase);
        }
    }

    /// <summary>
    /// A sensor that holds whatever acceleration the test last set. It starts as a device lying
    /// flat, with length 1, and never reports rotation, so only Acceleration can set off the
    /// mixing.
    /// </summary>
    private sealed class HeldMotion : IMotionSensor
    {
        public Vec3 RotationRate => Vec3.Zero;

        public Vec3 Acceleration { get; set; } = (0, 0, -1);
    }
}
