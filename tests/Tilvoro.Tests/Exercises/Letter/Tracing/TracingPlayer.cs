using Tilvoro.Exercises.Letter.Tracing;

namespace Tilvoro.Tests.Exercises.Letter.Tracing;

/// <summary>Plays tracing by pointer alone, following the guide points that are showing.</summary>
public sealed class TracingPlayer(TestApp app)
{
    private const float Stride = 14;
    private const float WobbleWavelength = 230;
    private const float CardSeconds = 0.3f;

    /// <summary>How far the hand swings to either side of the stroke.</summary>
    public float Wobble { get; init; } = 25;

    public static TraceGameManager Game => Find.First<TraceGameManager>()!;

    public static TraceArrow Arrow => Find.First<TraceArrow>()!;

    public static List<TracePhonicsCard> Cards => Find.All<TracePhonicsCard>();

    public static bool IsTraced => Game.phonicsObject.IsActive || Game.wordPannel.IsActive;

    /// <summary>Waits until a stroke is offered, and gives its points on the screen.</summary>
    public List<Vec2> AwaitStroke()
    {
        var arrow = Arrow;
        app.RunUntil(() => arrow.State is TraceArrow.InputState.Tracing);
        return [.. arrow.Path.Select(app.ScreenPointOf)];
    }

    /// <summary>Traces the next stroke without lifting the hand, and checks that once was enough.</summary>
    public void TraceStroke(string? shotHalfway = null)
    {
        var path = HandPath(AwaitStroke());
        var (stroke, pass) = (Arrow.Path, Arrow.Mode);
        app.Hand.Press(path[0]);
        foreach (var (index, point) in path.Index())
        {
            app.Hand.JumpTo(point);
            if (index == path.Count * 2 / 3 && shotHalfway is not null)
                app.Shot(shotHalfway);
        }

        app.Hand.Release();

        // The next stroke is offered at once.
        var isDone = Arrow.State is TraceArrow.InputState.Waiting || Arrow.Path != stroke || Arrow.Mode != pass;
        Assert.True(isDone, $"{Game.Row.IntroSentence} Stuck at point {Arrow.Step}, {Arrow.Mode}.");
    }

    public void TracePass(string? shot = null)
    {
        for (var pass = Arrow.Mode; Arrow.Mode == pass && !IsTraced;)
            TraceStroke(shot);
    }

    public void TraceBothPasses(string? shots = null)
    {
        TracePass(shots is null ? null : $"{shots}-guided");
        TracePass(shots is null ? null : $"{shots}-free");
    }

    /// <summary>Hears each card, if there are any, and presses Done.</summary>
    public void FinishWords(string? shot = null)
    {
        app.Run(2);
        foreach (var card in Cards)
        {
            app.Tap(card);
            app.Run(CardSeconds);
            if (shot is not null && card == Cards[1])
                app.Shot($"{shot}-cards");
        }

        app.AssertTextsFit();
        if (shot is not null)
            app.Shot($"{shot}-words");
        if (Cards is not [])
            app.Tap("Done");
    }

    private List<Vec2> HandPath(List<Vec2> points)
    {
        List<Vec2> path = [];
        var travelled = Chance.Range(0, WobbleWavelength);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var sideways = Vec2.FromAngle((to - from).Angle + 90) * Wobble;
            for (var along = 0f; along < Vec2.Distance(from, to); along += Stride, travelled += Stride)
                path.Add(Vec2.MoveTowards(from, to, along) + sideways * float.SinPi(2 * travelled / WobbleWavelength));
        }

        return [.. path, points[^1] + Vec2.Right * Wobble, points[^1]];
    }
}
