/*
 * Checks how the number, colour, phonics and shapes quizzes are left. One test hands
 * LeaveAfterEachStep a chain of play steps for each quiz, built by MomentsOfPlay from that quiz's
 * player. The other opens a good quiz, lets Spoil damage its id, table row or template, and
 * reloads the scene, which must then go back to the learning scene by itself. The fault names in
 * Unplayable are the keys of the switch in Spoil, so the two must change together.
 */
using Tilvoro.Tests.Exercises.StickerQuiz.Colours;
using Tilvoro.Tests.Exercises.StickerQuiz.Number;
using Tilvoro.Tests.Exercises.StickerQuiz.Phonics;
using Tilvoro.Tests.Exercises.StickerQuiz.Shapes;

namespace Tilvoro.Tests.Exercises.StickerQuiz;

/// <summary>The two ways out that the four sticker quizzes share: Back at any moment, and going back by themselves.</summary>
public sealed class StickerQuizExitTests
{
    /// <summary>
    /// Inside this class the four short names mean these constants and not the namespaces of the
    /// same name; being constants, they also serve in attributes and patterns.
    /// </summary>
    private const ExerciseType Number = ExerciseType.morvik_number_sticker_quiz;
    private const ExerciseType Colour = ExerciseType.morvik_color_sticker_quiz;
    private const ExerciseType Phonics = ExerciseType.morvik_phonics_sticker_quiz;
    private const ExerciseType Shapes = ExerciseType.morvik_shape_sticker_quiz;

    /// <summary>"Number 4", the Red lesson's, "Letter Bb" and the circle lesson's quizzes.</summary>
    private const int Four = 4, Red = 1, B = 2, Circle = 101;

    /// <summary>The shapes quiz keeps no play record; the others write one each time they close.</summary>
    [IsolatedTheory]
    [InlineData(Number, Four, 1)]
    [InlineData(Colour, Red, 1)]
    [InlineData(Phonics, B, 1)]
    [InlineData(Shapes, Circle, 0)]
    public void Back_at_any_moment_leaves_no_sound_and_clears_nothing(ExerciseType quiz, int id, int recordsEach)
    {
        using var app = TestApp.InExercise(quiz, id);
        app.FrameTime = 1 / 20f;
        // The first two steps cover the time while the guide is showing and the moment it goes;
        // the rest are moments of play.
        app.LeaveAfterEachStep(recordsEach, [() => app.Run(1), () => app.RunUntil(() => !app.IsGuideShowing), .. MomentsOfPlay(app, quiz)]);
    }

    /// <summary>
    /// Each row holds the quiz, its id, the fault for Spoil and the errors that must be logged. An
    /// empty list demands no message, only the way back.
    /// </summary>
    public static TheoryData<ExerciseType, int, string, string[]> Unplayable => new()
    {
        { Number, Four, "no row 0", ["not found MasterInfoMorvikNumberQuiz id : 0"] },
        { Number, Four, "no row 999", ["not found MasterInfoMorvikNumberQuiz id : 999"] },
        { Number, Four, "two wrong stickers", ["number quiz 4 cannot be played: a game has fewer than 3 wrong stickers"] },
        { Colour, Red, "no row 999", ["not found MasterInfoMorvikColorStickerQ id : 999"] },
        { Colour, Red, "key 0", [] },
        { Colour, Red, "no stage", [] },
        { Colour, Red, "two parts of one name", ["StickerColor_1 cannot be played: Unit_1 has two parts of one name"] },
        { Colour, Red, "one picture", ["StickerColor_1 cannot be played: it has 1 pictures"] },
        { Phonics, B, "no row 0", ["not found MasterInfoMorvikQuiz id : 0"] },
        { Phonics, B, "no row 999", ["not found MasterInfoMorvikQuiz id : 999"] },
        { Phonics, B, "two distractors", ["phonics quiz 2 cannot be played: it has 2 distractors of the 3 a step needs"] },
        { Shapes, Circle, "no row 0", ["not found MasterInfoMorvikQuiz id : 0"] },
        { Shapes, Circle, "no row 999", ["not found MasterInfoMorvikQuiz id : 999"] },
        { Shapes, Circle, "two wrong stickers", ["shapes quiz 101 cannot be played: a question has fewer than 3 wrong stickers"] },
        { Shapes, Circle, "one word", ["shapes quiz 101 cannot be played: it has 1 words, fewer than a game asks"] },
    };

    [IsolatedTheory]
    [MemberData(nameof(Unplayable))]
    public void A_quiz_that_cannot_be_played_goes_back_by_itself_and_writes_no_play_record(ExerciseType quiz, int id, string fault, string[] errors)
    {
        using var app = TestApp.InExercise(quiz, id);
        app.Run(1);
        // The errors are announced before the reload, since that is when they are logged.
        Array.ForEach(errors, app.ExpectError);
        Spoil(quiz, id, fault);
        // The first load was of a sound quiz, so only this reload makes the quiz meet the spoiled
        // data.
        AppManager._instance.ReloadCurrentScene();
        app.WaitForScene(SceneLevel.LearningScene);
        app.Run(1);

        // Inactive objects are searched too, so a loading popup that is merely hidden also fails
        // the test.
        Assert.Null(Find.Named("LoadingPopup", includeInactive: true));
        Assert.All(errors, error => Assert.Contains(app.Errors, logged => logged.Contains(error)));
        if (quiz is Shapes)
            Assert.Empty(app.Summaries());
        else
            Assert.Equal(1, Assert.Single(app.Summaries()).version);
    }

