using System.Globalization;
using Tilvoro.Exercises.Letter.LetterCatch;

namespace Tilvoro.Tests.Exercises.Letter.LetterCatch;

/// <summary>
/// Plays letter catch by pointer alone. It listens for the letter asked for, and drags Zubo under it while the letters are
/// still high, so that he passes under no other on the way.
/// </summary>
public sealed class LetterCatchPlayer(TestApp app)
{
    private const string PromptPrefix = "catch_";
    private const string MissSound = "common_wrong_answer";
    private const float DragSpeed = 1400;
    private const float AboveHisHead = 520;
    private const float StillHigh = 2;
    private const int Attempts = 5;

    public static SceneObject Zubo => Find.Named("Zubo")!;

    public static bool ShowsHowToPlay => Find.Named("HowToPlay") is { IsActiveInScene: true };

    /// <summary>What the game's counter shows.</summary>
    public static string Count => Find.Named("Counter")!.GetBelow<Label>()!.Text;

    /// <summary>
    /// The letters that drop in a lane, on the screen or still above it, lowest first. Before their first turn they wait
    /// above the middle, where no lane is.
    /// </summary>
    public static List<SceneObject> Shown => [.. Find.All<Letter_Controller>().Where(letter => letter.Alpha == 1)
        .Select(letter => letter.Owner).Where(letter => MathF.Abs(letter.Position.X) > 0.5f).OrderBy(letter => letter.Position.Y)];

    /// <summary>The letter that the last prompt named.</summary>
    public string Asked => app.Heard.Last(sound => sound.StartsWith(PromptPrefix, StringComparison.Ordinal)
        && sound.Length == PromptPrefix.Length + 1)[^1..];

    private int Misses => app.Heard.Count(sound => sound == MissSound);

    public void PutAwayHowToPlay()
    {
        app.RunUntil(() => ShowsHowToPlay);
        app.Run(1.5f);
        app.Shot($"{app.Scene}-how-to-play");
        app.Tap("HowToPlay");
        app.Run(0.2f);
    }

    /// <summary>From the start of a first play to the moment the letters of its first turn are placed, still above the screen.</summary>
    public void AwaitFirstLetters()
    {
        app.HearIntro();
        PutAwayHowToPlay();
        app.RunUntil(() => Shown.Count == 4);
    }

    /// <summary>Catches the letter asked for, trying again when another letter or the ground gets in the way.</summary>
    public void CatchRight(string? shot = null)
    {
        var before = Count;
        for (var attempt = 0; attempt < Attempts && Count == before; attempt++)
        {
            var letter = AwaitHigh(IsAsked);
            Hold(letter, attempt == 0 ? shot : null, until: () => !Shown.Contains(letter));
            app.RunUntil(() => Count != before || Shown.Exists(IsAsked), withinSeconds: 5);
        }

        Assert.NotEqual(before, Count);
    }

    /// <summary>
    /// Stands under a letter that was not asked for, so that he catches it while the letter asked for lands beside him: both
    /// kinds of miss in one turn.
    /// </summary>
    public void MissBothWays()
    {
        var (misses, hasLanded) = (Misses, false);
        Hold(AwaitHigh(letter => !IsAsked(letter)), shot: null, until: () =>
        {
            hasLanded |= Find.Named("Landed") is not null;
            return hasLanded && Misses >= misses + 2;
        });
        app.Shot($"{app.Scene}-missed");
    }

    public void PlayToTheEnd(int catches)
    {
        for (var catchNumber = 0; catchNumber < catches; catchNumber++)
            CatchRight(catchNumber == 1 ? "catching" : null);
    }

    /// <summary>Catches as many letters as the row asks for, less those already caught.</summary>
    public void CatchTheRest() => PlayToTheEnd(Find.First<LetterCatchManager>()!.Row.Quiz - int.Parse(Count, CultureInfo.InvariantCulture));

    private bool IsAsked(SceneObject letter) => letter.Name == Asked;

    /// <summary>Waits until such a letter is shown high enough to get under it safely.</summary>
    private SceneObject AwaitHigh(Func<SceneObject, bool> wanted)
    {
        Func<SceneObject, bool> isHigh = letter => wanted(letter) && letter.Position.Y > StillHigh && Shown.All(other => other.Position.Y > 0);
        app.RunUntil(() => Shown.Any(isHigh), withinSeconds: 10);
        return Shown.First(isHigh);
    }

    private void Hold(SceneObject letter, string? shot, Func<bool> until)
    {
        var zuboFeet = ScreenOf(Zubo.Position).Y;
        app.Hand.Press(app.Reach(Zubo));
        GetUnder(letter);
        if (shot is not null)
        {
            app.RunUntil(() => ScreenOf(letter.Position).Y < zuboFeet + AboveHisHead, withinSeconds: 10);
            app.Shot($"{app.Scene}-{shot}");
        }

        app.RunUntil(until, withinSeconds: 10);
        app.Hand.Release();
        app.Run(0.3f);
    }

    /// <summary>Right after a catch he stands still for a moment, and the hand follows him on until he moves.</summary>
    private void GetUnder(SceneObject letter)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            app.Hand.MoveTo((ScreenOf(letter.Position).X, app.Hand.Position.Y), speed: DragSpeed);
            if (MathF.Abs(Zubo.Position.X - letter.Position.X) < 0.5f)
                return;
            app.Run(0.3f);
            app.Hand.MoveTo(ScreenOf(Zubo.Position + (0, 1, 0)), speed: DragSpeed);
        }
    }

    private static Vec2 ScreenOf(Vec3 point) => Camera.Main!.WorldToScreen(point).XY;
}
