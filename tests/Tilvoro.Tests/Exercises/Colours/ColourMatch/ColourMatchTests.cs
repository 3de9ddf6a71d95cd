/*
 * Tests the colour matching game, from its table of lessons to what it reports. ColourMatchPlayer
 * makes the moves, and the tests read the board, the sounds heard and the verdicts and responses
 * sent. Moves count only once the intro has been heard, so HearIntro comes first, except after a
 * restart, which has none. A lesson has two pages of three pairs, which gives the six right
 * verdicts that a faultless round adds.
 */
using System.Text.Json;
using Tilvoro.Exercises.Colours.ColourMatch;
using static Tilvoro.Tests.Exercises.Colours.ColourMatch.ColourMatchPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ColourMatch;

public sealed class ColourMatchTests
{
    private const ExerciseType Game = ExerciseType.morvik_match;
    /// <summary>
    /// These three are ids of lessons, each named after its colour, and serve as keys of the table.
    /// </summary>
    private const int Red = 1;
    private const int Grey = 10;
    private const int White = 11;

    [IsolatedFact]
    public void Every_row_has_its_pairs_and_a_voice_for_each_picture()
    {
        using var app = TestApp.InHub();
        var rows = MasterTableMorvikMatch.GetDic()!.Values.ToList();

        Assert.Equal(11, rows.Count);
        Assert.All(rows, row =>
        {
            Assert.NotEmpty(row.MorvikMatchLeftSide);
            Assert.All(row.MorvikMatchLeftSide, colour => Assert.Contains(colour, MorvikMatchColorGameManager.ColorHexaDic.Keys));
            // The four lists of a row belong together by position, so they must be equally long.
            Assert.Equal(row.MorvikMatchLeftSide.Count, row.MorvikMatchRightSide.Count);
            Assert.Equal(row.MorvikMatchLeftSide.Count, row.MorvikMatchLeftAudio.Count);
            // An entry on the right may name several pictures, separated by commas, and needs as
            // many voices: two pictures go with two voices.
            Assert.Equal(
                row.MorvikMatchRightSide.Select(entry => entry.Split(',').Length),
                row.MorvikMatchRightAudio.Select(entry => entry.Split(',').Length));
        });
    }

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Every_lesson_is_matched_page_by_page_and_the_outro_tells_the_clock(int framesPerSecond)
    {
        using var app = TestApp.InHub();
        app.FrameTime = 1f / framesPerSecond;
        var player = new ColourMatchPlayer(app);

        // The slower frame rate is tried on one lesson only, as it tests the timing and not the
        // content.
        foreach (var id in framesPerSecond == 60 ? Enumerable.Range(1, 11) : [Red])
        {
            app.OpenExercise(Game, id).HearIntro();
            Assert.Equal("1/2", CounterText);
            Assert.Equal(3, ColourCards.Count);
            Assert.All(Pictures, picture => Assert.NotNull(picture.matchImage.Sprite));
            Assert.All(ColourCards.Concat(Pictures), card => Assert.True(card.Content.Rect!.Size is { X: >= 180, Y: >= 180 }));
            player.MatchPage();
            Assert.Equal("2/2", CounterText);
            player.MatchPage();

            app.AwaitOutro();
            var clock = Find.First<ExerciseTimer>()!;
            Assert.True(clock.CurrentTime > 0);
            // The outro must name the very time at which the clock stopped.
            Assert.Contains($" in {clock.TimeText}!", OutroText());
            app.AssertOutroReportedAsShown(OutroText());
            Assert.All(app.Verdicts(), Assert.True);
            app.EndExercise();
        }

        Assert.All(app.Summaries(), summary => Assert.True(summary is { isCompleted: true, exercisePercentage: 1, version: 1 }));
    }

