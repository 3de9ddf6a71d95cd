using Tilvoro.Exercises.Number.BalloonPop;

namespace Tilvoro.Tests.Exercises.Number.BalloonPop;

/// <summary>Plays balloon pop by pointer alone, listening for the balloon that is asked for.</summary>
public sealed class BalloonPopPlayer(TestApp app)
{
    private const int Letters = 26;

    /// <summary>A balloon this far inside the screen, top and bottom, is one a child would go for.</summary>
    private const float WellInView = 180;

    public static BaseBalloonPopManager Game => Find.First<BaseBalloonPopManager>()!;

    public static bool IsPhonics => Game is PhonicsBalloonPopManager;

    public static MorvikMatchPageCount Counter => Find.First<MorvikMatchPageCount>()!;

    /// <summary>The most the counter has shown so far, and its total.</summary>
    public int MostCounted { get; private set; }

    public int Total => int.Parse(Counter.countTextMax.Text.TrimStart('/'), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The numbers asked for at each right answer of the play, in order, from 1.</summary>
    public List<int> Asked { get; } = [];

    public static int CountedAs(Balloon balloon) => IsPhonics ? balloon.NumberIndex % Letters : balloon.NumberIndex;

    /// <summary>Pops the two balloons that the hand shows, each once it can be popped.</summary>
    public void FollowTutorial()
    {
        foreach (var step in new[] { 0, 1 })
        {
            Balloon? shown = null;
            app.RunUntil(() => (shown = Game.Balloons.FirstOrDefault(balloon => balloon.IsTouchable && CountedAs(balloon) == Game.indexToPop)) is not null,
                withinSeconds: 12);
            app.Shot($"{app.Scene}-tutorial{(step == 0 ? "" : "-second")}");
            app.Tap(shown!);
            app.RunUntil(() => !shown!.IsShown, withinSeconds: 8);
        }
    }

    /// <summary>Waits out the countdown, until the counter shows.</summary>
    public void AwaitBalloons()
    {
        app.RunUntil(() => Find.First<MorvikMatchPageCount>() is not null, withinSeconds: 20);
        app.Shot($"{app.Scene}-start");
    }

    /// <summary>Taps a balloon that is asked for, once one has risen well into view, and waits for the cheer to end.</summary>
    public void PopRight()
    {
        var right = AwaitBalloon(balloon => CountedAs(balloon) == Game.indexToPop && IsClear(balloon), "an asked-for balloon");
        Asked.Add(Game.indexToPop + 1);
        var (counted, heard) = (Game.currentCount, app.Heard.Count);
        app.Hand.Tap(app.ScreenPointOf(right));
        app.Run(0.3f);
        MostCounted = Math.Max(MostCounted, int.Parse(Counter.Require<Label>().Text, System.Globalization.CultureInfo.InvariantCulture));
        app.RunUntil(() => Game.currentCount > counted, withinSeconds: 8,
            description: $"the count after a tap on {right.Owner.Path}, which was followed by {string.Join(", ", app.Heard.Skip(heard))}");
    }

    /// <summary>Taps a balloon that is not asked for, and gives it.</summary>
    public Balloon PopWrong()
    {
        var wrong = AwaitBalloon(balloon => CountedAs(balloon) != Game.indexToPop, "a balloon not asked for");
        app.Tap(wrong);
        app.Run(0.3f);
        app.Shot($"{app.Scene}-miss");
        return wrong;
    }

    /// <summary>Taps the sky where no balloon is.</summary>
    public void TapSky()
    {
        var empty = Enumerable.Range(0, 5).SelectMany(row => Enumerable.Range(0, 9).Select(column => new Vec2(200 + column * 190, 280 + row * 160)))
            .First(point => UiInput.FrontAt(point)?.Target.GetAbove<Button>() is null
                && !Game.Balloons.Any(balloon => balloon.IsShown && Vec2.Distance(app.ScreenPointOf(balloon), point) < 260));
        app.Hand.Tap(empty);
        app.Shot($"{app.Scene}-miss-sky");
    }

    public void PopAllLeft()
    {
        while (Game.currentCount < Total)
            PopRight();
    }

    private Balloon AwaitBalloon(Func<Balloon, bool> wanted, string what)
    {
        Balloon? found = null;
        app.RunUntil(() => (found = Game.Balloons.FirstOrDefault(balloon => wanted(balloon) && IsWellInView(balloon))) is not null,
            withinSeconds: 40, description: what);
        return found!;
    }

    /// <summary>
    /// Whether nothing lies over the balloon's middle. Balloons rise past each other, so a tap on the edge of one that another
    /// half covers may find the other.
    /// </summary>
    public bool IsClear(Balloon balloon) => UiInput.FrontAt(app.ScreenPointOf(balloon))?.Target.GetAbove<Balloon>() == balloon;

    public bool IsWellInView(Balloon balloon) =>
        balloon.IsTouchable && balloon.Speed < balloon.failedSpeed && app.ScreenPointOf(balloon).Y is > WellInView and < 1080 - WellInView;
}
