/*
 * Plays the phonics sticker quiz by pointer and checks its cards, letter box, idle alarm and
 * records; a few tests call the manager's and stage's static helpers directly. A card asks first
 * for its picture and then for its missing letter, and after the last card the letter box asks for
 * the capital. The statically imported Quiz, Card, Box and InTray are worked out anew at each
 * read, so they follow the quiz from step to step. Call AwaitQuestion before an answer, since it
 * waits until a box asks and the four stickers are home.
 */
using System.Text.Json;
using Tilvoro.Exercises.StickerQuiz.Phonics;
using CardState = Tilvoro.Exercises.StickerQuiz.Phonics.StkicerQuizPhonicsQuest.QuestState;
using static Tilvoro.Tests.Exercises.StickerQuiz.Phonics.PhonicsQuizPlayer;

namespace Tilvoro.Tests.Exercises.StickerQuiz.Phonics;

public sealed class PhonicsQuizTests
{
    private const ExerciseType Quizzes = ExerciseType.morvik_phonics_sticker_quiz;

    /// <summary>"Letter Bb": ball, bus and bear.</summary>
    private const int B = 2;

    /// <summary>"Letter Xx", whose words end with it: fox, box and six.</summary>
    private const int X = 24;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Every_card_and_the_capital_are_answered_by_pointer_past_a_wrong_sticker_and_a_drop_beside(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Quizzes, B);
        app.FrameTime = 1f / framesPerSecond;
        var player = new PhonicsQuizPlayer(app);

        foreach (var isReplay in new[] { false, true })
        {
            app.HearIntro();
            player.AwaitQuestion();
            app.Shot($"{app.Scene}-start");
            Assert.Equal(["ball", "bus", "bear"], Quiz.Sqps.Select(word => word.keyword));
            // The card shows its word without the blank letter: "ball" with blank 0 leaves "all".
            Assert.Equal(("all", CardState.Image), (Card.Owner.Find("Text")!.Require<Label>().Text, Card.questState));

            player.OfferWrong();
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            player.DropBeside();
            // Neither failed drop may move the quiz on: the same card still asks for its picture,
            // and dragging is open again.
            Assert.Equal((0, CardState.Image, true), (Quiz.currentGameCount, Card.questState, Quiz.canTouch));

            player.AnswerRight(withShot: true);
            // One of the seven boxes is answered by the line above; AnswerAll takes the other six
            // and stops when the capital shows in the letter box.
            player.AnswerAll();
            Assert.Equal("B", Quiz.stage.letterBox.Find("Text_upper")!.Require<Label>().Text);
            Assert.All(Quiz.stage.quests, card => Assert.Equal(CardState.Finish, card.questState));
            Assert.Equal(["ball", "bus", "bear"], Quiz.stage.quests.Select(card => card.Owner.Find("Text")!.Require<Label>().Text));
            app.EndExercise();
            if (!isReplay)
                app.Launch(Quizzes, B);
        }

