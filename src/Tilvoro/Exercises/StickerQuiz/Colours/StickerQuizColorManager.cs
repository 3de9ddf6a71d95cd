using Tilvoro.Exercises.Kits.StickerTray;

namespace Tilvoro.Exercises.StickerQuiz.Colours;

/// <summary>
/// The colour sticker quiz: pictures of four parts are shown as blanks, and the child sticks on each part in its right colour
/// until every picture is filled.
/// </summary>
public sealed class StickerQuizColorManager : Exercise<MasterInfoMorvikColorStickerQ>, IStickerTrayHost
{
    public const string colorFolderName = "StickerColor";
    public const int allExampleCount = 4;

    private const float TrayAwaySeconds = 0.4f;

    /// <summary>The game of the scene now loaded, found in its tree, so that no part is left holding one that has gone.</summary>
    public static StickerQuizColorManager? _instance => Find.First<StickerQuizColorManager>(includeInactive: true);

    /// <summary>Holds "Questions", where the stage is placed, and "BottomBar", the tray.</summary>
    [Content] public SceneObject quizPanel = null!;

    private LineDataCollection lineDataCollection = null!;
    private StickerQuizBottomBar? bottomBar;
    private StickerQuizStage? quizStage;
    private SoundClip? correctSound;
    private SoundClip? wrongSound;

    public Canvas canvas { get; private set; } = null!;

    public string stageName { get; private set; } = "";

    public SceneObject? stage { get; private set; }

    public bool isFinishGame { get; private set; }

    /// <summary>The quiz has begun: the intro is over and the first picture is out.</summary>
    public bool IsPlaying { get; private set; }

    public StickerQuizBottomBar BottomBar => bottomBar ??= quizPanel.Find("BottomBar")!.Require<StickerQuizBottomBar>();

    public StickerQuizStage QuizStage => quizStage ??= stage!.Require<StickerQuizStage>();

    /// <summary>Idle time counts only once the quiz is under way, so the hint never comes before the tray.</summary>
    bool IStickerTrayHost.CountsIdleTime => IsPlaying && !isFinishGame;

    Canvas IStickerTrayHost.StickerCanvas => canvas;

    string IStickerTrayHost.StageName => stageName;

    LineDataCollection IStickerTrayHost.LineCollector => lineDataCollection;

    [Bindable] public void GoBackPreviousScene() => OnClickBackButton();

    public void QuizStart()
    {
        quizPanel.Activate();
        IsPlaying = true;
        QuizStage.QuizStart();
        if (Row.SoundStart.IsValidText())
            this.PlaySound(Row.SoundStart);
        if (Row.SoundBG.IsValidText())
            this.PlaySound(Row.SoundBG, loop: true, channel: 1);
    }

    public void ResetWaitTimer() => BottomBar.ResetClickTimer();

    public void HideAllPanel() => quizPanel.Deactivate();

    public void LineDataCollection(bool start)
    {
        if (start)
            lineDataCollection.StartDataCollection();
        else
            CommonDataCollectionManager.ActionResponse(new LineDataCollection.CountData { line = lineDataCollection.GetLineData() });
    }

    public void PlayAlarmSound()
    {
        if (Row.SoundAllert.IsValidText() && Resources.Load<SoundClip>($"Sounds/{Row.SoundAllert}") is { } clip)
            SoundManager.PlayOneShot(clip, volume: 1);
    }

    public void PlayVerdict(bool isRight) => SoundManager.PlayOneShot(isRight ? correctSound : wrongSound, volume: 1, channel: 0);

    /// <summary>The empty tray goes, and the finished picture stays in sight beside the guide's outro.</summary>
    public void FinishGame()
    {
        Debug.Log("end game");
        BottomBar.Owner.ScaleTo(0, TrayAwaySeconds).Eased(Ease.InBack);
        var picture = QuizStage.GetCurrentUnit().Owner;
        SequenceManager.ShowBeside(quizPanel, picture.Find("back") ?? picture);
        Celebrate();
        isFinishGame = true;
    }

    protected override SequenceManager.CharacterIndex Guide => SequenceManager.CharacterIndex.tilvo;

    protected override MasterInfoMorvikColorStickerQ? FindRow(int exerciseId) => MasterTableMorvikColorStickerQ.GetInfo(exerciseId);

    /// <summary>A quiz that cannot be played goes back by itself, rather than leave the loading overlay up.</summary>
    protected override void OnRowMissing(int exerciseId)
    {
        base.OnRowMissing(exerciseId);
        StickerQuizExit.GoBack();
    }

    protected override void Prepare()
    {
        correctSound = Row.SoundGood.IsValidText() ? Resources.Load<SoundClip>($"Sounds/{Row.SoundGood}") : null;
        wrongSound = Row.SoundWrong.IsValidText() ? Resources.Load<SoundClip>($"Sounds/{Row.SoundWrong}") : null;
    }

    protected override void Introduce()
    {
        if (Row.MorvikColorStickerQMid == 0)
        {
            StickerQuizExit.GoBack();
            return;
        }

        stageName = $"{colorFolderName}_{Row.MorvikColorStickerQMid}";
        Debug.Log(stageName);
        if (Resources.Load<Template>($"{stageName}/{stageName}") is not { } template)
        {
            Debug.LogWarning("No stage prefab now. pz add stage");
            StickerQuizExit.GoBack();
            return;
        }

        var placed = template.Spawn(quizPanel.Find("Questions"));
        (placed.LocalPosition, placed.LocalScale) = (Vec3.Zero, Vec3.One);
        placed.Children.ToList().ForEach(unit => unit.Deactivate());
        if (StickerQuizStage.WhyUnplayable(placed) is { } reason)
        {
            Debug.LogError($"{stageName} cannot be played: {reason}");
            placed.Destroy();
            StickerQuizExit.GoBack();
            return;
        }

        stage = placed;
        base.Introduce();
        LoadingPopup.Hide();
    }

    protected override void StartPlay() => QuizStart();

    protected override void OnCreate()
    {
        lineDataCollection = Require<LineDataCollection>();
    }

    protected override void SetUpScene()
    {
        canvas = Find.First<Canvas>()!;
        quizPanel.Deactivate();
    }

    /// <summary>Begins behind the loading overlay, which the prepared quiz takes down.</summary>
    protected override void Open() => LoadingPopup.Show(Begin);

    /// <summary>Without a row no play record is written.</summary>
    protected override void ReportSummary()
    {
        if (stage is not null)
            base.ReportSummary();
    }
}
