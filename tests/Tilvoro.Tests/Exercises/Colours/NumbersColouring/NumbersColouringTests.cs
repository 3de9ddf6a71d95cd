/*
 * Checks the numbers colouring exercise, where a painted page is followed by two cards whose backs
 * show as many copies of the painted thing as their number. NumbersColouringPlayer paints the page
 * and turns the cards, and Cards gives the state of the card scene. OnCards brings a test straight
 * to the cards; others start on the page to test painting, leaving early or damaged content. A
 * card must be turned over and back before it counts towards Done, so Turn is normally called in
 * pairs. One test reads the authored content alone, without starting an app.
 */
using Tilvoro.Authoring;
using Tilvoro.Authoring.Learning;
using Tilvoro.Exercises.Kits.Colouring;
using Tilvoro.Exercises.Kits.Gallery;
using Tilvoro.Exercises.Colours.NumbersColouring;
using Tilvoro.Tests.Exercises.Kits.Colouring;
using Tilvoro.Tests.Exercises.Kits.Gallery;
using static Tilvoro.Exercises.Colours.NumbersColouring.NumbersColoringPlayManager;
using static Tilvoro.Tests.Exercises.Colours.NumbersColouring.NumbersColouringPlayer;

namespace Tilvoro.Tests.Exercises.Colours.NumbersColouring;

public sealed class NumbersColouringTests
{
    private const ExerciseType Game = ExerciseType.morvik_numbers_coloring;
    /// <summary>
    /// The exercise whose left card is three and right card four, which the counts in the tests
    /// below rely on.
    /// </summary>
    private const int ThreeAndFour = 10002;

    /// <summary>
    /// The rows run from the smallest numbers to the largest, and the middle one at 20 frames a
    /// second, so turning and painting must not depend on the frame rate.
    /// </summary>
    [IsolatedTheory]
    [InlineData(10001, 1, 2, 60)]
    [InlineData(10002, 3, 4, 20)]
    [InlineData(10005, 9, 10, 60)]
    public void A_painted_thing_fills_both_cards_which_are_counted_and_photographed(int id, int left, int right, int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, id);
        app.FrameTime = 1f / framesPerSecond;
        var player = new NumbersColouringPlayer(app);
        app.HearIntro();
        player.AwaitRegion();
        app.Shot($"numbers-colouring-{id}-blank");
        app.Run(0.6f);
        // Picks another crayon than the one in hand, so the blue found on the card later proves
        // that the child's own colour was copied.
        app.Tap("Blue");
        player.PaintPage();
        app.Run(1);
        app.Shot($"{app.Scene}-{id}-cards");

        player.Turn(Side.left);
        app.Shot($"{app.Scene}-{id}-left-back");
        // The expected side depends on the exercise, and every copy on the card must be a square
        // of just that size.
        var (size, _) = CopySize(id);
        var copies = BackOf(Side.left).GetAllBelow<ColoringItem>();
        Assert.Equal(left, copies.Count);
        Assert.All(copies, copy => Assert.Equal(new Vec2(size, size), copy.color.Area.Size));
        // The lower bound grows with the number of copies: three copies need at least 6,000 blue
        // pixels.
        Assert.InRange(Screen.Capture().Count(Wax(ColoringPaletteColor.Blue), tolerance: 100), 2000 * left, 400_000);
        player.Turn(Side.left);
        player.Turn(Side.right);
        Assert.Equal(right, BackOf(Side.right).GetAllBelow<ColoringItem>().Count);
        player.Turn(Side.right);
        app.Tap("Done");
        app.Run(4);
        app.Shot($"{app.Scene}-{id}-photo");
        app.EndExercise();

