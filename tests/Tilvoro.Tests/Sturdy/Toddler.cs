using System.Net;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Sturdy;

/// <summary>Does whatever can be done to the app, in an order that follows from the dice alone.</summary>
public sealed class Toddler
{
    private const int AttemptsToAim = 8;
    private const int EventsRemembered = 12;
    private const double LureOfAnExit = 0.04;
    private const double EndOfOutage = 0.06;

    private static readonly Key[] OtherKeys = [.. Enum.GetValues<Key>().Except([Key.Escape])];
    private static readonly string[] Gibberish = ["a", "77", " ", "<b>", ";", "{0}", "토", "../", "mmmmmmmmmmmmmmmmmmmmmmmm"];

    private readonly TestApp app;
    private readonly Random dice;
    private readonly Func<string>[] urges;
    private readonly Queue<string> lastEvents = [];

    // What has led out of a screen is seldom pressed again, or no game would get beyond its intro.
    private readonly HashSet<string> exits = [];
    private string lastAimedAt = "";
    private bool isServerDown;

    public Toddler(TestApp app, Random dice)
    {
        (this.app, this.dice) = (app, dice);
        (int Weight, Func<string> Act)[] table =
        [
            (34, TapSomething), (10, TapAnywhere), (10, DoubleTap), (5, TapTwoThings), (16, DragSomething), (8, Scribble),
            (3, HoldOn), (2, PressEscape), (3, BashKeys), (2, TurnWheel), (3, ChangeFocus), (1, CutOffServer), (3, Stare),
        ];
        urges = [.. table.SelectMany(urge => Enumerable.Repeat(urge.Act, urge.Weight))];
    }

    /// <summary>How many events there have been.</summary>
    public int Step { get; private set; }

    public string LastEvents => string.Join('\n', lastEvents);

    /// <summary>
    /// Ends the errors that the last outage may still cause, once nothing waits for an answer that the outage held back.
    /// </summary>
    public void ForgetOutage()
    {
        Assert.Equal(0, app.Network.Silenced);
        app.ErrorsExpectedNow.Clear();
    }

    public void Act()
    {
        var (scene, screen) = (app.Scene, TestHost.SceneNames);
        (Step, lastAimedAt) = (Step + 1, "");
        var deed = Pick(urges)();
        lastEvents.Enqueue($"{Step}: {deed} in {screen}");
        if (lastEvents.Count > EventsRemembered)
            lastEvents.Dequeue();

        app.Step(dice.Next(3) == 0 ? dice.Next(3) : dice.Next(20));
        if (app.Scene != scene && lastAimedAt is not "")
            exits.Add(lastAimedAt);
        if (isServerDown && dice.NextDouble() < EndOfOutage)
            RestoreServer();
    }

    /// <summary>Lets go of the pointer, and leaves the window in focus and the server up.</summary>
    public void Stop()
    {
        app.Hand.Release();
        app.World.SetPaused(false);
        RestoreServer();
    }

    private static bool HearsPointer(Component component) =>
        component.IsRunning && component is IPointerTarget or IColliderPointer or Collider;

    private string TapSomething() => Tap(Target());

    private string TapAnywhere() => Tap(Anywhere());

    private string DoubleTap() => TapInHaste(Target(), second: null);

    private string TapTwoThings() => TapInHaste(Target(), Target());

    private string Tap(Vec2 point)
    {
        app.Hand.Tap(point);
        return $"tap {point} {lastAimedAt}";
    }

    private string TapInHaste(Vec2 first, Vec2? second)
    {
        app.Hand.Tap(first);
        app.Step(dice.Next(2) * dice.Next(8));
        return $"tap {first}, {Tap(second ?? first)}";
    }

    private string DragSomething()
    {
        var (from, to) = (Target(), dice.Next(4) == 0 ? Anywhere() : Landmark());
        app.Hand.Drag(from, to, speed: dice.Next(2000, 12000));
        return $"drag {from} {lastAimedAt} to {to}";
    }

    // A held pointer can leave the window.
    private string Scribble()
    {
        Vec2[] points = [Target(), .. Enumerable.Range(0, dice.Next(1, 5)).Select(_ => Anywhere(margin: 200))];
        app.Hand.Stroke(points, speed: dice.Next(4000, 20000));
        return $"scribble {string.Join(' ', points)}";
    }

