using System.Diagnostics;
using Xunit.Sdk;

namespace Tilvoro.Tests.Desktop;

/// <summary>
/// Real input for a program in its window, in an order that follows from the dice alone: taps, bursts of fast taps, drags,
/// holds, Escape, the wheel, resizes and stares, mostly where the kit puts its buttons. It fails at once on a line of the
/// program's error log, on a loop that has stopped, and on an exit that nothing asked for: the program ends by itself only
/// when a button of its own or Escape has answered its question, so an exit has to be orderly and to follow a press soon.
/// </summary>
public sealed class WindowToddler : IDisposable
{
    private const int EventsRemembered = 12;

    /// <summary>A quit waits for the question to fade away, and a stare or a resize may come in between.</summary>
    private const int EventsFromAnswerToExit = 3;

    // A hung loop never answers again, while a busy machine can hold a sound one back for seconds.
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan WayHomePatience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan BetweenWayHomeTaps = TimeSpan.FromSeconds(1.5);

    // As shares of the picture from its top left: the places of the kit's buttons on its screens.
    private static readonly (double X, double Y) Back = (0.0625, 0.1), No = (0.41, 0.67), Yes = (0.59, 0.67), Start = (0.5, 0.79);
    private static readonly (double X, double Y) Ok = (0.5, 0.67);
    private static readonly (double X, double Y) Accept = (0.2, 0.85), Begin = (0.734, 0.846), Home = (0.15, 0.1);
    private static readonly (double X, double Y) Dismiss = (0.79, 0.23);
    private static readonly (double X, double Y)[] ButtonPlaces =
    [
        Back, Home, (0.617, 0.1), (0.78, 0.1), (0.9375, 0.1), No, Yes, Ok, Start, (0.5, 0.86), (0.072, 0.84), (0.927, 0.84),
        (0.94, 0.55), (0.22, 0.58), (0.4, 0.58), (0.585, 0.58), (0.77, 0.58), (0.19, 0.55), (0.5, 0.55), (0.81, 0.55),
        Accept, Begin, Dismiss,
    ];

    // Learnt once for each process: a second app in it would start from the state that the first has left.
    private static readonly Lazy<Look> Hub = new(HubLook);

    private readonly Func<RunningProgram> start;
    private readonly Random dice;
    private readonly Func<string>[] urges;
    private readonly Queue<string> lastEvents = [];
    private RunningProgram program;
    private (int Width, int Height) size = (Look.Width, Look.Height);
    private int lastPress;

    public WindowToddler(Func<RunningProgram> start, Random dice)
    {
        (this.start, this.dice, program) = (start, dice, start());
        (int Weight, Func<string> Act)[] table =
        [
            (36, TapButton), (12, TapAnywhere), (8, TapInBursts), (14, Drag), (3, HoldOn), (4, PressEscape), (4, TurnWheel),
            (3, Resize), (3, Stare),
        ];
        urges = [.. table.SelectMany(urge => Enumerable.Repeat(urge.Act, urge.Weight))];
    }

    public int Step { get; private set; }

    /// <summary>
    /// Plays for as long as <paramref name="goesOn"/> says, then taps the way to the hub and closes the window, which has to
    /// end the program at once.
    /// </summary>
    /// <param name="goesHome">Whether to tap the way to the hub first; otherwise the window is closed wherever it is.</param>
    public static Outcome Romp(Func<RunningProgram> start, int seed, Func<WindowToddler, TimeSpan, bool> goesOn, bool goesHome = true)
    {
        var hub = goesHome ? Hub.Value : null;
        using var toddler = new WindowToddler(start, new Random(seed));
        var playing = Stopwatch.StartNew();
        try
        {
            while (goesOn(toddler, playing.Elapsed))
                toddler.Act();
            var played = playing.Elapsed;
            if (hub is not null)
                toddler.TapHome(hub);
            var close = toddler.Program.Close();
            return new Outcome(toddler.Step, played, toddler.Restarts, close) { WindowLeft = toddler.Program.WindowLeftAfter };
        }
        catch (Exception failure)
        {
            throw new XunitException($"Seed {seed}, event {toddler.Step}: {failure.Message}", failure);
        }
    }

    /// <summary>The buttons at the hub's top left, which no other screen has, as the window shows them at its first size.</summary>
    public static Look HubLook()
    {
        using var app = new TestApp();
        app.ReachHub().Run(2);
        var corner = new Rect(new Vec2(0, Screen.Height - 150), new Vec2(420, 150));
        return new Rehearsal(app).EndAt("the hub", (corner, new Pixel[Look.Width * Look.Height]))[^1].Look;
    }

    /// <summary>How many times an answer has ended the program, which then was started again.</summary>
    public int Restarts { get; private set; }

    public RunningProgram Program => program;

    public string LastEvents => string.Join('\n', lastEvents);

    public void Act()
    {
        Step++;
        Remember(Pick(urges)());
        if (dice.Next(3) > 0)
            Thread.Sleep(dice.Next(150));
        Check();
    }

    /// <summary>Gives the window its first size back, and taps the way back to the hub until the hub shows.</summary>
    public void TapHome(Look hub)
    {
        SetSize(Look.Width, Look.Height);
        // Back or home comes after each other tap, since on a page of lessons those of a question open a lesson.
        // A message with one button, such as the one a locked game shows, is closed by Ok alone.
        (double X, double Y)[] way = [Back, Home, Dismiss, Back, Ok, Back, Yes, Back, No, Back, Start, Accept, Begin];
        var waiting = Stopwatch.StartNew();
        for (var tap = 0; !hub.IsOn(program.View()); tap++)
        {
            if (waiting.Elapsed > WayHomePatience)
                Assert.Fail($"Taps did not lead back to the hub; the screen is in {program.SaveView()}, after\n{LastEvents}");
            Remember(Tap(way[tap % way.Length]));
            Thread.Sleep(BetweenWayHomeTaps);
            Check();
        }
    }