        Assert.Single(app.Pictures());
        var (words, number) = (app.WordsPlayed(), Curriculum.Number(left).Word);
        // The left card's number comes fourth from the end, and the phrase that starts with it
        // comes next, such as "three" and then "three ladybirds".
        Assert.Equal(number, words[^4]);
        Assert.StartsWith($"{number} ", words[^3]);
        Assert.Contains(app.Summaries(), summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 });
    }

    [IsolatedFact]
    public void Done_waits_for_both_cards_to_go_over_and_back_and_a_card_turns_alone()
    {
        using var app = OnCards(out var player);
        app.Hand.Tap((1700, 160));
        Assert.NotNull(Find.Named("MissMarks/Miss"));
        player.Turn(Side.left);
        // Tapped by hand because Turn would wait for a card that must not move: while the left
        // card shows its back, the right one has to stay as it is.
        app.Hand.Tap(app.ScreenPointOf(Cards.cardRight));
        app.Run(3);
        Assert.False(Cards.IsShowingBack(Side.right));
        player.Turn(Side.left);
        // A second round on the left card must not stand in for the right one, so Done stays
        // unavailable until the right card has also come back.
        player.Turn(Side.left);
        player.Turn(Side.left);
        player.Turn(Side.right);
        Assert.False(app.CanTap("Done"));

        player.Turn(Side.right);
        Assert.True(app.CanTap("Done"));
        var records = app.Responses().FindAll(record => record.Contains("interactedWord"));
        Assert.Equal("""{"interactedWord":"three","inReview":false}""", records[0]);
        Assert.Equal("""{"interactedWord":"three ladybirds","inReview":false}""", records[1]);
        // Four turns on the left and two on the right make six records, so the refused tap must
        // not have left one.
        Assert.Equal(6, records.Count);
        app.LeaveExercise();
        // Leaving by Back after both cards are done still counts as completed, though Done was
        // never tapped.
        Assert.Equal((1, true), (app.Summaries()[^1].exercisePercentage, app.Summaries()[^1].isCompleted));
    }

    [IsolatedFact]
    public void An_idle_child_is_shown_the_next_card_first_silently()
    {
        using var app = OnCards(out var player);
        // The count is taken before the idle wait, so any sound made by the first hint would show
        // as a difference.
        var heard = app.Heard.Count;
        Assert.InRange(LeastScaleWhileIdle(app, Cards.cardLeft.Owner), 0.89f, 0.95f);
        Assert.Equal(heard, app.Heard.Count);
        player.Turn(Side.left);
        // With the left card turned over, the hint must move to its back, since that is the next
        // thing to tap, and the right card must keep its full size.
        Assert.InRange(LeastScaleWhileIdle(app, BackOf(Side.left)), 0.89f, 0.95f);
        Assert.Equal(1, Cards.cardRight.Owner.LocalScale.X);
    }

    /// <summary>Only the cards report a summary; the page hands on without one.</summary>
    [IsolatedFact]
    public void Back_after_each_step_leaves_nothing_behind()
    {
        using var app = TestApp.InExercise(Game, ThreeAndFour);
        var player = new NumbersColouringPlayer(app);
        // Each round replays the steps from the start and goes one further before leaving. The
        // last step taps the card without waiting, so Back arrives while the card is still
        // turning. One player serves all rounds because it looks up the cards afresh at each use.
        Action[] steps = [() => app.HearIntro(), player.AwaitRegion, player.PaintPage, () => player.Turn(Side.left),
            () => app.Hand.Tap(app.ScreenPointOf(BackOf(Side.left)))];
        for (var count = 1; count <= steps.Length; count++)
        {
            Array.ForEach(steps[..count], step => step());
            app.LeaveExercise();
            // Speech and effects must stop with the exercise; only the background music may play
            // on.
            Assert.All(SoundManager.AudioSource.Where(source => source.IsPlaying),
                source => Assert.Equal(GlobalStateData.bgmClip, source.Clip));
            Assert.False(app.Item(Game, ThreeAndFour).IsSuccess);
            app.Launch(Game, ThreeAndFour);
        }

        // Of five rounds, the first two leave before the cards appear, so only rounds three to
        // five report.
        Assert.Equal(3, app.Summaries().Count);
        Assert.All(app.Summaries(), summary => Assert.Equal(0, summary.exercisePercentage));
    }

    [IsolatedFact]
    public void A_stroke_left_by_back_at_once_is_reported_once_before_the_page_closes()
    {
        using var app = TestApp.InExercise(Game, ThreeAndFour);
        var player = new NumbersColouringPlayer(app);
        app.HearIntro();
        player.AwaitRegion();
        new BoardPagePainter(app).Scribble(downTo: 0.7f);
        // Back is tapped straight after the scribble, with no step called for in between, so the
        // stroke has to be reported while the page is closing.
        app.Hand.Tap(app.Reach("BackButton"));
        app.Run(1);

        // The tap on Back is a release of its own, reported with an empty line.
        var events = app.EventNames();
        var stroke = Assert.Single(app.Responses(), json => !json.Contains("\"line\":[]"));
        Assert.Contains("\"colorSelected\":\"Red\"", stroke);
        // Being equal to the first response shows that the stroke was sent ahead of the tap on
        // Back.
        Assert.Equal(app.Responses()[0], stroke);
        // IndexOf gives -1 for a missing name, so a page that never closed fails here as well.
        Assert.True(events.IndexOf("action_response") < events.IndexOf("unit_close"), string.Join(", ", events));
    }

    [IsolatedFact]
    public void A_double_tap_on_back_leaves_once()
    {
        using var app = OnCards(out _);
        // The point is looked up once, so the second tap lands in the same place even if the
        // button can no longer be reached.
        var back = app.Reach("BackButton");
        app.Hand.Tap(back);
        app.Hand.Tap(back);
        app.Run(1);

        Assert.Equal(nameof(SceneLevel.LearningScene), app.Scene);
        Assert.Single(app.EventNames(), "unit_close");
    }

    [IsolatedFact]
    public void With_too_little_space_the_cards_wait_for_the_message_and_save_nothing()
    {
        using var app = OnCards(out var player);
        app.Disk.Space = new DiskSpace(9 * DiskSpace.Megabyte, 1000 * DiskSpace.Megabyte);
        player.TurnBothOverAndBack();
        app.Tap("Done");
        // The message is left open for six seconds to show that no guide appears over it and that
        // the game does not move on by itself.
        app.Run(6);

        Assert.False(app.IsGuideShowing);
        app.Answer(VeskGalleryManager.NoSpaceKey);
        app.EndExercise();
        Assert.Empty(app.Pictures());
    }

    [IsolatedFact]
    public void A_short_place_template_leaves_its_copies_out_and_the_other_card_whole()
    {
        using var app = TestApp.InExercise(Game, ThreeAndFour);
        var player = new NumbersColouringPlayer(app);
        player.AwaitRegion();
        // Root0 holds the places of the left card. The template is cut after the page has opened
        // but before the cards are built, so the cards meet two places for a number of three.
        var places = Resources.Load<Template>($"Numbers_Coloring{ThreeAndFour}/Root0")!.Root;
        places.Children[^1].SetParent(null, keepWorldPose: false);
        app.ExpectError("The left card has no place for copy 3 of 3.");

        player.PaintPage();

        // The copies that do have a place must still appear, and the right card must be complete
        // despite the error on the left.
        Assert.Equal(2, BackOf(Side.left).GetAllBelow<ColoringItem>().Count);
        Assert.Equal(4, BackOf(Side.right).GetAllBelow<ColoringItem>().Count);
    }

    [IsolatedFact]
    public void Every_card_has_as_many_places_as_its_number()
    {
        var content = AllContent.Gather();
        foreach (var row in content.Rows.OfType<MasterInfoMorvikNumbersColoring>())
        {
            var bundle = content.Bundle($"Numbers_Coloring{row.MorvikNumbersColoringMid}");
            // The index of a number in LessonTitle is also the number of its template: for 3 and
            // 4, Root0 needs three children and Root1 four. Single also fails if a template is
            // missing or appears twice.
            foreach (var (side, number) in row.LessonTitle.Index())
                Assert.Equal(number, ((Template)bundle.Items.Single(item => item.Path == $"Root{side}").Asset).Root.Children.Count);
        }
    }

    [IsolatedFact]
    public void Without_its_row_the_page_starts_nothing_and_back_leads_out()
    {
        using var app = OnCards(out _);
        app.Run(1);
        app.ExpectError("MasterTableMorvikNumbersColoring is null");
        // No row exists for 999, so loading the scene again must log the expected error and offer
        // no Done, yet still let the child leave.
        CommonGlobalStateData.exerciseInfo.exerciseID = 999;
        SceneLoader.Load(SceneName);
        app.Run(6);

        Assert.False(app.CanTap("Done"));
        app.LeaveUnplayed();
    }

    /// <summary>
    /// Skips the intro and waits half a second after the cards appear. The caller must dispose the
    /// app.
    /// </summary>
    private static TestApp OnCards(out NumbersColouringPlayer player)
    {
        var app = TestApp.InExercise(Game, ThreeAndFour);
        player = new NumbersColouringPlayer(app);
        player.PaintPage();
        app.Run(0.5f);
        return app;
    }

    /// <summary>
    /// Steps 360 frames and keeps the smallest width scale seen, because a single reading could
    /// miss the dip. The result is never above 1, so 1 means that the card did not shrink.
    /// </summary>
    private static float LeastScaleWhileIdle(TestApp app, SceneObject card)
    {
        var least = 1f;
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            app.Step();
            least = MathF.Min(least, card.LocalScale.X);
        }

        return least;
    }

    private static Colour Wax(ColoringPaletteColor crayon) => Authoring.Exercises.Kits.Colouring.Crayons.Wax(crayon);
}