    [IsolatedFact]
    public void A_wrong_line_beeps_and_is_reported_and_the_colour_can_be_drawn_again()
    {
        using var app = TestApp.InExercise(Game, Red);
        var player = new ColourMatchPlayer(app);
        app.HearIntro();
        var colour = ColourCards[0];

        player.Draw(colour, WrongPictureFor(colour));
        app.Step(3);
        Assert.True(Match.beepImage.IsActive);
        app.Shot($"{app.Scene}-miss");
        Assert.Equal("common_wrong_answer", app.Heard[^1]);
        app.Run(1.2f);
        Assert.False(Match.beepImage.IsActive);

        // Another colour card is no picture, so a line that ends there is wrong as well.
        player.Draw(colour, ColourCards[1]);
        app.Run(1.2f);
        Assert.Equal(2, app.Heard.Count(sound => sound is "common_wrong_answer"));

        var own = app.ScreenPointOf(colour.Content);
        // A line that goes out and returns to its own card makes no sound, but it is still
        // reported as a wrong answer, as the third false below shows.
        app.Hand.Stroke([own, own + new Vec2(200, 0), own]);
        app.Run(1.2f);
        Assert.Equal(2, app.Heard.Count(sound => sound is "common_wrong_answer"));

        player.Draw(colour, PictureOf(colour));
        app.Run(PairSeconds);
        Assert.Equal([false, false, false, true], app.Verdicts());
        var records = app.Responses().ConvertAll(json => JsonElement.Parse(json));
        // Wrong answers carry no matched colour, and only the fourth response, the right one,
        // names it.
        Assert.All(records[..3], record => Assert.Equal(0, record.GetProperty("matchedInfo").GetArrayLength()));
        Assert.Equal(colour.MatchColor, records[3].GetProperty("matchedInfo")[0].GetString());
        Assert.Equal(Match.RandomInfoColors, records[3].GetProperty("randomInfo").GetProperty("colors").EnumerateArray().Select(each => each.GetString()));
        Assert.Equal(2, ColourCards.Count);
    }

    [IsolatedFact]
    public void A_line_dropped_on_nothing_springs_back_with_the_wrong_sound_and_the_whole_of_each_dot_takes_a_line()
    {
        using var app = TestApp.InExercise(Game, Red);
        app.HearIntro();
        var colour = ColourCards[0];
        var line = colour.lineCanvas!;

        app.Hand.Drag(app.Reach(colour.Content), (1000, 1000));
        app.Step();
        Assert.Equal("common_wrong_answer", app.Heard[^1]);
        Assert.NotNull(Find.Named("MissMarks/Miss"));
        // One frame after the drop the line must still be visible with some length left, which
        // shows that it shrinks back and does not just vanish. It is gone 0.3 seconds later.
        Assert.True(line.IsActive && line.Rect!.Size.X > 3 * MorvikMatchInstanceColor.LineThickness, "The line did not spring back.");
        app.Shot($"{app.Scene}-dropped-on-nothing");
        app.Run(0.3f);
        Assert.False(line.IsActive);

        // Each dot stands half out of its card: the line begins on the outer half of one and ends on that of the other.
        var outward = new Vec2(24, 0);
        // The left dot's outer half lies to its right and the right dot's to its left, hence the
        // plus and the minus.
        app.Hand.Drag(app.ScreenPointOf(colour.dot.Owner) + outward, app.ScreenPointOf(PictureOf(colour).dot.Owner) - outward);
        app.Run(ColourMatchPlayer.PairSeconds);
        Assert.Equal([false, true], app.Verdicts());
    }

    [IsolatedFact]
    public void A_page_with_two_cards_of_one_colour_still_ends()
    {
        // Entries 0 and 3 are both red and normally stand on different pages. All four lists are
        // picked in the same order, 0, 3, 1, so that pairs and voices still fit, and three pairs
        // make a single page.
        using var app = WithRow(Red, row => row with
        {
            MorvikMatchLeftSide = [row.MorvikMatchLeftSide[0], row.MorvikMatchLeftSide[3], row.MorvikMatchLeftSide[1]],
            MorvikMatchRightSide = [row.MorvikMatchRightSide[0], row.MorvikMatchRightSide[3], row.MorvikMatchRightSide[1]],
            MorvikMatchLeftAudio = [row.MorvikMatchLeftAudio[0], row.MorvikMatchLeftAudio[3], row.MorvikMatchLeftAudio[1]],
            MorvikMatchRightAudio = [row.MorvikMatchRightAudio[0], row.MorvikMatchRightAudio[3], row.MorvikMatchRightAudio[1]],
        });
        var player = new ColourMatchPlayer(app);
        app.HearIntro();
        var reds = ColourCards.Where(card => card.MatchColor == "red").ToList();
        Assert.Equal(2, reds.Count);

        // Equal colours are not enough: both cards are on the left, so the line is wrong and
        // neither leaves the board.
        player.Draw(reds[0], reds[1]);
        app.Run(PairSeconds);
        Assert.Equal(3, ColourCards.Count);
        Assert.Equal([false], app.Verdicts());

        player.MatchPage();
        app.AwaitOutro();
        // With two red pictures either will do for either card, so three moves clear the page
        // whichever is taken first.
        Assert.Equal([false, true, true, true], app.Verdicts());
    }