    public void Dispose() => program.Dispose();

    private void Check()
    {
        // A window that has just closed answers no ping either.
        var answers = program.HasExited || program.Answers(Hang);
        if (program.HasExited || (!answers && program.EndsWithin(Hang)))
        {
            if (program.ExitCode != 0 || program.Complaints is not "" || Step - lastPress > EventsFromAnswerToExit)
                Assert.Fail($"It ended with code {program.ExitCode} after\n{LastEvents}\n{program.Complaints}");
            program.Dispose();
            (program, size, Restarts) = (start(), (Look.Width, Look.Height), Restarts + 1);
            return;
        }

        Assert.True(program.Complaints is "", $"It complained after\n{LastEvents}\n{program.Complaints}");
        Assert.True(answers, $"Its frames stopped after\n{LastEvents}");
    }

    private void Remember(string deed)
    {
        lastEvents.Enqueue($"{Step}: {deed}");
        if (lastEvents.Count > EventsRemembered)
            lastEvents.Dequeue();
    }

    private string TapButton() => Tap(Pick(ButtonPlaces), jitter: 0.02);

    private string TapAnywhere() => Tap(Anywhere());

    private string Tap((double X, double Y) place, double jitter = 0)
    {
        var (x, y) = At(place, jitter);
        program.Xdotool($"mousemove {x} {y} click 1");
        lastPress = Step;
        return $"tap {x},{y}";
    }

    private string TapInBursts()
    {
        var place = dice.Next(3) > 0 ? Pick(ButtonPlaces) : Anywhere();
        var ((x, y), times, gap) = (At(place, jitter: 0.01), dice.Next(2, 9), dice.Next(15, 120));
        program.Xdotool($"mousemove {x} {y} click --repeat {times} --delay {gap} 1");
        lastPress = Step;
        return $"{times} taps {gap} ms apart at {x},{y}";
    }

    private string Drag()
    {
        var from = At(dice.Next(2) == 0 ? Pick(ButtonPlaces) : Anywhere(), jitter: 0.03);
        List<(int X, int Y)> way = [from, .. Enumerable.Range(0, dice.Next(1, 6)).Select(_ => At(Anywhere()))];
        var pause = dice.Next(10, 80) / 1000.0;
        var moves = string.Join(' ', way.Skip(1).Select(point => $"sleep {pause:0.000} mousemove {point.X} {point.Y}"));
        program.Xdotool($"mousemove {from.X} {from.Y} mousedown 1 {moves} mouseup 1");
        lastPress = Step;
        return $"drag {string.Join(" to ", way)}";
    }

    private string HoldOn()
    {
        var ((x, y), seconds) = (At(Pick(ButtonPlaces), jitter: 0.03), dice.Next(3, 25) / 10.0);
        program.Xdotool($"mousemove {x} {y} mousedown 1 sleep {seconds:0.0} mouseup 1");
        lastPress = Step;
        return $"hold {x},{y} for {seconds:0.0} s";
    }

    private string PressEscape()
    {
        // Escape answers a question with no, and no to the first download ends the program.
        var times = dice.Next(1, 3);
        program.Xdotool($"windowfocus --sync {program.Window} key --repeat {times} Escape");
        lastPress = Step;
        return $"Escape x{times}";
    }

    private string TurnWheel()
    {
        var ((x, y), notches, button) = (At(Anywhere()), dice.Next(1, 10), dice.Next(4, 6));
        program.Xdotool($"mousemove {x} {y} click --repeat {notches} --delay 10 {button}");
        return $"wheel {(button == 4 ? "up" : "down")} x{notches} at {x},{y}";
    }

    private string Resize()
    {
        var (width, height) = dice.Next(3) == 0 ? (Look.Width, Look.Height) : (dice.Next(400, 1600), dice.Next(240, 1000));
        SetSize(width, height);
        return $"resize to {width}x{height}";
    }

    private string Stare()
    {
        var seconds = dice.Next(3, 30) / 10.0;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return $"stare for {seconds:0.0} s";
    }

    private void SetSize(int width, int height)
    {
        if (size == (width, height))
            return;

        program.Xdotool($"windowsize --sync {program.Window} {width} {height}");
        size = (width, height);
    }

    /// <summary>On the display, through the letterbox that the window draws the picture in.</summary>
    private (int X, int Y) At((double X, double Y) place, double jitter = 0)
    {
        var scale = Math.Min(size.Width / (double)Look.Width, size.Height / (double)Look.Height);
        var (width, height) = (Look.Width * scale, Look.Height * scale);
        var (x, y) = (place.X + jitter * (dice.NextDouble() * 2 - 1), place.Y + jitter * (dice.NextDouble() * 2 - 1));
        return ((int)((size.Width - width) / 2 + Math.Clamp(x, 0, 1) * (width - 1)),
            (int)((size.Height - height) / 2 + Math.Clamp(y, 0, 1) * (height - 1)));
    }

    private (double X, double Y) Anywhere() => (dice.NextDouble(), dice.NextDouble());

    private T Pick<T>(IReadOnlyList<T> options) => options[dice.Next(options.Count)];

    /// <param name="Close">From the request to close the window to the end of the program.</param>
    public sealed record Outcome(int Events, TimeSpan Played, int Restarts, TimeSpan Close)
    {
        /// <summary>From the request to close the window to its leaving the screen.</summary>
        public TimeSpan WindowLeft { get; init; }
    }
}