        var records = app.Responses().ConvertAll(json => JsonElement.Parse(json));
        // Three cards with a picture and a letter each, and the capital, make 3 * 2 + 1 = 7 right
        // answers in each of the two plays.
        Assert.Equal(2 * 7, records.Count(record => record.GetProperty("isCorrect").GetBoolean()));
        // Each play starts four line-ups, 0 to 2 for the cards and 3 for the letter box, and the
        // second play counts from 0 again.
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3], records.Where(IsCardStart).Select(record => record.GetProperty("lineUp").GetInt32()));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
    }

    [IsolatedFact]
    public void A_word_whose_letter_is_not_the_first_shows_the_letters_on_both_sides_of_its_gap()
    {
        using var app = TestApp.InExercise(Quizzes, X);
        var player = new PhonicsQuizPlayer(app);
        app.HearIntro();
        player.AwaitQuestion();
        // This answers the picture of "fox", so that the next question is the letter step, where
        // the gap shows.
        player.AnswerRight();
        player.AwaitQuestion();

        var (front, text) = (Card.Owner.Find("FrontText")!, Card.Owner.Find("Text")!);
        // The x is the last letter of "fox", so "fo" stands before the gap and nothing after it.
        Assert.Equal((CardState.Letter, true, "fo", ""), (Card.questState, front.IsActive, front.Require<Label>().Text, text.Require<Label>().Text));
        Assert.All(InTray, sticker => Assert.Matches("^quiz_phonics_btn_lower_[a-z]$", sticker.answer.spriteName));
        Assert.All(InTray, sticker => Assert.Equal(StickerQuizPhonicsBottomBar.LetterSize, sticker.Owner.Rect!.Size));
        player.AnswerRight();
        app.RunUntil(() => Card.questState == CardState.Finish);
        // Once the card is finished the front label is hidden and the other one holds the whole
        // word, so the letters are not shown twice.
        Assert.Equal((false, "fox"), (front.IsActive, text.Require<Label>().Text));
    }

    [IsolatedFact]
    public void An_idle_child_hears_the_alarm_and_sees_the_outlines_blink_after_five_seconds_but_not_over_the_guide_nor_at_the_letter_box()
    {
        using var app = TestApp.InExercise(Quizzes, B);
        var player = new PhonicsQuizPlayer(app);
        app.Run(1);
        app.RunUntil(() => !app.IsGuideShowing, withinSeconds: 30);
        Assert.DoesNotContain("common_alarm", app.Heard);

        player.AwaitQuestion();
        app.Run(2);
        var heard = app.Heard.Count;
        app.RunUntil(() => app.Heard.Skip(heard).Contains("common_alarm"), withinSeconds: 5.5f);
        app.Run(0.1f);
        // The outline is looked up under the sticker's parent, not under the sticker itself.
        Assert.All(InTray, sticker => Assert.True(sticker.Owner.Parent!.Find("outline")!.Require<Image>().IsEnabled));
        app.Shot($"{app.Scene}-idle");

        // AnswerCards counts two steps for every card, so it must start while the first picture
        // still asks; it returns when the letter box asks.
        player.AnswerCards();
        heard = app.Heard.Count;
        // Eight seconds is well past the five after which a card would sound the alarm, so silence
        // here shows that the letter box has none.
        app.Run(8);
        Assert.DoesNotContain("common_alarm", app.Heard.Skip(heard));
    }

    [IsolatedFact]
    public void A_right_sticker_on_a_box_that_takes_no_drop_goes_back_and_leaves_dragging_open()
    {
        using var app = TestApp.InExercise(Quizzes, B);
        var player = new PhonicsQuizPlayer(app);
        app.HearIntro();
        player.AwaitQuestion();
        // With no handler the box takes no drop, even of the right sticker, which is what the rest
        // of the test relies on.
        Box.Require<StickerQuizPhonicsDropEvent>().OnDropAnswer = null;

        player.AnswerRight();
        // InTray puts the right sticker first, so this waits for the very one that was dropped.
        app.RunUntil(() => !InTray[0].isReturn, withinSeconds: 3);
        Assert.Equal((CardState.Image, true), (Card.questState, Quiz.canTouch));
    }

    [IsolatedFact]
    public void The_letter_box_takes_no_capital_before_it_shows()
    {
        using var app = TestApp.InExercise(Quizzes, B);
        var player = new PhonicsQuizPlayer(app);
        app.HearIntro();
        player.AwaitQuestion();
        // The place is read while the letter box is still hidden, to serve as the target further
        // down.
        var letterBlank = app.ScreenPointOf(Quiz.stage.letterBox.Find("Blank_letter")!);
        // Answering the picture brings the letter step, so the right sticker carried to the hidden
        // box is a letter and not a picture.
        player.AnswerRight();
        player.AwaitQuestion();

        player.DropBeside(letterBlank);
        Assert.Equal((CardState.Letter, false, true), (Card.questState, Quiz.stage.letterBox.IsActive, Quiz.canTouch));
    }

    [IsolatedFact]
    public void Leaving_writes_the_quiz_complete_once_every_card_is_done_even_before_the_capital()
    {
        using var app = TestApp.InExercise(Quizzes, B);
        var player = new PhonicsQuizPlayer(app);
        app.HearIntro();
        player.AwaitQuestion();
        player.AnswerRight();
        app.LeaveExercise();

        app.Launch(Quizzes, B);
        app.HearIntro();
        player.AnswerCards();
        app.LeaveExercise();
        // One answered picture out of three cards counts as nothing done, while all cards without
        // the capital count as complete with percentage 1.
        Assert.Equal([(false, 0), (true, 1)], app.Summaries().Select(summary => (summary.isCompleted, summary.exercisePercentage)));
        // A complete summary is not enough for success: the item stays unsuccessful while the
        // capital is unanswered.
        Assert.False(app.Item(Quizzes, B).IsSuccess);
    }

    /// <summary>
    /// Each entry pairs the exact reason expected with one change to a good row. Blanks are letter
    /// positions counted from 0: "bear" has 0 to 3, so 4 lies past its end, and "x" is no number.
    /// Position 1 of "bus" is a real letter, but u instead of b, and position 0 of "Ball" is a
    /// capital.
    /// </summary>
    public static TheoryData<string, Func<MasterInfoMorvikQuiz, MasterInfoMorvikQuiz>> Unplayable => new()
    {
        { "it has no words", row => row with { KeywordText = [] } },
        { "it has 4 words for 3 word cards", row => row with { KeywordText = [.. row.KeywordText, "bee"] } },
        { "a list of its words is shorter than its words", row => row with { KeywordSound = [.. row.KeywordSound.Take(2)] } },
        { "a distractor has no voice", row => row with { IncorrectSound = [.. row.IncorrectSound.Take(3)] } },
        { "it has 2 sound effects of the 3 it plays", row => row with { SoundEffect = [.. row.SoundEffect.Take(2)] } },
        { "the blank of \"bus\" is not a letter of it", row => row with { KeywordTextBlank = ["0", "x", "0"] } },
        { "the blank of \"bear\" is not a letter of it", row => row with { KeywordTextBlank = ["0", "0", "4"] } },
        { "the blank of \"bus\" is not the small letter the quiz asks for", row => row with { KeywordTextBlank = ["0", "1", "0"] } },
        { "the blank of \"Ball\" is not the small letter the quiz asks for", row => row with { KeywordText = ["Ball", "bus", "bear"] } },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_row_that_would_index_past_its_lists_or_ask_for_no_small_letter_is_refused(string reason, Func<MasterInfoMorvikQuiz, MasterInfoMorvikQuiz> spoil)
    {
        // Three words with lists of matching length, four distractors and three sound effects make
        // a row that can be played.
        var row = new MasterInfoMorvikQuiz
        {
            KeywordText = ["ball", "bus", "bear"],
            KeywordTextBlank = ["0", "0", "0"],
            KeywordImage = ["ball", "bus", "bear"],
            KeywordSound = ["b1", "b2", "b3"],
            KeywordDC = ["ball", "bus", "bear"],
            IncorrectImage = ["cat", "dog", "egg", "fish"],
            IncorrectSound = ["c", "d", "e", "f"],
            SoundEffect = ["good", "wrong", "alarm"],
        };
        // The unspoiled row must pass first; otherwise the reason below might not come from the
        // spoiling.
        Assert.Null(StickerQuizPhonicsManager.WhyUnplayable(row, cards: 3));
        Assert.Equal(reason, StickerQuizPhonicsManager.WhyUnplayable(spoil(row), cards: 3));
    }

    [IsolatedFact]
    public void Letter_examples_are_the_answer_first_then_three_other_letters_of_its_case()
    {
        using var app = TestApp.InExercise(Quizzes, B);
        foreach (var (letter, isUpper) in new[] { ("b", true), ("z", false) })
        {
            // The letters are drawn at random, so one draw could pass by luck; fifty make a
            // repeated letter or a wrong case likely to show.
            for (var draw = 0; draw < 50; draw++)
            {
                var letters = StickerQuizPhonicsManager.GetRandomLetterExamples(letter, isUpper);
                Assert.Equal(isUpper ? letter.ToUpperInvariant() : letter, letters[0]);
                // Four distinct letters also mean that the answer does not turn up again among the
                // distractors.
                Assert.Equal(4, letters.Distinct(StringComparer.Ordinal).Count());
                Assert.All(letters, each => Assert.True(isUpper ? char.IsAsciiLetterUpper(each[0]) : char.IsAsciiLetterLower(each[0])));
            }
        }

        Assert.Equal("quiz_phonics_btn_upper_B", StickerQuizPhonicsManager.LetterButton('B'));
        Assert.Equal("morvik_voice/tilvo_B", StickerQuizPhonicsManager.LetterSound("B"));
    }

    [Fact]
    public void The_letter_box_colours_a_letter_by_its_place_round_the_colours_and_keeps_its_own_without_any()
    {
        // Every colour has its own red value, so an equal colour proves which index was picked.
        var colours = Enumerable.Range(0, 26).Select(i => new Colour(i / 26f, 0, 0)).ToArray();
        // "a" takes the colour at index 6, not the first one, so the letter's place in the
        // alphabet is not used as the index directly.
        Assert.Equal(colours[6], StickerQuizPhonicsStage.LetterColour(colours, "a"));
        Assert.Null(StickerQuizPhonicsStage.LetterColour([], "a"));
    }

    [IsolatedFact]
    public void A_picture_step_reports_the_words_name_and_its_three_distractors_and_a_tap_on_a_sticker_says_it()
    {
        using var app = TestApp.InExercise(Quizzes, B);
        var player = new PhonicsQuizPlayer(app);
        app.HearIntro();
        player.AwaitQuestion();

        // No sticker has been touched yet, so this record tells what was offered, not what was
        // answered.
        var offered = JsonElement.Parse(app.Responses().First()).GetProperty("randomInfo");
        Assert.Equal("ball", offered.GetProperty("correctAnswer").GetString());
        var wrong = offered.GetProperty("wrongAnswers").EnumerateArray().Select(name => name.GetString()!).ToList();
        Assert.Equal(3, wrong.Distinct().Count());
        // Both sides are sorted because only the names matter, not their order; Skip(1) leaves out
        // the right sticker, which InTray puts first.
        Assert.Equal(wrong.Order(), InTray.Skip(1).Select(sticker => sticker.answer.spriteName).Order());
        Assert.All(InTray, sticker => Assert.Equal(StickerQuizPhonicsBottomBar.PictureSize, sticker.Owner.Rect!.Size));

        app.Run(3);
        var sticker = InTray[1];
        app.Tap(sticker.Owner);
        app.Run(0.1f);
        // Heard holds bare sound names, so the folder is cut off: "morvik_voice/tilvo_B" would
        // become "tilvo_B".
        Assert.Equal(sticker.answer.soundPath[(sticker.answer.soundPath.LastIndexOf('/') + 1)..], app.Heard[^1]);
    }

    /// <summary>
    /// Tells the record that opens a line-up from those of drops and offered stickers: it is not
    /// correct, and both its answer and its correct answer are empty.
    /// </summary>
    private static bool IsCardStart(JsonElement record) =>
        !record.GetProperty("isCorrect").GetBoolean() && record.GetProperty("answer").GetString() is ""
        && record.GetProperty("randomInfo").GetProperty("correctAnswer").GetString() is "";
}