    /// <summary>Each step plays on from where the one before stopped.</summary>
    private static Action[] MomentsOfPlay(TestApp app, ExerciseType quiz) => quiz switch
    {
        Number => MomentsOf(new NumberQuizPlayer(app)),
        Colour => MomentsOf(new ColourQuizPlayer(app)),
        Phonics => MomentsOf(new PhonicsQuizPlayer(app)),
        _ => MomentsOf(new ShapesQuizPlayer(app)),
    };

    /// <summary>
    /// The steps share one player and one running quiz: the first FillPaper finishes the paper
    /// begun by the steps before it, and the last step waits for the next paper and fills that.
    /// </summary>
    private static Action[] MomentsOf(NumberQuizPlayer player) =>
        [player.AwaitPaper, player.OfferWrong, player.FillPaper, () => { player.AwaitPaper(); player.FillPaper(); }];

    private static Action[] MomentsOf(ColourQuizPlayer player) =>
    [
        player.AwaitTray,
        () => player.Drop(ColourQuizPlayer.Twin, ColourQuizPlayer.On(ColourQuizPlayer.Unit.CurrentPart)),
        player.FillPart,
        () => player.FillAll(butTheLast: true),
    ];

    /// <summary>
    /// AnswerRight and AnswerAll are called in lambdas where the wait must come first, and
    /// AnswerRight alone needs one too, because a method with an optional parameter does not
    /// convert to Action.
    /// </summary>
    private static Action[] MomentsOf(PhonicsQuizPlayer player) =>
    [
        player.AwaitQuestion,
        player.OfferWrong,
        () => player.AnswerRight(),
        () => { player.AwaitQuestion(); player.AnswerRight(); },
        () => { player.AwaitQuestion(); player.AnswerAll(); },
    ];

    private static Action[] MomentsOf(ShapesQuizPlayer player) =>
        [player.AwaitQuestion, player.OfferWrong, player.Answer, () => player.AnswerAll()];

    private static void Spoil(ExerciseType quiz, int id, string fault)
    {
        switch (fault)
        {
            case "no row 0":
                CommonGlobalStateData.exerciseInfo.exerciseID = 0;
                break;
            case "no row 999":
                CommonGlobalStateData.exerciseInfo.exerciseID = 999;
                break;
            // This guarded case must stand before the plain one of the same name below, which
            // spoils the table of the shapes quiz.
            case "two wrong stickers" when quiz is Number:
                Change<MasterInfoMorvikNumberQuiz>(MasterTableMorvikNumberQuiz.GetDic(), id, row => row with { WrongIco2 = ["other_duck"] });
                break;
            case "key 0":
                Change<MasterInfoMorvikColorStickerQ>(MasterTableMorvikColorStickerQ.GetDic(), id, row => row with { MorvikColorStickerQMid = 0 });
                break;
            case "no stage":
                Change<MasterInfoMorvikColorStickerQ>(MasterTableMorvikColorStickerQ.GetDic(), id, row => row with { MorvikColorStickerQMid = 99 });
                break;
            case "two parts of one name":
                var fills = ColourTemplate.Root.Children[0];
                // The second part gets the sprite of the first, and with it the same name, which
                // the quiz reports for Unit_1.
                fills.Find("1_fill")!.Require<Image>().Sprite = fills.Find("0_fill")!.Require<Image>().Sprite;
                break;
            case "one picture":
                // ToList takes a copy first, because SetParent(null) changes the very list of
                // children being walked; only the first picture stays.
                ColourTemplate.Root.Children.Skip(1).ToList().ForEach(unit => unit.SetParent(null));
                break;
            case "two distractors":
                Change<MasterInfoMorvikQuiz>(MasterTableMorvikQuiz.GetDic(), id, row => row with { IncorrectImage = [.. row.IncorrectImage.Take(2)] });
                break;
            case "two wrong stickers":
                // The second question of each game draws on this list, so the row fails although
                // the first question still has enough wrong stickers.
                Change<MasterInfoMorvikQuiz>(MasterTableMorvikQuiz.GetDic(), id, row => row with { IncorrectImage2 = [.. row.IncorrectImage2.Take(2)] });
                break;
            case "one word":
                Change<MasterInfoMorvikQuiz>(MasterTableMorvikQuiz.GetDic(), id, row => row with { KeywordText = ["circle"] });
                break;
            default:
                // A fault name without a case stops the test here instead of letting it run on
                // unspoiled data.
                throw new ArgumentOutOfRangeException(nameof(fault), fault, null);
        }
    }

    /// <summary>
    /// Spoil changes the loaded template in place, so its faults reach the quiz only if loading the
    /// same path again gives the same object.
    /// </summary>
    private static Template ColourTemplate => Resources.Load<Template>("StickerColor_1/StickerColor_1")!;

    /// <summary>
    /// Puts a changed copy of one row into the live table, where the reloaded quiz finds it. The
    /// cast needs a table that is also an IDictionary and can be written, as a Dictionary is; a
    /// null table or an unknown id throws.
    /// </summary>
    private static void Change<TRow>(IReadOnlyDictionary<int, TRow>? table, int id, Func<TRow, TRow> change)
    {
        var rows = (IDictionary<int, TRow>)table!;
        rows[id] = change(rows[id]);
    }
}
