using System.Diagnostics;
using Tilvoro.Tests.Desktop;
using Tilvoro.App.Popups;
using Tilvoro.Exercises.Letter.Tracing;
using Tilvoro.Tests.Editions;

namespace Tilvoro.Tests.Sturdy;

/// <summary>
/// The window can be closed at any moment, and the program then ends by itself, without hanging, in the test host on every
/// screen and in the real window on the pages of the hub, in every exercise but the maze, on the adults' page and after a first
/// day's use. How soon it ends is a figure of the bench, since a busy machine stretches it.
/// </summary>
public sealed class ClosingTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan MinutesOfPlay = TimeSpan.FromMinutes(3);

    private readonly TempFolder data = new();

    public static TheoryData<SceneLevel> AllScreens => [.. Screens.All];

    /// <summary>Not the maze, which picks its map, route and things by chance, so that no rehearsal foresees the window's.</summary>
    public static TheoryData<SceneLevel> Exercises =>
        [.. Screens.All.Where(screen => screen >= SceneLevel.Exercise_Song && screen != SceneLevel.Morvik_Maze)];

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

        if (item is not null && Screens.KeepsPlayRecord(screen))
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
            // Tracing draws its backdrop by chance, so the window may show any of them.
            way = screen == SceneLevel.Morvik_Exercise_Trace
                ? rehearsal.EndAtEither($"{screen}", [.. Enumerable.Range(1, TraceGameManager.Backgrounds).Select(ShowBackdrop)])
                : rehearsal.EndAt($"{screen}");
        }

        using var program = Start("--launch", launch);
        program.Follow(way, endings: screen == SceneLevel.Morvik_Exercise_Trace ? TraceGameManager.Backgrounds : 1);
        Assert.Equal(screen == SceneLevel.Exercise_Song, program.Children is not []);
        program.Close();

        if (Screens.KeepsPlayRecord(screen))
            AssertPlayIsKept(item);
    }

    /// <summary>A close once a day's use has had its downloads, its sign-in and minutes of play behind it.</summary>
    [IsolatedFact]
    public void The_real_window_closes_after_a_download_a_sign_in_and_minutes_of_play()
    {
        var day = DayOfUse.Live(data.Path, arguments => Start(arguments), MinutesOfPlay, seed: 3);
        Console.WriteLine($"{day.Events} events, {day.Restarts} restarts; it ended {day.Close.TotalSeconds:0.00} s after the request.");
    }

    [IsolatedFact]
    public void The_real_window_closes_on_the_adults_page()
    {
        IReadOnlyList<Rehearsal.Cue> way;
        Vec2[] numbers;
        Look adultsPage;
        using (var app = new TestApp())
        {
            var rehearsal = new Rehearsal(app);
            app.ReachHub().Tap("Canvas/Settings");
            app.RunUntil(() => Find.First<KidLockPopup>() is not null);
            app.Run(1);
            way = [.. rehearsal.EndAt("the gate")];
            numbers = [.. Find.First<KidLockPopup>()!.numberTextArray.Select(label => app.Reach(label.GetAbove<Button>()!) * (Look.Width / Screen.Size.X))];

            var gate = rehearsal.View();
            app.PassGate();
            app.SettleIn(SceneLevel.Settings);
            adultsPage = new Look("the adults' page", [.. Enumerable.Range(0, 4).Select(_ => rehearsal.ViewAfter(0.35f))], gate);
        }

        using var program = Start();
        program.Follow(way);

        // The window's numbers are drawn by chance and a wrong press draws new ones, so pressing them in turn, slowly and only
        // while the gate shows, gets through sooner or later.
        var (presses, gateLook) = (0, way[^1].Look);
        program.Await(adultsPage.Name, () =>
        {
            Thread.Sleep(400);
            var view = program.View();
            if (adultsPage.IsOn(view))
                return true;
            if (gateLook.IsOn(view))
            {
                var point = numbers[presses++ % numbers.Length];
                program.Xdotool($"mousemove {(int)point.X} {Look.Height - (int)point.Y} click 1");
            }

            return false;
        });
        Console.WriteLine($"The gate took {presses} presses.");
        program.Close();
    }

    private static Action ShowBackdrop(int number) => () =>
        Find.First<TraceGameManager>()!.background.Sprite = Resources.Load<Sprite>(TraceGameManager.BackgroundPath(number));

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
