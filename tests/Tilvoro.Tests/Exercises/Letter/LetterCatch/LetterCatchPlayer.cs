using Tilvoro.Exercises.Letter.LetterCatch;

namespace Tilvoro.Tests.Exercises.Letter.LetterCatch;

/// <summary>Plays letter catch by pointer alone: it listens for the letter asked for, and drags Zubo under it.</summary>
public sealed class LetterCatchPlayer(TestApp app)
{
    private const string PromptPrefix = "catch_";
    private const float DragSpeed = 1400;
    private const float AboveHisHead = 520;
    private const float InView = 2.4f;
    private const int Attempts = 4;

    private static readonly float[] Lanes = [-3, -1, 1, 3];

    public static SceneObject Zubo => Find.Named("Zubo")!;

    public static bool ShowsHowToPlay => Find.Named("HowToPlay") is { IsActiveInScene: true };

    /// <summary>The letter that the last prompt named.</summary>
    public string Asked => app.Heard.Last(sound => sound.StartsWith(PromptPrefix, StringComparison.Ordinal)
        && sound.Length == PromptPrefix.Length + 1)[^1..];

    /// <summary>The letters that are falling now, lowest first.</summary>
    public static List<SceneObject> Falling => [.. Find.All<Letter_Controller>().Where(letter => letter.Alpha == 1)
        .Select(letter => letter.Owner).Where(letter => letter.IsActiveInScene && letter.Position.Y < InView).OrderBy(letter => letter.Position.Y)];

    /// <summary>What the game's counter shows.</summary>
    public static string Count => Find.Named("Counter")!.GetBelow<Label>()!.Text;

    public void PutAwayHowToPlay()
    {
        app.RunUntil(() => ShowsHowToPlay);
        app.Run(1.5f);
        app.Shot($"{app.Scene}-how-to-play");
        app.Tap("HowToPlay");
        app.Run(0.2f);
    }

    /// <summary>Waits for such a letter of the next turn to come into view.</summary>
    public SceneObject AwaitLetter(Func<SceneObject, bool> wanted)
    {
        app.RunUntil(() => Falling.Any(wanted), withinSeconds: 8);
        return Falling.First(wanted);
    }

    /// <summary>Catches the letter asked for, once it shows, by dragging Zubo under it.</summary>
    public void CatchRight(string? shot = null)
    {
        // On the way he may pass under another letter, which then comes again; so may the one asked for.
        var before = Count;
        for (var attempt = 0; attempt < Attempts && Count == before; attempt++)
        {
            CatchWhere(IsAsked, attempt == 0 ? shot : null);
            app.RunUntil(() => Count != before || Falling.Exists(IsAsked), withinSeconds: 5);
        }

        Assert.NotEqual(before, Count);
    }

    /// <summary>Catches a letter that was not asked for.</summary>
    public void CatchWrong() => CatchWhere(letter => !IsAsked(letter), shot: null);

    /// <summary>Keeps Zubo in a lane where nothing falls until the letter asked for has landed.</summary>
    public void LetRightLand()
    {
        var right = AwaitLetter(IsAsked);
        app.RunUntil(() => Falling.Count == Find.All<Letter_Controller>().Count);
        var taken = Falling.Select(letter => letter.Position.X).ToList();
        DragZuboTo(Lanes.Where(lane => !taken.Exists(x => MathF.Abs(x - lane) < 0.5f)).MaxBy(lane => MathF.Abs(lane - right.Position.X)));
        app.RunUntil(() => app.Heard[^1] == "common_wrong_answer", withinSeconds: 10);
        app.Run(0.15f);
        app.Shot($"{app.Scene}-landed");
        app.RunUntil(() => Falling.Contains(right), withinSeconds: 4);
    }

    public void PlayToTheEnd(int catches)
    {
        for (var catchNumber = 0; catchNumber < catches; catchNumber++)
            CatchRight(catchNumber == 1 ? "catching" : null);
    }

    private bool IsAsked(SceneObject letter) => letter.Name.StartsWith(Asked, StringComparison.Ordinal);

    private void CatchWhere(Func<SceneObject, bool> wanted, string? shot)
    {
        var letter = AwaitLetter(wanted);
        var caughtBefore = app.Responses().Count;
        var zuboFeet = ScreenOf(Zubo.Position).Y;
        app.Hand.Press(app.Reach(Zubo));
        app.Hand.MoveTo((ScreenOf(letter.Position).X, app.Hand.Position.Y), speed: DragSpeed);
        if (shot is not null)
        {
            app.RunUntil(() => ScreenOf(letter.Position).Y < zuboFeet + AboveHisHead, withinSeconds: 10);
            app.Shot($"{app.Scene}-{shot}");
        }

        app.RunUntil(() => app.Responses().Count > caughtBefore || ScreenOf(letter.Position).Y < zuboFeet, withinSeconds: 10);
        app.Hand.Release();
        app.Run(0.3f);
    }

    private void DragZuboTo(float x)
    {
        app.Hand.Press(app.Reach(Zubo));
        app.Hand.MoveTo((ScreenOf((x, 0, Zubo.Position.Z)).X, app.Hand.Position.Y), speed: DragSpeed);
        app.Hand.Release();
    }

    private static Vec2 ScreenOf(Vec3 point) => Camera.Main!.WorldToScreen(point).XY;
}
