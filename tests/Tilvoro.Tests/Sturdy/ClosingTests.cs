using System.Diagnostics;
using Tilvoro.Tests.Desktop;
using Tilvoro.Tests.Editions;

namespace Tilvoro.Tests.Sturdy;

/// <summary>
/// The window can be closed at any moment, and the program then ends within a second. The real window reaches each screen
/// that taps or a launch message lead to and that a rehearsal can foresee; the adults' pages, behind a puzzle drawn by chance,
/// and tracing close in the test host.
/// </summary>
public sealed class ClosingTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    private readonly TempFolder data = new();

    public static TheoryData<SceneLevel> AllScreens => [.. Screens.All];

    /// <summary>Not tracing, whose backdrop is drawn by chance, so that no rehearsal foresees the window's.</summary>
    public static TheoryData<SceneLevel> Exercises =>
        [.. Screens.All.Where(screen => screen >= SceneLevel.Exercise_Song && screen != SceneLevel.Morvik_Exercise_Trace)];

    public static TheoryData<SceneLevel> PagesOfTheHub => [SceneLevel.MainScene, SceneLevel.LessonsScene, SceneLevel.LearningScene];

    public static TheoryData<SceneLevel> DeviceScreens => [.. Screens.OfDevices];

    public void Dispose() => data.Dispose();

    [IsolatedTheory]
    [MemberData(nameof(AllScreens))]
    public void Closing_logs_no_error_keeps_the_play_record_and_leaves_no_process(SceneLevel screen)
    {
        using var app = TestApp.On(data.Path).ReachHub();
        app.Open(screen);
        var item = Screens.ItemsOf(screen).FirstOrDefault();
        if (screen != SceneLevel.IntroScene)
            app.Run(8);
        Close(app);

        if (item is not null && !Screens.IsColouringPage(screen))
            AssertPlayIsKept(item);
    }

    [IsolatedTheory]
    [MemberData(nameof(DeviceScreens))]
    public void Closing_a_screen_of_a_device_logs_no_error_and_leaves_no_process(SceneLevel screen)
    {
        using var app = new TestApp(DeviceAccount.Settings("korea-embed"));
        _ = new DeviceAccount(app);
        app.ReachHub().Open(screen);
        app.Run(8);
        Close(app);
    }

    [IsolatedFact]
    public void The_next_start_uploads_the_record_of_a_play_that_closing_cut_short()
    {
        using var app = TestApp.InExercise(ExerciseType.morvik_shape_spot, 1);
        app.Run(3);
        Assert.Empty(app.Summaries());

        app.StartAgain(static again => Assert.InRange(Assert.Single(again.ReachHub().Summaries()).playingDuration, 3000, 3500));
    }

    [IsolatedFact]
    public void The_real_window_closes_while_the_opening_film_plays()
    {
        using var program = Start();
        program.Await("the film's decoder", () => program.Children is not []);
        program.Close();
    }

    [IsolatedTheory]
    [MemberData(nameof(PagesOfTheHub))]
    public void The_real_window_closes_in_the_hub_and_its_pages(SceneLevel screen)
    {
        IReadOnlyList<Rehearsal.Cue> way;
        using (var app = new TestApp())
        {
            var rehearsal = new Rehearsal(app);
            app.ReachHub().Open(screen);
            app.Run(5);
            way = rehearsal.EndAt($"{screen}");
        }

        using var program = Start();
        program.Follow(way);
        program.Close();
    }

    [IsolatedTheory]
    [MemberData(nameof(Exercises))]
    public void The_real_window_closes_in_an_exercise_and_its_play_is_kept(SceneLevel screen)
    {
        var item = Screens.ItemsOf(screen)[0];
        var launch = $$$"""{"content":{"contentType":{{{item.ContentTypeMid}}},"contentId":{{{item.ContentIdex}}}}}""";
        IReadOnlyList<Rehearsal.Cue> way;
        using (var app = new TestApp())
        {
            var rehearsal = new Rehearsal(app);
            app.Apps.Deliver(launch);
            // After the intro the game waits for the child, so the window can be seen to get there however slowly it runs.
            app.ReachHub().AwaitExercise((ExerciseType)item.ContentTypeMid, item.ContentIdex).HearIntro();
            app.Run(2);
            way = rehearsal.EndAt($"{screen}");
        }

        using var program = Start("--launch", launch);
        program.Follow(way);
        Assert.Equal(screen == SceneLevel.Exercise_Song, program.Children is not []);
        program.Close();

        if (!Screens.IsColouringPage(screen))
            AssertPlayIsKept(item);
    }

    private static void Close(TestApp app)
    {
        app.Hand.Press(Screen.Size / 2);
        var closing = Stopwatch.StartNew();
        app.Quit();
        Console.WriteLine($"Closing took {closing.ElapsedMilliseconds} ms.");
        Assert.InRange(closing.Elapsed, TimeSpan.Zero, LongestClose);

        Assert.True(SpinWait.SpinUntil(() => Processes.ChildrenOf(Environment.ProcessId) is [], Patience), "A child process is left.");
    }

    private RunningProgram Start(params string[] arguments) =>
        new(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tilvoro.Desktop"), arguments), data.Path);

    private void AssertPlayIsKept(MasterInfoContent item)
    {
        var queue = ObjectFile.Read<DataCollectionSenderData>(File.ReadAllBytes($"{data.Path}/apps/tilvoro/files/datacollection.data"));
        var plays = queue.Events.Where(record => record.Contains("\"playingDuration\""));
        var play = RecordJson.Read<DataCollectionPellamExerciseReq>(Assert.Single(plays))!;
        Assert.Equal(item.ContentMid, play.contentsMid);
        Assert.NotEmpty(play.profId);
    }
}
