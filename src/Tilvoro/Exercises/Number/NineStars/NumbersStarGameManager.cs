using System.Globalization;

namespace Tilvoro.Exercises.Number.NineStars;

/// <summary>Nine stars: the child taps a big star, then drags nine small ones up into the sky, and the game counts them.</summary>
public sealed class NumbersStarGameManager : CountingExercise
{
    public const int answerNumber = 9;

    /// <summary>The name of the sky's drop area, which a drop must hit.</summary>
    public const string SkyName = "TouchPlace";

    /// <summary>The ninth star is always counted by this line, so the row needs counting voices for one to eight only.</summary>
    public const string NinthStarVoice = "counting/number9/zubo_nine_stars";

    private const int Praises = 3;
    private const float PraiseSeconds = 0.8f;
    private const float CountSeconds = 0.7f;
    private const float LayoutSeconds = 1;
    private const float PauseBeforeOutro = 2;
    private const float clickTimer = 5;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static NumbersStarGameManager? _instance => Find.First<NumbersStarGameManager>(includeInactive: true);

    [Content] public Canvas canvas = null!;
    [Content] public SceneObject underBar = null!;
    [Content] public NumbersStarExample[] examples = [];
    [Content] public NumbersStarTutorial tuto = null!;
    [Content] public MissMarks missMarks = null!;

    /// <summary>Down and a little to the left, where the open sky is, away from the edges of the screen.</summary>
    private static readonly Vec2 BesideTheMoon = new Vec2(-0.5f, -1).Normalized;

    /// <summary>Where the moon is drawn in the sky, which no star may cover.</summary>
    [Content] public SceneObject? moon;

    private int numberCount;
    private List<int>? countList;
    private CountDataCollection countDataCollection = null!;
    private readonly IdleTimer hints = new(clickTimer);

    /// <summary>A drag may begin: false during a drag and while a correct drop is praised and counted.</summary>
    public bool canTouch { get; set; }

    public CountDataCollection CountDataCollection => countDataCollection;

    public MasterInfoMorvikCounting CountInfo => Row;

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.fennu;

    [Bindable] public void GoBackPreviousScene() => OnClickBackButton();

    public void SequenceCallBack() => tuto.StartFirstTutorial();

    public void SetStarTouchState(bool isTouchable) =>
        Array.ForEach(examples, star => star.Require<Image>().CatchesPointer = isTouchable);

    public void StopBlinkAll() => Array.ForEach(examples, star => star.StopBlink());

    public void ResetIdle() => hints.Reset();

    public void UseExampleIndex(int index)
    {
        if (countList is null || !countList.Remove(index))
            return;

        numberCount++;
        if (countList.Count == 0)
            countList = null;
    }

    public void PlayWrongSound() => this.PlayOneShotSound(Row.WrongAnswerAudio);

    /// <summary>The praise voices take turns, and then the count of the star just placed is said.</summary>
    public IEnumerable<Wait> PlayCurrentNumberSound()
    {
        var number = numberCount;
        hints.Reset();
        canTouch = false;
        this.PlayOneShotSound(Row.CorrectAnswerAudio.ElementAtOrDefault((number + Praises - 1) % Praises) ?? "");
        yield return Wait.Seconds(PraiseSeconds);

        this.PlayOneShotSound(number < answerNumber ? Row.CompleteAudio.ElementAtOrDefault(number - 1) ?? "" : NinthStarVoice);
        CommonDataCollectionManager.AudioPlayed(number.ToString(CultureInfo.InvariantCulture));
        yield return Wait.Seconds(CountSeconds);
        canTouch = true;
    }

    public IEnumerable<Wait> IsFinishedGame()
    {
        if (numberCount < answerNumber)
            yield break;

        yield return Wait.Seconds(PauseBeforeOutro);
        Celebrate();
    }

    /// <summary>Lays the bar out once, then lets each star keep the place it was given.</summary>
    public IEnumerable<Wait> ShowUnderBar()
    {
        var layout = underBar.Require<RowLayout>();
        layout.IsEnabled = true;
        underBar.Activate();
        yield return Wait.Seconds(LayoutSeconds);
        layout.IsEnabled = false;
        Array.ForEach(examples, star => star.SetOriginPosition());
    }

    protected override void OnCreate()
    {
        hints.Reset();
        canTouch = false;
        countDataCollection = Require<CountDataCollection>();
    }

    /// <summary>A scene without its canvas leads straight back out.</summary>
    protected override void Open()
    {
        if (canvas.IfAlive() is null)
        {
            AppManager._instance.BeforeSceneChange();
            return;
        }

        countList = [.. Enumerable.Range(0, answerNumber)];
        StartRoutine(WaitForChild(hints, BlinkAStar, isChildActive: () => !canTouch, until: () => countList is null));
        SetStarTouchState(false);
        underBar.Deactivate();
        Begin();
    }

    protected override void StartPlay() => SequenceCallBack();

    /// <summary>A press on nothing answers gently.</summary>
    protected override MissMarks? AnswersPressOnNothing => missMarks;

    /// <summary>An idle child sees a star that is still to be placed blink.</summary>
    private void BlinkAStar() => examples[Chance.Pick(countList!)].StartBlink();

    /// <summary>Where a star let go at this point comes to rest: beside the moon, where it would have covered it.</summary>
    public Vec2 OffTheMoon(Vec2 screenPoint, float starRadius)
    {
        if (moon?.Rect is not { } rect)
            return screenPoint;

        var area = UiSpace.ScreenArea(rect);
        var clearance = area.Size.X / 2 + starRadius;
        return Vec2.Distance(screenPoint, area.Centre) >= clearance ? screenPoint : area.Centre + BesideTheMoon * clearance;
    }
}
