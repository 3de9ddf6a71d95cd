/*
 * Plays whichever exercise is open through to the learning page. Finish reads the open exercise
 * from global state, finds its content row, and lets PlayOf pick the matching play from Lines by
 * type and scene. A game's play stops at the guide's offer and Finish presses End; songs and books
 * find their own way back. The exercise must therefore have been launched beforehand, and whether
 * beginner's help is expected is read from global state while the play runs. GameScenes uses the
 * same lookup to list the scenes covered.
 */
using Tilvoro.Tests.Books;
using Tilvoro.Tests.Exercises.Colours.ColourMatch;
using Tilvoro.Tests.Exercises.Colours.ColourMixing;
using Tilvoro.Tests.Exercises.Colours.ColoursColouring;
using Tilvoro.Tests.Exercises.Colours.ColourSticker;
using Tilvoro.Tests.Exercises.Colours.NumbersColouring;
using Tilvoro.Tests.Exercises.Colours.PaintBucket;
using Tilvoro.Tests.Exercises.Colours.ShapesColouring;
using Tilvoro.Tests.Exercises.Colours.Sorting;
using Tilvoro.Tests.Exercises.Colours.VendingMachine;
using Tilvoro.Tests.Exercises.Letter.LetterCatch;
using Tilvoro.Tests.Exercises.Letter.Maze;
using Tilvoro.Tests.Exercises.Letter.PhonicsMatch;
using Tilvoro.Tests.Exercises.Letter.SpotTheShape;
using Tilvoro.Tests.Exercises.Letter.Tracing;
using Tilvoro.Tests.Exercises.Number.BalloonPop;
using Tilvoro.Tests.Exercises.Number.CountingSheep;
using Tilvoro.Tests.Exercises.Number.CowFarm;
using Tilvoro.Tests.Exercises.Number.DinoBus;
using Tilvoro.Tests.Exercises.Number.DogHouse;
using Tilvoro.Tests.Exercises.Number.FiveBalls;
using Tilvoro.Tests.Exercises.Number.KittensMittens;
using Tilvoro.Tests.Exercises.Number.NineStars;
using Tilvoro.Tests.Exercises.Number.OwlNest;
using Tilvoro.Tests.Exercises.Number.Snacks;
using Tilvoro.Tests.Exercises.Number.TenFriends;
using Tilvoro.Tests.Exercises.StickerQuiz.Colours;
using Tilvoro.Tests.Exercises.StickerQuiz.Number;
using Tilvoro.Tests.Exercises.StickerQuiz.Phonics;
using Tilvoro.Tests.Exercises.StickerQuiz.Shapes;
using static Tilvoro.Learning.Progress.ExerciseType;

namespace Tilvoro.Tests.Learning;

