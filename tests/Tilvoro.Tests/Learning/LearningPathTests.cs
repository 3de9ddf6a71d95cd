/*
 * Follows the way a child takes through the app, from hub to topic, lesson and exercise and back
 * again, by touch or by a launch message. The app tests move with helpers that wait for the next
 * scene, then check the shared ids in GlobalStateData, the sounds heard and the locks on items.
 * One test plays a game to its end and starts the app anew, which shows that progress was saved
 * and not just held in memory. The last two tests need no app: they check how the catalogue orders
 * its content and numbers it.
 */
using Tilvoro.Authoring;
using Tilvoro.Authoring.Learning;
using Tilvoro.Authoring.Sound;
using Tilvoro.Tests.Exercises.Letter.SpotTheShape;

namespace Tilvoro.Tests.Learning;

public sealed class LearningPathTests
{
    private const ExerciseType Spot = ExerciseType.morvik_shape_spot;
    private const int CircleLesson = 22;
    private const int SquareLesson = 23;

    [IsolatedFact]
    public void Every_topic_leads_from_its_stage_to_its_lessons_and_back()
    {
        using var app = TestApp.InHub();
        foreach (var topic in MasterTableMorvikTopic.Rows)
        {
            app.TurnHubTo(topic.MorvikTopicMid);
            // The topic's own sound must have been heard within these 2.4 seconds after the turn.
            app.Run(2.4f);
            app.Shot($"MainScene-{topic.MorviktopicName}");
            Assert.Contains($"topic_{topic.MorvikTopicMid}", app.Heard);

            app.OpenTopic(topic.MorvikTopicMid);
            app.Run(1);
            app.Shot($"LessonsScene-{topic.MorviktopicName}");
            app.AssertTextsFit();
            Assert.Equal(topic.MorviktopicName, Find.First<LessonsManager>()!.titleText.Text);

            // Takes the last lesson but one, so the list must hold at least two.
            var lesson = LearningPath.Lessons[^2];
            Assert.Equal(lesson.MorviklessonName, app.OpenLesson(lesson.MorvikLessonMid).TitleText.Text);
            app.Run(1);
            app.Shot($"LearningScene-{topic.MorviktopicName}");
            app.AssertTextsFit();

            app.GoBackTo(SceneLevel.LessonsScene);
            app.GoBackTo(SceneLevel.MainScene);
            Assert.True(app.Hub.IsAtRest);
            Assert.Equal(topic.MorvikTopicMid, GlobalStateData.subjectID);
        }

        // Heard covers the whole round of topics, so a single entry means that no change of scene
        // started the music again.
        Assert.Single(app.Heard, CommonMusic.Meadow.AssetName);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_game_is_ticked_and_opens_the_next_lesson_also_after_a_new_start(bool isSignedIn)
    {
        using var app = isSignedIn ? TestApp.SignedIn() : TestApp.InHub();
        // With just this kind of game left, finishing the one in the circle lesson is enough to
        // clear that lesson and open the next.
        Tables.KeepItemsOf(Spot);
        app.OpenLesson(SquareLesson);
        app.Tap(app.Item(Spot, 2).GetBelow<Button>()!);
        // The square lesson is still locked here, which shows that the later unlocking comes from
        // the finished game.
        app.Answer("POPUP_NO_ACCESS");

        app.Tap("Prev");
        app.WaitForLesson(CircleLesson);
        Assert.False(app.CanTap("Prev"));
        app.Launch(Spot, 1).HearIntro();
        var player = new SpotTheShapePlayer(app);
        player.WatchTutorial();
        player.FindAll();
        app.EndExercise();
        // Leaving the game must clear the note of the current exercise, or a later step could
        // credit it again.
        Assert.Equal(default, CommonGlobalStateData.exerciseInfo);

        app.Tap("Next");
        app.WaitForLesson(SquareLesson);
        Assert.False(app.Item(Spot, 2).IsLock);
        // Signed in, the finished lesson is reported to the server exactly once; a guest sends no
        // such message.
        Assert.Equal(isSignedIn ? 1 : 0,
            app.Network.Sent.Count(request => request.MsgType == (int)MsgType.TILVO_MORVIK_GA_COMPLETE_LESSON_REQ));

        app.StartAgain(static again =>
        {
            again.ReachHub();
            // The new start brings back the full tables, so they are cut down again before any
            // lesson opens. The lambda is static and cannot capture the earlier app by mistake.
            Tables.KeepItemsOf(Spot);
            again.OpenLesson(CircleLesson);
            Assert.True(again.Item(Spot, 1).IsSuccess);
            again.OpenLesson(SquareLesson);
            Assert.False(again.Item(Spot, 2).IsLock);
        });
    }

    [IsolatedFact]
    public void A_launch_message_leads_straight_into_a_locked_game_once()
    {
        using var app = new TestApp();
        // The message arrives before the hub is reached, so it has to be kept until the app can
        // act on it.
        app.Apps.Deliver("""{"content":{"contentType":38,"contentId":3}}""");

        app.ReachHub().AwaitExercise(Spot, 3);

        // The jump must set the same ids as a walk by hand: topic 3, group 23 and lesson 24.
        Assert.Equal((3, 23, 24), (GlobalStateData.subjectID, GlobalStateData.subjectGroupID, GlobalStateData.lessonID));
        app.LeaveExercise();
        // Opening another topic works only if the message has been used up and does not pull the
        // app back into the game.
        app.OpenTopic(1);
    }

    [IsolatedFact]
    public void A_launch_message_for_unknown_content_leaves_the_hub_working()
    {
        using var app = new TestApp();
        app.ExpectError("Cannot open content 999");
        app.Apps.Deliver("""{"content":{"contentType":38,"contentId":999}}""");

        app.ReachHub().OpenLesson(SquareLesson);

        // The expected error is still counted, so this also shows that the message was tried once
        // and not again on the way to the lesson.
        Assert.Single(app.Errors);
    }

    [IsolatedFact]
    public void The_letters_page_by_swipe_and_open_on_the_page_of_the_last_lesson()
    {
        using var app = TestApp.InHub();
        app.OpenLesson(Curriculum.Letter('M').Id);
        app.GoBackTo(SceneLevel.LessonsScene);
        app.Run(1);
        List<string> pages = [Letters()];

        // The round starts on the page that holds M. Two left swipes reach the last page and the
        // third stays there. A drag of 40 is too short to turn, and 300 to the right goes back one
        // page.
        foreach (var travel in new[] { -300, -300, -300, 40, 300 })
        {
            app.Hand.Drag((960, 20), (960 + travel, 20));
            pages.Add(Letters());
        }

        Assert.Equal(["GHIJKLM", "NOPQRS", "TUVWXYZ", "TUVWXYZ", "TUVWXYZ", "NOPQRS"], pages);

        // Reads the page from the lesson items found in the scene. Single throws if an item's id
        // is not that of exactly one letter.
        static string Letters() =>
            string.Concat(Find.All<LessonsItem>().Select(item => Curriculum.Letters.Single(each => each.Id == item.ID).Letter));
    }

    [Fact]
    public void Items_stand_in_order_of_kind_under_lasting_ids_whatever_the_order_of_adding()
    {
        var (content, red, blue) = (new Catalogue(), Curriculum.Colour("red"), Curriculum.Colour("blue"));

        content.Teach(blue, ExerciseType.morvik_match, new MasterInfoMorvikMatch { MorvikMatchMid = 2 }, blue.Emblem);
        content.Teach(red, ExerciseType.morvik_maze, new MasterInfoMorvikMaze { MorvikMazeMid = 7 }, red.Emblem);
        content.Teach(red, ExerciseType.book, new MasterInfoBooks { BooksMid = 1, FileName = "Hats" }, red.Emblem);
        content.Teach(red, ExerciseType.morvik_match, new MasterInfoMorvikMatch { MorvikMatchMid = 1 }, red.Emblem);

        // An id is the lesson, then three digits of kind, then three of the item's own number: red
        // is 1 and its maze 7 is of kind 69, so 1_069_007. Blue was added first yet comes last, so
        // the ids do not depend on the order of adding.
        Assert.Equal([1_011_001, 1_030_001, 1_069_007, 2_030_002], content.Rows.OfType<MasterInfoContent>()
            .Select(row => row.ContentMid));
        // Both matches have a picture of their own, numbered 1 and 2, while the maze's path has no
        // item number and so is shared.
        Assert.Equal(
            ["ExerciseIcon/g_icon_morvik_21_30_1", "ExerciseIcon/g_icon_morvik_21_30_2", "ExerciseIcon/g_icon_morvik_21_69",
                "Lesson/Hats"],
            content.Bundles.SelectMany(shelf => shelf.Items).Select(item => item.Path).Order());
        Assert.Equal("Dashboard_Thumbnails/dashboard_morvik_book_1", Assert.Single(content.BuiltIn.Items).Path);
    }

    [Fact]
    public void Every_content_id_is_its_own_and_wide_page_numbers_keep_clear_of_the_narrow_ones()
    {
        var ids = AllContent.Gather().Rows.OfType<MasterInfoContent>().Select(item => item.ContentMid).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());

        var one = Curriculum.Number(1);
        Assert.Equal(12_079_001, LessonItems.ContentId(one, ExerciseType.morvik_numbers_coloring, 1));
        // A number above three digits gets a wider id with six digits for it. In the narrow form
        // 12_079_000 + 10_001 would be 12_089_001, which is the id of kind 89, item 1.
        Assert.Equal(12_079_010_001, LessonItems.ContentId(one, ExerciseType.morvik_numbers_coloring, 10_001));
        Assert.NotEqual(LessonItems.ContentId(one, (ExerciseType)89, 1),
            LessonItems.ContentId(one, ExerciseType.morvik_numbers_coloring, 10_001));
    }
}
