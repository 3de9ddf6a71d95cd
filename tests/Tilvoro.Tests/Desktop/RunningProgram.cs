using System.Diagnostics;
using System.Text;

namespace Tilvoro.Tests.Desktop;

/// <summary>The executable in a real window on a display of its own, known only by its pixels and worked by xdotool.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(100);

    // A close takes a fraction of a second, and the bench holds it to its aim of one; this bound is far from what any load
    // makes of that, and catches a close that hangs or waits out a long timeout.
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(20);

    // The app ignores presses while it speaks or celebrates, so a press is repeated for as long as its screen stays.
    private static readonly TimeSpan BetweenPresses = TimeSpan.FromSeconds(1.5);

    // As fractions of the view from its top left: the white arrow of the start button, and the green beside it.
    private static readonly (double X, double Y) StartArrow = (0.5, 0.7875), BesideStartArrow = (0.467, 0.7875);

    /// <summary>Where the start button's arrow is in a view of this size, from its top left.</summary>
    public static (int X, int Y) StartButton(int width, int height) => ((int)(StartArrow.X * width), (int)(StartArrow.Y * height));

    /// <summary>Whether a view of this size, its rows bottom first, shows the start button.</summary>
    public static bool ShowsStartButton(Pixel[] view, int width, int height) =>
        PixelAt(view, width, height, StartArrow) is { R: > 245, G: > 245, B: > 245 }
        && PixelAt(view, width, height, BesideStartArrow) is { R: < 120, G: > 160, B: < 140 };

    private readonly VirtualDisplay display = new();
    private readonly XConnection screen;
    private readonly Process process;
    private readonly StringBuilder complaints = new();
    private readonly string window;

    public RunningProgram(ProcessStartInfo start, string dataRoot)
    {
        screen = new XConnection(display.Name);
        foreach (var argument in new[] { "--data-dir", dataRoot, "--size", $"{Look.Width}x{Look.Height}" })
            start.ArgumentList.Add(argument);
        (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (display.Name, "x11");
        (start.Environment["SDL_AUDIO_DRIVER"], start.RedirectStandardError) = ("dummy", true);
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (complaints)
                complaints.Append(line.Data is null ? "" : $"{line.Data}\n");
        };
        process.BeginErrorReadLine();
        window = AwaitWindow();
    }

    public List<int> Children => Processes.ChildrenOf(process.Id);

    /// <summary>What it has written to its error output so far: every line there is an exception or an error of its log.</summary>
    public string Complaints
    {
        get
        {
            lock (complaints)
                return complaints.ToString();
        }
    }

    public bool HasExited => process.HasExited;

    public bool EndsWithin(TimeSpan time) => process.WaitForExit(time);

    public int ExitCode => process.ExitCode;

    public nint Window => nint.Parse(window);

    /// <summary>Whether its frames still go round: a hung loop takes no events, and answers no ping.</summary>
    public bool Answers(TimeSpan within) => screen.Answers(Window, within);

    /// <summary>Runs xdotool on its display, with arguments separated by spaces.</summary>
    public string Xdotool(string arguments) => display.Xdotool(arguments);

    public Pixel[] View() => screen.Grab(Look.Width, Look.Height);

    /// <summary>
    /// Presses what was pressed in the rehearsal, each time that its picture is on the screen, until the last one is. With
    /// <paramref name="endings"/>, the last cues are pictures of which any one ends the way.
    /// </summary>
    public void Follow(IReadOnlyList<Rehearsal.Cue> cues, int endings = 1)
    {
        var alternatives = cues.TakeLast(endings).ToList();
        cues = [.. cues.SkipLast(endings - 1)];
        var (reached, sincePress) = (-1, Stopwatch.StartNew());
        while (reached < cues.Count - 1)
        {
            var next = cues[reached + 1];
            var looks = reached + 1 == cues.Count - 1 ? alternatives : [next];
            Await(next.Look.Name, () =>
            {
                var view = View();
                if (looks.Any(cue => cue.Look.IsOn(view)))
                    return true;

                // A repeated press can come late and undo a tick, so the cue before is still heeded.
                var showing = cues.Take(reached + 1).TakeLast(2).LastOrDefault(cue => cue.Look.IsOn(view));
                if (showing is not null && sincePress.Elapsed > BetweenPresses)
                    Press(showing);
                return false;
            });
            Press(cues[++reached]);
        }

        void Press(Rehearsal.Cue cue)
        {
            if (cue.Press is { } point)
                display.Xdotool($"mousemove {(int)point.X} {Look.Height - (int)point.Y} click 1");
            sincePress.Restart();
        }
    }

    /// <summary>Skips the opening film with the right arrow key and taps the start button, which a launch message waits for.</summary>
    public void PassTheOpening()
    {
        Await("the start button", () =>
        {
            if (ShowsStartButton(View(), Look.Width, Look.Height))
                return true;

            Xdotool("key Right");
            return false;
        });
        var (x, y) = StartButton(Look.Width, Look.Height);
        Xdotool($"mousemove {x} {y} click 1");
    }

    public void Await(string what, Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(BetweenLooks))
        {
            if (process.HasExited)
                Assert.Fail($"It ended with code {process.ExitCode} before {what}. {Complaints}");
            if (waiting.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}; the screen is in {SaveView()}.");
        }
    }

    /// <summary>How long the window stayed on the screen after the last request to close it.</summary>
    public TimeSpan WindowLeftAfter { get; private set; }

    /// <summary>
    /// Asks the window to close, and checks that the program ends by itself, well, silently, without hanging and with all that
    /// it has started.
    /// </summary>
    /// <returns>How long it took to end.</returns>
    public TimeSpan Close()
    {
        var children = Children;
        var closing = Stopwatch.StartNew();
        screen.AskToClose(Window);
        while (screen.Shows(Window) && !process.HasExited && closing.Elapsed < Patience)
            Thread.Sleep(1);
        WindowLeftAfter = closing.Elapsed;
        Assert.True(process.WaitForExit(Patience), "Closing the window did not end the program.");
        var took = closing.Elapsed;
        process.WaitForExit();
        Console.WriteLine($"The window left {WindowLeftAfter.TotalMilliseconds:0} ms and the program ended {took.TotalMilliseconds:0} ms"
            + $" after the request, with {children.Count} processes to stop.");

        Assert.Equal((0, ""), (process.ExitCode, Complaints));
        Assert.True(took < LongestClose, $"It took {took.TotalMilliseconds:0} ms to end.");
        Assert.True(SpinWait.SpinUntil(() => !children.Exists(Processes.IsRunning), Patience), "A child process is left.");
        return took;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        screen.Dispose();
        display.Dispose();
    }

    private string AwaitWindow()
    {
        Await("the first picture", () => screen.Grab(1920, 1200).Any(pixel => pixel.R > 0));
        var found = display.Xdotool("search --sync --onlyvisible --name ^Tilvoro$");
        display.Xdotool($"windowmove --sync {found} 0 0");
        return found;
    }

    /// <summary>Saves what the screen shows, and gives the file's path.</summary>
    public string SaveView()
    {
        var path = Path.Combine(Path.GetTempPath(), $"tilvoro-window-{process.Id}.png");
        File.WriteAllBytes(path, new Texture(Look.Width, Look.Height, View()).ToPng());
        return path;
    }

    private static Pixel PixelAt(Pixel[] view, int width, int height, (double X, double Y) place) =>
        view[(height - 1 - (int)(place.Y * height)) * width + (int)(place.X * width)];
}
