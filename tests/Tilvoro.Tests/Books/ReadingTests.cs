/*
 * Plays whole books in the running app and checks what the child sees and hears and what is
 * recorded on leaving. TestApp opens the exercise and steps its frames, while Reader waits for the
 * book to load and turns intentions such as a swipe or a tapped word into pointer input. Page
 * indices in the book start at 0, but the progress in a record counts from 1. A summary is read
 * after the exercise has been left, and AssertProgress compares its progress fields.
 */
using Tilvoro.Books.Animation;
using Tilvoro.Books.Assets;
using Tilvoro.Books.Pages;
using Tilvoro.Books.Turning;
using static Tilvoro.Books.Book.NavigationButton;

namespace Tilvoro.Tests.Books;

public sealed class ReadingTests
{
    private const int Colours = 1;
    private const int Pages = 9;

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_page_is_read_aloud_and_answers_a_touch(int id)
    {
        using var app = TestApp.InExercise(ExerciseType.book, id);
        var reader = new Reader(app);
        app.FrameTime = 1 / 30f;
        // Stops before the last page, which has no Next to press and is left through its End
        // picture by Finish.
        for (var page = 0; page < Pages - 1; page++)
        {
            Assert.Equal(page, reader.PageIndex);
            // Listen returns the words in the order they were first lit, so this fails if the
            // narration skips a word or lights one out of turn.
            Assert.Equal(reader.Page.PageTexts.SelectMany(Reader.WordsOf), reader.Listen());
            app.Run(1);
            app.AssertTextsFit();
            app.Shot($"Book{id}_Page{page + 1}");

            Assert.NotEmpty(reader.Page.GetAllBelow<Button>());
            foreach (var thing in reader.Page.GetAllBelow<Button>())
            {
                // Cleared for every thing, so that a sound from the narration or from an earlier
                // tap cannot satisfy the check below.
                app.Heard.Clear();
                reader.Tap(thing);
                Assert.Contains(thing.Require<AnimationSound>().audioClip.AssetName, app.Heard);
            }

            reader.Press(Next);
        }

        app.Shot($"Book{id}_Page{Pages}");
        // On the last page two of the four buttons must be off, because there is nothing further
        // to turn to.
        Assert.Equal([true, true, false, false], reader.Book.navigationButtons.Select(button => button.IsInteractable));
        reader.Finish();

        var (record, item) = (Assert.Single(app.Summaries()), TestApp.ContentOf(ExerciseType.book, id));
        Assert.Equal((item.ContentMid, item.SubjectMid, item.LessonIdex, 11, id, 1),
            (record.contentsMid, record.subjectMid, record.lessonId, record.contentTypeMid, record.contentId, record.version));
        AssertProgress(record, furthest: Pages, exit: Pages);
        // The Run(1) on each of the eight pages before the last is play without narration, which
        // is why at least 8000 ms must lie between the two durations.
        Assert.InRange(RecordJson.Read<AdditionalData>(record.contentAdditionalFields)!.narrationDuration, 30_000,
            record.playingDuration - 8000);
        // Leaving the book must also give back its bundles and pictures.
        Assert.True(AssetLoader.IsEmpty && TextureManager.IsEmpty);
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Swipes_reach_the_end_and_paging_back_finds_every_picture(int id)
    {
        using var app = TestApp.InExercise(ExerciseType.book, id);
        var reader = new Reader(app);
        (app.FrameTime, app.Hand.IsFinger) = (1 / 20f, id % 2 == 0);
        // Nine swipes for eight turns: the ninth is made on the last page and must leave the index
        // at 8.
        foreach (var page in Enumerable.Range(1, Pages))
        {
            reader.Swipe(0.9f, 0.3f);
            Assert.Equal(Math.Min(page, Pages - 1), reader.PageIndex);
        }

        for (var page = Pages - 2; page >= 0; page--)
        {
            // Alternates the two ways of going back, so that both are tried on the same book:
            // swipes lead to the even pages and the button to the odd ones.
            if (page % 2 == 0)
                reader.Swipe(0.1f, 0.7f);
            else
                reader.Press(Previous);
            Assert.Equal(page, reader.PageIndex);
            // The page in view stays loaded together with its neighbours. Page 0 has only one
            // neighbour, hence 2; page 7, where this loop starts, has pages 6 and 8 beside it,
            // hence 3.
            Assert.Equal(page == 0 ? 2 : 3, Find.All<BookPage>(includeInactive: true).Count(each => each.IsLoaded));
            reader.AssertPageIsShown();
        }

        app.LeaveExercise();
        // Paging back lowers the exit page to 1 but not the furthest page, so the book still
        // counts as completed.
        AssertProgress(Assert.Single(app.Summaries()), furthest: Pages, exit: 1);
    }

    [IsolatedFact]
    public void A_word_speaks_a_thing_moves_and_leaving_half_way_is_recorded()
    {
        using var app = TestApp.InExercise(ExerciseType.book, Colours);
        var reader = new Reader(app);
        reader.Press(Next);
        reader.Press(Next);
        var apple = reader.Page.GetBelow<AnimationColor>()!.Require<RawImage>();
        Assert.Equal(0, apple.Alpha);

        app.Heard.Clear();
        reader.TapWord("red");
        app.Run(0.4f);
        app.Shot("Book_WordLit");
        // With the narration over, the tapped word is the only one lit. Its sound is heard and the
        // hidden apple appears along with it.
        Assert.Equal(["red"], reader.Listen());
        Assert.Equal(["word_red"], app.Heard);
        Assert.Equal(1, apple.Alpha);

        var tilvo = reader.Page.Owner.Find("Picture/Tilvo")!;
        var body = tilvo.GetBelow<AnimationScale>()!.Owner;
        var ground = body.Position.Y;
        reader.Tap(tilvo);
        app.Run(0.3f);
        Assert.True(body.Position.Y > ground);
        // The button is locked while the figure moves, so a second tap cannot restart the motion
        // half way.
        Assert.False(tilvo.Require<Button>().IsInteractable);

        reader.Press(Repeat);
        // Repeat must undo what the touches did before it reads again: the apple is hidden, the
        // body is back on the ground and the button can be pressed.
        Assert.Equal((0f, ground, true), (apple.Alpha, body.Position.Y, tilvo.Require<Button>().IsInteractable));
        Assert.Equal("Page03_line1", app.Heard[^1]);

        reader.Press(Next);
        reader.Press(First);
        reader.AssertPageIsShown();
        reader.Press(Next);
        app.LeaveExercise();
        // Next leads from index 2 to 3, which is page 4 and the furthest reached. First and one
        // more Next end on index 1, which is page 2.
        AssertProgress(Assert.Single(app.Summaries()), furthest: 4, exit: 2);

        // A second visit in the same app starts its progress afresh and must not inherit page 4
        // from the first.
        _ = new Reader(app.Launch(ExerciseType.book, Colours));
        app.LeaveExercise();
        AssertProgress(app.Summaries()[^1], furthest: 1, exit: 1);
        Assert.False(app.Item(ExerciseType.book, Colours).IsSuccess);
    }

    [IsolatedFact]
    public void Only_a_swipe_past_the_spine_turns_the_page()
    {
        using var app = TestApp.InExercise(ExerciseType.book, Colours);
        var reader = new Reader(app);
        // Leaves the first page, so that a wrong turn in either direction would show as a changed
        // index.
        reader.Press(Next);
        (Vec2 From, Vec2 To, float Speed)[] duds =
        [
            (reader.At(0.9f, 0.2f), reader.At(0.6f, 0.2f), 1800),
            (reader.At(0.52f, 0.2f), reader.At(0.46f, 0.2f), 120),
            (reader.At(0.55f, 0.05f), reader.At(0.45f, 0.7f), 1800),
            (reader.At(1.05f, 0.25f), reader.At(0.2f, 0.25f), 1800),
        ];
        foreach (var (from, to, speed) in duds)
        {
            app.Hand.Drag(from, to, speed);
            reader.AwaitRest();
            Assert.Equal(1, reader.PageIndex);
        }

        // Neither a finger nor a second press disturbs a button turn.
        app.Hand.IsFinger = true;
        app.Tap($"Navigation/{Next}");
        app.Hand.Drag(reader.At(0.9f, 0.2f), reader.At(0.3f, 0.2f), speed: 6000);
        app.Tap($"Navigation/{Previous}");
        app.Run(0.25f);
        app.Shot("Book_CurlForward");
        app.Run(2);
        // Only the first press counts. Had the drag or the press on Previous been taken up, the
        // book would have ended on another page than index 2.
        Assert.Equal(2, reader.PageIndex);

        app.Hand.Press(reader.At(0.1f, 0.1f));
        // Goes just past the middle and is held there for the picture. The turn back is completed
        // only after the release.
        app.Hand.MoveTo(reader.At(0.56f, 0.3f));
        app.Shot("Book_CurlBack");
        app.Hand.Release();
        reader.AwaitRest();
        Assert.Equal(1, reader.PageIndex);
    }

    [IsolatedFact]
    public void The_corner_lifts_when_the_child_waits_and_a_swipe_carries_it_on()
    {
        using var app = TestApp.InExercise(ExerciseType.book, Colours);
        var reader = new Reader(app);
        reader.Listen();
        // Stops a tenth of a second before the hint is due, to show that the corner does not lift
        // early.
        app.Run(reader.Book.hintPageTurnInterval - 0.1f);
        Assert.False(reader.Curl.IsAnimating);

        app.Run(1);
        app.Shot("Book_Hint");
        Assert.True(reader.Curl.Fold.Corner.Y > -100);
        reader.AwaitRest();
        // A hint that nobody takes up settles again without turning the page.
        Assert.Equal(0, reader.PageIndex);

        // Waits for the next hint, so that the finger comes down while the corner is already
        // moving. The drag has to take over that motion and end as an ordinary turn.
        app.RunUntil(() => reader.Curl.IsAnimating);
        app.Hand.Press(reader.At(0.9f, 0.2f));
        app.Hand.MoveTo(reader.At(0.2f, 0.2f));
        app.Run(1.5f);
        app.Hand.Release();
        reader.AwaitRest();
        Assert.Equal(1, reader.PageIndex);
    }

    /// <summary>
    /// A page that has been read waits for the child to turn it, and rests between its hints, which come on the shared rhythm of
    /// reminders: the pictures' own motions hold, and the rain of the second page stops for a while.
    /// </summary>
    [IsolatedFact]
    public void A_page_that_has_been_read_rests_between_its_hints_rain_and_all()
    {
        using var app = TestApp.InExercise(ExerciseType.book, Colours);
        app.World.Host.Display = new ShownDisplay();
        var reader = new Reader(app);
        reader.Press(Next);
        reader.Listen();

        var watched = app.WatchAtRest();
        // At least a third of the watched frames must be slept through. A motion that keeps
        // running on the page would push the number below that.
        Assert.InRange(watched.Asleep, watched.Frames / 3, watched.Frames);
        Assert.InRange(watched.Reminders, 3, 5);
        Assert.Equal(1, reader.PageIndex);
    }

    /// <summary>A blink stirred on a resting page sleeps until it is due, instead of keeping the page awake for its timer's pass.</summary>
    [IsolatedFact]
    public void A_stirred_blink_lets_the_resting_page_sleep_until_it_blinks()
    {
        using var app = TestApp.InExercise(ExerciseType.book, Colours);
        app.World.Host.Display = new ShownDisplay();
        var reader = new Reader(app);
        reader.Listen();
        var (pace, rest, reminders) = (app.World.Service<Pace>(), app.World.Service<Rest>(), app.World.Service<Reminders>());
        var timer = reader.Page.GetAllBelow<AnimationTimer>().First(each => each.IsPlaying);
        var blink = timer.Owner.Require<AnimationEnabler>();

        // The first two hints come 5 s apart, and the next 20 s after them: time enough for a blink.
        var hints = reminders.Given;
        app.RunUntil(() => reminders.Given == hints + 2);
        // Stirring is only meaningful from full rest: the page sleeps, the blink is not already
        // playing, and the timer says that it can be stirred.
        app.RunUntil(() => rest.IsOn && pace.IsAsleep && !blink.IsPlaying && ((IRestingLoop)timer).CanStir);

        ((IRestingLoop)timer).Stir();
        var (stirredAt, keptAwake) = (GameClock.Time, 0);
        app.RunUntil(() =>
        {
            // Counts the checks at which this timer is what holds the app awake. One is enough to
            // fail the test.
            keptAwake += pace.KeptAwakeBy == timer ? 1 : 0;
            return blink.IsPlaying;
        });

        Assert.Equal(0, keptAwake);
        // A stirred pass sets off from a stop and brakes into its end, which adds about half a second.
        Assert.InRange(GameClock.Time - stirredAt, timer.Length, timer.Length + 0.8);
        Assert.True(rest.IsOn);
    }

    [IsolatedFact]
    public void A_book_without_its_bundle_goes_back_and_leaves_no_record()
    {
        using var app = TestApp.InExercise(ExerciseType.book, Colours);
        _ = new Reader(app);
        // Kept from the first visit and put back below, so that the scene can be opened directly
        // for the same book after its bundle is unloaded.
        var exercise = CommonGlobalStateData.exerciseInfo;
        app.LeaveExercise();
        app.Reach(app.Item(ExerciseType.book, Colours));
        app.ExpectError("pages for Book asset is null");

        CommonGlobalStateData.exerciseInfo = exercise;
        AssetbundleManager.UnloadAssetbundle(BookLoader.bookName);
        AppManager._instance.NextSceneChange(SceneLevel.Exercise_Book);
        app.WaitForScene(SceneLevel.Exercise_Book);
        // The exercise scene is reached first and then left again without any input, because the
        // book has no pages to show.
        app.WaitForScene(SceneLevel.LearningScene);

        app.Reach(app.Item(ExerciseType.book, Colours));
        Assert.Single(app.Errors);
        // The one summary belongs to the first visit; the failed one must add none.
        Assert.Single(app.Summaries());
    }

    private static void AssertProgress(DataCollectionPellamExerciseReq record, int furthest, int exit)
    {
        // The percentage is a fraction: 4 of 9 pages gives about 0.44 and is not completed, while
        // 9 of 9 gives 1 and is.
        Assert.Equal(((double)furthest / Pages, furthest == Pages), (record.exercisePercentage, record.isCompleted));
        Assert.Matches($$"""^\{"narrationDuration":\d+,"numPassedPage":{{furthest}},"maximumPageIndex":{{Pages}},"exitPageIndex":{{exit}}\}$""", record.contentAdditionalFields);
    }
}
