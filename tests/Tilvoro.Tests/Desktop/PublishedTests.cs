/*
 * Copies the published build into a temporary folder and runs it there with an almost empty
 * environment, so that a dependency on the developer's machine shows up as a failure. Two tests
 * first play the app in the test host to record cues, then lead the real window through them by
 * its pixels; a third sends it seeded random input. Command prepares each process, and
 * RunningProgram adds the display and data folder to it.
 */
using System.Diagnostics;
using Tilvoro.Tests.Exercises.Letter.SpotTheShape;

namespace Tilvoro.Tests.Desktop;

/// <summary>A copy of dist/ in another folder, on what looks like a computer without the SDK or Node.</summary>
[Trait("Category", "Published")]
public sealed class PublishedTests : IDisposable
{
    private const ExerciseType Game = ExerciseType.morvik_shape_spot;
    private const int WindowSeed = 21;

    // About two minutes of play on an idle machine; counted in events, so that a busy machine plays the same ones, only slower.
    private const int RandomEvents = 200;

    private readonly TempFolder computer = new();

    public PublishedTests()
    {
        // The build must have been published beforehand: nothing here makes it, and a missing
        // folder fails every test in the constructor.
        var published = Path.GetFullPath($"{TestApp.Content.Root}/../../dist");
        foreach (var file in Directory.GetFiles(published, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Installed, Path.GetRelativePath(published, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // The one tool borrowed from the real machine is the first ffmpeg on its PATH; with none
        // there, First throws. Linking it alone into Tools keeps its neighbours out of the
        // program's reach.
        var decoder = Environment.GetEnvironmentVariable("PATH")!.Split(':').Select(folder => $"{folder}/ffmpeg").First(File.Exists);
        File.CreateSymbolicLink($"{Directory.CreateDirectory(Tools).FullName}/ffmpeg", decoder);
    }

    /// <summary>
    /// The space in the path also tests that the programs can run from such a folder.
    /// </summary>
    private string Installed => $"{computer.Path}/My games/Tilvoro";

    private string Tools => $"{computer.Path}/bin";

    private string Data => $"{computer.Path}/data";

    public void Dispose() => computer.Dispose();

    [IsolatedFact]
    public void A_first_start_can_be_clicked_through_a_game_to_its_tick()
    {
        var way = Rehearse((app, rehearsal) =>
        {
            app.ReachHub().OpenLesson(TestApp.ContentOf(Game, 1).LessonIdex);
            app.Run(1);
            // Taken before the game is played, as the picture that the tick is later compared
            // with.
            var unticked = rehearsal.View();

            var player = new SpotTheShapePlayer(app);
            app.Launch(Game, 1).HearIntro();
            player.WatchTutorial();
            player.FindAll();
            app.EndExercise();

            rehearsal.EndAt("the learning page");
            // The page already shows its tick at the cue before, so compared with that view
            // nothing would have changed. The earlier view and the icon's area leave only the
            // tick's own pixels to recognise. Both calls add to the same list, so the first result
            // can be dropped.
            return rehearsal.EndAt("the tick", (UiSpace.ScreenArea(app.Item(Game, 1).successIcon!.Rect!), unticked));
        });

        using var program = new RunningProgram(Command("tilvoro"), Data);
        program.Follow(way);
        program.Close();
    }

    [IsolatedFact]
    public void The_server_on_its_own_serves_the_app_and_takes_its_events()
    {
        var way = Rehearse((app, rehearsal) =>
        {
            app.ReachHub().OpenExercise(Game, 1).HearIntro();
            return rehearsal.EndAt("the game");
        });
        var serverData = $"{computer.Path}/server";
        // Port 0 lets the system pick a free one, so the address has to be read from the server's
        // first line of output.
        var start = Command("tilvoro-server", "--urls", "http://127.0.0.1:0", "--data-dir", serverData);
        start.RedirectStandardOutput = true;
        using var server = Process.Start(start)!;
        try
        {
            var address = server.StandardOutput.ReadLine()!.Replace("Listening on ", "");
            using var program = new RunningProgram(Command("tilvoro", "--server", address), Data);
            program.Follow(way);
            program.Close();
        }
        finally
        {
            // The app has been closed and disposed of by now, as its scope ends before this block.
            // Waiting for the exit matters, because the same data folder is opened again below.
            server.Kill();
            server.WaitForExit();
        }

        Assert.False(Directory.Exists($"{Data}/server"), "The app has started a server of its own.");
        using var reopened = Tilvoro.Server.LocalServer.Start(serverData, TestApp.Content.Store);
        Assert.Contains(reopened.BackOffice.Events(), record => record.Contains("unit_open"));
    }

    /// <summary>From the first start on, by the seed alone; <c>scripts/bench</c> plays longer and with other seeds.</summary>
    [IsolatedFact]
    public void Random_input_in_the_window_finds_no_error_hang_or_unasked_exit_and_taps_lead_back_to_the_hub()
    {
        var outcome = WindowToddler.Romp(
            () => new RunningProgram(Command("tilvoro"), Data), WindowSeed, (toddler, _) => toddler.Step < RandomEvents);

        Console.WriteLine($"Seed {WindowSeed}: {outcome}");
    }

    /// <summary>
    /// The host is gone before any window opens; the cues hold only pixels and press positions, so
    /// they outlive it.
    /// </summary>
    private static IReadOnlyList<Rehearsal.Cue> Rehearse(Func<TestApp, Rehearsal, IReadOnlyList<Rehearsal.Cue>> play)
    {
        using var app = new TestApp();
        return play(app, new Rehearsal(app));
    }

    private ProcessStartInfo Command(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(Installed, program), arguments) { WorkingDirectory = Tools };
        // Clearing comes first, since a new start info holds a copy of this process's environment.
        // PATH then leads to the ffmpeg link alone.
        start.Environment.Clear();
        (start.Environment["PATH"], start.Environment["HOME"]) = (Tools, computer.Path);

        // A program that needed an installed runtime would look for it here first, and fail.
        start.Environment["DOTNET_ROOT"] = Tools;
        return start;
    }
}