    /// <summary>Whatever comes next finds the pointer down.</summary>
    private string HoldOn()
    {
        app.Hand.Press(Target());
        app.Hand.JumpTo(app.Hand.Position + new Vec2(dice.Next(-40, 40), dice.Next(-40, 40)));
        return $"hold {app.Hand.Position} {lastAimedAt}";
    }

    private string PressEscape()
    {
        var times = dice.Next(1, 3);
        for (var i = 0; i < times; i++)
            app.PressKey(Key.Escape);
        return $"Escape x{times}";
    }

    private string BashKeys()
    {
        var (key, text) = (Pick(OtherKeys), Pick(Gibberish));
        app.Type(text);
        app.PressKey(key);
        return $"type \"{text}\" and {key}";
    }

    private string TurnWheel()
    {
        app.Hand.Scroll(Target(), dice.Next(-9, 10));
        return $"wheel at {app.Hand.Position}";
    }

    private string ChangeFocus()
    {
        app.World.SetPaused(true);
        app.Step(dice.Next(20));
        app.World.SetPaused(dice.Next(4) == 0);
        return app.World.IsPaused ? "focus lost" : "focus lost and gained";
    }

    private string Stare()
    {
        var seconds = dice.Next(1, 8);
        app.Run(seconds);
        return $"stare for {seconds} s";
    }

    private string CutOffServer()
    {
        var (name, fault, failure) = Pick<(string, Fault, string)>(
        [
            ("refusing", Fault.NoConnection, "Connection refused"), ("timing out", Fault.Timeout, Transfer.TimedOut),
            ("silent", Fault.Silence, Transfer.TimedOut), ("failing", Fault.Status(HttpStatusCode.ServiceUnavailable), "HTTP status 503"),
        ]);
        RestoreServer();

        // Silence ends a download only by the real clock.
        app.Network.Inject(Fault.Timeout, request => fault == Fault.Silence && request.Body is "");
        app.Network.Inject(fault);
        isServerDown = true;
        app.ErrorsExpectedNow.UnionWith(ErrorsOfOutage(failure));
        return $"server {name}";
    }

    /// <summary>What the event queue and the downloads log when the server fails them, and nothing else.</summary>
    private static string[] ErrorsOfOutage(string failure) =>
    [
        failure == Transfer.TimedOut ? "Time Out" : $"SendPostDataCollection request.error : {failure}",
        $"error download assetbundle : {failure}", "error download assetbundle : The store's addresses could not be signed",
        $"error check assetbundleSize : {failure}",
    ];

    private void RestoreServer()
    {
        app.AwaitTransfers();
        app.Network.Heal();
        isServerDown = false;
    }

    /// <summary>A point of something that can be pressed now, if one is found soon enough.</summary>
    private Vec2 Target()
    {
        var candidates = Find.Objects().Where(each => each.Components.Any(HearsPointer)).ToList();
        for (var attempt = 0; attempt < AttemptsToAim && candidates is not []; attempt++)
        {
            var candidate = Pick(candidates);
            candidates.Remove(candidate);
            var name = $"{candidate.Scene?.Name}:{candidate.Path}";
            if ((!exits.Contains(name) || dice.NextDouble() < LureOfAnExit) && Aim.At(candidate).Point is { } point)
            {
                lastAimedAt = name;
                return point;
            }
        }

        return dice.Next(2) == 0 ? Landmark() : Anywhere();
    }

    /// <summary>The middle of something that is drawn, for the games that poll the pointer and for places to drop things.</summary>
    private Vec2 Landmark() => Find.All<Drawable>() is [_, ..] drawn && Aim.CentreOf(Pick(drawn).Owner) is var point
        && new Rect(Vec2.Zero, Screen.Size).Contains(point) ? point : Anywhere();

    private Vec2 Anywhere(int margin = 0) =>
        new(dice.Next(-margin, Screen.Width + margin), dice.Next(-margin, Screen.Height + margin));

    private T Pick<T>(IReadOnlyList<T> options) => options[dice.Next(options.Count)];
}