/// <summary>
/// Finishes any item of a lesson with its game's player, as a child would, from the first frame of its scene back to the learning
/// page. A new game adds its line here.
/// </summary>
public static class Finishers
{
    /// <summary>
    /// Each plays from the scene's first frame until the guide offers End and Restart; a song or a book, until its lesson is
    /// back. A kind whose games differ by scene has a line for each.
    /// </summary>
    private static readonly (ExerciseType Type, SceneLevel? Scene, Action<TestApp> Play)[] Lines =
    [
        (song, null, ListenToTheEnd),
        (book, null, ReadToTheEnd),
        (morvik_shape_spot, null, app =>
        {
            var player = new SpotTheShapePlayer(app);
            app.HearIntro();
            // Called on a replay as well: unlike the counting games below, this play does not ask
            // IsFirstPlay.
            player.WatchTutorial();
            player.FindAll();
        }),
        (morvik_trace, null, app =>
        {
            var player = new TracingPlayer(app);
            // No HearIntro comes before this, so the player has to cope with the scene's opening
            // itself.
            player.TraceBothPasses();
            player.FinishWords();
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_DogHouse, app =>
        {
            var player = new DogHousePlayer(app);
            app.HearIntro();
            // The tap is made on every play; the flag tells the player whether to expect the
            // beginner's help. It is read here, before Finish presses End.
            player.TapDog(IsFirstPlay);
            player.TakeDogHome();
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_OwlNest, app =>
        {
            var player = new OwlNestPlayer(app);
            app.HearIntro();
            player.TouchFirstOwl(IsFirstPlay);
            player.PutBothIn();
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_CowFarm, app =>
        {
            var player = new CowFarmPlayer(app);
            app.HearIntro();
            player.TapWordCow(IsFirstPlay);
            // Passes indexes 1 to 3 and leaves out 0, whereas the nine stars below are passed from
            // 0.
            player.TakeAllIn(1, 2, 3);
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_CountingSheep, app =>
        {
            var player = new CountingSheepPlayer(app);
            app.HearIntro();
            player.TapFirstSheep(IsFirstPlay);
            player.LiftAllOver();
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_FiveBalls, app =>
        {
            var player = new FiveBallsPlayer(app);
            app.HearIntro();
            player.TapBall(IsFirstPlay);
            player.ShootAll();
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_Get_In_Dino_Bus, app =>
        {
            var player = new DinoBusPlayer(app);
            app.HearIntro();
            player.TapFirstDino(IsFirstPlay);
            player.PutAllInPen();
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_KittensMittens, app =>
        {
            var player = new KittensMittensPlayer(app);
            app.HearIntro();
            player.TapIntroMitten(IsFirstPlay);
            player.GiveTheRest();
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_Snacks, app =>
        {
            var player = new SnacksPlayer(app);
            app.HearIntro();
            player.TapFirstSnack(IsFirstPlay);
            player.PutAllOnPlate();
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_NineStars, app =>
        {
            var player = new NineStarsPlayer(app);
            app.HearIntro();
            player.TapBigStar(IsFirstPlay);
            // The range yields 0 to 8, so all nine indexes are passed even though the big star has
            // been tapped before.
            player.PutAllUp([.. Enumerable.Range(0, 9)]);
        }),
        (morvik_counting, SceneLevel.Morvik_Exercise_Numbers_TenFriends, app =>
        {
            var player = new TenFriendsPlayer(app);
            app.HearIntro();
            // A replay has no tutorial to follow, so the step is left out altogether instead of
            // passing the flag on.
            if (IsFirstPlay)
                player.FollowTutorial();
            player.SlideAll();
        }),
        (morvik_balloon_pop, null, app =>
        {
            var player = new BalloonPopPlayer(app);
            app.HearIntro();
            if (IsFirstPlay)
                player.FollowTutorial();
            // Needed with and without the tutorial, as the popping must not begin before there are
            // balloons. PopAllLeft then takes whatever the tutorial has left.
            player.AwaitBalloons();
            player.PopAllLeft();
        }),
        (morvik_colors_coloring, null, app =>
        {
            var player = new ColoursColouringPlayer(app);
            app.HearIntro();
            player.PaintRegions();
            // The stickers follow the painting, so the regions must be painted first; one sticker
            // is then placed before Done.
            player.AwaitStickers();
            player.Place(0, 0.5f, 0.5f);
            app.Tap("Done");
        }),
        (morvik_numbers_coloring, null, app =>
        {
            var player = new NumbersColouringPlayer(app);
            app.HearIntro();
            player.PaintPage();
            player.TurnBothOverAndBack();
            app.Tap("Done");
        }),
        (morvik_shapes_coloring, null, app =>
        {
            var player = new ShapesColouringPlayer(app);
            app.HearIntro();
            player.PaintPage();
            // A fixed wait between painting and dressing, with no condition behind it: if the game
            // takes longer to move on, this number must grow with it.
            app.Run(5);
            player.DressBoth();
            player.NameBoth();
            app.Tap("Done");
        }),
        (morvik_match, null, app =>
        {
            app.HearIntro();
            new ColourMatchPlayer(app).MatchAll();
        }),
        (morvik_vending, null, app =>
        {
            var player = new VendingPlayer(app);
            // Waiting for the coins takes the place of HearIntro here; spending must not start
            // before they are there.
            player.AwaitCoins();
            player.SpendAll();
        }),
        (morvik_phonics_letter_catch, null, app =>
        {
            var player = new LetterCatchPlayer(app);
            app.HearIntro();
            // The how-to-play help is put away on a first play; on a replay the catching starts
            // straight after the intro.
            if (IsFirstPlay)
                player.PutAwayHowToPlay();
            player.CatchTheRest();
        }),
        (morvik_sorting_box, null, app =>
        {
            app.HearIntro();
            // Plays without wrong moves, since this run has to reach the end and not to test how
            // misses are answered.
            new SortingPlayer(app).PlayThrough(withMisses: false);
        }),
        (morvik_phonics_matching, null, app =>
        {
            var player = new PhonicsMatchPlayer(app);
            app.HearIntro();
            // The flag is passed on because the pieces are awaited on both kinds of play. Ice
            // creams come before flags, and Finish closes the game after both.
            player.AwaitPieces(IsFirstPlay);
            player.MatchIceCreams();
            player.MatchFlags();
            player.Finish();
        }),
        (morvik_color_sticker, null, app => new DrawingBoardPlayer(app).DrawAndFinish()),
        (morvik_maze, null, app =>
        {
            app.HearIntro();
            new MazePlayer(app).WalkToTheGoal();
        }),
        (morvik_color_sticker_quiz, null, app =>
        {
            var player = new ColourQuizPlayer(app);
            app.HearIntro();
            // The tray has to be there before anything can be taken from it.
            player.AwaitTray();
            player.FillAll();
        }),
        (morvik_number_sticker_quiz, null, app =>
        {
            app.HearIntro();
            new NumberQuizPlayer(app).FillAll();
        }),
        (morvik_paint_bucket_mix, null, app =>
        {
            app.HearIntro();
            var player = new ColourMixingPlayer(app);
            player.AwaitPots();
            player.PourAll(withMiss: false);
            player.Mix();
            // This exercise spans two scenes: mixing leads on to the bucket scene, and the guide's
            // offer comes after the second. The bucket player is made after the change of scene,
            // so that it starts out in the scene it plays.
            app.WaitForScene(SceneLevel.Morvik_Exercise_OneColor);
            new PaintBucketPlayer(app).PlayThrough(withMiss: false);
        }),
        (morvik_phonics_sticker_quiz, null, app =>
        {
            app.HearIntro();
            var player = new PhonicsQuizPlayer(app);
            player.AwaitQuestion();
            player.AnswerAll();
        }),
        (morvik_shape_sticker_quiz, null, app =>
        {
            app.HearIntro();
            new ShapesQuizPlayer(app).AnswerAll();
        }),
        (morvik_paint_bucket_single, null, app =>
        {
            app.HearIntro();
            // The same player finishes the second half of the mixing exercise above, so a change
            // to it affects both kinds.
            new PaintBucketPlayer(app).PlayThrough(withMiss: false);
        }),
    ];

    /// <summary>A game shows its beginner's help until it has been cleared.</summary>
    private static bool IsFirstPlay => GlobalStateData.IsTutorial;

    /// <summary>The game scenes that a line finishes, songs and books aside.</summary>
    public static List<SceneLevel> GameScenes =>
        [.. Sturdy.Screens.All.Where(screen => Sturdy.Screens.ItemsOf(screen) is [var item, ..] && PlayOf(item) is not null
            && (ExerciseType)item.ContentTypeMid is not (song or book))];

    /// <summary>Finishes the exercise that is open, and for a game presses End, which must tick it on the learning page.</summary>
    public static void Finish(this TestApp app)
    {
        // Set when the exercise was launched, which is why Finish needs no item from its caller.
        var (_, type, id) = CommonGlobalStateData.exerciseInfo;
        // Type and id are matched together, as an item is known by the pair; a pair without a row
        // throws here.
        var item = MasterTableContent.Rows.First(row => row.ContentTypeMid == (int)type && row.ContentIdex == id);
        // A game without a line fails here with its type and id, before anything is played.
        var play = PlayOf(item) ?? throw new InvalidOperationException($"No player finishes {type} {id}.");
        play(app);
        if (type is not (song or book))
            app.EndExercise();
    }

    /// <summary>
    /// Prefers the line for the item's own scene, then the kind's line without a scene. A counting
    /// item in the owl scene gets the owl line; a maze item matches no scene and falls back to the
    /// maze line. A counting scene without a line gives null, since that kind has no general line.
    /// </summary>
    private static Action<TestApp>? PlayOf(MasterInfoContent item)
    {
        var type = (ExerciseType)item.ContentTypeMid;
        var rule = LaunchTable.For(type);
        // Stays null when the kind has no launch rule or the rule has no row for this item; the
        // general line then matches directly.
        var scene = rule?.FindRow(item.ContentIdex) is { } row ? rule.LevelOf(row) : null;
        var lines = Lines.Where(line => line.Type == type).ToList();
        // The lines are value tuples, so a search without a match gives a default tuple whose Play
        // is null, not a null line. The fallback below rests on that.
        var own = lines.Find(line => line.Scene == scene);
        return own.Play ?? lines.Find(line => line.Scene is null).Play;
    }

    /// <summary>Watches the whole song, which leads back to the lesson by itself.</summary>
    private static void ListenToTheEnd(TestApp app)
    {
        var player = Find.First<VideoPlayer>()!;
        // The start is awaited first, so that the song's length is read once it plays.
        app.RunUntil(() => player.IsPlaying, description: "the song");
        // The limit follows the song: one of 90 seconds may take 100 to be back at the lesson.
        app.RunUntil(() => app.Scene == nameof(SceneLevel.LearningScene), withinSeconds: (float)player.Length + 10, description: "the song's end");
        // The value is not needed; the property is read so that the run reaches for the learning
        // page before returning.
        _ = app.LearningPage;
    }

    /// <summary>Turns every page and presses the last one's End.</summary>
    private static void ReadToTheEnd(TestApp app)
    {
        var reader = new Reader(app);
        // The button is checked afresh after each press and stops being interactable on the last
        // page, so the number of pages need not be known. A book of one page skips the loop.
        while (reader.Book.navigationButtons[(int)Book.NavigationButton.Next].IsInteractable)
            reader.Press(Book.NavigationButton.Next);
        // Presses End, which is right on the last page, so it must come after the loop.
        reader.Finish();
        _ = app.LearningPage;
    }
}
