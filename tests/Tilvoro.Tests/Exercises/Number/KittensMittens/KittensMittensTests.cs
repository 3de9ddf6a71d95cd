/*
 * Plays the kittens-and-mittens exercise by pointer and checks who gets a mitten, what is heard
 * and judged, which hints appear, how the scene rests when left alone and how it is left. Each
 * test opens its own TestApp; in a normal game the intro is heard and the intro mitten tapped, and
 * mittens can be given only once GameStarted is true. KittensMittensPlayer makes the gestures and
 * finds kittens and slots by number. A given mitten is gone from its slot, so checks on the whole
 * row must come before the first gift.
 */
using Tilvoro.Exercises.Number.KittensMittens;
using static Tilvoro.Tests.Exercises.Number.KittensMittens.KittensMittensPlayer;

namespace Tilvoro.Tests.Exercises.Number.KittensMittens;

public sealed class KittensMittensTests
{
    private const ExerciseType Counting = ExerciseType.morvik_counting;

    /// <summary>
    /// In counting order, as the tests compare these both as spoken words and, with "count_" in
    /// front, as names of sounds.
    /// </summary>
    private static readonly string[] Counts = ["one", "two", "three", "four", "five", "six", "seven"];

    /// <summary>
    /// On the way: a mitten let go in the sky, a second mitten for a kitten that has one, and one let go on another mitten.
    /// Only the first of these is heard.
    /// </summary>
    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Seven_kittens_get_a_mitten_each_after_three_misses_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Counting, Seven);
        app.FrameTime = 1f / framesPerSecond;
        var player = new KittensMittensPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.TapIntroMitten(isFirstPlay);
            // Must run while all seven mittens are still in their slots.
            AssertRowColours();
            player.MissOnSky(1);
            Assert.Equal("common_wrong_answer", NotMeows(app.Heard)[^1]);
            // A mitten's position is local to its slot, so zero means that it is back in place.
            Assert.Equal(Vec3.Zero, MittenIn(1)!.LocalPosition);
            player.Give(1, 1);
            // Marks where the next two misses begin in the list of sounds; the count is not taken
            // again between them.
            var heard = app.Heard.Count;
            player.Give(2, 1);
            Assert.Equal(["common_wrong_answer"], NotMeows(app.Heard.Skip(heard)));
            player.MissOnMitten(3, 4);
            // Still one sound since the mark: the mitten let go on another mitten adds none,
            // although it is judged as a miss below.
            Assert.Single(NotMeows(app.Heard.Skip(heard)));
            // Kitten 1 is served already, so slot 2 goes to kitten 7, slot 3 to kitten 6 and so on
            // until slot 7 goes to kitten 2.
            player.GiveTheRest(fromSlot: 2);
            Assert.All(Enumerable.Range(1, Seven), kitten => Assert.False(KittenOf(kitten).TakesMitten));
            app.EndExercise();
            Assert.True(app.Item(Counting, Seven).IsSuccess);
            if (isFirstPlay)
                app.Launch(Counting, Seven);
        }

        // In order: the sky, the first gift, the second mitten for kitten 1, the drop on another
        // mitten, then the six remaining gifts. That is ten verdicts a game.
        bool[] play = [false, true, false, false, .. Enumerable.Repeat(true, Seven - 1)];
        Assert.Equal([.. play, .. play], app.Verdicts());
        Assert.Equal(["mitten", .. Counts, "mitten", .. Counts], app.WordsPlayed().Where(word => !word.Contains(' ')));
        string[] voices = [.. Counts.Select(count => $"count_{count}")];
        Assert.Equal([.. voices, .. voices], app.Heard.Where(sound => sound.StartsWith("count_")));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    /// <summary>A press while the hand shows the way squashes the mitten, and leaves it to be given once play begins.</summary>
    [IsolatedFact]
    public void A_mitten_pressed_during_the_demonstration_can_still_be_given()
    {
        using var app = TestApp.InExercise(Counting, Seven);
        var player = new KittensMittensPlayer(app);
        app.HearIntro();
        app.Run(2.2f);
        app.Tap(IntroMitten);
        // The cursor shows that the demonstration is running, which is the moment this test needs
        // for its press.
        app.RunUntil(() => ShowsCursor, withinSeconds: 3);

        var mitten = MittenIn(3)!;
        var place = mitten.Position;
        app.Hand.Drag(app.Reach(mitten), app.ScreenPointOf(Kitten(3)), speed: 3000);
        // Proves that the whole drag fell before play began; otherwise the unmoved mitten below
        // would say nothing about the demonstration.
        Assert.False(Game.GameStarted);
        Assert.Equal(place, mitten.Position);
        app.RunUntil(() => Game.GameStarted, withinSeconds: 2.5f);
        Assert.False(ShowsCursor);
        Assert.Empty(app.Verdicts());

        player.Give(3, 3);
        Assert.Equal([true], app.Verdicts());
        Assert.False(KittenOf(3).TakesMitten);
    }

    /// <summary>Once the game is cleared in a lesson it starts there without the hints; in a lesson without a record it is a
    /// first play again.</summary>
    [IsolatedFact]
    public void Only_a_first_game_is_shown_the_way_also_in_a_lesson_without_a_record()
    {
        const int LessonWithoutRecord = 99;
        using var app = TestApp.InExercise(Counting, Seven);
        var player = new KittensMittensPlayer(app);
        app.HearIntro();
        app.Run(0.3f);
        Assert.True(ShowsTapHand);
        app.Run(1.9f);
        app.Tap(IntroMitten);
        app.RunUntil(() => ShowsCursor, withinSeconds: 3);
        app.RunUntil(() => Game.GameStarted, withinSeconds: 3);
        player.GiveTheRest();
        app.EndExercise();

        app.Launch(Counting, Seven);
        app.HearIntro();
        app.Run(0.5f);
        Assert.False(ShowsTapHand);
        app.Tap(IntroMitten);
        // Goes on frame by frame, so that a cursor shown for a single frame is caught too. The
        // limit of 200 frames makes a game that does not start fail instead of looping on.
        for (var frame = 0; !Game.GameStarted; frame++)
        {
            Assert.False(ShowsCursor);
            Assert.True(frame < 200, "Play begins without the demonstration.");
            app.Step();
        }

        // The lesson is changed before the reload, so that the scene starts up in the new one. The
        // game was cleared in the other lesson only, so the hand must show again.
        GlobalStateData.lessonID = LessonWithoutRecord;
        AppManager._instance.ReloadCurrentScene();
        app.Run(0.5f);
        app.HearIntro();
        app.Run(0.3f);
        Assert.True(ShowsTapHand);
    }

    [IsolatedFact]
    public void A_press_on_nothing_gets_a_ring_an_idle_child_sees_a_mitten_pulse_and_a_press_on_a_mitten_ends_every_flight()
    {
        using var app = TestApp.InExercise(Counting, Seven);
        var player = new KittensMittensPlayer(app);
        app.HearIntro();
        app.Run(2.2f);
        app.Hand.Tap(Sky);
        Assert.NotNull(Find.Named("MissMarks/Miss"));
        player.TapIntroMitten(isFirstPlay: true);
        app.Run(0.5f);
        // The first ring has to be gone, or the check after the next tap could be met by the old
        // one.
        Assert.Null(Find.Named("MissMarks/Miss"));
        app.Hand.Tap(Sky);
        Assert.NotNull(Find.Named("MissMarks/Miss"));

        // The pulse is due between 4.3 s and 4.8 s after the press on the sky, and one second
        // later every slot is back at its exact size.
        app.Run(4.3f);
        Assert.All(Enumerable.Range(1, Seven), slot => Assert.Equal(Vec3.One, Slot(slot).LocalScale));
        app.RunUntil(() => Enumerable.Range(1, Seven).Any(slot => Slot(slot).LocalScale.X > 1.05f), withinSeconds: 0.5f);
        app.Run(1);
        Assert.All(Enumerable.Range(1, Seven), slot => Assert.Equal(Vec3.One, Slot(slot).LocalScale));

        // The quick drag and a single step leave mitten 1 still on its way home, which the next
        // check makes sure of.
        app.Hand.Drag(app.Reach(MittenIn(1)!), Sky, speed: 3000);
        app.Step();
        Assert.NotEqual(Vec3.Zero, MittenIn(1)!.LocalPosition);
        app.Hand.Press(app.Reach(MittenIn(2)!));
        app.Step();
        // One step after the press on mitten 2, the flight of mitten 1 is over: it lies in its
        // slot with its shadow back, while the slot of the pressed mitten shows none.
        Assert.Equal(Vec3.Zero, MittenIn(1)!.LocalPosition);
        Assert.True(Slot(1).Require<NumberKsMsMitten>().Shadow.IsActive);
        Assert.False(Slot(2).Require<NumberKsMsMitten>().Shadow.IsActive);
        app.Hand.Release();
    }

    /// <summary>The intro mitten tapped while the hand shows it is answered, and the hand goes.</summary>
    [IsolatedFact]
    public void The_intro_mitten_tapped_under_the_hand_starts_the_game()
    {
        using var app = TestApp.InExercise(Counting, Seven);
        app.HearIntro();
        app.Run(0.6f);
        Assert.True(ShowsTapHand);

        var heard = app.Heard.Count;
        app.Tap(IntroMitten);
        // Looked up in the full list of sounds, as NotMeows would drop this one as well: its name
        // also begins with "kitten_m".
        Assert.Contains("kitten_mitten", app.Heard.Skip(heard));
        app.Run(0.6f);
        Assert.False(ShowsTapHand);
        app.RunUntil(() => Game.GameStarted, withinSeconds: 6);
    }

    /// <summary>
    /// A child who leaves the game in play alone is not followed by the kittens' antics: they settle, and the screen rests between
    /// the mittens' pulses, which go on and do not end the rest. The first press is answered at once.
    /// </summary>
    [IsolatedFact]
    public void Left_alone_in_play_the_kittens_settle_and_the_screen_rests_between_the_pulses()
    {
        const float Watched = 75;
        using var app = TestApp.InExercise(Counting, Seven);
        app.World.Host.Display = new ShownDisplay();
        app.HearIntro();
        new KittensMittensPlayer(app).TapIntroMitten(isFirstPlay: true);
        var rest = app.World.Service<Rest>();
        // Watching starts only once the game takes the child to be away and the screen is at rest,
        // so the settling itself is not measured.
        app.RunUntil(() => !Game.IsChildAbout && rest.IsOn, withinSeconds: 30);

        var watched = app.WatchAtRest(Watched);
        // At least two reminders in 75 seconds show that the pulses go on; none may wake the
        // screen, which must sleep for half the frames or more.
        Assert.InRange(watched.Reminders, 2, int.MaxValue);
        Assert.True(watched.Woken == 0 && watched.Asleep >= watched.Frames / 2, $"{watched}");
        app.Hand.Tap(Sky);
        Assert.NotNull(Find.Named("MissMarks/Miss"));
    }

    [IsolatedFact]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Counting, Seven);
        app.FrameTime = 1 / 20f;
        var player = new KittensMittensPlayer(app);

        // Mitten 1 goes to kitten 4, so slot 4 must serve kitten 1 while slots 2, 3, 5 and 6 serve
        // the kittens of their own number. Only kitten 7 is then left, and the last step runs on
        // after its gift.
        app.LeaveAfterEachStep(
            () => app.Run(1),
            () => app.RunUntil(() => !app.IsGuideShowing),
            () => player.TapIntroMitten(isFirstPlay: true),
            () => player.Give(1, 4),
            () => player.MissOnSky(2),
            () => Enumerable.Range(2, 5).ToList().ForEach(slot => player.Give(slot, slot == 4 ? 1 : slot)),
            () => player.Give(7, 7),
            () => app.Run(1.5f));
    }

    [IsolatedFact]
    public void Without_a_row_nothing_starts_and_back_leads_out()
    {
        using var app = TestApp.InExercise(Counting, Seven);
        app.ReopenWithoutRow(5);

        app.Tap(IntroMitten);
        app.Run(3);
        // The lookup also finds inactive objects, so hidden kittens are checked rather than
        // missing.
        Assert.All(Enumerable.Range(1, Seven), kitten => Assert.False(Kitten(kitten).IsActive));
        Assert.False(Game.GameStarted);
        Assert.DoesNotContain(SoundManager.AudioSource, source => source.IsPlaying && source.Clip != GlobalStateData.bgmClip);
        app.LeaveUnplayed();
    }

    /// <summary>With seven kittens, each of the first four colours is in the row, and no other.</summary>
    private static void AssertRowColours()
    {
        var colours = Enumerable.Range(1, Seven).Select(slot => MittenIn(slot)!.Require<MeshVisual>().Material!).ToList();
        // Compared as sets, since seven mittens share four colours and neither order nor repeats
        // matter here.
        Assert.Equal(Game.mittenMaterial[..4].ToHashSet(), colours.ToHashSet());
    }

    /// <summary>The kittens meow whenever they like.</summary>
    private static List<string> NotMeows(IEnumerable<string> sounds) => [.. sounds.Where(sound => !sound.StartsWith("kitten_m"))];
}
