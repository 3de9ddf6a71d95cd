using System.Diagnostics;
using System.Globalization;
using Tilvoro.Authoring.Learning;
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Tests.Learning;

/// <summary>
/// Every lesson played through as a child would: from the hub, through the lessons list and the learning page, every item in
/// order, each finished by its player. Each topic is a run of its own, so that the four share the cores.
/// </summary>
public sealed class CurriculumTests
{
    private const string KeptLessons = "lessons-played.txt";

    public static TheoryData<int, bool> Topics
    {
        get
        {
            ReadTables();
            var topics = new TheoryData<int, bool>();
            foreach (var topic in MasterTableMorvikTopic.Rows)
            {
                topics.Add(topic.MorvikTopicMid, false);
                topics.Add(topic.MorvikTopicMid, true);
            }

            return topics;
        }
    }

    [IsolatedTheory]
    [MemberData(nameof(Topics))]
    public void A_child_plays_every_lesson_in_order_and_finds_them_cleared_after_a_new_start(int topic, bool isSignedIn)
    {
        using var app = isSignedIn ? TestApp.SignedIn() : TestApp.InHub();
        var lessons = MasterTableMorvikLesson.Rows.Where(lesson => lesson.MorvikTopicMid == topic).ToList();

        var (watch, played) = (Stopwatch.StartNew(), 0);
        foreach (var lesson in lessons)
        {
            var (started, startedInApp) = (watch.Elapsed, GameClock.RealTime);
            var count = PlayThrough(app, lesson);
            played += count;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{lesson.MorviklessonName}: {count} of {ItemsOf(lesson).Count} items played, of {ItemsOf(lesson).Select(KindOf).Distinct().Count()} kinds: {(GameClock.RealTime - startedInApp) / 60:0.0} minutes of play in {(watch.Elapsed - started).TotalSeconds:0.0} s"));
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{MasterTableMorvikTopic.GetInfo(topic)!.MorviktopicName}{(isSignedIn ? ", signed in" : "")}: {played} items played in {watch.Elapsed.TotalSeconds:0} s"));

        File.WriteAllText(Path.Combine(app.World.Host.DataRoot, KeptLessons), string.Join(' ', lessons.Select(each => each.MorvikLessonMid)));
        app.StartAgain(static again =>
        {
            again.ReachHub();
            var ids = File.ReadAllText(Path.Combine(again.World.Host.DataRoot, KeptLessons)).Split(' ').Select(int.Parse);
            foreach (var lesson in ids.Select(id => MasterTableMorvikLesson.GetInfo(id)!))
            {
                again.OpenLesson(lesson.MorvikLessonMid);
                Assert.All(ItemsOf(lesson), item => Assert.False(Shown(again, item).IsLock, $"{lesson.MorviklessonName} is locked again."));
                Assert.All(Games(lesson), item => Assert.True(Shown(again, item).IsSuccess,
                    $"{lesson.MorviklessonName} has lost {KindOf(item)} {item.ContentIdex}."));
            }
        });
    }

    /// <summary>In a process of its own: other tests put lessons of their own into the tables.</summary>
    [IsolatedFact]
    public void Every_lesson_holds_at_least_four_items_of_three_kinds_easiest_first()
    {
        ReadTables();
        var ranks = LessonItems.EasiestFirst.ToList();
        List<string> faults = [];
        foreach (var lesson in MasterTableMorvikLesson.Rows)
        {
            var kinds = ItemsOf(lesson).ConvertAll(KindOf);
            if (kinds.Count < 4 || kinds.Distinct().Count() < 3)
                faults.Add($"{lesson.MorviklessonName} holds {kinds.Count} items of {kinds.Distinct().Count()} kinds");
            if (!kinds.SequenceEqual(kinds.OrderBy(ranks.IndexOf)))
                faults.Add($"{lesson.MorviklessonName} is out of order: {string.Join(", ", kinds)}");
        }

        Assert.True(faults is [], string.Join("\n", faults));
    }

    /// <summary>Plays every item of the lesson in order, and checks that each opens the next only once it is finished.</summary>
    /// <returns>How many items were played.</returns>
    /// <remarks>The page is looked at, and shot, once its tiles have dealt themselves onto it.</remarks>
    internal static int PlayThrough(TestApp app, MasterInfoMorvikLesson lesson)
    {
        app.OpenLesson(lesson.MorvikLessonMid);
        app.Run(1);
        app.Shot($"L{lesson.MorvikLessonMid}~{app.Scene}");
        var (items, games, played) = (ItemsOf(lesson), Games(lesson), 0);
        foreach (var item in items)
        {
            var (type, id) = (KindOf(item), item.ContentIdex);
            var later = games.SkipWhile(game => game != item).Skip(1).ToList();
            Assert.False(Shown(app, item).IsLock, $"{type} {id} of {lesson.MorviklessonName} is still locked.");
            Assert.All(later, game => Assert.True(Shown(app, game).IsLock, $"{KindOf(game)} {game.ContentIdex} is open too early."));
            if (games is [.., var lastGame] && item == lastGame)
                AssertTheNextLessonIsLocked(app, lesson);

            app.Launch(type, id);
            app.ShotPrefix = $"L{lesson.MorvikLessonMid}-{type}-{id}~";
            app.Shot($"{app.Scene}-opened");
            app.Finish();
            app.ShotPrefix = "";
            played++;
        }

        Assert.All(games, game => Assert.True(Shown(app, game).IsSuccess));
        return played;
    }

    /// <summary>Looks at the next lesson of the topic from the learning page, and comes back.</summary>
    private static void AssertTheNextLessonIsLocked(TestApp app, MasterInfoMorvikLesson lesson)
    {
        var next = MasterTableMorvikLesson.Rows.SkipWhile(each => each != lesson).Skip(1).FirstOrDefault();
        if (next is null || next.MorvikTopicMid != lesson.MorvikTopicMid)
            return;

        app.Tap("Next");
        app.WaitForLesson(next.MorvikLessonMid);
        Assert.All(ItemsOf(next), item => Assert.True(Shown(app, item).IsLock, $"{next.MorviklessonName} is open too early."));
        app.Tap("Prev");
        app.WaitForLesson(lesson.MorvikLessonMid);
    }

    private static LearningExerciseItem Shown(TestApp app, MasterInfoContent item) =>
        app.Item((ExerciseType)item.ContentTypeMid, item.ContentIdex);

    private static List<MasterInfoContent> ItemsOf(MasterInfoMorvikLesson lesson) =>
        [.. MasterTableContent.Rows.Where(row => row.LessonIdex == lesson.MorvikLessonMid && row.ContentOpen == 1)];

    /// <summary>The items that count towards clearing the lesson: all but songs and books.</summary>
    private static List<MasterInfoContent> Games(MasterInfoMorvikLesson lesson) =>
        [.. ItemsOf(lesson).Where(row => KindOf(row) is not (ExerciseType.song or ExerciseType.book))];

    /// <summary>The rows are also needed where no app runs, to name the test cases.</summary>
    private static void ReadTables() => _ = Screens.ItemsOf(SceneLevel.MainScene);

    private static ExerciseType KindOf(MasterInfoContent item) => (ExerciseType)item.ContentTypeMid;
}
