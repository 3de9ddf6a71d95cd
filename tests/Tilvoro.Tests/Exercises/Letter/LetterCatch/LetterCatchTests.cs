/*
 * Plays letter catch inside a running TestApp and checks what a child would see and hear, and what
 * gets recorded. The app moves on only as a test runs, steps or waits, so a value read between two
 * calls is a steady snapshot. LetterCatchPlayer does the scripted play, and its static members,
 * imported here, read the scene: the letters shown, Zubo, the count. Tests that need Zubo left
 * alone first wait for the first letters and then lift them out of reach. The last theory needs no
 * app: it builds a row from a short description and asks LetterCatchManager.RowFault for its
 * verdict.
 */
using System.Globalization;
using Tilvoro.Exercises.Letter.LetterCatch;
using static Tilvoro.Tests.Exercises.Letter.LetterCatch.LetterCatchPlayer;

namespace Tilvoro.Tests.Exercises.Letter.LetterCatch;

public sealed class LetterCatchTests
{
    private const ExerciseType Game = ExerciseType.morvik_phonics_letter_catch;

    /// <summary>Lesson B: b twice, with s and t.</summary>
    private const int LessonB = 2;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void A_child_catches_every_letter_after_a_wrong_catch_and_a_landing_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, LessonB);
        // The length of one frame in seconds: 0.05 at 20 frames per second, about 0.017 at 60. The
        // same play must succeed at both, so nothing may hang on the number of frames.
        app.FrameTime = 1f / framesPerSecond;
        var player = new LetterCatchPlayer(app);

        // The second pass replays the game in the same app. It puts no card away, so the check
        // that the card is gone then proves that a replay opens without it.
        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            if (isFirstPlay)
                player.PutAwayHowToPlay();
            Assert.False(ShowsHowToPlay);
            // The misses come before the six catches, and the count must still end at 6, so a miss
            // adds nothing to it.
            player.MissBothWays();
            player.PlayToTheEnd(6);
            Assert.Equal("6", Count);
            app.AwaitOutro();
            // Either sentence may come on either play; only the seconds and minutes, as two digits
            // after 00:, are left open.
            Assert.Matches(@"^(Hooray! You caught them all, in 00:\d\d!|Well done! What a good catcher! 00:\d\d)$", app.TextOf("Bubble"));
            app.EndExercise();
            if (isFirstPlay)
            {
                app.Run(2);
                app.Shot($"{app.Scene}-letter-catch-ticked");
                app.Launch(Game, LessonB);
            }
        }

        // The records of both plays pile up in the one app, so two summaries are expected, and
        // below 12 right verdicts: 2 plays of 6 catches. Wrong verdicts are in the same list and
        // are filtered out.
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
        // The coordinate is a string that itself holds JSON, hence the escaped quotes. Its x and y
        // must be whole numbers without a sign.
        Assert.All(app.Responses(), json => Assert.Matches(
            """^\{"coordinate":"\{\\"x\\":\d+,\\"y\\":\d+\}","answer":"[bst]","isCorrect":(true|false),"isDragged":(true|false)\}$""", json));
        Assert.Equal(12, app.Verdicts().Count(isRight => isRight));
    }

    /// <summary>
    /// Other games of its lesson stored before it, as the bench stores every game that it measures at rest, leave letter catch a
    /// first play: it opens on its card, which rests, and not on the falling letters, which keep the screen awake.
    /// </summary>
    [IsolatedFact]
    public void Stored_with_the_other_games_of_its_lesson_it_still_opens_on_its_card()
    {
        using var app = new TestApp().ReachHub().StoreUnplayed([(Game, 1), (ExerciseType.morvik_phonics_sticker_quiz, 1)]);
        app.OpenUnplayed(Game, 1);
        app.HearIntro();
        app.RunUntil(() => ShowsHowToPlay, withinSeconds: 5, description: "the card");
    }

    /// <summary>The card that shows how to play lets the lesson's own letter fall, in its own colour, never one lesson's for all.</summary>
    [IsolatedFact]
    public void The_how_to_play_card_drops_the_lesson_s_own_letter()
    {
        using var app = TestApp.InExercise(Game, 1);
        var shown = new List<Sprite>();
        foreach (var (lesson, letter) in new[] { (1, 'a'), (LessonB, 'b'), (26, 'z') })
        {
            // Lesson 1 is already open from InExercise; the other two are opened from the learning
            // scene, to which each pass returns at its end.
            if (lesson != 1)
                app.OpenExercise(Game, lesson);
            app.HearIntro();
            app.RunUntil(() => ShowsHowToPlay);
            // The manager's own path format is filled in with lesson and letter, so the test
            // follows a change of the folder layout but still notices a wrong letter.
            var path = string.Format(CultureInfo.InvariantCulture, LetterCatchManager.PicturePath, lesson, letter);
            var sweet = Find.Named("Demo/Letter")!.Require<Image>().Sprite!;
            Assert.Same(Resources.Load<Sprite>(path), sweet);
            shown.Add(sweet);
            app.Shot($"{app.Scene}-how-to-play-{letter}");
            app.Tap("BackButton");
            app.WaitForScene(SceneLevel.LearningScene);
        }

        // Comparing each picture with its path would also pass if two paths led to one sprite, so
        // the three must differ as well.
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    [IsolatedFact]
    public void A_wrong_letter_caught_just_before_the_right_one_stalls_nothing_and_stays_away_until_the_next_turn()
    {
        using var app = TestApp.InExercise(Game, LessonB);
        var player = new LetterCatchPlayer(app);
        player.AwaitFirstLetters();

        // Both drop onto Zubo where he stands, the wrong one a little ahead.
        var wrong = Shown.First(letter => letter.Name != player.Asked);
        var right = Shown.First(letter => letter.Name == player.Asked);
        // The wrong letter starts 2.6 above him and the right one 3.1, so it arrives half a unit
        // ahead and the verdicts come as false, then true.
        wrong.Position = Zubo.Position + (0, 2.6f, 0);
        right.Position = Zubo.Position + (0, 3.1f, 0);
        app.RunUntil(() => app.Verdicts().Count == 2, withinSeconds: 5);
        Assert.Equal([false, true], app.Verdicts());

        // Counted after both verdicts, so a higher count further down can only come from a prompt
        // played since, the one for the next turn.
        var prompts = app.Heard.Count(sound => sound.StartsWith("catch_", StringComparison.Ordinal));
        app.RunUntil(() => Count == "1", withinSeconds: 3);
        Assert.DoesNotContain(wrong, Shown);
        app.RunUntil(() => app.Heard.Count(sound => sound.StartsWith("catch_", StringComparison.Ordinal)) > prompts, withinSeconds: 3);
        // Four letters are b, b, s and t: the full set is back, the wrong one included.
        app.RunUntil(() => Shown.Count == 4, withinSeconds: 3);
    }

    [IsolatedFact]
    public void A_wrong_letter_that_falls_past_drops_again_at_once_and_from_rest()
    {
        using var app = TestApp.InExercise(Game, LessonB);
        var player = new LetterCatchPlayer(app);
        player.AwaitFirstLetters();
        // Both wrong letters may have drawn the two lanes either side of him, so one is moved to the outer lane.
        var wrong = Shown.First(letter => letter.Name != player.Asked);
        // The other letters go up by 100, so no other catch or landing can disturb the one being
        // watched.
        Shown.Where(letter => letter != wrong).ToList().ForEach(letter => letter.Position += (0, 100, 0));
        wrong.Position = wrong.Position with { X = Zubo.Position.X + 3 };

        // First it must sink below -2.8, then be above 3 within one second. Waiting for the height
        // alone would be met before it had fallen at all.
        app.RunUntil(() => wrong.Position.Y < -2.8f, withinSeconds: 8);
        app.RunUntil(() => wrong.Position.Y > 3, withinSeconds: 1);
        // A speed of at most 0.6 downwards shows that the new fall has only just begun and did not
        // keep the speed of the last one.
        Assert.InRange(wrong.Require<FallingBody>().Velocity.Y, -0.6f, 0);
        // Letting a wrong letter pass is no mistake, so no wrong-answer sound may be heard.
        Assert.DoesNotContain("common_wrong_answer", app.Heard);
        Assert.Equal(1, wrong.Require<Letter_Controller>().Alpha);
    }

    [IsolatedFact]
    public void Arrow_keys_tilt_him_between_his_limits_and_a_hold_on_him_keeps_tilt_off()
    {
        using var app = TestApp.InExercise(Game, LessonB);
        new LetterCatchPlayer(app).AwaitFirstLetters();
        KeepLettersAway();
        var sensor = new HeldTilt();
        Device.Motion = sensor;

        // Run in this order, each from where the last one left him. A tilt of 0.19 leaves him
        // still and -0.2 moves him, so the smallest tilt that counts lies between. Two seconds at
        // 1 bring him to his right limit, 3.4, and the short tilt back shows that he can leave it.
        foreach (var (tilt, seconds, moves) in new[] { (0.19f, 0.5f, false), (-0.2f, 0.2f, true), (1f, 2f, true), (-1f, 0.1f, true) })
        {
            var before = Zubo.Position.X;
            sensor.X = tilt;
            app.Run(seconds);
            Assert.True(moves == (Zubo.Position.X != before), $"A tilt of {tilt} moved him from {before} to {Zubo.Position.X}.");
            if (tilt == 1)
                Assert.Equal(3.4f, Zubo.Position.X, 0.001f);
        }

        // A press on him that drags nothing keeps tilt off, also once it is let go; the end of a drag brings it back.
        sensor.X = 0;
        // The tilt is zero during the press, so he stands still while he is tapped and the
        // position read afterwards is where tilt would have to move him from.
        app.Tap(Zubo);
        sensor.X = -1;
        var held = Zubo.Position.X;
        app.Run(0.5f);
        Assert.Equal(held, Zubo.Position.X);
        // Level again for the drag, so that the place read after it is owed to the hand alone.
        sensor.X = 0;
        app.Hand.Drag(app.Reach(Zubo), app.Reach(Zubo) + (-60, 0));
        var dropped = Zubo.Position.X;
        sensor.X = -1;
        app.Run(0.3f);
        Assert.True(Zubo.Position.X < dropped, "Tilt stayed off after a drag.");

        // From here the arrow keys supply the tilt in place of the held sensor. He was last moved
        // to the left, so there is room to the right.
        Device.Motion = new KeyboardMotionSensor();
        app.Post(new KeyChanged(Key.Right, IsDown: true));
        var leftmost = Zubo.Position.X;
        app.Run(0.3f);
        Assert.True(Zubo.Position.X > leftmost, "The right arrow did not tilt him.");
    }

    /// <summary>
    /// Each arrow, held at each limit and between them, after a tilt to the other limit and a drag away from it: he runs off
    /// any limit, and stands only at the one that the arrow leads to.
    /// </summary>
    [IsolatedFact]
    public void Each_arrow_held_at_either_limit_or_between_moves_him_unless_he_stands_at_its_own_limit()
    {
        using var app = TestApp.InExercise(Game, LessonB);
        new LetterCatchPlayer(app).AwaitFirstLetters();
        KeepLettersAway();
        Device.Motion = new KeyboardMotionSensor();
        // Two seconds on each arrow find the limits by play. The X serves for exact comparison,
        // the screen point as a target for the drags.
        var limits = new Dictionary<Key, (float X, Vec2 OnScreen)>();
        foreach (var arrow in new[] { Key.Left, Key.Right })
        {
            Hold(arrow, 2);
            limits[arrow] = (Zubo.Position.X, app.ScreenPointOf(Zubo));
        }

        // A step of 200 on the screen, pointing from the left limit to the right one. Subtracted
        // from the left point or added to the right one, it takes the drag past the limit, so he
        // must be stopped there.
        var beyond = (limits[Key.Right].OnScreen - limits[Key.Left].OnScreen).Normalized * 200;
        (Key? AtLimit, Key TiltedTo, Vec2 DraggedTo)[] places =
        [
            (Key.Left, Key.Right, limits[Key.Left].OnScreen - beyond),
            (null, Key.Left, Vec2.Lerp(limits[Key.Left].OnScreen, limits[Key.Right].OnScreen, 0.5f)),
            (Key.Right, Key.Left, limits[Key.Right].OnScreen + beyond),
        ];
        foreach (var (atLimit, tiltedTo, draggedTo) in places)
        {
            foreach (var arrow in new[] { Key.Left, Key.Right })
            {
                // He starts from the far side so that the drag has a way to go. For the left limit
                // he is tilted right, then dragged 200 past the left: the left arrow must now
                // leave him still and the right one move him.
                Hold(tiltedTo, 2);
                app.Hand.Drag(app.Reach(Zubo), draggedTo);
                app.Run(0.2f);
                var before = Zubo.Position.X;
                Hold(arrow, 0.4f);
                // Between the limits atLimit is null and equals neither arrow, so both must move
                // him.
                var standsAtItsLimit = atLimit == arrow;
                Assert.True(standsAtItsLimit == (Zubo.Position.X == before),
                    $"{arrow} held at the limit of {atLimit?.ToString() ?? "neither"} took him from {before} to {Zubo.Position.X}.");
                // Exact equality: a drag has to stop at the very X at which the tilt stopped.
                if (standsAtItsLimit)
                    Assert.Equal(limits[arrow].X, Zubo.Position.X);
            }
        }

        // Ends with the key let go and one step run, so that the release has been handled before
        // the next drag or key.
        void Hold(Key arrow, float seconds)
        {
            app.Post(new KeyChanged(arrow, IsDown: true));
            app.Run(seconds);
            app.Post(new KeyChanged(arrow, IsDown: false));
            app.Step();
        }
    }

    [IsolatedFact]
    public void An_idle_child_hears_the_letter_again_and_sees_him_bounce_and_a_press_on_nothing_is_answered()
    {
        using var app = TestApp.InExercise(Game, LessonB);
        new LetterCatchPlayer(app).AwaitFirstLetters();
        KeepLettersAway();
        // Read before the tap, since the tap adds a sound of its own to the end of the list.
        var prompt = app.Heard[^1];

        app.Hand.Tap((1500, 800));
        Assert.Equal("common_wrong_answer", app.Heard[^1]);
        app.Shot($"{app.Scene}-miss");
        // The prompt is not repeated in the first 3.3 seconds but has been by 3.9. The press on
        // nothing must not bring it sooner.
        app.Run(3.3f);
        Assert.Equal(1, app.Heard.Count(sound => sound == prompt));
        app.Run(0.6f);
        Assert.Equal(2, app.Heard.Count(sound => sound == prompt));
        Assert.True(Zubo.LocalScale.X > 3.05f, $"He did not bounce: {Zubo.LocalScale}.");
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, LessonB);
        var player = new LetterCatchPlayer(app);
        // Each entry is a moment at which the child may leave, from the intro through the card to
        // a first catch. One unit_close is expected for each of them.
        Action[] play =
        [
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => app.RunUntil(() => ShowsHowToPlay),
            () => app.Tap("HowToPlay"),
            () => app.Run(0.5f),
            () => player.CatchRight(),
        ];

        app.LeaveAfterEachStep(play);
        Assert.Equal(play.Length, app.EventNames().Count(name => name is "unit_close"));
    }

    [IsolatedFact]
    public void Without_its_row_the_game_stays_still_and_back_still_works()
    {
        using var app = TestApp.InExercise(Game, LessonB);
        // Announced before the reload, because the error is logged as the scene starts and looks
        // for its row.
        app.ExpectError("not found MasterInfoMorvikLettercatch id : 99");
        CommonGlobalStateData.exerciseInfo.exerciseID = 99;
        AppManager._instance.ReloadCurrentScene();
        app.Run(1);

        app.LeaveUnplayed();
    }

    /// <summary>
    /// Each row is a description that the test below takes apart, and the fault it must give, null
    /// for none. The upper bound named is four for each different letter: b b s has two, so 8, and
    /// b b s t has three, so 12. Rows of one or two letters without a repeat pass with 6 and even
    /// 40.
    /// </summary>
    public static TheoryData<string, string?> Rows => new()
    {
        { "b b s t", null },
        { "b", null },
        { "", "it has 0 letters, and from one to 4 fit" },
        { "a b c d e", "it has 5 letters, and from one to 4 fit" },
        { "b b s t quiz 13", "it asks for 13 catches, and from 1 to 12 can be asked" },
        { "b b s quiz 9", "it asks for 9 catches, and from 1 to 8 can be asked" },
        { "b s quiz 40", null },
        { "b s t quiz 0", "it asks for 0 catches, and from 1 to 12 can be asked" },
        { "b s t short", "its questions and voices are fewer than its letters" },
        { "b s t one-sound", "it needs a sound for a catch and one for a miss" },
        { "b s x", "the letter \"x\" has no model" },
    };

    /// <summary>A row that could not be finished, or that would ask for ever, is refused before it starts.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_is_checked_before_play(string description, string? fault)
    {
        var words = description.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // One-character words count as letters up to the first longer word, so the number after
        // quiz is never taken for one.
        var letters = words.TakeWhile(word => word.Length == 1).ToList();
        // Only the word right after quiz is parsed; without it the row asks for 6 catches.
        var quiz = words.SkipWhile(word => word != "quiz").Skip(1).Select(int.Parse).FirstOrDefault(6);
        // With short, the three lists that run beside the letters lose one entry, so they no
        // longer match them in length.
        var parallel = words.Contains("short") ? letters.Skip(1).ToList() : letters;
        var row = new MasterInfoMorvikLettercatch
        {
            Letter = letters,
            LetterQuiz = parallel,
            LetterAudio = parallel,
            QuizAudio = parallel,
            Quiz = quiz,
            EffectAudio = words.Contains("one-sound") ? ["right"] : ["right", "wrong"],
        };

        // The second argument answers whether a letter has a model; here x alone has none.
        Assert.Equal(fault, LetterCatchManager.RowFault(row, letter => letter != "x"));
    }

    /// <summary>For what does not depend on them: the letters of the first turn start too high to reach him for a minute.</summary>
    private static void KeepLettersAway() => Shown.ForEach(letter => letter.Position += (0, 100, 0));

    /// <summary>
    /// Reports the same tilt until a test sets another, with no rotation, so a movement depends
    /// only on X and the time run.
    /// </summary>
    private sealed class HeldTilt : IMotionSensor
    {
        public float X { get; set; }

        public Vec3 RotationRate => Vec3.Zero;

        public Vec3 Acceleration => (X, 0, -1);
    }
}