    [IsolatedFact]
    public void A_white_word_reads_as_every_other_word_and_grey_is_spelt_as_its_lesson_spells_it()
    {
        using var app = TestApp.InExercise(Game, White);
        app.HearIntro();
        var words = Match.Hosts.Where(host => host.Side == MatchInstanceSide.Left).ToList();
        Assert.Contains(words, host => host.MatchColor == "white");
        // A white word would be lost if it were written in its own colour, so all words share one.
        Assert.All(words, host => Assert.Equal(words[0].colorTitleText!.Colour, host.colorTitleText!.Colour));
        Assert.Equal(Colour.White, CounterEmblem.Colour);
        app.LeaveExercise();

        app.OpenExercise(Game, Grey).HearIntro();
        // The colour goes by the key gray in the table of colours, and only the word shown is
        // spelt grey.
        Assert.Equal("grey", Match.Hosts.First(host => host.MatchColor == "gray").colorTitleText!.Text);
        Assert.Equal(Colour.FromHtml(MorvikMatchColorGameManager.ColorHexaDic["gray"]), CounterEmblem.Colour);
    }

    private static Image CounterEmblem => Find.First<MorvikMatchPageCount>()!.emblem!;

    [IsolatedFact]
    public void Waiting_brings_a_hint_and_a_press_on_nothing_answers()
    {
        using var app = TestApp.InExercise(Game, Red);
        app.HearIntro();

        // Stops 0.3 seconds short of the hint and then runs 0.5, so the alarm must come within 0.2
        // seconds of its time.
        app.Run(MorvikMatchColorGameManager.FirstHintSeconds - 0.3f);
        Assert.DoesNotContain("common_alarm", app.Heard);
        app.Run(0.5f);
        Assert.Contains("common_alarm", app.Heard);

        app.Hand.Tap((960, 1000));
        Assert.NotNull(Find.Named("MissMarks/Miss"));
        // A tap on nothing leaves a mark but is no answer, so nothing is reported.
        Assert.Empty(app.Responses());
    }

    [IsolatedFact]
    public void Back_after_each_step_silences_the_game_and_clears_nothing()
    {
        using var app = TestApp.InExercise(Game, Red);
        app.FrameTime = 1 / 20f;
        var player = new ColourMatchPlayer(app);
        // The steps are passed as functions so that each looks up its cards when it runs. Read
        // here, before the intro, the list would not be the one the step meets.
        app.LeaveAfterEachStep(
            () => app.Run(1),
            app.HearIntro,
            () => player.Draw(ColourCards[0], WrongPictureFor(ColourCards[0])),
            () => player.Draw(ColourCards[0], PictureOf(ColourCards[0])),
            () => app.Run(ColourMatchPlayer.PairSeconds),
            player.MatchPage);
    }

    [IsolatedFact]
    public void A_restart_plays_again_without_the_intro()
    {
        using var app = TestApp.InExercise(Game, Red);
        var player = new ColourMatchPlayer(app);
        app.HearIntro();
        player.MatchAll();
        app.RestartExercise();
        app.Step(2);

        Assert.False(app.IsGuideShowing);
        Assert.Equal("1/2", CounterText);
        player.Draw(ColourCards[0], WrongPictureFor(ColourCards[0]));
        player.MatchAll();
        app.EndExercise();
        Assert.Equal(2, app.EventNames().Count(name => name is "unit_close"));
        // Six pairs in the first round, then one wrong line and six pairs in the second: 6 + 1 + 6
        // = 13.
        Assert.Equal(13, app.Verdicts().Count);
    }

    [IsolatedFact]
    public void Without_its_row_the_board_stays_empty_and_back_still_works()
    {
        using var app = TestApp.InExercise(Game, Red);
        app.ReopenWithoutRow(2, nameof(MasterInfoMorvikMatch));

        Assert.Empty(ColourCards);
        app.LeaveUnplayed();
    }

    /// <summary>
    /// Changes the row in the loaded table before the exercise is opened, since the board is built
    /// from it on opening. The caller disposes of the app.
    /// </summary>
    private static TestApp WithRow(int id, Func<MasterInfoMorvikMatch, MasterInfoMorvikMatch> change)
    {
        var app = TestApp.InHub();
        var rows = (IDictionary<int, MasterInfoMorvikMatch>)MasterTableMorvikMatch.GetDic()!;
        rows[id] = change(rows[id]);
        return app.OpenExercise(Game, id);
    }

    /// <summary>
    /// Joins the texts of all running labels, so a phrase is found without knowing which label
    /// shows it.
    /// </summary>
    private static string OutroText() =>
        string.Join(' ', Find.All<Label>().Where(label => label.IsRunning).Select(label => label.Text));
}
